using Vantorelle.Engine.Assets;
using Vantorelle.Game.Level.Pools;
using Vantorelle.Tools.PoolTables;

namespace Vantorelle.Game.Tests.Level.Pools;

/// <summary>The packaged pool and path tables, read with the game's readers, and their built-in twins.</summary>
public sealed class ShippedPoolTablesTests : IDisposable
{
    public ShippedPoolTablesTests()
    {
        Resources.Reset();
        BufferManager.ResetPoolState();
    }

    private static IEnumerable<int> ShippedLevels => Enumerable.Range(0, 54).Where(l => Resources.Exists(BufferManager.PoolTableResource(l)));

    [Fact]
    public void TheCommonTableAndTheExampleWorlds()
    {
        Dictionary<PrefabName, BufferManager.GeoBuffer> common = BufferManager.GetLevelBufferByLevelOnLoad(0);

        Assert.Equal(("Root.Root", 650), (common.Values.First().Name, common.Values.First().Size));
        Assert.Equal(59, common.Count);
        Assert.Equal(2470, common.Values.Sum(p => p.Size));
        // world 1's twelve given rows and the alternative ground its fourth stage lays
        Assert.Equal(13, BufferManager.GetLevelBufferByLevelOnLoad(1).Count);
        Assert.Equal(("Ground.TileOD", 210), (BufferManager.GetLevelBufferByLevelOnLoad(1)[PrefabName.TileOD].Name, BufferManager.GetLevelBufferByLevelOnLoad(1)[PrefabName.TileOD].Size));
        Assert.Equal(21, BufferManager.GetLevelBufferByLevelOnLoad(23).Count);
    }

    [Fact]
    public void TheTablesKeepTheRulesTheMergeReliesOn()
    {
        Dictionary<PrefabName, BufferManager.GeoBuffer> common = BufferManager.GetLevelBufferByLevelOnLoad(0);
        var kinds = common.ToDictionary(p => p.Key, p => p.Value.Type.prefabType);
        foreach (int world in ShippedLevels.Where(l => l > 0))
        {
            Dictionary<PrefabName, BufferManager.GeoBuffer> pools = BufferManager.GetLevelBufferByLevelOnLoad(world);
            Assert.True(pools.TryGetValue(PrefabName.Particles_PickupBig, out BufferManager.GeoBuffer? big) && big.Type.prefabType == PrefabType.Particles,
                "world " + world + " lists no Particles_PickupBig of kind Particles");
            foreach ((PrefabName name, BufferManager.GeoBuffer pool) in pools)
            {
                Assert.False(common.ContainsKey(name), "world " + world + " lists the common " + name);
                PrefabType kind = pool.Type.prefabType;
                Assert.True(kinds.TryAdd(name, kind) || kinds[name] == kind, "world " + world + " lists " + name + " as " + kind + ", elsewhere " + kinds[name]);
                Assert.True(!BufferManager.IsNewerSet(name) || world is >= 23 and not 36, "world " + world + " lists the newer " + name);
            }
        }
    }

    [Fact]
    public void TheBuiltInTwinsHoldWhatTheFilesHold()
    {
        foreach (int level in ShippedLevels)
        {
            Assert.Equal(Rows(BufferManager.GetLevelBufferByLevelOnLoad(level)), Rows(BufferManager.GetLevelBufferByLevel(level)));
        }
        BufferManager.LoadPrefabPathsOnLoad();
        Assert.Equal(BufferManager.prefabPathsOnLoad!.OrderBy(p => p.Key), BufferManager.prefabPaths.Concat(BufferManager.prefabPathsNew).OrderBy(p => p.Key));
        Assert.All(BufferManager.prefabPathsNew.Keys, n => Assert.True(BufferManager.IsNewerSet(n)));
    }

    [Fact]
    public void TheCommittedTwinsAreFreshFromTheFiles()
    {
        string root = PoolTwins.FindRepoRoot(AppContext.BaseDirectory)!;

        IReadOnlyList<string> stale = PoolTwins.Stale(root, PoolTwins.Render(TwinSource.Read(root)));

        Assert.True(stale.Count == 0, "stale twins, run `dotnet run --project tools/PoolTables -- twins`: " + string.Join(", ", stale));
    }

    public void Dispose()
    {
        BufferManager.ResetPoolState();
        Resources.Reset();
    }

    private static IEnumerable<(PrefabName, string, int)> Rows(Dictionary<PrefabName, BufferManager.GeoBuffer> pools) =>
        pools.Select(p => (p.Key, p.Value.Type.ToString(), p.Value.Size)).ToList();
}
