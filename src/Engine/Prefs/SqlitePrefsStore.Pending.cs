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
        if (_connection is null || !HasPending)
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
            if (_connection is null)
            {
                return;
            }
            if (!HasPending)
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
