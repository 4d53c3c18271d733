using Velmora.Platform.Services;

namespace Velmora.Desktop.Services;

/// <summary>
/// One game per data folder: two games on one save would each write their own state over the other's. The
/// first start holds an exclusive lock on "instance.lock" in the data folder for as long as it runs (the system
/// lets go of it when the process ends, however it ends). A second start finds the lock taken, touches
/// "instance.raise" beside it, which the running game watches for, and goes no further; the running game then
/// brings its window forward. A data folder where the lock file cannot be made at all is played unguarded.
/// </summary>
public sealed class SingleInstance : IDisposable
{
    public const string LockFileName = "instance.lock";
    public const string RaiseFileName = "instance.raise";

    // Windows reports a held file as a sharing or lock violation; on Unix .NET passes on the lock's errno,
    // EWOULDBLOCK (11 on Linux, 35 on macOS).
    private const int SharingViolation = 32;
    private const int LockViolation = 33;
    private const int WouldBlockLinux = 11;
    private const int WouldBlockMac = 35;

    private readonly FileStream? _lock;
    private readonly FileSystemWatcher? _watcher;
    private volatile bool _raiseAsked;

    private SingleInstance(FileStream? held, string folder)
    {
        _lock = held;
        if (held is null) return;
        try
        {
            _watcher = new FileSystemWatcher(folder, RaiseFileName)
            {
                NotifyFilter = NotifyFilters.FileName | NotifyFilters.LastWrite | NotifyFilters.CreationTime,
            };
            _watcher.Created += (_, _) => _raiseAsked = true;
            _watcher.Changed += (_, _) => _raiseAsked = true;
            // The request is written aside and renamed into place.
            _watcher.Renamed += (_, _) => _raiseAsked = true;
            _watcher.EnableRaisingEvents = true;
        }
        catch (Exception e) when (e is IOException or ArgumentException or PlatformNotSupportedException)
        {
            // Without a watcher a second start still stops; only the first window is not brought forward.
            _watcher?.Dispose();
            _watcher = null;
        }
    }

    /// <summary>False when the data folder could not be locked, so nothing keeps a second game off it.</summary>
    public bool Guarded => _lock is not null;

    /// <summary>Takes the data folder, or returns null after asking the game that has it to come forward.</summary>
    public static SingleInstance? Claim(string dataFolder)
    {
        var path = Path.Combine(dataFolder, LockFileName);
        try
        {
            return new SingleInstance(new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None), dataFolder);
        }
        catch (IOException e) when (HeldByAnother(e))
        {
            AskToRaise(dataFolder);
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return new SingleInstance(null, dataFolder);
        }
    }

    /// <summary>True once after a second start asked for this game's window; call from the frame loop.</summary>
    public bool TakeRaiseRequest()
    {
        if (!_raiseAsked) return false;
        _raiseAsked = false;
        return true;
    }

    public void Dispose()
    {
        _watcher?.Dispose();
        _lock?.Dispose();
    }

    private static bool HeldByAnother(IOException e) =>
        OperatingSystem.IsWindows() ? (e.HResult & 0xFFFF) is SharingViolation or LockViolation
        : e.HResult == (OperatingSystem.IsMacOS() ? WouldBlockMac : WouldBlockLinux);

    private static void AskToRaise(string dataFolder)
    {
        try
        {
            AtomicFile.WriteAllText(Path.Combine(dataFolder, RaiseFileName), DateTime.UtcNow.ToString("O"));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // The running game stays where it is; this start still goes no further.
        }
    }
}
