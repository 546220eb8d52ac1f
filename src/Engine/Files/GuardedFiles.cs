#pragma warning disable RS0030 // the one place that may call the file system's changing operations
using System.Text;
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Engine.Prefs;
using Vantorelle.Engine.Runtime;

namespace Vantorelle.Engine.Files;

/// <summary>
/// Every file change of the game goes through here: writes, creates, copies, moves and deletes.
/// Inside the data folder (<see cref="Application.PersistentDataPath"/>) a change never goes through
/// a link that leads out of it: such a change is refused with a logged error and a
/// <see cref="DataFolderLinkException"/>; a recursive delete removes a link it meets, never what the
/// link points at. Links that stay inside the folder are followed, and paths outside the data folder
/// (a screenshot folder, a test's own folder) are the caller's to choose. Reads are not checked.
/// </summary>
public static class GuardedFiles
{
    /// <summary>
    /// Refuses a change of <paramref name="path"/> when a link on the way to it (or the path itself,
    /// unless <paramref name="itselfMayBeLink"/>) leads out of the data folder.
    /// </summary>
    public static void Check(string path, bool itselfMayBeLink = false)
    {
        if (LinkOut(path, itselfMayBeLink) is { } found)
        {
            var refused = new DataFolderLinkException(path, found.Link, found.Target);
            Log.Error("FILE: ERROR: " + refused.Message);
            throw refused;
        }
    }

    /// <summary>The first link on the way to <paramref name="path"/> that leads out of the data folder, with where; null when none does.</summary>
    public static (string Link, string Target)? LinkOut(string path, bool itselfMayBeLink = false)
    {
        string root;
        string full;
        try
        {
            root = Path.TrimEndingDirectorySeparator(Path.GetFullPath(Application.PersistentDataPath));
            full = Path.TrimEndingDirectorySeparator(Path.GetFullPath(path));
        }
        catch (Exception e) when (e is ArgumentException or NotSupportedException or PathTooLongException)
        {
            return null; // the operation itself reports a path it cannot use
        }
        StringComparison how = OperatingSystem.IsWindows() || OperatingSystem.IsMacOS() ? StringComparison.OrdinalIgnoreCase : StringComparison.Ordinal;
        if (!full.StartsWith(root + Path.DirectorySeparatorChar, how))
        {
            return null;
        }
        int end = itselfMayBeLink ? full.LastIndexOf(Path.DirectorySeparatorChar) : full.Length;
        int at = root.Length + 1;
        while (at <= end)
        {
            int next = full.IndexOf(Path.DirectorySeparatorChar, at);
            if (next < 0 || next > end)
            {
                next = end;
            }
            string prefix = full[..next];
            if (DataFolderLinks.LeadsOut(prefix, root) is { } target)
            {
                return (prefix, target);
            }
            at = next + 1;
        }
        return null;
    }

    public static void WriteAllBytes(string path, byte[] bytes)
    {
        Check(path);
        File.WriteAllBytes(path, bytes);
    }

    /// <summary>Writes the text as UTF-8 without a byte-order mark.</summary>
    public static void WriteAllText(string path, string text) => WriteAllText(path, text, new UTF8Encoding(false));

    public static void WriteAllText(string path, string text, Encoding encoding)
    {
        Check(path);
        File.WriteAllText(path, text, encoding);
    }

    /// <summary>Opens a file; one opened for reading only is not checked.</summary>
    public static FileStream Open(string path, FileStreamOptions options)
    {
        if (options.Mode != FileMode.Open || (options.Access & FileAccess.Write) != 0)
        {
            Check(path);
        }
        return new FileStream(path, options);
    }

    public static FileStream Open(string path, FileMode mode, FileAccess access, FileShare share = FileShare.Read, int bufferSize = 4096, FileOptions options = FileOptions.None) =>
        Open(path, new FileStreamOptions { Mode = mode, Access = access, Share = share, BufferSize = bufferSize, Options = options });

    public static DirectoryInfo CreateDirectory(string path)
    {
        Check(path);
        return Directory.CreateDirectory(path);
    }

    public static DirectoryInfo CreateDirectory(string path, UnixFileMode mode)
    {
        Check(path);
        return OperatingSystem.IsWindows() ? Directory.CreateDirectory(path) : Directory.CreateDirectory(path, mode);
    }

    /// <summary>Deletes a file (a link is removed itself); a missing file is no failure.</summary>
    public static void Delete(string path)
    {
        path = Path.TrimEndingDirectorySeparator(path);
        Check(path, itselfMayBeLink: true);
        File.Delete(path);
    }

    public static void Copy(string from, string to, bool overwrite = false)
    {
        Check(to);
        File.Copy(from, to, overwrite);
    }

    /// <summary>Moves a file; neither the source's folder nor the target may lead out of the data folder.</summary>
    public static void Move(string from, string to, bool overwrite = false)
    {
        Check(from, itselfMayBeLink: true);
        Check(to);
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
