/*
 * Checks three readers of local files, DesktopSettings.Load, InputScript.Parse and
 * SqlitePreferenceStore, against input built together with its own right answer. CsCheck
 * generators make a DocumentCase holding the text, whether it is well formed and what must come
 * out of it; CheckAll feeds the cases to a test, which runs the reader inside Measured and
 * compares. The saves go another way: a loop draws rows, writes them past the store with plain SQL
 * and then opens the store on them. A test instance works in one scratch directory, made in the
 * constructor and deleted in Dispose.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;
using CsCheck;
using Velmora.Tests.Shared;
using static Velmora.Tests.Shared.GeneratedDocuments;
using Velmora.Desktop.Services;
using Velmora.Desktop.Window;
using Velmora.Platform.Headless;
using Velmora.Platform.Storage;
using Microsoft.Data.Sqlite;

namespace Velmora.Desktop.Tests;

/// <summary>
/// Generated settings files and replay files, well-formed, malformed by construction, and mangled at random:
/// nothing throws but the replay reader's refusal, nothing malformed is taken, a well-formed file gives exactly
/// its values, and no file costs more memory than a fixed multiple of its length. Generated saves of the
/// store's own shape with rows of any SQLite type: every readable row is read, every other one set aside.
/// </summary>
public sealed class LocalDocumentFuzzTests : IDisposable
{
    /// <summary>
    /// One to eight letters, some of them uppercase; callers that need names distinct regardless of
    /// case lower them first.
    /// </summary>
    private static readonly Gen<string> Names = Gen.Char["abcdefghXYZ"].Array[1, 8].Select(c => new string(c));

    // The settings file is read as people write it: comments and trailing commas are allowed.
    private static readonly JsonDocumentOptions SettingsOptions = new() { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true };

    /// <summary>
    /// A fresh GUID gives each test instance a folder of its own, so runs side by side do not meet
    /// in one settings file or save.
    /// </summary>
    private readonly string _directory = Path.Combine(Path.GetTempPath(), "velmora-fuzz-" + Guid.NewGuid().ToString("N"));

    public LocalDocumentFuzzTests() => Directory.CreateDirectory(_directory);

    public void Dispose() => Directory.Delete(_directory, recursive: true);

    [Fact]
    public void Generated_settings_files_give_exactly_their_values_or_nothing()
    {
        // Sections and keys differ in more than letter case: the settings' keys ignore it.
        var section = Gen.Select(Names.Array[1, 4], Words.Array[4], (keys, values) =>
            keys.Select(k => k.ToLowerInvariant()).Distinct().Zip(values).ToArray());
        // Three sections are drawn whatever the number of names, so Zip never runs out of them.
        // Shape 5, one case in six, puts the root in an array: still valid JSON but not an object,
        // so the case is marked as not well formed.
        var file = Gen.Select(Names.Array[1, 3], section.Array[3], Gen.Int[0, 5], (names, sections, shape) =>
        {
            var root = new JsonObject();
            var expected = new Dictionary<string, string?>();
            foreach (var (name, entries) in names.Select(n => "Fuzz" + n.ToLowerInvariant()).Distinct().Zip(sections))
            {
                var node = new JsonObject();
                foreach (var (key, value) in entries)
                {
                    node[key] = value;
                    // Settings are asked for by section and key, so key "ax" in section "Fuzzb" is
                    // expected at "Fuzzb:ax". A blank value counts as none: Get must give null for
                    // it.
                    expected[name + ":" + key] = string.IsNullOrWhiteSpace(value) ? null : value;
                }
                root[name] = node;
            }
            return shape == 5
                ? new DocumentCase<Dictionary<string, string?>>(new JsonArray(root).ToJsonString(), false, expected)
                : new DocumentCase<Dictionary<string, string?>>(root.ToJsonString(), true, expected);
        });

        var path = Path.Combine(_directory, DesktopSettings.FileName);
        CheckAll(Mangled(file, wrapInArray: false), c =>
        {
            File.WriteAllText(path, c.Text);
            var log = new RecordingLog();
            var settings = Measured(c.Text, 256 * 1024, () => DesktopSettings.Load(_directory, log));
            // WellFormed has three states. A case known to be bad, or one whose text is not an
            // object, must be refused; a case known to be good must give its values. With null and
            // a text that still parses as an object the values cannot be foretold, so it is enough
            // that Load returns and passes Measured.
            if (c.WellFormed == false || !IsJsonObject(c.Text, SettingsOptions))
            {
                // A refusal logs exactly one error and gives none of the generated values, even
                // when the root array holds the very sections that were expected.
                Assert.Single(log.Errors);
                Assert.All(c.Expected.Keys, key => Assert.Null(settings.Get(key)));
            }
            else if (c.WellFormed == true)
            {
                Assert.Empty(log.Errors);
                Assert.All(c.Expected, pair => Assert.Equal(pair.Value, settings.Get(pair.Key)));
            }
        });
    }

    [Fact]
    public void Generated_replay_files_are_refused_at_their_bad_line_or_give_finite_positions()
    {
        // Each position is a text with a flag for whether it must be accepted; about one in 41 is
        // bad. "1e39" and "-4e38" are well written but lie beyond float's limit of about 3.4e38,
        // and .NET parses them to an infinity, so a check of the syntax alone would let them
        // through.
        var position = Gen.Frequency(
            (40, Gen.Single[-5000f, 5000f].Select(f => (f.ToString("R", CultureInfo.InvariantCulture), true))),
            (1, Gen.OneOf("NaN", "Infinity", "-Infinity", "1e39", "-4e38", "∞", "x", "1,5", "").Select(t => (t, false))));
        // Frames are whole numbers from 1 up: 0 and -3 are too low, and 2147483648 is one more
        // than int.MaxValue.
        var frame = Gen.Frequency(
            (40, Gen.Int[1, 10_000].Select(f => (f.ToString(CultureInfo.InvariantCulture), true))),
            (1, Gen.OneOf("0", "-3", "1.5", "2147483648", "x", "").Select(t => (t, false))));
        // Mostly the four good forms, now and then a line of a broken shape.
        var shapes = Gen.Frequency((8, 0), (1, 1), (6, 2), (4, 3), (2, 4), (2, 5), (1, 6), (1, 7));
        // Pairs each line with its verdict. Form 1 is bad whatever its numbers, because of its
        // extra spaces and its tab. Form 6 has no verb, so it passes only when frame and comment
        // leave a blank line. Form 7 gives "up" a further field, so it passes only when that field
        // is empty, as in "12 up ".
        var line = Gen.Select(frame, shapes, position, position, Words, (f, kind, x, y, comment) => kind switch
        {
            0 => ($"{f.Item1} down {x.Item1} {y.Item1}", f.Item2 && x.Item2 && y.Item2),
            1 => ($"  {f.Item1}   move {x.Item1}\t{y.Item1} ", false),
            2 => ($"{f.Item1} move {x.Item1} {y.Item1} # {comment}", f.Item2 && x.Item2 && y.Item2),
            3 => ($"{f.Item1} up", f.Item2),
            4 => ($"{f.Item1} back", f.Item2),
            5 => ("# " + comment, true),
            6 => ($"{f.Item1} {comment}", $"{f.Item1}{comment}".Trim().Length == 0),
            _ => ($"{f.Item1} up {x.Item1}", f.Item2 && x.Item1.Length == 0),
        });
        // Expected is the 1-based number of the first bad line: if the third line is the first bad
        // one, FindIndex gives 2 and Expected is 3. With no bad line FindIndex gives -1, so the
        // file is well formed and Expected is 0. Zero lines make an empty text, which must be
        // accepted too.
        var file = line.Array[0, 16].Select(lines =>
        {
            var broken = Array.FindIndex(lines, l => !l.Item2);
            return new DocumentCase<int>(string.Join("\n", lines.Select(l => l.Item1)), broken < 0, broken + 1);
        });

        CheckAll(file, c =>
        {
            var lines = c.Text.Split('\n');
            var script = Measured(c.Text, 64 * 1024, () =>
            {
                // Only a FormatException counts as a refusal, and it must name the first bad line;
                // another exception passes through and fails the case. The null tells the code
                // below that the refusal is already checked.
                try
                {
                    return InputScript.Parse(lines);
                }
                catch (FormatException e)
                {
                    Assert.False(c.WellFormed, e.Message);
                    Assert.StartsWith($"Input script line {c.Expected}:", e.Message);
                    return null;
                }
            });
            if (script is null) return;
            Assert.True(c.WellFormed, "a file with a bad line was taken");
            // Steps of 97 sample frames 1, 98, 195 and so on up to 9992: 104 frames across the
            // generated range of 1 to 10,000.
            for (var f = 1; f <= 10_001; f += 97)
                Assert.All(script.Frame(f).Events, e => Assert.True(float.IsFinite(e.Position.X) && float.IsFinite(e.Position.Y)));
        });
    }

    [Fact]
    public void Generated_saves_of_the_stores_shape_give_every_readable_value_and_set_the_rest_aside()
    {
        // What SQLite may hold in the value column, which has no type of its own; integers near the 32-bit edges.
        var integer = Gen.Frequency(
            (4, Gen.Int.Select(i => (long)i)),
            (2, Gen.OneOf(Gen.Const(int.MaxValue + 1L), Gen.Const(int.MinValue - 1L), Gen.Const(long.MaxValue), Gen.Const(long.MinValue), Gen.Const(0L))),
            (2, Gen.Long));
        // The boxed type decides what SQLite stores: long as INTEGER, string as TEXT, double as
        // REAL, byte[] as BLOB. The kind is drawn separately, so mismatches such as "int" beside a
        // text come up often.
        var value = Gen.Frequency(
            (4, integer.Select(l => (object)l)),
            (4, Words.Select(w => (object)w)),
            (1, Gen.Double.Where(double.IsFinite).Select(d => (object)d)),
            (1, Gen.Byte.Array[0, 6].Select(b => (object)b)));
        // Text keys mostly; now and then an integer (stored as its text) or a blob.
        var key = Gen.Frequency(
            (8, Words.Select(w => (object)w)),
            (1, Gen.Int[0, 99].Select(i => (object)(long)i)),
            (1, Gen.Byte.Array[1, 4].Select(b => (object)b)));
        var row = Gen.Select(key, Gen.OneOf(Gen.Const("int"), Gen.Const("string")), value, (k, kind, v) => (Key: k, Kind: kind, Value: v));
        // The checks below find a row by its key, so no two rows may share a stored one. The
        // number 7 and the text "7" are both stored as "7" and are compared as text; blobs stay
        // bytes, and the prefix keeps them apart.
        var save = row.Array[0, 12].Select(rows => rows.DistinctBy(r => r.Key switch { byte[] b => "blob:" + Convert.ToHexString(b), long l => l.ToString(CultureInfo.InvariantCulture), var k => (string)k }).ToArray());

        // Rows are drawn straight from the generator, outside CsCheck's own sampling, so a failure
        // is not shrunk; the catch below reports the save's number and its rows instead.
        var random = new PCG(2, Seed);
        for (var i = 0; i < 200; i++)
        {
            var rows = save.Generate(random, null!, out _);
            var folder = Path.Combine(_directory, $"save-{i}");
            var file = Path.Combine(folder, "prefs.db");
            var log = new RecordingLog();
            try
            {
                Directory.CreateDirectory(folder);
                // The store makes the table, the rows go in beside it as SQLite takes them.
                new SqlitePreferenceStore(file, log).Dispose();
                // Without pooling, disposing the connection closes the file before the store opens
                // it and the folder is deleted.
                using (var connection = new SqliteConnection($"Data Source={file};Pooling=False"))
                {
                    connection.Open();
                    foreach (var (k, kind, v) in rows)
                    {
                        using var insert = connection.CreateCommand();
                        insert.CommandText = "INSERT INTO preferences (key, kind, value) VALUES ($key, $kind, $value)";
                        insert.Parameters.AddWithValue("$key", k);
                        insert.Parameters.AddWithValue("$kind", kind);
                        insert.Parameters.AddWithValue("$value", v);
                        insert.ExecuteNonQuery();
                    }
                }
                // The rule the store is held to: no blob key, and a value whose stored type fits
                // its kind. An "int" of 2147483647 is readable; an "int" of 2147483648, an "int"
                // holding the text "5" and a "string" holding the number 5 are not.
                var readable = rows.Where(r => r.Key is not byte[] && (r.Kind, r.Value) switch
                {
                    ("int", long l) => l is >= int.MinValue and <= int.MaxValue,
                    ("string", string) => true,
                    _ => false,
                }).ToList();

                using (var store = new SqlitePreferenceStore(file, log))
                {
                    // One error for each row set aside. The same log served the opening that made
                    // the table, so that one must have logged nothing.
                    Assert.Equal(rows.Length - readable.Count, log.Errors.Count);
                    foreach (var (k, kind, v) in rows)
                    {
                        // A blob key cannot be asked for by name, so such a row is checked only
                        // through the error count.
                        if (k is byte[]) continue;
                        var name = k as string ?? ((long)k).ToString(CultureInfo.InvariantCulture);
                        var good = readable.Any(r => Equals(r.Key, k));
                        Assert.Equal(good, store.HasKey(name));
                        // The box holds a long and must be unboxed as one before narrowing;
                        // readable admits only the int range, so nothing is cut off.
                        if (good && kind == "int") Assert.Equal((int)(long)v, store.GetInt(name, -1));
                        if (good && kind == "string") Assert.Equal((string)v, store.GetString(name, "-"));
                    }
                    store.SetInt("after", i);
                }
                // Unreadable rows must not make the store give up the whole database as corrupt.
                Assert.Empty(Directory.GetFiles(folder, "prefs.db.corrupt-*"));
                using (var reopened = new SqlitePreferenceStore(file, log))
                    Assert.Equal(i, reopened.GetInt("after"));
                // Set aside once: the second start reads a clean table.
                Assert.Equal(rows.Length - readable.Count, log.Errors.Count);
            }
            catch (Exception e)
            {
                throw new Xunit.Sdk.XunitException($"save {i}: {JsonSerializer.Serialize(rows.Select(r => $"{r.Key} {r.Kind} {r.Value} ({r.Value.GetType().Name})"))}\n{e}");
            }
            finally
            {
                Directory.Delete(folder, recursive: true);
            }
        }
    }
}
