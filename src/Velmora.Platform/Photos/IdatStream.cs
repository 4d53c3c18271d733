/*
 * Joins the payloads of back-to-back IDAT chunks so that an inflater sees unbroken data. The png
 * stream must stand at the first payload byte, with firstLength as that chunk's length. Read
 * counts _left down and, at zero, steps over the bytes between payloads until another chunk type
 * ends the data.
 */
using System.Buffers.Binary;

namespace Velmora.Platform.Photos;

/// <summary>The data of consecutive IDAT chunks as one stream, read from the file as it is inflated.</summary>
internal sealed class IdatStream(Stream png, int firstLength) : Stream
{
    private int _left = firstLength;
    /// <summary>
    /// Keeps later reads at 0 without consuming more of png.
    /// </summary>
    private bool _ended;

    public override bool CanRead => true;
    public override bool CanSeek => false;
    public override bool CanWrite => false;
    public override long Length => throw new NotSupportedException();
    public override long Position { get => throw new NotSupportedException(); set => throw new NotSupportedException(); }

    public override int Read(byte[] buffer, int offset, int count) => Read(buffer.AsSpan(offset, count));

    public override int Read(Span<byte> buffer)
    {
        Span<byte> head = stackalloc byte[12];
        // Loops because a chunk may be empty; returning 0 for it would look like the end.
        while (_left == 0)
        {
            if (_ended) return 0;
            // The CRC of the chunk just read, then the next chunk's head.
            png.ReadExactly(head);
            if (BinaryPrimitives.ReadUInt32BigEndian(head[8..]) != 0x49444154) // "IDAT"
            {
                _ended = true;
                return 0;
            }
            // The head holds CRC at 0, length at 4 and type at 8.
            _left = BinaryPrimitives.ReadInt32BigEndian(head[4..]);
            if (_left < 0) throw new InvalidDataException("chunk length out of range");
        }
        // Capped at _left so the CRC stays unread for the next head.
        var read = png.Read(buffer[..Math.Min(buffer.Length, _left)]);
        if (read == 0) throw new EndOfStreamException("the image data ends early");
        _left -= read;
        return read;
    }

    public override void Flush()
    {
    }

    public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();
    public override void SetLength(long value) => throw new NotSupportedException();
    public override void Write(byte[] buffer, int offset, int count) => throw new NotSupportedException();
}
