using System.Globalization;
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Engine.Scene;
using Vantorelle.Game.Run.Control;

namespace Vantorelle.Game.Level.Pools;

// Handing pooled objects out and taking them back. Both paths run for every piece of every row
// shown, so neither allocates unless something is wrong.
public partial class BufferManager
{
    private const string NoPoolFormat =
        "BFMN: WARNING: Unable to find a geoBuffer for '{0}' type geometry - please define one to allow buffering of this type of geo)";

    /// <summary>The next object of the pool of (<paramref name="prefabType"/>, <paramref name="prefabName"/>).</summary>
    public static Transform? GetGeo(PrefabType prefabType, PrefabName prefabName) =>
        GetGeoFromBuffer(new PrefabID(prefabType, prefabName));

    /// <summary>The next object of the key's pool; <paramref name="res"/> changes nothing.</summary>
    public static Transform? GetGeo(PrefabID prefabType, bool res) => GetGeoFromBuffer(prefabType);

    /// <summary>
    /// The next object of the key's pool, in ring order. A pool made for another key answers null
    /// with an error line; an unfilled pool is filled first. A name without a pool, or a pool that
    /// fails, is logged ("BC not get") and raised again with the step it reached.
    /// </summary>
    public static Transform? GetGeoFromBuffer(PrefabID geoType)
    {
        if (CountingMode)
        {
            return CountedGeo(geoType);
        }
        int step = 0;
        try
        {
            GeoBuffer pool = geoBuffers[geoType.prefabName];
            if (pool.Type != geoType)
            {
                Log.Error(string.Format(CultureInfo.InvariantCulture, NoPoolFormat, geoType));
                return null;
            }
            step = 1;
            if (pool.IsNotFilled)
            {
                Log.Info(string.Format(CultureInfo.InvariantCulture,
                    "BFMN: ERROR: Attempt to get geo {0} from Buffer before that buffer was filled with geo,  Filling buffer now.", geoType));
                pool.Fill();
            }
            step = 2;
            Transform? geo = pool.Get();
            step = 3;
            if (geo == null)
            {
                Log.Info("BFMN: WARNING: Recieved null geo from apparently NON-empty geoBuffer: " + pool.ToString());
            }
            return geo;
        }
        catch (Exception e)
        {
            Log.Error("BC not get" + geoType.prefabName.ToString());
            throw new InvalidOperationException(string.Format(CultureInfo.InvariantCulture,
                "==>BufferManager.GetGeoFromBuffer==>{0}==>prefabName:{1}==>!geoFound:{2}==>worldNum:{3}==>{4}",
                step, geoType.prefabName, string.Empty, GameManager.WorldNum, e.Message), e);
        }
    }

    /// <summary>Gives an object back to its pool where it stands.</summary>
    public static void GiveGeo(Transform? givenGeo, PrefabID givenGeoPrefabId) => GiveGeo(givenGeo, givenGeoPrefabId, false);

    /// <summary>Gives an object back to its pool, at the parking group's origin with <paramref name="hideGivenGeo"/>.</summary>
    public static void GiveGeo(Transform? givenGeo, PrefabID givenGeoPrefabId, bool hideGivenGeo) =>
        GiveGeoToBuffer(givenGeoPrefabId, givenGeo, hideGivenGeo);

    /// <summary>
    /// Parks an object in its key's pool and counts it. An object of a key without a matching pool
    /// is refused: reported, left where it stands, counted in <see cref="totalTilesDestroyed"/>, and
    /// the answer is true.
    /// </summary>
    public static bool GiveGeoToBuffer(PrefabID geoType, Transform? geoToAdd, bool hideGeo)
    {
        if (CountingMode)
        {
            ReportCountingReturn(geoToAdd);
            return false;
        }
        if (!geoBuffers.TryGetValue(geoType.prefabName, out GeoBuffer? pool) || pool.Type != geoType)
        {
            Log.Warning(string.Format(CultureInfo.InvariantCulture, NoPoolFormat, geoType));
            QueueForDestruction(geoToAdd);
            totalTilesDestroyed += 1;
            return true;
        }
        pool.Give(geoToAdd, hideGeo);
        totalTilesBufferedNow += 1;
        return false;
    }

    /// <summary>Reports an object no pool takes; it is neither destroyed nor parked.</summary>
    public static void QueueForDestruction(Transform? geoToDestroy)
    {
        if (geoToDestroy == null)
        {
            Log.Info("BFMN: Attempted to destroy a null geo");
            return;
        }
        Log.Warning("BFMN: Removing unneeded: " + geoToDestroy.Name);
    }

    /// <summary>Every key can be pooled.</summary>
    public static bool IsBufferable(PrefabID prefabId) => true;

    /// <summary>Whether the pool table has a pool for the name.</summary>
    public static bool IfGeoBuffersContain(PrefabName name) => geoBuffers.ContainsKey(name);

    /// <summary>Notes that an object had to be made outside the pools (with the capacity warnings on).</summary>
    public static void PrintCreationDebug(PrefabID prefabType, string geoTransformName)
    {
        if (showCapacityWarnings)
        {
            Log.Info(string.Format(CultureInfo.InvariantCulture, "BFMN: Needed to create new {0} type: {1}", prefabType, geoTransformName));
        }
    }
}
