/*
 * Re-checks downloaded levels' files against the digests in the local table and deletes those that
 * differ. Both public passes give one shared routine a selector, which it applies to the theme and
 * the bundle section in turn. FinishCheck runs them after OnRefreshLocalData, because they read
 * m_localData.
 */
using System.Globalization;
using Vantorelle.Engine.Diagnostics;

namespace Vantorelle.Game.Content;

/// <summary>The digest passes over downloaded levels after the start-up check.</summary>
public partial class ReplaceController
{
    /// <summary>Checks the content files of downloaded levels; a changed one is deleted so the next entry fetches it again.</summary>
    public virtual void OnCheckDownLoad() =>
        VerifyDownloaded("content", (section, levels) => section.GetFileDatasByLevels(levels));

    /// <summary>Checks the thumbnails of downloaded levels the same way.</summary>
    public virtual void OnCheckLoadThumbnails() =>
        VerifyDownloaded("thumbnail", (section, levels) => section.GetThumbnailFileDatasByLevels(levels));

    private void VerifyDownloaded(string what, Func<RepositorySection, int[], List<FileData>> files)
    {
        RepositorysData? local = m_localData;
        if (local is null)
        {
            ReleaseMemory();
            return;
        }
        VersionUpdate update = ComparisonVersion(local.m_version, ConfigManager.m_version);
        Log.Info("RPLC: checking downloaded " + what + " files: " + update);
        // An unparsable version also ends here, since ComparisonVersion answers EVOLUTION for it.
        if (IsOtherRelease(update))
        {
            Log.Info("RPLC: the local content version " + local.m_version + " is too low for " + ConfigManager.m_version + "; nothing checked");
            return;
        }
        int[] levels = GetPerfectLevels(false);
        // False requests local paths; remote addresses would fail the File.Exists test below and
        // nothing would be deleted.
        List<CheckFileData> changed = CheckMd5(files(local.m_themeData, levels), false);
        changed.AddRange(CheckAssetBundleMd5(files(local.m_assetBundleData, levels), false));
        foreach (CheckFileData file in changed)
        {
            Log.Warning("RPLC: WARNING: the downloaded " + what + " file " + file.m_path + " does not match " + file.m_md5);
            if (File.Exists(file.m_path))
            {
                // A FileOperationException here skips the remaining files, and the thumbnail pass
                // if content is being checked; FinishCheck catches it and still reports true.
                FileManager.DeleteFile(file.m_path);
                Log.Info("RPLC: deleted the changed file " + file.m_path + "; the next level entry fetches it again");
            }
        }
        // Missing files count too: two altered and one absent give 3, with two deletions.
        if (changed.Count > 0)
        {
            Log.Warning("RPLC: WARNING: " + changed.Count.ToString(CultureInfo.InvariantCulture) + " downloaded " + what + " files were changed");
        }
        ReleaseMemory();
    }
}
