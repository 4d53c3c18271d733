/*
 * Opens the menu's information panel in a game run and checks its row layout, its report switch
 * and its paged licence notices. A test that reads the screen starts with OpenPanel, which stores
 * the run in _run; the small helpers below read that field and cannot work before it is set. A
 * second OpenPanel ends the first run and starts another over the same folder, which is how a
 * restart is played out. The paging test needs no run, because it hands text straight to
 * NoticesReader.Paginate.
 */
using Velmora.Game.keys;
using Velmora.Game.scenes;
using Velmora.Game.shell;
using Velmora.Platform.Scenes;
using Velmora.Platform.UI;

namespace Velmora.Game.Tests.scenes;

/// <summary>The menu's information panel: its grown-ups' rows, the report switch that is remembered, and the
/// licence notices that are read inside the game.</summary>
public sealed class InfoPanelTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test case, so each case gets its own folder and no
    /// preference or notices file leaks from one into the next.
    /// </summary>
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "velmora-info-" + Guid.NewGuid().ToString("N"));
    /// <summary>
    /// Null until OpenPanel runs; the helpers use it with "!" and rely on that call having been
    /// made.
    /// </summary>
    private GameRun? _run;

    /// <summary>
    /// The run ends before its folder is deleted. The paging cases never start a run, so their
    /// folder may not exist; the DirectoryNotFoundException this raises is an IOException and is
    /// swallowed with the rest.
    /// </summary>
    public void Dispose()
    {
        _run?.Dispose();
        try { Directory.Delete(_folder, true); } catch (IOException) { }
    }

    /// <summary>The menu with consent given, so the information panel is the only panel once its button is pressed.</summary>
    private GameRun OpenPanel(int width = 1280, int height = 720)
    {
        // The earlier run is closed before the next one opens the same folder, so what it stored
        // there is what the next one reads.
        _run?.Dispose();
        _run = new GameRun(_folder, width: width, height: height);
        _run.Host.Prefs.SetInt(PrefKeys.Privacy_Lock, 1);
        _run.Host.Prefs.SetInt(PrefKeys.PrivacyPolicy, 1);
        _run.Host.LoadScene(SceneNames.Mainmenu);
        _run.Host.Step(2);
        _run.TapUi("MenuIcon3");
        // Stops here if the icon did not open the panel, rather than later in a helper with a less
        // telling message.
        Assert.NotNull(_run.Host.Find("GDPRPanel"));
        return _run;
    }

    private UIRect Rect(string name) => _run!.Get(name).GetRequiredComponent<RectTransform>().ScreenRect;

    /// <summary>
    /// Half a unit of slack on each side absorbs rounding in the layout: against an outer left edge
    /// of 100, an inner edge of 99.6 passes and 99.4 fails.
    /// </summary>
    private static bool Inside(UIRect inner, UIRect outer) =>
        inner.X >= outer.X - 0.5f && inner.Y >= outer.Y - 0.5f
        && inner.X + inner.Width <= outer.X + outer.Width + 0.5f && inner.Y + inner.Height <= outer.Y + outer.Height + 0.5f;

    /// <summary>
    /// The comparisons are strict, so rectangles that only share an edge do not overlap: one
    /// spanning 0 to 10 and one starting at 10 fail on 10 &lt; 10.
    /// </summary>
    private static bool Overlap(UIRect a, UIRect b) =>
        a.X < b.X + b.Width && b.X < a.X + a.Width && a.Y < b.Y + b.Height && b.Y < a.Y + a.Height;

    /// <summary>
    /// The sizes are a 16:9, a 4:3 and a 21:9 screen, so the card is tried both narrow and very
    /// wide.
    /// </summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(2520, 1080)]
    public void Every_row_lies_whole_on_the_card_clear_of_the_other_rows_and_the_buttons(int width, int height)
    {
        OpenPanel(width, height);
        var card = Rect("Card");
        var buttons = new[] { Rect("GDPRPanelButton0"), Rect("GDPRPanelButton1"), Rect("Message") };
        // The names are counted from GrownUpRows.All, so a row added there is checked here without
        // changing the test.
        var rows = Enumerable.Range(0, GrownUpRows.All.Count).Select(i => Rect($"GrownUpRow{i}")).ToList();
        for (var i = 0; i < rows.Count; i++)
        {
            Assert.True(Inside(rows[i], card), $"row {i} {rows[i]} leaves the card {card}");
            Assert.All(buttons, b => Assert.False(Overlap(rows[i], b), $"row {i} {rows[i]} covers {b}"));
            // Starting at i + 1 compares each pair once and never a row with itself.
            for (var j = i + 1; j < rows.Count; j++) Assert.False(Overlap(rows[i], rows[j]), $"rows {i} and {j} overlap");
            var control = _run!.Get($"GrownUpRow{i}").Transform.FindChild("Control")!.SceneObject.GetRequiredComponent<RectTransform>().ScreenRect;
            Assert.True(Inside(control, rows[i]), $"row {i}'s control {control} leaves its row");
            // Rectangles alone do not show that a control can be pressed. The hit test at its
            // centre must return this very button, so anything lying on top that takes the touch
            // fails here.
            Assert.Same(_run.Get($"GrownUpRow{i}").Transform.FindChild("Control")!.SceneObject.GetRequiredComponent<Button>(),
                _run.Host.Engine.UI.HitTest(control.Center));
        }
    }

    [Fact]
    public void The_panel_refuses_more_rows_than_fit()
    {
        var run = OpenPanel();
        // Only the number of rows matters, one above the limit, so the same dummy switch is
        // repeated. Assert.Throws wants exactly ArgumentException; a derived type would fail the
        // test.
        var five = Enumerable.Repeat(GrownUpRow.Switch("x", _ => true, (_, _) => { }), InfoPanel.MaxRows + 1).ToList();
        Assert.Throws<ArgumentException>(() => InfoPanel.Build(run.Get("MenuCanvas"), run.Get("MenuController").GetRequiredComponent<MainMenuButtons>(), five));
    }

    /// <summary>
    /// Picks the first row that is a switch, so the report switch must stay ahead of any other
    /// switch added to GrownUpRows.All.
    /// </summary>
    private SceneObject ReportRow() =>
        _run!.Get($"GrownUpRow{GrownUpRows.All.ToList().FindIndex(r => r.IsSwitch)}");

    /// <summary>
    /// Reads the caption on the control itself, so the tests compare what is on the screen with
    /// what is stored.
    /// </summary>
    private string ReportCaption() => ReportRow().Transform.FindChild("Control")!.FindChild("Label")!.SceneObject.GetRequiredComponent<Text>().Content;

    [Fact]
    public void The_report_switch_is_on_at_first_and_a_grown_up_turning_it_off_is_remembered_after_a_restart()
    {
        OpenPanel();
        Assert.Equal("On", ReportCaption());
        Assert.True(ReportSwitch.IsOn(_run!.Host.Engine));

        // Every row's control is named "Control": tap this row's own one.
        _run.Host.Tap(ReportRow().Transform.FindChild("Control")!.SceneObject.GetRequiredComponent<RectTransform>().ScreenRect.Center);
        _run.Host.Step(2);
        Assert.Equal("Off", ReportCaption());
        // The key stores the off state: 1 is off and 0 is on. With nothing written by the test the
        // switch began as on.
        Assert.Equal(1, _run.Host.Prefs.GetInt(PrefKeys.ReportsOff));
        Assert.Contains("Exception reports: switched off", _run.Host.LogLines);

        // The new run shares only the folder with the old one, so "Off" now has to come from what
        // was saved.
        OpenPanel();
        Assert.Equal("Off", ReportCaption());
        Assert.False(ReportSwitch.IsOn(_run.Host.Engine));
        _run.Host.Tap(ReportRow().Transform.FindChild("Control")!.SceneObject.GetRequiredComponent<RectTransform>().ScreenRect.Center);
        _run.Host.Step(2);
        Assert.Equal("On", ReportCaption());
        Assert.Equal(0, _run.Host.Prefs.GetInt(PrefKeys.ReportsOff));
    }

    /// <summary>
    /// Goes through the canvas because the page is needed while it is still closed; Host.Find gives
    /// null for it when it is not open.
    /// </summary>
    private NoticesReader Reader() => _run!.Get("MenuCanvas").Transform.FindChild("NoticesPage")!.SceneObject.GetRequiredComponent<NoticesReader>();

    /// <summary>
    /// Taps the first row that is not a switch, so the notices row must stay first of that kind.
    /// Callers set NoticesPath beforehand.
    /// </summary>
    private void TapRead()
    {
        var row = _run!.Get($"GrownUpRow{GrownUpRows.All.ToList().FindIndex(r => !r.IsSwitch)}");
        _run.Host.Tap(row.Transform.FindChild("Control")!.SceneObject.GetRequiredComponent<RectTransform>().ScreenRect.Center);
        _run.Host.Step(2);
    }

    private string PageField(string name) => _run!.Get(name).GetRequiredComponent<Text>().Content;

    private string PageText() => _run!.Get("PageText").GetRequiredComponent<Text>().Content;

    [Fact]
    public void The_notices_open_inside_the_game_a_page_at_a_time_and_close_to_the_panel()
    {
        OpenPanel();
        var notices = Path.Combine(_folder, "notices.txt");
        var lines = Enumerable.Range(1, NoticesReader.LinesPerPage * 2 + 3).Select(i => $"notice line {i}");
        File.WriteAllText(notices, string.Join("\r\n", lines) + "\n\n\n");
        Reader().NoticesPath = notices;

        TapRead();
        Assert.StartsWith("notice line 1\n", PageText());
        Assert.Equal(("1", "/", "3"), (PageField("PageNumber"), PageField("PageSlash"), PageField("PageTotal")));
        // The first page offers no way back and the last no way on; a button that is not offered
        // is not found at all.
        Assert.Null(_run!.Host.Find("PrevBtn"));
        _run.TapUi("NextBtn");
        _run.TapUi("NextBtn");
        Assert.StartsWith($"notice line {NoticesReader.LinesPerPage * 2 + 1}\n", PageText());
        Assert.Null(_run.Host.Find("NextBtn"));
        // The notices were read without handing any address to the device.
        Assert.Empty(_run.Host.Device.OpenedAddresses);

        // The page's own close button: the information panel under it has one too.
        var close = _run.Get("NoticesPage").Transform.FindChild("Card")!.FindChild("Close")!.SceneObject;
        _run.Host.Tap(close.GetRequiredComponent<RectTransform>().ScreenRect.Center);
        _run.Host.Step(2);
        Assert.Null(_run.Host.Find("NoticesPage"));
        Assert.NotNull(_run.Host.Find("GDPRPanel"));
    }

    /// <summary>
    /// A file that is absent is not logged as an error, while one that is present but unusable is.
    /// </summary>
    [Theory]
    [InlineData("missing", false)]
    [InlineData("folder", true)]
    [InlineData("too large", true)]
    [InlineData("empty", true)]
    public void Notices_that_cannot_be_shown_say_where_they_come_from_and_the_game_goes_on(string what, bool logged)
    {
        OpenPanel();
        var path = Path.Combine(_folder, "notices.txt");
        switch (what)
        {
            // A folder standing at the file's path cannot be read as a file. The "missing" case
            // matches no arm, so nothing is created for it.
            case "folder": Directory.CreateDirectory(path); break;
            case "too large":
                // SetLength makes the file one byte over the limit without writing any content.
                using (var file = File.Create(path)) file.SetLength(NoticesReader.MaxBytes + 1);
                break;
            case "empty": File.WriteAllText(path, " \n\n"); break;
        }
        Reader().NoticesPath = path;

        TapRead();
        // The message is broken into lines like any other text, so its line breaks are turned back
        // into spaces before comparing.
        Assert.Equal(NoticesReader.MissingText, PageText().Trim().Replace('\n', ' '));
        Assert.Equal(logged, _run!.Host.ErrorLines.Any(l => l.Contains("Notices:", StringComparison.Ordinal)));
        Assert.Equal(("", "", ""), (PageField("PageNumber"), PageField("PageSlash"), PageField("PageTotal")));
    }

    /// <summary>
    /// The numbers are the pages and the non-empty lines expected. Thirty times "licence" with
    /// spaces is 239 characters and takes 4 lines; the last case, one line more than a page, gives
    /// 19 and so holds LinesPerPage at 18.
    /// </summary>
    [Theory]
    [InlineData("short", 1, 1)]
    [InlineData("word word word", 1, 1)]
    [InlineData("long words", 1, 4)]
    [InlineData("prose broken at its file's width is joined and broken again", 1, 2)]
    [InlineData("rules, short lines and lists keep their lines", 1, 5)]
    [InlineData("one unbroken run", 1, 2)]
    [InlineData("a page and one line", 2, 19)]
    public void Pages_break_long_lines_between_words_and_hold_whole_lines(string text, int pages, int lines)
    {
        // A case name with its own arm stands for a longer source; any other name is itself the
        // text to page.
        var source = text switch
        {
            "long words" => string.Join(' ', Enumerable.Repeat("licence", 30)),
            "one unbroken run" => new string('x', NoticesReader.LineWidth + 5),
            "prose broken at its file's width is joined and broken again" =>
                "Permission is hereby granted, free of charge, to any person obtaining\ncopy of this software and associated documentation files, to deal in it.",
            "rules, short lines and lists keep their lines" =>
                new string('=', 72) + "\nExCSS 4.3.1\nLicence: MIT\n1. The origin of this software must not be misrepresented; you must not\n2. Altered source versions must be plainly marked as such.",
            "a page and one line" => string.Join('\n', Enumerable.Range(0, NoticesReader.LinesPerPage + 1).Select(i => $"l{i}")),
            _ => text,
        };
        var paged = NoticesReader.Paginate(source);
        Assert.Equal(pages, paged.Count);
        // Blank lines are left out of the count, so only lines with text are measured against the
        // expected number.
        var all = paged.SelectMany(p => p.Split('\n')).Where(l => l.Length > 0).ToList();
        Assert.Equal(lines, all.Count);
        Assert.All(all, l => Assert.True(l.Length <= NoticesReader.LineWidth, l));
        // Breaking and joining may change only spaces and line breaks; with those removed, every
        // other character must still be there in its order.
        Assert.Equal(source.Replace(" ", "").Replace("\n", ""), string.Concat(all).Replace(" ", ""));
    }
}
