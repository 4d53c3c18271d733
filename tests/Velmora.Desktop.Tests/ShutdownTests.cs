/*
 * Starts the real executable as a child process and checks how it ends: by exit code, by the files
 * left in the data folder and by its log. The two signal tests poll the log until the game has got
 * far enough, send the signal with the system's kill command, then wait for the exit. The refusal
 * test sends nothing, because the start itself has to fail. xUnit builds a new instance for each
 * case, so each has its own temp folder, which Dispose deletes.
 */
using System.Diagnostics;
using Velmora.Platform.Tests.Support;

namespace Velmora.Desktop.Tests;

/// <summary>How the real executable ends: asked to by the system, or refused at start.</summary>
public sealed class ShutdownTests : IDisposable
{
    private readonly DirectoryInfo _temp = Directory.CreateTempSubdirectory("velmora-shutdown-");

    public void Dispose() => _temp.Delete(recursive: true);

    /// <summary>
    /// Only composed here, not created, so its existence later shows that the game got as far as
    /// making it.
    /// </summary>
    private string Data => Path.Combine(_temp.FullName, "data");

    [DisplayTheory]
    [InlineData("TERM")]
    [InlineData("INT")]
    [InlineData("HUP")]
    public void A_signal_closes_the_game_in_order_and_leaves_no_journal_behind(string signal)
    {
        using var game = GameProcess.Start(DisplayFactAttribute.Launcher()!, "--data-dir", Data);
        var log = Path.Combine(Data, "logs", "velmora.log");
        var deadline = DateTime.UtcNow + GameProcess.Timeout;
        // File.Exists comes first because ReadAllText throws on a missing file, and the log
        // appears only once the game is running.
        while (!(File.Exists(log) && File.ReadAllText(log).Contains("Scene \"", StringComparison.Ordinal)))
        {
            Assert.True(DateTime.UtcNow < deadline, $"the game never loaded a scene\n{game.Output}");
            Thread.Sleep(100);
        }
        // Without this check the last file assertion could pass on a store that never had a
        // journal.
        Assert.True(File.Exists(Path.Combine(Data, "prefs.db-wal")), "the store is open, so its -wal should be there");

        using (var kill = Process.Start("kill", [$"-{signal}", game.GamePid().ToString(System.Globalization.CultureInfo.InvariantCulture)]))
            kill.WaitForExit();
        var exitCode = game.WaitForExit();

        Assert.True(exitCode == 0, $"exit code {exitCode}\n{game.Output}");
        // The pattern also matches prefs.db-wal and prefs.db-shm, so a single name means both are
        // gone.
        Assert.Equal(["prefs.db"], Directory.GetFiles(Data, "prefs.db*").Select(Path.GetFileName));
        // The frame loop answered: the watchdog had nothing to do.
        Assert.DoesNotContain(StopSignals.WatchdogLine, File.ReadAllText(log));
    }

    [DisplayTheory]
    [InlineData("TERM")]
    [InlineData("INT")]
    [InlineData("HUP")]
    public void A_signal_ends_a_game_whose_main_thread_is_stuck(string signal)
    {
        // A replay file that is a named pipe nobody writes to: the start waits on it for ever.
        var pipe = Path.Combine(_temp.FullName, "replay.input");
        SpecialFiles.MakePipe(pipe);
        using var game = GameProcess.Start(DisplayFactAttribute.Launcher()!, "--data-dir", Data, "--input", pipe);
        var log = Path.Combine(Data, "logs", "velmora.log");
        var deadline = DateTime.UtcNow + GameProcess.Timeout;
        // Waits for an earlier line than the test above, since a start blocked on the pipe never
        // reaches a scene.
        while (!(File.Exists(log) && File.ReadAllText(log).Contains("render pixels", StringComparison.Ordinal)))
        {
            Assert.True(DateTime.UtcNow < deadline, $"the game never opened its window\n{game.Output}");
            Thread.Sleep(100);
        }

        using (var kill = Process.Start("kill", [$"-{signal}", game.GamePid().ToString(System.Globalization.CultureInfo.InvariantCulture)]))
            kill.WaitForExit();
        var exitCode = game.WaitForExit();

        Assert.True(exitCode == 0, $"exit code {exitCode}\n{game.Output}");
        Assert.Contains(StopSignals.WatchdogLine, File.ReadAllText(log));
    }

    [Theory]
    [InlineData("a folder")]
    [InlineData("a path under a file")]
    public void An_unwritable_screenshot_path_is_refused_before_the_window_opens(string target)
    {
        var path = Path.Combine(_temp.FullName, "shots");
        // Either the target is itself a folder, or its parent "shots" is a plain file, so
        // shots/frame.png has no folder to go in.
        if (target == "a folder") Directory.CreateDirectory(path);
        else
        {
            File.WriteAllText(path, "not a folder");
            path = Path.Combine(path, "frame.png");
        }

        // This test also runs without a display, where Launcher() may be null; an empty prefix
        // then starts the game directly.
        var (exitCode, output) = GameProcess.Run(DisplayFactAttribute.Launcher() ?? [],
            "--frames", "1", "--screenshot", path, "--data-dir", Data);

        Assert.True(exitCode == 2, $"exit code {exitCode}\n{output}");
        var line = Assert.Single(output.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries));
        Assert.StartsWith("--screenshot ", line);
        Assert.False(Directory.Exists(Data), "the game started before refusing the option");
    }
}
