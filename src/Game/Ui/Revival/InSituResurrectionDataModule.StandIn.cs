using Vantorelle.Engine.Runtime;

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
}
