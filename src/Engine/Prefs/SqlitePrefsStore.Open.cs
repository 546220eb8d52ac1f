using System.Globalization;
using Microsoft.Data.Sqlite;
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Engine.Timing;
using Vantorelle.Engine.Files;

namespace Vantorelle.Engine.Prefs;

/// <summary>Opening the file: which failures count as damage, read-only and in-memory fallbacks, moving a damaged file aside.</summary>
public sealed partial class SqlitePrefsStore
{
    private void OpenFile(PrefsSync sync, bool exclusive)
    {
        string? dir = Path.GetDirectoryName(Path.GetFullPath(FilePath));
        try
        {
            _hooks.Before(PrefsStoreStep.CreateFolder);
            if (!string.IsNullOrEmpty(dir))
            {
                GuardedFiles.CreateDirectory(dir);
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException)
        {
            Log.Module(Tag, LogLevel.Error, "the data folder '" + dir + "' could not be made (" + e.Message +
                "); values are kept in memory only for this session");
            return;
        }

        // The game writes only inside its data folder: a store, log, index, journal or lock that is a link out of it is not followed.
        string[] files = [FilePath, FilePath + "-wal", FilePath + "-shm", FilePath + "-journal", FilePath + ".lock"];
        // A name another program swaps for a link and back in a loop is looked at again: only a link that stays is refused.
        string? linkOut = null;
        for (int look = 0; look < SwapLooks && (linkOut = LinkOutLine(files, dir ?? ".")) is not null; look++)
        {
            Thread.Yield();
        }
        if (linkOut is not null)
        {
            Log.Module(Tag, LogLevel.Error, linkOut);
            return;
        }
        // Nor is anything that is no regular file: a named pipe would hold the open for ever and a log
        // that is one loses what is written to it. A folder where the lock belongs is the lock's to judge.
        foreach (string file in files)
        {
            if (FileKinds.NotRegular(file) is { } kind && !(file.EndsWith(".lock", StringComparison.Ordinal) && kind == FileKinds.Folder))
            {
                Log.Module(Tag, LogLevel.Error, "the preferences store's '" + file + "' is " + kind +
                    ", not a regular file; nothing is read or written through it and values are kept in memory only for this session");
                return;
            }
            // Nor a file with a second name (a hard link): a write would change the file under that name too. The lock is only held, never written.
            if (!file.EndsWith(".lock", StringComparison.Ordinal) && FileKinds.Names(file) is > 1 and uint names)
            {
                Log.Module(Tag, LogLevel.Error, "the preferences store's '" + file + "' has " + names.ToString(CultureInfo.InvariantCulture) +
                    " names (a hard link: the same file stands elsewhere too), not one of its own; nothing is read or written through it and values are kept in memory only for this session");
                return;
            }
        }

        if (exclusive)
        {
            switch (TryLock(out string? notTaken))
            {
                case LockOutcome.Held:
                    OpenInUse();
                    return;
                case LockOutcome.NotTaken:
                    OpenWithoutLock(notTaken!);
                    return;
            }
        }

        // A log or index this account may not write (another account's) would open and then fail every write: read, and say so.
        if (UnwritableCompanion() is { } unwritable)
        {
            OpenNotWritable(unwritable);
            return;
        }

        bool hadLog = File.Exists(FilePath + "-wal");
        bool hadIndex = File.Exists(FilePath + "-shm");
        Exception? failure = TryConnect(sync);
        for (int look = 1; look < SwapLooks && failure is PrefsFileRefusedException { Swapped: true }; look++)
        {
            Thread.Yield(); // lets a program that swaps names run: the look after may find the file in place
            failure = TryConnect(sync); // the engine's open met a swap: a new open, proved again
        }
        if (failure is PrefsFileRefusedException { Swapped: true, InnerException: { } engine })
        {
            failure = engine; // no swap after all: the engine's own failure
        }
        if (failure is null)
        {
            return;
        }
        if (failure is PrefsFileRefusedException refused)
        {
            Log.Module(Tag, LogLevel.Error, "the preferences store is not opened: " + refused.Message +
                "; nothing is read or written through it and values are kept in memory only for this session");
            return;
        }
        if (!IsDamage(failure))
        {
            // An intact file that cannot be written (read-only, another account's, a full disk) keeps the progress.
            Exception? readOnly = TryReadOnly();
            RemoveEmptyCompanions(hadLog, hadIndex);
            bool missing = !File.Exists(FilePath);
            // A full disk may have room again later in the session: the open is tried again with the changes, as a write is.
            string retry = IsFullDisk(failure) && (readOnly is null || missing) ? WaitForDisk(sync, hadLog, hadIndex) : string.Empty;
            if (readOnly is null)
            {
                IsReadOnly = true;
                Log.Module(Tag, LogLevel.Error, "the preferences store '" + FilePath + "' could not be opened for writing (" +
                    failure.Message + "); its values were read and changes are kept in memory " + (retry.Length > 0 ? retry : "until the game quits"));
                return;
            }
            if (!IsDamage(readOnly))
            {
                Log.Module(Tag, LogLevel.Error, "the preferences store '" + FilePath + "' could not be " +
                    (!missing ? "opened (" + failure.Message + "); the file is left untouched and" : "created (" + failure.Message + ");") +
                    " values are kept in memory " + (retry.Length > 0 ? retry : "only for this session"));
                return;
            }
            failure = readOnly;
        }

        string? aside = MoveAside(out string? why);
        if (aside is null)
        {
            Log.Module(Tag, LogLevel.Error, "the preferences store '" + FilePath + "' is damaged (" + failure.Message +
                ") and could not be moved aside (" + why + "); it is left in place and values are kept in memory only for this session");
            return;
        }
        MovedAsidePath = aside;
        Log.Module(Tag, LogLevel.Error, "the preferences store '" + FilePath + "' could not be read (" + failure.Message +
            "); it was moved to '" + aside + "' and the game starts with an empty store");
        Exception? fresh = TryConnect(sync);
        if (fresh is not null)
        {
            Log.Module(Tag, LogLevel.Error, "a fresh preferences store '" + FilePath + "' could not be created (" + fresh.Message +
                "); values are kept in memory only for this session");
        }
    }

    /// <summary>How many times the store's names are looked at (and its open tried) before a link or a swap met is taken as it stands.</summary>
    private const int SwapLooks = 200;

    /// <summary>The line for the first store file that is a link out of <paramref name="folder"/>; null when none is.</summary>
    private static string? LinkOutLine(string[] files, string folder)
    {
        foreach (string file in files)
        {
            if (GuardedFiles.LinkOut(file, folder) is { } link)
            {
                return "the preferences store's '" + link.Link + "' is a link to '" + link.Target +
                    "' outside the data folder; nothing is read or written through it and values are kept in memory only for this session";
            }
        }
        return null;
    }

    private enum LockOutcome
    {
        /// <summary>The lock is this process's until the store closes.</summary>
        Taken,

        /// <summary>Another process holds it.</summary>
        Held,

        /// <summary>
        /// It cannot be taken for any other reason (a read-only or another account's lock file, a folder
        /// the game may not write, a link into a missing folder, a folder at its place): nothing keeps a
        /// second copy from writing, so the store is read without writing.
        /// </summary>
        NotTaken,
    }

    /// <summary>Takes the lock file beside the store, held until the store closes; <paramref name="why"/> says what kept it.</summary>
    private LockOutcome TryLock(out string? why)
    {
        why = null;
        string path = FilePath + ".lock";
        if (Directory.Exists(path) && !RemoveEmptyFolderAt(path, out why))
        {
            return LockOutcome.NotTaken;
        }
        try
        {
            // On Unix the runtime takes an advisory lock for a file shared with no one; it ends with the process.
            _folderLock = _hooks.OpenLock(path);
            return LockOutcome.Taken;
        }
        catch (IOException e) when (IsHeldElsewhere(e))
        {
            return LockOutcome.Held;
        }
        catch (Exception e) when (e is FileNotFoundException or DirectoryNotFoundException && new FileInfo(path).LinkTarget is { } target)
        {
            why = "is a link to '" + target + "', where nothing can be made, not a lock file; it is left alone";
            return LockOutcome.NotTaken;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException)
        {
            why = "could not be taken (" + e.Message + ")";
            return LockOutcome.NotTaken;
        }
    }

    /// <summary>The runtime's failure for a file another process holds: the system's "would block" on Unix, a sharing or lock violation on Windows.</summary>
    private static bool IsHeldElsewhere(IOException e) =>
        e.GetType() == typeof(IOException) && e.HResult is 11 or 35 or unchecked((int)0x80070020) or unchecked((int)0x80070021);

    /// <summary>
    /// An empty folder where the lock file belongs (left by hand or by another program) is removed so
    /// the lock can be taken; one with anything in it, or a link to a folder, is left alone. Answers
    /// whether it is gone, and what it is when not.
    /// </summary>
    private static bool RemoveEmptyFolderAt(string path, out string? why)
    {
        why = null;
        try
        {
            if (new DirectoryInfo(path).LinkTarget is not null)
            {
                why = "is a link to a folder, not a lock file; it is left alone";
                return false;
            }
            if (Directory.EnumerateFileSystemEntries(path).Any())
            {
                why = "is a folder with something in it, not a lock file; it is left alone";
                return false;
            }
            GuardedFiles.DeleteEmptyDirectory(path);
            Log.Module(Tag, LogLevel.Warning, "the empty folder '" + path + "' stood where the preferences store's lock file belongs; it was removed");
            return true;
        }
        catch (DirectoryNotFoundException)
        {
            return true; // another copy removed it first: the lock decides between the two
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            why = "is a folder, not a lock file, and it could not be removed (" + e.Message + ")";
            return false;
        }
    }

    /// <summary>
    /// The lock cannot be taken: without it nothing keeps a second copy from writing over this one,
    /// so the store is read without writing, as when another copy holds it. One line says why.
    /// </summary>
    private void OpenWithoutLock(string why)
    {
        Exception? readOnly = TryReadOnly();
        if (readOnly is null)
        {
            IsReadOnly = true;
            Log.Module(Tag, LogLevel.Error, "the lock file '" + FilePath + ".lock' of the preferences store " + why +
                "; its values were read and changes are kept in memory until the game quits");
            return;
        }
        Log.Module(Tag, LogLevel.Error, "the lock file '" + FilePath + ".lock' of the preferences store " + why +
            ", and the store could not be read (" + readOnly.Message + "); values are kept in memory only for this session");
    }

    /// <summary>Another copy of the game holds the store: read it without writing, and say so.</summary>
    private void OpenInUse()
    {
        IsInUseElsewhere = true;
        Exception? readOnly = TryReadOnly();
        if (readOnly is null)
        {
            IsReadOnly = true;
            Log.Module(Tag, LogLevel.Error, "the preferences store '" + FilePath + "' is in use by another copy of the game; " +
                "its values were read and changes are kept in memory until the game quits");
            return;
        }
        Log.Module(Tag, LogLevel.Error, "the preferences store '" + FilePath + "' is in use by another copy of the game and could not be read (" +
            readOnly.Message + "); values are kept in memory only for this session");
    }

    /// <summary>The engine's or the system's word for a disk without room (an index or log that cannot grow is an I/O error to the engine).</summary>
    private static bool IsFullDisk(Exception e) => e switch
    {
        SqliteException s => (s.SqliteErrorCode & 0xFF) is SqliteFull or SqliteIoError,
        IOException io => (io.HResult & 0xFFFF) is 28 or 39 or 112 || io.Message.Contains("No space left", StringComparison.OrdinalIgnoreCase),
        _ => false,
    };

    /// <summary>Damage is what the engine calls corrupt or not a database, or what fails the store's own checks.</summary>
    private static bool IsDamage(Exception e) => e switch
    {
        SqliteException s => (s.SqliteErrorCode & 0xFF) is SqliteCorrupt or SqliteNotADatabase,
        PrefsDamagedException => true,
        _ => false,
    };

    /// <summary>Removes the empty log and the index that a failed open made beside an untouched file.</summary>
    private void RemoveEmptyCompanions(bool hadLog, bool hadIndex)
    {
        try
        {
            string log = FilePath + "-wal";
            if (!hadLog && File.Exists(log) && new FileInfo(log).Length == 0)
            {
                GuardedFiles.Delete(log);
                if (!hadIndex)
                {
                    GuardedFiles.Delete(FilePath + "-shm");
                }
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
        }
    }

    private Exception? TryConnect(PrefsSync sync)
    {
        try
        {
            Connect(sync);
            return null;
        }
        catch (Exception e)
        {
            Disconnect();
            ForgetLoaded();
            return e;
        }
    }

    private void Connect(PrefsSync sync, bool load = true)
    {
        _hooks.Before(PrefsStoreStep.Open);
        Hold(create: true);
        try
        {
            _connection = OpenConnection(SqliteOpenMode.ReadWriteCreate, proved: true);
        }
        catch (SqliteException e) when ((e.SqliteErrorCode & 0xFF) == SqliteCantOpen && _held?.MayOpen(write: true) == true)
        {
            // A file this account may open that the engine could not: its open by path met a link where the file stood a moment before.
            throw new PrefsFileRefusedException(e.Message, swapped: true, inner: e);
        }
        // The engine quietly opens a file it may not write read-only; that is not a writable store.
        if (SQLitePCL.raw.sqlite3_db_readonly(_connection.Handle, "main") == 1)
        {
            var readOnly = new UnauthorizedAccessException("the file is read-only");
            // The engine also falls back to reading when its open for writing meets a link swapped in a moment before: a file this account may write is opened again.
            throw _held?.MayOpen(write: true) == true ? new PrefsFileRefusedException(readOnly.Message, swapped: true, inner: readOnly) : readOnly;
        }
        CheckContents(writing: true);

        _hooks.Before(PrefsStoreStep.FirstWrite);
        string mode = Scalar("PRAGMA journal_mode=WAL;");
        if (!string.Equals(mode, "wal", StringComparison.OrdinalIgnoreCase))
        {
            throw new InvalidOperationException("write-ahead log mode refused (" + mode + ")");
        }
        // The engine opened its log by path too: nothing is written before it is proved to be the store's own.
        if (_held?.LogDisproof(_connection) is { } notOurs)
        {
            throw notOurs;
        }
        Execute(sync == PrefsSync.Full ? "PRAGMA synchronous=FULL;" : "PRAGMA synchronous=NORMAL;");
        // Only a new file is written to at open: an intact store opens without a write.
        Execute("CREATE TABLE IF NOT EXISTS prefs (key TEXT NOT NULL PRIMARY KEY, kind INTEGER NOT NULL, value NOT NULL) WITHOUT ROWID;");
        if (Scalar("PRAGMA user_version;") != FormatVersion.ToString(CultureInfo.InvariantCulture))
        {
            Execute("PRAGMA user_version=" + FormatVersion.ToString(CultureInfo.InvariantCulture) + ";");
        }
        if (load)
        {
            ReadAll();
        }

        _upsert = Prepare(UpsertSql, "$key", "$kind", "$value");
        PrepareDirect();
        _delete = Prepare("DELETE FROM prefs WHERE key = $key;", "$key");
        _deleteAll = Prepare("DELETE FROM prefs;");
    }

    /// <summary>Reads the values without writing anything; the connection is closed again.</summary>
    private Exception? TryReadOnly()
    {
        try
        {
            if (!File.Exists(FilePath))
            {
                throw new FileNotFoundException("there is no store file to read");
            }
            try
            {
                ReadOnlyRead(immutable: false);
            }
            catch (SqliteException e) when (!IsDamage(e))
            {
                // A read-only reader of a log-mode file needs its index beside it, which a folder
                // we may not write cannot take; with no log there is nothing the file alone lacks,
                // and a log with writes in it is read from a private copy of the file and its log.
                Disconnect();
                ForgetLoaded();
                if (HasLogContent())
                {
                    ReadPrivateCopy();
                }
                else
                {
                    ReadOnlyRead(immutable: true);
                }
            }
            return null;
        }
        catch (Exception e)
        {
            ForgetLoaded();
            return e;
        }
        finally
        {
            Disconnect();
        }
    }

    /// <summary>Copies the file and its log to a private temporary folder, reads the copy (which replays the log) and removes it.</summary>
    private void ReadPrivateCopy()
    {
        string folder = Path.Combine(Path.GetTempPath(), "vantorelle-prefs-" + Guid.NewGuid().ToString("N"));
        try
        {
            // The player's values are nobody else's business, even for a moment.
            if (OperatingSystem.IsWindows())
            {
                GuardedFiles.CreateDirectory(folder);
            }
            else
            {
                GuardedFiles.CreateDirectory(folder, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
            }
            string copy = Path.Combine(folder, Path.GetFileName(FilePath));
            GuardedFiles.Copy(FilePath, copy);
            GuardedFiles.Copy(FilePath + "-wal", copy + "-wal");
            _connection = OpenConnection(SqliteOpenMode.ReadWrite, copy);
            CheckContents(writing: false);
            if (HasTable())
            {
                ReadAll();
            }
        }
        finally
        {
            Disconnect();
            try
            {
                GuardedFiles.DeleteTree(folder);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                Log.Module(Tag, LogLevel.Warning, "the private copy of the preferences store in '" + folder + "' could not be removed (" + e.Message + ")");
            }
        }
    }

    private bool HasLogContent()
    {
        var log = new FileInfo(FilePath + "-wal");
        return log.Exists && log.Length > 0;
    }

    private void ReadOnlyRead(bool immutable)
    {
        _hooks.Before(PrefsStoreStep.OpenReadOnly);
        Hold(create: false);
        _connection = immutable
            ? OpenConnection(SqliteOpenMode.ReadOnly, "file:" + Uri.EscapeDataString(Path.GetFullPath(FilePath)).Replace("%2F", "/", StringComparison.Ordinal) + "?immutable=1", proved: true)
            : OpenConnection(SqliteOpenMode.ReadOnly, proved: true);
        CheckContents(writing: false);
        if (HasTable())
        {
            ReadAll();
        }
    }

    /// <summary>Opens the engine's connection; <paramref name="proved"/>: it must be on the held store file, else it is closed and refused.</summary>
    private SqliteConnection OpenConnection(SqliteOpenMode mode, string? source = null, bool proved = false)
    {
        var connection = new SqliteConnection(new SqliteConnectionStringBuilder
        {
            DataSource = source ?? FilePath,
            Mode = mode,
            Pooling = false,
        }.ToString());
        connection.Open();
        if (proved && _held?.Disproof(connection) is { } notOurs)
        {
            connection.Dispose();
            throw notOurs;
        }
        return connection;
    }

    /// <summary>Holds the store file's folder for the engine's open to be proved against (Linux); a new hold replaces one left from a closed connection.</summary>
    private void Hold(bool create)
    {
        ReleaseHeld();
        _held = HeldStoreFile.Hold(FilePath, StoreFolder, create);
    }

    /// <summary>Lets the held folder go once no connection is open (a reopen holds it again).</summary>
    private void ReleaseHeld()
    {
        if (_connection is null)
        {
            _held?.Dispose();
            _held = null;
        }
    }

    private string StoreFolder => Path.GetDirectoryName(Path.GetFullPath(FilePath)) ?? ".";

    /// <summary>The store's log or index when this account may not write it (another account's, read-only), with what stands there.</summary>
    private string? UnwritableCompanion()
    {
        foreach (string file in new[] { FilePath + "-wal", FilePath + "-shm" })
        {
            if (_hooks.Unwritable(file) is { } why)
            {
                return "'" + file + "' " + why;
            }
        }
        return null;
    }

    /// <summary>A companion the game may not write: the store is read without writing, with one line saying why.</summary>
    private void OpenNotWritable(string why)
    {
        Exception? readOnly = TryReadOnly();
        if (readOnly is null)
        {
            IsReadOnly = true;
            Log.Module(Tag, LogLevel.Error, "the preferences store's " + why + "; its values were read and changes are kept in memory until the game quits");
            return;
        }
        Log.Module(Tag, LogLevel.Error, "the preferences store's " + why + ", and the store could not be read (" + readOnly.Message +
            "); values are kept in memory only for this session");
    }

    /// <summary>The engine's own check and the store's table layout; for writing, a newer format is refused (it is not damage).</summary>
    private void CheckContents(bool writing)
    {
        string check = Scalar("PRAGMA quick_check;");
        if (!string.Equals(check, "ok", StringComparison.Ordinal))
        {
            throw new PrefsDamagedException("integrity check failed: " + check);
        }
        int version = int.Parse(Scalar("PRAGMA user_version;"), CultureInfo.InvariantCulture);
        if (writing && version > FormatVersion)
        {
            throw new InvalidDataException("written by a newer game (format " + version.ToString(CultureInfo.InvariantCulture) + ")");
        }
        if (!HasTable())
        {
            return;
        }
        using SqliteCommand cmd = _connection!.CreateCommand();
        cmd.CommandText = "SELECT name, pk FROM pragma_table_info('prefs') ORDER BY cid;";
        using SqliteDataReader reader = cmd.ExecuteReader();
        var columns = new List<string>();
        while (reader.Read())
        {
            columns.Add(reader.GetString(0) + (reader.GetInt64(1) == 1 ? "*" : string.Empty));
        }
        if (string.Join(",", columns) != "key*,kind,value")
        {
            throw new PrefsDamagedException("the table layout is not the store's (" + string.Join(", ", columns) + ")");
        }
    }

    private bool HasTable() =>
        Scalar("SELECT count(*) FROM sqlite_master WHERE type = 'table' AND name = 'prefs';") != "0";

    private void ReadAll()
    {
        using SqliteCommand cmd = _connection!.CreateCommand();
        cmd.CommandText = "SELECT key, kind, value FROM prefs;";
        using SqliteDataReader reader = cmd.ExecuteReader();
        while (reader.Read())
        {
            // One row that does not read is that row's problem: it reads as absent, like any
            // unreadable value, and every other row still loads.
            if (reader.IsDBNull(0) || reader.GetFieldType(0) != typeof(string))
            {
                Log.Module(Tag, LogLevel.Warning, "a stored value has a key that is not a text; it is unreadable and ignored");
                continue;
            }
            string key = reader.GetString(0);
            if (!TryReadRow(reader, out PrefsEntry entry))
            {
                Log.Module(Tag, LogLevel.Warning, "the stored value of '" + key + "' is unreadable and reads as its default");
                continue;
            }
            Load(key, entry);
        }
    }

    /// <summary>A row's entry when its kind is one of the store's and its value fits that kind.</summary>
    private static bool TryReadRow(SqliteDataReader reader, out PrefsEntry entry)
    {
        entry = default;
        if (reader.IsDBNull(1) || reader.IsDBNull(2) || reader.GetFieldType(1) != typeof(long))
        {
            return false;
        }
        long kind = reader.GetInt64(1);
        Type valueType = reader.GetFieldType(2);
        if (kind is (long)PrefsKind.Int or (long)PrefsKind.Float)
        {
            if (valueType != typeof(long))
            {
                return false;
            }
            long value = reader.GetInt64(2);
            if (value is < int.MinValue or > int.MaxValue)
            {
                return false;
            }
            entry = new PrefsEntry((PrefsKind)kind, (int)value, null);
            return true;
        }
        if (kind == (long)PrefsKind.String && valueType == typeof(string))
        {
            entry = PrefsEntry.OfString(reader.GetString(2));
            return true;
        }
        return false;
    }

    /// <summary>
    /// Renames the file (and its log) to a free "damaged" name beside it; null, with the reason,
    /// when that failed, and then nothing is left behind: a copy a failed move made is removed
    /// and a file already moved goes back.
    /// </summary>
    private string? MoveAside(out string? why)
    {
        why = null;
        if (!File.Exists(FilePath))
        {
            why = "the file is gone";
            return null;
        }
        string stamp = Clock.UtcNow.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);
        string aside = FilePath + ".damaged-" + stamp;
        for (int n = 2; File.Exists(aside) || File.Exists(aside + "-wal"); n++)
        {
            aside = FilePath + ".damaged-" + stamp + "-" + n.ToString(CultureInfo.InvariantCulture);
        }
        if (!TryMove(FilePath, aside, out why))
        {
            return null;
        }
        if (File.Exists(FilePath + "-wal") && !TryMove(FilePath + "-wal", aside + "-wal", out why))
        {
            // The log belongs to the damaged file: a fresh store beside it would replay it.
            if (!TryMove(aside, FilePath, out string? back))
            {
                why += "; moving it back failed too (" + back + ")";
            }
            return null;
        }
        try
        {
            // The shared-memory index is rebuilt from the log; it need not follow.
            GuardedFiles.Delete(FilePath + "-shm");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
        }
        return aside;
    }

    private bool TryMove(string from, string to, out string? why)
    {
        try
        {
            _hooks.MoveFile(from, to);
            why = null;
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            why = e.Message;
            // A move across devices copies and then deletes; when the delete failed the copy is a duplicate.
            if (File.Exists(from) && File.Exists(to))
            {
                try
                {
                    GuardedFiles.Delete(to);
                }
                catch (Exception e2) when (e2 is IOException or UnauthorizedAccessException)
                {
                    why += "; the copy '" + to + "' could not be removed (" + e2.Message + ")";
                }
            }
            return false;
        }
    }
}
