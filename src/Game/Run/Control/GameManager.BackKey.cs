/*
 * Gives each press of the back key to one taker and then stops. onPressBackKey walks a fixed
 * priority: the screens that come before the run, special cases with their own way out, the run
 * itself, the screens after the run, and last the exit from the results. Each branch that takes
 * the key returns, even when it does nothing, so one press never acts on two layers. Moving a
 * branch changes which screen wins when several are open.
 */
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Engine.Input;
using Vantorelle.Game.Core.Events;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Core.Views;
using Vantorelle.Game.Platform;
using Vantorelle.Game.Run.Ball;
using Vantorelle.Game.Ui.Result;
using Vantorelle.Game.Ui.Revival;

namespace Vantorelle.Game.Run.Control;

// The back key in the run scene: the first open screen of a fixed order is closed, ignored or handed
// the key; below every screen it pauses the run, leaves a paused run, or leaves from the results.
public static partial class GameManager
{
    /// <summary>
    /// Ignore still uses the key up: nothing closes, and nothing lower in the order sees the press.
    /// </summary>
    private enum BackAction
    {
        Ignore,
        Close,
    }

    /// <summary>Screens above the run tested before the run itself, in order, and what the key does to them.</summary>
    private static readonly (string view, BackAction action)[] ScreensBeforeRun =
    {
        (ViewsName.TopViewModule, BackAction.Ignore),
        (ViewsName.ProcessViewModule, BackAction.Ignore),
        (ViewsName.ResultLevelViewModule, BackAction.Ignore),
        (ViewsName.FirstCollectFragUI, BackAction.Close),
        (ViewsName.RoleFragCollectViewModule, BackAction.Close),
        (ViewsName.ShoppingViewModule, BackAction.Close),
        (ViewsName.ClimbTowerRetainViewModule, BackAction.Close),
    };

    /// <summary>
    /// Reached only when no run has started, or when the run is over and gameOverTimeElapsed is
    /// set; during play the key pauses or leaves the run before these rows are tested.
    /// </summary>
    private static readonly (string view, BackAction action)[] ScreensAfterRun =
    {
        (ViewsName.ExperienceRuleViewModule, BackAction.Close),
        (ViewsName.VellmarSaleViewModule, BackAction.Close),
        (ViewsName.FillHealthViewModule, BackAction.Close),
        (ViewsName.FragPopUpViewModule, BackAction.Close),
        (ViewsName.SpringSaleViewModule, BackAction.Close),
        (ViewsName.RedeemPresentViewModule, BackAction.Close),
        (ViewsName.LevelRewardViewModule, BackAction.Close),
        (ViewsName.PurchaseInfiniteBallViewModule, BackAction.Close),
        (ViewsName.TicketsUseUpViewModule, BackAction.Ignore),
        (ViewsName.ReceiveUnlockLevelFragViewModule, BackAction.Close),
        (ViewsName.LevelInformationFlowViewModule, BackAction.Close),
    };

    private static readonly string[] ClosedDialogs =
    {
        ViewsName.DialogYesViewModule,
        ViewsName.DialogViewModule,
        ViewsName.BuyDiamondViewModule,
        ViewsName.BuyDiamondSuccessViewModule,
    };

    /// <summary>The back key, first thing in every frame of the run scene.</summary>
    public static void onPressBackKey()
    {
        if (!Input.BackPressed || !m_isCanListen)
        {
            return;
        }
        ViewModuleManager views = Singleton<ViewModuleManager>.GetSingleton();
        if (TryScreens(views, ScreensBeforeRun))
        {
            return;
        }
        // The package screen stays open; only the retain view is asked for, with the type that
        // tells it which screen it was opened for.
        if (views.IsOpened(ViewsName.PlayPackageViewModule))
        {
            EventSystem.Raise(LocalMessageType.CC_OPEN_RETAIN_VIEW, ClimbTowerRetainViewModule.eOpenType.PlayPackage);
            return;
        }
        if (views.IsOpened(ViewsName.ArchivingPopViewModule))
        {
            views.CloseView(ViewsName.ArchivingPopViewModule);
            // The popup gives way to the checkpoint revival, which is opened only if it is not
            // already there.
            if (!views.IsOpened(ViewsName.ArchivePointResurrectionViewModule))
            {
                views.OpenView(ViewsName.ArchivePointResurrectionViewModule);
            }
            return;
        }
        if (views.IsOpened(ViewsName.PurchaseSuperHeartViewModule))
        {
            // The screen's own close handler is preferred to a bare close; the plain CloseView is
            // the fallback when the module is missing or of another type.
            if (views.GetViewModule<ViewModule>(ViewsName.PurchaseSuperHeartViewModule) is PurchaseSuperHeartViewModule offer)
            {
                offer.OnClickClose(null);
            }
            else
            {
                views.CloseView(ViewsName.PurchaseSuperHeartViewModule);
            }
            return;
        }
        // Closes the first open dialog only; a second one needs another press.
        foreach (string dialog in ClosedDialogs)
        {
            if (views.IsOpened(dialog))
            {
                views.CloseView(dialog);
                return;
            }
        }
        if (views.IsOpened(ViewsName.InSituResurrectionViewModule))
        {
            InSituBackStep(views);
            return;
        }
        if (views.IsOpened(ViewsName.ArchivePointResurrectionViewModule))
        {
            // While the return is not allowed yet, the key is swallowed rather than passed on to
            // the run below.
            if (ArchivePointResurrectionDataModule.canPhysicisReturn)
            {
                // As the screen's return button: the death stored the percentage already, and
                // storing it again would make the run its own "best before", so the result would
                // show no new best; only the gems and crowns are still to be kept.
                views.CloseView(ViewsName.ArchivePointResurrectionViewModule);
                FinishManager.SaveProgress(false);
                views.OpenView(ViewsName.ResultNormalViewModule);
            }
            return;
        }
        // The second screen is tested only if the first was not open, so one press closes one of
        // them.
        if (CloseIfOpen(views, ViewsName.ReceiveCollectionRewardViewModule) || CloseIfOpen(views, ViewsName.PresentGiftViewModule))
        {
            return;
        }
        if (views.IsOpened(ViewsName.ShareViewModule))
        {
            return;
        }
        if (views.IsOpened(ViewsName.StartWelfareViewModule))
        {
            TrackleUtils.ReportTrackle(TrackleTable.VANTORELLE_GAMES_ADS, "scenes=54&action=5&source=0", true);
            views.CloseView(ViewsName.StartWelfareViewModule);
            return;
        }
        // Tested after the screens above, so an open one takes the key before the run can be
        // paused.
        if (GameStarted && !GameOver)
        {
            InGameBackStep();
            return;
        }
        // Between the end of the run and gameOverTimeElapsed the key is swallowed, so a press in
        // that gap cannot leave the run early.
        if (GameStarted && GameOver && !gameOverTimeElapsed)
        {
            return;
        }
        if (TryScreens(views, ScreensAfterRun))
        {
            return;
        }
        if (views.IsOpened(ViewsName.ClimbingTowerViewModule))
        {
            ViewModule? tower = views.GetViewModule<ViewModule>(ViewsName.ClimbingTowerViewModule);
            if (tower is ClimbingTowerViewModule screen)
            {
                screen.OnClickClose(null);
            }
            else
            {
                views.CloseView(ViewsName.ClimbingTowerViewModule);
            }
            return;
        }
        EndOfRunBackStep(views);
    }

    /// <summary>
    /// Returns true when an open screen took the key, closed or not. The row order decides: with
    /// the top view and the shop both open, the top view's Ignore row matches first and the shop
    /// stays open.
    /// </summary>
    private static bool TryScreens(ViewModuleManager views, (string view, BackAction action)[] rows)
    {
        for (int i = 0; i < rows.Length; i++)
        {
            if (views.IsOpened(rows[i].view))
            {
                if (rows[i].action == BackAction.Close)
                {
                    views.CloseView(rows[i].view);
                }
                return true;
            }
        }
        return false;
    }

    /// <summary>
    /// Reports whether it closed something, so the caller can chain calls and stop at the first
    /// hit.
    /// </summary>
    private static bool CloseIfOpen(ViewModuleManager views, string view)
    {
        if (!views.IsOpened(view))
        {
            return false;
        }
        views.CloseView(view);
        return true;
    }

    /// <summary>On the in-place revival: the tower's retain popup, else the checkpoint revival when allowed, else the result.</summary>
    private static void InSituBackStep(ViewModuleManager views)
    {
        if (!InSituResurrectionDataModule.canPhysicisReturn)
        {
            return;
        }
        // The revival screen stays open under the popup. The popup stands in ScreensBeforeRun, so
        // the next press closes it and the one after arrives here again.
        if (ClimbingTowerDataModule.IsClimbing)
        {
            EventSystem.Raise(LocalMessageType.CC_OPEN_RETAIN_VIEW, ClimbTowerRetainViewModule.eOpenType.ClimbTower);
            views.OpenView(ViewsName.ClimbTowerRetainViewModule);
            return;
        }
        views.CloseView(ViewsName.InSituResurrectionViewModule);
        int limit = EndGameTools.RevivalLimit(out string? error);
        // A parse error is only logged; the limit that came with it is still used below.
        if (error is not null)
        {
            Log.Error("archiving cloud parse Error = " + error);
        }
        // Needs both a stored checkpoint and room under the limit; a missing controller counts as
        // no checkpoint and leads to the result.
        if (m_archivingController?.m_currentArchivingData is not null && EndGameTools.CanOfferCheckpoint(limit))
        {
            views.OpenView(ViewsName.ArchivePointResurrectionViewModule);
            return;
        }
        // False for the same reason as on the checkpoint screen: the percentage must not be stored
        // a second time.
        FinishManager.SaveProgress(false);
        views.OpenView(ViewsName.ResultNormalViewModule);
    }

    /// <summary>During play: pause; from the pause (not during the resume count-down): leave, a tower run paying one health.</summary>
    private static void InGameBackStep()
    {
        if (!GamePaused)
        {
            // Only asks for the pause; the next press leaves the run only if GamePaused has become
            // true by then.
            EventSystem.Raise(LocalMessageType.CC_VIEWMODULE_GAMEPAUSE, true);
            return;
        }
        // During the count-down the key neither pauses again nor leaves.
        if (GameHud.isCountdown)
        {
            return;
        }
        if (ClimbingTowerDataModule.IsClimbing)
        {
            // Paid on leaving, not on pausing: with 3 health the first press pauses at 3, and the
            // second makes it 2 and raises the exit.
            PropUtil.health--;
        }
        EventSystem.Raise(LocalMessageType.CC_GAME_ESC, null);
    }

    /// <summary>Below every screen after the run: the double reward given, the results closed, the run left.</summary>
    private static void EndOfRunBackStep(ViewModuleManager views)
    {
        Log.Info("----->end game esc!!");
        if (views.IsOpened(ViewsName.ResultDoubleRewardViewModule))
        {
            if (views.GetViewModule<ViewModule>(ViewsName.ResultDoubleRewardViewModule) is ResultDoubleRewardViewModule reward)
            {
                // The reward is given before the results are closed and the run is left. If the
                // module is not of this type, nothing is given and the exit goes on.
                reward.AddProp(true);
            }
        }
        if (ResultDataModule.IsOpenResult())
        {
            EventSystem.Raise(LocalMessageType.CC_CLOSE_RESULT_BY_PHYSICALRETURN, null);
        }
        // Raised whether or not a result was open, so a press that gets this far always asks to
        // leave the run.
        EventSystem.Raise(LocalMessageType.CC_GAME_ESC, null);
    }
}
