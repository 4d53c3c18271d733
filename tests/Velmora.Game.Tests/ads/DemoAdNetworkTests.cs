/*
 * Drives the in-game ad network through a headless run of the game and checks both the cards on
 * screen and the messages sent to the object that asked for a video. Each test calls Start, which
 * loads the splash scene online or offline and registers an Inbox as the receiver, then advances
 * the clock past DemoAdNetwork.LoadSeconds so that the first loads finish or fail. A card is then
 * opened through AdmobIntilization or WatchVideo and driven by steps, waits and taps.
 * WatchVideo.callBackObject is static, so each Start replaces the receiver set by the one before.
 */
using Velmora.Game.ads;
using Velmora.Game.ads.demo;
using Velmora.Game.keys;
using Velmora.Game.rewarded;
using Velmora.Platform.Ads;

namespace Velmora.Game.Tests.ads;

/// <summary>The game-drawn stand-in network that a machine without the ad SDKs gets.</summary>
public sealed class DemoAdNetworkTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so every case plays in a run
    /// of its own.
    /// </summary>
    private readonly GameRun _run = new();

    public void Dispose() => _run.Dispose();

    /// <summary>
    /// Connectivity is set before the scene loads, so the first ad loads already meet it. The asker
    /// is registered one step later, still within the load time, which is why the offline test can
    /// receive the failure message.
    /// </summary>
    private AdmobIntilizationTests.Inbox Start(bool online)
    {
        _run.Host.Online = online;
        _run.Host.LoadScene(SceneNames.Splash);
        _run.Host.Step();
        // The splash moves on to the menu while a video plays; the asker must outlive that.
        var asker = _run.Host.Engine.CreateObject("Asker");
        asker.SurviveSceneChanges();
        WatchVideo.callBackObject = asker;
        return asker.AddComponent<AdmobIntilizationTests.Inbox>();
    }

    [Fact]
    public void Online_the_banner_shows_after_a_short_load_at_its_position_and_size()
    {
        Start(online: true);
        Assert.Null(_run.Host.Find("DemoBanner"));
        // The extra 0.05 s puts the clock past the end of the load instead of exactly on it.
        _run.Host.Advance(DemoAdNetwork.LoadSeconds + 0.05);
        var banner = _run.Get("DemoBanner").GetRequiredComponent<Velmora.Platform.UI.RectTransform>().ScreenRect;
        Assert.Equal((320f, 50f, 0f), (banner.Width, banner.Height, banner.Y));
        Assert.Contains("HandleAdLoaded event received", _run.Host.LogLines);
        Assert.IsType<DemoAdMob>(_run.Host.Engine.Services.Ads!.AdMob);
    }

    [Fact]
    public void Offline_every_load_fails_and_the_first_rewarded_failure_is_toasted()
    {
        var inbox = Start(online: false);
        _run.Host.Advance(DemoAdNetwork.LoadSeconds + 0.05);
        Assert.Null(_run.Host.Find("DemoBanner"));
        // The whole list is compared, so a second message, or one sent for the banner or the
        // interstitial, would fail here.
        Assert.Equal(["RewardedVideoFailed"], inbox.Messages);
        Assert.Equal(["Rewarded Ad Failed"], _run.Host.Toasts);
        Assert.False(AdmobIntilization._instance!.HasAdmobInterstialAvaible());
    }

    [Fact]
    public void The_rewarded_card_grants_the_reward_only_when_its_countdown_has_run_out()
    {
        var inbox = Start(online: true);
        _run.Host.Advance(DemoAdNetwork.LoadSeconds + 0.05);
        var admob = AdmobIntilization._instance!;
        Assert.True(admob.HasRewardedAvaiable());
        admob.ShowRewardedAds();
        _run.Host.Step();
        Assert.NotNull(_run.Host.Find("DemoRewarded"));
        // Together the two waits come to RewardedSeconds + 0.1: nothing may arrive half a second
        // before the end, and the reward must be there a tenth after it. It comes while the card
        // is still open, not when Close is tapped.
        _run.Host.Advance(DemoAdNetwork.RewardedSeconds - 0.5);
        Assert.Empty(inbox.Messages);
        _run.Host.Advance(0.6);
        Assert.Equal(["VideoWatches"], inbox.Messages);
        _run.TapUi("Close");
        Assert.Null(_run.Host.Find("DemoRewarded"));
        Assert.Contains("HandleRewardBasedVideoClosed event received", _run.Host.LogLines);
    }

    [Fact]
    public void Closing_the_rewarded_card_early_gives_no_reward()
    {
        var inbox = Start(online: true);
        _run.Host.Advance(DemoAdNetwork.LoadSeconds + 0.05);
        AdmobIntilization._instance!.ShowRewardedAds();
        _run.Host.Advance(2);
        _run.TapUi("Close");
        // Waiting on after the close would show a late reward. The ad that was shown is spent, and
        // no other one is ready at this point.
        _run.Host.Advance(5);
        Assert.Empty(inbox.Messages);
        Assert.False(AdmobIntilization._instance!.HasRewardedAvaiable());
    }

    [Fact]
    public void An_interstitial_card_opens_once_and_closes_with_its_button()
    {
        Start(online: true);
        _run.Host.Advance(DemoAdNetwork.LoadSeconds + 0.05);
        var admob = AdmobIntilization._instance!;
        Assert.True(admob.HasAdmobInterstialAvaible());
        admob.ShowInterstialAd();
        _run.Host.Step();
        Assert.NotNull(_run.Host.Find("DemoInterstitial"));
        _run.TapUi("Close");
        Assert.Null(_run.Host.Find("DemoInterstitial"));
        // Showing uses up the loaded interstitial, so right after the close there is none to show.
        Assert.False(admob.HasAdmobInterstialAvaible());
    }

    [Theory]
    [InlineData(0, "AdMob")]
    [InlineData(1, "Unity Ads")]
    [InlineData(2, "AppLovin")]
    [InlineData(3, "ironSource")]
    public void Each_network_plays_the_card_logs_its_name_and_rewards_once_after_the_countdown(int index, string network)
    {
        var inbox = Start(online: true);
        // The preference is written after the splash has started, so the game has to read the
        // network choice later than that for the index to take effect.
        _run.Host.Prefs.SetInt(PrefKeys.RewardedAdsSequence, index);
        _run.Host.Advance(DemoAdNetwork.LoadSeconds + 0.05);
        WatchVideo.instance!.CallRewardedAd();
        _run.Host.Step();
        Assert.NotNull(_run.Host.Find("DemoRewarded"));
        Assert.Equal(network, ServedNetwork.Last(_run.Host, ServedNetwork.Rewarded));
        _run.Host.Advance(DemoAdNetwork.RewardedSeconds + 0.1);
        _run.TapUi("Close");
        // The extra second gives a second reward, for example one sent by the close, time to
        // arrive before the list is compared.
        _run.Host.Advance(1);
        Assert.Equal(["VideoWatches"], inbox.Messages);
        Assert.Null(_run.Host.Find("DemoRewarded"));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Closing_any_networks_card_early_gives_no_reward(int index)
    {
        var inbox = Start(online: true);
        _run.Host.Prefs.SetInt(PrefKeys.RewardedAdsSequence, index);
        _run.Host.Advance(DemoAdNetwork.LoadSeconds + 0.05);
        WatchVideo.instance!.CallRewardedAd();
        _run.Host.Advance(2);
        _run.TapUi("Close");
        // The card was open for 2 s, so this full countdown on top would bring the reward if
        // closing had not stopped it.
        _run.Host.Advance(DemoAdNetwork.RewardedSeconds);
        Assert.Empty(inbox.Messages);
    }

    // The cool-down setting as written, and the seconds it gives: a missing or unreadable value keeps 150.
    [Theory]
    [InlineData(null, 150)]
    [InlineData("30", 30)]
    [InlineData("0", 0)]
    [InlineData("soon", 150)]
    [InlineData("-5", 150)]
    public void After_a_card_no_network_of_the_house_is_ready_until_the_cool_down_has_passed(string? setting, double seconds)
    {
        // Null leaves the key unset, which is the missing-value case.
        if (setting is not null) _run.Host.Settings[SettingKeys.AdsInterstitialCooldown] = setting;
        Start(online: true);
        _run.Host.Advance(DemoAdNetwork.LoadSeconds + 0.05);
        var networks = _run.Host.Engine.Services.Ads!;
        AdmobIntilization._instance!.ShowInterstialAd();
        _run.Host.Step();
        // Both networks load while the AdMob card is open. By the time it closes they hold an ad,
        // so only the shared cool-down can keep them from being ready.
        networks.AppLovin!.PreloadInterstitial();
        networks.IronSource!.LoadInterstitial();
        _run.Host.Advance(DemoAdNetwork.LoadSeconds + 0.05);
        // Loaded while the card is up, but not ready: the card has not even closed.
        Assert.False(networks.AppLovin.HasPreloadedInterstitial);
        _run.TapUi("Close");

        // With 150 the clock stops at 149 s after the close, where nothing may be ready, and then
        // goes on to 150.1. With 0 this check is skipped, since the wait would be negative, and
        // only the last 1.1 s pass.
        if (seconds > 1)
        {
            _run.Host.Advance(seconds - 1);
            Assert.False(networks.AppLovin.HasPreloadedInterstitial);
            Assert.False(networks.IronSource.IsInterstitialReady);
            Assert.False(((IVideoAdNetwork)networks.VideoAds!).IsReady(null));
        }
        _run.Host.Advance(1.1);
        Assert.True(networks.AppLovin.HasPreloadedInterstitial);
        Assert.True(networks.IronSource.IsInterstitialReady);
    }
}
