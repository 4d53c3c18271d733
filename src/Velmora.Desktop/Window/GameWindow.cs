using Raylib_cs;

namespace Velmora.Desktop.Window;

/// <summary>
/// The game's one window: resizable, landscape 1280×720 at first, high-DPI aware, 60 frames a second. F11 or Alt+Enter toggles full screen; Escape is the game's back
/// key, so it does not close the window.
/// </summary>
public sealed class GameWindow : IDisposable
{
    public const int InitialWidth = 1280;
    public const int InitialHeight = 720;
    public const string Title = "Velmora";
    public const int FramesPerSecond = 60;

    private bool _open;

    private GameWindow() => _open = true;

    /// <summary>Opens the window; throws <see cref="StartupException"/> when there is no display to open it on.</summary>
    public static GameWindow Open()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        // No multisampling: the art is antialiased when rasterised and shapes are textured quads, so it only
        // added fill cost (and the cached layers, which are not multisampled, would no longer match the frame).
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.HighDpiWindow);
        Raylib.InitWindow(InitialWidth, InitialHeight, Title);
        if (!Raylib.IsWindowReady())
            throw new StartupException("Could not open a window: no display, or no OpenGL 3.3 driver. " +
                "On a headless Linux machine run the game under xvfb-run.");
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetTargetFPS(FramesPerSecond);
        Raylib.SetWindowMinSize(480, 270);
        return new GameWindow();
    }

    /// <summary>The user closed the window (close button or the system's quit shortcut).</summary>
    public bool CloseRequested => Raylib.WindowShouldClose();

    /// <summary>Full-screen toggle. Borderless full screen keeps the desktop's resolution, so the art is
    /// rasterised at the real pixel size instead of a changed video mode.</summary>
    public void HandleShortcuts()
    {
        var alt = Raylib.IsKeyDown(KeyboardKey.LeftAlt) || Raylib.IsKeyDown(KeyboardKey.RightAlt);
        if (Raylib.IsKeyPressed(KeyboardKey.F11) || (alt && Raylib.IsKeyPressed(KeyboardKey.Enter)))
            Raylib.ToggleBorderlessWindowed();
    }

    public void Dispose()
    {
        if (!_open) return;
        _open = false;
        Raylib.CloseWindow();
    }
}
