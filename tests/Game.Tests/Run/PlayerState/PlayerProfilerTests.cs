/*
 * Checks the player statistics: counters of runs, tutorials and recordings, hints already
 * explained, deaths by segment kind, play times and the greatest row. Most death statistics are
 * produced by DieAfter, which plays one run on the test clock. The values live in the preference
 * store, so tests read raw keys beside the public getters and use Restart to prove that a value is
 * read back from the store.
 */
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Game.Core.Persist;
using Vantorelle.Game.Level.Pipeline;
using Vantorelle.Game.Run.Control;
using Vantorelle.Game.Run.PlayerState;
using Vantorelle.Game.Tests.Core.Persist;

namespace Vantorelle.Game.Tests.Run.PlayerState;

public sealed class PlayerProfilerTests : SavedStateFixture
{
    /// <summary>
    /// The order matters: the start records the time, the clock then moves on, and the segment and
    /// row must be in place before OnDeath reads them.
    /// </summary>
    private void DieAfter(int seconds, SegmentType kind = SegmentType.Level, int segments = 3, int row = 0)
    {
        PlayerProfiler.OnGameplayStart();
        ClockNow.AdvanceSeconds(seconds);
        SegmentTracker.PlaceForTests(kind, segments);
        GameManager.BallRowNum = row;
        PlayerProfiler.OnDeath();
    }

    [Fact]
    public void TheGameCounterCountsRunsAndLogsEachStart()
    {
        // GameNumber counts started runs and GamesPlayed those before the current one, so the
        // first start gives 1 and 0. Before any start both are 0 and not -1.
        Assert.Equal((0, 0), (PlayerProfiler.GameNumber, PlayerProfiler.GamesPlayed));
        using var log = Log.Capture();

        PlayerProfiler.OnGameplayStart();
        Assert.Equal((1, 0), (PlayerProfiler.GameNumber, PlayerProfiler.GamesPlayed));
        Assert.True(PlayerProfiler.IsFirstGame);
        Assert.Contains("Player Profiler: Debug: Appending Game Number to 1 (Games played: 0)", log.Lines);

        PlayerProfiler.OnTutorial();
        PlayerProfiler.OnTutorial();
        Assert.Equal((2, 1), (PlayerProfiler.TutorialNumber, PlayerProfiler.TutorialsShown));
    }

    /// <summary>
    /// Negative values read as 0, so the next start gives 1. The greatest int stays where it is,
    /// since adding one would overflow to a negative number.
    /// </summary>
    [Theory]
    [InlineData(-5, 0, 1)]
    [InlineData(int.MinValue, 0, 1)]
    [InlineData(int.MaxValue, int.MaxValue, int.MaxValue)]
    public void AStoredGameCounterOutsideItsRangeIsReadAtItsBoundAndCountsOnFromThere(int stored, int read, int afterAStart)
    {
        Store.SetInt(PlayerProfiler.GameKey, stored);
        // The reset makes the profiler read the store again and not a value it already holds.
        PlayerProfiler.Reset();
        StoredBounds.Reset();
        using var log = Log.Capture();

        Assert.Equal(read, PlayerProfiler.GameNumber);
        PlayerProfiler.OnGameplayStart();
        Assert.Equal(afterAStart, Store.GetInt(PlayerProfiler.GameKey));
        // The value is read more than once, but a single warning is expected, and none for the
        // upper bound, which is in range.
        Assert.Equal(stored < 0 ? 1 : 0, log.Warnings.Count(l => l.Contains("under Game lies outside 0 to", StringComparison.Ordinal)));
    }

    [Fact]
    public void HintsAreExplainedOnce()
    {
        Assert.True(PlayerProfiler.HaveNotExplainedAlerts);
        PlayerProfiler.OnExplainedAlerts();
        Assert.False(PlayerProfiler.HaveNotExplainedAlerts);
        Assert.True(PlayerProfiler.HaveNotExplainedRecording);
    }

    [Fact]
    public void RatiosAreTriesPerDeathForTheKindsBelowTheHighest()
    {
        for (int i = 0; i < 3; i++)
        {
            DieAfter(1, SegmentType.Level);
        }
        // -1 stands for no ratio: Start has no deaths yet to divide by, and Level is the highest
        // kind with deaths.
        Assert.Equal(-1f, PlayerProfiler.GetRatio(SegmentType.Level));
        Assert.Equal(-1f, PlayerProfiler.GetRatio(SegmentType.Start));

        DieAfter(1, SegmentType.Start);
        for (int i = 0; i < 4; i++)
        {
            PlayerProfiler.AddNewSurvived(SegmentType.Start);
        }
        // Tries are survivals plus deaths, so 4 + 1 = 5, divided by one death gives 5.
        Assert.Equal(5f, PlayerProfiler.GetRatio(SegmentType.Start));
        Assert.Equal(5, PlayerProfiler.GetTimesTried(SegmentType.Start));
        Assert.Equal("Start = 1, Level = 3", PlayerProfiler.GetDeathsDebugString());
    }

    [Fact]
    public void TheLastDeathKindAnswersTrueOnce()
    {
        DieAfter(2, SegmentType.End);
        Assert.True(PlayerProfiler.LastDeathWas(SegmentType.End));
        // A matching question uses up the answer, so asking the same thing again gives false.
        Assert.False(PlayerProfiler.LastDeathWas(SegmentType.End));
        Assert.True(PlayerProfiler.LastDeathWasNot(SegmentType.Level));
    }

    [Fact]
    public void TheRecentListsKeepTenDeathsWhileTheRunningValuesCountAll()
    {
        for (int i = 1; i <= 11; i++)
        {
            DieAfter(i, segments: i * 2);
        }

        Assert.Equal(10, Store.GetInt("PlayTimes"));
        // The eleventh death pushes out the oldest entry, the run of 1 second, and leaves 2 to 11.
        Assert.Equal(Enumerable.Range(2, 10).ToArray(), Store.ListEntries("PlayTimes", 10));
        Assert.Equal((66, 11), (Store.GetInt("PlayTimeSum"), Store.GetInt("PlayTimeCount")));
        // All eleven runs give 66 / 11 = 6, while the ten kept give 65 / 10 = 6.5.
        Assert.Equal(6f, PlayerProfiler.GetAveragePlaytime());
        Assert.Equal(6.5f, PlayerProfiler.GetRecentAveragePlaytime());
        Assert.Equal(22, PlayerProfiler.GetLastSegmentCount());
        Assert.Equal(11, Store.GetInt("SgementsCount"));
        // Segment counts run from 2 to 22 and add up to 132, and 132 / 11 = 12. The last ten alone
        // would average 13.
        Assert.Equal(12, PlayerProfiler.GetAverageSgementCountAsInt());
    }

    [Theory]
    [InlineData(120, 150)]
    [InlineData(151, 151)]
    public void TheGreatestRowOnlyGrows(int row, int expected)
    {
        DieAfter(1, row: 150);
        DieAfter(1, row: row);
        Assert.Equal(expected, PlayerProfiler.GetRowsHighscore());
    }

    [Fact]
    public void ADeathBeforeAnyRunStartCountsNoPlayTime()
    {
        // The clock is set but OnGameplayStart is not called, so there is no start time to measure
        // from.
        ClockNow.SetUtc(new DateTime(2026, 3, 1, 12, 0, 0, DateTimeKind.Utc));
        SegmentTracker.PlaceForTests(SegmentType.Start, 4);
        PlayerProfiler.OnDeath();

        Assert.Null(new PersistantCollection.IntList("PlayTimes").Get());
        // With no play time counted the average is 0, without a division by zero. The death and
        // its segment count are still recorded below.
        Assert.Equal(0, PlayerProfiler.GetAveragePlaytimeAsInt());
        Assert.Equal(1, PlayerProfiler.GetTimesDied(SegmentType.Start));
        Assert.Equal(4, PlayerProfiler.GetLastSegmentCount());
    }

    [Fact]
    public void TheRecordingCounterKeepsOffTheRecordingSettingsKey()
    {
        PlayerProfiler.OnRecordingStart();
        PlayerProfiler.OnRecordingStart();
        PlayerProfiler.OnRecordingStart();

        Assert.Equal((3, 2), (PlayerProfiler.RecordingNumber, PlayerProfiler.RecordingsMade));
        Assert.Equal(3, Store.GetInt(PlayerProfiler.RecordingCounterKey));
        Assert.True(UserSettings.IsRecordingOn());
        // The restart rereads the setting from the store, where a counter written under the same
        // key would show up.
        Restart();
        Assert.True(UserSettings.IsRecordingOn());
    }

    [Fact]
    public void EveryStatisticSurvivesARestart()
    {
        DieAfter(30, SegmentType.Start, segments: 5, row: 77);
        PlayerProfiler.AddNewSurvived(SegmentType.Start);
        PlayerProfiler.OnExplainedAutoPause();

        Restart();
        Assert.Equal(1, PlayerProfiler.GameNumber);
        // One survival and one death make two tries for one death.
        Assert.Equal(2f, PlayerProfiler.GetRatio(SegmentType.Start));
        Assert.Equal(30, PlayerProfiler.GetRecentAveragePlaytimeAsInt());
        Assert.Equal(30, PlayerProfiler.GetAveragePlaytimeAsInt());
        Assert.Equal(5, PlayerProfiler.GetLastSegmentCount());
        Assert.Equal("77", PlayerProfiler.GetRowsHighscoreAsString());
        Assert.True(PlayerProfiler.HaveExplainedAutoPause);
        Assert.True(PlayerProfiler.LastDeathWas(SegmentType.Start));
        Assert.Equal("0:1", PlayerProfiler.GetDeathsString());
    }
}
