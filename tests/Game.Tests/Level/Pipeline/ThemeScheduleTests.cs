/*
 * Steps theme schedules through rows and checks the two positions each one keeps: the displayed
 * stage, moved by ShouldChangeTheme, and the generating stage, moved by TryChangeGeneratingTheme.
 * Some tests use a small four-stage schedule, others the schedules of particular worlds, reached
 * directly or through LevelDesigner, which adds the run's start offset. LevelDesigner, GameManager
 * and DeviceQualityChecker hold static state, so it is reset around each test.
 */
using Vantorelle.Game.Level.Pipeline;
using Vantorelle.Game.Look;
using Vantorelle.Game.Run.Control;

namespace Vantorelle.Game.Tests.Level.Pipeline;

/// <summary>The displayed and generating stages of a theme schedule.</summary>
public sealed class ThemeScheduleTests : IDisposable
{
    public ThemeScheduleTests() => LevelDesigner.Reset();

    /// <summary>
    /// LevelDesigner is reset last, when the world number and start offset are already back at 1
    /// and 0.
    /// </summary>
    public void Dispose()
    {
        DeviceQualityChecker.Reset();
        GameManager.WorldNum = 1;
        GameManager.StartOffset = 0;
        LevelDesigner.Reset();
    }

    /// <summary>
    /// Stages begin at rows 0, 100, 150 and 200 and carry theme numbers 1 to 4, so here a theme's
    /// number is its place in the list plus one. The flags differ between stages so that a test can
    /// tell which stage they were read from.
    /// </summary>
    private static LevelDesigner.WorldTheme Fixture() => new(new[]
    {
        new LevelDesigner.Theme(0, 1, 1f),
        new LevelDesigner.Theme(100, 2, 1f, useTrees: true),
        new LevelDesigner.Theme(150, 3, 1f, useSlashers: true, useFilmGrainEffect: true),
        new LevelDesigner.Theme(200, 4, 1f),
    });

    [Fact]
    public void DisplayedStageAdvancesAtTheNextDistanceAndOverSeveralAtOnce()
    {
        LevelDesigner.WorldTheme schedule = Fixture();
        Assert.False(schedule.ShouldChangeTheme(99));
        // ShouldChangeTheme moves the displayed stage as well as answering, so the order of these
        // calls matters. The start row itself counts: 99 stays and 100 changes.
        Assert.True(schedule.ShouldChangeTheme(100));
        Assert.Equal((2, 1, 2), (schedule.CurrentWorldThemeNumber, schedule.CurrentWorldThemeIndex, schedule.NextWorldThemeIndex));

        // Row 500 is past both 150 and 200, so one call goes from stage 2 to stage 4 and answers
        // true once. At the last stage the next index stays on that stage instead of running off
        // the list.
        Assert.True(schedule.ShouldChangeTheme(500));
        Assert.False(schedule.ShouldChangeTheme(500));
        Assert.Equal((4, 3, 3), (schedule.CurrentWorldThemeNumber, schedule.CurrentWorldThemeIndex, schedule.NextWorldThemeIndex));
        Assert.True(schedule.ThemeIndexCurrentIsFinal);
        Assert.False(schedule.ShouldChangeTheme(100000));
    }

    [Fact]
    public void FlagsComeFromTheGeneratingStageAndTheNumberFromTheDisplayedOne()
    {
        LevelDesigner.WorldTheme schedule = Fixture();
        // Row 160 passes the stages at 100 and 150. Flags belong to the stage reached and do not
        // add up, so the trees of the skipped stage are off.
        schedule.TryChangeGeneratingTheme(160);
        Assert.Equal((3, 2), (schedule.GeneratingWorldThemeNumber, schedule.GeneratingWorldThemeIndex));
        Assert.True(schedule.GenerateSlashers && schedule.FilmGrainEffect && !schedule.GenerateHammers && !schedule.GenerateTrees);
        Assert.Equal(1, schedule.CurrentWorldThemeNumber);

        // Moving the displayed stage to theme 2 leaves the generating one at theme 3, so slashers
        // stay on.
        schedule.ShouldChangeTheme(120);
        Assert.Equal(2, schedule.CurrentWorldThemeNumber);
        Assert.True(schedule.GenerateSlashers);

        schedule.Reset();
        Assert.Equal((1, 1, true, false), (schedule.CurrentWorldThemeNumber, schedule.GeneratingWorldThemeNumber, schedule.GenerateHammers,
            schedule.GenerateSlashers));
    }

    [Fact]
    public void ScheduleRestoredToItsLastStageStays()
    {
        LevelDesigner.WorldTheme schedule = Fixture();
        // Both positions are set straight to the last index, as if restored, and a far row must
        // not push either of them past the end.
        schedule.themeIndexCurrent = 3;
        schedule.themeIndexGenerating = 3;
        Assert.False(schedule.ShouldChangeTheme(1000));
        schedule.TryChangeGeneratingTheme(1000);
        Assert.Equal((4, 4, 3), (schedule.CurrentWorldThemeNumber, schedule.GeneratingWorldThemeNumber, schedule.NextWorldThemeIndex));
    }

    [Theory]
    [InlineData(43, 61)]
    [InlineData(53, 75)]
    public void OneStageScheduleNeverChanges(int world, int theme)
    {
        LevelDesigner.WorldTheme schedule = LevelDesigner.worldThemes[world - 1];
        Assert.True(schedule.ThemeIndexCurrentIsFinal && schedule.ThemeIndexGeneratingIsFinal);
        Assert.False(schedule.ShouldChangeTheme(0));
        Assert.False(schedule.ShouldChangeTheme(int.MaxValue));
        // NextWorldThemeIndex is the theme's number minus one, not a place in the schedule: the
        // only stage here sits at place 0, yet theme 61 gives 60.
        Assert.Equal((theme, theme - 1), (schedule.CurrentWorldThemeNumber, schedule.NextWorldThemeIndex));
    }

    [Fact]
    public void World32PassesAStageListedWithASmallerRowTogetherWithItsPredecessor()
    {
        GameManager.WorldNum = 32;
        Assert.True(LevelDesigner.ShouldRecolorWorld(295));
        Assert.Equal(51, LevelDesigner.CurrentWorldThemeNumber);
        Assert.False(LevelDesigner.ShouldRecolorWorld(359));
        Assert.True(LevelDesigner.ShouldRecolorWorld(360));
        // Index 3 is reached with only two changes reported, so one of those calls stepped over
        // two stages at once.
        Assert.Equal(3, LevelDesigner.CurrentWorldTheme.themeIndexCurrent);
        Assert.Equal(50, LevelDesigner.CurrentWorldThemeNumber);
    }

    [Fact]
    public void RunOffsetShiftsTheRowsBothStagesAreAskedAt()
    {
        GameManager.WorldNum = 1;
        GameManager.StartOffset = 100;
        Assert.True(LevelDesigner.ShouldRecolorWorld(10)); // row 110: theme 4
        Assert.Equal(4, LevelDesigner.CurrentWorldThemeNumber);
        LevelDesigner.TryChangeGeneratingTheme(217); // row 317: towers and alternative ground
        Assert.True(LevelDesigner.GenerateTowers && LevelDesigner.GenerateAltGround);
        Assert.Equal(4, LevelDesigner.CurrentWorldThemeNumber);
    }

    [Fact]
    public void World37OnHighQualityChangesEveryTwoToFourRowsBetween141And179()
    {
        // Quality is forced first, so it is in force both while the schedule is built and while it
        // is stepped.
        DeviceQualityChecker.ForceQuality(DeviceQualityChecker.Quality.High);
        var schedule = new LevelDesigner.WorldTheme(37);
        var changes = new List<int>();
        // Asking at each row in turn keeps stages from being merged into one change, so the list
        // holds the exact row of each.
        for (int row = 0; row <= 200; row++)
        {
            if (schedule.ShouldChangeTheme(row))
            {
                changes.Add(row);
            }
        }
        Assert.Equal(141, changes[0]);
        Assert.Equal(179, changes[13]);
        // Entries 0 to 13 span rows 141 to 179, which makes 13 gaps adding up to 38 rows.
        for (int i = 1; i <= 13; i++)
        {
            Assert.InRange(changes[i] - changes[i - 1], 2, 4);
        }
        Assert.Equal(new[] { 193 }, changes.Skip(14));
    }
}
