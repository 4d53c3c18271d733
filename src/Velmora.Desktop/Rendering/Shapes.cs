using System.Numerics;
using Raylib_cs;
using SkiaSharp;

namespace Velmora.Desktop.Rendering;

/// <summary>
/// Flat shapes drawn as textured quads: rectangles, rounded panels and pills whose corners are quarters of an
/// anti-aliased disc texture (smooth without multisampling), and the soft dot of sprite-less particles.
/// </summary>
public sealed class Shapes : IDisposable
{
    private const int DiscSize = 128;
    private const int DotSize = 64;
    private static readonly Vector4 _solid = new(0.5f, 0.5f, 0.5f, 0.5f);

    private Texture2D _disc;
    private Texture2D _dot;

    public Shapes() : this(MakePixels())
    {
    }

    /// <summary>Uploads pixels made by <see cref="MakePixels"/>, perhaps on another thread beforehand.</summary>
    public Shapes((byte[] Disc, byte[] Dot) pixels)
    {
        _disc = TextureUpload.FromPixels(pixels.Disc, DiscSize, DiscSize);
        _dot = TextureUpload.FromPixels(pixels.Dot, DotSize, DotSize);
    }

    /// <summary>The disc's and the dot's pixels; needs no GPU, so it can run while the window opens.</summary>
    public static (byte[] Disc, byte[] Dot) MakePixels() => (Disc(), SoftDot());

    /// <summary>The antialiased disc whose quarters round the corners and whose middle fills rectangles.</summary>
    public uint DiscTexture => _disc.Id;

    /// <summary>A white disc fading out from its middle; particles tint it.</summary>
    public uint SoftDotTexture => _dot.Id;

    public void FillRect(QuadBatch batch, float x, float y, float width, float height, Color color)
    {
        if (width <= 0 || height <= 0) return;
        batch.Draw(_disc.Id, x, y, width, height, _solid, color);
    }

    /// <summary>A rectangle with corners of <paramref name="radius"/> pixels (clamped to half the shorter side: a pill).</summary>
    public void FillRounded(QuadBatch batch, float x, float y, float width, float height, float radius, Color color)
    {
        if (width <= 0 || height <= 0) return;
        var r = Math.Min(radius, Math.Min(width, height) / 2);
        if (r < 0.5f)
        {
            FillRect(batch, x, y, width, height, color);
            return;
        }
        var id = _disc.Id;
        batch.Draw(id, x, y, r, r, new Vector4(0, 0, 0.5f, 0.5f), color);
        batch.Draw(id, x + width - r, y, r, r, new Vector4(0.5f, 0, 1, 0.5f), color);
        batch.Draw(id, x, y + height - r, r, r, new Vector4(0, 0.5f, 0.5f, 1), color);
        batch.Draw(id, x + width - r, y + height - r, r, r, new Vector4(0.5f, 0.5f, 1, 1), color);
        FillRect(batch, x + r, y, width - 2 * r, height, color);
        FillRect(batch, x, y + r, r, height - 2 * r, color);
        FillRect(batch, x + width - r, y + r, r, height - 2 * r, color);
    }

    public void Dispose()
    {
        TextureRelease.Unload(_disc);
        TextureRelease.Unload(_dot);
        _disc = default;
        _dot = default;
    }

    private static byte[] Disc()
    {
        var info = new SKImageInfo(DiscSize, DiscSize, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var bitmap = new SKBitmap(info);
        using (var canvas = new SKCanvas(bitmap))
        using (var paint = new SKPaint { Color = SKColors.White, IsAntialias = true })
        {
            canvas.Clear(SKColors.Transparent);
            canvas.DrawCircle(DiscSize / 2f, DiscSize / 2f, DiscSize / 2f, paint);
        }
        var pixels = new byte[DiscSize * DiscSize * 4];
        var straight = info.WithAlphaType(SKAlphaType.Unpremul);
        unsafe
        {
            fixed (byte* p = pixels)
            {
                using var source = bitmap.PeekPixels();
                source.ReadPixels(straight, (IntPtr)p, DiscSize * 4);
            }
        }
        for (var i = 0; i < pixels.Length; i += 4)
        {
            pixels[i] = 255;
            pixels[i + 1] = 255;
            pixels[i + 2] = 255;
        }
        return pixels;
    }

    private static byte[] SoftDot()
    {
        var pixels = new byte[DotSize * DotSize * 4];
        const float half = DotSize / 2f;
        for (var y = 0; y < DotSize; y++)
        for (var x = 0; x < DotSize; x++)
        {
            var r = MathF.Sqrt((x + 0.5f - half) * (x + 0.5f - half) + (y + 0.5f - half) * (y + 0.5f - half)) / half;
            // Solid core, smooth shoulder to nothing at the rim.
            var t = Math.Clamp((1f - r) / 0.65f, 0f, 1f);
            var alpha = t * t * (3f - 2f * t);
            var i = (y * DotSize + x) * 4;
            pixels[i] = pixels[i + 1] = pixels[i + 2] = 255;
            pixels[i + 3] = (byte)(alpha * 255f + 0.5f);
        }
        return pixels;
    }
}
