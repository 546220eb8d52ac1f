using System.Globalization;
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Engine.Net;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Data.Localization;
using Vantorelle.Game.Net;
using Vantorelle.Game.Platform;

namespace Vantorelle.Game.Content;

/// <summary>Leftovers of earlier downloads, the packaged archive and the free-space test.</summary>
public partial class ReplaceController
{
    public const string DownloadPattern = "*.download";
    public const int FreeSpaceTextId = 100;
    public const int OkTextId = 76;

    /// <summary>The web key of the packaged archive's read (never stopped by the download cancels).</summary>
    public const int PackageKey = 0;

    /// <summary>Deletes staging files of interrupted downloads in the content and staging folders.</summary>
    public virtual void DeleteNotDownloadFiles()
    {
        FileManager.DeleteFiles(ContentFolder, DownloadPattern);
        FileManager.DeleteFiles(StagingFolder, DownloadPattern);
    }

    /// <summary>Moves the files earlier downloads staged over their counterparts, then removes the staging folder.</summary>
    public virtual void CopyDownLoadRepositorys()
    {
        Log.Info("拷贝上次下载好的文件到数据库 ---->" + StagingFolder + " , " + ContentFolder);
        if (!Directory.Exists(StagingFolder))
        {
            return;
        }
        FileManager.CopyDirectory(StagingFolder, ContentFolder);
        FileManager.DelectDirectory(StagingFolder);
    }

    /// <summary>Unpacks the packaged archive over the local base; always calls back true, also when the unpack failed.</summary>
    public virtual void CopyRepositorys(Action<bool>? finishedEvent)
    {
        IsCanMem(ConfigManager.m_needMem, out _);
        ReportDatabase(0, 0, 0, 2);
        Log.Info("内存未满");
        string url = PackagedArchiveUrl(PathManager.m_streamAssetsMZpath);
        if (!File.Exists(PathManager.m_streamAssetsMZpath))
        {
            // nothing to read: the check ends now rather than a frame later
            Log.Error("RPLC: ERROR: there is no packaged content archive at " + PathManager.m_streamAssetsMZpath);
            EndUnpack(false, finishedEvent);
            return;
        }
        WWWManager.Load(url, (_, request) => Unpacked(request, finishedEvent), _ =>
        {
            Log.Error("RPLC: ERROR: the packaged content archive cannot be read: " + url);
            EndUnpack(false, finishedEvent);
        }, PackageKey);
    }

    /// <summary>The packaged archive's address: a file URL everywhere but on Android, where it is read through the package.</summary>
    public static string PackagedArchiveUrl(string path) => "file://" + path;

    private void Unpacked(WebRequest request, Action<bool>? finishedEvent)
    {
        bool ok;
        try
        {
            WriteWhole(PathManager.m_localBaseMZpath, request.Bytes);
            ReleaseMemory();
            ok = Zip.UnZip(PathManager.m_localBaseMZpath, PathManager.m_localBasePath);
        }
        catch (Exception e)
        {
            Log.Error("RPLC: ERROR: unpacking the content archive failed: " + e.Message);
            ok = false;
        }
        EndUnpack(ok, finishedEvent);
    }

    private void EndUnpack(bool ok, Action<bool>? finishedEvent)
    {
        ReportDatabase(0, 0, ok ? 1 : 2, 0);
        Log.Info(ok ? "解压正常" : "解压不正常");
        try
        {
            FileManager.DeleteFile(PathManager.m_localBaseMZpath);
        }
        catch (FileOperationException e)
        {
            Log.Error("RPLC: ERROR: " + e.Message);
        }
        finishedEvent?.Invoke(true);
    }

    /// <summary>
    /// Writes a whole file under a staging name and renames it into place, so a write cut short
    /// never leaves a file that reads as complete (a staging leftover is deleted at the next start).
    /// </summary>
    public static void WriteWhole(string path, byte[] bytes)
    {
        string staging = path + ".write.download";
        FileManager.CreateDirectory(Path.GetDirectoryName(path)!);
        FileManager.WriteAllBytes(staging, bytes);
        FileManager.MoveFile(staging, path);
    }

    /// <summary>The text form of <see cref="WriteWhole(string, byte[])"/> (UTF-8 without a byte-order mark).</summary>
    public static void WriteWhole(string path, string text)
    {
        string staging = path + ".write.download";
        FileManager.CreateDirectory(Path.GetDirectoryName(path)!);
        FileManager.WriteAllText(staging, text);
        FileManager.MoveFile(staging, path);
    }

    /// <summary>Computes and logs whether <paramref name="mb"/> megabytes are free; answers true whatever it finds.</summary>
    public virtual bool IsCanMem(int mb, out long freedMem)
    {
        freedMem = 0;
        long free = NativeUtils.Instance.Call_long("getPathMemory", PathManager.m_localBasePath);
        float freeMB = (long)MathF.Floor(free / 1024f / 1024f);
        bool canMem = !(freeMB < mb);
        if (!canMem)
        {
            freedMem = (long)(mb - MathF.Max(freeMB, 0f));
        }
        Log.Info("IsCanMem(" + mb.ToString(CultureInfo.InvariantCulture) + "," + freedMem.ToString(CultureInfo.InvariantCulture)
            + ")----------->long:" + freeMB.ToString(CultureInfo.InvariantCulture) + ",_canMem :" + canMem
            + ",freedMem :" + freedMem.ToString(CultureInfo.InvariantCulture));
        return true;
    }

    /// <summary>The free-space dialog with the missing megabytes; <paramref name="callBack"/> runs on the confirmation.</summary>
    public virtual void ShowUnCanMemWindow(long needMem, Action? callBack)
    {
        Log.Info("打开通知界面内存已满！！！");
        LanguageManager texts = Singleton<LanguageManager>.GetSingleton();
        string message = FormatText(texts.GetInfoByID(FreeSpaceTextId), needMem.ToString(CultureInfo.InvariantCulture));
        ShowYesDialog(message, texts.GetInfoByID(OkTextId), callBack);
    }

    private static string FormatText(string format, string argument)
    {
        try
        {
            return string.Format(CultureInfo.InvariantCulture, format, argument);
        }
        catch (FormatException)
        {
            Log.Error("RPLC: ERROR: the text '" + format + "' is no format");
            return format;
        }
    }

    /// <summary>Free bytes of the local content base's drive; 0 when unknown.</summary>
    public float GetLaveMem()
    {
        long bytes = NativeUtils.Instance.Call_long("getPathMemory", PathManager.m_localBasePath);
        float value = bytes <= 0 ? 0f : bytes;
        Log.Info("GetLaveMem()----------->long:" + value.ToString(CultureInfo.InvariantCulture));
        return value;
    }
}
