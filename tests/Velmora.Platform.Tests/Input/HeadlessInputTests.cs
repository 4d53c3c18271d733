/*
 * Checks in which frame queued pointer and back-key input becomes visible to the engine. Tests
 * queue input through Host, advance with Step and read Engine.Input; nothing queued shows until a
 * step is made. The scripted theory turns short word commands into those calls and compares one
 * line of text per frame.
 */
using System.Globalization;
using System.Numerics;
using Velmora.Platform.Tests.Support;

namespace Velmora.Platform.Tests.Input;

public sealed class HeadlessInputTests : EngineTest
{
    /// <summary>
    /// Writes the flags in the fixed order down, held, up, followed by the position. A click within
    /// one frame reads "down held up at 50,60", and an idle pointer just "at 50,60".
    /// </summary>
    private string State()
    {
        var i = Engine.Input;
        var flags = (i.PointerDown ? "down " : "") + (i.PointerHeld ? "held " : "") + (i.PointerUp ? "up " : "");
        return string.Create(CultureInfo.InvariantCulture, $"{flags}at {i.PointerPosition.X},{i.PointerPosition.Y}");
    }

    // Each script line is "down x y", "move x y", "up", "tap x y", "click x y" or "step"; every step records what the frame saw.
    [Theory]
    [InlineData("press, hold, move, release",
        new[] { "down 100 200", "step", "step", "move 300 400", "step", "up", "step", "step" },
        new[] { "down held at 100,200", "held at 100,200", "held at 300,400", "up at 300,400", "at 300,400" })]
    [InlineData("tap",
        new[] { "tap 50 60", "step", "step", "step" },
        new[] { "down held at 50,60", "up at 50,60", "at 50,60" })]
    [InlineData("a click inside one frame",
        new[] { "click 50 60", "step", "step" },
        new[] { "down held up at 50,60", "at 50,60" })]
    [InlineData("a move queued after a press lands in the next frame",
        new[] { "down 100 200", "move 300 400", "step", "step" },
        new[] { "down held at 100,200", "held at 300,400" })]
    [InlineData("moves queued before a press land with it",
        new[] { "move 5 5", "down 100 200", "step", "up", "step" },
        new[] { "down held at 100,200", "up at 100,200" })]
    [InlineData("a release and a new press queued together take a frame each",
        new[] { "down 1 2", "step", "up", "down 3 4", "step", "step", "step" },
        new[] { "down held at 1,2", "up at 1,2", "down held at 3,4", "held at 3,4" })]
    public void Scripted_pointer_input_shows_on_the_right_frames(string label, string[] script, string[] frames)
    {
        Load(_ => { });
        var seen = new List<string>();
        foreach (var line in script)
        {
            var parts = line.Split(' ');
            // A local function, so the coordinates are parsed only by commands that carry them;
            // "up" and "step" have a single part and would fail on parts[1].
            Vector2 At() => new(float.Parse(parts[1], CultureInfo.InvariantCulture), float.Parse(parts[2], CultureInfo.InvariantCulture));
            switch (parts[0])
            {
                case "down": Host.PointerDown(At()); break;
                case "move": Host.PointerMove(At()); break;
                // A tap is spread over two frames, down in one and up in the next, while a quick
                // click puts both into one.
                case "tap": Host.Tap(At()); break;
                case "click": Host.QuickClick(At()); break;
                case "up": Host.PointerUp(); break;
                // State is recorded only here, so the expected list needs one entry per step: the
                // first script has five steps and five entries.
                default:
                    Host.Step();
                    seen.Add(State());
                    break;
            }
        }

        Assert.True(frames.SequenceEqual(seen), $"{label}: [{string.Join(" | ", seen)}]");
    }

    [Fact]
    public void A_pressed_back_key_shows_in_the_next_frame_only()
    {
        Load(_ => { });
        Host.Step();

        Host.PressBack();
        // The press is only queued at this point; the next step shows it, and the one after clears
        // it.
        Assert.False(Engine.Input.BackPressed);
        Host.Step();
        Assert.True(Engine.Input.BackPressed);
        Host.Step();

        Assert.False(Engine.Input.BackPressed);
    }
}
