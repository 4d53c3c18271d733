using System.Globalization;
using Microsoft.Data.Sqlite;
using Velmora.Platform.Services;

namespace Velmora.Platform.Storage;

/// <summary>
/// Preferences in one SQLite file. Every write commits on its own and is on disk when the call returns.
/// A file that cannot be opened as this store is moved aside (never deleted) and the store starts empty.
/// </summary>
public sealed class SqlitePreferenceStore : IPreferenceStore, IDisposable
{
    // Compared verbatim with what an existing file holds, so a table of another shape (a NOCASE key,
    // a missing column) is caught on open instead of misbehaving later. Key collation is spelled out:
    // keys are case-sensitive and must stay so.
    private const string TableSql =
        "CREATE TABLE preferences (key TEXT NOT NULL COLLATE BINARY PRIMARY KEY, " +
        "kind TEXT NOT NULL CHECK (kind IN ('int', 'string')), value NOT NULL) WITHOUT ROWID";

    private const string IntKind = "int";
    private const string StringKind = "string";

    // SQLite primary result codes (the low byte of an extended code).
    private const int SqliteBusy = 5;
    private const int SqliteLocked = 6;
    private const int SqliteNoMem = 7;
    private const int SqliteFull = 13;

    private static readonly string[] CompanionSuffixes = ["-wal", "-shm", "-journal"];

    private static ReadOnlySpan<byte> SqliteHeader => "SQLite format 3\0"u8;

    private readonly SqliteConnection _connection;
    private readonly SqliteCommand _select;
    private readonly SqliteParameter _selectKey;
    private readonly SqliteCommand _upsert;
    private readonly SqliteParameter _upsertKey;
    private readonly SqliteParameter _upsertKind;
    private readonly SqliteParameter _upsertValue;
    private bool _disposed;

    public SqlitePreferenceStore(string filePath, ILog log)
    {
        ArgumentException.ThrowIfNullOrEmpty(filePath);
        ArgumentNullException.ThrowIfNull(log);

        var fullPath = Path.GetFullPath(filePath);
        var directory = Path.GetDirectoryName(fullPath);
        if (!string.IsNullOrEmpty(directory))
            Directory.CreateDirectory(directory);

        try
        {
            _connection = Open(fullPath);
        }
        catch (Exception ex) when (IsUnusableFile(ex) && File.Exists(fullPath))
        {
            var movedTo = MoveAside(fullPath);
            log.Error($"Preferences file {fullPath} could not be opened ({ex.Message}); " +
                      $"moved it to {movedTo} and started with empty preferences.");
            _connection = Open(fullPath);
        }

        _select = _connection.CreateCommand();
        _select.CommandText = "SELECT kind, value FROM preferences WHERE key = $key";
        _selectKey = _select.Parameters.Add("$key", SqliteType.Text);
        _select.Prepare();

        _upsert = _connection.CreateCommand();
        _upsert.CommandText =
            "INSERT INTO preferences (key, kind, value) VALUES ($key, $kind, $value) " +
            "ON CONFLICT (key) DO UPDATE SET kind = excluded.kind, value = excluded.value";
        _upsertKey = _upsert.Parameters.Add("$key", SqliteType.Text);
        _upsertKind = _upsert.Parameters.Add("$kind", SqliteType.Text);
        _upsertValue = _upsert.Parameters.Add("$value", SqliteType.Text);
        _upsert.Prepare();
    }

    public int GetInt(string key, int defaultValue = 0)
    {
        using var reader = Select(key);
        return reader.Read() && reader.GetString(0) == IntKind ? reader.GetInt32(1) : defaultValue;
    }

    public void SetInt(string key, int value) => Write(key, IntKind, SqliteType.Integer, value);

    public string GetString(string key, string defaultValue = "")
    {
        using var reader = Select(key);
        return reader.Read() && reader.GetString(0) == StringKind ? reader.GetString(1) : defaultValue;
    }

    public void SetString(string key, string value)
    {
        ArgumentNullException.ThrowIfNull(value);
        Write(key, StringKind, SqliteType.Text, value);
    }

    public bool HasKey(string key)
    {
        using var reader = Select(key);
        return reader.Read();
    }

    public void Dispose()
    {
        if (_disposed)
            return;
        _disposed = true;
        _select.Dispose();
        _upsert.Dispose();
        // The last connection to close checkpoints the WAL into the main file and removes it.
        _connection.Dispose();
    }

    private SqliteDataReader Select(string key)
    {
        ObjectDisposedException.ThrowIf(_disposed, this);
        ArgumentNullException.ThrowIfNull(key);
        _selectKey.Value = key;
        return _select.ExecuteReader();
    }

    private void Write(string key, string kind, SqliteType valueType, object value)
    {
        ObjectDisposedException.ThrowIf(_disposed, this);
        ArgumentNullException.ThrowIfNull(key);
        _upsertKey.Value = key;
        _upsertKind.Value = kind;
        _upsertValue.SqliteType = valueType;
        _upsertValue.Value = value;
        // Autocommit: the statement is its own transaction, and with synchronous=FULL the WAL is
        // fsynced before this returns.
        _upsert.ExecuteNonQuery();
    }

    private static SqliteConnection Open(string filePath)
    {
        var connectionString = new SqliteConnectionStringBuilder
        {
            DataSource = filePath,
            Mode = SqliteOpenMode.ReadWriteCreate,
            // A pooled connection would keep the file open after Dispose.
            Pooling = false,
        }.ToString();

        CheckHeader(filePath);
        var connection = new SqliteConnection(connectionString);
        try
        {
            connection.Open();
            // Checks first, changes after: a file that fails must be moved aside as it was found.
            CheckIntegrity(connection);
            var hasTable = CheckSchema(connection);
            var journalMode = Scalar(connection, "PRAGMA journal_mode = WAL");
            if (!string.Equals(journalMode, "wal", StringComparison.OrdinalIgnoreCase))
                throw new InvalidDataException($"journal mode stayed '{journalMode}'");
            Execute(connection, "PRAGMA synchronous = FULL");
            if (!hasTable)
                Execute(connection, TableSql);
            return connection;
        }
        catch
        {
            connection.Dispose();
            throw;
        }
    }

    private static void CheckIntegrity(SqliteConnection connection)
    {
        using var command = connection.CreateCommand();
        command.CommandText = "PRAGMA quick_check";
        using var reader = command.ExecuteReader();
        var problems = new List<string>();
        while (reader.Read())
            problems.Add(reader.GetString(0));
        if (problems is ["ok"])
            return;
        // One damaged page can yield hundreds of lines; the first few say enough for the log.
        var summary = string.Join("; ", problems.Take(3));
        if (summary.Length > 300)
            summary = summary[..300] + "…";
        throw new InvalidDataException($"integrity check failed: {summary}");
    }

    // SQLite, on closing a connection to a file it could not read, deletes that file's -wal and -shm.
    // Refusing a file without the SQLite header before SQLite touches it keeps them for the move.
    private static void CheckHeader(string filePath)
    {
        if (!File.Exists(filePath))
            return;
        using var file = new FileStream(filePath, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        if (file.Length == 0)
            return; // SQLite's own empty database
        Span<byte> header = stackalloc byte[SqliteHeader.Length];
        if (file.ReadAtLeast(header, header.Length, throwOnEndOfStream: false) < header.Length ||
            !header.SequenceEqual(SqliteHeader))
            throw new InvalidDataException("file is not a database: no SQLite header");
    }

    private static bool CheckSchema(SqliteConnection connection)
    {
        using var command = connection.CreateCommand();
        command.CommandText = "SELECT sql FROM sqlite_schema WHERE type = 'table' AND name = 'preferences'";
        var existing = command.ExecuteScalar();
        if (existing is null)
            return false;
        if (existing is not string sql || sql != TableSql)
            throw new InvalidDataException($"unexpected preferences table: {existing}");
        return true;
    }

    // Renames the file and any SQLite companions to <name>.corrupt-<UTC yyyyMMddHHmmss>[-n]<suffix>,
    // keeping them together so the moved copy still opens with its journal.
    private static string MoveAside(string filePath)
    {
        var stamp = DateTime.UtcNow.ToString("yyyyMMddHHmmss", CultureInfo.InvariantCulture);
        var target = $"{filePath}.corrupt-{stamp}";
        for (var n = 2; Exists(target); n++)
            target = $"{filePath}.corrupt-{stamp}-{n}";

        if (File.Exists(filePath))
            File.Move(filePath, target);
        foreach (var suffix in CompanionSuffixes)
        {
            if (File.Exists(filePath + suffix))
                File.Move(filePath + suffix, target + suffix);
        }
        return target;

        static bool Exists(string path) =>
            File.Exists(path) || CompanionSuffixes.Any(suffix => File.Exists(path + suffix));
    }

    // Faults of the file itself. Another process holding a lock, a full disk or no memory are not:
    // moving the file aside would not help and would hide the player's preferences.
    private static bool IsUnusableFile(Exception ex) => ex switch
    {
        SqliteException sqlite =>
            (sqlite.SqliteErrorCode & 0xFF) is not (SqliteBusy or SqliteLocked or SqliteNoMem or SqliteFull),
        InvalidDataException or UnauthorizedAccessException => true,
        _ => false,
    };

    private static string? Scalar(SqliteConnection connection, string sql)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        return command.ExecuteScalar() as string;
    }

    private static void Execute(SqliteConnection connection, string sql)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }
}
