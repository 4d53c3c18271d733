using System.Diagnostics;
using System.Numerics;
using Raylib_cs;
using Velmora.Desktop.Rendering;
using Velmora.Desktop.Window;
using Velmora.Platform.Headless;
using Velmora.Platform.Rendering;
using Color = Velmora.Platform.Rendering.Color;

namespace Velmora.Bench;

/// <summary>
/// Draws 10,000 sprites through the engine's renderer, and the same sprites (same texture, transforms, tints
/// and quad path) with direct Raylib calls, in one window and one run, alternating blocks of frames. Each
/// frame is timed from the first draw call to the GPU having finished (batch flushed and glFinish), so both
/// sides pay the same GPU cost. Needs a display: on a headless machine run it under xvfb-run.
/// </summary>
public static class DrawBench
{
    public const int SpriteCount = 10_000;
    private const string Art = "art/demo/sparkle.svg";
    private const float CameraSize = 3.6f;
    private const int WarmupFrames = 60;
    private const int MeasuredFrames = 300;
    private const int Block = 20;

    public static void Run(string[] args)
    {
        var data = Directory.CreateTempSubdirectory("velmora-draw-bench-");
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.InitWindow(1280, 720, "Velmora draw bench");
        try
        {
            if (!Raylib.IsWindowReady()) throw new InvalidOperationException("No window could be opened: run the benchmark under xvfb-run.");
            Measure(data.FullName);
        }
        finally
        {
            if (Raylib.IsWindowReady()) Raylib.CloseWindow();
            data.Delete(recursive: true);
        }
    }

    private static void Measure(string dataFolder)
    {
        using var host = new HeadlessHost(dataFolder, Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
        var sprite = Sprite.FromAsset(Art, new Vector2(0.16f, 0.16f));
        var placed = Place(new Random(20261223));
        host.Scenes.Register("DrawBench", scene =>
        {
            var cameraObject = scene.CreateObject("Camera");
            cameraObject.Transform.LocalPosition = new Vector3(0, 0, -10);
            cameraObject.AddComponent<Camera>().OrthographicSize = CameraSize;
            foreach (var p in placed)
            {
                var obj = scene.CreateObject("Sprite");
                obj.Transform.LocalPosition = p.Position;
                obj.Transform.LocalAngleZ = p.Angle;
                obj.Transform.LocalScale = new Vector3(p.Scale, 1);
                var r = obj.AddComponent<SpriteRenderer>();
                r.Sprite = sprite;
                r.Color = p.Tint;
                r.FlipX = p.Flip;
            }
        });
        host.LoadScene("DrawBench");
        host.Step();

        using var textures = new SpriteTextures(host.Engine.Assets, host.Engine.Log, 2048);
        using var font = GameFont.Load(host.Engine.Assets.FullPath("fonts/Comfortaa-Bold.ttf"));
        using var shapes = new Shapes();
        var batch = new QuadBatch();
        var renderer = new RaylibRenderer(host.Engine, textures, font, shapes, batch);
        var camera = host.Engine.MainCamera!;
        var background = Colors.ToRaylib(camera.Background);

        // The direct side: each sprite's world matrix as its own program would keep it, in the engine's draw order.
        DrawFrame(() => renderer.Draw());
        var texture = textures.For(sprite)!.Texture.Id;
        var direct = host.Engine.SpriteRenderers.Live()
            .Select(r => (Renderer: r, Matrix: r.Transform.WorldMatrix))
            .Select((s, i) => (s.Renderer, s.Matrix, Index: i))
            .OrderByDescending(s => s.Matrix.M43).ThenBy(s => s.Index)
            .Select(s => new DirectSprite(s.Matrix, Colors.ToRaylib(s.Renderer.Color), s.Renderer.FlipX))
            .ToArray();

        var width = Raylib.GetRenderWidth();
        var height = Raylib.GetRenderHeight();
        var kx = width / (2f * CameraSize * camera.Aspect);
        var ky = height / (2f * CameraSize);
        void DrawDirect()
        {
            RaylibRenderer.BeginPixels();
            Raylib.ClearBackground(background);
            var size = sprite.Size;
            var left0 = -sprite.Pivot.X * size.X;
            var bottom = -sprite.Pivot.Y * size.Y;
            var top = bottom + size.Y;
            foreach (ref readonly var s in direct.AsSpan())
            {
                var left = left0;
                var right = left + size.X;
                var uv = QuadBatch.FullUv;
                if (s.Flip)
                {
                    (left, right) = (-right, -left);
                    uv = new Vector4(1, 0, 0, 1);
                }
                var m = s.World;
                float a = m.M11 * kx, b = m.M21 * kx, c = -m.M12 * ky, d = -m.M22 * ky;
                var e = m.M41 * kx + width / 2f;
                var f = height / 2f - m.M42 * ky;
                batch.Draw(texture,
                    new Vector2(a * left + b * top + e, c * left + d * top + f),
                    new Vector2(a * left + b * bottom + e, c * left + d * bottom + f),
                    new Vector2(a * right + b * bottom + e, c * right + d * bottom + f),
                    new Vector2(a * right + b * top + e, c * right + d * top + f),
                    uv, s.Tint);
            }
            batch.Flush();
        }

        for (var i = 0; i < WarmupFrames; i++)
        {
            host.Step();
            DrawFrame(() => renderer.Draw());
            DrawFrame(DrawDirect);
        }
        var engineTimes = new List<double>();
        var directTimes = new List<double>();
        long allocated = 0;
        void DrawEngine()
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            renderer.Draw();
            allocated += GC.GetAllocatedBytesForCurrentThread() - before;
        }
        for (var done = 0; done < MeasuredFrames; done += Block)
        {
            for (var i = 0; i < Block; i++)
            {
                host.Step();
                engineTimes.Add(DrawFrame(DrawEngine));
            }
            for (var i = 0; i < Block; i++) directTimes.Add(DrawFrame(DrawDirect));
        }

        // Both sides must have drawn the same picture, or the comparison means nothing.
        var differing = DifferingPixels(Capture(() => renderer.Draw()), Capture(DrawDirect));

        var engine = Median(engineTimes);
        var directMedian = Median(directTimes);
        var (gpu, _, _) = GlContext.Describe();
        Console.WriteLine($"draw: {SpriteCount} sprites, {width}x{height}, {gpu}, median of {MeasuredFrames} frames each; " +
            $"the renderer allocated {allocated / (double)engineTimes.Count:0} bytes per frame");
        Console.WriteLine($"draw: the two frames differ in {differing} pixels");
        Console.WriteLine($"RESULT draw_engine_10k {engine:0} us");
        Console.WriteLine($"RESULT draw_direct_10k {directMedian:0} us");
        Console.WriteLine($"RESULT draw_ratio_10k {engine / directMedian:0.000} x");
    }

    /// <summary>One frame; returns microseconds from the first draw call until the GPU finished it.</summary>
    private static double DrawFrame(Action draw)
    {
        Raylib.BeginDrawing();
        var start = Stopwatch.GetTimestamp();
        draw();
        GlContext.Finish();
        var elapsed = Stopwatch.GetElapsedTime(start).TotalMicroseconds;
        Raylib.EndDrawing();
        return elapsed;
    }

    private static ImageData Capture(Action draw)
    {
        Raylib.BeginDrawing();
        draw();
        var frame = new RaylibScreenCapture().Capture();
        Raylib.EndDrawing();
        return frame;
    }

    private static int DifferingPixels(ImageData a, ImageData b)
    {
        var count = 0;
        for (var i = 0; i < a.Rgba.Length; i += 4)
            if (a.Rgba[i] != b.Rgba[i] || a.Rgba[i + 1] != b.Rgba[i + 1] || a.Rgba[i + 2] != b.Rgba[i + 2]) count++;
        return count;
    }

    private static List<Placement> Place(Random random)
    {
        var placed = new List<Placement>(SpriteCount);
        for (var i = 0; i < SpriteCount; i++)
        {
            var position = new Vector3(random.NextSingle() * 12.4f - 6.2f, random.NextSingle() * 7f - 3.5f, random.NextSingle() * 10f);
            var scale = new Vector2(0.7f + random.NextSingle() * 0.7f, 0.7f + random.NextSingle() * 0.7f);
            var tint = new Color(0.75f + random.NextSingle() * 0.25f, 0.75f + random.NextSingle() * 0.25f, 0.75f + random.NextSingle() * 0.25f);
            placed.Add(new Placement(position, random.NextSingle() * 360f - 180f, scale, tint, random.Next(4) == 0));
        }
        return placed;
    }

    private static double Median(List<double> values)
    {
        values.Sort();
        var mid = values.Count / 2;
        return values.Count % 2 == 1 ? values[mid] : (values[mid - 1] + values[mid]) / 2;
    }

    private readonly record struct Placement(Vector3 Position, float Angle, Vector2 Scale, Color Tint, bool Flip);

    private readonly record struct DirectSprite(Matrix4x4 World, Raylib_cs.Color Tint, bool Flip);
}
