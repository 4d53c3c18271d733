/*
 * Plays the gate, the album, the menu cards, the salon drawer and the help card through a
 * GuidedPlayer in keyboard mode. Each test brings up a panel, then compares the controls that the
 * focus can reach, or the one it stands on, with what the panel should offer. Press with a name
 * goes to that control and activates it, while Press with a key sends just that key. The steps
 * between presses give panels time to open or close.
 */
using Velmora.Game.keys;
using Velmora.Game.shell;
using Velmora.Platform.Input;

namespace Velmora.Game.Tests.shell;

/// <summary>The panels and cards worked with the keyboard alone: the focus keeps to the panel on top, Tab and the
/// arrows reach each of its controls, and Enter presses them as a tap would.</summary>
public sealed class KeyboardPanelsTests
{
    [Fact]
    public void The_parent_gate_is_passed_on_its_number_pad_with_the_keys()
    {
        using var game = new SalonFixture(scene: SceneNames.BgChange);
        var keys = new GuidedPlayer(game.Host, keyboard: true);
        keys.Press("CameraBtn");
        // The share button is wanted next, so the picture taken by the camera button gets 30
        // frames to come up.
        game.Host.Step(30);
        keys.Press("ShareBtn");
        Assert.True(GateAnswers.IsOpen(game.Host));
        // The scene's own buttons are under the gate: the focus cannot leave it.
        Assert.All(game.Host.Engine.UI.Focus.Controls(), c => Assert.StartsWith("Gate", c.Control.SceneObject.Name));
        // The question is read once, before the first key, and its digits are then pressed in the
        // order they are spelled out. The share goes through only after the last one.
        foreach (var digit in GateAnswers.Read(game.Host)) keys.Press("GateKey" + digit);
        game.Host.Step(30);
        Assert.Single(game.Host.Device.Shares);
        Assert.False(GateAnswers.IsOpen(game.Host));
    }

    [Fact]
    public void The_focus_frame_and_the_paw_are_drawn_above_the_parent_gate()
    {
        using var game = new SalonFixture(scene: SceneNames.BgChange);
        var keys = new GuidedPlayer(game.Host, keyboard: true);
        keys.Press("CameraBtn");
        game.Host.Step(30);
        keys.Press("ShareBtn");
        Assert.True(GateAnswers.IsOpen(game.Host));
        // The canvas drawn last lies on top, so the pointers must come after the gate in this
        // order.
        Assert.Equal("GuidedPointers", game.Host.Engine.UI.CanvasesInDrawOrder().Last().SceneObject.Name);
    }

    [Fact]
    public void In_the_album_a_picture_opens_steps_on_and_closes_with_the_arrows_and_enter()
    {
        using var run = new GameRun();
        var folder = AlbumObj.PhotoFolder(run.DataFolder);
        // The pictures must be on disk before the album scene loads, so that it finds them when it
        // starts. Each is 8 by 8 pixels with four bytes a pixel.
        Directory.CreateDirectory(folder);
        var codec = new Velmora.Platform.Services.SkiaImageCodec();
        for (var i = 0; i < 3; i++)
            File.WriteAllBytes(Path.Combine(folder, $"TempImages{i}.png"), codec.EncodePng(new Velmora.Platform.Rendering.ImageData(8, 8, new byte[8 * 8 * 4]), withAlpha: false));
        run.Host.LoadScene(SceneNames.Album);
        run.Host.Step(60);
        var album = run.Get("AlbumController").GetRequiredComponent<AlbumObj>();
        var keys = new GuidedPlayer(run.Host, keyboard: true);

        keys.Press("Cell0");
        Assert.Equal(0, album.Shown);
        // The viewer covers the screen: only its buttons take the focus, and the arrows move it.
        Assert.True(run.Host.Engine.UI.Focus.WorldCovered);
        // Subset allows a button to be missing but no control outside these five, so any cell of
        // the album still in reach behind the viewer would fail here.
        Assert.Subset(new HashSet<string> { "PrevBtn", "NextBtn", "CloseBtn", "DeleteBtn", "FolderBtn" },
            run.Host.Engine.UI.Focus.Controls().Select(c => c.Control.SceneObject.Name).ToHashSet());
        keys.Press("NextBtn");
        Assert.Equal(1, album.Shown);
        // Up is sent as a bare key to test the arrows themselves: from NextBtn the focus has to
        // land on CloseBtn.
        run.Host.PressKey(InputKey.Up);
        run.Host.Step();
        Assert.Equal("CloseBtn", keys.Focused);
        keys.PressFocused();
        // Shown is the index of the open picture, and -1 means that none is open.
        Assert.Equal(-1, album.Shown);
    }

    [Theory]
    [InlineData("PrivacyPolicy", "PrivacyPolicyButton1")]
    [InlineData("RateUs", "RateUsButton0")]
    [InlineData("ExistPanel", "ExistPanelButton1")]
    [InlineData("RateUsPopup", "RateUsPopupButton0")]
    [InlineData("VideoLock_Popup", "Close")]
    public void A_card_comes_up_with_the_focus_on_its_staying_choice(string panel, string first)
    {
        using var run = MenuPopupOpener.Open(new GameRun(online: true), panel);
        Assert.NotNull(run.Host.Find(panel));
        var keys = new GuidedPlayer(run.Host, keyboard: true);
        // The first Enter only shows where the focus stands and presses nothing, so the card is
        // still open for the check.
        keys.Press(InputKey.Activate);
        Assert.Equal(first, keys.Focused);
    }

    [Fact]
    public void Keys_mashed_on_the_menu_never_quit_the_game()
    {
        using var run = MenuPopupOpener.Open(new GameRun(online: true), "ExistPanel");
        var keys = new GuidedPlayer(run.Host, keyboard: true);
        // Escape opened the exit card; Enter shows the focus, the next Enter presses it.
        keys.Press(InputKey.Activate);
        keys.Press(InputKey.Activate);
        run.Host.Step(10);
        Assert.False(run.Host.Engine.QuitRequested);
        // The second Enter pressed the staying choice, so the card is gone and the game runs on.
        Assert.Null(run.Host.Find("ExistPanel"));
    }

    [Fact]
    public void The_information_panel_logs_each_focus_once_by_a_name_of_its_own()
    {
        using var run = MenuPopupOpener.Open(new GameRun(online: true), "GDPRPanel");
        var keys = new GuidedPlayer(run.Host, keyboard: true);
        var count = run.Host.Engine.UI.Focus.Controls().Count;
        // Lines logged while the panel opened are left out, so only those caused by the presses
        // below are counted.
        var before = run.Host.LogLines.Count;
        // As many presses as there are controls should visit each one once. With 12 controls that
        // makes 12 lines and 12 different names.
        for (var i = 0; i < count; i++) keys.Press(InputKey.FocusNext);
        var lines = run.Host.LogLines.Skip(before).Where(l => l.Contains("Focus: ", StringComparison.Ordinal)).ToList();
        // One line a press, and as many names as controls: the rows' switches, all called "Control", are told apart.
        Assert.Equal(count, lines.Count);
        Assert.True(count == lines.Distinct().Count(), string.Join(", ", lines.Select(l => l[l.IndexOf("Focus: ", StringComparison.Ordinal)..])));
    }

    [Fact]
    public void The_salons_locked_item_card_comes_up_on_its_close_button()
    {
        using var game = new SalonFixture();
        game.TapUi("DressUpBtn");
        game.TapUi("Tab0");
        game.TapUi("DressLock4");
        Assert.NotNull(game.Host.Find("SalonVideoLock_Popup"));
        var keys = new GuidedPlayer(game.Host, keyboard: true);
        keys.Press(InputKey.Activate);
        Assert.Equal("Close", keys.Focused);
        // Other cards have a button named Close as well, so the card two levels above it shows
        // that this is the right one.
        Assert.Equal("SalonVideoLock_Popup", game.Host.Engine.UI.Focus.Current!.Transform.Parent!.Parent!.SceneObject.Name);
    }

    [Fact]
    public void While_the_drawer_is_open_tab_walks_its_controls_first_then_the_tools_beside_it()
    {
        using var game = new SalonFixture();
        var keys = new GuidedPlayer(game.Host, keyboard: true);
        keys.FocusOn("DressUpBtn");
        keys.PressFocused();
        var drawer = game.Get("Drawer");
        var focus = game.Host.Engine.UI.Focus;
        var inDrawer = focus.Controls().Count(c => Within(c.Control.SceneObject, drawer));
        // Guards the loop below, which would check nothing if the drawer had no controls.
        Assert.True(inDrawer > 3, $"only {inDrawer} controls in the drawer");
        // The drawer took the focus from its button on the rail, and Tab walks all of its controls first.
        for (var i = 0; i < inDrawer; i++)
        {
            // The focus is checked before each press. With five controls, the checks see the first
            // to the fifth, and the fifth press is the one that leaves the drawer.
            Assert.True(Within(focus.Current!.SceneObject, drawer), $"Tab {i} left the drawer for {keys.Focused}");
            keys.Press(InputKey.FocusNext);
        }
        Assert.False(Within(focus.Current!.SceneObject, drawer), $"Tab {inDrawer} stayed in the drawer on {keys.Focused}");
        // The tools stay in reach beside the open drawer, as they are for a tap.
        keys.Press("ScissorsBtn");
        Assert.Equal(Velmora.Game.salon.Tool.Cutting, game.Salon.Tool);
    }

    /// <summary>
    /// Climbs from the object through its parents, starting with the object itself, so the root
    /// counts as within itself. Past the topmost parent the answer is false.
    /// </summary>
    private static bool Within(Velmora.Platform.Scenes.SceneObject obj, Velmora.Platform.Scenes.SceneObject root)
    {
        for (var t = obj.Transform; t is not null; t = t.Parent)
            if (t.SceneObject == root) return true;
        return false;
    }

    [Fact]
    public void The_rate_card_closes_on_its_later_button()
    {
        using var run = new GameRun();
        run.Host.Prefs.SetInt(PrefKeys.Privacy_Lock, 1);
        run.Host.Prefs.SetInt(PrefKeys.PrivacyPolicy, 1);
        run.Host.LoadScene(SceneNames.Mainmenu);
        run.Host.Step(30);
        var keys = new GuidedPlayer(run.Host, keyboard: true);
        // Going back on the menu is what brings up the rate card in this run.
        keys.Back();
        run.Host.Step(30);
        Assert.NotNull(run.Host.Find("RateUs"));
        // The order matters too: the later button comes first, ahead of the one that rates and the
        // close button.
        Assert.Equal(["RateUsButton0", "RateUsButton1", "Close"], run.Host.Engine.UI.Focus.Controls().Select(c => c.Control.SceneObject.Name));
        keys.Press("RateUsButton0");
        run.Host.Step(30);
        Assert.Null(run.Host.Find("RateUs"));
    }

    [Fact]
    public void The_help_card_is_the_only_control_while_it_shows_and_enter_puts_it_away()
    {
        using var game = new SalonFixture();
        var keys = new GuidedPlayer(game.Host, keyboard: true);
        game.Host.PressKey(InputKey.Help);
        game.Host.Step(30);
        // The overlay itself is the control, so Enter anywhere on the card can only put it away.
        Assert.Equal(["HelpOverlay"], game.Host.Engine.UI.Focus.Controls().Select(c => c.Control.SceneObject.Name));
        keys.Press("HelpOverlay");
        game.Host.Step(30);
        Assert.Null(game.Host.Find("HelpOverlay"));
    }
}
