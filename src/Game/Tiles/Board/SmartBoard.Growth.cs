using System.Globalization;
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Game.Level.Pipeline;
using Vantorelle.Game.Level.Pools;
using Vantorelle.Game.Run.Control;

namespace Vantorelle.Game.Tiles.Board;

// Emptying the board for a run and growing it by whole segments until the world's end segment.
public partial class SmartBoard
{
    private bool noSegmentReported;

    /// <summary>Empties the board for a plain start and has the pools show the starting rows from row 0.</summary>
    public void Reset()
    {
        EmptyBoard();
        noSegmentReported = false;
        BufferManager.DisplayStartingRows(0);
    }

    /// <summary>Empties the board for a run resumed at <paramref name="startRowNumber"/> and shows the rows from there.</summary>
    public void ArchivingReset(int startRowNumber)
    {
        EmptyBoard();
        noSegmentReported = false;
        BufferManager.DisplayStartingRows(startRowNumber);
    }

    /// <summary>
    /// Builds the next segment at row <see cref="Length"/> and appends it. Once the world's goal
    /// length is reached the world is finished, the finish line shown and the end segment added
    /// at once; after that only a forced type builds anything. When no segment can be built (a
    /// missing layout file) the world ends where it is, with one error line.
    /// </summary>
    public void AddSegment(SegmentType? forcedType = null, bool res = false)
    {
        if (WorldIsFinished && forcedType is null)
        {
            return;
        }
        LevelConstructor.SegmentData? built = LevelConstructor.CreateSegment(nextSegmentIndex, Length, forcedType);
        if (built is null)
        {
            EndWithoutSegment();
            return;
        }
        Tile?[,] grid = built.Value.Segment;
        int n = grid.GetLength(0);
        if (forcedType == SegmentType.End)
        {
            FinalRow = Length + n - 1;
            GameManager.SetWorldEnd(n, Length + n);
        }
        AppendSegment(grid);
        if (WorldIsNotFinished && LevelDesigner.WorldIsNotEndless && Length >= LevelDesigner.WorldLength)
        {
            WorldIsFinished = true;
            FinishManager.ShowFinishAt(Length + 1);
            AddSegment(SegmentType.End, res);
        }
    }

    private void EndWithoutSegment()
    {
        if (!noSegmentReported)
        {
            noSegmentReported = true;
            Log.Error(string.Format(CultureInfo.InvariantCulture, "SMBD: ERROR: No segment for world {0}; the world ends at row {1}",
                GameManager.WorldNum, Length - 1));
        }
        WorldIsFinished = true;
        FinalRow = Length - 1;
    }
}
