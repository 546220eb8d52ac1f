/*
 * Pins down how GeoBuffer chooses the next object and keeps its books. The slots form a ring: each
 * Get takes the next one, whatever has been given back, so a pool that is too small reuses objects
 * still on the track. The ball's row decides whether such an object is first pulled back to the
 * group. The other tests cover the list of worlds a pool applies to, the counters, which may go
 * below zero, and the text form built from them.
 */
using System.Numerics;
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Engine.Rendering;
using Vantorelle.Engine.Scene;
using Vantorelle.Game.Core.Util;
using Vantorelle.Game.Level.Pools;
using Vantorelle.Game.Run.Control;

namespace Vantorelle.Game.Tests.Level.Pools;

public sealed class GeoBufferRingTests : PoolFixture
{
    /// <summary>
    /// Where Group stands, and so where a parked object ends up once its local position is zero.
    /// </summary>
    private static readonly Vector3 GroupOrigin = new(-1000f, -1000f, 0f);

    [Fact]
    public void ObjectsComeOutInRingOrderWhateverIsGivenBack()
    {
        var pool = new BufferManager.GeoBuffer(GroundX, 4);
        pool.Fill();
        Transform[] slots = Enumerable.Range(0, 4).Select(_ => pool.Get()!).ToArray();
        Assert.Equal(4, slots.Distinct().Count());
        // Four Gets used slots 0 to 3, so the fifth wraps round to slot 0.
        Assert.Same(slots[0], pool.Get());

        // Giving back slot 2 does not bring it forward: the ring still goes on with slot 1.
        pool.Give(slots[2], true);
        Assert.Same(slots[1], pool.Get());

        // Reclaim(true) sets the ring back to its start; without it slot 2 would be next.
        pool.Reclaim(true);
        Assert.Same(slots[0], pool.Get());

        var single = Filled(GroundX, 1);
        Transform only = single.Get()!;
        Assert.Same(only, single.Get());
        Assert.Same(only, single.Get());
    }

    [Fact]
    public void AnObjectStillOnTheTrackInUseIsPulledToTheGroupBeforeItIsHandedOut()
    {
        // The reuse limit is the ball's row less nine: 20 - 9 = 11.
        GameManager.BallTilePosition = new MathUtils.IntPair(2, 20);
        var pool = Filled(GroundX, 1);
        Transform geo = pool.Get()!;
        using LogCapture log = Log.Capture();

        geo.SetParent(null);
        // Y 11 lies on the limit and counts as passed, so the object is handed out where it stands
        // and without a parent.
        geo.Position = new Vector3(3f, 11f, 5f);
        Assert.Same(geo, pool.Get());
        Assert.Equal(new Vector3(3f, 11f, 5f), geo.Position);
        Assert.Null(geo.Parent);

        // A quarter above the limit is enough to count as in use. The pull to the group is silent
        // while debugReuseWarnings is off.
        geo.Position = new Vector3(3f, 11.25f, 5f);
        pool.Get();
        Assert.Same(Group, geo.Parent);
        Assert.Equal(GroupOrigin, geo.Position);
        Assert.Empty(log.Lines);

        BufferManager.debugReuseWarnings = true;
        // The object is still a child of Group here, so it is the height and not the parent that
        // marks it as in use.
        geo.Position = new Vector3(0f, 40f, 0f);
        pool.Get();
        Assert.Equal(new[] { "BFMN: Geo Buffer not large enough - reusing active geo for Ground.TileX" }, log.Warnings);
        Assert.Equal(GroupOrigin, geo.Position);

        var effects = Filled(Sparks, 1);
        Transform effect = effects.Get()!;
        effect.SetParent(null);
        effect.Position = new Vector3(0f, 30f, 0f);
        Assert.Same(effect, effects.Get());
        Assert.Equal(GroupOrigin, effect.Position);
        // Being pulled back does not leave an effect stopped: it is handed out running.
        Assert.True(effect.Find("spark")!.GameObject.GetComponent<ParticleEmitter>()!.Emit);
    }

    [Theory]
    [InlineData(-5, 5, 53)]
    [InlineData(-1, 1, 53)]
    [InlineData(-53, 53, 52)]
    [InlineData(-60, 60, 52)]
    public void OneNegativeEntryStandsForEveryWorldButThatOne(int entry, int excluded, int last)
    {
        var pool = new BufferManager.GeoBuffer(GroundX, 1, new[] { entry });

        Assert.True(pool.HasWorldRestrictions);
        // The list takes the first 53 of worlds 0 to 53 without the excluded one. For -5 that is 0
        // to 4 and 6 to 53. For -60 there is nothing to leave out, so the cut falls after 52.
        int[] expected = Enumerable.Range(0, 54).Where(w => w != excluded).Take(53).ToArray();
        Assert.Equal(expected, pool.WorldRestrictions!.ToArray());
        Assert.Equal(last, expected[^1]);

        GameManager.WorldNum = excluded;
        Assert.False(pool.AppliesToCurrentWorld());
        // Any world on the list would do; 2 stands in when world 1 is the excluded one.
        GameManager.WorldNum = excluded == 1 ? 2 : 1;
        Assert.True(pool.AppliesToCurrentWorld());
    }

    [Fact]
    public void ARestrictionListOfSeveralEntriesIsUsedAsGiven()
    {
        // A negative entry excludes a world only when it is the sole entry. In this list -5
        // matches no world tried below, and just world 3 applies.
        int[] given = { -5, 3 };
        var pool = new BufferManager.GeoBuffer(GroundX, 1, given);
        // The pool has its own copy, so a later change to the caller's array has no effect on it.
        given[1] = 4;

        Assert.Equal(new[] { -5, 3 }, pool.WorldRestrictions!.ToArray());
        foreach (int world in new[] { 1, 4, 5, 53 })
        {
            GameManager.WorldNum = world;
            Assert.False(pool.AppliesToCurrentWorld());
        }
        GameManager.WorldNum = 3;
        Assert.True(pool.AppliesToCurrentWorld());
        Assert.True(new BufferManager.GeoBuffer(GroundX, 1).AppliesToCurrentWorld());
    }

    [Fact]
    public void CountersGoNegativeWhenMoreIsTakenThanGivenBack()
    {
        var pool = Filled(GroundX, 10);
        Assert.Equal(10, pool.TotalAvailable);
        Assert.Equal(10, pool.FewestAvailable);

        // Twelve Gets on ten slots wrap round and still count one by one: 10 - 12 = -2 available,
        // 12 active.
        Transform[] taken = Enumerable.Range(0, 12).Select(_ => pool.Get()!).ToArray();
        Assert.Equal(-2, pool.TotalAvailable);
        Assert.Equal(-2, pool.FewestAvailable);
        Assert.Equal(12, pool.TotalActive);

        // One return gives -1 available and 11 active. Reclaim moves the ring but not the
        // counters, and the low mark stays at -2.
        pool.Give(taken[0], true);
        pool.Reclaim(true);
        Assert.Equal(-1, pool.TotalAvailable);
        Assert.Equal(-2, pool.FewestAvailable);
        Assert.Equal(11, pool.TotalActive);
    }

    [Fact]
    public void TheTextFormShowsTheLowMarkAndSizeOfAFilledPool()
    {
        var unfilled = new BufferManager.GeoBuffer(GroundX, 100);
        // The name is padded to 20 characters. An unfilled pool has no low mark to show, only its
        // size.
        Assert.Equal("Ground.TileX        : 100", unfilled.ToString());
        Assert.Equal("100", unfilled.ToString(false));

        var pool = Filled(GroundX, 100);
        Transform[] taken = Enumerable.Range(0, 27).Select(_ => pool.Get()!).ToArray();
        // The return lifts the available count to 74, but the low mark stays at 100 - 27 = 73, and
        // that is the number the text shows.
        pool.Give(taken[5], true);

        Assert.Equal(73, pool.FewestAvailable);
        Assert.Equal("Ground.TileX        :  73, 100", pool.ToString());
        Assert.Equal(" 73, 100", pool.ToString(false));
        Assert.Equal("Ground.TileX        :  73, 100\n 27,   1", pool.ToString(true, true));
        Assert.Equal(pool.ToString(true, true), pool.GetAsString(true, true));
    }
}
