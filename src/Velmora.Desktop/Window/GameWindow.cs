using Raylib_cs;
using Velmora.Desktop.Services;
using Velmora.Platform.Services;

namespace Velmora.Desktop.Window;

/// <summary>
/// The game's one window: resizable, landscape 1280×720 at first, high-DPI aware, 60 frames a second.
/// F11 or Alt+Enter toggles full screen; Escape is the game's back key, so it does not close the window. Its
/// size, position and full screen are remembered in the data folder and restored on the next start, on screen
/// even when the monitors changed.
/// </summary>
public sealed class GameWindow : IDisposable
{
    public const int InitialWidth = 1280;
    public const int InitialHeight = 720;
    public const int FramesPerSecond = 60;

    public const int MinWidth = 480;
    public const int MinHeight = 270;

    private readonly WindowPlacementFile? _placementFile;
    private WindowPlacement? _windowed;
    private bool _open;

    private GameWindow(WindowPlacementFile? placementFile)
    {
        _placementFile = placementFile;
        _open = true;
    }

    /// <summary>
    /// Opens the window; throws <see cref="StartupException"/> when there is no display to open it on.
    /// Raylib's own F12 key saves the frame as screenshotNNN.png in the folder that is current while the window
    /// opens, so the window opens from <paramref name="keyShotsFolder"/> where one is given: those files then
    /// never land in whatever folder the game was started from.
    /// </summary>
    public static GameWindow Open(ILog log, WindowPlacementFile? placementFile = null, string? keyShotsFolder = null)
    {
        if (DisplayCheck.Problem() is { } problem) throw new StartupException(problem);
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        // No multisampling: the art is antialiased when rasterised and shapes are textured quads, so it only
        // added fill cost (and the cached layers, which are not multisampled, would no longer match the frame).
        // Always run: left to itself Raylib stops inside its frame while the window is minimised, deaf to the
        // system asking the game to end and with the sounds playing on; MinimisedPause does that waiting instead.
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.HighDpiWindow | ConfigFlags.AlwaysRunWindow);
        var startFolder = Directory.GetCurrentDirectory();
        var moved = keyShotsFolder is not null && MoveInto(keyShotsFolder, log);
        try
        {
            Raylib.InitWindow(InitialWidth, InitialHeight, GameVersion.Title);
        }
        finally
        {
            if (moved) Directory.SetCurrentDirectory(startFolder);
        }
        if (!Raylib.IsWindowReady())
            throw new StartupException("Could not open a window: no display, or no OpenGL 3.3 driver. " +
                "On a headless Linux machine run the game under xvfb-run.");
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetTargetFPS(FramesPerSecond);
        Raylib.SetWindowMinSize(MinWidth, MinHeight);
        var window = new GameWindow(placementFile);
        window.Restore(log);
        return window;
    }

    private static bool MoveInto(string folder, ILog log)
    {
        try
        {
            Directory.CreateDirectory(folder);
            Directory.SetCurrentDirectory(folder);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // A data folder that refuses writes only means F12's frames go where they always went.
            log.Info($"Window: F12's frames stay in the start folder ({e.Message})");
            return false;
        }
    }

    /// <summary>The monitors of the desktop as they are now.</summary>
    public static List<ScreenArea> Monitors()
    {
        var monitors = new List<ScreenArea>();
        for (var i = 0; i < Raylib.GetMonitorCount(); i++)
        {
            var at = Raylib.GetMonitorPosition(i);
            var width = Raylib.GetMonitorWidth(i);
            var height = Raylib.GetMonitorHeight(i);
            if (width > 0 && height > 0) monitors.Add(new ScreenArea((int)at.X, (int)at.Y, width, height));
        }
        return monitors;
    }

    private static bool IsFullScreen => Raylib.IsWindowState(ConfigFlags.BorderlessWindowMode);

    private void Restore(ILog log)
    {
        if (_placementFile?.Load() is not { } saved) return;
        var placement = saved.KeptOnScreen(Monitors(), MinWidth, MinHeight);
        if (placement != saved) log.Info($"Window: the saved place is off today's screens; moved to {placement.X},{placement.Y} at {placement.Width}x{placement.Height}");
        Raylib.SetWindowSize(placement.Width, placement.Height);
        Raylib.SetWindowPosition(placement.X, placement.Y);
        _windowed = placement with { FullScreen = false };
        if (placement.FullScreen) Raylib.ToggleBorderlessWindowed();
    }

    /// <summary>The windowed place is read while the window is windowed: full screen covers it up. Read only
    /// where it can be lost or is needed, going full screen and closing, not every frame.</summary>
    private void Track()
    {
        if (IsFullScreen) return;
        var at = Raylib.GetWindowPosition();
        // Saved in the unit that SetWindowSize takes back, so a 2x display reopens at the size it closed at.
        var (width, height) = WindowUnits.Size(Raylib.GetScreenWidth(), Raylib.GetScreenHeight(), Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
        _windowed = new WindowPlacement((int)at.X, (int)at.Y, width, height, false);
    }

    /// <summary>Minimised to the task bar or hidden: nothing of the game can be seen.</summary>
    public bool OffScreen => Raylib.IsWindowMinimized() || Raylib.IsWindowHidden();

    /// <summary>The user closed the window (close button or the system's quit shortcut).</summary>
    public bool CloseRequested => Raylib.WindowShouldClose();

    /// <summary>Full-screen toggle (F11 or Alt+Enter, read with the frame's input so a quick press counts).
    /// Borderless full screen keeps the desktop's resolution, so the art is rasterised at the real pixel size
    /// instead of a changed video mode.</summary>
    public void HandleShortcuts(bool toggleFullScreen)
    {
        if (!toggleFullScreen) return;
        Track();
        Raylib.ToggleBorderlessWindowed();
    }

    /// <summary>Another start on this data folder asked for the game: out of the task bar and to the front,
    /// as far as the window system lets a program do that.</summary>
    public void BringForward(ILog log)
    {
        if (Raylib.IsWindowMinimized()) Raylib.RestoreWindow();
        Raylib.SetWindowFocused();
        log.Info(BroughtForwardLine);
    }

    public const string BroughtForwardLine = "Window: another start on this data folder asked for the game; window brought forward";

    public void Dispose()
    {
        if (!_open) return;
        _open = false;
        Track();
        if (_windowed is { } windowed) _placementFile?.Save(windowed with { FullScreen = IsFullScreen });
        Raylib.CloseWindow();
    }
}
