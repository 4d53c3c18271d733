/*
 * Runs PhotoLibrary against real files in a temporary directory, covering listing, thumbnails and
 * the thumbnail cache. Png makes a valid picture of one flat value and Claiming forges the size in
 * its header, so a test can separate what is judged from the header from what only decoding
 * reveals. Each test creates the photo folder, writes its files, then calls the library. The cache
 * folder is left for the library to create, which lets its absence count as a result.
 */
using System.Buffers.Binary;
using SkiaSharp;
using Velmora.Platform.Photos;
using Velmora.Platform.Rendering;
using Velmora.Platform.Services;

namespace Velmora.Platform.Tests.Photos;

public sealed class PhotoLibraryTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so each case gets its own
    /// directory and no cached thumbnail carries over. Dispose removes the whole tree afterwards.
    /// </summary>
    private readonly string _root = Directory.CreateTempSubdirectory("velmora-photos-").FullName;

    private string Photos => Path.Combine(_root, "photos");

    private string Cache => Path.Combine(_root, "cache");

    public void Dispose() => Directory.Delete(_root, recursive: true);

    /// <summary>
    /// Four bytes per pixel, all 200. Averaging equal pixels gives the same value again, so a
    /// scaled copy can be checked by looking at one byte.
    /// </summary>
    private static byte[] Png(int width, int height) =>
        new SkiaImageCodec().EncodePng(new ImageData(width, height, Enumerable.Repeat((byte)200, width * height * 4).ToArray()), withAlpha: false);

    /// <summary>A real PNG whose header is rewritten to claim another size.</summary>
    private static byte[] Claiming(uint width, uint height)
    {
        var bytes = Png(4, 4);
        // A PNG opens with an 8-byte signature, then the IHDR chunk's 4-byte length and 4-byte
        // type. Width therefore starts at byte 16 and height at byte 20, both big-endian. The
        // pixel data still describes a 4 x 4 picture.
        BinaryPrimitives.WriteUInt32BigEndian(bytes.AsSpan(16), width);
        BinaryPrimitives.WriteUInt32BigEndian(bytes.AsSpan(20), height);
        return bytes;
    }

    private static byte[] Jpeg()
    {
        using var bitmap = new SKBitmap(8, 8);
        using var data = bitmap.Encode(SKEncodedImageFormat.Jpeg, 80);
        return data.ToArray();
    }

    /// <summary>
    /// Each row gives a label, the file's bytes and the exact reason the listing must show. "huge"
    /// has a readable size, so its reason quotes it; a zero width, or 0x8000_0000, which is one
    /// more than an int can hold, counts as no PNG at all.
    /// </summary>
    public static TheoryData<string, byte[], string> NotPictures => new()
    {
        { "text", "hello"u8.ToArray(), "not a PNG picture" },
        { "empty", [], "not a PNG picture" },
        { "jpeg named png", Jpeg(), "not a PNG picture" },
        { "signature only", Png(4, 4)[..8], "not a PNG picture" },
        { "zero width", Claiming(0, 4), "not a PNG picture" },
        { "huge", Claiming(100_000, 100_000), "too large (100000x100000)" },
        { "beyond int", Claiming(0x8000_0000, 4), "not a PNG picture" },
    };

    [Theory]
    [MemberData(nameof(NotPictures))]
    public void Files_that_are_not_sane_PNG_pictures_are_skipped_from_their_header(string label, byte[] bytes, string reason)
    {
        Directory.CreateDirectory(Photos);
        // A good picture sits beside the bad one, so the test also shows that one unusable file
        // does not cost the listing its usable ones.
        File.WriteAllBytes(Path.Combine(Photos, "good.png"), Png(4, 4));
        File.WriteAllBytes(Path.Combine(Photos, "bad.png"), bytes);
        var library = new PhotoLibrary(Photos, Cache);

        var listing = library.List();

        Assert.Equal([Path.Combine(Photos, "good.png")], listing.Photos);
        Assert.Equal([$"bad.png ({reason})"], listing.Skipped);
        Assert.Null(library.Thumbnail(Path.Combine(Photos, "bad.png")).Image);
        // Neither listing nor the refused thumbnail request may create the cache directory. The
        // label is only the failure message.
        Assert.False(Directory.Exists(Cache), label);
    }

    [Fact]
    public void A_header_that_lies_about_the_size_is_refused_when_decoded()
    {
        Directory.CreateDirectory(Photos);
        var path = Path.Combine(Photos, "liar.png");
        // 64 x 64 is a modest size, unlike the forged sizes above, but the data holds only 4 x 4
        // pixels. The mismatch must come back as a Problem with no Image, not as an exception.
        File.WriteAllBytes(path, Claiming(64, 64));
        var result = new PhotoLibrary(Photos, Cache).Thumbnail(path);
        Assert.Null(result.Image);
        Assert.NotNull(result.Problem);
    }

    [Theory]
    [InlineData(1280, 720, 256, 144)]
    [InlineData(720, 1280, 144, 256)]
    [InlineData(100, 50, 100, 50)]
    public void Thumbnails_fit_their_square_and_are_never_enlarged(int width, int height, int thumbWidth, int thumbHeight)
    {
        Directory.CreateDirectory(Photos);
        var path = Path.Combine(Photos, "p.png");
        File.WriteAllBytes(path, Png(width, height));
        // The longer side is brought down to 256 and the other follows in proportion: 1280 x 720
        // shrinks by 256 / 1280 = 0.2, giving 256 x 144. At 100 x 50 the picture already fits, so
        // it keeps its size.
        var thumb = new PhotoLibrary(Photos, Cache, thumbnailSide: 256).Thumbnail(path).Image!;
        Assert.Equal((thumbWidth, thumbHeight), (thumb.Width, thumb.Height));
        Assert.Equal(200, thumb.Rgba[0]);
    }

    [Fact]
    public void The_cache_stays_within_its_bound_dropping_the_oldest_first()
    {
        Directory.CreateDirectory(Photos);
        var library = new PhotoLibrary(Photos, Cache, maxCachedThumbnails: 10);
        var paths = new List<string>();
        for (var i = 0; i < 25; i++)
        {
            var path = Path.Combine(Photos, $"p{i}.png");
            File.WriteAllBytes(path, Png(8, 8));
            paths.Add(path);
            Assert.NotNull(library.Thumbnail(path).Image);
            // Checked after every picture, so the cache may not overshoot 10 files even for a
            // moment between calls. The lower limit of 1 shows that thumbnails really are being
            // written.
            Assert.InRange(Directory.GetFiles(Cache).Length, 1, 10);
        }
        // With 25 pictures and room for 10, the newest must have survived and the first must have
        // been dropped.
        Assert.True(File.Exists(library.CachePath(paths[^1])));
        Assert.False(File.Exists(library.CachePath(paths[0])));
    }

    [Fact]
    public void A_replaced_picture_gets_a_new_thumbnail_and_a_broken_cached_one_is_made_again()
    {
        Directory.CreateDirectory(Photos);
        var path = Path.Combine(Photos, "p.png");
        File.WriteAllBytes(path, Png(40, 20));
        var library = new PhotoLibrary(Photos, Cache);
        // Taken before any thumbnail exists, and kept to compare with the path after the picture
        // is replaced.
        var first = library.CachePath(path);
        Assert.NotNull(library.Thumbnail(path).Image);

        // The cached file is now unreadable while the picture is unchanged. The next request must
        // still return a 40-wide image and leave a readable PNG at the same cache path.
        File.WriteAllText(first, "scribbled over");
        Assert.Equal(40, library.Thumbnail(path).Image!.Width);
        Assert.NotNull(PngHeader.Read(first));

        File.WriteAllBytes(path, Png(30, 30));
        // The photo's path is the same as before, yet the cache path must differ. It therefore has
        // to depend on something about the file beyond its name, or the old 40 x 20 thumbnail
        // would be served for the new 30 x 30 picture.
        Assert.NotEqual(first, library.CachePath(path));
        Assert.Equal(30, library.Thumbnail(path).Image!.Width);
    }
}
