/*
 * Follows one GeoBuffer through its life: filling, handing out, taking back, reset and clear, with
 * the errors raised on the way. Filling puts copies of a template under the shared Group, Get
 * hands them out slot by slot, and Give returns them there. The tests read the outcome from the
 * scene (parent, position, running particles), from the pool's counters and from the captured log.
 * GameManager's static ball position and world number feed the reuse check and the error texts, so
 * tests that depend on them set them first.
 */
using System.Numerics;
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Engine.Rendering;
using Vantorelle.Engine.Scene;
using Vantorelle.Game.Core.Util;
using Vantorelle.Game.Level.Pools;
using Vantorelle.Game.Run.Control;
using Vantorelle.Game.Tiles.Board;

namespace Vantorelle.Game.Tests.Level.Pools;

public sealed class GeoBufferLifecycleTests : PoolFixture
{
    [Fact]
    public void FillingMakesParkedTaggedCopiesOnceAndASecondFillChangesNothing()
    {
        var pool = new BufferManager.GeoBuffer(GroundX, 3);
        Assert.True(pool.IsNotFilled);
        Assert.Equal("Ground.TileX", pool.Name);
        pool.Fill();

        Assert.True(pool.IsFilled);
        Assert.Equal(3, Group.ChildCount);
        Assert.All(Group.Children, c =>
        {
            Assert.Equal("TileX", c.Name);
            Assert.Equal(BufferManager.bufferedTag, c.GameObject.Tag);
            Assert.NotNull(c.Find("top"));
            // The copies sit exactly on the group's own position, far from where play takes place.
            Assert.Equal(new Vector3(-1000f, -1000f, 0f), c.Position);
        });
        Assert.True(Group.GameObject.KeepAcrossScenes);

        using LogCapture log = Log.Capture();
        // Filling again only logs an error. Without that check the pool would run past its three
        // slots.
        pool.Fill();
        Assert.Equal(new[] { "BFMN: ERROR: Attempt to reundantly fill already filled buffer: Ground.TileX" }, log.Errors);
        Assert.Equal(3, Group.ChildCount);
        Assert.Equal(3, pool.TotalAvailable);
    }

    [Fact]
    public void LoadingALevelBufferFillsOnlyItsUnfilledPools()
    {
        // One pool is filled beforehand. Filling it again would log an error, so the empty error
        // list below shows that it was skipped, and the group holds 2 + 3 = 5 objects.
        var filled = Filled(GroundX, 2);
        var level = new Dictionary<PrefabName, BufferManager.GeoBuffer>
        {
            [PrefabName.TileX] = filled,
            [PrefabName.Particles_PickupBig] = new BufferManager.GeoBuffer(Sparks, 3),
        };

        using LogCapture log = Log.Capture();
        BufferManager.LoadLevelBuffer(level);

        Assert.Empty(log.Errors);
        Assert.True(level.Values.All(p => p.IsFilled));
        Assert.Equal((2, 3, 5), (filled.TotalAvailable, level[PrefabName.Particles_PickupBig].TotalAvailable, Group.ChildCount));
        // A null table is accepted: the call passes if it does not throw.
        BufferManager.LoadLevelBuffer(null);
    }

    [Fact]
    public void HandingOutStartsTheParticlesAndGivingBackParksAndStopsThem()
    {
        var pool = Filled(Sparks, 1);
        ParticleEmitter spark = Group.GetChild(0).Find("spark")!.GameObject.GetComponent<ParticleEmitter>()!;
        Assert.False(spark.Emit);

        Transform geo = pool.Get()!;
        Assert.True(spark.Emit);
        geo.SetParent(null);
        geo.Position = new Vector3(1f, -40f, 2f);
        geo.LocalEulerAngles = new Vector3(0f, 90f, 0f);

        // With false as second argument the object changes parent but keeps its world position.
        // With true, below, it also goes to the group's origin and loses its rotation. The
        // particles stop either way.
        Assert.False(pool.Give(geo, false));
        Assert.Same(Group, geo.Parent);
        Assert.Equal(new Vector3(1f, -40f, 2f), geo.Position);
        Assert.False(spark.Emit);

        // Taking the object again pairs the second Give with a Get, so the counters end at 1
        // available and 0 active.
        pool.Get();
        Assert.False(pool.Give(geo, true));
        Assert.Equal(Vector3.Zero, geo.LocalPosition);
        Assert.Equal(Vector3.Zero, geo.LocalEulerAngles);
        Assert.False(spark.Emit);
        Assert.Equal(1, pool.TotalAvailable);
        Assert.Equal(0, pool.TotalActive);
    }

    [Fact]
    public void PooledObjectsAttachedBelowAHandedOutOneAreParkedWhereTheyStand()
    {
        // With the ball on row 100 the reuse limit is 91, so the carrier at Y 10 counts as passed
        // and is not pulled to the group itself when it is requested again.
        GameManager.BallTilePosition = new MathUtils.IntPair(0, 100);
        var carriers = Filled(Carrier, 1);
        Transform rider = Group.GetChild(0).Find("rider")!;
        Transform carrier = carriers.Get()!;
        Assert.Same(Group, rider.Parent);
        // Handing out the carrier has already moved its rider directly under Group. The rider
        // keeps its world position, two above the carrier: -1000 + 2 = -998.
        Assert.Equal(new Vector3(-1000f, -998f, 0f), rider.Position);

        carrier.SetParent(null);
        carrier.Position = new Vector3(4f, 10f, 0f);
        var effects = Filled(Sparks, 1);
        Transform sparks = effects.Get()!;
        // The second argument false keeps the local values instead of the world position; the
        // local offset is then set on the next line.
        sparks.SetParent(carrier, false);
        sparks.LocalPosition = new Vector3(0f, 2f, 0f);
        ParticleEmitter spark = sparks.Find("spark")!.GameObject.GetComponent<ParticleEmitter>()!;
        Assert.True(spark.Emit);

        // The pool has one slot, so this request returns the same carrier. The attached effect is
        // parked first, at 10 + 2 = 12, and stopped; otherwise it would go out again with its
        // carrier.
        Assert.Same(carrier, carriers.Get());
        Assert.Same(Group, sparks.Parent);
        Assert.Equal(new Vector3(4f, 12f, 0f), sparks.Position);
        Assert.False(spark.Emit);
        Assert.Null(carrier.Parent);
        Assert.Equal(new Vector3(4f, 10f, 0f), carrier.Position);
    }

    [Fact]
    public void GivingBackNothingOrAnUnresetTileRootWarns()
    {
        var pool = Filled(RootId, 2);
        Transform root = pool.Get()!;
        Tile tile = root.GameObject.GetComponent<Tile>()!;
        tile.IsInUse = true;
        using LogCapture log = Log.Capture();

        // Null is refused with a warning that carries the pool's text form: a low mark of 1 after
        // one Get, and the size 2.
        Assert.False(pool.Give(null, true));
        // A tile still marked as in use is reset by Give itself, and a warning tells that the
        // caller had not done so.
        Assert.False(pool.Give(root, true));
        Assert.False(tile.IsInUse);
        Assert.Equal(new[]
        {
            "BFMN: Geo Buffer Warning: Attempt to add null geometry to geoBuffer: Root.Root           :   1,   2",
            "BFMN: Geo Buffer recevied non-reset Tile.  Resetting now: (Root)",
        }, log.Warnings);

        // The tile is reset by now, so the same call logs nothing.
        log.Clear();
        pool.Give(root, true);
        Assert.Empty(log.Lines);
    }

    [Fact]
    public void ResetDestroysTheObjectsAndKeepsTheCounters()
    {
        var pool = Filled(GroundX, 3);
        Transform first = pool.Get()!;
        pool.Get();

        pool.Reset();
        // The host runs one step before the checks look for the destroyed objects.
        Host.Step();

        Assert.True(pool.IsNotFilled);
        // The local still holds its reference. The comparison is true because the engine type's
        // own == treats a destroyed object as null.
        Assert.True(first == null);
        Assert.Equal(0, Group.ChildCount);
        // Reset leaves the counters as the two Gets left them: 3 - 2 = 1 available and 2 active.
        Assert.Equal(1, pool.TotalAvailable);
        Assert.Equal(2, pool.TotalActive);
        Assert.Equal(1, pool.FewestAvailable);
    }

    [Fact]
    public void StoringPastTheSizeFailsWithTheStepInTheMessage()
    {
        GameManager.WorldNum = 7;
        var pool = Filled(GroundX, 2);

        // Both slots are taken, so a third object has no index to go to. The index error is
        // wrapped in one whose text names the step reached, the counters and the world.
        var error = Assert.Throws<InvalidOperationException>(pool.CreateGeo);
        Assert.StartsWith("===>GeoBuffer.CreateGeo==>3==>PrefabName:TileX==>TotalAvailable:2==>storedGeoLength2==>worldNum:7==>", error.Message);
        Assert.IsType<IndexOutOfRangeException>(error.InnerException);
    }

    [Fact]
    public void ResettingTheRootTilesStopsAtASlotWithoutATile()
    {
        GameManager.WorldNum = 4;
        var pool = Filled(RootId, 3);
        Tile[] tiles = Group.Children.Select(c => c.GameObject.GetComponent<Tile>()!).ToArray();
        foreach (Tile t in tiles)
        {
            t.IsInUse = true;
        }
        pool.ReclaimRoot();
        Assert.All(tiles, t => Assert.False(t.IsInUse));

        tiles[0].IsInUse = true;
        tiles[2].IsInUse = true;
        // Only the Tile component of the middle object goes; its slot and GameObject stay, which
        // is why just the last of the three flags reads True.
        EngineObject.DestroyImmediate(tiles[1]);
        var error = Assert.Throws<InvalidOperationException>(pool.ReclaimRoot);
        Assert.StartsWith(
            "===>BufferManager.ReclaimRoot==>Name:Root==>cycleIndex:1==>ifStoredGeoNull:False==>ifGameObjNull:False==>ifTileNull:True==>worldNum:4==>",
            error.Message);
        // The slots are reset in order and the failure ends the loop: slot 0 is already reset,
        // slot 2 is not reached.
        Assert.False(tiles[0].IsInUse);
        Assert.True(tiles[2].IsInUse);

        // Clear empties the slots themselves, so the loop fails at index 0 and all three flags
        // read True.
        pool.Clear();
        error = Assert.Throws<InvalidOperationException>(pool.ReclaimRoot);
        Assert.Contains("==>cycleIndex:0==>ifStoredGeoNull:True==>ifGameObjNull:True==>ifTileNull:True==>", error.Message);
    }

    [Fact]
    public void AnEmptyOrDestroyedSlotAnswersNullWithOneError()
    {
        var pool = Filled(GroundX, 2);
        Transform first = pool.Get()!;
        Transform second = pool.Get()!;
        // Two Gets have brought the ring of two back to slot 0, so the destroyed object is next in
        // turn.
        EngineObject.DestroyImmediate(first.GameObject);
        using LogCapture log = Log.Capture();

        Assert.Null(pool.Get());
        // The ring moved on past the dead slot, so the next request succeeds without another log
        // line.
        Assert.Same(second, pool.Get());
        Assert.Single(log.Lines);
        Assert.StartsWith("BFMN: ERROR:", log.Errors.Single());

        pool.Clear();
        Assert.Null(pool.Get());

        // A pool of size 0 can be filled, but has no slot to read when it hands out.
        var sizeless = new BufferManager.GeoBuffer(GroundX, 0);
        sizeless.Fill();
        Assert.Throws<IndexOutOfRangeException>(() => sizeless.Get());
    }
}
