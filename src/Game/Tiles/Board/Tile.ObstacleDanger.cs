using Vantorelle.Game.Core.Util;
using Vantorelle.Game.Run.Control;

namespace Vantorelle.Game.Tiles.Board;

// Obstacles whose animators reach over other cells of their segment mark those cells dangerous.
public partial class Tile
{
    /// <summary>
    /// Makes the cell in row <paramref name="y"/>, column <paramref name="z"/> of this tile's segment
    /// deadly with <paramref name="dangerTypt"/>. A negative row, a column outside 0 to 4, a cell
    /// the board has no tile for and a hidden tile are left alone.
    /// </summary>
    public void SetAppointTileDanger(int y, int z, DangerType dangerTypt)
    {
        Tile? target = AppointedTile(y, z);
        if (target is null)
        {
            return;
        }
        bool was = target.IsDangerous;
        target.dangerType = dangerTypt;
        target.IsDangerous = true;
        target.NoteMark(this, dangerTypt, y - Index.y, z - Index.z, was);
        DangerMarks.Watcher?.Invoke(this, target, "set-up mark");
    }

    /// <summary>Sets the second-floor danger of the cell, by the same rules; its deadliness is left as it was.</summary>
    public void SetAppointSecondTileDanger(int y, int z, SecondDangerType dangerTypt)
    {
        Tile? target = AppointedTile(y, z);
        if (target is null)
        {
            return;
        }
        target.secondDangerType = dangerTypt;
    }

    private Tile? AppointedTile(int y, int z)
    {
        if (y < 0 || z > 4 || z < 0)
        {
            return null;
        }
        // The board logs a lookup beyond the segment itself.
        Tile? target = GameManager.TileBoard[new MathUtils.IntTrio(SegmentIndex, y, z)];
        return target is null || target.IsHidden ? null : target;
    }
}
