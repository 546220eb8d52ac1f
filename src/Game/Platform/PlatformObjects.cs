/*
 * Creates the named scene objects that carry the platform components, starting with the native
 * bridge.
 */
using Vantorelle.Engine.Scene;

namespace Vantorelle.Game.Platform;

/// <summary>The first scene's objects of the platform fronts; each keeps itself across scenes.</summary>
public static class PlatformObjects
{
    public static void Build()
    {
        var bridge = new GameObject(NativeUtils.ObjectName);
        bridge.AddComponent<NativeUtils>();
        // Shares the bridge's object, so a repeated bridge that destroys its GameObject on enable
        // takes this component with it.
        bridge.AddComponent<ZelGDPRUtils>();
        new GameObject(KestrelSDKScript.ObjectName).AddComponent<KestrelSDKScript>();
        new GameObject(TrackleUtils.ObjectName).AddComponent<TrackleUtils>();
        new GameObject(UmengUtils.ObjectName).AddComponent<UmengUtils>();
        new GameObject(NotificationScript.ObjectName).AddComponent<NotificationScript>();
    }
}
