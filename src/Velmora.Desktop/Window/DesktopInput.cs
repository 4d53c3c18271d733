using System.Numerics;
using Raylib_cs;
using Velmora.Platform.Input;

namespace Velmora.Desktop.Window;

/// <summary>
/// Reads the primary pointer (left mouse button, or the first touch where the platform reports touches), the
/// wheel and the back key (Escape) into the frame's ordered input events, in render pixels.
/// </summary>
public sealed class DesktopInput
{
    private readonly List<InputEvent> _events = [];
    private Vector2? _lastPosition;
    private bool _wasHeld;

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

        var wheel = Raylib.GetMouseWheelMove();
        if (wheel != 0) _events.Add(InputEvent.Scroll(position, wheel));

        // The key queue keeps every press, even one released before this poll.
        for (var key = (KeyboardKey)Raylib.GetKeyPressed(); key != KeyboardKey.Null; key = (KeyboardKey)Raylib.GetKeyPressed())
            if (key == KeyboardKey.Escape) _events.Add(InputEvent.Press(InputKey.Back));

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
