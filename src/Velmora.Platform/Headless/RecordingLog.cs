using Velmora.Platform.Services;

namespace Velmora.Platform.Headless;

/// <summary>Keeps every log line in order; error lines are also kept on their own.</summary>
public sealed class RecordingLog : ILog
{
    private readonly List<string> _lines = [];
    private readonly List<string> _errors = [];

    public IReadOnlyList<string> Lines => _lines;

    public IReadOnlyList<string> Errors => _errors;

    /// <summary>Makes room for <paramref name="lines"/> more lines now, so that keeping them later allocates only
    /// the lines themselves: a measurement of what a piece of code allocates then leaves out the recording's own
    /// growth.</summary>
    public void Reserve(int lines)
    {
        _lines.EnsureCapacity(_lines.Count + lines);
        _errors.EnsureCapacity(_errors.Count + lines);
    }

    /// <summary>Also write each line to the console (handy when a QA script runs a whole game).</summary>
    public bool Echo { get; set; }

    public void Info(string message)
    {
        _lines.Add(message);
        if (Echo) Console.WriteLine($"[info] {message}");
    }

    public void Error(string message)
    {
        _lines.Add(message);
        _errors.Add(message);
        if (Echo) Console.Error.WriteLine($"[error] {message}");
    }
}
