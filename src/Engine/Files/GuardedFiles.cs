#pragma warning disable RS0030 // the one place that may call the file system's changing operations
using System.Text;
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Engine.Runtime;

namespace Vantorelle.Engine.Files;

/// <summary>
/// Every file change of the game goes through here: writes, creates, copies, moves and deletes.
/// Inside the data folder (<see cref="Application.PersistentDataPath"/>) a change never goes through
/// a link that leads out of it: such a change is refused with a logged error and a
/// <see cref="DataFolderLinkException"/>; where a link leads is found as the system finds it
/// (<see cref="RealPath"/>). A recursive delete removes a link it meets, never what the link points
/// at; on Linux deletes go relative to each folder as opened and follow no link, so a folder swapped
/// for a link while they run makes them fail. Links that stay inside the folder are followed, and
/// paths outside the data folder (a screenshot folder, a test's own folder) are the caller's to
/// choose. Reads are not checked.
/// </summary>
public static partial class GuardedFiles
{
    /// <summary>
    /// Refuses a change of <paramref name="path"/> when a link on the way to it (or the path itself,
    /// unless <paramref name="itselfMayBeLink"/>) leads out of the data folder.
    /// </summary>
    public static void Check(string path, bool itselfMayBeLink = false)
    {
        if (LinkOut(path, itselfMayBeLink) is { } found)
        {
            throw Refused(path, found.Link, found.Target);
        }
    }

    /// <summary>The first link on the way to <paramref name="path"/> that leads out of the data folder, with where; null when none does.</summary>
    public static (string Link, string Target)? LinkOut(string path, bool itselfMayBeLink = false) =>
        RealPath.FirstLinkOut(path, Application.PersistentDataPath, itselfMayBeLink);

    /// <summary>The first link on the way to <paramref name="path"/> that leads out of <paramref name="folder"/> (a store's or a log's own folder), with where; null when none does.</summary>
    public static (string Link, string Target)? LinkOut(string path, string folder, bool itselfMayBeLink = false) =>
        RealPath.FirstLinkOut(path, folder, itselfMayBeLink);

    public static void WriteAllBytes(string path, byte[] bytes)
    {
        using FileStream stream = Open(path, FileMode.Create, FileAccess.Write);
        stream.Write(bytes);
    }

    /// <summary>Writes the text as UTF-8 without a byte-order mark.</summary>
    public static void WriteAllText(string path, string text) => WriteAllText(path, text, new UTF8Encoding(false));

    /// <summary>Writes the text in <paramref name="encoding"/>, with its byte-order mark when it has one (as the runtime's own write does).</summary>
    public static void WriteAllText(string path, string text, Encoding encoding)
    {
        using FileStream stream = Open(path, FileMode.Create, FileAccess.Write);
        using var writer = new StreamWriter(stream, encoding);
        writer.Write(text);
    }

    /// <summary>
    /// Opens a file; one opened for reading only is not checked. On Linux a file opened for a change
    /// inside the data folder is opened through its folder as opened (<see cref="OpenIn"/>).
    /// </summary>
    public static FileStream Open(string path, FileStreamOptions options)
    {
        if (options.Mode == FileMode.Open && (options.Access & FileAccess.Write) == 0)
        {
            return new FileStream(path, options);
        }
        Check(path);
        return OpenChecked(path, Application.PersistentDataPath, options);
    }

    public static FileStream Open(string path, FileMode mode, FileAccess access, FileShare share = FileShare.Read, int bufferSize = 4096, FileOptions options = FileOptions.None) =>
        Open(path, new FileStreamOptions { Mode = mode, Access = access, Share = share, BufferSize = bufferSize, Options = options });

    /// <summary>
    /// Opens a file for a change inside <paramref name="folder"/> (a store's own folder, which need not
    /// be the data folder): a link on the way that leads out of it is refused with a logged error, and
    /// on Linux the file is reached from the folder's real path one folder at a time with no link
    /// followed and opened without following a link at its own name, so a folder or file swapped for
    /// a link since the check makes the open fail. Only a regular file is opened there (a named pipe
    /// would hold the open for ever). Elsewhere it is opened by its path.
    /// </summary>
    public static FileStream OpenIn(string folder, string path, FileStreamOptions options)
    {
        if (LinkOut(path, folder) is { } found)
        {
            throw Refused(path, found.Link, found.Target);
        }
        return OpenChecked(path, folder, options);
    }

    public static DirectoryInfo CreateDirectory(string path) => CreateDirectory(path, DefaultFolderMode);

    /// <summary>
    /// Makes a folder and the folders on the way to it. On Linux, inside the data folder each is made
    /// and entered in its parent as opened, with no link followed, as a file's open goes.
    /// </summary>
    public static DirectoryInfo CreateDirectory(string path, UnixFileMode mode)
    {
        Check(path);
        if (LinuxFolder.Usable && Within(path, Application.PersistentDataPath) is { } root)
        {
            MakeFoldersThrough(path, root, (int)mode);
            return new DirectoryInfo(path);
        }
        return OperatingSystem.IsWindows() ? Directory.CreateDirectory(path) : Directory.CreateDirectory(path, mode);
    }

    private const UnixFileMode DefaultFolderMode = (UnixFileMode)0x1FF; // rwx for all, less the process's mask, as the runtime makes them

    /// <summary>Deletes a file (a link is removed itself); a missing file is no failure.</summary>
    public static void Delete(string path)
    {
        path = Path.TrimEndingDirectorySeparator(path);
        Check(path, itselfMayBeLink: true);
        if (LinuxFolder.Usable)
        {
            using LinuxFolder holder = OpenHolder(path);
            holder.RemoveFile(Path.GetFileName(path));
            return;
        }
        File.Delete(path);
    }

    /// <summary>Copies a file; on Linux a target inside the data folder is written through its folder as opened (the copy takes the process's own permissions).</summary>
    public static void Copy(string from, string to, bool overwrite = false)
    {
        Check(to);
        if (LinuxFolder.Usable && Within(to, Application.PersistentDataPath) is not null)
        {
            using var source = new FileStream(from, FileMode.Open, FileAccess.Read, FileShare.Read);
            using FileStream target = OpenChecked(to, Application.PersistentDataPath, new FileStreamOptions { Mode = overwrite ? FileMode.Create : FileMode.CreateNew, Access = FileAccess.Write, Share = FileShare.None });
            source.CopyTo(target);
            return;
        }
        File.Copy(from, to, overwrite);
    }

    /// <summary>
    /// Moves a file; neither the source's folder nor the target may lead out of the data folder. On
    /// Linux the rename goes between the two folders as opened, so a folder swapped for a link since
    /// the check makes it fail rather than land outside.
    /// </summary>
    public static void Move(string from, string to, bool overwrite = false)
    {
        Check(from, itselfMayBeLink: true);
        Check(to);
        if (LinuxFolder.Usable)
        {
            from = Path.TrimEndingDirectorySeparator(from);
            to = Path.TrimEndingDirectorySeparator(to);
            using LinuxFolder source = OpenHolder(from);
            using LinuxFolder target = OpenHolder(to);
            if (source.Rename(Path.GetFileName(from), target, Path.GetFileName(to), overwrite))
            {
                return;
            }
        }
        File.Move(from, to, overwrite);
    }

    public static void SetAttributes(string path, FileAttributes attributes)
    {
        Check(path);
        File.SetAttributes(path, attributes);
    }

    /// <summary>Removes an empty folder (a link is removed itself).</summary>
    public static void DeleteEmptyDirectory(string path)
    {
        path = Path.TrimEndingDirectorySeparator(path);
        Check(path, itselfMayBeLink: true);
        if (LinuxFolder.Usable)
        {
            using LinuxFolder holder = OpenHolder(path);
            string name = Path.GetFileName(path);
            if (holder.KindAt(name) == LinuxFolder.KindLink)
            {
                holder.RemoveFile(name);
                return;
            }
            holder.RemoveFolder(name);
            return;
        }
        if (IsLink(path))
        {
            File.Delete(path);
            return;
        }
        Directory.Delete(path);
    }

    /// <summary>
    /// Deletes a folder with everything in it, read-only files included. A link met on the way (the
    /// folder itself included) is removed as a link: what it points at is never entered.
    /// </summary>
    public static void DeleteTree(string path)
    {
        path = Path.TrimEndingDirectorySeparator(path); // "folder/" would name what a link points at
        Check(path, itselfMayBeLink: true);
        if (LinuxFolder.Usable)
        {
            DeleteTreeAt(path);
            return;
        }
        if (IsLink(path))
        {
            RemoveLink(path);
            return;
        }
        if (!Directory.Exists(path))
        {
            return;
        }
        RemoveInside(path);
    }

    /// <summary>Whether there is a symbolic link (or another reparse point) at <paramref name="path"/>.</summary>
    public static bool IsLink(string path)
    {
        try
        {
            return new FileInfo(Path.TrimEndingDirectorySeparator(path)).LinkTarget is not null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException)
        {
            return false;
        }
    }

    private static void RemoveLink(string link)
    {
        File.Delete(link);
        Log.Warning("FILE: the link '" + link + "' was removed as a link; what it pointed at was left alone");
    }

    /// <summary>
    /// The Linux delete: every name is removed relative to its folder as opened and no link is
    /// followed on the way, so a folder swapped for a link while the delete runs makes the delete
    /// fail, and what the link points at is never reached.
    /// </summary>
    private static void DeleteTreeAt(string path)
    {
        using LinuxFolder holder = OpenHolder(path);
        string name = Path.GetFileName(path);
        using LinuxFolder? folder = holder.OpenChild(name, out int errno);
        if (folder is null)
        {
            if (LinuxFolder.IsMissing(errno))
            {
                return;
            }
            if (LinuxFolder.IsNoFolder(errno) && holder.KindAt(name) == LinuxFolder.KindLink)
            {
                holder.RemoveFile(name);
                Log.Warning("FILE: the link '" + path + "' was removed as a link; what it pointed at was left alone");
                return;
            }
            if (LinuxFolder.IsNoFolder(errno))
            {
                return; // a file: not a folder to delete
            }
            holder.Child(name).Dispose(); // reports the failure
            return;
        }
        RemoveInside(folder);
        holder.RemoveFolder(name);
    }

    private static void RemoveInside(LinuxFolder folder)
    {
        foreach (string name in folder.Names())
        {
            using LinuxFolder? child = folder.OpenChild(name, out int errno);
            if (child is not null)
            {
                RemoveInside(child);
                folder.RemoveFolder(name);
                continue;
            }
            if (LinuxFolder.IsMissing(errno))
            {
                continue;
            }
            if (!LinuxFolder.IsNoFolder(errno))
            {
                folder.Child(name).Dispose(); // reports the failure
            }
            bool link = folder.KindAt(name) == LinuxFolder.KindLink;
            folder.RemoveFile(name); // a file, or a link removed as itself
            if (link)
            {
                Log.Warning("FILE: the link '" + Path.Join(folder.Path, name) + "' was removed as a link; what it pointed at was left alone");
            }
        }
    }

    /// <summary>
    /// Opens the folder that holds <paramref name="path"/>. Inside the data folder it is reached from
    /// the data folder's real path one folder at a time without following a link (the links on the way
    /// were checked and resolved): a folder swapped for a link since then fails the open. A place
    /// outside the data folder is the caller's own and is opened by its path.
    /// </summary>
    private static LinuxFolder OpenHolder(string path) => OpenHolder(path, Application.PersistentDataPath);

    private static LinuxFolder OpenHolder(string path, string? within)
    {
        string full = Path.GetFullPath(path);
        string parent = Path.GetDirectoryName(full) ?? full;
        if (string.IsNullOrEmpty(within))
        {
            return LinuxFolder.Open(parent);
        }
        string root = Path.TrimEndingDirectorySeparator(Path.GetFullPath(within));
        string realRoot = RealPath.Of(root);
        if (!RealPath.IsInside(full, root) && !RealPath.IsInside(full, realRoot))
        {
            return LinuxFolder.Open(parent);
        }
        string realParent = RealPath.Of(parent);
        return Walk(realRoot, RelativeInside(realRoot, realParent, path, parent), makeMode: null);
    }

    private static void RemoveInside(string folder)
    {
        foreach (string entry in Directory.GetFileSystemEntries(folder))
        {
            if (IsLink(entry))
            {
                RemoveLink(entry);
                continue;
            }
            if (Directory.Exists(entry))
            {
                RemoveInside(entry);
                continue;
            }
            if ((File.GetAttributes(entry) & FileAttributes.ReadOnly) != 0)
            {
                File.SetAttributes(entry, FileAttributes.Normal);
            }
            File.Delete(entry);
        }
        Directory.Delete(folder, false);
    }
}
