using System.Numerics;
using Velmora.Platform.UI;

namespace Velmora.Platform.Input;

/// <summary>
/// Turns the keyboard's and a controller's keys into what a finger would have done, before the frame's events
/// are handed out: the guided finger's moves, presses and releases, and a tap on the control in focus. Those
/// are ordinary pointer events placed where the keys happened among the others, so the UI and the world
/// cannot tell them from the mouse. The pointer's own events pass through unchanged and put both aside.
/// </summary>
internal sealed class GuidedInput(Engine engine)
{
    private readonly List<InputEvent> _out = [];
    private bool _padFingerDown;
    private bool _spaceFingerDown;

    public GuidedFinger Finger { get; } = new();

    private FocusNavigator Focus => engine.UI.Focus;

    public InputFrame Translate(InputFrame frame)
    {
        var events = frame.Events;
        if (events.Count == 0 && !Finger.Steered && !Finger.Visible && !Focus.Visible) return frame;
        _out.Clear();
        var screen = new Vector2(engine.Screen.Width, engine.Screen.Height);
        foreach (var e in events)
        {
            _out.Add(e);
            switch (e.Kind)
            {
                case InputEventKind.PointerDown or InputEventKind.PointerMove or InputEventKind.PointerUp:
                    // The mouse or a touch is back: the finger and the focus step aside for it.
                    _out.RemoveAt(_out.Count - 1);
                    StepAside();
                    _out.Add(e);
                    Focus.Hide();
                    break;
                case InputEventKind.KeyPress:
                    Pressed(e.Key);
                    break;
                case InputEventKind.KeyRelease:
                    Released(e.Key);
                    break;
                case InputEventKind.Stick:
                    Finger.Lean(e.Position);
                    if (Finger.Steered) Focus.Hide();
                    break;
            }
        }
        Finger.Advance(engine.Time.DeltaTime, screen, _out);
        Focus.Follow();
        Focus.Report();
        return new InputFrame(_out.ToArray());
    }

    private void Pressed(InputKey key)
    {
        if (key is InputKey.Activate or InputKey.FocusNext or InputKey.FocusPrevious or InputKey.FocusLeft or InputKey.FocusRight or InputKey.FocusUp or InputKey.FocusDown)
            StepAside();
        switch (key)
        {
            case InputKey.Left or InputKey.Right or InputKey.Up or InputKey.Down:
                if (Focus.WorldCovered && !Finger.Pressed)
                {
                    StepAside();
                    Focus.Move(Direction(key));
                    break;
                }
                Focus.Hide();
                Finger.Hold(key, down: true);
                break;
            case InputKey.Finger:
                if (Focus.WorldCovered && !Finger.Pressed)
                {
                    StepAside();
                    Tap(showFirst: true);
                }
                else
                {
                    Focus.Hide();
                    _spaceFingerDown = true;
                    Finger.Press(true);
                }
                break;
            case InputKey.PadPress:
                if (Focus.Visible && Focus.TapPoint() is not null)
                {
                    StepAside();
                    Tap(showFirst: false);
                }
                else
                {
                    Focus.Hide();
                    _padFingerDown = true;
                    Finger.Press(true);
                }
                break;
            case InputKey.Activate:
                Tap(showFirst: true);
                break;
            case InputKey.FocusNext:
                Focus.Step(1);
                break;
            case InputKey.FocusPrevious:
                Focus.Step(-1);
                break;
            case InputKey.FocusLeft or InputKey.FocusRight or InputKey.FocusUp or InputKey.FocusDown:
                Focus.Move(Direction(key));
                break;
        }
    }

    private void Released(InputKey key)
    {
        switch (key)
        {
            case InputKey.Left or InputKey.Right or InputKey.Up or InputKey.Down:
                Finger.Hold(key, down: false);
                break;
            case InputKey.Finger:
                _spaceFingerDown = false;
                Finger.Press(_padFingerDown);
                break;
            case InputKey.PadPress:
                _padFingerDown = false;
                Finger.Press(_spaceFingerDown);
                break;
        }
    }

    private void StepAside()
    {
        Finger.StepAside(_out);
        _spaceFingerDown = false;
        _padFingerDown = false;
    }

    /// <summary>A tap on the focused control; with no focus shown yet, the first press only shows it.</summary>
    private void Tap(bool showFirst)
    {
        if (Focus.TapPoint() is { } at)
        {
            _out.Add(InputEvent.Down(at));
            _out.Add(InputEvent.Up(at));
            return;
        }
        if (showFirst) Focus.Show();
    }

    private static Vector2 Direction(InputKey key) => key switch
    {
        InputKey.Left or InputKey.FocusLeft => new(-1, 0),
        InputKey.Right or InputKey.FocusRight => new(1, 0),
        InputKey.Up or InputKey.FocusUp => new(0, -1),
        _ => new(0, 1),
    };
}
