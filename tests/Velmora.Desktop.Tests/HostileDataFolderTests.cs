using System.Globalization;
using Microsoft.Data.Sqlite;
using Velmora.Desktop.Window;
using Velmora.Game.crosspromo;
using Velmora.Game.keys;
using Velmora.Game.shell;
using Velmora.Platform.Headless;
using Velmora.Platform.Storage;
using Velmora.Platform.Tests.Support;

namespace Velmora.Desktop.Tests;

/// <summary>The real executable on a data folder where every file the game reads is hostile: a stored value out
/// of its range, a window file and a cached icon that are links to an endless device, a cross-promotion cache
/// that is a named pipe, a pipe among the pictures, and a raster-cache file half written by an earlier run.
/// Each start ends by itself with code 0, says on the log what it left out, and keeps the save.</summary>
public sealed class HostileDataFolderTests : IDisposable
{
    private readonly DirectoryInfo _temp = Directory.CreateTempSubdirectory("velmora-hostile-");

    public void Dispose() => _temp.Delete(recursive: true);

    [DisplayTheory]
    [InlineData(SceneNames.Album)]
    [InlineData(SceneNames.Loading)]
    public void A_hostile_data_folder_neither_hangs_nor_ends_the_game(string scene)
    {
        var data = Path.Combine(_temp.FullName, "data");
        var prefs = Path.Combine(data, "prefs.db");
        // A first start fills the raster cache, so the second rasterises nothing and writes no cache file: only
        // its start can clear what an earlier run left half written.
        var (firstExit, firstOutput) = GameProcess.Run(DisplayFactAttribute.Launcher()!, "--data-dir", data, "--scene", scene, "--frames", "30", "--offline");
        Assert.True(firstExit == 0, $"first start: exit code {firstExit}\n{firstOutput}");
        File.Delete(prefs);
        File.Delete(Path.Combine(data, WindowPlacementFile.FileName));
        using (var store = new SqlitePreferenceStore(prefs, new RecordingLog()))
        {
            store.SetInt("Privacy_Lock", 1);
            store.SetInt("FirstTime", 1);
        }
        using (var connection = new SqliteConnection($"Data Source={prefs};Pooling=False"))
        {
            connection.Open();
            using var insert = connection.CreateCommand();
            insert.CommandText = "INSERT INTO preferences (key, kind, value) VALUES ('ratePopupCount', 'int', 4294967296)";
            insert.ExecuteNonQuery();
        }
        SpecialFiles.Link(Path.Combine(data, WindowPlacementFile.FileName), "/dev/zero");
        SpecialFiles.MakePipe(Path.Combine(data, SelfCrossPromotionHandler.Cache.DescriptorFile));
        SpecialFiles.Link(Path.Combine(data, SelfCrossPromotionHandler.Cache.IconPrefix + "0.png"), "/dev/zero");
        var pictures = Directory.CreateDirectory(AlbumObj.PhotoFolder(data)).FullName;
        SpecialFiles.MakePipe(Path.Combine(pictures, "pipe.png"));
        var rasters = Directory.CreateDirectory(Path.Combine(data, "raster-cache")).FullName;
        var leftover = Path.Combine(rasters, ".abc-64x64.rgba.2147483646.1.tmp");
        File.WriteAllBytes(leftover, new byte[3 << 20]);

        var (exitCode, output) = GameProcess.Run(DisplayFactAttribute.Launcher()!,
            "--data-dir", data, "--scene", scene, "--frames", "120", "--offline");

        Assert.True(exitCode == 0, $"exit code {exitCode}\n{output}");
        var log = File.ReadAllText(Path.Combine(data, "logs", "velmora.log"));
        Assert.Contains("\"ratePopupCount\"", log);
        Assert.Contains("Window: window.json cannot be read", log);
        if (scene == SceneNames.Album) Assert.Contains("Album: skipped pipe.png (not a regular file)", log);
        Assert.False(File.Exists(leftover), "the half-written raster file of an earlier run is still there");
        Assert.Empty(Directory.GetFiles(data, "prefs.db.corrupt-*"));
        using var reopened = new SqlitePreferenceStore(prefs, new RecordingLog());
        Assert.Equal((1, 1), (reopened.GetInt("Privacy_Lock"), reopened.GetInt("FirstTime")));
    }
}
