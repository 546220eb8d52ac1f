/*
 * Looks a pool up by name and hands out its next object in ring order, filling the pool first if
 * needed.
 */
using Vantorelle.Engine.Scene;

namespace Vantorelle.Game.Level.Pools;

// Stand-in until the geometry hand-out arrives.
public partial class BufferManager
{
    public static Transform? GetGeo(PrefabType prefabType, PrefabName prefabName)
    {
        var key = new PrefabID(prefabType, prefabName);
        if (!geoBuffers.TryGetValue(prefabName, out GeoBuffer? pool))
        {
            throw new InvalidOperationException("==>BufferManager.GetGeoFromBuffer==>0==>prefabName:" + prefabName);
        }
        // The table is keyed by name alone, so a request with another kind gets null here, while
        // an unknown name throws.
        if (pool.Type != key)
        {
            return null;
        }
        if (pool.IsNotFilled)
        {
            pool.Fill();
        }
        return pool.Get();
    }
}
