using System.Globalization;
using Vantorelle.Engine.Assets;
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Engine.Rendering;
using Vantorelle.Engine.Scene;
using Vantorelle.Game.Run.Control;

namespace Vantorelle.Game.Level.Pools;

// The manager component's life: registration when first enabled, filling the pools before a run
// and dropping a world's own pools when its scene is left.
public partial class BufferManager
{
    /// <summary>Copied into <see cref="DebugMaterial"/> at the first set-up.</summary>
    public Material? debugMaterial;

    /// <summary>The debug material of the first set-up.</summary>
    public static Material? DebugMaterial;

    /// <summary>
    /// The first manager enabled registers and, once per process, reads the catalogue and loads the
    /// common templates; a later one destroys its own object.
    /// </summary>
    protected override void OnEnable()
    {
        if (m_bufferManager is not null && m_bufferManager != this)
        {
            Destroy(GameObject);
            return;
        }
        m_bufferManager = this;
        DontDestroyOnLoad(GameObject);
        if (setup)
        {
            if (!ReferenceEquals(Transform, bufferManager))
            {
                Enabled = false;
            }
            return;
        }
        try
        {
            LoadPrefabPathsOnLoad();
            LoadPrefabByLevel(0);
        }
        catch (Exception e)
        {
            // Without the catalogue or the common templates every piece is the empty fallback.
            if (Vantorelle.Game.Level.Pipeline.DamagedContent.IsDamage(e))
            {
                Vantorelle.Game.Level.Pipeline.DamagedContent.Note(e);
            }
            else
            {
                Log.Module("BFMN", LogLevel.Error, "Unable to load the template catalogue or the common templates: " + e.Message);
            }
        }
        DebugMaterial = debugMaterial;
        bufferManager = Transform;
        setup = true;
    }

    protected override void OnDestroy()
    {
        if (m_bufferManager == this)
        {
            m_bufferManager = null;
        }
    }

    /// <summary>Fills every pool that applies to the current world and is not filled yet.</summary>
    public virtual void Initialize()
    {
        totalGeosCreated = 0;
        totalTilesBufferedNow = 0;
        totalTilesDestroyed = 0;
        int pools = 0;
        Dictionary<PrefabName, GeoBuffer> table = geoBuffers;
        if (commonTableDamage is not null)
        {
            throw new PoolTableException(commonTableDamage.Resource, commonTableDamage.Message[(commonTableDamage.Resource.Length + 2)..]);
        }
        if (worldTableDamage is not null)
        {
            System.Runtime.ExceptionServices.ExceptionDispatchInfo.Throw(worldTableDamage);
        }
        PrefabName[] names = new PrefabName[table.Count];
        table.Keys.CopyTo(names, 0);
        foreach (PrefabName name in names)
        {
            if (table.TryGetValue(name, out GeoBuffer? pool) && pool.AppliesToCurrentWorld())
            {
                totalGeosCreated += FillBuffer(name);
                pools++;
            }
        }
        if (totalGeosCreated > 0 && debugPreBuffering)
        {
            Log.Info(string.Format(CultureInfo.InvariantCulture, "BFMN: DEBUG: PrefBuffered {0} geos of {1} types", totalGeosCreated, pools));
        }
    }

    /// <summary>Fills every pool of the map that is not filled yet; filled ones are left as they are.</summary>
    public static void LoadLevelBuffer(Dictionary<PrefabName, GeoBuffer>? levelBuffer)
    {
        if (levelBuffer is null)
        {
            return;
        }
        foreach (GeoBuffer pool in levelBuffer.Values)
        {
            if (pool.IsNotFilled)
            {
                pool.Fill();
            }
        }
    }

    /// <summary>Fills one unfilled pool and answers its size; a filled one answers 0.</summary>
    public static int FillBuffer(PrefabName name)
    {
        int step = 0;
        try
        {
            GeoBuffer pool = geoBuffers[name];
            if (pool.IsNotFilled)
            {
                step = 1;
                pool.Fill();
                step = 2;
                return pool.Size;
            }
            return 0;
        }
        catch (Exception e)
        {
            throw new InvalidOperationException(string.Format(CultureInfo.InvariantCulture,
                "===>BufferManager.FillBuffer==>{0}==>name:{1}==>worldNum:{2}:{3}==>{4}",
                step, name, GameManager.WorldNum, FinishManager.ProgressPercent, e.Message), e);
        }
    }

    /// <summary>
    /// Drops the entered world's own pools (their objects destroyed) and templates; the common
    /// pools and templates stay.
    /// </summary>
    public virtual void splitBuffers()
    {
        worldTableDamage = null;
        if (levGeoBuffers != null)
        {
            foreach ((PrefabName name, GeoBuffer pool) in levGeoBuffers)
            {
                pool.Reset();
                geoBuffers.Remove(name);
                if (prefabPathsNew.TryGetValue(name, out string? path) && BundlesInUse())
                {
                    Content.AssetBundleManager.Unload(path);
                }
            }
        }
        if (Prefabs != null)
        {
            foreach ((PrefabName name, PrefabType kind) in levelPrefabs)
            {
                if (Prefabs.TryGetValue(kind, out Dictionary<PrefabName, GameObject?>? group) && group.ContainsKey(name))
                {
                    group[name] = null;
                    group.Remove(name);
                }
            }
        }
        levelPrefabs.Clear();
        Tiles.Board.Tile.PieceSwitch.Forget(false);
        Resources.UnloadUnused();
    }
}
