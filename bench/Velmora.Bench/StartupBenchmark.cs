using System.Diagnostics;
using Raylib_cs;
using Velmora.Desktop;

namespace Velmora.Bench;

/// <summary>
/// Process start to the first presented frame of the game (the splash's colour and logo), cold (an empty data
/// folder, so no rasterised art on disk) and warm (the same folder again), against a bare Raylib window's
/// first cleared frame, each a new process started the same way (<c>dotnet</c> on the built assembly). Rounds
/// run the three in turn. The first frame of the first scene is reported beside it.
/// </summary>
public static class StartupBenchmark
{
    private const int Rounds = 5;
    private const int LanguageRounds = 5;
    private const string BareReady = "bare: first frame presented";

    public static void Run(string[] args)
    {
        var here = AppContext.BaseDirectory;
        var game = Path.Combine(here, "Velmora.dll");
        var bench = Path.Combine(here, "Velmora.Bench.dll");
        var cold = new List<double>();
        var warm = new List<double>();
        var bare = new List<double>();
        var coldRatios = new List<double>();
        var warmRatios = new List<double>();
        var coldScene = new List<double>();
        var warmScene = new List<double>();
        // One untimed start of each warms the disk cache of the runtime and the libraries.
        TimeToLine(bench, ["startup-bare"], BareReady);
        var scratch = Directory.CreateTempSubdirectory("velmora-startup-");
        try
        {
            TimeToLine(game, GameArguments(Path.Combine(scratch.FullName, "first")), DesktopHost.FirstFrameLine);
            for (var round = 0; round < Rounds; round++)
            {
                var data = Path.Combine(scratch.FullName, $"round{round}");
                bare.Add(TimeToLine(bench, ["startup-bare"], BareReady));
                var (first, scene) = TimeToLines(game, GameArguments(data), DesktopHost.FirstFrameLine, DesktopHost.FirstSceneFrameLine);
                cold.Add(first);
                coldScene.Add(scene);
                (first, scene) = TimeToLines(game, GameArguments(data), DesktopHost.FirstFrameLine, DesktopHost.FirstSceneFrameLine);
                warm.Add(first);
                warmScene.Add(scene);
                coldRatios.Add(cold[^1] / bare[^1]);
                warmRatios.Add(warm[^1] / bare[^1]);
            }
        }
        finally
        {
            scratch.Delete(recursive: true);
        }
        Console.WriteLine(Stats.Format($"startup: bare window {Stats.Tail(bare)} ms; game cold {Stats.Tail(cold)} ms, warm {Stats.Tail(warm)} ms"));
        Console.WriteLine(Stats.Format($"startup: first scene frame cold {Stats.Tail(coldScene)} ms, warm {Stats.Tail(warmScene)} ms"));
        Stats.Result("first_frame_ratio_cold", coldRatios);
        Stats.Result("first_frame_ratio_warm", warmRatios);
        Languages(game, args);
    }

    /// <summary>
    /// Each language's warm start to the menu's first frame, whose consent card has words, against
    /// English's started just before it in the same round: a language's glyphs must cost the start nothing.
    /// </summary>
    private static void Languages(string game, string[] only)
    {
        var scratch = Directory.CreateTempSubdirectory("velmora-startup-lang-");
        try
        {
            string[] Arguments(string code) => ["--data-dir", Path.Combine(scratch.FullName, code), "--offline", "--frames", "2", "--scene", "1.Mainmenu", "--lang", code];
            // "startup ar ja" times only those languages against English.
            var codes = Velmora.Game.text.Languages.All.Select(l => l.Code).Where(c => c != "en" && (only.Length == 0 || only.Contains(c))).ToArray();
            double SceneFrame(string code) => TimeToLines(game, Arguments(code), DesktopHost.FirstFrameLine, DesktopHost.FirstSceneFrameLine).Second;
            foreach (var code in codes.Prepend("en")) SceneFrame(code);
            foreach (var code in codes)
            {
                var ratios = new List<double>();
                for (var round = 0; round < LanguageRounds; round++)
                {
                    var english = SceneFrame("en");
                    ratios.Add(SceneFrame(code) / english);
                }
                Stats.Result($"first_frame_ratio_{code.Replace('-', '_')}_vs_en", ratios);
            }
        }
        finally
        {
            scratch.Delete(recursive: true);
        }
    }

    /// <summary>The baseline's child process: a window, one cleared frame, a line, gone.</summary>
    public static void Bare(string[] args)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.HighDpiWindow);
        Raylib.InitWindow(1280, 720, "Velmora bare window");
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Color.RayWhite);
        Raylib.EndDrawing();
        Console.WriteLine(BareReady);
        Raylib.CloseWindow();
    }

    private static string[] GameArguments(string data) => ["--data-dir", data, "--offline", "--frames", "2"];

    /// <summary>Milliseconds from starting the process until it prints <paramref name="line"/>; waits for it to end.</summary>
    private static double TimeToLine(string assembly, string[] arguments, string line) => TimeToLines(assembly, arguments, line, line).First;

    /// <summary>Milliseconds from starting the process until it prints each of two lines; waits for it to end.</summary>
    private static (double First, double Second) TimeToLines(string assembly, string[] arguments, string first, string second)
    {
        var info = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        info.ArgumentList.Add(assembly);
        foreach (var a in arguments) info.ArgumentList.Add(a);
        var seenFirst = new TaskCompletionSource<double>();
        var seenSecond = new TaskCompletionSource<double>();
        var clock = Stopwatch.StartNew();
        using var process = new Process { StartInfo = info };
        process.OutputDataReceived += (_, e) =>
        {
            if (e.Data?.Contains(first, StringComparison.Ordinal) == true) seenFirst.TrySetResult(clock.Elapsed.TotalMilliseconds);
            if (e.Data?.Contains(second, StringComparison.Ordinal) == true) seenSecond.TrySetResult(clock.Elapsed.TotalMilliseconds);
        };
        process.ErrorDataReceived += (_, _) => { };
        process.Start();
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        process.WaitForExit();
        if (!seenFirst.Task.IsCompleted || !seenSecond.Task.IsCompleted)
            throw new InvalidOperationException($"{Path.GetFileName(assembly)} ended without printing '{first}' and '{second}' (exit code {process.ExitCode}).");
        return (seenFirst.Task.Result, seenSecond.Task.Result);
    }
}
