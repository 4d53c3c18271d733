/*
 * Tests a photo library that lists a folder of PNG files, decodes them at a wanted size and keeps
 * thumbnails in a cache folder. Each test writes its own files under a fresh temporary root, then
 * calls List, Thumbnail or Picture and compares the names, reasons or pixels that come back. Bad
 * input is expected as a reason in the result, not as an exception. The cache tests also use
 * CachePath to find a picture's cached file, so that they can damage it or check that it is gone.
 */
using System.Buffers.Binary;
using SkiaSharp;
using Velmora.Platform.Photos;
using Velmora.Platform.Rendering;
using Velmora.Platform.Services;
using Velmora.Platform.Tests.Support;

namespace Velmora.Platform.Tests.Photos;

public sealed class PhotoLibraryTests : IDisposable
{
    private readonly string _root = Directory.CreateTempSubdirectory("velmora-photos-").FullName;

    private string Photos => Path.Combine(_root, "photos");

    /// <summary>
    /// The tests never create this folder themselves, so its presence shows that the library wrote
    /// to it.
    /// </summary>
    private string Cache => Path.Combine(_root, "cache");

    public void Dispose() => Directory.Delete(_root, recursive: true);

    /// <summary>
    /// A flat picture with every colour byte at 200, so a test can recognise it after scaling from
    /// a single byte.
    /// </summary>
    private static byte[] Png(int width, int height) =>
        new SkiaImageCodec().EncodePng(new ImageData(width, height, Enumerable.Repeat((byte)200, width * height * 4).ToArray()), withAlpha: false);

    /// <summary>A real PNG whose header is rewritten to claim another size.</summary>
    private static byte[] Claiming(uint width, uint height)
    {
        // In a PNG, the signature, the chunk length and the chunk name fill the first 16 bytes;
        // width and height follow as big-endian numbers. The header's checksum is left as it was,
        // and the "huge" case still expects the claimed size to be read.
        var bytes = Png(4, 4);
        BinaryPrimitives.WriteUInt32BigEndian(bytes.AsSpan(16), width);
        BinaryPrimitives.WriteUInt32BigEndian(bytes.AsSpan(20), height);
        return bytes;
    }

    private static byte[] Jpeg()
    {
        using var bitmap = new SKBitmap(8, 8);
        using var data = bitmap.Encode(SKEncodedImageFormat.Jpeg, 80);
        // Copied out of the native buffer, which is released when the method returns.
        return data.ToArray();
    }

    /// <summary>
    /// File contents with the reason expected for each. The "huge" header is well formed, so its
    /// reason names the size: at four bytes a pixel it would need 40 billion bytes. 0x8000_0000 is
    /// one more than an int can hold and must not turn into a negative width.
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
        // A good file beside the bad one shows that one refusal does not end the listing.
        File.WriteAllBytes(Path.Combine(Photos, "good.png"), Png(4, 4));
        File.WriteAllBytes(Path.Combine(Photos, "bad.png"), bytes);
        var library = new PhotoLibrary(Photos, Cache);

        var listing = library.List();

        Assert.Equal([Path.Combine(Photos, "good.png")], listing.Photos);
        Assert.Equal([$"bad.png ({reason})"], listing.Skipped);
        Assert.Null(library.Thumbnail(Path.Combine(Photos, "bad.png")).Image);
        // Neither listing nor a refused thumbnail may create the cache folder.
        Assert.False(Directory.Exists(Cache), label);
    }

    [Fact]
    public void A_header_that_lies_about_the_size_is_refused_when_decoded()
    {
        Directory.CreateDirectory(Photos);
        var path = Path.Combine(Photos, "liar.png");
        // 64 by 64 is an ordinary size, but the data holds only 4 by 4 pixels, so the mismatch
        // shows up once the pixels are read. The test asks for some reason, not for its wording.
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
        // The longer side is brought to 256 and the other follows: 256 / 1280 = 0.2, and 720 * 0.2
        // = 144. 100 by 50 already fits and stays as it is.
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
            // Checked after each picture, so the cache may not overshoot and be trimmed later.
            // Every file in the folder counts, a leftover temporary one included.
            Assert.InRange(Directory.GetFiles(Cache).Length, 1, 10);
        }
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
        // The cache name is known before the thumbnail exists, and it must be taken now, while the
        // first picture is still in place.
        var first = library.CachePath(path);
        Assert.NotNull(library.Thumbnail(path).Image);

        File.WriteAllText(first, "scribbled over");
        Assert.Equal(40, library.Thumbnail(path).Image!.Width);
        // The spoiled file has to be replaced on disk as well, not merely passed over for this one
        // call.
        Assert.NotNull(PngHeader.Parse(File.ReadAllBytes(first)));

        File.WriteAllBytes(path, Png(30, 30));
        // The path is the same but the cache name differs, so the name depends on the file's state
        // too. Otherwise the 40 by 20 thumbnail could be served for the new picture.
        Assert.NotEqual(first, library.CachePath(path));
        Assert.Equal(30, library.Thumbnail(path).Image!.Width);
    }

    // Colour type, bit depth and row filter of a file, and whether its pixels have alpha. Grey at 4 bits is a
    // form the album reads only by a whole decode.
    [Theory]
    [InlineData("RGBA, no filter", 6, 8, 0)]
    [InlineData("RGBA, sub", 6, 8, 1)]
    [InlineData("RGBA, up", 6, 8, 2)]
    [InlineData("RGBA, average", 6, 8, 3)]
    [InlineData("RGBA, Paeth", 6, 8, 4)]
    [InlineData("RGBA at 16 bits", 6, 16, 4)]
    [InlineData("RGB", 2, 8, 1)]
    [InlineData("RGB at 16 bits", 2, 16, 3)]
    [InlineData("grey", 0, 8, 3)]
    [InlineData("grey at 16 bits", 0, 16, 2)]
    [InlineData("grey and alpha", 4, 8, 4)]
    [InlineData("grey and alpha at 16 bits", 4, 16, 1)]
    [InlineData("palette with transparency", 3, 8, 2)]
    [InlineData("grey at 4 bits", 0, 4, 1)]
    public void Every_form_of_PNG_gives_its_own_pixels(string form, int colorType, int bitDepth, int filter)
    {
        const int width = 7, height = 5;
        // Types 4 and 6 carry alpha in each pixel, while type 3 carries it in its palette. The 35
        // pixels can have at most 35 colours, so they fit a palette of 256.
        var hasAlpha = colorType is 3 or 4 or 6;
        var rgba = new byte[width * height * 4];
        for (var i = 0; i < width * height; i++)
        {
            var (x, y) = (i % width, i / width);
            var grey = colorType is 0 or 4;
            // Varies along both axes, so swapped rows or columns or a wrongly undone filter show
            // up as wrong values.
            var r = (byte)((x * 37 + y * 11) % 256);
            rgba[i * 4] = r;
            rgba[i * 4 + 1] = grey ? r : (byte)(y * 50);
            rgba[i * 4 + 2] = grey ? r : (byte)(255 - x * 30);
            // Opaque, half and fully transparent pixels alternate along the diagonals: (0,0) has
            // 255, (1,0) has 128 and (2,0) has 0.
            rgba[i * 4 + 3] = !hasAlpha ? (byte)255 : (byte)(((x + y) % 3) switch { 0 => 255, 1 => 128, _ => 0 });
        }
        Directory.CreateDirectory(Photos);
        var path = Path.Combine(Photos, "form.png");
        File.WriteAllBytes(path, PngFile.Write(width, height, rgba, colorType, bitDepth, filter));

        // The 100 by 100 limit is larger than the picture, so nothing is scaled and pixels can be
        // compared one to one.
        var image = new PhotoLibrary(Photos, Cache).Picture(path, 100, 100).Image;

        Assert.True(image is { Width: width, Height: height }, form);
        for (var i = 0; i < width * height * 4; i += 4)
        {
            var alpha = rgba[i + 3];
            Assert.True(image.Rgba[i + 3] == alpha, $"{form}: alpha of pixel {i / 4}");
            for (var c = 0; c < 3; c++)
            {
                // A fully transparent pixel loses its colour and comes back as zeros. Four-bit
                // grey keeps only the high half of the byte and spreads it over the full range: 37
                // is 0x25, which gives 2, then 2 * 17 = 34.
                var expected = alpha == 0 ? 0 : bitDepth == 4 ? (rgba[i + c] >> 4) * 17 : rgba[i + c];
                // Premultiplied on the way: half alpha may round a step either way.
                Assert.True(Math.Abs(image.Rgba[i + c] - expected) <= (alpha == 255 ? 0 : 2), $"{form}: channel {c} of pixel {i / 4} is {image.Rgba[i + c]}, not {expected}");
            }
        }
    }

    [Fact]
    public void A_picture_shrunk_to_the_size_shown_averages_each_box_of_pixels()
    {
        // Black and white columns two wide, then a transparent right half: each output pixel covers two by two.
        const int width = 8, height = 4;
        var rgba = new byte[width * height * 4];
        for (var i = 0; i < width * height; i++)
        {
            var x = i % width;
            // Columns 0 and 1 are black, 2 and 3 white, 4 and 5 opaque red, 6 and 7 red with zero
            // alpha. The edges fall on even columns, so each two by two box holds one colour and
            // its average is exact.
            var white = x / 2 % 2 == 1 ? (byte)255 : (byte)0;
            (rgba[i * 4], rgba[i * 4 + 1], rgba[i * 4 + 2], rgba[i * 4 + 3]) = x < 4 ? (white, white, white, (byte)255) : ((byte)255, (byte)0, (byte)0, x < 6 ? (byte)255 : (byte)0);
        }
        Directory.CreateDirectory(Photos);
        var path = Path.Combine(Photos, "boxes.png");
        File.WriteAllBytes(path, PngFile.Write(width, height, rgba, 6, 8, 4));

        var image = new PhotoLibrary(Photos, Cache).Picture(path, 4, 4).Image!;

        // The width sets the scale: 8 to 4 is a half, so the height goes from 4 to 2 although 4
        // were allowed.
        Assert.Equal((4, 2), (image.Width, image.Height));
        // The first output row: black, white, red, and a transparent pixel whose hidden red has
        // been cleared.
        Assert.Equal<byte>([0, 0, 0, 255, 255, 255, 255, 255, 255, 0, 0, 255, 0, 0, 0, 0], image.Rgba[..16]);
    }

    [Fact]
    public async Task The_listing_takes_PNG_pictures_in_any_letter_case_and_names_every_other_file_without_waiting_on_any()
    {
        Directory.CreateDirectory(Photos);
        File.WriteAllBytes(Path.Combine(Photos, "Holiday.PNG"), Png(4, 4));
        File.WriteAllBytes(Path.Combine(Photos, "cat.png"), Png(4, 4));
        File.WriteAllText(Path.Combine(Photos, "notes.txt"), "not a picture");
        // Opening a pipe to read waits until somebody writes to it, and /dev/zero never ends. Both
        // must be told from regular files before any reading, whatever their names say.
        SpecialFiles.MakePipe(Path.Combine(Photos, "pipe.png"));
        SpecialFiles.Link(Path.Combine(Photos, "zero.png"), "/dev/zero");
        // A folder is passed over in silence: it appears neither among the photos nor among the
        // skipped.
        Directory.CreateDirectory(Path.Combine(Photos, "folder.png"));
        // A picture still being written by the game itself is nobody's business yet.
        File.WriteAllBytes(Path.Combine(Photos, $".TempImages1.png.{Environment.ProcessId}.1.tmp"), Png(4, 4)[..10]);
        var library = new PhotoLibrary(Photos, Cache);

        // Run on another thread and raced against a delay, so a listing that blocks fails the test
        // instead of hanging the run.
        var listing = Task.Run(library.List);

        Assert.True(await Task.WhenAny(listing, Task.Delay(TimeSpan.FromSeconds(30))) == listing, "the listing never ended");
        // Sorted here because the test does not rely on the library's order. Ordinal sorting puts
        // capitals first, hence "Holiday.PNG" before "cat.png".
        Assert.Equal(["Holiday.PNG", "cat.png"], (await listing).Photos.Select(Path.GetFileName).Order(StringComparer.Ordinal));
        Assert.Equal(["notes.txt (not a PNG picture)", "pipe.png (not a regular file)", "zero.png (not a regular file)"],
            (await listing).Skipped.Order(StringComparer.Ordinal));
    }

    [Fact]
    public async Task A_picture_swapped_for_a_pipe_after_the_listing_is_refused_without_waiting_on_it()
    {
        Directory.CreateDirectory(Photos);
        var path = Path.Combine(Photos, "p.png");
        File.WriteAllBytes(path, Png(4, 4));
        var library = new PhotoLibrary(Photos, Cache);
        Assert.Equal([path], library.List().Photos);
        // The listing has already accepted this path, so both ways of decoding have to look at the
        // kind of file again for themselves.
        File.Delete(path);
        SpecialFiles.MakePipe(path);

        var decodes = Task.Run(() => (library.Thumbnail(path), library.Picture(path, 100, 100)));

        Assert.True(await Task.WhenAny(decodes, Task.Delay(TimeSpan.FromSeconds(30))) == decodes, "a decode waited on the pipe");
        var (thumbnail, picture) = await decodes;
        Assert.Equal(("not a regular file", "not a regular file"), (thumbnail.Problem, picture.Problem));
    }

    /// <summary>
    /// Ways to spoil a cached thumbnail, given the cache paths of two pictures. The last 36 bytes
    /// of a cached file are its check, behind the PNG itself: the third case changes a byte within
    /// them and the fourth cuts them off, leaving a readable PNG that must still be refused.
    /// </summary>
    public static TheoryData<string, Action<string, string>> ForeignThumbnails => new()
    {
        { "another picture's thumbnail under its name", (mine, other) => File.Copy(other, mine, overwrite: true) },
        { "a pixel changed, its length kept", (mine, _) => Flip(mine, 60) },
        { "its check changed", (mine, _) => Flip(mine, (int)new FileInfo(mine).Length - 5) },
        { "the bare PNG, no check", (mine, _) => File.WriteAllBytes(mine, File.ReadAllBytes(mine)[..^36]) },
    };

    [Theory]
    [MemberData(nameof(ForeignThumbnails))]
    public void A_cached_thumbnail_that_does_not_match_its_picture_is_made_again(string damage, Action<string, string> apply)
    {
        Directory.CreateDirectory(Photos);
        var mine = Path.Combine(Photos, "mine.png");
        var other = Path.Combine(Photos, "other.png");
        File.WriteAllBytes(mine, Png(40, 20));
        // Differs from the first picture in size and in colour, so a thumbnail served for the
        // wrong picture cannot pass.
        File.WriteAllBytes(other, PngFile.Write(30, 30, Enumerable.Repeat((byte)90, 30 * 30 * 4).ToArray(), 6, 8, 0));
        var library = new PhotoLibrary(Photos, Cache);
        // Both thumbnails must be in the cache before the damage is done, since it copies or edits
        // those files.
        Assert.NotNull(library.Thumbnail(mine).Image);
        Assert.NotNull(library.Thumbnail(other).Image);

        apply(library.CachePath(mine), library.CachePath(other));
        var thumbnail = library.Thumbnail(mine).Image!;

        Assert.True((40, 20, 200) == (thumbnail.Width, thumbnail.Height, thumbnail.Rgba[0]), $"{damage}: {thumbnail.Width}x{thumbnail.Height}, red {thumbnail.Rgba[0]}");
        // Made again and kept: the next read takes the cache.
        Assert.Equal(thumbnail.Rgba, library.Thumbnail(mine).Image!.Rgba);
    }

    /// <summary>
    /// Changes one byte in place and keeps the length. XOR with a value other than zero always
    /// gives a different byte; the position must lie inside the file.
    /// </summary>
    private static void Flip(string path, int at)
    {
        var bytes = File.ReadAllBytes(path);
        bytes[at] ^= 0x55;
        File.WriteAllBytes(path, bytes);
    }
}
