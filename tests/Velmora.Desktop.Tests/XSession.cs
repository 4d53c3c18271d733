using System.Diagnostics;
using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;
using Velmora.Platform.Rendering;
using Velmora.Platform.Services;

namespace Velmora.Desktop.Tests;

/// <summary>
/// The real game on a private Xvfb screen, driven only by X input events sent with xdotool. Pictures come
/// from the game's own F9 hook (<c>--shots</c>), so they are the frames the game drew.
/// </summary>
public sealed partial class XSession : IDisposable
{
    /// <summary>Game frames a step may take before the test gives up on it: about half a minute at full speed.</summary>
    public const int StepFrames = 1800;

    /// <summary>Game frames over which a spot must stay unchanged to count as at rest.</summary>
    public const int StillFrames = 20;

    // A bound for a game that stopped answering at all, never a pace.
    private static readonly TimeSpan StepTimeout = TimeSpan.FromSeconds(60);

    private readonly Process _xvfb;
    private readonly Process _game;
    private readonly StringBuilder _output = new();
    private readonly List<(string Path, long Frame)> _saved = [];
    private readonly string _shots;
    private readonly string _display;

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
        _game.OutputDataReceived += (_, e) => Record(e.Data);
        _game.ErrorDataReceived += (_, e) => Record(e.Data);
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

    /// <summary>Keys held down together for that long, then let go (the guided finger's arrows and Space).</summary>
    public void HoldKeys(double seconds, params string[] keys)
    {
        foreach (var key in keys) KeyDown(key);
        var held = System.Diagnostics.Stopwatch.StartNew();
        // A busy machine draws few frames in that time: the keys stay down at least until the game has drawn a
        // few frames with them.
        WaitFrames(3);
        var left = TimeSpan.FromSeconds(seconds) - held.Elapsed;
        if (left > TimeSpan.Zero) Thread.Sleep(left);
        foreach (var key in keys.Reverse()) KeyUp(key);
    }

    public void KeyDown(string key) => XDoTool("keydown", "--window", Window, key);

    public void KeyUp(string key) => XDoTool("keyup", "--window", Window, key);

    /// <summary>How many lines of the game's output contain <paramref name="text"/>.</summary>
    public int Count(string text)
    {
        var output = Output;
        var count = 0;
        for (var at = output.IndexOf(text, StringComparison.Ordinal); at >= 0; at = output.IndexOf(text, at + text.Length, StringComparison.Ordinal)) count++;
        return count;
    }

    /// <summary>Waits until the game's output holds <paramref name="text"/> at least <paramref name="times"/> times.</summary>
    public void WaitForLine(string text, int times)
    {
        var deadline = DateTime.UtcNow + StepTimeout;
        while (Count(text) < times)
        {
            if (_game.HasExited || DateTime.UtcNow > deadline)
                throw new Xunit.Sdk.XunitException($"the game never said \"{text}\" ({times} times)\n{Output}");
            Thread.Sleep(50);
        }
    }

    /// <summary>The control the game last said the focus is on ("Focus: NAME").</summary>
    public string? Focused
    {
        get
        {
            var output = Output;
            var at = output.LastIndexOf("Focus: ", StringComparison.Ordinal);
            if (at < 0) return null;
            var end = output.IndexOfAny(['\r', '\n'], at);
            return output[(at + "Focus: ".Length)..(end < 0 ? output.Length : end)].Trim();
        }
    }

    /// <summary>Tab until the game says the focus is on <paramref name="name"/>, as a child follows the glow.</summary>
    public void TabTo(string name)
    {
        for (var press = 0; press < 60; press++)
        {
            if (Focused == name) return;
            FocusAfter("Tab");
        }
        throw new Xunit.Sdk.XunitException($"Tab never brought the focus to {name}; it is on {Focused}\n{Output}");
    }

    /// <summary>Presses the key (xdotool's quick press and release, a chord too) and waits, three seconds at most,
    /// for the game to say where the focus went.</summary>
    public string? FocusAfter(string key)
    {
        var seen = Count("Focus: ");
        Key(key);
        var until = DateTime.UtcNow + TimeSpan.FromSeconds(3);
        while (Count("Focus: ") == seen && DateTime.UtcNow < until) Thread.Sleep(30);
        return Focused;
    }

    /// <summary>A key held a moment, so a key poll that sees only the key's state cannot miss it whatever the frame rate.</summary>
    public void HoldKey(string key) => XDoTool("keydown", "--window", Window, key, "sleep", "0.05", "keyup", "--window", Window, key);

    /// <summary>A key held down until the game has drawn a few frames with it down, however slowly it draws.</summary>
    public void HoldKeyOverFrames(string key, int frames = 3)
    {
        XDoTool("keydown", "--window", Window, key);
        WaitFrames(frames);
        XDoTool("keyup", "--window", Window, key);
    }

    /// <summary>Asks the game for the frame on screen (F9) and waits until it reports a newly saved one. The
    /// game numbers its frames, so every wait below counts the game's frames, not the wall clock: a busy machine
    /// draws fewer frames a second and the waits stretch with it.</summary>
    public SavedFrame Shot()
    {
        var seen = SavedCount;
        HoldKey("F9");
        // Only a game that stopped drawing meets this bound; a slow one reports late but reports.
        var deadline = DateTime.UtcNow + StepTimeout;
        while (true)
        {
            if (Saved(seen) is { } saved) return saved;
            if (_game.HasExited || DateTime.UtcNow > deadline)
                throw new InvalidOperationException($"the game saved no frame after F9\n{Output}");
            Thread.Sleep(20);
        }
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

    /// <summary>Takes pictures until the game has drawn <paramref name="frames"/> more frames.</summary>
    public SavedFrame WaitFrames(int frames)
    {
        var start = Shot().Number;
        SavedFrame frame;
        do frame = Shot(); while (frame.Number < start + frames);
        return frame;
    }

    /// <summary>Takes pictures until one shows what <paramref name="shows"/> looks for, for at most
    /// <see cref="StepFrames"/> of the game's frames; the failure names the last picture.</summary>
    public SavedFrame WaitFor(string what, Func<ImageData, bool> shows)
    {
        var first = Shot();
        for (var frame = first; ; frame = Shot())
        {
            if (shows(frame.Image)) return frame;
            if (frame.Number > first.Number + StepFrames)
                throw new Xunit.Sdk.XunitException($"never saw {what} in {StepFrames} frames; last picture {frame.Path}\n{Output}");
        }
    }

    /// <summary>
    /// Waits until the frame shows what <paramref name="shows"/> looks for and has come to rest around the
    /// point about to be pressed over <see cref="StillFrames"/> of the game's frames (a tween or a camera pan
    /// has ended), so a press lands where the game already listens.
    /// </summary>
    public SavedFrame WaitForStill(string what, Func<ImageData, bool> shows, int x, int y)
    {
        var around = (Math.Max(0, x - 40), Math.Max(0, y - 40), 80, 80);
        var first = WaitFor(what, shows);
        var previous = first;
        while (true)
        {
            var frame = Shot();
            if (frame.Number < previous.Number + StillFrames) continue;
            if (!shows(frame.Image)) frame = WaitFor(what, shows);
            else if (Pixels.Changed(previous.Image, frame.Image, around) < 0.05) return frame;
            if (frame.Number > first.Number + StepFrames)
                throw new Xunit.Sdk.XunitException($"{what} never came to rest around ({x}, {y}); last picture {frame.Path}\n{Output}");
            previous = frame;
        }
    }

    /// <summary>
    /// Clicks at a point once the screen shows what is to be pressed there and it is at rest, then waits for
    /// <paramref name="done"/>. One click only: a second one could land on whatever the first opened.
    /// </summary>
    public SavedFrame Click(string what, Func<ImageData, bool> ready, int x, int y, Func<ImageData, bool> done) =>
        Click(what, ready, x, y, (_, now) => done(now));

    /// <summary>As above, with <paramref name="done"/> comparing each later frame to the one the click was made on.</summary>
    public SavedFrame Click(string what, Func<ImageData, bool> ready, int x, int y, Func<ImageData, ImageData, bool> done)
    {
        var before = WaitForStill(what, ready, x, y);
        QuickClick(x, y);
        return WaitFor($"what clicking {what} leads to", now => done(before.Image, now));
    }

    private int SavedCount
    {
        get { lock (_output) return _saved.Count; }
    }

    private SavedFrame? Saved(int seen)
    {
        string path;
        long number;
        lock (_output)
        {
            if (_saved.Count <= seen) return null;
            (path, number) = _saved[^1];
        }
        var image = new SkiaImageCodec().Decode(File.ReadAllBytes(path)) ?? throw new InvalidOperationException($"{path} is no PNG");
        return new SavedFrame(number, image, path);
    }

    private void Record(string? line)
    {
        if (line is null) return;
        lock (_output)
        {
            _output.AppendLine(line);
            if (SavedLine().Match(line) is { Success: true } m)
                _saved.Add((m.Groups["path"].Value, long.Parse(m.Groups["frame"].Value, CultureInfo.InvariantCulture)));
        }
    }

    [GeneratedRegex(@"Screenshot: (?<path>.+) \(frame (?<frame>\d+)\)$")]
    private static partial Regex SavedLine();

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
