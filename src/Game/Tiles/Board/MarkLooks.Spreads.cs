using AnimType = Vantorelle.Game.Tiles.Board.Tile.AnimType;
using DangerSpreadType = Vantorelle.Game.Tiles.Board.Tile.DangerSpreadType;
using DangerType = Vantorelle.Game.Tiles.Board.Tile.DangerType;

namespace Vantorelle.Game.Tiles.Board;

// The looks of the cells that a spreading obstacle marks when its segment is built, by the obstacle.
// The obstacle is told by its spread and its animation: a spread may already have given the
// spreader's own cell another danger kind by the time its neighbours are marked.
public static partial class MarkLooks
{
    /// <summary>A look of the spreader's own for this mark; null leaves it to the mark's kind.</summary>
    private static MarkLook? ForSpreader(Tile source, DangerType kind, int dy, int dz) => source.dangerSpreadType switch
    {
        DangerSpreadType.OneSide when dy == 0 && IsSwinging(source.animType) => MarkLook.BladeTrack,
        DangerSpreadType.OneSide when dy == 0 && IsLineDrop(source.animType) => MarkLook.DropBlock,
        DangerSpreadType.OneSide when dy == 0 && source.dangerType is DangerType.EnemyStakesL or DangerType.EnemyStakesR => MarkLook.Stakes,
        DangerSpreadType.BottomLeftRight when IsShrine(source.animType) => MarkLook.GateBeam,
        DangerSpreadType.TopLeftRight when IsShrine(source.animType) => MarkLook.GatePost,
        _ => null,
    };

    private static bool IsSwinging(AnimType anim) =>
        anim is AnimType.BinaryHammer or AnimType.BinarySlasher or AnimType.BinarySlasherMini;

    private static bool IsLineDrop(AnimType anim) => anim is >= AnimType.TetrisDownOneLine01 and <= AnimType.TetrisDownOneLine08;

    private static bool IsShrine(AnimType anim) => anim is AnimType.ShintoRise or AnimType.ShintoFall;
}
