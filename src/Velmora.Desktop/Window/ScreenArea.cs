namespace Velmora.Desktop.Window;

/// <summary>A monitor's rectangle on the desktop, in window points.</summary>
public readonly record struct ScreenArea(int X, int Y, int Width, int Height)
{
    /// <summary>The area of the overlap with another rectangle, 0 when they do not meet. In 64 bits: a rectangle
    /// near the integer limits does not wrap round into one that seems to meet.</summary>
    public long Overlap(int x, int y, int width, int height)
    {
        var w = Math.Min((long)X + Width, (long)x + width) - Math.Max(X, x);
        var h = Math.Min((long)Y + Height, (long)y + height) - Math.Max(Y, y);
        return w > 0 && h > 0 ? w * h : 0;
    }
}
