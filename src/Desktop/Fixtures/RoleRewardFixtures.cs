using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Core.Persist;
using Vantorelle.Game.Run.Ball;
using Vantorelle.Game.Ui.Menu;
using Vantorelle.Game.Ui.Shop;

namespace Vantorelle.Desktop.Fixtures;

/// <summary>The get-role dialog with four of the set's six levels open, and the spring sale started at 90 fragments.</summary>
internal static class RoleRewardFixtures
{
    public const int SaleFragments = 90;

    public static readonly ViewFixture GetRole = new("get-role", "four of the level set's six levels unlocked (11 and 12 are always open, 53 and 52 bought)", Returning, OpenTwoSetLevels)
    {
        OpenView = ViewsName.GetRoleDialogViewModule,
    };

    public static readonly ViewFixture SpringSale = new("spring-sale", "90 role fragments and the float ball not owned: the spring sale starts", Returning, StartSale);

    private static void Returning() => PlayerPrefences.SetString("AppVersion", "1.9.7");

    private static void OpenTwoSetLevels()
    {
        UnlockDataModule.SetLockState(53, (int)UnlockDataModule.eLockState.UNLOCK);
        UnlockDataModule.SetLockState(52, (int)UnlockDataModule.eLockState.UNLOCK);
    }

    private static void StartSale()
    {
        PropUtil.Role_Fragment = SaleFragments;
        // The game counts every role as owned, which never lets the sale start; here ownership follows the stored markers.
        using (PropUtil.OwnRolesByMarker())
        {
            Singleton<DataModuleManager>.GetSingleton().GetDataModule<RoleFragCollectDataModule>(DataNames.RoleFragCollectDataModule)?.OpenSpringSaleUI();
        }
    }
}
