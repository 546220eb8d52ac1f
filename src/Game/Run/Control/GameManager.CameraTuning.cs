using Vantorelle.Game.Scene;

namespace Vantorelle.Game.Run.Control;

// The run camera's tuning, the aspect ratio the HUD was laid out for and the screen's aspect record.
public static partial class GameManager
{
    /// <summary>The rig's x target is this share of the ball's x, the rest the board's centre.</summary>
    public const float CameraRatioX = 0.75f;
    public const float CameraPosSpeedX = 6.5f;
    public const float CameraPosMarginX = 0.001f;
    public const float CameraPosYStart = 3.0f;
    public const float CameraPosYEnd = 3.5f;
    public const float CameraPosTransitionTime = 1.0f;
    public const float CameraPosZStart = 5.0f;
    public const float CameraPosZEnd = 4.0f;
    public const float CameraShakesMax = 7.0f;
    public const float CameraShakeForceMax = 0.5f;

    /// <summary>Width over height of the screen the 3D HUD was laid out on.</summary>
    public const float WorkingAspectRatio = 0.5623053f;

    /// <summary>The portrait shape (9:16) the run's screen layout is measured against.</summary>
    public const float DesiredAspectRatio = 0.5625f;

    /// <summary>The screen's shape against <see cref="DesiredAspectRatio"/>, taken when the run state is set up.</summary>
    public static AspectRatio aspectRatio { get; private set; } = new(DesiredAspectRatio);
}
