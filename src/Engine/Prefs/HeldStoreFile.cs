using System.Runtime.InteropServices;
using System.Text;
using Microsoft.Data.Sqlite;
using Microsoft.Win32.SafeHandles;
using Vantorelle.Engine.Files;

namespace Vantorelle.Engine.Prefs;

/// <summary>
/// The store file's folder held open as reached without following a link (Linux), while the database
/// engine opens the file by its path: the engine's open is used only once it is proved to be the file
/// of that folder. The engine's own name for it must be the file's real path and the descriptor the
/// engine reads must be the file standing at that name in the held folder (same device and inode);
/// its log must be the log there. A file, folder or log swapped for a link between the check and the
/// engine's open is found so, and so is a file with a second name (a hard link), whose writes would
/// change the other name too. No descriptor of the file itself is kept: closing one would drop the
/// engine's record locks on it.
/// </summary>
internal sealed class HeldStoreFile : IDisposable
{
    private readonly LinuxFolder _folder;
    private readonly LinuxFileStat _stat;

    private HeldStoreFile(LinuxFolder folder, LinuxFileStat stat, string realPath)
    {
        _folder = folder;
        _stat = stat;
        RealPath = realPath;
    }

    /// <summary>Where the store file really is (its links, which stay inside its folder, resolved).</summary>
    public string RealPath { get; }

    private string Name => Path.GetFileName(RealPath);

    /// <summary>
    /// Holds the folder of the store file <paramref name="filePath"/> of <paramref name="folder"/>, the
    /// file made empty there when missing and <paramref name="create"/>, and notes which file stands
    /// at its name; null where the system has no such calls (the engine's open by path is taken as it
    /// is). A failure to reach or make it is raised as the runtime raises it; a file the store may not
    /// use is a <see cref="PrefsFileRefusedException"/>.
    /// </summary>
    public static HeldStoreFile? Hold(string filePath, string folder, bool create)
    {
        if (!LinuxFolder.Usable)
        {
            return null;
        }
        string full = Path.GetFullPath(filePath);
        string real = Path.Join(Files.RealPath.Of(Path.GetDirectoryName(full) ?? full), Path.GetFileName(full));
        LinuxFolder parent = Reach(folder, real, filePath);
        try
        {
            LinuxFileStat? stat = parent.StatAt(Path.GetFileName(real));
            if (stat is { Kind: LinuxFolder.KindLink })
            {
                // A link that stays inside the folder is the store's way to its file: followed, and the file's own folder held.
                parent.Dispose(); // a second dispose, on a failure below, does nothing
                real = Files.RealPath.Of(full);
                parent = Reach(folder, real, filePath);
                stat = parent.StatAt(Path.GetFileName(real));
            }
            string name = Path.GetFileName(real);
            if (stat is null && create)
            {
                using SafeFileHandle? made = parent.OpenFile(name, LinuxFolder.OpenReadWrite | LinuxFolder.OpenCreate | LinuxFolder.OpenExclusive, 0x1A4, out int errno); // rw-r--r--, as the engine makes it
                if (made is null && errno != 17) // 17: another made it first
                {
                    throw LinuxFolder.Failure(errno, filePath);
                }
                stat = parent.StatAt(name);
            }
            if (stat is not { } s)
            {
                throw new FileNotFoundException("there is no store file '" + filePath + "'", filePath);
            }
            if (s.Kind == LinuxFolder.KindLink)
            {
                throw new PrefsFileRefusedException("'" + filePath + "' was swapped for a link while it was opened", swapped: true);
            }
            if (Refusal(s, filePath) is { } refusal)
            {
                throw new PrefsFileRefusedException(refusal);
            }
            return new HeldStoreFile(parent, s, real);
        }
        catch
        {
            parent.Dispose();
            throw;
        }
    }

    /// <summary>The folder that holds <paramref name="real"/>, reached from the store's folder without following a link.</summary>
    private static LinuxFolder Reach(string folder, string real, string filePath)
    {
        if (!Files.RealPath.IsInside(real, Files.RealPath.Of(folder)))
        {
            throw new PrefsFileRefusedException("'" + filePath + "' led to '" + real + "', outside the store's folder, as it was opened", swapped: true);
        }
        try
        {
            return GuardedFiles.OpenFolderIn(folder, real);
        }
        catch (DataFolderLinkException e)
        {
            throw new PrefsFileRefusedException(e.Message, swapped: true);
        }
        catch (IOException e) when (e.HResult is 40 or 20)
        {
            throw new PrefsFileRefusedException("a folder on the way to '" + filePath + "' was swapped for a link while it was opened", swapped: true);
        }
    }

    /// <summary>Why the store may not use a file like <paramref name="stat"/> (no regular file, a second name); null when it may.</summary>
    public static string? Refusal(LinuxFileStat stat, string path)
    {
        if (stat.Kind != LinuxFolder.KindRegular)
        {
            return "'" + path + "' is " + (FileKinds.Describe(stat.Kind) ?? "no regular file") + ", not a regular file";
        }
        if (stat.Links > 1)
        {
            return "'" + path + "' has " + stat.Links.ToString(System.Globalization.CultureInfo.InvariantCulture) + " names (a hard link: the same file stands elsewhere too), not one of its own";
        }
        return null;
    }

    /// <summary>Why the engine's open file is not the held folder's store file; null when it is proved to be.</summary>
    public PrefsFileRefusedException? Disproof(SqliteConnection connection)
    {
        IntPtr db = connection.Handle!.DangerousGetHandle();
        string? engineName = Marshal.PtrToStringUTF8(DbFileName(db, Main));
        if (engineName != RealPath)
        {
            return new PrefsFileRefusedException("the database engine opened '" + engineName + "' in place of '" + RealPath + "'", swapped: true);
        }
        if (EngineFile(db, FilePointer) is not int fd || LinuxFolder.StatOf(fd) is not { } opened)
        {
            return new PrefsFileRefusedException("the database engine's file for '" + RealPath + "' could not be told");
        }
        if (!opened.SameFile(_stat))
        {
            return new PrefsFileRefusedException("the file the database engine opened is not '" + RealPath + "' of the store's folder (it was swapped meanwhile)", swapped: true);
        }
        return Refusal(opened, RealPath) is { } why ? new PrefsFileRefusedException(why) : null;
    }

    /// <summary>Why the engine's log (once it has one) or the index beside it is not the store's own; null when both are.</summary>
    public PrefsFileRefusedException? LogDisproof(SqliteConnection connection)
    {
        IntPtr db = connection.Handle!.DangerousGetHandle();
        if (EngineFile(db, JournalPointer) is int fd && Same(fd, Name + "-wal", RealPath + "-wal") is { } notOurs)
        {
            return notOurs;
        }
        return _folder.StatAt(Name + "-shm") is { } index && Refusal(index, RealPath + "-shm") is { } why ? new PrefsFileRefusedException(why) : null;
    }

    /// <summary>Why the engine's log descriptor <paramref name="fd"/> is not the file <paramref name="name"/> of the held folder, one name only; null when it is.</summary>
    private PrefsFileRefusedException? Same(int fd, string name, string path)
    {
        if (LinuxFolder.StatOf(fd) is not { } opened)
        {
            return new PrefsFileRefusedException("the database engine's log for '" + path + "' could not be told");
        }
        if (_folder.StatAt(name) is not { } there || !opened.SameFile(there))
        {
            return new PrefsFileRefusedException("the log the database engine opened is not '" + path + "' of the store's folder (it was swapped meanwhile)", swapped: true);
        }
        return Refusal(opened, path) is { } why ? new PrefsFileRefusedException(why) : null;
    }

    /// <summary>
    /// Whether the store file may be read (and written) here: when it may, an engine's open that
    /// failed or fell back to reading met something else at its name, a swap, and is tried again.
    /// </summary>
    public bool MayOpen(bool write) => _folder.MayOpen(Name, write);

    public void Dispose() => _folder.Dispose();

    private const int FilePointer = 7; // SQLITE_FCNTL_FILE_POINTER
    private const int JournalPointer = 28; // SQLITE_FCNTL_JOURNAL_POINTER
    private static readonly byte[] Main = Encoding.ASCII.GetBytes("main\0");

    /// <summary>
    /// The descriptor behind the engine's file for the database or its log: the Unix file of the
    /// engine's "unix" systems starts with its methods, its system and its inode record, then the
    /// descriptor. Null when the file is not open or belongs to another system.
    /// </summary>
    private static int? EngineFile(IntPtr db, int op)
    {
        IntPtr slot = Marshal.AllocHGlobal(IntPtr.Size);
        try
        {
            Marshal.WriteIntPtr(slot, IntPtr.Zero);
            if (FileControl(db, Main, op, slot) != 0)
            {
                return null;
            }
            IntPtr file = Marshal.ReadIntPtr(slot);
            if (file == IntPtr.Zero || Marshal.ReadIntPtr(file) == IntPtr.Zero)
            {
                return null; // no such file open (a log not opened yet)
            }
            IntPtr vfs = Marshal.ReadIntPtr(file, IntPtr.Size);
            // struct sqlite3_vfs on a 64-bit system: three ints, the next system at 16, then the name at 24.
            string? system = vfs == IntPtr.Zero ? null : Marshal.PtrToStringUTF8(Marshal.ReadIntPtr(vfs, 24));
            if (system is null || !system.StartsWith("unix", StringComparison.Ordinal))
            {
                return null;
            }
            return Marshal.ReadInt32(file, 3 * IntPtr.Size);
        }
        finally
        {
            Marshal.FreeHGlobal(slot);
        }
    }

    [DllImport("e_sqlite3", EntryPoint = "sqlite3_file_control")]
    private static extern int FileControl(IntPtr db, byte[] name, int op, IntPtr arg);

    [DllImport("e_sqlite3", EntryPoint = "sqlite3_db_filename")]
    private static extern IntPtr DbFileName(IntPtr db, byte[] name);
}
