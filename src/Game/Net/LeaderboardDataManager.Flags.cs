using System.IO.Compression;
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Engine.Runtime;
using Vantorelle.Game.Content;
using Vantorelle.Game.Net.Downloads;
using Vantorelle.Game.Run.Control;
using Vantorelle.Engine.Files;

namespace Vantorelle.Game.Net;

public sealed partial class LeaderboardDataManager
{
    /// <summary>The path of the flag archive under the download host.</summary>
    public const string FlagArchivePath = "/static/res/99/f4/guoqi.zip";

    /// <summary>A flag folder with more files than this is taken as complete.</summary>
    public const int CompleteFlagCount = 109;

    /// <summary>Limits on the flag archive before it is unpacked: entries, and bytes of one and of all unpacked entries.</summary>
    public const int MaxFlagEntries = 1024;
    public const long MaxFlagEntryBytes = 1L << 20;
    public const long MaxFlagArchiveBytes = 32L << 20;
    // The archive itself is fetched up to this size too: the transfer stops there rather than at the unpack.

    private static string? s_leaderboardPath;

    public static string Leaderboard_Path => s_leaderboardPath ??= Application.PersistentDataPath + "/Leaderboard";

    public static string Leaderboard_GuoQi_Zip_Path => Leaderboard_Path + "/zip/";

    public static string Leaderboard_GuoQi_Path => Leaderboard_Path + "/guoqi/";

    /// <summary>The archive file (the doubled separator reads as one).</summary>
    public static string ArchiveFile => Leaderboard_GuoQi_Zip_Path + "/guoqi.zip";

    /// <summary>The folder the archive is unpacked into before its files move into the flag folder.</summary>
    public static string UnpackFolder => Leaderboard_Path + "/guoqi.unpack/";

    public static string PIC_ALL_ZIP_URL => ServiceSettings.DownloadHost.TrimEnd('/') + FlagArchivePath;

    /// <summary>
    /// A country code as a peer sent it, kept only when it can name a flag file in the flag folder:
    /// letters, digits, "-" and "_" (at most 16); anything else (a separator, "..") is logged and dropped.
    /// </summary>
    public static string SafeCountry(string? code)
    {
        if (string.IsNullOrEmpty(code))
        {
            return string.Empty;
        }
        if (code.Length <= 16 && code.All(c => char.IsAsciiLetterOrDigit(c) || c == '-' || c == '_'))
        {
            return code;
        }
        Log.Warning("LDBD: WARNING: a country code that names no flag file was dropped");
        return string.Empty;
    }

    /// <summary>The flag picture of a country code, or null for a code that names no file of the flag folder.</summary>
    public static string? FlagPath(string? code)
    {
        string safe = SafeCountry(code);
        return safe.Length == 0 ? null : Leaderboard_GuoQi_Path + safe + ".png";
    }

    /// <summary>Makes sure the flag folder is filled: rebuilt from the stored archive, or the archive fetched when missing.</summary>
    public void DownLoadPicture()
    {
        try
        {
            if (File.Exists(ArchiveFile))
            {
                // A flag folder gone from beside its archive holds no flag: it is rebuilt like a short one.
                int files = Directory.Exists(Leaderboard_GuoQi_Path) ? Directory.GetFiles(Leaderboard_GuoQi_Path).Length : 0;
                if (files <= CompleteFlagCount)
                {
                    FileManager.DelectDirectory(Leaderboard_GuoQi_Path);
                    UnZip();
                }
                return;
            }
            if (DeviceNetwork.HasInternet())
            {
                GuardedFiles.CreateDirectory(Leaderboard_GuoQi_Zip_Path);
                DownLoadFile(PIC_ALL_ZIP_URL, ArchiveFile, 0, UnZip, e => Log.Info("LDBD: the flag pictures did not download: " + (e?.Message ?? "failed")), null, (int)DownloadQueueName.DOWNLOAD_LEADERBOARD, MaxFlagArchiveBytes);
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or FileOperationException)
        {
            // the flag step ends quietly; the next start tries again
        }
    }

    /// <summary>Queues one download of <paramref name="url"/> to <paramref name="path"/>, stopped once it passes <paramref name="maxBytes"/> (-1: no limit).</summary>
    public void DownLoadFile(string url, string path, int key, OnSuccess? success, OnFailure? failure, OnProgress? progress, int queue, long maxBytes = -1)
    {
        var data = new DownloadData(key)
        {
            m_onSuccess = () => success?.Invoke(),
            m_onFailure = e => failure?.Invoke(e),
            m_onProgress = p => progress?.Invoke(p),
        };
        data.m_pathDatas.Add(new PathData(url, path) { m_maxSize = maxBytes });
        DownloadManager.Load(queue, data);
    }

    /// <summary>
    /// Unpacks the archive into the flag folder. The archive is checked first (entry count and
    /// sizes) and unpacked beside the folder; each finished picture then moves in whole, so a crash
    /// leaves only whole files, and a short folder is rebuilt at the next start. An archive that
    /// does not unpack is deleted, so the next start fetches it again.
    /// </summary>
    public void UnZip()
    {
        try
        {
            CheckArchive(ArchiveFile);
            FileManager.DelectDirectory(UnpackFolder);
            Zip.UnZip(ArchiveFile, UnpackFolder);
            GuardedFiles.CreateDirectory(Leaderboard_GuoQi_Path);
            foreach (string file in Directory.GetFiles(UnpackFolder, "*", SearchOption.AllDirectories))
            {
                GuardedFiles.Move(file, Leaderboard_GuoQi_Path + Path.GetFileName(file), true);
            }
            FileManager.DelectDirectory(UnpackFolder);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or InvalidDataException or FileOperationException)
        {
            Log.Error("LDBD: ERROR: the flag archive does not unpack (" + e.Message + "); it is deleted and fetched again at the next start");
            try
            {
                GuardedFiles.Delete(ArchiveFile);
                FileManager.DelectDirectory(UnpackFolder);
            }
            catch (Exception again) when (again is IOException or UnauthorizedAccessException or FileOperationException)
            {
                Log.Error("LDBD: ERROR: the damaged flag archive could not be deleted: " + again.Message);
            }
        }
    }

    private static void CheckArchive(string path)
    {
        using ZipArchive archive = ZipFile.OpenRead(path);
        if (archive.Entries.Count > MaxFlagEntries)
        {
            throw new InvalidDataException("the archive holds too many entries");
        }
        long total = 0;
        foreach (ZipArchiveEntry entry in archive.Entries)
        {
            if (entry.Length > MaxFlagEntryBytes)
            {
                throw new InvalidDataException("the entry \"" + entry.FullName + "\" is too large");
            }
            total += entry.Length;
        }
        if (total > MaxFlagArchiveBytes)
        {
            throw new InvalidDataException("the archive unpacks to too many bytes");
        }
    }
}
