namespace Vantorelle.Game.Core.Collections;

public static partial class ArrayUtils
{
    /// <summary>
    /// The first of slots 0 to <paramref name="length"/> - 1 whose value equals the query by the element
    /// type's own equality, asked of the stored value; -1 when none does. The collections' searches share it.
    /// </summary>
    internal static int FirstIndexOf<T>(T[] values, int length, T queryValue)
    {
        for (int i = 0; i < length; i++)
        {
            if (EqualityComparer<T>.Default.Equals(values[i], queryValue))
            {
                return i;
            }
        }
        return -1;
    }
}
