/*
 * Supplies the string keys that identify screens. A screen hands out its key through
 * Module.GetName, and code that wants the screen must pass the same characters, so both sides
 * should take the constant from here instead of typing the text. No value occurs twice, and a new
 * entry must keep it so: a RegisterAble registry replaces the earlier entry when a key is
 * registered again. Because the fields are const, their values are copied into calling assemblies
 * at compile time, and a changed value reaches those only when they are rebuilt.
 */
namespace Vantorelle.Game.Core.Modules;

/// <summary>
/// Registry names of the screens. ReslutViewModle and Main3DViewModule name no registered screen;
/// ProcessViewModule and ClimbTowerRetainViewModule differ from their field names.
/// </summary>
public static class ViewsName
{
    public const string LoginViewModule = "LoginViewModule";
    public const string SelectLanguageViewModule = "SelectLanguageViewModule";
    public const string LoadingViewModule = "LoadingViewModule";
    public const string MainViewModule = "MainViewModule";
    public const string SettingsViewModule = "SettingsViewModule";
    public const string TopViewModule = "TopViewModule";
    /// <summary>
    /// The spelling is the same in the value, so "ResultViewModule" is a different key and does not
    /// match this one.
    /// </summary>
    public const string ReslutViewModle = "ReslutViewModle";
    public const string PromptViewModule = "PromptViewModule";
    public const string TutorialViewModule = "TutorialViewModule";
    /// <summary>
    /// The key is the value "ProcessingViewModule"; nameof(ProcessViewModule) gives
    /// "ProcessViewModule", which equals no value in this class.
    /// </summary>
    public const string ProcessViewModule = "ProcessingViewModule";
    public const string ShoppingViewModule = "ShoppingViewModule";
    public const string DialogViewModule = "DialogViewModule";
    public const string DialogYesViewModule = "DialogYesViewModule";
    public const string UnlockViewModule = "UnlockViewModule";
    public const string RedeemViewModule = "RedeemViewModule";
    public const string RewardLevelGuideViewModule = "RewardLevelGuideViewModule";
    public const string ResumeProgressViewModule = "ResumeProgressViewModule";
    public const string ShareViewModule = "ShareViewModule";
    public const string LeaderboardViewModule = "LeaderboardViewModule";
    public const string SingleLeaderboardViewModule = "SingleLeaderboardViewModule";
    public const string DialogChangeNameViewModule = "DialogChangeNameViewModule";
    public const string DialogChoiceCountryViewModule = "DialogChoiceCountryViewModule";
    public const string LevelListViewModule = "LevelListViewModule";
    public const string DownLoadViewModule = "DownLoadViewModule";
    public const string DialogAllScreenTipsViewModule = "DialogAllScreenTipsViewModule";
    public const string Main3DViewModule = "Main3DViewModule";
    /// <summary>
    /// DataNames has a key with the same stem and the ending "DataModule"; the strings differ, so
    /// this one passed to GetDataModule does not find that module.
    /// </summary>
    public const string ResultWelfareViewModule = "ResultWelfareViewModule";
    public const string StartWelfareViewModule = "StartWelfareViewModule";
    public const string LocalPloverViewModule = "LocalPloverViewModule";
    public const string PresentGiftViewModule = "PresentGiftViewModule";
    public const string ReceiveCollectionRewardViewModule = "ReceiveCollectionRewardViewModule";
    /// <summary>
    /// Lacks the "ViewModule" ending, so code that picks out screen keys by that suffix would miss
    /// it.
    /// </summary>
    public const string FirstCollectFragUI = "FirstCollectFragUI";
    public const string ResultNormalViewModule = "ResultNormalViewModule";
    public const string ResultDoubleRewardViewModule = "ResultDoubleRewardViewModule";
    public const string ResultCountDownViewModule = "ResultCountDownViewModule";
    public const string ResultLevelViewModule = "ResultLevelViewModule";
    public const string FragPopUpViewModule = "FragPopUpViewModule";
    public const string SpringSaleViewModule = "SpringSaleViewModule";
    public const string RoleFragCollectViewModule = "RoleFragCollectViewModule";
    public const string RedeemPresentViewModule = "RedeemPresentViewModule";
    public const string ToastViewModule = "ToastViewModule";
    public const string ArchivingPopViewModule = "ArchivingPopViewModule";
    public const string RecommendLevelViewModule = "RecommendLevelViewModule";
    public const string LevelRewardViewModule = "LevelRewardViewModule";
    public const string ArchivePointResurrectionViewModule = "ArchivePointResurrectionViewModule";
    public const string InSituResurrectionViewModule = "InSituResurrectionViewModule";
    public const string PurchaseSuperHeartViewModule = "PurchaseSuperHeartViewModule";
    public const string PurchaseInfiniteBallViewModule = "PurchaseInfiniteBallViewModule";
    public const string LevelInformationFlowViewModule = "LevelInformationFlowViewModule";
    public const string TicketsUseUpViewModule = "TicketsUseUpViewModule";
    public const string ReceiveUnlockLevelFragViewModule = "ReceiveUnlockLevelFragViewModule";
    /// <summary>
    /// Easily confused with ClimbTowerRetainViewModule, whose value is "ClimbTowerViewModule";
    /// swapping the two still compiles but addresses a different entry.
    /// </summary>
    public const string ClimbingTowerViewModule = "ClimbingTowerViewModule";
    public const string FillHealthViewModule = "FillHealthViewModule";
    /// <summary>
    /// The value drops "Retain" and differs from the ClimbingTowerViewModule key only by "ing", so
    /// compare values, not field names, when tracing a key seen at run time.
    /// </summary>
    public const string ClimbTowerRetainViewModule = "ClimbTowerViewModule";
    public const string VellmarSaleViewModule = "VellmarSaleViewModule";
    public const string PlayPackageViewModule = "PlayPackageViewModule";
    public const string ExperienceRuleViewModule = "ExperienceRuleViewModule";
    public const string AccumulateUnlockViewModule = "AccumulateUnlockViewModule";
    public const string BuyDiamondViewModule = "BuyDiamondViewModule";
    public const string BuyDiamondSuccessViewModule = "BuyDiamondSuccessViewModule";
    public const string LevelSetViewModule = "LevelSetViewModule";
    /// <summary>
    /// Has "Dialog" in the middle, while DialogViewModule and DialogYesViewModule begin with it; a
    /// prefix test for dialogs would not match this key.
    /// </summary>
    public const string GetRoleDialogViewModule = "GetRoleDialogViewModule";
}
