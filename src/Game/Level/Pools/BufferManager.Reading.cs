using System.Globalization;
using Vantorelle.Engine.Assets;

namespace Vantorelle.Game.Level.Pools;

// Reading the packaged pool tables ("BufferInfo/geoBuffer" + level) and template path tables.
// A missing or unreadable table throws a PoolTableException naming it; the callers decide.
public partial class BufferManager
{
    /// <summary>The resource of the pool table of a level: 0 the common pools, else a world number.</summary>
    public const string poolTablePrefix = "BufferInfo/geoBuffer";

    /// <summary>The path table of the older templates, read first.</summary>
    public const string prefabPathTable = "PrefabInfo/prefabNameToPath";

    /// <summary>The path table of the newer templates, read second.</summary>
    public const string prefabPathTableNew = "PrefabInfo/prefabNameToPathNew";

    /// <summary>The resource of the pool table of a level ("BufferInfo/geoBuffer7").</summary>
    public static string PoolTableResource(int levelId) => poolTablePrefix + levelId.ToString(CultureInfo.InvariantCulture);

    /// <summary>The pools of a packaged pool table, configured and unfilled, in line order.</summary>
    public static Dictionary<PrefabName, GeoBuffer> GetLevelBufferByLevelOnLoad(int levelId)
    {
        List<PoolTableText.PoolRow> rows = ReadPoolTable(levelId);
        var pools = new Dictionary<PrefabName, GeoBuffer>(rows.Count);
        foreach (PoolTableText.PoolRow row in rows)
        {
            pools.Add(row.Name, new GeoBuffer(new PrefabID(row.Kind, row.Name), row.Size));
        }
        Resources.UnloadUnused();
        return pools;
    }

    /// <summary>The name and kind columns of a packaged pool table, in line order.</summary>
    public static Dictionary<PrefabName, PrefabType> GetPrefabNameByLevelOnLoad(int index)
    {
        List<PoolTableText.PoolRow> rows = ReadPoolTable(index);
        var kinds = new Dictionary<PrefabName, PrefabType>(rows.Count);
        foreach (PoolTableText.PoolRow row in rows)
        {
            kinds.Add(row.Name, row.Kind);
        }
        Resources.UnloadUnused();
        return kinds;
    }

    /// <summary>Reads both packaged path tables into a new <see cref="prefabPathsOnLoad"/>; a name may stand in only one line of the two.</summary>
    public static void LoadPrefabPathsOnLoad()
    {
        var paths = new Dictionary<PrefabName, string>();
        var listed = new HashSet<PrefabName>();
        foreach (string resource in new[] { prefabPathTable, prefabPathTableNew })
        {
            foreach (PoolTableText.PathRow row in PoolTableText.ReadPaths(resource, LoadTable(resource), listed))
            {
                paths.Add(row.Name, row.Path);
                listed.Add(row.Name);
            }
        }
        prefabPathsOnLoad = paths;
        Resources.UnloadUnused();
    }

    private static List<PoolTableText.PoolRow> ReadPoolTable(int levelId)
    {
        string resource = PoolTableResource(levelId);
        List<PoolTableText.PoolRow> rows = PoolTableText.ReadPools(resource, LoadTable(resource));
        // Every track is built from the common pools: a common table without a line is as damaged as a missing one.
        if (levelId == 0 && rows.Count == 0)
        {
            throw new PoolTableException(resource, "the table lists no pool");
        }
        CheckTableTotal(levelId, resource, rows);
        return rows;
    }

    private static string LoadTable(string resource) =>
        Resources.LoadText(resource) ?? throw new PoolTableException(resource, "the table is missing");
}
