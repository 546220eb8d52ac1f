/*
 * Registers the fixtures that can be asked for by name and resolves a name to one of them.
 * HubSwitches calls Find with the requested name and later runs the setup callbacks, so building
 * the list changes no game state.
 */
namespace Vantorelle.Desktop.Fixtures;

/// <summary>The fixtures by name; each screen adds its own here.</summary>
internal static class ViewFixtures
{
    /// <summary>
    /// Find returns the first match in this order, so a repeated name would hide the later entry.
    /// </summary>
    public static readonly IReadOnlyList<ViewFixture> All =
    [
        ReturningFixture.Fixture,
        LevelListHintFixture.Fixture,
        RecommendFixtures.Recommend,
        RecommendFixtures.Entered,
        RecommendFixtures.Guide,
        DiamondsFixture.Fixture,
        ExperienceFixtures.Experience,
        ExperienceFixtures.FragWalls,
        RolesFixture.Fixture,
        RoleRewardFixtures.GetRole,
        RoleRewardFixtures.SpringSale,
        ResultFixtures.Death,
        ResultFixtures.Clear,
        ResultFixtures.NoBalls,
        ResultFixtures.Title,
        ResultFixtures.Tickets,
        FirstClearFixtures.FirstClear,
        FirstClearFixtures.Welfare,
        FirstClearFixtures.CountDown,
        ResultRowFixtures.Offline,
        RevivalFixtures.Hearts,
        RevivalFixtures.HeartsInStock,
        RevivalFixtures.InPlace,
        RevivalFixtures.SuperHeartSale,
        ShopFixture.Fixture,
        LevelSetFixtures.LevelSet,
        LevelSetFixtures.DownloadRetry,
        TowerFixtures.Reward,
        TowerFixtures.Over,
        TowerFixtures.Retain,
        TowerFixtures.Empty,
        GiftFixtures.MysticGift,
        GiftFixtures.Gifts,
        GiftFixtures.Plover,
        LeaderboardFixture.Fixture,
    ];

    /// <summary>The names, with the role screen's per-ball fixtures as one pattern after "roles".</summary>
    public static IEnumerable<string> Names => All.SelectMany(f => f == RolesFixture.Fixture ? new[] { f.Name, RolesFixture.KindPattern } : new[] { f.Name });

    /// <summary>
    /// Matching is exact and case-sensitive. The list is searched first, then the per-ball
    /// fixtures, whose names are lower case: "roles-football" is found, "roles-FootBall" gives
    /// null, and so does the pattern "roles-KIND" itself.
    /// </summary>
    public static ViewFixture? Find(string name) =>
        All.FirstOrDefault(f => f.Name == name) ?? RolesFixture.EveryKind.FirstOrDefault(f => f.Name == name);
}
