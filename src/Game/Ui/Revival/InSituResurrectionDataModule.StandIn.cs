using Vantorelle.Engine.Runtime;
using Vantorelle.Game.App.Dates;
using Vantorelle.Game.Core.Persist;
using Vantorelle.Game.Run.Ball;

namespace Vantorelle.Game.Ui.Revival;

/// <summary>The in-place revival offer's rules, until the offer is built: the cost doubles per revival, no privilege.</summary>
public static class InSituResurrectionDataModule
{
    static InSituResurrectionDataModule() => EngineRuntime.Resetting += () =>
    {
        canPhysicisReturn = false;
        reviveNum = 0;
        PrivilegeUsable = false;
    };

    /// <summary>The back key may act on the in-place revival screen.</summary>
    public static bool canPhysicisReturn;

    /// <summary>In-place revivals made in this run.</summary>
    public static int reviveNum;

    public static bool PrivilegeUsable;

    /// <summary>The super hearts the next in-place revival costs: 2 to the power of those made.</summary>
    public static int CalculateRequiredNum() => 1 << Math.Clamp(reviveNum, 0, 30);

    public static bool CanUsePrivilege() => PrivilegeUsable;

    /// <summary>The launch sale: within 3 days after the install time; false when none is stored.</summary>
    public static bool IsInSaleTime() =>
        DateTimeTool.TryStringToDateTime(EncodeConfig.GetConfigUnecode(EncodeConfig.Key.KEY_NEW_VERSION_INSTALL_TIME, string.Empty), DateTimeTool.StoredPattern, out DateTime install)
        && DateTimeTool.IsInTimeInterval(DateTimeTool.NowTime, install, install.AddDays(3));

    /// <summary>The revive privilege: item 11 held and within 14 days after its purchase; an expired one takes item 11.</summary>
    public static bool IsInRevivePrivilege()
    {
        if (PropUtil.Revive_Privilege < 1)
        {
            return false;
        }
        if (DateTimeTool.TryStringToDateTime(EncodeConfig.GetConfigUnecode(EncodeConfig.Key.KEY_REVIVE_PRIVILEGE_PURCHASE_TIME, string.Empty), DateTimeTool.StoredPattern, out DateTime bought)
            && DateTimeTool.IsInTimeInterval(DateTimeTool.NowTime, bought, bought.AddDays(14)))
        {
            return true;
        }
        PropUtil.Revive_Privilege = 0;
        return false;
    }
}
