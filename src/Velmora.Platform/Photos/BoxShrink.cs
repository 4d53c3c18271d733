/*
 * Averages blocks of source pixels into single output pixels while keeping just one output row of
 * sums, so the full-size picture need not be held. The caller passes each source row to Add, then
 * calls Finish once. Add emits a finished row when the next band begins; Finish emits the last.
 * Neither target side may exceed its source side, or some output pixels would have no source.
 */
using Velmora.Platform.Rendering;

namespace Velmora.Platform.Photos;

/// <summary>Box-filters premultiplied RGBA rows, fed top to bottom, into the smaller picture.</summary>
internal sealed class BoxShrink
{
    private readonly int _sourceWidth;
    private readonly int _sourceHeight;
    private readonly int _width;
    private readonly int _height;
    private readonly int[] _columnOf;
    private readonly int[] _columns;
    private readonly long[] _sums;
    private readonly byte[] _output;
    private int _y;
    private int _band;
    private int _rowsInBand;

    public BoxShrink(int sourceWidth, int sourceHeight, int width, int height)
    {
        (_sourceWidth, _sourceHeight, _width, _height) = (sourceWidth, sourceHeight, width, height);
        _columnOf = new int[sourceWidth];
        _columns = new int[width];
        for (var x = 0; x < sourceWidth; x++)
        {
            // Widths may differ by one: 5 columns into 2 map to 0, 0, 0, 1, 1, so the counts are 3
            // and 2.
            _columnOf[x] = (int)((long)x * width / sourceWidth);
            _columns[_columnOf[x]]++;
        }
        _sums = new long[width * 4];
        _output = new byte[width * height * 4];
    }

    public void Add(ReadOnlySpan<byte> premultiplied)
    {
        var band = (int)((long)_y * _height / _sourceHeight);
        // Must run before _band and _rowsInBand change, since Emit still needs the old band's
        // values.
        if (band != _band) Emit();
        _band = band;
        _rowsInBand++;
        _y++;
        var sums = _sums;
        var columnOf = _columnOf;
        for (var x = 0; x < _sourceWidth; x++)
        {
            var at = columnOf[x] * 4;
            var p = x * 4;
            sums[at] += premultiplied[p];
            sums[at + 1] += premultiplied[p + 1];
            sums[at + 2] += premultiplied[p + 2];
            sums[at + 3] += premultiplied[p + 3];
        }
    }

    public ImageData? Finish()
    {
        // Too few or too many rows give null, not a partly filled picture.
        if (_y != _sourceHeight) return null;
        Emit();
        return new ImageData(_width, _height, _output);
    }

    // Writes the finished output row as straight alpha and clears the sums for the next.
    private void Emit()
    {
        if (_rowsInBand == 0) return;
        var target = _output.AsSpan(_band * _width * 4, _width * 4);
        for (var x = 0; x < _width; x++)
        {
            var count = (long)_columns[x] * _rowsInBand;
            var at = x * 4;
            var alpha = (_sums[at + 3] + count / 2) / count;
            for (var c = 0; c < 3; c++)
            {
                var premultiplied = (_sums[at + c] + count / 2) / count;
                // Divides the alpha back out, rounded: 64 at alpha 128 gives (16320 + 64) / 128 =
                // 128. Zero alpha would divide by zero, so it gives black.
                target[at + c] = alpha == 0 ? (byte)0 : (byte)Math.Min(255, (premultiplied * 255 + alpha / 2) / alpha);
            }
            target[at + 3] = (byte)alpha;
        }
        _sums.AsSpan().Clear();
        _rowsInBand = 0;
    }
}
