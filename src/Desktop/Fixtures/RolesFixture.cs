using Vantorelle.Game.Core.Events;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Core.Persist;
using Vantorelle.Game.Run.Ball;
using Vantorelle.Game.Ui.Shop;

namespace Vantorelle.Desktop.Fixtures;

/// <summary>
/// A player with 30 role fragments and the football in use, asking for the role screen from the
/// main view; "roles-KIND" (e.g. "roles-nanguaball") does the same with another ball in use, so
/// the screen opens on that ball's preview.
/// </summary>
internal static class RolesFixture
{
    public const int Fragments = 30;
    public const BallManager.BallType InUse = BallManager.BallType.FootBall;

    public static readonly ViewFixture Fixture = For("roles", InUse);

    /// <summary>How the per-ball fixtures are named in the list of fixtures.</summary>
    public const string KindPattern = "roles-KIND";

    /// <summary>One fixture per ball kind, the screen opened on that kind.</summary>
    public static readonly IReadOnlyList<ViewFixture> EveryKind =
        Enum.GetValues<BallManager.BallType>().Select(k => For("roles-" + k.ToString().ToLowerInvariant(), k)).ToArray();

    private static ViewFixture For(string name, BallManager.BallType inUse) =>
        new(name, "30 role fragments, the " + inUse + " in use, the role screen asked for from the main view", BeforeStart, () => WhenReady(inUse))
        {
            OpenView = ViewsName.RoleFragCollectViewModule,
        };

    private static void BeforeStart()
    {
        PlayerPrefences.SetString("AppVersion", "1.9.7");
        GiftFixtures.SeenNewLevelCard();
    }

    private static void WhenReady(BallManager.BallType inUse)
    {
        PropUtil.Role_Fragment = Fragments;
        EncodeConfig.SetConfigUnecode(EncodeConfig.Key.KEY_CURRENT_USER_BALL, ((int)inUse).ToString(System.Globalization.CultureInfo.InvariantCulture));
        EventSystem.Raise(LocalMessageType.CC_OPEN_SELECT_ROLE_PAGE, new RoleFragCollectDataModule.OpenRolePageData(RoleFragCollectDataModule.EOpenType.MainUI));
    }
}
