using Velmora.Platform.Rendering;

namespace Velmora.Game.crosspromo;

/// <summary>What one entry of the more-apps page shows and does.</summary>
public sealed class ItemContainer
{
    public Sprite? sprite;
    public string? appName;
    public Action? btnAction;
}
