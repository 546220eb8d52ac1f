/*
 * Names the tables passed as the first argument of TrackleUtils.ReportTrackle; the logo view uses
 * SHOPENTER for tab presses, ADS for the play and try buttons and MAILBOX for the logo.
 */
namespace Vantorelle.Game.Ui.Menu;

/// <summary>The report tables the hub writes to.</summary>
public static class MenuReports
{
    public const string SHOPENTER = "vantorelle_games_shopenter";
    public const string BGMUSE = "vantorelle_games_bgmuse";
    public const string CHOOSELEVEL = "vantorelle_games_chooselevel";
    public const string UPDATE = "vantorelle_games_update";
    public const string ADS = "vantorelle_games_ads";
    public const string UNLOCK = "vantorelle_games_unlock";
    public const string PRIZELEVEL = "vantorelle_games_prizelevel";
    public const string MAILBOX = "vantorelle_games_mailbox";
}
