using Vantorelle.Engine.Diagnostics;
using Vantorelle.Engine.Scene;
using Vantorelle.Game.Level.Pools;

namespace Vantorelle.Game.Run.Control;

public static partial class GameManager
{
    /// <summary>An object of a pool, or null with one error line when the pool is missing or fails.</summary>
    internal static Transform? TryGetGeo(PrefabID id)
    {
        try
        {
            return BufferManager.GetGeo(id, false);
        }
        catch (Exception e)
        {
            Log.Error("GMMN: ERROR: no " + id + " from the pools: " + e.Message);
            return null;
        }
    }
}
