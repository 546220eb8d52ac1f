using System.Globalization;
using Microsoft.Data.Sqlite;
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Engine.Timing;

namespace Vantorelle.Engine.Prefs;

/// <summary>
/// The desktop store: an embedded SQLite database in write-ahead-log mode. Every write is its
/// own committed transaction before the call returns; reads come from the table in memory,
/// which is filled when the store opens.
/// <para>
/// The player's progress is never thrown away. Only a file the database engine reports as not a
/// database or corrupt, or one whose table layout is not the store's, is damaged: it is moved
/// aside (kept for the player, with nothing copied when the move fails) and an empty store takes
/// its place. Any other failure to open (a read-only or foreign-owned file, a full disk) leaves
/// the file untouched: it is read read-only when it can be (changes stay in memory until the game
/// quits), else the store runs in memory. Writes that fail during play (a full disk) stay in
/// memory and are written together once the disk takes them again.
/// </para>
/// </summary>
public sealed partial class SqlitePrefsStore : PrefsStoreBase
{
    private const int FormatVersion = 1;

    /// <summary>Seconds between retries of the writes kept in memory after a failed write.</summary>
    public const double RetrySeconds = 5.0;

    private const int SqliteIoError = 10;
    private const int SqliteCorrupt = 11;
    private const int SqliteCantOpen = 14;
    private const int SqliteFull = 13;
    private const int SqliteNotADatabase = 26;

    private readonly PrefsStoreHooks _hooks;
    private SqliteConnection? _connection;
    private SqliteCommand? _upsert;
    private SqliteCommand? _delete;
    private SqliteCommand? _deleteAll;
    private FileStream? _folderLock;
    private HeldStoreFile? _held;

    private SqlitePrefsStore(string path, PrefsStoreHooks hooks)
    {
        FilePath = path;
        _hooks = hooks;
    }

    /// <summary>The database file.</summary>
    public string FilePath { get; }

    /// <summary>Where a damaged store file was moved when this store opened, if it was.</summary>
    public string? MovedAsidePath { get; private set; }

    /// <summary>False when values live in memory only (read-only, or the file could not be opened at all).</summary>
    public bool IsPersistent => _connection is not null;

    /// <summary>The file's values were loaded read-only; changes stay in memory and the file is left as it was.</summary>
    public bool IsReadOnly { get; private set; }

    /// <summary>Another copy of the game holds the store: its values were read read-only.</summary>
    public bool IsInUseElsewhere { get; private set; }

    /// <summary>Whether, and why, changes are not being written to the file now (for the player's notice; the log has the details).</summary>
    public PrefsNotKept NotKept =>
        IsInUseElsewhere ? PrefsNotKept.InUseElsewhere
        : IsReadOnly ? PrefsNotKept.ReadOnly
        : WaitsForDisk ? PrefsNotKept.WaitsForDisk
        : !IsPersistent ? PrefsNotKept.InMemory
        : PrefsNotKept.None;

    /// <summary>Whether the player was told this start why changes are not kept: once a start is enough.</summary>
    public bool NoticeShown { get; set; }

    /// <summary>
    /// Opens (or creates) the store at <paramref name="path"/>. Never throws. With
    /// <paramref name="exclusive"/> the store takes a lock file beside it for as long as it is open
    /// (the game's own store, for the process's life); a store whose lock another process holds
    /// is read read-only, so two copies of the game never write over each other's progress.
    /// </summary>
    public static SqlitePrefsStore Open(string path, PrefsSync sync = PrefsSync.Normal, PrefsStoreHooks? hooks = null, bool exclusive = false)
    {
        var store = new SqlitePrefsStore(path, hooks ?? PrefsStoreHooks.None);
        store.OpenFile(sync, exclusive);
        return store;
    }

    /// <summary>Copies the write-ahead log into the main file (a save point; every write is already kept), and writes any kept in memory.</summary>
    public override void Save()
    {
        lock (Gate)
        {
            if (_connection is null || HasPending)
            {
                Flush();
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
                Log.Module(Tag, LogLevel.Error, "the preferences store could not save (" + e.Message + ")");
            }
        }
    }

    protected override void PersistSet(string key, PrefsEntry entry)
    {
        if (_upsert is null)
        {
            KeepWhileWaiting(key);
            return;
        }
        if (InBatch)
        {
            _batch.Add(key);
            return;
        }
        if (HasPending)
        {
            KeepForLater(key);
            return;
        }
        try
        {
            _hooks.Before(PrefsStoreStep.Write);
            if (_directUpsert is { } direct)
            {
                WriteDirect(direct, key, entry);
            }
            else
            {
                Bind(key, entry);
                _upsert.ExecuteNonQuery();
            }
        }
        catch (Exception e) when (e is SqliteException or IOException)
        {
            WriteFailed(key, e);
        }
    }

    protected override void PersistDelete(string key)
    {
        if (_delete is null)
        {
            KeepWhileWaiting(key);
            return;
        }
        if (InBatch)
        {
            _batch.Add(key);
            return;
        }
        if (HasPending)
        {
            KeepForLater(key);
            return;
        }
        try
        {
            _hooks.Before(PrefsStoreStep.Write);
            _delete.Parameters[0].Value = key;
            _delete.ExecuteNonQuery();
        }
        catch (Exception e) when (e is SqliteException or IOException)
        {
            WriteFailed(key, e);
        }
    }

    protected override void PersistDeleteAll()
    {
        if (_deleteAll is null)
        {
            if (WaitsForDisk && InBatch)
            {
                _batch.Clear();
                _batchDeleteAll = true;
            }
            else if (WaitsForDisk)
            {
                KeepDeleteAllForLater();
            }
            return;
        }
        if (InBatch)
        {
            _batch.Clear();
            _batchDeleteAll = true;
            return;
        }
        if (HasPending)
        {
            KeepDeleteAllForLater();
            return;
        }
        try
        {
            _hooks.Before(PrefsStoreStep.Write);
            _deleteAll.ExecuteNonQuery();
        }
        catch (Exception e) when (e is SqliteException or IOException)
        {
            KeepDeleteAllForLater();
            ReportWriteFailure("delete of every key", e);
        }
    }

    protected override void Close()
    {
        // A batch still open when the game quits: its changes are written rather than lost.
        PersistBatch();
        if (HasPending)
        {
            Flush();
            if (HasPending)
            {
                Log.Module(Tag, LogLevel.Error, "the preferences store could still not write " +
                    PendingCount.ToString(CultureInfo.InvariantCulture) + " changed values when the game quit; they are lost");
            }
        }
        Disconnect();
        _folderLock?.Dispose();
        _folderLock = null;
    }

    private void Bind(string key, PrefsEntry entry)
    {
        _upsert!.Parameters[0].Value = key;
        _upsert.Parameters[1].Value = (int)entry.Kind;
        _upsert.Parameters[2].Value = entry.Kind == PrefsKind.String ? entry.Text! : entry.Bits;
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
        DisposeDirect();
        _upsert?.Dispose();
        _delete?.Dispose();
        _deleteAll?.Dispose();
        _upsert = _delete = _deleteAll = null;
        _connection?.Dispose();
        _connection = null;
        ReleaseHeld();
    }
}
