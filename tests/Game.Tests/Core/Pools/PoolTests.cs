/*
 * Tests the scene object pools behind PoolManager, the plain ObjectPool and the UpdateDelegate
 * frame relay. A PoolItem hands objects out with Out and takes them back with In, moving them
 * between its active and inactive lists. The constructor defines one template, for the archive
 * wall pool, so other pools show what happens without one. Resources and templates are reset
 * before and after a test, because they are shared through their types.
 */
using Vantorelle.Engine.Assets;
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Engine.Scene;
using Vantorelle.Engine.Templates;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Core.Pools;
using Vantorelle.Game.Tests.App;

namespace Vantorelle.Game.Tests.Core.Pools;

public sealed class PoolTests : AppFixture
{
    public PoolTests()
    {
        Resources.Reset();
        TemplateRegistry.Reset();
        TemplateRegistry.Define("Base/World/Explosions/archivingGameobject", t => t.Child("glow"));
    }

    private static PoolManager Pools => Singleton<PoolManager>.GetSingleton();

    public override void Dispose()
    {
        Resources.Reset();
        TemplateRegistry.Reset();
        base.Dispose();
    }

    [Fact]
    public void APoolIsMadeOnceUnderItsNameAndItsFirstObjectComesFromTheTemplate()
    {
        PoolItem pool = Pools.GetPool(EPoolName.ArchiveWall);

        Assert.Same(pool, Pools.GetPool(EPoolName.ArchiveWall));
        Assert.Equal("ArchiveWallPool", pool.GameObject.Name);
        Assert.Equal(EPoolName.ArchiveWall, pool.poolName);

        GameObject wall = pool.Out();
        Assert.Equal("archivingGameobject", wall.Name);
        Assert.Same(pool.Transform, wall.Transform.Parent);
        // The child exists in the template defined by the constructor, so finding it shows that
        // the wall was built from there and is not an empty object.
        Assert.NotNull(wall.Transform.Find("glow"));
        Assert.Equal(new[] { wall }, pool.mActiveList);
    }

    [Fact]
    public void ReturnedObjectsComeOutAgainInTheOrderTheyWereReturned()
    {
        PoolItem pool = Pools.GetPool(EPoolName.ArchiveWall);
        GameObject a = pool.Out();
        GameObject b = pool.Out();

        // a goes back before b and must come out before b. A last-in, first-out pool would swap
        // them.
        pool.In(a);
        pool.In(b);
        Assert.False(a.ActiveSelf);
        Assert.Empty(pool.mActiveList);

        GameObject first = pool.Out();
        GameObject second = pool.Out();
        Assert.Same(a, first);
        Assert.Same(b, second);
        Assert.True(first.ActiveSelf);
        Assert.Equal(new[] { a, b }, pool.mActiveList);
        // Both returned objects are out again, so the pool has nothing left to reuse and must make
        // another.
        Assert.NotSame(a, pool.Out());
    }

    [Fact]
    public void AnObjectFromElsewhereIsAdoptedAndAPoolWithoutTemplateHandsOutEmptyObjects()
    {
        PoolItem pool = Pools.GetPool(EPoolName.ArchiveWall);
        var stranger = new GameObject("stranger");
        // The pool did not make this object, yet In lists it as inactive and moves it under the
        // pool, after which Out hands it over like its own.
        pool.In(stranger);
        Assert.Equal(new[] { stranger }, pool.mInactiveList);
        Assert.Same(pool.Transform, stranger.Transform.Parent);
        Assert.Same(stranger, pool.Out());

        using LogCapture log = Log.Capture();
        // No template was defined for this pool, so Out logs the error and still returns a live
        // object, which spares callers a null.
        GameObject stand = Pools.GetPool(EPoolName.ClimbTowerWall).Out();
        Assert.True(EngineObject.IsAlive(stand));
        Assert.True(log.Contains("POOL: ERROR: ClimbTowerWall has no template"));
    }

    [Fact]
    public void ADestroyedPoolIsMadeAgain()
    {
        PoolItem pool = Pools.GetPool(EPoolName.LevelFragWall);
        // The destruction takes effect at once, with no frame in between, so GetPool must notice
        // that the pool it knows is dead.
        EngineObject.DestroyImmediate(pool.GameObject);

        PoolItem again = Pools.GetPool(EPoolName.LevelFragWall);
        Assert.True(EngineObject.IsAlive(again));
        Assert.NotSame(pool, again);
    }

    private sealed class Item
    {
        public int Inits;
        public int Resets;
    }

    [Fact]
    public void ThePlainPoolRewindsAndResetsEachObjectAsItIsHandedOutAgain()
    {
        // Three objects are taken from a pool created with 2, so that number is no cap. The two
        // counters show which action ran on which object.
        var pool = new ObjectPool<Item>(2, ResetAction: i => i.Resets++, OnetimeInitAction: i => i.Inits++);
        Item[] first = [pool.New(), pool.New(), pool.New()];
        Assert.All(first, i => Assert.Equal((1, 0), (i.Inits, i.Resets)));

        pool.ResetAll();
        // ResetAll runs no reset action itself. The action runs when New hands the object out
        // again, so Resets is still 0 here.
        Assert.All(first, i => Assert.Equal(0, i.Resets));
        Item[] again = [pool.New(), pool.New(), pool.New()];
        Item fourth = pool.New();

        // Item has no equality of its own, so this compares references: the same three objects
        // return in the same order.
        Assert.Equal(first, again);
        Assert.All(again, i => Assert.Equal((1, 1), (i.Inits, i.Resets)));
        Assert.DoesNotContain(fourth, first);
        Assert.Equal((1, 0), (fourth.Inits, fourth.Resets));
        // Three reused objects and one new one make 4; handing an object out again does not raise
        // the count.
        Assert.Equal(4, pool.Count);
    }

    [Fact]
    public void TheFrameRelayCallsItsCallbacksInFrameOrderAndIsAddedOnce()
    {
        var go = new GameObject("list");
        UpdateDelegate relay = UpdateDelegate.Get(go);
        Assert.Same(relay, UpdateDelegate.Get(go));
        Assert.Single(go.GetComponents<UpdateDelegate>());

        var calls = new List<string>();
        // The late callback is assigned first, so the expected order must come from the frame and
        // not from the assignments.
        relay.m_onLateUpdate = () => calls.Add("late");
        relay.m_onUpdate = () => calls.Add("update");
        Host.Step(1f / 60f);
        // A cleared callback is skipped: the first frame logs update and late, the second adds
        // late alone.
        relay.m_onUpdate = null;
        Host.Step(1f / 60f);

        Assert.Equal(new[] { "update", "late", "late" }, calls);
    }
}
