/*
 * Turns the compressed image data of a PNG into RGBA rows, holding only two source rows at a time.
 * TryOpen walks the chunks, collects palette and transparency, and builds the reader once it
 * stands on the first IDAT. Each call to Next then inflates one row, undoes its filter against the
 * row above and converts it, so rows come strictly top to bottom. The rows are not counted here:
 * the caller asks for exactly as many as the picture is high. The returned span is one shared
 * buffer, overwritten by the following call.
 */
using System.Buffers.Binary;
using System.IO.Compression;

namespace Velmora.Platform.Photos;

/// <summary>The rows of a non-interlaced PNG of 8 or 16 bits a channel (or an 8-bit palette), each as
/// premultiplied RGBA, inflated from the IDAT chunks as they are read.</summary>
internal sealed class PngRows : IDisposable
{
    private readonly ZLibStream _inflate;
    private readonly int _width;
    private readonly int _colorType;
    private readonly int _bytesPerPixel;
    private readonly int _sampleBytes;
    private readonly byte[] _palette;
    private readonly (int Grey, int Red, int Green, int Blue)? _transparent;
    /// <summary>
    /// The unfiltered row above. It starts as zeros, which is what the filters must see above the
    /// first row.
    /// </summary>
    private byte[] _previous;
    private byte[] _current;
    private readonly byte[] _rgba;

    private PngRows(Stream idat, int width, int colorType, int bitDepth, byte[] palette, (int, int, int, int)? transparent)
    {
        _inflate = new ZLibStream(idat, CompressionMode.Decompress);
        _width = width;
        _colorType = colorType;
        _sampleBytes = bitDepth / 8;
        var channels = colorType switch { 0 => 1, 2 => 3, 3 => 1, 4 => 2, _ => 4 };
        // Also the distance back to the same byte of the left neighbour when unfiltering: RGBA at
        // 16 bits gives 4 * 2 = 8.
        _bytesPerPixel = channels * _sampleBytes;
        _palette = palette;
        _transparent = transparent;
        _previous = new byte[width * _bytesPerPixel];
        _current = new byte[width * _bytesPerPixel];
        _rgba = new byte[width * 4];
    }

    /// <summary>The rows, or null for a form read only by a whole decode.</summary>
    public static PngRows? TryOpen(Stream png, int width, int height)
    {
        // Skips the signature. The next 8 bytes are the IHDR's length and type, then come its 13
        // data bytes and a 4-byte CRC, which is stepped over.
        png.Position = 8;
        Span<byte> head = stackalloc byte[8];
        Span<byte> ihdr = stackalloc byte[13];
        png.ReadExactly(head);
        png.ReadExactly(ihdr);
        png.Position += 4;
        var (bitDepth, colorType, interlaced) = (ihdr[8], ihdr[9], ihdr[12] != 0);
        var supported = !interlaced && ihdr[10] == 0 && ihdr[11] == 0 && colorType switch
        {
            0 or 2 or 4 or 6 => bitDepth is 8 or 16,
            3 => bitDepth == 8,
            _ => false,
        };
        // The stream has moved by now, so a caller that wants another decoder must rewind it.
        if (!supported) return null;

        var palette = new byte[256 * 4];
        // Opaque by default, because tRNS may cover fewer entries than the palette: with 3 values,
        // entries 3 to 255 keep alpha 255. All 256 entries exist, so no index byte can fall
        // outside the table.
        for (var i = 0; i < 256; i++) palette[i * 4 + 3] = 255;
        (int, int, int, int)? transparent = null;
        // Chunks up to the first IDAT: the palette and its transparency are read, the rest passed over.
        while (true)
        {
            png.ReadExactly(head);
            var length = BinaryPrimitives.ReadInt32BigEndian(head);
            if (length < 0) throw new InvalidDataException("chunk length out of range");
            var type = BinaryPrimitives.ReadUInt32BigEndian(head[4..]);
            if (type == Chunk("IDAT"))
                return new PngRows(new IdatStream(png, length), width, colorType, bitDepth, palette, transparent);
            if (type == Chunk("IEND")) throw new InvalidDataException("no image data");
            if (type == Chunk("PLTE") && length <= 768 && length % 3 == 0)
            {
                var entries = new byte[length];
                png.ReadExactly(entries);
                // Spreads 3-byte entries over 4-byte slots, leaving each alpha byte as it was.
                for (var i = 0; i < length / 3; i++) entries.AsSpan(i * 3, 3).CopyTo(palette.AsSpan(i * 4));
            }
            else if (type == Chunk("tRNS") && length <= 256)
            {
                var values = new byte[length];
                png.ReadExactly(values);
                // A palette picture gets one alpha per entry; grey and RGB get a single colour key
                // stored as 16-bit samples, whatever the bit depth.
                if (colorType == 3)
                    for (var i = 0; i < length; i++) palette[i * 4 + 3] = values[i];
                else if (colorType == 0 && length == 2) transparent = (BinaryPrimitives.ReadUInt16BigEndian(values), 0, 0, 0);
                else if (colorType == 2 && length == 6)
                    transparent = (0, BinaryPrimitives.ReadUInt16BigEndian(values), BinaryPrimitives.ReadUInt16BigEndian(values.AsSpan(2)), BinaryPrimitives.ReadUInt16BigEndian(values.AsSpan(4)));
            }
            else png.Position += length;
            // Steps over the CRC that ends the chunk, so the next pass starts at a chunk length.
            png.Position += 4;
        }
    }

    public ReadOnlySpan<byte> Next()
    {
        var filter = _inflate.ReadByte();
        if (filter < 0) throw new EndOfStreamException("the image data ends early");
        _inflate.ReadExactly(_current);
        // Works in place and must come before the conversion. The swap afterwards makes this
        // unfiltered row the one above for the next call.
        Unfilter(filter, _current, _previous, _bytesPerPixel);
        ToPremultiplied();
        (_previous, _current) = (_current, _previous);
        return _rgba;
    }

    public void Dispose() => _inflate.Dispose();

    private static void Unfilter(int filter, Span<byte> row, ReadOnlySpan<byte> above, int bpp)
    {
        switch (filter)
        {
            case 0:
                break;
            case 1:
                // Runs left to right so the left neighbour is already restored; the first pixel
                // has none and stays as it is. Sums wrap at 256: 200 + 100 gives 44.
                for (var i = bpp; i < row.Length; i++) row[i] += row[i - bpp];
                break;
            case 2:
                for (var i = 0; i < row.Length; i++) row[i] += above[i];
                break;
            case 3:
                // The sum is taken as int, so 255 + 255 halves to 255 instead of wrapping first.
                for (var i = 0; i < row.Length; i++) row[i] += (byte)(((i >= bpp ? row[i - bpp] : 0) + above[i]) >> 1);
                break;
            case 4:
                for (var i = 0; i < row.Length; i++)
                {
                    int a = i >= bpp ? row[i - bpp] : 0, b = above[i], c = i >= bpp ? above[i - bpp] : 0;
                    int p = a + b - c, pa = Math.Abs(p - a), pb = Math.Abs(p - b), pc = Math.Abs(p - c);
                    // Picks the neighbour closest to a + b - c, ties going to left, then above.
                    // With a = 50, b = 60, c = 50 the estimate is 60, so b is added.
                    row[i] += (byte)(pa <= pb && pa <= pc ? a : pb <= pc ? b : c);
                }
                break;
            default:
                throw new InvalidDataException($"unknown row filter {filter}");
        }
    }

    // The high byte of a 16-bit sample is its 8-bit value; transparency keys compare whole samples.
    private void ToPremultiplied()
    {
        var row = _current;
        var s = _sampleBytes;
        // The game's own screenshots: 8-bit RGB, opaque, nothing to multiply.
        if (_colorType == 2 && s == 1 && _transparent is null)
        {
            for (int x = 0, p = 0, o = 0; x < _width; x++, p += 3, o += 4)
            {
                _rgba[o] = row[p];
                _rgba[o + 1] = row[p + 1];
                _rgba[o + 2] = row[p + 2];
                _rgba[o + 3] = 255;
            }
            return;
        }
        for (var x = 0; x < _width; x++)
        {
            var p = x * _bytesPerPixel;
            int r, g, b, a = 255;
            switch (_colorType)
            {
                case 0:
                    r = g = b = row[p];
                    if (_transparent is { } key && Sample(row, p) == key.Grey) a = 0;
                    break;
                case 2:
                    (r, g, b) = (row[p], row[p + s], row[p + 2 * s]);
                    if (_transparent is { } rgb && Sample(row, p) == rgb.Red && Sample(row, p + s) == rgb.Green && Sample(row, p + 2 * s) == rgb.Blue) a = 0;
                    break;
                case 3:
                    var entry = row[p] * 4;
                    (r, g, b, a) = (_palette[entry], _palette[entry + 1], _palette[entry + 2], _palette[entry + 3]);
                    break;
                case 4:
                    (r, a) = (row[p], row[p + s]);
                    g = b = r;
                    break;
                default:
                    (r, g, b, a) = (row[p], row[p + s], row[p + 2 * s], row[p + 3 * s]);
                    break;
            }
            var o = x * 4;
            // Adding 127 rounds to nearest: 200 at alpha 128 gives 25727 / 255 = 100. Alpha 255
            // leaves the colour unchanged and alpha 0 clears it.
            _rgba[o] = (byte)((r * a + 127) / 255);
            _rgba[o + 1] = (byte)((g * a + 127) / 255);
            _rgba[o + 2] = (byte)((b * a + 127) / 255);
            _rgba[o + 3] = (byte)a;
        }
    }

    private int Sample(byte[] row, int at) => _sampleBytes == 1 ? row[at] : (row[at] << 8) | row[at + 1];

    /// <summary>
    /// Packs the name big-endian, the same way TryOpen reads a chunk's type, so the two compare as
    /// numbers.
    /// </summary>
    private static uint Chunk(string name) => BinaryPrimitives.ReadUInt32BigEndian(System.Text.Encoding.ASCII.GetBytes(name));
}
