using Velmora.Platform.Scenes;

namespace Velmora.Platform.Tests.Scenes;

/// <summary>Counts the "Wash" messages it gets, allocating nothing.</summary>
public sealed class Tally : Script
{
    public int Washes { get; private set; }

    public void Wash() => Washes++;
}
