namespace Velmora.Game.ads;

/// <summary>The banner size the AdMob adapter asks for.</summary>
public enum BannerType
{
    Simple_Banner = 1,
    Smart_Banner = 2,
}
