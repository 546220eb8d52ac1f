using System.Numerics;

namespace Vantorelle.Game.Core.Persist;

/// <summary>The below and above tests of the ranged secured values: exclusive leaves out the limit itself.</summary>
internal static class PercentLimits
{
    public static bool IsBelow<T>(T value, T limit, bool exclusive)
        where T : INumber<T> => exclusive ? value < limit : value <= limit;

    public static bool IsAbove<T>(T value, T limit, bool exclusive)
        where T : INumber<T> => exclusive ? value > limit : value >= limit;
}
