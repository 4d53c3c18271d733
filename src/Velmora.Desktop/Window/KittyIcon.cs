using SkiaSharp;
using Svg.Skia;

namespace Velmora.Desktop.Window;

/// <summary>
/// The app icon, a kitty's face on a rounded pink tile, drawn from the game's own art (assets/art/kitties/).
/// The window sets it at start; tools/packaging/make-icons.cs writes the same picture into the files each
/// platform's installer wants, so the window and the task bar show one kitty.
/// </summary>
public static class KittyIcon
{
    /// <summary>The icon at <paramref name="side"/> pixels, premultiplied RGBA on a transparent ground.</summary>
    public static SKImage Draw(string kittiesArt, int side)
    {
        using var surface = SKSurface.Create(new SKImageInfo(side, side, SKColorType.Rgba8888, SKAlphaType.Premul));
        var canvas = surface.Canvas;
        canvas.Clear(SKColors.Transparent);
        var tile = new SKRect(0, 0, side, side);
        tile.Inflate(-side * 0.04f, -side * 0.04f);
        using (var fill = new SKPaint { IsAntialias = true })
        {
            fill.Shader = SKShader.CreateLinearGradient(new SKPoint(0, tile.Top), new SKPoint(0, tile.Bottom),
                [SKColor.Parse("#FFD6E7"), SKColor.Parse("#FF9CC9")], SKShaderTileMode.Clamp);
            canvas.DrawRoundRect(tile, side * 0.22f, side * 0.22f, fill);
        }
        // The face is placed as the salon places it (world units, y up), scaled to fill most of the tile.
        var unit = side / 3.9f;
        var centre = new SKPoint(side / 2f, side * 0.56f);
        void Sprite(string file, float x, float y, float w, float h)
        {
            using var svg = new SKSvg();
            svg.Load(Path.Combine(kittiesArt, file));
            var picture = svg.Picture ?? throw new InvalidDataException($"{file} is not a picture");
            var bounds = picture.CullRect;
            canvas.Save();
            canvas.Translate(centre.X + (x - w / 2) * unit, centre.Y - (y + h / 2) * unit);
            canvas.Scale(w * unit / bounds.Width, h * unit / bounds.Height);
            canvas.DrawPicture(picture);
            canvas.Restore();
        }
        // Head, eye whites and lenses of the white kitty, at the salon's rig offsets relative to the head.
        Sprite("head_1.svg", 0, 0, 3.2f, 2.7f);
        foreach (var x in new[] { -0.575f, 0.575f })
        {
            Sprite("eye_white.svg", x, -0.015f, 0.62f, 0.68f);
            Sprite("lens_1.svg", x, -0.015f, 0.3f, 0.3f);
        }
        return surface.Snapshot();
    }

    public static byte[] Png(string kittiesArt, int side)
    {
        using var image = Draw(kittiesArt, side);
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }

    /// <summary>Straight (not premultiplied) RGBA rows, top first: what a window system's icon takes.</summary>
    public static byte[] Rgba(string kittiesArt, int side)
    {
        using var image = Draw(kittiesArt, side);
        var pixels = new byte[side * side * 4];
        var info = new SKImageInfo(side, side, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        unsafe
        {
            fixed (byte* p = pixels)
                if (!image.ReadPixels(info, (nint)p, side * 4, 0, 0)) throw new InvalidOperationException("the icon's pixels could not be read");
        }
        return pixels;
    }
}
