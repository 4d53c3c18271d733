using System.Numerics;
using Velmora.Platform.Scenes;

namespace Velmora.Game.shell;

/// <summary>
/// Keeps a world object at a fixed distance from the top-left corner of the main camera's view, whatever the
/// window's shape, a resize or the camera's moves: a world button at the edge of the view stays whole.
/// </summary>
public sealed class ViewAnchor : Script
{
    /// <summary>World units right of and below the view's top-left corner.</summary>
    public Vector2 FromTopLeft;

    protected override void Start() => Place();

    protected override void Update() => Place();

    private void Place()
    {
        if (Engine.MainCamera is not { } camera) return;
        var at = camera.Transform.Position;
        var left = at.X - camera.OrthographicSize * camera.Aspect;
        var top = at.Y + camera.OrthographicSize;
        Transform.Position = new Vector3(left + FromTopLeft.X, top - FromTopLeft.Y, Transform.Position.Z);
    }
}
