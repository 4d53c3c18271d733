using System.Numerics;

namespace Velmora.Platform.Input;

/// <summary>One thing the devices reported. Positions are screen pixels, origin top left, y down.</summary>
public readonly record struct InputEvent(InputEventKind Kind, Vector2 Position, InputKey Key = default, float Notches = 0)
{
    public static InputEvent Down(Vector2 at) => new(InputEventKind.PointerDown, at);

    public static InputEvent Move(Vector2 to) => new(InputEventKind.PointerMove, to);

    public static InputEvent Up(Vector2 at) => new(InputEventKind.PointerUp, at);

    public static InputEvent Press(InputKey key) => new(InputEventKind.KeyPress, default, key);

    public static InputEvent Release(InputKey key) => new(InputEventKind.KeyRelease, default, key);

    /// <summary>x right, y down, each from -1 to 1.</summary>
    public static InputEvent Stick(Vector2 lean) => new(InputEventKind.Stick, lean);

    public static InputEvent Leave() => new(InputEventKind.PointerLeave, default);

    /// <summary>Positive notches scroll up.</summary>
    public static InputEvent Scroll(Vector2 at, float notches) => new(InputEventKind.Wheel, at, Notches: notches);
}
