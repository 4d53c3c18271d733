using System.Buffers.Binary;

namespace Velmora.Platform.Photos;

/// <summary>
/// The fixed start of a PNG file: the eight-byte signature, then the IHDR chunk with the picture's size.
/// Read before any pixel is decoded, so a file that is not a picture, or one that claims a huge size, costs
/// no more than these bytes.
/// </summary>
public readonly record struct PngHeader(int Width, int Height)
{
    /// <summary>Signature, IHDR length and type, width and height.</summary>
    public const int Length = 24;

    private static ReadOnlySpan<byte> Signature => [0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A];

    private static ReadOnlySpan<byte> Ihdr => "IHDR"u8;

    /// <summary>The header of <paramref name="bytes"/>, or null when they do not start like a PNG file.</summary>
    public static PngHeader? Parse(ReadOnlySpan<byte> bytes)
    {
        if (bytes.Length < Length || !bytes[..8].SequenceEqual(Signature)) return null;
        if (BinaryPrimitives.ReadUInt32BigEndian(bytes[8..]) != 13 || !bytes[12..16].SequenceEqual(Ihdr)) return null;
        var width = BinaryPrimitives.ReadUInt32BigEndian(bytes[16..]);
        var height = BinaryPrimitives.ReadUInt32BigEndian(bytes[20..]);
        if (width == 0 || height == 0 || width > int.MaxValue || height > int.MaxValue) return null;
        return new PngHeader((int)width, (int)height);
    }

    /// <summary>The header of a file, or null when it is unreadable or not a PNG file.</summary>
    public static PngHeader? Read(string path)
    {
        Span<byte> start = stackalloc byte[Length];
        try
        {
            using var file = File.OpenRead(path);
            var read = 0;
            while (read < Length)
            {
                var n = file.Read(start[read..]);
                if (n == 0) return null;
                read += n;
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }
        return Parse(start);
    }
}
