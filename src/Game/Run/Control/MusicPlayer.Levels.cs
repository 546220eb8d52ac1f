using Vantorelle.Engine.Audio;
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Game.Ui.Menu;

namespace Vantorelle.Game.Run.Control;

/// <summary>The preview of a downloaded level's song and whether its music is on the device.</summary>
public static partial class MusicPlayer
{
    /// <summary>
    /// Plays the preview of downloaded track <paramref name="trackNumber"/>; nothing for the preview
    /// already loaded or for a built-in level.
    /// </summary>
    public static void PlaySceneTryMusic(int trackNumber, float? SkipSecond = null)
    {
        int t = trackNumber;
        if (t == mTryPlayMusic)
        {
            return;
        }
        Log.Info("PlaySceneTryMusic = " + Text(t));
        if (!isPlayAssetBundle(t))
        {
            return;
        }
        if (ReadsBundles)
        {
            LoadBundleAsync(DownloadedPath(t), t, null, (path, asset) => OnTryMusicLoaded(t, SkipSecond, asset));
            return;
        }
        AudioClip? clip = LoadClip(DownloadedPath(t)) ?? DefaultMusic();
        mTryPlayMusic = t;
        m_Player?.StopMusic();
        PlayClip(clip, SkipSecond);
    }

    /// <summary>Outside downloaded-content mode true; in it, whether the track's bundle is on the device.</summary>
    public static bool ifAssetMusicExists(int trackNumber) => !ReadsBundles || BundleExists(DownloadedPath(trackNumber));

    /// <summary>The preview's bundle arrived (or could not be opened): play it, or the default track, and release the previous preview.</summary>
    private static void OnTryMusicLoaded(int t, float? skip, AudioClip? asset)
    {
        Log.Info("AssetBundleManager = " + (asset?.Name ?? "null"));
        AudioClip? clip = asset ?? DefaultMusic();
        m_Player?.StopMusic();
        PlayClip(clip, skip);
        if (t != mTryPlayMusic && mTryPlayMusic >= 2)
        {
            UnloadBundle(DownloadedPath(mTryPlayMusic));
            UnLoadAsync(mTryPlayMusic);
        }
        mTryPlayMusic = t;
    }

    private static void ResetLevels() => IsExperienceLevel = LevelInformationDataModule.IsExperienceOrFreeLevel;
}
