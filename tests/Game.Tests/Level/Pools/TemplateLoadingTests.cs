/*
 * Checks how BufferManager turns pool tables and path tables into loaded templates, grouped by
 * kind and then by name. The constructor sets up small tables and a few templates and has the
 * paths read; the tests then load table 0, the common one, and a world's table after it, or look
 * up single names. The calls share BufferManager's static state: Prefabs holds the groups, and
 * levelPrefabs the names the current world added, which the next world's load removes. The order
 * of loads therefore decides what each assertion sees.
 */
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Engine.Scene;
using Vantorelle.Game.Level.Pools;
using Vantorelle.Game.Look;

namespace Vantorelle.Game.Tests.Level.Pools;

public sealed class TemplateLoadingTests : PoolTableFixture
{
    public TemplateLoadingTests()
    {
        // Common: Root, TileX, a Speed row, a Null-kind row and the star explosion.
        Table(0, "101,8,650\n0,0,100\n74,3,1\n110,15,1\n117,6,2\n");
        // A row begins with the numbers of a name and its kind: 17,4 is Riser as an Enemy. Row 115
        // is one pickup explosion, while its partner 117 sits in the common table, so the two
        // arrive by different loads.
        Table(4, "17,4,41\n18,4,10\n115,6,15\n");
        Table(5, "20,4,18\n");
        // The Speed and Null-kind rows name templates, so only their kinds stand out.
        PathTables("0,Ground/01_X\n17,Enemies/01_riser\n18,Enemies/02_floater\n20,Enemies/03_crusher\n74,Core/speed\n101,Core/00_root\n110,Core/holder\n115,Explosions/big\n116,Explosions/light\n117,Explosions/big\n",
            "244,Level23/Enemies/166_Level23TileDown\n");
        foreach (string path in new[] { "Ground/01_X", "Enemies/01_riser", "Enemies/02_floater", "Core/00_root", "Explosions/big", "Explosions/light", "Level23/Enemies/166_Level23TileDown" })
        {
            Template("Base/World/" + path);
        }
        // The same relative path now exists under both roots, so a test can tell which root a
        // lookup used.
        Template("Pack/World/Level23/Enemies/166_Level23TileDown");
        BufferManager.LoadPrefabPathsOnLoad();
    }

    /// <summary>
    /// Null until table 0 has been loaded, so a test that skips that load must read
    /// BufferManager.Prefabs itself.
    /// </summary>
    private static Dictionary<PrefabType, Dictionary<PrefabName, GameObject?>> Prefabs => BufferManager.Prefabs!;

    [Fact]
    public void TheCommonTemplatesLoadOnceIntoTheFourteenGroups()
    {
        using LogCapture log = Log.Capture();
        Log.Enabled = false;

        BufferManager.LoadPrefabByLevel(0);

        // Compares the sequence, so the groups must also be created in the order templateGroups
        // lists them.
        Assert.Equal(BufferManager.templateGroups, Prefabs.Keys);
        Assert.Equal(new[] { PrefabType.Debug, PrefabType.Root, PrefabType.Pickup }, Prefabs.Keys.Take(3));
        Assert.Equal("00_root", Prefabs[PrefabType.Root][PrefabName.Root]!.Name);
        Assert.Equal("01_X", Prefabs[PrefabType.Ground][PrefabName.TileX]!.Name);
        Assert.Equal(new[] { "Cannot findSpeed:Speed", "Cannot findHolder:Null" }, log.Errors);
        Assert.DoesNotContain(Prefabs.Values, g => g.ContainsKey(PrefabName.Speed) || g.ContainsKey(PrefabName.Holder));

        Dictionary<PrefabName, GameObject?> ground = Prefabs[PrefabType.Ground];
        // The changed table must have no effect: a repeated common load keeps the same dictionary
        // object with its one entry.
        Table(0, "broken");
        BufferManager.LoadPrefabByLevel(0);
        Assert.Same(ground, Prefabs[PrefabType.Ground]);
        Assert.Single(ground);
    }

    [Theory]
    [InlineData(false, "big")]
    [InlineData(true, "light")]
    public void BothPickupExplosionsShareTheTemplateOfTheDevicesQuality(bool lowest, string template)
    {
        // Set before either load, so both names are resolved under it. The path table gives "big"
        // for 115 and 117 alike, so "light" can only come from the quality.
        DeviceQualityChecker.ForceQuality(lowest ? DeviceQualityChecker.Quality.Pour : DeviceQualityChecker.Quality.High);

        BufferManager.LoadPrefabByLevel(0);
        BufferManager.LoadPrefabByLevel(4);

        Dictionary<PrefabName, GameObject?> particles = Prefabs[PrefabType.Particles];
        Assert.Equal(template, particles[PrefabName.Particles_PickupStar]!.Name);
        Assert.Same(particles[PrefabName.Particles_PickupStar], particles[PrefabName.Particles_PickupBig]);
    }

    [Fact]
    public void NewerTemplatesComeFromTheirOwnFolderAndNamesWithoutAPathAreLoggedEvenWithTheLogOff()
    {
        using LogCapture log = Log.Capture();
        Log.Enabled = false;

        Assert.Same(Vantorelle.Engine.Assets.Resources.Load<GameObject>("Pack/World/Level23/Enemies/166_Level23TileDown"),
            BufferManager.GetRrefabByEnum(PrefabName.EnemyLevel23TileDown));
        Assert.Same(Vantorelle.Engine.Assets.Resources.Load<GameObject>("Base/World/Core/00_root"), BufferManager.GetRrefabByEnum(PrefabName.Root));
        // Pounder is in neither path table. The exact list below also shows that the two lookups
        // that succeed log no error.
        Assert.Null(BufferManager.GetRrefabByEnum(PrefabName.Pounder));

        Assert.Equal(new[] { "bc === cannot find Pounder" }, log.Errors);
    }

    [Fact]
    public void BuildModeTakesThePathsFromTheBuiltInCatalogue()
    {
        // With the loaded paths gone, a lookup that still succeeds must have taken its path from
        // elsewhere.
        BufferManager.prefabPathsOnLoad = null;
        BufferManager.IsBuildMode = true;

        Assert.Equal("00_root", BufferManager.GetRrefabByEnum(PrefabName.Root)!.Name);
        Assert.Same(Vantorelle.Engine.Assets.Resources.Load<GameObject>("Pack/World/Level23/Enemies/166_Level23TileDown"),
            BufferManager.GetRrefabByEnum(PrefabName.EnemyLevel23TileDown));
    }

    [Fact]
    public void AWorldsTemplatesReplaceThePreviousWorldsBeforeItsOwnLoad()
    {
        BufferManager.LoadPrefabByLevel(0);
        BufferManager.LoadPrefabByLevel(4);
        using LogCapture log = Log.Capture();
        // The capture opens after the first two loads, so the common table's two errors are not in
        // it. The removal messages are expected although the log is off.
        Log.Enabled = false;

        BufferManager.LoadPrefabByLevel(5);

        // (Crusher's path leads to no template here: it is stored as none.)
        Assert.Equal(new[] { "bc === Remove2Enemy Riser", "bc === Remove2Enemy Floater", "bc === Remove2Particles Particles_PickupBig" },
            log.Lines);
        Assert.Equal(new[] { PrefabName.Crusher }, Prefabs[PrefabType.Enemy].Keys);
        // PickupStar came with table 0, so it stays while PickupBig, added to the same group by
        // world 4, goes.
        Assert.Equal(new[] { PrefabName.Particles_PickupStar }, Prefabs[PrefabType.Particles].Keys);
        Assert.Equal(new Dictionary<PrefabName, PrefabType> { [PrefabName.Crusher] = PrefabType.Enemy }, BufferManager.levelPrefabs);
    }

    [Fact]
    public void AfterASplitNothingIsRemoved()
    {
        BufferManager.LoadPrefabByLevel(0);
        BufferManager.LoadPrefabByLevel(4);
        // Removal goes by this record, not by what the groups hold. Once it is emptied, Riser and
        // Floater have no owner and stay beside Crusher.
        BufferManager.levelPrefabs.Clear();
        using LogCapture log = Log.Capture();

        BufferManager.LoadPrefabByLevel(5);

        Assert.DoesNotContain(log.Lines, l => l.StartsWith("bc === Remove2", StringComparison.Ordinal));
        Assert.Equal(new[] { PrefabName.Riser, PrefabName.Floater, PrefabName.Crusher }, Prefabs[PrefabType.Enemy].Keys);
    }

    [Fact]
    public void WithoutLoadedTemplatesAWorldsNamesFindNoGroupAndNothingFails()
    {
        using LogCapture log = Log.Capture();

        BufferManager.LoadPrefabByLevel(4);

        Assert.Null(BufferManager.Prefabs);
        Assert.Equal(new[] { "Cannot findRiser:Enemy", "Cannot findFloater:Enemy", "Cannot findParticles_PickupBig:Particles" }, log.Errors);
    }

    [Fact]
    public void AWorldListingALoadedCommonTemplateFailsAndTheCommonTemplateSurvivesTheNextWorld()
    {
        // The clash is in the middle row, so the load fails after Riser's row and before
        // Floater's.
        Table(6, "17,4,1\n0,0,5\n18,4,1\n");
        BufferManager.LoadPrefabByLevel(0);
        GameObject? common = Prefabs[PrefabType.Ground][PrefabName.TileX];

        var error = Assert.Throws<PoolTableException>(() => BufferManager.LoadPrefabByLevel(6));
        Assert.Equal("BufferInfo/geoBuffer6: TileX is loaded already as Ground", error.Message);
        // World 9 has no table here, so its load fails too, yet the leftovers of world 6 must be
        // cleared by then. TileX survives because the clash did not record it as world 6's own.
        Assert.Throws<PoolTableException>(() => BufferManager.LoadPrefabByLevel(9));

        Assert.Same(common, Prefabs[PrefabType.Ground][PrefabName.TileX]);
        Assert.Empty(Prefabs[PrefabType.Enemy]);
        Assert.Empty(BufferManager.levelPrefabs);
    }
}
