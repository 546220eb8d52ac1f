using System.Globalization;
using System.Numerics;
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Engine.Randomness;

namespace Vantorelle.Game.Core.Util;

/// <summary>
/// The game's one source of random numbers. Every draw passes <see cref="GetSeededRandomValue"/>,
/// which seeds the engine generator with the run's seed when nobody has seeded it yet, so a run
/// replays the same stream from the same seed.
/// </summary>
public static partial class Randomizer
{
    /// <summary>Added to the top of an integer draw: the top value gets 0.4 the weight of the others.</summary>
    public const float randIntSpacer = 0.4f;

    /// <summary>The run seed of a fresh process.</summary>
    public const int DefaultRunSeed = 35;

    /// <summary>The seed every run starts its random stream from; the run controller's <c>GameManager.RandomSeed</c> is this.</summary>
    public static int RunSeed { get; set; } = DefaultRunSeed;

    private static int? randomSeed = RunSeed;
    private static int count;
    private static bool haveSeededRandomizer;

    /// <summary>Back to the start state: the run's seed copied again, nothing seeded, counter 0.</summary>
    public static void Reset()
    {
        randomSeed = RunSeed;
        count = 0;
        haveSeededRandomizer = false;
    }

    public static void SeedRandom(int seed)
    {
        GlobalRandom.InitState(seed);
        haveSeededRandomizer = true;
    }

    /// <summary>One uniform draw from 0 to 1 (both ends possible).</summary>
    public static float GetSeededRandomValue()
    {
        if (!haveSeededRandomizer)
        {
            if (randomSeed.HasValue)
            {
                GlobalRandom.InitState(randomSeed.Value);
            }
            haveSeededRandomizer = true;
        }
        return GlobalRandom.Value;
    }

    public static float GetRandom() => GetSeededRandomValue();

    public static float GetRandom(float maximum) => GetSeededRandomValue() * maximum;

    public static float GetRandom(float minimum, float maximum)
    {
        float r = GetSeededRandomValue();
        return (r * maximum) + ((1f - r) * minimum);
    }

    public static float GetRandomSigned() => (2f * GetSeededRandomValue()) - 1f;

    public static float GetRandomSigned(float maximum) => (2f * (GetSeededRandomValue() * maximum)) - maximum;

    public static float GetRandomSigned(float minimum, float maximum) => GetRandom(minimum, maximum) * GetRandomSign();

    public static float GetRandomSign() => FlipACoin() ? 1f : -1f;

    public static float GetRandomIntSign() => FlipACoin() ? 1f : -1f;

    public static bool FlipACoin() => GetSeededRandomValue() <= 0.5f;

    public static bool RollAgainst(float probabilityValue) => probabilityValue >= GetSeededRandomValue();

    public static int GetRandomInt(int max) => GetRandomInt(0, max);

    /// <summary>From <paramref name="min"/> to <paramref name="max"/> inclusive, the top value less often.</summary>
    public static int GetRandomInt(int min, int max)
    {
        float r = GetSeededRandomValue();
        float x = ((max + randIntSpacer) * r) + (min * (1f - r));
        return (int)x;
    }

    public static int GetRandomInt(float max) => GetRandomInt(0f, max);

    public static int GetRandomInt(float min, float max)
    {
        float r = GetSeededRandomValue();
        return (int)((r * max) + ((1f - r) * min));
    }

    public static int GetRandomIndex(int arrayLength) => GetRandomIndex(arrayLength, 0);

    public static int GetRandomIndex(int arrayLength, int minIndex) => GetRandomInt(minIndex, arrayLength - 1);

    /// <summary>−1 and +1 in turn, starting with −1; not random at all.</summary>
    public static int GetRandomOne()
    {
        count++;
        return count % 2 == 1 ? -1 : 1;
    }

    public static float GetRandomWeight(float deviation, float center) => GetRandom(center - deviation, center + deviation);

    public static float GetMinimumAppetite(float foldpoint, float margin, float weight)
    {
        if (weight < foldpoint)
        {
            return weight < margin ? 0f : weight - margin;
        }
        return (foldpoint - margin) * (1f - ((weight - foldpoint) / (1f - foldpoint)));
    }

    public static float GetRandomAppetite(float foldpoint, float margin, float weight) =>
        GetRandom(GetMinimumAppetite(foldpoint, margin, weight), weight);

    public static float GetRandomSignedAppetite(float foldpoint, float margin, float weight) =>
        GetRandomAppetite(foldpoint, margin, weight) * GetRandomSign();

    /// <summary>1 at the target, falling linearly to 0 over the forgiveness past it (and below 0 beyond).</summary>
    public static float GetTrustReward(float weight, float targetWeight, float forgiveness = 0.2f) =>
        weight <= targetWeight
            ? weight / targetWeight
            : MathUtils.ThroughPercent(weight, targetWeight, targetWeight + forgiveness, 1f, 0f);

    public static Vector3 GetRandomVector3(float maxX, float maxY, float maxZ, bool includeNegatives = false)
    {
        float x = includeNegatives ? GetRandomSigned(maxX) : GetRandom(maxX);
        float y = includeNegatives ? GetRandomSigned(maxY) : GetRandom(maxY);
        float z = includeNegatives ? GetRandomSigned(maxZ) : GetRandom(maxZ);
        return new Vector3(x, y, z);
    }

    public static Vector3 GetRandomVector3(float minX, float maxX, float minY, float maxY, float minZ, float maxZ)
    {
        float x = GetRandom(minX, maxX);
        float y = GetRandom(minY, maxY);
        float z = GetRandom(minZ, maxZ);
        return new Vector3(x, y, z);
    }

    public static Vector3 GetRandomVector3(Vector3 min, Vector3 max) => GetRandomVector3(min.X, max.X, min.Y, max.Y, min.Z, max.Z);

    public static int GetRandomEnumAsInt<E>(int minEnumValue, int maxEnumValue) where E : struct, Enum =>
        GetRandomInt(minEnumValue, maxEnumValue);

    /// <summary>A random value of the enumeration; an undefined draw is logged and gives the default value.</summary>
    public static E GetRandomEnum<E>(int minEnumValue, int maxEnumValue) where E : struct, Enum
    {
        int drawn = GetRandomInt(minEnumValue, maxEnumValue);
        if (EnumUtils.CannotParseToEnum(drawn, out E parsed))
        {
            E fallback = default;
            Log.Module("MTUT", LogLevel.Error, string.Format(CultureInfo.InvariantCulture,
                "Unable to convert random integer {0} to a {1} enum - returning default {1} of {2} instead",
                drawn, typeof(E).Name, fallback));
            return fallback;
        }
        return parsed;
    }

    /// <summary>A random entry from <paramref name="minIndex"/> on; the array must not be empty.</summary>
    public static T GetRandomEntry<T>(T[] array, int minIndex = 0) => array[GetRandomIndex(array.Length, minIndex)];

    public static T? RandomEntry<T>(T[]? array)
    {
        if (array == null || array.Length == 0)
        {
            return default;
        }
        return array[GetRandomInt(array.Length - 1)];
    }

    public static T? RandomEntry<T>(T[]? array, int maxIndex)
    {
        if (array == null || array.Length == 0)
        {
            return default;
        }
        return array[GetRandomInt(MathUtils.MinInt(maxIndex, array.Length - 1))];
    }
}
