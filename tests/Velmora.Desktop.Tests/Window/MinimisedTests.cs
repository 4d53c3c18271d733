using System.Globalization;
using System.Text.RegularExpressions;
using Velmora.Desktop.Window;
using Velmora.Platform.Headless;
using Xunit.Abstractions;

namespace Velmora.Desktop.Tests.Window;

/// <summary>A minimised window draws nothing, pauses its sounds and waits; back on screen it goes on where it was.</summary>
[Collection(PrivateXServers.Name)]
public sealed partial class MinimisedTests(ITestOutputHelper output) : IDisposable
{
    private readonly DirectoryInfo _temp = Directory.CreateTempSubdirectory("velmora-minimised-");

    public void Dispose() => _temp.Delete(recursive: true);

    // Each row: whether the game had paused its own sound (an ad playing), then the backend's pause while the
    // window is away and after it came back.
    [Theory]
    [InlineData(false, true, false)]
    [InlineData(true, true, true)]
    public void Sounds_pause_while_the_window_is_away_and_the_games_own_pause_is_kept(bool gamePaused, bool pausedAway, bool pausedBack)
    {
        using var host = new HeadlessHost(Path.Combine(_temp.FullName, "data"));
        host.Engine.Audio.Paused = gamePaused;
        var pause = new MinimisedPause(host.Engine.Audio, new RecordingLog());

        Assert.False(pause.Hold(false, 10));
        Assert.False(pause.TakeResumed());
        Assert.True(pause.Hold(true, 11));
        Assert.True(pause.Hold(true, 11));
        Assert.Equal(pausedAway, host.Audio.Paused);
        Assert.False(pause.Hold(false, 11));
        Assert.Equal(pausedBack, host.Audio.Paused);
        Assert.Equal(gamePaused, host.Engine.Audio.Paused);
        Assert.True(pause.TakeResumed());
        Assert.False(pause.TakeResumed());
    }

    [GeneratedRegex(@"at frame (\d+)")]
    private static partial Regex FrameOf();

    private static long FrameIn(string output, string line)
    {
        var at = output.LastIndexOf(line, StringComparison.Ordinal);
        return long.Parse(FrameOf().Match(output, at).Groups[1].Value, CultureInfo.InvariantCulture);
    }

    /// <summary>User and system CPU time the process has used so far, in clock ticks.</summary>
    private static long CpuTicks(int pid)
    {
        var stat = File.ReadAllText($"/proc/{pid}/stat");
        var fields = stat[(stat.LastIndexOf(')') + 2)..].Split(' ');
        return long.Parse(fields[11], CultureInfo.InvariantCulture) + long.Parse(fields[12], CultureInfo.InvariantCulture);
    }

    [XInputFact]
    public void A_minimised_window_draws_no_frame_and_resumes_at_the_frame_it_left()
    {
        using var session = new XSession(Path.Combine(_temp.FullName, "data"), Path.Combine(_temp.FullName, "shots"));
        session.WaitForLine(DesktopHost.FirstFrameLine);
        var pid = session.GamePid;

        var before = session.WaitFrames(30).Number;
        // Measured for the report, not checked: CPU time over two seconds of play and two seconds minimised,
        // each after a second for the change to settle.
        Thread.Sleep(1000);
        var drawing = CpuTicks(pid);
        Thread.Sleep(2000);
        drawing = CpuTicks(pid) - drawing;

        XWindowState.Set(session.Display, session.Window, XWindowState.Iconic);
        session.WaitForLine(MinimisedPause.PausedLine);
        Thread.Sleep(1000);
        var away = CpuTicks(pid);
        Thread.Sleep(2000);
        away = CpuTicks(pid) - away;
        XWindowState.Set(session.Display, session.Window, XWindowState.Normal);
        session.WaitForLine(MinimisedPause.ResumedLine);

        var pausedAt = FrameIn(session.Output, MinimisedPause.PausedLine);
        Assert.Equal(pausedAt, FrameIn(session.Output, MinimisedPause.ResumedLine));
        Assert.True(pausedAt >= before, $"paused at frame {pausedAt}, before the last shot's {before}");
        Assert.True(session.Shot().Number > pausedAt, "the game draws again once it is back");
        output.WriteLine($"CPU ticks (1/100 s) in two seconds: playing {drawing}, minimised {away}");
    }
}
