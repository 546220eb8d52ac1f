namespace Vantorelle.Game.Platform;

/// <summary>The launch notification and the jump to a level it asks for.</summary>
public sealed partial class NativeUtils
{
    /// <summary>
    /// The level with which a tapped notification opened the game; -1 for no level. The desktop
    /// has no notifications, so the answer is always -1.
    /// </summary>
    public int LoginFromNotificaiton() => -1;

    /// <summary>Opens what a notification asked for; the hub's part arrives with the menu hub.</summary>
    public void jumpToLevel(string level)
    {
    }
}
