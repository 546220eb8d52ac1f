using Vantorelle.Engine.Diagnostics;
using Vantorelle.Engine.Runtime;
using Vantorelle.Engine.Scene;
using Vantorelle.Game.Run.Control;

namespace Vantorelle.Game.Level.Pools;

/// <summary>
/// The geometry pools. The whole state is class-wide, so every operation is static except the
/// three the loading and the scene switch call through <see cref="Instance"/>: filling, merging
/// and splitting the pool table. <see cref="Instance"/> answers the registered manager (see
/// <c>BufferManager.Life.cs</c>); before one registers, an unattached manager that does nothing does.
/// </summary>
public partial class BufferManager : Behaviour
{
    static BufferManager() => EngineRuntime.Resetting += () =>
    {
        s_instance = null;
        ResetPoolState();
    };

    private static readonly BufferManager s_unregistered = new UnregisteredBufferManager();

    private static BufferManager? s_instance;

    /// <summary>A manager set here (tests), else the registered one, else one that does nothing.</summary>
    public static BufferManager Instance
    {
        get => s_instance ?? m_bufferManager ?? s_unregistered;
        set => s_instance = value;
    }

    /// <summary>
    /// The check of a world being entered, before its pools are merged: its tables must hold every
    /// pool its track needs (<see cref="RequireTrackPools"/>). A table short of one, or one that does
    /// not read, is kept as the world's damage, which filling the pools for the run throws, so the
    /// run reports it and is never played.
    /// </summary>
    public virtual void CheckWorldTables()
    {
        worldTableDamage = null;
        try
        {
            RequireTrackPools(GameManager.WorldNum);
        }
        catch (PoolTableException e)
        {
            worldTableDamage = e;
        }
    }

    /// <summary>
    /// Adds the current world's templates and pools, when the run's objects come: the world's
    /// templates replace the previous world's, then each pool of its table joins the pool table
    /// unless a common pool holds the name ("Buffer Conflict:", the common pool stays). The pools
    /// are filled later by <see cref="Initialize"/>. A missing or damaged table must not break the
    /// scene switch: it is kept (unless the world's check kept a damage first), and filling the
    /// pools for the run throws it, so the run reports the damage and is never played; any other
    /// failure is logged ("BFMN: ERROR:" with the table's name) and the common pools stay as they are.
    /// </summary>
    public virtual void mergeBuffers()
    {
        try
        {
            MergeWorldBuffers();
        }
        catch (Exception e) when (Vantorelle.Game.Level.Pipeline.DamagedContent.IsDamage(e))
        {
            worldTableDamage ??= e;
        }
        catch (Exception e)
        {
            Log.Module("BFMN", LogLevel.Error, "Unable to merge the pools of " + PoolTableResource(GameManager.WorldNum) + ": " + e.Message);
        }
    }

    /// <summary>Why the entered world's pools could not be merged, until its scene is left.</summary>
    private static Exception? worldTableDamage;

    /// <summary>The merge itself; a missing or damaged table throws.</summary>
    public static void MergeWorldBuffers()
    {
        int world = GameManager.WorldNum;
        levGeoBuffers = null;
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

}
