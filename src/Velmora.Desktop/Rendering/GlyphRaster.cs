using System.Collections.Concurrent;
using SkiaSharp;

namespace Velmora.Desktop.Rendering;

/// <summary>
/// Rasterises one glyph of a face by its number, as shaping names glyphs, with Skia's outlines: an alpha
/// image and where its top-left corner sits from the pen at the line's top. Thread-safe; runs on a worker.
/// </summary>
internal static class GlyphRaster
{
    /// <summary>Clear pixels around each glyph, so the smaller mipmap levels do not bleed into the next one.</summary>
    public const int Padding = 4;

    private static readonly ConcurrentDictionary<(string Path, int Index), SKTypeface> s_typefaces = new();

    public readonly record struct Rastered(int Width, int Height, byte[] Alpha, float OffsetX, float OffsetY);

    /// <param name="emPixels">The face's em size in pixels.</param>
    /// <param name="ascentPixels">Pixels from the line's top down to its baseline.</param>
    public static Rastered Render(string path, int index, uint glyph, float emPixels, float ascentPixels)
    {
        var typeface = s_typefaces.GetOrAdd((path, index), key =>
            SKTypeface.FromFile(key.Path, key.Index) ?? throw new InvalidDataException($"Skia cannot read the font {key.Path}."));
        using var font = new SKFont(typeface, emPixels) { Edging = SKFontEdging.Antialias, Hinting = SKFontHinting.None, Subpixel = true };
        using var outline = font.GetGlyphPath((ushort)glyph);
        var bounds = outline?.Bounds ?? SKRect.Empty;
        if (outline is null || bounds.IsEmpty) return new Rastered(0, 0, [], 0, 0);
        var left = MathF.Floor(bounds.Left) - Padding;
        var top = MathF.Floor(bounds.Top) - Padding;
        var width = (int)MathF.Ceiling(bounds.Right - left) + Padding;
        var height = (int)MathF.Ceiling(bounds.Bottom - top) + Padding;
        using var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Alpha8, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(bitmap))
        using (var paint = new SKPaint { IsAntialias = true, Color = SKColors.White })
        {
            canvas.Clear(SKColors.Transparent);
            canvas.Translate(-left, -top);
            canvas.DrawPath(outline, paint);
        }
        var alpha = new byte[width * height];
        var rows = bitmap.Bytes;
        for (var row = 0; row < height; row++)
            Array.Copy(rows, row * bitmap.RowBytes, alpha, row * width, width);
        return new Rastered(width, height, alpha, left, ascentPixels + top);
    }
}
