/*
 * Checks that whole-file writes replace a file completely or leave the old one alone. The first
 * two tests run each writer by its name through Write, once in a plain folder and once on a disk
 * too small for the new content. The last one reads the program's own sources and fails on any
 * line that writes in place outside the allowed files.
 */
using System.Text;
using System.Text.RegularExpressions;
using Velmora.Platform.Services;
using Velmora.Platform.Tests.Support;

namespace Velmora.Platform.Tests.Services;

public sealed class AtomicFileTests
{
    /// <summary>
    /// One byte a character: the old text fits the 64 KB disk, while the new one needs about 195 KB
    /// and cannot.
    /// </summary>
    private static readonly string OldText = new('o', 3000);
    private static readonly string NewText = new('n', 200_000);

    // Every way the game writes a whole file.
    public static TheoryData<string> Writers() => ["AtomicFile.WriteAllBytes", "AtomicFile.WriteAllText", "LocalFileSystem.WriteBytes", "LocalFileSystem.WriteText"];

    [Theory]
    [MemberData(nameof(Writers))]
    public void A_write_replaces_the_whole_file_and_leaves_nothing_beside_it(string writer)
    {
        var folder = Directory.CreateTempSubdirectory("velmora-atomic-").FullName;
        try
        {
            var path = Path.Combine(folder, "descriptor.json");
            File.WriteAllText(path, OldText);

            // Far shorter than the 3000 characters it replaces, so a leftover tail would show; the
            // second write covers a path with no file yet.
            Write(writer, path, "short");
            Write(writer, Path.Combine(folder, "new.png"), "first");

            Assert.Equal("short", File.ReadAllText(path));
            Assert.Equal("first", File.ReadAllText(Path.Combine(folder, "new.png")));
            // The full listing also catches a temporary file left behind.
            Assert.Equal(["descriptor.json", "new.png"], Directory.GetFileSystemEntries(folder).Select(Path.GetFileName).Order());
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [MountTheory]
    [MemberData(nameof(Writers))]
    public void A_write_cut_short_by_a_full_disk_leaves_the_old_file_whole(string writer)
    {
        using var disk = new ScratchMount(kilobytes: 64);
        var path = Path.Combine(disk.Path, "descriptor.json");
        File.WriteAllText(path, OldText);

        Assert.ThrowsAny<IOException>(() => Write(writer, path, NewText));

        Assert.Equal(OldText, File.ReadAllText(path));
        Assert.Equal(["descriptor.json"], Directory.GetFileSystemEntries(disk.Path).Select(Path.GetFileName));
    }

    // The log appends by nature; the helper itself is where the one real write lives; the data folder's
    // lock file is opened to be held, never written.
    private static readonly string[] Allowed = ["AtomicFile.cs", "DesktopLog.cs", "SingleInstance.cs"];

    [Fact]
    public void No_source_file_writes_a_whole_file_in_place()
    {
        // Climbs from the test's output folder to the one holding the solution file; at the top of
        // the drive Parent is null, which ends the loop and fails the assertion.
        var root = new DirectoryInfo(AppContext.BaseDirectory);
        while (root is not null && !File.Exists(Path.Combine(root.FullName, "Velmora.slnx"))) root = root.Parent;
        Assert.NotNull(root);

        // The leading \b keeps AtomicFile.WriteAllText from matching, since no word starts between
        // "c" and "F". The closing \b lets FileMode.CreateNew through.
        var inPlace = new Regex(@"\bFile\.(WriteAll|AppendAll|Create\(|OpenWrite\()|\bFileMode\.(Create|Append|Truncate|OpenOrCreate)\b");
        var offenders =
            from file in Directory.EnumerateFiles(Path.Combine(root.FullName, "src"), "*.cs", SearchOption.AllDirectories)
            where !file.Contains($"{Path.DirectorySeparatorChar}obj{Path.DirectorySeparatorChar}") && !Allowed.Contains(Path.GetFileName(file))
            from line in File.ReadLines(file).Select((text, i) => (text, number: i + 1))
            where inPlace.IsMatch(line.text)
            select $"{Path.GetRelativePath(root.FullName, file)}:{line.number}: {line.text.Trim()}";

        Assert.Empty(offenders);
    }

    /// <summary>
    /// An unknown name throws, so a misspelt row cannot pass without writing.
    /// </summary>
    private static void Write(string writer, string path, string text)
    {
        var files = new LocalFileSystem();
        switch (writer)
        {
            case "AtomicFile.WriteAllBytes": AtomicFile.WriteAllBytes(path, Encoding.UTF8.GetBytes(text)); break;
            case "AtomicFile.WriteAllText": AtomicFile.WriteAllText(path, text); break;
            case "LocalFileSystem.WriteBytes": files.WriteBytes(path, Encoding.UTF8.GetBytes(text)); break;
            case "LocalFileSystem.WriteText": files.WriteText(path, text); break;
            default: throw new ArgumentOutOfRangeException(nameof(writer), writer, null);
        }
    }
}
