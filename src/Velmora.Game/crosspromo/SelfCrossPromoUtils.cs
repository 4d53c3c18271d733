using System.Globalization;
using System.Numerics;
using Velmora.Platform;
using Velmora.Platform.Services;
using Velmora.Platform.Rendering;

namespace Velmora.Game.crosspromo;

/// <summary>
/// The cross-promotion cache in the app data folder. File names are made only from the component's own
/// constants and a list position, never from anything the remote descriptor says, so a document cannot
/// make the game write, read or delete a file outside that folder.
/// </summary>
public static class SelfCrossPromoUtils
{
    /// <summary>Icons are drawn at 40 pixels per world unit, pivot in the middle.</summary>
    public const float PixelsPerUnit = 40f;

    /// <summary>Icons with a longer side are refused: a remote document should not decide how much memory a card takes.</summary>
    public const int MaxIconSide = 1024;

    /// <summary>Corner radius of the drawn icon, as a fraction of its shorter side (the look of an app icon).</summary>
    public const float CornerFraction = 0.2f;

    /// <summary>Whether an image of this size may become an icon; asked of the header, before any decoding.</summary>
    public static bool FitsIcon((int Width, int Height) size) => size.Width <= MaxIconSide && size.Height <= MaxIconSide;

    public static string DescriptorPath(Engine engine, CrossPromoFiles files) =>
        Path.Combine(engine.Services.App.DataFolder, files.DescriptorFile);

    public static bool DescriptorExists(Engine engine, CrossPromoFiles files) =>
        engine.Services.Files.FileExists(DescriptorPath(engine, files));

    public static string IconPath(Engine engine, CrossPromoFiles files, int position)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(position);
        return Path.Combine(engine.Services.App.DataFolder, files.IconPrefix + position.ToString(CultureInfo.InvariantCulture) + ".png");
    }

    /// <summary>The icon of a list position as a sprite; null when the file is missing or holds no image.</summary>
    public static Sprite? SpriteFor(Engine engine, CrossPromoFiles files, int position)
    {
        var path = IconPath(engine, files, position);
        var storage = engine.Services.Files;
        if (!storage.FileExists(path)) return null;
        byte[] bytes;
        try
        {
            bytes = storage.ReadBytes(path, DownloadLimits.Icon);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            engine.Log.Error(files.LogPrefix + "Cannot read icon " + Path.GetFileName(path) + ": " + e.Message);
            return null;
        }
        var images = engine.Services.Images;
        if (images.ReadSize(bytes) is { } size && !FitsIcon(size))
        {
            engine.Log.Error(files.LogPrefix + $"Cached icon is too large ({size.Width}x{size.Height}): " + Path.GetFileName(path));
            return null;
        }
        var image = images.Decode(bytes);
        if (image is null)
        {
            engine.Log.Error(files.LogPrefix + "Cached icon is not an image: " + Path.GetFileName(path));
            return null;
        }
        return Sprite.FromImage(RoundCorners(image), PixelsPerUnit, new Vector2(0.5f, 0.5f));
    }

    /// <summary>Fades the corners out (anti-aliased), so a square icon sits on the rounded cards like an app icon.
    /// The decoded pixels are the sprite's own copy; the cached file keeps the downloaded bytes.</summary>
    private static ImageData RoundCorners(ImageData image)
    {
        int w = image.Width, h = image.Height;
        var radius = Math.Min(w, h) * CornerFraction;
        var rgba = image.Rgba;
        for (var y = 0; y < h; y++)
        {
            var py = y + 0.5f;
            var cy = Math.Clamp(py, radius, h - radius);
            if (cy == py) continue;
            for (var x = 0; x < w; x++)
            {
                var px = x + 0.5f;
                var cx = Math.Clamp(px, radius, w - radius);
                if (cx == px) continue;
                // Pixel centre against the corner circle, with one pixel of soft edge.
                var distance = MathF.Sqrt((px - cx) * (px - cx) + (py - cy) * (py - cy));
                var keep = Math.Clamp(radius - distance + 0.5f, 0f, 1f);
                if (keep >= 1f) continue;
                var i = (y * w + x) * 4 + 3;
                rgba[i] = (byte)(rgba[i] * keep);
            }
        }
        return image;
    }
}
