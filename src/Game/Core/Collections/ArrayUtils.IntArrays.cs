/*
 * Builds runs of consecutive integers and turns integer arrays into text for log messages.
 */
using System.Globalization;

namespace Vantorelle.Game.Core.Collections;

public static partial class ArrayUtils
{
    /// <summary>The integers from <paramref name="startingAt"/> to <paramref name="upTo"/> in order; null when the run is empty.</summary>
    internal static int[]? CountOutArray(int upTo, int startingAt)
    {
        // Both ends count, hence the + 1: from 3 to 5 gives 3 numbers (3, 4, 5), while from 3 to 2
        // gives 0 and so null.
        int n = upTo - startingAt + 1;
        if (n < 1)
        {
            return null;
        }
        int[] counted = new int[n];
        for (int i = 0; i < n; i++)
        {
            counted[i] = startingAt + i;
        }
        return counted;
    }

    internal static string IntArrayToString(int[]? array)
    {
        if (array == null)
        {
            return "NULL";
        }
        if (array.Length == 0)
        {
            return "EMPTY";
        }
        return string.Join(", ", array.Select(n => n.ToString(CultureInfo.InvariantCulture)));
    }
}
