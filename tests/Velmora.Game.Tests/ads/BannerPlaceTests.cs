/*
 * Runs the game online with the demo ad network and looks for the DemoBanner object to tell
 * whether the house banner is on screen. Each test calls Open first, which loads a scene, asks for
 * the banner and waits until it has had time to load.
 */
using Velmora.Game.ads;
using Velmora.Game.ads.demo;
using Velmora.Game.keys;
using Velmora.Platform.Input;

namespace Velmora.Game.Tests.ads;

/// <summary>The house banner stays below every panel and never lies over anything of the scene.</summary>
public sealed class BannerPlaceTests : IDisposable
{
    private readonly GameRun _run = new(online: true);

    public void Dispose() => _run.Dispose();

    private bool BannerShown => _run.Host.Find("DemoBanner") is not null;

    private void Open(string scene)
    {
        GameScenes.SelectKitty(1);
        _run.Host.LoadScene(scene);
        _run.Host.Step();
        // The banner is requested only after the scene's first step, and the extra 0.2 seconds
        // carry the clock past the demo network's load time.
        AdmobIntilization._instance!.ShowBanner();
        _run.Host.Advance(DemoAdNetwork.LoadSeconds + 0.2);
    }

    [Fact]
    public void In_the_salon_the_banner_shows_and_steps_aside_for_the_help_card()
    {
        Open(SceneNames.Working);
        Assert.True(BannerShown);
        _run.Host.PressKey(InputKey.Help);
        _run.Host.Step(2);
        Assert.NotNull(_run.Host.Find("HelpOverlay"));
        Assert.False(BannerShown);
        _run.Host.PressKey(InputKey.Back);
        _run.Host.Step(2);
        Assert.True(BannerShown);
    }

    [Fact]
    public void In_the_album_the_banner_does_not_cover_the_title()
    {
        Open(SceneNames.Album);
        // Finding the icon proves the album opened, so the missing banner is not just a scene that
        // failed to load.
        Assert.NotNull(_run.Host.Find("AlbumIcon"));
        Assert.False(BannerShown);
    }
}
