/*
 * Feeds hand-made segment lists to the static SegmentTracker and walks them row by row, checking
 * which segment is current, last and next. It also checks the survival counts passed to
 * PlayerProfiler, the messages logged when a segment or offset doesn't fit, and the text form of a
 * SegmentID. Tests that walk start with Build, which resets the tracker before adding segments,
 * because the tracker's state outlives a single test. Move then plays the ball's progress, one
 * call per row.
 */
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Game.Level.Pipeline;
using Vantorelle.Game.Run.PlayerState;
using Vantorelle.Game.Tests.Core.Persist;

namespace Vantorelle.Game.Tests.Level.Pipeline;

public sealed class SegmentTrackerTests : SavedStateFixture
{
    /// <summary>
    /// Lays the segments end to end: each offset is the sum of the rows before it, so lengths 10,
    /// 20 and 5 give offsets 0, 10 and 30. Segment n gets difficulty n + 10 and number n, which
    /// keeps the two values apart in the asserts.
    /// </summary>
    private static void Build(params (SegmentType Type, int Rows)[] segments)
    {
        SegmentTracker.Reset();
        float offset = 0f;
        for (int n = 0; n < segments.Length; n++)
        {
            SegmentTracker.AddSegment(n, segments[n].Type, n + 10, n, segments[n].Rows, offset, 3, false);
            offset += segments[n].Rows;
        }
    }

    private static void Move(int rows)
    {
        for (int i = 0; i < rows; i++)
        {
            SegmentTracker.OnMoveForward();
        }
    }

    [Fact]
    public void TheBallLeavesTheFirstSegmentTwoRowsEarly()
    {
        Build((SegmentType.Level, 30), (SegmentType.End, 4), (SegmentType.Level, 5));
        // The first segment is counted two rows short, so 30 rows leave 28. Move 27 therefore
        // still ends in segment 0, and move 28 enters segment 1.
        Assert.Equal(28, SegmentTracker.RowsLeftThisSegment);
        Assert.Equal((-1, SegmentType.Start, "Null"), (SegmentTracker.LastSegmentTypeAsInt, SegmentTracker.LastSegmentType, SegmentTracker.LastSegmentIDAsString));

        Move(27);
        Assert.Equal((0, 0), (SegmentTracker.CurrentSegmentID.Number, SegmentTracker.CurrentSegmentCount));
        Move(1);
        Assert.Equal((1, 0, 1), (SegmentTracker.CurrentSegmentID.Number, SegmentTracker.LastSegmentID.Number, SegmentTracker.CurrentSegmentCount));
        // Survival is counted on leaving a segment, under the type of the one left behind, not the
        // one entered.
        Assert.Equal(1, PlayerProfiler.GetTimesSurvived(SegmentType.Level));
        Assert.Equal((SegmentType.End, (int)SegmentType.End, "11"), (SegmentTracker.CurrentSegmentType, SegmentTracker.CurrentSegmentTypeAsInt, SegmentTracker.CurrentSegmentIDAsString));
        Assert.True(SegmentTracker.HasNextSegment);
        Assert.Equal(2, SegmentTracker.NextSegmentID.Number);

        // Later segments count their full rows.
        Move(3);
        // The End segment has 4 rows and no early exit: three moves stay inside it and the fourth
        // reaches segment 2.
        Assert.Equal(1, SegmentTracker.CurrentSegmentID.Number);
        Move(1);
        Assert.Equal((2, 1, 2), (SegmentTracker.CurrentSegmentID.Number, SegmentTracker.LastSegmentID.Number, SegmentTracker.CurrentSegmentCount));
        Assert.Equal(1, PlayerProfiler.GetTimesSurvived(SegmentType.End));
        Assert.False(SegmentTracker.HasNextSegment);
        Assert.Equal((-1, "Null"), (SegmentTracker.NextSegmentTypeAsInt, SegmentTracker.NextSegmentIDAsString));
        Assert.Equal("2", SegmentTracker.CurrentSegmentCountAsString);
    }

    [Fact]
    public void WithoutANextSegmentTheBallStaysInTheLastAndItIsReportedOnce()
    {
        Build((SegmentType.Level, 3));
        using var log = Log.Capture();
        // Three rows leave one to go, so the first move uses up the segment and the other four
        // find nothing to enter. The warning and the survival count must still appear just once.
        Move(5);

        Assert.Equal("SGTK: WARNING: No segment queued after 0", Assert.Single(log.Warnings));
        Assert.Equal(1, PlayerProfiler.GetTimesSurvived(SegmentType.Level));
        Assert.Equal((0, 0, false), (SegmentTracker.CurrentSegmentID.Number, SegmentTracker.CurrentSegmentCount, SegmentTracker.HasNextSegment));
    }

    [Fact]
    public void ARebuiltWorldStartsAgainAtItsFirstSegment()
    {
        Build((SegmentType.Level, 3), (SegmentType.Level, 6));
        Move(1);
        Assert.True(SegmentTracker.HasLastSegment);

        // The second Build must drop the progress of the first: 40 rows give 40 - 2 = 38 left,
        // with no last segment, while TotalRows keeps the full 40.
        Build((SegmentType.Level, 40));
        Assert.Equal((38, 0, false), (SegmentTracker.RowsLeftThisSegment, SegmentTracker.CurrentSegmentCount, SegmentTracker.HasLastSegment));
        Assert.Equal(40, SegmentTracker.CurrentSegmentID.TotalRows);
    }

    [Fact]
    public void OffsetsAreFoundBySegmentNumber()
    {
        Build((SegmentType.Level, 10), (SegmentType.Level, 20), (SegmentType.End, 5));
        using var log = Log.Capture();
        Assert.Equal(30f, SegmentTracker.GetSegmentOffset(2));
        // An unknown number returns 0, which is also the valid offset of segment 0, so only the
        // logged error tells the two apart.
        Assert.Equal(0f, SegmentTracker.GetSegmentOffset(3));
        Assert.Equal("SGTK: ERROR: Was unable to find segmentNumber 3 in segmentOffsets, whose indexes range from 0 to 2", Assert.Single(log.Warnings));
    }

    [Fact]
    public void AnOffsetStoredUnderAnotherIndexIsReported()
    {
        SegmentTracker.Reset();
        using var log = Log.Capture();
        // Segment 4 is the first one added after the reset, so its offset lands at index 0. Lookup
        // goes by list position, which is why numbers have to be added in order from 0.
        SegmentTracker.AddSegment(4, SegmentType.Level, 2, 1, 12, 7.5f, 3, false);
        Assert.Equal(
            "BTTK: DEBUG: Problem adding Segment Offset - Segment 4's offset was stored under index 0.  Will cause issues attempting to use SegmentTracket.GetOffset(int segmentIndex)\n(Segment type Level, difficulty 2, number 1, length 12 rows and offset 7.5)",
            Assert.Single(log.Warnings));
        Assert.Equal(7.5f, SegmentTracker.GetSegmentOffset(0));
    }

    /// <summary>
    /// Difficulty 0 to 25 maps to A to Z, anything from 26 up reads MAX and anything negative reads
    /// MIN.
    /// </summary>
    [Theory]
    [InlineData(SegmentType.Level, 0, "LevelA")]
    [InlineData(SegmentType.End, 2, "EndC")]
    [InlineData(SegmentType.End, 25, "EndZ")]
    [InlineData(SegmentType.End, 26, "EndMAX")]
    [InlineData(SegmentType.Level, 53, "LevelMAX")]
    [InlineData(SegmentType.Start, -1, "StartMIN")]
    public void BucketIdsReadAsTypeAndDifficultyLetter(SegmentType type, int difficulty, string text)
    {
        var id = new SegmentID(type, difficulty);
        Assert.Equal(text, id.ToString());
        Assert.Equal(((int)type, type.ToString()), (id.TypeAsInt, id.TypeAsString));
    }
}
