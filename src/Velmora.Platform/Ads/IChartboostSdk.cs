namespace Velmora.Platform.Ads;

/// <summary>What the game uses of Chartboost, which its own SDK component starts. Events name the location;
/// the ones with two texts give the error kind (the reward amount for a completed video) first. Events arrive on
/// the main thread.</summary>
public interface IChartboostSdk
{
    event Action<string, string>? DidFailToLoadInterstitial;
    event Action<string>? DidDismissInterstitial;
    event Action<string>? DidCloseInterstitial;
    event Action<string>? DidClickInterstitial;
    event Action<string>? DidCacheInterstitial;
    event Func<string, bool>? ShouldDisplayInterstitial;
    event Action<string>? DidDisplayInterstitial;
    event Action<string, string>? DidFailToLoadMoreApps;
    event Action<string>? DidDismissMoreApps;
    event Action<string>? DidCloseMoreApps;
    event Action<string>? DidClickMoreApps;
    event Action<string>? DidCacheMoreApps;
    event Func<string, bool>? ShouldDisplayMoreApps;
    event Action<string>? DidDisplayMoreApps;
    event Action<string, string>? DidFailToRecordClick;
    event Action<string, string>? DidFailToLoadRewardedVideo;
    event Action<string>? DidDismissRewardedVideo;
    event Action<string>? DidCloseRewardedVideo;
    event Action<string>? DidClickRewardedVideo;
    event Action<string>? DidCacheRewardedVideo;
    event Func<string, bool>? ShouldDisplayRewardedVideo;
    event Action<string, string>? DidCompleteRewardedVideo;
    event Action<string>? DidDisplayRewardedVideo;
    event Action<string>? DidCacheInPlay;
    event Action<string, string>? DidFailToLoadInPlay;
    event Action? DidPauseClickForConfirmation;

    bool HasInterstitial(string location);

    void CacheInterstitial(string location);

    void ShowInterstitial(string location);
}
