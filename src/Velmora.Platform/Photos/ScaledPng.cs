using SkiaSharp;
using Velmora.Platform.Rendering;

namespace Velmora.Platform.Photos;

/// <summary>
/// A PNG decoded straight to the size it is shown at. The rows are inflated and unfiltered one at a time and each
/// is folded into the output row it belongs to, every output pixel the average of its box of source pixels
/// (premultiplied, so transparent edges do not darken): the memory needed is two source rows and a row of sums
/// besides the output, whatever the picture's size, so a picture of 8192² costs what its thumbnail does. The
/// common forms (8 or 16 bits a channel, grey, RGB, palette, with or without alpha, not interlaced) are read
/// this way; any other is decoded whole by Skia, one large picture at a time.
/// </summary>
internal static class ScaledPng
{
    // A whole decode above this many pixels waits for any other one: never more than one at once.
    private const long LargePixels = 4L << 20;

    private static readonly SemaphoreSlim s_largeDecode = new(1, 1);

    /// <summary>The picture of <paramref name="png"/> (a seekable stream at its start, its header already checked
    /// to be <paramref name="width"/> × <paramref name="height"/>) scaled down, never up, to fit the box, as
    /// straight RGBA; null when it cannot be decoded whole.</summary>
    public static ImageData? Decode(Stream png, int width, int height, int maxWidth, int maxHeight)
    {
        var scale = Math.Min(1.0, Math.Min((double)maxWidth / width, (double)maxHeight / height));
        var target = new BoxShrink(width, height, Math.Clamp((int)Math.Round(width * scale), 1, width), Math.Clamp((int)Math.Round(height * scale), 1, height));
        try
        {
            var start = png.Position;
            if (PngRows.TryOpen(png, width, height) is { } rows)
            {
                using (rows)
                {
                    for (var y = 0; y < height; y++) target.Add(rows.Next());
                }
                return target.Finish();
            }
            png.Position = start;
            return DecodeWhole(png, target, width, height);
        }
        catch (Exception e) when (e is InvalidDataException or EndOfStreamException or IOException)
        {
            return null;
        }
    }

    private static ImageData? DecodeWhole(Stream png, BoxShrink target, int width, int height)
    {
        var large = (long)width * height > LargePixels;
        if (large) s_largeDecode.Wait();
        try
        {
            using var codec = SKCodec.Create(png);
            if (codec is null || codec.Info.Width != width || codec.Info.Height != height) return null;
            using var full = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
            if (codec.GetPixels(full.Info, full.GetPixels()) != SKCodecResult.Success) return null;
            var pixels = full.GetPixelSpan();
            for (var y = 0; y < height; y++) target.Add(pixels.Slice(y * full.RowBytes, width * 4));
            return target.Finish();
        }
        finally
        {
            if (large) s_largeDecode.Release();
        }
    }
}
