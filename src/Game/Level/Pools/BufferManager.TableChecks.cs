using System.Globalization;

namespace Vantorelle.Game.Level.Pools;

// What the packaged pool tables must hold beyond well-formed lines. The reader keeps each table's
// total under a bound (memory stays bounded whatever a table says); entering a world checks that
// its two tables, the common one and its own, list every pool its track was counted to need.
public partial class BufferManager
{
    // The bounds on a table's total, from the shipped tables: the common table asks for 2470
    // instances (59 pools, 650 of them tile roots) and the largest world table for 400 (world 1,
    // with its 210 ground pieces); every other world stays under 350. The world tables are counted
    // from play with a fifth above each peak, so a recount moves a world by tens of instances. The
    // bounds leave over three times the common table and five times the largest world (one common
    // pool raised to the line cap of 4096 still fits), so a run at both bounds fills about 10000
    // instances, where world 1's table with every line at the cap asks for 53248.
    /// <summary>The most instances the common pool table may ask for in all.</summary>
    public const int CommonTableBound = 8192;

    /// <summary>The most instances a world's pool table may ask for in all.</summary>
    public const int WorldTableBound = 2048;

    /// <summary>
    /// The pools a level's track needs: the names of its built-in table, which the pool count wrote
    /// from playing the track (none for a level without one). Tests with tables of their own set theirs.
    /// </summary>
    public static Func<int, IEnumerable<PrefabName>> TrackPools { get; set; } = BuiltInPoolNames;

    private static IEnumerable<PrefabName> BuiltInPoolNames(int levelId) => GetLevelBufferByLevel(levelId).Keys;

    /// <summary>The bound on the total of the pool table of a level.</summary>
    public static int TableBound(int levelId) => levelId == 0 ? CommonTableBound : WorldTableBound;

    private static void CheckTableTotal(int levelId, string resource, List<PoolTableText.PoolRow> rows)
    {
        long total = 0;
        foreach (PoolTableText.PoolRow row in rows)
        {
            total += row.Size;
        }
        if (total > TableBound(levelId))
        {
            throw new PoolTableException(resource, string.Format(CultureInfo.InvariantCulture,
                "the pools total {0}, above the bound of {1}", total, TableBound(levelId)));
        }
    }

    /// <summary>
    /// Throws the damage of a world whose packaged tables lack a pool its track needs: the common
    /// table against the common track's pools, the world's own table against the world's. A table
    /// that does not read throws its own failure. Build mode takes the built-in tables, which are
    /// the needs themselves.
    /// </summary>
    public static void RequireTrackPools(int world)
    {
        if (IsBuildMode)
        {
            return;
        }
        Require(0);
        Require(world);
    }

    private static void Require(int levelId)
    {
        Dictionary<PrefabName, PrefabType> listed = GetPrefabNameByLevelOnLoad(levelId);
        foreach (PrefabName needed in TrackPools(levelId))
        {
            if (!listed.ContainsKey(needed))
            {
                throw new PoolTableException(PoolTableResource(levelId), "the table lacks " + needed + ", which the track needs");
            }
        }
    }
}
