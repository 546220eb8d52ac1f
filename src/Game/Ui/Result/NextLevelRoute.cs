using Vantorelle.Game.Content;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Core.Views;
using Vantorelle.Game.Look;
using Vantorelle.Game.Run.Control;
using Vantorelle.Game.Ui.Menu;
using LockState = Vantorelle.Game.Ui.Menu.UnlockDataModule.eLockState;

namespace Vantorelle.Game.Ui.Result;

/// <summary>
/// The way from a result screen to the next level, which the normal and first-clear result screens
/// share: back to the level set when the card page was entered from one; straight into the level
/// (through the level title screen) when its content is on the device and its lock allows it;
/// otherwise to the hub, on that level's card.
/// </summary>
public static class NextLevelRoute
{
    /// <summary>From this many levels entered today, an accumulated-buy lock lets the level start directly.</summary>
    public const int AccumulateEntries = 6;

    /// <summary>The lock state of a level (the lock screens' answer).</summary>
    public static Func<int, LockState> LockStateOf { get; set; } = UnlockDataModule.GetLockState;

    /// <summary>The content update's check of a level's downloaded files.</summary>
    public static Action<int, Action<bool>> CheckLevel { get; set; } = DefaultCheck;

    static NextLevelRoute() => Engine.Runtime.EngineRuntime.Resetting += () =>
    {
        LockStateOf = UnlockDataModule.GetLockState;
        CheckLevel = DefaultCheck;
    };

    private static void DefaultCheck(int level, Action<bool> done) => Singleton<ReplaceController>.GetSingleton().CheckLevel(level, done);

    /// <summary>Whether the lock lets the level start without a visit to its card.</summary>
    public static bool AllowsDirectStart(LockState state) => state switch
    {
        LockState.LOCK or LockState.TICKETS or LockState.VIDEO_BUY or LockState.VIDEO_TOKENS => false,
        LockState.ACCUMULATE_BUY => GameManager.EnterLevelNum >= AccumulateEntries,
        _ => true,
    };

    /// <summary>Whether the level's content is complete on the device.</summary>
    public static bool IsPerfect(int level) =>
        Singleton<DataModuleManager>.GetSingleton().GetDataModule<LoginDataModule>(DataNames.LoginDataModule)?.GetIsPerfectForLevelNumber(level) ?? false;

    /// <summary>Picks the way to the level after the current one and takes it.</summary>
    public static void MoveToNextLevel(Action<int> jumpToNextLevel, Action<int> jumpToSelectView, Action jumpToLevelSetView)
    {
        MusicPlayer.Stop();
        if (LoginViewModule.Instance?.GetSelectType == LoginViewModule.SelectType.LevelSetIn)
        {
            jumpToLevelSetView();
            return;
        }
        int next = GameManager.GetNextWorldNum();
        bool direct = AllowsDirectStart(LockStateOf(next));
        if (IsPerfect(next))
        {
            if (MaterialManager.Instance.IsReadZelr)
            {
                CheckLevel(next, complete =>
                {
                    if (complete && direct)
                    {
                        jumpToNextLevel(next);
                    }
                    else
                    {
                        jumpToSelectView(next);
                    }
                });
                return;
            }
            if (direct)
            {
                jumpToNextLevel(next);
                return;
            }
        }
        jumpToSelectView(next);
    }

    /// <summary>Closes every screen and goes back to the menu with the hub on that level's card.</summary>
    public static void ToSelectView(int level)
    {
        ViewModuleManager views = Singleton<ViewModuleManager>.GetSingleton();
        views.CloseAllView();
        LoginViewModule? hub = LoginViewModule.Instance;
        if (hub is not null)
        {
            hub.m_NextToLevel = level;
        }
        Vantorelle.Game.Core.Events.EventSystem.Raise(Vantorelle.Game.Core.Events.LocalMessageType.CC_GAME_ESC, null);
    }

    /// <summary>Back to the menu, which opens the level set by itself.</summary>
    public static void ToLevelSetView()
    {
        LevelSetDataModule.m__AutoOpen = true;
        LevelSetDataModule? levelSet = Singleton<DataModuleManager>.GetSingleton().GetDataModule<LevelSetDataModule>(DataNames.LevelSetDataModule);
        if (levelSet is not null)
        {
            levelSet.Type = ELevelSetOpenType.Next;
        }
        Vantorelle.Game.Core.Events.EventSystem.Raise(Vantorelle.Game.Core.Events.LocalMessageType.CC_LOGINVIEW_REFRESH_SELECTTYPE, LoginViewModule.SelectType.DefaultIn);
        Singleton<ViewModuleManager>.GetSingleton().CloseAllView();
        Vantorelle.Game.Core.Events.EventSystem.Raise(Vantorelle.Game.Core.Events.LocalMessageType.CC_GAME_ESC, null);
    }
}
