using System.Buffers.Binary;

namespace Velmora.Desktop.Rendering;

/// <summary>
/// Rasterised art kept on disk between runs, so a start does not rasterise again: one file per picture and
/// pixel size, named by a hash of the SVG file's content, so an edited file never finds stale pixels. Bounded
/// to <see cref="MaxBytes"/>, least recently used files go first; any file may be deleted at any time, and one
/// that is missing, short or damaged is simply a miss. Safe to use from several raster workers at once.
/// </summary>
public sealed class RasterCache(string folder, long maxBytes = RasterCache.DefaultMaxBytes)
{
    public const long DefaultMaxBytes = 256L << 20;
    private const uint Magic = 0x31435256; // "VRC1"
    private const int HeaderBytes = 16;

    private readonly Lock _trimming = new();

    public string Folder { get; } = folder;

    public long MaxBytes { get; } = maxBytes;

    /// <summary>The straight-alpha RGBA pixels stored for the picture at this size, or null.</summary>
    public byte[]? Read(string contentHash, int width, int height)
    {
        var path = PathFor(contentHash, width, height);
        try
        {
            var bytes = File.ReadAllBytes(path);
            var span = bytes.AsSpan();
            if (bytes.Length != HeaderBytes + width * height * 4 || BinaryPrimitives.ReadUInt32LittleEndian(span) != Magic ||
                BinaryPrimitives.ReadInt32LittleEndian(span[4..]) != width || BinaryPrimitives.ReadInt32LittleEndian(span[8..]) != height)
                return null;
            // Recently used files are the last to be trimmed.
            File.SetLastWriteTimeUtc(path, DateTime.UtcNow);
            return span[HeaderBytes..].ToArray();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    /// <summary>Stores the pixels; a disk that refuses them only costs the next start a rasterisation.</summary>
    public void Write(string contentHash, int width, int height, byte[] rgba)
    {
        var path = PathFor(contentHash, width, height);
        var temporary = path + "." + Guid.NewGuid().ToString("N") + ".tmp";
        try
        {
            Directory.CreateDirectory(Folder);
            var header = new byte[HeaderBytes];
            BinaryPrimitives.WriteUInt32LittleEndian(header, Magic);
            BinaryPrimitives.WriteInt32LittleEndian(header.AsSpan(4), width);
            BinaryPrimitives.WriteInt32LittleEndian(header.AsSpan(8), height);
            using (var file = new FileStream(temporary, FileMode.CreateNew, FileAccess.Write))
            {
                file.Write(header);
                file.Write(rgba, 0, width * height * 4);
            }
            // A reader sees the whole file or none of it.
            File.Move(temporary, path, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            TryDelete(temporary);
            return;
        }
        Trim();
    }

    /// <summary>Deletes least recently used files until the cache fits its bound.</summary>
    public void Trim()
    {
        lock (_trimming)
        {
            FileInfo[] files;
            try
            {
                files = new DirectoryInfo(Folder).GetFiles("*.rgba");
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                return;
            }
            var total = files.Sum(f => f.Length);
            foreach (var file in files.OrderBy(f => f.LastWriteTimeUtc))
            {
                if (total <= MaxBytes) break;
                total -= file.Length;
                TryDelete(file.FullName);
            }
        }
    }

    private string PathFor(string contentHash, int width, int height) => Path.Combine(Folder, $"{contentHash}-{width}x{height}.rgba");

    private static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Left for the next trim.
        }
    }
}
