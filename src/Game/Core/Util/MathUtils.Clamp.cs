/*
 * Limits ints, floats and vectors to a range given by a lower and an upper bound. The scalar
 * overloads do the comparing; the ref overloads store the result back into the caller's variable,
 * and the vector overloads run the float clamp on each component. The overloads with out flags
 * also tell whether, or on which side, the value lay outside. The 01 and 11 families only fix the
 * bounds at 0..1 and -1..1 and forward to these, so a change to a scalar clamp reaches them too.
 * Nothing is stored between calls.
 */
using System.Numerics;

namespace Vantorelle.Game.Core.Util;

// Every clamp tests the upper bound first: above max gives max, else below min gives min.
// With reversed bounds a value above max therefore becomes max and any other value below min becomes min.
public static partial class MathUtils
{
    public static int Clamp(int value, int min, int max) => value > max ? max : value < min ? min : value;

    public static void Clamp(ref int value, int min, int max) => value = Clamp(value, min, max);

    /// <summary>
    /// NaN fails both comparisons and so comes back unchanged; a result inside the range is certain
    /// only for real numbers.
    /// </summary>
    public static float Clamp(float value, float min, float max) => value > max ? max : value < min ? min : value;

    public static void Clamp(ref float value, float min, float max) => value = Clamp(value, min, max);

    /// <summary>An absent bound is skipped.</summary>
    public static float Clamp(float value, float? min, float? max)
    {
        // With max absent and min 0, 50 stays 50 and -2 becomes 0; with both absent the value
        // passes through.
        if (max.HasValue && value > max.Value)
        {
            return max.Value;
        }
        if (min.HasValue && value < min.Value)
        {
            return min.Value;
        }
        return value;
    }

    /// <summary>
    /// A value exactly on a bound counts as within, because only a strict comparison sets a flag.
    /// </summary>
    public static float Clamp(float value, float min, float max, out bool wasWithin)
    {
        float result = Clamp(value, min, max, out bool wasBelowMin, out bool wasAboveMax);
        wasWithin = !wasBelowMin && !wasAboveMax;
        return result;
    }

    public static float Clamp(float value, float min, float max, out bool wasBelowMin, out bool wasAboveMax)
    {
        if (value > max)
        {
            wasBelowMin = false;
            wasAboveMax = true;
            return max;
        }
        if (value < min)
        {
            wasBelowMin = true;
            wasAboveMax = false;
            return min;
        }
        wasBelowMin = false;
        wasAboveMax = false;
        return value;
    }

    /// <summary>
    /// Each component is limited alone, so the direction can change: (3, 0.5) in 0..1 becomes (1,
    /// 0.5).
    /// </summary>
    public static Vector2 Clamp(Vector2 value, float min, float max) =>
        new(Clamp(value.X, min, max), Clamp(value.Y, min, max));

    public static Vector3 Clamp(Vector3 value, float min, float max) =>
        new(Clamp(value.X, min, max), Clamp(value.Y, min, max), Clamp(value.Z, min, max));

    public static Vector4 Clamp(Vector4 value, float min, float max) =>
        new(Clamp(value.X, min, max), Clamp(value.Y, min, max), Clamp(value.Z, min, max), Clamp(value.W, min, max));

    public static float Clamp01(float value) => Clamp(value, 0f, 1f);

    public static void Clamp01(ref float value) => value = Clamp01(value);

    public static int Clamp01(int value) => Clamp(value, 0, 1);

    public static void Clamp01(ref int value) => value = Clamp01(value);

    public static float Clamp01(float value, out bool wasWithin) => Clamp(value, 0f, 1f, out wasWithin);

    public static float Clamp01(float value, out bool wasBelow, out bool wasAbove) => Clamp(value, 0f, 1f, out wasBelow, out wasAbove);

    public static Vector2 Clamp01(Vector2 value) => Clamp(value, 0f, 1f);

    public static Vector3 Clamp01(Vector3 value) => Clamp(value, 0f, 1f);

    public static Vector4 Clamp01(Vector4 value) => Clamp(value, 0f, 1f);

    public static float Clamp11(float value) => Clamp(value, -1f, 1f);

    public static void Clamp11(ref float value) => value = Clamp11(value);

    /// <summary>
    /// For an int this amounts to its sign: -7 gives -1, 0 stays 0 and 7 gives 1.
    /// </summary>
    public static int Clamp11(int value) => Clamp(value, -1, 1);

    public static void Clamp11(ref int value) => value = Clamp11(value);

    public static float Clamp11(float value, out bool wasWithin) => Clamp(value, -1f, 1f, out wasWithin);

    public static float Clamp11(float value, out bool wasBelow, out bool wasAbove) => Clamp(value, -1f, 1f, out wasBelow, out wasAbove);

    public static Vector2 Clamp11(Vector2 value) => Clamp(value, -1f, 1f);

    public static Vector3 Clamp11(Vector3 value) => Clamp(value, -1f, 1f);

    public static Vector4 Clamp11(Vector4 value) => Clamp(value, -1f, 1f);
}
