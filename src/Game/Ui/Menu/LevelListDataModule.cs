using System.Globalization;
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Game.Core.Events;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Core.Persist;
using Vantorelle.Game.Core.Views;
using Vantorelle.Game.Data;
using Vantorelle.Game.Data.Bean;
using Vantorelle.Game.Data.Localization;

namespace Vantorelle.Game.Ui.Menu;

/// <summary>
/// The level list's rows: the difficulty groups of the level-list table, the levels that may be
/// listed (the menu's level records not hidden in the current language), and when the list opens
/// on the newest level (once a launch, on a day after the last login, three times in all).
/// </summary>
public sealed class LevelListDataModule : DataModule
{
    public const int NewestLevel = 53;
    public const int MaxNewLevelShows = 3;

    public Dictionary<int, int[]> mDifficultyLevel = new();
    public Dictionary<int, SelectView.WorldNode> mLevel = new();
    public int m_CurrentDifficulty = 1;
    public int m_MaxDifficulty;
    public bool m_isShowForToday;

    private bool m_created;

    public static string ShowCountKey => EncodeConfig.Key.KEY_LEVELLISTLOGINDATA_.ToString() + NewestLevel.ToString(CultureInfo.InvariantCulture);

    public string GetName() => DataNames.LevelListDataModule;

    public void SubscribeEvents(EventSystem eventSystem)
    {
        eventSystem.SubscribeEvent(LocalMessageType.CC_REFRESH_LOADWORLDSBYLEVELNUMBER, this);
        eventSystem.SubscribeEvent(LocalMessageType.CC_REFRESH_LEVELLISTVIE_SHOWNEWLEVEL, this);
    }

    public void HandleEvent(EventObject eventObject)
    {
        switch (eventObject.Type)
        {
            case LocalMessageType.CC_REFRESH_LOADWORLDSBYLEVELNUMBER:
                CreateDifficulty();
                break;
            case LocalMessageType.CC_REFRESH_LEVELLISTVIE_SHOWNEWLEVEL:
                ShowNewLevel();
                break;
        }
    }

    public void CreateDifficulty()
    {
        mDifficultyLevel.Clear();
        mLevel.Clear();
        IReadOnlyList<Levels_LevelList> rows = LocalModelManager.Instance.GetLevels_LevelListModelInstance().GetAllElements();
        foreach (Levels_LevelList row in rows)
        {
            mDifficultyLevel[row.id] = Numbers(row);
        }
        m_MaxDifficulty = rows.Count;
        LanguageType language = Singleton<LanguageManager>.GetSingleton().GetCurrentLanguage();
        List<SelectView.WorldNode>? worlds = Singleton<ViewModuleManager>.GetSingleton().GetViewPool()?.m_worlds;
        if (worlds is not null)
        {
            foreach (SelectView.WorldNode node in worlds)
            {
                if (node.m_HideLanguage == (int)language && language != LanguageType.Normal)
                {
                    continue;
                }
                mLevel[node.m_levelNumber] = node;
            }
        }
        m_created = true;
    }

    /// <summary>The numbers of a row's "a-b-c" text in order; a piece that is no number is logged and left out.</summary>
    private static int[] Numbers(Levels_LevelList row)
    {
        string text = row.levelNumber ?? string.Empty;
        if (text.Length == 0)
        {
            return Array.Empty<int>();
        }
        var numbers = new List<int>();
        foreach (string piece in text.Split('-'))
        {
            if (int.TryParse(piece.Trim(), NumberStyles.Integer, CultureInfo.InvariantCulture, out int n))
            {
                numbers.Add(n);
            }
            else
            {
                Log.Error("LVLS: ERROR: level-list row " + row.id.ToString(CultureInfo.InvariantCulture) + " has \"" + piece + "\", which is no level number; left out");
            }
        }
        return numbers.ToArray();
    }

    /// <summary>The listed levels in table order (a level given twice is listed twice); a new list each call.</summary>
    public List<int> GetAllList()
    {
        var list = new List<int>();
        foreach (Levels_LevelList row in LocalModelManager.Instance.GetLevels_LevelListModelInstance().GetAllElements())
        {
            int[] numbers = mDifficultyLevel.TryGetValue(row.id, out int[]? known) ? known : Numbers(row);
            foreach (int n in numbers)
            {
                if (mLevel.ContainsKey(n))
                {
                    list.Add(n);
                }
            }
        }
        return list;
    }

    public SelectView.WorldNode? GetWorldNodeData(int level) => m_created && mLevel.TryGetValue(level, out SelectView.WorldNode? node) ? node : null;

    public int GetCurrentUserDifficulty() => m_CurrentDifficulty;

    public int GetShowNumberForNewLevel
    {
        get => int.TryParse(EncodeConfig.getConfig(ShowCountKey, "0"), NumberStyles.Integer, CultureInfo.InvariantCulture, out int n) ? n : 0;
        set => EncodeConfig.setConfig(ShowCountKey, value.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>True in a launch on a day after the last login, before the list opened on the newest level in it, fewer than three times in all.</summary>
    public bool IsCanShow()
    {
        PlayerDataModule? player = Singleton<DataModuleManager>.GetSingleton().GetDataModule<PlayerDataModule>(DataNames.PlayerDataModule);
        bool sameDay = player?.IsSameDay ?? true;
        return !sameDay && !m_isShowForToday && GetShowNumberForNewLevel < MaxNewLevelShows;
    }

    public void ShowNewLevel()
    {
        m_isShowForToday = true;
        GetShowNumberForNewLevel = GetShowNumberForNewLevel + 1;
    }
}
