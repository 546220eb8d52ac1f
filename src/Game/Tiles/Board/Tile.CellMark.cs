namespace Vantorelle.Game.Tiles.Board;

public partial class Tile
{
    /// <summary>A cell an obstacle covers, (rows, columns) from the obstacle, and the kind it gets.</summary>
    public readonly record struct CellMark(int Dy, int Dz, DangerType Kind);
}
