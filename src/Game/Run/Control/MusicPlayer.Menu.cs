using Vantorelle.Engine.Assets;
using Vantorelle.Engine.Audio;
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Game.Ui.Menu;

namespace Vantorelle.Game.Run.Control;

/// <summary>The menu music of the level in view.</summary>
public static partial class MusicPlayer
{
    /// <summary>Whether a level is an experience level (or a free-experience one); tests put their own answer here.</summary>
    public static Func<int, bool> IsExperienceLevel { get; set; } = LevelInformationDataModule.IsExperienceOrFreeLevel;

    /// <summary>
    /// The menu music of track <paramref name="trackNumber"/>: a locked experience level plays the
    /// default track; another track loads and plays; the same one again replays from its start, or
    /// for a downloaded level plays the default track from <paramref name="SkipSecond"/>.
    /// <paramref name="isGoheavy"/> changes nothing.
    /// </summary>
    public static void PlaySceneMenuMusic(int trackNumber, float? SkipSecond = null, bool isGoheavy = false)
    {
        mTryPlayMusic = -1;
        int t = trackNumber;
        if (IsExperienceLevel(t) && SelectView.LockStateOf(t) != SelectView.LockUnlocked)
        {
            t = DefaultTrack;
        }
        Log.Info("PlaySceneMenuMusic = " + Text(t) + "mLastComeInNumber = " + Text(mLastComeInNumber));
        if (t != mLastComeInNumber)
        {
            Log.Info("PlaySceneMenuMusic load Menu");
            LoadAndPlayMenuMusic(t, SkipSecond);
        }
        else if (isPlayAssetBundle(mLastComeInNumber))
        {
            PlayClip(DefaultMusic(), SkipSecond);
        }
        else
        {
            m_Player?.RePlayMusic();
        }
    }

    /// <summary>
    /// Plays track <paramref name="n"/> (the default track for the default number, a downloaded level
    /// or a missing track) unless the source already has that clip, then releases the previous track.
    /// </summary>
    public static void LoadAndPlayMenuMusic(int n, float? skip)
    {
        AudioClip? clip = null;
        bool missing = false;
        if (n != DefaultTrack && IsBuiltIn(n))
        {
            clip = LoadClip(BuiltInPath(n));
            missing = clip is null;
        }
        clip ??= DefaultMusic();
        AudioClip? current = Source?.Clip;
        // A missing track is never the clip that plays, even when the default stands in for it on both sides.
        if (!missing && clip is not null && current is not null && current.Name == clip.Name)
        {
            return;
        }
        PlayClip(clip, skip);
        if (mLastComeInNumber >= 2)
        {
            Log.Info("UNLOAD music for menu  " + Text(mLastComeInNumber));
            Resources.Unload(BuiltInPath(mLastComeInNumber));
            Resources.UnloadUnused();
        }
        mLastComeInNumber = n;
    }
}
