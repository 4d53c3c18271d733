namespace Velmora.Desktop.Rendering;

/// <summary>
/// Gives fully transparent pixels the colour of the nearest visible pixel. Raylib blends straight alpha, so
/// bilinear filtering and mipmaps mix a transparent pixel's colour into the edge; black there would draw a
/// dark fringe around every shape.
/// </summary>
public static class AlphaBleed
{
    public static void Fill(byte[] rgba, int width, int height)
    {
        if (!HasTransparentPixels(rgba)) return;
        var count = width * height;
        var known = new bool[count];
        var queue = new int[count];
        int head = 0, tail = 0;
        for (var i = 0; i < count; i++)
            if (rgba[i * 4 + 3] != 0) known[i] = true;

        for (var i = 0; i < count; i++)
        {
            if (!known[i]) continue;
            int x = i % width, y = i / width;
            if ((x > 0 && !known[i - 1]) || (x < width - 1 && !known[i + 1]) ||
                (y > 0 && !known[i - width]) || (y < height - 1 && !known[i + width]))
                queue[tail++] = i;
        }
        if (tail == 0) return;

        while (head < tail)
        {
            var i = queue[head++];
            int x = i % width, y = i / width;
            if (x > 0) Spread(i, i - 1);
            if (x < width - 1) Spread(i, i + 1);
            if (y > 0) Spread(i, i - width);
            if (y < height - 1) Spread(i, i + width);
        }

        void Spread(int from, int to)
        {
            if (known[to]) return;
            known[to] = true;
            rgba[to * 4] = rgba[from * 4];
            rgba[to * 4 + 1] = rgba[from * 4 + 1];
            rgba[to * 4 + 2] = rgba[from * 4 + 2];
            queue[tail++] = to;
        }
    }

    public static bool HasTransparentPixels(byte[] rgba)
    {
        for (var i = 3; i < rgba.Length; i += 4)
            if (rgba[i] == 0) return true;
        return false;
    }
}
