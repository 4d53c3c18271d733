/*
 * Converts between ImageData and encoded image bytes, with four bytes per pixel in RGBA order on
 * the raw side. Reading a size and decoding both start from an SKCodec, which parses the header
 * first, so dimensions are known before any pixel buffer exists. No state is kept between calls.
 */
using SkiaSharp;
using Velmora.Platform.Rendering;

namespace Velmora.Platform.Services;

/// <summary>PNG encoding and image decoding through SkiaSharp (untrusted bytes never reach another decoder).</summary>
public sealed class SkiaImageCodec : IImageCodec
{
    /// <summary>Larger images are refused rather than decoded into gigabytes.</summary>
    public const int MaxSide = 8192;

    public byte[] EncodePng(ImageData image, bool withAlpha = true)
    {
        // An opaque bitmap makes Skia write an RGB PNG without an alpha channel.
        var info = new SKImageInfo(image.Width, image.Height, SKColorType.Rgba8888, withAlpha ? SKAlphaType.Unpremul : SKAlphaType.Opaque);
        using var bitmap = new SKBitmap(info);
        System.Runtime.InteropServices.Marshal.Copy(image.Rgba, 0, bitmap.GetPixels(), image.Rgba.Length);
        using var data = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }

    /// <summary>
    /// Reports sizes above MaxSide as they are; only Decode applies that limit.
    /// </summary>
    public (int Width, int Height)? ReadSize(byte[] bytes)
    {
        if (bytes.Length == 0) return null;
        using var codec = SKCodec.Create(new SKMemoryStream(bytes));
        return codec is null || codec.Info.Width <= 0 || codec.Info.Height <= 0 ? null : (codec.Info.Width, codec.Info.Height);
    }

    public ImageData? Decode(byte[] bytes)
    {
        if (bytes.Length == 0) return null;
        using var codec = SKCodec.Create(new SKMemoryStream(bytes));
        if (codec is null) return null;
        var size = codec.Info;
        // Checked before the allocation below, so a buffer never exceeds 8192 × 8192 × 4 bytes,
        // which is 256 MiB.
        if (size.Width <= 0 || size.Height <= 0 || size.Width > MaxSide || size.Height > MaxSide) return null;
        var info = new SKImageInfo(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        var pixels = new byte[info.BytesSize];
        unsafe
        {
            // Pinned so the garbage collector cannot move the array while Skia writes into it.
            fixed (byte* p = pixels)
            {
                var result = codec.GetPixels(info, (IntPtr)p);
                // An image cut short still counts as decoded, with whatever pixels could be read;
                // other failures give null.
                if (result is not (SKCodecResult.Success or SKCodecResult.IncompleteInput)) return null;
            }
        }
        return new ImageData(size.Width, size.Height, pixels);
    }
}
