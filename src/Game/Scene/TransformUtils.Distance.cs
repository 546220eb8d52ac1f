/*
 * Measures how far apart two transforms lie in world space, along one axis or over a chosen set of
 * axes. The single-axis forms go through AxisDistance; the plane and vector forms go through
 * GetDistances and return its vector or that vector's length. Both paths ask BothPresent first but
 * answer a missing transform differently: -1 from the single-axis path, zero from the other.
 */
using System.Numerics;
using Vantorelle.Engine.Scene;

namespace Vantorelle.Game.Scene;

// World-space distances between two objects along chosen axes.
public static partial class TransformUtils
{
    /// <summary>First world x minus second (absolute with <paramref name="returnAbs"/>); -1 when either is missing.</summary>
    public static float DistanceX(Transform? firstTransform, Transform? secondTransform, bool returnAbs = true, bool preVerified = false) =>
        AxisDistance(firstTransform, secondTransform, returnAbs, preVerified, 0);

    /// <summary>
    /// With returnAbs false the sign gives the order: first at y 2 and second at y 5 gives -3. A
    /// negative result marks a missing transform only in the absolute form.
    /// </summary>
    public static float DistanceY(Transform? firstTransform, Transform? secondTransform, bool returnAbs = true, bool preVerified = false) =>
        AxisDistance(firstTransform, secondTransform, returnAbs, preVerified, 1);

    public static float DistanceZ(Transform? firstTransform, Transform? secondTransform, bool returnAbs = true, bool preVerified = false) =>
        AxisDistance(firstTransform, secondTransform, returnAbs, preVerified, 2);

    /// <summary>
    /// The z difference is zeroed before the length is taken, so differences of 3 and 4 give 5. A
    /// missing transform gives 0, the same as two coinciding points.
    /// </summary>
    public static float DistanceXY(Transform? firstTransform, Transform? secondTransform) =>
        GetDistances(firstTransform, secondTransform, true, true, false, false).Length();

    public static float DistanceXZ(Transform? firstTransform, Transform? secondTransform) =>
        GetDistances(firstTransform, secondTransform, true, false, true, false).Length();

    public static float DistanceYZ(Transform? firstTransform, Transform? secondTransform) =>
        GetDistances(firstTransform, secondTransform, false, true, true, false).Length();

    public static Vector3 DistanceXandY(Transform? firstTransform, Transform? secondTransform) =>
        GetDistances(firstTransform, secondTransform, true, true, false, false);

    public static Vector3 DistanceXandZ(Transform? firstTransform, Transform? secondTransform) =>
        GetDistances(firstTransform, secondTransform, true, false, true, false);

    public static Vector3 DistanceYandZ(Transform? firstTransform, Transform? secondTransform) =>
        GetDistances(firstTransform, secondTransform, false, true, true, false);

    public static Vector3 DistanceXYandZ(Transform? firstTransform, Transform? secondTransform) =>
        GetDistances(firstTransform, secondTransform, true, true, true, false);

    /// <summary>The absolute world distances on the chosen axes, 0 on the others; the zero vector when either is missing.</summary>
    public static Vector3 GetDistances(Transform? firstTransform, Transform? secondTransform, bool calcX, bool calcY, bool calcZ, bool preVerified)
    {
        if (!BothPresent(firstTransform, secondTransform, preVerified))
        {
            return Vector3.Zero;
        }
        // Taking the absolute value here makes the order of the two transforms irrelevant to the
        // result.
        Vector3 d = Vector3.Abs(firstTransform.Position - secondTransform.Position);
        return new Vector3(calcX ? d.X : 0f, calcY ? d.Y : 0f, calcZ ? d.Z : 0f);
    }

    private static float AxisDistance(Transform? first, Transform? second, bool returnAbs, bool preVerified, int axis)
    {
        if (!BothPresent(first, second, preVerified))
        {
            return -1f;
        }
        // The axis indexes the vector: 0 is x, 1 is y, 2 is z, and another value throws.
        float d = first.Position[axis] - second.Position[axis];
        return returnAbs ? MathF.Abs(d) : d;
    }

    /// <summary>
    /// Null is tested even with preVerified, which skips only the destroyed test.
    /// </summary>
    private static bool BothPresent(
        [System.Diagnostics.CodeAnalysis.NotNullWhen(true)] Transform? first,
        [System.Diagnostics.CodeAnalysis.NotNullWhen(true)] Transform? second,
        bool preVerified) =>
        first is not null && second is not null && (preVerified || (!first.IsDestroyed && !second.IsDestroyed));
}
