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

    /// <summary>The header at the start of a stream, or null when it is too short or not a PNG file.</summary>
    /// <exception cref="IOException">The stream cannot be read.</exception>
    public static PngHeader? Read(Stream stream)
    {
        Span<byte> start = stackalloc byte[Length];
        return stream.ReadAtLeast(start, Length, throwOnEndOfStream: false) < Length ? null : Parse(start);
    }
}
