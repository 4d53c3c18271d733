namespace Velmora.Platform.Ads;

/// <summary>The ad networks of the platform. A host may leave them unset; the game then uses its own demo network.
/// A network left out of a set is one the game cannot reach: asking it fails like an SDK that was never started.</summary>
public sealed class AdNetworks
{
    public required IAdMobSdk AdMob { get; init; }

    public required IVideoAdSdk VideoAds { get; init; }

    public IAppLovinSdk? AppLovin { get; init; }

    public IIronSourceSdk? IronSource { get; init; }

    public IChartboostSdk? Chartboost { get; init; }
}
