namespace Velmora.Desktop.Window;

/// <summary>Where the window was: its windowed position and size in window-system coordinates (see
/// <see cref="WindowUnits"/>), and whether it was full screen.</summary>
public sealed record WindowPlacement(int X, int Y, int Width, int Height, bool FullScreen)
{
    /// <summary>How much of the window's top edge must be on a monitor for the window to count as reachable there:
    /// enough to grab it by its title bar.</summary>
    public const int GrabWidth = 96;
    public const int GrabHeight = 24;

    /// <summary>
    /// The placement on today's monitors. A window whose title bar can still be grabbed on some monitor stays
    /// where it was; otherwise (the monitor it was on is gone, or the desktop shrank) it is centred on the first
    /// monitor. Either way it is no larger than its monitor and no smaller than the window's minimum.
    /// </summary>
    public WindowPlacement KeptOnScreen(IReadOnlyList<ScreenArea> monitors, int minWidth, int minHeight)
    {
        if (monitors.Count == 0) return this;
        var width = Math.Max(minWidth, Width);
        var height = Math.Max(minHeight, Height);
        var grab = Math.Min(GrabWidth, width);

        ScreenArea? home = null;
        foreach (var monitor in monitors)
            if (monitor.Overlap(X, Y, width, GrabHeight) >= (long)grab * GrabHeight)
            {
                home = monitor;
                break;
            }
        var on = home ?? monitors[0];
        width = Math.Clamp(width, Math.Min(minWidth, on.Width), on.Width);
        height = Math.Clamp(height, Math.Min(minHeight, on.Height), on.Height);
        if (home is not null) return this with { Width = width, Height = height };
        return this with
        {
            X = on.X + (on.Width - width) / 2,
            Y = on.Y + (on.Height - height) / 2,
            Width = width,
            Height = height,
        };
    }
}
