/*
 * Tests how the game's ironSource, AppLovin and Chartboost adapters start and how they answer
 * network events. AdsGame loads the splash scene on scripted networks, keeps the calls made at
 * start apart in StartCalls, and supplies an object with an inbox. A test puts that object into
 * the static WatchVideo.callBackObject, raises an event on a scripted network, and reads the
 * outcome from the inbox, the toasts, the call list, the log or the report count.
 */
using Velmora.Game.ads;
using Velmora.Game.rewarded;

namespace Velmora.Game.Tests.ads;

/// <summary>The ironSource, AppLovin and Chartboost adapters, started by the game's own service object.</summary>
public sealed class AdaptersTests : IDisposable
{
    private readonly AdsGame _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_first_frame_starts_ironSource_and_AppLovin_with_the_stored_keys_and_listens_to_Chartboost()
    {
        // The whole sequence is compared, order included: ironSource is initialised before its
        // first load, and AppLovin gets its key before Initialize and its event receiver before
        // Preload.
        Assert.Equal(
            [
                "AdMob.LoadRewarded",
                $"ironSource.Init {AdsIds._ironId} rewardedvideo,interstitial", "ironSource.LoadInterstitial",
                "AppLovin.SetSdkKey", "AppLovin.Initialize", "AppLovin.LoadIncent", "AppLovin.SetEventReceiver", "AppLovin.Preload",
            ],
            _game.StartCalls);
        // A fresh AdsIds carries the editor's default, so this shows that nothing stored has
        // replaced the id.
        Assert.Equal(new AdsIds().ironSourceId, AdsIds._ironId);
        Assert.Equal(AdsIds._lovinid, _game.Ads.AppLovin.SdkKey);
        // Both numbers count the events somebody listens to, so an adapter that takes up or drops
        // an event must change them here and in the test below.
        Assert.Equal(14, _game.Ads.IronSource.EventsWithHandlers);
        Assert.Equal(26, _game.Ads.Chartboost.EventsWithHandlers);
        // AppLovin is given its receiver as an object name, so that name has to lead to the object
        // carrying the services.
        Assert.Same(_game.Host.Engine.Find(_game.Ads.AppLovin.Receiver!), _game.Host.Engine.Find("GameServices"));
    }

    [Fact]
    public void Chartboost_is_heard_only_while_its_listener_is_enabled()
    {
        var listener = _game.Host.Engine.Find("GameServices")!.GetComponent<ChartBoostListeners>()!;
        // Disabling has to drop every handler, and enabling has to bring back all 26, so the
        // subscriptions follow the component's enabled state and not its creation.
        listener.Enabled = false;
        Assert.Equal(0, _game.Ads.Chartboost.EventsWithHandlers);
        listener.Enabled = true;
        Assert.Equal(26, _game.Ads.Chartboost.EventsWithHandlers);
    }

    /// <summary>
    /// Columns are the event, whether an object is asking, the messages it gets and the toasts
    /// shown. A failed show raises its toast with or without an asker; a reward that nobody asked
    /// for leaves no trace.
    /// </summary>
    public static TheoryData<string, bool, string[], string[]> IronSourceRewardedEvents => new()
    {
        { "reward", true, ["VideoWatches"], [] },
        { "reward", false, [], [] },
        { "show failed", true, ["RewardedVideoFailed"], ["Rewarded Ad Failed"] },
        { "show failed", false, [], ["Rewarded Ad Failed"] },
    };

    [Theory]
    [MemberData(nameof(IronSourceRewardedEvents))]
    public void IronSource_rewarded_events_reach_the_requesting_object_if_there_is_one(string ev, bool asking, string[] messages, string[] toasts)
    {
        // The field is static, so it is set in both cases and not left to whatever value it had
        // before.
        WatchVideo.callBackObject = asking ? _game.Asker : null;
        if (ev == "reward") _game.Ads.IronSource.Reward();
        else _game.Ads.IronSource.FailShow();
        Assert.Equal(messages, _game.Inbox.Messages);
        Assert.Equal(toasts, _game.Host.Toasts);
        Assert.Equal(0, _game.Reports);
    }

    /// <summary>
    /// A reward text is cut at the bars and needs an amount and a currency after its name. 2.5 is a
    /// valid amount and a fourth part is ignored, but a missing currency or the word ten gives one
    /// report with neither message nor new load. Event names must match exactly: LOADFAILED with a
    /// trailing space does nothing.
    /// </summary>
    [Theory]
    [InlineData("REWARDAPPROVEDINFO|10|coins", new[] { "VideoWatches" }, new[] { "AppLovin.LoadIncent" }, 0)]
    [InlineData("REWARDAPPROVEDINFO|2.5|gems|extra", new[] { "VideoWatches" }, new[] { "AppLovin.LoadIncent" }, 0)]
    [InlineData("REWARDAPPROVEDINFO|10", new string[0], new string[0], 1)]
    [InlineData("REWARDAPPROVEDINFO|ten|coins", new string[0], new string[0], 1)]
    [InlineData("LOADFAILED", new string[0], new[] { "AppLovin.LoadIncent" }, 0)]
    [InlineData("LOADFAILED ", new string[0], new string[0], 0)]
    [InlineData("LOADEDINTER", new string[0], new string[0], 0)]
    [InlineData("HIDDENREWARDED", new string[0], new string[0], 0)]
    public void AppLovin_event_texts(string ev, string[] messages, string[] calls, int reports)
    {
        WatchVideo.callBackObject = _game.Asker;
        _game.Ads.AppLovin.Raise(_game.Host.Engine, ev);
        Assert.Equal(messages, _game.Inbox.Messages);
        Assert.Equal(calls, _game.Ads.Calls);
        Assert.Equal(reports, _game.Reports);
    }

    [Fact]
    public void An_AppLovin_reward_with_nobody_waiting_still_loads_the_next_video()
    {
        // No asker is set here. The load must not depend on one, or no further video would be
        // fetched after such a reward.
        _game.Ads.AppLovin.Raise(_game.Host.Engine, "REWARDAPPROVEDINFO|10|coins");
        Assert.Equal(["AppLovin.LoadIncent"], _game.Ads.Calls);
        Assert.Empty(_game.Inbox.Messages);
    }

    [Theory]
    [InlineData("close")]
    [InlineData("dismiss")]
    public void A_displayed_Chartboost_interstitial_pauses_the_game_audio_until_it_goes(string ending)
    {
        var chartboost = _game.Ads.Chartboost;
        var audio = _game.Host.Engine.Audio;
        // The listener's answer decides whether the ad may appear; the audio is paused only by the
        // display that follows. Close and dismiss are separate events, and each has to resume the
        // sound.
        Assert.True(chartboost.AskToDisplay("Main Menu"));
        chartboost.Display("Main Menu");
        Assert.True(audio.Paused);
        if (ending == "close") chartboost.Close("Main Menu");
        else chartboost.Dismiss("Main Menu");
        Assert.False(audio.Paused);
        Assert.Contains("didDisplayInterstitial: Main Menu", _game.Host.LogLines);
        Assert.Contains("shouldDisplayInterstitial: Main Menu", _game.Host.LogLines);
    }

    /// <summary>
    /// A load failure must neither pause the audio nor reach the report service, since no ad was
    /// displayed and no exception was thrown.
    /// </summary>
    [Fact]
    public void Chartboost_failures_are_only_logged_with_their_kind_and_location()
    {
        _game.Ads.Chartboost.FailToLoad("Internet unavailable", "Main Menu");
        _game.Ads.Chartboost.CompleteRewardedVideo("10", "Level Complete");
        Assert.Contains("didFailToLoadInterstitial: Internet unavailable at location Main Menu", _game.Host.LogLines);
        Assert.Contains("didCompleteRewardedVideo: reward 10 at location Level Complete", _game.Host.LogLines);
        Assert.False(_game.Host.Engine.Audio.Paused);
        Assert.Equal(0, _game.Reports);
    }
}
