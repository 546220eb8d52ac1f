/*
 * Tests how a world's pool table is joined to the common one and taken out again. The constructor
 * writes the common table and the template paths and loads them, so geoBuffers already holds the
 * common pools when a test begins. mergeBuffers then reads the table for GameManager.WorldNum,
 * adds its pools and keeps the added ones in levGeoBuffers, from which splitBuffers knows what to
 * remove. If the world's table can't be read, the failure is kept and raised by Initialize until
 * the world is split off.
 */
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Game.Level.Pools;
using Vantorelle.Game.Run.Control;

namespace Vantorelle.Game.Tests.Level.Pools;

public sealed class MergeBuffersTests : PoolTableFixture
{
    public MergeBuffersTests()
    {
        // A row gives name, kind and size: the first one makes the Root pool with 650 slots.
        Table(0, "101,8,650\n0,0,100\n");
        PathTables("0,Ground/01_X\n17,Enemies/01_riser\n101,Core/00_root\n115,Explosions/big\n", "");
        BufferManager.LoadPrefabPathsOnLoad();
        // The world number picks the table to merge, so it has to be set before mergeBuffers runs.
        GameManager.WorldNum = 4;
    }

    [Fact]
    public void AWorldsNewPoolsJoinTheCommonOnesUnfilledAndItsTemplatesLoad()
    {
        Table(4, "17,4,41\n115,6,15\n");
        BufferManager.LoadPrefabByLevel(0);

        new BufferManager().mergeBuffers();

        // Common pools come first, then the world's, each in the order of the rows.
        Assert.Equal(new[] { PrefabName.Root, PrefabName.TileX, PrefabName.Riser, PrefabName.Particles_PickupBig }, BufferManager.geoBuffers.Keys);
        Assert.Equal(new[] { PrefabName.Riser, PrefabName.Particles_PickupBig }, BufferManager.levGeoBuffers!.Keys);
        // Both tables hold the same pool object, so filling it through one shows in the other.
        Assert.Same(BufferManager.levGeoBuffers[PrefabName.Riser], BufferManager.geoBuffers[PrefabName.Riser]);
        Assert.Equal("Enemy.Riser", BufferManager.geoBuffers[PrefabName.Riser].Name);
        Assert.All(BufferManager.geoBuffers.Values, p => Assert.False(p.IsFilled));
        Assert.True(BufferManager.Prefabs![PrefabType.Enemy].ContainsKey(PrefabName.Riser));
    }

    [Fact]
    public void AWorldRowNamingACommonPoolIsAConflictThatKeepsTheCommonPool()
    {
        // The second row names Root again with size 3; the common pool of 650 must win.
        Table(4, "17,4,41\n101,8,3\n");
        BufferManager.GeoBuffer common = BufferManager.geoBuffers[PrefabName.Root];
        using LogCapture log = Log.Capture();
        // The conflict has to be reported even with logging switched off.
        Log.Enabled = false;

        new BufferManager().mergeBuffers();

        Assert.Contains("Buffer Conflict:Root", log.Errors);
        Assert.Same(common, BufferManager.geoBuffers[PrefabName.Root]);
        Assert.Equal(650, BufferManager.geoBuffers[PrefabName.Root].Size);
        // A later split takes away only what the world added.
        Assert.Equal(new[] { PrefabName.Riser }, BufferManager.levGeoBuffers!.Keys);
    }

    [Fact]
    public void AMissingWorldTableLeavesTheCommonPoolsAndStopsTheirFillingAsDamageUntilTheWorldIsLeft()
    {
        GameManager.WorldNum = 9;
        using LogCapture log = Log.Capture();

        // Called directly, the merge throws. mergeBuffers below catches the same failure, so the
        // caller goes on with the common pools.
        var error = Assert.Throws<PoolTableException>(BufferManager.MergeWorldBuffers);
        var manager = new BufferManager();
        manager.mergeBuffers();

        Assert.Equal("BufferInfo/geoBuffer9", error.Resource);
        Assert.Empty(log.Errors); // the run that follows reports it, with its dialog
        Assert.Equal(new[] { PrefabName.Root, PrefabName.TileX }, BufferManager.geoBuffers.Keys);
        // Initialize raises the kept failure before it makes a single object, as the created total
        // shows.
        Assert.Equal("BufferInfo/geoBuffer9: the table is missing", Assert.Throws<PoolTableException>(manager.Initialize).Message);
        Assert.Equal(0, BufferManager.totalGeosCreated);

        // Leaving the world drops the kept failure. The last call has no check of its own: it
        // passes if it does not throw.
        manager.splitBuffers();
        manager.Initialize();
    }

    [Fact]
    public void BuildModeTakesThePoolsFromTheBuiltInTables()
    {
        // The template list still comes from the packaged table; the pools come from the twins.
        Table(1, "17,4,1\n");
        // With the common file gone, reading it for the pools would fail. The world file, with
        // size 1 for Riser, is a decoy that must not be used either.
        File.Delete(Path.Combine(Folder, "BufferInfo", "geoBuffer0.txt"));
        BufferManager.IsBuildMode = true;
        GameManager.WorldNum = 1;

        new BufferManager().mergeBuffers();

        // 59 common pools and 13 of world 1 make 72.
        Assert.Equal(59 + 13, BufferManager.geoBuffers.Count); // world 1: its twelve given rows and its alternative ground
        // The built-in size; the decoy row would have given 1.
        Assert.Equal(41, BufferManager.geoBuffers[PrefabName.Riser].Size);
        Assert.Equal(2, BufferManager.geoBuffers[PrefabName.Particles_PickupStar].Size);
    }
}
