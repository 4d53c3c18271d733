namespace Velmora.Platform.Services;

/// <summary>
/// The largest body the game takes for each kind of download. Remote documents are small by nature, so a
/// body over its cap is a fault or an attack and fails like any other download, before it can cost memory.
/// </summary>
public static class DownloadLimits
{
    /// <summary>A JSON document: the ad configuration, the permission document, a cross-promotion descriptor.</summary>
    public const int Document = 256 * 1024;

    /// <summary>An app icon image.</summary>
    public const int Icon = 2 * 1024 * 1024;
}
