using System.Globalization;
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Engine.Runtime;
using Vantorelle.Game.Core.Collections;
using Vantorelle.Game.Run.PlayerState;

namespace Vantorelle.Game.Level.Pipeline;

/// <summary>
/// Keeps the segments built into the world in order with the board row each begins at, and
/// follows the ball from segment to segment: the current, last and next segment, the segments
/// passed, and each passed segment's type for the player statistics. The segment builder feeds
/// it; the run moves it one row at a time.
/// </summary>
public static partial class SegmentTracker
{
    /// <summary>The row of the first segment the ball starts on.</summary>
    public const int startingRow = 2;

    /// <summary>Segments queued ahead of the ball at once, with room to spare (the board holds three or four).</summary>
    private const int QueueRoom = 16;

    /// <summary>Segment offsets a world keeps (the longest world has about forty segments); beyond, the list grows.</summary>
    private const int OffsetRoom = 256;

    // A queue keeps its storage when it empties (the collection library's list drops it), so the
    // segments queued one after another in play allocate nothing.
    private static Queue<SegmentID> segmentQueue = new(QueueRoom);
    private static ArrayUtils.List<float> segmentOffsets = new();
    private static int rowsLeftThisSegment;
    private static bool haveBoards;
    private static bool initialized;
    private static bool warnedEmptyQueue;

    static SegmentTracker() => EngineRuntime.Resetting += ResetAll;

    public static SegmentID CurrentSegmentID { get; private set; }

    public static SegmentID LastSegmentID { get; private set; }

    public static SegmentID LatestSegmentID { get; private set; }

    public static SegmentID NextSegmentID { get; private set; }

    public static bool HasLastSegment { get; private set; }

    public static bool HasNextSegment { get; private set; }

    /// <summary>Segments passed since the reset.</summary>
    public static int CurrentSegmentCount { get; private set; }

    /// <summary>Rows the ball still has to enter before the next segment becomes current.</summary>
    public static int RowsLeftThisSegment => rowsLeftThisSegment;

    /// <summary>
    /// Starts a world's tracking (its segment 0 is being built). The records of the last world and
    /// whether a next segment was known stay until they are replaced.
    /// </summary>
    public static void Reset()
    {
        segmentQueue.Clear();
        segmentOffsets.Clear();
        // Room for a whole world's segments, so that adding one in play allocates nothing.
        segmentOffsets.Reserve(OffsetRoom);
        rowsLeftThisSegment = 0;
        haveBoards = false;
        HasLastSegment = false;
        CurrentSegmentCount = 0;
        warnedEmptyQueue = false;
        initialized = true;
    }

    public static void TryInitialize()
    {
        if (!initialized)
        {
            Reset();
        }
    }

    /// <summary>
    /// Records a built segment: its number, where it came from, its rows and the board row it
    /// begins at. The bucket's size and whether it was mirrored are not kept.
    /// </summary>
    public static void AddSegment(int number, SegmentType type, int difficulty, int bucketNumber, int rowsTotal, float offset, int bucketsTotal, bool wasFlipped)
    {
        TryInitialize();
        LatestSegmentID = new SegmentID(number, type, rowsTotal, difficulty, bucketNumber);
        segmentQueue.Enqueue(LatestSegmentID);
        if (!haveBoards)
        {
            // The first segment stays at the head of the queue until the first change.
            CurrentSegmentID = LatestSegmentID;
            rowsLeftThisSegment = rowsTotal - startingRow;
            haveBoards = true;
        }

        int index = segmentOffsets.Length;
        segmentOffsets.Add(offset);
        if (number != index)
        {
            Log.Warning(string.Format(
                CultureInfo.InvariantCulture,
                "BTTK: DEBUG: Problem adding Segment Offset - Segment {5}'s offset was stored under index {6}.  Will cause issues attempting to use SegmentTracket.GetOffset(int segmentIndex)\n(Segment type {0}, difficulty {1}, number {2}, length {3} rows and offset {4})",
                type,
                difficulty,
                bucketNumber,
                rowsTotal,
                offset,
                number,
                index));
        }
    }

    /// <summary>
    /// The ball entered a new row. When it enters the first row of the next segment, the segment
    /// it left counts as survived and the next one becomes current.
    /// </summary>
    public static void OnMoveForward()
    {
        rowsLeftThisSegment -= 1;
        if (rowsLeftThisSegment != 0)
        {
            return;
        }
        PlayerProfiler.AddNewSurvived(CurrentSegmentID.Type);

        // Before the first change the current segment is still the head of the queue.
        int queuedAfterCurrent = HasLastSegment ? segmentQueue.Count : segmentQueue.Count - 1;
        if (queuedAfterCurrent < 1)
        {
            // The board builds well ahead of the ball, so this only happens past the world's end.
            HasNextSegment = false;
            if (!warnedEmptyQueue)
            {
                warnedEmptyQueue = true;
                Log.Warning("SGTK: WARNING: No segment queued after " + CurrentSegmentID.Number.ToString(CultureInfo.InvariantCulture));
            }
            return;
        }

        if (HasLastSegment)
        {
            LastSegmentID = CurrentSegmentID;
        }
        else
        {
            LastSegmentID = segmentQueue.Dequeue();
            HasLastSegment = true;
        }

        CurrentSegmentID = segmentQueue.Dequeue();
        rowsLeftThisSegment = CurrentSegmentID.TotalRows;

        HasNextSegment = segmentQueue.Count > 0;
        if (HasNextSegment)
        {
            NextSegmentID = segmentQueue.Peek();
        }
        CurrentSegmentCount += 1;
    }

    /// <summary>The board row where the segment begins; 0 with a warning when none was recorded for it.</summary>
    public static float GetSegmentOffset(int segmentNumber)
    {
        if (segmentNumber >= 0 && segmentNumber < segmentOffsets.Length)
        {
            return segmentOffsets[segmentNumber];
        }
        Log.Warning(string.Format(
            CultureInfo.InvariantCulture,
            "SGTK: ERROR: Was unable to find segmentNumber {0} in segmentOffsets, whose indexes range from 0 to {1}",
            segmentNumber,
            segmentOffsets.LastIndex));
        return 0f;
    }

    /// <summary>Everything back to the start of the process, the records included (for tests).</summary>
    internal static void ResetAll()
    {
        segmentQueue = new Queue<SegmentID>(QueueRoom);
        segmentOffsets = new ArrayUtils.List<float>();
        rowsLeftThisSegment = 0;
        haveBoards = false;
        initialized = false;
        warnedEmptyQueue = false;
        CurrentSegmentID = default;
        LastSegmentID = default;
        LatestSegmentID = default;
        NextSegmentID = default;
        HasLastSegment = false;
        HasNextSegment = false;
        CurrentSegmentCount = 0;
    }

    /// <summary>Puts the ball in a segment of the type after that many segments, without counting anything (for tests of the statistics).</summary>
    internal static void PlaceForTests(SegmentType type, int segmentsPassed)
    {
        CurrentSegmentID = new SegmentID(segmentsPassed, type, 0, 0, 0);
        CurrentSegmentCount = segmentsPassed;
    }
}
