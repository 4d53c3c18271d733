using System.Numerics;
using Velmora.Platform.Audio;
using Velmora.Platform.Input;
using Velmora.Platform.Scenes;
using Velmora.Platform.Services;
using Velmora.Platform.Storage;

namespace Velmora.Platform.Headless;

/// <summary>
/// Runs the engine without a window on a virtual clock. Scripted input takes effect in the next stepped
/// frame, one press or release per frame unless sent as one frame's events, so a test (or a QA script)
/// reproduces a session exactly.
/// </summary>
public sealed class HeadlessHost : IGameHost, IDisposable
{
    private readonly Queue<Queued> _queued = new();
    private readonly SqlitePreferenceStore _prefs;
    private readonly HttpWebClient _web = new();
    private readonly RecordingLog _log = new();
    private readonly HeadlessDevice _device;
    private Vector2 _pointer;
    private bool _disposed;

    public HeadlessHost(string dataDirectory, int screenWidth = 1280, int screenHeight = 720)
    {
        Directory.CreateDirectory(dataDirectory);
        Screen = new HeadlessScreen(screenWidth, screenHeight);
        double Clock() => Engine?.Time.Time ?? 0;
        _device = new HeadlessDevice(Screen, Clock) { DataFolder = dataDirectory };
        Audio = new HeadlessAudio(Clock);
        _prefs = new SqlitePreferenceStore(Path.Combine(dataDirectory, "prefs.db"), _log);
        var services = new DeviceServices
        {
            Log = _log,
            Screen = Screen,
            DeviceInfo = _device,
            ScreenCapture = _device,
            Images = new SkiaImageCodec(),
            App = _device,
            Browser = _device,
            Vibrator = _device,
            Network = _device,
            Random = new SeededRandom(1234),
            Toast = _device,
            ShareSheet = _device,
            Web = _web,
            Files = new LocalFileSystem(),
            Settings = Settings,
            Clock = _device,
            Work = Work,
            AssetsFolder = FindAssets(),
        };
        Engine = new Engine(services, _prefs, Audio, Scenes) { ThrowScriptExceptions = true };
    }

    public Engine Engine { get; }

    public SceneRegistry Scenes { get; } = new();

    public HeadlessScreen Screen { get; }

    /// <summary>Settings the game reads; empty until a test sets them.</summary>
    public MemorySettings Settings { get; } = new();

    public HeadlessAudio Audio { get; }

    public HeadlessDevice Device => _device;

    /// <summary>The game's background work, on the virtual clock.</summary>
    public HeadlessWork Work { get; } = new();

    /// <summary>Seconds per stepped frame.</summary>
    public double FrameTime { get; set; } = 1.0 / 60.0;

    public string ActiveSceneName => Engine.Scenes.ActiveSceneName;

    public IPreferenceStore Prefs => _prefs;

    public IReadOnlyList<string> LogLines => _log.Lines;

    public IReadOnlyList<string> ErrorLines => _log.Errors;

    /// <inheritdoc cref="RecordingLog.Reserve"/>
    public void ReserveLogLines(int lines) => _log.Reserve(lines);

    public IReadOnlyList<string> Toasts => _device.Toasts;

    public IReadOnlyList<string> OpenedAddresses => _device.OpenedAddresses;

    public IReadOnlyList<double> Vibrations => _device.Vibrations;

    public bool Online
    {
        get => _device.Online;
        set => _device.Online = value;
    }

    /// <summary>Loads a registered scene now; its objects get their first frame in the next step.</summary>
    public void LoadScene(string name) => Engine.LoadFirstScene(name);

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Engine.RunFrame(FrameTime, NextInput());
            Engine.EndFrame();
            Work.FrameEnded();
        }
    }

    /// <summary>Steps as many whole frames as fit in <paramref name="seconds"/>.</summary>
    public void Advance(double seconds) => Step((int)Math.Ceiling(seconds / FrameTime - 1e-6));

    public void PointerDown(Vector2 screen) => _queued.Enqueue(new Queued([InputEvent.Down(screen)], EndsFrame: true));

    public void PointerMove(Vector2 screen) => _queued.Enqueue(new Queued([InputEvent.Move(screen)], EndsFrame: false));

    /// <summary>Releases where the pointer is by then.</summary>
    public void PointerUp() => _queued.Enqueue(new Queued([], EndsFrame: true, UpAtPointer: true));

    /// <summary>A whole tap: down in the next frame, up in the one after.</summary>
    public void Tap(Vector2 screen)
    {
        PointerDown(screen);
        PointerUp();
    }

    /// <summary>A click shorter than a frame: down and up both in the next frame.</summary>
    public void QuickClick(Vector2 screen) => SendInOneFrame(InputEvent.Down(screen), InputEvent.Up(screen));

    /// <summary>These events, in this order, all in one frame.</summary>
    public void SendInOneFrame(params InputEvent[] events) => _queued.Enqueue(new Queued(events, EndsFrame: true));

    /// <summary>The back key goes down in the next frame.</summary>
    public void PressBack() => PressKey(InputKey.Back);

    public void PressKey(InputKey key) => _queued.Enqueue(new Queued([InputEvent.Press(key)], EndsFrame: false));

    /// <summary>A held key goes up in the next frame (the arrows, Space, a controller's A).</summary>
    public void ReleaseKey(InputKey key) => _queued.Enqueue(new Queued([InputEvent.Release(key)], EndsFrame: false));

    /// <summary>Any events in the next frame, after those already queued for it; they do not end it.</summary>
    public void Send(params InputEvent[] events) => _queued.Enqueue(new Queued(events, EndsFrame: false));

    public void Scroll(Vector2 screen, float notches) =>
        _queued.Enqueue(new Queued([InputEvent.Scroll(screen, notches)], EndsFrame: false));

    public Vector2 WorldToScreen(Vector3 world) =>
        Engine.MainCamera?.WorldToScreen(world) ?? throw new InvalidOperationException("The scene has no camera.");

    public SceneObject? Find(string name) => Engine.Find(name);

    public void Dispose()
    {
        if (_disposed) return;
        _disposed = true;
        Engine.Shutdown();
        _web.Dispose();
        _prefs.Dispose();
    }

    private InputFrame NextInput()
    {
        // A frame with nothing scripted takes nothing: the allocation benchmark counts every byte.
        if (_queued.Count == 0) return InputFrame.Empty;
        var events = new List<InputEvent>();
        // A press or release ends this frame's events: a move queued after it belongs to the next frame,
        // so the press lands where it was scripted.
        while (_queued.TryDequeue(out var next))
        {
            foreach (var e in next.Events)
            {
                if (e.Kind is InputEventKind.PointerDown or InputEventKind.PointerMove or InputEventKind.PointerUp) _pointer = e.Position;
                events.Add(e);
            }
            if (next.UpAtPointer) events.Add(InputEvent.Up(_pointer));
            if (next.EndsFrame) break;
        }
        return new InputFrame(events);
    }

    private static string FindAssets()
    {
        var copied = Path.Combine(AppContext.BaseDirectory, "assets");
        if (Directory.Exists(copied)) return copied;
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        {
            var candidate = Path.Combine(dir.FullName, "assets");
            if (Directory.Exists(Path.Combine(candidate, "sounds"))) return candidate;
        }
        return copied;
    }

    private readonly record struct Queued(InputEvent[] Events, bool EndsFrame, bool UpAtPointer = false);
}
