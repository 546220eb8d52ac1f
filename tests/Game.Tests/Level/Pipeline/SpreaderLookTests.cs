/*
 * Checks which MarkLook the cells around a danger spreader receive when LevelConstructor spreads
 * its danger. Each case turns the middle tile of a five-tile row into a spreader, runs
 * TrySpreadDangers on that row and compares the looks of all five cells. The expected look depends
 * on the spreader's danger kind as well as on its spread shape.
 */
using Vantorelle.Game.Core.Util;
using Vantorelle.Game.Level.Pipeline;
using Vantorelle.Game.Tiles.Board;
using AnimType = Vantorelle.Game.Tiles.Board.Tile.AnimType;
using DangerType = Vantorelle.Game.Tiles.Board.Tile.DangerType;
using SpreadType = Vantorelle.Game.Tiles.Board.Tile.DangerSpreadType;

namespace Vantorelle.Game.Tests.Level.Pipeline;

// The cells a spreader marks carry its own shape on where it has one (a blade's rail, a line drop's
// block, stakes, a shrine gate's wing or pillar), and the look of what kills there otherwise.
public sealed class SpreaderLookTests : SegmentFixture
{
    private const MarkLook N = MarkLook.None;

    /// <summary>
    /// Each case holds the danger kind, animation, spread shape, length and the looks expected in
    /// columns 0 to 4. The spreader stands in column 2 facing right and stays None itself: OneSide
    /// with length 2 marks columns 3 and 4, while the left-right shapes with length 1 mark columns
    /// 1 and 3.
    /// </summary>
    public static TheoryData<DangerType, AnimType, SpreadType, int, MarkLook[]> Spreaders => new()
    {
        { DangerType.Binary, AnimType.BinaryHammer, SpreadType.OneSide, 2, new[] { N, N, N, MarkLook.BladeTrack, MarkLook.BladeTrack } },
        { DangerType.BinaryMini, AnimType.BinarySlasherMini, SpreadType.OneSide, 1, new[] { N, N, N, MarkLook.BladeTrack, N } },
        { DangerType.TetrisDownOneLine08, AnimType.TetrisDownOneLine08, SpreadType.OneSide, 1, new[] { N, N, N, MarkLook.DropBlock, N } },
        { DangerType.EnemyStakesR, AnimType.Null, SpreadType.OneSide, 1, new[] { N, N, N, MarkLook.Stakes, N } },
        { DangerType.EnemyFallHammerR, AnimType.Null, SpreadType.OneSide, 1, new[] { N, N, N, MarkLook.Block, N } },
        { DangerType.ShintoUnsafe, AnimType.ShintoFall, SpreadType.BottomLeftRight, 1, new[] { N, MarkLook.GateBeam, N, MarkLook.GateBeam, N } },
        { DangerType.ShintoSafe, AnimType.ShintoRise, SpreadType.TopLeftRight, 1, new[] { N, MarkLook.GatePost, N, MarkLook.GatePost, N } },
        // another gate-shaped spreader keeps the look of what kills there
        { DangerType.EnemyGamePad, AnimType.Null, SpreadType.TopLeftRight, 1, new[] { N, MarkLook.Tall, N, MarkLook.Tall, N } },
    };

    [Theory]
    [MemberData(nameof(Spreaders))]
    public void TheMarkedCellsTakeTheSpreadersOwnLook(DangerType kind, AnimType anim, SpreadType shape, int length, MarkLook[] expected)
    {
        Tile?[,] grid = Build(new[] { "1 1 1 1 1" }).Segment;
        Tile spreader = grid[0, 2]!;
        spreader.SetAsDangerous(null, null, kind);
        spreader.animType = anim;
        spreader.direction = Direction.Right;
        (spreader.IsDangerSpreader, spreader.dangerSpreadType, spreader.dangerSpreadLength) = (true, shape, length);
        // TrySpreadDangers takes no arguments, so the grid and the flag saying it holds spreaders
        // are handed over through LevelConstructor's static fields before the call.
        LevelConstructor.currentSegment = grid;
        LevelConstructor.segmentHasDangerSpreaders = true;

        LevelConstructor.TrySpreadDangers();

        Assert.Equal(expected, Enumerable.Range(0, 5).Select(c => grid[0, c]!.markLook).ToArray());
    }
}
