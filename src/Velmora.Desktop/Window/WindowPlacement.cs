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
    /// The placement on today's monitors. A window whose title bar can still be grabbed on some monitor, once it
    /// is no larger than that monitor, stays where it was; otherwise (the monitor it was on is gone, or the desktop
    /// shrank) it is centred on the first monitor. Either way it is no larger than its monitor and no smaller than
    /// the window's minimum. Any stored numbers give a window on a monitor that exists: the sums are taken in 64
    /// bits, so positions near the integer limits cannot wrap round.
    /// </summary>
    public WindowPlacement KeptOnScreen(IReadOnlyList<ScreenArea> monitors, int minWidth, int minHeight)
    {
        if (monitors.Count == 0) return this;
        // The size is fitted to a monitor before its title bar is looked for: a window that spanned two monitors
        // shrinks to the one left, and what counts is where its top edge is then.
        foreach (var monitor in monitors)
        {
            var (width, height) = FittedTo(monitor, minWidth, minHeight);
            var grab = Math.Min(GrabWidth, width);
            if (monitor.Overlap(X, Y, width, GrabHeight) >= (long)grab * GrabHeight)
                return this with { Width = width, Height = height };
        }
        var on = monitors[0];
        var (w, h) = FittedTo(on, minWidth, minHeight);
        return this with
        {
            X = (int)(on.X + ((long)on.Width - w) / 2),
            Y = (int)(on.Y + ((long)on.Height - h) / 2),
            Width = w,
            Height = h,
        };
    }

    private (int Width, int Height) FittedTo(ScreenArea monitor, int minWidth, int minHeight) => (
        Math.Clamp(Math.Max(minWidth, Width), Math.Min(minWidth, monitor.Width), monitor.Width),
        Math.Clamp(Math.Max(minHeight, Height), Math.Min(minHeight, monitor.Height), monitor.Height));
}
