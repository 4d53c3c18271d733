namespace Velmora.Platform.Ads;

/// <summary>What the game uses of ironSource: interstitials and rewarded videos at the default placement.
/// Events arrive on the main thread.</summary>
public interface IIronSourceSdk
{
    event Action? InterstitialAdReady;
    event Action<string>? InterstitialAdLoadFailed;
    event Action? InterstitialAdShowSucceeded;
    event Action<string>? InterstitialAdShowFailed;
    event Action? InterstitialAdClicked;
    event Action? InterstitialAdOpened;
    event Action? InterstitialAdClosed;
    event Action? RewardedVideoAdOpened;
    event Action? RewardedVideoAdClosed;
    event Action<bool>? RewardedVideoAvailabilityChanged;
    event Action? RewardedVideoAdStarted;
    event Action? RewardedVideoAdEnded;

    /// <summary>The reward was earned; the argument names the placement.</summary>
    event Action<string>? RewardedVideoAdRewarded;
    event Action<string>? RewardedVideoAdShowFailed;

    /// <summary>Starts the SDK for the ad units named ("rewardedvideo", "interstitial").</summary>
    void Init(string appKey, params string[] adUnits);

    bool IsInterstitialReady { get; }

    void LoadInterstitial();

    void ShowInterstitial();

    bool IsRewardedVideoAvailable { get; }

    void ShowRewardedVideo();
}
