/*
 * Checks the store of tile grids kept by size: building a segment takes a grid out, Give puts it
 * back, and the number kept never passes KeptPerSize.
 */
using Vantorelle.Game.Level.Pipeline;
using Vantorelle.Game.Tests.Level.Pipeline;
using Vantorelle.Game.Tiles.Board;

namespace Vantorelle.Game.Tests.Tiles.Board;

public sealed class SegmentGridsTests : SegmentFixture
{
    [Fact]
    public void A_segment_is_built_into_a_grid_made_ahead_and_a_given_back_grid_is_built_into_again_cleared()
    {
        SegmentGrids.MakeAhead(new[] { 2, 0 }, SmartBoard.Width);
        // Asking for the same size again must not add to a full stock.
        SegmentGrids.MakeAhead(new[] { 2 }, SmartBoard.Width);
        Assert.Equal(SegmentGrids.KeptPerSize, SegmentGrids.KeptCount(2, SmartBoard.Width));

        LevelConstructor.SegmentData first = Build(new[] { "1 1 1 1 1", "1 1 1 1 1" });
        Assert.Equal(SegmentGrids.KeptPerSize - 1, SegmentGrids.KeptCount(2, SmartBoard.Width));
        SegmentGrids.Give(first.Segment);
        SegmentGrids.Give(first.Segment); // a grid is kept once
        Assert.Equal(SegmentGrids.KeptPerSize, SegmentGrids.KeptCount(2, SmartBoard.Width));

        // The last string is row 0, so a grid not cleared before reuse would still hold the first
        // segment's tile at [0, 0].
        LevelConstructor.SegmentData second = Build(new[] { "1 1 1 1 1", "0 0 1 0 0" });
        Assert.Same(first.Segment, second.Segment);
        Assert.Null(second.Segment[0, 0]);
        Assert.NotNull(second.Segment[0, 2]);
    }

    [Fact]
    public void A_size_keeps_no_more_grids_than_a_board_can_hold()
    {
        for (int i = 0; i < SegmentGrids.KeptPerSize + 2; i++)
        {
            SegmentGrids.Give(new Tile?[4, SmartBoard.Width]);
        }
        Assert.Equal(SegmentGrids.KeptPerSize, SegmentGrids.KeptCount(4, SmartBoard.Width));
        // Width is part of the size, so grids of 4 rows at the board's width do not count for
        // width 3.
        Assert.Equal(0, SegmentGrids.KeptCount(4, 3));
    }
}
