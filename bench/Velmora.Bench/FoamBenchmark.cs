using System.Numerics;
using Velmora.Game.keys;
using Velmora.Game.scenes;

namespace Velmora.Bench;

/// <summary>
/// The salon's frame, update and draw, while the finger foams over a head already holding 250, 4,000 or
/// 20,000 bubbles. Each round measures the three in turn on a fresh salon; the ratio of the largest to the
/// smallest is the median over rounds. Cost that grows with the foam shows here, whether it is drawing or update.
/// </summary>
public static class FoamBenchmark
{
    private const int Rounds = 5;
    private const int SettleFrames = 90;
    private const int MeasuredFrames = 40;
    private static readonly int[] _counts = [250, 4_000, 20_000];

    public static void Run(string[] args)
    {
        using var bench = new GameBench();
        var times = _counts.ToDictionary(c => c, _ => new List<double>());
        var updates = _counts.ToDictionary(c => c, _ => new List<double>());
        var ratios = new List<double>();
        var drawRatios = new List<double>();
        // A first salon warms the textures and the JIT, so the first measured case is not charged for them.
        Measure(bench, _counts[0]);
        for (var round = 0; round < Rounds; round++)
        {
            foreach (var count in _counts)
            {
                var (frame, update) = Measure(bench, count);
                times[count].Add(frame);
                updates[count].Add(update);
            }
            ratios.Add(times[_counts[^1]][^1] / times[_counts[0]][^1]);
            drawRatios.Add((times[_counts[^1]][^1] - updates[_counts[^1]][^1]) / (times[_counts[0]][^1] - updates[_counts[0]][^1]));
        }
        foreach (var count in _counts)
            Console.WriteLine(Stats.Format($"foam: {count} bubbles, frame {Stats.Median(times[count]):0} us, of which update {Stats.Median(updates[count]):0} us (medians over rounds)"));
        Stats.Result("foam_frame_ratio_20k_vs_250", ratios);
        // The same without the game's per-bubble update: what the renderer adds as the foam grows.
        Stats.Result("foam_draw_ratio_20k_vs_250", drawRatios);
    }

    private static (double Frame, double Update) Measure(GameBench bench, int bubbles)
    {
        using var session = bench.Session(SceneNames.Working, Replays.Foaming(SettleFrames + MeasuredFrames + 60));
        session.Run(2);
        var foam = session.Host.Find("Bubbles")!;
        var random = new Random(7);
        for (var i = 0; i < bubbles; i++)
        {
            var bubble = session.Host.Engine.Instantiate(SalonScene.BubbleTemplate);
            bubble.Transform.Position = new Vector3(0.1f + (float)(random.NextDouble() - 0.5) * 3.2f, -0.25f + (float)(random.NextDouble() - 0.5) * 5.4f, -3f);
            bubble.Transform.SetParent(foam.Transform, worldPositionStays: true);
            bubble.Transform.LocalScale = Vector3.One;
        }
        session.Run(SettleFrames);
        session.UpdateTimes.Clear();
        var frames = Enumerable.Range(0, MeasuredFrames).Select(_ => GameBench.Time(session.Frame)).ToList();
        return (Stats.Median(frames), Stats.Median(session.UpdateTimes));
    }
}
