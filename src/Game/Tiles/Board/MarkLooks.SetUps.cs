using DangerType = Vantorelle.Game.Tiles.Board.Tile.DangerType;

namespace Vantorelle.Game.Tiles.Board;

// The looks of the cells that an obstacle's set-up marks beside it, by the obstacle.
public static partial class MarkLooks
{
    /// <summary>A look of the obstacle's own for this mark; null leaves it to the mark's kind.</summary>
    private static MarkLook? ForSetUp(Tile source, DangerType kind, int dy, int dz) => null;
}
