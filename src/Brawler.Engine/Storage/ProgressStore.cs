using Microsoft.Data.Sqlite;

namespace Brawler.Engine;

/// <summary>
/// One key-value store: every key lives in an in-memory copy that reads come from, and every
/// change is written through to one SQLite file at once (autocommit, WAL journal). When the file
/// cannot be used the store keeps its values in memory only, so the game still runs.
/// </summary>
internal sealed class ProgressStore : IDisposable
{
    // SQLite result codes we tell apart when opening: damage means the file is not ours to use.
    private const int SqliteError = 1;
    private const int SqliteCorrupt = 11;
    private const int SqliteNotADatabase = 26;
    private const int SqliteFormat = 24;

    private readonly Dictionary<string, StoreValue> _values = new(StringComparer.Ordinal);
    private readonly SqliteConnection? _connection;
    private readonly SqliteCommand? _upsert;
    private readonly SqliteCommand? _delete;
    private readonly SqliteCommand? _deleteAll;
    private readonly SqliteParameter? _upsertKey;
    private readonly SqliteParameter? _upsertValue;
    private readonly SqliteParameter? _deleteKey;

    // After a failed write the in-memory copy holds values the file lacks, so an unchanged
    // value may no longer be skipped: it has to be written again.
    private bool _writeFailed;

    private ProgressStore(string? path, SqliteConnection? connection)
    {
        FilePath = path;
        _connection = connection;
        if (connection == null) return;

        _upsert = connection.CreateCommand();
        _upsert.CommandText = "INSERT INTO kv(key, value) VALUES($k, $v) ON CONFLICT(key) DO UPDATE SET value = excluded.value;";
        _upsertKey = _upsert.Parameters.Add("$k", SqliteType.Text);
        _upsertValue = _upsert.Parameters.Add("$v", SqliteType.Integer);

        _delete = connection.CreateCommand();
        _delete.CommandText = "DELETE FROM kv WHERE key = $k;";
        _deleteKey = _delete.Parameters.Add("$k", SqliteType.Text);

        _deleteAll = connection.CreateCommand();
        _deleteAll.CommandText = "DELETE FROM kv;";
    }

    /// <summary>The file behind the store, or null when it lives in memory only.</summary>
    public string? FilePath { get; }

    /// <summary>True when changes reach a file.</summary>
    public bool IsPersistent => _connection != null;

    /// <summary>The open file's connection, for tests that make the file refuse writes.</summary>
    internal SqliteConnection? Connection => _connection;

    /// <summary>A store that keeps nothing beyond this run.</summary>
    public static ProgressStore InMemory() => new(null, null);

    /// <summary>
    /// Opens (or creates) the store file at <paramref name="path"/>. A damaged file is renamed aside
    /// and a fresh store started; a file or folder that cannot be used gives an in-memory store.
    /// Each of these outcomes writes exactly one log line.
    /// </summary>
    public static ProgressStore Open(string path)
    {
        path = Path.GetFullPath(path);
        try
        {
            var dir = Path.GetDirectoryName(path);
            if (!string.IsNullOrEmpty(dir)) Directory.CreateDirectory(dir);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return Unavailable(path, e.Message);
        }

        // SQLite takes an empty file for an empty database: nothing to set aside, but the progress is gone all the same.
        var wasEmpty = File.Exists(path) && new FileInfo(path).Length == 0;
        ProgressStore store;
        try
        {
            store = OpenFile(path);
        }
        catch (StoreDamagedException damage)
        {
            string asidePath;
            try
            {
                asidePath = MoveAside(path);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                return Unavailable(path, "the file is damaged (" + damage.Message + ") and could not be moved aside: " + e.Message);
            }

            try
            {
                store = OpenFile(path);
            }
            catch (Exception e) when (e is SqliteException or StoreDamagedException)
            {
                return Unavailable(path, e.Message);
            }

            Log("progress store was damaged (" + damage.Message + "); it was moved aside to " + Path.GetFileName(asidePath) + " and a fresh one started");
            return store;
        }
        catch (SqliteException e)
        {
            return Unavailable(path, e.Message);
        }

        if (wasEmpty && store._values.Count == 0) Log("progress store " + path + " was empty (0 bytes); a fresh one started");
        return store;
    }

    /// <summary>One log line, whatever the message carries: SQLite's reports (an integrity check's above all) span lines.</summary>
    private static void Log(string message)
    {
        var line = new System.Text.StringBuilder(message.Length);
        var gap = false;
        foreach (var c in message)
        {
            if (char.IsControl(c) || c is '\u2028' or '\u2029')
            {
                gap = line.Length > 0;
                continue;
            }
            if (gap) line.Append("; ");
            gap = false;
            line.Append(c);
        }
        Debug.Log(line.ToString());
    }

    /// <summary>The int stored under <paramref name="key"/>, or <paramref name="absent"/> when there is none or it holds another kind.</summary>
    public int GetInt(string key, int absent) =>
        _values.TryGetValue(key, out var v) && v.Kind == StoreValueKind.Int ? v.Int : absent;

    /// <summary>The text stored under <paramref name="key"/>, or <paramref name="absent"/> when there is none or it holds another kind.</summary>
    public string GetString(string key, string absent) =>
        _values.TryGetValue(key, out var v) && v.Kind == StoreValueKind.Text ? v.Text! : absent;

    public bool HasKey(string key) => _values.ContainsKey(key);

    public void SetInt(string key, int value) => Set(key, StoreValue.OfInt(value));

    public void SetString(string key, string value) => Set(key, StoreValue.OfText(value ?? string.Empty));

    public void DeleteKey(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        if (!_values.Remove(key) && !_writeFailed) return;
        if (_delete == null) return;
        _deleteKey!.Value = key;
        Write(_delete);
    }

    public void DeleteAll()
    {
        _values.Clear();
        if (_deleteAll != null) Write(_deleteAll);
    }

    public void Dispose()
    {
        _upsert?.Dispose();
        _delete?.Dispose();
        _deleteAll?.Dispose();
        _connection?.Dispose();
    }

    private void Set(string key, StoreValue value)
    {
        ArgumentNullException.ThrowIfNull(key);
        // Menus write the same stage counts and flags every time they are built; skipping an
        // unchanged value spares a synced write on the frame that builds them.
        if (!_writeFailed && _values.TryGetValue(key, out var old) && old.SameAs(value)) return;
        _values[key] = value;
        if (_upsert == null) return;

        _upsertKey!.Value = key;
        if (value.Kind == StoreValueKind.Int)
        {
            _upsertValue!.SqliteType = SqliteType.Integer;
            _upsertValue.Value = value.Int;
        }
        else
        {
            _upsertValue!.SqliteType = SqliteType.Text;
            _upsertValue.Value = value.Text;
        }
        Write(_upsert);
    }

    private void Write(SqliteCommand command)
    {
        try
        {
            command.ExecuteNonQuery();
        }
        catch (SqliteException e)
        {
            // A full disk or a vanished folder must not stop the game; the run keeps its values.
            if (!_writeFailed) Log("progress store could not write to " + FilePath + " (" + e.Message + "); changes are kept in memory for this run");
            _writeFailed = true;
        }
    }

    private static ProgressStore Unavailable(string path, string reason)
    {
        Log("progress store cannot use " + path + " (" + reason + "); progress is kept in memory for this run");
        return InMemory();
    }

    private static ProgressStore OpenFile(string path)
    {
        var connectionString = new SqliteConnectionStringBuilder
        {
            DataSource = path,
            Mode = SqliteOpenMode.ReadWriteCreate,
            // Without pooling the file is really closed on Dispose, so a damaged one can be
            // renamed and the -wal/-shm companions go away when the game exits.
            Pooling = false,
        }.ToString();

        var connection = new SqliteConnection(connectionString);
        try
        {
            connection.Open();
            Check(connection);
            Execute(connection, "PRAGMA journal_mode=WAL;");
            // FULL syncs the log on every commit: a value the game was told is stored survives a
            // power cut too. Writes are rare (a few per menu), reads never touch the file.
            Execute(connection, "PRAGMA synchronous=FULL;");
            Execute(connection, "CREATE TABLE IF NOT EXISTS kv (key TEXT PRIMARY KEY NOT NULL, value) WITHOUT ROWID;");
            var store = new ProgressStore(path, connection);
            store.Load(connection);
            return store;
        }
        catch (SqliteException e) when (IsDamage(e))
        {
            connection.Dispose();
            throw new StoreDamagedException(e.Message);
        }
        catch
        {
            connection.Dispose();
            throw;
        }
    }

    private static bool IsDamage(SqliteException e) =>
        (e.SqliteErrorCode & 0xFF) is SqliteNotADatabase or SqliteCorrupt or SqliteFormat or SqliteError;

    private static void Check(SqliteConnection connection)
    {
        using var command = connection.CreateCommand();
        command.CommandText = "PRAGMA integrity_check;";
        var result = command.ExecuteScalar() as string;
        if (!string.Equals(result, "ok", StringComparison.Ordinal))
            throw new StoreDamagedException("integrity check: " + result);
    }

    private void Load(SqliteConnection connection)
    {
        using var command = connection.CreateCommand();
        command.CommandText = "SELECT key, value FROM kv;";
        using var reader = command.ExecuteReader();
        while (reader.Read())
        {
            var key = reader.GetString(0);
            _values[key] = reader.IsDBNull(1) ? StoreValue.Other : StoreValue.FromDatabase(reader.GetValue(1));
        }
    }

    private static void Execute(SqliteConnection connection, string sql)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }

    /// <summary>Renames a damaged file (and its log) to the first free "NAME.damaged-N"; an older one is never replaced.</summary>
    private static string MoveAside(string path)
    {
        for (var n = 1; ; n++)
        {
            var aside = path + ".damaged-" + n;
            if (File.Exists(aside) || File.Exists(aside + "-wal")) continue;
            try
            {
                File.Move(path, aside, overwrite: false);
            }
            catch (IOException) when (File.Exists(aside))
            {
                continue;   // taken between the check and the move
            }

            // A leftover log belongs to the damaged file; left in place SQLite would replay it
            // into the fresh store. The shared-memory index is rebuilt from nothing.
            if (File.Exists(path + "-wal")) File.Move(path + "-wal", aside + "-wal", overwrite: false);
            if (File.Exists(path + "-shm")) File.Delete(path + "-shm");
            return aside;
        }
    }
}
