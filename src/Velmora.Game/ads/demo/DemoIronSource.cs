/*
 * Maps ironSource's calls and events onto the shared demo network, with one availability flag per
 * ad kind. Interstitials follow a plain cycle of load, show and load again, driven by the caller.
 * Rewarded videos drive themselves after Init: LoadRewarded runs at the start, after a failure and
 * after each close.
 */
using Velmora.Platform.Ads;

namespace Velmora.Game.ads.demo;

/// <summary>ironSource as the demo network plays it: once started for rewarded videos it keeps one available,
/// trying again while offline; interstitials load when asked.</summary>
public sealed class DemoIronSource(DemoAdNetwork network) : IIronSourceSdk
{
    public const string NetworkName = "ironSource";

    public event Action? InterstitialAdReady;
    public event Action<string>? InterstitialAdLoadFailed;
    public event Action? InterstitialAdShowSucceeded;
    public event Action<string>? InterstitialAdShowFailed;

    // Nothing in the demo can be clicked through.
    public event Action? InterstitialAdClicked { add { } remove { } }
    public event Action? InterstitialAdOpened;
    public event Action? InterstitialAdClosed;
    public event Action? RewardedVideoAdOpened;
    public event Action? RewardedVideoAdClosed;
    public event Action<bool>? RewardedVideoAvailabilityChanged;
    public event Action? RewardedVideoAdStarted;
    public event Action? RewardedVideoAdEnded;
    public event Action<string>? RewardedVideoAdRewarded;
    public event Action<string>? RewardedVideoAdShowFailed;

    private bool _interstitialLoaded;

    public bool IsInterstitialReady => _interstitialLoaded && network.InterstitialsCooled;

    public bool IsRewardedVideoAvailable { get; private set; }

    // The demo serves without a key.
    public void Init(string appKey, params string[] adUnits)
    {
        // The match is exact and case-sensitive; without this unit no rewarded video is ever
        // loaded, since the other call to LoadRewarded follows a show.
        if (adUnits.Contains("rewardedvideo")) LoadRewarded();
    }

    public void LoadInterstitial() => network.Load(
        loaded: () =>
        {
            _interstitialLoaded = true;
            InterstitialAdReady?.Invoke();
        },
        failed: () => InterstitialAdLoadFailed?.Invoke("No internet connection"));

    public void ShowInterstitial()
    {
        // Also true for a loaded ad during the cool-down; the flag is then left set, so a later
        // call can succeed without another load.
        if (!IsInterstitialReady)
        {
            InterstitialAdShowFailed?.Invoke("No interstitial loaded");
            return;
        }
        _interstitialLoaded = false;
        network.ShowInterstitial(NetworkName, () => InterstitialAdClosed?.Invoke());
        InterstitialAdOpened?.Invoke();
        InterstitialAdShowSucceeded?.Invoke();
    }

    public void ShowRewardedVideo()
    {
        if (!IsRewardedVideoAvailable)
        {
            RewardedVideoAdShowFailed?.Invoke("No video available");
            return;
        }
        // Cleared and announced before playback, so a handler or a second call already sees the
        // video as spent.
        IsRewardedVideoAvailable = false;
        RewardedVideoAvailabilityChanged?.Invoke(false);
        network.PlayRewarded(NetworkName,
            () =>
            {
                // Runs only when the reward is earned; a video closed early goes straight to the
                // close callback and raises neither event.
                RewardedVideoAdEnded?.Invoke();
                RewardedVideoAdRewarded?.Invoke("DefaultRewardedVideo");
            },
            () =>
            {
                RewardedVideoAdClosed?.Invoke();
                // Loading starts after the Closed handlers have run, so they still see no video
                // available.
                LoadRewarded();
            });
        RewardedVideoAdOpened?.Invoke();
        RewardedVideoAdStarted?.Invoke();
    }

    /// <summary>
    /// A failure raises no event and schedules this method again after DemoVideoAds.RetrySeconds,
    /// with no limit on attempts: a load failing at second 12 is retried at about second 17.
    /// </summary>
    private void LoadRewarded() => network.Load(
        loaded: () =>
        {
            IsRewardedVideoAvailable = true;
            RewardedVideoAvailabilityChanged?.Invoke(true);
        },
        failed: () => network.After(DemoVideoAds.RetrySeconds, LoadRewarded));
}
