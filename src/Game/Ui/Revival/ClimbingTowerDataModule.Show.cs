using System.Globalization;
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Game.Core.Dates;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Core.Persist;
using Vantorelle.Game.Core.States;
using Vantorelle.Game.Core.Views;
using Vantorelle.Game.Data.Localization;

namespace Vantorelle.Game.Ui.Revival;

/// <summary>The tower's start toast and the rule of the menu visits on which the tower is promoted.</summary>
public partial class ClimbingTowerDataModule
{
    public const int ToastTitleId = 372;
    public const int ToastLineId = 373;
    public const float ToastSeconds = 3f;

    /// <summary>Promotions at most on one show day.</summary>
    public const int PromotionsPerDay = 2;

    /// <summary>In a tower run, the first run of each tower level shows the start toast once.</summary>
    public void ShowToast()
    {
        if (!IsClimbing)
        {
            return;
        }
        string key = ToastKey(CurrentLevelIndex);
        if (EncodeConfig.GetConfigUnecode(key, "1") != "1")
        {
            return;
        }
        LanguageManager texts = Singleton<LanguageManager>.GetSingleton();
        ViewTools.ShowToast(texts.GetInfoByID(ToastTitleId) + "\n" + texts.GetInfoByID(ToastLineId), ToastSeconds);
        Write(key, "0");
    }

    /// <summary>
    /// Whether the tower may be promoted at this menu visit, counting it: at most twice a day, on
    /// at most two show days, from the day after the cross-promotion popup first showed, never for
    /// a new user or a finished tower.
    /// </summary>
    public bool CanShow()
    {
        if (LaunchState.IsNewUser || CurrentLevelIndex == FinishedIndex)
        {
            return false;
        }
        DateTime now = DateTimeTool.NowTime;
        if (ReadTime(EncodeConfig.Key.KEY_SHOW_LOCAL_PLOVER_TIME) is not DateTime plover
            || DateTimeTool.IsSameDay(plover, now)
            || ReadInt(EncodeConfig.Key.KEY_SHOW_CLIMB_TOWER_DAYS, 2) < 1)
        {
            return false;
        }
        if (ReadTime(EncodeConfig.Key.KEY_SHOW_CLIMB_TOWER_TIME) is DateTime shown)
        {
            if (DateTimeTool.IsSameDay(shown, now))
            {
                int count = ReadInt(EncodeConfig.Key.KEY_SHOW_CLIMB_TOWER, 0);
                if (count >= PromotionsPerDay)
                {
                    return false;
                }
                WriteInt(EncodeConfig.Key.KEY_SHOW_CLIMB_TOWER, count + 1);
                return true;
            }
            int days = ReadInt(EncodeConfig.Key.KEY_SHOW_CLIMB_TOWER_DAYS, 2) - 1;
            WriteInt(EncodeConfig.Key.KEY_SHOW_CLIMB_TOWER_DAYS, days);
            if (days < 1)
            {
                return false;
            }
        }
        Write(EncodeConfig.Key.KEY_SHOW_CLIMB_TOWER, "1");
        Write(EncodeConfig.Key.KEY_SHOW_CLIMB_TOWER_TIME, DateTimeTool.DateTimeToString(now, DateTimeTool.StoredPattern));
        return true;
    }

    /// <summary>A stored time; an empty or unreadable entry (logged) is none.</summary>
    private static DateTime? ReadTime(EncodeConfig.Key key)
    {
        string text = EncodeConfig.GetConfigUnecode(key, string.Empty);
        if (text.Length == 0)
        {
            return null;
        }
        if (DateTimeTool.TryStringToDateTime(text, DateTimeTool.StoredPattern, out DateTime time))
        {
            return time;
        }
        Log.Error("CLTW: ERROR: the entry " + key + " holds \"" + text + "\", not a time; it counts as none");
        return null;
    }
}
