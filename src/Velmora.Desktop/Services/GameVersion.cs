using System.Reflection;

namespace Velmora.Desktop.Services;

/// <summary>The game's version as the build stamped it (<c>-p:Version=</c>; 1.0.0 when none was given), without
/// the source revision the SDK appends after a "+".</summary>
public static class GameVersion
{
    public static string Number { get; } = Read();

    /// <summary>"Velmora 1.2.3": what <c>--version</c> prints and the window's title.</summary>
    public static string Title => "Velmora " + Number;

    private static string Read()
    {
        var stamped = typeof(GameVersion).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion;
        if (string.IsNullOrWhiteSpace(stamped)) return typeof(GameVersion).Assembly.GetName().Version?.ToString(3) ?? "0.0.0";
        var plus = stamped.IndexOf('+');
        return plus > 0 ? stamped[..plus] : stamped;
    }
}
