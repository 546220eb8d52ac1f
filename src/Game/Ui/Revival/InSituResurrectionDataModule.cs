using Vantorelle.Engine.Runtime;
using Vantorelle.Game.Core.Dates;
using Vantorelle.Game.Core.Events;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Core.Persist;
using Vantorelle.Game.Run.Ball;

namespace Vantorelle.Game.Ui.Revival;

/// <summary>
/// The in-place revival's rules: the super-heart cost doubling per paid revival in a run (1, 2, 4, 8),
/// the fourteen-day revive privilege with two uses a run, and the three-day sale after installation.
/// </summary>
public sealed class InSituResurrectionDataModule : DataModule
{
    public const int PrivilegeUsesPerRun = 2;
    public const int PrivilegeDays = 14;
    public const int SaleDays = 3;
    public const int MaxReviveNum = 3;

    /// <summary>In-place revivals paid with super hearts in this run (0 to 3).</summary>
    public static int reviveNum;

    /// <summary>Privilege uses left in this run.</summary>
    public static int privilegeNum = PrivilegeUsesPerRun;

    /// <summary>The back key may act on the in-place revival screen.</summary>
    public static bool canPhysicisReturn = true;

    static InSituResurrectionDataModule() => EngineRuntime.Resetting += () =>
    {
        reviveNum = 0;
        privilegeNum = PrivilegeUsesPerRun;
        canPhysicisReturn = true;
    };

    public InSituResurrectionDataModule() => reviveNum = 0;

    public string GetName() => DataNames.InSituResurrectionDataModule;

    public void SubscribeEvents(EventSystem eventSystem)
    {
        eventSystem.SubscribeEvent(LocalMessageType.CC_ENTER_LEVEL, this);
        eventSystem.SubscribeEvent(LocalMessageType.CC_PROP_REFRESH, this);
        eventSystem.SubscribeEvent(LocalMessageType.CC_CHANGE_TIME_FORWARD, this);
    }

    public void HandleEvent(EventObject eventObject)
    {
        switch ((LocalMessageType)eventObject.m_eventId)
        {
            case LocalMessageType.CC_ENTER_LEVEL:
                ResetRun();
                break;
            case LocalMessageType.CC_PROP_REFRESH when eventObject.m_eventObject is int id && id == PropUtil.ID_REVIVE_PRIVILEGE_FOR_14_DAYS:
                ResetRun();
                EncodeConfig.SetConfigUnecode(EncodeConfig.Key.KEY_REVIVE_PRIVILEGE_PURCHASE_TIME, DateTimeTool.DateTimeToString(DateTimeTool.NowTime, DateTimeTool.StoredPattern));
                break;
            case LocalMessageType.CC_CHANGE_TIME_FORWARD:
                PropUtil.Revive_Privilege = 0;
                break;
        }
    }

    private static void ResetRun()
    {
        reviveNum = 0;
        privilegeNum = PrivilegeUsesPerRun;
    }

    /// <summary>The super hearts the next in-place revival costs: 2 to the power of those paid.</summary>
    public static int CalculateRequiredNum() => (int)Math.Pow(2, reviveNum);

    /// <summary>The privilege's start, when one is stored and readable.</summary>
    public static bool TryPrivilegeStart(out DateTime start) =>
        DateTimeTool.TryStringToDateTime(EncodeConfig.GetConfigUnecode(EncodeConfig.Key.KEY_REVIVE_PRIVILEGE_PURCHASE_TIME, string.Empty), DateTimeTool.StoredPattern, out start);

    /// <summary>The install time the sale counts from, when one is stored and readable.</summary>
    public static bool TryInstallTime(out DateTime install) =>
        DateTimeTool.TryStringToDateTime(EncodeConfig.GetConfigUnecode(EncodeConfig.Key.KEY_NEW_VERSION_INSTALL_TIME, string.Empty), DateTimeTool.StoredPattern, out install);

    /// <summary>The privilege is held and its window open; a held privilege past its window (or unreadable) is removed.</summary>
    public static bool IsInRevivePrivilege()
    {
        string text = EncodeConfig.GetConfigUnecode(EncodeConfig.Key.KEY_REVIVE_PRIVILEGE_PURCHASE_TIME, string.Empty);
        if (PropUtil.getPropCount(PropUtil.ID_REVIVE_PRIVILEGE_FOR_14_DAYS) < 1 || text.Length == 0)
        {
            return false;
        }
        if (TryPrivilegeStart(out DateTime start)
            && DateTimeTool.IsInTimeInterval(DateTimeTool.NowTime, start, start.AddDays(PrivilegeDays)))
        {
            return true;
        }
        PropUtil.Revive_Privilege = 0;
        return false;
    }

    public static bool CanUsePrivilege() => privilegeNum > 0 && IsInRevivePrivilege();

    /// <summary>Now lies within three days after the install time (an absent or unreadable time: no sale).</summary>
    public static bool IsInSaleTime() =>
        TryInstallTime(out DateTime install) && DateTimeTool.IsInTimeInterval(DateTimeTool.NowTime, install, install.AddDays(SaleDays));

    /// <summary>Whole days and the hours part of a time left, as the offers show it.</summary>
    public static (int Days, int Hours) DaysAndHours(TimeSpan left) => ((int)left.TotalDays, left.Hours);
}
