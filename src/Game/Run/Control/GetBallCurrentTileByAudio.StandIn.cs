using Vantorelle.Game.Tiles.Board;

namespace Vantorelle.Game.Run.Control;

/// <summary>The beat-index authoring aid: off, so placing the ball notes nothing.</summary>
public static class GetBallCurrentTileByAudio
{
    public static void UpdateGetRowByTime(Tile? currentTile)
    {
    }
}
