namespace Vantorelle.Game.Core.Util.Anim;

/// <summary>
/// The few numeric helpers the animation classes lean on, kept here until the shared numeric
/// library offers them.
/// </summary>
internal static class AnimMath
{
    public static float Clamp01(float value) => value < 0f ? 0f : value > 1f ? 1f : value;

    /// <summary>weight × second + (1 − weight) × first, the weight clamped to 0..1.</summary>
    public static float Lerp(float first, float second, float weight)
    {
        float w = Clamp01(weight);
        return (w * second) + ((1f - w) * first);
    }

    /// <summary>(value − minimum) / (maximum − minimum), not clamped.</summary>
    public static float ToPercent(float value, float minimum, float maximum) => (value - minimum) / (maximum - minimum);

    /// <summary>Integer power by repeated multiplication; power 0 gives 1, a negative power 1 / value^−power.</summary>
    public static float Power(float value, int power)
    {
        if (power < 0)
        {
            return 1f / Power(value, -power);
        }
        float result = 1f;
        for (int i = 0; i < power; i++)
        {
            result *= value;
        }
        return result;
    }

    /// <summary>Whole multiples of smallerValue in largerValue (sign of the pair), with the remainder of the magnitudes.</summary>
    public static float MultiplesAsFloat(float smallerValue, float largerValue, out float remainder)
    {
        if (smallerValue == 0f)
        {
            remainder = 0f;
            return 0f;
        }
        float small = MathF.Abs(smallerValue);
        float large = MathF.Abs(largerValue);
        remainder = large % small;
        float result = (large - remainder) / small;
        return (smallerValue < 0f) != (largerValue < 0f) ? -result : result;
    }

    /// <summary>Value wrapped into 0..arrayLength − 1; a length below 1 gives the value unchanged.</summary>
    public static int Indexed(int value, int arrayLength)
    {
        if (arrayLength < 1)
        {
            return value;
        }
        int r = (int)(((long)value % arrayLength + arrayLength) % arrayLength);
        return r;
    }

    /// <summary>
    /// Lays out a parameter list for entriesNeeded entries of partsPerEntry values: leading parts
    /// carry one value per entry, the rest one shared value each.
    /// </summary>
    public static int[,] ToParamsIndices(int paramsLength, int entriesNeeded, int partsPerEntry)
    {
        int perEntryParts;
        if (paramsLength >= entriesNeeded * partsPerEntry)
        {
            perEntryParts = partsPerEntry;
        }
        else if (paramsLength > partsPerEntry && entriesNeeded > 1)
        {
            perEntryParts = (paramsLength - partsPerEntry) / (entriesNeeded - 1);
        }
        else
        {
            perEntryParts = 0;
        }
        var grid = new int[entriesNeeded, partsPerEntry];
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
