using Vantorelle.Engine.Diagnostics;
using Vantorelle.Engine.Scene;
using Vantorelle.Game.Level.Pools;
using Vantorelle.Game.Run.Control;

namespace Vantorelle.Game.Tests.Level.Pools;

/// <summary>
/// Tables of the right form that list far less than the shipped tracks need: the pool functions
/// read them, and only entering the world holds them to the track's pools.
/// </summary>
public sealed class SmallPoolTableTests : PoolTableFixture
{
    public SmallPoolTableTests()
    {
        // The shipped tracks' needs, not the fixture's none.
        BufferManager.ResetPoolState();
        Table(0, "0,0,3\n14,0,2\n70,2,2,extra\n");
        // a name with no template and a name and kind the game does not know
        Table(4, "17,4,1\n-3,77,2\n");
        PathTables("0,Ground/01_X\n14,Ground/15_O\n", "");
        Template("Base/World/Ground/01_X");
        Template("Base/World/Ground/15_O");
    }

    [Fact]
    public void EveryPoolFunctionReadsThemAndANameWithoutATemplateFillsWithThePlainGroundPiece()
    {
        using LogCapture log = Log.Capture();
        Log.Enabled = false;

        Assert.Equal(new[] { ("Ground.TileX", 3), ("Ground.TileO", 2), ("Pickup.PickupBig", 2) },
            BufferManager.GetLevelBufferByLevelOnLoad(0).Values.Select(p => (p.Name, p.Size)));
        Assert.Equal(new[] { (17, 4), (-3, 77) }, BufferManager.GetPrefabNameByLevelOnLoad(4).Select(p => ((int)p.Key, (int)p.Value)));
        // The manager's set-up reads the catalogue and loads the common templates.
        BufferManager manager = new GameObject("BufferManager").AddComponent<BufferManager>();
        Assert.Null(BufferManager.Prefabs![PrefabType.Pickup][PrefabName.PickupBig]);
        manager.Initialize();
        GameManager.WorldNum = 4;
        manager.mergeBuffers();
        manager.Initialize();

        Assert.Equal(new[] { "bc === cannot find PickupBig", "bc === cannot find Riser", "Cannot find-3:77" }, log.Errors);
        Assert.Equal(new[] { PrefabName.TileX, PrefabName.TileO, PrefabName.PickupBig, PrefabName.Riser, (PrefabName)(-3) }, BufferManager.geoBuffers.Keys);
        Assert.All(BufferManager.geoBuffers.Values, p => Assert.True(p.IsFilled));
        foreach (PrefabName name in new[] { PrefabName.PickupBig, PrefabName.Riser, (PrefabName)(-3) })
        {
            Assert.StartsWith("15_O", BufferManager.geoBuffers[name].Get()!.Name, StringComparison.Ordinal);
        }
        Assert.StartsWith("01_X", BufferManager.geoBuffers[PrefabName.TileX].Get()!.Name, StringComparison.Ordinal);
    }

    [Fact]
    public void EnteringTheWorldFindsTheTablesShortOfTheTracksPoolsAndTheRunsFillingThrowsIt()
    {
        Table(4, "20,4,4\n");
        BufferManager manager = new GameObject("BufferManager").AddComponent<BufferManager>();
        manager.Initialize();
        GameManager.WorldNum = 4;

        manager.CheckWorldTables();
        manager.mergeBuffers();

        var damage = Assert.Throws<PoolTableException>(manager.Initialize);
        Assert.Equal("BufferInfo/geoBuffer0: the table lacks Root, which the track needs", damage.Message);
        Assert.True(Vantorelle.Game.Level.Pipeline.DamagedContent.IsDamage(damage));

        // With the common table whole, the world's own table is held to its track the same way.
        Table(0, File.ReadAllText(Path.Combine(Vantorelle.Engine.Assets.Resources.DefaultRoot, "BufferInfo", "geoBuffer0.txt")));
        manager.splitBuffers();
        manager.CheckWorldTables();
        Assert.Equal("BufferInfo/geoBuffer4: the table lacks " + BufferManager.GetLevelBufferByLevel(4).Keys.ElementAt(1) + ", which the track needs",
            Assert.Throws<PoolTableException>(manager.Initialize).Message);
        manager.splitBuffers();
        manager.Initialize();
    }
}
