namespace Vantorelle.Game.Run.Control;

/// <summary>The in-run HUD's static calls; empty until the HUD is built.</summary>
public static partial class GameHud
{
    public static void OnGameplayEnd()
    {
    }

    public static void CheckBallsHaveRecharged()
    {
    }

    /// <summary>Shows the lives; the HUD shows nothing of them.</summary>
    public static void SetSaves(float lives, int livesAsInt)
    {
    }

    /// <summary>Schedules a recharge notification only while out of balls, which never happens; so nothing.</summary>
    public static void EnsureNotificationsAreSet()
    {
    }
}
