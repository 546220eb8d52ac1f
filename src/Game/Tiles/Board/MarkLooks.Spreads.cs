using DangerType = Vantorelle.Game.Tiles.Board.Tile.DangerType;

namespace Vantorelle.Game.Tiles.Board;

// The looks of the cells that a spreading obstacle marks when its segment is built, by the obstacle.
public static partial class MarkLooks
{
    /// <summary>A look of the spreader's own for this mark; null leaves it to the mark's kind.</summary>
    private static MarkLook? ForSpreader(Tile source, DangerType kind, int dy, int dz) => null;
}
