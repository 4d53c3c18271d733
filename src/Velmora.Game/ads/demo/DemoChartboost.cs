/*
 * Keeps a set of locations that have an interstitial ready and reports loads and shows through
 * Chartboost's events. CacheInterstitial adds a location once the network has loaded an ad, and
 * ShowInterstitial takes it out again, so one caching pays for one show at most. The cool-down
 * belongs to the shared network, so it holds back all locations together.
 */
using Velmora.Platform.Ads;

namespace Velmora.Game.ads.demo;

/// <summary>Chartboost as the demo network plays it: interstitials cached per location. The demo has no more-apps
/// page, rewarded videos or in-play ads, so those events never fire.</summary>
public sealed class DemoChartboost(DemoAdNetwork network) : IChartboostSdk
{
    public const string NetworkName = "Chartboost";

    /// <summary>
    /// Being a set, it holds a location once however often it is cached: two loads for the same
    /// location raise DidCacheInterstitial twice but allow one show.
    /// </summary>
    private readonly HashSet<string> _cached = [];

    public event Action<string, string>? DidFailToLoadInterstitial;
    public event Action<string>? DidDismissInterstitial;
    public event Action<string>? DidCloseInterstitial;
    /// <summary>
    /// The empty accessors satisfy the interface and discard the handler, so subscribing is allowed
    /// but has no effect.
    /// </summary>
    public event Action<string>? DidClickInterstitial { add { } remove { } }
    public event Action<string>? DidCacheInterstitial;
    public event Func<string, bool>? ShouldDisplayInterstitial;
    public event Action<string>? DidDisplayInterstitial;
    public event Action<string, string>? DidFailToLoadMoreApps { add { } remove { } }
    public event Action<string>? DidDismissMoreApps { add { } remove { } }
    public event Action<string>? DidCloseMoreApps { add { } remove { } }
    public event Action<string>? DidClickMoreApps { add { } remove { } }
    public event Action<string>? DidCacheMoreApps { add { } remove { } }
    public event Func<string, bool>? ShouldDisplayMoreApps { add { } remove { } }
    public event Action<string>? DidDisplayMoreApps { add { } remove { } }
    public event Action<string, string>? DidFailToRecordClick { add { } remove { } }
    public event Action<string, string>? DidFailToLoadRewardedVideo { add { } remove { } }
    public event Action<string>? DidDismissRewardedVideo { add { } remove { } }
    public event Action<string>? DidCloseRewardedVideo { add { } remove { } }
    public event Action<string>? DidClickRewardedVideo { add { } remove { } }
    public event Action<string>? DidCacheRewardedVideo { add { } remove { } }
    public event Func<string, bool>? ShouldDisplayRewardedVideo { add { } remove { } }
    public event Action<string, string>? DidCompleteRewardedVideo { add { } remove { } }
    public event Action<string>? DidDisplayRewardedVideo { add { } remove { } }
    public event Action<string>? DidCacheInPlay { add { } remove { } }
    public event Action<string, string>? DidFailToLoadInPlay { add { } remove { } }
    public event Action? DidPauseClickForConfirmation { add { } remove { } }

    public bool HasInterstitial(string location) => _cached.Contains(location) && network.InterstitialsCooled;

    public void CacheInterstitial(string location) => network.Load(
        loaded: () =>
        {
            _cached.Add(location);
            DidCacheInterstitial?.Invoke(location);
        },
        failed: () => DidFailToLoadInterstitial?.Invoke("Internet unavailable", location));

    public void ShowInterstitial(string location)
    {
        // The order of the two tests matters: when HasInterstitial is false, Remove does not run,
        // so a location refused only because of the cool-down stays cached and can be shown later.
        if (!HasInterstitial(location) || !_cached.Remove(location))
        {
            DidFailToLoadInterstitial?.Invoke("No ad found", location);
            return;
        }
        // Only an explicit false stops the show. Without a subscriber the result is null and the
        // ad plays; with several, the last one's answer counts.
        if (ShouldDisplayInterstitial?.Invoke(location) == false) return;
        network.ShowInterstitial(NetworkName, () =>
        {
            // Closing raises both events, close first and dismiss second, so a handler attached to
            // both runs twice per ad.
            DidCloseInterstitial?.Invoke(location);
            DidDismissInterstitial?.Invoke(location);
        });
        DidDisplayInterstitial?.Invoke(location);
    }
}
