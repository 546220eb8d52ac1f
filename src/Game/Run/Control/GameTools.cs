using System.Collections;
using System.Globalization;
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Engine.Runtime;
using Vantorelle.Engine.Scene;
using Vantorelle.Game.Content;
using Vantorelle.Game.Core.Events;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Core.Persist;
using Vantorelle.Game.Core.Routines;
using Vantorelle.Game.Core.States;
using Vantorelle.Game.Core.Views;
using Vantorelle.Game.Data.Bean;
using Vantorelle.Game.Data.Localization;
using Vantorelle.Game.Look;
using Vantorelle.Game.Platform;
using Vantorelle.Game.Run.Control.User.Collect;
using Vantorelle.Game.Ui.Menu;
using Vantorelle.Game.Ui.Result;
using LockState = Vantorelle.Game.Ui.Menu.UnlockDataModule.eLockState;

namespace Vantorelle.Game.Run.Control;

/// <summary>
/// The routers every screen enters a level through. From the menu a level enters by its lock
/// state (events 2 then 4 start it; other states open the screen that unlocks it); from inside a
/// run a level loads in place behind the fade overlay, or the run is left for the level list.
/// The routers keep no state of their own.
/// </summary>
public static class GameTools
{
    public const string FreeEnterPrefix = "KEY_LEVEL_SET_FREE_ENTER_";

    /// <summary>The level the plays-today rule opens.</summary>
    public const int AccumulateLevel = 49;

    /// <summary>Runs ended today from which the plays-today level enters at once.</summary>
    public const int AccumulateRuns = 6;

    public const int UnfinishedMessageText = 161;
    public const int UnfinishedYesText = 162;
    public const int UnfinishedNoText = 92;

    /// <summary>Frame ends the in-run entry waits before it closes the overlay.</summary>
    public const int CloseViewFrames = 4;

    /// <summary>The lock state of a level (the menu's lock states; tests put their own answer here).</summary>
    public static Func<int, LockState> LockStateOf { get; set; } = UnlockDataModule.GetLockState;

    /// <summary>The content update that checks a level's files (tests put their own answer here).</summary>
    public static Func<ReplaceController> Content { get; set; } = Singleton<ReplaceController>.GetSingleton;

    static GameTools() => EngineRuntime.Resetting += () =>
    {
        LockStateOf = UnlockDataModule.GetLockState;
        Content = Singleton<ReplaceController>.GetSingleton;
    };

    private static ViewModuleManager Views => Singleton<ViewModuleManager>.GetSingleton();

    /// <summary>Enters a level from the menu by its lock state.</summary>
    public static void EnterLevelInMenuByState(int levelNumber)
    {
        LockState state = LockStateOf(levelNumber);
        Log.Info("GameTools EnterGame state =  " + state);
        string level = levelNumber.ToString(CultureInfo.InvariantCulture);
        switch (state)
        {
            case LockState.UNLOCK:
            case LockState.VIDEO_TEMPORARY_UNLOCK:
                EnterLevelInMenuImmediately(levelNumber);
                break;
            case LockState.FREE_PLAY_ONCE:
                UseFreeEntry(levelNumber);
                EnterLevelInMenuImmediately(levelNumber);
                break;
            case LockState.REWARD_TEMPORARY_UNLOCK:
                TrackleUtils.ReportTrackle(TrackleTable.VANTORELLE_GAMES_UNLOCK, "level=" + level + "&action=8", true);
                EnterLevelInMenuImmediately(levelNumber);
                break;
            case LockState.UNFIFISH_lEVEL_LOCK:
                ShowUnfinishedDialog(levelNumber);
                TrackleUtils.ReportTrackle(TrackleTable.VANTORELLE_GAMES_PRIZELEVEL, "level=" + level + "&action=5", true);
                break;
            case LockState.TICKETS:
                EventSystem.Raise(LocalMessageType.CC_SET_LEVEL_INFORMATION_UI_OPEN_STATE, levelNumber);
                Views.OpenView(ViewsName.LevelInformationFlowViewModule);
                break;
            case LockState.ACCUMULATE_BUY:
                if (GameManager.EnterLevelNum >= AccumulateRuns)
                {
                    EnterLevelInMenuImmediately(AccumulateLevel);
                }
                else
                {
                    Views.OpenView(ViewsName.AccumulateUnlockViewModule);
                }
                break;
            default:
                EventSystem.Raise(LocalMessageType.CC_OPEN_UNLOCK_VIEW, levelNumber);
                break;
        }
    }

    /// <summary>The free entry of a level-set level is used up; the recommended level loses its entry flag when it is this one.</summary>
    private static void UseFreeEntry(int levelNumber)
    {
        string key = FreeEnterPrefix + levelNumber.ToString(CultureInfo.InvariantCulture);
        if (EncodeConfig.GetConfigUnecode(key, "0") == "1")
        {
            EncodeConfig.SetConfigUnecode(key, "0");
        }
        string recommended = EncodeConfig.GetConfigUnecode(EncodeConfig.Key.KEY_CURRENT_RECOMMEND_LEVEL, "0");
        if (int.TryParse(recommended, NumberStyles.Integer, CultureInfo.InvariantCulture, out int recommend) && recommend == levelNumber)
        {
            RecommendLevelDataModule.canEnter = false;
        }
    }

    /// <summary>The question for a level whose unlock level is not finished far enough: yes shows that level's card.</summary>
    private static void ShowUnfinishedDialog(int levelNumber)
    {
        Prop_unlock? row = UnlockDataModule.GetPropItem(levelNumber);
        if (row is null)
        {
            Log.Warning("GameTools: level " + levelNumber.ToString(CultureInfo.InvariantCulture) + " has no unlock row; the question shows no numbers");
        }
        LanguageManager language = Singleton<LanguageManager>.GetSingleton();
        string format = language.GetInfoByID(UnfinishedMessageText);
        string unlockLevel = row?.unlock_level.ToString(CultureInfo.InvariantCulture) ?? string.Empty;
        string process = (row?.unlock_process.ToString(CultureInfo.InvariantCulture) ?? string.Empty) + "%";
        string message;
        try
        {
            message = string.Format(CultureInfo.InvariantCulture, format, unlockLevel, process);
        }
        catch (FormatException)
        {
            Log.Error("GameTools: the text " + UnfinishedMessageText.ToString(CultureInfo.InvariantCulture) + " is not a usable format; shown as it stands");
            message = format;
        }
        string level = levelNumber.ToString(CultureInfo.InvariantCulture);
        ViewTools.ShowYesOrNoDialog(message, language.GetInfoByID(UnfinishedYesText), language.GetInfoByID(UnfinishedNoText),
            () =>
            {
                JumpToSelectViewInMenu(levelNumber);
                TrackleUtils.ReportTrackle(TrackleTable.VANTORELLE_GAMES_PRIZELEVEL, "level=" + level + "&action=6", true);
            },
            null, false, false);
    }

    /// <summary>Enters a level from the menu now: the menu stops (event 2) and the hub loads the level (event 4).</summary>
    public static void EnterLevelInMenuImmediately(int level)
    {
        EventSystem.Raise(LocalMessageType.CC_REFRESH_GAMETYPE, GameType.Transitioning);
        EventSystem.Raise(LocalMessageType.CC_REFRESH_COMEONWORLD, level);
    }

    /// <summary>Shows a level's card in the hub's carousel.</summary>
    public static void JumpToSelectViewInMenu(int level)
    {
        EventSystem.Raise(LocalMessageType.CC_LOGINVIEW_REFRESH_SELECTTYPE, LoginViewModule.SelectType.DefaultIn);
        LoginViewModule? hub = LoginViewModule.Instance;
        int key = hub is null ? 0 : hub.getIndexByLevelNumber(level);
        EventSystem.Raise(LocalMessageType.CC_REFRESH_LOGINKEY, new MoveInfo(key, false, 0.3f, false));
    }

    /// <summary>
    /// Enters a level from inside a run: in place when its content is complete (checked file by
    /// file in downloaded mode, else it must not be locked), otherwise back to the level list.
    /// </summary>
    public static void EnterLevelInGame(int level)
    {
        MusicPlayer.Stop();
        LoginDataModule? login = Singleton<DataModuleManager>.GetSingleton().GetDataModule<LoginDataModule>(DataNames.LoginDataModule);
        if (login is not null && login.GetIsPerfectForLevelNumber(level))
        {
            if (MaterialManager.Instance.IsReadZelr)
            {
                Content().CheckLevel(level, ok =>
                {
                    if (ok)
                    {
                        EnterLevelInGameImmediately(level);
                    }
                    else
                    {
                        JumptoSelectViewInGame(level);
                    }
                });
                return;
            }
            if (LockStateOf(level) != LockState.LOCK)
            {
                EnterLevelInGameImmediately(level);
                return;
            }
        }
        JumptoSelectViewInGame(level);
    }

    /// <summary>Loads the level inside the run scene behind the overlay's loading bar, then changes the run to it.</summary>
    public static void EnterLevelInGameImmediately(int level)
    {
        CollectViewManager.GetInstance().UnloadResource();
        ViewModuleManager views = Views;
        views.OpenView(ViewsName.TopViewModule);
        TopViewModule? overlay = views.GetViewModule<TopViewModule>(ViewsName.TopViewModule);
        void Loaded()
        {
            GameManager.EndGame(level);
            CoroutineManager.DestroyCoroutine(CoroutineManagerType.WAIT_FOR_CLOSE_TOP_VIEW);
            CoroutineManager.CreateCoroutine(CoroutineManagerType.WAIT_FOR_CLOSE_TOP_VIEW, CloseView());
        }
        if (overlay is null)
        {
            // No overlay to wait on: the level changes at once rather than never.
            Log.Warning("GameTools: no fade overlay; the level changes without its loading bar");
            MusicPlayer.loadGameMusic(level);
            Loaded();
            return;
        }
        overlay.setTopViewModuleStatue(true, level, Loaded);
        MusicPlayer.loadGameMusic(level);
    }

    /// <summary>Four frame ends after the level change, the overlay closes.</summary>
    public static IEnumerator CloseView()
    {
        for (int i = 0; i < CloseViewFrames; i++)
        {
            yield return WaitForEndOfFrame.Instance;
        }
        Views.CloseView(ViewsName.TopViewModule);
        CoroutineManager.DestroyCoroutine(CoroutineManagerType.WAIT_FOR_CLOSE_TOP_VIEW);
    }

    /// <summary>Leaves the run for the menu, whose hub then moves to the level.</summary>
    public static void JumptoSelectViewInGame(int level)
    {
        Views.CloseAllView();
        LoginViewModule? hub = LoginViewModule.Instance;
        if (hub is not null)
        {
            hub.m_NextToLevel = level;
        }
        EventSystem.Raise(LocalMessageType.CC_GAME_ESC);
    }
}
