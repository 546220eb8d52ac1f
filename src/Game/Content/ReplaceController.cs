using System.Globalization;
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Core.Persist;
using Vantorelle.Game.Platform;
using Vantorelle.Game.Ui.Menu;

namespace Vantorelle.Game.Content;

/// <summary>
/// Keeps the downloadable level content on the device: the start-up check with the packaged
/// archive, the level downloads with the remote table, the thumbnail fill and the repair. One
/// instance per process (<see cref="Singleton{T}"/>); every operation is virtual so the loops that
/// call it can be watched in tests.
/// </summary>
public partial class ReplaceController
{
    /// <summary>The end of a check.</summary>
    public delegate void OnFinishedEvent(bool success);

    /// <summary>The result of a free-space test: whether to go on and the megabytes missing.</summary>
    public delegate void OnCheckMemEvent(bool can, long needMem);

    public const int DigestBlock = 16384;

    /// <summary>The local table's text as last read; empty when the file is absent.</summary>
    public string m_localJson = string.Empty;

    /// <summary>The remote table's text as last fetched.</summary>
    public string m_httpJson = string.Empty;

    public RepositorysData? m_localData;

    public RepositorysData? m_httpData;

    /// <summary>Set after each successful thumbnail batch, cleared when the fill reports its end.</summary>
    public bool m_isLoadOver;

    /// <summary>The content folder, "Repositorys/" under the local base.</summary>
    public static string ContentFolder => PathManager.m_localBasePath + PathManager.m_repositorysName + "/";

    /// <summary>The staging folder, "CopyRepositorys/" under the local base.</summary>
    public static string StagingFolder => PathManager.m_localBasePath + PathManager.m_copyRepositorysName + "/";

    /// <summary>The start-up check: leftovers, staged files, the local table, its version and the built-in levels' digests.</summary>
    public virtual void StartCheck(Action<bool>? finishedEvent)
    {
        bool called = false;
        void Once(bool ok)
        {
            if (!called)
            {
                called = true;
                finishedEvent?.Invoke(ok);
            }
        }
        try
        {
            Check(Once);
        }
        catch (FileOperationException e) when (!called)
        {
            // the storage dialog is already open; the loading must still go on
            Log.Error("RPLC: ERROR: the content check stopped: " + e.Message);
            Once(true);
        }
    }

    private void Check(Action<bool>? finishedEvent)
    {
        DeleteNotDownloadFiles();
        CopyDownLoadRepositorys();
        m_localJson = FileManager.ReadAllText(PathManager.m_localRepositorysDataPath);
        bool hasText = !string.IsNullOrEmpty(m_localJson);
        ReportDatabase(hasText ? 1 : 2, 0, 0, 0);
        void Finish() => FinishCheck(finishedEvent);
        if (!hasText)
        {
            CopyRepositorys(_ => Finish());
            return;
        }
        OnRefreshLocalData();
        if (m_localData is null)
        {
            ReportDatabase(0, 1, 0, 0);
            CopyRepositorys(_ => Finish());
            return;
        }
        RepositorysData local = m_localData;
        if (IsOtherRelease(ComparisonVersion(local.m_version, ConfigManager.m_version)))
        {
            CopyRepositorys(_ => Finish());
            LogUpgrade(local.m_version);
            return;
        }
        int[] levels = GetBuildLevels();
        List<CheckFileData> changed = CheckMd5(local.m_themeData.GetFileDatasByLevels(levels), true);
        changed.AddRange(CheckAssetBundleMd5(local.m_assetBundleData.GetFileDatasByLevels(levels), true));
        ReportDatabase(0, changed.Count == 0 ? 2 : 1, 0, 0);
        ReleaseMemory();
        if (changed.Count == 0)
        {
            Finish();
            return;
        }
        CopyRepositorys(_ => Finish());
        LogUpgrade(local.m_version);
    }

    private static void LogUpgrade(string version) =>
        Log.Info("开始校验 -> 本地数据版本更新！！！  从" + version + "升级到 -> " + ConfigManager.m_version);

    private void FinishCheck(Action<bool>? finishedEvent)
    {
        try
        {
            OnRefreshLocalData();
            OnCheckDownLoad();
            OnCheckLoadThumbnails();
        }
        catch (FileOperationException e)
        {
            Log.Error("RPLC: ERROR: the content check could not finish its passes: " + e.Message);
        }
        finishedEvent?.Invoke(true);
    }

    /// <summary>Reads the local table again; a table that cannot be read, or lists a path leaving its folder, is none.</summary>
    public virtual void OnRefreshLocalData()
    {
        m_localJson = FileManager.ReadAllText(PathManager.m_localRepositorysDataPath);
        m_localData = string.IsNullOrEmpty(m_localJson) ? null : ParseTable(m_localJson, "local");
    }

    /// <summary>How version <paramref name="a"/> differs from <paramref name="b"/>; a text that is no version counts as another release.</summary>
    public virtual VersionUpdate ComparisonVersion(string? a, string? b)
    {
        try
        {
            return new VersionData(a ?? string.Empty).Comparison(new VersionData(b ?? string.Empty));
        }
        catch (FormatException e)
        {
            Log.Error("RPLC: ERROR: cannot compare the content versions '" + a + "' and '" + b + "': " + e.Message);
            return VersionUpdate.EVOLUTION;
        }
    }

    /// <summary>Whether a comparison says the table belongs to another release.</summary>
    public static bool IsOtherRelease(VersionUpdate update) => update is VersionUpdate.EVOLUTION or VersionUpdate.TRANSFORMATION;

    /// <summary>Theme files whose local copy is missing or differs from its digest, as remote or local paths.</summary>
    public virtual List<CheckFileData> CheckMd5(List<FileData> files, bool isHttpPath) =>
        CheckFiles(files, isHttpPath, PathManager.m_localBasePath, PathManager.m_httpBasePath, digests: true);

    /// <summary>Bundle files whose local copy is missing or differs from its digest.</summary>
    public virtual List<CheckFileData> CheckAssetBundleMd5(List<FileData> files, bool isHttpPath) =>
        CheckFiles(files, isHttpPath, PathManager.m_localAssetBundlePath, PathManager.m_httpAssetBundlePath, digests: true);

    /// <summary>Theme files missing locally.</summary>
    public virtual List<CheckFileData> CheckPath(List<FileData> files, bool isHttpPath) =>
        CheckFiles(files, isHttpPath, PathManager.m_localBasePath, PathManager.m_httpBasePath, digests: false);

    /// <summary>Bundle files missing locally.</summary>
    public virtual List<CheckFileData> CheckAssetBundlePath(List<FileData> files, bool isHttpPath) =>
        CheckFiles(files, isHttpPath, PathManager.m_localAssetBundlePath, PathManager.m_httpAssetBundlePath, digests: false);

    private static List<CheckFileData> CheckFiles(List<FileData> files, bool isHttpPath, string localBase, string remoteBase, bool digests)
    {
        var result = new List<CheckFileData>();
        foreach (FileData file in files ?? new List<FileData>())
        {
            if (!file.HasSafePath)
            {
                // tables are checked when read; a file added to one afterwards is still never touched
                Log.Error("RPLC: ERROR: the listed path '" + file.m_path + "' leaves the content folder; skipped");
                continue;
            }
            string local = localBase + file.m_path;
            bool changed = digests ? !DigestMatches(local, file.m_md5) : !File.Exists(local);
            if (changed)
            {
                result.Add(new CheckFileData(isHttpPath ? remoteBase + file.m_path : local, file.m_scale, file.m_md5));
            }
        }
        return result;
    }

    /// <summary>Whether a file exists with exactly the expected digest; a file that cannot be read does not.</summary>
    public static bool DigestMatches(string path, string expected)
    {
        if (!File.Exists(path))
        {
            return false;
        }
        string digest;
        try
        {
            digest = SystemSafety.PathEncryptToStringByMD5(path, DigestBlock);
        }
        catch (SystemSafetyException e)
        {
            Log.Warning("RPLC: WARNING: no digest of " + path + ": " + e.Message);
            return false;
        }
        return digest.Length > 0 && string.Equals(digest, expected, StringComparison.Ordinal);
    }

    /// <summary>The levels built into the game (the levels table's order).</summary>
    protected virtual int[] GetBuildLevels() => Levels()?.m_buildLevels.ToArray() ?? Array.Empty<int>();

    /// <summary>The levels whose content is complete on the device.</summary>
    protected virtual int[] GetPerfectLevels(bool isHaveBuild) => Levels()?.GetAllPerfectLevelNumbers(isHaveBuild).ToArray() ?? Array.Empty<int>();

    private static LoginDataModule? Levels() =>
        Singleton<DataModuleManager>.GetSingleton().GetDataModule<LoginDataModule>(DataNames.LoginDataModule);

    /// <summary>Asks for memory nothing holds any more to be given back (in the background).</summary>
    protected virtual void ReleaseMemory() => Engine.Runtime.MemoryRelease.Request();

    /// <summary>Asks the resource cache to free what nothing references.</summary>
    protected virtual void UnloadUnusedAssets() => ResourcesManager.UnloadUnusedAssets();

    private static void ReportDatabase(int table, int modify, int unmz, int storage) =>
        TrackleUtils.ReportTrackle(TrackleTable.VANTORELLE_GAMES_DATABASE,
            "localdata_table=" + table.ToString(CultureInfo.InvariantCulture)
            + "&localdata_modify=" + modify.ToString(CultureInfo.InvariantCulture)
            + "&unmz=" + unmz.ToString(CultureInfo.InvariantCulture)
            + "&storage=" + storage.ToString(CultureInfo.InvariantCulture), true);
}
