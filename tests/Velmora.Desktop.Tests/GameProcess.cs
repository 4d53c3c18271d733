using System.Diagnostics;
using System.Text;

namespace Velmora.Desktop.Tests;

/// <summary>The real executable (the Velmora.dll built beside these tests, or one in another install) started as
/// a player would start it, behind a launcher such as xvfb-run, with everything it prints collected. A launcher may
/// end with its own exit code in place of the game's (xvfb-run gives 5 when it cannot clean up after its X
/// server), so the game runs under a shell that prints the game's own code, and that is the one reported.</summary>
public sealed class GameProcess : IDisposable
{
    public static readonly TimeSpan Timeout = TimeSpan.FromMinutes(2);

    /// <summary>Printed after the game ends, with its exit code.</summary>
    public const string ExitLine = "game exit code ";

    private readonly Process _process;
    private readonly StringBuilder _output = new();
    private int? _exitCode;

    private GameProcess(IReadOnlyList<string> launcher, string install, string[] args)
    {
        var game = Path.Combine(install, "Velmora.dll");
        Assert.True(File.Exists(game), $"the game was not built beside the tests: {game}");
        var dotnet = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") is { Length: > 0 } host ? host : "dotnet";
        var command = launcher.Concat(["sh", "-c", $"\"$@\"; echo \"{ExitLine}$?\"", "sh", dotnet, game]).Concat(args).ToList();
        var start = new ProcessStartInfo(command[0])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            WorkingDirectory = install,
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

    public static GameProcess Start(IReadOnlyList<string> launcher, params string[] args) => new(launcher, AppContext.BaseDirectory, args);

    /// <summary>Starts the Velmora.dll of another install folder, in that folder.</summary>
    public static GameProcess StartFrom(string install, IReadOnlyList<string> launcher, params string[] args) => new(launcher, install, args);

    /// <summary>Runs the game to its end and returns its exit code and everything it printed.</summary>
    public static (int ExitCode, string Output) Run(IReadOnlyList<string> launcher, params string[] args)
    {
        using var game = Start(launcher, args);
        return (game.WaitForExit(), game.Output);
    }

    /// <summary>Waits for the game to end and returns its own exit code, whatever the launcher's is.</summary>
    public int WaitForExit()
    {
        if (!_process.WaitForExit(Timeout))
        {
            _process.Kill(entireProcessTree: true);
            Assert.Fail($"the game did not exit within {Timeout.TotalSeconds} s\n{Output}");
        }
        _process.WaitForExit();
        int? reported;
        lock (_output) reported = _exitCode;
        Assert.True(reported is not null, $"the game's exit code was not printed (launcher exit code {_process.ExitCode})\n{Output}");
        return reported.Value;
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
        lock (_output)
        {
            // The shell's line is the launcher's, not the game's output.
            if (line.StartsWith(ExitLine, StringComparison.Ordinal))
                _exitCode = int.Parse(line[ExitLine.Length..].Trim(), System.Globalization.CultureInfo.InvariantCulture);
            else _output.AppendLine(line);
        }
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
