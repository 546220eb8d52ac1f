/*
 * Derives the tracker's current, latest, last and next segment records as types, numbers or text,
 * computing each at every read and storing nothing. Last and next depend on their Has flags;
 * current and latest are read unguarded.
 */
using System.Globalization;

namespace Vantorelle.Game.Level.Pipeline;

public static partial class SegmentTracker
{
    private const string NoSegment = "Null";

    public static string CurrentSegmentCountAsString => CurrentSegmentCount.ToString(CultureInfo.InvariantCulture);

    public static SegmentType CurrentSegmentType => CurrentSegmentID.Type;

    public static int CurrentSegmentTypeAsInt => (int)CurrentSegmentID.Type;

    /// <summary>
    /// The bucket difficulty alone: "2" for difficulty 2, whatever the type or number.
    /// </summary>
    public static string CurrentSegmentIDAsString => CurrentSegmentID.ToString();

    public static SegmentType LatestSegmentType => LatestSegmentID.Type;

    public static int LatestSegmentTypeAsInt => (int)LatestSegmentID.Type;

    public static string LatestSegementIDAsString => LatestSegmentID.ToString();

    /// <summary>The type of the segment passed last; <see cref="SegmentType.Start"/> before the first change.</summary>
    public static SegmentType LastSegmentType => HasLastSegment ? LastSegmentID.Type : SegmentType.Start;

    /// <summary>The number of the last segment's type; -1 before the first change.</summary>
    public static int LastSegmentTypeAsInt => HasLastSegment ? (int)LastSegmentID.Type : -1;

    public static string LastSegmentIDAsString => HasLastSegment ? LastSegmentID.ToString() : NoSegment;

    /// <summary>
    /// Reset leaves HasNextSegment unchanged, so the previous world's next segment can show here
    /// until OnMoveForward changes segment.
    /// </summary>
    public static SegmentType NextSegmentType => HasNextSegment ? NextSegmentID.Type : SegmentType.Start;

    /// <summary>
    /// Here -1 tells a missing segment from a Start segment, which is 0; NextSegmentType gives
    /// Start for both.
    /// </summary>
    public static int NextSegmentTypeAsInt => HasNextSegment ? (int)NextSegmentID.Type : -1;

    public static string NextSegmentIDAsString => HasNextSegment ? NextSegmentID.ToString() : NoSegment;
}
