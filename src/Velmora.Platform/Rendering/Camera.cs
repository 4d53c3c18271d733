using System.Numerics;
using Velmora.Platform.Scenes;

namespace Velmora.Platform.Rendering;

/// <summary>An orthographic camera looking down +z. Screen positions are pixels, origin top left, y down.</summary>
public sealed class Camera : Component
{
    private float? _aspect;

    /// <summary>Half the view's height in world units.</summary>
    public float OrthographicSize { get; set; } = 5f;

    public Color Background { get; set; } = new(0.98f, 0.93f, 0.96f);

    /// <summary>Width over height of the view; the screen's unless set.</summary>
    public float Aspect
    {
        get => _aspect ?? (float)Engine.Screen.Width / Math.Max(1, Engine.Screen.Height);
        set => _aspect = value;
    }

    public int PixelWidth => Engine.Screen.Width;

    public int PixelHeight => Engine.Screen.Height;

    /// <summary>The world point under a screen position; z is the camera's plus <paramref name="depth"/>.</summary>
    public Vector3 ScreenToWorld(Vector2 screen, float depth = 0)
    {
        var pos = Transform.Position;
        var w = Math.Max(1, Engine.Screen.Width);
        var h = Math.Max(1, Engine.Screen.Height);
        var x = pos.X + (screen.X / w - 0.5f) * 2f * OrthographicSize * Aspect;
        var y = pos.Y + (0.5f - screen.Y / h) * 2f * OrthographicSize;
        return new Vector3(x, y, pos.Z + depth);
    }

    public Vector2 WorldToScreen(Vector3 world)
    {
        var pos = Transform.Position;
        var w = Engine.Screen.Width;
        var h = Engine.Screen.Height;
        var sx = ((world.X - pos.X) / (2f * OrthographicSize * Aspect) + 0.5f) * w;
        var sy = (0.5f - (world.Y - pos.Y) / (2f * OrthographicSize)) * h;
        return new Vector2(sx, sy);
    }

    /// <summary>Screen pixels per world unit, vertically.</summary>
    public float PixelsPerUnit => Engine.Screen.Height / (2f * OrthographicSize);
}
