using System.Buffers.Binary;
using System.IO.Hashing;
using System.Text;

namespace Velmora.Platform.Photos;

/// <summary>
/// A thumbnail as the cache keeps it: the PNG, then a trailer with a check of the picture it was made from (its
/// name, size and time) and a check of the PNG's own bytes. Image viewers still open the file (they stop at the
/// PNG's end); the album takes it only when both checks match, so another picture's thumbnail under this name,
/// or a damaged one, is a miss and is made again.
/// </summary>
internal static class ThumbnailFile
{
    /// <summary>PNG length, source check, content check, magic.</summary>
    public const int TrailerBytes = 8 + 16 + 8 + 4;

    private const uint Magic = 0x31485456; // "VTH1"

    public static byte[] Wrap(ReadOnlySpan<byte> png, string source)
    {
        var file = new byte[png.Length + TrailerBytes];
        png.CopyTo(file);
        var trailer = file.AsSpan(png.Length);
        BinaryPrimitives.WriteInt64LittleEndian(trailer, png.Length);
        XxHash128.Hash(Encoding.UTF8.GetBytes(source), trailer[8..24]);
        BinaryPrimitives.WriteUInt64LittleEndian(trailer[24..], XxHash3.HashToUInt64(png));
        BinaryPrimitives.WriteUInt32LittleEndian(trailer[32..], Magic);
        return file;
    }

    /// <summary>The PNG inside a cache file made from <paramref name="source"/>, or null when the file is not that.</summary>
    public static ReadOnlyMemory<byte>? Unwrap(byte[] file, string source)
    {
        if (file.Length <= TrailerBytes) return null;
        var trailer = file.AsSpan(file.Length - TrailerBytes);
        if (BinaryPrimitives.ReadUInt32LittleEndian(trailer[32..]) != Magic
            || BinaryPrimitives.ReadInt64LittleEndian(trailer) != file.Length - TrailerBytes)
            return null;
        Span<byte> expected = stackalloc byte[16];
        XxHash128.Hash(Encoding.UTF8.GetBytes(source), expected);
        var png = file.AsMemory(0, file.Length - TrailerBytes);
        if (!trailer[8..24].SequenceEqual(expected) || BinaryPrimitives.ReadUInt64LittleEndian(trailer[24..]) != XxHash3.HashToUInt64(png.Span))
            return null;
        return png;
    }
}
