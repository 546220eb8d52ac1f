/*
 * Runs the panel for switching balls, the red point beside it and the short notice shown on
 * opening. A tap on a ball slot goes through ChangeBall, which applies the choice if the panel is
 * open and then toggles it; opening animates the width first and fills the slots in ShowBallSlots
 * once the tween has finished. ShowToast is called by OnOpen and decides between the
 * limited-unlock notice and the first raising of the red point. What has been shown already is
 * remembered in EncodeConfig, so it holds across openings.
 */
using System.Collections;
using System.Globalization;
using Vantorelle.Engine.Scene;
using Vantorelle.Engine.Timing;
using Vantorelle.Engine.Ui;
using Vantorelle.Game.Core.Events;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Core.Persist;
using Vantorelle.Game.Core.Routines;
using Vantorelle.Game.Core.Views;
using Vantorelle.Game.Data;
using Vantorelle.Game.Run.Ball;
using Vantorelle.Game.Run.Control;

namespace Vantorelle.Game.Ui.Common;

// The change-ball panel and the notice line.
public sealed partial class MainViewModule
{
    public const float NoticeSeconds = 3f;
    /// <summary>
    /// Added to the current time when the notice first shows, giving the end time that is stored
    /// for the level.
    /// </summary>
    public const int RewardUnlockHours = 6;

    /// <summary>
    /// Called on each opening with the stored ball, and by the CC_CHANGE_BALL event with the new
    /// one.
    /// </summary>
    public void ChangeCurrentBallSprite(int type)
    {
        if (mIconCurrentUsedBall is null)
        {
            return;
        }
        // A kind without a role description keeps the default ball's picture.
        Shop.RoleFragCollectDataModule? roles = Singleton<DataModuleManager>.GetSingleton().GetDataModule<Shop.RoleFragCollectDataModule>(DataNames.RoleFragCollectDataModule);
        // The role name doubles as the sprite name. A missing module, an unknown kind and an empty
        // name all end in the same fallback.
        string? name = roles?.GetMessage((BallManager.BallType)type)?.RoleName;
        mIconCurrentUsedBall.SpriteName = string.IsNullOrEmpty(name) ? "role_defaultball" : name;
    }

    /// <summary>The sprite the current-ball icon shows.</summary>
    public string CurrentBallSprite => mIconCurrentUsedBall?.SpriteName ?? string.Empty;

    public void ChangeShieldBallOnClick() => ChangeBall(BallManager.BallType.ShieldBall);

    public void ChangeBasketballOnClick() => ChangeBall(BallManager.BallType.Basketball);

    public void ChangeEyeBallOnClick() => ChangeBall(BallManager.BallType.EyeBall);

    public void ChangeDefalutBallOnClick() => ChangeBall(BallManager.BallType.DefaultBall);

    /// <summary>
    /// While the panel is closed a tap just opens it and the type is ignored; while it is open the
    /// tap picks the ball and closes it.
    /// </summary>
    private void ChangeBall(BallManager.BallType type)
    {
        if (mIsOpenChangeBall)
        {
            BallManager.ChangeUseSwitchBall(type);
        }
        OpenOrCloseChangeBall();
    }

    /// <summary>
    /// The flag flips at once, not when the tween ends, so a second tap during the animation
    /// already counts as the opposite action. Closing hides the icon row before the panel shrinks;
    /// opening shows it after the panel has grown.
    /// </summary>
    private void OpenOrCloseChangeBall()
    {
        if (mIsOpenChangeBall)
        {
            Show(mNewestBallFree, false);
            Show(mNewestBallLock, false);
            RestartWidth(MainViewRoots.PanelOpenWidth, MainViewRoots.PanelClosedWidth, null);
            Show(mShowSwitchBall, false);
        }
        else
        {
            RestartWidth(MainViewRoots.PanelClosedWidth, MainViewRoots.PanelOpenWidth, ShowBallSlots);
        }
        mIsOpenChangeBall = !mIsOpenChangeBall;
    }

    /// <summary>
    /// Plays the width tween between two values. Without a tween the callback runs immediately, so
    /// the slots still appear.
    /// </summary>
    private void RestartWidth(int from, int to, Action? finished)
    {
        if (mChangeBallScale is null)
        {
            finished?.Invoke();
            return;
        }
        mChangeBallScale.From = from;
        mChangeBallScale.To = to;
        // The callback left by the previous run is replaced even when none is wanted: closing with
        // ShowBallSlots still attached would bring the icons back at its end.
        EventDelegate.Set(mChangeBallScale.OnFinished, finished ?? Nothing);
        // Rewinds first, because a tween that has already reached its end would otherwise have
        // nothing left to play.
        mChangeBallScale.ResetToBeginning();
        mChangeBallScale.PlayForward();
    }

    private static void Nothing()
    {
    }

    /// <summary>The panel finished opening: the icon row shows, each slot with its trial count or its lock.</summary>
    private void ShowBallSlots()
    {
        Show(mShowSwitchBall, true);
        Show(mIconShieldBall?.GameObject, true);
        Show(mIconBasketball?.GameObject, true);
        Show(mIconDefaultBall?.GameObject, true);
        Show(mIconEyeBall?.GameObject, true);
        foreach (BallManager.BallType kind in Enum.GetValues<BallManager.BallType>())
        {
            (GameObject? free, GameObject? locked) = kind switch
            {
                BallManager.BallType.ShieldBall => (mShieldBallFree, mShieldBallLock),
                BallManager.BallType.Basketball => (mBasketballFree, mBasketballLock),
                BallManager.BallType.MummyBall => (mNewestBallFree, mNewestBallLock),
                BallManager.BallType.EyeBall => (mEyeBallFree, mEyeBallLock),
                _ => (null, null),
            };
            // Kinds without a count or lock widget, the default ball among them, need no state and
            // are skipped.
            if (free is null && locked is null)
            {
                continue;
            }
            switch (BallManager.IsCanTestBall(kind))
            {
                case BallManager.BallTestType.OWN:
                    Show(free, false);
                    Show(locked, false);
                    break;
                case BallManager.BallTestType.CAN_TEST:
                    // Three trials minus those used: after one trial the label reads "X2".
                    SetText(free?.GetComponent<UILabel>(), "X" + (3 - TrialsUsed(kind)).ToString(CultureInfo.InvariantCulture));
                    Show(free, true);
                    Show(locked, false);
                    break;
                // Neither owned nor open to a trial, so the lock shows.
                default:
                    Show(free, false);
                    Show(locked, true);
                    break;
            }
        }
    }

    /// <summary>
    /// A ball without a table row counts as unused, which makes its label "X3".
    /// </summary>
    private static int TrialsUsed(BallManager.BallType kind)
    {
        Data.Bean.Balls_ballsTable? row = LocalModelManager.Instance.GetBalls_ballsTableModelInstance().GetElementById((int)kind);
        return row is null ? 0 : BallManager.TrialsUsed(row);
    }

    /// <summary>
    /// The event carrying the current ball is raised before the role view opens. Opening that page
    /// also settles the red point: the stored "0" keeps it hidden on later openings.
    /// </summary>
    public void OpenSelectRoleOnClick()
    {
        EventSystem.Raise(LocalMessageType.CC_OPEN_SELECT_ROLE_PAGE,
            new Shop.RoleFragCollectDataModule.OpenRolePageData(Shop.RoleFragCollectDataModule.EOpenType.MainUI, (BallManager.BallType)CurrentBall()));
        Singleton<ViewModuleManager>.GetSingleton().OpenView(ViewsName.RoleFragCollectViewModule);
        EncodeConfig.SetConfigUnecode(EncodeConfig.Key.KEY_MAIN_VIEW_SHOW_RED, "0");
        Show(mRedPointGameObj, false);
    }

    /// <summary>Step 14 of the opening: the notice of a level opened for a limited time, else the red point's first raising.</summary>
    private void ShowToast()
    {
        int level = GameManager.WorldNum;
        if (Menu.UnlockDataModule.GetLockState(level) == Menu.UnlockDataModule.eLockState.REWARD_TEMPORARY_UNLOCK)
        {
            // One entry per level, as the level number is appended to the key.
            string key = EncodeConfig.Key.KEY_UNLOCK_REWARD_TIME_Level_.ToString() + level.ToString(CultureInfo.InvariantCulture);
            string stored = EncodeConfig.GetConfigUnecode(key, "0");
            // A non-zero end time means the notice was already shown for this level. The default
            // "0" or unreadable text goes on to show it.
            if (long.TryParse(stored, NumberStyles.Integer, CultureInfo.InvariantCulture, out long end) && end != 0)
            {
                Show(mToast, false);
                return;
            }
            SetText(mToastText, Menu.MenuTexts.Get(TemporaryUnlockText));
            Show(mToast, true);
            CoroutineManager.CreateCoroutine(CoroutineManagerType.WAIT_FOR_MAINVIEW_CANCEL_TOAST, WaitCancelToast());
            // With the clock at 10:00 this stores the ticks of 16:00. The value also marks the
            // notice as shown, so it must be written on this path.
            EncodeConfig.SetConfigUnecode(key, Clock.Now.AddHours(RewardUnlockHours).Ticks.ToString(CultureInfo.InvariantCulture));
            return;
        }
        ShowTestThreeShieldBallToast();
    }

    /// <summary>
    /// Removes its own registration as the last step, after the toast is hidden.
    /// </summary>
    private IEnumerator WaitCancelToast()
    {
        yield return new WaitForSeconds(NoticeSeconds);
        Show(mToast, false);
        CoroutineManager.DestroyCoroutine(CoroutineManagerType.WAIT_FOR_MAINVIEW_CANCEL_TOAST);
    }

    /// <summary>
    /// The first call flips the stored flag from "0" to "1" and raises the red point; the second
    /// entry lets OnOpen raise it again until the role page is visited. Later calls just hide the
    /// toast.
    /// </summary>
    private void ShowTestThreeShieldBallToast()
    {
        if (EncodeConfig.GetConfigUnecode(EncodeConfig.Key.KEY_SHEILD_BALL_TEST_THREE_DIALOG, "0") == "0")
        {
            EncodeConfig.SetConfigUnecode(EncodeConfig.Key.KEY_SHEILD_BALL_TEST_THREE_DIALOG, "1");
            Show(mRedPointGameObj, true);
            EncodeConfig.SetConfigUnecode(EncodeConfig.Key.KEY_MAIN_VIEW_SHOW_RED, "1");
        }
        else
        {
            Show(mToast, false);
        }
    }
}
