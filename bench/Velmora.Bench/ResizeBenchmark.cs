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
        for (var round = 0; round < Rounds; round++)
        {
            using var textures = bench.NewTextures();
            using var session = bench.Session(SceneNames.Working, Replays.Foaming(400), textures);
            Raylib.SetWindowSize(1280, 720);
            session.Run(60);
            var frames = new List<double>();
            void Frames(int count)
            {
                for (var i = 0; i < count; i++)
                {
                    var start = Stopwatch.GetTimestamp();
                    Raylib.BeginDrawing();
                    session.Frame();
                    Raylib.EndDrawing();
                    frames.Add(Stopwatch.GetElapsedTime(start).TotalMicroseconds);
                    sizes.Add($"{bench.Width}x{bench.Height}");
                }
            }
            Frames(30);
            Raylib.SetWindowSize(1920, 1080);
            Frames(60);
            Raylib.ToggleBorderlessWindowed();
            Frames(60);
            Raylib.ToggleBorderlessWindowed();
            Frames(60);
            Raylib.SetWindowSize(1280, 720);
            Frames(30);
            worsts.Add(frames.Max());
            medians.Add(Stats.Median(frames));
            ratios.Add(frames.Max() / Stats.Median(frames));
        }
        Console.WriteLine($"resize: sizes seen {string.Join(", ", sizes)}");
        Console.WriteLine(Stats.Format($"resize: worst frame {Stats.Median(worsts):0} us, median frame {Stats.Median(medians):0} us (medians over rounds)"));
        Stats.Result("resize_worst_vs_median", ratios);
    }
}
