using Vantorelle.Engine.Scene;
using Vantorelle.Game.Platform;

namespace Vantorelle.Game.Look;

/// <summary>Adds the debug frame counter to an object when the native build allows it.</summary>
public sealed class FPSController
{
    public const string BuildConfigOperation = "getBuildConfig";

    /// <summary>Whether the native layer's build allows the frame counter (the desktop answers false).</summary>
    public static bool getBuildConfig() => NativeUtils.Instance.Call_bool(BuildConfigOperation);

    /// <summary>Adds one counter to the object, when it exists, the build allows it and it has none yet.</summary>
    public void ShowFPS(GameObject? obj)
    {
        if (obj is null || !getBuildConfig() || obj.GetComponent<FPSManager>() is not null)
        {
            return;
        }
        obj.AddComponent<FPSManager>();
    }
}
