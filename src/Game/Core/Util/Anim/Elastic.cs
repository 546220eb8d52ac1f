namespace Vantorelle.Game.Core.Util.Anim;

/// <summary>
/// Floats that follow a target smoothly: each frame the value closes a share of the remaining
/// distance set by its tension and the frame time, then snaps on once within its stop margin.
/// </summary>
public partial class Elastic
{
    public const string defaultFloatToStringFormat = "0.00";
    public const float defaultMargin = 0.001f;
    public const float defaultTension = 1f;
    public const float defaultTemporaryTension = 1f;
}
