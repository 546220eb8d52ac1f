/*
 * Checks how board rows get their pieces shown: which row leads the ball, when a missing segment
 * is built, and what happens on a repeated, failing or absent row. The constructor fills a large
 * ground pool and installs a `SegmentMaker` that hands back ten-row grids and counts its calls, so
 * a test can tell exactly how many segments the display code asked for. `RowShown` and `RowHidden`
 * then read the result from the board.
 */
using System.Numerics;
using Vantorelle.Engine.Scene;
using Vantorelle.Game.Level.Pools;
using Vantorelle.Game.Run.Control;
using Vantorelle.Game.Tiles.Board;

namespace Vantorelle.Game.Tests.Tiles.Display;

public sealed class RowDisplayTests : DisplayFixture
{
    private int segmentsMade;

    public RowDisplayTests()
    {
        // Large enough for the biggest test, which shows 26 rows of five tiles, 130 pieces in all.
        Pool(PrefabType.Ground, PrefabName.TileX, size: 200);
        BufferManager.SegmentMaker = _ =>
        {
            segmentsMade++;
            return Grid(10);
        };
    }

    /// <summary>
    /// A plain fixture tile given a ground piece, so that displaying it has something to show.
    /// </summary>
    private static Tile GroundTile()
    {
        Tile tile = NewTile();
        tile.CreateTile(PrefabType.Ground, PrefabName.TileX, Vantorelle.Game.Look.MaterialName.General, 0f);
        return tile;
    }

    private static Tile?[,] Grid(int rows)
    {
        // Read when the grid is built, so a grid has to be appended before the next one is made,
        // or both would carry the same segment number.
        int segment = GameManager.TileBoard.nextSegmentIndex;
        var grid = new Tile?[rows, SmartBoard.Width];
        for (int r = 0; r < rows; r++)
        {
            for (int c = 0; c < SmartBoard.Width; c++)
            {
                Tile tile = GroundTile();
                tile.Index = new Vantorelle.Game.Core.Util.MathUtils.IntTrio(segment, r, c);
                grid[r, c] = tile;
            }
        }
        return grid;
    }

    private static bool RowShown(int row) => Enumerable.Range(0, 5).All(c => GameManager.TileBoard[row, c]!.IsGeoDisplayed);

    /// <summary>
    /// A row the board does not hold counts as hidden, and is tested first so that its cells are
    /// not read.
    /// </summary>
    private static bool RowHidden(int row) =>
        GameManager.TileBoard.IsRowInvalid(row) || Enumerable.Range(0, 5).All(c => !GameManager.TileBoard[row, c]!.IsGeoDisplayed);

    /// <summary>
    /// Ball row 10 plus 25 gives 35. The three segments appended cover rows 0 to 29, so
    /// `DisplayRow` has to build one more, rows 30 to 39, and it shows row 35 without its
    /// neighbours.
    /// </summary>
    [Fact]
    public void TheLeadingRowIsTwentyFiveAheadOfTheBall()
    {
        GameManager.BallRowNum = 10;
        for (int i = 0; i < 3; i++)
        {
            GameManager.TileBoard.AppendSegment(Grid(10));
        }

        BufferManager.DisplayRow();

        Assert.Equal(35, BufferManager.GetLeadingRow());
        Assert.True(RowShown(35));
        Assert.True(RowHidden(34));
        Assert.True(RowHidden(36));
        Assert.Equal(1, segmentsMade);
    }

    [Fact]
    public void TheStartingRowsRunFromTheGivenRowToTheLeadingRow()
    {
        // With the ball in row 0 the leading row is 25, so rows 0 to 25 are shown. That takes
        // three segments of ten on an empty board; row 26 then exists but stays hidden.
        BufferManager.DisplayStartingRows(0);

        Assert.All(Enumerable.Range(0, 26), r => Assert.True(RowShown(r), "row " + r));
        Assert.True(RowHidden(26));
        Assert.Equal(3, segmentsMade);
    }

    [Fact]
    public void ARowNotBuiltYetBuildsExactlyOneSegmentAndNothingIsBuiltPastAFinishedWorld()
    {
        GameManager.TileBoard.AppendSegment(Grid(10));

        // Ten rows exist, so row 12 needs a single segment, rows 10 to 19. Once the world is
        // finished at row 19, asking for row 20 builds nothing.
        BufferManager.DisplayRow(12);
        Assert.Equal(1, segmentsMade);
        Assert.True(RowShown(12));

        GameManager.TileBoard.WorldIsFinished = true;
        GameManager.TileBoard.FinalRow = 19;
        BufferManager.DisplayRow(20);
        Assert.Equal(1, segmentsMade);
        Assert.True(GameManager.TileBoard.IsRowInvalid(20));
    }

    [Fact]
    public void AShownRowIsNotShownAgainButStillLinksItsRotationChildren()
    {
        Tile[,] tiles = Segment(1, (_, _) => GroundTile());
        BufferManager.TryAffectRow(0, false);
        Transform parentGround = tiles[0, 0].GeoTransform!;
        // The links are set after the first showing, so the second call is the one that must
        // attach tiles 1 to 4 to the ground piece in column 0.
        for (int c = 1; c < 5; c++)
        {
            tiles[0, c].IsNeedRotation = true;
            tiles[0, c].IsAnimChild = true;
            tiles[0, c].AnimParentTileNum = 0;
        }
        // Taken before the second call: showing the tiles again would fetch other pieces from the
        // pool and this comparison would fail.
        Transform?[] before = Enumerable.Range(0, 5).Select(c => tiles[0, c].GeoTransform).ToArray();

        BufferManager.TryAffectRow(0, false);

        Assert.Equal(before, Enumerable.Range(0, 5).Select(c => tiles[0, c].GeoTransform).ToArray());
        // `LastIndex` is the index of the last entry, so four children give 3 + 1.
        Assert.Equal(4, tiles[0, 0].childrenTileGeos!.LastIndex + 1);
        Assert.True(tiles[0, 0].HasChildGeosDisplayed);
        Assert.All(Enumerable.Range(1, 4), c => Assert.Same(parentGround, tiles[0, c].GeoTransform!.Parent));
    }

    [Fact]
    public void ATileThatFailsToShowIsLoggedAndTheRestOfTheRowIsShown()
    {
        Tile[,] tiles = Segment(1, (_, c) =>
        {
            Tile tile = GroundTile();
            if (c == 1)
            {
                // No Riser pool exists in this test, so displaying the tile in column 1 fails. The
                // error must stay with that tile and let columns 2 to 4 be shown after it.
                tile.AddToTile(PrefabType.Enemy, PrefabName.Riser);
            }
            return tile;
        });

        BufferManager.TryAffectRow(0, false);

        Assert.Contains("display = Riser", Log.Errors);
        Assert.Contains(Log.Errors, e => e.Contains("Tile.Display==>5==>", StringComparison.Ordinal));
        Assert.All(new[] { 0, 2, 3, 4 }, c => Assert.NotNull(tiles[0, c].GeoTransform));
    }

    [Fact]
    public void ARowTheBoardDoesNotHoldIsReported()
    {
        // The board is empty here, so row 7 does not exist; the call must return with a warning
        // and not throw.
        BufferManager.TryAffectRow(7, false);

        Assert.Contains("BFMN: WARNING: WTF - tried to affect a row that didn't exist, specifically 7", Log.Warnings);
    }
}
