namespace Velmora.Game.crosspromo;

/// <summary>A parsed cross-promotion descriptor: its version and the apps in document order.</summary>
public sealed class CrossPromoDescriptor
{
    public int AppsCount { get; set; }

    public int Version { get; set; }

    public List<AppItem> Items { get; set; } = [];
}
