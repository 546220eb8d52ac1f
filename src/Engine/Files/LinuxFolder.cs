using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Vantorelle.Engine.Files;

/// <summary>
/// An open folder on Linux and the changes made relative to it (the system's openat, mkdirat and
/// unlinkat): a name is looked up in the folder as opened, never by walking its path again, and a
/// link met is never followed, so a folder swapped for a link while a change runs can at most make
/// that change fail. Also the file kinds and identities, read without opening anything (a named
/// pipe would hold an open).
/// </summary>
internal sealed class LinuxFolder : IDisposable
{
    /// <summary>Whether these calls are available here: Linux on a 64-bit processor.</summary>
    public static readonly bool Usable = OperatingSystem.IsLinux() && Environment.Is64BitProcess;

    private const int AtFdCwd = -100;
    private const int AtRemoveDir = 0x200;
    private const int AtSymlinkNoFollow = 0x100;
    private const int StatxType = 0x1;
    private const int ENoEnt = 2;
    private const int EPerm = 1;
    private const int EAccess = 13;
    private const int ENotDir = 20;
    private const int ELoop = 40;

    // The flags differ between processors: ARM and POWER have their own numbers.
    private static readonly bool s_armLike = RuntimeInformation.ProcessArchitecture is Architecture.Arm64 or Architecture.Arm or Architecture.Ppc64le;
    private static readonly int s_directory = s_armLike ? 0x4000 : 0x10000;
    private static readonly int s_noFollow = s_armLike ? 0x8000 : 0x20000;
    private const int CloseOnExec = 0x80000;

    private int _fd;

    private LinuxFolder(int fd, string path)
    {
        _fd = fd;
        Path = path;
    }

    /// <summary>The path the folder was opened by (for messages).</summary>
    public string Path { get; }

    /// <summary>Opens a folder by its path, following links on the way (a place already checked).</summary>
    public static LinuxFolder Open(string path)
    {
        int fd = OpenAt(AtFdCwd, path, s_directory | CloseOnExec);
        if (fd < 0)
        {
            throw Failure(Marshal.GetLastPInvokeError(), path);
        }
        return new LinuxFolder(fd, path);
    }

    /// <summary>Opens the folder <paramref name="name"/> in this one; a link there is not followed (null, with the error number).</summary>
    public LinuxFolder? OpenChild(string name, out int errno)
    {
        int fd = OpenAt(_fd, name, s_directory | s_noFollow | CloseOnExec);
        errno = fd < 0 ? Marshal.GetLastPInvokeError() : 0;
        return fd < 0 ? null : new LinuxFolder(fd, System.IO.Path.Join(Path, name));
    }

    /// <summary>Opens the folder <paramref name="name"/> in this one, failing on a link or anything else that is no folder.</summary>
    public LinuxFolder Child(string name) => OpenChild(name, out int errno) ?? throw Failure(errno, System.IO.Path.Join(Path, name));

    /// <summary>
    /// Opens the file <paramref name="name"/> of this folder with the system's open flags (<see cref="OpenWrite"/>
    /// and the others below; a link there is never followed); null, with the error number, when it fails.
    /// </summary>
    public SafeFileHandle? OpenFile(string name, int flags, int createMode, out int errno)
    {
        int fd = OpenAt3(_fd, name, flags | s_noFollow | CloseOnExec, createMode);
        errno = fd < 0 ? Marshal.GetLastPInvokeError() : 0;
        return fd < 0 ? null : new SafeFileHandle(fd, ownsHandle: true);
    }

    public const int OpenRead = 0;
    public const int OpenWrite = 1;
    public const int OpenReadWrite = 2;
    public const int OpenCreate = 0x40;
    public const int OpenExclusive = 0x80;
    public const int OpenTruncate = 0x200;
    public const int OpenNonBlocking = 0x800;

    /// <summary>Makes the folder <paramref name="name"/> in this one; one already there is no failure (what it is, the open that follows finds).</summary>
    public void MakeFolder(string name, int mode)
    {
        if (MkDirAt(_fd, name, mode) < 0)
        {
            int errno = Marshal.GetLastPInvokeError();
            if (errno != EExist)
            {
                throw Failure(errno, System.IO.Path.Join(Path, name));
            }
        }
    }

    private const int EExist = 17;

    /// <summary>What <paramref name="name"/> of this folder is (a link taken as itself); null when nothing is there or it cannot be read.</summary>
    public LinuxFileStat? StatAt(string name) => Stat(_fd, name, AtSymlinkNoFollow);

    /// <summary>What the open file <paramref name="handle"/> is.</summary>
    public static LinuxFileStat? StatOf(SafeFileHandle handle)
    {
        bool added = false;
        try
        {
            handle.DangerousAddRef(ref added);
            return StatOf((int)handle.DangerousGetHandle());
        }
        finally
        {
            if (added)
            {
                handle.DangerousRelease();
            }
        }
    }

    /// <summary>What the open file descriptor <paramref name="fd"/> (one the database engine holds) is.</summary>
    public static LinuxFileStat? StatOf(int fd) => Stat(fd, string.Empty, AtEmptyPath);

    /// <summary>What stands at <paramref name="path"/>, a link followed; null when nothing is there or it cannot be read.</summary>
    public static LinuxFileStat? StatOfPath(string path) => Stat(AtFdCwd, path, 0);

    /// <summary>Whether this process may read, and with <paramref name="write"/> write, <paramref name="name"/> of this folder (as the system's access check answers).</summary>
    public bool MayOpen(string name, bool write) => FAccessAt(_fd, name, ReadOk | (write ? WriteOk : 0), 0) == 0;

    private const int ReadOk = 4;

    /// <summary>Whether this process may write <paramref name="path"/> (its real ids, as the system's access check answers).</summary>
    public static bool MayWrite(string path) => FAccessAt(AtFdCwd, path, WriteOk, 0) == 0;

    private const int WriteOk = 2;
    private const int AtEmptyPath = 0x1000;
    private const int StatxBasic = 0x7FF;

    /// <summary>
    /// Takes the runtime's advisory lock on an open file, as a file opened by path gets it: exclusive
    /// for a file shared with no one, shared otherwise; false, with the error number, when another holds it.
    /// </summary>
    public static bool TryLock(SafeFileHandle handle, bool exclusive, out int errno)
    {
        bool added = false;
        try
        {
            handle.DangerousAddRef(ref added);
            bool taken = FLock((int)handle.DangerousGetHandle(), (exclusive ? LockExclusive : LockShared) | LockNonBlocking) == 0;
            errno = taken ? 0 : Marshal.GetLastPInvokeError();
            return taken;
        }
        finally
        {
            if (added)
            {
                handle.DangerousRelease();
            }
        }
    }

    private const int LockShared = 1;
    private const int LockExclusive = 2;
    private const int LockNonBlocking = 4;

    /// <summary>Whether an error number is the system's "would block": another process holds the lock.</summary>
    public static bool IsWouldBlock(int errno) => errno == 11;

    /// <summary>The process's effective user id.</summary>
    public static uint EffectiveUser => GetEUid();

    /// <summary>The names in the folder (without "." and "..").</summary>
    public List<string> Names()
    {
        int copy = Dup(_fd);
        if (copy < 0)
        {
            throw Failure(Marshal.GetLastPInvokeError(), Path);
        }
        IntPtr dir = FdOpenDir(copy);
        if (dir == IntPtr.Zero)
        {
            int errno = Marshal.GetLastPInvokeError();
            Close(copy);
            throw Failure(errno, Path);
        }
        var names = new List<string>();
        try
        {
            IntPtr entry;
            while ((entry = ReadDir(dir)) != IntPtr.Zero)
            {
                // struct dirent on 64-bit Linux: inode, offset, record length, type, then the name.
                string? name = Marshal.PtrToStringUTF8(entry + 19);
                if (name is not null and not "." and not "..")
                {
                    names.Add(name);
                }
            }
        }
        finally
        {
            CloseDir(dir);
        }
        return names;
    }

    /// <summary>Removes the file or link <paramref name="name"/> of this folder; a missing one is no failure.</summary>
    public void RemoveFile(string name)
    {
        if (UnlinkAt(_fd, name, 0) < 0)
        {
            int errno = Marshal.GetLastPInvokeError();
            if (errno != ENoEnt)
            {
                throw Failure(errno, System.IO.Path.Join(Path, name));
            }
        }
    }

    /// <summary>Removes the empty folder <paramref name="name"/> of this folder (a link there fails).</summary>
    public void RemoveFolder(string name)
    {
        if (UnlinkAt(_fd, name, AtRemoveDir) < 0)
        {
            throw Failure(Marshal.GetLastPInvokeError(), System.IO.Path.Join(Path, name));
        }
    }

    /// <summary>
    /// Renames <paramref name="name"/> of this folder to <paramref name="newName"/> of <paramref name="to"/>;
    /// without <paramref name="overwrite"/> an existing target fails. False when the system cannot do it
    /// here (another device, a file system without the no-replace rename): the caller moves by path.
    /// </summary>
    public bool Rename(string name, LinuxFolder to, string newName, bool overwrite)
    {
        if (RenameAt2(_fd, name, to._fd, newName, overwrite ? 0u : RenameNoReplace) == 0)
        {
            return true;
        }
        int errno = Marshal.GetLastPInvokeError();
        if (errno is EXDev or EInvalid or ENoSys)
        {
            return false;
        }
        if (errno == ENoEnt)
        {
            throw new FileNotFoundException(Marshal.GetPInvokeErrorMessage(errno) + " : '" + System.IO.Path.Join(Path, name) + "'");
        }
        throw Failure(errno, System.IO.Path.Join(to.Path, newName));
    }

    private const uint RenameNoReplace = 1;
    private const int EXDev = 18;
    private const int EInvalid = 22;
    private const int ENoSys = 38;

    /// <summary>The kind bits of <paramref name="name"/> in this folder, a link taken as itself; null when nothing is there.</summary>
    public int? KindAt(string name) => Kind(_fd, name, AtSymlinkNoFollow);

    /// <summary>Whether the open of a child failed because the name is a link or no folder.</summary>
    public static bool IsNoFolder(int errno) => errno is ENotDir or ELoop;

    /// <summary>Whether the open of a child failed because nothing has the name.</summary>
    public static bool IsMissing(int errno) => errno == ENoEnt;

    /// <summary>The kind bits (S_IFMT) of what stands at <paramref name="path"/>, the link itself when <paramref name="followLink"/> is false; null when nothing is there or it cannot be read.</summary>
    public static int? KindOf(string path, bool followLink) => Kind(AtFdCwd, path, followLink ? 0 : AtSymlinkNoFollow);

    private static int? Kind(int dirFd, string path, int flags)
    {
        byte[] buffer = new byte[256];
        if (Statx(dirFd, path, flags, StatxType, buffer) < 0)
        {
            return null;
        }
        // struct statx: mask, block size, attributes, links, owner, group, then the mode (16 bits at 28).
        return BitConverter.ToUInt16(buffer, 28) & 0xF000;
    }

    private static LinuxFileStat? Stat(int dirFd, string path, int flags)
    {
        byte[] buffer = new byte[256];
        if (Statx(dirFd, path, flags, StatxBasic, buffer) < 0)
        {
            return null;
        }
        // struct statx: links at 16, owner at 20, mode at 28, inode at 32, the device's major and minor at 136 and 140.
        return new LinuxFileStat(
            Kind: BitConverter.ToUInt16(buffer, 28) & 0xF000,
            Links: BitConverter.ToUInt32(buffer, 16),
            Owner: BitConverter.ToUInt32(buffer, 20),
            Device: ((ulong)BitConverter.ToUInt32(buffer, 136) << 32) | BitConverter.ToUInt32(buffer, 140),
            Inode: BitConverter.ToUInt64(buffer, 32));
    }

    public const int KindRegular = 0x8000;
    public const int KindFolder = 0x4000;
    public const int KindLink = 0xA000;
    public const int KindPipe = 0x1000;
    public const int KindSocket = 0xC000;
    public const int KindCharacterDevice = 0x2000;
    public const int KindBlockDevice = 0x6000;

    public void Dispose()
    {
        if (_fd >= 0)
        {
            Close(_fd);
            _fd = -1;
        }
    }

    /// <summary>The runtime's kind of failure for a system error number met at <paramref name="path"/>.</summary>
    public static Exception Failure(int errno, string path)
    {
        string message = Marshal.GetPInvokeErrorMessage(errno) + " : '" + path + "'";
        return errno switch
        {
            ENoEnt => new DirectoryNotFoundException(message),
            EAccess or EPerm => new UnauthorizedAccessException(message),
            _ => new IOException(message, errno),
        };
    }

    [DllImport("libc", EntryPoint = "openat", SetLastError = true)]
    private static extern int OpenAt(int dirFd, [MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    [DllImport("libc", EntryPoint = "openat", SetLastError = true)]
    private static extern int OpenAt3(int dirFd, [MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags, int mode);

    [DllImport("libc", EntryPoint = "mkdirat", SetLastError = true)]
    private static extern int MkDirAt(int dirFd, [MarshalAs(UnmanagedType.LPUTF8Str)] string path, int mode);

    [DllImport("libc", EntryPoint = "faccessat", SetLastError = true)]
    private static extern int FAccessAt(int dirFd, [MarshalAs(UnmanagedType.LPUTF8Str)] string path, int mode, int flags);

    [DllImport("libc", EntryPoint = "flock", SetLastError = true)]
    private static extern int FLock(int fd, int operation);

    [DllImport("libc", EntryPoint = "geteuid")]
    private static extern uint GetEUid();

    [DllImport("libc", EntryPoint = "unlinkat", SetLastError = true)]
    private static extern int UnlinkAt(int dirFd, [MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    [DllImport("libc", EntryPoint = "renameat2", SetLastError = true)]
    private static extern int RenameAt2(int oldDirFd, [MarshalAs(UnmanagedType.LPUTF8Str)] string oldPath, int newDirFd, [MarshalAs(UnmanagedType.LPUTF8Str)] string newPath, uint flags);

    [DllImport("libc", EntryPoint = "dup", SetLastError = true)]
    private static extern int Dup(int fd);

    [DllImport("libc", EntryPoint = "close", SetLastError = true)]
    private static extern int Close(int fd);

    [DllImport("libc", EntryPoint = "fdopendir", SetLastError = true)]
    private static extern IntPtr FdOpenDir(int fd);

    [DllImport("libc", EntryPoint = "readdir", SetLastError = true)]
    private static extern IntPtr ReadDir(IntPtr dir);

    [DllImport("libc", EntryPoint = "closedir", SetLastError = true)]
    private static extern int CloseDir(IntPtr dir);

    [DllImport("libc", EntryPoint = "statx", SetLastError = true)]
    private static extern int Statx(int dirFd, [MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags, int mask, byte[] buffer);
}
