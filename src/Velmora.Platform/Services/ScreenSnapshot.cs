namespace Velmora.Platform.Services;

/// <summary>
/// A screen's values as the main thread last read them, for code on another thread (the crash report), which
/// must not call the window library itself. Safe to read from any thread.
/// </summary>
public sealed class ScreenSnapshot : IScreen
{
    private readonly Lock _lock = new();
    private (int Width, int Height, float Dpi, bool FullScreen) _values;

    public int Width
    {
        get { lock (_lock) return _values.Width; }
    }

    public int Height
    {
        get { lock (_lock) return _values.Height; }
    }

    public float Dpi
    {
        get { lock (_lock) return _values.Dpi; }
    }

    public bool FullScreen
    {
        get { lock (_lock) return _values.FullScreen; }
    }

    /// <summary>Reads the screen now; call on the thread that owns it.</summary>
    public void Take(IScreen screen)
    {
        var values = (screen.Width, screen.Height, screen.Dpi, screen.FullScreen);
        lock (_lock) _values = values;
    }
}
