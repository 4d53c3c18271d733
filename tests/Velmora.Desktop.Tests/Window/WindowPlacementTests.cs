/*
 * Checks two halves of remembering where the window was: fitting a saved placement to the monitors
 * present, and storing it in a file. The fitting tests are pure arithmetic on made-up monitors,
 * first with a table of worked cases and then with generated numbers. The file tests write into a
 * temporary folder and load through WindowPlacementFile, where an unusable file must give null and
 * one logged error, while a missing one gives null and no error.
 */
using CsCheck;
using Velmora.Tests.Shared;
using Velmora.Desktop.Window;
using Velmora.Platform.Headless;
using Velmora.Platform.Tests.Support;

namespace Velmora.Desktop.Tests.Window;

public sealed class WindowPlacementTests : IDisposable
{
    /// <summary>
    /// The two monitors share the edge x = 1920: the laptop covers x 0 to 1919, the right one 1920
    /// to 4479.
    /// </summary>
    private static readonly ScreenArea s_laptop = new(0, 0, 1920, 1080);
    private static readonly ScreenArea s_rightMonitor = new(1920, 0, 2560, 1440);

    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so every case starts with an
    /// empty folder and an empty log.
    /// </summary>
    private readonly string _folder = Directory.CreateTempSubdirectory("velmora-window-").FullName;
    private readonly RecordingLog _log = new();

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    /// <summary>
    /// Each call builds a new object over the same folder and log, so a Load after a Save has to go
    /// through the disk. The method's name hides the File class here, which is why the tests spell
    /// out System.IO.File.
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
    [InlineData("spanned a monitor on the left and this one: shrunk, its top edge left of the screen, centred", -3000, 100, 5000, 900, 0, 90, 1920, 900)]
    [InlineData("spanned this and the unplugged one: shrunk in place, its title bar still here", 1000, 100, 2400, 900, 1000, 100, 1920, 900)]
    [InlineData("at the right integer limit: centred", int.MaxValue - 100, 100, 1280, 720, 320, 180, 1280, 720)]
    [InlineData("at the left integer limit, as wide as can be: centred", int.MinValue, int.MinValue, int.MaxValue, int.MaxValue, 0, 0, 1920, 1080)]
    [InlineData("its right edge past the integer limit: centred", 2_000_000_000, 10, 2_000_000_000, 600, 0, 240, 1920, 600)]
    public void A_placement_is_kept_where_its_title_bar_can_be_grabbed_and_centred_otherwise(
        string label, int x, int y, int width, int height, int keptX, int keptY, int keptWidth, int keptHeight)
    {
        var saved = new WindowPlacement(x, y, width, height, FullScreen: false);
        // The rows require the size to be fitted before the reach is judged. From x = -3000, a
        // width of 5000 would cover the laptop, but shrunk to 1920 it ends at -1080, out of reach,
        // so it is centred: x = (1920 - 1920) / 2 = 0, y = (1080 - 900) / 2 = 90. From x = 1000, a
        // width of 2400 shrunk to 1920 still shows 920 pixels, so the position stays.
        var kept = saved.KeptOnScreen([s_laptop], 480, 270);
        Assert.True(new WindowPlacement(keptX, keptY, keptWidth, keptHeight, false) == kept, $"{label}: {kept}");
    }

    [Fact]
    public void Any_stored_numbers_come_back_on_a_monitor_that_exists_with_the_title_bar_reachable()
    {
        // Of five draws, about three take the general generator, one a number near real screens,
        // and one an extreme or a value around zero, where sums such as x + width overflow.
        var anyInt = Gen.Frequency((3, Gen.Int), (1, Gen.Int[-5000, 5000]), (1, Gen.OneOf(Gen.Const(int.MinValue), Gen.Const(int.MaxValue), Gen.Const(0), Gen.Const(-1))));
        var monitor = Gen.Select(Gen.Int[-20_000, 20_000], Gen.Int[-20_000, 20_000], Gen.Int[320, 7680], Gen.Int[240, 4320], (x, y, w, h) => new ScreenArea(x, y, w, h));
        var placement = Gen.Select(anyInt, anyInt, anyInt, anyInt, Gen.Bool, (x, y, w, h, full) => new WindowPlacement(x, y, w, h, full));

        // The minimum may exceed a monitor, such as 800 wide against 320. The check below still
        // demands a window that fits, so the monitor's size must win over the minimum.
        var cases = Gen.Select(placement, monitor.Array[1, 3], Gen.Int[100, 800], Gen.Int[100, 600]);
        var random = new PCG(3, GeneratedDocuments.Seed);
        for (var i = 0; i < 20_000; i++)
        {
            var (saved, monitors, minWidth, minHeight) = cases.Generate(random, null!, out _);
            var kept = saved.KeptOnScreen(monitors, minWidth, minHeight);
            // A window narrower than the grab width can never show that much, so its whole width
            // is required instead.
            var grab = Math.Min(WindowPlacement.GrabWidth, kept.Width);
            // The whole window need not be on one monitor; its title bar must be, and it must fit the monitor.
            var home = monitors.FirstOrDefault(m =>
                m.Overlap(kept.X, kept.Y, kept.Width, WindowPlacement.GrabHeight) >= (long)grab * WindowPlacement.GrabHeight
                && kept.Width <= m.Width && kept.Height <= m.Height);
            // FirstOrDefault gives default when no monitor qualifies; generated monitors are at
            // least 320 by 240, so none can be mistaken for it.
            Assert.True(home != default && kept.FullScreen == saved.FullScreen && kept.Width > 0 && kept.Height > 0,
                $"placement {i}: {saved} on [{string.Join(", ", monitors)}] came back as {kept}");
        }
    }

    [Fact]
    public void A_window_on_the_second_monitor_stays_there_while_it_is_plugged_in_and_keeps_full_screen()
    {
        var saved = new WindowPlacement(2500, 300, 1280, 720, FullScreen: true);
        // The window spans x 2500 to 3780 and y 300 to 1020, wholly inside the second monitor, so
        // nothing may change. With the laptop alone it has to move, yet the full screen flag must
        // survive.
        Assert.Equal(saved, saved.KeptOnScreen([s_laptop, s_rightMonitor], 480, 270));
        Assert.True(saved.KeptOnScreen([s_laptop], 480, 270).FullScreen);
    }

    [Fact]
    public void Saved_and_loaded_it_is_the_same_placement_in_a_file_of_its_own()
    {
        var placement = new WindowPlacement(-30, 40, 1000, 700, FullScreen: true);
        File().Save(placement);
        Assert.Equal(placement, File().Load());
        // The folder must hold this one file and nothing else, so a save may not leave a temporary
        // file behind.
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
        System.IO.File.WriteAllText(Path.Combine(_folder, WindowPlacementFile.FileName), content);
        Assert.Null(File().Load());
        // Exactly one error: neither silence nor a second report of the same file passes, and the
        // index below relies on it.
        Assert.True(_log.Errors.Count == 1, label);
        Assert.StartsWith("Window: window.json", _log.Errors[0], StringComparison.Ordinal);
    }

    /// <summary>
    /// Each action puts its obstacle at the very path the placement is loaded from. The last one
    /// ends in a valid placement after 1,048,576 spaces, so only its size can be the reason to
    /// refuse it.
    /// </summary>
    public static TheoryData<string, Action<string>> NotAPlacementFile => new()
    {
        { "a named pipe nobody writes to", SpecialFiles.MakePipe },
        { "a link to an endless device", path => SpecialFiles.Link(path, "/dev/zero") },
        { "a folder", path => Directory.CreateDirectory(path) },
        { "a megabyte of spaces before the numbers", path => System.IO.File.WriteAllText(path, new string(' ', 1 << 20) + "{\"x\": 1, \"y\": 2, \"width\": 800, \"height\": 600, \"fullScreen\": false}") },
    };

    [Theory]
    [MemberData(nameof(NotAPlacementFile))]
    public async Task Something_other_than_a_small_file_is_logged_at_once_and_the_window_opens_as_usual(string label, Action<string> make)
    {
        make(Path.Combine(_folder, WindowPlacementFile.FileName));

        // Load blocks its caller, so it runs on a pool thread, leaving the test free to give up on
        // a read that hangs.
        var read = Task.Run(() => File().Load());

        // Generous: only a read that waits for ever fails it.
        Assert.True(await Task.WhenAny(read, Task.Delay(TimeSpan.FromSeconds(30))) == read, $"{label}: reading it never ended");
        // Awaiting the finished task also rethrows whatever Load threw, so an exception fails the
        // test as well.
        Assert.Null(await read);
        Assert.True(_log.Errors.Count == 1, label);
    }
}
