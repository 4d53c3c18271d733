using Velmora.Platform.Scenes;

namespace Velmora.Game.Tests;

/// <summary>A component that fails on every frame, as a faulty part of the game would.</summary>
public sealed class BrokenPart : Script
{
    public const string Message = "this part is broken on purpose";

    protected override void Update() => throw new InvalidOperationException(Message);
}
