namespace Vantorelle.Game.Ui.Result;

/// <summary>The UI text ids of the result screen's recommendation row and its cells.</summary>
public static class RecommendTexts
{
    public const int ShieldTitle = 84;
    public const int ShieldLine = 88;
    public const int ReviveTitle = 214;
    public const int ReviveLine = 215;
    public const int RoleTitle = 241;
    public const int Play = 162;
    public const int Collect = 262;
    public const int View = 275;
    public const int Equip = 258;
    public const int TowerLine = 372;
    public const int SaleTitle = 382;

    /// <summary>Level names are 10000 plus the level number.</summary>
    public const int LevelNameBase = 10000;

    public const int RoleLine = 299;
    public const int NewestLevelLine = 186;
    public const int NewestLevelTitle = 185;
    public const int MysticTitle = 300;
    public const int MysticLine = 301;
    public const int RoleTryLine = 288;

    /// <summary>{0}: the recommended level's name.</summary>
    public const int RecommendLevelTitle = 340;

    public const int RecommendLevelLine = 341;

    /// <summary>{0}: the fragments waiting.</summary>
    public const int RoleFragTitle = 310;

    public const int TowerTitle = 371;
    public const int SaleLine = 385;
    public const int RevivePackageTitle = 297;
    public const int RevivePackageLine = 298;
    public const int MysticToastFirst = 302;
    public const int MysticToastSecond = 303;
    public const int NativeAdButton = 307;
}
