namespace Vantorelle.Engine.Ui;

public enum UIScrollDragEffect
{
    /// <summary>The content follows the pointer and stops with it, never past its bounds.</summary>
    None,

    /// <summary>The content keeps moving after release, never past its bounds.</summary>
    Momentum,

    /// <summary>The content keeps moving after release and may be pulled past its bounds, springing back.</summary>
    MomentumAndSpring,
}
