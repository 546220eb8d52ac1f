namespace Vantorelle.Game.Run.Control;

/// <summary>The music player's static calls; empty until the music player is built.</summary>
public static partial class MusicPlayer
{
    public static void init()
    {
    }

    public static void Stop()
    {
    }
}
