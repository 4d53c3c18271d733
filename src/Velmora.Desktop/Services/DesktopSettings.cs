using Microsoft.Extensions.Configuration;
using Velmora.Platform.Services;

namespace Velmora.Desktop.Services;

/// <summary>
/// The game's settings from appsettings.json beside the executable (optional), overridden by environment
/// variables named VELMORA_ plus the key with "__" for ":" (VELMORA_Report__MailPassword sets
/// Report:MailPassword). Keys are case-insensitive. Secrets come only from the environment or a file the
/// player's machine holds, so this type never prints a value: ToString stays the type's name.
/// </summary>
public sealed class DesktopSettings : ISettings
{
    public const string FileName = "appsettings.json";
    public const string EnvironmentPrefix = "VELMORA_";

    private readonly IConfiguration _configuration;

    private DesktopSettings(IConfiguration configuration) => _configuration = configuration;

    /// <summary>Reads the file and the environment. A file that is not valid JSON is reported on the log and
    /// left out, so a typo in it never stops the game: the environment's settings still apply.</summary>
    public static DesktopSettings Load(string baseDirectory, ILog log)
    {
        var file = Path.Combine(Path.GetFullPath(baseDirectory), FileName);
        try
        {
            return new DesktopSettings(new ConfigurationBuilder()
                .AddJsonFile(file, optional: true, reloadOnChange: false)
                .AddEnvironmentVariables(EnvironmentPrefix)
                .Build());
        }
        catch (InvalidDataException e)
        {
            log.Error($"Settings: {FileName} cannot be read ({e.InnerException?.Message ?? e.Message}); only VELMORA_ environment settings apply");
            return new DesktopSettings(new ConfigurationBuilder().AddEnvironmentVariables(EnvironmentPrefix).Build());
        }
    }

    /// <summary>The value, or null when unset, empty or blank (a blank override unsets a file's value).</summary>
    public string? Get(string key)
    {
        var value = _configuration[key];
        return string.IsNullOrWhiteSpace(value) ? null : value;
    }
}
