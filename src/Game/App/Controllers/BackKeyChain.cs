
/*
 * Ranks the menu's screens for the back key and pairs each one with the action to run.
 * MenuController.RunBackKeyChain walks the rows from first to last, asks the view manager whether
 * each screen is open, runs the first match and stops. A screen without a row is passed over, and
 * when no listed screen is open the key goes on to the hub step.
 */
using Vantorelle.Game.Core.Modules;

namespace Vantorelle.Game.App.Controllers;

/// <summary>The menu screens the back key acts on, in priority order: the first open one acts and ends the chain.</summary>
public static class BackKeyChain
{
    /// <summary>
    /// Moving a row changes which of several open screens reacts. With TopViewModule and
    /// DialogYesViewModule both open, the first has the earlier row and its action is Nothing, so
    /// the dialog stays open. A Nothing row therefore uses up the key and blocks the rows below it
    /// as well as the hub step that can quit the game; deleting it would let the key through.
    /// </summary>
    public static readonly IReadOnlyList<(string View, BackKeyAction Action)> Rows = new (string, BackKeyAction)[]
    {
        (ViewsName.ExperienceRuleViewModule, BackKeyAction.Close),
        (ViewsName.AccumulateUnlockViewModule, BackKeyAction.Close),
        (ViewsName.VellmarSaleViewModule, BackKeyAction.Close),
        (ViewsName.FillHealthViewModule, BackKeyAction.Close),
        (ViewsName.LocalPloverViewModule, BackKeyAction.ClosePloverOpenTower),
        (ViewsName.LevelRewardViewModule, BackKeyAction.Close),
        (ViewsName.ClimbingTowerViewModule, BackKeyAction.CloseTower),
        (ViewsName.DownLoadViewModule, BackKeyAction.Nothing),
        (ViewsName.RewardLevelGuideViewModule, BackKeyAction.Close),
        (ViewsName.TopViewModule, BackKeyAction.Nothing),
        (ViewsName.DialogYesViewModule, BackKeyAction.Close),
        (ViewsName.DialogViewModule, BackKeyAction.Close),
        (ViewsName.BuyDiamondViewModule, BackKeyAction.Close),
        (ViewsName.BuyDiamondSuccessViewModule, BackKeyAction.Close),
        (ViewsName.GetRoleDialogViewModule, BackKeyAction.Close),
        (ViewsName.ReceiveCollectionRewardViewModule, BackKeyAction.Close),
        (ViewsName.PresentGiftViewModule, BackKeyAction.Close),
        (ViewsName.DialogAllScreenTipsViewModule, BackKeyAction.Close),
        (ViewsName.ProcessViewModule, BackKeyAction.Nothing),
        (ViewsName.RoleFragCollectViewModule, BackKeyAction.Close),
        (ViewsName.ShoppingViewModule, BackKeyAction.Shop),
        (ViewsName.UnlockViewModule, BackKeyAction.Close),
        (ViewsName.RedeemViewModule, BackKeyAction.Close),
        (ViewsName.ResumeProgressViewModule, BackKeyAction.Close),
        (ViewsName.LevelInformationFlowViewModule, BackKeyAction.Close),
        (ViewsName.DialogChoiceCountryViewModule, BackKeyAction.Close),
        (ViewsName.DialogChangeNameViewModule, BackKeyAction.Close),
        (ViewsName.RecommendLevelViewModule, BackKeyAction.Close),
        (ViewsName.LeaderboardViewModule, BackKeyAction.HomeTab),
        (ViewsName.SingleLeaderboardViewModule, BackKeyAction.Close),
        (ViewsName.SelectLanguageViewModule, BackKeyAction.Close),
        (ViewsName.SettingsViewModule, BackKeyAction.HomeTab),
    };
}
