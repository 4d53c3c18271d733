using Velmora.Platform.Scenes;

namespace Velmora.Game.crosspromo;

/// <summary>A fixed list of apps that the more-apps page shows until its descriptor's list is ready.</summary>
public sealed class ItemLoader : Script
{
    public List<PromotedApp> AndroidApps = [];

    /// <summary>Kept for builds of the other mobile platform; this build never reads it.</summary>
    public List<PromotedApp> IosApps = [];
}
