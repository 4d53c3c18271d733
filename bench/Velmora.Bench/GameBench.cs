using System.Diagnostics;
using Raylib_cs;
using Velmora.Desktop.Rendering;
using Velmora.Desktop.Window;
using Velmora.Platform.Assets;
using Velmora.Platform.Headless;

namespace Velmora.Bench;

/// <summary>
/// The game's window (its own flags), and the GPU resources every session in it shares: the art textures, the
/// font and the shapes, so a new session does not rasterise again. Frames are timed from the first call of
/// the frame to the GPU having finished it (glFinish), without the frame-rate wait. Needs a display.
/// </summary>
public sealed class GameBench : IDisposable
{
    private readonly RecordingLog _log = new();
    private readonly GameWindow _window;
    private readonly DirectoryInfo _data;

    public GameBench()
    {
        _data = Directory.CreateTempSubdirectory("velmora-bench-");
        _window = GameWindow.Open(_log);
        // The benchmark times frames, not the frame-rate limit.
        Raylib.SetTargetFPS(0);
        var assets = new AssetLibrary(AssetsFolder);
        Textures = new SpriteTextures(assets, _log, 2048);
        Font = GameFont.Load(AssetsFolder);
        Shapes = new Shapes();
    }

    public static string AssetsFolder => Path.Combine(AppContext.BaseDirectory, "assets");

    public SpriteTextures Textures { get; }

    public GameFont Font { get; }

    public Shapes Shapes { get; }

    public int Width => Raylib.GetRenderWidth();

    public int Height => Raylib.GetRenderHeight();

    /// <summary>A fresh game in this window, on a data folder of its own; the caller disposes it. With
    /// <paramref name="textures"/> it draws with those instead of the shared ones (a cold start of the art).</summary>
    public GameSession Session(string scene, IEnumerable<string>? replay = null, SpriteTextures? textures = null) =>
        new(this, Path.Combine(_data.FullName, Guid.NewGuid().ToString("N")), scene, replay, textures ?? Textures);

    /// <summary>New, empty textures on the benchmark's assets.</summary>
    public SpriteTextures NewTextures() => new(new AssetLibrary(AssetsFolder), _log, 2048);

    /// <summary>Times one frame drawn by <paramref name="draw"/>, in microseconds.</summary>
    public static double Time(Action draw)
    {
        Raylib.BeginDrawing();
        var start = Stopwatch.GetTimestamp();
        draw();
        GlContext.Finish();
        var elapsed = Stopwatch.GetElapsedTime(start).TotalMicroseconds;
        Raylib.EndDrawing();
        return elapsed;
    }

    /// <summary>Draws one frame and reads it back.</summary>
    public static byte[] Capture(Action draw)
    {
        Raylib.BeginDrawing();
        draw();
        var frame = new RaylibScreenCapture().Capture();
        Raylib.EndDrawing();
        return frame.Rgba;
    }

    /// <summary>Pixels whose colour differs, and the largest difference of one channel.</summary>
    public static (int Pixels, int Largest) Compare(byte[] a, byte[] b)
    {
        var pixels = 0;
        var largest = 0;
        for (var i = 0; i < Math.Min(a.Length, b.Length); i += 4)
        {
            var d = Math.Max(Math.Abs(a[i] - b[i]), Math.Max(Math.Abs(a[i + 1] - b[i + 1]), Math.Abs(a[i + 2] - b[i + 2])));
            if (d == 0) continue;
            pixels++;
            largest = Math.Max(largest, d);
        }
        return (pixels, largest);
    }

    public void Dispose()
    {
        Shapes.Dispose();
        Font.Dispose();
        Textures.Dispose();
        _window.Dispose();
        _data.Delete(recursive: true);
    }
}
