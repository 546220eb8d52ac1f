namespace Vantorelle.Game.Core.Util;

// Range tests and lookups that take an IntPair: x is the minimum, y the maximum.
public static partial class MathUtils
{
    public static bool IsWithin(int value, IntPair range) => IsWithin(value, range.x, range.y);

    public static bool IsBetween(int value, IntPair range) => IsBetween(value, range.x, range.y);

    public static bool IsNotWithin(int value, IntPair range) => !IsWithin(value, range);

    public static bool IsNotBetween(int value, IntPair range) => !IsBetween(value, range);

    public static bool IsWithin(int value, IntPair range, out bool wasBelow) => IsWithin(value, range.x, range.y, out wasBelow);

    public static bool IsBetween(int value, IntPair range, out bool wasBelow) => IsBetween(value, range.x, range.y, out wasBelow);

    public static bool IsNotWithin(int value, IntPair range, out bool wasBelow) => !IsWithin(value, range, out wasBelow);

    public static bool IsNotBetween(int value, IntPair range, out bool wasBelow) => !IsBetween(value, range, out wasBelow);

    public static bool DoesBorder(int value, IntPair range) => DoesBorder(value, range.x, range.y);

    public static bool DoesNotBorder(int value, IntPair range) => !DoesBorder(value, range);

    /// <summary>Whether a pair's x equals the query.</summary>
    public static bool ArrayContains(IntPair[]? array, int queryIValue) => ArrayContains(array, queryIValue, out _);

    /// <summary>Whether a pair's x equals the query; <paramref name="returnJValue"/> is the first such pair's y, or -1.</summary>
    public static bool ArrayContains(IntPair[]? array, int queryIValue, out int returnJValue)
    {
        returnJValue = -1;
        if (array == null)
        {
            return false;
        }
        for (int i = 0; i < array.Length; i++)
        {
            if (array[i].x == queryIValue)
            {
                returnJValue = array[i].y;
                return true;
            }
        }
        return false;
    }

    public static bool ArrayContainsNot(IntPair[]? array, int queryIValue) => !ArrayContains(array, queryIValue);

    public static bool ArrayContainsNot(IntPair[]? array, int queryIValue, out int returnJValue) =>
        !ArrayContains(array, queryIValue, out returnJValue);

    /// <summary>The grid place of a running number counted from 1, as (position in row, row).</summary>
    public static IntPair ToGridPair(int number, int rowWidth, bool startAtZero = false)
    {
        ToGrid(number, rowWidth, startAtZero, out int rowPos, out int colPos);
        return new IntPair(rowPos, colPos);
    }
}
