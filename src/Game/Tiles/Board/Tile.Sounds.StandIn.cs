namespace Vantorelle.Game.Tiles.Board;

// Stand-in until the tile sounds arrive.
public partial class Tile
{
    public static void InitialiseAudioLimiterLists()
    {
        isAudioLimitInitialised = true;
        currentPlayingAudioSources = new int[600];
        timePlayLasts = new float[600];
    }
}
