/*
 * Times the same 10,000 sprite poses drawn two ways and reports how many times slower the engine
 * is. Run opens the window and a temporary data folder, and Measure builds the scene, warms both
 * sides up and alternates timed blocks. Both drawing closures read one shared frame counter that
 * only the loops advance, and take each pose from Placement.At, so equal counter values mean equal
 * pictures. A final capture of both sides counts the pixels that differ.
 */
using System.Numerics;
using Raylib_cs;
using Velmora.Desktop.Rendering;
using Velmora.Desktop.Window;
using Velmora.Platform.Headless;
using Velmora.Platform.Rendering;
using Color = Velmora.Platform.Rendering.Color;

namespace Velmora.Bench;

/// <summary>
/// 10,000 sprites of several pictures, every one moving and turning every frame, drawn through the engine's
/// renderer, against a plain Raylib program that keeps the same sprites in its own arrays and draws each with
/// its own <c>DrawTexturePro</c> call, on the same textures, in one window. Nothing stands still, so the
/// layer cache cannot help: this is the engine off its best case. Rounds alternate blocks of frames; each
/// frame is timed from the first call to the GPU having finished (glFinish). Needs a display.
/// </summary>
public static class DrawBench
{
    public const int SpriteCount = 10_000;
    private static readonly string[] _art = ["art/demo/sparkle.svg", "art/salon/fx/bubble.svg", "art/salon/fx/star.svg", "art/salon/tools/scissors.svg"];
    /// <summary>
    /// Half the view's height in world units, used both by the scene's camera and by the plain
    /// side's pixel scale, so the two pictures line up.
    /// </summary>
    private const float CameraSize = 3.6f;
    private const int WarmupFrames = 60;
    private const int Rounds = 15;
    private const int Block = 20;

    public static void Run(string[] args)
    {
        var data = Directory.CreateTempSubdirectory("velmora-draw-bench-");
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        // Raylib reads these flags when the window is created, so they must be set before
        // InitWindow.
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.HighDpiWindow);
        Raylib.InitWindow(1280, 720, "Velmora draw bench");
        try
        {
            // Thrown inside the try, so the temporary folder is still deleted when no window
            // opens.
            if (!Raylib.IsWindowReady()) throw new InvalidOperationException("No window could be opened: run the benchmark under xvfb-run.");
            Measure(data.FullName);
        }
        finally
        {
            // Measure has already disposed its textures, font, shapes and layers by now, while the
            // window's GL context still existed.
            if (Raylib.IsWindowReady()) Raylib.CloseWindow();
            data.Delete(recursive: true);
        }
    }

    private static void Measure(string dataFolder)
    {
        using var host = new HeadlessHost(dataFolder, Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
        var sprites = _art.Select(a => Sprite.FromAsset(a, new Vector2(0.16f, 0.16f))).ToArray();
        // The fixed seed gives the same layout on each run.
        var placed = Place(new Random(20261223), sprites.Length);
        // Filled by the scene builder in the order of placed, so renderers[i] and placed[i] are
        // the same sprite; MoveEngine relies on that.
        var renderers = new List<SpriteRenderer>(SpriteCount);
        host.Scenes.Register("DrawBench", scene =>
        {
            var cameraObject = scene.CreateObject("Camera");
            cameraObject.Transform.LocalPosition = new Vector3(0, 0, -10);
            cameraObject.AddComponent<Camera>().OrthographicSize = CameraSize;
            foreach (var p in placed)
            {
                var obj = scene.CreateObject("Sprite");
                obj.Transform.LocalScale = new Vector3(p.Scale, 1);
                var r = obj.AddComponent<SpriteRenderer>();
                r.Sprite = sprites[p.Art];
                r.Color = p.Tint;
                r.FlipX = p.Flip;
                renderers.Add(r);
            }
        });
        host.LoadScene("DrawBench");
        host.Step();

        using var textures = new SpriteTextures(host.Engine.Assets, host.Engine.Log, 2048);
        using var font = GameFont.Load(host.Engine.Services.AssetsFolder);
        using var shapes = new Shapes();
        var renderer = new RaylibRenderer(host.Engine, textures, font, shapes, new QuadBatch());
        using var layers = renderer.Layers;
        var camera = host.Engine.MainCamera!;
        var background = Colors.ToRaylib(camera.Background);
        var width = Raylib.GetRenderWidth();
        var height = Raylib.GetRenderHeight();
        // The view is 2 * 3.6 = 7.2 units high, so a 720-pixel-high render gives 100 pixels per
        // unit.
        var pixelsPerUnit = height / (2f * CameraSize);

        var frame = 0;
        // The engine's time covers the transform writes and the draw; host.Step is not called
        // here, so scene updates are not in it.
        void MoveEngine()
        {
            var t = frame * (1f / 60f);
            for (var i = 0; i < renderers.Count; i++)
            {
                var (position, angle) = placed[i].At(t);
                var transform = renderers[i].Transform;
                transform.LocalPosition = position;
                transform.LocalAngleZ = angle;
            }
            renderer.Draw();
        }

        // The plain program: its own sprites in draw order (farther first, as the engine sorts them), its own maths.
        GameBench.Time(MoveEngine);
        var ids = sprites.Select(s => textures.For(s)!.Texture).ToArray();
        // Depth stays constant while a sprite moves, so one sort serves all frames; equal depths
        // keep creation order.
        var order = Enumerable.Range(0, placed.Count).OrderByDescending(i => placed[i].Depth).ThenBy(i => i).ToArray();
        void DrawPlain()
        {
            var t = frame * (1f / 60f);
            Raylib.ClearBackground(background);
            foreach (var i in order)
            {
                var p = placed[i];
                var (position, angle) = p.At(t);
                var texture = ids[p.Art];
                var size = sprites[p.Art].Size * new Vector2(p.Scale.X, p.Scale.Y) * pixelsPerUnit;
                // The comparison binds before the xor, so a flip and a negative scale cancel out.
                // A negative source width makes Raylib mirror the picture.
                var source = new Rectangle(0, 0, p.Flip ^ p.Scale.X < 0 ? -texture.Width : texture.Width, texture.Height);
                // World y points up and screen y down, hence the minus: at 1280x720, position (1,
                // 2) lands at (740, 160).
                var dest = new Rectangle(width / 2f + position.X * pixelsPerUnit, height / 2f - position.Y * pixelsPerUnit, MathF.Abs(size.X), size.Y);
                // The origin at half the size puts the sprite's centre on that point and turns it
                // there; the angle is negated because Raylib turns clockwise for positive degrees.
                Raylib.DrawTexturePro(texture, source, dest, new Vector2(dest.Width / 2, dest.Height / 2), -angle, Colors.ToRaylib(p.Tint));
            }
        }

        for (var i = 0; i < WarmupFrames; i++, frame++)
        {
            GameBench.Time(MoveEngine);
            GameBench.Time(DrawPlain);
        }
        var engineTimes = new List<double>();
        var plainTimes = new List<double>();
        var ratios = new List<double>();
        for (var round = 0; round < Rounds; round++)
        {
            // Warm-up leaves the counter at 60, so the first round draws frames 60 to 79 on both
            // sides and the next starts at 80.
            var start = frame;
            var engine = new List<double>();
            for (var i = 0; i < Block; i++, frame++) engine.Add(GameBench.Time(MoveEngine));
            // The plain program draws the very same frames.
            frame = start;
            var plain = new List<double>();
            for (var i = 0; i < Block; i++, frame++) plain.Add(GameBench.Time(DrawPlain));
            // Dividing medians within a round lets slow drift of the machine touch both sides
            // alike; above 1 the engine is slower.
            ratios.Add(Stats.Median(engine) / Stats.Median(plain));
            engineTimes.AddRange(engine);
            plainTimes.AddRange(plain);
        }

        // Neither closure advances the counter, so both captures show the same moment.
        var differing = GameBench.Compare(GameBench.Capture(MoveEngine), GameBench.Capture(DrawPlain));
        var (gpu, _, _) = GlContext.Describe();
        Console.WriteLine(Stats.Format($"draw: {SpriteCount} moving sprites of {sprites.Length} pictures, {width}x{height}, {gpu}; engine {Stats.Median(engineTimes):0} us, plain {Stats.Median(plainTimes):0} us a frame (medians); layers {layers.Counts}"));
        Console.WriteLine(Stats.Format($"draw: the two frames differ in {differing.Pixels} pixels, by at most {differing.Largest} of 255 (sub-pixel corner maths)"));
        Stats.Result("draw_ratio_10k", ratios);
    }

    private static List<Placement> Place(Random random, int pictures)
    {
        var placed = new List<Placement>(SpriteCount);
        for (var i = 0; i < SpriteCount; i++)
        {
            // Homes span 6.2 units either side and 3.5 up and down; with the 0.3 circle, some
            // sprites cross the view's top and bottom edges.
            var home = new Vector2(random.NextSingle() * 12.4f - 6.2f, random.NextSingle() * 7f - 3.5f);
            var scale = new Vector2(0.7f + random.NextSingle() * 0.7f, 0.7f + random.NextSingle() * 0.7f);
            var tint = new Color(0.75f + random.NextSingle() * 0.25f, 0.75f + random.NextSingle() * 0.25f, 0.75f + random.NextSingle() * 0.25f);
            // Arguments are evaluated left to right, so reordering these random draws changes the
            // whole layout. About a quarter of the sprites are flipped.
            placed.Add(new Placement(home, random.NextSingle() * 10f, random.NextSingle() * 360f, 20f + random.NextSingle() * 90f,
                0.3f + random.NextSingle() * 2f, scale, tint, random.Next(4) == 0, random.Next(pictures)));
        }
        return placed;
    }

    /// <summary>One sprite's motion: a circle around its home and a steady turn.</summary>
    private readonly record struct Placement(Vector2 Home, float Depth, float Angle, float Spin, float Speed, Vector2 Scale, Color Tint, bool Flip, int Art)
    {
        /// <summary>
        /// The pose depends on time alone, with nothing accumulated, so a frame can be drawn again
        /// exactly. Speed is in radians a second, Spin in degrees; at t = 0 the sprite sits 0.3 to
        /// the right of home.
        /// </summary>
        public (Vector3 Position, float Angle) At(float t)
        {
            var (sin, cos) = MathF.SinCos(t * Speed);
            return (new Vector3(Home.X + 0.3f * cos, Home.Y + 0.3f * sin, Depth), Angle + Spin * t);
        }
    }
}
