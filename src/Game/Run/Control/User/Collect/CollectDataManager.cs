using System.Globalization;
using Vantorelle.Engine.Assets;
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Engine.Runtime;
using Vantorelle.Engine.Timing;
using Vantorelle.Game.Content;
using Vantorelle.Game.Core.Persist;

namespace Vantorelle.Game.Run.Control.User.Collect;

/// <summary>
/// The collectible positions of every level, read once from the packaged asset, and the stored
/// per-level entries: a whole number (the tier the picks are drawn by) or the eaten flags of the
/// last run's three collectibles. A new activity number in the asset resets levels 1 to 53.
/// </summary>
public sealed class CollectDataManager
{
    public const string AssetPath = "Base/ScriptableObject/CollectScriptable";
    public const string LevelKeyPrefix = "KEY_COLLECT_DATA_Level_";
    public const int LevelCount = 53;

    private static CollectDataManager? _instance;

    public CollectDataTable? m_scriptable;

    /// <summary>Level → its positions; the records are shared with the runs for the whole process.</summary>
    public static Dictionary<int, List<CollectData>>? m_CollectDatas;

    public readonly int[] mLevelEasy = { 1, 2 };
    public readonly int[] mLevelNormal = { 3, 4, 5, 9, 10 };
    public readonly int[] mLevelHard = { 6, 7, 8 };
    public readonly int[] mLevelMax = { 6, 7, 8, 9, 10 };

    /// <summary>The picks' random source, seeded from the clock.</summary>
    public Random mRandom = new((int)Clock.UtcNow.Ticks);

    static CollectDataManager() => EngineRuntime.Resetting += Reset;

    public static CollectDataManager GetInstance() => _instance ??= new CollectDataManager();

    public static void Reset()
    {
        _instance = null;
        m_CollectDatas = null;
    }

    public static string LevelKey(int level) => LevelKeyPrefix + level.ToString(CultureInfo.InvariantCulture);

    /// <summary>Reads the asset once and builds the per-level lists.</summary>
    public void Init()
    {
        m_CollectDatas?.Clear();
        if (m_scriptable is not null)
        {
            return;
        }
        // No shipped asset is the ordinary case: ask the cache only when there is a file to load.
        bool none = ReferenceEquals(ResourcesManager.Source, EngineResourceSource.Instance) && !Resources.Exists(AssetPath);
        TextAsset? asset = none ? null : ResourcesManager.Load<TextAsset>(AssetPath);
        if (none)
        {
            Log.Info("CLCT: no collectible asset; no collectibles");
        }
        m_scriptable = asset is null ? null : CollectDataTable.FromJson(asset.Text);
        m_CollectDatas = GetAllCollectData(m_scriptable);
    }

    /// <summary>The map level → positions; a new activity number first resets every level's entry.</summary>
    public Dictionary<int, List<CollectData>> GetAllCollectData(CollectDataTable? asset)
    {
        var map = new Dictionary<int, List<CollectData>>();
        if (asset is null)
        {
            return map;
        }
        if (asset.m_Number != EncodeConfig.GetConfigUnecode(EncodeConfig.Key.KEY_COLLECT_DATA_NUMBER, string.Empty))
        {
            for (int level = 1; level <= LevelCount; level++)
            {
                EncodeConfig.setConfig(LevelKey(level), "0");
            }
            EncodeConfig.SetConfigUnecode(EncodeConfig.Key.KEY_COLLECT_DATA_NUMBER, asset.m_Number);
        }
        foreach (LevelData level in asset.m_datas)
        {
            List<bool> flags = RecordEatCollect(level.m_levelNumber);
            bool restore = flags.Count == level.m_nodes.Count;
            var list = new List<CollectData>(level.m_nodes.Count);
            for (int i = 0; i < level.m_nodes.Count; i++)
            {
                list.Add(new CollectData(CollectData.WorldPosition(level.m_nodes[i].m_CollectPosition), restore && flags[i]));
            }
            if (map.ContainsKey(level.m_levelNumber))
            {
                Log.Warning("CLCT: WARNING: the collectible asset lists level " + level.m_levelNumber.ToString(CultureInfo.InvariantCulture) + " twice; the later entry stands");
            }
            map[level.m_levelNumber] = list;
        }
        return map;
    }

    /// <summary>The level's entry as eaten flags ("1" is eaten); an empty entry gives none.</summary>
    public List<bool> RecordEatCollect(int level)
    {
        var flags = new List<bool>();
        string entry = EncodeConfig.getConfig(LevelKey(level), string.Empty);
        if (entry.Length == 0)
        {
            return flags;
        }
        foreach (string part in entry.Split(','))
        {
            flags.Add(part == "1");
        }
        return flags;
    }

    /// <summary>The level's entry as a whole number; 0 when it is none (a list of flags, for one).</summary>
    public int CollectPropNumber(int level) =>
        int.TryParse(EncodeConfig.getConfig(LevelKey(level), "0"), NumberStyles.Integer, CultureInfo.InvariantCulture, out int n) ? n : 0;

    /// <summary>The three position numbers (1-based) drawn by the level's tier, all different.</summary>
    public int[] GetRandomThreeNumber(int level)
    {
        int tier = CollectPropNumber(level);
        int[] first, second, third;
        if (tier <= 1)
        {
            first = new[] { 1 };
            second = new[] { 2 };
            third = mLevelNormal;
        }
        else if (tier <= 100)
        {
            first = mLevelEasy;
            second = mLevelNormal;
            third = mLevelHard;
        }
        else if (tier <= 150)
        {
            first = mLevelNormal;
            second = mLevelNormal;
            third = mLevelHard;
        }
        else
        {
            first = second = third = mLevelMax;
        }
        var picks = new int[3];
        picks[0] = Pick(first, picks, 0);
        picks[1] = Pick(second, picks, 1);
        picks[2] = Pick(third, picks, 2);
        return picks;
    }

    private int Pick(int[] set, int[] picked, int count)
    {
        while (true)
        {
            int n = set[mRandom.Next(set.Length)];
            if (Array.IndexOf(picked, n, 0, count) < 0)
            {
                return n;
            }
        }
    }

    /// <summary>The run's three records (the map's own objects), in pick order; a pick past the level's positions is skipped.</summary>
    public List<CollectData> GetCollectDatasByLevelNumber(int level)
    {
        var chosen = new List<CollectData>(3);
        if (m_CollectDatas is null || !m_CollectDatas.TryGetValue(level, out List<CollectData>? all))
        {
            return chosen;
        }
        foreach (int p in GetRandomThreeNumber(level))
        {
            if (p - 1 < all.Count)
            {
                chosen.Add(all[p - 1]);
            }
            else
            {
                Log.Warning("CLCT: WARNING: level " + level.ToString(CultureInfo.InvariantCulture) + " has no collectible position " + p.ToString(CultureInfo.InvariantCulture) + "; skipped");
            }
        }
        return chosen;
    }

    /// <summary>The asset's activity number; empty without an asset.</summary>
    public string GetActivityNumber() => m_scriptable?.m_Number ?? string.Empty;
}
