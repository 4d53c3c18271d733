using System.Numerics;
using Raylib_cs;
using Velmora.Desktop.Rendering;
using Velmora.Game.shell;
using Velmora.Game.ui;
using Velmora.Platform.Services;

namespace Velmora.Desktop.Window;

/// <summary>
/// The window's first frame, presented as soon as it is open: the splash's colour with the logo where the
/// splash scene puts it, from a picture rasterised ahead for the nearest common size and shipped with the
/// game, so it needs neither Skia nor the raster cache and a cold start shows it as fast as a warm one. The
/// font, the sounds, the preferences and the scenes load behind it.
/// </summary>
public static class BootFrame
{
    /// <summary>Heights in pixels the logo is shipped at, under <c>assets/boot/</c>.</summary>
    public static readonly int[] LogoHeights = [300, 450, 600, 900];

    // The splash scene's logo: 7 by 3 units, 0.3 above the centre, on a camera 3.6 units half height
    // unless the screen's ratio asks for another.
    private const float LogoWidth = 7f, LogoHeight = 3f, LogoRaise = 0.3f, DefaultHalfHeight = 3.6f;
    private const long MaxPictureBytes = 4 << 20;

    /// <summary>Draws and presents the frame; without its picture (a damaged package) the colour alone, with a log line.</summary>
    public static void Present(string assetsFolder, ILog log)
    {
        var width = Raylib.GetRenderWidth();
        var height = Raylib.GetRenderHeight();
        var halfHeight = MultiRez.OrthographicSize(MultiRez.Ratio(width, height)) ?? DefaultHalfHeight;
        var perUnit = height / (2f * halfHeight);
        var texture = Load(Path.Combine(assetsFolder, "boot", $"logo-{PictureFor(LogoHeight * perUnit)}.png"), log);

        Raylib.BeginDrawing();
        RaylibRenderer.BeginPixels();
        Raylib.ClearBackground(Colors.ToRaylib(Palette.Blush));
        if (texture.Id != 0)
        {
            var size = new Vector2(LogoWidth, LogoHeight) * perUnit;
            var centre = new Vector2(width / 2f, height / 2f - LogoRaise * perUnit);
            Raylib.DrawTexturePro(texture, new Rectangle(0, 0, texture.Width, texture.Height),
                new Rectangle(centre.X - size.X / 2, centre.Y - size.Y / 2, size.X, size.Y), Vector2.Zero, 0, Color.White);
        }
        Raylib.EndDrawing();
        if (texture.Id != 0) Raylib.UnloadTexture(texture);
    }

    /// <summary>The shipped height that covers <paramref name="pixels"/>, else the largest.</summary>
    public static int PictureFor(float pixels)
    {
        foreach (var height in LogoHeights)
            if (height >= pixels - 0.5f) return height;
        return LogoHeights[^1];
    }

    private static Texture2D Load(string path, ILog log)
    {
        var file = new FileInfo(path);
        // A package file, but read like any other: a regular file of sane size, or nothing.
        if (!file.Exists || file.Attributes.HasFlag(FileAttributes.ReparsePoint) || file.Length > MaxPictureBytes)
        {
            log.Error($"Window: no start picture at {path}; the first frame is the colour alone");
            return default;
        }
        var texture = Raylib.LoadTexture(path);
        if (texture.Id != 0) Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        return texture;
    }
}
