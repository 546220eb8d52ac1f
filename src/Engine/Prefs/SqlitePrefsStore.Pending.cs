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
        SqliteTransaction? tx = null;
        try
        {
            _hooks.Before(PrefsStoreStep.Write);
            tx = _connection.BeginTransaction();
            _upsert!.Transaction = tx;
            _delete!.Transaction = tx;
            _deleteAll!.Transaction = tx;
            if (_pendingDeleteAll)
            {
                _deleteAll.ExecuteNonQuery();
                foreach (KeyValuePair<string, PrefsEntry> e in Entries)
                {
                    Bind(e.Key, e.Value);
                    _upsert.ExecuteNonQuery();
                }
            }
            foreach (string key in _pending)
            {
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
            tx.Commit();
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
            _retryAt = Clock.RealSeconds + RetrySeconds;
            return;
        }
        finally
        {
            _upsert!.Transaction = null;
            _delete!.Transaction = null;
            _deleteAll!.Transaction = null;
            tx?.Dispose();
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
}
