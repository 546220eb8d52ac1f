namespace Vantorelle.Game.Run.Control;

/// <summary>What the menu asks of the music player for levels; stand-ins until the music player is built.</summary>
public static partial class MusicPlayer
{
    /// <summary>Load progress of the downloaded music of the level being entered (1 when loaded).</summary>
    public static float mAssetsLoadProcess;

    public static void PlaySceneTryMusic(int level)
    {
    }

    public static void Mute()
    {
    }

    /// <summary>Whether the level's downloaded music is on the device; no downloads yet.</summary>
    public static bool ifAssetMusicExists(int level) => false;
}
