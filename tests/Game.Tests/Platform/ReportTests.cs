/*
 * Checks the text and numbers that tracking hands to the native bridge. The table test walks the
 * constants by reflection, the row test compares the calls recorded in Native, and the time tests
 * put a ManualClock with a fixed offset into the shared Clock. Dispose resets that clock before
 * the base fixture cleans up.
 */
using Vantorelle.Engine.Timing;
using Vantorelle.Game.Platform;

namespace Vantorelle.Game.Tests.Platform;

public sealed class ReportTests : PlatformFixture
{
    public override void Dispose()
    {
        Clock.Reset();
        base.Dispose();
    }

    [Fact]
    public void EveryTableNameIsItsConstantInLowerCaseButTheRoleValueTable()
    {
        // Reflection brings a newly added table constant under the rule without a change here. The
        // one exception loses "games_" from its name.
        foreach (var field in typeof(TrackleTable).GetFields())
        {
            string expected = field.Name == nameof(TrackleTable.VANTORELLE_GAMES_RESOURCEVALUE) ? "vantorelle_resourcevalue" : field.Name.ToLowerInvariant();
            Assert.Equal(expected, (string)field.GetValue(null)!);
        }
    }

    [Fact]
    public void RowsAndCheckEventsGoToTheBridgeUnchanged()
    {
        TrackleUtils.ReportTrackle(TrackleTable.VANTORELLE_GAMES_ADS, string.Empty, true);
        TrackleUtils.ReportTrackle(TrackleTable.VANTORELLE_GAMES_ADS, "scenes=7&action=2", false);
        TrackleUtils.ReportEvent(TrackleUtils.ActionRunEnded);
        Assert.Equal(new[] { "reportTrackle(vantorelle_games_ads,,True)", "reportTrackle(vantorelle_games_ads,scenes=7&action=2,False)", "reportCheckTrackle(1)" }, Native);
    }

    [Fact]
    public void ThePointTimeKeepsLeadingZerosAndCountsUniversalSeconds()
    {
        // With an offset of one hour, 08:05:03 universal time shows as 09:05:03 in player_time,
        // while uptime still counts from the universal time.
        var clock = new ManualClock(new DateTime(2025, 1, 1, 8, 5, 3, DateTimeKind.Utc), TimeSpan.FromHours(1));
        Clock.Current = clock;
        long seconds = (long)(new DateTime(2025, 1, 1, 8, 5, 3, DateTimeKind.Utc) - DateTime.UnixEpoch).TotalSeconds;
        Assert.Equal("&player_time=01-01-09:05:03&uptime=" + seconds, TrackleUtils.GetPointTime());

        DateTime local = new(2025, 6, 1, 14, 7, 9, DateTimeKind.Local);
        Assert.Equal((long)(new DateTime(2025, 6, 1, 13, 7, 9, DateTimeKind.Utc) - DateTime.UnixEpoch).TotalSeconds, TrackleUtils.ConvertDateTimeInt(local));
    }

    [Theory]
    [InlineData(0, 0L)]
    [InlineData(5_000_000, 0L)]
    [InlineData(10_000_000, 1L)]
    [InlineData(-5_000_000, 0L)]
    public void SecondsSinceTheEpochAreTruncated(long ticksAfterEpoch, long expected)
    {
        // Five hours behind universal time, the epoch falls on 31 December 1969 at 19:00 local
        // time. Half a second (5,000,000 ticks) either side of it gives 0, so the conversion cuts
        // toward zero and does not round down to -1.
        Clock.Current = new ManualClock(new DateTime(2025, 1, 1, 0, 0, 0, DateTimeKind.Utc), TimeSpan.FromHours(-5));
        DateTime localEpoch = new(1969, 12, 31, 19, 0, 0, DateTimeKind.Local);
        Assert.Equal(expected, TrackleUtils.ConvertDateTimeInt(localEpoch.AddTicks(ticksAfterEpoch)));
    }
}
