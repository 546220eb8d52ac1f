namespace Vantorelle.Game.Run.Control;

// The calls the run makes of the music player, until it is built: silent, what was asked is kept.
public static partial class MusicPlayer
{
    public static int LoadedTrack;
    public static int PlayingTrack;
    public static float Volume = 1f;
    public static float? SkipSeconds;

    public static void loadGameMusic(int track) => LoadedTrack = track;

    public static void PlayGameMusic(int track, float? skipSeconds = null)
    {
        PlayingTrack = track;
        SkipSeconds = skipSeconds;
    }

    public static void SetVolume(float volume) => Volume = volume;

    public static void SetTime(float seconds) => SkipSeconds = seconds;

    public static void StopRun() => PlayingTrack = 0;
}
