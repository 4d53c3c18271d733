using System.Globalization;
using Microsoft.Data.Sqlite;

namespace Velmora.Platform.Storage;

/// <summary>
/// The SQLite file behind the preference store: opened with its checks, read whole, written in transactions.
/// Damage (no SQLite header, a failed integrity check, a table of another shape, or SQLite's own "not a
/// database" and "corrupt" codes) is told apart from storage faults (full, read-only, I/O errors): only
/// a damaged file is ever moved aside.
/// </summary>
internal sealed class PreferenceFile : IDisposable
{
    // Compared verbatim with what an existing file holds, so a table of another shape (a NOCASE key,
    // a missing column) is caught on open instead of misbehaving later. Key collation is spelled out:
    // keys are case-sensitive and must stay so.
    private const string TableSql =
        "CREATE TABLE preferences (key TEXT NOT NULL COLLATE BINARY PRIMARY KEY, " +
        "kind TEXT NOT NULL CHECK (kind IN ('int', 'string')), value NOT NULL) WITHOUT ROWID";

    // SQLite primary result codes (the low byte of an extended code) that mean the file itself is bad.
    private const int SqliteCorrupt = 11;
    private const int SqliteNotADatabase = 26;

    private static readonly string[] CompanionSuffixes = ["-wal", "-shm", "-journal"];

    private static ReadOnlySpan<byte> SqliteHeader => "SQLite format 3\0"u8;

    /// <summary>Where rows whose value cannot be read as their kind are kept, unread.</summary>
    public const string SetAsideTable = "preferences_set_aside";

    private readonly SqliteConnection _connection;
    private readonly SqliteCommand _upsert;
    private readonly SqliteParameter _upsertKey;
    private readonly SqliteParameter _upsertKind;
    private readonly SqliteParameter _upsertValue;

    private PreferenceFile(SqliteConnection connection)
    {
        _connection = connection;
        _upsert = _connection.CreateCommand();
        _upsert.CommandText =
            "INSERT INTO preferences (key, kind, value) VALUES ($key, $kind, $value) " +
            "ON CONFLICT (key) DO UPDATE SET kind = excluded.kind, value = excluded.value";
        _upsertKey = _upsert.Parameters.Add("$key", SqliteType.Text);
        _upsertKind = _upsert.Parameters.Add("$kind", SqliteType.Text);
        _upsertValue = _upsert.Parameters.Add("$value", SqliteType.Text);
        _upsert.Prepare();
    }

    /// <summary>The file itself is bad, as opposed to the storage under it.</summary>
    public static bool IsDamage(Exception e) => e switch
    {
        InvalidDataException => true,
        SqliteException sqlite => (sqlite.SqliteErrorCode & 0xFF) is SqliteCorrupt or SqliteNotADatabase,
        _ => false,
    };

    /// <summary>The storage refused (full, read-only, I/O error, a directory in the way): the file may be fine.</summary>
    public static bool IsStorageFault(Exception e) =>
        !IsDamage(e) && e is SqliteException or IOException or UnauthorizedAccessException;

    /// <summary>Opens the file for reading and writing, creating it when missing.</summary>
    public static PreferenceFile Open(string filePath)
    {
        var connection = Connect(new SqliteConnectionStringBuilder
        {
            DataSource = filePath,
            Mode = SqliteOpenMode.ReadWriteCreate,
            // A pooled connection would keep the file open after Dispose.
            Pooling = false,
        }, filePath);
        try
        {
            var hasTable = Check(connection);
            var journalMode = Scalar(connection, "PRAGMA journal_mode = WAL");
            if (!string.Equals(journalMode, "wal", StringComparison.OrdinalIgnoreCase))
                throw new IOException($"journal mode stayed '{journalMode}'");
            Execute(connection, "PRAGMA synchronous = FULL");
            if (!hasTable)
                Execute(connection, TableSql);
            return new PreferenceFile(connection);
        }
        catch
        {
            connection.Dispose();
            throw;
        }
    }

    /// <summary>
    /// What the main file holds, read without locks, journal or shared memory, so it works where nothing can
    /// be written. Writes still waiting in a -wal are not seen; they stay on disk for the next real open.
    /// </summary>
    public static Dictionary<string, PreferenceValue> ReadSnapshot(string filePath, List<DamagedRow> damaged)
    {
        using var connection = Connect(new SqliteConnectionStringBuilder
        {
            DataSource = new Uri(filePath).AbsoluteUri + "?immutable=1",
            Mode = SqliteOpenMode.ReadOnly,
            Pooling = false,
        }, filePath);
        return Check(connection) ? ReadAll(connection, damaged) : new(StringComparer.Ordinal);
    }

    /// <summary>Every readable value; the rows that cannot be read as their kind are moved to the
    /// <see cref="SetAsideTable"/> (where nothing reads them, but nothing is lost) and listed in
    /// <paramref name="damaged"/>. A disk that refuses the move leaves them where they are, still unread.</summary>
    public Dictionary<string, PreferenceValue> ReadAll(List<DamagedRow> damaged)
    {
        var values = ReadAll(_connection, damaged);
        if (damaged.Count > 0)
        {
            try
            {
                SetAside(damaged);
            }
            catch (Exception e) when (IsStorageFault(e))
            {
                // Read around them again next time.
            }
        }
        return values;
    }

    private void SetAside(List<DamagedRow> rows)
    {
        using var transaction = _connection.BeginTransaction();
        using (var create = _connection.CreateCommand())
        {
            create.CommandText = $"CREATE TABLE IF NOT EXISTS {SetAsideTable} (key, kind, value, set_aside_at TEXT)";
            create.ExecuteNonQuery();
        }
        using var move = _connection.CreateCommand();
        move.CommandText =
            $"INSERT INTO {SetAsideTable} (key, kind, value, set_aside_at) " +
            "SELECT key, kind, value, $at FROM preferences WHERE key IS $key; DELETE FROM preferences WHERE key IS $key";
        var key = move.Parameters.Add("$key", SqliteType.Text);
        move.Parameters.AddWithValue("$at", DateTime.UtcNow.ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture));
        foreach (var row in rows)
        {
            key.SqliteType = row.Key is byte[] ? SqliteType.Blob : SqliteType.Text;
            key.Value = row.Key;
            move.ExecuteNonQuery();
        }
        transaction.Commit();
    }

    /// <summary>Writes every entry in one transaction; on disk (WAL fsynced) when this returns.</summary>
    public void Write(IEnumerable<KeyValuePair<string, PreferenceValue>> entries)
    {
        using var transaction = _connection.BeginTransaction();
        _upsert.Transaction = transaction;
        foreach (var (key, value) in entries)
        {
            _upsertKey.Value = key;
            _upsertKind.Value = value.Kind;
            _upsertValue.SqliteType = value.IsInt ? SqliteType.Integer : SqliteType.Text;
            _upsertValue.Value = value.IsInt ? value.Int : value.Text;
            _upsert.ExecuteNonQuery();
        }
        transaction.Commit();
    }

    public void Dispose()
    {
        _upsert.Dispose();
        // The last connection to close checkpoints the WAL into the main file and removes it.
        _connection.Dispose();
    }

    // Renames the file and any SQLite companions to <name>.corrupt-<UTC yyyyMMddHHmmss>[-n]<suffix>,
    // keeping them together so the moved copy still opens with its journal.
    public static string MoveAside(string filePath)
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

    private static SqliteConnection Connect(SqliteConnectionStringBuilder settings, string filePath)
    {
        CheckHeader(filePath);
        var connection = new SqliteConnection(settings.ToString());
        try
        {
            connection.Open();
            return connection;
        }
        catch
        {
            connection.Dispose();
            throw;
        }
    }

    // Checks first, changes after: a file that fails must be moved aside as it was found.
    private static bool Check(SqliteConnection connection)
    {
        CheckIntegrity(connection);
        return CheckSchema(connection);
    }

    // A row of the right table can still hold a value that is not of its kind: an integer beyond 32 bits, a real,
    // a blob, a key that is no text. Such a row is damage of that row only: it is left out, every other is read.
    private static Dictionary<string, PreferenceValue> ReadAll(SqliteConnection connection, List<DamagedRow> damaged)
    {
        var values = new Dictionary<string, PreferenceValue>(StringComparer.Ordinal);
        using var command = connection.CreateCommand();
        command.CommandText = "SELECT key, kind, value, typeof(key), typeof(value) FROM preferences";
        using var reader = command.ExecuteReader();
        while (reader.Read())
        {
            var kind = reader.GetString(1);
            var valueType = reader.GetString(4);
            PreferenceValue? value = (kind, valueType) switch
            {
                (PreferenceValue.IntKind, "integer") when reader.GetInt64(2) is >= int.MinValue and <= int.MaxValue => PreferenceValue.Of(reader.GetInt32(2)),
                (PreferenceValue.StringKind, "text") => PreferenceValue.Of(reader.GetString(2)),
                _ => null,
            };
            if (reader.GetString(3) == "text" && value is { } good)
            {
                values[reader.GetString(0)] = good;
                continue;
            }
            damaged.Add(new DamagedRow(reader.GetValue(0), Describe(reader.GetValue(0)), kind, valueType));
        }
        return values;
    }

    private static string Describe(object key)
    {
        var text = key as string ?? $"a {key.GetType().Name} key";
        return text.Length > 40 ? text[..40] + "…" : text;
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
