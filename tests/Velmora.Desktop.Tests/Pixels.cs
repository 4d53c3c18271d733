using Velmora.Platform.Rendering;

namespace Velmora.Desktop.Tests;

/// <summary>What a test looks for in a saved frame: a colour at a point, how many pixels of a kind a region holds, how much of it changed.</summary>
public static class Pixels
{
    public static bool Near(ImageData f, int x, int y, string hex, int tolerance = 24)
    {
        var a = f.GetPixel(x, y);
        var e = Color.FromHex(hex);
        return Math.Max(Math.Abs(a.R - e.R), Math.Max(Math.Abs(a.G - e.G), Math.Abs(a.B - e.B))) * 255 <= tolerance;
    }

    public static int Count(ImageData f, (int X, int Y, int W, int H) r, Func<Color, bool> counts)
    {
        var n = 0;
        for (var y = r.Y; y < r.Y + r.H; y++)
            for (var x = r.X; x < r.X + r.W; x++)
                if (counts(f.GetPixel(x, y))) n++;
        return n;
    }

    /// <summary>The share of the region (sampled every 4 pixels) whose colour moved by more than a fifth in some channel.</summary>
    public static double Changed(ImageData a, ImageData b, (int X, int Y, int W, int H) r)
    {
        int changed = 0, all = 0;
        for (var y = r.Y; y < r.Y + r.H; y += 4)
            for (var x = r.X; x < r.X + r.W; x += 4)
            {
                var p = a.GetPixel(x, y);
                var q = b.GetPixel(x, y);
                all++;
                if (Math.Max(Math.Abs(p.R - q.R), Math.Max(Math.Abs(p.G - q.G), Math.Abs(p.B - q.B))) > 0.2f) changed++;
            }
        return all == 0 ? 0 : changed / (double)all;
    }

    /// <summary>The middle of the pixels near <paramref name="hex"/> in the region, if it holds any.</summary>
    public static (int X, int Y)? Centre(ImageData f, (int X, int Y, int W, int H) r, string hex, int tolerance = 30)
    {
        long sx = 0, sy = 0, n = 0;
        for (var y = r.Y; y < r.Y + r.H; y++)
            for (var x = r.X; x < r.X + r.W; x++)
                if (Near(f, x, y, hex, tolerance))
                {
                    sx += x;
                    sy += y;
                    n++;
                }
        return n == 0 ? null : ((int)(sx / n), (int)(sy / n));
    }
}
