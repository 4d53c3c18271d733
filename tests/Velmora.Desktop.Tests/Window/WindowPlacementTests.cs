/*
 * Checks how a saved window placement is fitted to the screens present and how it is stored in a
 * file. KeptOnScreen works on values alone, so those tests pass in made-up screen areas. The file
 * tests go through WindowPlacementFile in a temporary folder, where a missing file and a broken
 * one both load as null but only the broken one is logged.
 */
using Velmora.Desktop.Window;
using Velmora.Platform.Headless;

namespace Velmora.Desktop.Tests.Window;

public sealed class WindowPlacementTests : IDisposable
{
    private static readonly ScreenArea s_laptop = new(0, 0, 1920, 1080);
    /// <summary>
    /// Starts at x 1920, where the laptop screen ends, so the two areas form one continuous
    /// desktop.
    /// </summary>
    private static readonly ScreenArea s_rightMonitor = new(1920, 0, 2560, 1440);

    private readonly string _folder = Directory.CreateTempSubdirectory("velmora-window-").FullName;
    private readonly RecordingLog _log = new();

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    /// <summary>
    /// Each call makes a new object, so Load has to read the disk and cannot answer from what Save
    /// was given. The name hides System.IO.File inside this class, which is why that one is written
    /// out in full below.
    /// </summary>
    private WindowPlacementFile File() => new(_folder, _log);

    // Each row: the saved placement, then the one restored on a laptop screen alone (the second monitor unplugged).
    [Theory]
    [InlineData("on the laptop: kept", 100, 80, 1280, 720, 100, 80, 1280, 720)]
    [InlineData("title bar just reachable at the right edge: kept", 1920 - 96, 500, 1280, 720, 1824, 500, 1280, 720)]
    [InlineData("on the unplugged monitor: centred on the laptop", 2500, 300, 1280, 720, 320, 180, 1280, 720)]
    [InlineData("above the top: centred", 200, -400, 1280, 720, 320, 180, 1280, 720)]
    [InlineData("far left: centred", -5000, 10, 800, 600, 560, 240, 800, 600)]
    [InlineData("bigger than the laptop: shrunk to it and centred", 2000, 100, 2560, 1440, 0, 0, 1920, 1080)]
    [InlineData("bigger than the laptop but on it: shrunk in place", 10, 10, 3000, 2000, 10, 10, 1920, 1080)]
    [InlineData("below the minimum: grown to it", 50, 50, 100, 100, 50, 50, 480, 270)]
    public void A_placement_is_kept_where_its_title_bar_can_be_grabbed_and_centred_otherwise(
        string label, int x, int y, int width, int height, int keptX, int keptY, int keptWidth, int keptHeight)
    {
        var saved = new WindowPlacement(x, y, width, height, FullScreen: false);
        // The size is limited first, to at least 480 by 270 and at most the screen, and the
        // position is judged after that. A centred 1280 by 720 window lands at (1920 - 1280) / 2 =
        // 320 and (1080 - 720) / 2 = 180. At x 1824 there are still 96 pixels of title bar in
        // reach, so that window stays where it is.
        var kept = saved.KeptOnScreen([s_laptop], 480, 270);
        Assert.True(new WindowPlacement(keptX, keptY, keptWidth, keptHeight, false) == kept, $"{label}: {kept}");
    }

    [Fact]
    public void A_window_on_the_second_monitor_stays_there_while_it_is_plugged_in_and_keeps_full_screen()
    {
        var saved = new WindowPlacement(2500, 300, 1280, 720, FullScreen: true);
        // With both screens present, x 2500 lies inside the right one, which spans 1920 to 4480,
        // so nothing may change.
        Assert.Equal(saved, saved.KeptOnScreen([s_laptop, s_rightMonitor], 480, 270));
        Assert.True(saved.KeptOnScreen([s_laptop], 480, 270).FullScreen);
    }

    [Fact]
    public void Saved_and_loaded_it_is_the_same_placement_in_a_file_of_its_own()
    {
        // The negative x must come back as it was: loading does not fit the window to a screen,
        // KeptOnScreen does.
        var placement = new WindowPlacement(-30, 40, 1000, 700, FullScreen: true);
        File().Save(placement);
        Assert.Equal(placement, File().Load());
        // The folder must hold this one file, so saving may not leave a temporary one beside it.
        Assert.Equal([WindowPlacementFile.FileName], Directory.GetFiles(_folder).Select(Path.GetFileName));
        Assert.Empty(_log.Errors);
    }

    [Fact]
    public void A_missing_file_is_a_first_start_without_a_word()
    {
        Assert.Null(File().Load());
        Assert.Empty(_log.Errors);
    }

    [Theory]
    [InlineData("not json", "window please")]
    [InlineData("empty", "")]
    [InlineData("cut short", "{\"x\": 10, \"y\": 20, \"wid")]
    [InlineData("a field missing", "{\"x\": 10, \"y\": 20, \"width\": 800, \"fullScreen\": false}")]
    [InlineData("a field of the wrong kind", "{\"x\": \"left\", \"y\": 20, \"width\": 800, \"height\": 600, \"fullScreen\": false}")]
    [InlineData("a number too large", "{\"x\": 10, \"y\": 20, \"width\": 80000000000, \"height\": 600, \"fullScreen\": false}")]
    [InlineData("no size", "{\"x\": 10, \"y\": 20, \"width\": 0, \"height\": 600, \"fullScreen\": false}")]
    [InlineData("an array", "[1, 2, 3]")]
    public void A_broken_file_is_logged_and_the_window_opens_as_usual(string label, string content)
    {
        // Written directly, because Save could not produce such content. The row with 80000000000
        // exceeds the int maximum of 2147483647, and the row with width 0 is valid JSON that is
        // refused for its value.
        System.IO.File.WriteAllText(Path.Combine(_folder, WindowPlacementFile.FileName), content);
        Assert.Null(File().Load());
        // One error per broken file, with the row's label as the message so that a failure names
        // the case.
        Assert.True(_log.Errors.Count == 1, label);
        Assert.StartsWith("Window: window.json", _log.Errors[0], StringComparison.Ordinal);
    }
}
