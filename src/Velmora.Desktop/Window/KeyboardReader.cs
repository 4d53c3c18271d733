using Raylib_cs;
using Velmora.Platform.Input;

namespace Velmora.Desktop.Window;

/// <summary>
/// Reads the game's keys (Escape, F1, the number keys, the arrows, Space, Tab, Enter) into the frame's events,
/// from Raylib's key queue, which keeps every press, even one released before the frame asked. The keys are read
/// through <see cref="IKeys"/>, Raylib's in the game.
/// </summary>
public sealed class KeyboardReader(KeyboardReader.IKeys keys)
{
    /// <summary>What Raylib tells of the keyboard, one frame at a time.</summary>
    public interface IKeys
    {
        /// <summary>The next key of the queue of presses since the last frame, in the order they came; Null once it is empty.</summary>
        KeyboardKey NextPressed();

        bool Down(KeyboardKey key);

        /// <summary>The key was down at the last frame and is up now: let go somewhere among this frame's events.</summary>
        bool Released(KeyboardKey key);
    }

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
        [KeyboardKey.Left] = InputKey.Left, [KeyboardKey.Right] = InputKey.Right,
        [KeyboardKey.Up] = InputKey.Up, [KeyboardKey.Down] = InputKey.Down,
        [KeyboardKey.Space] = InputKey.Finger,
        [KeyboardKey.Enter] = InputKey.Activate, [KeyboardKey.KpEnter] = InputKey.Activate,
    };

    /// <summary>The keys that act while held, so their release is reported too.</summary>
    private static readonly KeyboardKey[] s_held = [KeyboardKey.Left, KeyboardKey.Right, KeyboardKey.Up, KeyboardKey.Down, KeyboardKey.Space];

    private readonly HashSet<KeyboardKey> _down = [];

    // A modifier whose press a chord has already used: its let-go in a later frame says nothing of that frame's
    // keys (Shift+Tab, then a plain Tab in the frame that sees the Shift come up).
    private bool _shiftSpent;
    private bool _altSpent;

    public KeyboardReader() : this(new RaylibKeys())
    {
    }

    /// <summary>F9 went down in the last frame read: the QA hook that saves the frame on screen (F12 is Raylib's own screenshot key).</summary>
    public bool ShotRequested { get; private set; }

    /// <summary>F11 or Alt+Enter went down in the last frame read, however briefly: the full-screen toggle.</summary>
    public bool FullScreenToggled { get; private set; }

    public void Read(List<InputEvent> events)
    {
        ShotRequested = false;
        FullScreenToggled = false;
        // A quick chord (Shift+Tab, Alt+Enter) is often let go before the frame asks whether its modifier is down:
        // the modifier counts as held for this frame's keys while it is down, was let go in this frame, or from
        // its own press in the queue; a let-go counts only while no chord has used that press yet.
        var alt = Held(KeyboardKey.LeftAlt, KeyboardKey.RightAlt, _altSpent);
        var shift = Held(KeyboardKey.LeftShift, KeyboardKey.RightShift, _shiftSpent);
        for (var key = keys.NextPressed(); key != KeyboardKey.Null; key = keys.NextPressed())
        {
            if (key is KeyboardKey.LeftAlt or KeyboardKey.RightAlt) (alt, _altSpent) = (true, false);
            if (key is KeyboardKey.LeftShift or KeyboardKey.RightShift) (shift, _shiftSpent) = (true, false);
            if (key == KeyboardKey.F9) ShotRequested = true;
            else if (key == KeyboardKey.F11) FullScreenToggled = true;
            else if (alt && key is KeyboardKey.Enter or KeyboardKey.KpEnter) (FullScreenToggled, _altSpent) = (true, true);
            else if (key == KeyboardKey.Tab)
            {
                events.Add(InputEvent.Press(shift ? InputKey.FocusPrevious : InputKey.FocusNext));
                _shiftSpent |= shift;
            }
            else if (s_keys.TryGetValue(key, out var gameKey))
            {
                events.Add(InputEvent.Press(gameKey));
                if (Array.IndexOf(s_held, key) >= 0) _down.Add(key);
            }
        }
        // A held key's release: once Raylib no longer sees it down (a press and release between two polls is
        // still a press here, and its release follows in this same frame).
        foreach (var key in s_held)
        {
            if (!_down.Contains(key) || keys.Down(key)) continue;
            _down.Remove(key);
            events.Add(InputEvent.Release(s_keys[key]));
        }
    }

    private bool Held(KeyboardKey left, KeyboardKey right, bool spent) =>
        keys.Down(left) || keys.Down(right) || (!spent && (keys.Released(left) || keys.Released(right)));

    private sealed class RaylibKeys : IKeys
    {
        public KeyboardKey NextPressed() => (KeyboardKey)Raylib.GetKeyPressed();

        public bool Down(KeyboardKey key) => Raylib.IsKeyDown(key);

        public bool Released(KeyboardKey key) => Raylib.IsKeyReleased(key);
    }
}
