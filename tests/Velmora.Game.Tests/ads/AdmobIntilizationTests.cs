/*
 * Runs the AdMob adapter inside a headless game and plays the ad network's part by hand, finishing
 * loads and videos when a test says so. Start puts the scripted networks in place and opens the
 * splash scene, after which the adapter is reached through its static instance. Results are read
 * back from toasts, log lines, the scripted ads and an Inbox script. WatchVideo.callBackObject is
 * the static that names who asked for a video.
 */
using Velmora.Game.ads;
using Velmora.Game.keys;
using Velmora.Game.rewarded;
using Velmora.Platform.Ads;
using Velmora.Platform.Headless;
using Velmora.Platform.Scenes;

namespace Velmora.Game.Tests.ads;

/// <summary>The adapter on a scripted AdMob, started by the game's own splash scene.</summary>
public sealed class AdmobIntilizationTests : IDisposable
{
    private readonly string _dir = Path.Combine(Path.GetTempPath(), "velmora-admob-" + Guid.NewGuid().ToString("N"));
    private readonly ScriptedAdMob _admob = new();
    private HeadlessHost? _host;

    private HeadlessHost Start(BannerType? bannerType = null)
    {
        _host = new HeadlessHost(_dir) { Online = false };
        // Must be set before the splash scene loads, because that scene starts the adapter on
        // whatever networks the services hold.
        _host.Engine.Services.Ads = new AdNetworks { AdMob = _admob, VideoAds = new ScriptedVideoAds() };
        GameScenes.Register(_host);
        _host.LoadScene(SceneNames.Splash);
        if (bannerType is { } type) AdsIds.instance!.bannerType = type;
        _host.Step();
        return _host;
    }

    public void Dispose()
    {
        // The host is null when a test fails before Start has made it.
        _host?.Dispose();
        try { Directory.Delete(_dir, true); } catch (IOException) { }
    }

    [Theory]
    [InlineData(BannerType.Simple_Banner, AdSize.Banner)]
    [InlineData(BannerType.Smart_Banner, AdSize.SmartBanner)]
    [InlineData((BannerType)0, AdSize.SmartBanner)]
    [InlineData((BannerType)7, AdSize.SmartBanner)]
    public void The_banner_is_the_standard_one_only_for_the_simple_type(BannerType type, AdSize size)
    {
        AdsIds.Banner_Type = type;
        var host = Start();
        // Set again after the start, so the row's value is in force for the request below whatever
        // start-up did with it.
        AdsIds.Banner_Type = type;
        AdmobIntilization._instance!.RequestBanner();
        // The last banner is the one just requested; start-up may have added others before it.
        Assert.Equal(size, _admob.Banners[^1].Size);
        Assert.True(_admob.Banners[^1].IsVisible);
        Assert.Same(AdmobIntilization._instance, host.Find("GameServices")!.GetComponent<AdmobIntilization>());
    }

    [Theory]
    [InlineData("nobody asked (start-up)", "none", false)]
    [InlineData("the asker's scene is gone", "destroyed", false)]
    [InlineData("a watch button is waiting", "living", true)]
    public void A_failed_rewarded_load_is_toasted_only_to_someone_who_asked_for_a_video(string situation, string asker, bool toasted)
    {
        var host = Start();
        if (asker != "none")
        {
            var button = host.Engine.CreateObject("WatchButton");
            WatchVideo.callBackObject = button;
            if (asker == "destroyed")
            {
                // The static still refers to the button after this, so the row checks that a
                // destroyed asker is treated like none at all.
                button.Destroy();
                host.Step();
            }
        }
        _admob.Rewarded.FinishLoad(false);
        Assert.True((toasted ? ["Rewarded Ad Failed"] : Array.Empty<string>()).SequenceEqual(host.Toasts), situation);
        // Toast and log line exclude each other: a failure either reaches a living asker or is
        // logged as not shown.
        Assert.Equal(!toasted, host.LogLines.Contains("Rewarded Ad Failed: not shown, no video was asked for"));
        Assert.Contains("HandleRewardBasedVideoFailedToLoad event received with message: no fill", host.LogLines);
    }

    [Fact]
    public void Rewarded_results_reach_the_requesting_object_as_messages()
    {
        var host = Start();
        var asker = host.Engine.CreateObject("Asker");
        var inbox = asker.AddComponent<Inbox>();
        WatchVideo.callBackObject = asker;
        _admob.Rewarded.FinishLoad(true);
        _admob.Rewarded.Show();
        _admob.Rewarded.Finish(watched: true);
        // The asker is still registered after its reward, so this later failed load is reported to
        // it too, giving two messages in order.
        _admob.Rewarded.FinishLoad(false);
        Assert.Equal(["VideoWatches", "RewardedVideoFailed"], inbox.Messages);
        Assert.Contains("HandleRewardBasedVideoRewarded event received for 5 coins", host.LogLines);
    }

    [Fact]
    public void A_reward_with_nobody_waiting_only_writes_the_log_line()
    {
        var host = Start();
        _admob.Rewarded.FinishLoad(true);
        _admob.Rewarded.Show();
        _admob.Rewarded.Finish(watched: true);
        // No asker is registered here, so the reward has no receiver and must pass without a
        // toast.
        Assert.Contains("HandleRewardBasedVideoRewarded event received for 5 coins", host.LogLines);
        Assert.Empty(host.Toasts);
    }

    [Fact]
    public void After_one_interstitial_has_been_shown_none_is_available_for_the_rest_of_the_run()
    {
        Start();
        var admob = AdmobIntilization._instance!;
        Assert.False(admob.HasAdmobInterstialAvaible());
        _admob.Interstitials.Single().FinishLoad(true);
        Assert.True(admob.HasAdmobInterstialAvaible());
        admob.ShowInterstialAd();
        _host!.Advance(5);
        Assert.False(admob.HasAdmobInterstialAvaible());
        // Still one interstitial after five seconds, so the adapter has not requested a
        // replacement for the one shown.
        Assert.Single(_admob.Interstitials);
    }

    public sealed class Inbox : Script
    {
        public List<string> Messages { get; } = [];

        /// <summary>
        /// The method names are the message names the adapter sends, so renaming either method
        /// would stop its message from being recorded.
        /// </summary>
        public void VideoWatches() => Messages.Add("VideoWatches");

        public void RewardedVideoFailed() => Messages.Add("RewardedVideoFailed");
    }
}
