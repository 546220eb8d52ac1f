using System.Globalization;
using Vantorelle.Engine;
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Engine.Runtime;
using Vantorelle.Game.Core.Events;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Data;
using Vantorelle.Game.Data.Bean;
using Vantorelle.Game.Platform;
using Vantorelle.Game.Scene;

namespace Vantorelle.Game.Ui.Menu;

/// <summary>
/// The experience levels: levels a player may try in part (tickets from a video) before exchanging
/// level fragments for them. Holds the table of experience levels in display order, the tickets,
/// the daily free fragments and the fragment-wall decision of a run. Everything but the current
/// level is static, starts afresh with every launch and is cleared by the engine reset.
/// </summary>
public sealed partial class LevelInformationDataModule : DataModule
{
    public const string Tag = "LINF";

    /// <summary>Every experience level's row, in table order.</summary>
    public static readonly Dictionary<int, LevelExperienceData> levelExperienceDic = new();

    /// <summary>The experience levels in display order (by sort id; equal ids keep table order).</summary>
    public static readonly List<LevelSort> levelSort = new();

    /// <summary>Fragments of the 1st to the 7th free claim.</summary>
    public static readonly IReadOnlyList<int> freeFragNumList = new[] { 4, 5, 6, 7, 8, 9, 10 };

    /// <summary>Tickets left: a video try sets 2, each restart of an experience run takes one. Not stored.</summary>
    public static int ticketsNum;

    /// <summary>The current run builds fragment walls.</summary>
    public static bool showWall;

    /// <summary>Reopen the experience screen when the hub opens next (set by a video try).</summary>
    public static bool open;

    /// <summary>The current try has reached its end point.</summary>
    public static bool passTestPoint;

    /// <summary>The screen is opened by the fragment reward popup, which just added <see cref="addNum"/>.</summary>
    public static bool openByReceivedUI;

    public static int addNum;

    /// <summary>The experience level the screen shows.</summary>
    public int currentLevel;

    static LevelInformationDataModule() => EngineRuntime.Resetting += ResetStatics;

    /// <summary>Reads the experience table: one entry per row in file order, then the display order.</summary>
    public LevelInformationDataModule()
    {
        levelExperienceDic.Clear();
        LockStateOf = UnlockDataModule.GetLockState;
        levelSort.Clear();
        LocalModelManager tables = LocalModelManager.Instance;
        foreach (Levels_LevelExperience row in tables.GetLevels_LevelExperienceModelInstance().GetAllElements())
        {
            if (levelExperienceDic.ContainsKey(row.level))
            {
                Log.Module(Tag, LogLevel.Error, "experience level " + Number(row.level) + " has a second row; the first is kept");
                continue;
            }
            levelSort.Add(new LevelSort { level = row.level, sortId = row.sortID });
            levelExperienceDic[row.level] = new LevelExperienceData
            {
                fragNum = row.frag_num,
                levelIconPath = row.level_icon_path ?? string.Empty,
                redeemLevelIconPath = row.redeem_level_icon_path ?? string.Empty,
                title = row.title ?? string.Empty,
                subTitle = row.sub_title ?? string.Empty,
                titleColor = HexColor.ToColor(row.title_color ?? string.Empty),
                subTitleColor = HexColor.ToColor(row.sub_title_color ?? string.Empty),
                level = row.level,
                experienceProgress = row.experience_progress,
                productId = row.product_id,
                propId = tables.GetProp_productModelInstance().GetElementById(row.product_id)?.prop_id ?? 0,
            };
        }
        // A stable sort: List.Sort is not, so the table position breaks ties.
        List<LevelSort> ordered = levelSort.OrderBy(s => s.sortId).ToList();
        levelSort.Clear();
        levelSort.AddRange(ordered);
    }

    /// <summary>The entry of <see cref="currentLevel"/>; none unless an experience level was selected.</summary>
    public LevelExperienceData? CurrentData => levelExperienceDic.GetValueOrDefault(currentLevel);

    public string GetName() => DataNames.LevelInformationDataModule;

    public void SubscribeEvents(EventSystem eventSystem)
    {
        eventSystem.SubscribeEvent(LocalMessageType.CC_ON_GAMEPLAY_START, this);
        eventSystem.SubscribeEvent(LocalMessageType.CC_SET_LEVEL_INFORMATION_UI_OPEN_STATE, this);
    }

    public void HandleEvent(EventObject eventObject)
    {
        switch (eventObject.Type)
        {
            case LocalMessageType.CC_ON_GAMEPLAY_START:
                passTestPoint = false;
                break;
            case LocalMessageType.CC_SET_LEVEL_INFORMATION_UI_OPEN_STATE:
                if (eventObject.m_eventObject is int level)
                {
                    currentLevel = level;
                }
                else
                {
                    Log.Module(Tag, LogLevel.Error, "event 78 carries no level number; the shown level stays " + Number(currentLevel));
                }
                break;
        }
    }

    /// <summary>The registered module, while there is one.</summary>
    public static LevelInformationDataModule? Current =>
        Singleton<DataModuleManager>.GetSingleton().GetDataModule<LevelInformationDataModule>(DataNames.LevelInformationDataModule);

    /// <summary>Reports one row of the experience activity.</summary>
    public static void Trackle(int scene, int action, int source) =>
        TrackleUtils.ReportTrackle(TrackleTable.VANTORELLE_GAMES_ACTIVITY1,
            "scenes=" + Number(scene) + "&action=" + Number(action) + "&source=" + Number(source), true);

    private static void ResetStatics()
    {
        levelExperienceDic.Clear();
        levelSort.Clear();
        ticketsNum = 0;
        showWall = false;
        open = false;
        passTestPoint = false;
        openByReceivedUI = false;
        addNum = 0;
        s_loggedCount = null;
    }

    internal static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);
}
