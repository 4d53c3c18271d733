/*
 * Builds a complete PNG in memory from RGBA pixels, so that a decoder's result can be compared
 * with known input. Write packs the pixels of a row into bytes, passes them through Filter with
 * the unfiltered row above, and gathers the results in one buffer. The palette grows during that
 * pass, so the chunks are written after it, through Chunk, in the order the format asks for.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using System.IO.Hashing;
using System.Text;

namespace Velmora.Platform.Tests.Photos;

/// <summary>PNG files of every form the album may meet, written byte by byte: each colour type and depth, with a
/// chosen row filter, so the decoder is checked against pixels known exactly.</summary>
public static class PngFile
{
    /// <summary>A PNG of straight RGBA pixels (width × height × 4), stored as <paramref name="colorType"/> at
    /// <paramref name="bitDepth"/> with every row filtered by <paramref name="filter"/>. Grey types take the red
    /// channel; the palette type numbers the distinct colours.</summary>
    public static byte[] Write(int width, int height, byte[] rgba, int colorType, int bitDepth, int filter)
    {
        var palette = new List<uint>();
        var channels = colorType switch { 0 => 1, 2 => 3, 3 => 1, 4 => 2, _ => 4 };
        var sampleBytes = bitDepth == 16 ? 2 : 1;
        // The distance in bytes to the same sample of the pixel on the left, at least 1: 16-bit
        // RGBA gives 8, and 1-bit grey gives 0, raised to 1.
        var bpp = Math.Max(1, channels * bitDepth / 8);
        // Rounded up to whole bytes: 9 pixels of 1-bit grey take 2.
        var rowBytes = (width * channels * bitDepth + 7) / 8;
        var raw = new MemoryStream();
        var previous = new byte[rowBytes];
        for (var y = 0; y < height; y++)
        {
            // A new array for each row, because previous keeps the last one and the packing below
            // ORs bits into zeros.
            var row = new byte[rowBytes];
            for (var x = 0; x < width; x++)
            {
                var p = (y * width + x) * 4;
                byte[] samples = colorType switch
                {
                    0 => [rgba[p]],
                    2 => [rgba[p], rgba[p + 1], rgba[p + 2]],
                    3 => [(byte)Index(palette, BinaryPrimitives.ReadUInt32BigEndian(rgba.AsSpan(p)))],
                    4 => [rgba[p], rgba[p + 3]],
                    _ => [rgba[p], rgba[p + 1], rgba[p + 2], rgba[p + 3]],
                };
                if (bitDepth < 8)
                {
                    // Grey below 8 bits: the top bits of the sample, packed from the left.
                    var perByte = 8 / bitDepth;
                    // At depth 2, x = 1 and sample 0xC0: the top bits are 3, the shift is 8 - 2 *
                    // 2 = 4, and 0x30 is ORed into byte 0.
                    row[x / perByte] |= (byte)((samples[0] >> (8 - bitDepth)) << (8 - bitDepth * (x % perByte + 1)));
                    continue;
                }
                for (var c = 0; c < samples.Length; c++)
                {
                    var at = (x * channels + c) * sampleBytes;
                    row[at] = samples[c];
                    // Repeating the byte scales 8 bits to 16 exactly: 0xFF becomes 0xFFFF and 0x80
                    // becomes 0x8080.
                    if (sampleBytes == 2) row[at + 1] = samples[c];
                }
            }
            raw.WriteByte((byte)filter);
            raw.Write(Filter(filter, row, previous, bpp));
            previous = row;
        }

        var png = new MemoryStream();
        png.Write([0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A]);
        // The last three bytes stay zero: deflate, the standard filter set, no interlacing.
        var ihdr = new byte[13];
        BinaryPrimitives.WriteInt32BigEndian(ihdr, width);
        BinaryPrimitives.WriteInt32BigEndian(ihdr.AsSpan(4), height);
        ihdr[8] = (byte)bitDepth;
        ihdr[9] = (byte)colorType;
        Chunk(png, "IHDR", ihdr);
        if (colorType == 3)
        {
            // Colours were read big-endian, so red is the top byte and alpha the lowest:
            // 0x11223380 gives 11 22 33 here and 80 in tRNS.
            Chunk(png, "PLTE", [.. palette.SelectMany(c => new[] { (byte)(c >> 24), (byte)(c >> 16), (byte)(c >> 8) })]);
            Chunk(png, "tRNS", [.. palette.Select(c => (byte)c)]);
        }
        var compressed = new MemoryStream();
        // Disposing the zlib stream writes its last block and checksum, so it must happen before
        // the compressed bytes are read.
        using (var zlib = new ZLibStream(compressed, CompressionLevel.Optimal, leaveOpen: true)) zlib.Write(raw.ToArray());
        // Split over two IDAT chunks, as large files are.
        var data = compressed.ToArray();
        Chunk(png, "IDAT", data[..(data.Length / 2)]);
        Chunk(png, "IDAT", data[(data.Length / 2)..]);
        Chunk(png, "IEND", []);
        return png.ToArray();
    }

    private static int Index(List<uint> palette, uint colour)
    {
        // Numbers follow first appearance, and a repeated colour gets its earlier number.
        var at = palette.IndexOf(colour);
        if (at >= 0) return at;
        palette.Add(colour);
        return palette.Count - 1;
    }

    private static byte[] Filter(int filter, byte[] row, byte[] above, int bpp)
    {
        var output = new byte[row.Length];
        for (var i = 0; i < row.Length; i++)
        {
            // Neighbours left of the row count as zero, and above is all zeros for the first row.
            int a = i >= bpp ? row[i - bpp] : 0, b = above[i], c = i >= bpp ? above[i - bpp] : 0;
            var predicted = filter switch
            {
                0 => 0,
                1 => a,
                2 => b,
                3 => (a + b) >> 1,
                _ => Paeth(a, b, c),
            };
            // The cast wraps modulo 256, which decoding undoes: 5 - 10 is stored as 251, and 251 +
            // 10 wraps back to 5.
            output[i] = (byte)(row[i] - predicted);
        }
        return output;
    }

    private static int Paeth(int a, int b, int c)
    {
        int p = a + b - c, pa = Math.Abs(p - a), pb = Math.Abs(p - b), pc = Math.Abs(p - c);
        // Ties go to a, then b, then c, and a decoder must break them alike. With a = 10, b = 20,
        // c = 10, p is 20 and b wins.
        return pa <= pb && pa <= pc ? a : pb <= pc ? b : c;
    }

    private static void Chunk(Stream png, string type, byte[] data)
    {
        Span<byte> word = stackalloc byte[4];
        BinaryPrimitives.WriteInt32BigEndian(word, data.Length);
        png.Write(word);
        // The checksum covers type and data, while the length above counts the data alone.
        var typed = Encoding.ASCII.GetBytes(type).Concat(data).ToArray();
        png.Write(typed);
        BinaryPrimitives.WriteUInt32BigEndian(word, Crc32.HashToUInt32(typed));
        png.Write(word);
    }
}
