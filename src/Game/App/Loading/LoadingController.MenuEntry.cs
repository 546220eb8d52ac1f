using System.Collections;
using System.Globalization;
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Engine.Scene;
using Vantorelle.Game.Core.Dates;
using Vantorelle.Game.Core.Events;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Core.Persist;
using Vantorelle.Game.Core.Routines;
using Vantorelle.Game.Core.Views;
using Vantorelle.Game.Platform;
using Vantorelle.Game.Run.Ball;
using Vantorelle.Game.Run.PlayerState;
using Vantorelle.Game.Ui.Menu;
using Vantorelle.Game.Ui.Result;

namespace Vantorelle.Game.App.Loading;

public sealed partial class LoadingController
{
    /// <summary>Seconds of real time between two wake-ups of the clock watcher.</summary>
    public const float RefreshWakeSeconds = 30f;

    /// <summary>Wake-ups of the clock watcher per <see cref="LocalMessageType.CC_REFRESH_TIME"/>.</summary>
    public const int RefreshEveryWakeUps = 10;

    /// <summary>
    /// Asks for the native cross-promotion window, unless the native layer has already reported it
    /// shown in this process.
    /// </summary>
    public void ShowPlovrWindow(bool ismainview)
    {
        m_IsShowPlovrWindow = false;
        if (Vantorelle.Game.Ui.Shop.PloverDataModule.IsShow)
        {
            return;
        }
        Log.Info("LOAD: asking the native layer for the cross-promotion window");
        m_IsShowPlovrWindow = KestrelSDKScript.m_builder.ShowPloverActivity(Player()?.LoginTimes ?? 0, ismainview);
    }

    // The watcher's wait, one for every wake-up: a wait holds only its length.
    private static readonly WaitForSecondsRealtime RefreshWait = new(RefreshWakeSeconds);

    // The stored time's key as text, named once rather than at every wake-up.
    private static readonly string LastRecordTimeKey = EncodeConfig.Key.KEY_LAST_RECORD_TIME.ToString();

    /// <summary>
    /// The clock watcher: every 30 real seconds it raises <see cref="LocalMessageType.CC_CHANGE_TIME_FORWARD"/>
    /// when the device clock went back since the last wake-up, stores the time, and every tenth
    /// wake-up raises <see cref="LocalMessageType.CC_REFRESH_TIME"/>. A stored time that does not read
    /// counts as none.
    /// </summary>
    public static IEnumerator WaitForRefreshTime()
    {
        int wakeUps = -1;
        while (true)
        {
            wakeUps++;
            // Compared to the second, as the time is stored.
            string nowText = DateTimeTool.DateTimeToString(DateTimeTool.NowTime, DateTimeTool.StoredPattern);
            DateTime now = DateTimeTool.StringToDateTime(nowText, DateTimeTool.StoredPattern);
            string stored = EncodeConfig.GetConfigUnecode(LastRecordTimeKey, string.Empty);
            DateTime last = DateTimeTool.TryStringToDateTime(stored, DateTimeTool.StoredPattern, out DateTime read) ? read : now;
            if (now < last)
            {
                EventSystem.Raise(LocalMessageType.CC_CHANGE_TIME_FORWARD);
            }
            EncodeConfig.SetConfigUnecode(LastRecordTimeKey, nowText);
            if (wakeUps >= RefreshEveryWakeUps)
            {
                wakeUps = 0;
                EventSystem.Raise(LocalMessageType.CC_REFRESH_TIME);
            }
            yield return RefreshWait;
        }
    }

    /// <summary>
    /// The work of entering the menu when the first timed loading is over: entries later screens
    /// expect, the daily reset, the cross-promotion window, the hub, the popups that are due, the
    /// clock watcher and the login report rows.
    /// </summary>
    internal void EnterMenu()
    {
        if (string.IsNullOrEmpty(EncodeConfig.GetConfigUnecode(EncodeConfig.Key.KEY_LATEST_TIME_UNLOCK_LEVEL, string.Empty)))
        {
            EncodeConfig.SetConfigUnecode(EncodeConfig.Key.KEY_LATEST_TIME_UNLOCK_LEVEL, "0");
            Module<LevelSetDataModule>(DataNames.LevelSetDataModule)?.RefreshLevelStateInSet();
        }
        if (string.IsNullOrEmpty(EncodeConfig.GetConfigUnecode(EncodeConfig.Key.KEY_REVIVE_PRIVILEGE_START_TIME, string.Empty)))
        {
            EncodeConfig.SetConfigUnecode(EncodeConfig.Key.KEY_REVIVE_PRIVILEGE_START_TIME, DateTimeTool.DateTimeToString(DateTimeTool.NowTime, DateTimeTool.StoredPattern));
        }
        PlayerDataModule? player = Player();
        player?.RefreshPerDayLocalData();

        IDuePopup? localPlover = Module<IDuePopup>(DataNames.LocalPloverDataModule);
        if (!GameLaunger.m_Is_New_User && localPlover?.CanShow() != true)
        {
            int logins = player?.LoginTimes ?? 0;
            if (logins < 6 || EncodeConfig.GetConfigUnecode(EncodeConfig.Key.KEY_Show_Level_List, "0") != "0")
            {
                ShowPlovrWindow(true);
            }
        }

        OnMainMenuLoaded(showDamage: false);

        ViewModuleManager screens = Singleton<ViewModuleManager>.GetSingleton();
        if (Module<IDuePopup>(DataNames.VellmarSaleDataModule)?.CanShow() == true)
        {
            screens.OpenView(ViewsName.VellmarSaleViewModule);
        }
        if (localPlover?.CanShow() == true)
        {
            if (ReadInt(EncodeConfig.Key.KEY_SHOW_LOCAL_PLOVER, "0") != 0)
            {
                localPlover.SetShowed();
            }
            else
            {
                screens.OpenView(ViewsName.LocalPloverViewModule);
            }
        }
        if (Module<IDuePopup>(DataNames.ClimbingTowerDataModule)?.CanShow() == true && ReadInt(EncodeConfig.Key.KEY_SHOW_CLIMB_TOWER_DAYS, "2") != 2)
        {
            TrackleUtils.ReportTrackle(TrackleTable.VANTORELLE_GAMES_ACTIVITY1, "scenes=17&action=1&source=6", true);
        }
        if (Module<IDuePopup>(DataNames.RecommendLevelDataModule)?.CanShow() == true)
        {
            screens.OpenView(ViewsName.RecommendLevelViewModule);
        }
        CoroutineManager.CreateCoroutine(CoroutineManagerType.WAIT_FOR_REFRESH_TIME, WaitForRefreshTime());
        if (Module<ResultDataModule>(DataNames.ResultDataModule)?.CloudOpenNative() == true)
        {
            ADUtils.ApplyRemoteShowSort();
            ADUtils.RequestNativeAd();
        }
        SendLoginReports(player);
        // Over the popups just opened: the player must know that this start's progress is not saved.
        StoreNotice.ShowIfNotKept();
        // Last, over the popups just opened: the player must see why no run starts.
        ShowDamagedContent();
    }

    /// <summary>The login report: set A on the second launch of the first day, set B on the first launch of a later day.</summary>
    private static void SendLoginReports(PlayerDataModule? player)
    {
        if (player is null || player.LoginTimes == 1)
        {
            return;
        }
        if (player.IsSameDay)
        {
            if (player.LoginTimes == 2)
            {
                SendReportRows("第二次登录报钻石埋点", false);
            }
            return;
        }
        SendReportRows("第一次登录报钻石埋点", true);
    }

    private static void SendReportRows(string logPrefix, bool roleRows)
    {
        CultureInfo inv = CultureInfo.InvariantCulture;
        string gems = string.Format(inv, "gemowns={0}&gemuses={1}", ReadInt(EncodeConfig.Key.KEY_DIAMOND_BUY, "0"), ReadInt(EncodeConfig.Key.KEY_DIAMOND_CONSUME, "0"));
        TrackleUtils.ReportTrackle(TrackleTable.VANTORELLE_GAMES_GEMOWN, gems, true);
        Log.Info(logPrefix + gems);
        TrackleUtils.ReportTrackle(TrackleTable.VANTORELLE_GAMES_SHEILDOWN, "sheild_own=" + PropsShield.ShieldLeft.ToString(inv) + "&" + "ballown=" + "1" + "&" + "ticketown=0&" + "actiown=0", true);
        int characters = 1;
        foreach (BallManager.BallType kind in Enum.GetValues<BallManager.BallType>())
        {
            if (kind == BallManager.BallType.DefaultBall || !PropUtil.HasBall(BallManager.RoleItemId(kind)))
            {
                continue;
            }
            characters++;
            if (roleRows)
            {
                TrackleUtils.ReportTrackle(TrackleTable.VANTORELLE_GAMES_RESOURCEVALUE, "role=" + ((int)kind).ToString(inv), true);
            }
        }
        string score = "allscore=" + ProgressManager.GetAllProgress().ToString(inv)
            + "&alldiamond=" + ProgressManager.GetAllDiamonds().ToString(inv)
            + "&allcrown=" + ProgressManager.GetAllCrowns().ToString(inv)
            + "&allkey=" + PropUtil.Get_YaoShi().ToString(inv)
            + "&allshield=" + PropUtil.Get_Shield().ToString(inv)
            + "&allheart=" + PropUtil.Get_Fuhuo().ToString(inv)
            + "&allcharacter=" + characters.ToString(inv)
            + "&fragscarab=" + PropUtil.Role_Fragment.ToString(inv);
        TrackleUtils.ReportTrackle(TrackleTable.VANTORELLE_GAMES_DAYSCORE, score, true);
    }

    /// <summary>An integer entry; the game stores only decimal texts there, and anything else reads as the default.</summary>
    private static int ReadInt(EncodeConfig.Key key, string defaultValue)
    {
        string text = EncodeConfig.GetConfigUnecode(key, defaultValue);
        if (int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out int value))
        {
            return value;
        }
        Log.Error("The entry " + key + " holds \"" + text + "\", not a number; " + defaultValue + " is used");
        return int.Parse(defaultValue, CultureInfo.InvariantCulture);
    }

    private static PlayerDataModule? Player() => Module<PlayerDataModule>(DataNames.PlayerDataModule);

    private static T? Module<T>(string name)
        where T : class => Singleton<DataModuleManager>.GetSingleton().GetDataModule<T>(name);
}
