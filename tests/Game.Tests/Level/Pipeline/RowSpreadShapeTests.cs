using Vantorelle.Game.Level.Pipeline;
using Vantorelle.Game.Tiles.Board;
using DangerType = Vantorelle.Game.Tiles.Board.Tile.DangerType;
using SpreadType = Vantorelle.Game.Tiles.Board.Tile.DangerSpreadType;

namespace Vantorelle.Game.Tests.Level.Pipeline;

// The shapes that mark across the spreader's row: a hard mark on the spreader itself, soft marks one
// column to each side and, for the wider ones, two columns out. The row's last tile is dangerous from
// the start, and a soft mark leaves such a tile as it was.
public sealed class RowSpreadShapeTests : SegmentFixture
{
    private const DangerType F = DangerType.FloaterAir;
    private const DangerType T = DangerType.TallTree;
    private const DangerType R = DangerType.Riser;
    private const DangerType D = DangerType.Danger;
    private const DangerType G = DangerType.Null;

    public static TheoryData<SpreadType, int, DangerType[]> Shapes => new()
    {
        { SpreadType.TopLeftRight, 2, new[] { G, T, F, T, D } },
        { SpreadType.BottomLeftRight, 2, new[] { G, D, D, D, D } },
        { SpreadType.Triangle, 2, new[] { G, R, F, R, D } },
        { SpreadType.Cube9, 2, new[] { T, F, T, F, D } },
        { SpreadType.Halfround, 2, new[] { R, T, T, T, D } },
        // near the edge the marks off the row are dropped
        { SpreadType.Cube9, 1, new[] { F, T, F, T, D } },
        { SpreadType.Halfround, 3, new[] { G, R, T, T, D } },
    };

    [Theory]
    [MemberData(nameof(Shapes))]
    public void RowShapesMarkTheirNeighbours(SpreadType shape, int column, DangerType[] expected)
    {
        Tile?[,] grid = Build(new[] { "1 1 1 1 1" }).Segment;
        grid[0, 4]!.SetAsDangerous(null, null, DangerType.Danger);
        Tile spreader = grid[0, column]!;
        spreader.SetAsDangerous(null, null, DangerType.TallTree);
        (spreader.IsDangerSpreader, spreader.dangerSpreadType, spreader.dangerSpreadLength) = (true, shape, 1);
        LevelConstructor.currentSegment = grid;
        LevelConstructor.segmentHasDangerSpreaders = true;

        LevelConstructor.TrySpreadDangers();

        var kinds = new DangerType[5];
        for (int c = 0; c < 5; c++)
        {
            kinds[c] = grid[0, c]!.IsDangerous ? grid[0, c]!.dangerType : G;
        }
        Assert.Equal(expected, kinds);
    }

    [Fact]
    public void EachCellTheSpreadMakesDeadlyTakesTheLookOfWhatKillsThere()
    {
        Tile?[,] grid = Build(new[] { "1 1 1 1 1" }).Segment;
        grid[0, 0]!.SetAsDangerous(null, null, DangerType.Danger);
        Tile spreader = grid[0, 2]!;
        spreader.SetAsDangerous(null, null, DangerType.TallTree);
        (spreader.IsDangerSpreader, spreader.dangerSpreadType, spreader.dangerSpreadLength) = (true, SpreadType.Halfround, 1);
        LevelConstructor.currentSegment = grid;
        LevelConstructor.segmentHasDangerSpreaders = true;

        LevelConstructor.TrySpreadDangers();

        // the spreader draws itself, a cell that killed before keeps its own look, the others show a tree
        // beside it and a riser two out
        Assert.Equal(new[] { MarkLook.None, MarkLook.Tall, MarkLook.None, MarkLook.Tall, MarkLook.Riser },
            Enumerable.Range(0, 5).Select(c => grid[0, c]!.markLook).ToArray());
    }
}
