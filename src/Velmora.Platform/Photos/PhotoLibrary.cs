using System.Security.Cryptography;
using System.Text;
using SkiaSharp;
using Velmora.Platform.Rendering;
using Velmora.Platform.Services;

namespace Velmora.Platform.Photos;

/// <summary>
/// The player's saved pictures in one folder, with small thumbnails made once and kept in a cache folder of
/// their own. The cache is bounded and safe to delete: a missing, broken or foreign thumbnail is made again.
/// Only regular files are read (a named pipe or a device in the folder is left out, and one swapped in after the
/// listing is refused without waiting on it), and every file is checked from its header before a pixel is
/// decoded: only PNG pictures of a sane size are read, and they are decoded straight to the size they are
/// shown at, so a large picture never costs its full size in memory. Thread-safe: listing and decoding are
/// meant to run off the frame loop.
/// </summary>
public sealed class PhotoLibrary
{
    /// <summary>Pictures claiming a larger side are refused rather than decoded into gigabytes.</summary>
    public const int MaxSide = 8192;

    private const int MaxThumbnailFileBytes = 4 * 1024 * 1024;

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

    /// <summary>The PNG pictures of the folder (by their extension in any letter case), newest first; any other
    /// file is listed as skipped with its reason, except the game's own files still being written.</summary>
    public PhotoListing List()
    {
        var photos = new List<(string Path, DateTime Written)>();
        var skipped = new List<string>();
        if (!Directory.Exists(PhotoFolder)) return new PhotoListing([], []);
        foreach (var path in Directory.EnumerateFiles(PhotoFolder))
        {
            var name = Path.GetFileName(path);
            if (AtomicFile.IsTemporary(name)) continue;
            var problem = name.EndsWith(".png", StringComparison.OrdinalIgnoreCase) ? Inspect(path) : "not a PNG picture";
            if (problem is not null)
            {
                skipped.Add($"{name} ({problem})");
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
        string cached, source;
        try
        {
            source = Source(photo);
            cached = CacheFileFor(source);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return PhotoImage.Broken("unreadable");
        }
        if (ReadCached(cached, source) is { } kept) return new PhotoImage(kept, null);

        var made = Decode(photo, ThumbnailSide, ThumbnailSide);
        if (made.Image is { } image) Store(cached, source, image);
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
    public string CachePath(string photo) => CacheFileFor(Source(photo));

    // What a thumbnail is made from: the picture's name, size and time.
    private static string Source(string photo)
    {
        var info = new FileInfo(photo);
        return $"{info.Name}|{info.Length}|{info.LastWriteTimeUtc.Ticks}";
    }

    private string CacheFileFor(string source) =>
        Path.Combine(CacheFolder, Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(source)))[..24] + ".png");

    // A thumbnail is small; a cache file far larger than one is not ours.
    private ImageData? ReadCached(string cached, string source)
    {
        byte[] file;
        try
        {
            if (!File.Exists(cached)) return null;
            file = RegularFile.ReadAllBytes(cached, MaxThumbnailFileBytes);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }
        if (ThumbnailFile.Unwrap(file, source) is not { } png) return null;
        using var stream = new MemoryStream(png.ToArray(), writable: false);
        return Decode(stream, ThumbnailSide, ThumbnailSide).Image;
    }

    /// <summary>Whether the file can be shown: null when it can, else why not.</summary>
    private static string? Inspect(string path)
    {
        try
        {
            using var file = RegularFile.OpenRead(path);
            return Problem(PngHeader.Read(file));
        }
        catch (NotARegularFileException)
        {
            return "not a regular file";
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return "unreadable";
        }
    }

    private static string? Problem(PngHeader? header) => header switch
    {
        null => "not a PNG picture",
        { Width: > MaxSide } or { Height: > MaxSide } => $"too large ({header.Value.Width}x{header.Value.Height})",
        _ => null,
    };

    private static PhotoImage Decode(string path, int maxWidth, int maxHeight)
    {
        try
        {
            using var file = RegularFile.OpenRead(path);
            return Decode(file, maxWidth, maxHeight);
        }
        catch (NotARegularFileException)
        {
            return PhotoImage.Broken("not a regular file");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return PhotoImage.Broken("unreadable");
        }
    }

    /// <summary>Decodes from a seekable stream, its header checked first; the rows are read as they are decoded.</summary>
    private static PhotoImage Decode(Stream stream, int maxWidth, int maxHeight)
    {
        var header = PngHeader.Read(stream);
        if (Problem(header) is { } problem) return PhotoImage.Broken(problem);
        stream.Position = 0;

        return ScaledPng.Decode(stream, header!.Value.Width, header.Value.Height, Math.Max(1, maxWidth), Math.Max(1, maxHeight)) is { } image
            ? new PhotoImage(image, null)
            : PhotoImage.Broken("damaged");
    }

    private void Store(string cached, string source, ImageData image)
    {
        try
        {
            Directory.CreateDirectory(CacheFolder);
            var info = new SKImageInfo(image.Width, image.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
            using var bitmap = new SKBitmap(info);
            System.Runtime.InteropServices.Marshal.Copy(image.Rgba, 0, bitmap.GetPixels(), image.Rgba.Length);
            using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
            AtomicFile.WriteAllBytes(cached, ThumbnailFile.Wrap(png.AsSpan(), source));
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
