using System.Diagnostics;
using Velmora.Desktop.Window;
using Velmora.Platform.Headless;

namespace Velmora.Desktop.Tests.Window;

/// <summary>
/// The window's size survives a restart at every display scale: the real game starts twice on a private X
/// server whose Xft.dpi says 96, 144 or 192 dpi (scale 1, 1.5, 2): the first start opens at 1280×720 times the
/// scale, and every start closes at the size it was opened at.
/// </summary>
[Collection(PrivateXServers.Name)]
public sealed class HighDpiWindowTests : IDisposable
{
    private readonly DirectoryInfo _temp = Directory.CreateTempSubdirectory("velmora-hidpi-");
    private Process? _xvfb;

    public void Dispose()
    {
        if (_xvfb is { HasExited: false }) _xvfb.Kill();
        _xvfb?.WaitForExit(5000);
        _xvfb?.Dispose();
        _temp.Delete(recursive: true);
    }

    private string Screen(int dpi)
    {
        var start = new ProcessStartInfo(XSession.Find("Xvfb")!) { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var arg in new[] { "-displayfd", "1", "-screen", "0", "3000x1800x24", "-nolisten", "tcp", "-noreset" }) start.ArgumentList.Add(arg);
        _xvfb = Process.Start(start)!;
        _xvfb.ErrorDataReceived += (_, _) => { };
        _xvfb.BeginErrorReadLine();
        var display = ":" + _xvfb.StandardOutput.ReadLine()!.Trim();
        // The desktop's scale as X11 desktops publish it: the Xft.dpi resource, which the window library reads
        // (the server keeps it because it does not reset when this client leaves).
        var xprop = Process.Start(new ProcessStartInfo(XSession.Find("xprop")!, ["-root", "-f", "RESOURCE_MANAGER", "8s", "-set", "RESOURCE_MANAGER", $"Xft.dpi:\t{dpi}\n"])
        {
            Environment = { ["DISPLAY"] = display },
        })!;
        xprop.WaitForExit();
        Assert.Equal(0, xprop.ExitCode);
        return display;
    }

    /// <summary>One start and close; the size is what the game wrote down for the next start, which the restart reopens at.</summary>
    private static (int Width, int Height) Run(string display, string data)
    {
        var (exitCode, output) = GameProcess.Run(["env", "DISPLAY=" + display], "--data-dir", data, "--scene", "Demo", "--frames", "20");
        Assert.True(exitCode == 0, $"exit code {exitCode}\n{output}");
        var saved = new WindowPlacementFile(data, new RecordingLog()).Load();
        Assert.NotNull(saved);
        return (saved.Width, saved.Height);
    }

    [XvfbTheory]
    [InlineData(96, 1.0)]
    [InlineData(144, 1.5)]
    [InlineData(192, 2.0)]
    public void A_restart_opens_at_the_size_the_window_closed_at(int dpi, double scale)
    {
        Assert.NotNull(XSession.Find("xprop"));
        var display = Screen(dpi);
        var data = Path.Combine(_temp.FullName, "data");

        var first = Run(display, data);
        Assert.Equal(((int)(GameWindow.InitialWidth * scale), (int)(GameWindow.InitialHeight * scale)), first);
        var second = Run(display, data);
        Assert.True(first == second, $"at {dpi} dpi the first start closed at {first}, the restart at {second}");
        var third = Run(display, data);
        Assert.Equal(first, third);
    }
}
