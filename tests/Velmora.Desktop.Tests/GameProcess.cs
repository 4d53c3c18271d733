using System.Diagnostics;
using System.Text;

namespace Velmora.Desktop.Tests;

/// <summary>The real executable (the Velmora.dll built beside these tests) started as a player would start it,
/// behind a launcher such as xvfb-run, with everything it prints collected.</summary>
public sealed class GameProcess : IDisposable
{
    public static readonly TimeSpan Timeout = TimeSpan.FromMinutes(2);

    private readonly Process _process;
    private readonly StringBuilder _output = new();

    private GameProcess(IReadOnlyList<string> launcher, string[] args)
    {
        var game = Path.Combine(AppContext.BaseDirectory, "Velmora.dll");
        Assert.True(File.Exists(game), $"the game was not built beside the tests: {game}");
        var dotnet = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") is { Length: > 0 } host ? host : "dotnet";
        var command = launcher.Concat([dotnet, game]).Concat(args).ToList();
        var start = new ProcessStartInfo(command[0])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            WorkingDirectory = AppContext.BaseDirectory,
        };
        foreach (var arg in command.Skip(1)) start.ArgumentList.Add(arg);

        _process = new Process { StartInfo = start };
        _process.OutputDataReceived += (_, e) => Append(e.Data);
        _process.ErrorDataReceived += (_, e) => Append(e.Data);
        _process.Start();
        _process.BeginOutputReadLine();
        _process.BeginErrorReadLine();
    }

    public string Output
    {
        get { lock (_output) return _output.ToString(); }
    }

    public static GameProcess Start(IReadOnlyList<string> launcher, params string[] args) => new(launcher, args);

    /// <summary>Runs the game to its end and returns its exit code and everything it printed.</summary>
    public static (int ExitCode, string Output) Run(IReadOnlyList<string> launcher, params string[] args)
    {
        using var game = Start(launcher, args);
        return (game.WaitForExit(), game.Output);
    }

    public int WaitForExit()
    {
        if (!_process.WaitForExit(Timeout))
        {
            _process.Kill(entireProcessTree: true);
            Assert.Fail($"the game did not exit within {Timeout.TotalSeconds} s\n{Output}");
        }
        _process.WaitForExit();
        return _process.ExitCode;
    }

    /// <summary>The game's own process id: the launched process, or the descendant that runs Velmora.dll.</summary>
    public int GamePid()
    {
        var pending = new Queue<int>([_process.Id]);
        while (pending.Count > 0)
        {
            var pid = pending.Dequeue();
            // dotnet with the game as its first argument; a launcher's shell also names the game, further on.
            var argv = Read($"/proc/{pid}/cmdline").Split('\0');
            if (argv.Length > 1 && argv[1].EndsWith("Velmora.dll", StringComparison.Ordinal)) return pid;
            foreach (var task in Directory.Exists($"/proc/{pid}/task") ? Directory.GetDirectories($"/proc/{pid}/task") : [])
                foreach (var child in Read(Path.Combine(task, "children")).Split(' ', StringSplitOptions.RemoveEmptyEntries))
                    pending.Enqueue(int.Parse(child, System.Globalization.CultureInfo.InvariantCulture));
        }
        throw new InvalidOperationException($"no process runs Velmora.dll under {_process.Id}");
    }

    public void Dispose()
    {
        if (!_process.HasExited) _process.Kill(entireProcessTree: true);
        _process.Dispose();
    }

    private void Append(string? line)
    {
        if (line is null) return;
        lock (_output) _output.AppendLine(line);
    }

    private static string Read(string path)
    {
        try
        {
            return File.ReadAllText(path);
        }
        catch (IOException)
        {
            return "";
        }
    }
}
