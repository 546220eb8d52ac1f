using Vantorelle.Engine.Diagnostics;
using Vantorelle.Engine.Ui;

namespace Vantorelle.Game.Ui.Common;

/// <summary>
/// The sprites of the leaderboards and the share card. Until their pictures are in the common
/// atlas, each missing one is entered as a copy of a plain picture, with one log line when entered.
/// </summary>
public static class LeaderboardSprites
{
    public const string FirstPlace = "rank_first";
    public const string Refresh = "btn_refresh";
    public const string Rules = "btn_rules";
    public const string Share = "btn_share";
    public const string Crown = "crown_front";
    public const string Diamond = "diamond";
    public const string Score = "check";
    public const string TitlePrefix = "WorldTitle";
    public const int TitleCount = 10;

    /// <summary>Enters a stand-in for every named sprite the atlas lacks.</summary>
    public static void EnsureStandIns(UIAtlas atlas)
    {
        StandIn(atlas, FirstPlace, "star");
        StandIn(atlas, Refresh, "dial");
        StandIn(atlas, Rules, "dial");
        StandIn(atlas, Share, "dial");
        for (int n = 1; n <= TitleCount; n++)
        {
            StandIn(atlas, TitlePrefix + n.ToString(System.Globalization.CultureInfo.InvariantCulture), "title_bar");
        }
    }

    private static void StandIn(UIAtlas atlas, string name, string picture)
    {
        if (atlas.GetSprite(name) is not null || atlas.GetSprite(picture) is not { } plain)
        {
            return;
        }
        atlas.Add(plain with { Name = name });
        Log.Warning("LDUI: WARNING: the atlas has no sprite " + name + "; " + picture + " stands in");
    }
}
