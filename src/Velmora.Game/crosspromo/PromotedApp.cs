using Velmora.Platform.Rendering;

namespace Velmora.Game.crosspromo;

/// <summary>One app of a fixed list set in the scene.</summary>
public sealed class PromotedApp
{
    public Sprite? AppIcon;
    public string? AppName;
    public string? AppId;
}
