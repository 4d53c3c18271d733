/*
 * Plays the ironSource SDK for tests by recording calls and exposing readiness as settable
 * properties. Loading never makes an ad ready; the test does that, and a show clears the flag
 * again. Reward and FailShow raise rewarded events directly, and EventsWithHandlers shows how many
 * events an adapter holds.
 */
using Velmora.Platform.Ads;

namespace Velmora.Game.Tests.ads;

/// <summary>ironSource as a test scripts it: readiness set by the test, rewarded events raised by the test.</summary>
public sealed class ScriptedIronSource(List<string>? calls = null) : IIronSourceSdk
{
    /// <summary>
    /// Seven interstitial events come first and seven rewarded ones follow, which is where the
    /// tests' counts of 7 and 14 come from.
    /// </summary>
    public event Action? InterstitialAdReady;
    public event Action<string>? InterstitialAdLoadFailed;
    public event Action? InterstitialAdShowSucceeded;
    public event Action<string>? InterstitialAdShowFailed;
    public event Action? InterstitialAdClicked;
    public event Action? InterstitialAdOpened;
    public event Action? InterstitialAdClosed;
    public event Action? RewardedVideoAdOpened;
    public event Action? RewardedVideoAdClosed;
    public event Action<bool>? RewardedVideoAvailabilityChanged;
    public event Action? RewardedVideoAdStarted;
    public event Action? RewardedVideoAdEnded;
    public event Action<string>? RewardedVideoAdRewarded;
    public event Action<string>? RewardedVideoAdShowFailed;

    public List<string> Calls { get; } = calls ?? [];

    public bool InterstitialReady { get; set; }

    public bool RewardedAvailable { get; set; }

    public bool IsInterstitialReady => InterstitialReady;

    public bool IsRewardedVideoAvailable => RewardedAvailable;

    /// <summary>How many of the fourteen events have a handler.</summary>
    public int EventsWithHandlers => new Delegate?[]
    {
        InterstitialAdReady, InterstitialAdLoadFailed, InterstitialAdShowSucceeded, InterstitialAdShowFailed,
        InterstitialAdClicked, InterstitialAdOpened, InterstitialAdClosed, RewardedVideoAdOpened, RewardedVideoAdClosed,
        RewardedVideoAvailabilityChanged, RewardedVideoAdStarted, RewardedVideoAdEnded, RewardedVideoAdRewarded,
        RewardedVideoAdShowFailed,
    }.Count(d => d is not null);

    /// <summary>
    /// Key "0a1b2c3d" with the unit "interstitial" is recorded as "ironSource.Init 0a1b2c3d
    /// interstitial". Several units are joined by commas without spaces, and tests compare the
    /// whole text.
    /// </summary>
    public void Init(string appKey, params string[] adUnits) => Calls.Add($"ironSource.Init {appKey} {string.Join(",", adUnits)}");

    public void LoadInterstitial() => Calls.Add("ironSource.LoadInterstitial");

    public void ShowInterstitial()
    {
        Calls.Add("ironSource.ShowInterstitial");
        // Cleared without raising opened or closed events, so a show by itself triggers no
        // handlers.
        InterstitialReady = false;
    }

    public void ShowRewardedVideo()
    {
        Calls.Add("ironSource.ShowRewarded");
        RewardedAvailable = false;
    }

    /// <summary>
    /// Works whether or not a video was shown, so the test must keep the order itself.
    /// </summary>
    public void Reward() => RewardedVideoAdRewarded?.Invoke("DefaultRewardedVideo");

    public void FailShow() => RewardedVideoAdShowFailed?.Invoke("no fill");
}
