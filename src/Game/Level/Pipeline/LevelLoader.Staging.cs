namespace Vantorelle.Game.Level.Pipeline;

public static partial class LevelLoader
{
    /// <summary>Rows of starting room in the shared staging list.</summary>
    public const int maxSegmentSize = 100;

    // The rows of the segment being read, shared by every segment: beginning a segment empties it,
    // completing one copies it into the segment's grid, so reading allocates only the final grids.
    private static int[] stagedCells = new int[maxSegmentSize * SegmentBucket.RowWidth];
    private static int stagedRows;

    internal static int StagedRowCount => stagedRows;

    internal static void BeginStaging() => stagedRows = 0;

    /// <summary>Adds an empty row and answers its index.</summary>
    internal static int StageRow()
    {
        int needed = (stagedRows + 1) * SegmentBucket.RowWidth;
        if (needed > stagedCells.Length)
        {
            Array.Resize(ref stagedCells, stagedCells.Length * 2);
        }
        Array.Clear(stagedCells, stagedRows * SegmentBucket.RowWidth, SegmentBucket.RowWidth);
        return stagedRows++;
    }

    internal static void SetStaged(int row, int column, int code) => stagedCells[(row * SegmentBucket.RowWidth) + column] = code;

    internal static int[,] CopyStaged()
    {
        var grid = new int[stagedRows, SegmentBucket.RowWidth];
        for (int r = 0; r < stagedRows; r++)
        {
            for (int c = 0; c < SegmentBucket.RowWidth; c++)
            {
                grid[r, c] = stagedCells[(r * SegmentBucket.RowWidth) + c];
            }
        }
        return grid;
    }

    internal static void ClearStaging()
    {
        stagedRows = 0;
        if (stagedCells.Length > maxSegmentSize * SegmentBucket.RowWidth)
        {
            stagedCells = new int[maxSegmentSize * SegmentBucket.RowWidth];
        }
    }
}
