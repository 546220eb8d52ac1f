using Vantorelle.Game.App;
using Vantorelle.Game.App.Controllers;
using Vantorelle.Game.App.Modules;
using Vantorelle.Game.App.Views;
using Vantorelle.Game.App.Events;
using Vantorelle.Game.Ui.Menu;

namespace Vantorelle.Game.Run.Control;

/// <summary>
/// The entry routers into a level. Stand-ins until the run and the lock states are built: every
/// unrouted level enters at once (events 2 and 4), and a jump moves the hub to a level's card.
/// </summary>
public static partial class GameTools
{
    /// <summary>
    /// Enters a level from the menu by its lock state. For now only the locked-level screen and the
    /// accumulate offer are routed; every other state enters at once.
    /// </summary>
    public static void EnterLevelInMenuByState(int level)
    {
        switch (UnlockDataModule.GetLockState(level))
        {
            case UnlockDataModule.eLockState.LOCK:
            case UnlockDataModule.eLockState.VIDEO_BUY:
            case UnlockDataModule.eLockState.VIDEO_TOKENS:
                EventSystem.Raise(LocalMessageType.CC_OPEN_UNLOCK_VIEW, level);
                return;
            case UnlockDataModule.eLockState.TICKETS:
                EventSystem.Raise(LocalMessageType.CC_SET_LEVEL_INFORMATION_UI_OPEN_STATE, level);
                Singleton<ViewModuleManager>.GetSingleton().OpenView(ViewsName.LevelInformationFlowViewModule);
                return;
            case UnlockDataModule.eLockState.ACCUMULATE_BUY:
                if (GameManager.EnterLevelNum >= UnlockDataModule.reachNum)
                {
                    EnterLevelInMenuImmediately(UnlockDataModule.AccumulateLevel);
                }
                else
                {
                    Singleton<ViewModuleManager>.GetSingleton().OpenView(ViewsName.AccumulateUnlockViewModule);
                }
                return;
            default:
                EnterLevelInMenuImmediately(level);
                return;
        }
    }

    /// <summary>Enters a level from the menu now: the menu stops (event 2) and the hub loads the level (event 4).</summary>
    public static void EnterLevelInMenuImmediately(int level)
    {
        EventSystem.Raise(LocalMessageType.CC_REFRESH_GAMETYPE, GameType.Transitioning);
        EventSystem.Raise(LocalMessageType.CC_REFRESH_COMEONWORLD, level);
    }

    /// <summary>Shows a level's card from the home page's selection.</summary>
    public static void JumpToSelectViewInMenu(int level)
    {
        EventSystem.Raise(LocalMessageType.CC_LOGINVIEW_REFRESH_SELECTTYPE, LoginViewModule.SelectType.DefaultIn);
        LoginViewModule? hub = LoginViewModule.Instance;
        int key = hub is null ? 0 : hub.getIndexByLevelNumber(level);
        EventSystem.Raise(LocalMessageType.CC_REFRESH_LOGINKEY, new MoveInfo(key, false, 0.3f, false));
    }
}
