namespace Velmora.Platform.Ads;

/// <summary>What the game uses of AdMob.</summary>
public interface IAdMobSdk
{
    IBannerView CreateBanner(string unitId, AdSize size, AdPosition position);

    IInterstitialAd CreateInterstitial(string unitId);

    IRewardedVideoAd RewardedVideo { get; }
}
