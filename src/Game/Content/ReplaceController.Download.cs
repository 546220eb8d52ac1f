using System.Globalization;
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Game.Core.Events;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Core.Views;
using Vantorelle.Game.Data.Localization;
using Vantorelle.Game.Net;
using Vantorelle.Game.Net.Downloads;
using Vantorelle.Game.Platform;
using Vantorelle.Game.Ui.Menu;

namespace Vantorelle.Game.Content;

/// <summary>The level check, the level download and the queuing of files.</summary>
public partial class ReplaceController
{
    public const int TooOldTextId = 132;

    /// <summary>Calls back true when every file of the level listed in the local table exists (existence only, no digests).</summary>
    public virtual void CheckLevel(int level, Action<bool> callback)
    {
        RepositorysData? local = m_localData;
        if (local is null || IsOtherRelease(ComparisonVersion(local.m_version, ConfigManager.m_version)))
        {
            callback?.Invoke(false);
            return;
        }
        List<CheckFileData> missing = CheckPath(local.m_themeData.GetFileDatasByLevel(level), false);
        missing.AddRange(CheckAssetBundlePath(local.m_assetBundleData.GetFileDatasByLevel(level), false));
        foreach (CheckFileData file in missing)
        {
            Log.Info("RPLC: level " + level.ToString(CultureInfo.InvariantCulture) + " misses " + file.m_path);
        }
        ReleaseMemory();
        callback?.Invoke(missing.Count == 0);
    }

    /// <summary>Downloads the level's files missing on the device, fetching the remote table first when none is held.</summary>
    public virtual void DownLoad(int level, WWWEvent? wwwEvent, OnSuccess? onSuccess, OnFailure? onFailure, OnProgress? onProgress)
    {
        if (m_localData is null)
        {
            // without a local table nothing can be downloaded; the dialog is told so instead of waiting forever
            Log.Error("RPLC: ERROR: no local content table; level " + level.ToString(CultureInfo.InvariantCulture) + " cannot be downloaded");
            onFailure?.Invoke(null);
            return;
        }
        Flow flow = LevelFlow(level, wwwEvent, onSuccess, onFailure, onProgress);
        if (m_httpData is null)
        {
            Log.Info("RPLC: fetching the remote table for level " + level.ToString(CultureInfo.InvariantCulture));
            FetchRemoteTable(flow);
            return;
        }
        Log.Info("RPLC: the remote table is held; level " + level.ToString(CultureInfo.InvariantCulture));
        wwwEvent?.Invoke(PathManager.m_httpRepositorysDataPath, null!);
        CompareRemote(flow);
    }

    private Flow LevelFlow(int level, WWWEvent? wwwEvent, OnSuccess? onSuccess, OnFailure? onFailure, OnProgress? onProgress) => new()
    {
        WebKey = level,
        EmptyBodyText = "ReplaceController.DownLoad www 下载到的数据为空 ----->路径:",
        NoVersionText = "DownLoad new versionData == null ---->",
        VersionListError = _ => onFailure?.Invoke(null),
        TableError = _ =>
        {
            onFailure?.Invoke(null);
            Log.Info("下载关卡文件 -> 断网无法更新，请联网！！！继续游戏");
        },
        EmptyBody = () => onFailure?.Invoke(null),
        BadList = () =>
        {
            Log.Error("VersionBase.maggic 解析错误！！！--->下载关卡文件失败，下载取消");
            onFailure?.Invoke(null);
        },
        NoVersion = () => onFailure?.Invoke(null),
        BadTable = () => onFailure?.Invoke(null),
        TooOld = () => ShowTooOld(level),
        Continue = () => DownloadLevelFiles(level, onSuccess, onFailure, onProgress),
        TableArrived = wwwEvent,
    };

    private void DownloadLevelFiles(int level, OnSuccess? onSuccess, OnFailure? onFailure, OnProgress? onProgress)
    {
        RepositorysData remote = m_httpData!;
        List<CheckFileData> needed = CheckPath(remote.m_themeData.GetFileDatasByLevel(level), true);
        needed.AddRange(CheckAssetBundlePath(remote.m_assetBundleData.GetFileDatasByLevel(level), true));
        CheckMem(needed, (can, freedMem) =>
        {
            if (!can)
            {
                RefuseForSpace(level, freedMem);
                return;
            }
            DownLoadFile(m_httpJson, needed, true, onSuccess, onFailure, onProgress, DownloadQueueName.DOWNLOADLEVELS, level);
            ReleaseMemory();
        });
    }

    private void ShowTooOld(int level)
    {
        Log.Info(TooLowText("下载关卡文件 -> "));
        LanguageManager texts = Singleton<LanguageManager>.GetSingleton();
        ShowYesDialog(texts.GetInfoByID(TooOldTextId), texts.GetInfoByID(OkTextId), () => RaiseRetry(level));
    }

    private static void RaiseRetry(int level)
    {
        EventSystem.Raise(LocalMessageType.CC_REFRESHSHOWWORLDNODE_STATE,
            new WorldNodeScript.WorldNodeStateData(level, WorldNodeScript.WindowState.DAFAULE));
        EventSystem.Raise(LocalMessageType.CC_REFRESHDOWNLOADVIEW_STATE, DownLoadViewModule.WindowState.RETRY);
    }

    /// <summary>The refusal for lack of space (unused while the free-space test answers true).</summary>
    private void RefuseForSpace(int level, long freedMem)
    {
        string version = m_httpData?.m_version ?? LocalVersion();
        TrackleUtils.ReportTrackle(TrackleTable.VANTORELLE_GAMES_UPDATE,
            "level=" + level.ToString(CultureInfo.InvariantCulture) + "&scenes=" + SelectTypeNumber().ToString(CultureInfo.InvariantCulture)
            + "&action=6&reason=3&dataver=" + version, true);
        ShowUnCanMemWindow(freedMem, () => RaiseRetry(level));
    }

    /// <summary>Opens the single-button dialog (tests watch it here).</summary>
    protected virtual void ShowYesDialog(string message, string yes, Action? callBack) => ViewTools.ShowYesDialog(message, yes, callBack, false);

    /// <summary>The menu hub's selection type for the update rows.</summary>
    protected virtual int SelectTypeNumber() => (int)(LoginViewModule.Instance?.GetSelectType ?? LoginViewModule.SelectType.DefaultIn);

    /// <summary>The free-space test for files (sizes in bytes, rounded up to whole megabytes).</summary>
    public virtual void CheckMem(List<CheckFileData> files, OnCheckMemEvent? checkMemEvent)
    {
        float bytes = 0f;
        foreach (CheckFileData file in files)
        {
            bytes += file.m_scale;
        }
        int need = (int)MathF.Ceiling(bytes / 1024f / 1024f);
        bool can = IsCanMem(need, out long freedMem);
        checkMemEvent?.Invoke(can, freedMem);
    }

    /// <summary>
    /// Queues the URLs as one request: each lands where the local table expects it, or in the
    /// staging folder when a file is already there. With <paramref name="isWriteTabal"/> the table
    /// text becomes the local table after the success callback.
    /// </summary>
    public virtual void DownLoadFile(string _httpInfo, string[] _paths, bool isWriteTabal, OnSuccess? onSuccess, OnFailure? onFailure,
        OnProgress? onProgress, DownloadQueueName downloadQueueName, int key) =>
        DownLoadFile(_httpInfo, (_paths ?? Array.Empty<string>()).Select(url => new CheckFileData(url, -1, string.Empty)).ToList(),
            isWriteTabal, onSuccess, onFailure, onProgress, downloadQueueName, key);

    /// <summary>
    /// Queues the table's files as one request, each checked when it lands against its row: a
    /// file of another size or digest is deleted and the download fails; a transfer passing the
    /// listed size is stopped. A negative size or an empty digest is not checked.
    /// </summary>
    public virtual void DownLoadFile(string _httpInfo, IReadOnlyList<CheckFileData> files, bool isWriteTabal, OnSuccess? onSuccess, OnFailure? onFailure,
        OnProgress? onProgress, DownloadQueueName downloadQueueName, int key)
    {
        var data = new DownloadData(key);
        foreach (CheckFileData file in files)
        {
            string save = SavePathOf(file.m_path);
            data.m_pathDatas.Add(new PathData(file.m_path, save, ReservePathOf(save), file.m_scale, file.m_md5));
        }
        data.m_onSuccess = () =>
        {
            onSuccess?.Invoke();
            Log.Info("下载完成！！！");
            if (isWriteTabal)
            {
                WriteWhole(PathManager.m_localRepositorysDataPath, _httpInfo);
                OnRefreshLocalData();
                Log.Info("更新数据库表完成！！！");
            }
        };
        data.m_onFailure = e => onFailure?.Invoke(e);
        data.m_onProgress = p => onProgress?.Invoke(p);
        DownloadManager.Load(downloadQueueName, data);
    }

    /// <summary>Where a downloaded file goes: its URL with the release folder replaced by the local base.</summary>
    public static string SavePathOf(string url) =>
        string.IsNullOrEmpty(PathManager.m_httpBasePath) ? url : url.Replace(PathManager.m_httpBasePath, PathManager.m_localBasePath, StringComparison.Ordinal);

    /// <summary>The same place in the staging folder.</summary>
    public static string ReservePathOf(string savePath) =>
        savePath.Replace(PathManager.m_repositorysName + "/", PathManager.m_copyRepositorysName + "/", StringComparison.Ordinal);

    /// <summary>Cancels one level download; the next waiting one starts.</summary>
    public virtual void UnDownLoad(int level)
    {
        DownloadManager.Unload((int)DownloadQueueName.DOWNLOADLEVELS, level, true);
        WWWManager.UnLoad(level);
        UnloadUnusedAssets();
        ReleaseMemory();
    }

    /// <summary>
    /// Stops the fetches of every level download and clears the download queues. The hub calls it
    /// on every carousel rebuild, so it leaves the resource cache alone: an unload there dropped
    /// the cached resources the screens around the carousel still use.
    /// </summary>
    public virtual void UnDownLoad()
    {
        for (int level = 1; level <= LoginDataModule.MaxLevelNumber; level++)
        {
            WWWManager.UnLoad(level);
        }
        UnHttpsDownload();
    }

    /// <summary>Stops every fetch of the three flows and clears the download queues.</summary>
    public virtual void UnDownLoadAll()
    {
        WWWManager.UnLoad(RepairKey);
        WWWManager.UnLoad(ThumbnailKey);
        for (int level = 1; level <= LoginDataModule.MaxLevelNumber; level++)
        {
            WWWManager.UnLoad(level);
        }
        UnHttpsDownload();
        UnloadUnusedAssets();
        ReleaseMemory();
    }

    /// <summary>Clears the level, thumbnail and repair queues; no callback of a stopped request runs.</summary>
    public virtual void UnHttpsDownload()
    {
        DownloadManager.UnloadAll((int)DownloadQueueName.DOWNLOADLEVELS);
        DownloadManager.UnloadAll((int)DownloadQueueName.ADVANCE);
        DownloadManager.UnloadAll((int)DownloadQueueName.DEFAULT);
        Log.Info("RPLC: content downloads stopped");
    }
}
