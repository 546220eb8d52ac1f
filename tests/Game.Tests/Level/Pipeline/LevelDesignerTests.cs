/*
 * Checks LevelDesigner's answers for the current world: segment choice, velocity, themes, names
 * and the fallbacks for numbers out of range. Much of this rests on static state, namely
 * GameManager.WorldNum, LoginDataModule.LevelNumbers and the latches inside LevelDesigner, so a
 * test sets the world before it asks. The constructor and Dispose put that state back around each
 * test. WorldRhythm, Period and SegmentID are also tested on instances built here, without the
 * world tables.
 */
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Game.Level.Pipeline;
using Vantorelle.Game.Run.Control;
using Vantorelle.Game.Ui.Menu;

namespace Vantorelle.Game.Tests.Level.Pipeline;

/// <summary>The running world's answers, segment choice, rhythms and the world queries' range checks.</summary>
public sealed class LevelDesignerTests : IDisposable
{
    /// <summary>
    /// The test framework creates a new instance per test, so this runs before each one. The
    /// rhythms are set up before Reset.
    /// </summary>
    public LevelDesignerTests()
    {
        LevelDesigner.InitWorldRhythms();
        LevelDesigner.Reset();
    }

    /// <summary>
    /// Puts world 1 back and drops the menu order, because both are static and would otherwise
    /// carry over into later tests.
    /// </summary>
    public void Dispose()
    {
        GameManager.WorldNum = 1;
        LoginDataModule.LevelNumbers = null;
        LevelDesigner.Reset();
    }

    [Fact]
    public void SegmentChoiceIsALevelSegmentOfTheWorldsIndex()
    {
        // A world's difficulty is its number less one, so the last world, 53, gives 52.
        foreach ((int world, int difficulty) in new[] { (1, 0), (5, 4), (53, 52) })
        {
            GameManager.WorldNum = world;
            for (int segment = 0; segment < 6; segment++)
            {
                SegmentID choice = LevelDesigner.GetSegmentChoice(segment, segment * 40 + 2);
                Assert.Equal((SegmentType.Level, difficulty), (choice.Type, choice.Difficulty));
            }
        }
    }

    [Fact]
    public void LookAheadChoiceLatchesTheVelocityBeforeTheBallGetsThere()
    {
        GameManager.WorldNum = 2; // dynamic, maximum at row 1006
        // Row 5000 is far past the maximum, yet the choice for segment 0 leaves the velocity
        // unlatched.
        LevelDesigner.GetSegmentChoice(0, 5000);
        Assert.True(LevelDesigner.VelocityIsNotMaxed);

        // From segment 1 on, a row just past 1006 is enough. The latch then holds for lower rows
        // too, so row 10 already gets the maximum.
        LevelDesigner.GetSegmentChoice(1, 1007);
        Assert.False(LevelDesigner.VelocityIsNotMaxed);
        Assert.Equal(LevelDesigner.VelocityMax, LevelDesigner.GetVelocity(10));
    }

    [Fact]
    public void ResetClearsTheLatchesOfEveryWorld()
    {
        GameManager.WorldNum = 12;
        // Dirties two worlds other than the current one, plus a theme, to show that Reset goes
        // over the whole tables and not just over world 12.
        LevelDesigner.worldData[1].GetVelocity(5000);
        LevelDesigner.worldData[30].GetVelocity(5000);
        LevelDesigner.worldThemes[1].ShouldChangeTheme(5000);
        LevelDesigner.GetSegmentChoice(3, 5000);

        LevelDesigner.Reset();
        // After a reset the velocity flag is true, meaning not yet at its maximum, and
        // DifficultyIsMaxed is true as well.
        Assert.All(LevelDesigner.worldData, w => Assert.True(w.VelocityIsNotMaxed && w.DifficultyIsMaxed));
        Assert.Equal(0, LevelDesigner.worldThemes[1].themeIndexCurrent);
    }

    [Fact]
    public void RhythmMovesOverEveryEndedPeriodInOneCallAndStaysInTheLast()
    {
        // The numbers are end positions, not lengths. At 25 the periods ending at 10 and 20 are
        // both over, so one call goes from period 0 to 2. As lengths, 25 would still lie in the
        // second period and give Level.
        var rhythm = new LevelDesigner.WorldRhythm(new[]
        {
            new LevelDesigner.Period(10, new[] { SegmentType.Level }),
            new LevelDesigner.Period(20, new[] { SegmentType.Level }),
            new LevelDesigner.Period(30, new[] { SegmentType.End }),
        });
        Assert.Equal(SegmentType.Level, rhythm.ChooseSegmentType(9.5f, out bool moved));
        Assert.False(moved);

        Assert.Equal(SegmentType.End, rhythm.ChooseSegmentType(25f, out moved));
        Assert.True(moved);
        Assert.True(rhythm.InLastPeriod);
        // Past the last end, 30, there is nothing to move to, so the last period goes on and moved
        // is false.
        Assert.Equal(SegmentType.End, rhythm.ChooseSegmentType(1000f, out moved));
        Assert.False(moved);
        Assert.Equal(2, rhythm.CurrentPeriod);

        rhythm.Reset();
        Assert.Equal((0, false), (rhythm.CurrentPeriod, rhythm.InLastPeriod));
    }

    [Fact]
    public void PeriodWeighsRepeatedChoices()
    {
        // Listing Level twice doubles its weight. LengthReal counts the 2 different types, while
        // the indexer shows Level at two positions and End at one.
        var mixed = new LevelDesigner.Period(10, new[] { SegmentType.Level, SegmentType.Level, SegmentType.End });
        Assert.Null(mixed.singleChoice);
        Assert.Equal(2, mixed.choices!.LengthReal);
        var positions = new List<SegmentType>();
        for (int i = 0; i < mixed.choices.Length; i++)
        {
            positions.Add(mixed.choices[i]);
        }
        Assert.Equal(2, positions.Count(t => t == SegmentType.Level));
        Assert.Equal(1, positions.Count(t => t == SegmentType.End));
        // The pick is random, so only membership can be checked; the weights are read from the
        // positions above.
        Assert.Contains(mixed.ChooseSegmentType(), new[] { SegmentType.Level, SegmentType.End });

        // A period with one type keeps no weighted list and answers from singleChoice.
        var single = new LevelDesigner.Period(10, new[] { SegmentType.Level });
        Assert.Null(single.choices);
        Assert.All(Enumerable.Range(0, 20), _ => Assert.Equal(SegmentType.Level, single.ChooseSegmentType()));
    }

    [Fact]
    public void WorldNumberQueriesOutsideTheTableLogAndAnswerTheStartingTheme0()
    {
        using LogCapture log = Log.Capture();
        // Indexes run from 0 to 52 and numbers from 1 to 53, so each range is tried just outside
        // both ends. The answer 0 is also the valid one for index 0, so only the log tells a
        // fallback from a real result.
        Assert.Equal(0, LevelDesigner.GetStartingThemeIndexFor(-1));
        Assert.Equal(0, LevelDesigner.GetStartingThemeIndexFor(53));
        Assert.Equal(0, LevelDesigner.GetStartingThemeNumberFor(0));
        Assert.Equal(0, LevelDesigner.GetStartingThemeNumberFor(54));
        Assert.Equal(0, LevelDesigner.GetThemeNumberByWorldNumberAddIndex(54, 0));
        Assert.Equal(5, log.Errors.Count(e => e.StartsWith("Level Designer: Error: ", StringComparison.Ordinal)));
        Assert.Contains(log.Errors, e => e.Contains("invalid world index of 53", StringComparison.Ordinal) && e.Contains("0 to 52", StringComparison.Ordinal));
        Assert.Contains(log.Errors, e => e.Contains("invalid world number of 0", StringComparison.Ordinal) && e.Contains("1 to 53", StringComparison.Ordinal)
            && e.Contains("starting theme 0", StringComparison.Ordinal));

        // Clearing the log first lets the valid queries prove that they report nothing.
        log.Clear();
        Assert.Equal(1, LevelDesigner.GetStartingThemeNumberFor(1));
        Assert.Equal(0, LevelDesigner.GetStartingThemeIndexFor(0));
        Assert.Empty(log.Errors);
    }

    [Fact]
    public void StageThemeNumberOfACheckpointFallsBackToTheStartWhenTheIndexIsOutside()
    {
        // World 1 has theme indexes 0 to 4. Index 2 gives theme 7, while 5 and -1 are logged and
        // give its starting theme, 1.
        Assert.Equal(7, LevelDesigner.GetThemeNumberByWorldNumberAddIndex(1, 2));
        using LogCapture log = Log.Capture();
        Assert.Equal(1, LevelDesigner.GetThemeNumberByWorldNumberAddIndex(1, 5));
        Assert.Equal(1, LevelDesigner.GetThemeNumberByWorldNumberAddIndex(1, -1));
        Assert.Equal(2, log.Errors.Count(e => e.StartsWith("Level Designer: Error: ", StringComparison.Ordinal) && e.Contains("0 to 4", StringComparison.Ordinal)));
    }

    [Fact]
    public void NamesAndTheNextWorldFollowTheMenuOrder()
    {
        Assert.Equal("53", LevelDesigner.GetName(53));
        Assert.Equal("MAX", LevelDesigner.MaxDifficultyAsChar);

        LoginDataModule.LevelNumbers = new[] { 4, 9, 2 };
        // With the order 4, 9, 2, world 4 leads to 9, the last entry wraps round to 4, and world
        // 7, which is not listed, also leads to the first entry.
        foreach ((int world, int next) in new[] { (4, 9), (2, 4), (7, 4) })
        {
            GameManager.WorldNum = world;
            Assert.Equal(next, GameManager.GetNextWorldNum());
            Assert.Equal(next - 1, GameManager.GetNextWorldIndex());
            Assert.Equal(next.ToString(System.Globalization.CultureInfo.InvariantCulture), LevelDesigner.NextWorldName);
        }
    }

    [Fact]
    public void StoredWorldOutsideTheTableIsLoggedAndReadAsWorld1()
    {
        using LogCapture log = Log.Capture();
        // Setting the number does not correct it; the lookup turns 60 into index 59, logs it and
        // falls back to world 1.
        GameManager.WorldNum = 60;
        Assert.Equal("1", LevelDesigner.WorldName);
        Assert.Contains(log.Errors, e => e.StartsWith("Level Designer: Error: invalid world index of 59", StringComparison.Ordinal));
    }

    [Fact]
    public void LetterCodesOfSegmentsAndNumbers()
    {
        Assert.Equal(("LevelA", "EndC", "EndZ"), (new SegmentID(SegmentType.Level, 0).ToString(), new SegmentID(SegmentType.End, 2).ToString(),
            new SegmentID(SegmentType.End, 25).ToString()));
        SegmentID start = new(SegmentType.Start, 3);
        Assert.Equal((0, "Start", "3", "D"), (start.TypeAsInt, start.TypeAsString, start.DifficultyAsString, start.DifficultyChar));
        // Letters cover 0 to 25. A value below gives MIN and one above gives MAX, so a letter
        // alone is not unique for high difficulties.
        Assert.Equal(("MIN", "A", "Z", "MAX"), (GameManager.IntToChar(-1), GameManager.IntToChar(0), GameManager.IntToChar(25), GameManager.IntToChar(26)));
    }
}
