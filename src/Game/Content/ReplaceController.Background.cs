/*
 * Fills in missing thumbnails and repairs changed content files, both against the remote table in
 * m_httpData. When no table is held, each flow hands a Flow to FetchRemoteTable, and its Continue
 * step picks the work up once the table is there. The fill then loops through its own success
 * callback, one small batch per pass, while the repair queues all its files as a single request.
 * The handlers set here only log or do nothing, so the player sees no dialog from them.
 */
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Game.Net.Downloads;
using Vantorelle.Game.Platform;

namespace Vantorelle.Game.Content;

/// <summary>The two background flows: the thumbnail fill and the repair of changed content files.</summary>
public partial class ReplaceController
{
    /// <summary>
    /// Level downloads use the level number, counted from 1, as their key; negative keys keep these
    /// two flows from cancelling or replacing a level's request.
    /// </summary>
    public const int ThumbnailKey = -1;
    public const int RepairKey = -2;
    public const int ThumbnailBatch = 3;
    public const string GuideFolder = "RewardLevelGuide/";

    /// <summary>One batch of the thumbnail fill: at most three missing thumbnails; their success starts the next batch.</summary>
    public virtual void LoadThumbnails()
    {
        // Drops the batch still queued under this key, so a repeated call replaces it instead of
        // adding a second one.
        DownloadManager.Unload((int)DownloadQueueName.ADVANCE, ThumbnailKey, true);
        if (m_localData is null)
        {
            return;
        }
        if (m_httpData is null)
        {
            FetchRemoteTable(ThumbnailFlow());
            return;
        }
        Log.Info("RPLC: thumbnail fill against the held remote table " + m_httpData.m_version);
        // A held table skips the fetch and with it the flow's TooOld step, so the release is
        // tested here.
        if (IsOtherRelease(ComparisonVersion(m_httpData.m_version, ConfigManager.m_version)))
        {
            Log.Info(TooLowText("下载关卡默认文件时 -> "));
            return;
        }
        ThumbnailBatchOf(afterFetch: false);
    }

    private Flow ThumbnailFlow() => new()
    {
        WebKey = ThumbnailKey,
        EmptyBodyText = "ReplaceController.LoadThumbnails www 下载到的数据为空 ----->路径:",
        NoVersionText = "LoadThumbnails new versionData == null ---->",
        BadList = () => Log.Error("VersionBase.maggic 解析错误！！！下载关卡默认文件 取消"),
        BadTable = () => { },
        TooOld = () => Log.Info(TooLowText("下载关卡默认文件时 -> ")),
        Continue = () => ThumbnailBatchOf(afterFetch: true),
    };

    private void ThumbnailBatchOf(bool afterFetch)
    {
        RepositorysData remote = m_httpData!;
        List<FileData> theme = remote.m_themeData.GetThumbnailFileDatasByLevels(53);
        List<FileData> bundles = remote.m_assetBundleData.GetThumbnailFileDatasByLevels(53);
        List<CheckFileData> missing;
        // Only the first three entries are downloaded, so the order decides what arrives first.
        // With 2 bundles and 5 theme files missing, the pass after a fetch takes both bundles and
        // one theme file; a pass on a held table takes three theme files.
        if (afterFetch)
        {
            missing = CheckAssetBundlePath(GetThumbnailFileDatasByPriority(bundles), true);
            missing.AddRange(CheckPath(theme, true));
        }
        else
        {
            missing = CheckPath(theme, true);
            missing.AddRange(CheckAssetBundlePath(bundles, true));
        }
        if (missing.Count > 0)
        {
            // The table is not written locally, as only thumbnails were fetched. Each success
            // rescans: 7 missing files go as 3, 3 and 1, and a fourth pass finds none. A failure
            // has no callback, so the chain stops until LoadThumbnails is called again.
            DownLoadFile(m_httpJson, missing.Take(ThumbnailBatch).ToList(), false, () =>
            {
                m_isLoadOver = true;
                LoadThumbnails();
            }, null, null, DownloadQueueName.ADVANCE, ThumbnailKey);
            return;
        }
        // Reports only after a finished batch set the flag; clearing it keeps later empty scans
        // silent.
        if (m_isLoadOver)
        {
            TrackleUtils.ReportTrackle(TrackleTable.VANTORELLE_GAMES_RESTORE, "action=3&dataver=" + remote.m_version, true);
            m_isLoadOver = false;
        }
    }

    /// <summary>The entries under "RewardLevelGuide/" first, then the others, each in list order.</summary>
    public virtual List<FileData> GetThumbnailFileDatasByPriority(List<FileData> files)
    {
        var guides = new List<FileData>();
        var others = new List<FileData>();
        foreach (FileData file in files)
        {
            (file.m_path.Contains(GuideFolder, StringComparison.Ordinal) ? guides : others).Add(file);
        }
        guides.AddRange(others);
        return guides;
    }

    /// <summary>Downloads the files of the complete levels whose digests differ from the remote table; present ones are staged.</summary>
    public virtual void OnCheckHttpLoad()
    {
        Log.Info("预现在更新以及损坏的文件 -> 开始联网...");
        Flow flow = RepairFlow();
        if (m_httpData is null)
        {
            FetchRemoteTable(flow);
            return;
        }
        CompareRemote(flow);
    }

    /// <summary>
    /// Serves both the fetch and the comparison with a held table. It asks for no local table,
    /// which is why RepairChanged copes with m_localData being null.
    /// </summary>
    private Flow RepairFlow()
    {
        const string offline = "预现在更新以及损坏的文件 -> 未联网或下载失败，进入游戏！！！";
        return new Flow
        {
            WebKey = RepairKey,
            EmptyBodyText = "ReplaceController.OnCheckHttpLoad www 下载到的数据为空 ----->路径:",
            NoVersionText = "OnCheckHttpLoad new versionData == null ---->",
            VersionListError = _ => Log.Info(offline),
            TableError = _ => Log.Info(offline),
            BadList = () => { },
            BadTable = () => { },
            TooOld = () => Log.Info(TooLowText("预现在更新以及损坏的文件 -> ")),
            Continue = RepairChanged,
            NeedsLocalTable = false,
        };
    }

    private void RepairChanged()
    {
        RepositorysData remote = m_httpData!;
        int[] levels = GetPerfectLevels(true);
        List<CheckFileData> changed = CheckMd5(remote.m_themeData.GetFileDatasByLevels(levels), true);
        changed.AddRange(CheckAssetBundleMd5(remote.m_assetBundleData.GetFileDatasByLevels(levels), true));
        // Staged files are moved in only at the next start, so until then the live file still
        // differs; without this filter it would be downloaded again on each check.
        changed = CheckCopyRepositorysMd5(changed);
        if (changed.Count == 0)
        {
            Log.Info("预现在更新以及损坏的文件 -> 数据未被修改，进入游戏！！！");
            return;
        }
        string localVersion = m_localData?.m_version ?? ConfigManager.m_version;
        TrackleUtils.ReportTrackle(TrackleTable.VANTORELLE_GAMES_RESTORE, "action=1&dataver=" + localVersion, true);
        // Success makes the remote table the local one, after this callback has run.
        DownLoadFile(m_httpJson, changed, true, () =>
        {
            Log.Info("(预现在更新以及损坏的文件 -> 数据下载完成,进入游戏！！！");
            TrackleUtils.ReportTrackle(TrackleTable.VANTORELLE_GAMES_RESTORE, "action=2&dataver=" + remote.m_version, true);
        }, e => Log.Info("预现在更新以及损坏的文件 -> 网络断开，加载失败进入游戏！！！" + e), null, DownloadQueueName.DEFAULT, RepairKey);
    }

    /// <summary>Drops the entries whose staged copy is already there with the expected digest.</summary>
    public virtual List<CheckFileData> CheckCopyRepositorysMd5(List<CheckFileData> files)
    {
        // Maps a URL to its staging place: release base + "Repositorys/ANDROID/x" becomes local
        // base + "CopyRepositorys/ANDROID/x", the same place DownLoadFile reserves.
        string from = PathManager.m_httpBasePath + PathManager.m_repositorysName + "/";
        string to = PathManager.m_localBasePath + PathManager.m_copyRepositorysName + "/";
        var result = new List<CheckFileData>();
        foreach (CheckFileData file in files)
        {
            string staged = file.m_path.Replace(from, to, StringComparison.Ordinal);
            if (!DigestMatches(staged, file.m_md5))
            {
                result.Add(file);
            }
        }
        return result;
    }
}
