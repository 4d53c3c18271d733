/*
 * Plays the Chartboost SDK for tests: the game's cache and show requests are recorded, and the
 * test decides which locations are ready through Cached. The small methods at the end raise SDK
 * events by hand, since showing an interstitial raises none by itself. EventsWithHandlers lets a
 * test see whether an adapter has subscribed or let go.
 */
using Velmora.Platform.Ads;

namespace Velmora.Game.Tests.ads;

/// <summary>Chartboost as a test scripts it: the locations with a cached interstitial are set by the test, and
/// the test raises what the SDK would report of a shown one.</summary>
public sealed class ScriptedChartboost(List<string>? calls = null) : IChartboostSdk
{
    /// <summary>
    /// Six of these events are raised by the methods below: five for interstitials and the
    /// completed rewarded video. The others serve the interface and the handler count.
    /// </summary>
    public event Action<string, string>? DidFailToLoadInterstitial;
    public event Action<string>? DidDismissInterstitial;
    public event Action<string>? DidCloseInterstitial;
    public event Action<string>? DidClickInterstitial;
    public event Action<string>? DidCacheInterstitial;
    public event Func<string, bool>? ShouldDisplayInterstitial;
    public event Action<string>? DidDisplayInterstitial;
    public event Action<string, string>? DidFailToLoadMoreApps;
    public event Action<string>? DidDismissMoreApps;
    public event Action<string>? DidCloseMoreApps;
    public event Action<string>? DidClickMoreApps;
    public event Action<string>? DidCacheMoreApps;
    public event Func<string, bool>? ShouldDisplayMoreApps;
    public event Action<string>? DidDisplayMoreApps;
    public event Action<string, string>? DidFailToRecordClick;
    public event Action<string, string>? DidFailToLoadRewardedVideo;
    public event Action<string>? DidDismissRewardedVideo;
    public event Action<string>? DidCloseRewardedVideo;
    public event Action<string>? DidClickRewardedVideo;
    public event Action<string>? DidCacheRewardedVideo;
    public event Func<string, bool>? ShouldDisplayRewardedVideo;
    public event Action<string, string>? DidCompleteRewardedVideo;
    public event Action<string>? DidDisplayRewardedVideo;
    public event Action<string>? DidCacheInPlay;
    public event Action<string, string>? DidFailToLoadInPlay;
    public event Action? DidPauseClickForConfirmation;

    public List<string> Calls { get; } = calls ?? [];

    /// <summary>
    /// Holds location names, compared exactly and with regard to case.
    /// </summary>
    public HashSet<string> Cached { get; } = [];

    /// <summary>How many of the twenty-six events have a handler.</summary>
    public int EventsWithHandlers => new Delegate?[] { DidFailToLoadInterstitial, DidDismissInterstitial, DidCloseInterstitial, DidClickInterstitial, DidCacheInterstitial, ShouldDisplayInterstitial, DidDisplayInterstitial, DidFailToLoadMoreApps, DidDismissMoreApps, DidCloseMoreApps, DidClickMoreApps, DidCacheMoreApps, ShouldDisplayMoreApps, DidDisplayMoreApps, DidFailToRecordClick, DidFailToLoadRewardedVideo, DidDismissRewardedVideo, DidCloseRewardedVideo, DidClickRewardedVideo, DidCacheRewardedVideo, ShouldDisplayRewardedVideo, DidCompleteRewardedVideo, DidDisplayRewardedVideo, DidCacheInPlay, DidFailToLoadInPlay, DidPauseClickForConfirmation }.Count(d => d is not null);

    public bool HasInterstitial(string location) => Cached.Contains(location);

    /// <summary>
    /// Asking for a cache doesn't make the location ready; the test adds it to Cached when the load
    /// should succeed.
    /// </summary>
    public void CacheInterstitial(string location) => Calls.Add("Chartboost.Cache " + location);

    public void ShowInterstitial(string location)
    {
        Calls.Add("Chartboost.Show " + location);
        // Showing uses up the cached ad, so a second show needs the location added again. Removing
        // a location that isn't there does nothing.
        Cached.Remove(location);
    }

    /// <summary>
    /// Null means that nobody has subscribed, which differs from a handler answering false. With
    /// several handlers the last one's answer is returned.
    /// </summary>
    public bool? AskToDisplay(string location) => ShouldDisplayInterstitial?.Invoke(location);

    public void Display(string location) => DidDisplayInterstitial?.Invoke(location);

    /// <summary>
    /// Close and Dismiss raise separate events, so a test that needs both must call both, in the
    /// order it wants to check.
    /// </summary>
    public void Close(string location) => DidCloseInterstitial?.Invoke(location);

    public void Dismiss(string location) => DidDismissInterstitial?.Invoke(location);

    /// <summary>
    /// The error comes first and the location second; both are strings, so swapping them would
    /// still compile.
    /// </summary>
    public void FailToLoad(string error, string location) => DidFailToLoadInterstitial?.Invoke(error, location);

    public void CompleteRewardedVideo(string reward, string location) => DidCompleteRewardedVideo?.Invoke(reward, location);
}
