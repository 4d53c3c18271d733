using Raylib_cs;
using Velmora.Desktop.Rendering;
using Velmora.Desktop.Window;
using Velmora.Game;
using Velmora.Platform.Headless;
using Velmora.Platform.Input;

namespace Velmora.Bench;

/// <summary>
/// The real game on the headless host's engine, drawn by the desktop renderer into the benchmark's window,
/// its input replayed from an input script at 60 frames a second.
/// </summary>
public sealed class GameSession : IDisposable
{
    private readonly InputScript? _replay;
    private readonly QuadBatch _batch = new();
    private int _frame;

    internal GameSession(GameBench bench, string dataFolder, string scene, IEnumerable<string>? replay, SpriteTextures textures)
    {
        Host = new HeadlessHost(dataFolder, bench.Width, bench.Height);
        GameScenes.Register(Host);
        GameScenes.SelectKitty(1);
        Host.LoadScene(scene);
        if (replay is not null) _replay = InputScript.Parse(replay);
        Renderer = new RaylibRenderer(Host.Engine, textures, bench.Font, bench.Shapes, _batch);
    }

    public HeadlessHost Host { get; }

    /// <summary>Microseconds each frame's update took (the engine's frame, without drawing).</summary>
    public List<double> UpdateTimes { get; } = [];

    public RaylibRenderer Renderer { get; }

    /// <summary>The quads of the last frame drawn.</summary>
    public ReadOnlySpan<Quad> Quads => _batch.Recorded;

    /// <summary>Events for the next frame only, given by a benchmark that acts on what the scene shows; a replay's are used otherwise.</summary>
    public InputFrame? NextInput { get; set; }

    public Color Background => Colors.ToRaylib(Host.Engine.MainCamera?.Background ?? RaylibRenderer.NoCameraBackground);

    /// <summary>One game frame, update and draw, following the window's size.</summary>
    public void Frame()
    {
        Host.Screen.Width = Raylib.GetRenderWidth();
        Host.Screen.Height = Raylib.GetRenderHeight();
        _frame++;
        var input = NextInput ?? _replay?.Frame(_frame) ?? default;
        NextInput = null;
        var start = System.Diagnostics.Stopwatch.GetTimestamp();
        Host.Engine.RunFrame(Host.FrameTime, input);
        UpdateTimes.Add(System.Diagnostics.Stopwatch.GetElapsedTime(start).TotalMicroseconds);
        Renderer.Draw();
        Host.Engine.EndFrame();
    }

    /// <summary>Runs whole frames untimed (warm-up, settling).</summary>
    public void Run(int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            Raylib.BeginDrawing();
            Frame();
            Raylib.EndDrawing();
        }
    }

    public void Dispose()
    {
        Renderer.Layers.Dispose();
        Host.Dispose();
    }
}
