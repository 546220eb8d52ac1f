using System.Globalization;
using Vantorelle.Game.Core.Persist;
using Vantorelle.Game.Run.Ball;
using Vantorelle.Game.Run.Control;

namespace Vantorelle.Game.Run.PlayerState;

/// <summary>
/// The game's view of the player's balls (lives). The count lives in the item inventory; the
/// player is never out of balls and a death costs none. A saved recharge timer ("RIS" and
/// "RTI") measures from the first recharge start until another start resets it.
/// </summary>
public static class LivesManager
{
    public const string RechargeLivesKey = "LMHASRECLIVE";

    private static Persistant.Bool? isRecharging;
    private static Persistant.DateTime? rechargeStartTime;
    private static bool isInitialized;

    static LivesManager() => Reset();

    /// <summary>The upper bound the inventory uses when it takes over an older stored ball count.</summary>
    public static int MaximumLives { get; set; }

    /// <summary>The starting value of that count.</summary>
    public static int StartingLives { get; set; }

    public static void TryInitialize()
    {
        if (isInitialized)
        {
            return;
        }
        isRecharging = new Persistant.Bool("RIS", "Is Recharging");
        rechargeStartTime = new Persistant.DateTime("RTI", "Recharge Start Time");
        isInitialized = true;
    }

    public static void TakeLife() => PropUtil.Set_Ball(PropUtil.Get_Ball() - 1);

    public static void RechargeLives(int livesToAdd) => PropUtil.Set_Ball(PropUtil.AddBounded(PropUtil.Get_Ball(), livesToAdd));

    /// <summary>The player is never out of balls; tests set <see cref="OutOfLivesForTests"/> to see the screens without balls.</summary>
    public static bool OutOfLives => OutOfLivesForTests ?? false;

    public static bool? OutOfLivesForTests { get; set; }

    public static bool HasALife => !OutOfLives;

    public static int LivesLeft
    {
        get
        {
            TryInitialize();
            return PropUtil.Get_Ball();
        }
    }

    public static string LivesLeftAsString => LivesLeft.ToString(CultureInfo.InvariantCulture);

    public static void StartLivesRecharging()
    {
        TryInitialize();
        rechargeStartTime!.SetAsNow();
        isRecharging!.Set(true);
        GameHud.EnsureNotificationsAreSet();
    }

    public static bool LivesAreRechargingNow
    {
        get
        {
            TryInitialize();
            return isRecharging!.Get();
        }
    }

    public static bool LivesHaveRecharged(float secondsForRecharge) => LivesHaveRecharged(secondsForRecharge, out _);

    /// <summary>
    /// True when a started recharge has run its duration; with none started, one starts now and
    /// the whole duration is left.
    /// </summary>
    public static bool LivesHaveRecharged(float secondsForRecharge, out float secondsUntilRecharge)
    {
        TryInitialize();
        if (isRecharging!.Get())
        {
            secondsUntilRecharge = secondsForRecharge - rechargeStartTime!.GetSecondsSinceNow();
            return secondsUntilRecharge <= 0f;
        }
        StartLivesRecharging();
        secondsUntilRecharge = secondsForRecharge;
        return false;
    }

    /// <summary>The same test without starting anything.</summary>
    public static bool HasCompletedRecharge(float secondsForRecharge)
    {
        TryInitialize();
        return isRecharging!.Get() && secondsForRecharge - rechargeStartTime!.GetSecondsSinceNow() <= 0f;
    }

    public static bool HasRechargeLives() => PlayerPrefences.HasKey(RechargeLivesKey);

    public static void SetRechargeLives()
    {
        PlayerPrefences.SetInt(RechargeLivesKey, 1);
        PlayerPrefences.Save();
    }

    /// <summary>The static set-up again: the saved values are made afresh on their next need.</summary>
    public static void Reset()
    {
        MaximumLives = 9999999;
        StartingLives = GameManager.StartingLives;
        isRecharging = null;
        OutOfLivesForTests = null;
        rechargeStartTime = null;
        isInitialized = false;
    }
}
