/*
 * Keeps values packed in slots 0 to Length - 1 of an array that is allocated at full capacity on
 * the first Add. Add and Remove maintain Length, IsEmpty and IsFull together, and each successful
 * change marks the cached copy as stale so that GetStored builds a new one. Reset returns to the
 * empty state with the storage kept, while Clear drops the storage too. Refusals show only in the
 * return values.
 */
using System.Globalization;
using Vantorelle.Game.Core.Util;

namespace Vantorelle.Game.Core.Collections;

public static partial class ArrayUtils
{
    /// <summary>
    /// A fixed-capacity array with a variable fill: appends until full, removes from anywhere closing the
    /// gap, and hands out an exact-length copy that is cached until the next change. Reports nothing.
    /// </summary>
    public class Dynarray<T>
    {
        /// <summary>
        /// The storage is sized from this once and IsFull is worked out from it, so assigning a new
        /// value does not resize storage that already exists.
        /// </summary>
        public int MaxLength;

        private T[]? values;

        /// <summary>
        /// True until the first Add allocates, and again after Clear; Reset leaves it alone, which
        /// is how the storage gets reused.
        /// </summary>
        private bool valuesNotInitialized;

        private T[]? storedValues;

        private bool storedValuesUpToDate;

        public Dynarray(int maximumArrayLength)
        {
            // Must be set before Clear, because Reset derives IsFull from it.
            MaxLength = maximumArrayLength;
            Clear();
        }

        /// <summary>
        /// The capacity equals the array's length, so the result starts full; a null or empty array
        /// gives capacity 0, which accepts nothing.
        /// </summary>
        public Dynarray(T[]? startingValues)
            : this(startingValues?.Length ?? 0, startingValues)
        {
        }

        public Dynarray(int maximumLength, T[]? startingValues)
        {
            MaxLength = maximumLength;
            Clear();
            if (startingValues == null)
            {
                return;
            }
            // Values beyond the capacity are dropped, as Add then returns false: capacity 2 with
            // 4, 7, 9 keeps 4 and 7.
            foreach (T value in startingValues)
            {
                Add(value);
            }
        }

        public int Length { get; private set; }

        public bool IsEmpty { get; private set; }

        public bool IsFull { get; private set; }

        public bool IsNotEmpty => !IsEmpty;

        public bool IsNotFull => !IsFull;

        /// <summary>Drops the storage and the cached copy; the next add allocates again.</summary>
        public void Clear()
        {
            values = null;
            storedValues = null;
            valuesNotInitialized = true;
            Reset();
        }

        /// <summary>Empties the array but keeps its storage for reuse.</summary>
        public void Reset()
        {
            // Old values stay in their slots; readers stop at Length, and later adds overwrite
            // them.
            Length = 0;
            IsEmpty = true;
            // A capacity of 0 or less accepts nothing.
            IsFull = MaxLength <= 0;
            storedValuesUpToDate = false;
        }

        public bool Add(T newValue)
        {
            if (IsFull)
            {
                return false;
            }
            // Storage can only be missing while the array is empty, so later adds skip the check.
            if (IsEmpty)
            {
                if (valuesNotInitialized)
                {
                    values = new T[MaxLength];
                    valuesNotInitialized = false;
                }
                IsEmpty = false;
            }
            values![Length] = newValue;
            Length++;
            if (Length == MaxLength)
            {
                IsFull = true;
            }
            storedValuesUpToDate = false;
            return true;
        }

        /// <summary>
        /// False means either that the value is already present or that the array is full.
        /// </summary>
        public bool AddNew(T newValue) => !Contains(newValue) && Add(newValue);

        public bool Remove(T valueToRemove)
        {
            if (!Contains(valueToRemove, out int i))
            {
                return false;
            }
            // Shifts the later values down one slot, keeping their order: removing 7 from 4, 7, 9
            // leaves 4, 9 with Length 2. One call removes one occurrence.
            for (int j = i; j < Length - 1; j++)
            {
                values![j] = values[j + 1];
            }
            Length--;
            IsFull = false;
            if (Length == 0)
            {
                IsEmpty = true;
            }
            storedValuesUpToDate = false;
            return true;
        }

        public bool Contains(T queryValue) => Contains(queryValue, out int _);

        public bool Contains(T queryValue, out int foundAtIndex)
        {
            // Passing Length keeps leftover values in unused slots out of the search; -1 means not
            // found.
            foundAtIndex = IsEmpty || values == null ? -1 : FirstIndexOf(values, Length, queryValue);
            return foundAtIndex >= 0;
        }

        public bool ContainsNot(T queryValue) => !Contains(queryValue);

        public bool ContainsNot(T queryValue, out int foundAtIndex) => !Contains(queryValue, out foundAtIndex);

        /// <summary>An exact-length copy of the values, the same array until the next change; null when empty.</summary>
        public T[]? GetStored()
        {
            // A null result for an empty array counts as up to date too.
            if (storedValuesUpToDate)
            {
                return storedValues;
            }
            if (IsEmpty || values == null)
            {
                storedValues = null;
            }
            else
            {
                // A new array is made each time, so copies handed out before a change keep their
                // contents. Callers share the cached one, so a write to it shows up in later calls
                // until the next change.
                storedValues = new T[Length];
                System.Array.Copy(values, storedValues, Length);
            }
            storedValuesUpToDate = true;
            return storedValues;
        }

        /// <summary>
        /// An empty array gives the element default, which may equal a stored value; CanGetRandom
        /// tells the two apart.
        /// </summary>
        public T GetRandom()
        {
            CanGetRandom(out T randomValue);
            return randomValue;
        }

        public bool CanGetRandom(out T randomValue)
        {
            if (IsEmpty || values == null)
            {
                randomValue = default!;
                return false;
            }
            randomValue = values[Randomizer.GetRandomIndex(Length)];
            return true;
        }

        public bool CannotGetRandom(out T randomValue) => !CanGetRandom(out randomValue);

        public override string ToString()
        {
            if (IsEmpty || values == null)
            {
                // Covers an array emptied by Reset or Remove as well as one without storage.
                return "Null";
            }
            string text = string.Empty;
            for (int i = 0; i < Length; i++)
            {
                text = ConcatListed(text, Convert.ToString(values[i], CultureInfo.InvariantCulture) ?? string.Empty);
            }
            return text;
        }

        /// <summary>
        /// The separator is left out while the text so far is empty, so the first value gets none
        /// in front.
        /// </summary>
        private static string ConcatListed(string? oldString, string newString) =>
            string.IsNullOrEmpty(oldString) ? newString : oldString + ", " + newString;
    }
}
