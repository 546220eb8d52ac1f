using System.Globalization;
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Game.Core.Dates;
using Vantorelle.Game.Core.Persist;
using Vantorelle.Game.Platform;
using Vantorelle.Game.Run.PlayerState;

namespace Vantorelle.Game.Ui.Menu;

public partial class LevelSetDataModule
{
    public static readonly TimeSpan WaitLength = TimeSpan.FromMinutes(1);

    /// <summary>
    /// Re-evaluates every level of the set in order: unlocked or finished levels become playable,
    /// and the waiting level (found afresh for each level, so one pass may open several in a row)
    /// becomes ready when its minute has passed or the previous level reached its share.
    /// </summary>
    public virtual void RefreshLevelStateInSet()
    {
        List<LevelInSetMessage> set = HalloWeen;
        for (int i = 0; i < set.Count; i++)
        {
            LevelInSetMessage m = set[i];
            if (IsUnlocked(m.level))
            {
                SetState(m.level, ELevelInSetState.Enable);
                continue;
            }
            if (ProgressManager.GetProgress(m.level - 1) == 100)
            {
                SetState(m.level, ELevelInSetState.Enable);
                UnlockDataModule.SetLockState(m.level, (int)UnlockDataModule.eLockState.UNLOCK);
                continue;
            }
            LevelInSetMessage? waiting = LatestLevelMessageInCondition;
            ELevelInSetState state = GetState(m.level);
            if (!IsWaiting(state) || waiting is null || waiting.index != m.index)
            {
                continue;
            }
            bool ready = state == ELevelInSetState.Time_1min ? MinuteHasPassed(m.level) : PreviousReached(set, i, Percent(state));
            if (ready)
            {
                SetState(m.level, ELevelInSetState.Can_Enable);
                TrackleUtils.ReportTrackle(TrackleTable.VANTORELLE_GAMES_UNLOCK,
                    string.Format(CultureInfo.InvariantCulture, "level={0}&action={1}", m.level, ReadyAction), true);
            }
        }
    }

    /// <summary>The share of the previous level a percentage wait asks for.</summary>
    public static int Percent(ELevelInSetState state) => state switch
    {
        ELevelInSetState.Pre_Level_Percent30 => 30,
        ELevelInSetState.Pre_Level_Percent10 => 10,
        ELevelInSetState.Pre_Level_Percent20 => 20,
        _ => 0,
    };

    private static bool PreviousReached(List<LevelInSetMessage> set, int i, int percent) =>
        i > 0 && ProgressManager.GetProgress(set[i - 1].level - 1) >= percent;

    /// <summary>Starts the level's minute once, then tells whether it has run out; a clock set back starts it again.</summary>
    private static bool MinuteHasPassed(int level)
    {
        string latest = EncodeConfig.GetConfigUnecode(EncodeConfig.Key.KEY_LATEST_TIME_UNLOCK_LEVEL, "0");
        if (!int.TryParse(latest, NumberStyles.Integer, CultureInfo.InvariantCulture, out int started) || started != level)
        {
            EncodeConfig.SetConfigUnecode(EncodeConfig.Key.KEY_LATEST_TIME_UNLOCK_LEVEL, level.ToString(CultureInfo.InvariantCulture));
            StoreWaitStart(DateTimeTool.NowTime);
        }
        DateTime now = DateTimeTool.NowTime;
        DateTime start = WaitStart();
        if (now < start)
        {
            StoreWaitStart(now);
            return false;
        }
        return !DateTimeTool.IsInTimeInterval(now, start, start + WaitLength);
    }

    private static void StoreWaitStart(DateTime time) =>
        EncodeConfig.SetConfigUnecode(EncodeConfig.Key.KEY_LEVEL_SET_UNLOCK_TIME, DateTimeTool.DateTimeToString(time, DateTimeTool.StoredPattern));

    /// <summary>The start of the running minute; an unreadable entry counts as a wait that starts now (stored, logged).</summary>
    public static DateTime WaitStart()
    {
        string text = EncodeConfig.GetConfigUnecode(EncodeConfig.Key.KEY_LEVEL_SET_UNLOCK_TIME, string.Empty);
        if (DateTimeTool.TryStringToDateTime(text, DateTimeTool.StoredPattern, out DateTime start))
        {
            return start;
        }
        DateTime now = DateTimeTool.NowTime;
        Log.Error("LVST: unreadable wait start \"" + text + "\"; the wait starts now");
        StoreWaitStart(now);
        return now;
    }
}
