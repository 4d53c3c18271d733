namespace Velmora.Platform.Ads;

public enum AdSize
{
    /// <summary>The standard 320 × 50 banner.</summary>
    Banner,

    /// <summary>A banner as wide as the screen.</summary>
    SmartBanner,
}
