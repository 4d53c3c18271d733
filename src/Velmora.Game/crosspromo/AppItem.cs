namespace Velmora.Game.crosspromo;

/// <summary>One promoted app of a cross-promotion descriptor.</summary>
public sealed class AppItem
{
    public string? AppTitle { get; set; }

    public string? IconUrl { get; set; }

    /// <summary>The app's identifier on the store.</summary>
    public string? Id { get; set; }
}
