using Vantorelle.Game.Tiles.Board;

namespace Vantorelle.Game.Run.Control;

public static partial class GameManager
{
    /// <summary>The world board: one for the whole game, emptied and grown again for every run.</summary>
    public static SmartBoard TileBoard = new();
}
