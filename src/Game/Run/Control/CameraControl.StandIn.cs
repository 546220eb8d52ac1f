using System.Numerics;
using Vantorelle.Engine.Scene;

namespace Vantorelle.Game.Run.Control;

// Stand-in until the run camera is built: the members the bean rules call.
public class CameraControl : Behaviour
{
    public enum CameraState
    {
        OpenDoubleBall,
        CloseDoubleBall,
    }

    /// <summary>Local position of the main camera for the second floor.</summary>
    public static Vector3 SecondFloorPos;

    /// <summary>The run's main camera, moved to <see cref="SecondFloorPos"/> by the pipe exits.</summary>
    public static Transform? MainCamera;

    public static float lastShakeForce;
    public static CameraState? lastState;

    public static void ShakeCamera(float shakeForcePercent, bool posteffect_shake) => lastShakeForce = shakeForcePercent;

    public static void SwitchCameraState(CameraState state) => lastState = state;
}
