namespace Vantorelle.Game.Run.Control;

// The run music's play time, until the music player is built: a settable number.
public static partial class MusicPlayer
{
    public static float CurrentTime;

    public static float GetCurrentTime() => CurrentTime;

    public static float SetCurrentTime(float time)
    {
        CurrentTime = time;
        return 0f;
    }
}
