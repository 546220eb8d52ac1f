using System.Globalization;
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Engine.Runtime;
using Vantorelle.Game.Content;
using Vantorelle.Game.Core.Dates;
using Vantorelle.Game.Core.Events;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Core.Persist;
using Vantorelle.Game.Core.States;
using Vantorelle.Game.Data;
using Vantorelle.Game.Data.Bean;
using Vantorelle.Game.Look;
using Vantorelle.Game.Run.Control;
using Vantorelle.Game.Run.PlayerState;
using Vantorelle.Game.Ui.Revival;

namespace Vantorelle.Game.Ui.Result;

/// <summary>
/// The level the menu recommends once a day: whether the popup may show, which level (the levels
/// on the device and never played first, then the started and the new levels in turn), the one
/// free entry into it, and the results in it counted toward the day's gift. Everything but the
/// free-entry flag is kept in plain stored entries.
/// </summary>
public sealed partial class RecommendLevelDataModule : DataModule, IDuePopup
{
    /// <summary>Results in the recommended level that unlock the gift.</summary>
    public const int GiftResults = 10;

    /// <summary>A level whose progress is this is cleared.</summary>
    public const int Cleared = 100;

    /// <summary>The level type of hidden levels.</summary>
    public const int HiddenLevelType = 2;

    public const string PriorityNone = "0";
    public const string PriorityStarted = "1";
    public const string PriorityNew = "2";

    /// <summary>The recommended level may be entered once whatever its lock; never stored.</summary>
    public static bool canEnter;

    static RecommendLevelDataModule() => EngineRuntime.Resetting += () => canEnter = false;

    public string GetName() => DataNames.RecommendLevelDataModule;

    public void SubscribeEvents(EventSystem eventSystem)
    {
    }

    public void HandleEvent(EventObject eventObject)
    {
    }

    bool IDuePopup.CanShow() => CanShow();

    /// <summary>
    /// Whether the menu opens the popup now; a true answer has just chosen and stored today's level.
    /// Never for a fresh install's first launch, never while tower promotions are still to come, not
    /// on the day the tower (or, before it, the cross-promotion) popup showed, and once a day.
    /// </summary>
    public static bool CanShow()
    {
        if (LaunchState.IsNewUser)
        {
            return false;
        }
        DateTime now = DateTimeTool.NowTime;
        if (TowerIsOver())
        {
            DateTime? towerShown = ReadTime(EncodeConfig.Key.KEY_SHOW_CLIMB_TOWER_TIME);
            if (towerShown is null)
            {
                DateTime? ploverShown = ReadTime(EncodeConfig.Key.KEY_SHOW_LOCAL_PLOVER_TIME);
                if (ploverShown is DateTime plover && DateTimeTool.IsSameDay(plover, now))
                {
                    return false;
                }
            }
            else if (DateTimeTool.IsSameDay(towerShown.Value, now))
            {
                return false;
            }
        }
        else if (ReadInt(EncodeConfig.Key.KEY_SHOW_CLIMB_TOWER_DAYS, 2) > 0)
        {
            return false;
        }
        if (Read(EncodeConfig.Key.KEY_SHOWED_RECOMMEND_LEVEL_UI, "0") != "0")
        {
            return false;
        }
        return CanRecommendLevel();
    }

    /// <summary>
    /// Chooses a level and stores it: a level on the device never played ends the walk at once;
    /// else the next started or new level in turn. False, storing nothing, without a candidate.
    /// </summary>
    public static bool CanRecommendLevel()
    {
        var started = new List<Levels_LevelAttribute>();
        var fresh = new List<Levels_LevelAttribute>();
        foreach (Levels_LevelAttribute row in LocalModelManager.Instance.GetLevels_LevelAttributeModelInstance().GetAllElements())
        {
            if (row.levelType == HiddenLevelType)
            {
                continue;
            }
            int level = row.level;
            int progress = ProgressManager.GetProgress(level - 1);
            if (IsOnDevice(level))
            {
                if (progress == 0)
                {
                    SetRecommendLevel(level);
                    return true;
                }
                if (progress < Cleared)
                {
                    started.Add(row);
                }
            }
            else if (progress == 0 && MaterialManager.Instance.IsReadZelr && ThumbnailExists(level))
            {
                fresh.Add(row);
            }
        }

        int last = ReadInt(EncodeConfig.Key.KEY_PRIORITY_RECOMMENDED_LEVEL_ID, 0);
        int priority = ReadInt(EncodeConfig.Key.KEY_PRIORITY_RECOMMENDED_LEVEL, 0);
        Levels_LevelAttribute? pick = priority switch
        {
            0 => First(started, PriorityStarted) ?? First(fresh, PriorityNew),
            1 => started.Count == 0 ? First(fresh, PriorityNew) : After(started, last) ?? First(fresh, PriorityNew) ?? started[0],
            _ => fresh.Count == 0 ? First(started, PriorityStarted) : After(fresh, last) ?? First(started, PriorityStarted) ?? fresh[0],
        };
        if (pick is null)
        {
            return false;
        }
        Write(EncodeConfig.Key.KEY_PRIORITY_RECOMMENDED_LEVEL_ID, pick.id.ToString(CultureInfo.InvariantCulture));
        SetRecommendLevel(pick.level);
        return true;
    }

    /// <summary>Stores today's recommended level and grants its one free entry.</summary>
    public static void SetRecommendLevel(int level)
    {
        Write(EncodeConfig.Key.KEY_CURRENT_RECOMMEND_LEVEL, level.ToString(CultureInfo.InvariantCulture));
        canEnter = true;
    }

    /// <summary>The normal result screen may show its recommended-level row: the popup showed today and the gift is not taken.</summary>
    public static bool CanShowLevelRecommendItem() =>
        Read(EncodeConfig.Key.KEY_SHOWED_RECOMMEND_LEVEL_UI, "0") == "1"
        && Read(EncodeConfig.Key.KEY_GETED_RECOMMEND_LEVEL_GIFT, "0") == "0";

    /// <summary>Counts a result in the recommended level once the popup showed today, up to ten.</summary>
    public static void TryAddRecommendLevelNum()
    {
        if (Read(EncodeConfig.Key.KEY_SHOWED_RECOMMEND_LEVEL_UI, "0") != "1"
            || Read(EncodeConfig.Key.KEY_CURRENT_RECOMMEND_LEVEL, "0") != GameManager.WorldNum.ToString(CultureInfo.InvariantCulture))
        {
            return;
        }
        int n = ReadInt(EncodeConfig.Key.KEY_CURRENT_RECOMMEND_LEVEL_NUM, 0);
        if (n < GiftResults)
        {
            Write(EncodeConfig.Key.KEY_CURRENT_RECOMMEND_LEVEL_NUM, (n + 1).ToString(CultureInfo.InvariantCulture));
        }
    }

    /// <summary>The stored recommended level; 0 for none.</summary>
    public static int CurrentRecommendLevel => ReadInt(EncodeConfig.Key.KEY_CURRENT_RECOMMEND_LEVEL, 0);

    /// <summary>The first row of the list, storing the list's priority first; null for an empty list.</summary>
    private static Levels_LevelAttribute? First(List<Levels_LevelAttribute> rows, string priority)
    {
        if (rows.Count == 0)
        {
            return null;
        }
        Write(EncodeConfig.Key.KEY_PRIORITY_RECOMMENDED_LEVEL, priority);
        return rows[0];
    }

    private static Levels_LevelAttribute? After(List<Levels_LevelAttribute> rows, int lastId)
    {
        foreach (Levels_LevelAttribute row in rows)
        {
            if (row.id > lastId)
            {
                return row;
            }
        }
        return null;
    }

    private static bool IsOnDevice(int level) =>
        Singleton<DataModuleManager>.GetSingleton().GetDataModule<IPerfectLevelTest>(DataNames.LoginDataModule)?.GetIsPerfectForLevelNumber(level) ?? false;

    private static bool ThumbnailExists(int level)
    {
        ZelrPathData?[]? paths = MaterialManager.m_worldThumbnailZelrPaths;
        return paths is not null && level >= 1 && level <= paths.Length && ZelrManager.Exists(paths[level - 1]);
    }

    private static bool TowerIsOver() =>
        Singleton<DataModuleManager>.GetSingleton().GetDataModule<ClimbingTowerDataModule>(DataNames.ClimbingTowerDataModule)?.IsOver ?? ClimbingTowerDataModule.StoredIsOver;

    private static string Read(EncodeConfig.Key key, string defaultValue) => EncodeConfig.GetConfigUnecode(key, defaultValue);

    private static void Write(EncodeConfig.Key key, string value) => EncodeConfig.SetConfigUnecode(key, value);

    /// <summary>A decimal entry; anything else is logged and reads as the default.</summary>
    private static int ReadInt(EncodeConfig.Key key, int defaultValue)
    {
        string text = Read(key, defaultValue.ToString(CultureInfo.InvariantCulture));
        if (int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out int value))
        {
            return value;
        }
        Log.Error("RCLV: ERROR: the entry " + key + " holds \"" + text + "\", not a number; " + defaultValue.ToString(CultureInfo.InvariantCulture) + " is used");
        return defaultValue;
    }

    /// <summary>A stored time; an empty or unreadable entry (logged) is none.</summary>
    private static DateTime? ReadTime(EncodeConfig.Key key)
    {
        string text = Read(key, string.Empty);
        if (text.Length == 0)
        {
            return null;
        }
        if (DateTimeTool.TryStringToDateTime(text, DateTimeTool.StoredPattern, out DateTime time))
        {
            return time;
        }
        Log.Error("RCLV: ERROR: the entry " + key + " holds \"" + text + "\", not a time; it counts as none");
        return null;
    }
}
