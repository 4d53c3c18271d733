/*
 * Connects the game's objects to the ironSource SDK for as long as this component lives. Start
 * obtains the SDK, initialises it, attaches the handlers and asks for a first interstitial;
 * OnDestroy detaches the same handlers through the reference kept at subscription. AdsIds must
 * have been created before Start runs, because its static key is read there only once. Of the
 * handlers, only the reward and the failed rewarded show act: both message the object held in
 * WatchVideo.callBackObject. Exceptions in Start and in those two handlers are caught and sent as
 * reports.
 */
using Velmora.Game.rewarded;
using Velmora.Game.shell;
using Velmora.Platform.Ads;
using Velmora.Platform.Scenes;
using Velmora.Game.text;

namespace Velmora.Game.ads;

/// <summary>
/// The ironSource adapter for interstitials and rewarded videos: it starts the SDK on its first frame with the
/// key of <see cref="AdsIds"/> and turns the rewarded events into the result messages of the requesting object.
/// The placements and the dispatcher call the SDK themselves.
/// </summary>
public sealed class IronSourceAds : Script
{
    /// <summary>
    /// Null until Subscribe runs and again after OnDestroy, so a non-null value means handlers may
    /// be attached.
    /// </summary>
    private IIronSourceSdk? _sdk;

    protected override void Start()
    {
        try
        {
            // A missing ad service and a missing ironSource entry both throw here, so the catch
            // reports them and nothing is subscribed.
            var sdk = Engine.Services.Ads?.IronSource ?? throw new InvalidOperationException("ironSource is not available");
            sdk.Init(AdsIds._ironId ?? "", "rewardedvideo", "interstitial");
            // Follows Init, so a failed Init leaves no handlers behind, and precedes the load, so
            // its outcome finds them attached.
            Subscribe(sdk);
            sdk.LoadInterstitial();
        }
        catch (Exception e)
        {
            ExceptionReports.Send(Engine, e, ExceptionReports.FunctionNotSet);
        }
    }

    // The SDK outlives this object: a handler left on it would keep the object and call into it when dead.
    protected override void OnDestroy()
    {
        if (_sdk is not { } sdk) return;
        sdk.InterstitialAdReady -= InterstitialAdReadyEvent;
        sdk.InterstitialAdLoadFailed -= InterstitialAdLoadFailedEvent;
        sdk.InterstitialAdShowSucceeded -= InterstitialAdShowSucceededEvent;
        sdk.InterstitialAdShowFailed -= InterstitialAdShowFailedEvent;
        sdk.InterstitialAdClicked -= InterstitialAdClickedEvent;
        sdk.InterstitialAdOpened -= InterstitialAdOpenedEvent;
        sdk.InterstitialAdClosed -= InterstitialAdClosedEvent;
        sdk.RewardedVideoAdOpened -= RewardedVideoAdOpenedEvent;
        sdk.RewardedVideoAdClosed -= RewardedVideoAdClosedEvent;
        sdk.RewardedVideoAvailabilityChanged -= RewardedVideoAvailabilityChangedEvent;
        sdk.RewardedVideoAdStarted -= RewardedVideoAdStartedEvent;
        sdk.RewardedVideoAdEnded -= RewardedVideoAdEndedEvent;
        sdk.RewardedVideoAdRewarded -= RewardedVideoAdRewardedEvent;
        sdk.RewardedVideoAdShowFailed -= RewardedVideoAdShowFailedEvent;
        _sdk = null;
    }

    // Interstitial outcomes need no reaction: the placements ask again when their order reaches ironSource.
    public void InterstitialAdReadyEvent() { }

    public void InterstitialAdLoadFailedEvent(string error) { }

    public void InterstitialAdShowSucceededEvent() { }

    public void InterstitialAdShowFailedEvent(string error) { }

    public void InterstitialAdClickedEvent() { }

    public void InterstitialAdOpenedEvent() { }

    public void InterstitialAdClosedEvent() { }

    public void RewardedVideoAdOpenedEvent() { }

    /// <summary>
    /// Closing sends the requester nothing; it hears only of a reward or a failed show.
    /// </summary>
    public void RewardedVideoAdClosedEvent() { }

    public void RewardedVideoAvailabilityChangedEvent(bool available) { }

    public void RewardedVideoAdStartedEvent() { }

    public void RewardedVideoAdEndedEvent() { }

    public void RewardedVideoAdRewardedEvent(string placement)
    {
        try
        {
            // The same message as the AppLovin adapter sends, so a requester needs one method for
            // both networks. With no requester set, the event passes without effect.
            if (WatchVideo.callBackObject is { } target) target.SendMessage("VideoWatches");
        }
        catch (Exception e)
        {
            ExceptionReports.Send(Engine, e, ExceptionReports.FunctionNotSet);
        }
    }

    public void RewardedVideoAdShowFailedEvent(string error)
    {
        try
        {
            // The requester is told before the toast shows, so an exception from its handler skips
            // the toast and goes to the report. Without a requester the player still sees the
            // toast.
            if (WatchVideo.callBackObject is { } target) target.SendMessage("RewardedVideoFailed");
            Engine.Services.Toast.ShowLong(Texts.RewardedAdFailed);
        }
        catch (Exception e)
        {
            ExceptionReports.Send(Engine, e, ExceptionReports.FunctionNotSet);
        }
    }

    private void Subscribe(IIronSourceSdk sdk)
    {
        // Stored before the first handler is added, so OnDestroy can still clean up if a later
        // subscription throws. Each handler added below needs its matching removal there.
        _sdk = sdk;
        sdk.InterstitialAdReady += InterstitialAdReadyEvent;
        sdk.InterstitialAdLoadFailed += InterstitialAdLoadFailedEvent;
        sdk.InterstitialAdShowSucceeded += InterstitialAdShowSucceededEvent;
        sdk.InterstitialAdShowFailed += InterstitialAdShowFailedEvent;
        sdk.InterstitialAdClicked += InterstitialAdClickedEvent;
        sdk.InterstitialAdOpened += InterstitialAdOpenedEvent;
        sdk.InterstitialAdClosed += InterstitialAdClosedEvent;
        sdk.RewardedVideoAdOpened += RewardedVideoAdOpenedEvent;
        sdk.RewardedVideoAdClosed += RewardedVideoAdClosedEvent;
        sdk.RewardedVideoAvailabilityChanged += RewardedVideoAvailabilityChangedEvent;
        sdk.RewardedVideoAdStarted += RewardedVideoAdStartedEvent;
        sdk.RewardedVideoAdEnded += RewardedVideoAdEndedEvent;
        sdk.RewardedVideoAdRewarded += RewardedVideoAdRewardedEvent;
        sdk.RewardedVideoAdShowFailed += RewardedVideoAdShowFailedEvent;
    }
}
