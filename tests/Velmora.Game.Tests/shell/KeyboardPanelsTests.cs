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
        game.Host.Step(30);
        keys.Press("ShareBtn");
        Assert.True(GateAnswers.IsOpen(game.Host));
        // The scene's own buttons are under the gate: the focus cannot leave it.
        Assert.All(game.Host.Engine.UI.Focus.Controls(), c => Assert.StartsWith("Gate", c.Control.SceneObject.Name));
        foreach (var digit in GateAnswers.Read(game.Host)) keys.Press("GateKey" + digit);
        game.Host.Step(30);
        Assert.Single(game.Host.Device.Shares);
        Assert.False(GateAnswers.IsOpen(game.Host));
    }

    [Fact]
    public void In_the_album_a_picture_opens_steps_on_and_closes_with_the_arrows_and_enter()
    {
        using var run = new GameRun();
        var folder = AlbumObj.PhotoFolder(run.DataFolder);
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
        Assert.Subset(new HashSet<string> { "PrevBtn", "NextBtn", "CloseBtn", "DeleteBtn", "FolderBtn" },
            run.Host.Engine.UI.Focus.Controls().Select(c => c.Control.SceneObject.Name).ToHashSet());
        keys.Press("NextBtn");
        Assert.Equal(1, album.Shown);
        run.Host.PressKey(InputKey.Up);
        run.Host.Step();
        Assert.Equal("CloseBtn", keys.Focused);
        keys.PressFocused();
        Assert.Equal(-1, album.Shown);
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
        keys.Back();
        run.Host.Step(30);
        Assert.NotNull(run.Host.Find("RateUs"));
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
        Assert.Equal(["HelpOverlay"], game.Host.Engine.UI.Focus.Controls().Select(c => c.Control.SceneObject.Name));
        keys.Press("HelpOverlay");
        game.Host.Step(30);
        Assert.Null(game.Host.Find("HelpOverlay"));
    }
}
