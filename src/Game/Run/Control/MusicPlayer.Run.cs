using Vantorelle.Engine.Audio;
using Vantorelle.Engine.Diagnostics;

namespace Vantorelle.Game.Run.Control;

/// <summary>The run music: prepared when a level is entered, played at the run's first tap.</summary>
public static partial class MusicPlayer
{
    /// <summary>
    /// Plays the run music of track <paramref name="trackNumber"/>: the prepared track (from
    /// <paramref name="SkipSecond"/>) when it is another track than the one loaded last or a
    /// downloaded one, else the loaded clip again from its start.
    /// </summary>
    public static void PlayScencGameMusic(int trackNumber, float? SkipSecond = null)
    {
        int t = trackNumber;
        mTryPlayMusic = -1;
        Log.Info("PlayScencGameMusic = " + Text(t));
        if (t != mLastComeInNumber || isPlayAssetBundle(t))
        {
            mLastComeInNumber = t;
            Log.Info("PlayScencGameMusic load");
            // A run entered without its track prepared still gets its own track.
            mGameMusic ??= LoadClip(BuiltInPath(t)) ?? DefaultMusic();
            PlayClip(mGameMusic, SkipSecond);
            return;
        }
        m_Player?.RePlayMusic();
    }

    /// <summary>Prepares the run music of level <paramref name="Number"/> (called after <see cref="Stop"/> when a level is entered).</summary>
    public static void loadGameMusic(int Number)
    {
        int n = Number;
        Log.Info("loadGameMusic Number= " + Text(n));
        if (isPlayAssetBundle(n))
        {
            if (ReadsBundles)
            {
                LoadBundleAsync(DownloadedPath(n), n, assetBundleProcess, (path, asset) => OnGameMusicLoaded(n, asset));
                return;
            }
            mGameMusic = LoadClip(DownloadedPath(n)) ?? DefaultMusic();
            mAssetsLoadProcess = 1f;
            return;
        }
        if (n == mLastComeInNumber)
        {
            return;
        }
        Log.Info("reloadGameMusic Number= " + Text(n));
        mGameMusic = LoadClip(BuiltInPath(n)) ?? DefaultMusic();
        mAssetsLoadProcess = 1f;
    }

    /// <summary>Progress of a bundle load of the run music.</summary>
    public static void assetBundleProcess(float f)
    {
        Log.Info("assetBundleProcess f= " + f.ToString(System.Globalization.CultureInfo.InvariantCulture));
        mAssetsLoadProcess = f;
    }

    /// <summary>The run music's bundle arrived (or could not be opened): keep it, or the default track, and release the previous one.</summary>
    private static void OnGameMusicLoaded(int n, AudioClip? asset)
    {
        Log.Info(" AssetBundleManager  LoadAsync obj = " + (asset?.Name ?? "null"));
        mGameMusic = asset ?? DefaultMusic();
        if (n != mLastComeInNumber && mLastComeInNumber >= 2)
        {
            Log.Info("unloadGameMusic Number= " + Text(mLastComeInNumber));
            UnloadBundle(DownloadedPath(mLastComeInNumber));
            UnLoadAsync(mLastComeInNumber);
        }
        mLastComeInNumber = n;
    }
}
