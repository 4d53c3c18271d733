/*
 * Checks the SQLite preference store when its file cannot be written. Most tests follow one path:
 * SaveIn writes a good save, the scratch disk is made full or read-only, and a store takes writes
 * that must be readable at once. The disk is then made usable again, and one more write is
 * expected to bring the earlier ones to disk with it. AssertSaved reopens the file only after that
 * store has been disposed, so it sees what was really saved. Throughout, the trouble may be logged
 * only once.
 */
using Velmora.Platform.Headless;
using Velmora.Platform.Storage;
using Velmora.Platform.Tests.Support;

namespace Velmora.Platform.Tests.Storage;

/// <summary>The preference store on real file systems that refuse writes: full, read-only, or a directory
/// where the file should be. The save is never moved aside for these, and play goes on in memory.</summary>
public sealed class PreferenceStoreDiskTests
{
    /// <summary>
    /// Receives only the errors of the store under test, as SaveIn and AssertSaved use logs of
    /// their own. xUnit creates the class anew for each test, so it starts empty.
    /// </summary>
    private readonly RecordingLog _log = new();

    [MountFact]
    public void A_full_disk_keeps_the_save_plays_on_in_memory_and_writes_again_when_space_is_back()
    {
        using var disk = new ScratchMount();
        var file = SaveIn(disk.Path);
        // Kept to show later that the file is unchanged byte for byte while the disk is full.
        var saved = File.ReadAllBytes(file);
        disk.Fill();

        using (var store = new SqlitePreferenceStore(file, _log))
        {
            Assert.Equal((5, "Мурка"), (store.GetInt("coins"), store.GetString("name")));
            store.SetInt("coins", 6);
            // Large enough that it cannot slip into a little space left over on the disk.
            store.SetString("note", new string('x', 100_000));
            Assert.Equal(6, store.GetInt("coins"));

            Assert.Equal(saved, File.ReadAllBytes(file));
            AssertOneErrorAndNothingMoved(disk.Path);

            disk.Free();
            // This write comes after space is back and must carry the waiting coins and note with
            // it, as the check below shows.
            store.SetInt("level", 2);
        }

        AssertSaved(file, ("coins", 6), ("name", "Мурка"), ("level", 2), ("note", new string('x', 100_000)));
        AssertOneErrorAndNothingMoved(disk.Path);
        Assert.False(File.Exists(file + "-wal"), "the store was closed but left its -wal behind");
    }

    [MountFact]
    public void A_disk_that_fills_during_play_loses_no_write_once_space_is_back()
    {
        using var disk = new ScratchMount();
        var file = SaveIn(disk.Path);

        using (var store = new SqlitePreferenceStore(file, _log))
        {
            // Here the store is already open and healthy when the disk fills, unlike the test
            // above, where it opens on a full disk.
            disk.Fill();
            store.SetString("note", new string('y', 100_000));
            store.SetInt("coins", 7);
            Assert.Equal(7, store.GetInt("coins"));
            AssertOneErrorAndNothingMoved(disk.Path);

            disk.Free();
            store.SetInt("level", 3);
        }

        AssertSaved(file, ("coins", 7), ("name", "Мурка"), ("level", 3), ("note", new string('y', 100_000)));
        AssertOneErrorAndNothingMoved(disk.Path);
    }

    [MountFact]
    public void A_read_only_folder_keeps_the_save_untouched_and_saves_once_it_is_writable_again()
    {
        using var disk = new ScratchMount();
        var file = SaveIn(disk.Path);
        var saved = File.ReadAllBytes(file);
        disk.ReadOnly();

        using (var store = new SqlitePreferenceStore(file, _log))
        {
            Assert.Equal((5, "Мурка"), (store.GetInt("coins"), store.GetString("name")));
            store.SetInt("coins", 8);
            Assert.Equal(8, store.GetInt("coins"));

            // No side file may appear next to the save, and the save itself must keep its bytes.
            Assert.Equal(["prefs.db"], Directory.GetFileSystemEntries(disk.Path).Select(Path.GetFileName));
            Assert.Equal(saved, File.ReadAllBytes(file));
            AssertOneErrorAndNothingMoved(disk.Path);

            disk.Writable();
            store.SetInt("level", 4);
        }

        AssertSaved(file, ("coins", 8), ("name", "Мурка"), ("level", 4));
        AssertOneErrorAndNothingMoved(disk.Path);
    }

    [MountFact]
    public void A_damaged_file_in_a_read_only_folder_stays_put_until_it_can_be_moved_aside()
    {
        using var disk = new ScratchMount();
        var file = Path.Combine(disk.Path, "prefs.db");
        var garbage = new byte[8192];
        // The fixed seed gives the same bytes in every run, so a failure can be repeated.
        new Random(3).NextBytes(garbage);
        File.WriteAllBytes(file, garbage);
        disk.ReadOnly();

        using (var store = new SqlitePreferenceStore(file, _log))
        {
            store.SetInt("coins", 1);
            Assert.Equal(1, store.GetInt("coins"));
            // The damaged file cannot be renamed in a read-only folder, so it must stay as it is
            // while the store works from memory.
            Assert.Equal(garbage, File.ReadAllBytes(file));
            AssertOneErrorAndNothingMoved(disk.Path);

            disk.Writable();
            // Once the folder is writable, this write leads to the damaged file being moved aside
            // and a new save being started with both values.
            store.SetInt("level", 5);
        }

        AssertSaved(file, ("coins", 1), ("level", 5));
        var aside = Assert.Single(Directory.GetFiles(disk.Path, "prefs.db.corrupt-*"));
        Assert.Equal(garbage, File.ReadAllBytes(aside));
    }

    [Fact]
    public void A_directory_in_place_of_the_file_is_left_alone_and_play_goes_on_in_memory()
    {
        var folder = Directory.CreateTempSubdirectory("velmora-prefs-").FullName;
        try
        {
            var file = Path.Combine(folder, "prefs.db");
            // A directory with the save's name means that no file can be opened there. This needs
            // no special mount, so it is a plain Fact.
            Directory.CreateDirectory(file);

            using (var store = new SqlitePreferenceStore(file, _log))
            {
                Assert.False(store.HasKey("coins"));
                store.SetInt("coins", 2);
                store.SetString("name", "Барсик");
                Assert.Equal((2, "Барсик"), (store.GetInt("coins"), store.GetString("name")));
            }

            Assert.True(Directory.Exists(file));
            var error = Assert.Single(_log.Errors);
            // The message must name the path, so that a reader of the log can find what is in the
            // way.
            Assert.Contains(file, error);
            Assert.Equal(["prefs.db"], Directory.GetFileSystemEntries(folder).Select(Path.GetFileName));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    private static string SaveIn(string folder)
    {
        var file = Path.Combine(folder, "prefs.db");
        // Disposed on return, so the save is complete and closed before the caller copies its
        // bytes or fills the disk.
        using var store = new SqlitePreferenceStore(file, new RecordingLog());
        store.SetInt("coins", 5);
        store.SetString("name", "Мурка");
        return file;
    }

    /// <summary>
    /// Called both during the trouble and, in most tests, after recovery: the count must still be
    /// one, so neither the repeated failures nor the recovery may log another error.
    /// </summary>
    private void AssertOneErrorAndNothingMoved(string folder)
    {
        Assert.True(_log.Errors.Count == 1, string.Join(" | ", _log.Errors));
        Assert.Empty(Directory.GetFiles(folder, "*.corrupt-*"));
    }

    private static void AssertSaved(string file, params (string Key, object Value)[] expected)
    {
        var log = new RecordingLog();
        using var store = new SqlitePreferenceStore(file, log);
        foreach (var (key, value) in expected)
        {
            // The fallbacks -1 and "<absent>" differ from all the expected values, so a missing
            // key shows up as a mismatch. The type of the expected value decides which getter is
            // used.
            object actual = value is int ? store.GetInt(key, -1) : store.GetString(key, "<absent>");
            Assert.True(Equals(value, actual), $"{key}: {Shorten(actual)} instead of {Shorten(value)}");
        }
        Assert.Empty(log.Errors);

        // Keeps the 100,000-character note from flooding the failure message by cutting it to 20
        // characters.
        static string Shorten(object o) => o.ToString() is { Length: > 20 } s ? s[..20] + "…" : o.ToString()!;
    }
}
