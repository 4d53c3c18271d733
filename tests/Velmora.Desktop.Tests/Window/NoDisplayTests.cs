using System.Diagnostics;
using Velmora.Desktop.Services;

namespace Velmora.Desktop.Tests.Window;

/// <summary>
/// Where no window can open, the real game ends with code 1 and one line that says why, before Raylib is
/// asked for a window (which would go on into its GL set-up and die there with a segmentation fault).
/// </summary>
[Collection(PrivateXServers.Name)]
public sealed class NoDisplayTests : IDisposable
{
    private readonly DirectoryInfo _temp = Directory.CreateTempSubdirectory("velmora-nodisplay-");
    private Process? _xvfb;

    public void Dispose()
    {
        if (_xvfb is { HasExited: false }) _xvfb.Kill();
        _xvfb?.WaitForExit(5000);
        _xvfb?.Dispose();
        _temp.Delete(recursive: true);
    }

    /// <summary>An X server of our own without OpenGL, as a remote or locked-down X server refuses it.</summary>
    private string ServerWithoutGlx()
    {
        var start = new ProcessStartInfo(XSession.Find("Xvfb")!) { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var arg in new[] { "-displayfd", "1", "-extension", "GLX", "-nolisten", "tcp" }) start.ArgumentList.Add(arg);
        _xvfb = Process.Start(start)!;
        _xvfb.ErrorDataReceived += (_, _) => { };
        _xvfb.BeginErrorReadLine();
        return ":" + _xvfb.StandardOutput.ReadLine()!.Trim();
    }

    [XvfbTheory]
    [InlineData("DISPLAY unset", "there is no display (DISPLAY is not set)")]
    [InlineData("a display nobody serves", "refused the connection or is not there")]
    [InlineData("an X server without GLX", "offers no OpenGL (no GLX extension)")]
    public void No_window_ends_the_start_with_code_1_and_one_line_that_says_why(string situation, string reason)
    {
        string[] launcher = situation switch
        {
            "DISPLAY unset" => ["env", "-u", "DISPLAY", "-u", "WAYLAND_DISPLAY"],
            "a display nobody serves" => ["env", "DISPLAY=:" + (5000 + Environment.ProcessId % 1000)],
            _ => ["env", "DISPLAY=" + ServerWithoutGlx()],
        };
        var data = Path.Combine(_temp.FullName, "data");

        var (exitCode, output) = GameProcess.Run(launcher, "--data-dir", data, "--frames", "5");

        Assert.True(exitCode == 1, $"{situation}: exit code {exitCode}\n{output}");
        var reasons = output.Split('\n').Where(l => l.StartsWith("Velmora cannot start:", StringComparison.Ordinal)).ToList();
        Assert.Contains(reason, Assert.Single(reasons));
        // The log was opened before the window was tried; its first line names the version.
        var first = File.ReadLines(Path.Combine(data, "logs", "velmora.log")).First();
        Assert.Contains($"[INFO] {GameVersion.Title}: data folder ", first);
    }
}
