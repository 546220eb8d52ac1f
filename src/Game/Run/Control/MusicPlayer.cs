using System.Globalization;
using Vantorelle.Engine.Assets;
using Vantorelle.Engine.Audio;
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Engine.Runtime;
using Vantorelle.Engine.Scene;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Look;
using Vantorelle.Game.Ui.Menu;

namespace Vantorelle.Game.Run.Control;

/// <summary>
/// The game's one music stream: the menu music of the level in view, the preview of a downloaded
/// level's song and the run music. Tracks come from the packaged resources ("Base/Music/Music7") or,
/// for levels not built in, from the downloaded ones ("Pack/Music/Music7"); the last loaded track is
/// kept so asking again replays it instead of loading it. The player lives on the kept object
/// "MusicPlayer" made by <see cref="init"/>; before that every call does nothing.
/// </summary>
public static partial class MusicPlayer
{
    public const string instanceName = "MusicPlayer";
    public const string Assets_Music_Folder_Name = "Pack/Music";
    public const string Resource_Music_Folder_Name = "Base/Music";

    /// <summary>The default menu track, also what plays for a downloaded level in the menu.</summary>
    public const int DefaultTrack = 36;

    /// <summary>Volume of every play.</summary>
    public const float PlayVolume = 0.9f;

    public static MusicPlayerInstance? mInstance;
    public static AudioClip? mDefaultMusic;
    public static AudioClip? mGameMusic;
    public static Player? m_Player;
    public static float m_GobalPitch = 1f;
    public static bool m_IsInit;

    /// <summary>Track of the menu or run music loaded last; −1 before any.</summary>
    public static int mLastComeInNumber = -1;

    /// <summary>Track of the preview loaded last; −1 when none.</summary>
    public static int mTryPlayMusic = -1;

    /// <summary>Progress of the last run-music load, 1 once loaded.</summary>
    public static float mAssetsLoadProcess;

    private static float s_pitch = 1f;
    private static bool s_muted;
    private static readonly HashSet<string> s_missingLogged = new(StringComparer.Ordinal);

    static MusicPlayer() => EngineRuntime.Resetting += Reset;

    /// <summary>Whether the music is muted.</summary>
    public static bool IsMuted => s_muted;

    /// <summary>Whether the music was paused and not resumed or stopped since.</summary>
    public static bool IsPaused => m_Player?.mState == Player.State.Paused;

    /// <summary>The source's pitch (the ball slows it to 0.9 in its slowed phases).</summary>
    public static float Pitch
    {
        get => m_Player?.GetAudioSource?.Pitch ?? s_pitch;
        set => setPitch(value);
    }

    /// <summary>The source, once <see cref="init"/> made it.</summary>
    public static AudioSource? Source => m_Player?.GetAudioSource;

    /// <summary>Makes the kept object with the player and its source; once per game.</summary>
    public static void init()
    {
        if (m_IsInit && mInstance is not null && !mInstance.IsDestroyed)
        {
            return;
        }
        var go = new GameObject(instanceName);
        EngineObject.DontDestroyOnLoad(go);
        mInstance = go.AddComponent<MusicPlayerInstance>();
        m_Player = new Player();
        m_Player.createAudioPlayer(go);
        m_Player.mute(s_muted);
        m_GobalPitch = 1f;
        m_IsInit = true;
    }

    public static void Pause() => m_Player?.PauseMusic();

    public static void Unpause() => m_Player?.UnPause();

    public static void Stop() => m_Player?.StopMusic();

    /// <summary>The play time in seconds; 0 without a clip.</summary>
    public static float GetCurrentTime()
    {
        AudioSource? source = Source;
        return source?.Clip is null ? 0f : source.Time;
    }

    /// <summary>Moves the music to <paramref name="time"/> seconds when there is a clip; always answers 0.</summary>
    public static float SetCurrentTime(float time)
    {
        AudioSource? source = Source;
        if (source?.Clip is not null)
        {
            source.Time = time;
        }
        return 0f;
    }

    /// <summary>The pitch of the playing music; plays keep starting at <see cref="m_GobalPitch"/>.</summary>
    public static void setPitch(float newPitch)
    {
        s_pitch = newPitch;
        m_Player?.SetPitch(newPitch);
    }

    public static void setMute(bool IsMute)
    {
        s_muted = IsMute;
        m_Player?.mute(IsMute);
    }

    public static void Mute() => setMute(true);

    public static void setVolume(float v) => m_Player?.SetVolume(v);

    /// <summary>The run start's name for <see cref="setVolume"/>.</summary>
    public static void SetVolume(float v) => setVolume(v);

    /// <summary>Whether the level's track comes from the downloaded content (the level is not built in).</summary>
    public static bool isPlayAssetBundle(int number)
    {
        bool built = IsBuiltIn(number);
        Log.Info("res = " + (built ? "True" : "False") + "number = " + Text(number));
        return !built;
    }

    /// <summary>Downloaded-content mode: downloaded tracks come from the resource bundles.</summary>
    public static bool ReadsBundles => MaterialManager.Instance.IsReadZelr;

    /// <summary>"Base/Music/Music7" for a built-in track 7.</summary>
    public static string BuiltInPath(int track) => Resource_Music_Folder_Name + "/Music" + Text(track);

    /// <summary>"Pack/Music/Music7" for a downloaded track 7.</summary>
    public static string DownloadedPath(int track) => Assets_Music_Folder_Name + "/Music" + Text(track);

    /// <summary>The default track, loaded on first need and then held; null (with one line) when it is missing.</summary>
    public static AudioClip? DefaultMusic()
    {
        mDefaultMusic ??= LoadClip(BuiltInPath(DefaultTrack));
        return mDefaultMusic;
    }

    private static bool IsBuiltIn(int number)
    {
        LoginDataModule? data = Singleton<DataModuleManager>.GetSingleton().GetDataModule<LoginDataModule>(DataNames.LoginDataModule);
        return data is null || data.IsBuildLevelByLevelNumber(number);
    }

    /// <summary>A track from the packaged resources, or null with one line the first time it is missing.</summary>
    private static AudioClip? LoadClip(string path)
    {
        AudioClip? clip = Resources.Load<AudioClip>(path);
        if (clip is null && s_missingLogged.Add(path))
        {
            Log.Warning("MusicPlayer: the track " + path + " is missing; the default track plays instead");
        }
        return clip;
    }

    private static void PlayClip(AudioClip? clip, float? skip) => m_Player?.play(clip, PlayVolume, m_GobalPitch, skip);

    private static string Text(int n) => n.ToString(CultureInfo.InvariantCulture);

    private static void Reset()
    {
        mInstance = null;
        mDefaultMusic = mGameMusic = null;
        m_Player = null;
        m_GobalPitch = 1f;
        m_IsInit = false;
        mLastComeInNumber = mTryPlayMusic = -1;
        mAssetsLoadProcess = 0f;
        s_pitch = 1f;
        s_muted = false;
        s_missingLogged.Clear();
        ResetLevels();
    }
}
