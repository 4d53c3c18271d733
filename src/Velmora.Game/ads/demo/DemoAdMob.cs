using Velmora.Platform.Ads;

namespace Velmora.Game.ads.demo;

/// <summary>AdMob as the demo network plays it.</summary>
public sealed class DemoAdMob(DemoAdNetwork network) : IAdMobSdk
{
    private DemoInterstitial? _showing;

    public IRewardedVideoAd RewardedVideo { get; } = new DemoRewardedVideo(network);

    public IBannerView CreateBanner(string unitId, AdSize size, AdPosition position) => new DemoBanner(network, size, position);

    public IInterstitialAd CreateInterstitial(string unitId) => new DemoInterstitial(network, this);

    internal void Showing(DemoInterstitial ad) => _showing = ad;

    internal void CloseInterstitial()
    {
        var ad = _showing;
        _showing = null;
        network.ShowInterstitial(false);
        ad?.RaiseClosed();
    }
}
