/*
 * Feeds short scripts to InputScript.Parse and compares the events of each frame, turned into text
 * by Describe, with the expected list. A script line is a frame number, an action and, for down
 * and move, a position.
 */
using Velmora.Desktop.Window;
using Velmora.Platform.Input;

namespace Velmora.Desktop.Tests.Window;

public sealed class InputScriptTests
{
    private static string Describe(InputFrame frame) => string.Join(" ", frame.Events.Select(e => e.Kind switch
    {
        InputEventKind.PointerDown => $"down {e.Position.X},{e.Position.Y}",
        InputEventKind.PointerMove => $"move {e.Position.X},{e.Position.Y}",
        InputEventKind.PointerUp => $"up {e.Position.X},{e.Position.Y}",
        _ => e.Key.ToString(),
    }));

    [Fact]
    public void A_replay_presses_drags_between_listed_points_releases_and_backs_out()
    {
        // The move from x 100 on frame 2 to x 140 on frame 6 is spread over four frames, 10 pixels
        // each: 110, 120, 130, 140. The up has no position of its own and takes the last one.
        var script = InputScript.Parse(["# a drag", "2 down 100 100", "6 move 140 100", "7 up", "9 back", "10 help"]);
        var frames = Enumerable.Range(1, 10).Select(f => Describe(script.Frame(f))).ToArray();

        Assert.Equal(
            ["", "down 100,100", "move 110,100", "move 120,100", "move 130,100", "move 140,100", "up 140,100", "", "Back", "Help"],
            frames);
    }

    [Fact]
    public void Events_listed_for_one_frame_happen_in_that_frame_in_the_order_written()
    {
        // Lines need not be in frame order. In frame 3 the first up uses 5,5 from the earlier move
        // and the second uses 10,20 from the down just before it.
        var script = InputScript.Parse(["3 up", "3 down 10 20", "3 back", "1 move 5 5", "3 up"]);
        var frames = Enumerable.Range(1, 3).Select(f => Describe(script.Frame(f))).ToArray();

        Assert.Equal(["move 5,5", "", "up 5,5 down 10,20 Back up 10,20"], frames);
    }

    /// <summary>
    /// The last two rows are well-formed numbers beyond the float range of about 3.4e38, so they
    /// must be refused just like a written infinity.
    /// </summary>
    [Theory]
    [InlineData("down 1 2")]
    [InlineData("0 down 1 2")]
    [InlineData("3 jump")]
    [InlineData("3 down 1")]
    [InlineData("3 up 4 5")]
    [InlineData("3 help 4")]
    [InlineData("4 move 1 NaN")]
    [InlineData("4 down -Infinity 3")]
    [InlineData("4 move 1 ∞")]
    [InlineData("4 down 1e39 3")]
    [InlineData("4 move 3 -4e38")]
    public void A_malformed_line_is_refused_with_its_number(string line)
    {
        var error = Assert.Throws<FormatException>(() => InputScript.Parse(["1 down 5 5", line]));
        Assert.Contains("line 2", error.Message);
    }
}
