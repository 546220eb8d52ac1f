using Vantorelle.Engine.Diagnostics;
using Vantorelle.Engine.Scene;
using Vantorelle.Engine.Ui;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Core.Views;

namespace Vantorelle.Desktop;

/// <summary>At the end of a run, the texts the open unlock, diamond, experience, role, revival, shop and offer screens show, one line a screen (window tests read them).</summary>
internal static class ScreenTexts
{
    private static readonly string[] Screens =
    [
        ViewsName.UnlockViewModule, ViewsName.AccumulateUnlockViewModule, ViewsName.BuyDiamondViewModule, ViewsName.BuyDiamondSuccessViewModule,
        ViewsName.LevelInformationFlowViewModule, ViewsName.ReceiveUnlockLevelFragViewModule,
        ViewsName.RoleFragCollectViewModule,
        ViewsName.ArchivePointResurrectionViewModule, ViewsName.ArchivingPopViewModule, ViewsName.InSituResurrectionViewModule,
        ViewsName.PurchaseSuperHeartViewModule, ViewsName.PurchaseInfiniteBallViewModule,
        ViewsName.ShoppingViewModule, ViewsName.PlayPackageViewModule, ViewsName.VellmarSaleViewModule,
        ViewsName.RoleFragCollectViewModule, ViewsName.LevelSetViewModule, ViewsName.DownLoadViewModule,
        ViewsName.FragPopUpViewModule, ViewsName.GetRoleDialogViewModule, ViewsName.RedeemPresentViewModule, ViewsName.SpringSaleViewModule,
        ViewsName.ResultDoubleRewardViewModule, ViewsName.ResultWelfareViewModule, ViewsName.ResultCountDownViewModule,
        ViewsName.ClimbingTowerViewModule, ViewsName.LevelRewardViewModule, ViewsName.ClimbTowerRetainViewModule, ViewsName.FillHealthViewModule,
        ViewsName.StartWelfareViewModule, ViewsName.PresentGiftViewModule, ViewsName.LocalPloverViewModule,
        ViewsName.LeaderboardViewModule, ViewsName.SingleLeaderboardViewModule, ViewsName.DialogYesViewModule,
    ];

    public static void LogOpenScreens()
    {
        ViewModuleManager views = Singleton<ViewModuleManager>.GetSingleton();
        foreach (string name in Screens)
        {
            if (!views.IsOpened(name) || views.GetViewGameObject(name) is not { } root)
            {
                continue;
            }
            var parts = new List<string>();
            foreach (UILabel label in root.GetComponentsInChildren<UILabel>())
            {
                if (label.GameObject.ActiveInHierarchy && label.Text.Length > 0)
                {
                    parts.Add(label.GameObject.Name + "=" + label.Text);
                }
            }
            Log.Info("Screen " + name + ": " + string.Join(" | ", parts));
        }
    }
}
