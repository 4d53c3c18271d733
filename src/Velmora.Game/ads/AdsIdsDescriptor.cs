namespace Velmora.Game.ads;

/// <summary>The parsed ad configuration document: its revision and the apps' items in document order.</summary>
public sealed class AdsIdsDescriptor
{
    public int AppsCount { get; set; }

    public int Version { get; set; }

    public List<AdIdsObject> Items { get; set; } = [];
}
