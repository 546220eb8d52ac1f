using Vantorelle.Engine.Assets;
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Engine.Scene;
using Vantorelle.Game.Content;
using Vantorelle.Game.Look;

namespace Vantorelle.Game.Level.Pools;

// Loading templates: the common set once, then each world's set in place of the previous world's.
public partial class BufferManager
{
    /// <summary>The kinds that get a template group, in the order the groups are made; <c>Speed</c> and <c>Null</c> get none.</summary>
    public static readonly IReadOnlyList<PrefabType> templateGroups = new[]
    {
        PrefabType.Debug, PrefabType.Root, PrefabType.Pickup, PrefabType.Arrow, PrefabType.General,
        PrefabType.Ground, PrefabType.Jump, PrefabType.LaserTrigger, PrefabType.Bean, PrefabType.BackwardQuery,
        PrefabType.Midground, PrefabType.Particles, PrefabType.Save, PrefabType.Enemy,
    };

    /// <summary>
    /// The template of a name: its path from the packaged path tables (from the built-in ones in
    /// build mode), under "Pack/World/" for a name of the newer set and "Base/World/" otherwise.
    /// With downloaded content or bundles in use, a name of the newer set comes from its resource
    /// bundle instead, with its materials swapped for the world's. A name without a path is logged
    /// ("bc === cannot find ") and answers null.
    /// </summary>
    public static GameObject? GetRrefabByEnum(PrefabName name)
    {
        string? path;
        string folder;
        if (IsBuildMode)
        {
            if (prefabPaths.TryGetValue(name, out path))
            {
                folder = Resource_Perfab_Folder_Name;
            }
            else if (prefabPathsNew.TryGetValue(name, out path))
            {
                folder = Assets_Perfab_Folder_Name;
            }
            else
            {
                return CannotFind(name);
            }
        }
        else
        {
            if (prefabPathsOnLoad == null || !prefabPathsOnLoad.TryGetValue(name, out path))
            {
                return CannotFind(name);
            }
            folder = prefabPathsNew.ContainsKey(name) ? Assets_Perfab_Folder_Name : Resource_Perfab_Folder_Name;
        }
        if (folder == Assets_Perfab_Folder_Name && BundlesInUse())
        {
            GameObject? bundled = LoadBundled(folder + path);
            ApplyPrefabMaterials(ref bundled);
            return bundled;
        }
        return Resources.Load<GameObject>(folder + path);
    }

    /// <summary>The template in the resource bundle of the path; a bundle that fails to load is logged and answers null.</summary>
    private static GameObject? LoadBundled(string path)
    {
        try
        {
            return AssetBundleManager.Load<GameObject>(path);
        }
        catch (InvalidOperationException e)
        {
            Log.Error("BFMN: ERROR: " + e.Message);
            return null;
        }
    }

    /// <summary>
    /// Index 0 loads the common templates, once. Any other index drops the templates of the previous
    /// world ("bc === Remove2" per template) and loads that world's. A missing or damaged table, or a
    /// world template already loaded under its kind, throws.
    /// </summary>
    public static void LoadPrefabByLevel(int index)
    {
        if (index == 0)
        {
            LoadCommonPrefabs();
            return;
        }
        DropLevelPrefabs();
        Dictionary<PrefabName, PrefabType> listed = GetPrefabNameByLevelOnLoad(index);
        // Only what this world has loaded is recorded, so a failing row cannot make a later drop
        // take away a template of the common set.
        foreach ((PrefabName name, PrefabType kind) in listed)
        {
            if (Prefabs != null && Prefabs.TryGetValue(kind, out Dictionary<PrefabName, GameObject?>? group) && group.ContainsKey(name))
            {
                throw new PoolTableException(PoolTableResource(index), name + " is loaded already as " + kind);
            }
            levelPrefabs.Add(name, kind);
            StorePrefab(name, kind);
        }
    }

    private static void LoadCommonPrefabs()
    {
        if (Prefabs != null)
        {
            return;
        }
        Prefabs = new Dictionary<PrefabType, Dictionary<PrefabName, GameObject?>>();
        foreach (PrefabType kind in templateGroups)
        {
            Prefabs.Add(kind, new Dictionary<PrefabName, GameObject?>());
        }
        foreach ((PrefabName name, PrefabType kind) in GetPrefabNameByLevelOnLoad(0))
        {
            StorePrefab(name, kind);
        }
    }

    private static void DropLevelPrefabs()
    {
        if (Prefabs != null)
        {
            foreach ((PrefabName name, PrefabType kind) in levelPrefabs)
            {
                if (Prefabs.TryGetValue(kind, out Dictionary<PrefabName, GameObject?>? group) && group.ContainsKey(name))
                {
                    group[name] = null;
                    group.Remove(name);
                    Log.WriteAlways(LogLevel.Log, "bc === Remove2" + kind + " " + name);
                }
            }
        }
        levelPrefabs.Clear();
        Resources.UnloadUnused();
    }

    // The two pickup explosions share one template: the light one on the lowest quality.
    private static void StorePrefab(PrefabName name, PrefabType kind)
    {
        if (Prefabs == null || !Prefabs.TryGetValue(kind, out Dictionary<PrefabName, GameObject?>? group))
        {
            Log.WriteAlways(LogLevel.Error, "Cannot find" + name + ":" + kind);
            return;
        }
        PrefabName source = name;
        if (name is PrefabName.Particles_PickupBig or PrefabName.Particles_PickupStar)
        {
            source = DeviceQualityChecker.QualityIsPour() ? PrefabName.Particles_PickupBigLight : PrefabName.Particles_PickupBig;
        }
        group.Add(name, GetRrefabByEnum(source));
    }

    private static GameObject? CannotFind(PrefabName name)
    {
        Log.WriteAlways(LogLevel.Error, "bc === cannot find " + name);
        return null;
    }
}
