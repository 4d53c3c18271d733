/*
 * Checks the menu's panels in two ways: by the order of PanelStack.Open, and by screen geometry.
 * The stack tests open and close panels with taps and Escape and compare the whole stack, so an
 * extra panel fails them too. The geometry tests turn world buttons and UI icons into screen
 * rectangles with Controls and compare them through Overlap, at several screen sizes and shapes.
 */
using System.Numerics;
using Velmora.Game.keys;
using Velmora.Game.shell;
using Velmora.Platform.Headless;
using Velmora.Platform.Physics;
using Velmora.Platform.Scenes;
using Velmora.Platform.UI;

namespace Velmora.Game.Tests.shell;

/// <summary>The menu's first screen: one panel at a time, the one on top takes the taps, nothing hides a control.</summary>
public sealed class MenuPanelsTests : IDisposable
{
    private readonly GameRun _run = new(firstScene: SceneNames.Mainmenu);

    public void Dispose() => _run.Dispose();

    /// <summary>The panel stack, bottom first.</summary>
    private string[] OpenPanels() => PanelStack.Open.Select(p => p.SceneObject.Name).ToArray();

    [Fact]
    public void A_fresh_install_shows_the_consent_card_alone_and_nothing_comes_out_after_accept()
    {
        // A few frames give a panel that is waiting its turn the chance to appear and fail the
        // test.
        _run.Host.Step(3);
        Assert.Equal(["PrivacyPolicy"], OpenPanels());

        _run.TapUi("PrivacyPolicyButton1");
        Assert.Empty(OpenPanels());
    }

    [Fact]
    public void Escape_under_the_consent_card_opens_the_rate_panel_on_top_which_takes_the_taps_and_gives_the_card_back()
    {
        _run.Host.PressBack();
        _run.Host.Step(2);
        // The order matters here: the last name is the panel on top, which gets the taps and the
        // next Escape.
        Assert.Equal(["PrivacyPolicy", "RateUs"], OpenPanels());

        // Where the card's own Visit-site button is, the rate panel's Later is, and the rate panel takes it.
        var visit = _run.Get("PrivacyPolicyButton0").GetRequiredComponent<RectTransform>().ScreenRect.Center;
        Assert.Same(_run.Get("RateUsButton0").GetRequiredComponent<Button>(), _run.Host.Engine.UI.HitTest(visit));

        _run.TapUi("RateUsButton0");
        Assert.Equal(["PrivacyPolicy"], OpenPanels());
        // The second Escape brings the exit panel, and Escape closes it again.
        _run.Host.PressBack();
        _run.Host.Step(2);
        Assert.Equal(["PrivacyPolicy", "ExistPanel"], OpenPanels());
        _run.Host.PressBack();
        _run.Host.Step(2);
        Assert.Equal(["PrivacyPolicy"], OpenPanels());

        _run.TapUi("PrivacyPolicyButton1");
        Assert.Empty(OpenPanels());
    }

    [Fact]
    public void Reopening_the_consent_card_puts_it_on_top_and_accepting_it_leaves_the_menu_free()
    {
        _run.TapUi("PrivacyPolicyButton1");
        // This icon brings the consent card back after it has been accepted, now on an otherwise
        // empty stack.
        _run.TapUi("MenuIcon0");
        Assert.Equal(["PrivacyPolicy"], OpenPanels());

        _run.TapUi("PrivacyPolicyButton1");
        Assert.Empty(OpenPanels());
    }

    // How the panel is opened: "" on a fresh start (the gate), "back" for Escape, else the name of a button.
    [Theory]
    [InlineData("PrivacyPolicy", "")]
    [InlineData("GDPRPanel", "MenuIcon3")]
    [InlineData("RateUs", "back")]
    public void An_open_panel_covers_the_controls_beneath_it(string panel, string open)
    {
        // Unless the consent card is itself the panel under test, it is accepted first; it would
        // otherwise remain in the stack and the single-panel check would fail.
        if (open.Length > 0) _run.TapUi("PrivacyPolicyButton1");
        if (open == "back")
        {
            _run.Host.PressBack();
            _run.Host.Step(2);
        }
        else if (open.Length > 0) _run.TapUi(open);
        Assert.Equal([panel], OpenPanels());

        foreach (var name in new[] { "MenuIcon0", "MenuIcon1", "MenuIcon2", "MenuIcon3", "AlbumBtn" })
        {
            var control = _run.Get(name);
            var hit = _run.Host.Engine.UI.HitTest(control.GetRequiredComponent<RectTransform>().ScreenRect.Center);
            // A hit on the panel, or on nothing, is fine; only the control itself answering at its
            // own centre is a failure.
            Assert.True(hit?.SceneObject != control, $"{name} takes a tap while {panel} is open");
        }
    }

    [Fact]
    public void Different_buttons_of_the_menu_row_show_different_icons()
    {
        var icons = Enumerable.Range(0, 4)
            .Select(i => _run.Get($"MenuIcon{i}").GetRequiredComponent<Image>().Sprite!.AssetPath)
            .ToList();

        // Compares asset paths, so two buttons that load the same picture count as equal even if
        // they hold separate sprites.
        Assert.Equal(icons.Count, icons.Distinct().Count());
    }

    [Theory]
    [MemberData(nameof(MenuShapes))]
    public void The_privacy_card_covers_no_control_of_the_menu(string view, string shape)
    {
        using var game = new ShapedGame(view, shape);
        var host = game.Host;
        // This is the small card that belongs to the menu screen, not the PrivacyPolicy consent
        // card, which is a panel on the stack.
        var card = host.Find("PrivacyPanel")!.GetRequiredComponent<RectTransform>().ScreenRect;

        foreach (var (name, rect) in Controls(host))
            Assert.False(Overlap(card, rect), $"at {game} the privacy card {card} covers {name} at {rect}");
    }

    /// <summary>A child's tap on Play must never land on a popup's button, whichever popup is up.</summary>
    [Theory]
    [InlineData(960, 720)]
    [InlineData(1280, 720)]
    [InlineData(1680, 720)]
    [InlineData(1024, 768)]
    public void No_popup_control_lies_over_play(int width, int height)
    {
        var folder = Path.Combine(Path.GetTempPath(), "velmora-play-" + Guid.NewGuid().ToString("N"));
        try
        {
            using var host = new HeadlessHost(folder, width, height) { Online = false };
            GameScenes.Register(host);
            // With consent stored the intro runs by itself, and the wait below lets Play reach its
            // final place before it is measured.
            host.Prefs.SetInt(PrefKeys.Privacy_Lock, 1);
            host.LoadScene(SceneNames.Mainmenu);
            host.Advance(1.5);
            var play = Controls(host).Single(c => c.Item1 == "PlayBtn").Item2;
            // Collects each overlap first, so one failure message names them together.
            var over = new List<string>();
            foreach (var name in new[] { "PrivacyPolicy", "ExistPanel", "RateUs", "VideoLock_Popup", "MoreGamesPanel", "GDPRPanel", "RateUsPopup" })
            {
                // Closed popups stay in the scene as inactive objects, so the search walks the
                // whole tree from the roots.
                var popup = host.Engine.Roots.SelectMany(r => All(r)).First(o => o.Name == name);
                popup.SetActive(true);
                // One frame runs between showing the popup and reading its rectangles.
                host.Step();
                foreach (var button in All(popup).Select(o => o.GetComponent<Button>()).OfType<Button>())
                {
                    var rect = button.SceneObject.GetRequiredComponent<RectTransform>().ScreenRect;
                    if (Overlap(play, rect)) over.Add($"{name}'s {button.SceneObject.Name} {rect}");
                }
                // Hidden again before the next one is shown, so each popup is measured without the
                // one before it.
                popup.SetActive(false);
                host.Step();
            }
            Assert.True(over.Count == 0, $"at {width}x{height} over Play {play}: {string.Join("; ", over)}");
        }
        finally
        {
            // A file still in use only leaves a temporary folder behind; it must not hide the
            // test's own result.
            try { Directory.Delete(folder, true); } catch (IOException) { }
        }
    }

    /// <summary>
    /// Lists the object itself, then its descendants depth first, inactive ones included.
    /// </summary>
    private static IEnumerable<SceneObject> All(SceneObject root) =>
        root.Transform.Children.SelectMany(c => All(c.SceneObject)).Prepend(root);

    public static TheoryData<string, string> MenuShapes() => ShapedGame.Cases(["menu"], ShapedGame.ControlShapes);

    /// <summary>
    /// The comparisons are strict, so rectangles that merely touch do not overlap: one from 0 to 10
    /// and one starting at 10 give 10 &lt; 10, which is false.
    /// </summary>
    private static bool Overlap(UIRect a, UIRect b) =>
        a.X < b.X + b.Width && b.X < a.X + a.Width && a.Y < b.Y + b.Height && b.Y < a.Y + a.Height;

    /// <summary>
    /// Yields the controls that can be pressed now, with world buttons and UI icons in the same
    /// screen coordinates so that they can be compared.
    /// </summary>
    private static IEnumerable<(string, UIRect)> Controls(HeadlessHost host)
    {
        var camera = host.Engine.MainCamera!;
        for (var i = 0; i < host.Engine.Colliders.Count; i++)
        {
            // Colliders without a live SpriteButton, and buttons that are switched off, take no
            // press and are passed over.
            if (host.Engine.Colliders[i] is not BoxCollider2D { IsLive: true } box || box.SceneObject.GetComponent<SpriteButton>() is not { IsLive: true }) continue;
            var half = new Vector3(box.Size.X, box.Size.Y, 0) / 2;
            var a = camera.WorldToScreen(box.Transform.Position - half);
            var b = camera.WorldToScreen(box.Transform.Position + half);
            // Either projected corner may have the smaller coordinate, so the minimum and the
            // absolute difference are used: corners at y 300 and 200 give Y 200 and height 100.
            yield return (box.SceneObject.Name, new UIRect(MathF.Min(a.X, b.X), MathF.Min(a.Y, b.Y), MathF.Abs(a.X - b.X), MathF.Abs(a.Y - b.Y)));
        }
        foreach (var name in new[] { "MenuIcon0", "MenuIcon1", "MenuIcon2", "MenuIcon3", "AlbumBtn" })
            if (host.Find(name) is { } icon) yield return (name, icon.GetRequiredComponent<RectTransform>().ScreenRect);
    }
}
