/*
 * Rounds floats, halves, quotients and products down or up, returning a whole float or an int. The
 * Floored, Ceiled, Half, Division and Multiplication forms work out their operand and fix or pass
 * on the direction, and RoundedAsFloat does the actual rounding. IntDivision, IntDivisionOf1 and
 * IntMultiplication do not round at all, and IntMultiplicationAsInt drops the fraction by a plain
 * cast. Nothing is stored between calls.
 */
namespace Vantorelle.Game.Core.Util;

// Floor and ceiling only (roundDown true rounds toward -infinity); nothing rounds to the nearest.
// The int results are computed in float and converted once the value is whole.
public static partial class MathUtils
{
    /// <summary>The rounding core; remainder is the fractional part of the magnitude, never negative.</summary>
    public static float RoundedAsFloat(float value, bool roundDown, out float remainder)
    {
        // Working on the magnitude gives both signs the same remainder: 2.25 and -2.25 both yield
        // 0.25. An infinite value makes the remainder NaN, and the result with it.
        float magnitude = Abs(value);
        remainder = magnitude % 1f;
        if (value >= 0f)
        {
            float whole = value - remainder;
            // A whole value must not move, hence the zero check: rounding up, 2.25 becomes 3 but 2
            // stays 2.
            return roundDown || remainder == 0f ? whole : whole + 1f;
        }
        // Dropping the fraction of a negative number already rounds it up, so only rounding down
        // needs the extra step: -2.25 gives -2 up and -3 down. Rounding up from between -1 and 0
        // yields negative zero, which still equals 0.
        float negativeWhole = -(magnitude - remainder);
        return roundDown && remainder != 0f ? negativeWhole - 1f : negativeWhole;
    }

    public static float RoundedAsFloat(float value, bool roundDown) => RoundedAsFloat(value, roundDown, out _);

    public static int Rounded(float value, bool roundDown) => (int)RoundedAsFloat(value, roundDown, out _);

    public static int RoundedToInt(float value, bool roundDown, out float remainder) => (int)RoundedAsFloat(value, roundDown, out remainder);

    public static int Floored(float value) => Rounded(value, true);

    public static int Floored(float value, out float remainder) => RoundedToInt(value, true, out remainder);

    public static int Ceiled(float value) => Rounded(value, false);

    public static int Ceiled(float value, out float remainder) => RoundedToInt(value, false, out remainder);

    public static float FlooredAsFloat(float value) => RoundedAsFloat(value, true, out _);

    public static float CeiledAsFloat(float value) => RoundedAsFloat(value, false, out _);

    public static int HalfFloored(float value) => Floored(value * 0.5f);

    public static int HalfFloored(float value, out float remainder) => Floored(value * 0.5f, out remainder);

    public static int HalfCeiled(float value) => Ceiled(value * 0.5f);

    /// <summary>
    /// difference is the fractional part of the halved magnitude, not the gap to the result: 2.5
    /// halves to 1.25, giving 2 and 0.25.
    /// </summary>
    public static int HalfCeiled(float value, out float difference) => Ceiled(value * 0.5f, out difference);

    public static int HalfCeiled(float value, bool roundDown, out float difference) => RoundedToInt(value * 0.5f, roundDown, out difference);

    public static int HalfRounded(float value, bool roundDown) => Rounded(value * 0.5f, roundDown);

    public static float HalfFlooredAsFloat(float value) => FlooredAsFloat(value * 0.5f);

    public static float HalfCeiledAsFloat(float value) => CeiledAsFloat(value * 0.5f);

    public static float HalfCeiledAsFloat(float value, bool roundDown) => RoundedAsFloat(value * 0.5f, roundDown);

    /// <summary>
    /// Rounds toward -infinity, unlike int division: -5 gives -3, where -5 / 2 is -2.
    /// </summary>
    public static int HalfIntFloored(int value) => Floored(value * 0.5f);

    public static int HalfIntCeiled(int value) => Ceiled(value * 0.5f);

    /// <summary>An even value halves exactly in int; an odd one halves in float and rounds by roundDown.</summary>
    public static int HalfIntRounded(int value, bool roundDown) => IsEven(value) ? value / 2 : Rounded(value * 0.5f, roundDown);

    /// <summary>
    /// A zero divider raises no exception in float division. It yields infinity or NaN, which has
    /// no meaningful int value, so callers need a nonzero divider.
    /// </summary>
    public static int RoundedDivision(float value, float divider, bool roundDown) => Rounded(value / divider, roundDown);

    public static int FlooredDivision(float value, float divider) => RoundedDivision(value, divider, true);

    public static int CeiledDivision(float value, float divider) => RoundedDivision(value, divider, false);

    public static int RoundedIntDivision(int value, int divider, bool roundDown) => Rounded((float)value / (float)divider, roundDown);

    public static int FlooredIntDivision(int value, int divider) => RoundedIntDivision(value, divider, true);

    public static int CeiledIntDivision(int value, int divider) => RoundedIntDivision(value, divider, false);

    public static int RoundedMultiplication(float value, float multiplier, bool roundDown) => Rounded(value * multiplier, roundDown);

    public static int FlooredMultiplication(float value, float multiplier) => RoundedMultiplication(value, multiplier, true);

    public static int CeiledMultiplication(float value, float multiplier) => RoundedMultiplication(value, multiplier, false);

    /// <summary>
    /// Converting before dividing keeps the fraction: 1 and 4 give 0.25, where int division would
    /// give 0.
    /// </summary>
    public static float IntDivision(int value, int divider) => (float)value / (float)divider;

    public static float IntDivisionOf1(int divider) => 1f / divider;

    public static float IntMultiplication(int value, float multiplier) => value * multiplier;

    /// <summary>
    /// inversed applies the rest of the share: 200 with 0.25 gives 50, or 150 when inversed.
    /// </summary>
    public static float IntMultiplication(int value, float multiplier, bool inversed) => value * (inversed ? 1f - multiplier : multiplier);

    /// <summary>
    /// The cast cuts toward zero, so -5 times 0.5 gives -2, while FlooredMultiplication gives -3.
    /// </summary>
    public static int IntMultiplicationAsInt(int value, float multiplier) => (int)IntMultiplication(value, multiplier);

    public static int IntMultiplicationAsInt(int value, float multiplier, bool inversed) => (int)IntMultiplication(value, multiplier, inversed);
}
