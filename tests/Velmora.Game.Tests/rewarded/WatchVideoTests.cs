/*
 * Tests how WatchVideo picks an ad network and reports the outcome. Ready marks networks as having
 * a video, Request stores the order's index and asks for one, and the scripted networks record
 * each load and show in sequence. Results reach whatever object the static
 * WatchVideo.callBackObject holds, which the constructor points at the game's Asker before each
 * test. Ready has to come before Request, because the choice is made during the request.
 */
using Velmora.Game.ads;
using Velmora.Game.keys;
using Velmora.Game.rewarded;
using Velmora.Game.Tests.ads;
using Velmora.Platform.Ads;

namespace Velmora.Game.Tests.rewarded;

/// <summary>The dispatcher on the scripted networks: fallback orders, the loads of the networks that had
/// nothing, and the result messages to the requesting object.</summary>
public sealed class WatchVideoTests : IDisposable
{
    private readonly AdsGame _game = new();

    public WatchVideoTests() => WatchVideo.callBackObject = _game.Asker;

    public void Dispose() => _game.Dispose();

    private void Ready(string networks)
    {
        // An empty string makes no network ready.
        foreach (var network in networks.Split(',', StringSplitOptions.RemoveEmptyEntries))
        {
            switch (network)
            {
                case "AdMob": _game.Ads.AdMob.Rewarded.FinishLoad(true); break;
                case "Unity": _game.Ads.Video.Ready = true; break;
                case "AppLovin": _game.Ads.AppLovin.IncentReady = true; break;
                case "ironSource": _game.Ads.IronSource.RewardedAvailable = true; break;
                // A misspelt name in a test's data fails loudly instead of passing as a network
                // without a video.
                default: throw new ArgumentException(network);
            }
        }
    }

    private void Request(int index)
    {
        // The dispatcher takes its index from the preferences, so it must be stored before the
        // call.
        _game.Host.Prefs.SetInt(PrefKeys.RewardedAdsSequence, index);
        WatchVideo.instance!.CallRewardedAd();
    }

    /// <summary>
    /// The rows pin these orders: 0 is AdMob, Unity, AppLovin, ironSource; 1 is Unity, AdMob,
    /// AppLovin, ironSource; 2 is AppLovin, Unity, AdMob, ironSource; 3 is ironSource, Unity,
    /// AdMob, AppLovin. A miss on AdMob or AppLovin records a load, a miss on Unity or ironSource
    /// records nothing. With index 2 and only ironSource ready, that gives AppLovin.LoadIncent,
    /// AdMob.LoadRewarded, ironSource.ShowRewarded.
    /// </summary>
    [Theory]
    // The first ready network in the index's order is shown; the misses before it load where they can.
    [InlineData(0, "AdMob,Unity,AppLovin,ironSource", "AdMob.ShowRewarded")]
    [InlineData(0, "Unity,AppLovin,ironSource", "AdMob.LoadRewarded|Unity.Show rewardedVideo")]
    [InlineData(0, "AppLovin,ironSource", "AdMob.LoadRewarded|AppLovin.ShowIncent")]
    [InlineData(0, "ironSource", "AdMob.LoadRewarded|AppLovin.LoadIncent|ironSource.ShowRewarded")]
    [InlineData(1, "AdMob,Unity,AppLovin,ironSource", "Unity.Show rewardedVideo")]
    [InlineData(1, "AdMob,AppLovin,ironSource", "AdMob.ShowRewarded")]
    [InlineData(1, "AppLovin,ironSource", "AdMob.LoadRewarded|AppLovin.ShowIncent")]
    [InlineData(1, "ironSource", "AdMob.LoadRewarded|AppLovin.LoadIncent|ironSource.ShowRewarded")]
    [InlineData(2, "AdMob,Unity,AppLovin,ironSource", "AppLovin.ShowIncent")]
    [InlineData(2, "AdMob,Unity,ironSource", "AppLovin.LoadIncent|Unity.Show rewardedVideo")]
    [InlineData(2, "AdMob,ironSource", "AppLovin.LoadIncent|AdMob.ShowRewarded")]
    [InlineData(2, "ironSource", "AppLovin.LoadIncent|AdMob.LoadRewarded|ironSource.ShowRewarded")]
    [InlineData(3, "AdMob,Unity,AppLovin,ironSource", "ironSource.ShowRewarded")]
    [InlineData(3, "AdMob,Unity,AppLovin", "Unity.Show rewardedVideo")]
    [InlineData(3, "AdMob,AppLovin", "AdMob.ShowRewarded")]
    [InlineData(3, "AppLovin", "AdMob.LoadRewarded|AppLovin.ShowIncent")]
    public void Each_index_walks_its_fallback_order_and_shows_one_video(int index, string ready, string calls)
    {
        Ready(ready);
        Request(index);
        // The whole list is compared in order, so a second video or a load after the show would
        // fail.
        Assert.Equal(calls.Split('|'), _game.Ads.Calls);
        Assert.Empty(_game.Inbox.Messages);
        Assert.Empty(_game.Host.Toasts);
    }

    [Theory]
    [InlineData(0, "AdMob.LoadRewarded|AppLovin.LoadIncent")]
    [InlineData(1, "AdMob.LoadRewarded|AppLovin.LoadIncent")]
    [InlineData(2, "AppLovin.LoadIncent|AdMob.LoadRewarded")]
    [InlineData(3, "AdMob.LoadRewarded|AppLovin.LoadIncent")]
    public void With_no_video_anywhere_the_requester_is_told_and_a_toast_says_so(int index, string loads)
    {
        // Ready is not called, so the walk runs to its end and leaves only the loads, in the
        // index's order.
        Request(index);
        Assert.Equal(loads.Split('|'), _game.Ads.Calls);
        Assert.Equal(["RewardedVideoFailed"], _game.Inbox.Messages);
        Assert.Equal(["Sorry,No Video Available"], _game.Host.Toasts);
    }

    [Theory]
    [InlineData(4)]
    [InlineData(-1)]
    [InlineData(int.MaxValue)]
    public void An_unknown_index_does_nothing_at_all(int index)
    {
        // Two networks have a video, so the silence below can come only from the index.
        Ready("AdMob,ironSource");
        Request(index);
        Assert.Empty(_game.Ads.Calls);
        Assert.Empty(_game.Inbox.Messages);
        Assert.Empty(_game.Host.Toasts);
        // The unknown index is still taken over into the field; it just matches no order.
        Assert.Equal(index, WatchVideo.instance!.rewardedAdsSequence);
    }

    [Fact]
    public void Without_a_stored_index_the_editor_value_picks_the_first_network()
    {
        Ready("AdMob,ironSource");
        // No preference is stored, so this value is used. With AdMob ready too, index 0 would have
        // shown AdMob, so the ironSource call proves that 3 was read.
        AdsIds.instance!.rewarded_ads_sequence = 3;
        WatchVideo.instance!.CallRewardedAd();
        Assert.Equal(["ironSource.ShowRewarded"], _game.Ads.Calls);
    }

    [Fact]
    public void Offline_only_one_toast_is_shown_and_no_network_is_asked()
    {
        // A video is ready, so being offline is the only thing in the way.
        Ready("AdMob");
        _game.Host.Online = false;
        Request(0);
        Assert.Equal(["Sorry,No Internet Connection"], _game.Host.Toasts);
        Assert.Empty(_game.Ads.Calls);
        // Unlike the case with no video anywhere, the requester is not sent RewardedVideoFailed.
        Assert.Empty(_game.Inbox.Messages);
    }

    /// <summary>
    /// A skipped video leaves only a log line, with no message or toast, and 7, a value outside the
    /// named results, has no effect that is checked here.
    /// </summary>
    [Theory]
    [InlineData(VideoAdResult.Finished, "VideoWatches", null, "Ad Finished. Rewarding player...")]
    [InlineData(VideoAdResult.Skipped, null, null, "Ad Skipped")]
    [InlineData(VideoAdResult.Failed, "RewardedVideoFailed", "Rewarded Ad Failed", null)]
    [InlineData((VideoAdResult)7, null, null, null)]
    public void The_video_networks_ending_reaches_the_requester(VideoAdResult result, string? message, string? toast, string? log)
    {
        Ready("Unity");
        // Index 1 asks Unity first, the network whose ending the test controls.
        Request(1);
        _game.Ads.Video.Finish(result);
        Assert.Equal(message is null ? [] : [message], _game.Inbox.Messages);
        Assert.Equal(toast is null ? [] : [toast], _game.Host.Toasts);
        if (log is not null) Assert.Contains(log, _game.Host.LogLines);
    }

    [Fact]
    public void A_requester_destroyed_while_the_video_plays_gets_nothing_and_nothing_fails()
    {
        Ready("Unity");
        Request(1);
        _game.Host.Engine.Destroy(_game.Asker);
        // The step lets the destruction take effect before the result arrives for an object that
        // is gone.
        _game.Host.Step();
        _game.Ads.Video.Finish(VideoAdResult.Finished);
        Assert.Empty(_game.Inbox.Messages);
        Assert.Equal(0, _game.Reports);
    }

    [Fact]
    public void With_nobody_asking_and_no_video_only_the_toast_is_shown()
    {
        // Undoes the constructor's assignment, so the walk ends with nobody to tell.
        WatchVideo.callBackObject = null;
        Request(0);
        Assert.Equal(["Sorry,No Video Available"], _game.Host.Toasts);
        Assert.Empty(_game.Inbox.Messages);
    }

    [Fact]
    public void A_second_request_before_the_first_result_takes_the_result()
    {
        var second = _game.Host.Engine.CreateObject("SecondAsker").AddComponent<AdmobIntilizationTests.Inbox>();
        Ready("Unity");
        Request(1);
        // Only the requester changes, and no second video is asked for: the result goes to whoever
        // is registered when the video ends, not when it was requested.
        WatchVideo.callBackObject = second.SceneObject;
        _game.Ads.Video.Finish(VideoAdResult.Finished);
        Assert.Empty(_game.Inbox.Messages);
        Assert.Equal(["VideoWatches"], second.Messages);
    }
}
