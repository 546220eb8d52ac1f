/*
 * Unpacks zip archives to disk and builds them from files and folders. UnZip takes one entry at a
 * time: it normalises the name, has IsInside check the resulting path, creates the parent folder
 * and copies the bytes. CreatZip picks folder or file packing by what exists at the source path;
 * those methods and ZipNo open the target archive themselves, and file contents go in through
 * AddFile. Unpacking raises its failures, while packing logs read and write errors and answers
 * false.
 */
using System.IO.Compression;
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Engine.Timing;
using Vantorelle.Engine.Files;

namespace Vantorelle.Game.Content;

/// <summary>
/// Zip archives (deflate, "/" between folders). <see cref="UnZip"/> unpacks the packaged content
/// and the flag pictures and refuses entries that would land outside the target folder. The packing
/// operations have no caller in the game (tests build their archives with them); they take no
/// password: a non-empty one is logged and the answer is false.
/// </summary>
public static class Zip
{
    /// <summary>The chunk in which the packing operations read a source file (10 MiB).</summary>
    public static int avg = 10485760;

    private const int CopyBuffer = 2048;

    /// <summary>Unpacks <paramref name="zipFilePath"/> into <paramref name="unZipDir"/> (ending in "/"; empty: the zip's own folder). Every failure is raised.</summary>
    public static bool UnZip(string zipFilePath, string unZipDir)
    {
        // Both path checks stand before the try: FileNotFoundException is an IOException, so
        // inside it would be caught and wrapped instead of reaching the caller as it is.
        if (string.IsNullOrEmpty(zipFilePath))
        {
            throw new FileNotFoundException("压缩文件不不能为空！");
        }
        if (!File.Exists(zipFilePath))
        {
            throw new FileNotFoundException("压缩文件: " + zipFilePath + " 不存在!");
        }
        try
        {
            if (string.IsNullOrEmpty(unZipDir))
            {
                unZipDir = zipFilePath.Replace(Path.GetFileName(zipFilePath), string.Empty, StringComparison.Ordinal);
            }
            if (!unZipDir.EndsWith('/') && !unZipDir.EndsWith('\\'))
            {
                unZipDir += "/"; // entry names are appended to the folder: without the slash they would land beside it
            }
            if (!Directory.Exists(unZipDir))
            {
                GuardedFiles.CreateDirectory(unZipDir);
            }
            // The full path ends in a separator so that the prefix test in IsInside stops at a
            // folder boundary: "/data/out/" does not match "/data/outer/x", which "/data/out"
            // would.
            string root = Path.GetFullPath(unZipDir);
            if (!root.EndsWith(Path.DirectorySeparatorChar))
            {
                root += Path.DirectorySeparatorChar;
            }
            byte[] buffer = new byte[CopyBuffer];
            using ZipArchive archive = System.IO.Compression.ZipFile.OpenRead(zipFilePath);
            foreach (ZipArchiveEntry entry in archive.Entries)
            {
                string name = entry.FullName.Replace('\\', '/');
                string path = unZipDir + name;
                // Tested before anything is created for this entry. Entries unpacked earlier stay
                // on disk when a later one is refused.
                if (!IsInside(root, name, path))
                {
                    throw new IOException("the entry \"" + entry.FullName + "\" lies outside " + unZipDir);
                }
                int slash = name.LastIndexOf('/');
                if (slash > 0)
                {
                    // For "a/b.txt" this creates "a"; for the folder entry "a/" the directory part
                    // is "a" itself, so empty folders are made here too and the loop can then skip
                    // them.
                    FileManager.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
                }
                if (name.EndsWith('/'))
                {
                    continue;
                }
                using Stream input = entry.Open();
                using var output = GuardedFiles.Open(path, FileMode.Create, FileAccess.Write);
                int n;
                // A read may fill only part of the buffer, so just the n bytes received are
                // written; 0 marks the end of the entry.
                while ((n = input.Read(buffer, 0, buffer.Length)) > 0)
                {
                    output.Write(buffer, 0, n);
                }
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or InvalidDataException or ArgumentException or NotSupportedException)
        {
            // Gives callers one exception type for a damaged archive, a bad path or a disk error,
            // with the cause kept as the inner exception.
            throw new IOException("ZIp.Unzip ---->\n" + e.Message, e);
        }
        return true;
    }

    public static bool CreatZip(string sourceFilePath, string zipFilePath) => CreatZip(sourceFilePath, zipFilePath, string.Empty);

    public static bool CreatZip(string sourceFilePath, string zipFilePath, string password)
    {
        if (Directory.Exists(sourceFilePath))
        {
            return ZipFileDictory(sourceFilePath, zipFilePath, password);
        }
        if (File.Exists(sourceFilePath))
        {
            return ZipFile(sourceFilePath, zipFilePath, password);
        }
        return false;
    }

    /// <summary>Packs a folder under its own name; false when the folder does not exist.</summary>
    public static bool ZipFileDictory(string dirPath, string zipFilePath, string password)
    {
        // Both refusals come before the target is opened, because FileMode.Create would already
        // have emptied an existing archive.
        if (!Directory.Exists(dirPath) || RefusesPassword(password))
        {
            return false;
        }
        if (string.IsNullOrEmpty(zipFilePath))
        {
            // Without the trim, "art/" would give "art/.zip" inside the folder being packed; with
            // it the archive is "art.zip" beside the folder.
            zipFilePath = dirPath.TrimEnd('/', '\\') + ".zip";
        }
        using var file = GuardedFiles.Open(zipFilePath, FileMode.Create, FileAccess.Write);
        // Declared after the file, so it is disposed first and can write the zip's closing
        // directory while the file is still open.
        using var archive = new ZipArchive(file, ZipArchiveMode.Create);
        return ZipFileDictory(dirPath, archive, string.Empty);
    }

    /// <summary>Adds a folder entry, the folder's files and, recursively, its sub-folders to an open archive.</summary>
    public static bool ZipFileDictory(string dirPath, ZipArchive zipStream, string parentPath)
    {
        // The trim matters because the file name of "x/art/" is empty. With parent "art" and
        // folder "x/art/ui" the result is "art/ui/".
        string folder = Join(parentPath, Path.GetFileName(dirPath.TrimEnd('/', '\\'))) + "/";
        zipStream.CreateEntry(folder);
        try
        {
            foreach (string file in Directory.GetFiles(dirPath))
            {
                AddFile(zipStream, file, folder + Path.GetFileName(file));
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error("ZIP: ERROR: packing " + dirPath + " failed: " + e.Message);
            return false;
        }
        foreach (string sub in Directory.GetDirectories(dirPath))
        {
            // Join adds the slash again, so the parent is passed without one. The first false ends
            // the whole recursion, leaving the entries added so far in the archive.
            if (!ZipFileDictory(sub, zipStream, folder.TrimEnd('/')))
            {
                return false;
            }
        }
        return true;
    }

    /// <summary>Packs one file under its bare name.</summary>
    public static bool ZipFile(string filePath, string zipFilePath, string password)
    {
        // A missing file throws here, whereas a missing folder in the folder methods answers
        // false; CreatZip tests for existence first.
        if (!File.Exists(filePath))
        {
            throw new FileNotFoundException("指定要压缩的文件: " + filePath + " 不存在!");
        }
        if (RefusesPassword(password))
        {
            return false;
        }
        if (string.IsNullOrEmpty(zipFilePath))
        {
            zipFilePath = filePath + ".zip";
        }
        using var file = GuardedFiles.Open(zipFilePath, FileMode.Create, FileAccess.Write);
        using var archive = new ZipArchive(file, ZipArchiveMode.Create);
        try
        {
            AddFile(archive, filePath, Path.GetFileName(filePath));
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error("ZIP: ERROR: packing " + filePath + " failed: " + e.Message);
            return false;
        }
    }

    /// <summary>Packs a folder's files under their bare names and its sub-folders under theirs.</summary>
    public static bool ZipNo(string dirPath, string zipFilePath)
    {
        if (!Directory.Exists(dirPath))
        {
            return false;
        }
        if (string.IsNullOrEmpty(zipFilePath))
        {
            zipFilePath = dirPath.TrimEnd('/', '\\') + ".zip";
        }
        using var file = GuardedFiles.Open(zipFilePath, FileMode.Create, FileAccess.Write);
        using var archive = new ZipArchive(file, ZipArchiveMode.Create);
        try
        {
            foreach (string path in Directory.GetFiles(dirPath))
            {
                AddFile(archive, path, Path.GetFileName(path));
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error("ZIP: ERROR: packing " + dirPath + " failed: " + e.Message);
            return false;
        }
        foreach (string sub in Directory.GetDirectories(dirPath))
        {
            // The empty parent puts each sub-folder at the top level: a folder holding a.png and
            // ui/b.png gives "a.png", "ui/" and "ui/b.png", with no entry for the folder itself.
            if (!ZipFileDictory(sub, archive, string.Empty))
            {
                return false;
            }
        }
        return true;
    }

    private static bool RefusesPassword(string? password)
    {
        if (string.IsNullOrWhiteSpace(password))
        {
            return false;
        }
        Log.Error("ZIP: ERROR: archives with a password are not supported; nothing is packed");
        return true;
    }

    private static void AddFile(ZipArchive archive, string path, string entryName)
    {
        ZipArchiveEntry entry = archive.CreateEntry(entryName, CompressionLevel.Optimal);
        // Must be set before the entry is opened, since an archive in Create mode refuses changes
        // afterwards. The stamp is the packing time, not the source file's.
        entry.LastWriteTime = new DateTimeOffset(Clock.Now);
        using FileStream input = File.OpenRead(path);
        using Stream output = entry.Open();
        // The chunk is as long as the file but at least 1 byte and at most avg: 0 bytes give 1,
        // 3000 give 3000, and 25 MiB give 10 MiB by default. The limit avg must stay above zero
        // for anything to be copied.
        byte[] chunk = new byte[(int)Math.Min(avg, Math.Max(1L, input.Length))];
        int n;
        while ((n = input.Read(chunk, 0, chunk.Length)) > 0)
        {
            output.Write(chunk, 0, n);
        }
    }

    private static string Join(string parent, string name) => parent.Length == 0 ? name : parent + "/" + name;

    private static bool IsInside(string root, string name, string path)
    {
        // Rooted names are refused by their form, as appending them to the folder would hide the
        // root. The colon test also catches "C:x" on systems where that does not count as rooted.
        if (name.StartsWith('/') || Path.IsPathRooted(name) || (name.Length >= 2 && name[1] == ':'))
        {
            return false;
        }
        // Resolves ".." before comparing: under "/data/out/", "a/../b.txt" becomes
        // "/data/out/b.txt" and passes, while "../b.txt" becomes "/data/b.txt" and fails. The
        // second comparison accepts the root itself, which "a/.." yields without its final
        // separator.
        string full = Path.GetFullPath(path);
        return full.StartsWith(root, StringComparison.Ordinal) || full + Path.DirectorySeparatorChar == root;
    }
}
