using Velmora.Desktop.Services;
using Velmora.Desktop.Window;

namespace Velmora.Desktop.Tests.Services;

/// <summary>One game per data folder, with two real games: the second start says the game is open, touches
/// nothing of the save and ends; the first one comes forward and plays on; once it has closed, a start works again.</summary>
[Collection(PrivateXServers.Name)]
public sealed class SingleInstanceTests : IDisposable
{
    private readonly DirectoryInfo _temp = Directory.CreateTempSubdirectory("velmora-single-");

    public void Dispose() => _temp.Delete(recursive: true);

    [XInputFact]
    public void A_second_start_on_the_same_data_folder_brings_the_first_forward_and_ends()
    {
        var data = Path.Combine(_temp.FullName, "data");
        var other = Path.Combine(_temp.FullName, "other");
        using (var first = new XSession(data, Path.Combine(_temp.FullName, "shots")))
        {
            first.WaitForLine(Velmora.Desktop.DesktopHost.FirstFrameLine);
            var logBefore = File.ReadAllText(Path.Combine(data, "logs", "velmora.log"));

            var (exitCode, output) = GameProcess.Run(["env", "DISPLAY=" + first.Display], "--data-dir", data, "--frames", "5");

            Assert.True(exitCode == 1, $"exit code {exitCode}\n{output}");
            Assert.Contains($"Velmora cannot start: Velmora is already open on the data folder {data}; its window was brought forward.", output);
            first.WaitForLine(GameWindow.BroughtForwardLine);
            Assert.StartsWith(logBefore, File.ReadAllText(Path.Combine(data, "logs", "velmora.log")));
            Assert.DoesNotContain("data folder " + data + ", log", output);

            // Another data folder is another game: it runs beside the first.
            var (otherExit, otherOutput) = GameProcess.Run(["env", "DISPLAY=" + first.Display], "--data-dir", other, "--frames", "5");
            Assert.True(otherExit == 0, $"exit code {otherExit}\n{otherOutput}");
            Assert.True(first.Shot().Number > 0, "the first game went on drawing");
        }

        // Closed (here: killed, as a crash would end it), the first game holds the folder no longer.
        var (again, againOutput) = GameProcess.Run(DisplayFactAttribute.Launcher()!, "--data-dir", data, "--frames", "5");
        Assert.True(again == 0, $"exit code {again}\n{againOutput}");
        Assert.True(File.Exists(Path.Combine(data, SingleInstance.LockFileName)));
    }
}
