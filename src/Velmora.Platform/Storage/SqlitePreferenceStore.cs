using System.Diagnostics.CodeAnalysis;
using Velmora.Platform.Services;

namespace Velmora.Platform.Storage;

/// <summary>
/// Preferences in one SQLite file, read whole on open and served from memory. Every write commits on its
/// own and is on disk when the call returns, while the disk takes it.
/// <list type="bullet">
/// <item>A damaged file (see <see cref="PreferenceFile.IsDamage"/>) is moved aside, never deleted, and the
/// store starts empty.</item>
/// <item>Storage that refuses (a full disk, a read-only folder, a directory where the file should be) never
/// costs the save: the file stays as it is, play goes on with what was read, kept in memory, one error is
/// logged, and every later write tries again, so nothing is lost once the disk takes writes again.</item>
/// </list>
/// </summary>
public sealed class SqlitePreferenceStore : IPreferenceStore, IDisposable
{
    private readonly string _path;
    private readonly ILog _log;
    private readonly Dictionary<string, PreferenceValue> _unsaved = new(StringComparer.Ordinal);
    private Dictionary<string, PreferenceValue> _values = new(StringComparer.Ordinal);
    private PreferenceFile? _file;
    private bool _failing;
    private bool _disposed;

    public SqlitePreferenceStore(string filePath, ILog log)
    {
        ArgumentException.ThrowIfNullOrEmpty(filePath);
        ArgumentNullException.ThrowIfNull(log);
        _path = Path.GetFullPath(filePath);
        _log = log;

        var damaged = new List<DamagedRow>();
        if (TryConnect(out var failure))
        {
            _values = _file.ReadAll(damaged);
            LogDamage(damaged);
            return;
        }
        _values = TryReadSnapshot(damaged);
        LogDamage(damaged);
        _failing = true;
        _log.Error($"Preferences file {_path} cannot be written ({failure}); playing on with {_values.Count} " +
                   "preferences kept in memory, saved as soon as the file can be written.");
    }

    public int GetInt(string key, int defaultValue = 0) =>
        Find(key) is { IsInt: true } value ? value.Int : defaultValue;

    public void SetInt(string key, int value) => Write(key, PreferenceValue.Of(value));

    public string GetString(string key, string defaultValue = "") =>
        Find(key) is { IsInt: false } value ? value.Text : defaultValue;

    public void SetString(string key, string value)
    {
        ArgumentNullException.ThrowIfNull(value);
        Write(key, PreferenceValue.Of(value));
    }

    public bool HasKey(string key) => Find(key) is not null;

    /// <summary>Closes the file in order (no -wal left behind), after a last try at anything unsaved.</summary>
    public void Dispose()
    {
        if (_disposed)
            return;
        if (_unsaved.Count > 0 || Gone())
            Save();
        _disposed = true;
        _file?.Dispose();
        _file = null;
    }

    private PreferenceValue? Find(string key)
    {
        ObjectDisposedException.ThrowIf(_disposed, this);
        ArgumentNullException.ThrowIfNull(key);
        return _values.TryGetValue(key, out var value) ? value : null;
    }

    private void Write(string key, PreferenceValue value)
    {
        ObjectDisposedException.ThrowIf(_disposed, this);
        ArgumentNullException.ThrowIfNull(key);
        _values[key] = value;
        _unsaved[key] = value;
        Save();
    }

    private void Save()
    {
        if (Gone())
        {
            // Moved away or deleted while open: what the connection writes would follow the file wherever it went.
            _file!.Dispose();
            _file = null;
            _log.Error($"Preferences file {_path} went away during play; it is made again from the {_values.Count} preferences held in memory.");
        }
        if (_file is null)
        {
            if (!TryConnect(out var failure))
            {
                Fail(failure);
                return;
            }
        }
        try
        {
            _file.Write(_unsaved);
            _unsaved.Clear();
        }
        catch (Exception e) when (PreferenceFile.IsStorageFault(e))
        {
            // A connection that met an I/O error may stay broken: the next write opens the file afresh.
            _file.Dispose();
            _file = null;
            Fail(e.Message);
            return;
        }
        if (!_failing) return;
        _failing = false;
        _log.Info($"Preferences are saved to {_path} again.");
    }

    private bool Gone() => _file is not null && !File.Exists(_path);

    private void Fail(string reason)
    {
        if (_failing) return;
        _failing = true;
        _log.Error($"Preferences could not be saved to {_path} ({reason}); they are kept in memory and saved " +
                   "as soon as the file can be written.");
    }

    /// <summary>Opens the file, moving a damaged one aside first.</summary>
    [MemberNotNullWhen(true, nameof(_file))]
    private bool TryConnect([NotNullWhen(false)] out string? failure)
    {
        var fresh = !File.Exists(_path);
        string? damage = null;
        try
        {
            try
            {
                var directory = Path.GetDirectoryName(_path);
                if (!string.IsNullOrEmpty(directory))
                    Directory.CreateDirectory(directory);
                _file = PreferenceFile.Open(_path);
            }
            catch (Exception e) when (PreferenceFile.IsDamage(e) && File.Exists(_path))
            {
                damage = e.Message;
                var movedTo = PreferenceFile.MoveAside(_path);
                damage = null;
                fresh = true;
                _log.Error($"Preferences file {_path} could not be opened ({e.Message}); " +
                           $"moved it to {movedTo} and started with empty preferences.");
                _file = PreferenceFile.Open(_path);
            }
        }
        catch (Exception e) when (PreferenceFile.IsStorageFault(e))
        {
            failure = damage is null ? e.Message : $"it is damaged ({damage}) and cannot be moved aside: {e.Message}";
            return false;
        }
        // A file made new here must get everything held in memory, not only the latest changes.
        if (fresh)
            foreach (var (key, value) in _values)
                _unsaved.TryAdd(key, value);
        failure = null;
        return true;
    }

    private void LogDamage(List<DamagedRow> damaged)
    {
        foreach (var row in damaged)
            _log.Error($"Preferences: the value of \"{row.KeyText}\" in {_path} is not a readable {row.Kind} (it holds {row.ValueType}); " +
                       $"the row is set aside in the table {PreferenceFile.SetAsideTable}, every other value is kept.");
    }

    private Dictionary<string, PreferenceValue> TryReadSnapshot(List<DamagedRow> damaged)
    {
        try
        {
            return File.Exists(_path) ? PreferenceFile.ReadSnapshot(_path, damaged) : new(StringComparer.Ordinal);
        }
        catch (Exception e) when (PreferenceFile.IsDamage(e) || PreferenceFile.IsStorageFault(e))
        {
            return new(StringComparer.Ordinal);
        }
    }
}
