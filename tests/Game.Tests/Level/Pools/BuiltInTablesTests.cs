/*
 * Checks the built-in pool tables of BufferManager: which pools a level gets, which kind a prefab
 * name belongs to, and which names count as the newer set. The kind lookup keeps a static table,
 * TongjiBuffers, from its first use, so pool state is reset before and after each test.
 */
using Vantorelle.Game.Level.Pools;
using Vantorelle.Game.Run.Control;

namespace Vantorelle.Game.Tests.Level.Pools;

public sealed class BuiltInTablesTests : IDisposable
{
    public BuiltInTablesTests() => BufferManager.ResetPoolState();

    /// <summary>
    /// Both values give an empty table, not null and not an exception.
    /// </summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(54)]
    public void LevelsOutsideTheTablesHaveNoPools(int level) => Assert.Empty(BufferManager.GetLevelBufferByLevel(level));

    [Fact]
    public void EveryCallMakesNewUnfilledPools()
    {
        Dictionary<PrefabName, BufferManager.GeoBuffer> first = BufferManager.GetLevelBufferByLevel(0);
        Dictionary<PrefabName, BufferManager.GeoBuffer> second = BufferManager.GetLevelBufferByLevel(0);
        // Marking a pool of the first result must leave the second result unfilled, which a shared
        // pool would not.
        first[PrefabName.TileX].IsFilled = true;

        Assert.NotSame(first, second);
        Assert.Equal(first.Keys, second.Keys);
        Assert.All(second, p => Assert.NotSame(first[p.Key], p.Value));
        Assert.All(second.Values, p => Assert.False(p.IsFilled));
    }

    [Fact]
    public void TheKindLookupKeepsTheTableOfItsFirstWorld()
    {
        GameManager.WorldNum = 1;
        // The first lookup fixes the table to world 1; the switch to world 23 below does not
        // rebuild it, as the missing EnemyPokerTree shows.
        Assert.Equal(PrefabType.Particles, BufferManager.GetPrefabTypeForPrefabName(PrefabName.Particles_PickupBig));

        GameManager.WorldNum = 23;
        Assert.Equal(PrefabType.Enemy, BufferManager.GetPrefabTypeForPrefabName(PrefabName.Riser));
        Assert.True(BufferManager.TongjiBuffers!.ContainsKey(PrefabName.Riser));
        Assert.False(BufferManager.TongjiBuffers.ContainsKey(PrefabName.EnemyPokerTree));
        // Common pools are not in a world's table.
        Assert.Equal(PrefabType.Enemy, BufferManager.GetPrefabTypeForPrefabName(PrefabName.Root));
    }

    /// <summary>
    /// Being a defined name is not enough to count as newer: GIFT_08 and Lv37Pillar are refused.
    /// </summary>
    [Theory]
    [InlineData(PrefabName.EnemyLevel23TileDown, true)]
    [InlineData(PrefabName.Enemy_1031_Level87_SeaWeed, true)]
    [InlineData(PrefabName.EnemyPoker1, true)]
    [InlineData(PrefabName.EnemyLv20CubeDes, false)]
    [InlineData(PrefabName.GIFT_08, false)]
    [InlineData(PrefabName.SecondFloor_594_Laser, false)]
    [InlineData(PrefabName.Lv37Pillar, false)]
    [InlineData(PrefabName.Null, false)]
    [InlineData((PrefabName)600, false)]
    public void TheNewerSetIsTheNamesAfter250WithAPath(PrefabName name, bool newer) => Assert.Equal(newer, BufferManager.IsNewerSet(name));

    /// <summary>
    /// The total moves whenever a name enters or leaves the newer set, so it has to be updated
    /// along with the table.
    /// </summary>
    [Fact]
    public void TheNewerSetHas397Names() => Assert.Equal(397, Enum.GetValues<PrefabName>().Count(BufferManager.IsNewerSet));

    [Fact]
    public void TheDiagnosticValuesAreForgottenWithTheEngine()
    {
        BufferManager.BenchmarkingString = "frame 12";
        BufferManager.BenchmarkingFloat = 0.25f;

        // These two values are cleared by the reset of the engine, not by ResetPoolState.
        Vantorelle.Engine.Runtime.EngineRuntime.Reset();
        Assert.Equal((null, 0f), (BufferManager.BenchmarkingString, BufferManager.BenchmarkingFloat));
    }

    public void Dispose()
    {
        BufferManager.ResetPoolState();
        GameManager.WorldNum = 1;
    }
}
