/*
 * Attaches one named handler to each of a fixed set of Chartboost events in OnEnable and takes the
 * same handlers off in OnDisable, so the two lists must stay in step. Most handlers write a single
 * log line built from the event's name and arguments. Three of them also return a bool, which
 * answers the SDK's question whether an ad may be shown. The only game state the handlers change
 * is Engine.Audio.Paused, and only for interstitials: displaying one sets it, and dismissing or
 * closing one clears it.
 */
using System.Globalization;
using Velmora.Platform.Scenes;

namespace Velmora.Game.ads;

/// <summary>
/// Listens to Chartboost, which its own SDK component starts: every event is logged, and game audio is paused
/// while a Chartboost interstitial is on screen. It hears the SDK only while it is enabled.
/// </summary>
public sealed class ChartBoostListeners : Script
{
    protected override void OnEnable()
    {
        // Where no ad networks are set, or they hold no Chartboost, nothing is attached. The check
        // is not repeated later, so Chartboost has to be in Engine.Services.Ads before this object
        // is enabled; otherwise its events stay unheard until the next enable.
        if (Engine.Services.Ads?.Chartboost is not { } sdk) return;
        sdk.DidFailToLoadInterstitial += didFailToLoadInterstitial;
        sdk.DidDismissInterstitial += didDismissInterstitial;
        sdk.DidCloseInterstitial += didCloseInterstitial;
        sdk.DidClickInterstitial += didClickInterstitial;
        sdk.DidCacheInterstitial += didCacheInterstitial;
        sdk.ShouldDisplayInterstitial += shouldDisplayInterstitial;
        sdk.DidDisplayInterstitial += didDisplayInterstitial;
        sdk.DidFailToLoadMoreApps += didFailToLoadMoreApps;
        sdk.DidDismissMoreApps += didDismissMoreApps;
        sdk.DidCloseMoreApps += didCloseMoreApps;
        sdk.DidClickMoreApps += didClickMoreApps;
        sdk.DidCacheMoreApps += didCacheMoreApps;
        sdk.ShouldDisplayMoreApps += shouldDisplayMoreApps;
        sdk.DidDisplayMoreApps += didDisplayMoreApps;
        sdk.DidFailToRecordClick += didFailToRecordClick;
        sdk.DidFailToLoadRewardedVideo += didFailToLoadRewardedVideo;
        sdk.DidDismissRewardedVideo += didDismissRewardedVideo;
        sdk.DidCloseRewardedVideo += didCloseRewardedVideo;
        sdk.DidClickRewardedVideo += didClickRewardedVideo;
        sdk.DidCacheRewardedVideo += didCacheRewardedVideo;
        sdk.ShouldDisplayRewardedVideo += shouldDisplayRewardedVideo;
        sdk.DidCompleteRewardedVideo += didCompleteRewardedVideo;
        sdk.DidDisplayRewardedVideo += didDisplayRewardedVideo;
        sdk.DidCacheInPlay += didCacheInPlay;
        sdk.DidFailToLoadInPlay += didFailToLoadInPlay;
        sdk.DidPauseClickForConfirmation += didPauseClickForConfirmation;
    }

    protected override void OnDisable()
    {
        // The SDK is looked up again here, not remembered from OnEnable, so the removal depends on
        // Engine.Services.Ads still holding the same Chartboost object.
        if (Engine.Services.Ads?.Chartboost is not { } sdk) return;
        // Removal works because a delegate made from the same method on the same object compares
        // equal to the one added. An event added above but missing from this list would still
        // reach the disabled object, and after the next enable its handler would run twice for
        // each event.
        sdk.DidFailToLoadInterstitial -= didFailToLoadInterstitial;
        sdk.DidDismissInterstitial -= didDismissInterstitial;
        sdk.DidCloseInterstitial -= didCloseInterstitial;
        sdk.DidClickInterstitial -= didClickInterstitial;
        sdk.DidCacheInterstitial -= didCacheInterstitial;
        sdk.ShouldDisplayInterstitial -= shouldDisplayInterstitial;
        sdk.DidDisplayInterstitial -= didDisplayInterstitial;
        sdk.DidFailToLoadMoreApps -= didFailToLoadMoreApps;
        sdk.DidDismissMoreApps -= didDismissMoreApps;
        sdk.DidCloseMoreApps -= didCloseMoreApps;
        sdk.DidClickMoreApps -= didClickMoreApps;
        sdk.DidCacheMoreApps -= didCacheMoreApps;
        sdk.ShouldDisplayMoreApps -= shouldDisplayMoreApps;
        sdk.DidDisplayMoreApps -= didDisplayMoreApps;
        sdk.DidFailToRecordClick -= didFailToRecordClick;
        sdk.DidFailToLoadRewardedVideo -= didFailToLoadRewardedVideo;
        sdk.DidDismissRewardedVideo -= didDismissRewardedVideo;
        sdk.DidCloseRewardedVideo -= didCloseRewardedVideo;
        sdk.DidClickRewardedVideo -= didClickRewardedVideo;
        sdk.DidCacheRewardedVideo -= didCacheRewardedVideo;
        sdk.ShouldDisplayRewardedVideo -= shouldDisplayRewardedVideo;
        sdk.DidCompleteRewardedVideo -= didCompleteRewardedVideo;
        sdk.DidDisplayRewardedVideo -= didDisplayRewardedVideo;
        sdk.DidCacheInPlay -= didCacheInPlay;
        sdk.DidFailToLoadInPlay -= didFailToLoadInPlay;
        sdk.DidPauseClickForConfirmation -= didPauseClickForConfirmation;
    }

    /// <summary>
    /// With error "NoFill" and location "Default" the log reads "didFailToLoadInterstitial: NoFill
    /// at location Default". A null argument is formatted as empty text and does not throw.
    /// </summary>
    public void didFailToLoadInterstitial(string error, string location) => Engine.Log.Info(string.Format(CultureInfo.InvariantCulture, "didFailToLoadInterstitial: {0} at location {1}", error, location));

    public void didDismissInterstitial(string location)
    {
        Engine.Log.Info("didDismissInterstitial: " + location);
        // Dismiss and close both resume the audio, so it comes back whichever of the two the SDK
        // raises. If both arrive, the second just writes false again.
        Engine.Audio.Paused = false;
    }

    public void didCloseInterstitial(string location)
    {
        Engine.Log.Info("didCloseInterstitial: " + location);
        Engine.Audio.Paused = false;
    }

    public void didClickInterstitial(string location) => Engine.Log.Info("didClickInterstitial: " + location);

    public void didCacheInterstitial(string location) => Engine.Log.Info("didCacheInterstitial: " + location);

    /// <summary>
    /// The result goes back to the SDK through the event. Returning true for every location means
    /// this listener never holds an interstitial back; a rule on when to show one would have to
    /// return false here.
    /// </summary>
    public bool shouldDisplayInterstitial(string location)
    {
        Engine.Log.Info("shouldDisplayInterstitial: " + location);
        return true;
    }

    public void didDisplayInterstitial(string location)
    {
        Engine.Log.Info("didDisplayInterstitial: " + location);
        // Paused is a plain flag and not a counter: after two displays in a row, a single dismiss
        // or close turns the sound on again. Other code that sets the same flag is overwritten by
        // these handlers.
        Engine.Audio.Paused = true;
    }

    public void didFailToLoadMoreApps(string error, string location) => Engine.Log.Info(string.Format(CultureInfo.InvariantCulture, "didFailToLoadMoreApps: {0} at location: {1}", error, location));

    public void didDismissMoreApps(string location) => Engine.Log.Info(string.Format(CultureInfo.InvariantCulture, "didDismissMoreApps at location: {0}", location));

    public void didCloseMoreApps(string location) => Engine.Log.Info(string.Format(CultureInfo.InvariantCulture, "didCloseMoreApps at location: {0}", location));

    public void didClickMoreApps(string location) => Engine.Log.Info(string.Format(CultureInfo.InvariantCulture, "didClickMoreApps at location: {0}", location));

    public void didCacheMoreApps(string location) => Engine.Log.Info(string.Format(CultureInfo.InvariantCulture, "didCacheMoreApps at location: {0}", location));

    /// <summary>
    /// Logs the request and agrees to it for every location, as the interstitial and rewarded video
    /// questions do.
    /// </summary>
    public bool shouldDisplayMoreApps(string location)
    {
        Engine.Log.Info(string.Format(CultureInfo.InvariantCulture, "shouldDisplayMoreApps at location: {0}", location));
        return true;
    }

    /// <summary>
    /// Unlike didDisplayInterstitial, this leaves the audio running, so the matching dismiss and
    /// close handlers have nothing to restore.
    /// </summary>
    public void didDisplayMoreApps(string location) => Engine.Log.Info("didDisplayMoreApps: " + location);

    public void didFailToRecordClick(string error, string location) => Engine.Log.Info(string.Format(CultureInfo.InvariantCulture, "didFailToRecordClick: {0} at location: {1}", error, location));

    public void didFailToLoadRewardedVideo(string error, string location) => Engine.Log.Info(string.Format(CultureInfo.InvariantCulture, "didFailToLoadRewardedVideo: {0} at location {1}", error, location));

    public void didDismissRewardedVideo(string location) => Engine.Log.Info("didDismissRewardedVideo: " + location);

    public void didCloseRewardedVideo(string location) => Engine.Log.Info("didCloseRewardedVideo: " + location);

    public void didClickRewardedVideo(string location) => Engine.Log.Info("didClickRewardedVideo: " + location);

    public void didCacheRewardedVideo(string location) => Engine.Log.Info("didCacheRewardedVideo: " + location);

    /// <summary>
    /// Agrees for every location. The audio is not touched here or in the other rewarded video
    /// handlers.
    /// </summary>
    public bool shouldDisplayRewardedVideo(string location)
    {
        Engine.Log.Info("shouldDisplayRewardedVideo: " + location);
        return true;
    }

    /// <summary>
    /// The reward is only written to the log: no message goes to a requesting object from here,
    /// unlike the ironSource and AppLovin adapters, which send "VideoWatches".
    /// </summary>
    public void didCompleteRewardedVideo(string reward, string location) => Engine.Log.Info(string.Format(CultureInfo.InvariantCulture, "didCompleteRewardedVideo: reward {0} at location {1}", reward, location));

    public void didDisplayRewardedVideo(string location) => Engine.Log.Info("didDisplayRewardedVideo: " + location);

    public void didCacheInPlay(string location) => Engine.Log.Info("didCacheInPlay called: " + location);

    public void didFailToLoadInPlay(string error, string location) => Engine.Log.Info(string.Format(CultureInfo.InvariantCulture, "didFailToLoadInPlay: {0} at location: {1}", error, location));

    public void didPauseClickForConfirmation() => Engine.Log.Info("didPauseClickForConfirmation called");
}
