using System.Globalization;
using System.Numerics;
using Velmora.Platform.Input;

namespace Velmora.Desktop.Window;

/// <summary>
/// Scripted input for replays: one event per line, "FRAME down X Y", "FRAME move X Y", "FRAME up",
/// "FRAME back" or "FRAME help" (Escape, F1), "FRAME key NAME" and "FRAME release NAME" (any of the game's
/// keys by its name, as Tab is "FocusNext"), frames counted from 1, positions in render pixels; '#' starts a comment. Events of one frame
/// happen in the order listed ("5 down 10 10" then "5 up" is a click shorter than a frame). Moves between two
/// listed frames are interpolated, so a drag is two lines.
/// </summary>
public sealed class InputScript
{
    private readonly List<(int Frame, string Action, Vector2 At, InputKey Key)> _events;
    private Vector2 _position;

    private InputScript(List<(int Frame, string Action, Vector2 At, InputKey Key)> events) => _events = events;

    /// <exception cref="FormatException">A line that is not one of the four forms, with its line number; a position
    /// must be a finite number (NaN, infinities and values beyond a float's range are refused).</exception>
    public static InputScript Parse(IEnumerable<string> lines)
    {
        var events = new List<(int, string, Vector2, InputKey)>();
        var number = 0;
        foreach (var raw in lines)
        {
            number++;
            var line = raw.Split('#')[0].Trim();
            if (line.Length == 0) continue;
            var parts = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            if (parts.Length < 2 || !int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out var frame) || frame < 1)
                throw new FormatException($"Input script line {number}: expected a frame number and an action.");
            var action = parts[1];
            var at = Vector2.Zero;
            var key = default(InputKey);
            switch (action)
            {
                case "down" or "move" when parts.Length == 4
                    && float.TryParse(parts[2], NumberStyles.Float, CultureInfo.InvariantCulture, out var x)
                    && float.TryParse(parts[3], NumberStyles.Float, CultureInfo.InvariantCulture, out var y)
                    && float.IsFinite(x) && float.IsFinite(y):
                    at = new Vector2(x, y);
                    break;
                case "up" or "back" or "help" when parts.Length == 2:
                    break;
                case "key" or "release" when parts.Length == 3 && Enum.TryParse(parts[2], ignoreCase: false, out key) && Enum.IsDefined(key)
                    && !int.TryParse(parts[2], out _):
                    break;
                default:
                    throw new FormatException($"Input script line {number}: '{line}' is not 'down X Y', 'move X Y', 'up', 'back', 'help', 'key NAME' or 'release NAME'.");
            }
            events.Add((frame, action, at, key));
        }
        // Stable, so one frame's events keep the order they were written in.
        return new InputScript(events.OrderBy(e => e.Item1).ToList());
    }

    /// <summary>The input of frame <paramref name="frame"/> (counted from 1).</summary>
    public InputFrame Frame(int frame)
    {
        var events = new List<InputEvent>();
        foreach (var (at, action, position, key) in _events)
        {
            if (at != frame) continue;
            if (action is "down" or "move") _position = position;
            events.Add(action switch
            {
                "down" => InputEvent.Down(position),
                "move" => InputEvent.Move(position),
                "up" => InputEvent.Up(_position),
                "help" => InputEvent.Press(InputKey.Help),
                "key" => InputEvent.Press(key),
                "release" => InputEvent.Release(key),
                _ => InputEvent.Press(InputKey.Back),
            });
        }
        if (events.Count == 0 && NextMove(frame) is { } next && PreviousPoint(frame) is { } previous)
        {
            var t = (float)(frame - previous.Frame) / (next.Frame - previous.Frame);
            _position = Vector2.Lerp(previous.At, next.At, t);
            events.Add(InputEvent.Move(_position));
        }
        return new InputFrame(events);
    }

    private (int Frame, Vector2 At)? NextMove(int frame)
    {
        foreach (var (at, action, position, _) in _events)
            if (at > frame && action == "move") return (at, position);
        return null;
    }

    private (int Frame, Vector2 At)? PreviousPoint(int frame)
    {
        (int, Vector2)? found = null;
        foreach (var (at, action, position, _) in _events)
            if (at <= frame && action is "down" or "move") found = (at, position);
        return found;
    }
}
