/*
 * Holds the application's identifier, platform name and data folder, all fixed when the object is
 * constructed.
 */
using Velmora.Game.keys;
using Velmora.Platform.Services;

namespace Velmora.Desktop.Device;

public sealed class DesktopAppInfo(ISettings settings, string dataFolder) : IAppInfo
{
    /// <summary>Used when the settings name no identifier.</summary>
    public const string DefaultIdentifier = "com.velmora.kittysalon";

    /// <summary>
    /// Only null falls back to the default; an empty setting is kept.
    /// </summary>
    public string Identifier { get; } = settings.Get(SettingKeys.AppIdentifier) ?? DefaultIdentifier;

    public string Platform { get; } =
        OperatingSystem.IsWindows() ? "Windows" : OperatingSystem.IsMacOS() ? "OSX" : "Linux";

    public string DataFolder { get; } = dataFolder;
}
