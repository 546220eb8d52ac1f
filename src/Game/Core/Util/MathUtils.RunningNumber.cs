/*
 * Keeps the smallest or largest number offered so far, with the direction fixed at construction
 * and CheckAgainst reporting whether the newest value took over.
 */
using System.Numerics;

namespace Vantorelle.Game.Core.Util;

public static partial class MathUtils
{
    /// <summary>What the float and int running extremes share: -1 before the first value, ties never replace.</summary>
    public abstract class RunningNumber<T>
        where T : struct, INumber<T>
    {
        private readonly bool minMode;
        private bool firstValue = true;

        private protected RunningNumber(bool minMode) => this.minMode = minMode;

        public T result { get; set; } = -T.One;

        public bool CheckAgainst(T value)
        {
            // firstValue marks the empty state, not the -1 in result, so a first value of -5 is
            // accepted even in maximum mode.
            if (firstValue || (minMode ? value < result : value > result))
            {
                firstValue = false;
                result = value;
                return true;
            }
            return false;
        }

        public void Add(T value) => CheckAgainst(value);
    }
}
