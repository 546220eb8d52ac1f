/*
 * Checks the random draws of Randomizer, the reward formulas beside them and the chance roller.
 * Script installs a generator that replays listed draws, so each expected result follows from
 * known numbers. Randomizer seeds the generator on its first draw after a reset, so the
 * constructor resets it to give each test that same starting point. Dispose then puts back the
 * shared generator for later tests.
 */
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Engine.Randomness;
using Vantorelle.Game.Core.Util;
using Vantorelle.Game.Run.Control;

namespace Vantorelle.Game.Tests.Core.Util;

public sealed class RandomizerTests : IDisposable
{
    public RandomizerTests() => Randomizer.Reset();

    public void Dispose()
    {
        GlobalRandom.Reset();
        Randomizer.Reset();
    }

    /// <summary>
    /// Call this before drawing. The generator is returned so that a test can read the seeds it was
    /// given.
    /// </summary>
    private static ScriptedRandomGenerator Script(params float[] draws)
    {
        var generator = new ScriptedRandomGenerator(draws);
        GlobalRandom.Use(generator);
        return generator;
    }

    /// <summary>
    /// The range is stretched a little before the fraction is cut. For 0.99 over 1 to 4 the plain
    /// sum is 1 + 2.97 = 3.97, which would give 3, yet 4 is expected. The draw 0.8 over 0 to 2
    /// gives 1.6 and still ends at 1.
    /// </summary>
    [Theory]
    [InlineData(1f, 0, 2, 2)]
    [InlineData(0.8f, 0, 2, 1)]
    [InlineData(0f, 0, 2, 0)]
    [InlineData(1f, 3, 3, 3)]
    [InlineData(0.99f, 1, 4, 4)]
    public void IntegerDrawsGiveTheTopValueOnlyThroughTheSpacer(float r, int min, int max, int expected)
    {
        Script(r);
        Assert.Equal(expected, Randomizer.GetRandomInt(min, max));
    }

    [Fact]
    public void CoinRollAndSignDrawsIncludeTheirBoundary()
    {
        // The draws are used in call order. A coin at exactly 0.5 and a roll equal to its chance
        // both succeed.
        Script(0.5f, 0.3f, 0.9f);
        Assert.True(Randomizer.FlipACoin());
        Assert.True(Randomizer.RollAgainst(0.3f));
        Assert.Equal(-1f, Randomizer.GetRandomSign());
        // The answers fit the script starting over: 0.5, 0.3 and 0.9 give -1, 1 and -1, so 0.5
        // falls on the negative side.
        Assert.Equal(new[] { -1, 1, -1 }, new[] { Randomizer.GetRandomOne(), Randomizer.GetRandomOne(), Randomizer.GetRandomOne() });
    }

    [Fact]
    public void FirstDrawSeedsWithTheRunSeedOnce()
    {
        ScriptedRandomGenerator generator = Script(0.25f);
        Randomizer.GetRandom();
        Randomizer.GetRandom();
        // Two draws leave one recorded seed, so seeding happens on the first draw only.
        Assert.Equal(new[] { GameManager.RandomSeed }, generator.Seeds);
        Assert.Equal(35, GameManager.RandomSeed);
    }

    [Fact]
    public void TwoRunsSeededWithTheRunSeedReplayTheSameStream()
    {
        float[] Run()
        {
            Randomizer.SeedRandom(GameManager.RandomSeed);
            return Enumerable.Range(0, 20).Select(_ => Randomizer.GetRandom()).ToArray();
        }

        float[] first = Run();
        float[] second = Run();
        Assert.Equal(first, second);
        // Guards against a constant stream, which would pass the equality check without proving
        // anything.
        Assert.True(first.Distinct().Count() > 1);
    }

    [Theory]
    [InlineData(0.5f, 0.125f, 0.375f, 0.25f)]
    [InlineData(0.5f, 0.5f, 0.25f, 0f)]
    [InlineData(0.5f, 0.25f, 0.75f, 0.125f)]
    public void MinimumAppetite(float foldpoint, float margin, float weight, float expected) =>
        Assert.Equal(expected, Randomizer.GetMinimumAppetite(foldpoint, margin, weight), 5);

    /// <summary>
    /// Up to the target the reward is the share reached, 1 / 2 = 0.5. Past it the reward drops from
    /// 1 by the overshoot, here with forgiveness 1: 1 - 0.5 = 0.5, then 1 - 2 = -1.
    /// </summary>
    [Theory]
    [InlineData(1f, 2f, 1f, 0.5f)]
    [InlineData(2.5f, 2f, 1f, 0.5f)]
    [InlineData(4f, 2f, 1f, -1f)]
    public void TrustRewardFallsPastTheTarget(float weight, float target, float forgiveness, float expected) =>
        Assert.Equal(expected, Randomizer.GetTrustReward(weight, target, forgiveness), 5);

    [Fact]
    public void RandomEntryAnswersDefaultForEmptyAndCapsTheIndex()
    {
        Script(1f);
        Assert.Null(Randomizer.RandomEntry(Array.Empty<string>()));
        // The count 10 is larger than the array, so the top draw is held to the last index, 4,
        // whose value is 5.
        Assert.Equal(5, Randomizer.RandomEntry(new[] { 1, 2, 3, 4, 5 }, 10));
    }

    /// <summary>
    /// The missing value 2 lets a draw inside the range hit no member.
    /// </summary>
    private enum Gap
    {
        A = 0,
        B = 1,
        D = 3,
    }

    [Fact]
    public void RandomEnumLogsAnUndefinedDrawAndGivesTheDefault()
    {
        using var log = Log.Capture();
        Script(0.9f);
        Assert.Equal(Gap.A, Randomizer.GetRandomEnum<Gap>(0, 2));
        Assert.Contains("MTUT: ERROR: Unable to convert random integer 2 to a Gap enum - returning default Gap of A instead", log.Errors);
    }

    [Fact]
    public void RollerOutOfRangeChanceIsReportedAndHalved()
    {
        using var log = Log.Capture();
        Script(0.5f, 0.6f);
        // A chance outside 0 to 1 is replaced by one half, not divided by two: the draw 0.6 would
        // pass against 0.75 but fails here, while 0.5 passes on the boundary.
        var roller = new Randomizer.RandomRoller(1.5f);
        Assert.True(roller.Roll());
        Assert.False(roller.Roll());
        // Two rolls leave a single entry, so the report is not repeated with each roll.
        Assert.Equal(LogLevel.Log, Assert.Single(log.Entries).Level);
        Assert.Contains("out the expected range of 0 to 1", log.Lines.Single());
    }
}
