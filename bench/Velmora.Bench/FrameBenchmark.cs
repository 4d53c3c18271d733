using Raylib_cs;
using Velmora.Desktop.Rendering;
using Velmora.Game.keys;

namespace Velmora.Bench;

/// <summary>
/// The real salon (one kitty) while foaming from a replay, and the menu as it opens, each frame updated and
/// drawn by the game, against a plain Raylib replay of the very quads the game recorded for those frames
/// (same textures, same window). Rounds alternate the two sides over the same frames; the ratio is the median
/// over rounds of the per-round medians. The last frame is drawn both ways and compared pixel by pixel.
/// </summary>
public static class FrameBenchmark
{
    private const int Rounds = 15;
    private const int FramesPerRound = 30;
    private const int WarmupFrames = 150;

    public static void Run(string[] args)
    {
        using var bench = new GameBench();
        using (var salon = bench.Session(SceneNames.Working, Replays.Foaming(WarmupFrames + Rounds * FramesPerRound + 20)))
            Measure(bench, "salon", salon);
        using var menu = bench.Session(SceneNames.Mainmenu);
        Measure(bench, "menu", menu);
    }

    /// <summary>What the layer cache did over the session.</summary>
    public static string Layers(GameSession session)
    {
        var (fresh, extended, live, cached) = session.Renderer.Layers.Counts;
        return Stats.Format($"recorded {fresh} times and drawn on {extended} times; {100.0 * cached / Math.Max(1, live + cached):0.0} % of quads came from layers");
    }

    private static void Measure(GameBench bench, string name, GameSession session)
    {
        session.Run(WarmupFrames);
        var ratios = new List<double>();
        var gameAll = new List<double>();
        var directAll = new List<double>();
        var frames = new List<(Quad[] Quads, Color Clear)>();
        for (var round = 0; round < Rounds; round++)
        {
            frames.Clear();
            var game = new List<double>();
            for (var i = 0; i < FramesPerRound; i++)
            {
                game.Add(GameBench.Time(session.Frame));
                frames.Add((session.Quads.ToArray(), session.Background));
            }
            var direct = frames.Select(f => GameBench.Time(() => DirectReplay.Draw(f.Quads, f.Clear))).ToList();
            ratios.Add(Stats.Median(game) / Stats.Median(direct));
            gameAll.AddRange(game);
            directAll.AddRange(direct);
        }

        var last = frames[^1];
        var shown = GameBench.Capture(() => session.Renderer.Layers.Present(new QuadBatch(), last.Quads, last.Clear, bench.Width, bench.Height));
        var replayed = GameBench.Capture(() => DirectReplay.Draw(last.Quads, last.Clear));
        var (pixels, largest) = GameBench.Compare(shown, replayed);
        session.Renderer.Layers.Enabled = false;
        var uncached = GameBench.Capture(() => session.Renderer.Layers.Present(new QuadBatch(), last.Quads, last.Clear, bench.Width, bench.Height));
        session.Renderer.Layers.Enabled = true;
        var (uncachedPixels, _) = GameBench.Compare(uncached, replayed);
        Console.WriteLine(Stats.Format($"{name}: {last.Quads.Length} quads a frame at {bench.Width}x{bench.Height}; game {Stats.Median(gameAll):0} us, direct {Stats.Median(directAll):0} us a frame (medians), of which update {Stats.Median(session.UpdateTimes):0} us; layers {Layers(session)}"));
        Console.WriteLine(Stats.Format($"{name}: game frame {Stats.Tail(gameAll)} us; direct {Stats.Tail(directAll)} us"));
        var clearOnly = Stats.Median(Enumerable.Range(0, 30).Select(_ => GameBench.Time(() => DirectReplay.Draw([], last.Clear))));
        Console.WriteLine(Stats.Format($"{name}: a cleared frame alone {clearOnly:0} us"));
        Console.WriteLine(Stats.Format($"{name}: the cached frame and the direct replay differ in {pixels} pixels, by at most {largest} of 255 per channel; with the layers off, in {uncachedPixels} pixels"));
        Stats.Result($"{name}_frame_ratio", ratios);
    }
}
