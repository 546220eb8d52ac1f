/*
 * Tests the static entry points of BufferManager that game code uses to get pooled objects and
 * give them back. GetGeo looks up a pool by name in geoBuffers, checks its kind and fills it if
 * necessary before it hands out a slot. GiveGeo and GiveGeoToBuffer find the pool the same way and
 * park the object, or refuse it when name or kind does not match. Each test puts its own table in
 * the static geoBuffers field first. Two tests also measure allocated bytes, because handing out
 * and giving back must not allocate during play.
 */
using System.Numerics;
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Engine.Rendering;
using Vantorelle.Engine.Scene;
using Vantorelle.Game.Level.Pools;
using Vantorelle.Game.Run.Control;
using Vantorelle.Game.Tiles.Board;

namespace Vantorelle.Game.Tests.Level.Pools;

public sealed class GeoHandOutTests : PoolFixture
{
    /// <summary>
    /// Logged as an error when a request finds a pool of another kind, and as a warning when a
    /// return finds no fitting pool.
    /// </summary>
    private const string NoPoolLine =
        "BFMN: WARNING: Unable to find a geoBuffer for '{0}' type geometry - please define one to allow buffering of this type of geo)";

    [Fact]
    public void AFilledPoolHandsOutItsObjectsInTurnAndThenTheFirstAgain()
    {
        BufferManager.geoBuffers = new() { [PrefabName.TileX] = Filled(GroundX, 3) };

        // Both overloads and both values of the flag draw on the same ring, so the fourth request
        // wraps round to the first object.
        Transform?[] handed =
        {
            BufferManager.GetGeo(PrefabType.Ground, PrefabName.TileX),
            BufferManager.GetGeo(GroundX, true),
            BufferManager.GetGeo(PrefabType.Ground, PrefabName.TileX),
            BufferManager.GetGeo(GroundX, false),
        };

        Assert.Equal(3, handed.Take(3).Distinct().Count());
        Assert.All(handed, h => Assert.Equal("TileX", h!.Name));
        Assert.Same(handed[0], handed[3]);
    }

    [Fact]
    public void APooledTilePieceComesWithItsSwitcherAndItsTileWithItsSectionRoom()
    {
        BufferManager.geoBuffers = new() { [PrefabName.TileX] = Filled(GroundX, 2), [PrefabName.Root] = Filled(RootId, 2) };
        Transform ground = BufferManager.GetGeo(GroundX, false)!;
        Tile tile = BufferManager.GetGeo(RootId, false)!.GameObject.GetComponent<Tile>()!;
        // This run on the pool's other piece bears the one-time costs of the code. What is
        // measured below is then only what the lookup costs for a piece not asked about before.
        _ = Tile.PieceSwitch.For(BufferManager.GetGeo(GroundX, false), "state"); // the code's first run

        long before = GC.GetAllocatedBytesForCurrentThread();
        var shown = Tile.PieceSwitch.For(ground, "state");
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        // Zero bytes means the switcher was already there when the piece was handed out. One made
        // on first use would show up here.
        Assert.Equal(0, allocated);
        Assert.NotNull(shown);
        // The tile's lists already have their room when it leaves the pool, so they need not grow
        // up to SectionRoom entries.
        Assert.True(tile.childrenTileGeos!.ToArray()!.Length >= Tile.SectionRoom);
        Assert.True(tile.tileSection!.ToArray()!.Length >= Tile.SectionRoom);
    }

    [Fact]
    public void AnUnfilledPoolIsFilledOnItsFirstRequestOnly()
    {
        // The pool is left unfilled on purpose, so that GetGeo has to fill it.
        var pool = new BufferManager.GeoBuffer(GroundX, 3);
        BufferManager.geoBuffers = new() { [PrefabName.TileX] = pool };
        using LogCapture log = Log.Capture();

        Assert.NotNull(BufferManager.GetGeo(PrefabType.Ground, PrefabName.TileX));
        LogEntry filling = Assert.Single(log.Entries);
        // The text says ERROR, but the entry has the plain Log level; a check on log.Errors would
        // miss it.
        Assert.Equal(LogLevel.Log, filling.Level);
        Assert.Equal("BFMN: ERROR: Attempt to get geo Ground.TileX from Buffer before that buffer was filled with geo,  Filling buffer now.", filling.Text);
        Assert.True(pool.IsFilled);

        log.Clear();
        Assert.NotNull(BufferManager.GetGeo(PrefabType.Ground, PrefabName.TileX));
        Assert.Empty(log.Entries);
    }

    [Fact]
    public void AKeyWhosePoolHoldsAnotherKindGetsNothing()
    {
        // The pool under this key holds Enemy.Riser. A request for Pickup.Riser finds the key but
        // not the kind, which gives null and an error line, not an exception as for a missing
        // name.
        BufferManager.geoBuffers = new() { [PrefabName.Riser] = Filled(Carrier, 1) };
        using LogCapture log = Log.Capture();

        Assert.Null(BufferManager.GetGeo(PrefabType.Pickup, PrefabName.Riser));
        Assert.Equal(new[] { string.Format(NoPoolLine, "Pickup.Riser") }, log.Errors);
    }

    [Theory]
    [InlineData(false, 0)] // no pool of the name
    [InlineData(true, 2)]  // a pool without slots fails when it hands out
    public void AFailingHandOutIsLoggedAndRaisedWithItsStepNameAndWorld(bool emptyPool, int step)
    {
        // With an empty table the lookup of the name fails, at step 0. With a pool of size 0 the
        // lookup and the filling succeed, and taking a slot fails at step 2.
        BufferManager.geoBuffers = emptyPool ? new() { [PrefabName.TileX] = new BufferManager.GeoBuffer(GroundX, 0) } : new();
        GameManager.WorldNum = 7;
        using LogCapture log = Log.Capture();

        var failure = Assert.Throws<InvalidOperationException>(() => BufferManager.GetGeo(PrefabType.Ground, PrefabName.TileX));

        Assert.Contains("BC not getTileX", log.Errors);
        Assert.NotNull(failure.InnerException);
        // The message ends with the inner exception's own text, so the cause can be read from the
        // outer one alone.
        Assert.Equal("==>BufferManager.GetGeoFromBuffer==>" + step + "==>prefabName:TileX==>!geoFound:==>worldNum:7==>" + failure.InnerException!.Message,
            failure.Message);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AGivenBackObjectIsParkedWithItsParticlesStopped(bool hide)
    {
        BufferManager.geoBuffers = new() { [PrefabName.Particles_PickupBig] = Filled(Sparks, 2) };
        var track = new GameObject("track").Transform;
        Transform geo = BufferManager.GetGeo(PrefabType.Particles, PrefabName.Particles_PickupBig)!;
        ParticleEmitter spark = geo.GetChild(0).GameObject.GetComponent<ParticleEmitter>()!;
        Assert.True(spark.Emit);
        geo.SetParent(track);
        // A place on the track with a turn, so that the checks can tell a parked object from one
        // that merely changed its parent.
        geo.Position = new Vector3(3f, 40f, -1f);
        geo.LocalEulerAngles = new Vector3(0f, 0f, 90f);

        if (hide)
        {
            BufferManager.GiveGeo(geo, Sparks, true);
        }
        else
        {
            // Without the third argument the object stays where it stands, as with hide set to
            // false.
            BufferManager.GiveGeo(geo, Sparks);
        }

        Assert.Same(Group, geo.Parent);
        Assert.False(spark.Emit);
        Assert.Equal(1, BufferManager.totalTilesBufferedNow);
        if (hide)
        {
            Assert.Equal(new Vector3(-1000f, -1000f, 0f), geo.Position);
            Assert.Equal(Vector3.Zero, geo.LocalEulerAngles);
        }
        else
        {
            // The world position survives the change of parent. Four decimals are compared, which
            // leaves room for float rounding.
            Assert.Equal(3f, geo.Position.X, 4);
            Assert.Equal(40f, geo.Position.Y, 4);
            Assert.Equal(-1f, geo.Position.Z, 4);
        }
        // Waiting at the parking place it is left out of every camera; handed out again, it draws.
        Assert.Equal(hide, geo.GameObject.HiddenFromCameras);
        // The first request took slot 0 of two, so the ring gives slot 1 next and comes back to
        // this object only with the second request.
        Assert.Contains(geo, new[] { BufferManager.GetGeo(PrefabType.Particles, PrefabName.Particles_PickupBig), BufferManager.GetGeo(PrefabType.Particles, PrefabName.Particles_PickupBig) });
        Assert.False(geo.GameObject.HiddenFromCameras);
    }

    [Fact]
    public void AnObjectOfAKeyWithoutItsPoolIsRefusedAndLeftWhereItStands()
    {
        BufferManager.geoBuffers = new() { [PrefabName.Riser] = Filled(Carrier, 1) };
        var track = new GameObject("track").Transform;
        Transform geo = BufferManager.GetGeo(PrefabType.Enemy, PrefabName.Riser)!;
        geo.SetParent(track);
        geo.Position = new Vector3(1f, 2f, 3f);
        using LogCapture log = Log.Capture();

        // True means refused. The name has a pool, but of kind Enemy, so the object is not taken
        // under the kind Pickup.
        Assert.True(BufferManager.GiveGeoToBuffer(new PrefabID(PrefabType.Pickup, PrefabName.Riser), geo, true));
        // A null object is refused as well. It has no name to report, so it adds just the line
        // about the missing pool.
        Assert.True(BufferManager.GiveGeoToBuffer(GroundX, null, true));

        Assert.Same(track, geo.Parent);
        Assert.Equal(new Vector3(1f, 2f, 3f), geo.Position);
        Assert.True(EngineObject.IsAlive(geo.GameObject));
        // The total counts refusals: it rises by one for each of the two, though the object stays
        // alive on the track.
        Assert.Equal(2, BufferManager.totalTilesDestroyed);
        Assert.Equal(0, BufferManager.totalTilesBufferedNow);
        Assert.Equal(new[]
        {
            string.Format(NoPoolLine, "Pickup.Riser"),
            "BFMN: Removing unneeded: Riser",
            string.Format(NoPoolLine, "Ground.TileX"),
        }, log.Warnings);

        // Under its own id the same object is accepted, which shows that the refusal left it fit
        // for use.
        Assert.False(BufferManager.GiveGeoToBuffer(Carrier, geo, true));
        Assert.Same(Group, geo.Parent);
        Assert.Equal(1, BufferManager.totalTilesBufferedNow);
    }

    [Fact]
    public void TheSmallQuestionsAnswerFromThePoolTable()
    {
        BufferManager.geoBuffers = new() { [PrefabName.TileX] = Filled(GroundX, 1) };
        using LogCapture log = Log.Capture();

        Assert.True(BufferManager.IfGeoBuffersContain(PrefabName.TileX));
        Assert.False(BufferManager.IfGeoBuffersContain(PrefabName.TileO));
        // The null id counts as bufferable although the table holds no pool for it.
        Assert.True(BufferManager.IsBufferable(PrefabID.Null));

        BufferManager.PrintCreationDebug(GroundX, "spare");
        // The switch silences PrintCreationDebug, so only the first of the two calls leaves a
        // line.
        BufferManager.showCapacityWarnings = false;
        BufferManager.PrintCreationDebug(GroundX, "quiet");
        Assert.Equal(new[] { "BFMN: Needed to create new Ground.TileX type: spare" }, log.Lines);
    }

    [Fact]
    public void HandingOutAndGivingBackAllocateNothing()
    {
        BufferManager.geoBuffers = new()
        {
            [PrefabName.TileX] = Filled(GroundX, 8),
            [PrefabName.Particles_PickupBig] = Filled(Sparks, 8),
        };
        var track = new GameObject("track").Transform;
        void Cycle()
        {
            // Sixteen turns take each pool of eight round its ring twice, and i % 2 covers both
            // ways of giving back.
            for (int i = 0; i < 16; i++)
            {
                Transform ground = BufferManager.GetGeo(PrefabType.Ground, PrefabName.TileX)!;
                Transform sparks = BufferManager.GetGeo(Sparks, false)!;
                ground.SetParent(track);
                sparks.SetParent(ground);
                // The effect goes back before the ground piece it hangs on, so the piece has no
                // pooled object below it when it is returned.
                BufferManager.GiveGeo(sparks, Sparks, i % 2 == 0);
                BufferManager.GiveGeo(ground, GroundX);
            }
        }
        // A first run takes the one-time costs, such as compiling the methods, out of the
        // measurement.
        Cycle();

        long before = GC.GetAllocatedBytesForCurrentThread();
        Cycle();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
