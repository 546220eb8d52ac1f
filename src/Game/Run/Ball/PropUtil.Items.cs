using Vantorelle.Game.Core.Events;
using Vantorelle.Game.Platform;

namespace Vantorelle.Game.Run.Ball;

/// <summary>The named counts of the inventory.</summary>
public static partial class PropUtil
{
    /// <summary>The ball (lives) count; 10 when nothing readable is stored.</summary>
    public static int Get_Ball() => ReadCount(ID_BALL, DefaultBallCount);

    /// <summary>Changes nothing and raises nothing: balls are unlimited, so the stored count never moves.</summary>
    public static void Set_Ball(int count)
    {
    }

    public static int Get_Diamond() => ReadCount(ID_DIAMOND, 0);

    public static void Set_Diamond(int balance) => StoreAndRefresh(ID_DIAMOND, balance);

    /// <summary>The key count.</summary>
    public static int Get_YaoShi() => ReadCount(ID_KEY, 0);

    /// <summary>Reports the key attribution event, then stores the key count.</summary>
    public static void Set_YaoShi(int count)
    {
        ReportKeyGained();
        StoreAndRefresh(ID_KEY, count);
    }

    /// <summary>The revive hearts every revival decision reads.</summary>
    public static int Get_Fuhuo() => ReadCount(ID_FUHUO, 0);

    public static void Set_Fuhuo(int fuhuo) => StoreAndRefresh(ID_FUHUO, fuhuo);

    public static int Get_Shield() => ReadCount(ID_SHIELD, 0);

    public static void Set_Shield(int count) => StoreAndRefresh(ID_SHIELD, count);

    /// <summary>The super hearts; a write raises nothing.</summary>
    public static int Super_Heart
    {
        get => ReadCount(ID_SUPER_HEART, 0);
        set => WriteCount(ID_SUPER_HEART, value);
    }

    /// <summary>The fourteen-day revive privilege; a write raises nothing.</summary>
    public static int Revive_Privilege
    {
        get => ReadCount(ID_REVIVE_PRIVILEGE_FOR_14_DAYS, 0);
        set => WriteCount(ID_REVIVE_PRIVILEGE_FOR_14_DAYS, value);
    }

    /// <summary>The role fragments; a write raises nothing.</summary>
    public static int Role_Fragment
    {
        get => ReadCount(ID_ROLE_FRAG, 0);
        set => WriteCount(ID_ROLE_FRAG, value);
    }

    /// <summary>The level fragments; a write raises nothing.</summary>
    public static int Level_Fragment
    {
        get => ReadCount(ID_LEVEL_FRAG, 0);
        set => WriteCount(ID_LEVEL_FRAG, value);
    }

    /// <summary>The two-hour unlimited revive; a write stores 0 whatever is given and raises the item-count event.</summary>
    public static int Unlimited_Revive
    {
        get => ReadCount(ID_UNLIMITED_REVIVE_FOR_TWO_HOURS, 0);
        set => StoreAndRefresh(ID_UNLIMITED_REVIVE_FOR_TWO_HOURS, 0);
    }

    /// <summary>The 24-hour unlimited revive; a write stores 0 whatever is given and raises the item-count event.</summary>
    public static int Unlimited_Revive_24h
    {
        get => ReadCount(ID_UNLIMITED_REVIVE_FOR_24_HOURS, 0);
        set => StoreAndRefresh(ID_UNLIMITED_REVIVE_FOR_24_HOURS, 0);
    }

    /// <summary>The 24-hour unlimited balls; a write stores 0 whatever is given and raises the item-count event.</summary>
    public static int Unlimited_Ball_24h
    {
        get => ReadCount(ID_UNLIMITED_BALL_FOR_24_HOURS, 0);
        set => StoreAndRefresh(ID_UNLIMITED_BALL_FOR_24_HOURS, 0);
    }

    private static void StoreAndRefresh(int id, int count)
    {
        if (WriteCount(id, count))
        {
            EventSystem.Raise(LocalMessageType.CC_PROP_REFRESH, id);
        }
    }

    /// <summary>The attribution event of a gained key, through the native bridge.</summary>
    private static void ReportKeyGained() =>
        NativeUtils.Instance.Call("appsflyerTrackEvent", "af_get_key", "{\"af_event_type\":\"get_key\"}");
}
