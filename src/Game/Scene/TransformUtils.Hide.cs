using System.Numerics;
using Vantorelle.Engine.Scene;

namespace Vantorelle.Game.Scene;

public static partial class TransformUtils
{
    public const float HiddenOffset = 100000f;
    private const float HiddenThreshold = -50000f;

    /// <summary>Hides the object by moving it far left in local x; one already hidden stays where it is.</summary>
    public static void Hide(Transform? transform)
    {
        if (IsMissing(transform) || transform!.LocalPosition.X <= HiddenThreshold)
        {
            return;
        }
        Vector3 p = transform.LocalPosition;
        p.X -= HiddenOffset;
        transform.LocalPosition = p;
    }
}
