using Velmora.Platform.Assets;
using Velmora.Platform.Rendering;
using Velmora.Platform.Services;

namespace Velmora.Desktop.Rendering;

/// <summary>
/// Every picture the renderer has put on the GPU. SVG art is kept for the whole run, by asset path, so a scene
/// that comes back draws at once; run-time images are let go a while after they were last drawn.
/// </summary>
public sealed class SpriteTextures(AssetLibrary assets, ILog log, int maxSide, RasterCache? cache = null) : IDisposable
{
    /// <summary>Frames an image may go undrawn before its texture is released.</summary>
    public const int ImageGraceFrames = 600;

    private readonly Dictionary<string, SvgTexture> _svgs = new(StringComparer.Ordinal);
    private readonly Dictionary<ImageData, ImageTexture> _images = [];
    private readonly List<ImageData> _expired = [];
    private readonly UploadBudget _uploads = new();

    public int MaxSide { get; } = maxSide;

    /// <summary>The SVG textures made so far (the memory benchmark rebuilds the same set).</summary>
    public IEnumerable<SvgTexture> Svgs => _svgs.Values;

    /// <summary>Counts <see cref="EndFrame"/> calls; images remember the last frame they were drawn in.</summary>
    public long Frame { get; private set; }

    public SpriteTexture? For(Sprite sprite)
    {
        if (sprite.AssetPath is { } path)
        {
            if (!_svgs.TryGetValue(path, out var svg))
            {
                svg = new SvgTexture(path, assets.FullPath(path), MaxSide, log, _uploads, cache);
                _svgs[path] = svg;
            }
            return svg;
        }
        if (sprite.Image is { } image)
        {
            if (!_images.TryGetValue(image, out var texture))
            {
                texture = new ImageTexture(image);
                _images[image] = texture;
            }
            texture.LastUsedFrame = Frame;
            return texture;
        }
        return null;
    }

    /// <summary>Whether a texture found earlier is still the one to use (released images are not).</summary>
    public static bool IsCurrent(SpriteTexture texture) => texture is not ImageTexture { Released: true };

    public void EndFrame()
    {
        // Sprites that did not change do not ask for their texture again, so finished rasters are picked up here.
        foreach (var svg in _svgs.Values)
            if (svg.Rasterizing) svg.Poll();
        _uploads.EndFrame();
        Frame++;
        if (Frame % 120 != 0 || _images.Count == 0) return;
        foreach (var (image, texture) in _images)
            if (Frame - texture.LastUsedFrame > ImageGraceFrames) _expired.Add(image);
        foreach (var image in _expired)
        {
            _images[image].Release();
            _images.Remove(image);
        }
        _expired.Clear();
    }

    public void Dispose()
    {
        foreach (var svg in _svgs.Values) svg.Unload();
        foreach (var image in _images.Values) image.Release();
        _svgs.Clear();
        _images.Clear();
    }
}
