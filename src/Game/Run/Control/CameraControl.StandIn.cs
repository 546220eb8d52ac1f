namespace Vantorelle.Game.Run.Control;

/// <summary>The run camera: the calls the ball makes, noted for tests.</summary>
public static class CameraControl
{
    public enum CameraState
    {
        Normal = 0,
        OpenDoubleBall = 1,
        CloseDoubleBall = 2,
    }

    public static int Shakes;
    public static float LastShake;
    public static bool IsCentering;

    public static void ShakeCamera(float shakeForcePercent, bool posteffect_shake)
    {
        Shakes++;
        LastShake = shakeForcePercent;
    }

    public static void StartCentering() => IsCentering = true;

    public static void SwitchCameraState(CameraState state)
    {
    }

    public static void Reset()
    {
        Shakes = 0;
        LastShake = 0f;
        IsCentering = false;
    }
}
