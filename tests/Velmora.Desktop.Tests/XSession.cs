using System.Diagnostics;
using System.Text;
using Velmora.Platform.Rendering;
using Velmora.Platform.Services;

namespace Velmora.Desktop.Tests;

/// <summary>
/// The real game on a private Xvfb screen, driven only by X input events sent with xdotool. Pictures come
/// from the game's own F9 hook (<c>--shots</c>), so they are the frames the game drew.
/// </summary>
public sealed class XSession : IDisposable
{
    private static readonly TimeSpan StepTimeout = TimeSpan.FromSeconds(40);

    private readonly Process _xvfb;
    private readonly Process _game;
    private readonly StringBuilder _output = new();
    private readonly string _shots;
    private readonly string _display;
    private int _shotCount;

    public XSession(string dataDir, string shotsDir, int width = 1280, int height = 720)
    {
        _shots = shotsDir;
        Directory.CreateDirectory(shotsDir);
        _xvfb = Start(Find("Xvfb")!, [], "-displayfd", "1", "-screen", "0", $"{width}x{height}x24", "-nolisten", "tcp");
        _xvfb.ErrorDataReceived += (_, _) => { };
        _xvfb.BeginErrorReadLine();
        var number = _xvfb.StandardOutput.ReadLine();
        if (string.IsNullOrWhiteSpace(number)) throw new InvalidOperationException("Xvfb did not report its display.");
        _display = ":" + number.Trim();

        var dotnet = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") is { Length: > 0 } host ? host : Find("dotnet")!;
        var game = Path.Combine(AppContext.BaseDirectory, "Velmora.dll");
        _game = Start(dotnet, [("DISPLAY", _display)], game, "--data-dir", dataDir, "--shots", shotsDir);
        _game.OutputDataReceived += (_, e) => { if (e.Data is not null) lock (_output) _output.AppendLine(e.Data); };
        _game.ErrorDataReceived += (_, e) => { if (e.Data is not null) lock (_output) _output.AppendLine(e.Data); };
        _game.BeginOutputReadLine();
        _game.BeginErrorReadLine();
        Window = XDoTool("search", "--sync", "--onlyvisible", "--name", "^Velmora ").Split('\n')[0].Trim();
    }

    /// <summary>The private screen, as DISPLAY names it.</summary>
    public string Display => _display;

    /// <summary>The game window's X id.</summary>
    public string Window { get; }

    public string Output
    {
        get { lock (_output) return _output.ToString(); }
    }

    public static string? Find(string program)
    {
        foreach (var dir in (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries))
        {
            var candidate = Path.Combine(dir, program);
            if (File.Exists(candidate)) return candidate;
        }
        return null;
    }

    /// <summary>A press and release with nothing between them: shorter than any frame.</summary>
    public void QuickClick(int x, int y) => XDoTool("mousemove", "--window", Window, $"{x}", $"{y}", "click", "1");

    /// <summary>Presses at the first point, moves through the others in small steps, releases at the last.</summary>
    public void Drag(params (int X, int Y)[] points)
    {
        var args = new List<string> { "mousemove", "--window", Window, $"{points[0].X}", $"{points[0].Y}", "mousedown", "1" };
        for (var i = 1; i < points.Length; i++)
        {
            var (fromX, fromY) = points[i - 1];
            var (toX, toY) = points[i];
            for (var step = 1; step <= 8; step++)
            {
                args.AddRange(["sleep", "0.03", "mousemove", "--window", Window,
                    $"{fromX + (toX - fromX) * step / 8}", $"{fromY + (toY - fromY) * step / 8}"]);
            }
        }
        args.AddRange(["sleep", "0.05", "mouseup", "1"]);
        XDoTool([.. args]);
    }

    public void Key(string key) => XDoTool("key", "--window", Window, key);

    /// <summary>A key held a moment, so a key poll that sees only the key's state cannot miss it whatever the frame rate.</summary>
    public void HoldKey(string key) => XDoTool("keydown", "--window", Window, key, "sleep", "0.05", "keyup", "--window", Window, key);

    /// <summary>Asks the game for the frame on screen (F9) and waits until it has saved it.</summary>
    public ImageData Shot()
    {
        var path = Path.Combine(_shots, $"shot-{++_shotCount}.png");
        HoldKey("F9");
        WaitForLine($"Screenshot: {path}");
        return new SkiaImageCodec().Decode(File.ReadAllBytes(path)) ?? throw new InvalidOperationException($"{path} is no PNG");
    }

    /// <summary>Waits until the game has printed a line holding <paramref name="text"/> (its log goes to its output too).</summary>
    public void WaitForLine(string text)
    {
        var deadline = DateTime.UtcNow + StepTimeout;
        while (!Output.Contains(text, StringComparison.Ordinal))
        {
            if (_game.HasExited || DateTime.UtcNow > deadline)
                throw new InvalidOperationException($"the game never printed '{text}'\n{Output}");
            Thread.Sleep(50);
        }
    }

    /// <summary>The game's own process id.</summary>
    public int GamePid => _game.Id;

    /// <summary>Takes pictures until one shows what <paramref name="shows"/> looks for; the failure names the last picture.</summary>
    public ImageData WaitFor(string what, Func<ImageData, bool> shows)
    {
        var deadline = DateTime.UtcNow + StepTimeout;
        while (true)
        {
            var frame = Shot();
            if (shows(frame)) return frame;
            if (DateTime.UtcNow > deadline)
                throw new Xunit.Sdk.XunitException($"never saw {what}; last picture {Path.Combine(_shots, $"shot-{_shotCount}.png")}\n{Output}");
            Thread.Sleep(250);
        }
    }

    /// <summary>
    /// Waits until the frame shows what <paramref name="shows"/> looks for and has come to rest around the
    /// point about to be pressed (a tween or a camera pan has ended), so a press lands where the game
    /// already listens.
    /// </summary>
    public ImageData WaitForStill(string what, Func<ImageData, bool> shows, int x, int y)
    {
        var around = (Math.Max(0, x - 40), Math.Max(0, y - 40), 80, 80);
        var previous = WaitFor(what, shows);
        var deadline = DateTime.UtcNow + StepTimeout;
        while (true)
        {
            Thread.Sleep(400);
            var frame = WaitFor(what, shows);
            if (Pixels.Changed(previous, frame, around) < 0.05) return frame;
            if (DateTime.UtcNow > deadline)
                throw new Xunit.Sdk.XunitException($"{what} never came to rest around ({x}, {y}); last picture shot-{_shotCount}.png\n{Output}");
            previous = frame;
        }
    }

    public void Dispose()
    {
        // For a look at a run afterwards: VELMORA_XTEST_KEEP=DIR keeps its pictures and the game's output there.
        if (Environment.GetEnvironmentVariable("VELMORA_XTEST_KEEP") is { Length: > 0 } keep)
        {
            Directory.CreateDirectory(keep);
            foreach (var file in Directory.GetFiles(_shots)) File.Copy(file, Path.Combine(keep, Path.GetFileName(file)), overwrite: true);
            File.WriteAllText(Path.Combine(keep, "output.txt"), Output);
        }
        foreach (var p in new[] { _game, _xvfb })
        {
            try
            {
                if (!p.HasExited) p.Kill(entireProcessTree: true);
                p.WaitForExit(5000);
            }
            catch (InvalidOperationException)
            {
                // Never started or already reaped.
            }
            p.Dispose();
        }
    }

    private string XDoTool(params string[] args) => XTool("xdotool", args);

    /// <summary>Runs an X client (xdotool, xprop, ...) on this session's screen and returns what it printed.</summary>
    public string XTool(string program, params string[] args)
    {
        using var p = Start(Find(program) ?? throw new InvalidOperationException($"{program} is not installed"), [("DISPLAY", _display)], args);
        // Read while it runs: a long answer (an icon's pixels) would fill the pipe and stall the client.
        var printed = p.StandardOutput.ReadToEndAsync();
        var errors = p.StandardError.ReadToEndAsync();
        if (!p.WaitForExit(StepTimeout))
        {
            p.Kill();
            throw new InvalidOperationException($"{program} {string.Join(' ', args)} did not finish\n{Output}");
        }
        if (p.ExitCode != 0)
            throw new InvalidOperationException($"{program} {string.Join(' ', args)} failed\n{errors.Result}\n{Output}");
        return printed.Result;
    }

    private static Process Start(string program, (string Name, string Value)[] environment, params string[] args)
    {
        var start = new ProcessStartInfo(program)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            WorkingDirectory = AppContext.BaseDirectory,
        };
        foreach (var arg in args) start.ArgumentList.Add(arg);
        foreach (var (name, value) in environment) start.Environment[name] = value;
        return Process.Start(start) ?? throw new InvalidOperationException($"{program} did not start");
    }
}
