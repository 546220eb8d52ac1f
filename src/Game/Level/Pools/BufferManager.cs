using Vantorelle.Engine.Runtime;

namespace Vantorelle.Game.Level.Pools;

/// <summary>
/// The geometry pools. The ring pool (<see cref="GeoBuffer"/>) and the making and parking of pooled
/// objects are built; filling, merging and splitting the pool table still stand in with empty
/// bodies, which the loading and the scene switch call through <see cref="Instance"/>.
/// </summary>
public partial class BufferManager
{
    static BufferManager() => EngineRuntime.Resetting += () =>
    {
        Instance = new BufferManager();
        ResetPoolState();
    };

    public static BufferManager Instance { get; set; } = new();

    /// <summary>Fills the pools of the current world.</summary>
    public virtual void Initialize()
    {
    }

    /// <summary>Adds the current level's own pools to the common ones, when the run's objects come.</summary>
    public virtual void mergeBuffers()
    {
    }

    /// <summary>Drops the level's own pools, when the run's objects go.</summary>
    public virtual void splitBuffers()
    {
    }
}
