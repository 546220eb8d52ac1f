/*
 * Answers numeric questions about the stored entries by walking them afresh on each call; no
 * running result is kept. Get picks one entry by comparison, GetSum folds the entries together and
 * GetAverage divides that sum. Comparing and adding go through one TypeInterface object, since an
 * unconstrained T has no arithmetic of its own. The AddAndGet methods call Add first and query
 * second, so the answer reflects the collection as it stands after the add.
 */
using System.Globalization;
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Game.Core.Util;

namespace Vantorelle.Game.Core.Collections;

public static partial class ArrayUtils
{
    /// <summary>
    /// A smart collection with numeric queries over its stored entries: minimum, maximum, smallest and
    /// largest by absolute size, sum and average. The arithmetic is the element type's type interface.
    /// </summary>
    public abstract class ClassTypeSmartCollectionNumeric<T> : ClassTypeSmartCollection<T>
    {
        /// <summary>
        /// Set by PreInitialize, or by Types on first use if a query comes earlier.
        /// </summary>
        private TypeUtils.TypeInterface<T>? typeInterface;

        protected ClassTypeSmartCollectionNumeric()
        {
        }

        /// <summary>What <see cref="Get(Operation)"/> picks.</summary>
        public enum Operation
        {
            Minimum = 0,
            Maximum = 1,
            Smallest = 2,
            Largest = 3,
        }

        // Made before any storage so that the empty answers already have it.
        private TypeUtils.TypeInterface<T> Types => typeInterface ??= new TypeUtils.TypeInterface<T>();

        /// <summary>
        /// InitializeSmartCollection calls this once per collection, before its first EnactClear.
        /// </summary>
        protected override void PreInitialize() => typeInterface = new TypeUtils.TypeInterface<T>();

        /// <summary>The entry that wins the goal's strict comparison, the lowest index among equals; the sentinel when empty.</summary>
        public T Get(Operation goal)
        {
            if (IsEmpty || values == null)
            {
                return Types.GetSentinalValue();
            }
            // Slot 0 is the starting candidate, so a single entry is returned without any
            // comparison.
            T result = values[0];
            for (int i = 1; i <= LastIndex; i++)
            {
                T entry = values[i];
                bool beats;
                switch (goal)
                {
                    case Operation.Minimum:
                        beats = Types.IsSmaller(entry, result);
                        break;
                    case Operation.Maximum:
                        beats = Types.IsLarger(entry, result);
                        break;
                    // Goes by absolute size: with -5, 2, 3 the candidate moves from -5 to 2 and
                    // stays there, while Minimum would stay at -5.
                    case Operation.Smallest:
                        beats = Types.IsAbsSmaller(entry, result);
                        break;
                    case Operation.Largest:
                        beats = Types.IsAbsLarger(entry, result);
                        break;
                    // An unknown goal never beats the candidate, so slot 0 is returned, with one
                    // log line for each entry after the first.
                    default:
                        Log.Error(string.Format(CultureInfo.InvariantCulture,
                            "ARUT.CTBU: ERROR: Received unhandled Operation type 'goal' of {0} in ClassTtypeBufferNumeric.Get()'s case statement.  Check logic",
                            (int)goal));
                        beats = false;
                        break;
                }
                if (beats)
                {
                    result = entry;
                }
            }
            return result;
        }

        public T GetMinimum() => Get(Operation.Minimum);

        public T GetMaximum() => Get(Operation.Maximum);

        public T GetSmallest() => Get(Operation.Smallest);

        public T GetLargest() => Get(Operation.Largest);

        /// <summary>The sum of the stored entries only; the zero value when empty.</summary>
        public T GetSum()
        {
            if (IsEmpty || values == null)
            {
                return Types.GetZeroValue();
            }
            // Starting from the first entry needs no zero value; the loop then adds slots 1 to
            // length - 1.
            T sum = values[0];
            for (int i = 1; i < length; i++)
            {
                sum = Types.SumOf(sum, values[i]);
            }
            return sum;
        }

        /// <summary>
        /// The empty check comes first so that no division by a count of 0 is attempted.
        /// </summary>
        public float GetAverage() => IsEmpty || values == null ? 0f : Types.DivideByIntAsFloat(GetSum(), Length);

        /// <summary>
        /// The cast drops the fraction towards zero: 2.75 gives 2 and -2.75 gives -2.
        /// </summary>
        public int GetAverageAsInt() => (int)GetAverage();

        public T AddAndGetMinimum(T valueToAdd) => AddAndGet(valueToAdd, Operation.Minimum);

        public T AddAndGetMaximum(T valueToAdd) => AddAndGet(valueToAdd, Operation.Maximum);

        public T AddAndGetSmallest(T valueToAdd) => AddAndGet(valueToAdd, Operation.Smallest);

        public T AddAndGetLargest(T valueToAdd) => AddAndGet(valueToAdd, Operation.Largest);

        public T AddAndGetSum(T valueToAdd)
        {
            Add(valueToAdd);
            return GetSum();
        }

        public float AddAndGetAverage(T valueToAdd)
        {
            Add(valueToAdd);
            return GetAverage();
        }

        /// <summary>
        /// The query covers what is stored once Add returns, so an entry that Add overwrote no
        /// longer counts.
        /// </summary>
        private T AddAndGet(T valueToAdd, Operation goal)
        {
            Add(valueToAdd);
            return Get(goal);
        }
    }
}
