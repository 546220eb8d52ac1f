using Vantorelle.Engine.Runtime;
using Vantorelle.Game.Core.Events;
using Vantorelle.Game.Core.Persist;

namespace Vantorelle.Game.Run.Ball;

/// <summary>
/// The shields: the stock in the inventory (the shield item) and the run's shield state. The
/// run's use of a shield (arming, the hit it absorbs, its flash) arrives with the ball.
/// </summary>
public static partial class PropsShield
{
    /// <summary>How long a triggered shield shows, in seconds, at the start of a run.</summary>
    public const float StartShieldDuration = 0.5f;

    static PropsShield()
    {
        EngineRuntime.Resetting += resetShield;
        EngineRuntime.Resetting += () => ShieldsUsed = 0;
    }

    /// <summary>The shields in the inventory.</summary>
    public static int ShieldLeft => PropUtil.Get_Shield();

    /// <summary>True when the inventory holds no shield.</summary>
    public static bool OutOfShield => ShieldLeft <= 0;

    /// <summary>The run's shield state: 0 idle, 1 armed, 2 triggered.</summary>
    public static int ShieldState { get; private set; }

    public static float ShieldDuration { get; private set; } = StartShieldDuration;

    public static float Interval { get; private set; }

    public static int ColorIndex { get; private set; }

    public static bool IsTriggered { get; private set; }

    /// <summary>The armed shield costs nothing when it triggers.</summary>
    public static bool IsFreeShield { get; private set; }

    /// <summary>The shield is armed or triggered.</summary>
    public static bool IsUseingShield => ShieldState == 1 || ShieldState == 2;

    /// <summary>Adds shields to the inventory and raises the shield event.</summary>
    public static void AddShield(int numToAdd)
    {
        PropUtil.Set_Shield(PropUtil.Get_Shield() + numToAdd);
        EventSystem.Raise(LocalMessageType.CC_SHIELD_ADD);
    }

    /// <summary>After a free-shield video: when the reward was earned, one shield more and one free video less for the day.</summary>
    public static void ShieldVideoCallback(bool earned)
    {
        if (!earned)
        {
            return;
        }
        AddShield(1);
        string key = nameof(EncodeConfig.Key.key_show_shield_ad_count);
        PlayerPrefences.SetInt(key, PlayerPrefences.GetInt(key, 0) - 1);
    }

    /// <summary>The run's shield state back to its start values.</summary>
    public static void resetShield()
    {
        ShieldDuration = StartShieldDuration;
        ShieldState = 0;
        Interval = 0f;
        ColorIndex = 0;
        IsTriggered = false;
        IsFreeShield = false;
    }
}
