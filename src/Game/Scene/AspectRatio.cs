using Vantorelle.Engine.Rendering;

namespace Vantorelle.Game.Scene;

/// <summary>
/// The screen's shape against the one a layout was made for, worked out once when made; setting a
/// value afterwards stores it and changes nothing else.
/// </summary>
public sealed class AspectRatio
{
    public AspectRatio(float desired)
    {
        this.desired = desired;
        current = (float)Screen.Width / Screen.Height;
        divider = desired / current;
        multiplier = current / desired;
    }

    public float desired { get; set; }

    /// <summary>Screen width over height, in pixels.</summary>
    public float current { get; set; }

    public float divider { get; set; }

    public float multiplier { get; set; }
}
