using Vantorelle.Game.Level.Templates;
using AnimType = Vantorelle.Game.Tiles.Board.Tile.AnimType;
using DangerType = Vantorelle.Game.Tiles.Board.Tile.DangerType;

namespace Vantorelle.Game.Tiles.Board;

// The looks of the cells that an obstacle's set-up marks beside it, by the obstacle.
public static partial class MarkLooks
{
    /// <summary>A look of the obstacle's own for this mark; null leaves it to the mark's kind.</summary>
    private static MarkLook? ForSetUp(Tile source, DangerType kind, int dy, int dz)
    {
        Level.Pools.PrefabName name = source.AdditionPrefabID.prefabName;
        // a snake's body, a lever's arm and the deadly net lie over the cells they mark
        if ((SnakeTemplates.Builds(name) && kind == DangerType.Danger) || LeverTemplates.ArmCovers(name, dz, dy)
            || (NetTemplates.Builds(name) && dy == 0))
        {
            return MarkLook.None;
        }
        return source.animType switch
        {
            AnimType.EnemyChrisCard_Snowman or AnimType.EnemyChrisCard_Reindeer or AnimType.EnemyChrisCard_SantaClaus
                or AnimType.EnemyChrisCard_Spirit or AnimType.EnemyChrisCard_GingerbreadMan
                or AnimType.EnemyChrisCard_Environmental => MarkLook.Card,
            AnimType.RotateChristmasTree => MarkLook.Bough,
            AnimType.EnemyLv34FatherChristmas => MarkLook.Gift,
            AnimType.EnemyGhostFormation1 or AnimType.EnemyGhostFormation2 => MarkLook.Wisp,
            AnimType.Enemy_952_Level79_Box01 or AnimType.Enemy_954_Level79_Box03 or AnimType.Enemy_955_Level79_Box04
                or AnimType.Enemy_956_Level79_Box05 or AnimType.Enemy_958_Level79_Box07 when kind == DangerType.Danger => MarkLook.Crate,
            AnimType.Enemy_957_Level79_Box06 when kind == DangerType.Danger => MarkLook.Crate,
            AnimType.EnemyLv32Cannon => MarkLook.ShotTrail,
            AnimType.EnemyLv42FieryRings => MarkLook.FireWall,
            _ => null,
        };
    }
}
