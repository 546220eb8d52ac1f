namespace Vantorelle.Game.Platform;

/// <summary>Names of the publisher's report tables.</summary>
public static class TrackleTable
{
    public const string VANTORELLE_GAMES_ROLE = "vantorelle_games_role";
    public const string VANTORELLE_GAMES_ACTIVITY1 = "vantorelle_games_activity1";
    public const string VANTORELLE_GAMES_GEMOWN = "vantorelle_games_gemown";
    public const string VANTORELLE_GAMES_SHEILDOWN = "vantorelle_games_sheildown";
    public const string VANTORELLE_GAMES_RESOURCEVALUE = "vantorelle_games_resourcevalue";
    public const string VANTORELLE_GAMES_DAYSCORE = "vantorelle_games_dayscore";
    public const string VANTORELLE_GAMES_CHECKBUY = "vantorelle_games_checkbuy";
    public const string VANTORELLE_GAMES_SHOPENTER = "vantorelle_games_shopenter";
}
