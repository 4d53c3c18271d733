using System.Numerics;
using Velmora.Desktop.Window;

namespace Velmora.Desktop.Tests.Window;

public sealed class InputScriptTests
{
    [Fact]
    public void A_replay_presses_drags_between_listed_points_releases_and_backs_out()
    {
        var script = InputScript.Parse(["# a drag", "2 down 100 100", "6 move 140 100", "7 up", "9 back"]);
        var frames = Enumerable.Range(1, 9).Select(script.Frame).ToArray();

        Assert.False(frames[0].PointerHeld);
        Assert.True(frames[1] is { PointerPressed: true, PointerHeld: true });
        Assert.Equal(new Vector2(120, 100), frames[3].PointerPosition);
        Assert.Equal(new Vector2(140, 100), frames[5].PointerPosition);
        Assert.True(frames[6] is { PointerReleased: true, PointerHeld: false });
        Assert.True(frames[8].BackReleased);
        Assert.Equal(1, frames.Count(f => f.PointerPressed));
    }

    [Theory]
    [InlineData("down 1 2")]
    [InlineData("0 down 1 2")]
    [InlineData("3 jump")]
    [InlineData("3 down 1")]
    [InlineData("3 up 4 5")]
    public void A_malformed_line_is_refused_with_its_number(string line)
    {
        var error = Assert.Throws<FormatException>(() => InputScript.Parse(["1 down 5 5", line]));
        Assert.Contains("line 2", error.Message);
    }
}
