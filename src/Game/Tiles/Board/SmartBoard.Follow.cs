using Vantorelle.Engine.Diagnostics;
using Vantorelle.Game.Run.Control;

namespace Vantorelle.Game.Tiles.Board;

// Following the ball: the current slot, and dropping the oldest segment once the ball is four
// rows into a later one. A dropped segment's tiles are reset for reuse, never destroyed.
public partial class SmartBoard
{
    /// <summary>
    /// Follows the ball into the row it has entered; drops slot 0 when the ball is on row 4 or
    /// later of a segment in slot 1 or higher (one segment per row entered).
    /// </summary>
    public void UpdateCurrentSegment(int currentRowNum)
    {
        if (!TryLocateRow(currentRowNum, out int slot, out int rowInSegment))
        {
            Log.Error("SMBD: ERROR: Attempt to update Board to board number to an invalid number - most likely cause it has reached end of buffered boards");
            return;
        }
        CurrentSegmentIndex = slot;
        if (rowInSegment >= RowsToBufferBehind && slot >= 1)
        {
            ShiftDown();
        }
    }

    /// <summary>
    /// Puts a built segment in the first empty slot and counts its rows and its number. When every
    /// slot is taken the oldest segment is dropped first, with a warning; but while the ball is in
    /// that oldest segment the board gets one slot more instead, so the tiles under the ball are
    /// never reset (only broken content with very short segments gets there).
    /// </summary>
    public void AppendSegment(Tile?[,] segment)
    {
        if (nextFreeSegmentIndex >= allSegments!.Length)
        {
            Log.Warning("SMBD: WARNING: Ran out of Segment Space!  Shifting down segments to make room at end");
            if (SegmentOf(GameManager.BallRowNum) == 0)
            {
                Array.Resize(ref allSegments, allSegments.Length + 1);
            }
            else
            {
                ShiftDown();
            }
        }
        allSegments![nextFreeSegmentIndex] = segment;
        nextFreeSegmentIndex += 1;
        Length += segment.GetLength(0);
        nextSegmentIndex += 1;
    }

    /// <summary>
    /// Drops the segment in slot 0: resets its tiles (but not one set up since for a later segment's
    /// cell), counts its rows and moves the later slots down.
    /// </summary>
    internal void ShiftDown()
    {
        if (allSegments is null || nextFreeSegmentIndex <= 0)
        {
            return;
        }
        Tile?[,]? oldest = allSegments[0];
        if (oldest is not null)
        {
            int rows = oldest.GetLength(0);
            int columns = oldest.GetLength(1);
            for (int r = 0; r < rows; r++)
            {
                for (int c = 0; c < columns; c++)
                {
                    Tile? tile = oldest[r, c];
                    // The root pool hands its objects out in ring order, so with three long
                    // segments on the board a tile of this segment may already have been set up
                    // for a cell of a later one: that cell is not this segment's to reset.
                    if (tile != null && tile.Index.x <= segmentsShifted)
                    {
                        tile.ResetTile();
                    }
                }
            }
            rowsShifted += rows;
        }
        segmentsShifted += 1;
        for (int s = 1; s < nextFreeSegmentIndex; s++)
        {
            allSegments[s - 1] = allSegments[s];
        }
        CurrentSegmentIndex -= 1;
        nextFreeSegmentIndex -= 1;
        allSegments[nextFreeSegmentIndex] = null;
        SegmentGrids.Give(oldest);
    }
}
