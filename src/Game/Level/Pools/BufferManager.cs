using Vantorelle.Engine.Diagnostics;
using Vantorelle.Engine.Runtime;
using Vantorelle.Engine.Scene;
using Vantorelle.Game.Run.Control;

namespace Vantorelle.Game.Level.Pools;

/// <summary>
/// The geometry pools. The whole state is class-wide, so every operation is static except the
/// three the loading and the scene switch call through <see cref="Instance"/>: filling, merging
/// and splitting the pool table. Until the registered manager answers <see cref="Instance"/>, an
/// unattached stand-in that does nothing does.
/// </summary>
public partial class BufferManager : Behaviour
{
    static BufferManager() => EngineRuntime.Resetting += () =>
    {
        Instance = new BufferManagerStandIn();
        ResetPoolState();
    };

    public static BufferManager Instance { get; set; } = new BufferManagerStandIn();

    /// <summary>Fills the pools of the current world.</summary>
    public virtual void Initialize()
    {
    }

    /// <summary>
    /// Adds the current world's templates and pools, when the run's objects come: the world's
    /// templates replace the previous world's, then each pool of its table joins the pool table
    /// unless a common pool holds the name ("Buffer Conflict:", the common pool stays). The pools
    /// are filled later by <see cref="Initialize"/>. A missing or damaged table throws.
    /// </summary>
    public virtual void mergeBuffers()
    {
        int world = GameManager.WorldNum;
        LoadPrefabByLevel(world);
        levGeoBuffers = IsBuildMode ? GetLevelBufferByLevel(world) : GetLevelBufferByLevelOnLoad(world);
        Dictionary<PrefabName, GeoBuffer> table = geoBuffers;
        List<PrefabName>? conflicts = null;
        foreach ((PrefabName name, GeoBuffer pool) in levGeoBuffers)
        {
            if (table.TryAdd(name, pool))
            {
                continue;
            }
            Log.WriteAlways(LogLevel.Error, "Buffer Conflict:" + name);
            (conflicts ??= new List<PrefabName>()).Add(name);
        }
        // The world's own pools are what it added, so splitting it off leaves the common pools alone.
        if (conflicts != null)
        {
            foreach (PrefabName name in conflicts)
            {
                levGeoBuffers.Remove(name);
            }
        }
    }

    /// <summary>Drops the world's own pools, when the run's objects go.</summary>
    public virtual void splitBuffers()
    {
    }
}
