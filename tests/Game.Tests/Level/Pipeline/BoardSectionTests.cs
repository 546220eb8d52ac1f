/*
 * Checks how LevelConstructor walks a grid of tiles: the connected section around a tile, the
 * neighbours of a section and single steps in a direction. Segments are written as rows of tile
 * codes, built by the fixture and, where a test needs the board, appended to it by PutOnBoard.
 * Indexes are trios of segment, row and column.
 */
using Vantorelle.Game.Core.Collections;
using Vantorelle.Game.Core.Util;
using Vantorelle.Game.Level.Pipeline;
using Vantorelle.Game.Run.Control;
using Vantorelle.Game.Tiles.Board;

namespace Vantorelle.Game.Tests.Level.Pipeline;

public sealed class BoardSectionTests : SegmentFixture
{
    private static MathUtils.IntTrio At(int segment, int row, int column) => new(segment, row, column);

    /// <summary>
    /// Prints each index as three digits with no separator, so 110 is segment 1, row 1, column 0;
    /// this stays readable only while each part is below ten.
    /// </summary>
    private static string Text(ArrayUtils.List<MathUtils.IntTrio> section) =>
        string.Join(" ", Enumerable.Range(0, section.Length).Select(i => $"{section[i].x}{section[i].y}{section[i].z}"));

    private void PutOnBoard(params string[][] segments)
    {
        for (int n = 0; n < segments.Length; n++)
        {
            // The offset is the board's length before this append, so each segment starts where
            // the one before it ended.
            GameManager.TileBoard.AppendSegment(Build(segments[n], number: n, offset: GameManager.TileBoard.Length).Segment);
        }
    }

    [Fact]
    public void ABoardSectionKeepsToItsSegmentAndStopsAtGaps()
    {
        PutOnBoard(new[] { "1 1 1 1 1", "1 1 1 1 1" }, new[] { "1 1 0 1 1", "1 1 0 1 1" });
        // The gap in column 2 runs through both rows, so columns 3 and 4 are not reached from
        // column 0.
        Assert.Equal("100 110 111 101", Text(LevelConstructor.GetTileSection(At(1, 0, 0))));
        Assert.Equal(10, LevelConstructor.GetTileSection(At(0, 1, 4)).Length);
        Assert.Equal("000", Text(LevelConstructor.GetTileSection(At(0, 0, 0))).Split(' ')[0]);
    }

    [Fact]
    public void TheAdjacentsOfASectionAreListedSideBySideOnce()
    {
        PutOnBoard(new[] { "1 1 1 1 1", "1 1 0 1 1" });
        Tile?[,] grid = LevelConstructor.currentSegment!;
        ArrayUtils.List<MathUtils.IntTrio> adjacents = LevelConstructor.GetSectionAdjacents(new[] { grid[0, 0]!, grid[0, 1]! });
        // The two tiles above come first, then the right and left neighbours, which are the two
        // given tiles themselves.
        Assert.Equal("010 011 001 000", Text(adjacents));
    }

    [Fact]
    public void GridStepsFollowTheDirections()
    {
        // A step to the top adds one to the row and a step to the left takes one from the column,
        // so row 3, column 2 becomes row 4, column 1.
        Assert.Equal(At(2, 4, 1), LevelConstructor.AdjacentIndex(At(2, 3, 2), Direction.TopLeft));
        Assert.Equal(At(2, 2, 3), LevelConstructor.AdjacentIndex(At(2, 3, 2), Direction.BottomRight));
        Assert.Equal(At(2, 3, 2), LevelConstructor.AdjacentIndex(At(2, 3, 2), Direction.Null));
        Tile?[,] grid = Build(new[] { "1 1 1 1 1" }).Segment;
        Assert.Same(grid[0, 1], LevelConstructor.AdjacentTile(Direction.Right, grid[0, 0], grid));
        // The grid has a single row, so a step up leaves it and answers null instead of throwing.
        Assert.Null(LevelConstructor.AdjacentTile(Direction.Top, grid[0, 0], grid));
        Assert.Null(LevelConstructor.AdjacentTile(Direction.Left, null, grid));
    }
}
