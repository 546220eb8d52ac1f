/*
 * Follows pooled pieces through filling, use, reclaiming and the dropping of a world's pools, and
 * checks which `BufferManager` component gets to register. The constructor fills two pools of
 * three, tile roots and grounds, and the reclaim tests take pieces out and look at where they end
 * up. `Reclaim(false)` resets the tiles and leaves pieces where they stand, while `Reclaim(true)`
 * moves them away and leaves the tiles' state alone. The pool tables and the registered manager
 * are static, so the tests rely on the base class to clear them.
 */
using System.Numerics;
using Vantorelle.Engine.Scene;
using Vantorelle.Game.Level.Pools;
using Vantorelle.Game.Tiles.Board;

namespace Vantorelle.Game.Tests.Tiles.Display;

public sealed class PoolLifeTests : DisplayFixture
{
    private readonly BufferManager.GeoBuffer roots;
    private readonly BufferManager.GeoBuffer grounds;

    public PoolLifeTests()
    {
        // A common ground pool listed before the tile roots, as in the shipped table.
        grounds = Pool(PrefabType.Ground, PrefabName.TileX, size: 3);
        // The root template carries a `Tile`, which is what an end-of-run reclaim finds and
        // resets.
        roots = Pool(PrefabType.Root, PrefabName.Root, t => t.Add<Tile>(), size: 3);
    }

    /// <summary>
    /// Empties both pools and gives the pieces of each distinct positions, so that a later check
    /// can tell a piece left in place from a moved one.
    /// </summary>
    private Tile[] TakeRootsOntoTheTrack()
    {
        var tiles = new Tile[3];
        for (int i = 0; i < 3; i++)
        {
            Transform root = roots.Get()!;
            // Detached from its parent, so that finding it under `bufferedGeoParent` later proves
            // the reclaim put it there.
            root.SetParent(null, true);
            root.Position = new Vector3(i, 20f + i, 0f);
            tiles[i] = root.GameObject.GetComponent<Tile>()!;
            tiles[i].IsInUse = true;
            grounds.Get()!.Position = new Vector3(i, 20f + i, 0f);
        }
        return tiles;
    }

    [Fact]
    public void AnEndOfRunReclaimResetsTheTilesAndParksEveryPoolWhereItStands()
    {
        Tile[] tiles = TakeRootsOntoTheTrack();

        BufferManager.Reclaim(false);

        Assert.All(tiles, t => Assert.False(t.IsInUse));
        Assert.All(tiles, t => Assert.Same(BufferManager.bufferedGeoParent, t.Transform.Parent));
        Assert.Equal(new Vector3(1f, 21f, 0f), tiles[1].Transform.Position);
        // The ring cursor is back at the start.
        Assert.Same(tiles[0].Transform, roots.Get());
    }

    /// <summary>
    /// The opposite of the end-of-run case: `IsInUse` stays true and positions are overwritten. The
    /// six children are the three roots and three grounds.
    /// </summary>
    [Fact]
    public void AFullReclaimResetsNoTileAndMovesEverythingOntoTheParkingGroup()
    {
        Tile[] tiles = TakeRootsOntoTheTrack();

        BufferManager.Reclaim(true);

        Assert.All(tiles, t => Assert.True(t.IsInUse));
        Assert.All(BufferManager.bufferedGeoParent!.Children, c => Assert.Equal(new Vector3(-1000f, -1000f, 0f), c.Position));
        Assert.Equal(6, BufferManager.bufferedGeoParent.ChildCount);
    }

    [Fact]
    public void WithoutARootPoolTheReclaimSaysSoAndStillParks()
    {
        // The reclaim looks the root pool up in this table to reset the tiles. With the entry gone
        // it must log the problem and carry on, not throw.
        BufferManager.geoBuffers.Remove(PrefabName.Root);
        grounds.Get()!.Position = new Vector3(2f, 5f, 0f);

        BufferManager.Reclaim(false);

        Assert.Contains("BFMN: ERROR: Was unable to find Tile Root buffer to trigger reclaimation of tiles", Log.Lines);
        Assert.All(BufferManager.bufferedGeoParent!.Children, c => Assert.Same(BufferManager.bufferedGeoParent, c.Parent));
    }

    [Fact]
    public void FillingTwiceMakesNothingTheSecondTime()
    {
        var fresh = new BufferManager.GeoBuffer(new PrefabID(PrefabType.Ground, PrefabName.TileO), 4);
        BufferManager.geoBuffers[PrefabName.TileO] = fresh;
        // The list holds only 7 while the fixture sets world 1, so `Initialize` passes this pool
        // over.
        var restricted = new BufferManager.GeoBuffer(new PrefabID(PrefabType.Ground, PrefabName.TileLv10), 4, new[] { 7 });
        BufferManager.geoBuffers[PrefabName.TileLv10] = restricted;

        new BufferManager().Initialize();
        // The constructor's pools are already full and the restricted one is skipped, so the four
        // pieces all belong to `fresh`. The counter covers one `Initialize` call and starts again
        // at zero for the next, hence the 0 below.
        Assert.Equal(4, BufferManager.totalGeosCreated);
        Assert.True(fresh.IsFilled);
        Assert.False(restricted.IsFilled);

        new BufferManager().Initialize();
        Assert.Equal(0, BufferManager.totalGeosCreated);
    }

    [Fact]
    public void SplittingDropsTheWorldsPoolsAndTemplatesAndKeepsTheCommonOnes()
    {
        // `Pool` enters Riser in the general tables; the next two statements also list it as
        // belonging to the world. TileX is in no world list, which is why it survives the split.
        BufferManager.GeoBuffer world = Pool(PrefabType.Enemy, PrefabName.Riser, size: 2);
        BufferManager.levGeoBuffers = new Dictionary<PrefabName, BufferManager.GeoBuffer> { [PrefabName.Riser] = world };
        BufferManager.levelPrefabs[PrefabName.Riser] = PrefabType.Enemy;

        new BufferManager().splitBuffers();

        Assert.False(BufferManager.geoBuffers.ContainsKey(PrefabName.Riser));
        Assert.False(BufferManager.Prefabs![PrefabType.Enemy].ContainsKey(PrefabName.Riser));
        Assert.Empty(BufferManager.levelPrefabs);
        Assert.NotNull(BufferManager.GetGeo(PrefabType.Ground, PrefabName.TileX));
    }

    [Fact]
    public void TheFirstManagerRegistersAndALaterOneDestroysItsOwnObject()
    {
        var first = new GameObject(BufferManager.bufferManagerObject);
        BufferManager manager = first.AddComponent<BufferManager>();
        var second = new GameObject("second");
        second.AddComponent<BufferManager>();
        // The components register during an engine step, and the destruction of the surplus object
        // is also complete after it.
        Host.Step();

        Assert.Same(manager, BufferManager.Instance);
        Assert.True(BufferManager.setup);
        Assert.Same(first.Transform, BufferManager.bufferManager);
        Assert.True(first.KeepAcrossScenes);
        Assert.True(second.IsDestroyed);
    }

    /// <summary>
    /// Two statics behave differently here: `m_bufferManager` becomes null once the first object is
    /// destroyed, while `bufferManager` keeps its transform. The later manager therefore registers,
    /// but the unchanged transform at the end shows that the set-up did not run again.
    /// </summary>
    [Fact]
    public void AManagerEnabledAfterTheFirstHasGoneRegistersButIsSwitchedOffWithoutASecondSetUp()
    {
        var first = new GameObject(BufferManager.bufferManagerObject);
        first.AddComponent<BufferManager>();
        Host.Step();
        // Destruction is seen after the following step, so the null check has to come after it.
        EngineObject.Destroy(first);
        Host.Step();
        Assert.Null(BufferManager.m_bufferManager);

        var later = new GameObject("later");
        BufferManager again = later.AddComponent<BufferManager>();
        Host.Step();

        Assert.Same(again, BufferManager.Instance);
        Assert.False(again.Enabled);
        Assert.False(later.IsDestroyed);
        Assert.Same(first.Transform, BufferManager.bufferManager);
    }
}
