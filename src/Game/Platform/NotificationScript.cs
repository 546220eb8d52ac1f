namespace Vantorelle.Game.Platform;

/// <summary>Local notifications; the desktop schedules none, so there is nothing to cancel.</summary>
public static class NotificationScript
{
    public static void CancelledNotification(int id)
    {
    }
}
