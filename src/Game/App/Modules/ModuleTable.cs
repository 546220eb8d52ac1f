using Vantorelle.Game.App.Loading;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Data.Localization;
using Vantorelle.Game.Ui.Common;
using Vantorelle.Game.Ui.Menu;
using Vantorelle.Game.Ui.Result;
using Vantorelle.Game.Ui.Revival;
using Vantorelle.Game.Ui.Shop;

namespace Vantorelle.Game.App.Modules;

/// <summary>
/// What the game registers at start-up, in registration order: every data module and every screen
/// with the factory that builds it. Every line is the real class (a test keeps it so); a new module
/// or screen is registered by adding its line here.
/// </summary>
public static class ModuleTable
{
    public static readonly IReadOnlyList<(string Name, Func<DataModule> Create)> DataModules = new (string, Func<DataModule>)[]
    {
        (DataNames.HomePageDataModule, () => new HomePageDataModule()),
        (DataNames.PloverDataModule, () => new PloverDataModule()),
        (DataNames.GameDateModule, () => new GameDateModule()),
        (DataNames.PlayerDataModule, () => new Vantorelle.Game.Core.Persist.PlayerDataModule()),
        (DataNames.LanguageDataModule, () => new LanguageDataModule()),
        (DataNames.LoginDataModule, () => new LoginDataModule()),
        (DataNames.PropsDataModule, () => new PropsDataModule()),
        (DataNames.LevelListDataModule, () => new LevelListDataModule()),
        (DataNames.LotteryDataModule, () => new LotteryDataModule()),
        (DataNames.BallDataModule, () => new Vantorelle.Game.Run.Ball.BallManager()),
        (DataNames.ResultWelfareDataModule, () => new ResultWelfareDataModule()),
        (DataNames.StartWelfareDataModule, () => new StartWelfareDataModule()),
        (DataNames.LocalPloverDataModule, () => new LocalPloverDataModule()),
        (DataNames.PresentGiftDataModule, () => new PresentGiftDataModule()),
        (DataNames.ResultDataModule, () => new ResultDataModule()),
        (DataNames.RoleFragCollectDataModule, () => new RoleFragCollectDataModule()),
        (DataNames.RecommendLevelDataModule, () => new RecommendLevelDataModule()),
        (DataNames.LevelRewardDataModule, () => new LevelRewardDataModule()),
        (DataNames.ArchivePointResurrectionDataModule, () => new ArchivePointResurrectionDataModule()),
        (DataNames.InSituResurrectionDataModule, () => new InSituResurrectionDataModule()),
        (DataNames.LevelInformationDataModule, () => new LevelInformationDataModule()),
        (DataNames.ReceiveUnlockLevelFragDataModule, () => new ReceiveUnlockFragDataModule()),
        (DataNames.ClimbingTowerDataModule, () => new ClimbingTowerDataModule()),
        (DataNames.VellmarSaleDataModule, () => new VellmarSaleDataModule()),
        (DataNames.UnlockDataModule, () => new UnlockDataModule()),
        (DataNames.PlayPackageDataModule, () => new PlayPackageDataModule()),
        (DataNames.ShopDataModule, () => new ShopDataModule()),
        (DataNames.BuyDiamondDataModule, () => new BuyDiamondDataModule()),
        (DataNames.LevelSetDataModule, () => new LevelSetDataModule()),
    };

    public static readonly IReadOnlyList<(string Name, Func<ViewModule> Create)> ViewModules = new (string, Func<ViewModule>)[]
    {
        (ViewsName.LoadingViewModule, () => new LoadingViewModule()),
        (ViewsName.MainViewModule, () => new MainViewModule()),
        (ViewsName.LoginViewModule, () => new LoginViewModule()),
        (ViewsName.SettingsViewModule, () => new SettingViewModule()),
        (ViewsName.SelectLanguageViewModule, () => new SelectLanguageViewModule()),
        (ViewsName.TopViewModule, () => new TopViewModule()),
        (ViewsName.PromptViewModule, () => new PromptViewModule()),
        (ViewsName.TutorialViewModule, () => new TutorialViewModule()),
        (ViewsName.ProcessViewModule, () => new ProcessingViewModule()),
        (ViewsName.DialogViewModule, () => new DialogViewModule()),
        (ViewsName.DialogYesViewModule, () => new DialogYesViewModule()),
        (ViewsName.ShoppingViewModule, () => new ShoppingViewModule()),
        (ViewsName.UnlockViewModule, () => new UnlockViewModule()),
        (ViewsName.RedeemViewModule, () => new RedeemViewModule()),
        (ViewsName.RewardLevelGuideViewModule, () => new RewardLevelGuideViewModule()),
        (ViewsName.ResumeProgressViewModule, () => new ResumeProgressViewModule()),
        (ViewsName.ShareViewModule, () => new ShareViewModule()),
        (ViewsName.LeaderboardViewModule, () => new LeaderboardViewModule()),
        (ViewsName.DialogChoiceCountryViewModule, () => new DialogChoiceCountryViewModule()),
        (ViewsName.DialogChangeNameViewModule, () => new DialogChangeNameViewModule()),
        (ViewsName.LevelListViewModule, () => new LevelListViewModule()),
        (ViewsName.DownLoadViewModule, () => new DownLoadViewModule()),
        (ViewsName.SingleLeaderboardViewModule, () => new SingleLeaderboardViewModule()),
        (ViewsName.DialogAllScreenTipsViewModule, () => new DialogAllScreenTipsViewModule()),
        (ViewsName.ResultWelfareViewModule, () => new ResultWelfareViewModule()),
        (ViewsName.StartWelfareViewModule, () => new StartWelfareViewModule()),
        (ViewsName.LocalPloverViewModule, () => new LocalPloverViewModule()),
        (ViewsName.PresentGiftViewModule, () => new PresentGiftViewModule()),
        (ViewsName.ReceiveCollectionRewardViewModule, () => new ReceiveCollectionRewardViewModule()),
        (ViewsName.FirstCollectFragUI, () => new FirstCollectFragUI()),
        (ViewsName.ResultNormalViewModule, () => new ResultNormalViewModule()),
        (ViewsName.ResultDoubleRewardViewModule, () => new ResultDoubleRewardViewModule()),
        (ViewsName.ResultCountDownViewModule, () => new ResultCountDownViewModule()),
        (ViewsName.ResultLevelViewModule, () => new ResultLevelViewModule()),
        (ViewsName.FragPopUpViewModule, () => new FragPopupViewModule()),
        (ViewsName.SpringSaleViewModule, () => new SpringSaleViewModule()),
        (ViewsName.RoleFragCollectViewModule, () => new RoleFragCollectViewModule()),
        (ViewsName.RedeemPresentViewModule, () => new RedeemPresentViewModule()),
        (ViewsName.ToastViewModule, () => new ToastViewModule()),
        (ViewsName.ArchivingPopViewModule, () => new ArchivingPopViewModule()),
        (ViewsName.RecommendLevelViewModule, () => new RecommendLevelViewModule()),
        (ViewsName.LevelRewardViewModule, () => new LevelRewardViewModule()),
        (ViewsName.ArchivePointResurrectionViewModule, () => new ArchivePointResurrectionViewModule()),
        (ViewsName.InSituResurrectionViewModule, () => new InSituResurrectionViewModule()),
        (ViewsName.PurchaseSuperHeartViewModule, () => new PurchaseSuperHeartViewModule()),
        (ViewsName.PurchaseInfiniteBallViewModule, () => new PurchaseInfiniteBallViewModule()),
        (ViewsName.LevelInformationFlowViewModule, () => new LevelInformationFlowViewModule()),
        (ViewsName.TicketsUseUpViewModule, () => new TicketsUseUpViewModule()),
        (ViewsName.ReceiveUnlockLevelFragViewModule, () => new ReceiveUnlockLevelViewModule()),
        (ViewsName.ClimbingTowerViewModule, () => new ClimbingTowerViewModule()),
        (ViewsName.FillHealthViewModule, () => new FillHealthViewModule()),
        (ViewsName.ClimbTowerRetainViewModule, () => new ClimbTowerRetainViewModule()),
        (ViewsName.VellmarSaleViewModule, () => new VellmarSaleViewModule()),
        (ViewsName.PlayPackageViewModule, () => new PlayPackageViewModule()),
        (ViewsName.ExperienceRuleViewModule, () => new ExperienceRuleViewModule()),
        (ViewsName.AccumulateUnlockViewModule, () => new AccumulateUnlockViewModule()),
        (ViewsName.BuyDiamondViewModule, () => new BuyDiamondViewModule()),
        (ViewsName.BuyDiamondSuccessViewModule, () => new BuyDiamondSuccessViewModule()),
        (ViewsName.LevelSetViewModule, () => new LevelSetViewModule()),
        (ViewsName.GetRoleDialogViewModule, () => new GetRoleDialogViewModule()),
    };
}
