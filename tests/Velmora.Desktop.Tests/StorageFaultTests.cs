/*
 * Runs the game on a small scratch mount that is first full and then read-only, and compares the
 * stored preferences with a baseline after each run. The test seeds the store itself and closes it
 * before taking the baseline. Content reads the entries through a copy, so checking never touches
 * the files under test. At the end the mount is made writable again and the store reopened, to
 * show that the save still loads.
 */
using Microsoft.Data.Sqlite;
using Velmora.Platform.Headless;
using Velmora.Platform.Storage;
using Velmora.Platform.Tests.Support;

namespace Velmora.Desktop.Tests;

/// <summary>The real executable on a data folder that takes no writes: it plays, exits 0, and the save is untouched.</summary>
public sealed class StorageFaultTests
{
    [DisplayMountFact]
    public void The_game_on_a_full_or_read_only_data_folder_exits_cleanly_with_the_save_intact()
    {
        using var disk = new ScratchMount(kilobytes: 4096);
        var data = Path.Combine(disk.Path, "data");
        var prefs = Path.Combine(data, "prefs.db");
        using (var store = new SqlitePreferenceStore(prefs, new RecordingLog()))
        {
            store.SetInt("Privacy_Lock", 1);
            store.SetInt("FirstTime", 1);
            store.SetString("saved-by-test", "Мурка");
        }
        var saved = Content(prefs);

        // The order matters: the full disk comes first, and Free then removes the filler while the
        // mount still takes writes, so the second run meets the read-only fault alone.
        foreach (var fault in new[] { "full", "read-only" })
        {
            if (fault == "full") disk.Fill();
            else
            {
                disk.Free();
                disk.ReadOnly();
            }

            var (exitCode, output) = GameProcess.Run(DisplayFactAttribute.Launcher()!,
                "--data-dir", data, "--frames", "240", "--offline");

            Assert.True(exitCode == 0, $"{fault}: exit code {exitCode}\n{output}");
            // What the store holds is what must not change; SQLite may rewrite a page header without a change to it.
            Assert.Equal(saved, Content(prefs));
            Assert.Empty(Directory.GetFiles(data, "*.corrupt-*"));
            var storeErrors = output.Split('\n').Count(line => line.Contains("[ERROR] Preferences", StringComparison.Ordinal));
            // Exactly one: zero would mean the fault went unreported, more would mean that it is
            // reported again and again during the 240 frames.
            Assert.True(storeErrors == 1, $"{fault}: {storeErrors} errors about the preferences\n{output}");
        }

        // The store is opened for real below, not through a copy, so the mount has to take writes
        // again first.
        disk.Writable();
        using var reopened = new SqlitePreferenceStore(prefs, new RecordingLog());
        Assert.Equal((1, 1, "Мурка"), (reopened.GetInt("Privacy_Lock"), reopened.GetInt("FirstTime"), reopened.GetString("saved-by-test")));
    }

    /// <summary>Every entry of the store, read from a copy of its files so the read itself writes nothing there.</summary>
    private static string[] Content(string prefs)
    {
        var copy = Directory.CreateTempSubdirectory("velmora-prefs-copy-");
        try
        {
            // The pattern brings along a -wal file if there is one, as entries not yet folded into
            // prefs.db would otherwise be missing from the result.
            foreach (var file in Directory.GetFiles(Path.GetDirectoryName(prefs)!, "prefs.db*"))
                File.Copy(file, Path.Combine(copy.FullName, Path.GetFileName(file)));
            // Without pooling, disposing the connection really closes the file, and that happens
            // at the end of the try block, before the copy is deleted.
            using var connection = new SqliteConnection(new SqliteConnectionStringBuilder
            {
                DataSource = Path.Combine(copy.FullName, "prefs.db"),
                Mode = SqliteOpenMode.ReadOnly,
                Pooling = false,
            }.ToString());
            connection.Open();
            using var command = connection.CreateCommand();
            // The arrays are compared element by element, so the order has to be fixed.
            command.CommandText = "SELECT key, kind, value FROM preferences ORDER BY key";
            using var reader = command.ExecuteReader();
            var entries = new List<string>();
            while (reader.Read()) entries.Add($"{reader.GetString(0)}={reader.GetValue(1)}:{reader.GetValue(2)}");
            return [.. entries];
        }
        finally
        {
            copy.Delete(recursive: true);
        }
    }
}
