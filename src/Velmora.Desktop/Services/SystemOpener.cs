using System.ComponentModel;
using System.Diagnostics;
using Velmora.Platform.Services;

namespace Velmora.Desktop.Services;

/// <summary>
/// Hands a web address or a folder to the system's own opener: xdg-open on Linux, open on macOS, explorer.exe
/// on Windows. Never through a shell and never as a command line built from strings: the target is one
/// argument, so nothing in it can be read as another option or command.
/// </summary>
public static class SystemOpener
{
    /// <summary>The program and its single argument for the target on this system.</summary>
    public static ProcessStartInfo StartInfo(string target)
    {
        var program = OperatingSystem.IsWindows() ? "explorer.exe" : OperatingSystem.IsMacOS() ? "open" : "xdg-open";
        var start = new ProcessStartInfo(program) { UseShellExecute = false, CreateNoWindow = true };
        start.ArgumentList.Add(target);
        return start;
    }

    /// <summary>Starts the process without waiting for it; true when it started.</summary>
    public static bool Start(ProcessStartInfo start)
    {
        using var process = Process.Start(start);
        return process is not null;
    }

    /// <summary>Starts through <paramref name="start"/>; a failure is logged as "<paramref name="what"/>: ...", never thrown.</summary>
    public static bool TryStart(ProcessStartInfo info, Func<ProcessStartInfo, bool> start, ILog log, string what)
    {
        try
        {
            if (start(info)) return true;
            log.Error($"{what}: {info.FileName} did not start");
        }
        catch (Exception e) when (e is Win32Exception or InvalidOperationException or PlatformNotSupportedException)
        {
            log.Error($"{what}: could not start {info.FileName} ({e.Message})");
        }

        return false;
    }
}
