/*
 * Checks CrownRandom, a pool of ten slots holding three crowns, two boxes and five empty outcomes.
 * Drawing walks the slots in order, Initialize lays them out once, and RandomPool shuffles them
 * and then moves a crown to slot 8 or 9. Both of these act only when the current world uses the
 * pool, so the tests set GameManager.WorldNum first. Random choices are pinned by seeds or by the
 * Scripted generator.
 */
using Vantorelle.Game.Data;
using Vantorelle.Game.Run.Control;
using CrownType = Vantorelle.Game.Run.Control.CrownRandom.CrownType;

namespace Vantorelle.Game.Tests.Level.Pipeline;

public sealed class CrownRandomTests : IDisposable
{
    public CrownRandomTests()
    {
        LocalModelManager.Reset();
        GameManager.ResetCrowns();
    }

    public void Dispose()
    {
        // WorldNum is static and would carry over into later tests, so it goes back to 1.
        GameManager.WorldNum = 1;
        GameManager.ResetCrowns();
        LocalModelManager.Reset();
    }

    [Fact]
    public void ThePoolHandsOutItsTenOutcomesInOrderThenNothing()
    {
        var pool = new CrownRandom();
        var drawn = new List<(CrownType, int)>();
        for (int i = 0; i < 12; i++)
        {
            // Tuple parts are evaluated left to right, so index is already set by the call when
            // the second part reads it.
            drawn.Add((pool.GetCrownTypeOnCreate(out int index), index));
        }
        Assert.Equal(3, drawn.Take(10).Count(d => d.Item1 == CrownType.CROWN));
        Assert.Equal(2, drawn.Take(10).Count(d => d.Item1 == CrownType.BOX));
        Assert.Equal(Enumerable.Range(0, 10), drawn.Take(10).Select(d => d.Item2));
        // Past the last slot the draw reports index 10 each time and the pool's own Index stays at
        // 10.
        Assert.Equal(new[] { (CrownType.NOTHING, 10), (CrownType.NOTHING, 10) }, drawn.Skip(10));
        Assert.Equal(10, pool.Index);
    }

    [Theory]
    [InlineData(1, true, false)]
    [InlineData(4, true, true)]
    [InlineData(4, false, false)]
    [InlineData(99, true, false)]
    public void CrownsFollowThePoolOnlyInWorldsWhoseRowAsksForIt(int world, bool switchOn, bool expected)
    {
        GameManager.WorldNum = world;
        CrownRandom.CrownRandomEnable = switchOn;
        Assert.Equal(expected, CrownRandom.getCrownRandomEanble());
        // Asking whether the pool is in use must not draw from it.
        Assert.Equal(0, GameManager.m_CrownRandom.Index);
    }

    /// <summary>
    /// The layout Initialize writes, also used as the expected mix of outcomes after a shuffle.
    /// </summary>
    private static readonly CrownType[] Ordered =
    {
        CrownType.CROWN, CrownType.CROWN, CrownType.CROWN, CrownType.BOX, CrownType.BOX,
        CrownType.NOTHING, CrownType.NOTHING, CrownType.NOTHING, CrownType.NOTHING, CrownType.NOTHING,
    };

    [Fact]
    public void TheSetUpHappensOnceAndOnlyOnAPooledLevel()
    {
        var pool = new CrownRandom();
        GameManager.WorldNum = 1;
        // Slot 0 normally holds a crown, so this marker shows whether world 1 rewrites the pool.
        pool.m_RandomPool[0] = CrownType.NOTHING;
        pool.Initialize();
        pool.RandomPool();
        Assert.True(pool.CrownRandomNeedInit);
        Assert.Equal(CrownType.NOTHING, pool.m_RandomPool[0]);

        GameManager.WorldNum = 4;
        pool.Initialize();
        Assert.False(pool.CrownRandomNeedInit);
        Assert.Equal(Ordered, pool.m_RandomPool);
        // A second marker: had Initialize run its set-up again, slot 0 would be a crown.
        pool.m_RandomPool[0] = CrownType.BOX;
        pool.Initialize();
        Assert.Equal(CrownType.BOX, pool.m_RandomPool[0]);
    }

    [Fact]
    public void EveryReshuffleKeepsThreeCrownsTwoBoxesAndACrownInSlotEightOrNineAndStartsTheIndexAgain()
    {
        GameManager.WorldNum = 4;
        for (int seed = 0; seed < 200; seed++)
        {
            var pool = new CrownRandom { m_Random = new Random(seed) };
            // One draw moves Index off 0, so the check below shows that the reshuffle puts it
            // back.
            pool.GetCrownTypeOnCreate(out _);
            pool.RandomPool();
            Assert.Equal(0, pool.Index);
            // Sorting both sides compares how many of each outcome there are and ignores their
            // slots.
            Assert.Equal(Ordered.OrderBy(c => c), pool.m_RandomPool.OrderBy(c => c));
            Assert.True(pool.m_RandomPool[8] == CrownType.CROWN || pool.m_RandomPool[9] == CrownType.CROWN);
        }
    }

    /// <summary>
    /// The first number picks the crown counted from one, the second decides the target: 0 gives
    /// slot 8, while 1 and 4 give slot 9.
    /// </summary>
    [Theory]
    [InlineData(2, 0, 8)]
    [InlineData(2, 1, 9)]
    [InlineData(3, 4, 9)]
    [InlineData(1, 0, 8)]
    public void TheAdjustmentMovesTheDrawnCrownToItsTargetSlot(int a, int b, int target)
    {
        GameManager.WorldNum = 4;
        // Each shuffle step draws n - 1, which swaps a slot with itself: the order stays.
        var draws = new Queue<int>(Enumerable.Range(2, 9).Reverse().Select(n => n - 1).Concat(new[] { a, b }));
        // The queue holds 9 down to 1 for the shuffle, then a and b, eleven draws in total.
        var pool = new CrownRandom { m_Random = new Scripted(draws) };
        pool.RandomPool();

        // With a = 2 and target 8, slots 1 and 8 trade places: the crown lands in 8 and an empty
        // outcome in 1.
        var expected = (CrownType[])Ordered.Clone();
        (expected[a - 1], expected[target]) = (expected[target], expected[a - 1]);
        Assert.Equal(expected, pool.m_RandomPool);
        // An empty queue shows that no scripted draw was left over; one draw too many would
        // already have thrown in Dequeue.
        Assert.Empty(draws);
    }

    [Theory]
    [InlineData(0, CrownRandom.RewardType.SHIELD)]
    [InlineData(1, CrownRandom.RewardType.BALL)]
    [InlineData(4, CrownRandom.RewardType.BALL)]
    public void ABoxHoldsAShieldOneTimeInFive(int draw, CrownRandom.RewardType reward)
    {
        var pool = new CrownRandom { m_Random = new Scripted(new Queue<int>(new[] { draw })) };
        Assert.Equal(reward, pool.GetRewardType());
    }

    [Fact]
    public void SlotsOutsideThePoolHoldNothing()
    {
        var pool = new CrownRandom();
        Assert.Equal((CrownType.CROWN, CrownType.NOTHING, CrownType.NOTHING), (pool.GetCrownType(0), pool.GetCrownType(10), pool.GetCrownType(-1)));
    }

    /// <summary>A generator that answers the given draws in order.</summary>
    private sealed class Scripted(Queue<int> draws) : Random
    {
        /// <summary>
        /// Only this overload is scripted, so the pool's draws have to come through it. The range
        /// check also pins the bounds the caller passes, whose upper end is exclusive.
        /// </summary>
        public override int Next(int minValue, int maxValue)
        {
            int value = draws.Dequeue();
            Assert.InRange(value, minValue, maxValue - 1);
            return value;
        }
    }
}
