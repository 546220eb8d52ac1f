using System.Globalization;
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Game.Level.Pipeline;
using Vantorelle.Game.Run.Control;
using Vantorelle.Game.Tiles.Board;

namespace Vantorelle.Game.Level.Pools;

// Showing the track 25 rows ahead of the ball, building the next segment just in time.
public partial class BufferManager
{
    /// <summary>
    /// When set, the next segment comes from here instead of the board's own construction: the
    /// fixture worlds of the demo and the benchmark, which have no layout files to build from.
    /// </summary>
    public static Func<SmartBoard, Tile?[,]?>? SegmentMaker { get; set; }

    /// <summary>The row shown as the ball enters its row: 25 ahead.</summary>
    public static int GetLeadingRow() => GameManager.BallRowNum + RowsToBufferAhead;

    /// <summary>Shows the leading row (the run calls it at every new ball row).</summary>
    public static void DisplayRow() => DisplayRow(GetLeadingRow());

    /// <summary>
    /// Shows one board row; a row not built yet first has the board add its next segment. Nothing
    /// happens beyond a finished world.
    /// </summary>
    public static void DisplayRow(int rowNumToDisplay)
    {
        SmartBoard board = GameManager.TileBoard;
        if (!board.RowIsWithinWorld(rowNumToDisplay))
        {
            return;
        }
        if (board.IsRowInvalid(rowNumToDisplay))
        {
            LevelDesigner.TryChangeGeneratingTheme(rowNumToDisplay);
            if (SegmentMaker is null)
            {
                board.AddSegment();
            }
            else if (SegmentMaker(board) is Tile?[,] segment)
            {
                board.AppendSegment(segment);
            }
            if (board.RowIsNotWithinWorld(rowNumToDisplay))
            {
                return;
            }
        }
        TryAffectRow(rowNumToDisplay, false);
    }

    /// <summary>The first row of the last starting display asked for (read by the board's tests).</summary>
    internal static int? lastStartingRowForTests;

    /// <summary>While set, a starting display is only noted (tests of the board's own growth).</summary>
    internal static bool noteStartingRowsOnlyForTests;

    /// <summary>Shows every row from <paramref name="number"/> up to the leading row.</summary>
    public static void DisplayStartingRows(int number)
    {
        lastStartingRowForTests = number;
        if (noteStartingRowsOnlyForTests)
        {
            return;
        }
        for (int r = number; r <= GetLeadingRow(); r++)
        {
            DisplayRow(r);
        }
    }

    /// <summary>
    /// Shows the tiles of one row not shown yet, then links every tile of the row to its rotation
    /// parent. One tile failing to show is logged and the rest of the row goes on.
    /// </summary>
    public static void TryAffectRow(int rowNum, bool recordActions)
    {
        SmartBoard board = GameManager.TileBoard;
        if (!board.IsRowValid(rowNum))
        {
            Log.Warning(string.Format(CultureInfo.InvariantCulture, "BFMN: WARNING: WTF - tried to affect a row that didn't exist, specifically {0}", rowNum));
            return;
        }
        for (int column = 0; column < SmartBoard.Width; column++)
        {
            Tile? tile = board[rowNum, column];
            if (tile != null && tile.IsGeoNotDisplayed)
            {
                try
                {
                    tile.Display();
                }
                catch (Exception e)
                {
                    Log.Error("BFMN: ERROR: " + e.Message);
                }
            }
        }
        for (int column = 0; column < SmartBoard.Width; column++)
        {
            Tile? tile = board[rowNum, column];
            if (tile != null)
            {
                try
                {
                    tile.ApplyRotationParent();
                }
                catch (Exception e)
                {
                    Log.Error("BFMN: ERROR: " + e.Message);
                }
            }
        }
    }
}
