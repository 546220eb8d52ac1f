/*
 * Checks the packaged tables at three levels: that the game's readers accept them, that the tables
 * agree with one another where common and world pools are merged, and that the twins compiled into
 * BufferManager match the files. Level 0 is the common table and levels 1 to 53 are the worlds.
 * The tests share BufferManager's and Resources' static state, so the constructor and Dispose
 * reset both.
 */
using Vantorelle.Engine.Assets;
using Vantorelle.Game.Level.Pools;
using Vantorelle.Tools.PoolTables;

namespace Vantorelle.Game.Tests.Level.Pools;

/// <summary>The packaged pool and path tables, read with the game's readers, and their built-in twins.</summary>
public sealed class ShippedPoolTablesTests : IDisposable
{
    /// <summary>
    /// Another test may have left Resources on a temporary folder or replaced the track's pool
    /// needs; either would make these tests check something other than the packaged tables.
    /// </summary>
    public ShippedPoolTablesTests()
    {
        Resources.Reset();
        BufferManager.ResetPoolState();
    }

    /// <summary>
    /// A level without a table is silently left out, so loops over this list cannot notice a
    /// missing file; the count of 54 asserted below does that. The query runs again at each use.
    /// </summary>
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
    public void EveryShippedTableIsReadWholeAndStaysUnderItsBound()
    {
        BufferManager.LoadPrefabPathsOnLoad();
        foreach (int level in ShippedLevels)
        {
            // The reader refuses a table over its bound, lacking a pool its track needs or naming one without a template.
            int total = BufferManager.GetLevelBufferByLevelOnLoad(level).Values.Sum(p => p.Size);
            Assert.True(total <= BufferManager.TableBound(level), "table " + level + " asks for " + total);
        }
        Assert.Equal(54, ShippedLevels.Count());
    }

    [Fact]
    public void TheTablesKeepTheRulesTheMergeReliesOn()
    {
        Dictionary<PrefabName, BufferManager.GeoBuffer> common = BufferManager.GetLevelBufferByLevelOnLoad(0);
        // Starts with the kinds of the common table and grows as worlds are read, so each name is
        // held to the first kind seen for it.
        var kinds = common.ToDictionary(p => p.Key, p => p.Value.Type.prefabType);
        foreach (int world in ShippedLevels.Where(l => l > 0))
        {
            Dictionary<PrefabName, BufferManager.GeoBuffer> pools = BufferManager.GetLevelBufferByLevelOnLoad(world);
            // Each world has to list this pool itself, since the next check forbids leaving it to
            // the common table.
            Assert.True(pools.TryGetValue(PrefabName.Particles_PickupBig, out BufferManager.GeoBuffer? big) && big.Type.prefabType == PrefabType.Particles,
                "world " + world + " lists no Particles_PickupBig of kind Particles");
            foreach ((PrefabName name, BufferManager.GeoBuffer pool) in pools)
            {
                Assert.False(common.ContainsKey(name), "world " + world + " lists the common " + name);
                PrefabType kind = pool.Type.prefabType;
                // TryAdd succeeds for a name seen for the first time and records its kind; for a
                // later world it fails, and the recorded kind must match. A name listed as Enemy
                // in one world and Ground in a later one fails here.
                Assert.True(kinds.TryAdd(name, kind) || kinds[name] == kind, "world " + world + " lists " + name + " as " + kind + ", elsewhere " + kinds[name]);
                // Names of the newer set may appear only in worlds 23 and up, with world 36
                // excepted.
                Assert.True(!BufferManager.IsNewerSet(name) || world is >= 23 and not 36, "world " + world + " lists the newer " + name);
            }
        }
    }

    [Fact]
    public void TheBuiltInTwinsHoldWhatTheFilesHold()
    {
        foreach (int level in ShippedLevels)
        {
            // The rows are compared in order, so a twin with the right pools in another order
            // fails too.
            Assert.Equal(Rows(BufferManager.GetLevelBufferByLevelOnLoad(level)), Rows(BufferManager.GetLevelBufferByLevel(level)));
        }
        BufferManager.LoadPrefabPathsOnLoad();
        // Sorted because the two built-in halves are joined one after the other. A name present in
        // both halves would appear twice and break the equality.
        Assert.Equal(BufferManager.prefabPathsOnLoad!.OrderBy(p => p.Key), BufferManager.prefabPaths.Concat(BufferManager.prefabPathsNew).OrderBy(p => p.Key));
        Assert.All(BufferManager.prefabPathsNew.Keys, n => Assert.True(BufferManager.IsNewerSet(n)));
    }

    [Theory]
    // world 23's templates carry the level's name in their asset names, as its tile-down piece does
    [InlineData(PrefabName.EnemyLevel23TileDown, "Level23/Enemies/166_Level23TileDown")]
    [InlineData(PrefabName.EnemyPoker1, "Level23/Enemies/173_Level23Poker1")]
    [InlineData(PrefabName.EnemyPoker2Left, "Level23/Enemies/174_Level23Poker2Left")]
    [InlineData(PrefabName.EnemySuccessiveJump, "Level23/Enemies/178_Level23SuccessiveJump")]
    [InlineData(PrefabName.EnemyMagicDove, "Level23/Enemies/179_Level23MagicDove")]
    [InlineData(PrefabName.EnemyPokerTree, "Level23/Enemies/181_Level23PokerTree")]
    [InlineData(PrefabName.EnemySoldierRight, "Level23/Enemies/190_Level23SoldierRight")]
    public void TheCatalogueNamesWorld23sTemplates(PrefabName name, string path)
    {
        BufferManager.LoadPrefabPathsOnLoad();
        Assert.Equal(path, BufferManager.prefabPathsOnLoad![name]);
        // Looking in prefabPathsNew alone also proves that the name sits in the newer half; in the
        // older one the lookup would throw.
        Assert.Equal(path, BufferManager.prefabPathsNew[name]);
    }

    [Fact]
    public void EveryWorld23TemplateOfTheCatalogueIsNamedAfterItsLevel()
    {
        BufferManager.LoadPrefabPathsOnLoad();
        List<string> world23 = BufferManager.prefabPathsOnLoad!.Values.Where(p => p.StartsWith("Level23/", StringComparison.Ordinal)).ToList();
        // The exact count keeps the pattern check below from passing on an empty or shortened
        // list.
        Assert.Equal(19, world23.Count);
        Assert.All(world23, p => Assert.Matches(@"^Level23/Enemies/\d+_Level23[A-Z]", p));
    }

    [Fact]
    public void TheCommittedTwinsAreFreshFromTheFiles()
    {
        // The repository's own files are compared here, found upwards from the test binaries,
        // because the generated twins are source files.
        string root = PoolTwins.FindRepoRoot(AppContext.BaseDirectory)!;

        IReadOnlyList<string> stale = PoolTwins.Stale(root, PoolTwins.Render(TwinSource.Read(root)));

        Assert.True(stale.Count == 0, "stale twins, run `dotnet run --project tools/PoolTables -- twins`: " + string.Join(", ", stale));
    }

    public void Dispose()
    {
        BufferManager.ResetPoolState();
        Resources.Reset();
    }

    /// <summary>
    /// Reduces each pool to its name, its printed id and its size, so that the comparison rests on
    /// values and not on the pool objects.
    /// </summary>
    private static IEnumerable<(PrefabName, string, int)> Rows(Dictionary<PrefabName, BufferManager.GeoBuffer> pools) =>
        pools.Select(p => (p.Key, p.Value.Type.ToString(), p.Value.Size)).ToList();
}
