using System.Numerics;
using Vantorelle.Engine.Scene;

namespace Vantorelle.Game.Core.Pools;

/// <summary>The pools of run walls by name; a pool is made on its first request.</summary>
public sealed class PoolManager
{
    public const string PoolSuffix = "Pool";

    private readonly Dictionary<EPoolName, PoolItem> mPools = new();

    /// <summary>The pool of that name, created on first use (and again if its object was destroyed).</summary>
    public PoolItem GetPool(EPoolName poolName)
    {
        if (mPools.TryGetValue(poolName, out PoolItem? pool) && EngineObject.IsAlive(pool))
        {
            return pool;
        }
        var go = new GameObject(poolName + PoolSuffix);
        go.Transform.Position = Vector3.Zero;
        pool = go.AddComponent<PoolItem>();
        mPools[poolName] = pool;
        return pool;
    }
}
