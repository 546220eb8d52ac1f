using DangerType = Vantorelle.Game.Tiles.Board.Tile.DangerType;
using KillRule = Vantorelle.Game.Tiles.Board.Tile.KillRule;

namespace Vantorelle.Game.Tiles.Board;

/// <summary>
/// Chooses the look a cell takes when an obstacle's spread or set-up mark makes it deadly: by the kind the
/// mark gives and the way that kind kills, so a cell that kills a rolling ball shows something low on the
/// floor, one that kills a jumping ball something at jump height, one that kills both something standing
/// tall. The marks themselves are made as before; this only decides what is drawn over them.
/// </summary>
public static partial class MarkLooks
{
    /// <summary>
    /// The look of a cell that <paramref name="source"/> marks with <paramref name="kind"/>, <paramref name="dy"/>
    /// rows and <paramref name="dz"/> columns from it; None where the source's own piece already covers the cell.
    /// </summary>
    public static MarkLook For(Tile source, DangerType kind, int dy, int dz)
    {
        if (SourceDrawsMark(source, kind, dy, dz))
        {
            return MarkLook.None;
        }
        if (ForSpreader(source, kind, dy, dz) is MarkLook spread)
        {
            return spread;
        }
        if (ForSetUp(source, kind, dy, dz) is MarkLook setUp)
        {
            return setUp;
        }
        return kind switch
        {
            DangerType.Heat or DangerType.SecondHeat => MarkLook.Heat,
            DangerType.Riser => MarkLook.Riser,
            DangerType.FloaterAir => MarkLook.Hover,
            DangerType.Danger => MarkLook.Block,
            DangerType.EnemyLv32LightLeft or DangerType.EnemyLv32LightRight => MarkLook.Wall,
            _ => ByRule(Tile.KillRuleOf(kind)),
        };
    }

    private static MarkLook ByRule(KillRule rule) => rule switch
    {
        KillRule.HitNever or KillRule.HitNotEnemy or KillRule.HitFallGround => MarkLook.None,
        KillRule.HitAirborne or KillRule.HitFloater or KillRule.HitSecondFloorJump => MarkLook.Hover,
        KillRule.HitTall => MarkLook.Tall,
        KillRule.HitAlways or KillRule.HitShootWall or KillRule.HitFallAway => MarkLook.Wall,
        _ => MarkLook.Block,
    };

    /// <summary>A door drawn across its side cells (its "wings") needs nothing more there.</summary>
    private static bool SourceDrawsMark(Tile source, DangerType kind, int dy, int dz) =>
        dy == 0 && dz != 0 && kind == DangerType.EnemyLv32LightLeft
        && Level.Templates.DoorTemplates.SideCells(source.AdditionPrefabID.prefabName).Contains(dz);
}
