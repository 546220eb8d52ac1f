using System.Globalization;
using Vantorelle.Engine.Assets;
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Game.Data;
using Vantorelle.Game.Data.Bean;
using Vantorelle.Game.Level.Pools;

namespace Vantorelle.Game.Content;

/// <summary>
/// The fixed tables of the resource bundles: the build units (a unit's bundles share its common
/// bundle) and which bundles each level needs. The content table's bundle section is built from
/// them.
/// </summary>
public static class AssetBundleBase
{
    public const string CommonSuffix = "_Common";
    public const string HotUpdateLine = "flx ---- prefab is hot update : ";

    private const string WorldFolder = "Pack/World/";
    private const string MusicPrefix = "Pack/Music/Music";
    private const string GuidePrefix = "Pack/Texture/RewardLevelGuide/RewardGuide";
    private const int LastLevel = 53;

    private static readonly string[] WorldUnits =
    {
        "Level23", "Level24", "Level25", "Level26", "Level28", "Level30", "Level32", "Level34", "Level37", "Level40", "Level42",
        "Level44", "Level46", "Level48", "Level50", "Level52", "Level57", "Level60", "Level69", "Level73", "Level79", "Level87",
    };

    /// <summary>What every level needs: the world bundles shared by the built-in worlds.</summary>
    private static readonly string[] SharedWorldBundles =
    {
        "Pack/World/Level23/Enemies/166_Level23TileDown", "Pack/World/Level24/Enemies/166_Level23TileDown",
        "Pack/World/Level30/Enemies/261_Level30_Jump10Tile", "Pack/World/Level30/Enemies/262_Level30_Back6Tile",
        "Pack/World/Level23/Level23_Common", "Pack/World/Level24/Level24_Common", "Pack/World/Level25/Level25_Common",
        "Pack/World/Level26/Level26_Common", "Pack/World/Level28/Level28_Common", "Pack/World/Level30/Level30_Common",
        "Pack/World/Level32/Level32_Common", "Pack/World/Level34/Level34_Common", "Pack/World/Level37/Level37_Common",
        "Pack/World/Level40/Level40_Common", "Pack/World/Level25/Enemies/215_Level25GunLun", "Pack/World/Level28/Enemies/248_Level28GunLun",
        "Pack/World/Level32/Enemies/281_Level32GunLun", "Pack/World/Level32/Enemies/283_Level32_SliderLongColumn",
        "Pack/World/Level32/Enemies/284_Level32Riser", "Pack/World/Level34/Enemies/290_Level34GunLun",
        "Pack/World/Level34/Enemies/292_Level34_Tree2", "Pack/World/Level34/Enemies/299_Level34_Column",
        "Pack/World/Level37/Enemies/306_Level37_Forward", "Pack/World/Level37/Enemies/312_Level37_Gunlun",
        "Pack/World/Level42/Enemies/351_BeanLv42ClownDown", "Pack/World/Level44/Enemies/359_EnemyLv44Net",
    };

    /// <summary>Levels whose music is built in and that need no bundle of their own.</summary>
    private static readonly HashSet<int> LevelsWithoutBundles = new() { 20, 33, 35, 36, 43, 46, 47, 48 };

    private static Dictionary<string, BuildUnitInfo>? _units;
    private static Dictionary<int, List<string>>? _thumbnails;

    /// <summary>The build units by name, in their fixed order (music, reward guides, then the world units).</summary>
    public static Dictionary<string, BuildUnitInfo> m_allBuildUnits => _units ??= BuildUnits();

    /// <summary>The bundles of each level's thumbnail.</summary>
    public static Dictionary<int, List<string>> m_thumbnailLevelDataPaths => _thumbnails ??= new Dictionary<int, List<string>>
    {
        [13] = new List<string> { GuidePrefix + "13" },
        [16] = new List<string> { GuidePrefix + "16" },
    };

    /// <summary>
    /// The bundles each level needs, built afresh on every read: the shared world bundles for
    /// level 1, the music (and reward guide) of levels 2 to 53, then the later-content templates of
    /// each level's pool table.
    /// </summary>
    public static Dictionary<int, List<string>> m_levelDataPaths
    {
        get
        {
            var map = new Dictionary<int, List<string>> { [1] = SharedWorldBundles.ToList() };
            for (int level = 2; level <= LastLevel; level++)
            {
                map[level] = level switch
                {
                    13 => new List<string> { GuidePrefix + "13" },
                    16 => new List<string> { MusicPrefix + "16", GuidePrefix + "16" },
                    _ when LevelsWithoutBundles.Contains(level) => new List<string>(),
                    _ => new List<string> { MusicPrefix + Text(level) },
                };
            }
            AddHotUpdateTemplates(map);
            return map;
        }
    }

    /// <summary>The unit whose folder occurs first in the path (in unit order), or null.</summary>
    public static KeyValuePair<string, BuildUnitInfo>? UnitOf(string? path)
    {
        if (string.IsNullOrEmpty(path))
        {
            return null;
        }
        foreach (KeyValuePair<string, BuildUnitInfo> unit in m_allBuildUnits)
        {
            if (path.Contains(unit.Value.m_directory, StringComparison.Ordinal))
            {
                return unit;
            }
        }
        return null;
    }

    /// <summary>The key of a unit's common bundle: its folder, its name and "_Common".</summary>
    public static string CommonKeyOf(KeyValuePair<string, BuildUnitInfo> unit) => unit.Value.m_directory + unit.Key + CommonSuffix;

    /// <summary>Forgets the built tables (for tests).</summary>
    public static void Reset()
    {
        _units = null;
        _thumbnails = null;
    }

    private static Dictionary<string, BuildUnitInfo> BuildUnits()
    {
        var units = new Dictionary<string, BuildUnitInfo>(StringComparer.Ordinal)
        {
            ["Music"] = new BuildUnitInfo("Pack/Music/", true),
            ["RewardLevelGuide"] = new BuildUnitInfo("Pack/Texture/RewardLevelGuide/", true),
        };
        foreach (string name in WorldUnits)
        {
            units[name] = new BuildUnitInfo(WorldFolder + name + "/", true);
        }
        return units;
    }

    /// <summary>
    /// Adds to each level the later-content templates its pool table lists ("Pack/World/" + the
    /// catalogue path), once each. A missing packaged text is logged and adds nothing.
    /// </summary>
    private static void AddHotUpdateTemplates(Dictionary<int, List<string>> map)
    {
        Dictionary<int, string> newer = ReadCatalogue();
        if (newer.Count > 0)
        {
            foreach (Levels_levelTable row in LocalModelManager.Instance.GetLevels_levelTableModelInstance().GetAllElements())
            {
                int n = row.id;
                var noted = new List<string>();
                foreach (string line in Lines("BufferInfo/geoBuffer" + Text(n)))
                {
                    if (TryId(line, out int id) && newer.TryGetValue(id, out string? path))
                    {
                        noted.Add(path);
                        Log.Info(HotUpdateLine + ((PrefabName)id).ToString());
                    }
                }
                if (map.TryGetValue(n, out List<string>? list))
                {
                    foreach (string path in noted)
                    {
                        string bundle = WorldFolder + path;
                        if (!list.Contains(bundle))
                        {
                            list.Add(bundle);
                        }
                    }
                }
            }
        }
        ResourcesManager.UnloadUnusedAssets();
        foreach ((int level, List<string> paths) in map)
        {
            foreach (string path in paths)
            {
                Log.Info(Text(level) + "," + path);
            }
        }
    }

    /// <summary>The newer template set's catalogue: template id to path; later lines of an id replace earlier ones.</summary>
    private static Dictionary<int, string> ReadCatalogue()
    {
        var map = new Dictionary<int, string>();
        foreach (string line in Lines("PrefabInfo/prefabNameToPathNew"))
        {
            int comma = line.IndexOf(',');
            if (TryId(line, out int id) && comma >= 0)
            {
                string rest = line[(comma + 1)..];
                int next = rest.IndexOf(',');
                map[id] = (next < 0 ? rest : rest[..next]).Trim();
            }
        }
        return map;
    }

    private static IEnumerable<string> Lines(string resource)
    {
        string? text = Resources.LoadText(resource);
        if (text is null)
        {
            return Array.Empty<string>(); // the engine has logged the missing text
        }
        return text.Split(new[] { '\r', '\n' }, StringSplitOptions.RemoveEmptyEntries);
    }

    private static bool TryId(string line, out int id)
    {
        int comma = line.IndexOf(',');
        string first = comma < 0 ? line : line[..comma];
        if (int.TryParse(first.Trim(), NumberStyles.Integer, CultureInfo.InvariantCulture, out id))
        {
            return true;
        }
        Log.Error("ABBS: ERROR: a template line '" + line + "' does not start with a template number; it is skipped");
        return false;
    }

    private static string Text(int n) => n.ToString(CultureInfo.InvariantCulture);
}
