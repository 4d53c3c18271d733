namespace Velmora.Desktop.Rendering;

/// <summary>
/// Mipmap levels made on the CPU (on a raster worker), so the frame only uploads them: each level halves the
/// one before with a 2×2 box filter, as the GPU's own mipmap generation does, down to one pixel.
/// </summary>
public static class MipChain
{
    /// <summary>Every level, largest first, one after another in one buffer, and how many there are.</summary>
    public static (byte[] Pixels, int Levels) Build(byte[] rgba, int width, int height)
    {
        var (total, levels) = Size(width, height);
        var pixels = new byte[total];
        rgba.AsSpan(0, width * height * 4).CopyTo(pixels);
        var from = 0;
        var to = width * height * 4;
        for (int w = width, h = height; w > 1 || h > 1;)
        {
            var nw = Math.Max(1, w / 2);
            var nh = Math.Max(1, h / 2);
            for (var y = 0; y < nh; y++)
            {
                var y0 = Math.Min(h - 1, y * 2);
                var y1 = Math.Min(h - 1, y * 2 + 1);
                for (var x = 0; x < nw; x++)
                {
                    var x0 = Math.Min(w - 1, x * 2);
                    var x1 = Math.Min(w - 1, x * 2 + 1);
                    var a = from + (y0 * w + x0) * 4;
                    var b = from + (y0 * w + x1) * 4;
                    var c = from + (y1 * w + x0) * 4;
                    var d = from + (y1 * w + x1) * 4;
                    var o = to + (y * nw + x) * 4;
                    for (var k = 0; k < 4; k++)
                        pixels[o + k] = (byte)((pixels[a + k] + pixels[b + k] + pixels[c + k] + pixels[d + k] + 2) >> 2);
                }
            }
            from = to;
            to += nw * nh * 4;
            (w, h) = (nw, nh);
        }
        return (pixels, levels);
    }

    /// <summary>Bytes and levels of the whole chain for a picture of this size.</summary>
    public static (int Bytes, int Levels) Size(int width, int height)
    {
        var total = 0;
        var levels = 0;
        for (int w = width, h = height; ; w = Math.Max(1, w / 2), h = Math.Max(1, h / 2))
        {
            total += w * h * 4;
            levels++;
            if (w == 1 && h == 1) return (total, levels);
        }
    }
}
