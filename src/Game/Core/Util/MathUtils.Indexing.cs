using Vantorelle.Engine.Diagnostics;
using Vantorelle.Engine.Scene;

namespace Vantorelle.Game.Core.Util;

// Keeping indices inside arrays: wrapping around, bouncing back off the ends, and validity tests.
public static partial class MathUtils
{
    /// <summary>value wrapped into 0..arrayLength-1; a length of 0 gives the value unchanged.</summary>
    public static int Indexed(int value, int arrayLength)
    {
        if (arrayLength == 0)
        {
            return value;
        }
        if (value >= arrayLength)
        {
            return unchecked(value - arrayLength * MultiplesInt(arrayLength, value));
        }
        if (value < 0)
        {
            int multiples = MultiplesInt(arrayLength, unchecked(-value), out int remainder);
            return remainder == 0 ? 0 : unchecked(value + arrayLength * (multiples + 1));
        }
        return value;
    }

    public static int Indexed(int value, string? charactersString) => Indexed(value, charactersString?.Length ?? 0);

    /// <summary>value wrapped into the inclusive range; both ends are valid results.</summary>
    public static int Indexed(int value, int minIndex, int maxIndex)
    {
        if (minIndex == maxIndex)
        {
            return minIndex;
        }
        int low = MinInt(minIndex, maxIndex);
        int high = MaxInt(minIndex, maxIndex);
        return unchecked(low + Indexed(value - low, high - low + 1));
    }

    /// <summary>value wrapped into 0..max with both ends included: max stays max, 2 max becomes 0, -max becomes max.</summary>
    public static float IndexedFloat(float value, float max)
    {
        if (value > max)
        {
            return value - MultiplesAsFloat(max, value) * max;
        }
        if (value < 0f)
        {
            return (MultiplesAsFloat(max, -value) + 1f) * max + value;
        }
        return value;
    }

    public static float IndexedFloat(float value, float min, float max)
    {
        if (min == max)
        {
            return min;
        }
        float low = Min(min, max);
        float high = Max(min, max);
        return low + IndexedFloat(value - low, high - low);
    }

    /// <summary>Wraps by repeated addition or subtraction, for indices near the valid range.</summary>
    public static int ToWithin(int index, int arrayLength)
    {
        if (arrayLength < 1)
        {
            Log.Info(MathLogTag + ": ERROR: " + UnexpectedValueText("arrayLength", arrayLength));
            return 0;
        }
        while (index < 0)
        {
            index += arrayLength;
        }
        while (index >= arrayLength)
        {
            index -= arrayLength;
        }
        return index;
    }

    public static int Rebounded(int value, int arrayLength) => Rebounded(value, 0, arrayLength - 1);

    /// <summary>
    /// A value that left the range is reflected off the end it crossed; a value inside stays as it is,
    /// and one more than a span away keeps bouncing between the ends.
    /// </summary>
    public static int Rebounded(int value, int minIndex, int maxIndex)
    {
        if (minIndex == maxIndex)
        {
            return minIndex;
        }
        long low = MinInt(minIndex, maxIndex);
        long high = MaxInt(minIndex, maxIndex);
        long span = high - low;
        long offset = ((value - low) % (2 * span) + 2 * span) % (2 * span);
        return (int)(offset <= span ? low + offset : high - (offset - span));
    }

    public static float ReboundedFloat(float value, float min, float max)
    {
        if (min == max)
        {
            return min;
        }
        float low = Min(min, max);
        float high = Max(min, max);
        float span = high - low;
        float period = 2f * span;
        float offset = (value - low) % period;
        if (offset < 0f)
        {
            offset += period;
        }
        return offset <= span ? low + offset : high - (offset - span);
    }

    /// <summary>Shifts a range to start at 0: false for an empty range; valueShift is the shift, valueShiftFinal stays 0.</summary>
    public static bool RangeShifted(ref float min, ref float max, out float valueShift, out float valueShiftFinal)
    {
        valueShift = 0f;
        valueShiftFinal = 0f;
        if (min == max)
        {
            return false;
        }
        if (max < min)
        {
            Switch(ref min, ref max);
        }
        if (min != 0f)
        {
            valueShift = min;
            max -= min;
            min = 0f;
        }
        return true;
    }

    public static bool IndexIsWithin(int index, int arrayLength) => 0 <= index && index <= arrayLength - 1;

    public static bool IndexIsWithin<M>(int index, M[]? array) => array != null && IndexIsWithin(index, array.Length);

    public static bool IndexIsNotWithin(int index, int arrayLength) => !IndexIsWithin(index, arrayLength);

    /// <summary>The negation of <see cref="IndexIsWithin{M}(int, M[])"/>, but false for a missing array too.</summary>
    public static bool IndexIsNotWithin<M>(int index, M[]? array) => array != null && !IndexIsWithin(index, array.Length);

    /// <summary>Whether an element equals the query by the element's own equality; missing elements are skipped.</summary>
    public static bool ArrayContains<M>(M[]? array, M queryValue)
    {
        if (array == null)
        {
            return false;
        }
        for (int i = 0; i < array.Length; i++)
        {
            M element = array[i];
            if (element != null && element.Equals(queryValue))
            {
                return true;
            }
        }
        return false;
    }

    public static bool ArrayContainsNot<M>(M[]? array, M queryValue) => !ArrayContains(array, queryValue);

    public static int Reversed(int index, int max) => max - 1 - index;

    /// <summary>A new array with the elements in reverse order; a missing array gives an empty one.</summary>
    public static int[] Flipped(int[]? array)
    {
        if (array == null)
        {
            return Array.Empty<int>();
        }
        int[] flipped = new int[array.Length];
        for (int i = 0; i < array.Length; i++)
        {
            flipped[i] = array[array.Length - 1 - i];
        }
        return flipped;
    }

    public static int GetLength(EngineObject?[]? array) => array?.Length ?? 0;

    /// <summary>
    /// Lays out a parameter list for entriesNeeded entries of partsPerEntry parts: the leading parts carry one
    /// value per entry while the list is long enough, the rest one shared value each, in order.
    /// </summary>
    public static int[,] ToParamsIndices(int paramsLength, int entriesNeeded, int partsPerEntry)
    {
        if (entriesNeeded < 0 || partsPerEntry < 0)
        {
            Log.Module(MathLogTag, LogLevel.Error, UnexpectedValueText(entriesNeeded < 0 ? "entriesNeeded" : "partsPerEntry",
                entriesNeeded < 0 ? entriesNeeded : partsPerEntry));
            return new int[0, 0];
        }
        int perEntryParts;
        if (paramsLength >= entriesNeeded * partsPerEntry)
        {
            perEntryParts = partsPerEntry;
        }
        else if (paramsLength > partsPerEntry)
        {
            perEntryParts = (paramsLength - partsPerEntry) / (entriesNeeded - 1);
        }
        else
        {
            perEntryParts = 0;
        }
        int[,] grid = new int[entriesNeeded, partsPerEntry];
        int next = 0;
        for (int i = 0; i < partsPerEntry; i++)
        {
            bool perEntry = i < perEntryParts;
            for (int j = 0; j < entriesNeeded; j++)
            {
                grid[j, i] = perEntry ? next + j : next;
            }
            next += perEntry ? entriesNeeded : 1;
        }
        return grid;
    }
}
