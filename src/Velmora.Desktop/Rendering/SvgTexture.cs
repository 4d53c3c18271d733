using System.Security.Cryptography;
using Velmora.Platform.Services;

namespace Velmora.Desktop.Rendering;

/// <summary>
/// An SVG asset on the GPU at the largest size asked of it so far. The first need rasterises at once, so a
/// picture is never missing from its first frame; a bigger need later (a larger window, full screen) is
/// rasterised on a worker while the frame keeps drawing the texture it has, and the new one is uploaded when
/// ready, mipmaps made on the worker too. A smaller need reuses what is there. Pixels come from the raster
/// cache when it has them. A file that is missing or does not parse is logged once and draws nothing.
/// Main thread only, apart from the worker's own job.
/// </summary>
public sealed class SvgTexture(string assetPath, string fullPath, int maxSide, ILog log, UploadBudget budget, RasterCache? cache = null)
    : SpriteTexture
{
    // Two raster workers: after a resize every picture wants one, and the frame needs a core too.
    private static readonly TaskScheduler _workers = new ConcurrentExclusiveSchedulerPair(TaskScheduler.Default, maxConcurrencyLevel: 2).ConcurrentScheduler;

    private readonly Lock _parsing = new();
    private SvgArt? _art;
    private (float X, float Y, float Width, float Height)? _bounds;
    private string? _contentHash;
    private bool _failed;
    private readonly RasterQueue _queue = new();
    private Task<RasterResult?>? _job;

    public string AssetPath { get; } = assetPath;

    /// <summary>Whether a bigger raster is being made on a worker.</summary>
    public bool Rasterizing => _job is not null;

    public override void Prepare(float pixelWidth, float pixelHeight)
    {
        Poll();
        // Every frame of every sprite asks; the usual answer is that the texture already covers the need.
        if (pixelWidth <= Texture.Width && pixelHeight <= Texture.Height && Texture.Id != 0) return;
        if (_failed) return;
        if (_bounds is null && !TryLoad()) return;
        var side = SideFor(pixelWidth, pixelHeight);
        if (Texture.Id == 0)
        {
            var (width, height) = Dimensions(side);
            // A picture that cannot be made at its first size is not tried again every frame.
            if (Raster(width, height, side) is not { } now) _failed = true;
            else if (Upload(now)) _queue.Uploaded(side);
            return;
        }
        // One job at a time; a bigger need meanwhile starts when it is done.
        StartJob(_queue.Ask(side));
    }

    /// <summary>Uploads a finished raster job's texture, within the frame's upload budget.</summary>
    public void Poll()
    {
        if (_job is { IsCompleted: true } done) Finish(done);
    }

    private void StartJob(int side)
    {
        if (side == 0) return;
        var (width, height) = Dimensions(side);
        _job = Task.Factory.StartNew(() => Raster(width, height, side), CancellationToken.None, TaskCreationOptions.None, _workers);
    }

    internal override void Unload()
    {
        _job?.Wait();
        _job = null;
        _queue.Clear();
        TextureRelease.Unload(Texture);
        Texture = default;
        _art?.Dispose();
        _art = null;
        _bounds = null;
    }

    /// <summary>The size step whose picture covers the needed size on both axes.</summary>
    private int SideFor(float pixelWidth, float pixelHeight)
    {
        var bounds = _bounds!.Value;
        var longest = Math.Max(bounds.Width, bounds.Height);
        var scale = Math.Max(pixelWidth / bounds.Width, pixelHeight / bounds.Height);
        return TextureSizes.Bucket(longest * scale, maxSide);
    }

    private (int Width, int Height) Dimensions(int side)
    {
        var bounds = _bounds!.Value;
        var longest = Math.Max(bounds.Width, bounds.Height);
        return (Math.Max(1, (int)MathF.Ceiling(side * bounds.Width / longest)), Math.Max(1, (int)MathF.Ceiling(side * bounds.Height / longest)));
    }

    /// <summary>The picture at one size with its mipmaps, from the cache or rasterised; null when Skia fails.
    /// Runs on the main thread for a first need, on a worker after that.</summary>
    private RasterResult? Raster(int width, int height, int side)
    {
        if (_contentHash is { } hash && cache?.Read(hash, width, height) is { } cached)
            return new RasterResult(width, height, side, cached, MipChain.Size(width, height).Levels);
        byte[] pixels;
        try
        {
            pixels = Art().Rasterize(width, height);
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            log.Error($"Art: could not rasterise {AssetPath} at {width}x{height}: {e.Message}");
            return null;
        }
        var (chain, levels) = MipChain.Build(pixels, width, height);
        // Written on a worker: the frame that needed the picture does not wait for the disk.
        if (_contentHash is { } key && cache is { } store) Task.Run(() => store.Write(key, width, height, chain));
        return new RasterResult(width, height, side, chain, levels);
    }

    /// <summary>The parsed picture, parsed on first use: a start whose rasters are all cached never parses.</summary>
    private SvgArt Art()
    {
        lock (_parsing) return _art ??= SvgArt.Load(fullPath);
    }

    private void Finish(Task<RasterResult?> job)
    {
        if (job.Result is { } result && !budget.TryTake(result.Pixels.Length)) return;
        _job = null;
        var uploaded = job.Result is { } done && Upload(done);
        StartJob(_queue.Done(uploaded));
    }

    private bool Upload(RasterResult raster)
    {
        var texture = TextureUpload.FromMipChain(raster.Pixels, raster.Width, raster.Height, raster.Levels);
        if (texture.Id == 0)
        {
            Fail($"Art: the GPU refused {AssetPath} at {raster.Width}x{raster.Height}");
            return false;
        }
        TextureRelease.Replace(Texture, texture.Id);
        Texture = texture;
        return true;
    }

    /// <summary>Finds the picture's extent: from the raster cache when it knows this content, else by parsing.</summary>
    private bool TryLoad()
    {
        if (!File.Exists(fullPath))
        {
            Fail($"Art: missing SVG {AssetPath} ({fullPath})");
            return false;
        }
        try
        {
            if (cache is not null)
            {
                _contentHash = Convert.ToHexStringLower(SHA256.HashData(File.ReadAllBytes(fullPath)));
                _bounds = cache.ReadBounds(_contentHash);
                if (_bounds is not null) return true;
            }
            var b = Art().Bounds;
            _bounds = (b.Left, b.Top, b.Width, b.Height);
            if (_contentHash is { } hash) cache!.WriteBounds(hash, _bounds.Value);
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
