using System.Text;
using Microsoft.Data.Sqlite;
using SQLitePCL;

namespace Vantorelle.Engine.Prefs;

/// <summary>
/// The single write of a value outside a batch, which a run makes in play (a statistic, a list
/// entry): the same upsert as the prepared command, stepped on the connection's own statement with
/// the key and text encoded into buffers the store keeps, so it allocates nothing (the command's
/// parameters box the values and encode the key anew on every call).
/// </summary>
public sealed partial class SqlitePrefsStore
{
    private const string UpsertSql = "INSERT INTO prefs (key, kind, value) VALUES ($key, $kind, $value) " +
        "ON CONFLICT(key) DO UPDATE SET kind = excluded.kind, value = excluded.value;";

    private sqlite3_stmt? _directUpsert;
    private byte[] _keyBytes = new byte[256];
    private byte[] _textBytes = new byte[256];

    private void PrepareDirect()
    {
        _directUpsert = null;
        if (_connection?.Handle is not { } db)
        {
            return;
        }
        if (raw.sqlite3_prepare_v2(db, UpsertSql, out sqlite3_stmt stmt) == raw.SQLITE_OK)
        {
            _directUpsert = stmt;
        }
        else
        {
            stmt.Dispose();
        }
    }

    private void DisposeDirect()
    {
        _directUpsert?.Dispose();
        _directUpsert = null;
    }

    /// <summary>Writes one value as the upsert does; a failure throws the <see cref="SqliteException"/> the command would.</summary>
    private void WriteDirect(sqlite3_stmt stmt, string key, PrefsEntry entry)
    {
        try
        {
            Check(raw.sqlite3_bind_text(stmt, 1, Encode(key, ref _keyBytes)));
            Check(raw.sqlite3_bind_int(stmt, 2, (int)entry.Kind));
            Check(entry.Kind == PrefsKind.String
                ? raw.sqlite3_bind_text(stmt, 3, Encode(entry.Text ?? string.Empty, ref _textBytes))
                : raw.sqlite3_bind_int(stmt, 3, entry.Bits));
            int rc = raw.sqlite3_step(stmt);
            if (rc != raw.SQLITE_DONE)
            {
                Check(rc);
            }
        }
        finally
        {
            raw.sqlite3_reset(stmt);
            raw.sqlite3_clear_bindings(stmt);
        }
    }

    private void Check(int rc)
    {
        if (rc != raw.SQLITE_OK && rc != raw.SQLITE_DONE)
        {
            string message = _connection?.Handle is { } db ? raw.sqlite3_errmsg(db).utf8_to_string() : "no connection";
            throw new SqliteException("SQLite Error " + rc + ": '" + message + "'.", rc);
        }
    }

    // The text as UTF-8 in the buffer (grown, once, for a longer text).
    private static ReadOnlySpan<byte> Encode(string text, ref byte[] buffer)
    {
        int most = Encoding.UTF8.GetMaxByteCount(text.Length);
        if (most > buffer.Length)
        {
            buffer = new byte[Math.Max(most, buffer.Length * 2)];
        }
        int length = Encoding.UTF8.GetBytes(text, buffer);
        return buffer.AsSpan(0, length);
    }
}
