/*
 * Maps array positions to percents, percents to positions, and positions in one array to the
 * matching positions in another. Each method turns a length into its last index, arrayLength - 1,
 * and leaves the arithmetic to the int percent methods, so clamping, inversion and flag behaviour
 * come from there. Only lengths are passed, never an array, so nothing here checks that a result
 * is a valid index. Names with 01 hold the percent to 0..1, and names without a rounding word that
 * return an int round by flooring. The overloads are told apart by argument type and count, so the
 * order of ints and bools at a call matters.
 */
namespace Vantorelle.Game.Core.Util;

// Percent mapping over array positions: an array of arrayLength entries spans 0 (or minIndex) to arrayLength - 1.
public static partial class MathUtils
{
    /// <summary>
    /// Index 2 of 5 entries gives 2 / 4 = 0.5. At least two entries are needed for a finite
    /// percent: with one entry the range is 0..0, and index 0 gives 0 / 0, which is NaN.
    /// </summary>
    public static float ToPercentIndex(int index, int arrayLength) => ToPercentInt(index, 0, arrayLength - 1);

    /// <summary>
    /// minIndex is a position in the array, not an offset added to index: with 5 entries and
    /// minIndex 1, index 1 gives 0 and index 4 gives 1. It must differ from arrayLength - 1, or the
    /// range has no width.
    /// </summary>
    public static float ToPercentIndex(int index, int arrayLength, int minIndex) => ToPercentInt(index, minIndex, arrayLength - 1);

    /// <summary>
    /// A bool as third argument selects inversion, an int selects minIndex. Inverted, index 1 of 5
    /// gives 1 - 0.25 = 0.75, so the last entry is 0 and the first is 1.
    /// </summary>
    public static float ToPercentIndex(int index, int arrayLength, bool inverse) => ToPercentInt(index, 0, arrayLength - 1, inverse);

    public static float ToPercentIndex(int index, int arrayLength, int minIndex, bool inverse) =>
        ToPercentInt(index, minIndex, arrayLength - 1, inverse);

    /// <summary>
    /// An index outside the array is drawn to the nearer end: index 7 of 5 entries gives 1 and
    /// index -1 gives 0.
    /// </summary>
    public static float ToPercentIndex01(int index, int arrayLength) => ToPercentInt01(index, 0, arrayLength - 1);

    public static float ToPercentIndex01(int index, int arrayLength, bool inverse) => ToPercentInt01(index, 0, arrayLength - 1, inverse);

    /// <summary>
    /// The flag reports whether the unclamped percent already lay in 0..1. Index 5 of 5 entries is
    /// 5 / 4 = 1.25, so the result is 1 and the flag is false.
    /// </summary>
    public static float ToPercentIndex01(int index, int arrayLength, out bool wasWithin01) =>
        ToPercentInt01(index, 0, arrayLength - 1, out wasWithin01);

    public static float ToPercentIndex01(int index, int arrayLength, bool inverse, out bool wasWithin01) =>
        ToPercentInt01(index, 0, arrayLength - 1, inverse, out wasWithin01);

    public static float ToPercentIndex01(int index, int arrayLength, out bool wasBelow0, out bool wasAbove1) =>
        ToPercentInt01(index, 0, arrayLength - 1, out wasBelow0, out wasAbove1);

    /// <summary>
    /// The flags describe the percent after inversion: index 5 of 5 entries goes from 1.25 to
    /// -0.25, giving 0 with wasBelow0 set, although the index is past the end.
    /// </summary>
    public static float ToPercentIndex01(int index, int arrayLength, bool inverse, out bool wasBelow0, out bool wasAbove1) =>
        ToPercentInt01(index, 0, arrayLength - 1, inverse, out wasBelow0, out wasAbove1);

    public static float ToPercentIndex01(int index, int arrayLength, int minIndex) => ToPercentInt01(index, minIndex, arrayLength - 1);

    public static float ToPercentIndex01(int index, int arrayLength, int minIndex, bool inverse) =>
        ToPercentInt01(index, minIndex, arrayLength - 1, inverse);

    /// <summary>
    /// An index under minIndex counts as outside even if the array has it: index 0 with minIndex 1
    /// gives 0 and a false flag.
    /// </summary>
    public static float ToPercentIndex01(int index, int arrayLength, int minIndex, out bool wasWithin01) =>
        ToPercentInt01(index, minIndex, arrayLength - 1, out wasWithin01);

    public static float ToPercentIndex01(int index, int arrayLength, int minIndex, bool inverse, out bool wasWithin01) =>
        ToPercentInt01(index, minIndex, arrayLength - 1, inverse, out wasWithin01);

    public static float ToPercentIndex01(int index, int arrayLength, int minIndex, out bool wasBelow0, out bool wasAbove1) =>
        ToPercentInt01(index, minIndex, arrayLength - 1, out wasBelow0, out wasAbove1);

    /// <summary>
    /// Index 0 of 5 entries with minIndex 1 is -1/3, inverted to 4/3, so the result is 1 and
    /// wasAbove1 is set.
    /// </summary>
    public static float ToPercentIndex01(int index, int arrayLength, int minIndex, bool inverse, out bool wasBelow0, out bool wasAbove1) =>
        ToPercentInt01(index, minIndex, arrayLength - 1, inverse, out wasBelow0, out wasAbove1);

    /// <summary>
    /// Keeps the fraction, which suits blending between two neighbouring entries: 0.4 over 5
    /// entries gives 1.6, between positions 1 and 2. The percent isn't clamped.
    /// </summary>
    public static float FromPercentIndexAsFloat(float percent, int arrayLength) => FromPercentInt(percent, 0, arrayLength - 1);

    public static float FromPercentIndexAsFloat(float percent, int arrayLength, int minIndex) => FromPercentInt(percent, minIndex, arrayLength - 1);

    public static float FromPercentIndexAsFloat(float percent, int arrayLength, bool inverse) => FromPercentInt(percent, 0, arrayLength - 1, inverse);

    public static float FromPercentIndexAsFloat(float percent, int arrayLength, int minIndex, bool inverse) =>
        FromPercentInt(percent, minIndex, arrayLength - 1, inverse);

    /// <summary>
    /// With the percent held to 0..1 the position stays between 0 and arrayLength - 1, provided the
    /// array has an entry. For a length of 0 the range runs from 0 to -1, which holds no usable
    /// index.
    /// </summary>
    public static float FromPercentIndex01AsFloat(float percent, int arrayLength) => FromPercentInt01(percent, 0, arrayLength - 1);

    public static float FromPercentIndex01AsFloat(float percent, int arrayLength, int minIndex) =>
        FromPercentInt01(percent, minIndex, arrayLength - 1);

    public static float FromPercentIndex01AsFloat(float percent, int arrayLength, bool inverse) =>
        FromPercentInt01(percent, 0, arrayLength - 1, inverse);

    public static float FromPercentIndex01AsFloat(float percent, int arrayLength, int minIndex, bool inverse) =>
        FromPercentInt01(percent, minIndex, arrayLength - 1, inverse);

    /// <summary>
    /// The plain name means flooring, so a change to FromPercentIndexFloored changes these forms as
    /// well.
    /// </summary>
    public static int FromPercentIndex(float percent, int arrayLength) => FromPercentIndexFloored(percent, arrayLength);

    public static int FromPercentIndex(float percent, int arrayLength, int minIndex) => FromPercentIndexFloored(percent, arrayLength, minIndex);

    public static int FromPercentIndex(float percent, int arrayLength, bool inverse) => FromPercentIndexFloored(percent, arrayLength, inverse);

    public static int FromPercentIndex(float percent, int arrayLength, int minIndex, bool inverse) =>
        FromPercentIndexFloored(percent, arrayLength, minIndex, inverse);

    /// <summary>
    /// Flooring gives the last entry at percent 1 and not before: over 5 entries, 0.99 is 3.96 and
    /// yields 3. A percent over 1 can give an index past the end, so clamp or check it before
    /// indexing.
    /// </summary>
    public static int FromPercentIndexFloored(float percent, int arrayLength) => FromPercentIntFloored(percent, 0, arrayLength - 1);

    public static int FromPercentIndexFloored(float percent, int arrayLength, int minIndex) =>
        FromPercentIntFloored(percent, minIndex, arrayLength - 1);

    /// <summary>
    /// Inversion happens before flooring: 0.25 over 5 entries becomes 0.75 and yields 3.
    /// </summary>
    public static int FromPercentIndexFloored(float percent, int arrayLength, bool inverse) =>
        FromPercentIntFloored(percent, 0, arrayLength - 1, inverse);

    public static int FromPercentIndexFloored(float percent, int arrayLength, int minIndex, bool inverse) =>
        FromPercentIntFloored(percent, minIndex, arrayLength - 1, inverse);

    /// <summary>
    /// Of the plain forms, this one suits direct indexing into a non-empty array, since a percent
    /// outside 0..1 ends on the first or last entry.
    /// </summary>
    public static int FromPercentIndex01(float percent, int arrayLength) => FromPercentIndex01Floored(percent, arrayLength);

    public static int FromPercentIndex01(float percent, int arrayLength, int minIndex) => FromPercentIndex01Floored(percent, arrayLength, minIndex);

    public static int FromPercentIndex01(float percent, int arrayLength, bool inverse) => FromPercentIndex01Floored(percent, arrayLength, inverse);

    public static int FromPercentIndex01(float percent, int arrayLength, int minIndex, bool inverse) =>
        FromPercentIndex01Floored(percent, arrayLength, minIndex, inverse);

    public static int FromPercentIndex01Floored(float percent, int arrayLength) => FromPercentInt01Floored(percent, 0, arrayLength - 1);

    /// <summary>
    /// The percent spreads over minIndex to the last index: 0.5 over 5 entries with minIndex 1 is 1
    /// + 3 * 0.5 = 2.5, floored to 2.
    /// </summary>
    public static int FromPercentIndex01Floored(float percent, int arrayLength, int minIndex) =>
        FromPercentInt01Floored(percent, minIndex, arrayLength - 1);

    public static int FromPercentIndex01Floored(float percent, int arrayLength, bool inverse) =>
        FromPercentInt01Floored(percent, 0, arrayLength - 1, inverse);

    public static int FromPercentIndex01Floored(float percent, int arrayLength, int minIndex, bool inverse) =>
        FromPercentInt01Floored(percent, minIndex, arrayLength - 1, inverse);

    /// <summary>
    /// Rounding up makes the first entry the narrow one: over 5 entries, 0.1 is 0.4 and already
    /// yields 1, so entry 0 needs a percent of 0 or a little less.
    /// </summary>
    public static int FromPercentIndexCeiled(float percent, int arrayLength) => FromPercentIntCeiled(percent, 0, arrayLength - 1);

    public static int FromPercentIndexCeiled(float percent, int arrayLength, int minIndex) =>
        FromPercentIntCeiled(percent, minIndex, arrayLength - 1);

    public static int FromPercentIndexCeiled(float percent, int arrayLength, bool inverse) =>
        FromPercentIntCeiled(percent, 0, arrayLength - 1, inverse);

    public static int FromPercentIndexCeiled(float percent, int arrayLength, int minIndex, bool inverse) =>
        FromPercentIntCeiled(percent, minIndex, arrayLength - 1, inverse);

    /// <summary>
    /// Clamping comes before rounding up, and the top of the range is a whole number, so rounding
    /// can't push the index past arrayLength - 1.
    /// </summary>
    public static int FromPercentIndex01Ceiled(float percent, int arrayLength) => FromPercentInt01Ceiled(percent, 0, arrayLength - 1);

    public static int FromPercentIndex01Ceiled(float percent, int arrayLength, int minIndex) =>
        FromPercentInt01Ceiled(percent, minIndex, arrayLength - 1);

    public static int FromPercentIndex01Ceiled(float percent, int arrayLength, bool inverse) =>
        FromPercentInt01Ceiled(percent, 0, arrayLength - 1, inverse);

    public static int FromPercentIndex01Ceiled(float percent, int arrayLength, int minIndex, bool inverse) =>
        FromPercentInt01Ceiled(percent, minIndex, arrayLength - 1, inverse);

    /// <summary>
    /// The one bool is roundDown here, whereas FromPercentIndexFloored and FromPercentIndexCeiled
    /// take inverse in that position.
    /// </summary>
    public static int FromPercentIndexRounded(float percent, int arrayLength, bool roundDown) =>
        FromPercentIntRounded(percent, 0, arrayLength - 1, roundDown);

    public static int FromPercentIndexRounded(float percent, int arrayLength, int minIndex, bool roundDown) =>
        FromPercentIntRounded(percent, minIndex, arrayLength - 1, roundDown);

    /// <summary>
    /// With two bools, inverse comes first. Naming the arguments at the call keeps this form apart
    /// from the one that takes minIndex and roundDown.
    /// </summary>
    public static int FromPercentIndexRounded(float percent, int arrayLength, bool inverse, bool roundDown) =>
        FromPercentIntRounded(percent, 0, arrayLength - 1, inverse, roundDown);

    public static int FromPercentIndexRounded(float percent, int arrayLength, int minIndex, bool inverse, bool roundDown) =>
        FromPercentIntRounded(percent, minIndex, arrayLength - 1, inverse, roundDown);

    /// <summary>
    /// The clamped form of the above, with the same argument order: the percent is clamped, scaled
    /// and then rounded as roundDown directs.
    /// </summary>
    public static int FromPercentIndex01Rounded(float percent, int arrayLength, bool roundDown) =>
        FromPercentInt01Rounded(percent, 0, arrayLength - 1, roundDown);

    public static int FromPercentIndex01Rounded(float percent, int arrayLength, int minIndex, bool roundDown) =>
        FromPercentInt01Rounded(percent, minIndex, arrayLength - 1, roundDown);

    public static int FromPercentIndex01Rounded(float percent, int arrayLength, bool inverse, bool roundDown) =>
        FromPercentInt01Rounded(percent, 0, arrayLength - 1, inverse, roundDown);

    public static int FromPercentIndex01Rounded(float percent, int arrayLength, int minIndex, bool inverse, bool roundDown) =>
        FromPercentInt01Rounded(percent, minIndex, arrayLength - 1, inverse, roundDown);

    /// <summary>
    /// Matches positions by their share of each array: index 2 of 5 entries is 0.5 and lands on 0.5
    /// * 8 = 4 in an array of 9. The source needs at least two entries, as its width is the
    /// divisor; the result array may have one.
    /// </summary>
    public static int ThroughPercentIndex(int index, int arrayLength, int arrayLengthResult) =>
        Floored(ThroughPercentInt(index, 0, arrayLength - 1, 0, arrayLengthResult - 1));

    /// <summary>
    /// The inversion mirrors the position: index 1 of 5 entries becomes 0.75 and lands on 6 of 9.
    /// </summary>
    public static int ThroughPercentIndex(int index, int arrayLength, int arrayLengthResult, bool inverse) =>
        Floored(ThroughPercentInt(index, 0, arrayLength - 1, 0, arrayLengthResult - 1, inverse));

    /// <summary>
    /// Takes clamping as an argument for callers that decide at run time; passing false equals the
    /// overload above, and true equals ThroughPercentIndex01.
    /// </summary>
    public static int ThroughPercentIndex(int index, int arrayLength, int arrayLengthResult, bool inverse, bool clamp01) =>
        Floored(ThroughPercentInt(index, 0, arrayLength - 1, 0, arrayLengthResult - 1, inverse, clamp01));

    /// <summary>
    /// The third int is minIndex here but the result length in the three-int form, so adding the
    /// minimums to a call means reordering it. Index 3 of 6 entries from 1, onto 10 entries from 3,
    /// is 0.5 of 3..9 and gives 6.
    /// </summary>
    public static int ThroughPercentIndex(int index, int arrayLength, int minIndex, int arrayLengthResult, int minIndexResult) =>
        Floored(ThroughPercentInt(index, minIndex, arrayLength - 1, minIndexResult, arrayLengthResult - 1));

    public static int ThroughPercentIndex(int index, int arrayLength, int minIndex, int arrayLengthResult, int minIndexResult, bool inverse) =>
        Floored(ThroughPercentInt(index, minIndex, arrayLength - 1, minIndexResult, arrayLengthResult - 1, inverse));

    public static int ThroughPercentIndex(
        int index, int arrayLength, int minIndex, int arrayLengthResult, int minIndexResult, bool inverse, bool clamp01) =>
        Floored(ThroughPercentInt(index, minIndex, arrayLength - 1, minIndexResult, arrayLengthResult - 1, inverse, clamp01));

    /// <summary>
    /// An index past the source ends on the last result entry: index 6 of 5 onto 9 entries gives 8,
    /// where the unclamped form gives 12.
    /// </summary>
    public static int ThroughPercentIndex01(int index, int arrayLength, int arrayLengthResult) =>
        Floored(ThroughPercentInt01(index, 0, arrayLength - 1, 0, arrayLengthResult - 1));

    public static int ThroughPercentIndex01(int index, int arrayLength, int arrayLengthResult, bool inverse) =>
        Floored(ThroughPercentInt01(index, 0, arrayLength - 1, 0, arrayLengthResult - 1, inverse));

    public static int ThroughPercentIndex01(int index, int arrayLength, int minIndex, int arrayLengthResult, int minIndexResult) =>
        Floored(ThroughPercentInt01(index, minIndex, arrayLength - 1, minIndexResult, arrayLengthResult - 1));

    /// <summary>
    /// Clamping follows the inversion, so an index past the source's end lands on minIndexResult,
    /// and one under minIndex lands on the last result entry.
    /// </summary>
    public static int ThroughPercentIndex01(int index, int arrayLength, int minIndex, int arrayLengthResult, int minIndexResult, bool inverse) =>
        Floored(ThroughPercentInt01(index, minIndex, arrayLength - 1, minIndexResult, arrayLengthResult - 1, inverse));
}
