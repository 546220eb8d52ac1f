namespace Vantorelle.Game.Level.Pipeline;

/// <summary>
/// Stand-in for the segment tracker until the level pipeline is built: it answers the segment
/// the ball is in and the number of segments passed, which the run sets.
/// </summary>
public static class SegmentTracker
{
    /// <summary>The kind of the segment the ball is in.</summary>
    public static int CurrentSegmentTypeAsInt { get; set; }

    /// <summary>The number of segments the ball has passed in the current run.</summary>
    public static int CurrentSegmentCount { get; set; }

    public static void Reset()
    {
        CurrentSegmentTypeAsInt = (int)SegmentType.Start;
        CurrentSegmentCount = 0;
    }
}
