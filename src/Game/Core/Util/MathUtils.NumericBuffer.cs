using System.Globalization;
using System.Numerics;
using System.Text;
using Vantorelle.Engine.Diagnostics;

namespace Vantorelle.Game.Core.Util;

public static partial class MathUtils
{
    /// <summary>
    /// The storage and statistics the float and int histories share: the sliding adds, the
    /// minimum, maximum and magnitude picks, the newest value, the search and the text form.
    /// </summary>
    public abstract class NumericBuffer<T> : ClasstypeBuffers
        where T : struct, INumber<T>
    {
        // The picks shared by both histories; each history's Operation uses these values.
        private const int MinimumGoal = 0;
        private const int MaximumGoal = 1;
        private const int SmallestGoal = 2;
        private const int LargestGoal = 3;

        private readonly string name;

        protected T[] array;

        private protected NumericBuffer(int length, string name)
        {
            this.name = name;
            LengthMax = CheckedLength(length);
            array = new T[LengthMax];
        }

        /// <summary>Whether a statistic is worked out over the slots rather than answered at once.</summary>
        protected bool HoldsSeveralValues => !IsEmpty && NextFreeIndex != 0 && hasMultipleValues;

        public void Add(T value)
        {
            if (NextFreeIndex < LengthMax)
            {
                array[NextFreeIndex] = value;
                CountAdded();
                return;
            }
            for (int i = 0; i < LengthMax - 1; i++)
            {
                array[i] = array[i + 1];
            }
            array[LengthMax - 1] = value;
        }

        public T GetMinimum() => Pick(MinimumGoal);

        public T GetMaximum() => Pick(MaximumGoal);

        public T GetSmallest() => Pick(SmallestGoal);

        public T GetLargest() => Pick(LargestGoal);

        public T AddAndGetMinimum(T value) => AddAndPick(value, MinimumGoal);

        public T AddAndGetMaximum(T value) => AddAndPick(value, MaximumGoal);

        public T AddAndGetSmallest(T value) => AddAndPick(value, SmallestGoal);

        public T AddAndGetLargest(T value) => AddAndPick(value, LargestGoal);

        public T GetLast() => IsEmpty || NextFreeIndex == 0 ? -T.One : array[NextFreeIndex - 1];

        public bool Contains(int queryValue)
        {
            T query = T.CreateChecked(queryValue);
            for (int i = 0; i < NextFreeIndex && !IsEmpty; i++)
            {
                if (array[i] == query)
                {
                    return true;
                }
            }
            return false;
        }

        public override string ToString()
        {
            if (IsEmpty)
            {
                return name + ": [empty]";
            }
            var text = new StringBuilder(name).Append(": [");
            for (int i = 0; i < array.Length; i++)
            {
                if (i > 0)
                {
                    text.Append(", ");
                }
                text.Append(SlotText(i));
            }
            return text.Append(']').ToString();
        }

        /// <summary>New zero-filled storage of <paramref name="newLength"/>; the counters are cleared or kept (clamped).</summary>
        protected void Renew(int newLength, bool clearCurrentValues)
        {
            LengthMax = CheckedLength(newLength);
            array = new T[LengthMax];
            FitCounters(clearCurrentValues);
        }

        /// <summary>
        /// -1 when empty, the only value when just one was added, else the slot that wins by the
        /// goal, walking from slot 0 (ties keep the earlier); an unknown goal gives slot 0's value.
        /// </summary>
        protected T Pick(int goal)
        {
            if (IsEmpty || NextFreeIndex == 0)
            {
                return -T.One;
            }
            if (!hasMultipleValues)
            {
                return array[0];
            }
            T kept = array[0];
            for (int i = 1; i < NextFreeIndex; i++)
            {
                T v = array[i];
                bool wins = goal switch
                {
                    MinimumGoal => v < kept,
                    MaximumGoal => v > kept,
                    SmallestGoal => Magnitude(v) < Magnitude(kept),
                    LargestGoal => Magnitude(v) > Magnitude(kept),
                    _ => false,
                };
                if (wins)
                {
                    kept = v;
                }
            }
            return kept;
        }

        private T AddAndPick(T value, int goal)
        {
            Add(value);
            return Pick(goal);
        }

        /// <summary>The sum of the values held, in the buffer's own type (ints wrap on overflow).</summary>
        protected T Sum()
        {
            T sum = T.Zero;
            for (int i = 0; i < NextFreeIndex; i++)
            {
                sum = unchecked(sum + array[i]);
            }
            return sum;
        }

        protected virtual string SlotText(int slot) => array[slot].ToString(null, CultureInfo.InvariantCulture);

        private static int CheckedLength(int length)
        {
            if (length >= 1)
            {
                return length;
            }
            Log.Error(string.Format(CultureInfo.InvariantCulture, TooShortText, length));
            return 1;
        }
    }
}
