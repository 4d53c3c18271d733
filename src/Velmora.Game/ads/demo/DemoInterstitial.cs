/*
 * Wraps the shared network as a single-slot interstitial: Load fills the slot, Show empties it,
 * and the events report each step.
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

    public bool IsLoaded { get; private set; }

    public void Load() => network.Load(
        loaded: () =>
        {
            IsLoaded = true;
            Loaded?.Invoke();
        },
        failed: () => FailedToLoad?.Invoke("No internet connection"));

    public void Show()
    {
        if (!IsLoaded) return;
        // Cleared before the network call, so a Load completed from a later event handler is not
        // overwritten and a repeated Show does nothing.
        IsLoaded = false;
        network.ShowInterstitial(DemoAdMob.NetworkName, () => Closed?.Invoke());
        Opened?.Invoke();
    }
}
