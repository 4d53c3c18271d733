using System.Globalization;
using Raylib_cs;
using Velmora.Desktop.Audio;
using Velmora.Desktop.Device;
using Velmora.Desktop.Rendering;
using Velmora.Desktop.Services;
using Velmora.Desktop.Window;
using Velmora.Game;
using Velmora.Game.text;
using Velmora.Game.shell;
using Velmora.Platform;
using Velmora.Platform.Assets;
using Velmora.Platform.Scenes;
using Velmora.Platform.Services;
using Velmora.Platform.Storage;

namespace Velmora.Desktop;

/// <summary>
/// The game in a desktop window: builds the engine on the desktop's device services, opens the first scene
/// and runs the frame loop until the game quits, the window is closed or the frame limit is reached.
/// </summary>
public sealed class DesktopHost : IGameHost, IDisposable
{
    /// <summary>Longest frame step the game sees: after a stall (a dragged window) time jumps at most this far.</summary>
    public const double MaxFrameTime = 0.1;

    /// <summary>The frame step of a replayed input script.</summary>
    public const double ReplayFrameTime = 1.0 / 60.0;

    /// <summary>Logged once the first frame is on the screen; the start-up benchmark waits for it.</summary>
    /// <summary>Logged once the window's first frame (the splash's colour and logo) is on screen.</summary>
    public const string FirstFrameLine = "Window: first frame presented";

    /// <summary>Logged once the first frame of the first scene is on screen.</summary>
    public const string FirstSceneFrameLine = "Window: first scene frame presented";

    private readonly CommandLineOptions _options;
    private readonly List<IDisposable> _owned = [];
    private readonly ScreenSnapshot _screenAtLastFrame = new();
    private readonly SingleInstance _instance;
    private readonly MinimisedPause _minimised;
    private readonly DesktopLog _log;
    private readonly GameWindow _window;
    private readonly HttpWebClient _web;
    private readonly QuadBatch _batch = new();
    private readonly RaylibRenderer _renderer;
    private readonly ToastOverlay _toast;
    private readonly GameFont _font;
    private readonly CameraShake _shake = new();
    private readonly DesktopInput? _input;
    private readonly InputScript? _script;
    private int _shots;
    private readonly StopSignals _stopSignals;
    private bool _disposed;

    /// <exception cref="StartupException">No data folder, no window, or a native library is missing.</exception>
    /// <exception cref="CommandLineException">The options name a scene that does not exist.</exception>
    public DesktopHost(CommandLineOptions options)
    {
        _options = options;
        try
        {
            DataFolder = AppDataFolder.Resolve(options.DataDir);
        }
        catch (Exception e) when (e is InvalidOperationException or IOException or UnauthorizedAccessException)
        {
            throw new StartupException(e.Message, e);
        }
        // Before anything else touches the data folder: a second game on it would write over the first one's save.
        _instance = Own(SingleInstance.Claim(DataFolder)
            ?? throw new StartupException($"Velmora is already open on the data folder {DataFolder}; its window was brought forward."));
        _log = Own(new DesktopLog(DataFolder));
        // The system asking the game to end ends the loop like closing the window, from here on: a start that
        // hangs is covered as well.
        _stopSignals = Own(new StopSignals(_log));
        _log.Info($"{GameVersion.Title}: data folder {DataFolder}, log {_log.FilePath}");
        if (!_instance.Guarded) _log.Info($"Velmora: {SingleInstance.LockFileName} cannot be made in the data folder; a second start on it is not kept off");
        Task<SqlitePreferenceStore>? prefsOpening = null;
        try
        {
            var baseDirectory = AppContext.BaseDirectory;
            var assetsFolder = Path.Combine(baseDirectory, "assets");

            // Work that needs no window runs while the window opens; the Skia check is awaited before anything
            // drawn with Skia is used, so a missing library still ends the start with its reason. The SVG
            // warm-up is not waited for: a start whose art is all in the raster cache parses no SVG, and one
            // that must raster shares its one-time cost.
            var skia = Task.Run(SkiaCheck.Verify);
            var settingsLoad = Task.Run(() => DesktopSettings.Load(baseDirectory, _log));
            _ = skia.ContinueWith(_ => SvgArt.WarmUp(), TaskContinuationOptions.OnlyOnRanToCompletion);
            var shapePixels = Task.Run(Shapes.MakePixels);
            var icon = skia.ContinueWith(_ => WindowIcon.Draw(assetsFolder), TaskContinuationOptions.OnlyOnRanToCompletion);
            var fontPath = Path.Combine(assetsFolder, "fonts", "Comfortaa-Bold.ttf");
            var fontGlyphs = Task.Run(() => GameFont.Rasterize(fontPath));
            var shaper = Task.Run(() => GameFonts.Open(assetsFolder));
            var prefsPath = Path.Combine(DataFolder, "prefs.db");
            prefsOpening = Task.Run(() => new SqlitePreferenceStore(prefsPath, _log));

            // Owned in this order so that closing goes the other way: downloads, store, sound, GPU resources, window.
            _window = Own(GameWindow.Open(_log, new WindowPlacementFile(DataFolder, _log), Path.Combine(DataFolder, "cache", "f12")));
            _log.Info($"Skia {skia.GetAwaiter().GetResult()} loaded");
            // Something to see at once; everything below loads behind it.
            BootFrame.Present(assetsFolder, _log);
            _log.Info(FirstFrameLine);
            WindowIcon.Apply(icon, _log);
            var settings = settingsLoad.GetAwaiter().GetResult();
            var gpu = GlContext.Describe();
            var gpuInfo = new GpuInfo(gpu.Name, gpu.Vendor, gpu.MaxTextureSize);
            var screen = new RaylibScreen();
            _screenAtLastFrame.Take(screen);
            _log.Info($"Window: {screen.Width}x{screen.Height} render pixels at {screen.Dpi:0} dpi on {gpu.Name} ({gpu.Vendor})");
            var maxSide = gpu.MaxTextureSize > 0 ? Math.Min(2048, gpu.MaxTextureSize) : 2048;
            var rasters = new RasterCache(Path.Combine(DataFolder, "raster-cache"));
            // Leftovers of an earlier run go at start; a listing of the folder, quick.
            rasters.Trim();
            var textures = Own(new SpriteTextures(new AssetLibrary(assetsFolder), _log, maxSide, rasters));
            GameFont font;
            using (var glyphs = fontGlyphs.GetAwaiter().GetResult())
                font = _font = Own(GameFont.Load(glyphs, shaper.GetAwaiter().GetResult()));
            var shapes = Own(new Shapes(shapePixels.GetAwaiter().GetResult()));
            _toast = new ToastOverlay(font, shapes, _batch);
            var audio = RaylibAudioBackend.Open(new AssetLibrary(assetsFolder), _log);
            if (audio is IDisposable closable) Own(closable);
            var prefs = Own(prefsOpening.GetAwaiter().GetResult());
            prefsOpening = null;
            _web = Own(new HttpWebClient());

            var services = new DeviceServices
            {
                Log = _log,
                Screen = screen,
                DeviceInfo = new DesktopDeviceInfo(() => gpuInfo, DataFolder),
                ScreenCapture = new RaylibScreenCapture(),
                Images = new SkiaImageCodec(),
                App = new DesktopAppInfo(settings, DataFolder),
                Browser = new DesktopBrowser(_log),
                Vibrator = _shake,
                Network = new SystemReachability { ForcedOffline = options.Offline },
                // The one ambient clock of the game: a desktop session is not meant to replay.
                Random = new SeededRandom(Environment.TickCount),
                Toast = _toast,
                ShareSheet = new DesktopShareSheet(_log),
                Web = _web,
                Files = new LocalFileSystem(),
                Settings = settings,
                AssetsFolder = assetsFolder,
                PacksFolder = options.PacksDir is { } packs ? Path.GetFullPath(packs) : null,
            };
            Engine = new Engine(services, prefs, audio, Scenes) { ThrowScriptExceptions = false };
            _minimised = new MinimisedPause(Engine.Audio, _log);
            _renderer = new RaylibRenderer(Engine, textures, font, shapes, _batch);
            Own(_renderer.Layers);

            if (options.InputScript is { } scriptPath)
            {
                try
                {
                    _script = InputScript.Parse(File.ReadAllLines(scriptPath));
                }
                catch (Exception e) when (e is IOException or UnauthorizedAccessException or FormatException)
                {
                    throw new CommandLineException($"--input {scriptPath}: {e.Message}");
                }
                _log.Info($"Input: replaying {Path.GetFileName(scriptPath)} at a fixed 60 frames a second");
            }
            else
            {
                _input = Own(new DesktopInput());
                if (!_input.SeesQuickClicks) _log.Info("Input: no raw button events here; a click shorter than a frame counts where the window system reports it");
            }

            GameScenes.Register(this);
            Languages.Use(LanguageChoice.Choose(Engine, options.Language, System.Globalization.CultureInfo.CurrentUICulture));
            if (options.Kitty is { } kitty) GameScenes.SelectKitty(kitty);
            var first = options.Scene ?? GameScenes.First;
            if (!Scenes.Contains(first))
                throw new CommandLineException($"There is no scene named '{first}'. Scenes: {string.Join(", ", Scenes.Names.Order())}.");
            Engine.LoadFirstScene(first);
        }
        catch
        {
            Dispose();
            // A store opened on the worker but not owned yet is closed as well, whenever its opening ends.
            prefsOpening?.ContinueWith(opened => opened.Result.Dispose(), TaskContinuationOptions.OnlyOnRanToCompletion);
            throw;
        }
    }

    public Engine Engine { get; }

    public SceneRegistry Scenes { get; } = new();

    public string DataFolder { get; }

    public DesktopLog Log => _log;

    /// <summary>Mails the report of a fault that ends the game where the game is configured for it, and waits
    /// for the server. False when not configured, not sent, or the game's reporter is gone.</summary>
    /// <summary>Mails the report of a fault that ends the game; called off the window's thread, so the report
    /// reads the screen as the last frame saw it.</summary>
    public bool MailFatalReport(Exception fault) =>
        GeneralScript._instance is { IsDestroyed: false } reports && reports.SendFinalReport(fault, _screenAtLastFrame);

    /// <summary>Tells the player in the window that the game will close; false when the window is closed already.
    /// Call on the window's thread.</summary>
    public bool ShowFatalNotice()
    {
        if (_disposed) return false;
        FatalCard.Show(_font);
        return true;
    }

    /// <summary>Runs frames until the game or the user quits, or <c>--frames</c> have been drawn.</summary>
    public void Run()
    {
        var frames = 0;
        var captured = false;
        while (!Engine.QuitRequested && !_window.CloseRequested && !_stopSignals.Requested)
        {
            // A replay runs on a fixed step, so the same script gives the same frames on any machine.
            var input = _script?.Frame(frames + 1) ?? _input!.Read();
            _screenAtLastFrame.Take(Engine.Screen);
            _window.HandleShortcuts(_input is { FullScreenToggled: true });
            if (_instance.TakeRaiseRequest()) _window.BringForward(_log);
            if (_minimised.Hold(_script is null && _window.OffScreen, Engine.Time.FrameCount))
            {
                Raylib.WaitTime(MinimisedPause.WaitSeconds);
                Raylib.PollInputEvents();
                continue;
            }
            var delta = _script is null && !_minimised.TakeResumed() ? Math.Min(Raylib.GetFrameTime(), MaxFrameTime) : ReplayFrameTime;
            Engine.RunFrame(delta, input);

            Raylib.BeginDrawing();
            _renderer.CameraOffset = _shake.Advance((float)delta);
            _renderer.Draw();
            // End-of-frame routines capture the back buffer here, before the toast and the swap.
            Engine.EndFrame();
            frames++;
            var last = _options.Frames is { } limit && frames >= limit;
            if (last && _options.ScreenshotPath is not null)
            {
                SaveScreenshot(_options.ScreenshotPath);
                captured = true;
            }
            _renderer.DrawAboveCapture();
            _toast.Draw(delta, Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
            // The QA picture is the whole frame on screen, ad cards and toasts included.
            if (_input is { ShotRequested: true } && _options.ShotsDir is { } shots)
                SaveScreenshot(Path.Combine(shots, $"shot-{++_shots}.png"));
            Raylib.EndDrawing();
            if (frames == 1) _log.Info(FirstSceneFrameLine);
            if (last) break;
        }
        if (_options.ScreenshotPath is not null && !captured) CaptureFinalFrame(_options.ScreenshotPath);
    }

    /// <summary>Closes down in order: downloads cancelled, preference store closed, sound closed, window closed.</summary>
    public void Dispose()
    {
        if (_disposed) return;
        _disposed = true;
        _web?.CancelAll();
        for (var i = _owned.Count - 1; i >= 0; i--)
            _owned[i].Dispose();
        _owned.Clear();
    }

    private T Own<T>(T resource) where T : IDisposable
    {
        _owned.Add(resource);
        return resource;
    }

    /// <summary>The window closed or the game quit before the frame limit: draw the state it ended in once more.</summary>
    private void CaptureFinalFrame(string path)
    {
        Raylib.BeginDrawing();
        _renderer.Draw();
        SaveScreenshot(path);
        Raylib.EndDrawing();
    }

    /// <summary>Saves the frame through the game's own capture and codec, so it is the picture the game would save.</summary>
    private void SaveScreenshot(string path)
    {
        var services = Engine.Services;
        var png = services.Images.EncodePng(services.ScreenCapture.Capture());
        var folder = Path.GetDirectoryName(Path.GetFullPath(path));
        if (!string.IsNullOrEmpty(folder)) Directory.CreateDirectory(folder);
        AtomicFile.WriteAllBytes(path, png);
        _log.Info($"Screenshot: {Path.GetFullPath(path)} (frame {Engine.Time.FrameCount.ToString(CultureInfo.InvariantCulture)})");
    }
}
