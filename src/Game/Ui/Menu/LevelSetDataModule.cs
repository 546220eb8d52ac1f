/*
 * Keeps two stored facts about each level of the set: its set state, saved here under a key of its
 * own, and its lock state, kept by UnlockDataModule. The constructor fills the table once; the
 * lookups walk it in list order and read the stores afresh, so a change shows at the next call.
 * RefreshLevelStateInSet moves levels on from waiting, while diamond purchases arrive as events in
 * HandleEvent and go through ApplyGoods. SubscribeEvents has to run before those events can
 * arrive.
 */
using System.Globalization;
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Game.Core.Events;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Core.Persist;
using Vantorelle.Game.Core.Views;
using Vantorelle.Game.Data;
using Vantorelle.Game.Run.PlayerState;

namespace Vantorelle.Game.Ui.Menu;

/// <summary>
/// The seasonal level set: six levels that open one after another, each waiting for a minute or for
/// a share of the previous level, then ready, then playable. Holds the set table, stores the set
/// states, applies diamond unlocks and remembers the level of the set last entered.
/// </summary>
public partial class LevelSetDataModule : DataModule
{
    /// <summary>
    /// One past the product numbers 1 to 6 of the table, and stands for the whole set. A seventh
    /// product would collide with it, so the two have to move together.
    /// </summary>
    public const int AllGoods = 7;
    public const int ReadyAction = 13;
    /// <summary>
    /// Splits the stored last entry here and the item names in the view's LevelOf. The setter of
    /// LastComeInIndex writes its underscore inside a format string, so both have to change
    /// together.
    /// </summary>
    public const char Separator = '_';

    /// <summary>One level of a set.</summary>
    public sealed record LevelInSetMessage(int index, int level, ELevelInSetState originalState, int productID);

    private readonly Dictionary<ELevelSetName, List<LevelInSetMessage>> mLevelSets = new();

    public LevelSetDataModule()
    {
        // List order is the unlock order, because a percentage wait looks at the entry just before
        // it: level 12 becomes ready once level 31 has reached 20. The index repeats the list
        // position and is matched against item names, so a moved row needs a new index.
        mLevelSets[ELevelSetName.HalloWeen] =
        [
            new LevelInSetMessage(0, 53, ELevelInSetState.Enable, 1),
            new LevelInSetMessage(1, 52, ELevelInSetState.Pre_Level_Percent30, 2),
            new LevelInSetMessage(2, 31, ELevelInSetState.Time_1min, 3),
            new LevelInSetMessage(3, 12, ELevelInSetState.Pre_Level_Percent20, 4),
            new LevelInSetMessage(4, 11, ELevelInSetState.Time_1min, 5),
            new LevelInSetMessage(5, 30, ELevelInSetState.Pre_Level_Percent10, 6),
        ];
    }

    public Dictionary<ELevelSetName, List<LevelInSetMessage>> LevelSets => mLevelSets;

    /// <summary>The levels of the one set, in unlock order.</summary>
    public List<LevelInSetMessage> HalloWeen => mLevelSets[ELevelSetName.HalloWeen];

    public int SpecialLevelIndex { get; set; }

    public string GetName() => DataNames.LevelSetDataModule;

    public void SubscribeEvents(EventSystem eventSystem)
    {
        // HandleEvent has a case for each of these two events; a further event needs both a
        // subscription and a case.
        eventSystem.SubscribeEvent(LocalMessageType.CC_REFRESH_PROP_BY_DIAMOND, this);
        eventSystem.SubscribeEvent(LocalMessageType.CC_REFRESH_COMEONWORLD, this);
    }

    public void HandleEvent(EventObject eventObject)
    {
        switch (eventObject.Type)
        {
            case LocalMessageType.CC_REFRESH_COMEONWORLD:
                // The entry is remembered only for a level of the set and only while the set
                // screen is open; otherwise the last index stays as it was.
                if (eventObject.m_eventObject is int level && Singleton<ViewModuleManager>.GetSingleton().IsOpened(ViewsName.LevelSetViewModule)
                    && Find(level) is { } entered)
                {
                    LastComeInIndex = entered.index;
                }
                break;
            case LocalMessageType.CC_REFRESH_PROP_BY_DIAMOND:
                if (eventObject.m_eventObject is int goods)
                {
                    ApplyGoods(goods);
                }
                break;
        }
    }

    private void ApplyGoods(int goods)
    {
        foreach (LevelInSetMessage m in HalloWeen)
        {
            // Goods 3 matches level 31 alone, goods 7 matches every row, and 0 or 8 match none.
            if (goods == AllGoods || (goods >= 1 && goods < AllGoods && m.productID == goods))
            {
                // Both stores are written, since GetState reads the first while prices, counts and
                // the refresh go by the second.
                SetState(m.level, ELevelInSetState.Enable);
                UnlockDataModule.SetLockState(m.level, (int)UnlockDataModule.eLockState.UNLOCK);
            }
        }
    }

    /// <summary>The first level of the set with that number, or none.</summary>
    public LevelInSetMessage? Find(int level) => HalloWeen.FirstOrDefault(m => m.level == level);

    public bool IsHalloweenLevel(int level) => Find(level) is not null;

    public int LastComeInIndex
    {
        get
        {
            string text = EncodeConfig.GetConfigUnecode(EncodeConfig.Key.KEY_LEVEL_SET_LAST_COME_IN_INFO, string.Empty);
            if (text.Length == 0)
            {
                return 0;
            }
            string[] parts = text.Split(Separator);
            // "HalloWeen_3" splits into the set name and 3, so the index read is 3.
            if (parts.Length > 1 && int.TryParse(parts[1], NumberStyles.Integer, CultureInfo.InvariantCulture, out int index))
            {
                return index;
            }
            Log.Error("LVST: unreadable last entry \"" + text + "\"; reading index 0");
            return 0;
        }
        set => EncodeConfig.SetConfigUnecode(EncodeConfig.Key.KEY_LEVEL_SET_LAST_COME_IN_INFO,
            string.Format(CultureInfo.InvariantCulture, "{0}_{1}", ELevelSetName.HalloWeen, value));
    }

    public static string StateKey(int levelNum) =>
        EncodeConfig.Key.KEY_LEVEL_IN_SET_STATE_.ToString() + levelNum.ToString(CultureInfo.InvariantCulture);

    public ELevelInSetState GetState(int levelNum)
    {
        // The starting state doubles as the default text, so a level without an entry reads as the
        // table has it. A level outside the set starts as Can_Enable.
        ELevelInSetState original = Find(levelNum)?.originalState ?? ELevelInSetState.Can_Enable;
        string text = EncodeConfig.GetConfigUnecode(StateKey(levelNum), ((int)original).ToString(CultureInfo.InvariantCulture));
        if (int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out int value))
        {
            return (ELevelInSetState)value;
        }
        Log.Error("LVST: unreadable set state \"" + text + "\" of level " + levelNum.ToString(CultureInfo.InvariantCulture) + "; reading its starting state");
        return original;
    }

    public void SetState(int levelNum, ELevelInSetState state) =>
        EncodeConfig.SetConfigUnecode(StateKey(levelNum), ((int)state).ToString(CultureInfo.InvariantCulture));

    /// <summary>
    /// Compares enum numbers, so a waiting state has to be numbered from Time_1min upward.
    /// </summary>
    public static bool IsWaiting(ELevelInSetState state) => (int)state >= (int)ELevelInSetState.Time_1min;

    /// <summary>
    /// The first waiting level in list order. The refresh lets only this one become ready, so later
    /// waits hold until it has moved on.
    /// </summary>
    public LevelInSetMessage? LatestLevelMessageInCondition => HalloWeen.FirstOrDefault(m => IsWaiting(GetState(m.level)));

    public int CurrentLevelInCondition => LatestLevelMessageInCondition?.level ?? -1;

    public LevelInSetMessage? FirstCanEnable => HalloWeen.FirstOrDefault(m => GetState(m.level) == ELevelInSetState.Can_Enable);

    /// <summary>
    /// Goes by the lock state, so a level whose set state is already ready can still be returned.
    /// </summary>
    public LevelInSetMessage? LatestUnlock => HalloWeen.FirstOrDefault(m => !IsUnlocked(m.level));

    /// <summary>
    /// Progress is looked up by level number minus one: level 53 is read at 52, and 100 means
    /// finished.
    /// </summary>
    public LevelInSetMessage? LatestUnfinished => HalloWeen.FirstOrDefault(m => ProgressManager.GetProgress(m.level - 1) != 100);

    public static bool IsUnlocked(int level) => UnlockDataModule.GetLockState(level) == UnlockDataModule.eLockState.UNLOCK;

    /// <summary>The diamond price of one level: its goods row's count (0 without a row).</summary>
    public static int Price(LevelInSetMessage m) =>
        LocalModelManager.Instance.GetProp_tokensproductModelInstance().GetElementById(m.productID)?.count ?? 0;

    public int UnlockAllNeedNum => HalloWeen.Where(m => !IsUnlocked(m.level)).Sum(Price);

    public bool UnlockAll() => HalloWeen.All(m => IsUnlocked(m.level));

    public int GetUnlockLevelNum() => HalloWeen.Count(m => IsUnlocked(m.level));
}
