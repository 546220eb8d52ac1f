using System.Globalization;
using Microsoft.Data.Sqlite;
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Engine.Timing;

namespace Vantorelle.Engine.Prefs;

/// <summary>
/// Writes that failed (a full disk): the keys are kept and written together in one transaction
/// at the next retry (every <see cref="RetrySeconds"/> of real time, at a save and when the store
/// closes). Until then no write touches the database, so a full disk does not see one attempt,
/// and one more stretch of log file, per change.
/// </summary>
public sealed partial class SqlitePrefsStore
{
    private readonly HashSet<string> _pending = new(StringComparer.Ordinal);
    private bool _pendingDeleteAll;
    private readonly HashSet<string> _batch = new(StringComparer.Ordinal);
    private bool _batchDeleteAll;
    private double _retryAt;

    /// <summary>Changed keys held in memory after a failed write, waiting for the disk.</summary>
    public int PendingCount => _pending.Count + (_pendingDeleteAll ? 1 : 0);

    private bool HasPending => _pendingDeleteAll || _pending.Count > 0;

    /// <summary>The store could not be opened for writing for want of room: it is tried again, with the changes since, at the next retry.</summary>
    public bool WaitsForDisk { get; private set; }

    private PrefsSync _reopenSync;
    private bool _hadLog;
    private bool _hadIndex;

    /// <summary>Starts waiting for room on the disk; answers the log line's ending that says so.</summary>
    private string WaitForDisk(PrefsSync sync, bool hadLog, bool hadIndex)
    {
        WaitsForDisk = true;
        _reopenSync = sync;
        _hadLog = hadLog;
        _hadIndex = hadIndex;
        _retryAt = Clock.RealSeconds + RetrySeconds;
        return "and written once the disk has room again (tried every few seconds and when the game quits)";
    }

    /// <summary>A change while the store waits for room: kept, and the open tried again when a retry is due.</summary>
    private void KeepWhileWaiting(string key)
    {
        if (!WaitsForDisk)
        {
            return;
        }
        if (InBatch)
        {
            _batch.Add(key);
            return;
        }
        KeepForLater(key);
    }

    /// <summary>
    /// Opens the file for writing again, keeping the values in memory (the file's, read at the
    /// start, and the session's changes, which the next write adds); false while the disk is still
    /// full, and for good when the file now fails for another reason.
    /// </summary>
    private bool Reopen()
    {
        if (!WaitsForDisk)
        {
            return false;
        }
        try
        {
            _hooks.Before(PrefsStoreStep.Reopen);
            Connect(_reopenSync, load: false);
        }
        catch (Exception e)
        {
            Disconnect();
            RemoveEmptyCompanions(_hadLog, _hadIndex);
            _retryAt = Clock.RealSeconds + RetrySeconds;
            if (!IsFullDisk(e) && !IsDamage(e))
            {
                WaitsForDisk = false;
                Log.Module(Tag, LogLevel.Error, "the preferences store '" + FilePath + "' could still not be opened for writing (" + e.Message +
                    "); changes are kept in memory until the game quits");
            }
            else if (IsDamage(e))
            {
                WaitsForDisk = false;
                Log.Module(Tag, LogLevel.Error, "the preferences store '" + FilePath + "' reads as damaged now (" + e.Message +
                    "); it is left as it is and changes are kept in memory until the game quits");
            }
            return false;
        }
        WaitsForDisk = false;
        IsReadOnly = false;
        Log.Info("PRFS: the preferences store '" + FilePath + "' could be opened for writing again");
        return true;
    }

    private void WriteFailed(string key, Exception e)
    {
        _pending.Add(key);
        ReportWriteFailure("write of '" + key + "'", e);
    }

    private void ReportWriteFailure(string what, Exception e)
    {
        _retryAt = Clock.RealSeconds + RetrySeconds;
        Log.Module(Tag, LogLevel.Error, "the preferences store could not keep a " + what + " (" + e.Message +
            "); changes stay in memory and are written when the disk takes them again");
    }

    private void KeepForLater(string key)
    {
        _pending.Add(key);
        if (Clock.RealSeconds >= _retryAt)
        {
            Flush();
        }
    }

    private void KeepDeleteAllForLater()
    {
        // Everything held now comes after the delete, so the retry rewrites it all.
        _pending.Clear();
        _pendingDeleteAll = true;
        if (Clock.RealSeconds >= _retryAt)
        {
            Flush();
        }
    }

    /// <summary>One transaction with every kept change; on failure all stay kept for the next retry.</summary>
    private void Flush()
    {
        if (!HasPending || (_connection is null && !Reopen()))
        {
            return;
        }
        int count = PendingCount;
        if (TryWriteTogether(_pending, _pendingDeleteAll) is not null)
        {
            _retryAt = Clock.RealSeconds + RetrySeconds;
            return;
        }
        _pending.Clear();
        _pendingDeleteAll = false;
        try
        {
            // Give the disk back what the log took while it was full.
            Execute("PRAGMA wal_checkpoint(TRUNCATE);");
        }
        catch (SqliteException)
        {
        }
        Log.Info("PRFS: the preferences store writes again; " + count.ToString(CultureInfo.InvariantCulture) +
            " changed values kept in memory were written");
    }

    /// <summary>One write attempt of <see cref="WriteTogether"/>.</summary>
    private Exception? TryWriteTogether(HashSet<string> keys, bool deleteAll)
    {
        try
        {
            _hooks.Before(PrefsStoreStep.Write);
        }
        catch (Exception e) when (e is SqliteException or IOException)
        {
            return e;
        }
        return WriteTogether(keys, deleteAll);
    }

    /// <summary>
    /// Writes the keys' current entries (or their deletion), after deleting every row first when
    /// <paramref name="deleteAll"/>, in one transaction: all of them or none. Answers the failure, if any.
    /// </summary>
    private Exception? WriteTogether(HashSet<string> keys, bool deleteAll)
    {
        SqliteTransaction? tx = null;
        try
        {
            tx = _connection!.BeginTransaction();
            _upsert!.Transaction = tx;
            _delete!.Transaction = tx;
            _deleteAll!.Transaction = tx;
            if (deleteAll)
            {
                _hooks.Before(PrefsStoreStep.WriteTogether);
                _deleteAll.ExecuteNonQuery();
                foreach (KeyValuePair<string, PrefsEntry> e in Entries)
                {
                    _hooks.Before(PrefsStoreStep.WriteTogether);
                    Bind(e.Key, e.Value);
                    _upsert.ExecuteNonQuery();
                }
            }
            foreach (string key in keys)
            {
                _hooks.Before(PrefsStoreStep.WriteTogether);
                if (TryGetEntry(key, out PrefsEntry entry))
                {
                    Bind(key, entry);
                    _upsert.ExecuteNonQuery();
                }
                else
                {
                    _delete.Parameters[0].Value = key;
                    _delete.ExecuteNonQuery();
                }
            }
            _hooks.Before(PrefsStoreStep.WriteTogether);
            tx.Commit();
            return null;
        }
        catch (Exception e) when (e is SqliteException or IOException)
        {
            try
            {
                tx?.Rollback();
            }
            catch (SqliteException)
            {
            }
            return e;
        }
        finally
        {
            _upsert!.Transaction = null;
            _delete!.Transaction = null;
            _deleteAll!.Transaction = null;
            tx?.Dispose();
        }
    }

    /// <summary>A batch ended: its changes are written in one transaction, or kept with the others waiting for the disk.</summary>
    protected override void PersistBatch()
    {
        if (_batch.Count == 0 && !_batchDeleteAll)
        {
            return;
        }
        try
        {
            if (_connection is null && !WaitsForDisk)
            {
                return;
            }
            if (!HasPending && _connection is not null)
            {
                Exception? failure = TryWriteTogether(_batch, _batchDeleteAll);
                if (failure is null)
                {
                    return;
                }
                ReportWriteFailure("batch of " + (_batch.Count + (_batchDeleteAll ? 1 : 0)).ToString(CultureInfo.InvariantCulture) + " changes", failure);
            }
            if (_batchDeleteAll)
            {
                _pending.Clear();
                _pendingDeleteAll = true;
            }
            _pending.UnionWith(_batch);
            if (Clock.RealSeconds >= _retryAt)
            {
                Flush();
            }
        }
        finally
        {
            _batch.Clear();
            _batchDeleteAll = false;
        }
    }
}
