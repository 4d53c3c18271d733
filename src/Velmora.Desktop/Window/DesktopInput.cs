using System.Numerics;
using Raylib_cs;
using Velmora.Platform.Input;

namespace Velmora.Desktop.Window;

/// <summary>
/// Reads the primary pointer (left mouse button, or the first touch where the platform reports touches), the
/// wheel and the game's keys (Escape, F1, the number keys) into the frame's ordered input events, in render
/// pixels. A lifted finger and a mouse outside the window leave the pointer: nothing stays hovered.
/// </summary>
public sealed class DesktopInput
{
    private static readonly Dictionary<KeyboardKey, InputKey> s_keys = new()
    {
        [KeyboardKey.Escape] = InputKey.Back,
        [KeyboardKey.F1] = InputKey.Help,
        [KeyboardKey.One] = InputKey.Number1, [KeyboardKey.Kp1] = InputKey.Number1,
        [KeyboardKey.Two] = InputKey.Number2, [KeyboardKey.Kp2] = InputKey.Number2,
        [KeyboardKey.Three] = InputKey.Number3, [KeyboardKey.Kp3] = InputKey.Number3,
        [KeyboardKey.Four] = InputKey.Number4, [KeyboardKey.Kp4] = InputKey.Number4,
        [KeyboardKey.Five] = InputKey.Number5, [KeyboardKey.Kp5] = InputKey.Number5,
        [KeyboardKey.Six] = InputKey.Number6, [KeyboardKey.Kp6] = InputKey.Number6,
        [KeyboardKey.Seven] = InputKey.Number7, [KeyboardKey.Kp7] = InputKey.Number7,
        [KeyboardKey.Eight] = InputKey.Number8, [KeyboardKey.Kp8] = InputKey.Number8,
        [KeyboardKey.Nine] = InputKey.Number9, [KeyboardKey.Kp9] = InputKey.Number9,
        [KeyboardKey.Zero] = InputKey.Number0, [KeyboardKey.Kp0] = InputKey.Number0,
    };

    private readonly List<InputEvent> _events = [];
    private Vector2? _lastPosition;
    private bool _wasHeld;
    private bool _wasTouching;
    private bool _away;

    public InputFrame Read()
    {
        _events.Clear();
        var mouseDown = Raylib.IsMouseButtonDown(MouseButton.Left);
        var touching = !mouseDown && Raylib.GetTouchPointCount() > 0;
        var held = mouseDown || touching;
        var position = touching ? Raylib.GetTouchPosition(0) : MouseInRenderPixels();

        if (_lastPosition != position) _events.Add(InputEvent.Move(position));
        _lastPosition = position;

        // Between two polls the button can go down and up (a trackpad tap, xdotool click) or up and down
        // again: the held state alone does not change then, but Raylib's pressed or released edge does.
        var edge = Raylib.IsMouseButtonPressed(MouseButton.Left) || Raylib.IsMouseButtonReleased(MouseButton.Left);
        if (held != _wasHeld) _events.Add(held ? InputEvent.Down(position) : InputEvent.Up(position));
        else if (edge && !held)
        {
            _events.Add(InputEvent.Down(position));
            _events.Add(InputEvent.Up(position));
        }
        else if (edge && held)
        {
            _events.Add(InputEvent.Up(position));
            _events.Add(InputEvent.Down(position));
        }
        _wasHeld = held;

        // A touch screen has no resting pointer, and a mouse outside the window hovers nothing.
        var away = (_wasTouching && !touching && !mouseDown) || (!touching && !Raylib.IsCursorOnScreen());
        if (away && !_away) _events.Add(InputEvent.Leave());
        _away = away;
        _wasTouching = touching;

        var wheel = Raylib.GetMouseWheelMove();
        if (wheel != 0) _events.Add(InputEvent.Scroll(position, wheel));

        // The key queue keeps every press, even one released before this poll.
        for (var key = (KeyboardKey)Raylib.GetKeyPressed(); key != KeyboardKey.Null; key = (KeyboardKey)Raylib.GetKeyPressed())
            if (s_keys.TryGetValue(key, out var gameKey)) _events.Add(InputEvent.Press(gameKey));

        return new InputFrame(_events.ToArray());
    }

    private static Vector2 MouseInRenderPixels()
    {
        // Raylib reports the mouse in window points; the engine works in render pixels.
        var points = Math.Max(1, Raylib.GetScreenWidth());
        var pointsHigh = Math.Max(1, Raylib.GetScreenHeight());
        var mouse = Raylib.GetMousePosition();
        return new Vector2(mouse.X * Raylib.GetRenderWidth() / points, mouse.Y * Raylib.GetRenderHeight() / pointsHigh);
    }
}
