using Velmora.Platform.Ads;

namespace Velmora.Game.ads.demo;

public sealed class DemoInterstitial(DemoAdNetwork network, DemoAdMob adMob) : IInterstitialAd
{
    public event Action? Loaded;
    public event Action<string>? FailedToLoad;
    public event Action? Opened;
    public event Action? Closed;

    // Nothing in the demo leaves the game.
    public event Action? LeavingApplication { add { } remove { } }

    public bool IsLoaded { get; private set; }

    public void Load() => network.After(DemoAdNetwork.LoadSeconds, () =>
    {
        if (!network.Online)
        {
            FailedToLoad?.Invoke("No internet connection");
            return;
        }
        IsLoaded = true;
        Loaded?.Invoke();
    });

    public void Show()
    {
        if (!IsLoaded) return;
        IsLoaded = false;
        adMob.Showing(this);
        network.ShowInterstitial(true);
        Opened?.Invoke();
    }

    internal void RaiseClosed() => Closed?.Invoke();
}
