using SkiaSharp;
using Svg.Skia;

namespace Velmora.Desktop.Rendering;

/// <summary>One parsed SVG file: its picture and size, rasterised on demand at any pixel size.</summary>
public sealed class SvgArt : IDisposable
{
    private readonly SKSvg _svg;
    private readonly SKPicture _picture;

    private SvgArt(SKSvg svg, SKPicture picture)
    {
        _svg = svg;
        _picture = picture;
        Bounds = picture.CullRect;
    }

    /// <summary>The picture's own extent (its view box), in SVG user units.</summary>
    public SKRect Bounds { get; }

    /// <summary>Parses the file; throws <see cref="InvalidDataException"/> when it holds no drawable picture.</summary>
    public static SvgArt Load(string path)
    {
        var svg = SKSvg.CreateFromFile(path);
        if (svg.Picture is not { } picture || picture.CullRect.Width <= 0 || picture.CullRect.Height <= 0)
        {
            svg.Dispose();
            throw new InvalidDataException("no drawable picture");
        }
        return new SvgArt(svg, picture);
    }

    /// <summary>
    /// Parses and rasterises a tiny picture, so the parser's and Skia's one-time start-up (loading, compiling)
    /// is paid on a worker while the window opens rather than by the first frame's art.
    /// </summary>
    public static void WarmUp()
    {
        var svg = SKSvg.CreateFromSvg("<svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 4 4'><linearGradient id='g'><stop offset='0' stop-color='#fff'/></linearGradient><path d='M0 0h4v4z' fill='url(#g)' stroke='#000'/></svg>");
        if (svg.Picture is null)
        {
            svg.Dispose();
            return;
        }
        using var art = new SvgArt(svg, svg.Picture);
        art.Rasterize(4, 4);
    }

    /// <summary>Straight-alpha RGBA pixels, rows top to bottom, the picture stretched over the whole size.</summary>
    public byte[] Rasterize(int width, int height)
    {
        var premultiplied = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var bitmap = new SKBitmap(premultiplied);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            canvas.Scale(width / Bounds.Width, height / Bounds.Height);
            canvas.Translate(-Bounds.Left, -Bounds.Top);
            canvas.DrawPicture(_picture);
        }
        // Skia draws premultiplied; Raylib blends straight alpha, so the pixels are converted on the way out.
        var pixels = new byte[width * height * 4];
        var straight = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        unsafe
        {
            fixed (byte* p = pixels)
            {
                using var source = bitmap.PeekPixels();
                if (!source.ReadPixels(straight, (IntPtr)p, width * 4))
                    throw new InvalidOperationException("Skia could not convert the rasterised art.");
            }
        }
        AlphaBleed.Fill(pixels, width, height);
        return pixels;
    }

    public void Dispose() => _svg.Dispose();
}
