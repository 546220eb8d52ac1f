#pragma warning disable RS0030 // the one place that may call the file system's changing operations
using Microsoft.Win32.SafeHandles;
using Vantorelle.Engine.Diagnostics;

namespace Vantorelle.Engine.Files;

/// <summary>
/// Opens and folder creations that go through the folders as opened (Linux): the path's links,
/// checked to stay inside, are resolved once; then every folder from the real root down is entered
/// without following a link and the last name is opened without following one either. A folder or a
/// file swapped for a link between the check and the open makes the open fail, never land outside.
/// </summary>
public static partial class GuardedFiles
{
    /// <summary>The folder that holds <paramref name="path"/>, reached from <paramref name="folder"/>'s real path without following a link (Linux).</summary>
    internal static LinuxFolder OpenFolderIn(string folder, string path) => OpenHolder(path, folder);

    /// <summary>Opens a file whose way has been checked: through its folders inside <paramref name="folder"/> on Linux, else by path.</summary>
    private static FileStream OpenChecked(string path, string? folder, FileStreamOptions options)
    {
        if (!LinuxFolder.Usable || Within(path, folder) is not { } root)
        {
            return new FileStream(path, options);
        }
        string real = RealPath.Of(path); // the links on the way were checked: they stay inside, unless one was swapped in since
        if (!RealPath.IsInside(real, RealPath.Of(root)))
        {
            throw Refused(path, path, real);
        }
        using LinuxFolder holder = OpenHolder(real, root);
        string name = Path.GetFileName(real);
        SafeFileHandle handle = holder.OpenFile(name, OpenFlags(options), CreateMode(options), out int errno) ?? throw OpenFailure(errno, path);
        try
        {
            LinuxFileStat? stat = LinuxFolder.StatOf(handle);
            if (stat is { } s && s.Kind != LinuxFolder.KindRegular)
            {
                // Opened without waiting: a named pipe, a socket or a device is no file of the game's.
                throw new IOException("'" + path + "' is " + (FileKinds.Describe(s.Kind) ?? "no regular file") + ", not a regular file; nothing is written to it");
            }
            // The runtime's own advisory lock, as a file opened by path takes it: a lock file shared with no one is held.
            if (!LinuxFolder.TryLock(handle, options.Share == FileShare.None, out int lockErrno) && LinuxFolder.IsWouldBlock(lockErrno))
            {
                throw new IOException("The process cannot access the file '" + path + "' because it is being used by another process.", lockErrno);
            }
            if ((options.Options & FileOptions.DeleteOnClose) != 0)
            {
                holder.RemoveFile(name); // the open file stays usable until it is closed
            }
            var stream = new FileStream(handle, options.Access, options.BufferSize);
            if (options.Mode is FileMode.Create or FileMode.Truncate)
            {
                stream.SetLength(0); // after the lock, as the runtime truncates
            }
            if (options.Mode == FileMode.Append)
            {
                stream.Seek(0, SeekOrigin.End);
            }
            return stream;
        }
        catch
        {
            handle.Dispose();
            throw;
        }
    }

    private static int OpenFlags(FileStreamOptions options)
    {
        int flags = options.Access switch
        {
            FileAccess.Read => LinuxFolder.OpenRead,
            FileAccess.Write => LinuxFolder.OpenWrite,
            _ => LinuxFolder.OpenReadWrite,
        };
        flags |= options.Mode switch
        {
            FileMode.CreateNew => LinuxFolder.OpenCreate | LinuxFolder.OpenExclusive,
            FileMode.Create or FileMode.OpenOrCreate or FileMode.Append => LinuxFolder.OpenCreate,
            _ => 0,
        };
        return flags | LinuxFolder.OpenNonBlocking;
    }

    private static int CreateMode(FileStreamOptions options) =>
        OperatingSystem.IsWindows() || options.UnixCreateMode is not { } mode ? 0x1B6 : (int)mode; // rw for all, less the process's mask

    private static Exception OpenFailure(int errno, string path) => errno switch
    {
        2 => new FileNotFoundException("Could not find file '" + path + "'.", path),
        17 => new IOException("The file '" + path + "' already exists.", errno),
        21 => new UnauthorizedAccessException("Access to the path '" + path + "' is denied (a folder)."),
        _ => LinuxFolder.Failure(errno, path),
    };

    /// <summary>The folder's full path when <paramref name="path"/> lies inside it (as written or through its real path); null otherwise.</summary>
    private static string? Within(string path, string? folder)
    {
        if (string.IsNullOrEmpty(folder))
        {
            return null;
        }
        if (!RealPath.TryFullPaths(path, folder, out string full, out string root))
        {
            return null;
        }
        if (RealPath.IsInside(full, root))
        {
            return root;
        }
        try
        {
            return RealPath.IsInside(full, RealPath.Of(root)) ? root : null;
        }
        catch (IOException)
        {
            return null;
        }
    }

    /// <summary>Makes each missing folder on the way to <paramref name="path"/> in its parent as opened, entering none through a link.</summary>
    private static void MakeFoldersThrough(string path, string root, int mode)
    {
        if (!Directory.Exists(root))
        {
            Directory.CreateDirectory(root); // the data folder itself is the player's to place
        }
        string realRoot = RealPath.Of(root);
        string real = RealPath.Of(path);
        Walk(realRoot, RelativeInside(realRoot, real, path, path), mode).Dispose();
    }

    /// <summary>
    /// Enters <paramref name="relative"/> from the real folder <paramref name="realRoot"/> one folder at a
    /// time, following no link; with <paramref name="makeMode"/> a missing folder is made on the way.
    /// </summary>
    private static LinuxFolder Walk(string realRoot, string relative, int? makeMode)
    {
        LinuxFolder folder = LinuxFolder.Open(realRoot);
        try
        {
            foreach (string part in relative.Split(Path.DirectorySeparatorChar, StringSplitOptions.RemoveEmptyEntries))
            {
                if (part == ".")
                {
                    continue;
                }
                LinuxFolder? next = folder.OpenChild(part, out int errno);
                if (next is null && LinuxFolder.IsMissing(errno) && makeMode is int mode)
                {
                    folder.MakeFolder(part, mode);
                    next = folder.OpenChild(part, out errno);
                }
                if (next is null)
                {
                    throw LinuxFolder.Failure(errno, Path.Join(folder.Path, part));
                }
                folder.Dispose();
                folder = next;
            }
            return folder;
        }
        catch
        {
            folder.Dispose();
            throw;
        }
    }

    /// <summary>Where <paramref name="real"/> lies below <paramref name="realRoot"/>; a place that climbs out of it is refused, with a logged error.</summary>
    private static string RelativeInside(string realRoot, string real, string path, string link)
    {
        string relative = Path.GetRelativePath(realRoot, real);
        if (relative == ".." || relative.StartsWith(".." + Path.DirectorySeparatorChar, StringComparison.Ordinal) || Path.IsPathRooted(relative))
        {
            throw Refused(path, link, real);
        }
        return relative;
    }

    /// <summary>The refusal of a change of <paramref name="path"/> through the link <paramref name="link"/>, logged.</summary>
    private static DataFolderLinkException Refused(string path, string link, string target)
    {
        var refused = new DataFolderLinkException(path, link, target);
        Log.Error("FILE: ERROR: " + refused.Message);
        return refused;
    }
}
