using Vantorelle.Engine.Timing;
using Vantorelle.Game.Core.Persist;
using Vantorelle.Game.Platform;
using Vantorelle.Game.Run.Control;

namespace Vantorelle.Game.Run.Ball;

// The shield in a run: armed from the stock (or free from a pickup), it absorbs one hit, flashes
// for its duration and is gone.
public static partial class PropsShield
{
    /// <summary>Seconds between two colours of the flash.</summary>
    public const float FlashInterval = 0.1f;

    /// <summary>Shields that absorbed a hit since the application started.</summary>
    public static int ShieldsUsed { get; private set; }

    /// <summary>Arms a shield from the stock; nothing when the stock is empty or a shield is already up.</summary>
    public static bool UseShield()
    {
        if (IsUseingShield || OutOfShield)
        {
            return false;
        }
        ShieldState = 1;
        IsFreeShield = false;
        GameManager.theBall?.ShowShield();
        return true;
    }

    /// <summary>Starts a shield that costs nothing.</summary>
    public static void UseShieldFree()
    {
        resetShield();
        ShieldState = 1;
        IsFreeShield = true;
        GameManager.theBall?.ShowShield();
    }

    /// <summary>The armed shield absorbs a hit, once until it is reset.</summary>
    public static void TriggerShield()
    {
        if (IsTriggered)
        {
            return;
        }
        IsTriggered = true;
        ShieldState = 2;
        if (!IsFreeShield)
        {
            PropUtil.Set_Shield(Math.Max(0, PropUtil.Get_Shield() - 1));
        }
        if (UserSettings.IsSoundOn())
        {
            GameManager.theBall?.ShieldSound?.Play();
        }
        NativeUtils.Instance.Call("shakePhone");
        ShieldsUsed++;
    }

    /// <summary>One frame of a triggered shield's flash; when it has run out the shield is gone.</summary>
    public static void UpdateProps()
    {
        if (ShieldState != 2)
        {
            return;
        }
        float dt = Time.SmoothDeltaTime;
        Interval += dt;
        if (Interval >= FlashInterval)
        {
            Interval -= FlashInterval;
            ColorIndex = 1 - ColorIndex;
        }
        ShieldDuration -= dt;
        if (ShieldDuration <= 0f)
        {
            resetShield();
            GameManager.theBall?.HideShield();
        }
    }
}
