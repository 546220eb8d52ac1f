using System.Globalization;
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Game.Run.Control;

namespace Vantorelle.Game.Level.Pipeline;

public static partial class LevelLoader
{
    private static readonly int[,] NoTiles = new int[0, SegmentBucket.RowWidth];

    public static SegmentType ChosenType { get; private set; }

    public static int ChosenDifficulty { get; private set; }

    /// <summary>The index of the segment last chosen within its bucket.</summary>
    public static int ChosenSegmentIndex { get; internal set; }

    /// <summary>The chosen segment; null when nothing could be chosen.</summary>
    public static Segment? ChosenSegment => ChosenBucket?[ChosenSegmentIndex];

    /// <summary>The chosen segment's codes in file order (the caller reads the bottom row first).</summary>
    public static int[,] ChosenSegmentTiles => ChosenSegment?.Tiles ?? NoTiles;

    public static int ChosenSegmentLength => ChosenSegmentTiles.GetLength(0);

    public static int ChosenSegmentWidth => ChosenSegmentTiles.GetLength(1);

    /// <summary>Segments are never mirrored.</summary>
    public static bool ChosenSegmentCanFlip => false;

    public static int ChosenSegmentStart => ChosenBucket?.StartOffset ?? 0;

    public static int ChosenSegmentBucketLength => ChosenBucket?.SegmentsTotal ?? 0;

    private static SegmentBucket? ChosenBucket
    {
        get
        {
            SegmentBucket? bucket = GetGroup(ChosenType)?[ChosenDifficulty];
            return bucket is { IsLoaded: true } ? bucket : null;
        }
    }

    /// <summary>
    /// Chooses the next segment: a start segment first in a world with a random start, else the
    /// forced type (an end segment takes the world's index as its difficulty, another type 0),
    /// else the world's rhythm. A level bucket hands out its segments from the bottom of the map
    /// up and starts over; an end bucket always its first. A type whose file was missing chooses
    /// nothing (<see cref="ChosenSegmentLength"/> 0) and the board decides what that means.
    /// </summary>
    public static void ChooseSegment(int segmentsTravelled, float segmentOffset, SegmentType? forcedType)
    {
        SegmentID id;
        if (segmentsTravelled == 0 && LevelDesigner.RandomStart)
        {
            id = new SegmentID(SegmentType.Start, 0);
        }
        else if (forcedType == SegmentType.End)
        {
            id = new SegmentID(SegmentType.End, GameManager.WorldIndex);
        }
        else if (forcedType is SegmentType forced)
        {
            id = new SegmentID(forced, 0);
        }
        else
        {
            id = LevelDesigner.GetSegmentChoice(segmentsTravelled, BoardLength);
        }
        ChosenType = id.Type;
        ChosenDifficulty = id.Difficulty;

        BucketGroup? group = GetGroup(ChosenType);
        if (group is null)
        {
            Log.Error(string.Format(CultureInfo.InvariantCulture, "LVLD: ERROR: No {0} buckets loaded for world {1}", ChosenType, GameManager.WorldNum));
            return;
        }
        SegmentBucket? bucket = group[ChosenDifficulty];
        if (bucket is null)
        {
            Log.Error("LVLD: ERROR: Attempt to ChooseSegment() of Bucket " + id + ", which has not yet been loaded!");
            return;
        }
        bucket.ChooseSegment();
    }
}
