using Raylib_cs;
using Velmora.Platform.Services;

namespace Velmora.Desktop.Rendering;

/// <summary>
/// An SVG asset on the GPU at the largest size asked of it so far. A bigger need rasterises it again at the
/// next size step; a smaller one reuses what is there (mipmaps make it smooth), so shrinking art never
/// rasterises. A file that is missing or does not parse is logged once and draws nothing.
/// </summary>
public sealed class SvgTexture(string assetPath, string fullPath, int maxSide, ILog log) : SpriteTexture
{
    private SvgArt? _art;
    private bool _failed;

    public string AssetPath { get; } = assetPath;

    /// <summary>Longest side of the texture now on the GPU, in pixels (0 before the first draw).</summary>
    public int Side { get; private set; }

    public override void Prepare(float pixelWidth, float pixelHeight)
    {
        // Every frame of every sprite asks; the usual answer is that the texture already covers the need.
        if (pixelWidth <= Texture.Width && pixelHeight <= Texture.Height && Texture.Id != 0) return;
        if (_failed) return;
        if (_art is null && !TryLoad()) return;
        var bounds = _art!.Bounds;
        var longest = Math.Max(bounds.Width, bounds.Height);
        // Scale so the picture covers the needed size on both axes, then step the longest side up.
        var scale = Math.Max(pixelWidth / bounds.Width, pixelHeight / bounds.Height);
        var side = TextureSizes.Bucket(longest * scale, maxSide);
        if (side <= Side) return;

        var width = Math.Max(1, (int)MathF.Ceiling(side * bounds.Width / longest));
        var height = Math.Max(1, (int)MathF.Ceiling(side * bounds.Height / longest));
        byte[] pixels;
        try
        {
            pixels = _art.Rasterize(width, height);
        }
        catch (Exception e) when (e is InvalidOperationException or ArgumentException)
        {
            Fail($"Art: could not rasterise {AssetPath} at {width}x{height}: {e.Message}");
            return;
        }
        var texture = TextureUpload.FromPixels(pixels, width, height);
        if (texture.Id == 0)
        {
            Fail($"Art: the GPU refused {AssetPath} at {width}x{height}");
            return;
        }
        TextureRelease.Unload(Texture);
        Texture = texture;
        Side = side;
    }

    internal override void Unload()
    {
        TextureRelease.Unload(Texture);
        Texture = default;
        Side = 0;
        _art?.Dispose();
        _art = null;
    }

    private bool TryLoad()
    {
        if (!File.Exists(fullPath))
        {
            Fail($"Art: missing SVG {AssetPath} ({fullPath})");
            return false;
        }
        try
        {
            _art = SvgArt.Load(fullPath);
            return true;
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            Fail($"Art: broken SVG {AssetPath}: {e.Message}");
            return false;
        }
    }

    private void Fail(string message)
    {
        _failed = true;
        log.Error(message);
    }
}
