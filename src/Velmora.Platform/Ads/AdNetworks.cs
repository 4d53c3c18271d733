namespace Velmora.Platform.Ads;

/// <summary>The ad networks of the platform. A host may leave them unset; the game then uses its own demo network.</summary>
public sealed class AdNetworks
{
    public required IAdMobSdk AdMob { get; init; }

    public required IVideoAdSdk VideoAds { get; init; }
}
