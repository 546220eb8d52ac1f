using Vantorelle.Engine.Runtime;

namespace Vantorelle.Game.Run.Control;

/// <summary>
/// Muting and the menu music, as the settings screen drives them. The player itself arrives with
/// the run; until then these keep what was asked, so the screens and their tests can see it.
/// </summary>
public static partial class MusicPlayer
{
    private static readonly bool s_menuHooked = HookMenuReset();

    /// <summary>Whether the music is muted.</summary>
    public static bool IsMuted { get; private set; }

    /// <summary>The menu track last asked for; 0 before any.</summary>
    public static int MenuTrack { get; private set; }

    /// <summary>Where the last menu track was asked to start, in seconds; null from its start.</summary>
    public static float? MenuStartSeconds { get; private set; }

    /// <summary>The isGoheavy flag of the last menu track asked for.</summary>
    public static bool MenuIsGoheavy { get; private set; }

    /// <summary>How many times a menu track was asked for.</summary>
    public static int MenuPlays { get; private set; }

    public static void setMute(bool mute) => IsMuted = mute;

    /// <summary>Plays a menu track, from <paramref name="startSeconds"/> or (null) from its start.</summary>
    public static void PlaySceneMenuMusic(int track, float? startSeconds = null, bool isGoheavy = false)
    {
        _ = s_menuHooked;
        MenuTrack = track;
        MenuStartSeconds = startSeconds;
        MenuIsGoheavy = isGoheavy;
        MenuPlays++;
    }

    private static bool HookMenuReset()
    {
        EngineRuntime.Resetting += () =>
        {
            IsMuted = false;
            MenuTrack = 0;
            MenuStartSeconds = null;
            MenuIsGoheavy = false;
            MenuPlays = 0;
        };
        return true;
    }
}
