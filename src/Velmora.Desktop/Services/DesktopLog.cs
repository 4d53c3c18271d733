using System.Globalization;
using System.Security;
using System.Text;
using Velmora.Platform.Services;

namespace Velmora.Desktop.Services;

/// <summary>
/// Writes each line to the console (errors to stderr) and to &lt;data&gt;/logs/velmora.log as
/// "yyyy-MM-dd HH:mm:ss.fff [INFO] message" (or [ERROR]), local time. When the next line would take the file
/// past maxBytes it rolls: velmora.log becomes velmora.1.log, .1 becomes .2, .2 becomes .3, the old .3 goes.
/// Safe to call from any thread. A file that cannot be written never throws into the game: the log notes it
/// once on stderr and goes on with the console alone.
/// </summary>
public sealed class DesktopLog : ILog, IDisposable
{
    public const string FileName = "velmora.log";
    public const int KeptOldFiles = 3;

    private static readonly Encoding _utf8 = new UTF8Encoding(encoderShouldEmitUTF8Identifier: false);

    private readonly object _gate = new();
    private readonly string _folder;
    private readonly long _maxBytes;
    private readonly TextWriter _output;
    private readonly TextWriter _errors;
    private StreamWriter? _file;
    private long _fileBytes;
    private bool _fileFailed;

    /// <param name="dataFolder">The game's data folder; the log goes in its logs/ folder, made when missing.</param>
    /// <param name="maxBytes">The size a file may reach before the next line starts a new one.</param>
    /// <param name="output">Console output for information lines (standard output when null).</param>
    /// <param name="errors">Console output for error lines and the log's own notes (standard error when null).</param>
    public DesktopLog(string dataFolder, long maxBytes = 1_000_000, TextWriter? output = null, TextWriter? errors = null)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(maxBytes);
        _folder = Path.Combine(dataFolder, "logs");
        _maxBytes = maxBytes;
        _output = output ?? Console.Out;
        _errors = errors ?? Console.Error;
        lock (_gate) TryFile(() => Open());
    }

    /// <summary>The file being written now.</summary>
    public string FilePath => Path.Combine(_folder, FileName);

    public void Info(string message) => Write("INFO", message, _output);

    public void Error(string message) => Write("ERROR", message, _errors);

    public void Dispose()
    {
        lock (_gate)
        {
            CloseFile();
            // Lines after disposal still reach the console; the file is closed for good.
            _fileFailed = true;
        }
    }

    private void Write(string level, string message, TextWriter console)
    {
        var line = DateTime.Now.ToString("yyyy-MM-dd HH:mm:ss.fff", CultureInfo.InvariantCulture) + " [" + level + "] " + message;
        lock (_gate)
        {
            console.WriteLine(line);
            if (_file is null) return;
            TryFile(() =>
            {
                var bytes = _utf8.GetByteCount(line) + _utf8.GetByteCount(Environment.NewLine);
                // A line longer than the limit still gets a file of its own rather than being lost.
                if (_fileBytes > 0 && _fileBytes + bytes > _maxBytes) Roll();
                _file!.WriteLine(line);
                _fileBytes += bytes;
            });
        }
    }

    private void Open()
    {
        Directory.CreateDirectory(_folder);
        // Shared so a second running copy of the game, or a viewer, can open the same file.
        var stream = new FileStream(FilePath, FileMode.Append, FileAccess.Write, FileShare.ReadWrite | FileShare.Delete);
        // Flushed every line: the lines before a crash are the ones wanted.
        _file = new StreamWriter(stream, _utf8) { AutoFlush = true };
        _fileBytes = stream.Length;
    }

    private void Roll()
    {
        _file!.Dispose();
        _file = null;
        File.Delete(OldFile(KeptOldFiles));
        for (var n = KeptOldFiles - 1; n >= 1; n--)
        {
            if (File.Exists(OldFile(n))) File.Move(OldFile(n), OldFile(n + 1), overwrite: true);
        }

        if (File.Exists(FilePath)) File.Move(FilePath, OldFile(1), overwrite: true);
        Open();
    }

    private void CloseFile()
    {
        try
        {
            _file?.Dispose();
        }
        catch (IOException)
        {
            // Closing happens at shutdown or after a failure; a last flush failing then changes nothing.
        }

        _file = null;
    }

    private string OldFile(int number) => Path.Combine(_folder, $"velmora.{number}.log");

    private void TryFile(Action action)
    {
        if (_fileFailed) return;
        try
        {
            action();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or SecurityException or NotSupportedException or ArgumentException)
        {
            _fileFailed = true;
            CloseFile();
            _errors.WriteLine($"Log: cannot write {FilePath} ({e.Message}); logging to the console only.");
        }
    }
}
