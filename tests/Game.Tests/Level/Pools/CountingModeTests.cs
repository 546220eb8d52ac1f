/*
 * Exercises BufferManager's counting mode, in which GetGeo makes objects instead of drawing them
 * from a pool and Counted records how many of each name are in use at a row. The tests call
 * StartCounting first, take objects, set their Y and then let CountRow sample them, since a peak
 * only moves when a row is counted. The mode is static state, so Dispose switches it off after
 * each test.
 */
using System.Numerics;
using Vantorelle.Engine.Rendering;
using Vantorelle.Engine.Scene;
using Vantorelle.Game.Level.Pools;

namespace Vantorelle.Game.Tests.Level.Pools;

/// <summary>Counting mode: fresh objects without pools, and the per-row count of what is still in use.</summary>
public sealed class CountingModeTests : PoolFixture
{
    [Fact]
    public void EveryRequestGetsAFreshObjectWithoutAPoolAndAReturnParksIt()
    {
        BufferManager.StartCounting();
        Transform a = BufferManager.GetGeo(GroundX, false)!;
        Transform b = BufferManager.GetGeo(GroundX, false)!;
        Transform spark = BufferManager.GetGeo(Sparks, false)!;

        Assert.NotSame(a, b);
        Assert.NotNull(a.Find("top"));
        Assert.True(spark.Find("spark")!.GameObject.GetComponent<ParticleEmitter>()!.Emit); // handed out running
        Assert.Equal(new[] { PrefabName.TileX, PrefabName.Particles_PickupBig }, BufferManager.Counted.Order);

        // At Y 30 the object stands as if in use. The return still moves it under Group and
        // answers false, the answer for an accepted object, so nothing is added to the destroyed
        // total.
        a.Position = new Vector3(1f, 30f, 0f);
        Assert.False(BufferManager.GiveGeoToBuffer(GroundX, a, true));
        Assert.Same(Group, a.Parent);
        Assert.Equal(0, BufferManager.totalTilesDestroyed);
    }

    [Fact]
    public void AnObjectCountsWhileItStandsAboveTheBallsRowLessNineAndThePeakIsKept()
    {
        BufferManager.StartCounting();
        Transform[] ground = Enumerable.Range(0, 4).Select(_ => BufferManager.GetGeo(GroundX, false)!).ToArray();
        Transform parked = BufferManager.GetGeo(GroundX, false)!;
        ground[0].Position = new Vector3(0f, 1f, 0f);   // exactly row 10 - 9: free to be handed out again
        ground[1].Position = new Vector3(0f, 1.5f, 0f);
        ground[2].Position = new Vector3(0f, 12f, 0f);
        ground[3].Position = new Vector3(0f, 40f, 0f);

        // The limit is 10 - 9 = 1, so Y 1.5, 12 and 40 count, while Y 1 and the fifth object, not
        // yet placed, do not.
        BufferManager.Counted.CountRow(10);
        Assert.Equal(3, BufferManager.Counted.PeakOf(PrefabName.TileX));

        // The limit is now 11, which leaves only Y 12 and 40 above it.
        BufferManager.Counted.CountRow(20);
        Assert.Equal(3, BufferManager.Counted.PeakOf(PrefabName.TileX)); // two left in use; the peak stays

        // The parked object is placed later on: it still counts; the passed ones never come back.
        parked.Position = new Vector3(0f, 25f, 0f);
        // This one stood at 1.5 when the limit was 11, so it is out for good. If it counted again
        // at 25, the next count would give four instead of three (12, 40 and the parked one at
        // 25).
        ground[1].Position = new Vector3(0f, 25f, 0f);
        BufferManager.Counted.CountRow(20);
        Assert.Equal(3, BufferManager.Counted.PeakOf(PrefabName.TileX));
        // A new object is the fourth in use, beside those at 12, 25 and 40, and so lifts the peak.
        BufferManager.GetGeo(GroundX, false)!.Position = new Vector3(0f, 30f, 0f);
        BufferManager.Counted.CountRow(20);
        Assert.Equal(4, BufferManager.Counted.PeakOf(PrefabName.TileX));
    }

    [Fact]
    public void ANameAskedForWithTwoKindsKeepsBoth()
    {
        BufferManager.StartCounting();
        BufferManager.GetGeo(GroundX, false);
        BufferManager.GetGeo(new PrefabID(PrefabType.Enemy, PrefabName.TileX), false);

        // The kinds come back in the order in which they were asked for.
        Assert.Equal(new[] { PrefabType.Ground, PrefabType.Enemy }, BufferManager.Counted.KindsOf(PrefabName.TileX));
    }

    public override void Dispose()
    {
        // Left on, the static flag would make later tests get fresh objects instead of pooled
        // ones.
        BufferManager.CountingMode = false;
        base.Dispose();
    }
}
