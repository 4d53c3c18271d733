/*
 * Runs the preference store against real database files and checks what it keeps through
 * reopening, a killed process, damage and removal of the file. The test framework makes a new
 * instance of the class for each case, so each has its own folder and its own log, and Dispose
 * deletes the folder afterwards. The usual path is to open a store, write, close it, perhaps harm
 * the file, then open a second store on the same path and compare. The errors recorded in the log
 * show whether the store noticed the harm, and how often. Private helpers build the damaged files,
 * run SQL past the store and list the files it moved aside.
 */
using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;
using Microsoft.Data.Sqlite;
using Velmora.Platform.Services;
using Velmora.Platform.Storage;

namespace Velmora.Platform.Tests.Storage;

public sealed class SqlitePreferenceStoreTests : IDisposable
{
    /// <summary>
    /// Neither default is written by any round-trip case, so getting one back can only mean that
    /// the read found no value of its kind.
    /// </summary>
    private const int IntDefault = 7;
    private const string StringDefault = "fallback";
    private const string FileName = "prefs.db";

    private readonly string _directory;
    private readonly string _filePath;
    /// <summary>
    /// Shared by every store a test opens, so its errors add up over reopening; a count that stays
    /// at one means the second open had nothing to report.
    /// </summary>
    private readonly RecordingLog _log = new();

    public SqlitePreferenceStoreTests()
    {
        // A random name keeps cases that run at the same time out of each other's files.
        _directory = Path.Combine(Path.GetTempPath(), "velmora-prefs-" + Guid.NewGuid().ToString("N"));
        // The store must create the missing directory itself, as it does on a first run.
        _filePath = Path.Combine(_directory, "appdata", FileName);
    }

    public void Dispose()
    {
        // The constructor only builds the path, so there is nothing to delete if a test fails
        // before the folder is made.
        if (Directory.Exists(_directory))
            Directory.Delete(_directory, recursive: true);
    }

    // Each row: what is written (an int value goes through SetInt, a string through SetString), in order,
    // then the one key probed and what each read of it must give.
    public static TheoryData<string, string, object[], int, string, bool> RoundTripCases => new()
    {
        { "negative int", "coins", ["coins", -42], -42, StringDefault, true },
        { "zero is stored, not absent", "coins", ["coins", 0], 0, StringDefault, true },
        { "int.MinValue", "coins", ["coins", int.MinValue], int.MinValue, StringDefault, true },
        { "int.MaxValue", "coins", ["coins", int.MaxValue], int.MaxValue, StringDefault, true },
        { "empty string is stored, not absent", "name", ["name", ""], IntDefault, "", true },
        { "unicode string", "name", ["name", "Мурка 🐱 猫 e\u0301"], IntDefault, "Мурка 🐱 猫 e\u0301", true },
        { "string longer than a page", "note", ["note", new string('ß', 20_000)], IntDefault, new string('ß', 20_000), true },
        { "digits in a string stay a string", "code", ["code", "123"], IntDefault, "123", true },
        { "key with SQL in it", "k'); DROP TABLE preferences; --", ["k'); DROP TABLE preferences; --", 5], 5, StringDefault, true },
        { "unicode key", "größe", ["größe", 3], 3, StringDefault, true },
        { "case: upper first", "Volume", ["Volume", 3, "volume", 9], 3, StringDefault, true },
        { "case: lower first", "volume", ["volume", 9, "Volume", 3], 9, StringDefault, true },
        { "case: other spelling absent", "VOLUME", ["Volume", 3, "volume", 9], IntDefault, StringDefault, false },
        { "absent key", "missing", ["other", 1, "another", "x"], IntDefault, StringDefault, false },
        { "int overwritten by int", "coins", ["coins", 1, "coins", 2], 2, StringDefault, true },
        { "string overwritten by string", "name", ["name", "a", "name", "b"], IntDefault, "b", true },
        { "string replaced by int", "slot", ["slot", "a", "slot", 5], 5, StringDefault, true },
        { "int replaced by string", "slot", ["slot", 5, "slot", "a"], IntDefault, "a", true },
    };

    /// <summary>
    /// The probed key is read as both kinds, and a value of the other kind must give the default
    /// while HasKey stays true: "code" holding "123" reads as 7 through GetInt and as "123" through
    /// GetString.
    /// </summary>
    [Theory]
    [MemberData(nameof(RoundTripCases))]
    public void Values_read_back_the_same_before_and_after_reopen(
        string because, string probe, object[] writes, int expectedInt, string expectedString, bool expectedHas)
    {
        using (var store = new SqlitePreferenceStore(_filePath, _log))
        {
            // Keys and values alternate in the array, so each step takes two entries and the array
            // must have an even length.
            for (var i = 0; i < writes.Length; i += 2)
            {
                var key = (string)writes[i];
                if (writes[i + 1] is int number)
                    store.SetInt(key, number);
                else
                    store.SetString(key, (string)writes[i + 1]);
            }
            AssertReads(store, "same instance");
        }

        // The first store is disposed by now, so these values can only come from the file.
        using (var reopened = new SqlitePreferenceStore(_filePath, _log))
            AssertReads(reopened, "after reopen");

        Assert.Empty(_log.Errors);

        void AssertReads(SqlitePreferenceStore store, string when)
        {
            // Reads all three answers before comparing, so a failure shows them together.
            var actual = (store.GetInt(probe, IntDefault), store.GetString(probe, StringDefault), store.HasKey(probe));
            Assert.True((expectedInt, expectedString, expectedHas) == actual, $"{because}, {when}: got {actual}");
        }
    }

    /// <summary>
    /// A separate process writes the values and reports "written"; it is then killed while still
    /// running, and a store opened here must find everything. The coins are written twice to show
    /// that the later value, 1250, wins, and "name" and "Name" must stay two keys.
    /// </summary>
    [Fact]
    public async Task Writes_survive_the_writer_being_killed_right_after_they_return()
    {
        var writes = new (string Kind, string Key, string Value)[]
        {
            ("int", "coins", "1234"),
            ("string", "name", "Мурка"),
            ("int", "volume", "-5"),
            ("int", "coins", "1250"),
            ("string", "Name", "Barsik"),
        };

        var writer = Path.Combine(AppContext.BaseDirectory, "Velmora.PrefsWriter.dll");
        // Uses the dotnet host that runs the tests if the variable names it, or else the one on
        // the search path.
        var start = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        // The writer gets the database path, then kind, key and value for each write. ArgumentList
        // passes each entry as one argument, so spaces and Cyrillic need no quoting.
        foreach (var argument in new[] { "exec", writer, _filePath }.Concat(writes.SelectMany(w => new[] { w.Kind, w.Key, w.Value })))
            start.ArgumentList.Add(argument);

        using (var child = Process.Start(start)!)
        {
            // Starts reading the error stream at once: left unread, its pipe could fill and block
            // the child while this test waits for the other stream.
            var stderr = child.StandardError.ReadToEndAsync();
            string? line;
            try
            {
                // After a minute the read is cancelled and throws, but the finally block still
                // ends the child. If the child exits without a word, the line is null and the
                // assertion below prints its error output.
                using var timeout = new CancellationTokenSource(TimeSpan.FromSeconds(60));
                line = await child.StandardOutput.ReadLineAsync(timeout.Token);
            }
            finally
            {
                // SIGKILL on Linux: no finalisers, no Dispose, no checkpoint.
                child.Kill();
                await child.WaitForExitAsync();
            }
            Assert.True(line == "written", $"writer said '{line}' instead of 'written'; stderr: {await stderr}");
            // A process ended by SIGKILL reports 128 plus signal 9, which is 137. Any other code
            // means that the child had ended by itself, and the test would have proved nothing
            // about a kill.
            Assert.Equal(128 + 9, child.ExitCode);
        }

        using var store = new SqlitePreferenceStore(_filePath, _log);
        Assert.Equal(1250, store.GetInt("coins", IntDefault));
        Assert.Equal("Мурка", store.GetString("name", StringDefault));
        Assert.Equal(-5, store.GetInt("volume", IntDefault));
        Assert.Equal("Barsik", store.GetString("Name", StringDefault));
        // A killed writer is no damage: the file must open without a complaint.
        Assert.Empty(_log.Errors);
    }

    [Theory]
    [InlineData("garbage bytes", "file is not a database")]
    [InlineData("garbage bytes with garbage WAL and SHM", "file is not a database")]
    [InlineData("SQLite header followed by garbage", "file is not a database")]
    [InlineData("last page overwritten with garbage", "malformed")]
    [InlineData("free-space pointer of the last page broken", "free space corruption")]
    [InlineData("table with case-insensitive keys", "unexpected preferences table")]
    public void An_unusable_file_is_moved_aside_and_the_store_starts_empty(string damage, string reason)
    {
        // Holds the bytes from before the store opened the file, for comparing with what was
        // moved.
        var originals = MakeUnusableFile(damage);
        // The stamp is cut to whole seconds, so it may read up to a second before the open began.
        var before = DateTime.UtcNow.AddSeconds(-1);

        using (var store = new SqlitePreferenceStore(_filePath, _log))
        {
            // Read once the constructor has returned, so the time in the file name must lie
            // between the two moments.
            var after = DateTime.UtcNow;
            Assert.False(store.HasKey("coins"));
            Assert.Equal(IntDefault, store.GetInt("coins", IntDefault));

            var error = Assert.Single(_log.Errors);
            var movedTo = Assert.Single(AsideFiles());
            // The error has to name the new path, so that a reader of the log can find the old
            // data.
            Assert.Contains(movedTo, error);
            Assert.Contains(reason, error);

            var stamp = Regex.Match(Path.GetFileName(movedTo), @"^prefs\.db\.corrupt-(\d{14})$");
            Assert.True(stamp.Success, $"moved to {movedTo}");
            // Both styles are needed: the first reads the digits as UTC, and the second keeps the
            // result in UTC instead of turning it into local time, which would miss the range by
            // the zone's offset.
            var when = DateTime.ParseExact(stamp.Groups[1].Value, "yyyyMMddHHmmss", CultureInfo.InvariantCulture,
                DateTimeStyles.AssumeUniversal | DateTimeStyles.AdjustToUniversal);
            Assert.InRange(when, before, after);

            // The journal files must move along under the same new name, each with its suffix and
            // with its bytes unchanged.
            foreach (var (suffix, bytes) in originals)
                Assert.Equal(bytes, File.ReadAllBytes(movedTo + suffix));

            // The replacement must be usable straight away, and the reopening below shows that it
            // was really saved.
            store.SetInt("coins", 9);
            store.SetString("name", "Мурка");
        }

        using (var reopened = new SqlitePreferenceStore(_filePath, _log))
        {
            Assert.Equal(9, reopened.GetInt("coins", IntDefault));
            Assert.Equal("Мурка", reopened.GetString("name", StringDefault));
        }
        Assert.Single(_log.Errors);
        Assert.Single(AsideFiles());
    }

    // A file of the right shape whose one row holds what its kind cannot be read as: the key, the kind and the
    // value as SQLite stores them.
    public static TheoryData<string, object, string, object> DamagedRows => new()
    {
        { "integer above 32 bits", "coins", "int", 2_147_483_648L },
        { "integer below 32 bits", "coins", "int", -2_147_483_649L },
        { "the largest integer", "coins", "int", long.MaxValue },
        { "a real where an integer belongs", "coins", "int", 2.5 },
        { "text where an integer belongs", "coins", "int", "12" },
        { "a blob where an integer belongs", "coins", "int", new byte[] { 1, 2 } },
        { "an integer where text belongs", "coins", "string", 12L },
        { "a blob where text belongs", "coins", "string", new byte[] { 0xFF, 0xFE } },
        { "a blob for a key", new byte[] { 0x63, 0x6F }, "int", 3L },
    };

    /// <summary>
    /// The good rows come from the store itself and the bad one is inserted past it. Only that row
    /// may be lost: the other values, the file and later writes to the same key all go on. For
    /// instance, 2,147,483,648 fits SQLite's 64-bit integer but is one above int.MaxValue, so it
    /// cannot be read as an int.
    /// </summary>
    [Theory]
    [MemberData(nameof(DamagedRows))]
    public void A_value_that_cannot_be_read_as_its_kind_is_set_aside_and_every_other_value_kept(string damage, object key, string kind, object value)
    {
        using (var store = new SqlitePreferenceStore(_filePath, _log))
        {
            store.SetInt("level", 4);
            store.SetString("name", "Мурка");
        }
        Execute("INSERT INTO preferences (key, kind, value) VALUES ($key, $kind, $value)", ("$key", key), ("$kind", kind), ("$value", value));

        using (var store = new SqlitePreferenceStore(_filePath, _log))
        {
            Assert.Equal((4, "Мурка"), (store.GetInt("level", IntDefault), store.GetString("name", StringDefault)));
            Assert.False(store.HasKey("coins"), damage);
            var error = Assert.Single(_log.Errors);
            Assert.Contains(PreferenceFile.SetAsideTable, error);
            // A key stored as a blob has no text to quote, so the name is only looked for when the
            // key is a string.
            if (key is string text) Assert.Contains($"\"{text}\"", error);
            // The key must be free for a new value once the bad row is out of the way.
            store.SetInt("coins", 8);
        }
        // One bad row is no reason to move the whole file aside.
        Assert.Empty(AsideFiles());

        using (var reopened = new SqlitePreferenceStore(_filePath, _log))
        {
            Assert.Equal((8, 4), (reopened.GetInt("coins", IntDefault), reopened.GetInt("level", IntDefault)));
            // Still the one error from the earlier open: a row already set aside is not reported
            // again.
            Assert.Single(_log.Errors);
        }
        // Set aside, not thrown away: the row is still in the file.
        Assert.Equal(1L, Execute($"SELECT count(*) FROM {PreferenceFile.SetAsideTable} WHERE value IS $value", ("$value", value)));
    }

    [Fact]
    public void A_damaged_row_in_a_file_that_cannot_be_written_is_read_around()
    {
        using (var store = new SqlitePreferenceStore(_filePath, _log))
            store.SetInt("level", 4);
        // A real number far beyond an int, stored under the kind "int", makes this row unreadable.
        Execute("INSERT INTO preferences (key, kind, value) VALUES ('coins', 'int', 1e300)");
        // Root writes through permission bits; a directory in the way of the -wal refuses writes to anyone.
        Directory.CreateDirectory(_filePath + "-wal");

        using (var store = new SqlitePreferenceStore(_filePath, _log))
        {
            Assert.Equal(4, store.GetInt("level", IntDefault));
            Assert.False(store.HasKey("coins"));
            // Asks for an error that names the key but allows others beside it.
            Assert.Contains(_log.Errors, e => e.Contains("\"coins\""));
        }
        Assert.Empty(AsideFiles());
    }

    // What happens to the file while the game plays, with the store open on it.
    public static TheoryData<string, Action<string>> MidPlay => new()
    {
        { "moved aside with its journal", path => { foreach (var suffix in new[] { "", "-wal", "-shm" }) if (File.Exists(path + suffix)) File.Move(path + suffix, path + ".elsewhere" + suffix, overwrite: true); } },
        { "deleted", path => File.Delete(path) },
        { "overwritten with garbage", path => File.WriteAllBytes(path, Garbage(16_384, seed: 5)) },
        { "its header scribbled over", path => { using var file = new FileStream(path, FileMode.Open, FileAccess.Write); file.Write(Garbage(100, seed: 6)); } },
    };

    /// <summary>
    /// The harm is done twice. After the first time another change follows, which gives the store a
    /// write in which to notice; after the second nothing follows but Dispose, so closing alone
    /// must put every value back.
    /// </summary>
    [Theory]
    [MemberData(nameof(MidPlay))]
    public void A_file_damaged_or_moved_away_in_the_middle_of_play_loses_nothing_memory_holds(string what, Action<string> happen)
    {
        using (var store = new SqlitePreferenceStore(_filePath, _log))
        {
            store.SetInt("coins", 5);
            store.SetString("name", "Мурка");

            happen(_filePath);
            store.SetInt("level", 2);
            // Read without defaults given: the old values and the new one must all still be there
            // although the file is gone or ruined.
            Assert.Equal((5, "Мурка", 2), (store.GetInt("coins"), store.GetString("name"), store.GetInt("level")));
            // The last change before closing, and the same again after it, with nothing written after that.
            store.SetInt("coins", 6);
            happen(_filePath);
        }

        using (var reopened = new SqlitePreferenceStore(_filePath, _log))
        {
            // Coins must be 6, the last change, and not the 5 that was written before the first
            // harm.
            var saved = (reopened.GetInt("coins", IntDefault), reopened.GetString("name", StringDefault), reopened.GetInt("level", IntDefault));
            Assert.True((6, "Мурка", 2) == saved, $"{what}: reopened with {saved}");
        }
    }

    /// <summary>
    /// Both rounds can fall within the same second, where the time stamps in the names would be
    /// equal, and the second move must still not replace the first file.
    /// </summary>
    [Fact]
    public void Repeated_corruption_keeps_every_moved_file()
    {
        byte[][] garbage = [Garbage(8192, seed: 1), Garbage(8192, seed: 2)];
        foreach (var bytes in garbage)
        {
            Directory.CreateDirectory(Path.GetDirectoryName(_filePath)!);
            // In the second round this overwrites the fresh database that the first round left at
            // the path.
            File.WriteAllBytes(_filePath, bytes);
            // Opening is enough to have the file moved; no value is read or written.
            new SqlitePreferenceStore(_filePath, _log).Dispose();
        }

        Assert.Equal(2, _log.Errors.Count);
        var kept = AsideFiles().Select(File.ReadAllBytes).ToList();
        Assert.Equal(2, kept.Count);
        // Looks for each content among all the kept files, since the order of the listing is not
        // fixed.
        foreach (var bytes in garbage)
            Assert.Contains(kept, k => k.SequenceEqual(bytes));
    }

    [Fact]
    public void Dispose_releases_the_file_and_may_be_called_twice()
    {
        var store = new SqlitePreferenceStore(_filePath, _log);
        store.SetInt("coins", 1);

        store.Dispose();
        store.Dispose();

        // Only when the last connection really closes does SQLite fold the WAL back and remove it;
        // a connection left open (in a pool, say) leaves these behind.
        Assert.False(File.Exists(_filePath + "-wal"), "WAL still there: the connection was not closed");
        Assert.False(File.Exists(_filePath + "-shm"), "shared-memory file still there: the connection was not closed");
        // Reads are refused after closing as well as writes.
        Assert.Throws<ObjectDisposedException>(() => store.GetInt("coins"));
        Assert.Throws<ObjectDisposedException>(() => store.SetInt("coins", 2));
    }

    // Writes the damaged store for one row of the corruption table; returns the bytes of each file
    // (by suffix: "" for the main file) as they were before the store saw them.
    private List<(string Suffix, byte[] Bytes)> MakeUnusableFile(string damage)
    {
        // No store has run yet to create the folder.
        Directory.CreateDirectory(Path.GetDirectoryName(_filePath)!);
        switch (damage)
        {
            case "garbage bytes":
                File.WriteAllBytes(_filePath, Garbage(10_000, seed: 1));
                break;
            case "garbage bytes with garbage WAL and SHM":
                // Each file gets its own seed, so contents swapped between the three would be
                // noticed.
                File.WriteAllBytes(_filePath, Garbage(10_000, seed: 1));
                File.WriteAllBytes(_filePath + "-wal", Garbage(5_000, seed: 2));
                File.WriteAllBytes(_filePath + "-shm", Garbage(32_768, seed: 3));
                break;
            case "SQLite header followed by garbage":
                // The first 16 bytes are the correct signature, so a look at the signature alone
                // would accept the file; the rest of the header is garbage.
                File.WriteAllBytes(_filePath, [.. "SQLite format 3\0"u8, .. Garbage(10_000, seed: 1)]);
                break;
            case "last page overwritten with garbage":
                WriteRealStoreThenPatchLastPage(0, Garbage(4096, seed: 4));
                break;
            case "free-space pointer of the last page broken":
                // Byte 1 of a b-tree page header starts the free-block chain; 0xFFFF points off the page.
                WriteRealStoreThenPatchLastPage(1, [0xFF, 0xFF]);
                break;
            case "table with case-insensitive keys":
                // Without pooling the connection really closes at the end of the block, so the
                // bytes read below are the finished file.
                using (var connection = new SqliteConnection($"Data Source={_filePath};Pooling=False"))
                {
                    connection.Open();
                    using var command = connection.CreateCommand();
                    // A healthy database with the wrong table: under NOCASE, "Volume" and "volume"
                    // would be the same key, which breaks the rule that spellings differing in
                    // case are separate.
                    command.CommandText =
                        "CREATE TABLE preferences (key TEXT NOT NULL COLLATE NOCASE PRIMARY KEY, kind TEXT NOT NULL, value NOT NULL) WITHOUT ROWID;" +
                        "INSERT INTO preferences VALUES ('coins', 'int', 5);";
                    command.ExecuteNonQuery();
                }
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(damage), damage, null);
        }

        // Only files that exist are listed, so most kinds of damage give just the main file, under
        // the empty suffix.
        return new[] { "", "-wal", "-shm" }
            .Where(suffix => File.Exists(_filePath + suffix))
            .Select(suffix => (suffix, File.ReadAllBytes(_filePath + suffix)))
            .ToList();
    }

    // The last page is a leaf of the table: opening reads only the header and the schema, so nothing
    // but the integrity check on open can notice damage there.
    private void WriteRealStoreThenPatchLastPage(int offset, byte[] patch)
    {
        // The 400 values of 200 characters take at least 80,000 bytes, about 20 pages, which puts
        // the last page well away from the header. The store must be closed before the patch, so
        // that its journal has been folded into the main file.
        using (var store = new SqlitePreferenceStore(_filePath, _log))
        {
            store.SetInt("coins", 5);
            for (var i = 0; i < 400; i++)
                store.SetString($"key{i:D4}", new string('x', 200));
        }
        using var file = new FileStream(_filePath, FileMode.Open, FileAccess.Write);
        // Counts back one page from the end, then forward by the offset: with offset 1 it lands on
        // the second byte of the last page. This holds only while pages are 4096 bytes.
        file.Seek(-4096 + offset, SeekOrigin.End);
        file.Write(patch);
    }

    /// <summary>
    /// Reaches the database without the store, over a connection that is closed again on return;
    /// each call comes while no store is open. The result is the first column of the first row, or
    /// null for a statement without rows, such as an insert.
    /// </summary>
    private object? Execute(string sql, params (string Name, object Value)[] parameters)
    {
        using var connection = new SqliteConnection($"Data Source={_filePath};Pooling=False");
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        // The .NET type decides what is bound: a long becomes an integer, a double a real, a
        // string text and a byte array a blob. That is how the damaged rows get their wrong types.
        foreach (var (name, value) in parameters) command.Parameters.AddWithValue(name, value);
        return command.ExecuteScalar();
    }

    /// <summary>
    /// The pattern also matches the journals that moved along, so these are filtered out to leave
    /// one path for each move. The folder must exist, or GetFiles throws.
    /// </summary>
    private IEnumerable<string> AsideFiles() =>
        Directory.GetFiles(Path.GetDirectoryName(_filePath)!, FileName + ".corrupt-*")
            .Where(path => !path.EndsWith("-wal", StringComparison.Ordinal) && !path.EndsWith("-shm", StringComparison.Ordinal));

    /// <summary>
    /// The same seed gives the same bytes, so a failing case can be run again unchanged.
    /// </summary>
    private static byte[] Garbage(int length, int seed)
    {
        var bytes = new byte[length];
        new Random(seed).NextBytes(bytes);
        return bytes;
    }

    /// <summary>
    /// Keeps errors in the order they came and drops plain messages, so that the tests can count
    /// complaints alone.
    /// </summary>
    private sealed class RecordingLog : ILog
    {
        public List<string> Errors { get; } = [];

        public void Info(string message)
        {
        }

        public void Error(string message) => Errors.Add(message);
    }
}
