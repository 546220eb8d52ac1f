using System.Globalization;
using Vantorelle.Engine.Scene;

namespace Vantorelle.Game.Core.Util;

public static partial class MathUtils
{
    /// <summary>
    /// A cursor over an index range that wraps around at both ends. An index over fewer than two
    /// entries is not valid and refuses to step (false or -1).
    /// </summary>
    public class Index : RangeInt
    {
        private int startingValue;

        public Index(int arrayLength) => InitializeIndex(0, arrayLength - 1, 0);

        public Index(int arrayLength, int startAt) => InitializeIndex(0, arrayLength - 1, startAt);

        public Index(int minIndex, int maxIndex, int startAt) => InitializeIndex(minIndex, maxIndex, startAt);

        public Index(EngineObject?[]? array, int? startAt = null) => InitializeIndex(0, GetLength(array) - 1, startAt ?? 0);

        /// <summary>The current position; writing stores it as given, without wrapping.</summary>
        public int Value { get; set; }

        public bool IsValid { get; set; }

        public bool IsntValid => !IsValid;

        public void InitializeIndex(int min, int max, int startAt)
        {
            InitializeIntRange(min, max, true);
            IsValid = min >= 0 && max >= 1 && max >= min;
            startingValue = startAt;
            Value = MathUtils.IsWithin(startAt, min, max) ? startAt : Indexed(startAt);
        }

        public bool Append() => ShiftIndex(1);

        public bool Append(int by) => ShiftIndex(by);

        public bool Descend() => ShiftIndex(-1);

        public bool Descend(int by) => ShiftIndex(-by);

        public bool ShiftIndex(int by)
        {
            if (!IsValid)
            {
                return false;
            }
            Value = Indexed(Value + by);
            return true;
        }

        public int GetNext() => ShiftedIndex(1);

        public int GetPrevious() => ShiftedIndex(-1);

        public int GetAppended() => ShiftedIndex(1);

        public int GetAppended(int by) => ShiftedIndex(by);

        public int GetDescended() => ShiftedIndex(-1);

        public int GetDescended(int by) => ShiftedIndex(-by);

        public int ShiftedIndex(int by) => ShiftIndex(by) ? Value : -1;

        /// <summary>Stores the position: true when it lies in the range, else stores it wrapped and answers false.</summary>
        public bool Set(int to)
        {
            if (MathUtils.IsWithin(to, Min, Max))
            {
                Value = to;
                return true;
            }
            Value = Indexed(to);
            return false;
        }

        /// <summary>As <see cref="Set(int)"/>; an absent position changes nothing and answers false.</summary>
        public bool Set(int? to) => to.HasValue && Set(to.Value);

        public bool Set(Index other) => Set(other.Value);

        public void Reset() => Value = MathUtils.IsWithin(startingValue, Min, Max) ? startingValue : Indexed(startingValue);

        public override int Indexed(int value) => MathUtils.Indexed(value, Min, Max);

        public override string ToString() => Value.ToString(CultureInfo.InvariantCulture);
    }
}
