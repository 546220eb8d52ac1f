using System.Globalization;
using Microsoft.Data.Sqlite;
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Engine.Timing;

namespace Vantorelle.Engine.Prefs;

/// <summary>
/// The desktop store: an embedded SQLite database in write-ahead-log mode. Every write is its
/// own committed transaction before the call returns; reads come from the table in memory,
/// which is filled when the store opens. A store file that cannot be read is moved aside
/// (kept for the player) with a logged error, and an empty store takes its place. When even
/// that fails the store keeps working in memory and logs why.
/// </summary>
public sealed class SqlitePrefsStore : PrefsStoreBase
{
    private const int FormatVersion = 1;

    private SqliteConnection? _connection;
    private SqliteCommand? _upsert;
    private SqliteCommand? _delete;
    private SqliteCommand? _deleteAll;
    private bool _failing;

    private SqlitePrefsStore(string path) => FilePath = path;

    /// <summary>The database file.</summary>
    public string FilePath { get; }

    /// <summary>Where a damaged store file was moved when this store opened, if it was.</summary>
    public string? MovedAsidePath { get; private set; }

    /// <summary>False when the file could not be opened at all and values live in memory only.</summary>
    public bool IsPersistent => _connection is not null;

    /// <summary>Opens (or creates) the store at <paramref name="path"/>. Never throws.</summary>
    public static SqlitePrefsStore Open(string path, PrefsSync sync = PrefsSync.Normal)
    {
        var store = new SqlitePrefsStore(path);
        try
        {
            string? dir = Path.GetDirectoryName(Path.GetFullPath(path));
            if (!string.IsNullOrEmpty(dir))
            {
                Directory.CreateDirectory(dir);
            }
            store.Connect(sync);
            return store;
        }
        catch (Exception first)
        {
            store.Disconnect();
            store.ForgetLoaded();
            string? aside = MoveAside(path);
            if (aside is null)
            {
                Log.Module(Tag, LogLevel.Error, "the preferences store '" + path + "' could not be opened (" + first.Message +
                    ") nor moved aside; values are kept in memory only for this session");
                return store;
            }
            store.MovedAsidePath = aside;
            Log.Module(Tag, LogLevel.Error, "the preferences store '" + path + "' could not be read (" + first.Message +
                "); it was moved to '" + aside + "' and the game starts with an empty store");
        }
        try
        {
            store.Connect(sync);
        }
        catch (Exception second)
        {
            store.Disconnect();
            store.ForgetLoaded();
            Log.Module(Tag, LogLevel.Error, "a fresh preferences store '" + path + "' could not be created (" + second.Message +
                "); values are kept in memory only for this session");
        }
        return store;
    }

    /// <summary>Copies the write-ahead log into the main file (a save point; every write is already kept).</summary>
    public override void Save()
    {
        if (_connection is null)
        {
            return;
        }
        try
        {
            using SqliteCommand cmd = _connection.CreateCommand();
            cmd.CommandText = "PRAGMA wal_checkpoint(PASSIVE);";
            cmd.ExecuteNonQuery();
        }
        catch (SqliteException e)
        {
            Report("Save", e);
        }
    }

    protected override void PersistSet(string key, PrefsEntry entry)
    {
        if (_upsert is null)
        {
            return;
        }
        _upsert.Parameters[0].Value = key;
        _upsert.Parameters[1].Value = (int)entry.Kind;
        _upsert.Parameters[2].Value = entry.Kind == PrefsKind.String ? entry.Text! : entry.Bits;
        Run(_upsert, "write of '" + key + "'");
    }

    protected override void PersistDelete(string key)
    {
        if (_delete is null)
        {
            return;
        }
        _delete.Parameters[0].Value = key;
        Run(_delete, "delete of '" + key + "'");
    }

    protected override void PersistDeleteAll()
    {
        if (_deleteAll is not null)
        {
            Run(_deleteAll, "delete of every key");
        }
    }

    protected override void Close() => Disconnect();

    private void Connect(PrefsSync sync)
    {
        _connection = new SqliteConnection(new SqliteConnectionStringBuilder
        {
            DataSource = FilePath,
            Mode = SqliteOpenMode.ReadWriteCreate,
            Pooling = false,
        }.ToString());
        _connection.Open();

        string mode = Scalar("PRAGMA journal_mode=WAL;");
        if (!string.Equals(mode, "wal", StringComparison.OrdinalIgnoreCase))
        {
            throw new InvalidDataException("write-ahead log mode refused (" + mode + ")");
        }
        Execute(sync == PrefsSync.Full ? "PRAGMA synchronous=FULL;" : "PRAGMA synchronous=NORMAL;");
        string check = Scalar("PRAGMA quick_check;");
        if (!string.Equals(check, "ok", StringComparison.Ordinal))
        {
            throw new InvalidDataException("integrity check failed: " + check);
        }
        int version = int.Parse(Scalar("PRAGMA user_version;"), CultureInfo.InvariantCulture);
        if (version > FormatVersion)
        {
            throw new InvalidDataException("written by a newer game (format " + version.ToString(CultureInfo.InvariantCulture) + ")");
        }
        Execute("CREATE TABLE IF NOT EXISTS prefs (key TEXT NOT NULL PRIMARY KEY, kind INTEGER NOT NULL, value NOT NULL) WITHOUT ROWID;");
        Execute("PRAGMA user_version=" + FormatVersion.ToString(CultureInfo.InvariantCulture) + ";");
        ReadAll();

        _upsert = Prepare("INSERT INTO prefs (key, kind, value) VALUES ($key, $kind, $value) " +
            "ON CONFLICT(key) DO UPDATE SET kind = excluded.kind, value = excluded.value;", "$key", "$kind", "$value");
        _delete = Prepare("DELETE FROM prefs WHERE key = $key;", "$key");
        _deleteAll = Prepare("DELETE FROM prefs;");
    }

    private void ReadAll()
    {
        using SqliteCommand cmd = _connection!.CreateCommand();
        cmd.CommandText = "SELECT key, kind, value FROM prefs;";
        using SqliteDataReader reader = cmd.ExecuteReader();
        while (reader.Read())
        {
            string key = reader.GetString(0);
            long kind = reader.GetInt64(1);
            switch (kind)
            {
                case (long)PrefsKind.Int when reader.GetFieldType(2) == typeof(long):
                    Load(key, PrefsEntry.OfInt(reader.GetInt32(2)));
                    break;
                case (long)PrefsKind.Float when reader.GetFieldType(2) == typeof(long):
                    Load(key, new PrefsEntry(PrefsKind.Float, reader.GetInt32(2), null));
                    break;
                case (long)PrefsKind.String when reader.GetFieldType(2) == typeof(string):
                    Load(key, PrefsEntry.OfString(reader.GetString(2)));
                    break;
                default:
                    // A damaged row reads as absent, like any unreadable value.
                    Log.Module(Tag, LogLevel.Warning, "the stored value of '" + key + "' is unreadable and reads as its default");
                    break;
            }
        }
    }

    private void Run(SqliteCommand cmd, string what)
    {
        try
        {
            cmd.ExecuteNonQuery();
            _failing = false;
        }
        catch (SqliteException e)
        {
            Report(what, e);
        }
    }

    private void Report(string what, SqliteException e)
    {
        // One line per stretch of failures: the game writes many times a second.
        if (!_failing)
        {
            Log.Module(Tag, LogLevel.Error, "the preferences store could not keep a " + what + " (" + e.Message +
                "); the value stays in memory for this session");
        }
        _failing = true;
    }

    private SqliteCommand Prepare(string sql, params string[] parameters)
    {
        SqliteCommand cmd = _connection!.CreateCommand();
        cmd.CommandText = sql;
        foreach (string p in parameters)
        {
            cmd.Parameters.Add(new SqliteParameter { ParameterName = p });
        }
        cmd.Prepare();
        return cmd;
    }

    private void Execute(string sql)
    {
        using SqliteCommand cmd = _connection!.CreateCommand();
        cmd.CommandText = sql;
        cmd.ExecuteNonQuery();
    }

    private string Scalar(string sql)
    {
        using SqliteCommand cmd = _connection!.CreateCommand();
        cmd.CommandText = sql;
        return Convert.ToString(cmd.ExecuteScalar(), CultureInfo.InvariantCulture) ?? string.Empty;
    }

    private void Disconnect()
    {
        _upsert?.Dispose();
        _delete?.Dispose();
        _deleteAll?.Dispose();
        _upsert = _delete = _deleteAll = null;
        _connection?.Dispose();
        _connection = null;
    }

    /// <summary>Renames the file (and its log files) to a free "damaged" name beside it; null when that failed.</summary>
    private static string? MoveAside(string path)
    {
        try
        {
            if (!File.Exists(path))
            {
                return null;
            }
            string stamp = Clock.UtcNow.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);
            string aside = path + ".damaged-" + stamp;
            for (int n = 2; File.Exists(aside); n++)
            {
                aside = path + ".damaged-" + stamp + "-" + n.ToString(CultureInfo.InvariantCulture);
            }
            File.Move(path, aside);
            foreach (string suffix in new[] { "-wal", "-shm" })
            {
                if (File.Exists(path + suffix))
                {
                    File.Move(path + suffix, aside + suffix);
                }
            }
            return aside;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }
}
