using Vantorelle.Engine.Scene;

namespace Vantorelle.Game.Platform;

/// <summary>
/// Local notifications; the desktop schedules none, so every operation does nothing. The
/// component on the first scene keeps the first instance; a later copy destroys its object.
/// </summary>
public sealed class NotificationScript : Behaviour
{
    public const string ObjectName = "NotificationScript";

    public static NotificationScript? m_builder { get; private set; }

    protected override void OnEnable()
    {
        if (EngineObject.IsAlive(m_builder) && !ReferenceEquals(m_builder, this))
        {
            Destroy(GameObject);
            return;
        }
        m_builder = this;
        DontDestroyOnLoad(GameObject);
    }

    public static void ShowNotification(int notificationId)
    {
    }

    public static void CancelledNotification(int notificationId)
    {
    }

    public static void ApplicationDidEnterBackgroundCallBack()
    {
    }

    /// <summary>Forgets the kept front. For tests.</summary>
    public static void Reset() => m_builder = null;
}
