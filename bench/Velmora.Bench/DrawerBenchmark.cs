using Raylib_cs;
using Velmora.Desktop.Rendering;
using Velmora.Game.salon;
using Velmora.Game.scenes;
using Velmora.Game.keys;
using Velmora.Platform.Input;
using Velmora.Platform.UI;

namespace Velmora.Bench;

/// <summary>
/// The salon's dressing drawer with all its items: the frames right after the drawer opens (its first sheet of
/// pictures appears) and right after a sheet or a page is turned, each updated and drawn by the game, against
/// a plain Raylib replay of the very quads the game recorded for those frames. Rounds alternate the two sides;
/// the ratio is the median over rounds of the per-round medians.
/// </summary>
public static class DrawerBenchmark
{
    private const int Rounds = 15;
    private const int FramesAfterAction = 4;

    public static void Run(string[] args)
    {
        using var bench = new GameBench();
        using var session = bench.Session(SceneNames.Working);
        session.Run(120);
        var drawer = session.Host.Engine.Roots.First(o => o.Name == "DressingDrawer").GetComponent<DressingDrawer>()!;
        var items = drawer.Slots.Sum(s => s.Count);

        // Every page and sheet once, untimed, so each picture has been rasterised as a long session would have it.
        Tap(session, "DressUpBtn");
        for (var p = 0; p < drawer.Pages.Count; p++)
        {
            Tap(session, $"Tab{p}");
            for (var s = 0; s < drawer.SheetCount(p); s++) Tap(session, "SheetNext");
        }
        session.Run(120);
        Tap(session, "DressUpBtn");

        var opening = Measure(bench, session, round =>
        {
            Tap(session, "DressUpBtn", settle: false);
        }, after: () => Tap(session, "DressUpBtn"));
        Tap(session, "DressUpBtn");
        var paging = Measure(bench, session, round =>
        {
            if (round % 3 == 2) Tap(session, $"Tab{round / 3 % drawer.Pages.Count}", settle: false);
            else Tap(session, "SheetNext", settle: false);
        }, after: () => { });

        Console.WriteLine(Stats.Format($"drawer: {items} items on {drawer.Pages.Count} pages at {bench.Width}x{bench.Height}"));
        Report("drawer_open", opening);
        Report("drawer_page", paging);
    }

    private static void Report(string name, (List<double> Ratios, List<double> Game, List<double> Direct) m)
    {
        Console.WriteLine(Stats.Format($"{name}: game {Stats.Median(m.Game):0} us, direct {Stats.Median(m.Direct):0} us a frame (medians); ratios {m.Ratios.Min():0.00} to {m.Ratios.Max():0.00}"));
        Stats.Result($"{name}_frame_ratio", m.Ratios);
    }

    /// <summary>Per round: the action, then the frames after it timed, then the same quads replayed plainly.</summary>
    private static (List<double> Ratios, List<double> Game, List<double> Direct) Measure(GameBench bench, GameSession session, Action<int> act, Action after)
    {
        var ratios = new List<double>();
        var gameAll = new List<double>();
        var directAll = new List<double>();
        for (var round = 0; round < Rounds; round++)
        {
            act(round);
            var game = new List<double>();
            var frames = new List<(Quad[] Quads, Color Clear)>();
            for (var i = 0; i < FramesAfterAction; i++)
            {
                game.Add(GameBench.Time(session.Frame));
                frames.Add((session.Quads.ToArray(), session.Background));
            }
            var direct = frames.Select(f => GameBench.Time(() => DirectReplay.Draw(f.Quads, f.Clear))).ToList();
            ratios.Add(Stats.Median(game) / Stats.Median(direct));
            gameAll.AddRange(game);
            directAll.AddRange(direct);
            after();
            session.Run(10);
        }
        return (ratios, gameAll, directAll);
    }

    /// <summary>
    /// A press in the middle of the control, then its release, which acts; settling, that frame and a few more run
    /// here, otherwise the release waits for the next frame, the first one timed.
    /// </summary>
    private static void Tap(GameSession session, string name, bool settle = true)
    {
        var control = session.Host.Find(name) ?? throw new InvalidOperationException($"no active '{name}'");
        var at = control.GetComponent<RectTransform>()!.ScreenRect.Center;
        session.NextInput = InputFrame.Of(InputEvent.Down(at));
        session.Run(1);
        session.NextInput = InputFrame.Of(InputEvent.Up(at));
        if (settle) session.Run(7);
    }
}
