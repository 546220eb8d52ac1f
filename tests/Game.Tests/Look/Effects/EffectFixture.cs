/*
 * Sets up the engine, camera, ball, templates and pools that effect tests share, and clears them
 * again afterwards. The static registries are emptied before anything is defined, then templates
 * are registered, and only then are the catalogue and the pools filled from them. Derived tests
 * call ParticleManager and read the result through Out, which builds a new array from the live
 * holder on each read and is empty when the holder is missing or destroyed.
 */
using Vantorelle.Engine.Rendering;
using Vantorelle.Engine.Runtime;
using Vantorelle.Engine.Scene;
using Vantorelle.Engine.Templates;
using Vantorelle.Game.Level.Pools;
using Vantorelle.Game.Look;
using Vantorelle.Game.Run.Control;

namespace Vantorelle.Game.Tests.Look.Effects;

/// <summary>
/// A fresh engine with a main camera, a ball object at (2.5, 3, -0.5) and three small effect
/// templates in pools: <c>PickupBig</c> (two emitters living 0.8 and 1.2 s, one animator, size
/// given), <c>Heat</c> (a firework only) and <c>PortalEnd</c> (a template with no pool).
/// </summary>
public abstract class EffectFixture : IDisposable
{
    /// <summary>
    /// A pool of two lets a test have two big effects out at once.
    /// </summary>
    protected EffectFixture(int bigPoolSize = 2)
    {
        Host = HeadlessHost.Start();
        TemplateRegistry.Reset();
        BufferManager.ResetPoolState();
        GameManager.ResetBallTile();
        var camera = new GameObject("Main Camera") { Tag = Camera.MainCameraTag };
        camera.AddComponent<Camera>();
        camera.Transform.Position = new System.Numerics.Vector3(2.5f, -4f, -5f);
        Ball = new GameObject("Ball");
        Ball.Transform.Position = new System.Numerics.Vector3(2.5f, 3f, -0.5f);

        // The two lifetimes differ so that a test can tell whether the longest one decides when
        // the effect returns. Only "short" has an animator, so colours are checked there.
        TemplateRegistry.Define("Test/Effects/Big", t => t
            .Child("short", c => c.Add<ParticleEmitter>(e => e.MaxLifetime = 0.8f).Add<ParticleAnimator>())
            .Child("long", c => c.Add<ParticleEmitter>(e => e.MaxLifetime = 1.2f)));
        // The child holds no emitter, so there is no particle lifetime to take a duration from.
        // Its scale of 2 is set before the Firework is added.
        TemplateRegistry.Define("Test/Effects/Heat", t => t
            .Child("firework", c => c.Scaled(2f).Add<MeshFilter>(f => f.Mesh = Primitives.Quad).Add<MeshRenderer>(r => r.SharedMaterial = new Material(Shader.Find("Standard"))).Add<Firework>()));
        // PortalEnd borrows the Heat template: it needs a valid catalogue entry so that its
        // missing pool is the only thing wrong.
        BufferManager.Prefabs = new()
        {
            [PrefabType.Particles] = new()
            {
                [PrefabName.Particles_PickupBig] = TemplateRegistry.Get("Test/Effects/Big"),
                [PrefabName.Heat] = TemplateRegistry.Get("Test/Effects/Heat"),
                [PrefabName.PortalEnd] = TemplateRegistry.Get("Test/Effects/Heat"),
            },
        };
        // PortalEnd must stay out of this table, and PortalStart out of both, because tests rely
        // on the two different errors they cause.
        BufferManager.geoBuffers = new()
        {
            [PrefabName.Particles_PickupBig] = new BufferManager.GeoBuffer(Big, bigPoolSize),
            [PrefabName.Heat] = new BufferManager.GeoBuffer(new PrefabID(PrefabType.Particles, PrefabName.Heat), 1),
        };
    }

    protected static readonly PrefabID Big = new(PrefabType.Particles, PrefabName.Particles_PickupBig);

    protected HeadlessHost Host { get; }

    protected GameObject Ball { get; }

    /// <summary>
    /// Throws KeyNotFoundException for a name without a pool, such as PortalEnd.
    /// </summary>
    protected static BufferManager.GeoBuffer Pool(PrefabName name) => BufferManager.geoBuffers[name];

    /// <summary>The effects standing under the "_Explosions" holder now.</summary>
    protected static Transform[] Out => ParticleManager.explosionsParent is { } holder && EngineObject.IsAlive(holder)
        ? Enumerable.Range(0, holder.Transform.ChildCount).Select(holder.Transform.GetChild).ToArray()
        : [];

    /// <summary>
    /// The pools and the registry are static and would outlive the test, so they are emptied along
    /// with the engine.
    /// </summary>
    public void Dispose()
    {
        BufferManager.ResetPoolState();
        TemplateRegistry.Reset();
        EngineRuntime.Reset();
        GC.SuppressFinalize(this);
    }
}
