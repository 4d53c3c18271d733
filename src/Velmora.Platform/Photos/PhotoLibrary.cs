using System.Security.Cryptography;
using System.Text;
using SkiaSharp;
using Velmora.Platform.Rendering;
using Velmora.Platform.Services;

namespace Velmora.Platform.Photos;

/// <summary>
/// The player's saved pictures in one folder, with small thumbnails made once and kept in a cache folder of
/// their own. The cache is bounded and safe to delete: a missing or broken thumbnail is made again.
/// Every file is checked from its header before a pixel is decoded: only PNG pictures of a sane size are read.
/// Thread-safe: listing and decoding are meant to run off the frame loop.
/// </summary>
public sealed class PhotoLibrary
{
    /// <summary>Pictures claiming a larger side are refused rather than decoded into gigabytes.</summary>
    public const int MaxSide = 8192;

    private readonly Lock _cacheLock = new();
    private int _cachedFiles = -1;

    public PhotoLibrary(string photoFolder, string cacheFolder, int thumbnailSide = 256, int maxCachedThumbnails = 1000)
    {
        PhotoFolder = photoFolder;
        CacheFolder = cacheFolder;
        ThumbnailSide = thumbnailSide;
        MaxCachedThumbnails = maxCachedThumbnails;
    }

    public string PhotoFolder { get; }

    public string CacheFolder { get; }

    /// <summary>The longer side of a thumbnail, in pixels.</summary>
    public int ThumbnailSide { get; }

    /// <summary>The cache keeps at most this many thumbnails; the oldest made go first.</summary>
    public int MaxCachedThumbnails { get; }

    /// <summary>The PNG pictures of the folder, newest first; any other file is listed as skipped with its reason.</summary>
    public PhotoListing List()
    {
        var photos = new List<(string Path, DateTime Written)>();
        var skipped = new List<string>();
        if (!Directory.Exists(PhotoFolder)) return new PhotoListing([], []);
        foreach (var path in Directory.EnumerateFiles(PhotoFolder, "*.png"))
        {
            if (Problem(PngHeader.Read(path)) is { } problem)
            {
                skipped.Add($"{Path.GetFileName(path)} ({problem})");
                continue;
            }
            photos.Add((path, File.GetLastWriteTimeUtc(path)));
        }
        var newestFirst = photos
            .OrderByDescending(p => p.Written)
            .ThenByDescending(p => Path.GetFileName(p.Path), StringComparer.Ordinal)
            .Select(p => p.Path)
            .ToList();
        return new PhotoListing(newestFirst, skipped);
    }

    /// <summary>The picture scaled to fit a square of <see cref="ThumbnailSide"/>, from the cache when it is there.</summary>
    public PhotoImage Thumbnail(string photo)
    {
        string cached;
        try
        {
            cached = CachePath(photo);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return PhotoImage.Broken("unreadable");
        }
        if (File.Exists(cached) && Decode(cached, ThumbnailSide, ThumbnailSide).Image is { } kept) return new PhotoImage(kept, null);

        var made = Decode(photo, ThumbnailSide, ThumbnailSide);
        if (made.Image is { } image) Store(cached, image);
        return made;
    }

    /// <summary>The picture scaled down (never up) to fit <paramref name="maxWidth"/> × <paramref name="maxHeight"/>.</summary>
    public PhotoImage Picture(string photo, int maxWidth, int maxHeight) => Decode(photo, maxWidth, maxHeight);

    /// <summary>Deletes the picture and its thumbnail; false when the picture could not be deleted.</summary>
    public bool Delete(string photo)
    {
        try
        {
            var cached = File.Exists(photo) ? CachePath(photo) : null;
            File.Delete(photo);
            if (cached is not null && File.Exists(cached))
            {
                File.Delete(cached);
                lock (_cacheLock) if (_cachedFiles > 0) _cachedFiles--;
            }
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    /// <summary>The thumbnail's file: named after the picture's name, size and time, so a replaced picture gets a new one.</summary>
    public string CachePath(string photo)
    {
        var info = new FileInfo(photo);
        var identity = $"{info.Name}|{info.Length}|{info.LastWriteTimeUtc.Ticks}";
        var hash = Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(identity)))[..24];
        return Path.Combine(CacheFolder, hash + ".png");
    }

    private static string? Problem(PngHeader? header) => header switch
    {
        null => "not a PNG picture",
        { Width: > MaxSide } or { Height: > MaxSide } => $"too large ({header.Value.Width}x{header.Value.Height})",
        _ => null,
    };

    private static PhotoImage Decode(string path, int maxWidth, int maxHeight)
    {
        byte[] bytes;
        try
        {
            bytes = File.ReadAllBytes(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return PhotoImage.Broken("unreadable");
        }
        var header = PngHeader.Parse(bytes);
        if (Problem(header) is { } problem) return PhotoImage.Broken(problem);

        using var codec = SKCodec.Create(new SKMemoryStream(bytes));
        if (codec is null || codec.EncodedFormat != SKEncodedImageFormat.Png
            || codec.Info.Width != header!.Value.Width || codec.Info.Height != header.Value.Height)
            return PhotoImage.Broken("not a PNG picture");
        using var full = new SKBitmap(new SKImageInfo(codec.Info.Width, codec.Info.Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        if (codec.GetPixels(full.Info, full.GetPixels()) != SKCodecResult.Success) return PhotoImage.Broken("damaged");

        var scale = Math.Min(1f, Math.Min((float)maxWidth / full.Width, (float)maxHeight / full.Height));
        var width = Math.Max(1, (int)MathF.Round(full.Width * scale));
        var height = Math.Max(1, (int)MathF.Round(full.Height * scale));
        var target = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        var pixels = new byte[target.BytesSize];
        using (var scaled = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul)))
        {
            using (var canvas = new SKCanvas(scaled))
            using (var source = SKImage.FromBitmap(full))
            {
                // Mipmapped sampling: a fivefold shrink of a screenshot stays smooth instead of shimmering.
                canvas.DrawImage(source, new SKRect(0, 0, width, height), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
            }
            unsafe
            {
                fixed (byte* p = pixels) scaled.PeekPixels().ReadPixels(target, (IntPtr)p, target.RowBytes);
            }
        }
        return new PhotoImage(new ImageData(width, height, pixels), null);
    }

    private void Store(string cached, ImageData image)
    {
        try
        {
            Directory.CreateDirectory(CacheFolder);
            var info = new SKImageInfo(image.Width, image.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
            using var bitmap = new SKBitmap(info);
            System.Runtime.InteropServices.Marshal.Copy(image.Rgba, 0, bitmap.GetPixels(), image.Rgba.Length);
            using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
            AtomicFile.WriteAllBytes(cached, png.AsSpan());
            Prune();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // A full or read-only disk only costs the cache: the thumbnail is made again next time.
        }
    }

    /// <summary>Keeps the cache under its bound, dropping the oldest thumbnails a tenth at a time.</summary>
    private void Prune()
    {
        lock (_cacheLock)
        {
            if (_cachedFiles < 0) _cachedFiles = Directory.EnumerateFiles(CacheFolder, "*.png").Count();
            else _cachedFiles++;
            if (_cachedFiles <= MaxCachedThumbnails) return;
            var files = new DirectoryInfo(CacheFolder).GetFiles("*.png").OrderBy(f => f.LastWriteTimeUtc).ToList();
            var keep = Math.Max(1, MaxCachedThumbnails - MaxCachedThumbnails / 10);
            foreach (var old in files.Take(Math.Max(0, files.Count - keep)))
            {
                try { old.Delete(); } catch (IOException) { }
            }
            _cachedFiles = Math.Min(files.Count, keep);
        }
    }
}
