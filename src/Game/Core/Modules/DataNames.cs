/*
 * Supplies the string keys under which data modules are filed in and fetched from
 * DataModuleManager. A module returns its constant from GetName, RegisterDataModule stores it
 * under that string, and GetDataModule looks it up by the same string. The match is exact and
 * case-sensitive, and an unknown key or a module of another type gives null, so a wrong name shows
 * up only at run time. Values must stay distinct, because registering a second module under a used
 * key replaces the first.
 */
namespace Vantorelle.Game.Core.Modules;

/// <summary>Registry names of the data modules. MainDataModule, Main3DDataModule and ReceiveCollectionRewardDataModule name no registered module.</summary>
public static class DataNames
{
    public const string PloverDataModule = "PloverDataModule";
    public const string HomePageDataModule = "HomePageDataModule";
    /// <summary>
    /// Spelt "Date" in the value too, unlike the "DataModule" ending of the other keys;
    /// GameDateModule answers it from GetName, so a lookup of "GameDataModule" finds nothing.
    /// </summary>
    public const string GameDateModule = "GameDateModule";
    public const string PlayerDataModule = "PlayerDataModule";
    public const string LanguageDataModule = "LanguageDataModule";
    public const string LoginDataModule = "LoginDataModule";
    public const string PropsDataModule = "PropsDataModule";
    public const string LevelListDataModule = "LevelListDataModule";
    public const string MainDataModule = "MainDataModule";
    public const string LotteryDataModule = "LotteryDataModule";
    public const string BallDataModule = "BallDataModule";
    public const string Main3DDataModule = "Main3DDataModule";
    public const string ResultWelfareDataModule = "ResultWelfareDataModule";
    public const string StartWelfareDataModule = "StartWelfareDataModule";
    /// <summary>
    /// Lookup compares whole strings, so this key and PloverDataModule are unrelated entries
    /// despite the shared ending.
    /// </summary>
    public const string LocalPloverDataModule = "LocalPloverDataModule";
    public const string PresentGiftDataModule = "PresentGiftDataModule";
    public const string ReceiveCollectionRewardDataModule = "ReceiveCollectionRewardDataModule";
    public const string ResultDataModule = "ResultDataModule";
    public const string RoleFragCollectDataModule = "RoleFragCollectDataModule";
    public const string RecommendLevelDataModule = "RecommendLevelDataModule";
    public const string LevelRewardDataModule = "LevelRewardDataModule";
    public const string ArchivePointResurrectionDataModule = "ArchivePointResurrectionDataModule";
    public const string InSituResurrectionDataModule = "InSituResurrectionDataModule";
    public const string LevelInformationDataModule = "LevelInformationDataModule";
    public const string ReceiveUnlockLevelFragDataModule = "ReceiveUnlockLevelFragDataModule";
    public const string ClimbingTowerDataModule = "ClimbingTowerDataModule";
    public const string VellmarSaleDataModule = "VellmarSaleDataModule";
    public const string UnlockDataModule = "UnlockDataModule";
    public const string PlayPackageDataModule = "PlayPackageDataModule";
    public const string ShopDataModule = "ShopDataModule";
    public const string BuyDiamondDataModule = "BuyDiamondDataModule";
    public const string LevelSetDataModule = "LevelSetDataModule";
}
