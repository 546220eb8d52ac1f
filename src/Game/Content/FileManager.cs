using System.Globalization;
using System.Text;
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Engine.Files;
using Vantorelle.Game.Content.Errors;
using Vantorelle.Game.Core.Modules;

namespace Vantorelle.Game.Content;

/// <summary>
/// The game's file operations. Every failure first lets the storage-error handler react
/// (permission or free-space dialog), then comes back as a <see cref="FileOperationException"/>
/// whose message is the operation's prefix followed by the cause; the write and copy operations
/// put the free bytes before the cause when the disk is full. Reading or deleting a missing file
/// is no failure.
/// </summary>
public static class FileManager
{
    private const string FreeSpaceMark = "b    \n";

    private static readonly UTF8Encoding Utf8NoMark = new(false);

    public static string ReadAllText(string path) => Guard("FileManager.ReadAllText ------>\n", false, () =>
        File.Exists(path) ? File.ReadAllText(path, Encoding.UTF8) : string.Empty);

    public static byte[]? ReadAllBytes(string path) => Guard("FileManager.ReadAllBytes ------>\n", false, () =>
        File.Exists(path) ? File.ReadAllBytes(path) : null);

    public static void CreateDirectory(string path) => Guard("FileManager.CreateDirectory ------>", true, () =>
    {
        if (!Directory.Exists(path))
        {
            GuardedFiles.CreateDirectory(path);
        }
        return true;
    }, logMiss: true);

    /// <summary>Copies the files of <paramref name="from"/> and, folder by folder, its sub-folders into <paramref name="to"/>.</summary>
    public static void CopyDirectory(string from, string to) => Guard("FileManager.CopyDirectory ------>", true, () =>
    {
        if (!Directory.Exists(to))
        {
            GuardedFiles.CreateDirectory(to);
        }
        if (Directory.Exists(from))
        {
            foreach (string file in Directory.GetFiles(from))
            {
                string target = Path.Combine(to, Path.GetFileName(file));
                Log.Info("拷贝文件 --->" + Path.GetDirectoryName(file) + "-->" + target);
                DeleteFile(target);
                GuardedFiles.Copy(file, target);
            }
            foreach (string folder in Directory.GetDirectories(from))
            {
                string name = Path.GetFileName(folder);
                CopyDirectory(Path.Combine(from, name), Path.Combine(to, name));
            }
        }
        return true;
    }, logMiss: true);

    public static void DeleteFile(string path) => Guard("FileManager.DeleteFile(string path) ------>\n", false, () =>
    {
        if (File.Exists(path))
        {
            GuardedFiles.Delete(path);
        }
        return true;
    });

    /// <summary>Copies over an existing target, making its folder; a missing source does nothing.</summary>
    public static void CopyFile(string from, string to) => Guard("FileManager..CopyFile(string from, string to) ------>", true, () =>
    {
        if (File.Exists(from))
        {
            MakeFolderOf(to);
            if (File.Exists(to))
            {
                GuardedFiles.Delete(to);
            }
            GuardedFiles.Copy(from, to, true);
        }
        return true;
    });

    /// <summary>Moves a file over an existing target, making its folder (a rename on one drive); a missing source does nothing.</summary>
    public static void MoveFile(string from, string to) => Guard("FileManager.MoveFile(string from, string to) ------>", true, () =>
    {
        if (File.Exists(from))
        {
            MakeFolderOf(to);
            GuardedFiles.Move(from, to, true);
        }
        return true;
    });

    /// <summary>Writes the bytes, replacing the file; the folder must exist.</summary>
    public static void WriteAllBytes(string path, byte[] bytes) => Guard("FileManager.WriteAllBytes(string path, byte[] bytes) ------>", true, () =>
    {
        GuardedFiles.WriteAllBytes(path, bytes);
        return true;
    });

    /// <summary>Writes the text as UTF-8 without a byte-order mark, replacing the file; the folder must exist.</summary>
    public static void WriteAllText(string path, string info) => Guard("FileManager.WriteAllText(string path, string info) ------>", true, () =>
    {
        GuardedFiles.WriteAllText(path, info, Utf8NoMark);
        return true;
    });

    /// <summary>
    /// Deletes a folder with everything in it, read-only files included. A link inside (or the
    /// folder itself as a link) is removed as a link: what it points at is left alone.
    /// </summary>
    public static void DelectDirectory(string path) => Guard("FileManager.DelectDirectory(string path) ------>\n", false, () =>
    {
        GuardedFiles.DeleteTree(path);
        return true;
    });

    /// <summary>Deletes the files matching any of the patterns in the folder and all its sub-folders.</summary>
    public static void DeleteFiles(string directoryName, params string[]? searchPatterns) =>
        Guard("FileManager.DeleteFiles(string directoryName, params string[] searchPatterns) ------>\n", false, () =>
        {
            if (searchPatterns is null || !Directory.Exists(directoryName))
            {
                return true;
            }
            var found = new List<string>();
            Collect(directoryName, searchPatterns, found);
            foreach (string file in found)
            {
                if (File.Exists(file))
                {
                    GuardedFiles.Delete(file);
                }
            }
            return true;
        });

    /// <summary>Whether a failure says the disk is full (by its text or its error code).</summary>
    public static bool IsDiskFull(Exception e)
    {
        const int windowsDiskFull = unchecked((int)0x80070070);
        const int windowsHandleDiskFull = unchecked((int)0x80070027);
        const int noSpaceLeft = 28; // ENOSPC
        string message = e.Message ?? string.Empty;
        return message.Contains("Disk full", StringComparison.Ordinal)
            || message.Contains("No space left on device", StringComparison.Ordinal)
            || e.HResult is windowsDiskFull or windowsHandleDiskFull or noSpaceLeft;
    }

    /// <summary>The failure raised for <paramref name="caught"/> by an operation with <paramref name="prefix"/>.</summary>
    internal static FileOperationException Wrap(string prefix, bool freeSpaceForm, Exception caught)
    {
        if (freeSpaceForm && IsDiskFull(caught))
        {
            float free = Singleton<ReplaceController>.GetSingleton().GetLaveMem();
            return new FileOperationException(prefix + free.ToString(CultureInfo.InvariantCulture) + FreeSpaceMark + caught.Message, caught);
        }
        return new FileOperationException(prefix + (freeSpaceForm ? "\n" : string.Empty) + caught.Message, caught);
    }

    private static T Guard<T>(string prefix, bool freeSpaceForm, Func<T> work, bool logMiss = false)
    {
        try
        {
            return work();
        }
        catch (DataFolderLinkException e)
        {
            // Already logged by the guard; no storage dialog: the disk is fine, the folder is not the game's.
            throw Wrap(prefix, false, e);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException or System.Security.SecurityException)
        {
            if (logMiss)
            {
                Log.Info("CreateDirectory is miss  " + e);
            }
            Singleton<ExceptionManager>.GetSingleton().Handle();
            throw Wrap(prefix, freeSpaceForm, e);
        }
    }

    private static void MakeFolderOf(string path)
    {
        string? folder = Path.GetDirectoryName(path);
        if (!string.IsNullOrEmpty(folder) && !Directory.Exists(folder))
        {
            GuardedFiles.CreateDirectory(folder);
        }
    }

    private static void Collect(string folder, string[] patterns, List<string> into)
    {
        foreach (string pattern in patterns)
        {
            into.AddRange(Directory.GetFiles(folder, pattern));
        }
        foreach (string sub in Directory.GetDirectories(folder))
        {
            if (!GuardedFiles.IsLink(sub))
            {
                Collect(sub, patterns, into); // a linked folder is not the game's to clean
            }
        }
    }
}
