using System.Numerics;
using Vantorelle.Engine.Scene;
using Vantorelle.Engine.Ui;
using Vantorelle.Game.Core.Dates;
using Vantorelle.Game.Core.Events;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Run.Ball;
using Vantorelle.Game.Run.Control;
using Vantorelle.Game.Ui.Common;
using static Vantorelle.Game.Ui.Revival.RevivalTexts;

namespace Vantorelle.Game.Ui.Revival;

/// <summary>
/// The super-heart offer after a death the super hearts do not cover: how many are missing, the
/// revive privilege, and the sale marks of the first days after installation. Closing leads on to
/// the checkpoint revival or the result (in the tower: the retain popup). Rebuilt on every opening.
/// </summary>
public class PurchaseSuperHeartViewModule : RevivalOfferViewModule
{
    public const int ProgressText = 330;
    public const int MissingText = 343;
    public const int SaleDaysText = 399;
    public const int PrivilegeDaysText = 401;
    public const int PrivilegeUsesText = 402;
    public const int SaleLeftText = 403;
    public const int SaleText = 426;
    public const int NoSaleText = 427;

    /// <summary>The word on both sale tags.</summary>
    public const int SaleTagText = 428;

    /// <summary>The sale's watcher and texts count to five days after installation, while the sale lasts three.</summary>
    public const int SaleCountDays = 5;

    private static readonly string[] SaleMarks = { "sale_tag_1", "sale_tag_2", "num_1_add", "num_2_add" };


    public override string GetName() => ViewsName.PurchaseSuperHeartViewModule;

    protected override string TemplatePath => RevivalOfferTemplates.SuperHeartPath;

    protected override void OnTimeChanged() => RefreshTime();

    public override void OnOpen()
    {
        if (mGO is not null && InSituResurrectionDataModule.IsInSaleTime() && InSituResurrectionDataModule.TryInstallTime(out DateTime install))
        {
            TweenTime sale = mGO.AddComponent<TweenTime>();
            sale.m_startTime = install;
            sale.m_endTime = install.AddDays(SaleCountDays);
            sale.onFinished = RefreshTime;
        }
        if (mGO is not null && InSituResurrectionDataModule.IsInRevivePrivilege() && InSituResurrectionDataModule.TryPrivilegeStart(out DateTime start))
        {
            TweenTime privilege = mGO.AddComponent<TweenTime>();
            privilege.m_startTime = start;
            privilege.m_endTime = start.AddDays(InSituResurrectionDataModule.PrivilegeDays);
            privilege.onFinished = OnPrivilegeOver;
        }
        Set(L("explain_1"), FormatText(MissingText, InSituResurrectionDataModule.CalculateRequiredNum() - PropUtil.Super_Heart));
        Set(L("item_3_explain_1"), FormatText(PrivilegeDaysText, InSituResurrectionDataModule.PrivilegeDays));
        Set(L("item_3_explain_2"), FormatText(PrivilegeUsesText, InSituResurrectionDataModule.PrivilegeUsesPerRun));
        RefreshTime();
        Set(L("performance"), FormatText(ProgressText, FinishManager.ProgressPercentage));
        Bind(O("close"), OnClickClose);
        bool checkpoint = GameManager.m_archivingController?.m_currentArchivingData is not null;
        Pops(checkpoint ? 5 : 7, 1, 0);
    }

    private void OnPrivilegeOver()
    {
        PropUtil.Revive_Privilege = 0;
        RefreshTime();
    }

    /// <summary>The sale marks and time left during the sale; a privilege hides the time lines and lowers its block.</summary>
    public void RefreshTime()
    {
        if (mGO is null)
        {
            return;
        }
        GameObject? block = O("item_3_explain");
        if (InSituResurrectionDataModule.IsInSaleTime() && InSituResurrectionDataModule.TryInstallTime(out DateTime install))
        {
            foreach (string mark in SaleMarks)
            {
                Show(O(mark), true);
            }
            Set(L("explain_2"), Text(SaleText));
            Set(L("num_1_add"), Text(SaleTagText));
            Set(L("num_2_add"), Text(SaleTagText));
            (int days, int hours) = InSituResurrectionDataModule.DaysAndHours(install.AddDays(SaleCountDays).AddHours(1) - DateTimeTool.NowTime);
            Show(O("explain_3"), true);
            Set(L("explain_3"), FormatText(SaleDaysText, days, hours));
            Set(L("item_3_explain_3"), FormatText(SaleLeftText, days));
            Show(O("item_3_explain_3"), true);
            Place(block, Vector3.Zero);
        }
        else
        {
            foreach (string mark in SaleMarks)
            {
                Show(O(mark), false);
            }
            Set(L("explain_2"), Text(NoSaleText));
            Show(O("item_3_explain_3"), false);
            Show(O("explain_3"), false);
            Place(block, RevivalOfferTemplates.PrivilegeBlockLow);
        }
        if (InSituResurrectionDataModule.IsInRevivePrivilege())
        {
            Show(O("item_3_explain_3"), false);
            Show(O("explain_3"), false);
            Place(block, RevivalOfferTemplates.PrivilegeBlockLow);
        }
    }

    private static void Place(GameObject? go, Vector3 at)
    {
        if (go is not null)
        {
            go.Transform.LocalPosition = at;
        }
    }

    /// <summary>
    /// The close button (and the back key): in the tower the retain popup is asked for and this stays;
    /// elsewhere the checkpoint revival opens when a checkpoint was reached, else the gems and crowns are saved and the result opens.
    /// </summary>
    public virtual void OnClickClose(GameObject? button)
    {
        if (ClimbingTowerDataModule.IsClimbing)
        {
            EventSystem.Raise(LocalMessageType.CC_OPEN_RETAIN_VIEW, ClimbTowerRetainViewModule.eOpenType.ClimbTower);
            return;
        }
        CloseSelf();
        if (GameManager.m_archivingController?.m_currentArchivingData is not null)
        {
            Views.OpenView(ViewsName.ArchivePointResurrectionViewModule);
            return;
        }
        FinishManager.SaveProgress(false);
        Views.OpenView(ViewsName.ResultNormalViewModule);
    }

    public override void OnClose()
    {
        DestroyCopiedRoot(mGO, RevivalOfferTemplates.SuperHeartPath);
        mGO = null;
        m_objects = new();
    }
}
