using System.Globalization;
using System.Numerics;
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
        foreach (string name in (string[])[ViewsName.SettingsViewModule, ViewsName.ShoppingViewModule, ViewsName.LevelListViewModule])
        {
            if (views.IsOpened(name) && views.GetViewGameObject(name) is { } root)
            {
                LogShownRows(name, root);
            }
        }
    }

    /// <summary>
    /// The labels of a screen's scrolling list that stand wholly inside the list's view, top to
    /// bottom, and the lowest row there is: what a player can read after scrolling.
    /// </summary>
    private static void LogShownRows(string name, GameObject root)
    {
        foreach (UIScrollView view in root.GetComponentsInChildren<UIScrollView>())
        {
            if (!view.CanMoveVertically)
            {
                continue;
            }
            var shown = new List<(float Y, string Text)>();
            float lowest = float.MaxValue, highest = float.MinValue;
            string lowestName = string.Empty, highestName = string.Empty;
            Vector3 lowestCentre = Vector3.Zero, highestCentre = Vector3.Zero;
            foreach (UILabel label in view.GameObject.GetComponentsInChildren<UILabel>())
            {
                if (!label.GameObject.ActiveInHierarchy || label.Text.Length == 0)
                {
                    continue;
                }
                Vector3[] corners = label.WorldCorners;
                float y = view.Transform.InverseTransformPoint(corners[0]).Y;
                if (y < lowest)
                {
                    lowest = y;
                    lowestName = label.GameObject.Name;
                    lowestCentre = (corners[0] + corners[2]) * 0.5f;
                }
                if (view.Panel.IsVisibleWorld(corners[0]) && view.Panel.IsVisibleWorld(corners[2]))
                {
                    shown.Add((y, label.GameObject.Name + "=" + label.Text));
                    if (y > highest)
                    {
                        highest = y;
                        highestName = label.GameObject.Name;
                        highestCentre = (corners[0] + corners[2]) * 0.5f;
                    }
                }
            }
            shown.Sort((a, b) => b.Y.CompareTo(a.Y));
            // The lowest label's centre in window pixels from the top-left corner, where a test looks for its text.
            Log.Info("Shown in " + name + "/" + view.GameObject.Name + " (lowest label " + lowestName + " at " + Where(lowestCentre) + "): " + string.Join(" | ", shown.Select(s => s.Text)));
            // The highest label wholly inside the view: where a test looks for the list's first row, drawn and not covered.
            Log.Info("Top of " + name + "/" + view.GameObject.Name + ": " + highestName + " at " + Where(highestCentre));
        }
    }

    /// <summary>A point in window pixels from the top-left corner.</summary>
    private static string Where(Vector3 world)
    {
        Vector3 at = UICamera.MainCamera?.WorldToScreenPoint(world) ?? Vector3.Zero;
        return ((int)at.X).ToString(CultureInfo.InvariantCulture) + "," + ((int)(UIScreen.Height - at.Y)).ToString(CultureInfo.InvariantCulture);
    }
}
