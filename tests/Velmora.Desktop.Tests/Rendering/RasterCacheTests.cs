/*
 * Exercises RasterCache against a real temporary folder, checking that stored mip chains and
 * picture extents come back only when intact and asked for by the same content. Several tests
 * write through the cache, alter the files behind its back, then read again and expect null rather
 * than an exception. OnlyFile finds the file just written, and Poke and CopyOther do the damage.
 * Tests that build paths themselves rely on the cache's file names, such as k-4x4.rgba and
 * k-bounds, so a change of naming must be carried over here.
 */
using Velmora.Desktop.Rendering;
using Velmora.Platform.Tests.Support;

namespace Velmora.Desktop.Tests.Rendering;

public sealed class RasterCacheTests : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("velmora-raster-cache-");

    public void Dispose() => _folder.Delete(recursive: true);

    /// <summary>A mipmap chain's worth of bytes for a picture of this size.</summary>
    private static byte[] Pixels(int width, int height, byte seed) => [.. Enumerable.Range(0, MipChain.Size(width, height).Bytes).Select(i => (byte)(i * 7 + seed))];

    /// <summary>
    /// Fails unless exactly one file matches, so it must be called before a second picture is
    /// written to the folder, as CopyOther does.
    /// </summary>
    private string OnlyFile(string pattern = "*.rgba") => Assert.Single(Directory.GetFiles(_folder.FullName, pattern));

    [Fact]
    public void Pixels_come_back_for_the_same_content_and_size_only()
    {
        var cache = new RasterCache(_folder.FullName);
        var pixels = Pixels(3, 2, 1);
        cache.Write("abc", 3, 2, pixels);

        Assert.Equal(pixels, cache.Read("abc", 3, 2));
        Assert.Null(cache.Read("abd", 3, 2));
        // 2x3 has as many pixels as 3x2, so the byte count alone can't tell them apart.
        Assert.Null(cache.Read("abc", 2, 3));
        Assert.Null(cache.Read("abc", 4, 2));
        Assert.Empty(Directory.GetFiles(_folder.FullName, "*.tmp"));
    }

    /// <summary>
    /// Each action gets the path of the stored 4x4 file. The truncated and longer rows change the
    /// length by one byte; the Poke rows keep the length, so only the header or the pixel contents
    /// can give them away.
    /// </summary>
    public static TheoryData<string, Action<string>> Damage => new()
    {
        { "deleted", File.Delete },
        { "truncated", path => File.WriteAllBytes(path, File.ReadAllBytes(path)[..^1]) },
        { "longer", path => File.WriteAllBytes(path, [.. File.ReadAllBytes(path), 0]) },
        { "other magic", path => Poke(path, 0) },
        { "other width in the header", path => Poke(path, 4) },
        { "other level count in the header", path => Poke(path, 12) },
        { "other source in the header", path => Poke(path, 16) },
        { "pixels changed, header and length kept", path => Poke(path, RasterCache.HeaderBytes + 5) },
        { "last pixel changed", path => Poke(path, (int)new FileInfo(path).Length - 1) },
        { "another picture's file of the same size under this name", path => CopyOther(path, "other") },
        { "empty", path => File.WriteAllBytes(path, []) },
        { "folder deleted", path => Directory.Delete(Path.GetDirectoryName(path)!, recursive: true) },
    };

    [Theory]
    [MemberData(nameof(Damage))]
    public void A_damaged_or_deleted_file_is_a_miss_and_can_be_written_again(string damage, Action<string> apply)
    {
        var cache = new RasterCache(_folder.FullName);
        var pixels = Pixels(4, 4, 2);
        cache.Write("k", 4, 4, pixels);
        apply(OnlyFile());

        Assert.True(cache.Read("k", 4, 4) is null, damage);
        // The folder deleted row needs this write to create the folder again; Dispose would
        // otherwise throw on the missing folder.
        cache.Write("k", 4, 4, pixels);
        Assert.Equal(pixels, cache.Read("k", 4, 4));
    }

    [Fact]
    public void The_cache_keeps_to_its_bound_letting_the_least_recently_used_go()
    {
        const int side = 8;
        var fileBytes = RasterCache.HeaderBytes + MipChain.Size(side, side).Bytes;
        // Room for exactly three files, so the fourth write must push one out.
        var cache = new RasterCache(_folder.FullName, maxBytes: 3 * fileBytes);
        for (var i = 0; i < 3; i++) cache.Write($"p{i}", side, side, Pixels(side, side, (byte)i));
        var files = Directory.GetFiles(_folder.FullName, "*.rgba").Order().ToArray();
        // Sorted names put p0 to p2 in order, and they get times three, two and one hours back.
        // Writes made this close together might not differ in time.
        for (var i = 0; i < 3; i++) File.SetLastWriteTimeUtc(files[i], DateTime.UtcNow.AddHours(-3 + i));
        // Reading the oldest makes it the most recent.
        Assert.NotNull(cache.Read("p0", side, side));

        // p0 was just read, so p1, two hours old, is now the oldest and the one to go.
        cache.Write("p3", side, side, Pixels(side, side, 3));

        Assert.NotNull(cache.Read("p0", side, side));
        Assert.Null(cache.Read("p1", side, side));
        Assert.NotNull(cache.Read("p2", side, side));
        Assert.NotNull(cache.Read("p3", side, side));
        Assert.True(Directory.GetFiles(_folder.FullName).Sum(f => new FileInfo(f).Length) <= 3 * fileBytes);
    }

    [Fact]
    public void A_pictures_extent_comes_back_for_its_content_and_a_damaged_one_is_a_miss()
    {
        var cache = new RasterCache(_folder.FullName);
        cache.WriteBounds("svg", (-1.5f, 2f, 300f, 120.25f));

        Assert.Equal((-1.5f, 2f, 300f, 120.25f), cache.ReadBounds("svg"));
        Assert.Null(cache.ReadBounds("other"));

        var file = OnlyFile("*-bounds");
        Poke(file, 0);
        Assert.Null(cache.ReadBounds("svg"));
        cache.WriteBounds("svg", (0, 0, 0, 10));
        Assert.Null(cache.ReadBounds("svg"));
    }

    [Theory]
    [InlineData("a bound changed", RasterCache.HeaderBytes + 9)]
    [InlineData("its check changed", RasterCache.HeaderBytes - 1)]
    [InlineData("its source changed", 16)]
    public void A_pictures_extent_that_does_not_match_its_check_is_a_miss(string damage, int at)
    {
        var cache = new RasterCache(_folder.FullName);
        cache.WriteBounds("svg", (0f, 0f, 300f, 120f));
        Poke(OnlyFile("*-bounds"), at);

        Assert.True(cache.ReadBounds("svg") is null, damage);
    }

    [Fact]
    public void Another_sources_extent_under_this_name_is_a_miss()
    {
        var cache = new RasterCache(_folder.FullName);
        cache.WriteBounds("svg", (0f, 0f, 300f, 120f));
        cache.WriteBounds("other", (0f, 0f, 30f, 12f));
        // The copied file is sound in itself, as the read of "other" shows, so only the source
        // recorded in it can reveal the wrong name.
        File.Copy(Path.Combine(_folder.FullName, "other-bounds"), Path.Combine(_folder.FullName, "svg-bounds"), overwrite: true);

        Assert.Null(cache.ReadBounds("svg"));
        Assert.Equal((0f, 0f, 30f, 12f), cache.ReadBounds("other"));
    }

    [Fact]
    public void The_trim_removes_what_other_runs_left_half_written_and_keeps_this_runs_writes_in_flight()
    {
        var cache = new RasterCache(_folder.FullName);
        cache.Write("k", 4, 4, Pixels(4, 4, 1));
        // The names carry a process id and a number before .tmp. Trim has to tell this run from
        // others by that id, and notes.tmp lacks the form, so it stays.
        var ended = Path.Combine(_folder.FullName, ".k-8x8.rgba.2147483646.7.tmp");
        var inFlight = Path.Combine(_folder.FullName, $".k-16x16.rgba.{Environment.ProcessId}.9.tmp");
        var notOurs = Path.Combine(_folder.FullName, "notes.tmp");
        foreach (var path in new[] { ended, inFlight, notOurs }) File.WriteAllBytes(path, new byte[3 << 20]);

        cache.Trim();

        Assert.False(File.Exists(ended));
        Assert.True(File.Exists(inFlight));
        Assert.True(File.Exists(notOurs));
        Assert.NotNull(cache.Read("k", 4, 4));
    }

    [Fact]
    public void Something_other_than_a_file_under_a_cache_name_is_a_miss_and_does_not_block()
    {
        var cache = new RasterCache(_folder.FullName);
        // Opening a pipe for reading normally waits for a writer, and /dev/zero never ends, so a
        // plain read would hang. The names must match the cache's own, or the reads would miss
        // merely for want of a file.
        SpecialFiles.MakePipe(Path.Combine(_folder.FullName, "k-4x4.rgba"));
        SpecialFiles.Link(Path.Combine(_folder.FullName, "k-bounds"), "/dev/zero");

        Assert.Null(cache.Read("k", 4, 4));
        Assert.Null(cache.ReadBounds("k"));
    }

    [Fact]
    public void A_folder_that_cannot_be_made_costs_only_the_cache()
    {
        // A file stands where a parent folder is needed, so the cache folder can't be created;
        // Write must not throw over that, and Read must give null.
        var blocked = Path.Combine(_folder.FullName, "file");
        File.WriteAllText(blocked, "not a folder");
        var cache = new RasterCache(Path.Combine(blocked, "cache"));

        cache.Write("k", 1, 1, Pixels(1, 1, 0));

        Assert.Null(cache.Read("k", 1, 1));
    }

    private static void CopyOther(string path, string otherHash)
    {
        var folder = Path.GetDirectoryName(path)!;
        new RasterCache(folder).Write(otherHash, 4, 4, Pixels(4, 4, 9));
        File.Copy(Path.Combine(folder, $"{otherHash}-4x4.rgba"), path, overwrite: true);
    }

    private static void Poke(string path, int at)
    {
        var bytes = File.ReadAllBytes(path);
        // Flipping all eight bits guarantees a different byte, 0x00 to 0xFF for example; a second
        // poke at the same place would undo it.
        bytes[at] ^= 0xFF;
        File.WriteAllBytes(path, bytes);
    }
}
