/*
 * Runs the game in a child process, waits until its log reports a first frame, then makes the
 * screenshot's path unusable and lets the run reach its end. The exit code, log, printed output
 * and save file show how the fault was handled.
 */
namespace Velmora.Desktop.Tests;

/// <summary>The real executable meeting a fault no guard of the game catches: the folder its closing screenshot
/// goes to is taken away while it runs (a removed stick, a cleaned-up temp folder).</summary>
public sealed class FatalPathTest : IDisposable
{
    private readonly DirectoryInfo _temp = Directory.CreateTempSubdirectory("velmora-fatal-");

    public void Dispose() => _temp.Delete(recursive: true);

    [DisplayFact]
    public void A_fault_that_ends_the_game_is_logged_told_to_the_player_in_the_window_and_ends_with_its_own_code()
    {
        var data = Path.Combine(_temp.FullName, "data");
        var shots = Path.Combine(_temp.FullName, "shots");
        Directory.CreateDirectory(shots);
        // Launcher cannot be null here, because DisplayFact skips the test when it is.
        using var game = GameProcess.Start(DisplayFactAttribute.Launcher()!,
            "--frames", "300", "--screenshot", Path.Combine(shots, "last.png"), "--data-dir", data);
        var log = Path.Combine(data, "logs", "velmora.log");
        var deadline = DateTime.UtcNow + GameProcess.Timeout;
        // Waiting for a frame makes the fault hit a running game and not its start. The log may
        // not exist yet, so that is checked first.
        while (!(File.Exists(log) && File.ReadAllText(log).Contains("Window: first frame presented", StringComparison.Ordinal)))
        {
            Assert.True(DateTime.UtcNow < deadline, $"the game never drew a frame\n{game.Output}");
            Thread.Sleep(50);
        }
        // Not recursive, so this throws if a screenshot was already written and the test came too
        // late.
        Directory.Delete(shots);
        // With a file under the folder's name, the directory cannot simply be created again, so
        // saving must fail.
        File.WriteAllText(shots, "a file where the folder was");

        var exitCode = game.WaitForExit();

        // The literal 3 pins the number that callers of the executable see.
        Assert.True(exitCode == 3, $"exit code {exitCode}\n{game.Output}");
        var written = File.ReadAllText(log);
        Assert.Contains("[ERROR] Velmora stopped after an unexpected error: System.IO.IOException", written);
        Assert.Contains(FatalNotice.ShownLine, written);
        Assert.Contains("Velmora stopped after an unexpected error (IOException: ", game.Output);
        Assert.True(File.Exists(Path.Combine(data, "prefs.db")), "the save went with the fault");
    }
}
