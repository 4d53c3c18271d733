using System.Globalization;
using System.Numerics;
using Velmora.Game;
using Velmora.Game.keys;
using Velmora.Game.salon;
using Velmora.Game.scenes;
using Velmora.Platform.Headless;

namespace Velmora.Bench;

/// <summary>
/// The salon's frame with 1,000, 5,000 and 20,000 bubbles on the foam while the finger rubs in shampoo mode
/// (a new bubble every frame, the bubbles under the finger hearing it). Growth against the 1,000 case shows
/// whether the cost stays linear in the number of bubbles.
/// </summary>
public static class BubblesBenchmark
{
    private const int WarmupFrames = 60;
    private const int MeasuredFrames = 200;

    public static void Run(string[] args)
    {
        // A first pass only warms the JIT and the caches, so the smallest case is not charged for them.
        Measure(1_000);
        var results = new List<(int Count, double Micros)>();
        foreach (var count in new[] { 1_000, 5_000, 20_000 })
        {
            var micros = Measure(count);
            results.Add((count, micros));
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"RESULT bubbles_update_{count / 1000}k {micros:F1} us"));
        }
        var (baseCount, baseMicros) = results[0];
        var (topCount, topMicros) = results[^1];
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"RESULT bubbles_growth_{topCount / 1000}k_vs_{baseCount / 1000}k {topMicros / baseMicros:F1} x (linear would be {topCount / baseCount} x)"));
    }

    private static double Measure(int bubbles)
    {
        return BenchHost.Run(host =>
        {
            GameScenes.Register(host);
            host.LoadScene(SceneNames.Working);
            host.Step();
            var foam = host.Find("Bubbles")!;
            var random = new Random(7);
            for (var i = 0; i < bubbles; i++)
            {
                var bubble = host.Engine.Instantiate(SalonScene.BubbleTemplate);
                bubble.Transform.Position = new Vector3(0.1f + (float)(random.NextDouble() - 0.5) * 3.2f, -0.25f + (float)(random.NextDouble() - 0.5) * 5.4f, -3f);
                bubble.Transform.SetParent(foam.Transform, worldPositionStays: true);
                bubble.Transform.LocalScale = Vector3.One;
            }
            WorkingObj.instance!.Tool = Tool.Shampoo;
            host.Step();

            var frame = 0;
            host.PointerDown(host.WorldToScreen(RubPoint(0)));
            host.Step();
            return FrameTimer.MedianMicroseconds(() =>
            {
                host.PointerMove(host.WorldToScreen(RubPoint(frame++)));
                host.Step();
            }, WarmupFrames, MeasuredFrames);
        });
    }

    private static Vector3 RubPoint(int frame) =>
        new(0.1f + 0.9f * MathF.Cos(frame * 0.13f), -1.2f + 0.9f * MathF.Sin(frame * 0.17f), 0);
}
