using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Core.Views;
using Vantorelle.Game.Ui.Revival;
using Vantorelle.Game.Ui.Shop;

namespace Vantorelle.Game.Run.Control;

// The screens and notices the run opens once its start wait is over, besides the in-run screen.
public static partial class GameManager
{
    /// <summary>The role-fragment module, while it is registered.</summary>
    private static RoleFragCollectDataModule? RoleFragments =>
        Singleton<DataModuleManager>.GetSingleton().GetDataModule<RoleFragCollectDataModule>(DataNames.RoleFragCollectDataModule);

    /// <summary>A try of a role that ran out opens the role screen over the run (never in the tower).</summary>
    internal static void OfferRoleFragments(ViewModuleManager views)
    {
        if (!ClimbingTowerDataModule.IsClimbing && RoleFragments is { OpenType: RoleFragCollectDataModule.EOpenType.OutOfTest })
        {
            views.OpenView(ViewsName.RoleFragCollectViewModule);
        }
    }

    /// <summary>The tower's start toast (it shows only in a tower run, once per tower level).</summary>
    internal static void ShowTowerToast() =>
        Singleton<DataModuleManager>.GetSingleton().GetDataModule<ClimbingTowerDataModule>(DataNames.ClimbingTowerDataModule)?.ShowToast();
}
