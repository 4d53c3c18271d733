/*
 * Follows the player through the menu, the kitty selection, the album and the exit panel, and
 * checks where an interstitial appears. OpenMenu brings each test to a menu with ads loaded. From
 * there AdsIds.adsCounter tells whether a placement was counted, and InterstitialNetwork tells
 * whether a card is really on screen.
 */
using Velmora.Game.ads;
using Velmora.Game.ads.demo;
using Velmora.Game.keys;

namespace Velmora.Game.Tests.ads;

/// <summary>Where the game's scenes put their interstitial placements, played on the demo network online.</summary>
public sealed class ScenePlacementsTests : IDisposable
{
    private GameRun _run = new();

    public void Dispose() => _run.Dispose();

    /// <summary>
    /// The log keeps the lines of earlier cards, so the name is read only while a card is open;
    /// null means that none is up.
    /// </summary>
    private string? InterstitialNetwork =>
        _run.Host.Find("DemoInterstitial") is null ? null : ServedNetwork.Last(_run.Host, ServedNetwork.Interstitial);

    /// <summary>
    /// The preferences are written in the first run and must carry over into the restarted one.
    /// Restart returns a new GameRun, so the field is replaced and connectivity has to be set again
    /// on the new host.
    /// </summary>
    private void OpenMenu()
    {
        _run.Host.Prefs.SetInt(PrefKeys.Privacy_Lock, 1);
        _run.Host.Prefs.SetInt(PrefKeys.RateUs, 1);
        _run = _run.Restart(SceneNames.Mainmenu);
        _run.Host.Online = true;
        _run.Host.Advance(DemoAdNetwork.LoadSeconds + 0.2);
    }

    [Fact]
    public void The_menu_is_the_first_placement_of_a_run_and_choosing_a_kitty_brings_the_selection_interstitial()
    {
        OpenMenu();
        Assert.Equal(1, AdsIds.adsCounter);
        Assert.Null(InterstitialNetwork);
        _run.TapWorld("PlayBtn");
        _run.Host.Advance(2.5);
        _run.TapWorld("KittyBtn1");
        _run.StepUntilScene(SceneNames.Loading);
        _run.Host.Step();
        Assert.Equal(DemoAdMob.NetworkName, InterstitialNetwork);
        Assert.Equal(2, AdsIds.adsCounter);
    }

    [Fact]
    public void Escape_never_brings_an_interstitial_the_exit_panel_opens_alone()
    {
        OpenMenu();
        // In each round the first press opens the exit panel and the second closes it. The counter
        // staying at 1 shows that none of the six presses counted as a placement.
        for (var i = 0; i < 3; i++)
        {
            _run.Host.PressBack();
            _run.Host.Step();
            Assert.NotNull(_run.Host.Find("ExistPanel"));
            Assert.Null(InterstitialNetwork);
            _run.Host.PressBack();
            _run.Host.Step();
            Assert.Null(_run.Host.Find("ExistPanel"));
        }
        Assert.Equal(1, AdsIds.adsCounter);
    }

    [Fact]
    public void A_visit_to_the_album_and_back_brings_no_interstitial_of_the_scene_it_returns_to()
    {
        OpenMenu();
        Assert.Equal(1, AdsIds.adsCounter);
        _run.TapUi("AlbumBtn");
        _run.StepUntilScene(SceneNames.Album);
        _run.TapUi("BackBtn");
        _run.StepUntilScene(SceneNames.Mainmenu);
        _run.Host.Step();
        Assert.Null(InterstitialNetwork);
        // The menu has now been entered twice, yet the counter stays at 1, so coming back from the
        // album is not counted.
        Assert.Equal(1, AdsIds.adsCounter);

        // The next real placement still shows as before.
        _run.Host.Advance(DemoAdNetwork.LoadSeconds + 0.2);
        _run.TapWorld("PlayBtn");
        _run.Host.Advance(2.5);
        _run.TapWorld("KittyBtn1");
        _run.StepUntilScene(SceneNames.Loading);
        _run.Host.Step();
        Assert.Equal(DemoAdMob.NetworkName, InterstitialNetwork);
    }
}
