/*
 * Converts between degrees and radians, wraps the platform's sine, cosine, tangent and their
 * inverses, and builds on them to place points on curves and to turn a field of view into a
 * distance. The basic functions work in radians; the FromDegrees and InDegrees forms convert on
 * the way in or out and then call them. The FromCircular overloads forward to the polar or
 * elliptical forms, so a change there reaches them too. Nothing here holds state.
 */
using System.Numerics;

namespace Vantorelle.Game.Core.Util;

// Angles, trigonometry and points on circles and ellipses, all in single precision.
public static partial class MathUtils
{
    public const float Pi = MathF.PI;

    public const float TwoPi = 6.2831855f;

    public const float HalfPi = 1.5707964f;

    public static float ToRadians(float degrees) => degrees * Pi / 180f;

    public static float ToDegrees(float radians) => radians * 180f / Pi;

    public static float Sin(float radians) => MathF.Sin(radians);

    public static float Cos(float radians) => MathF.Cos(radians);

    public static float Tan(float radians) => MathF.Tan(radians);

    public static float SinFromDegrees(float degrees) => Sin(ToRadians(degrees));

    public static float CosFromDegrees(float degrees) => Cos(ToRadians(degrees));

    public static float TanFromDegrees(float degrees) => Tan(ToRadians(degrees));

    public static float ArcSin(float oppositeOverHypotinuse) => MathF.Asin(oppositeOverHypotinuse);

    /// <summary>
    /// The ratio must lie from -1 to 1, otherwise the result is NaN; a zero hypotinuse therefore
    /// gives NaN as well.
    /// </summary>
    public static float ArcSin(float opposite, float hypotinuse) => ArcSin(opposite / hypotinuse);

    public static float ArcCos(float adjacentOverHypotinuse) => MathF.Acos(adjacentOverHypotinuse);

    public static float ArcCos(float adjacent, float hypotinuse) => ArcCos(adjacent / hypotinuse);

    /// <summary>The arc tangent of the single ratio: the signs give no quadrant.</summary>
    public static float ArcTan(float oppositeOverAdjacent) => MathF.Atan(oppositeOverAdjacent);

    /// <summary>
    /// Dividing first loses the separate signs: (1, 1) and (-1, -1) both give a quarter of Pi. A
    /// zero adjacent under a positive opposite divides to infinity and gives HalfPi, while 0 over 0
    /// gives NaN.
    /// </summary>
    public static float ArcTan(float opposite, float adjacent) => ArcTan(opposite / adjacent);

    public static float ArcSinInDegrees(float oppositeOverHypotinuse) => ToDegrees(ArcSin(oppositeOverHypotinuse));

    public static float ArcSinInDegrees(float opposite, float hypotinuse) => ToDegrees(ArcSin(opposite, hypotinuse));

    public static float ArcCosInDegrees(float adjacentOverHypotinuse) => ToDegrees(ArcCos(adjacentOverHypotinuse));

    public static float ArcCosInDegrees(float adjacent, float hypotinuse) => ToDegrees(ArcCos(adjacent, hypotinuse));

    public static float ArcTanInDegrees(float oppositeOverAdjacent) => ToDegrees(ArcTan(oppositeOverAdjacent));

    public static float ArcTanInDegrees(float opposite, float adjacent) => ToDegrees(ArcTan(opposite, adjacent));

    public static Vector2 FromPollar(float radians, float radius) => new Vector2(Cos(radians), Sin(radians)) * radius;

    /// <summary>
    /// The angle is the curve's parameter, which can differ from the direction of the point when
    /// the radii differ: a quarter of Pi with radii 2 and 1 gives about (1.41, 0.71), which lies
    /// near 27 degrees.
    /// </summary>
    public static Vector2 FromEliptical(float radians, float xRadius, float yRadius) => new(Cos(radians) * xRadius, Sin(radians) * yRadius);

    public static Vector2 FromEliptical(float radians, Vector2 radii) => FromEliptical(radians, radii.X, radii.Y);

    /// <summary>Angle 0 sits at the origin and the circle curves away to negative x.</summary>
    public static Vector2 FromCurvedX(float radians, float xRadius, float yRadius) =>
        new((Cos(radians) - 1f) * xRadius, Sin(radians) * yRadius);

    public static Vector2 FromCurvedX(float radians, float radius) => new Vector2(Cos(radians) - 1f, Sin(radians)) * radius;

    public static Vector2 FromCircular(float radians, float radius) => FromPollar(radians, radius);

    public static Vector2 FromCircular(float radians, float xRadius, float yRadius) => FromEliptical(radians, xRadius, yRadius);

    public static Vector2 FromCircular(float radians, Vector2 radii) => FromEliptical(radians, radii);

    /// <summary>The distance at which a frame one unit high fills the vertical field of view (degrees).</summary>
    public static float ToZollyDistance(float fieldOfView) => 0.5f / TanFromDegrees(fieldOfView * 0.5f);

    /// <summary>
    /// Positive when the view is narrower than at the start: 60 against 90 degrees gives about
    /// 0.866 - 0.5 = 0.366.
    /// </summary>
    public static float ToZollyDistance(float fieldOfView, float startingFieldOfView) =>
        ToZollyDistance(fieldOfView) - ToZollyDistance(startingFieldOfView);

    /// <summary>
    /// Equal fields of view take the greater multiplier, but the difference is then 0, so the
    /// choice does not matter.
    /// </summary>
    public static float ToZollyDistance(float fieldOfView, float startingFieldOfView, float multIfLesserThanStarting, float multIfGreaterThanStarting) =>
        ToZollyDistance(fieldOfView, startingFieldOfView) *
        (fieldOfView >= startingFieldOfView ? multIfGreaterThanStarting : multIfLesserThanStarting);
}
