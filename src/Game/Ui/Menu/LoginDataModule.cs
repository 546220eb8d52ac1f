using System.Globalization;
using Vantorelle.Engine.Prefs;
using Vantorelle.Engine.Runtime;
using Vantorelle.Game.Core.Events;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Core.Views;
using Vantorelle.Game.Data;
using Vantorelle.Game.Data.Bean;
using Vantorelle.Game.Data.Localization;
using Vantorelle.Game.Platform;

namespace Vantorelle.Game.Ui.Menu;

/// <summary>
/// The level lists the hub works from: the built-in and downloadable levels, whether a level's
/// content is complete on the device ("IsPerfectForLevel" + number, straight in the store), the
/// remote list of hidden levels and the music-video recommendations of the cards.
/// </summary>
public sealed partial class LoginDataModule : DataModule, IPerfectLevelTest
{
    public const string PerfectKeyPrefix = "IsPerfectForLevel";
    public const int MaxLevelNumber = 53;
    public const int LevelMain = 0;
    public const int LevelReward = 1;
    public const int LevelHideList = 2;

    /// <summary>The remote section and key of the hidden level ids.</summary>
    public const string CloudLevelSection = "game_cloud_level";
    public const string KeyHidenLevelIds = "key_hiden_level_ids";

    /// <summary>The remote list of hidden level ids, comma-separated; null until read.</summary>
    public static string? hidenLevIds;

    /// <summary>A level order answered in place of the view pool's cards (tests of callers); null walks the cards.</summary>
    public static IReadOnlyList<int>? LevelNumbers { get; set; }

    public readonly List<int> m_buildLevels = new();
    public readonly List<int> m_unBuildLevels = new();

    static LoginDataModule() => EngineRuntime.Resetting += () =>
    {
        hidenLevIds = null;
        LevelNumbers = null;
        youTubeRecommendList.Clear();
    };

    public LoginDataModule()
    {
        LoadBuildLevels();
        foreach (int level in m_buildLevels)
        {
            SetIsPerfectForLevelNumber(level, true);
        }
    }

    public string GetName() => DataNames.LoginDataModule;

    public void SubscribeEvents(EventSystem eventSystem)
    {
    }

    public void HandleEvent(EventObject eventObject)
    {
    }

    /// <summary>Fills the built and downloadable lists from the levels table, in table order.</summary>
    public void LoadBuildLevels()
    {
        m_buildLevels.Clear();
        m_unBuildLevels.Clear();
        foreach (Levels_levelTable row in LocalModelManager.Instance.GetLevels_levelTableModelInstance().GetAllElements())
        {
            (row.isbuild == 1 ? m_buildLevels : m_unBuildLevels).Add(row.id);
        }
    }

    public bool GetIsPerfectForLevelNumber(int level) => Prefs.Current.GetInt(PerfectKey(level), 0) != 0;

    public void SetIsPerfectForLevelNumber(int level, bool isPerfect) => Prefs.Current.SetInt(PerfectKey(level), isPerfect ? 1 : 0);

    public bool IsBuildLevelByLevelNumber(int level) => m_buildLevels.Contains(level);

    /// <summary>With built levels: 1 to 53 ascending whose flag is set; without: the downloadable ones (table order) whose flag is set.</summary>
    public List<int> GetAllPerfectLevelNumbers(bool isHaveBuild)
    {
        var levels = new List<int>();
        if (isHaveBuild)
        {
            for (int level = 1; level <= MaxLevelNumber; level++)
            {
                if (GetIsPerfectForLevelNumber(level))
                {
                    levels.Add(level);
                }
            }
            return levels;
        }
        foreach (int level in m_unBuildLevels)
        {
            if (GetIsPerfectForLevelNumber(level))
            {
                levels.Add(level);
            }
        }
        return levels;
    }

    public void CheckOpenRewardLevelGuide(int[] levels)
    {
    }

    /// <summary>Reads the remote hidden-id list (empty without a native layer).</summary>
    public static void Get_Cloud_Hiden_LevelIds() =>
        hidenLevIds = NativeUtils.Instance.Call_string("getStringValue", 3, CloudLevelSection, KeyHidenLevelIds, string.Empty) ?? string.Empty;

    /// <summary>
    /// The carousel's level numbers in card order: hidden ids (compared as written) and levels
    /// hidden in the current language are left out; hidden-list levels only when asked for;
    /// reward levels never.
    /// </summary>
    public static List<int> GetLevelNumbersByCondition(bool isShowHideList)
    {
        if (LevelNumbers is not null)
        {
            return new List<int>(LevelNumbers);
        }
        string[] hidden = string.IsNullOrEmpty(hidenLevIds) ? Array.Empty<string>() : hidenLevIds.Split(',');
        int language = (int)Singleton<LanguageManager>.GetSingleton().GetCurrentLanguage();
        var levels = new List<int>();
        ViewPool? pool = Singleton<ViewModuleManager>.GetSingleton().GetViewPool();
        if (pool is null)
        {
            return levels;
        }
        foreach (SelectView.WorldNode node in pool.m_worlds)
        {
            string number = node.m_levelNumber.ToString(CultureInfo.InvariantCulture);
            if (Array.IndexOf(hidden, number) >= 0 || (node.m_HideLanguage != -1 && node.m_HideLanguage == language))
            {
                continue;
            }
            if (node.m_levelType == LevelMain || (node.m_levelType == LevelHideList && isShowHideList))
            {
                levels.Add(node.m_levelNumber);
            }
        }
        return levels;
    }

    private static string PerfectKey(int level) => PerfectKeyPrefix + level.ToString(CultureInfo.InvariantCulture);
}
