using System.Numerics;
using Raylib_cs;
using Velmora.Platform.Input;

namespace Velmora.Desktop.Window;

/// <summary>
/// Reads the primary pointer (left mouse button, or the first touch where the platform reports touches), the
/// wheel, the game's keys (Escape, F1, the number keys, the arrows, Space, Tab, Enter) and game controllers
/// into the frame's ordered input events, in render pixels. On X11 the button comes from the server's raw events, so a click shorter than a frame is a down
/// and an up. A lifted finger and a mouse outside the window leave the pointer: nothing stays hovered.
/// </summary>
public sealed class DesktopInput : IDisposable
{
    private readonly List<InputEvent> _events = [];
    private readonly List<bool> _rawPresses = [];
    private readonly X11RawButtons? _raw = X11RawButtons.Open();
    private readonly GamepadReader _pads = new();
    private readonly KeyboardReader _keys = new();
    private Vector2? _lastPosition;
    private bool _held;
    private bool _wasTouching;
    private bool _away;

    /// <summary>F9 went down since the last read: the QA hook that saves the frame on screen (F12 is Raylib's own screenshot key).</summary>
    public bool ShotRequested => _keys.ShotRequested;

    /// <summary>F11 or Alt+Enter went down since the last read, however briefly: the full-screen toggle.</summary>
    public bool FullScreenToggled => _keys.FullScreenToggled;

    /// <summary>Whether clicks shorter than a frame are seen (the X server's raw events are there).</summary>
    public bool SeesQuickClicks => _raw is not null;

    public InputFrame Read()
    {
        _events.Clear();
        var mouseDown = Raylib.IsMouseButtonDown(MouseButton.Left);
        var touching = !mouseDown && Raylib.GetTouchPointCount() > 0;
        // The presses first, then where the pointer is: a press that came in after the pointer was asked for
        // would land where the pointer had been before its move (a quick click after a move, on a slow frame).
        _rawPresses.Clear();
        _raw?.Drain(_rawPresses);
        var inWindow = true;
        var position = touching ? Raylib.GetTouchPosition(0) : MouseInRenderPixels(out inWindow);

        if (_lastPosition != position) _events.Add(InputEvent.Move(position));
        _lastPosition = position;

        if (_raw is not null && !touching) ReadRawButton(position, inWindow);
        else ReadPolledButton(position, mouseDown || touching);

        // A touch screen has no resting pointer, and a mouse outside the window hovers nothing.
        var away = (_wasTouching && !touching && !mouseDown) || (!touching && !inWindow);
        if (away && !_away) _events.Add(InputEvent.Leave());
        _away = away;
        _wasTouching = touching;

        var wheel = Raylib.GetMouseWheelMove();
        if (wheel != 0) _events.Add(InputEvent.Scroll(position, wheel));

        _keys.Read(_events);
        _pads.Read(_events);

        return new InputFrame(_events.ToArray());
    }

    public void Dispose() => _raw?.Dispose();

    private void ReadRawButton(Vector2 position, bool inWindow)
    {
        foreach (var press in _rawPresses)
        {
            // Raw events come from the whole screen: a press counts only over our window, its release anywhere.
            if (press && !_held && inWindow) Transition(position, held: true);
            else if (!press && _held) Transition(position, held: false);
        }
    }

    private void ReadPolledButton(Vector2 position, bool held)
    {
        // Raylib shows a press and release between two polls only where its pressed or released edge does.
        var edge = Raylib.IsMouseButtonPressed(MouseButton.Left) || Raylib.IsMouseButtonReleased(MouseButton.Left);
        if (held == _held && edge) Transition(position, !held);
        if (held != _held) Transition(position, held);
    }

    private void Transition(Vector2 position, bool held)
    {
        _events.Add(held ? InputEvent.Down(position) : InputEvent.Up(position));
        _held = held;
    }

    private Vector2 MouseInRenderPixels(out bool inWindow)
    {
        // Raylib reports the mouse in window points; the engine works in render pixels. The X server knows
        // where the pointer is now, Raylib only as of its last poll.
        var points = Math.Max(1, Raylib.GetScreenWidth());
        var pointsHigh = Math.Max(1, Raylib.GetScreenHeight());
        var mouse = Raylib.GetMousePosition();
        if (_raw?.Pointer() is { } screen)
        {
            var window = Raylib.GetWindowPosition();
            mouse = new Vector2(screen.X - window.X, screen.Y - window.Y);
        }
        inWindow = mouse.X >= 0 && mouse.Y >= 0 && mouse.X < points && mouse.Y < pointsHigh;
        return new Vector2(mouse.X * Raylib.GetRenderWidth() / points, mouse.Y * Raylib.GetRenderHeight() / pointsHigh);
    }
}
