/*
 * Keeps one banner's state in two independent flags, loaded and wanted, and reports the combined
 * result to the shared network whenever either may have changed. Load and Show can come in either
 * order.
 */
using Velmora.Platform.Ads;

namespace Velmora.Game.ads.demo;

public sealed class DemoBanner(DemoAdNetwork network, AdSize size, AdPosition position) : IBannerView
{
    private bool _loaded;
    private bool _wanted;

    public event Action? Loaded;
    public event Action<string>? FailedToLoad;
    // The demo banner opens nothing, so these never fire.
    public event Action? Opened { add { } remove { } }
    public event Action? Closed { add { } remove { } }
    public event Action? LeavingApplication { add { } remove { } }

    public AdSize Size { get; } = size;

    public AdPosition Position { get; } = position;

    public bool IsVisible => _loaded && _wanted;

    public void Load() => network.Load(
        loaded: () =>
        {
            _loaded = true;
            // If Show came first, this call makes the banner appear; if _wanted is still false, it
            // passes false.
            network.ShowBanner(this, IsVisible);
            Loaded?.Invoke();
        },
        failed: () => FailedToLoad?.Invoke("No internet connection"));

    public void Show()
    {
        _wanted = true;
        network.ShowBanner(this, IsVisible);
    }

    public void Hide()
    {
        // _loaded stays set, so a later Show needs no new Load.
        _wanted = false;
        network.ShowBanner(this, false);
    }

}
