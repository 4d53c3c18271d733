/*
 * Passes the one shared network to each ad object it makes; unit ids are ignored, so any id is
 * served alike.
 */
using Velmora.Platform.Ads;

namespace Velmora.Game.ads.demo;

/// <summary>AdMob as the demo network plays it.</summary>
public sealed class DemoAdMob(DemoAdNetwork network) : IAdMobSdk
{
    public const string NetworkName = "AdMob";

    /// <summary>
    /// Created once and shared by all readers, while banners and interstitials are new on each
    /// call.
    /// </summary>
    public IRewardedVideoAd RewardedVideo { get; } = new DemoRewardedVideo(network);

    public IBannerView CreateBanner(string unitId, AdSize size, AdPosition position) => new DemoBanner(network, size, position);

    public IInterstitialAd CreateInterstitial(string unitId) => new DemoInterstitial(network);
}
