namespace Vantorelle.Game.Ui.Common;

/// <summary>The sprites of the leaderboards and the share card in the common atlas ("WorldTitle" + n for every world's title).</summary>
public static class LeaderboardSprites
{
    public const string FirstPlace = "rank_first";
    public const string Refresh = "btn_refresh";
    public const string Rules = "btn_rules";
    public const string Share = "btn_share";
    public const string ShareIcon = "icon_share";
    public const string Crown = "crown_front";
    public const string Diamond = "diamond";
    public const string Score = "check";
    public const string TitlePrefix = "WorldTitle";
}
