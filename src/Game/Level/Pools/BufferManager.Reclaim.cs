using System.Globalization;
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Game.Run.Control;

namespace Vantorelle.Game.Level.Pools;

// Taking every pooled object back when a run ends.
public partial class BufferManager
{
    /// <summary>
    /// Resets the tiles of the tile-root pool (unless <paramref name="fullReclaim"/>), then parks
    /// every pool's objects; a full reclaim also moves them onto the parking group.
    /// </summary>
    /// <summary>How many reclaims ran (read by the run's tests).</summary>
    internal static int Reclaims;

    public static void Reclaim(bool fullReclaim)
    {
        Reclaims++;
        int step = 0;
        int cycleIndex = 0;
        string key = nameof(PrefabName.Root);
        try
        {
            Dictionary<PrefabName, GeoBuffer> table = geoBuffers;
            int count = table.Count;
            PrefabName[] names = new PrefabName[count];
            table.Keys.CopyTo(names, 0);
            if (!fullReclaim)
            {
                bool found = false;
                for (cycleIndex = 0; cycleIndex < count; cycleIndex++)
                {
                    step = 2;
                    key = names[cycleIndex].ToString();
                    GeoBuffer pool = table[names[cycleIndex]];
                    step = 3;
                    if (pool.IsRootBuffer)
                    {
                        pool.ReclaimRoot();
                        found = true;
                        break;
                    }
                }
                if (!found)
                {
                    step = 4;
                    Log.Info("BFMN: ERROR: Was unable to find Tile Root buffer to trigger reclaimation of tiles");
                }
            }
            for (cycleIndex = 0; cycleIndex < count; cycleIndex++)
            {
                step = 5;
                key = names[cycleIndex].ToString();
                GeoBuffer pool = table[names[cycleIndex]];
                step = 6;
                pool.Reclaim(fullReclaim);
            }
        }
        catch (Exception e)
        {
            throw new InvalidOperationException(string.Format(CultureInfo.InvariantCulture,
                "===>BufferManager.Reclaim==>{0}==>cycleIndex:{1}==>geoBuffersKey:{2}==>worldNum:{3}==>{4}",
                step, cycleIndex, key, GameManager.WorldNum, e.Message), e);
        }
    }
}
