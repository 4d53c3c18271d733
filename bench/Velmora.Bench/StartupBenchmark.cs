using System.Diagnostics;
using Raylib_cs;
using Velmora.Desktop;

namespace Velmora.Bench;

/// <summary>
/// Process start to the first presented frame of the game, cold (an empty data folder, so no rasterised art
/// on disk) and warm (the same folder again), against a bare Raylib window's first cleared frame, each a new
/// process started the same way (<c>dotnet</c> on the built assembly). Rounds run the three in turn.
/// </summary>
public static class StartupBenchmark
{
    private const int Rounds = 5;
    private const int LanguageRounds = 3;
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
                cold.Add(TimeToLine(game, GameArguments(data), DesktopHost.FirstFrameLine));
                warm.Add(TimeToLine(game, GameArguments(data), DesktopHost.FirstFrameLine));
                coldRatios.Add(cold[^1] / bare[^1]);
                warmRatios.Add(warm[^1] / bare[^1]);
            }
        }
        finally
        {
            scratch.Delete(recursive: true);
        }
        Console.WriteLine(Stats.Format($"startup: bare window {Stats.Median(bare):0} ms, game cold {Stats.Median(cold):0} ms, warm {Stats.Median(warm):0} ms (medians)"));
        Stats.Result("first_frame_ratio_cold", coldRatios);
        Stats.Result("first_frame_ratio_warm", warmRatios);
        Languages(game);
    }

    /// <summary>
    /// Each language's warm start into the menu, whose consent card has words on the first frame, against
    /// English's started just before it in the same round: a language's glyphs must cost the start nothing.
    /// </summary>
    private static void Languages(string game)
    {
        var scratch = Directory.CreateTempSubdirectory("velmora-startup-lang-");
        try
        {
            string[] Arguments(string code) => ["--data-dir", Path.Combine(scratch.FullName, code), "--offline", "--frames", "2", "--scene", "1.Mainmenu", "--lang", code];
            var codes = Velmora.Game.text.Languages.All.Select(l => l.Code).Where(c => c != "en").ToArray();
            foreach (var code in codes.Prepend("en")) TimeToLine(game, Arguments(code), DesktopHost.FirstFrameLine);
            foreach (var code in codes)
            {
                var ratios = new List<double>();
                for (var round = 0; round < LanguageRounds; round++)
                {
                    var english = TimeToLine(game, Arguments("en"), DesktopHost.FirstFrameLine);
                    ratios.Add(TimeToLine(game, Arguments(code), DesktopHost.FirstFrameLine) / english);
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
    private static double TimeToLine(string assembly, string[] arguments, string line)
    {
        var info = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        info.ArgumentList.Add(assembly);
        foreach (var a in arguments) info.ArgumentList.Add(a);
        var seen = new TaskCompletionSource<double>();
        var clock = Stopwatch.StartNew();
        using var process = new Process { StartInfo = info };
        process.OutputDataReceived += (_, e) =>
        {
            if (e.Data?.Contains(line, StringComparison.Ordinal) == true) seen.TrySetResult(clock.Elapsed.TotalMilliseconds);
        };
        process.ErrorDataReceived += (_, _) => { };
        process.Start();
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        process.WaitForExit();
        if (!seen.Task.IsCompleted)
            throw new InvalidOperationException($"{Path.GetFileName(assembly)} ended without printing '{line}' (exit code {process.ExitCode}).");
        return seen.Task.Result;
    }
}
