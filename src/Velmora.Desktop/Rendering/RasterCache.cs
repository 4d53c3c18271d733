using System.Buffers.Binary;
using System.IO.Hashing;
using System.Text;
using Velmora.Platform.Services;

namespace Velmora.Desktop.Rendering;

/// <summary>
/// Rasterised art kept on disk between runs, so a start does not rasterise again: one file per picture and
/// pixel size holding its whole mipmap chain, and one with the picture's extent (so a start need not parse
/// the SVG at all), named by a hash of the SVG file's content, so an edited file never finds stale pixels. Bounded
/// to <see cref="MaxBytes"/>, least recently used files go first; any file may be deleted at any time, and one
/// that is missing, short or damaged is simply a miss. Safe to use from several raster workers at once.
/// </summary>
public sealed class RasterCache(string folder, long maxBytes = RasterCache.DefaultMaxBytes)
{
    public const long DefaultMaxBytes = 256L << 20;
    /// <summary>Magic, width, height, level count, the source's check and the pixels' check.</summary>
    public const int HeaderBytes = 32;

    private const uint Magic = 0x32435256; // "VRC2"
    private const int SourceAt = 16;
    private const int CheckAt = 24;
    private const int BoundsBytes = 16;

    private readonly Lock _trimming = new();

    public string Folder { get; } = folder;

    public long MaxBytes { get; } = maxBytes;

    /// <summary>The mipmap chain stored for the picture at this size (as <see cref="MipChain"/> lays it out), or null.</summary>
    public byte[]? Read(string contentHash, int width, int height)
    {
        var path = PathFor(contentHash, $"{width}x{height}.rgba");
        var (chain, levels) = MipChain.Size(width, height);
        Span<byte> header = stackalloc byte[HeaderBytes];
        byte[] pixels;
        try
        {
            using var file = RegularFile.OpenRead(path);
            if (file.Length != HeaderBytes + chain) return null;
            file.ReadExactly(header);
            if (!Matches(header, contentHash, width, height, levels)) return null;
            // The levels are read straight into the array handed back: a big picture is not copied once more.
            pixels = new byte[chain];
            file.ReadExactly(pixels);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }
        if (XxHash3.HashToUInt64(pixels) != BinaryPrimitives.ReadUInt64LittleEndian(header[CheckAt..])) return null;
        // Recently used files are the last to be trimmed.
        Touch(path);
        return pixels;
    }

    /// <summary>Stores a mipmap chain; a disk that refuses it only costs the next start a rasterisation.</summary>
    public void Write(string contentHash, int width, int height, byte[] chain)
    {
        var (bytes, levels) = MipChain.Size(width, height);
        var body = chain.AsSpan(0, bytes);
        if (WriteFile(PathFor(contentHash, $"{width}x{height}.rgba"), Header(contentHash, width, height, levels, body), body)) Trim();
    }

    /// <summary>The picture's extent in SVG units (left, top, width, height), or null.</summary>
    public (float X, float Y, float Width, float Height)? ReadBounds(string contentHash)
    {
        byte[] bytes;
        try
        {
            bytes = RegularFile.ReadAllBytes(PathFor(contentHash, "bounds"), HeaderBytes + BoundsBytes);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }
        if (bytes.Length != HeaderBytes + BoundsBytes || !Matches(bytes, contentHash, 0, 0, 0)) return null;
        var body = bytes.AsSpan(HeaderBytes);
        if (XxHash3.HashToUInt64(body) != BinaryPrimitives.ReadUInt64LittleEndian(bytes.AsSpan(CheckAt))) return null;
        var f = new float[4];
        for (var i = 0; i < 4; i++) f[i] = BinaryPrimitives.ReadSingleLittleEndian(body[(4 * i)..]);
        return f[2] > 0 && f[3] > 0 && f.All(float.IsFinite) ? (f[0], f[1], f[2], f[3]) : null;
    }

    public void WriteBounds(string contentHash, (float X, float Y, float Width, float Height) bounds)
    {
        var body = new byte[BoundsBytes];
        BinaryPrimitives.WriteSingleLittleEndian(body, bounds.X);
        BinaryPrimitives.WriteSingleLittleEndian(body.AsSpan(4), bounds.Y);
        BinaryPrimitives.WriteSingleLittleEndian(body.AsSpan(8), bounds.Width);
        BinaryPrimitives.WriteSingleLittleEndian(body.AsSpan(12), bounds.Height);
        WriteFile(PathFor(contentHash, "bounds"), Header(contentHash, 0, 0, 0, body), body);
    }

    /// <summary>
    /// Deletes the temporary files that another run's unfinished writes left behind (an exit while a worker
    /// wrote, a kill), then the least recently used files until the cache fits its bound. Run at start and
    /// after every write.
    /// </summary>
    public void Trim()
    {
        lock (_trimming)
        {
            FileInfo[] files;
            try
            {
                files = new DirectoryInfo(Folder).GetFiles();
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                return;
            }
            // This run's own files being written are the writers'; anyone else's can never be finished.
            foreach (var file in files)
                if (AtomicFile.IsLeftover(file.Name)) TryDelete(file.FullName);
            files = [.. files.Where(f => !AtomicFile.IsTemporary(f.Name))];
            var total = files.Sum(f => f.Length);
            foreach (var file in files.OrderBy(f => f.LastWriteTimeUtc))
            {
                if (total <= MaxBytes) break;
                total -= file.Length;
                TryDelete(file.FullName);
            }
        }
    }

    private string PathFor(string contentHash, string kind) => Path.Combine(Folder, $"{contentHash}-{kind}");

    // The file's name says which source it was made from, but a file copied or renamed over another keeps its
    // own header: the source is checked inside as well, and the body against its own check.
    private static byte[] Header(string contentHash, int width, int height, int levels, ReadOnlySpan<byte> body)
    {
        var header = new byte[HeaderBytes];
        BinaryPrimitives.WriteUInt32LittleEndian(header, Magic);
        BinaryPrimitives.WriteInt32LittleEndian(header.AsSpan(4), width);
        BinaryPrimitives.WriteInt32LittleEndian(header.AsSpan(8), height);
        BinaryPrimitives.WriteInt32LittleEndian(header.AsSpan(12), levels);
        BinaryPrimitives.WriteUInt64LittleEndian(header.AsSpan(SourceAt), SourceCheck(contentHash));
        BinaryPrimitives.WriteUInt64LittleEndian(header.AsSpan(CheckAt), XxHash3.HashToUInt64(body));
        return header;
    }

    private static bool Matches(ReadOnlySpan<byte> header, string contentHash, int width, int height, int levels) =>
        BinaryPrimitives.ReadUInt32LittleEndian(header) == Magic &&
        BinaryPrimitives.ReadInt32LittleEndian(header[4..]) == width && BinaryPrimitives.ReadInt32LittleEndian(header[8..]) == height &&
        BinaryPrimitives.ReadInt32LittleEndian(header[12..]) == levels &&
        BinaryPrimitives.ReadUInt64LittleEndian(header[SourceAt..]) == SourceCheck(contentHash);

    private static ulong SourceCheck(string contentHash) => XxHash3.HashToUInt64(Encoding.UTF8.GetBytes(contentHash));

    private static void Touch(string path)
    {
        try
        {
            File.SetLastWriteTimeUtc(path, DateTime.UtcNow);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Trimmed a little early, then.
        }
    }

    private static bool WriteFile(string path, ReadOnlySpan<byte> header, ReadOnlySpan<byte> body)
    {
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            var bytes = new byte[header.Length + body.Length];
            header.CopyTo(bytes);
            body.CopyTo(bytes.AsSpan(header.Length));
            // A reader sees the whole file or none of it.
            AtomicFile.WriteAllBytes(path, bytes);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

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
