using System.Globalization;
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Engine.Timing;
using Vantorelle.Game.Content;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Core.Persist;
using Vantorelle.Game.Core.Views;
using Vantorelle.Game.Data;
using Vantorelle.Game.Data.Bean;
using Vantorelle.Game.Net;
using Vantorelle.Game.Run.Control;
using Vantorelle.Game.Run.Debugging;
using Vantorelle.Game.Run.PlayerState;
using Vantorelle.Game.Ui.Result;

namespace Vantorelle.Game.Ui.Menu;

public sealed partial class UnlockDataModule
{
    /// <summary>Seconds a video (or a finished clock) keeps a level open.</summary>
    public const double VideoUnlockSeconds = 600.0;

    /// <summary>Unlock types of a level's row.</summary>
    public const int TypeProgress = 1, TypeLocked = 2, TypeRewardCard = 3, TypeTickets = 4, TypeAccumulate = 5, TypeVideoBuy = 6, TypeVideoTokens = 7;

    /// <summary>
    /// The level's lock state, read afresh from the row, the store, the clocks and the switches.
    /// A lapsed temporary opening is stored back as locked.
    /// </summary>
    public static eLockState GetLockState(int currentLevel)
    {
        if (DebugConfig.LevelUnlock && !DebugConfig.IsRelease)
        {
            return eLockState.UNLOCK;
        }
        if (RecommendLevelDataModule.canEnter && currentLevel == ReadNumber(EncodeConfig.Key.KEY_CURRENT_RECOMMEND_LEVEL.ToString(), currentLevel))
        {
            return eLockState.FREE_PLAY_ONCE;
        }
        if (EncodeConfig.GetConfigUnecode(EncodeConfig.Key.KEY_LEVEL_SET_FREE_ENTER_.ToString() + Number(currentLevel), "0") == "1")
        {
            return eLockState.FREE_PLAY_ONCE;
        }
        Prop_unlock? row = GetPropItem(currentLevel);
        if (row is null)
        {
            return eLockState.UNLOCK;
        }
        int stored = PlayerPrefences.GetInt(row.name, (int)eLockState.LOCK);
        Log.Info("CurrentLevelIsLock currentLevel = " + Number(currentLevel) + " == lock_state == " + Number(stored));
        if (stored == (int)eLockState.UNLOCK)
        {
            return eLockState.UNLOCK;
        }
        if (stored == (int)eLockState.VIDEO_TEMPORARY_UNLOCK)
        {
            long start = ReadTicks(EncodeConfig.Key.KEY_UNLOCK_TIME_Level_.ToString() + Number(currentLevel), currentLevel);
            double seconds = DateDiff(start, Clock.UtcNow.Ticks);
            Log.Info("temp 1111 ==   " + seconds.ToString(CultureInfo.InvariantCulture));
            return seconds <= VideoUnlockSeconds ? eLockState.VIDEO_TEMPORARY_UNLOCK : Lapse(currentLevel);
        }
        switch (row.unlock_type)
        {
            case TypeProgress:
                if (BelowProgress(row))
                {
                    return eLockState.UNFIFISH_lEVEL_LOCK;
                }
                if (CloudUtils.Get_Cloud_CLOSE_LEVEL_16_LOCK == "0")
                {
                    return eLockState.UNLOCK;
                }
                long end = ReadTicks(EncodeConfig.Key.KEY_UNLOCK_REWARD_TIME_Level_.ToString() + Number(currentLevel), currentLevel);
                return end == 0 || Clock.Now.Ticks < end ? eLockState.REWARD_TEMPORARY_UNLOCK : Lapse(currentLevel);
            case TypeLocked:
                return eLockState.LOCK;
            case TypeRewardCard:
                if (CardTypeOf(currentLevel) != LoginDataModule.LevelReward)
                {
                    return eLockState.LOCK;
                }
                return BelowProgress(row) ? eLockState.UNFIFISH_lEVEL_LOCK : eLockState.UNLOCK;
            case TypeTickets:
                return eLockState.TICKETS;
            case TypeAccumulate:
                return eLockState.ACCUMULATE_BUY;
            case TypeVideoBuy:
                return eLockState.VIDEO_BUY;
            case TypeVideoTokens:
                return eLockState.VIDEO_TOKENS;
            default:
                return eLockState.LOCK;
        }
    }

    /// <summary>Stores the state under the row's name; a level without a row is left alone.</summary>
    public static void SetLockState(int currentLevel, int state)
    {
        Prop_unlock? row = GetPropItem(currentLevel);
        if (row is null)
        {
            return;
        }
        PlayerPrefences.SetInt(row.name, state);
    }

    /// <summary>The level's unlock row, or none.</summary>
    public static Prop_unlock? GetPropItem(int id) => LocalModelManager.Instance.GetProp_unlockModelInstance().GetElementById(id);

    /// <summary>Seconds from the first tick count to the second, signed.</summary>
    public static double DateDiff(long LastTime, long NowTime) => (NowTime - LastTime) / (double)TimeSpan.TicksPerSecond;

    /// <summary>The current world is a free-experience level that is not open for good.</summary>
    public static bool FreeExperienceLevel() =>
        freeExperienceLevel.ContainsKey(GameManager.WorldNum) && GetLockState(GameManager.WorldNum) != eLockState.UNLOCK;

    private static eLockState Lapse(int currentLevel)
    {
        SetLockState(currentLevel, (int)eLockState.LOCK);
        return eLockState.LOCK;
    }

    /// <summary>The earlier level's best percentage is below the row's threshold (a level outside the records counts as 0).</summary>
    private static bool BelowProgress(Prop_unlock row) => ProgressManager.GetProgress(row.unlock_level - 1) < row.unlock_process;

    /// <summary>The level type of the level's first card, -1 when the hub has no card of it.</summary>
    private static int CardTypeOf(int level)
    {
        List<SelectView.WorldNode>? worlds = Singleton<ViewModuleManager>.GetSingleton().GetViewPool()?.m_worlds;
        return ExtendedView.GetWorldNodeByLevelNumber(worlds, level)?.m_levelType ?? -1;
    }

    private static long ReadTicks(string key, int level) => ReadLong(key, level);

    private static int ReadNumber(string key, int level)
    {
        long value = ReadLong(key, level);
        return value is >= int.MinValue and <= int.MaxValue ? (int)value : 0;
    }

    /// <summary>A stored decimal number; anything else reads as 0 with one error line.</summary>
    private static long ReadLong(string key, int level)
    {
        string text = EncodeConfig.GetConfigUnecode(key, "0");
        if (long.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out long value))
        {
            return value;
        }
        Log.Error("UNLK: ERROR: the entry " + key + " of level " + Number(level) + " holds \"" + text + "\", which is no number; read as 0");
        return 0;
    }
}
