namespace Velmora.Desktop.Tests;

/// <summary>
/// A test that opens the game's real window. It runs where a display exists (on Linux: DISPLAY or
/// WAYLAND_DISPLAY set) or where xvfb-run can make one, and is reported skipped everywhere else.
/// </summary>
public sealed class DisplayFactAttribute : FactAttribute
{
    public DisplayFactAttribute()
    {
        if (Launcher() is null) Skip = "No display and no xvfb-run: the game's window cannot open on this machine.";
    }

    /// <summary>The command that goes before the game's own command line: nothing when a display is there,
    /// xvfb-run with a screen larger than the window when it is not, null when neither is possible.</summary>
    public static IReadOnlyList<string>? Launcher()
    {
        if (!OperatingSystem.IsLinux()) return [];
        if (!string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")) ||
            !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")))
            return [];
        return OnPath("xvfb-run") is { } xvfb ? [xvfb, "-a", "-s", "-screen 0 1280x800x24"] : null;
    }

    private static string? OnPath(string program)
    {
        foreach (var dir in (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries))
        {
            var candidate = Path.Combine(dir, program);
            if (File.Exists(candidate)) return candidate;
        }
        return null;
    }
}
