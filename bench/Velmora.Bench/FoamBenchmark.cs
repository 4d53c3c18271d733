using System.Numerics;
using Velmora.Game.keys;
using Velmora.Game.salon;
using Velmora.Game.scenes;

namespace Velmora.Bench;

/// <summary>
/// The salon's frame, update and draw, while the finger rubs over a head already holding 250, 4,000 or 20,000
/// bubbles, its loops taking the eyes along and letting them rest at the edge of their box. Each round
/// measures the three in turn on a fresh salon; a ratio is the median over rounds. Cost that grows with the
/// foam shows in the medians; a settled layer taken down by a moving sprite shows in the tail.
/// </summary>
public static class FoamBenchmark
{
    private const int Rounds = 5;
    private const int SettleFrames = 90;
    private const int MeasuredFrames = 300;
    private static readonly int[] _counts = [250, 4_000, 20_000];

    public static void Run(string[] args)
    {
        using var bench = new GameBench();
        var frames = _counts.ToDictionary(c => c, _ => new List<double>());
        var updates = _counts.ToDictionary(c => c, _ => new List<double>());
        var live = _counts.ToDictionary(c => c, _ => 0.0);
        var ratios = new List<double>();
        var tailRatios = new List<double>();
        var drawRatios = new List<double>();
        var floors = new List<double>();
        var eyeFrames = 0;
        // A first salon warms the textures and the JIT, so the first measured case is not charged for them.
        Measure(bench, _counts[0]);
        for (var round = 0; round < Rounds; round++)
        {
            var medians = new Dictionary<int, (double Frame, double Update, double P99)>();
            foreach (var count in _counts)
            {
                var m = Measure(bench, count);
                frames[count].AddRange(m.Frames);
                updates[count].AddRange(m.Updates);
                live[count] += m.LiveShare / Rounds;
                eyeFrames = Math.Max(eyeFrames, m.EyeFrames);
                medians[count] = (Stats.Median(m.Frames), Stats.Median(m.Updates), Stats.Percentile(m.Frames, 99));
            }
            var (small, large) = (medians[_counts[0]], medians[_counts[^1]]);
            ratios.Add(large.Frame / small.Frame);
            tailRatios.Add(large.P99 / small.Frame);
            floors.Add(small.P99 / small.Frame);
            drawRatios.Add((large.Frame - large.Update) / (small.Frame - small.Update));
        }
        foreach (var count in _counts)
            Console.WriteLine(Stats.Format($"foam: {count} bubbles, frame {Stats.Tail(frames[count])} us; update {Stats.Tail(updates[count])} us; {100 * live[count]:0.0} % of quads drawn live ({Rounds} x {MeasuredFrames} frames)"));
        Console.WriteLine(Stats.Format($"foam: the eyes moved in {eyeFrames} of {MeasuredFrames} measured frames"));
        Stats.Result("foam_frame_ratio_20k_vs_250", ratios);
        // The 99th-percentile frame at 20,000 against the median at 250: a spike shows here.
        Stats.Result("foam_p99_ratio_20k_vs_250", tailRatios);
        // The same at 250 against itself: how far the machine alone spreads the frames.
        Stats.Result("foam_p99_ratio_250_vs_250", floors);
        // The same without the game's per-bubble update: what the renderer adds as the foam grows.
        Stats.Result("foam_draw_ratio_20k_vs_250", drawRatios);
    }

    private static (List<double> Frames, List<double> Updates, double LiveShare, int EyeFrames) Measure(GameBench bench, int bubbles)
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
        var eye = session.Host.Engine.Scripts.Live().OfType<EyeMovement>().First().Transform;
        var (_, _, live0, cached0) = session.Renderer.Layers.Counts;
        var eyeFrames = 0;
        var frames = new List<double>(MeasuredFrames);
        for (var f = 0; f < MeasuredFrames; f++)
        {
            var at = eye.Position;
            frames.Add(GameBench.Time(session.Frame));
            if (eye.Position != at) eyeFrames++;
        }
        var (_, _, live1, cached1) = session.Renderer.Layers.Counts;
        var share = (live1 - live0) / (double)Math.Max(1, live1 - live0 + cached1 - cached0);
        return (frames, [.. session.UpdateTimes], share, eyeFrames);
    }
}
