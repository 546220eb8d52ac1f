using System.Numerics;
using Vantorelle.Engine.Scene;

namespace Vantorelle.Game.Run.Control;

// The run's HUD hangs in front of the lens, so the double ball's wider field of view would shrink it
// and pull it toward the middle. It is scaled about the lens's axis with the view's height at its
// depth, so it keeps its place and size on the screen whatever the field of view.
public static partial class CameraControl
{
    /// <summary>The lens's child that holds the HUD.</summary>
    public const string HudName = "Hud";

    private static readonly float NormalHalfHeight = MathF.Tan(NormalFieldOfView * MathF.PI / 360f);

    private static Transform? hud;

    /// <summary>The HUD's scale for a field of view: 1 at the normal one.</summary>
    public static float HudScaleFor(float fieldOfView) => MathF.Tan(fieldOfView * MathF.PI / 360f) / NormalHalfHeight;

    /// <summary>Keeps the HUD where it shows at the normal field of view (allocates nothing).</summary>
    public static void KeepHud()
    {
        if (hud is null || hud.IsDestroyed || lens is null || lens.IsDestroyed)
        {
            return;
        }
        float s = HudScaleFor(lens.FieldOfView);
        if (hud.LocalScale.X != s)
        {
            hud.LocalScale = new Vector3(s, s, s);
        }
    }
}
