/*
 * Feeds generated text to DesktopSettings.Load and InputScript.Parse and compares the outcome with
 * an expectation built along with the text. Each DocumentCase carries the text, whether it is
 * well-formed, and the values or line number to expect. CheckAll draws the cases from a fixed
 * seed, and Measured bounds what each read allocates. Settings files are also damaged by Mangled,
 * while replay files get their broken lines from their own generator.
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

namespace Velmora.Desktop.Tests;

/// <summary>
/// Generated settings files and replay files, well-formed, malformed by construction, and mangled at random:
/// nothing throws but the replay reader's refusal, nothing malformed is taken, a well-formed file gives exactly
/// its values, and no file costs more memory than a fixed multiple of its length.
/// </summary>
public sealed class LocalDocumentFuzzTests : IDisposable
{
    /// <summary>
    /// Letters alone, so a name never holds the ':' that joins section and key.
    /// </summary>
    private static readonly Gen<string> Names = Gen.Char["abcdefghXYZ"].Array[1, 8].Select(c => new string(c));

    // The settings file is read as people write it: comments and trailing commas are allowed.
    private static readonly JsonDocumentOptions SettingsOptions = new() { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true };

    private readonly string _directory = Path.Combine(Path.GetTempPath(), "velmora-fuzz-" + Guid.NewGuid().ToString("N"));

    public LocalDocumentFuzzTests() => Directory.CreateDirectory(_directory);

    public void Dispose() => Directory.Delete(_directory, recursive: true);

    [Fact]
    public void Generated_settings_files_give_exactly_their_values_or_nothing()
    {
        // Sections and keys differ in more than letter case: the settings' keys ignore it.
        var section = Gen.Select(Names.Array[1, 4], Words.Array[4], (keys, values) =>
            keys.Select(k => k.ToLowerInvariant()).Distinct().Zip(values).ToArray());
        // Four values are drawn for at most four distinct keys, so Zip leaves no key without one.
        // Shape is 0 to 5, which makes about one file in six an array.
        var file = Gen.Select(Names.Array[1, 3], section.Array[3], Gen.Int[0, 5], (names, sections, shape) =>
        {
            var root = new JsonObject();
            var expected = new Dictionary<string, string?>();
            // Names that differ just in case merge: "Xy" and "XY" both become "Fuzzxy" and count
            // once.
            foreach (var (name, entries) in names.Select(n => "Fuzz" + n.ToLowerInvariant()).Distinct().Zip(sections))
            {
                var node = new JsonObject();
                foreach (var (key, value) in entries)
                {
                    node[key] = value;
                    // A blank value is expected to read as if it were not set.
                    expected[name + ":" + key] = string.IsNullOrWhiteSpace(value) ? null : value;
                }
                root[name] = node;
            }
            return shape == 5
                ? new DocumentCase<Dictionary<string, string?>>(new JsonArray(root).ToJsonString(), false, expected)
                : new DocumentCase<Dictionary<string, string?>>(root.ToJsonString(), true, expected);
        });

        var path = Path.Combine(_directory, DesktopSettings.FileName);
        // The generator already makes array files, so Mangled does not wrap them again. Of its ten
        // equally likely draws, 7 cuts the text, 8 slips in a character, 9 puts noise in its
        // place, and the rest leave it alone.
        CheckAll(Mangled(file, wrapInArray: false), c =>
        {
            File.WriteAllText(path, c.Text);
            var log = new RecordingLog();
            // The limit is 64 bytes a character plus the fixed cost: 100 characters may take 6,400
            // + 262,144 = 268,544 bytes.
            var settings = Measured(c.Text, 256 * 1024, () => DesktopSettings.Load(_directory, log));
            // Where damage left the verdict unknown, a parse with the same leniency settles it. An
            // unknown text that is still an object enters neither branch, because its values may
            // have changed; it just has to load within the memory limit without throwing.
            if (c.WellFormed == false || !IsJsonObject(c.Text, SettingsOptions))
            {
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
        // Each text is paired with whether it is a valid number. About 1 in 41 is bad; 1e39 and
        // -4e38 look like numbers but lie beyond a float's range.
        var position = Gen.Frequency(
            (40, Gen.Single[-5000f, 5000f].Select(f => (f.ToString("R", CultureInfo.InvariantCulture), true))),
            (1, Gen.OneOf("NaN", "Infinity", "-Infinity", "1e39", "-4e38", "∞", "x", "1,5", "").Select(t => (t, false))));
        var frame = Gen.Frequency(
            (40, Gen.Int[1, 10_000].Select(f => (f.ToString(CultureInfo.InvariantCulture), true))),
            (1, Gen.OneOf("0", "-3", "1.5", "2147483648", "x", "").Select(t => (t, false))));
        // Mostly the four good forms, now and then a line of a broken shape.
        var shapes = Gen.Frequency((8, 0), (1, 1), (6, 2), (4, 3), (2, 4), (2, 5), (1, 6), (1, 7));
        // Each line is paired with whether it should be accepted. Form 6 is good only when blank,
        // and form 7 only when its extra text is empty. Words holds no line break, so a comment
        // cannot spill into a new line. Frames are drawn independently, so lines out of order or
        // on the same frame must be accepted.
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
        var file = line.Array[0, 16].Select(lines =>
        {
            // Expected is the first bad line counted from 1: index 2 gives 3. With none, FindIndex
            // gives -1 and Expected is 0, which is then not looked at.
            var broken = Array.FindIndex(lines, l => !l.Item2);
            return new DocumentCase<int>(string.Join("\n", lines.Select(l => l.Item1)), broken < 0, broken + 1);
        });

        CheckAll(file, c =>
        {
            // Split outside Measured, so its memory is not charged to the parser.
            var lines = c.Text.Split('\n');
            var script = Measured(c.Text, 64 * 1024, () =>
            {
                try
                {
                    return InputScript.Parse(lines);
                }
                catch (FormatException e)
                {
                    // A refusal is right only for a file with a bad line. Other exceptions pass
                    // through and fail the case.
                    Assert.False(c.WellFormed, e.Message);
                    Assert.StartsWith($"Input script line {c.Expected}:", e.Message);
                    return null;
                }
            });
            if (script is null) return;
            Assert.True(c.WellFormed, "a file with a bad line was taken");
            // Samples frames 1, 98, 195 and so on up to 9,992, not every frame.
            for (var f = 1; f <= 10_001; f += 97)
                Assert.All(script.Frame(f).Events, e => Assert.True(float.IsFinite(e.Position.X) && float.IsFinite(e.Position.Y)));
        });
    }
}
