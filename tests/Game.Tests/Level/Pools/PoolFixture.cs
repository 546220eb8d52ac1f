/*
 * Starts a headless host, clears the static pool, template and resource state, and fills
 * BufferManager.Prefabs by hand from templates registered in code, so derived tests can fill pools
 * without reading a path table. BufferManager, TemplateRegistry, Resources and GameManager hold
 * static state, which is why the constructor and Dispose both reset it. A derived class that
 * overrides Dispose has to call the base, or its templates and pools carry over into the next
 * test.
 */
using Vantorelle.Engine.Assets;
using Vantorelle.Engine.Rendering;
using Vantorelle.Engine.Runtime;
using Vantorelle.Engine.Scene;
using Vantorelle.Engine.Templates;
using Vantorelle.Game.Level.Pools;
using Vantorelle.Game.Run.Control;
using Vantorelle.Game.Tiles.Board;

namespace Vantorelle.Game.Tests.Level.Pools;

/// <summary>
/// A fresh engine and pool state with small code-made templates: a plain ground shape, a tile root
/// with a <see cref="Tile"/>, a particle effect with an emitting child and an obstacle that carries
/// a child tagged "Buffered".
/// </summary>
public abstract class PoolFixture : IDisposable
{
    protected static readonly PrefabID GroundX = new(PrefabType.Ground, PrefabName.TileX);
    protected static readonly PrefabID RootId = new(PrefabType.Root, PrefabName.Root);
    protected static readonly PrefabID Sparks = new(PrefabType.Particles, PrefabName.Particles_PickupBig);
    protected static readonly PrefabID Carrier = new(PrefabType.Enemy, PrefabName.Riser);

    protected PoolFixture()
    {
        Host = HeadlessHost.Start();
        Resources.Reset();
        TemplateRegistry.Reset();
        BufferManager.ResetPoolState();
        GameManager.WorldNum = 1;
        GameManager.ResetBallTile();

        // The definitions come before the Prefabs map because Template looks each one up at once;
        // an undefined path would put a null in the map.
        TemplateRegistry.Define("Test/Pools/TileX", t => t.Child("top"));
        TemplateRegistry.Define("Test/Pools/TileO", t => t.Child("ring"));
        TemplateRegistry.Define("Test/Pools/Root", t => t.Add<Tile>());
        TemplateRegistry.Define("Test/Pools/Sparks", t => t.Child("spark", c => c.Add<ParticleEmitter>()));
        TemplateRegistry.Define("Test/Pools/Riser", t => t.Child("rider", c => c.Tagged(BufferManager.bufferedTag).At(0f, 2f, 0f)));
        BufferManager.Prefabs = new()
        {
            [PrefabType.Ground] = new() { [PrefabName.TileX] = Template("TileX"), [PrefabName.TileO] = Template("TileO") },
            [PrefabType.Root] = new() { [PrefabName.Root] = Template("Root") },
            [PrefabType.Particles] = new() { [PrefabName.Particles_PickupBig] = Template("Sparks") },
            [PrefabType.Enemy] = new() { [PrefabName.Riser] = Template("Riser") },
        };
    }

    protected HeadlessHost Host { get; }

    /// <summary>
    /// Read from BufferManager at each use, so it follows a reset; the ! only silences the
    /// compiler, and a missing parent still reaches the caller as null.
    /// </summary>
    protected static Transform Group => BufferManager.bufferedGeoParent!;

    /// <summary>
    /// Fill is a separate step because a new pool knows only its id and size.
    /// </summary>
    protected static BufferManager.GeoBuffer Filled(PrefabID id, int size)
    {
        var pool = new BufferManager.GeoBuffer(id, size);
        pool.Fill();
        return pool;
    }

    public virtual void Dispose()
    {
        BufferManager.ResetPoolState();
        GameManager.WorldNum = 1;
        GameManager.ResetBallTile();
        Resources.Reset();
        TemplateRegistry.Reset();
        GC.SuppressFinalize(this);
    }

    private static GameObject Template(string name) => TemplateRegistry.Get("Test/Pools/" + name)!;
}
