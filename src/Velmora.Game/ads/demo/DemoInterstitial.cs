/*
 * Plays one interstitial at a time over the shared demo network, under DemoAdMob's network name:
 * Load sets a flag, Show spends it.
 */
using Velmora.Platform.Ads;

namespace Velmora.Game.ads.demo;

public sealed class DemoInterstitial(DemoAdNetwork network) : IInterstitialAd
{
    public event Action? Loaded;
    public event Action<string>? FailedToLoad;
    public event Action? Opened;
    public event Action? Closed;

    // Nothing in the demo leaves the game.
    public event Action? LeavingApplication { add { } remove { } }

    private bool _loaded;

    public bool IsLoaded => _loaded && network.InterstitialsCooled;

    public void Load() => network.Load(
        loaded: () =>
        {
            _loaded = true;
            Loaded?.Invoke();
        },
        failed: () => FailedToLoad?.Invoke("No internet connection"));

    public void Show()
    {
        // Returns without raising an event when nothing is loaded or the cool-down still runs, so
        // callers need to check IsLoaded first.
        if (!IsLoaded) return;
        _loaded = false;
        network.ShowInterstitial(DemoAdMob.NetworkName, () => Closed?.Invoke());
        Opened?.Invoke();
    }
}
