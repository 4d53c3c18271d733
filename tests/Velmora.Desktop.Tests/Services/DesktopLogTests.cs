/*
 * Tests DesktopLog through the files it leaves in a temporary data folder and through two writers
 * standing for standard output and standard error. The cases cover rolling over by size, carrying
 * on an earlier run's log, the split of levels between the writers, falling back to the console,
 * and many threads at once. Most tests dispose the log before reading its files, then take each
 * line apart with ParseLine, which also asserts its format. Sizes are worked out in bytes from the
 * fixed line layout, so a change to that layout moves the limits.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Velmora.Desktop.Services;

namespace Velmora.Desktop.Tests.Services;

public sealed partial class DesktopLogTests : IDisposable
{
    // "2024-05-01 09:30:00.123 [INFO] line 0001" plus the line break: every message below has the same length.
    private static readonly int _infoLineBytes = "yyyy-MM-dd HH:mm:ss.fff [INFO] ".Length + Message(0).Length + Environment.NewLine.Length;

    private readonly string _dataFolder = Path.Combine(Path.GetTempPath(), "velmora-log-" + Guid.NewGuid().ToString("N"));
    private readonly StringWriter _output = new();
    private readonly StringWriter _errors = new();

    private string LogsFolder => Path.Combine(_dataFolder, "logs");

    public void Dispose()
    {
        // The folder may be missing, because a test can finish or fail before anything was
        // written.
        if (Directory.Exists(_dataFolder)) Directory.Delete(_dataFolder, recursive: true);
    }

    // Each row: how many lines fit a file (0: the limit is smaller than one line), lines written, files expected
    // afterwards (velmora.log and velmora.1.log ..), and how many of the newest lines they keep.
    [Theory]
    [InlineData("fits in one file", 5, 3, 1, 3)]
    [InlineData("exactly full does not roll", 5, 5, 1, 5)]
    [InlineData("one line over rolls once", 5, 6, 2, 6)]
    [InlineData("four full files, nothing dropped", 5, 20, 4, 20)]
    [InlineData("fifth file drops the oldest", 5, 21, 4, 16)]
    [InlineData("many rolls keep four files", 5, 63, 4, 18)]
    [InlineData("one line per file", 1, 7, 4, 4)]
    [InlineData("a line longer than the limit still gets written", 0, 3, 3, 3)]
    public void Rolls_over_by_size_keeping_three_old_files(string because, int linesPerFile, int lines, int expectedFiles, int expectedKept)
    {
        // A line is 31 characters of prefix, 9 of message and the line break, so 41 or 42 bytes by
        // platform. Five lines per file gives a limit of exactly five lines, which must not roll;
        // half a line gives a limit that no line fits.
        var maxBytes = linesPerFile == 0 ? _infoLineBytes / 2 : linesPerFile * _infoLineBytes;
        using (var log = NewLog(maxBytes))
        {
            for (var i = 1; i <= lines; i++) log.Info(Message(i));
        }

        // Directory.GetFiles promises no order, so both name lists are sorted before they are
        // compared.
        var files = Directory.GetFiles(LogsFolder).Select(Path.GetFileName).Order().ToArray();
        var expectedNames = new[] { "velmora.log", "velmora.1.log", "velmora.2.log", "velmora.3.log" }.Take(expectedFiles).Order();
        Assert.True(expectedNames.SequenceEqual(files), $"{because}: files {string.Join(", ", files)}");
        if (linesPerFile > 0)
            Assert.All(files, f => Assert.True(new FileInfo(Path.Combine(LogsFolder, f!)).Length <= maxBytes, $"{because}: {f} too big"));

        // Oldest file first, each file in order: the kept lines are exactly the newest ones, none lost or repeated.
        var kept = Enumerable.Range(1, DesktopLog.KeptOldFiles).Reverse().Select(n => $"velmora.{n}.log").Append("velmora.log")
            .Select(f => Path.Combine(LogsFolder, f)).Where(File.Exists).SelectMany(File.ReadAllLines)
            .Select(l => ParseLine(l).Message).ToArray();
        // With 63 lines at five a file, the current file holds 3 and the three old ones 15, so 18
        // are kept: numbers 46 to 63.
        var newest = Enumerable.Range(lines - expectedKept + 1, expectedKept).Select(Message);
        Assert.True(newest.SequenceEqual(kept), $"{because}: kept {string.Join(", ", kept)}");
    }

    // Each row: bytes already in velmora.log from an earlier run, whether the first new line must start a new file.
    [Theory]
    [InlineData(10, false)]
    [InlineData(95, true)]
    public void An_earlier_runs_log_is_kept_and_counted(int existingBytes, bool expectRoll)
    {
        Directory.CreateDirectory(LogsFolder);
        // The line break is counted in, so the file is exactly existingBytes long.
        var earlier = new string('e', existingBytes - Environment.NewLine.Length) + Environment.NewLine;
        File.WriteAllText(Path.Combine(LogsFolder, "velmora.log"), earlier);
        File.WriteAllText(Path.Combine(LogsFolder, "velmora.1.log"), "one before" + Environment.NewLine);
        // There is no velmora.2.log on purpose: a roll must drop the oldest file even when the
        // numbering has a gap.
        File.WriteAllText(Path.Combine(LogsFolder, "velmora.3.log"), "oldest" + Environment.NewLine);

        // The new line takes 35 or 36 bytes against a limit of 100. After 10 bytes it fits, after
        // 95 it does not, which shows that the bytes already in the file are counted.
        using (var log = NewLog(100))
            log.Info("now");

        var current = File.ReadAllText(Path.Combine(LogsFolder, "velmora.log"));
        if (expectRoll)
        {
            Assert.Equal("now", ParseLine(current.TrimEnd()).Message);
            Assert.Equal(earlier, File.ReadAllText(Path.Combine(LogsFolder, "velmora.1.log")));
            // Old files move up by one, so what was in velmora.1.log must now be here and not
            // overwritten by the current log.
            Assert.Equal("one before" + Environment.NewLine, File.ReadAllText(Path.Combine(LogsFolder, "velmora.2.log")));
            Assert.False(File.Exists(Path.Combine(LogsFolder, "velmora.3.log")), "the oldest file is dropped");
        }
        else
        {
            Assert.StartsWith(earlier, current, StringComparison.Ordinal);
            Assert.Equal("now", ParseLine(current[earlier.Length..].TrimEnd()).Message);
            Assert.Equal("oldest" + Environment.NewLine, File.ReadAllText(Path.Combine(LogsFolder, "velmora.3.log")));
        }
    }

    [Fact]
    public void Both_levels_are_marked_and_errors_go_to_stderr()
    {
        using (var log = NewLog())
        {
            log.Info("ready");
            log.Error("Script fault: boom");
            log.Info("next");
        }

        var file = File.ReadAllLines(Path.Combine(LogsFolder, "velmora.log")).Select(ParseLine).ToArray();
        Assert.Equal([("INFO", "ready"), ("ERROR", "Script fault: boom"), ("INFO", "next")], file.Select(l => (l.Level, l.Message)));
        // The file holds both levels in the order written, while each writer gets only its own
        // level.
        Assert.Equal(["ready", "next"], Lines(_output).Select(l => ParseLine(l).Message));
        Assert.Equal(["Script fault: boom"], Lines(_errors).Select(l => ParseLine(l).Message));
    }

    // Each row: how the file is made unwritable: at start, or when it is time to roll.
    [Theory]
    [InlineData("logs is a file")]
    [InlineData("velmora.1.log is a folder")]
    public void An_unwritable_file_falls_back_to_the_console_with_one_note(string fault)
    {
        // The first fault blocks the logs folder itself, so the first write fails. The second puts
        // a folder, with another inside so that it is not empty, where the first roll has to move
        // the current file.
        Directory.CreateDirectory(_dataFolder);
        if (fault == "logs is a file")
            File.WriteAllText(LogsFolder, "");
        else
            Directory.CreateDirectory(Path.Combine(LogsFolder, "velmora.1.log", "inside"));

        // One line fills a file, so the second message already needs the roll.
        var log = NewLog(_infoLineBytes);
        for (var i = 1; i <= 4; i++) log.Info(Message(i));
        log.Error("after the fault");
        log.Dispose();
        // Logging after Dispose must not throw and must still reach the console.
        log.Info("after disposal");

        Assert.Equal(Enumerable.Range(1, 4).Select(Message).Append("after disposal"), Lines(_output).Select(l => ParseLine(l).Message));
        var errors = Lines(_errors);
        // The later failed writes must not repeat the note; Assert.Single with a filter fails on
        // none as well as on two.
        Assert.Single(errors, l => l.StartsWith("Log: cannot write", StringComparison.Ordinal));
        Assert.Single(errors, l => l.EndsWith("[ERROR] after the fault", StringComparison.Ordinal));
    }

    [Fact]
    public void Lines_from_many_threads_arrive_whole()
    {
        const int threads = 8;
        const int linesEach = 250;
        using (var log = NewLog())
        {
            // The degree is an upper bound, so up to eight threads write at the same time; mixing
            // the levels makes both writers and the file contended.
            Parallel.For(0, threads, new ParallelOptions { MaxDegreeOfParallelism = threads }, t =>
            {
                for (var i = 0; i < linesEach; i++)
                {
                    if (i % 2 == 0) log.Info($"t{t} n{i}");
                    else log.Error($"t{t} n{i}");
                }
            });
        }

        // The 2000 lines are at most 41 bytes each, about 82,000 in all and far below the default
        // limit, so they are all in this one file.
        var messages = File.ReadAllLines(Path.Combine(LogsFolder, "velmora.log")).Select(l => ParseLine(l).Message).ToArray();
        var expected = Enumerable.Range(0, threads).SelectMany(t => Enumerable.Range(0, linesEach).Select(i => $"t{t} n{i}"));
        // Order between threads is not defined, so both sides are sorted. A lost, repeated or
        // merged line still shows.
        Assert.Equal(expected.Order(), messages.Order());
    }

    private DesktopLog NewLog(long maxBytes = 1_000_000) => new(_dataFolder, maxBytes, _output, _errors);

    /// <summary>
    /// Padding to four digits keeps messages at the same length up to 9999, which the byte limits
    /// depend on.
    /// </summary>
    private static string Message(int number) => "line " + number.ToString("D4", CultureInfo.InvariantCulture);

    /// <summary>
    /// The last line ends in a line break, which would otherwise add an empty entry.
    /// </summary>
    private static string[] Lines(StringWriter writer) =>
        writer.ToString().Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries);

    private static (string Level, string Message) ParseLine(string line)
    {
        var match = LinePattern().Match(line);
        Assert.True(match.Success, $"not a log line: '{line}'");
        // The pattern checks only digits, so a month of 99 would pass it; parsing catches that.
        Assert.True(DateTime.TryParseExact(match.Groups[1].Value, "yyyy-MM-dd HH:mm:ss.fff", CultureInfo.InvariantCulture, DateTimeStyles.None, out _),
            $"not a date: '{line}'");
        return (match.Groups[2].Value, match.Groups[3].Value);
    }

    /// <summary>
    /// Anchored at both ends, so the tail of a torn line fails for want of a date. Two lines run
    /// together would match, with the second swallowed into the message, and show up when messages
    /// are compared.
    /// </summary>
    [GeneratedRegex(@"^(\d{4}-\d{2}-\d{2} \d{2}:\d{2}:\d{2}\.\d{3}) \[(INFO|ERROR)\] (.*)$")]
    private static partial Regex LinePattern();
}
