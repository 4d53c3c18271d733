/*
 * Holds one rewarded video at a time: Load marks it ready, Show uses it up, and the network's two
 * callbacks become the Rewarded and Closed events.
 */
using Velmora.Platform.Ads;

namespace Velmora.Game.ads.demo;

/// <summary>The shared rewarded video: the reward comes only when the countdown has run out.</summary>
public sealed class DemoRewardedVideo(DemoAdNetwork network) : IRewardedVideoAd
{
    public event Action? Loaded;
    public event Action<string>? FailedToLoad;
    public event Action? Opened;
    public event Action? Started;
    public event Action<string, double>? Rewarded;
    public event Action? Closed;

    public event Action? LeftApplication { add { } remove { } }

    public bool IsLoaded { get; private set; }

    /// <summary>
    /// unitId is not used: every unit shares the one IsLoaded flag.
    /// </summary>
    public void Load(string unitId) => network.Load(
        loaded: () =>
        {
            IsLoaded = true;
            Loaded?.Invoke();
        },
        failed: () => FailedToLoad?.Invoke("No internet connection"));

    public void Show()
    {
        if (!IsLoaded) return;
        IsLoaded = false;
        // The reward is always the pair "Reward" and 1, and Closed has its own callback, so
        // listeners must not take closing as earning.
        network.PlayRewarded(DemoAdMob.NetworkName, () => Rewarded?.Invoke("Reward", 1), () => Closed?.Invoke());
        Opened?.Invoke();
        Started?.Invoke();
    }
}
