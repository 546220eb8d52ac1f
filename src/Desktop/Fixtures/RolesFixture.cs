using Vantorelle.Game.Core.Events;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Core.Persist;
using Vantorelle.Game.Run.Ball;
using Vantorelle.Game.Ui.Shop;

namespace Vantorelle.Desktop.Fixtures;

/// <summary>A player with 30 role fragments and the football in use, asking for the role screen from the main view.</summary>
internal static class RolesFixture
{
    public const int Fragments = 30;
    public const BallManager.BallType InUse = BallManager.BallType.FootBall;

    public static readonly ViewFixture Fixture = new("roles", "30 role fragments, the football in use, the role screen asked for from the main view", BeforeStart, WhenReady)
    {
        OpenView = ViewsName.RoleFragCollectViewModule,
    };

    private static void BeforeStart()
    {
        PlayerPrefences.SetString("AppVersion", "1.9.7");
        GiftFixtures.SeenNewLevelCard();
    }

    private static void WhenReady()
    {
        PropUtil.Role_Fragment = Fragments;
        EncodeConfig.SetConfigUnecode(EncodeConfig.Key.KEY_CURRENT_USER_BALL, ((int)InUse).ToString(System.Globalization.CultureInfo.InvariantCulture));
        EventSystem.Raise(LocalMessageType.CC_OPEN_SELECT_ROLE_PAGE, new RoleFragCollectDataModule.OpenRolePageData(RoleFragCollectDataModule.EOpenType.MainUI));
    }
}
