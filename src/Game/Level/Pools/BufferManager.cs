using Vantorelle.Engine.Runtime;

namespace Vantorelle.Game.Level.Pools;

/// <summary>
/// The geometry pools. Until they are built this stands in with empty bodies; the loading and
/// the scene switch call it through <see cref="Instance"/>.
/// </summary>
public class BufferManager
{
    static BufferManager() => EngineRuntime.Resetting += () => Instance = new BufferManager();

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
