using System.Diagnostics;
using Raylib_cs;
using Velmora.Platform.Services;

namespace Velmora.Desktop.Window;

/// <summary>The window's drawing surface in render pixels (on a high-DPI display, more than the window's size in
/// points). Only the window's thread may ask: the window library forbids any other, and a debug build says so.</summary>
public sealed class RaylibScreen : IScreen
{
    private readonly int _windowThread = Environment.CurrentManagedThreadId;

    public int Width
    {
        get { OnWindowThread(); return Raylib.GetRenderWidth(); }
    }

    public int Height
    {
        get { OnWindowThread(); return Raylib.GetRenderHeight(); }
    }

    public float Dpi
    {
        get { OnWindowThread(); return Raylib.GetWindowScaleDPI().Y * 96f; }
    }

    public bool FullScreen
    {
        get { OnWindowThread(); return Raylib.IsWindowFullscreen() || Raylib.IsWindowState(ConfigFlags.BorderlessWindowMode); }
    }

    [Conditional("DEBUG")]
    private void OnWindowThread()
    {
        if (Environment.CurrentManagedThreadId != _windowThread)
            throw new InvalidOperationException($"The window was asked about from thread {Environment.CurrentManagedThreadId}; only its own thread {_windowThread} may.");
    }
}
