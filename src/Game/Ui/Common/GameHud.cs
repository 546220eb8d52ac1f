namespace Vantorelle.Game.Ui.Common;

/// <summary>Stand-in for the in-run HUD's static calls until the HUD is built.</summary>
public static class GameHud
{
    /// <summary>Shows the lives; the HUD shows nothing of them.</summary>
    public static void SetSaves(float lives, int livesAsInt)
    {
    }

    /// <summary>Schedules a recharge notification only while out of balls, which never happens; so nothing.</summary>
    public static void EnsureNotificationsAreSet()
    {
    }
}
