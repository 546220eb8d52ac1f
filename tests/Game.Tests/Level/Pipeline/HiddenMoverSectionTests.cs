using Vantorelle.Game.Level.Pipeline;
using Vantorelle.Game.Tiles.Board;

namespace Vantorelle.Game.Tests.Level.Pipeline;

// World 40's hidden movers: a row of hidden forward movers with a row of hidden automatic movers
// ahead, between rows of hidden checkered ground, is one section of those two rows (checkered ground
// joins nothing), so it lies within the rows the hidden-row mode shows and the automatic row moves
// with the forward one. Joined to plain hidden ground, the same row takes the whole stretch in.
public sealed class HiddenMoverSectionTests : SegmentFixture
{
    private const string Hidden = "433 433 433 433 433";
    private const string Checkered = "434 434 434 434 434";

    [Fact]
    public void BetweenCheckeredRowsTheMoversAreOneSectionOfTheirTwoRows()
    {
        // rows top of the map first: played bottom-up, the forward movers (row 3) come before the automatic ones (row 2)
        Tile?[,] g = Build(new[] { Hidden, Checkered, "436 436 436 436 436", "435 435 435 435 435", Checkered, Hidden }).Segment;

        for (int c = 0; c < 5; c++)
        {
            Assert.True(g[2, c]!.IsMover && g[3, c]!.IsMover, "column " + c);
            Assert.True(g[2, c]!.IsHidden && g[3, c]!.IsHidden);
            foreach (int r in new[] { 0, 1, 4, 5 })
            {
                Assert.False(g[r, c]!.IsMover || g[r, c]!.IsMoverAuto, "row " + r + " column " + c);
            }
        }
        Assert.True(2 <= Vantorelle.Game.Run.Control.GameManager.HiddenRowsShownAhead);
    }

    [Fact]
    public void JoinedToHiddenGroundAnAutomaticRowTakesTheWholeStretchInAndNoForwardMoverMovesIt()
    {
        Tile?[,] g = Build(new[] { Hidden, Hidden, "436 436 436 436 436", Hidden, Hidden, Hidden, Hidden, Hidden }).Segment;

        Assert.All(Enumerable.Range(0, 8), r => Assert.True(g[r, 0]!.IsMoverAuto && !g[r, 0]!.IsMover, "row " + r));
    }
}
