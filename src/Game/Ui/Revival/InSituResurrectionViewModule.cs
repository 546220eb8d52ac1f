/*
 * Offers a revival on the spot and carries it out. RefreshUI picks one of two panels, privilege or
 * super hearts, from the run state held in InSituResurrectionDataModule, and runs again on
 * OnTimeChanged or when the privilege ends. Both ways of reviving grant a ball or health, update
 * the run's counters and end in HandOver, which closes the screen and resumes the game; the paid
 * way plays the cost animation first. The static flag canPhysicisReturn gates the click handlers,
 * so one accepted revival shuts out further clicks until the next opening.
 */
using System.Globalization;
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Engine.Scene;
using Vantorelle.Engine.Ui;
using Vantorelle.Game.Core.Dates;
using Vantorelle.Game.Core.Events;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Platform;
using Vantorelle.Game.Run.Ball;
using Vantorelle.Game.Run.Control;
using Vantorelle.Game.Ui.Common;
using static Vantorelle.Game.Ui.Revival.RevivalTexts;

namespace Vantorelle.Game.Ui.Revival;

/// <summary>
/// The in-place revival: continue from the point of death for super hearts (1, 2, 4, 8) or with the
/// revive privilege (two uses a run). Rebuilt on every opening, destroyed on closing.
/// </summary>
public sealed class InSituResurrectionViewModule : RevivalOfferViewModule
{
    public const int HeartText = 211;
    public const int ProgressText = 330;
    public const int Explain2Text = 335;
    public const int Explain1Text = 397;
    public const int PrivilegeUsesText = 407;
    public const int PrivilegeTimeText = 408;

    /// <summary>
    /// Price of the revival on offer, fixed in OnOpen. Raising reviveNum does not change it, so the
    /// check, the payment and the animated label all use the price the player was shown.
    /// </summary>
    private int mConsumeHeart = 1;

    public override string GetName() => ViewsName.InSituResurrectionViewModule;

    public int ConsumeHeart => mConsumeHeart;

    protected override string TemplatePath => RevivalOfferTemplates.InSituPath;

    protected override void OnTimeChanged() => RefreshUI();

    public override void OnOpen()
    {
        // The flag is static and an earlier revival leaves it false, so without this line the
        // click handlers of the reopened screen would return at once.
        InSituResurrectionDataModule.canPhysicisReturn = true;
        // Must come before RefreshUI, which prints the price: two paid revivals in this run give
        // 2^2 = 4.
        mConsumeHeart = InSituResurrectionDataModule.CalculateRequiredNum();
        RefreshUI();
        Set(L("progress"), FormatText(ProgressText, FinishManager.ProgressPercentage));
        Bind(O("close"), OnClickClose);
        Bind(O("btn"), OnClickUse);
        Bind(O("btn_privilege"), OnClickPrivilege);
        Report(1);
    }

    public void RefreshUI()
    {
        if (mGO is null)
        {
            return;
        }
        if (InSituResurrectionDataModule.CanUsePrivilege())
        {
            Show(O("privalege"), true);
            Show(O("none_privilege"), false);
            Set(L("explain_privilege"), FormatText(PrivilegeUsesText, InSituResurrectionDataModule.privilegeNum));
            // The result can be ignored, because CanUsePrivilege has just parsed the same stored
            // start successfully.
            InSituResurrectionDataModule.TryPrivilegeStart(out DateTime start);
            DateTime end = start.AddDays(InSituResurrectionDataModule.PrivilegeDays);
            // RefreshUI can run many times on one root; this check keeps it to a single watcher,
            // which switches the panel when the window closes.
            if (mGO.GetComponent<TweenTime>() is null)
            {
                TweenTime watcher = mGO.AddComponent<TweenTime>();
                watcher.m_startTime = start;
                watcher.m_endTime = end;
                watcher.onFinished = OnPrivilegeOver;
            }
            (int days, int hours) = InSituResurrectionDataModule.DaysAndHours(end.AddHours(1) - DateTimeTool.NowTime);
            // The hour added to the end rounds the whole hours up: with 30 minutes left, 1 h 30
            // min is shown as 0 days and 1 hour.
            Set(L("time"), FormatText(PrivilegeTimeText, days, hours));
            Set(L("btn_privilege_label"), Text(HeartText));
        }
        else
        {
            Show(O("none_privilege"), true);
            Show(O("privalege"), false);
            Set(L("super_heart_num"), PropUtil.Super_Heart.ToString(CultureInfo.InvariantCulture));
            Set(L("btn_label"), Format("{0}(-{1})", Text(HeartText), mConsumeHeart));
            Set(L("explain_1"), Text(Explain1Text));
            Set(L("explain_2"), Text(Explain2Text));
        }
    }

    private void OnPrivilegeOver()
    {
        // Dropping the privilege before the refresh makes CanUsePrivilege fail, so the same screen
        // goes on with the super-heart panel.
        PropUtil.Revive_Privilege = 0;
        RefreshUI();
    }

    /// <summary>Revives for super hearts; with too few (the privilege ended while open) nothing is spent and the super-heart offer opens.</summary>
    public void OnClickUse(GameObject? go)
    {
        if (!InSituResurrectionDataModule.canPhysicisReturn)
        {
            return;
        }
        if (PropUtil.Super_Heart < mConsumeHeart)
        {
            Log.Warning("INSR: WARNING: " + PropUtil.Super_Heart + " super hearts do not cover " + mConsumeHeart + "; the super-heart offer opens");
            CloseSelf();
            Views.OpenView(ViewsName.PurchaseSuperHeartViewModule);
            return;
        }
        GrantForRevival();
        PropUtil.Super_Heart -= mConsumeHeart;
        // Clicks are blocked before the animation starts, because the screen stays open until it
        // ends and a second press would pay again.
        DisableAnyClick();
        Set(L("label_sub"), Format("-{0}", mConsumeHeart));
        PlaySubAni();
        // Raises the price for the next opening: reviveNum 0, 1, 2, 3 costs 1, 2, 4, 8, and the
        // cap keeps it at 8 from then on.
        InSituResurrectionDataModule.reviveNum = Math.Min(InSituResurrectionDataModule.reviveNum + 1, InSituResurrectionDataModule.MaxReviveNum);
        Report(2);
    }

    public void OnClickPrivilege(GameObject? go)
    {
        if (!InSituResurrectionDataModule.canPhysicisReturn)
        {
            return;
        }
        GrantForRevival();
        // Takes one of the run's two uses and leaves reviveNum alone, so the super-heart price
        // does not rise.
        InSituResurrectionDataModule.privilegeNum--;
        InSituResurrectionDataModule.canPhysicisReturn = false;
        HandOver();
    }

    /// <summary>Declines: in the tower the retain popup is asked for; else the checkpoint revival when it may follow, else the result.</summary>
    public void OnClickClose(GameObject? go)
    {
        if (!InSituResurrectionDataModule.canPhysicisReturn)
        {
            return;
        }
        if (ClimbingTowerDataModule.IsClimbing)
        {
            EventSystem.Raise(LocalMessageType.CC_OPEN_RETAIN_VIEW, ClimbTowerRetainViewModule.eOpenType.ClimbTower);
            return;
        }
        int limit = EndGameTools.RevivalLimit(out string? error);
        if (error is not null)
        {
            Log.Error("archiving cloud parse Error = " + error);
        }
        // Both are needed: a checkpoint stored for this run and a limit that still allows the
        // offer. An error from reading the limit is only logged, and the returned limit is used
        // all the same.
        if (GameManager.m_archivingController?.m_currentArchivingData is not null && EndGameTools.CanOfferCheckpoint(limit))
        {
            CloseSelf();
            Views.OpenView(ViewsName.ArchivePointResurrectionViewModule);
        }
        else
        {
            FinishManager.SaveProgress(false);
            Views.OpenView(ViewsName.ResultNormalViewModule);
            CloseSelf();
        }
        Report(4);
    }

    private static void GrantForRevival()
    {
        if (ClimbingTowerDataModule.IsClimbing)
        {
            PropUtil.health += 1;
            ClimbingTowerDataModule? tower = Singleton<DataModuleManager>.GetSingleton().GetDataModule<ClimbingTowerDataModule>(DataNames.ClimbingTowerDataModule);
            TrackleUtils.ReportTrackle(TrackleTable.VANTORELLE_GAMES_ACTIVITY1, string.Format(CultureInfo.InvariantCulture,
                "scenes=19&action={0}&source={1}", TowerBand(FinishManager.ProgressPercentage), tower?.CurrentLevelIndex ?? 1), true);
        }
        else
        {
            PropUtil.addProp(PropUtil.ID_BALL, 1);
        }
    }

    public void DisableAnyClick()
    {
        if (Find<UIBoxCollider>(m_objects, "close") is { } collider)
        {
            collider.Enabled = false;
        }
        foreach (string name in new[] { "btn", "btn_privilege" })
        {
            if (Find<UIButton>(m_objects, name) is { } button)
            {
                button.IsEnabled = false;
            }
            if (Find<UIBoxCollider>(m_objects, name) is { } box)
            {
                box.Enabled = false;
            }
        }
        InSituResurrectionDataModule.canPhysicisReturn = false;
    }

    public void PlaySubAni()
    {
        GameObject? label = O("label_sub");
        TweenAlpha? alpha = label?.GetComponent<TweenAlpha>();
        TweenPosition? position = label?.GetComponent<TweenPosition>();
        // The end of the fade triggers the hand-over, so without a fade the revival must go on at
        // once or the game would not resume; the rise is optional.
        if (alpha is null)
        {
            HandOver();
            return;
        }
        alpha.OnFinished.Clear();
        EventDelegate.Add(alpha.OnFinished, HandOver, oneShot: true);
        position?.ResetToBeginning();
        alpha.ResetToBeginning();
        position?.PlayForward();
        alpha.PlayForward();
    }

    private void HandOver()
    {
        CloseSelf();
        GameManager.archivingType = EArchivingType.InSitu;
        GameManager.ArchivingEndGame(true);
    }

    /// <summary>4 or 6 (checkpoint reached or not); a decline short of super hearts 5 or 7.</summary>
    private void Report(int action)
    {
        bool checkpoint = GameManager.m_archivingController?.m_currentArchivingData is not null;
        // Only a decline can count as short: declining with 1 super heart at a price of 2 gives 5
        // with a checkpoint and 7 without.
        bool short_ = action == 4 && PropUtil.Super_Heart < mConsumeHeart;
        int state = short_ ? (checkpoint ? 5 : 7) : (checkpoint ? 4 : 6);
        Pops(state, action, 0);
    }

    public override void OnClose()
    {
        DestroyCopiedRoot(mGO, RevivalOfferTemplates.InSituPath);
        mGO = null;
        m_objects = new();
    }
}
