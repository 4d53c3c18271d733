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
    private static readonly string[] PanelNames =
        ["PrivacyPolicy", "ExistPanel", "RateUs", "VideoLock_Popup", "GDPRPanel", "RateUsPopup", "PrivacyPanel"];

    private readonly GameRun _run = new(firstScene: SceneNames.Mainmenu);

    public void Dispose() => _run.Dispose();

    private string[] OpenPanels() => PanelNames.Where(n => _run.Host.Find(n) is not null).ToArray();

    [Fact]
    public void A_fresh_install_shows_the_consent_gate_alone_and_the_privacy_card_after_it()
    {
        _run.Host.Step(3);
        Assert.Equal(["PrivacyPolicy"], OpenPanels());

        _run.TapUi("PrivacyPolicyButton1");
        Assert.Equal(["PrivacyPanel"], OpenPanels());
    }

    [Fact]
    public void Escape_under_the_consent_gate_opens_no_panel_beneath_it_and_a_tap_on_the_gate_stays_the_gates()
    {
        _run.Host.PressBack();
        _run.Host.Step(2);
        Assert.Equal(["PrivacyPolicy"], OpenPanels());

        // Where the rate panel's Later would be, the gate's own Visit-site button is, and the gate takes it.
        var later = _run.Get("PrivacyPolicyButton0").GetRequiredComponent<RectTransform>().ScreenRect.Center;
        Assert.Same(_run.Get("PrivacyPolicyButton0").GetRequiredComponent<Button>(), _run.Host.Engine.UI.HitTest(later));

        _run.TapUi("PrivacyPolicyButton1");
        Assert.Equal(["RateUs"], OpenPanels());
        _run.TapUi("RateUsButton0");
        Assert.Equal(["PrivacyPanel"], OpenPanels());
    }

    [Fact]
    public void Reopening_the_consent_gate_puts_it_in_front_of_the_card_that_waits_behind_it()
    {
        _run.TapUi("PrivacyPolicyButton1");
        _run.TapUi("MenuIcon0");
        Assert.Equal(["PrivacyPolicy"], OpenPanels());

        _run.TapUi("PrivacyPolicyButton1");
        Assert.Equal(["PrivacyPanel"], OpenPanels());
    }

    // How the panel is opened: "" on a fresh start (the gate), "back" for Escape, else the name of a button.
    [Theory]
    [InlineData("PrivacyPolicy", "")]
    [InlineData("GDPRPanel", "MenuIcon3")]
    [InlineData("RateUs", "back")]
    public void An_open_panel_covers_the_controls_beneath_it(string panel, string open)
    {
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
            Assert.True(hit?.SceneObject != control, $"{name} takes a tap while {panel} is open");
        }
    }

    [Fact]
    public void Different_buttons_of_the_menu_row_show_different_icons()
    {
        var icons = Enumerable.Range(0, 4)
            .Select(i => _run.Get($"MenuIcon{i}").GetRequiredComponent<Image>().Sprite!.AssetPath)
            .ToList();

        Assert.Equal(icons.Count, icons.Distinct().Count());
    }

    [Theory]
    [MemberData(nameof(MenuShapes))]
    public void The_privacy_card_covers_no_control_of_the_menu(string view, string shape)
    {
        using var game = new ShapedGame(view, shape);
        var host = game.Host;
        var card = host.Find("PrivacyPanel")!.GetRequiredComponent<RectTransform>().ScreenRect;

        foreach (var (name, rect) in Controls(host))
            Assert.False(Overlap(card, rect), $"at {game} the privacy card {card} covers {name} at {rect}");
    }

    public static TheoryData<string, string> MenuShapes() => ShapedGame.Cases(["menu"], ShapedGame.ControlShapes);

    private static bool Overlap(UIRect a, UIRect b) =>
        a.X < b.X + b.Width && b.X < a.X + a.Width && a.Y < b.Y + b.Height && b.Y < a.Y + a.Height;

    private static IEnumerable<(string, UIRect)> Controls(HeadlessHost host)
    {
        var camera = host.Engine.MainCamera!;
        for (var i = 0; i < host.Engine.Colliders.Count; i++)
        {
            if (host.Engine.Colliders[i] is not BoxCollider2D { IsLive: true } box || box.SceneObject.GetComponent<SpriteButton>() is not { IsLive: true }) continue;
            var half = new Vector3(box.Size.X, box.Size.Y, 0) / 2;
            var a = camera.WorldToScreen(box.Transform.Position - half);
            var b = camera.WorldToScreen(box.Transform.Position + half);
            yield return (box.SceneObject.Name, new UIRect(MathF.Min(a.X, b.X), MathF.Min(a.Y, b.Y), MathF.Abs(a.X - b.X), MathF.Abs(a.Y - b.Y)));
        }
        foreach (var name in new[] { "MenuIcon0", "MenuIcon1", "MenuIcon2", "MenuIcon3", "AlbumBtn" })
            if (host.Find(name) is { } icon) yield return (name, icon.GetRequiredComponent<RectTransform>().ScreenRect);
    }
}
