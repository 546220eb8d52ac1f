/*
 * Supplies table names as constant texts that fit the table argument of
 * TrackleUtils.ReportTrackle, which hands the name unchanged to the native bridge under
 * "reportTrackle". Neither step checks the name, so a mistyped value raises no error there. As
 * constants, the values are compiled into the code that uses them, so another assembly keeps the
 * old text until it is rebuilt.
 */
namespace Vantorelle.Game.Platform;

/// <summary>
/// Names of the publisher's report tables, in their declared order: the lower-case form of the
/// constant, except the chosen-role table "vantorelle_resourcevalue".
/// </summary>
public static class TrackleTable
{
    public const string VANTORELLE_GAMES_LEVELNUM = "vantorelle_games_levelnum";
    public const string VANTORELLE_GAMES_SCORE = "vantorelle_games_score";
    public const string VANTORELLE_GAMES_DIAMOND = "vantorelle_games_diamond";
    public const string VANTORELLE_GAMES_COMPLETE = "vantorelle_games_complete";
    public const string VANTORELLE_GAMES_CHOOSELEVEL = "vantorelle_games_chooselevel";
    public const string VANTORELLE_GAMES_ADS = "vantorelle_games_ads";
    public const string VANTORELLE_GAMES_SHOPENTER = "vantorelle_games_shopenter";
    /// <summary>
    /// The letter order "sheil" is part of the text that is sent, here and in the next name, while
    /// "levelshield" has the other order; respelling a value would send its rows under a different
    /// name.
    /// </summary>
    public const string VANTORELLE_GAMES_SHEILDOWN = "vantorelle_games_sheildown";
    public const string VANTORELLE_GAMES_SHEILDUSE = "vantorelle_games_sheilduse";
    public const string VANTORELLE_GAMES_LEVELSHIELD = "vantorelle_games_levelshield";
    public const string VANTORELLE_GAMES_LOADSDCARD = "vantorelle_games_loadsdcard";
    public const string VANTORELLE_GAMES_DATABASE = "vantorelle_games_database";
    public const string VANTORELLE_GAMES_UNLOCK = "vantorelle_games_unlock";
    public const string VANTORELLE_GAMES_UNLOCKBONUS = "vantorelle_games_unlockbonus";
    public const string VANTORELLE_GAMES_RESULT = "vantorelle_games_result";
    public const string VANTORELLE_GAMES_UPDATE = "vantorelle_games_update";
    public const string VANTORELLE_GAMES_RESTORE = "vantorelle_games_restore";
    /// <summary>
    /// A separate name from "vantorelle_games_levelnum"; only the final digit tells the two apart.
    /// </summary>
    public const string VANTORELLE_GAMES_LEVELNUM2 = "vantorelle_games_levelnum2";
    public const string VANTORELLE_GAMES_PRIZELEVEL = "vantorelle_games_prizelevel";
    public const string VANTORELLE_GAMES_BGMUSE = "vantorelle_games_bgmuse";
    public const string VANTORELLE_GAMES_BACKUPDATA = "vantorelle_games_backupdata";
    public const string VANTORELLE_GAMES_SHAREDATA = "vantorelle_games_sharedata";
    public const string VANTORELLE_GAMES_MAILBOX = "vantorelle_games_mailbox";
    public const string VANTORELLE_GAMES_CROWN = "vantorelle_games_crown";
    public const string VANTORELLE_GAMES_LEVELSOURCE = "vantorelle_games_levelsource";
    public const string VANTORELLE_GAMES_POPS = "vantorelle_games_pops";
    public const string VANTORELLE_GAMES_LEVELLIST = "vantorelle_games_levellist";
    public const string VANTORELLE_GAMES_DAYSCORE = "vantorelle_games_dayscore";
    public const string VANTORELLE_GAMES_ROLE = "vantorelle_games_role";
    public const string VANTORELLE_GAMES_CHECKBUY = "vantorelle_games_checkbuy";
    /// <summary>
    /// The value has no "games_" part, so lower-casing the constant's name would give
    /// "vantorelle_games_resourcevalue", a different text; use the constant and don't derive the
    /// name.
    /// </summary>
    public const string VANTORELLE_GAMES_RESOURCEVALUE = "vantorelle_resourcevalue";
    public const string VANTORELLE_GAMES_ACTIVITY = "vantorelle_games_activity";
    public const string VANTORELLE_GAMES_NATIVEAD = "vantorelle_games_nativead";
    public const string VANTORELLE_GAMES_ROLECHIPS = "vantorelle_games_rolechips";
    /// <summary>
    /// Distinct from "vantorelle_games_activity" above, so rows sent under one name don't carry the
    /// other.
    /// </summary>
    public const string VANTORELLE_GAMES_ACTIVITY1 = "vantorelle_games_activity1";
    public const string VANTORELLE_GAMES_GEMUSE = "vantorelle_games_gemuse";
    public const string VANTORELLE_GAMES_GEMOWN = "vantorelle_games_gemown";
}
