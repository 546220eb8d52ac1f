using System.Globalization;
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Game.Core.Util;

namespace Vantorelle.Game.Tiles.Board;

// Finding rows and tiles: by absolute row and column, or by segment number, row within the
// segment and column. Every lookup walks at most the 25 slots and allocates nothing.
public partial class SmartBoard
{
    /// <summary>The tile at an absolute row and column, or none off the board; a store off the board is ignored.</summary>
    public Tile? this[int rowIndex, int tileIndex]
    {
        get => TryLocate(rowIndex, tileIndex, out int slot, out int row) ? allSegments![slot]![row, tileIndex] : null;
        set
        {
            if (TryLocate(rowIndex, tileIndex, out int slot, out int row))
            {
                allSegments![slot]![row, tileIndex] = value;
            }
        }
    }

    /// <summary>
    /// The tile at a segment number, row within that segment and column; off the board it gives
    /// none (a store is ignored) and logs the position. Check with <see cref="IsValid(int, int, int)"/> first.
    /// </summary>
    public Tile? this[int segmentIndex, int rowIndex, int tileIndex]
    {
        get
        {
            if (IsValid(segmentIndex, rowIndex, tileIndex))
            {
                return allSegments![segmentIndex - segmentsShifted]![rowIndex, tileIndex];
            }
            LogNoSlot(segmentIndex, rowIndex, tileIndex);
            return null;
        }
        set
        {
            if (IsValid(segmentIndex, rowIndex, tileIndex))
            {
                allSegments![segmentIndex - segmentsShifted]![rowIndex, tileIndex] = value;
                return;
            }
            LogNoSlot(segmentIndex, rowIndex, tileIndex);
        }
    }

    /// <summary>The same as the three-number form with (x, y, z) = (segment number, row, column).</summary>
    public Tile? this[MathUtils.IntTrio tileIndex]
    {
        get => this[tileIndex.x, tileIndex.y, tileIndex.z];
        set => this[tileIndex.x, tileIndex.y, tileIndex.z] = value;
    }

    /// <summary>The grid of the ball's slot; none (with an error line) when there is none.</summary>
    public Tile?[,]? CurrentSegment
    {
        get
        {
            if (allSegments is null)
            {
                Log.Error("SMBD: ERROR: Attempt to get CurrentBoard when allBoards is null");
                return null;
            }
            if (CurrentSegmentIndex < 0 || CurrentSegmentIndex >= allSegments.Length)
            {
                Log.Error(string.Format(CultureInfo.InvariantCulture,
                    "SMBD: ERROR: Attempt to get CurrentBoard using invalid currentBoardIndex (value was {0}, which was outside range of boards 0 to {1}",
                    CurrentSegmentIndex, allSegments.Length - 1));
                return null;
            }
            return allSegments[CurrentSegmentIndex];
        }
        set
        {
            if (allSegments is not null && CurrentSegmentIndex >= 0 && CurrentSegmentIndex < allSegments.Length)
            {
                allSegments[CurrentSegmentIndex] = value;
            }
        }
    }

    /// <summary>Columns of the ball's segment; the board's width while there is none.</summary>
    public int CurrentWidth
    {
        get
        {
            Tile?[,]? current = allSegments is not null && CurrentSegmentIndex >= 0 && CurrentSegmentIndex < allSegments.Length
                ? allSegments[CurrentSegmentIndex]
                : null;
            return current?.GetLength(1) ?? Width;
        }
    }

    public bool IsRowValid(int row) => row >= rowsShifted && row < Length;

    public bool IsRowInvalid(int row) => !IsRowValid(row);

    public bool IsValid(int row, int column) => IsRowValid(row) && column >= 0 && column < CurrentWidth;

    public bool IsValid(int segment, int row, int column)
    {
        int slot = segment - segmentsShifted;
        if (allSegments is null || row < 0 || column < 0 || slot < 0 || slot >= allSegments.Length || slot >= nextFreeSegmentIndex)
        {
            return false;
        }
        Tile?[,]? grid = allSegments[slot];
        return grid is not null && row < grid.GetLength(0) && column < grid.GetLength(1);
    }

    public bool IsValid(MathUtils.IntTrio index) => IsValid(index.x, index.y, index.z);

    public bool IsInvalid(int row, int column) => !IsValid(row, column);

    public bool IsInvalid(int segment, int row, int column) => !IsValid(segment, row, column);

    public bool IsInvalid(MathUtils.IntTrio index) => !IsValid(index);

    public bool IsNull(int row, int column) => !IsValid(row, column) || this[row, column] == null;

    public bool IsNull(int segment, int row, int column) =>
        !IsValid(segment, row, column) || allSegments![segment - segmentsShifted]![row, column] == null;

    public bool IsNull(MathUtils.IntTrio index) => IsNull(index.x, index.y, index.z);

    public bool IsNotNull(int row, int column) => !IsNull(row, column);

    public bool IsNotNull(int segment, int row, int column) => !IsNull(segment, row, column);

    public bool IsNotNull(MathUtils.IntTrio index) => !IsNull(index);

    public bool RowIsWithinWorld(int row) => !WorldIsFinished || row <= FinalRow;

    public bool RowIsNotWithinWorld(int row) => WorldIsFinished && row > FinalRow;

    /// <summary>The slot holding an absolute row, -1 when none does.</summary>
    public int SegmentOf(int rowNum) => TryLocateRow(rowNum, out int slot, out _) ? slot : -1;

    /// <summary>(slot, row within the segment, column) of an absolute position; (0, 0, 0) with an error line off the board.</summary>
    public MathUtils.IntTrio ToIndex(int rowNum, int tileNum)
    {
        if (TryLocate(rowNum, tileNum, out int slot, out int row))
        {
            return new MathUtils.IntTrio(slot, row, tileNum);
        }
        Log.Error(string.Format(CultureInfo.InvariantCulture,
            "STBD: ERROR: Was unable to get three-part index from two-part index: {0}, {1}.  Returning 0, 0, 0 index as result",
            rowNum, tileNum));
        return MathUtils.IntTrio.Zero;
    }

    /// <summary>Finds the slot and the row within its segment of an absolute row.</summary>
    private bool TryLocateRow(int row, out int slot, out int rowInSegment)
    {
        slot = -1;
        rowInSegment = -1;
        if (allSegments is null || nextFreeSegmentIndex <= 0)
        {
            return false;
        }
        int r = row - rowsShifted;
        if (r < 0)
        {
            return false;
        }
        for (int s = 0; s < nextFreeSegmentIndex && s < allSegments.Length; s++)
        {
            Tile?[,]? grid = allSegments[s];
            int rows = grid?.GetLength(0) ?? 0;
            if (r < rows)
            {
                slot = s;
                rowInSegment = r;
                return true;
            }
            r -= rows;
        }
        return false;
    }

    private bool TryLocate(int row, int column, out int slot, out int rowInSegment) =>
        TryLocateRow(row, out slot, out rowInSegment) && column >= 0 && column < allSegments![slot]!.GetLength(1);

    private static void LogNoSlot(int segment, int row, int column) =>
        Log.Error(string.Format(CultureInfo.InvariantCulture, "STBD: ERROR: No tile slot for index {0}",
            new MathUtils.IntTrio(segment, row, column)));
}
