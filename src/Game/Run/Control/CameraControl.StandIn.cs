using System.Numerics;
using Vantorelle.Engine.Scene;

namespace Vantorelle.Game.Run.Control;

/// <summary>The run camera until it is built: the calls the ball and the bean rules make, noted for tests.</summary>
public class CameraControl : Behaviour
{
    public enum CameraState
    {
        Normal = 0,
        OpenDoubleBall = 1,
        CloseDoubleBall = 2,
    }

    /// <summary>Local position of the main camera for the second floor.</summary>
    public static Vector3 SecondFloorPos;

    /// <summary>The run's main camera, moved to <see cref="SecondFloorPos"/> by the pipe exits.</summary>
    public static Transform? MainCamera;

    public static int Shakes;
    public static float LastShake;
    public static bool IsCentering;
    public static float lastShakeForce;
    public static CameraState? lastState;

    public static void ShakeCamera(float shakeForcePercent, bool posteffect_shake)
    {
        Shakes++;
        LastShake = shakeForcePercent;
        lastShakeForce = shakeForcePercent;
    }

    public static void StartCentering() => IsCentering = true;

    public static void SwitchCameraState(CameraState state) => lastState = state;

    public static Vantorelle.Engine.Scene.Transform? mainCamGroup;
    public static bool Moving;
    public static int Clears;

    public static void Initialize(bool portalStart) => Moving = false;

    public static void StartMoving() => Moving = true;

    public static void UpdateCamera()
    {
    }

    public static void Clear()
    {
        Clears++;
        Moving = false;
    }

    public static void Reset()
    {
        mainCamGroup = null;
        Moving = false;
        Clears = 0;
        Shakes = 0;
        LastShake = 0f;
        IsCentering = false;
        lastShakeForce = 0f;
        lastState = null;
    }
}
