/*
 * Pins the arithmetic of LevelDesigner.WorldData: how start and maximum fractions become
 * velocities, how velocity, time and row follow from each other, and how a segment's difficulty is
 * chosen. Velocity and variable difficulty each latch at their maximum and stay there for earlier
 * rows until Reset. Queries therefore change the object, and the order of the calls within a test
 * matters.
 */
using Vantorelle.Game.Level.Pipeline;
using Vantorelle.Game.Run.Control;

namespace Vantorelle.Game.Tests.Level.Pipeline;

/// <summary>A world's velocity curve, times, rows and segment difficulty.</summary>
public sealed class WorldPacingTests : IDisposable
{
    /// <summary>
    /// WorldNum is static and the fixed difficulty rule depends on it, so it must not leak into
    /// other tests.
    /// </summary>
    public void Dispose() => GameManager.WorldNum = 1;

    private static LevelDesigner.WorldData Dynamic() => new("2", 1006, 0.7f, 0.75f, 1f, 7f);

    [Fact]
    public void DynamicVelocityRisesToItsMaximumAndLatchesOnlyPastIt()
    {
        LevelDesigner.WorldData world = Dynamic();
        // A fraction f becomes 3.75 + 4.25 x f: 0.7 gives 6.725 and 0.75 gives 6.9375.
        // Acceleration holds the mean of the two, 6.83125, which is also the velocity half way at
        // row 503.
        Assert.Equal((6.725f, 6.9375f, 1006, 6.83125f), (world.VelocityMin, world.VelocityMax, world.RowOfMaxVelocity, world.Acceleration));
        Assert.Equal(6.83125f, world.GetVelocity(503));
        Assert.Equal(6.725f, world.GetVelocity(-40));
        Assert.True(world.VelocityIsNotMaxed);

        // The row of the maximum already has full velocity but does not latch; only a row past it
        // does, as 1007 shows below.
        Assert.Equal(6.9375f, world.GetVelocity(1006));
        Assert.True(world.VelocityIsNotMaxed);

        Assert.Equal(6.9375f, world.GetVelocity(1007));
        Assert.True(world.VelocityIsMaxed);
        // Row 0 would give 6.725, but the latch now answers for every row.
        Assert.Equal(6.9375f, world.GetVelocity(0));

        world.Reset();
        Assert.Equal(6.725f, world.GetVelocity(0));
    }

    [Fact]
    public void TimeIsThatOfAConstantAccelerationToTheRowsVelocity()
    {
        LevelDesigner.WorldData world = Dynamic();
        Assert.Equal(0f, world.TimeOf(0));
        // Half way, at the mean of 6.725 and 6.83125 rows per second.
        Assert.Equal(503f / ((6.725f + 6.83125f) * 0.5f), world.TimeOf(503), 3);
        Assert.True(world.VelocityIsNotMaxed);
        float whole = world.TimeOf(1006);
        Assert.Equal(1006f / 6.83125f, whole, 3);
        // One second in: about the start velocity plus half the gain per second.
        Assert.Equal(3 + 6, world.RowOf(1));
        Assert.Equal(3, world.RowOf(0));
        // 147 s of 147.27: 147 x 6.725 + the gain 0.2125 / 147.27 / 2 x 147 squared = 1004.2 rows.
        Assert.Equal(1004 + 3, world.RowOf(147));
    }

    [Fact]
    public void StaticWorldKeepsItsMaximumAndNeverLatches()
    {
        var world = new LevelDesigner.WorldData("12", 980, 1f, 1f, 1f, 6f);
        Assert.True(world.VelocityIsStatic);
        // Rows before the start and past the end are included: velocity stays 8, and time is a
        // plain division, so row -5 gives -0.625 s.
        foreach (int row in new[] { -5, 0, 490, 980, 5000 })
        {
            Assert.Equal(8f, world.GetVelocity(row));
            Assert.Equal(row / 8f, world.TimeOf(row));
        }
        Assert.True(world.VelocityIsNotMaxed);
        Assert.Equal(3 + 80, world.RowOf(10));
    }

    /// <summary>
    /// The fraction 1.1 gives 8.425, above the 8 of fraction 1, so nothing is clamped. The row of
    /// the maximum is cut to a whole number: 1155 x 0.9 = 1039.5 gives 1039.
    /// </summary>
    [Theory]
    [InlineData(0.9f, 1.1f, 1000, 1f, 7.575f, 8.425f, 1000)]
    [InlineData(0.85f, 0.9f, 1155, 0.9f, 7.3625f, 7.575f, 1039)]
    public void FractionsMapOntoTheGlobalRangeUnclamped(float start, float maximum, int length, float fraction,
        float velocityMin, float velocityMax, int rowOfMax)
    {
        var world = new LevelDesigner.WorldData("w", length, start, maximum, fraction, 7f);
        Assert.Equal((velocityMin, velocityMax, rowOfMax), (world.VelocityMin, world.VelocityMax, world.RowOfMaxVelocity));
    }

    [Fact]
    public void EndlessWorldHasNoLengthAndStaysAtItsStartVelocity()
    {
        var world = new LevelDesigner.WorldData("endless", null, 0.5f, 0.9f, 1f, 6f);
        Assert.Equal((-1, -1f, true, true, false), (world.Length, world.LengthAsFloat, world.IsEndless, world.HasRandomStart, world.IsNotEndless));
        // A missing length is held as -1, which makes this row negative. Velocity must still not
        // count as past its maximum, so it stays at the start value.
        Assert.True(world.RowOfMaxVelocity < 0);
        foreach (int row in new[] { 0, 1, 300, 100000 })
        {
            Assert.Equal(world.VelocityMin, world.GetVelocity(row));
        }
        Assert.True(world.VelocityIsNotMaxed);

        var named = new LevelDesigner.WorldData("plain");
        Assert.True(named.IsEndless && named.VelocityIsStatic && named.FixedDifficulty);
        Assert.Equal((8f, 6f), (named.VelocityMax, named.BeatLength));
    }

    [Fact]
    public void DifficultyFollowsItsRule()
    {
        var variable = new LevelDesigner.WorldData("v", 1000, 0.5f, 0.6f, 1f, 6f, 2, 12, 0.5f);
        Assert.True(variable.VariableDifficulty && !variable.RandomDifficulty && !variable.FixedDifficulty);
        Assert.Equal(2, variable.GetDifficulty(0));
        // Difficulty climbs from 2 to 12 over half of 1000 rows, so row 250 is half way: 2 + 10 x
        // 0.5 = 7.
        Assert.Equal(7, variable.GetDifficulty(250));
        Assert.False(variable.DifficultyIsMaxed);
        // Unlike velocity, difficulty latches on the very row of its maximum, so row 250 gives 12
        // afterwards.
        Assert.Equal(12, variable.GetDifficulty(500));
        Assert.True(variable.DifficultyIsMaxed);
        Assert.Equal(12, variable.GetDifficulty(250));
        variable.Reset();
        Assert.Equal(7, variable.GetDifficulty(250));

        // A range without a fraction makes the difficulty random, with both 3 and 5 allowed.
        var random = new LevelDesigner.WorldData("r", 1000, 0.5f, 0.6f, 1f, 6f, 3, 5);
        Assert.True(random.RandomDifficulty && random.RowOfMaxDifficulty == 0);
        for (int i = 0; i < 50; i++)
        {
            Assert.InRange(random.GetDifficulty(i), 3, 5);
        }

        // The data is named "2", yet the fixed difficulty is 11: it comes from WorldNum 12, not
        // from the name or the row.
        GameManager.WorldNum = 12;
        LevelDesigner.WorldData fixedRule = Dynamic();
        Assert.True(fixedRule.FixedDifficulty && fixedRule.DifficultyIsMaxed && fixedRule.difficulty is null);
        Assert.Equal(11, fixedRule.GetDifficulty(0));
        Assert.Equal(11, fixedRule.GetDifficulty(50000));
    }
}
