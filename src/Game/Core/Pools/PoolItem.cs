using Vantorelle.Engine.Assets;
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Engine.Scene;

namespace Vantorelle.Game.Core.Pools;

/// <summary>
/// One pool of scene objects built from one template. <see cref="Out"/> hands out the oldest
/// returned object, or a new one; <see cref="In"/> parks an object under the pool, inactive.
/// Objects are never destroyed by the pool.
/// </summary>
public sealed class PoolItem : Behaviour
{
    public readonly List<GameObject> mActiveList = new();
    public readonly List<GameObject> mInactiveList = new();
    public EPoolName poolName;
    public GameObject? poolTemplate;

    /// <summary>The template path of each pool.</summary>
    public static string TemplatePath(EPoolName name) => name switch
    {
        EPoolName.ArchiveWall => "Base/World/Explosions/archivingGameobject",
        EPoolName.LevelFragWall => "Base/World/Explosions/suipian0001",
        EPoolName.ClimbTowerWall => "Base/World/Explosions/PercentageWall",
        _ => string.Empty,
    };

    /// <summary>An active object of the pool.</summary>
    public GameObject Out()
    {
        GameObject go;
        if (mInactiveList.Count == 0)
        {
            go = Create();
        }
        else
        {
            go = mInactiveList[0];
            mInactiveList.RemoveAt(0);
            go.SetActive(true);
        }
        mActiveList.Add(go);
        return go;
    }

    /// <summary>Takes an object back (also one the pool did not hand out) and parks it inactive.</summary>
    public void In(GameObject? gameObj)
    {
        if (!EngineObject.IsAlive(gameObj))
        {
            Log.Warning($"POOL: WARNING: {poolName} was handed a missing object");
            return;
        }
        mActiveList.Remove(gameObj!);
        gameObj!.Transform.SetParent(Transform);
        gameObj.SetActive(false);
        mInactiveList.Add(gameObj);
    }

    protected override void Awake()
    {
        string name = GameObject.Name.Replace(PoolManager.PoolSuffix, string.Empty, StringComparison.Ordinal);
        if (!Enum.TryParse(name, ignoreCase: false, out poolName) || !Enum.IsDefined(poolName) || name != poolName.ToString())
        {
            Log.Error($"POOL: ERROR: \"{GameObject.Name}\" names no pool");
            return;
        }
        poolTemplate = Resources.Load<GameObject>(TemplatePath(poolName));
    }

    private GameObject Create()
    {
        if (poolTemplate is null)
        {
            Log.Error($"POOL: ERROR: {poolName} has no template; an empty object stands in");
            var empty = new GameObject(poolName.ToString());
            empty.Transform.SetParent(Transform);
            return empty;
        }
        return EngineObject.Instantiate(poolTemplate, Transform);
    }
}
