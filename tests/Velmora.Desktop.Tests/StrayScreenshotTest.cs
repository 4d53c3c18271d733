namespace Velmora.Desktop.Tests;

/// <summary>
/// Raylib saves a frame on its own F12 key. A child pressing F12 must not scatter screenshotNNN.png files into
/// whatever folder the game was started from: they go to the data folder's cache instead.
/// </summary>
public sealed class StrayScreenshotTest : IDisposable
{
    private readonly DirectoryInfo _temp = Directory.CreateTempSubdirectory("velmora-f12-");

    public void Dispose() => _temp.Delete(recursive: true);

    [XInputFact]
    public void F12_saves_raylibs_frame_into_the_data_folders_cache_not_the_start_folder()
    {
        var data = Path.Combine(_temp.FullName, "data");
        var startFolder = AppContext.BaseDirectory;
        foreach (var old in Directory.GetFiles(startFolder, "screenshot*.png")) File.Delete(old);
        using (var x = new XSession(data, Path.Combine(_temp.FullName, "shots")))
        {
            x.Shot();
            // Raylib sees F12 only by its state at a poll, so the press is held over frames the game drew.
            x.HoldKeyOverFrames("F12");
            // A frame drawn after the key press has been through the frame that saw it.
            x.Shot();
            x.Shot();
        }

        Assert.Empty(Directory.GetFiles(startFolder, "screenshot*.png"));
        Assert.NotEmpty(Directory.GetFiles(Path.Combine(data, "cache", "f12"), "screenshot*.png"));
    }
}
