using System.Diagnostics;
using Raylib_cs;
using Velmora.Game.keys;

namespace Velmora.Bench;

/// <summary>
/// The foaming salon while its window goes from 1280×720 to 1920×1080, into full screen, out of it and back:
/// every frame is timed whole (update, draw and the swap), and the worst frame is set against the median
/// frame of the same round. Each round starts with art never rasterised above 1280×720, so every change of
/// size asks for new rasters. Needs a display of at least 1920×1080 (see the README).
/// </summary>
public static class ResizeBenchmark
{
    private const int Rounds = 5;

    public static void Run(string[] args)
    {
        using var bench = new GameBench();
        var ratios = new List<double>();
        var worsts = new List<double>();
        var medians = new List<double>();
        var sizes = new HashSet<string>();
        var liveAfterChange = new List<double>();
        var all = new List<double>();
        var worstAt = new List<string>();
        for (var round = 0; round < Rounds; round++)
        {
            using var textures = bench.NewTextures();
            using var session = bench.Session(SceneNames.Working, Replays.Foaming(400), textures);
            Raylib.SetWindowSize(1280, 720);
            session.Run(60);
            var frames = new List<double>();
            var labels = new List<string>();
            void Frames(int count, string change)
            {
                // A frame is counted live when most of its quads were drawn one by one rather than from layers.
                var live = 0;
                for (var i = 0; i < count; i++)
                {
                    var (_, _, live0, cached0) = session.Renderer.Layers.Counts;
                    var start = Stopwatch.GetTimestamp();
                    Raylib.BeginDrawing();
                    session.Frame();
                    Raylib.EndDrawing();
                    frames.Add(Stopwatch.GetElapsedTime(start).TotalMicroseconds);
                    labels.Add($"{change} +{i}");
                    var (_, _, live1, cached1) = session.Renderer.Layers.Counts;
                    if (live1 - live0 > cached1 - cached0) live++;
                    sizes.Add($"{bench.Width}x{bench.Height}");
                }
                if (change != "start") liveAfterChange.Add(live);
            }
            Frames(30, "start");
            Raylib.SetWindowSize(1920, 1080);
            Frames(60, "to 1920x1080");
            Raylib.ToggleBorderlessWindowed();
            Frames(60, "full screen");
            Raylib.ToggleBorderlessWindowed();
            Frames(60, "windowed");
            Raylib.SetWindowSize(1280, 720);
            Frames(30, "to 1280x720");
            var worst = frames.IndexOf(frames.Max());
            worstAt.Add(Stats.Format($"{labels[worst]} ({frames[worst]:0} us)"));
            worsts.Add(frames.Max());
            all.AddRange(frames);
            medians.Add(Stats.Median(frames));
            ratios.Add(frames.Max() / Stats.Median(frames));
        }
        Console.WriteLine($"resize: sizes seen {string.Join(", ", sizes)}");
        Console.WriteLine(Stats.Format($"resize: worst frame {Stats.Median(worsts):0} us, median frame {Stats.Median(medians):0} us (medians over rounds)"));
        Console.WriteLine($"resize: worst frame of each round at {string.Join(", ", worstAt)}");
        Console.WriteLine(Stats.Format($"resize: all frames {Stats.Tail(all)} us"));
        Console.WriteLine(Stats.Format($"resize: frames drawn mostly live after a change of size: {string.Join(" ", liveAfterChange)} (median {Stats.Median(liveAfterChange):0})"));
        Stats.Result("resize_worst_vs_median", ratios);
    }
}
