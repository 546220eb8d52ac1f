/*
 * Checks the checkpoint side of a run: the records and walls that an ArchivingController makes
 * from the checkpoint table, and what happens as the ball nears, reaches and passes them. The
 * first tests drive a controller by hand through CreateArchivingObjects, IsArchiving and Reach,
 * without a running game. The later ones start a whole run and step frames until the ball stands
 * on a given row, then look at the wall's lines, burst and sound. In both kinds the table must be
 * set with Checkpoints before the controller or run is made, because the controller takes its
 * records from it. The last test covers the record's text and copying.
 */
using System.Numerics;
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Engine.Scene;
using Vantorelle.Engine.Templates;
using Vantorelle.Game.Core.Persist;
using Vantorelle.Game.Run.Control;
using Vantorelle.Game.Ui.Revival;
using Xunit;
using BallComponent = Vantorelle.Game.Run.Ball.Ball;

namespace Vantorelle.Game.Tests.Run.Revival;

public sealed class CheckpointTests : RevivalFixture
{
    /// <summary>
    /// The same authored 100 becomes row 100 on level 12 but row 1599 on level 48, so the level
    /// decides how an authored height turns into a row. The authored x of 3 becomes 2.5 in both.
    /// </summary>
    [Theory]
    [InlineData(12, 100.5f, 100)]
    [InlineData(48, 1599.5f, 1599)]
    public void ANodeGivesARecordHalfARowInAWallARowOnAndItsRowWhenReached(int level, float y, int row)
    {
        Checkpoints(level, 100);
        GameManager.WorldNum = level;
        var controller = new ArchivingController(level);
        controller.CreateArchivingObjects();

        Assert.Equal(new Vector3(2.5f, y, 0f), controller.m_nextArchivingData!.m_position);
        // The wall stands a row above its record: for level 12 the record is at 100.5 and the wall
        // at 101.5.
        Assert.Equal(new Vector3(2.5f, y + 1f, 0f), Wall(0).Transform.Position);
        controller.Reach();
        // The row number is read after Reach because a record that was not reached still holds 0.
        // It is the record's height without its half: 100.5 gives 100.
        Assert.Equal(row, controller.m_currentArchivingData!.m_rowNumber);
    }

    /// <summary>
    /// The row runs from its whole number up to, but not including, the next one. So 100.99 still
    /// counts as row 100, while 101.0 and 99.99 fall on its neighbours.
    /// </summary>
    [Theory]
    [InlineData(100.0f, true)]
    [InlineData(100.99f, true)]
    [InlineData(101.0f, false)]
    [InlineData(99.99f, false)]
    public void TheRowTestHoldsOnTheCheckpointsRowOnly(float y, bool on)
    {
        Checkpoints(12, 100);
        Assert.Equal(on, new ArchivingController(12).IsArchiving(new Vector3(2.5f, y, 0f)));
    }

    [Fact]
    public void AfterTheLastCheckpointNothingMoreIsReachedAndTheTableStaysAsAuthored()
    {
        Checkpoints(12, 100, 200);
        GameManager.WorldNum = 12;
        Vantorelle.Game.Run.Control.MusicPlayer.PlayScencGameMusic(1);
        // The music time is set before Reach, which stores the player's current time in the
        // record. The 42 comes back in the assertion on the reached record.
        Vantorelle.Game.Run.Control.MusicPlayer.SetCurrentTime(42f);
        var controller = new ArchivingController(12);
        controller.Reach();
        controller.Reach();
        Assert.Null(controller.m_nextArchivingData);
        // Height 200.2 lies on the row of the last checkpoint, but with no next record left the
        // test must answer false and not fail on the null.
        Assert.False(controller.IsArchiving(new Vector3(2.5f, 200.2f, 0f)));
        // A third Reach with two checkpoints must change nothing: row 200 and time 42 stay
        // current.
        controller.Reach();
        Assert.Equal((200, 42f), (controller.m_currentArchivingData!.m_rowNumber, controller.m_currentArchivingData.m_time));

        // the next run of the level starts from the table as it was read
        ArchivingData again = new ArchivingController(12).m_nextArchivingData!;
        // Reach fills in row and time on the controller's records. If those were the table's own
        // objects, a new controller would start with 100 and 42 here instead of zeros.
        Assert.Equal((0, 0f, 0f), (again.m_rowNumber, again.m_time, again.m_progress));
    }

    [Fact]
    public void ANewRunReturnsTheOldWallsFirstSoThePoolNeverGrowsAndTheTowerHasNone()
    {
        Checkpoints(12, 100, 200);
        new ArchivingController(12).CreateArchivingObjects();
        new ArchivingController(12).CreateArchivingObjects();
        // Two checkpoints built twice leave two walls out and none spare. Had the second
        // controller taken its walls before giving the first two back, the pool would hold four.
        Assert.Equal((2, 0), (WallPool.mActiveList.Count, WallPool.mInactiveList.Count));

        // The flag is set before the controller is made, so its list of records comes out empty.
        // Creating objects then still returns the two old walls, which gives 0 active and 2
        // inactive.
        ClimbingTowerDataModule.IsClimbing = true;
        var tower = new ArchivingController(12);
        tower.CreateArchivingObjects();
        Assert.Empty(tower.m_archivingDatas!);
        Assert.Empty(ArchivingController.m_objects);
        Assert.Equal((0, 2), (WallPool.mActiveList.Count, WallPool.mInactiveList.Count));
    }

    [Fact]
    public void AMissingOrBrokenAssetMeansNoCheckpointsWithOneErrorLine()
    {
        // Capturing starts before the text is handed over, so the error line is caught whether it
        // is written on reading or on lookup. The word "twelve" stands where a number belongs and
        // breaks the whole asset.
        using var log = Log.Capture();
        ArchivingManager.Use("{\"m_datas\":[{\"m_levelNumber\":\"twelve\"}]}");
        Assert.Null(ArchivingManager.GetArchivingDatasByLevelNumber(12));
        Assert.Single(log.Lines, l => l.Contains("ARCH: ERROR: the checkpoint asset", StringComparison.Ordinal));
        Assert.Null(new ArchivingController(12).m_nextArchivingData);
    }

    [Theory]
    [InlineData(true, false, true)]
    [InlineData(false, false, false)]
    [InlineData(true, true, false)]
    public void TheBurstAlwaysPlaysAtTheBallsColumnAndItsSoundOnlyWithSoundOnAndNotDisabled(bool soundOn, bool disabled, bool sounds)
    {
        Checkpoints(1, 10);
        StartRevivalRun();
        Tap();
        // ToggleSound flips the setting, so it is called just when the stored value differs from
        // the wanted one.
        if (UserSettings.IsSoundOn() != soundOn)
        {
            UserSettings.ToggleSound();
        }
        GameManager.DisableSounds = disabled;
        StepUntil(() => GameManager.BallRowNum >= 10);

        GameObject wall = Wall(0);
        Assert.True(Burst(wall).IsPlaying);
        // The burst's offset is counted from the middle column. A ball at x 2.5 is cut to 2, and 2
        // - 2 puts the burst at 0.
        Assert.Equal((int)GameManager.BallPosition.X - 2f, wall.Transform.Find(WallEffects.Burst)!.LocalPosition.X);
        Assert.Equal(sounds, Audio.Clips.Contains("reach"));
    }

    [Fact]
    public void TheLinesPlayEightRowsAheadAndTheBurstComesOnTheCheckpointsRow()
    {
        Checkpoints(1, 30);
        StartRevivalRun();
        Tap();
        GameObject wall = Wall(0);
        // The checkpoint is on row 30 and the lines start at 30 - 8 = 22, so row 21 must still
        // show them at rest.
        StepUntil(() => GameManager.BallRowNum >= 21);
        Assert.False(LinesPlaying(wall));
        StepUntil(() => GameManager.BallRowNum >= 22);
        Assert.True(LinesPlaying(wall));
        Assert.False(Burst(wall).IsPlaying);
        StepUntil(() => GameManager.BallRowNum >= 29);
        Assert.Null(GameManager.m_archivingController!.m_currentArchivingData);
        StepUntil(() => GameManager.BallRowNum >= 30);
        Assert.True(Burst(wall).IsPlaying);
        Assert.Equal(30, GameManager.m_archivingController.m_currentArchivingData!.m_rowNumber);
    }

    [Fact]
    public void WithoutItsWallTheWarningAndTheReachSkipTheEffectsAndTheReachStillCounts()
    {
        // the walls went back to their pool during the exit fade
        Checkpoints(1, 30, 40);
        StartRevivalRun();
        Tap();
        GameManager.DestroyArchivingObjects();
        using var log = Log.Capture();
        // Stepping goes one row past each checkpoint, to 31 and 41, so that the warning and the
        // reach have both run without a wall.
        StepUntil(() => GameManager.BallRowNum >= 31);
        Assert.Equal(30, GameManager.m_archivingController!.m_currentArchivingData!.m_rowNumber);
        StepUntil(() => GameManager.BallRowNum >= 41);
        // The index counts from 0, so 1 means that the second checkpoint, on row 40, was reached.
        Assert.Equal(1, GameManager.m_archivingController.m_currentArchivingIndex);
        Assert.DoesNotContain(log.Lines, l => l.Contains("ERROR", StringComparison.Ordinal) || l.Contains("Exception", StringComparison.Ordinal));
    }

    [Fact]
    public void TheRecordReadsOutEveryFieldInOrder()
    {
        // The values differ from each other, so two swapped fields would show in the text. The
        // speed is left unset and must read 0.
        var record = new ArchivingData(new Vector3(2.5f, 100.5f, 0f)) { m_rowNumber = 100, m_time = 12.5f, m_progress = 0.25f, m_startingDistance = 500f, m_themeIndexCurrent = 1, m_themeIndexGenerating = 2 };
        Assert.Equal("User.Archiving.ArchivingDataArchivingData{ m_position=(2.5, 100.5, 0.0),m_rowNumber=100,m_time=12.5,m_progress=0.25,m_startingDistance=500,m_speed=0,m_themeIndexCurrent=1,m_themeIndexGenerating=2 }", record.ToString());
        var copy = new ArchivingData();
        record.CopyTo(copy);
        // Copying to null must do nothing and not throw.
        record.CopyTo(null);
        Assert.Equal(record.ToString(), copy.ToString());
    }
}
