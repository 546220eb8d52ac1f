/*
 * Converts a value to its percent of a range, a percent back to a value, and a value from one
 * range straight onto another. Names with 01 clamp the percent to 0..1; the others extrapolate
 * past the ends. The shorter overloads forward to fuller ones with inversion off or the out flags
 * discarded, so a change in a full form reaches them too. ThroughPercent chains the two
 * directions: ToPercent, an optional clamp, then FromPercent. The int forms compute in float and
 * round, if at all, as the last step. No state is kept between calls.
 */
namespace Vantorelle.Game.Core.Util;

// Value to percent, percent to value and range to range. A percent is a fraction: 0 at the start of
// a range, 1 at its end; the bounds are used in the order passed, so 10..0 maps 10 to 0 and 0 to 1.
public static partial class MathUtils
{
    /// <summary>
    /// Not clamped: 15 in 0..10 gives 1.5. Reversed bounds work because both differences change
    /// sign together. The bounds must differ, since a zero-width range divides by zero, which in
    /// float yields NaN or an infinity instead of an exception.
    /// </summary>
    public static float ToPercent(float value, float minimum, float maximum) => (value - minimum) / (maximum - minimum);

    /// <summary>
    /// Inverting measures from the far end: 2 in 0..10 gives 0.2, or 0.8 when inverse.
    /// </summary>
    public static float ToPercent(float value, float minimum, float maximum, bool inverse)
    {
        float percent = ToPercent(value, minimum, maximum);
        return inverse ? 1f - percent : percent;
    }

    /// <summary>
    /// The clamped percent; the flags describe the percent along the range as passed, before any
    /// inversion: wasBelow0 when it was under 0, wasAbove1 when it was over 1.
    /// </summary>
    public static float ToPercent01(float value, float minimum, float maximum, bool inverse, out bool wasBelow0, out bool wasAbove1)
    {
        bool swapped = false;
        if (minimum > maximum)
        {
            // With the bounds in ascending order, the two comparisons below catch outside values
            // for either direction. The parameters are passed by value, so the swap stays local to
            // this call.
            Switch(ref minimum, ref maximum);
            swapped = true;
        }
        if (value < minimum)
        {
            // Under the lower bound means before the start unless the range was passed reversed:
            // -1 in 10..0 lies past the end, so it raises wasAbove1.
            wasBelow0 = !swapped;
            wasAbove1 = swapped;
            // Inversion and reversal each flip the end that is returned, and together they cancel:
            // -1 in 10..0 gives 1, and 0 when inverse.
            return inverse == swapped ? 0f : 1f;
        }
        if (value > maximum)
        {
            // The mirror case: 12 in 10..0 lies before the start, so wasBelow0 is set and the
            // result is 0, or 1 when inverse.
            wasBelow0 = swapped;
            wasAbove1 = !swapped;
            return inverse == swapped ? 1f : 0f;
        }
        wasBelow0 = false;
        wasAbove1 = false;
        // The swap already turned the direction round once, so the exclusive or restores it: 2 in
        // 10..0 becomes 1 - 0.2 = 0.8, the same as (2 - 10) / (0 - 10).
        return ToPercent(value, minimum, maximum, inverse ^ swapped);
    }

    public static float ToPercent01(float value, float minimum, float maximum) =>
        ToPercent01(value, minimum, maximum, false, out _, out _);

    public static float ToPercent01(float value, float minimum, float maximum, bool inverse) =>
        ToPercent01(value, minimum, maximum, inverse, out _, out _);

    public static float ToPercent01(float value, float minimum, float maximum, out bool wasBelow0, out bool wasAbove1) =>
        ToPercent01(value, minimum, maximum, false, out wasBelow0, out wasAbove1);

    public static float ToPercent01(float value, float minimum, float maximum, out bool wasWithin01) =>
        ToPercent01(value, minimum, maximum, false, out wasWithin01);

    public static float ToPercent01(float value, float minimum, float maximum, bool inverse, out bool wasWithin01)
    {
        float result = ToPercent01(value, minimum, maximum, inverse, out bool wasBelow0, out bool wasAbove1);
        // Neither flag set means nothing was clamped. A value exactly on a bound counts as within,
        // because the comparisons that set the flags are strict.
        wasWithin01 = !wasBelow0 && !wasAbove1;
        return result;
    }

    /// <summary>
    /// The arguments become floats before any arithmetic, so the division keeps its fraction and
    /// the subtraction can't overflow int. Whole numbers beyond 2^24 may lose their last digits in
    /// the conversion.
    /// </summary>
    public static float ToPercentInt(int value, int minimum, int maximum) => ToPercent(value, (float)minimum, maximum);

    public static float ToPercentInt(int value, int minimum, int maximum, bool inverse) => ToPercent(value, (float)minimum, maximum, inverse);

    // The int forms invert first and clamp afterwards, so their flags describe the inverted percent.
    public static float ToPercentInt01(int value, int minimum, int maximum) => Clamp01(ToPercentInt(value, minimum, maximum));

    public static float ToPercentInt01(int value, int minimum, int maximum, bool inverse) =>
        Clamp01(ToPercentInt(value, minimum, maximum, inverse));

    public static float ToPercentInt01(int value, int minimum, int maximum, out bool wasWithin01) =>
        Clamp01(ToPercentInt(value, minimum, maximum), out wasWithin01);

    public static float ToPercentInt01(int value, int minimum, int maximum, bool inverse, out bool wasWithin01) =>
        Clamp01(ToPercentInt(value, minimum, maximum, inverse), out wasWithin01);

    public static float ToPercentInt01(int value, int minimum, int maximum, out bool wasBelow0, out bool wasAbove1) =>
        Clamp01(ToPercentInt(value, minimum, maximum), out wasBelow0, out wasAbove1);

    /// <summary>
    /// For -2 in 0..10 with inverse, the percent goes from -0.2 to 1.2, so the result is 1 and
    /// wasAbove1 is reported. The float ToPercent01 also returns 1 there but reports wasBelow0, so
    /// the two families can't be exchanged where the flags matter.
    /// </summary>
    public static float ToPercentInt01(int value, int minimum, int maximum, bool inverse, out bool wasBelow0, out bool wasAbove1) =>
        Clamp01(ToPercentInt(value, minimum, maximum, inverse), out wasBelow0, out wasAbove1);

    /// <summary>
    /// Undoes ToPercent: 0.25 in 10..20 gives 12.5, and 1.5 extrapolates to 25. A zero-width range
    /// is harmless in this direction and returns minimum for a finite percent.
    /// </summary>
    public static float FromPercent(float percent, float minimum, float maximum) => (maximum - minimum) * percent + minimum;

    /// <summary>
    /// The percent is flipped, not the bounds: 0.25 in 10..20 becomes 0.75 and gives 17.5.
    /// </summary>
    public static float FromPercent(float percent, float minimum, float maximum, bool inverse) =>
        FromPercent(inverse ? 1f - percent : percent, minimum, maximum);

    public static float FromPercent01(float percent, float minimum, float maximum) => FromPercent(Clamp01(percent), minimum, maximum);

    /// <summary>
    /// Clamping before the inversion loses nothing, as 1 - percent maps 0..1 onto itself: 1.25 is
    /// clamped to 1, inverted to 0 and gives minimum.
    /// </summary>
    public static float FromPercent01(float percent, float minimum, float maximum, bool inverse) =>
        FromPercent(Clamp01(percent), minimum, maximum, inverse);

    /// <summary>
    /// Both bounds are cast before the subtraction, so a width larger than int can hold doesn't
    /// wrap round.
    /// </summary>
    public static float FromPercentInt(float percent, int minimum, int maximum) =>
        (float)minimum + ((float)maximum - (float)minimum) * percent;

    public static float FromPercentInt(float percent, int minimum, int maximum, bool inverse) =>
        FromPercentInt(inverse ? 1f - percent : percent, minimum, maximum);

    public static float FromPercentInt01(float percent, int minimum, int maximum) => FromPercentInt(Clamp01(percent), minimum, maximum);

    public static float FromPercentInt01(float percent, int minimum, int maximum, bool inverse) =>
        FromPercentInt(Clamp01(percent), minimum, maximum, inverse);

    /// <summary>
    /// The percent isn't clamped, so the result can leave the bounds; the FromPercentInt01 forms
    /// keep it inside. 0.5 in 0..5 is 2.5 before flooring.
    /// </summary>
    public static int FromPercentIntFloored(float percent, int minimum, int maximum) => Floored(FromPercentInt(percent, minimum, maximum));

    public static int FromPercentIntFloored(float percent, int minimum, int maximum, bool inverse) =>
        Floored(FromPercentInt(percent, minimum, maximum, inverse));

    public static int FromPercentIntCeiled(float percent, int minimum, int maximum) => Ceiled(FromPercentInt(percent, minimum, maximum));

    public static int FromPercentIntCeiled(float percent, int minimum, int maximum, bool inverse) =>
        Ceiled(FromPercentInt(percent, minimum, maximum, inverse));

    public static int FromPercentInt01Floored(float percent, int minimum, int maximum) => Floored(FromPercentInt01(percent, minimum, maximum));

    public static int FromPercentInt01Floored(float percent, int minimum, int maximum, bool inverse) =>
        Floored(FromPercentInt01(percent, minimum, maximum, inverse));

    public static int FromPercentInt01Ceiled(float percent, int minimum, int maximum) => Ceiled(FromPercentInt01(percent, minimum, maximum));

    public static int FromPercentInt01Ceiled(float percent, int minimum, int maximum, bool inverse) =>
        Ceiled(FromPercentInt01(percent, minimum, maximum, inverse));

    /// <summary>
    /// The single bool here is roundDown, while in the Floored and Ceiled forms a bool in the same
    /// place is inverse. Changing a call from one family to the other compiles but alters its
    /// meaning.
    /// </summary>
    public static int FromPercentIntRounded(float percent, int minimum, int maximum, bool roundDown) =>
        Rounded(FromPercentInt(percent, minimum, maximum), roundDown);

    /// <summary>
    /// With two bools the inversion comes first and roundDown last.
    /// </summary>
    public static int FromPercentIntRounded(float percent, int minimum, int maximum, bool inverse, bool roundDown) =>
        Rounded(FromPercentInt(percent, minimum, maximum, inverse), roundDown);

    public static int FromPercentInt01Rounded(float percent, int minimum, int maximum, bool roundDown) =>
        Rounded(FromPercentInt01(percent, minimum, maximum), roundDown);

    public static int FromPercentInt01Rounded(float percent, int minimum, int maximum, bool inverse, bool roundDown) =>
        Rounded(FromPercentInt01(percent, minimum, maximum, inverse), roundDown);

    public static float ThroughPercent(float value, float minValue, float maxValue, float minResult, float maxResult, bool inverse, bool clamp01)
    {
        // Inversion applies to the source percent, so the result range keeps its direction: 2 in
        // 0..10 onto 100..200 gives 120, or 180 when inverse.
        float percent = ToPercent(value, minValue, maxValue, inverse);
        if (clamp01)
        {
            // Clamping the percent also bounds the result: 15 in 0..10 onto 100..200 gives 200
            // instead of 250.
            percent = Clamp01(percent);
        }
        return FromPercent(percent, minResult, maxResult);
    }

    public static float ThroughPercent(float value, float minValue, float maxValue, float minResult, float maxResult) =>
        ThroughPercent(value, minValue, maxValue, minResult, maxResult, false, false);

    public static float ThroughPercent(float value, float minValue, float maxValue, float minResult, float maxResult, bool inverse) =>
        ThroughPercent(value, minValue, maxValue, minResult, maxResult, inverse, false);

    public static float ThroughPercent01(float value, float minValue, float maxValue, float minResult, float maxResult) =>
        ThroughPercent(value, minValue, maxValue, minResult, maxResult, false, true);

    public static float ThroughPercent01(float value, float minValue, float maxValue, float minResult, float maxResult, bool inverse) =>
        ThroughPercent(value, minValue, maxValue, minResult, maxResult, inverse, true);

    /// <summary>
    /// The ints widen to float and the result stays a float; callers that need a whole number round
    /// it themselves, as ThroughPercentIndex does.
    /// </summary>
    public static float ThroughPercentInt(int value, int minValue, int maxValue, int minResult, int maxResult) =>
        ThroughPercent(value, minValue, maxValue, minResult, maxResult, false, false);

    public static float ThroughPercentInt(int value, int minValue, int maxValue, int minResult, int maxResult, bool inverse) =>
        ThroughPercent(value, minValue, maxValue, minResult, maxResult, inverse, false);

    public static float ThroughPercentInt(int value, int minValue, int maxValue, int minResult, int maxResult, bool inverse, bool clamp01) =>
        ThroughPercent(value, minValue, maxValue, minResult, maxResult, inverse, clamp01);

    public static float ThroughPercentInt01(int value, int minValue, int maxValue, int minResult, int maxResult) =>
        ThroughPercent(value, minValue, maxValue, minResult, maxResult, false, true);

    public static float ThroughPercentInt01(int value, int minValue, int maxValue, int minResult, int maxResult, bool inverse) =>
        ThroughPercent(value, minValue, maxValue, minResult, maxResult, inverse, true);

    /// <summary>FlooredMultiplication(percent, 100): 0.256 gives 25.</summary>
    public static int ToPercentageInt(float percent) => FlooredMultiplication(percent, 100f);

    /// <summary>
    /// The float divisor keeps the fraction: 25 gives 0.25, where an int division would give 0.
    /// </summary>
    public static float FromPercentageInt(int percentage) => percentage / 100f;

    /// <summary>
    /// The right-hand tuple is read in full before either target is written, so no temporary is
    /// needed.
    /// </summary>
    public static void Switch(ref float firstFloat, ref float secondFloat) => (firstFloat, secondFloat) = (secondFloat, firstFloat);

    public static void SwitchInt(ref int firstInt, ref int secondInt) => (firstInt, secondInt) = (secondInt, firstInt);
}
