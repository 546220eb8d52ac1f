/*
 * Covers what BufferManager does at the edges of pooling: building an object when its template is
 * missing, parking objects under a shared group, and switching particle emitters. Creation goes
 * from the key's own template to the ground fallback and then to an empty object, so a caller gets
 * a Transform in each case. Failures are reported through the log, which the tests capture and
 * compare.
 */
using System.Numerics;
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Engine.Rendering;
using Vantorelle.Engine.Scene;
using Vantorelle.Game.Level.Pools;

namespace Vantorelle.Game.Tests.Level.Pools;

public sealed class BufferManagerParkingTests : PoolFixture
{
    [Fact]
    public void AKeyWithoutATemplateGetsTheGroundFallbackAndWithoutThatAnEmptyObject()
    {
        using LogCapture log = Log.Capture();
        var missing = new PrefabID(PrefabType.Enemy, PrefabName.Crusher);

        Transform fallback = BufferManager.CreateGeo(missing);
        Assert.Equal("TileO", fallback.Name);
        Assert.NotNull(fallback.Find("ring"));
        // Using the fallback is logged at the plain Log level in spite of its ERROR text, so it is
        // looked up in Entries and not in Errors.
        Assert.Contains(log.Entries, e => e.Level == LogLevel.Log && e.Text.StartsWith("BFMN: ERROR:", StringComparison.Ordinal) && e.Text.Contains("Enemy.Crusher"));

        // Without the fallback too, creation drops to its last step, an empty object named after
        // the key.
        BufferManager.Prefabs![PrefabType.Ground][PrefabName.TileO] = null;
        log.Clear();
        var pool = new BufferManager.GeoBuffer(missing, 3);
        pool.Fill();

        // Filling makes three objects but logs a single error.
        Assert.Equal(new[] { "BFMN: ERROR: No template for Enemy.Crusher and no fallback" }, log.Errors);
        Transform empty = pool.Get()!;
        Assert.Equal("Enemy.Crusher", empty.Name);
        Assert.Equal(0, empty.ChildCount);
        Assert.Equal(BufferManager.bufferedTag, empty.GameObject.Tag);
        Assert.True(empty.GameObject.KeepAcrossScenes);
        Assert.Same(Group, empty.Parent);
        // All three are still children of the group: Get hands an object out without unparenting
        // it.
        Assert.Equal(3, Group.Children.Count(c => c.Name == "Enemy.Crusher"));

        // Even with no template table at all, creation yields a named empty object and does not
        // throw.
        BufferManager.Prefabs = null;
        log.Clear();
        Assert.Equal("Ground.TileX", BufferManager.CreateGeo(GroundX).Name);
        Assert.Equal(new[] { "BFMN: ERROR: No template for Ground.TileX and no fallback" }, log.Errors);
    }

    [Fact]
    public void ParkingMakesTheGroupAgainWhenItIsGone()
    {
        Transform geo = BufferManager.CreateGeo(GroundX);
        geo.Position = new Vector3(5f, 6f, 7f);
        // With false the object joins the group but keeps its place in the world; with true, as
        // below, it is moved to the group's position.
        BufferManager.HoldGeo(geo, false);
        Transform first = Group;
        Assert.Equal(BufferManager.bufferedGeoParentName, first.Name);
        Assert.Equal(new Vector3(-1000f, -1000f, 0f), first.Position);
        Assert.Equal(new Vector3(5f, 6f, 7f), geo.Position);

        // The group must be gone at once, so that the next HoldGeo has to make a new one.
        EngineObject.DestroyImmediate(first.GameObject);
        Transform next = BufferManager.CreateGeo(GroundX);
        BufferManager.HoldGeo(next, true);
        Assert.NotSame(first, Group);
        Assert.Same(Group, next.Parent);
        Assert.Equal(new Vector3(-1000f, -1000f, 0f), next.Position);
        Assert.True(Group.GameObject.KeepAcrossScenes);

        using LogCapture log = Log.Capture();
        // A null object is logged as an error and does not throw.
        BufferManager.HoldGeo(null, true);
        Assert.Equal(new[] { "BFMN: ERROR: Attempted to parent Null geo to Buffer Parent Group" }, log.Errors);
    }

    [Fact]
    public void ToggleReachesOnlyTheActiveObjectsOfTheHierarchy()
    {
        var root = new GameObject("effect");
        ParticleEmitter own = root.AddComponent<ParticleEmitter>();
        var second = root.AddComponent<ParticleEmitter>();
        var lit = new GameObject("lit");
        lit.Transform.SetParent(root.Transform);
        ParticleEmitter child = lit.AddComponent<ParticleEmitter>();
        var dark = new GameObject("dark");
        dark.Transform.SetParent(root.Transform);
        ParticleEmitter hidden = dark.AddComponent<ParticleEmitter>();
        // Switched off before the toggle, so its emitter is passed over while those on active
        // objects, including both on the root, are reached.
        dark.SetActive(false);

        BufferManager.TryToggle(root.Transform, true);
        Assert.True(own.Emit && second.Emit && child.Emit);
        Assert.False(hidden.Emit);

        BufferManager.TryToggle(root.Transform, false);
        Assert.False(own.Emit || second.Emit || child.Emit);
        // Passes as long as a null root does not throw.
        BufferManager.TryToggle(null, true);
    }
}
