using System.Globalization;
using System.Numerics;
using Velmora.Platform.Headless;
using Velmora.Platform.Physics;
using Velmora.Platform.Rendering;
using Velmora.Platform.Scenes;

namespace Velmora.Bench;

/// <summary>
/// One engine frame over 10,000 objects, each with a per-frame script and a box collider, while the pointer is
/// held over most of them: every frame runs the updates, a point query and the pointer events that follow.
/// The baseline is a bare loop over the same scripts' per-frame calls in this process.
/// </summary>
public static class EngineUpdateBenchmark
{
    private const int ObjectCount = 10_000;
    private const int UnderPointer = 9_000;
    private const int WarmupFrames = 200;
    private const int MeasuredFrames = 300;

    public static void Run(string[] args)
    {
        BenchHost.Run(host =>
        {
            var scripts = new List<BenchScript>(ObjectCount);
            host.Scenes.Register("Bench", scene => Build(scene, scripts));
            host.LoadScene("Bench");
            host.Step();
            host.PointerDown(host.WorldToScreen(Vector3.Zero));
            host.Step();

            var oversBefore = scripts.Sum(s => s.Overs);
            var allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
            var engine = FrameTimer.MedianMicroseconds(() => host.Step(), WarmupFrames, MeasuredFrames);
            var allocatedPerFrame = (GC.GetAllocatedBytesForCurrentThread() - allocatedBefore) / (double)(WarmupFrames + MeasuredFrames);
            var oversPerFrame = (scripts.Sum(s => s.Overs) - oversBefore) / (double)(WarmupFrames + MeasuredFrames);
            if (!host.Engine.Input.PointerHeld || oversPerFrame < UnderPointer)
                throw new InvalidOperationException($"The pointer was not over the objects: {oversPerFrame} over events a frame.");

            var baseline = FrameTimer.MedianMicroseconds(() =>
            {
                foreach (var s in scripts) s.RunUpdate();
            }, WarmupFrames, MeasuredFrames);

            Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"engine frame: {ObjectCount} scripts, {oversPerFrame:F0} over events, {allocatedPerFrame:F0} bytes allocated a frame; bare update loop {baseline:F1} us"));
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"RESULT engine_update_10k {engine:F1} us"));
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"RESULT engine_update_10k_ratio {engine / baseline:F1} x"));
        });
    }

    private static void Build(Scene scene, List<BenchScript> scripts)
    {
        var camera = scene.CreateObject("Camera");
        camera.Transform.LocalPosition = new Vector3(0, 0, -10);
        camera.AddComponent<Camera>().OrthographicSize = 5;

        for (var i = 0; i < ObjectCount; i++)
        {
            var obj = scene.CreateObject($"Item{i}");
            // Spread the held ones around the pointer (each box still covers it), the rest off to the side.
            var angle = i * 2.39996f;
            var reach = i < UnderPointer ? 0.3f * (i % 97) / 97f : 3f + i % 5;
            obj.Transform.LocalPosition = new Vector3(MathF.Cos(angle) * reach, MathF.Sin(angle) * reach, i % 7 * 0.1f);
            obj.Transform.LocalAngleZ = i % 360;
            obj.AddComponent<BoxCollider2D>().Size = new Vector2(1f, 1f);
            scripts.Add(obj.AddComponent<BenchScript>());
        }
    }
}
