using System.Numerics;

namespace Velmora.Platform.Rendering;

/// <summary>
/// A picture with a size in world units and a pivot (fractions of the size, (0, 0) bottom left, y up).
/// The picture is either an SVG file under the assets folder, rasterised by the renderer at the pixel size the
/// screen needs, or pixels made at run time (downloaded icons, screenshots).
/// </summary>
public sealed class Sprite
{
    private Sprite(string? assetPath, ImageData? image, Vector2 size, Vector2 pivot)
    {
        AssetPath = assetPath;
        Image = image;
        Size = size;
        Pivot = pivot;
    }

    /// <summary>Path relative to the assets folder, with forward slashes (for example "art/demo/star.svg"), or the
    /// absolute path of a content pack's checked picture.</summary>
    public string? AssetPath { get; }

    public ImageData? Image { get; }

    public Vector2 Size { get; }

    public Vector2 Pivot { get; }

    public string Name => AssetPath ?? $"image {Image!.Width}x{Image.Height}";

    public static Sprite FromAsset(string assetPath, Vector2 size, Vector2? pivot = null) =>
        new(assetPath, null, size, pivot ?? new Vector2(0.5f, 0.5f));

    /// <summary>A sprite of run-time pixels; <paramref name="pixelsPerUnit"/> sets its world size.</summary>
    public static Sprite FromImage(ImageData image, float pixelsPerUnit = 100f, Vector2? pivot = null) =>
        new(null, image, new Vector2(image.Width, image.Height) / pixelsPerUnit, pivot ?? new Vector2(0.5f, 0.5f));

    public override string ToString() => Name;
}
