namespace Vantorelle.Game.Core.Collections;

public static partial class ArrayUtils
{
    // Searches and counts walk storage slots 0 to length - 1 by the element type's own equality, asked of
    // the stored entry; an absent entry equals only an absent value. They never report anything.
    public abstract partial class ClassTypeSmartCollectionLight<T>
    {
        private static bool AreEqual(T entry, T value) => EqualityComparer<T>.Default.Equals(entry, value);

        public bool Contains(T value) => Contains(value, out int _);

        public bool Contains(T value, out int foundAtIndex)
        {
            foundAtIndex = !IsNotEmpty || values == null ? -1 : FirstIndexOf(values, length, value);
            return foundAtIndex >= 0;
        }

        public bool ContainsNot(T value) => !Contains(value);

        public bool ContainsNot(T value, out int foundAtIndex) => !Contains(value, out foundAtIndex);

        /// <summary>The slot of the first equal entry, or -1.</summary>
        public int IndexOf(T value)
        {
            Contains(value, out int foundAtIndex);
            return foundAtIndex;
        }

        /// <summary>True when every given value matches some entry; false for no values or an empty collection.</summary>
        public bool ContainsAll(T[]? values)
        {
            if (values == null || values.Length == 0)
            {
                return false;
            }
            foreach (T value in values)
            {
                if (!Contains(value))
                {
                    return false;
                }
            }
            return true;
        }

        public bool ContainsNotAll(T[]? values) => !ContainsAll(values);

        public bool ContainsAny(T[]? values)
        {
            if (values == null || values.Length == 0)
            {
                return false;
            }
            foreach (T value in values)
            {
                if (Contains(value))
                {
                    return true;
                }
            }
            return false;
        }

        public bool ContainsNotAny(T[]? values) => !ContainsAny(values);

        public bool ContainsIndex(int index) => isInitialized && 0 <= index && index < length;

        public bool ContainsNotIndex(int index) => !ContainsIndex(index);

        public int TotalOf(T value) => CountTotalOf(value, false, out _);

        public int TotalOf(T value, out int firstIndex) => CountTotalOf(value, false, out firstIndex);

        public int TotalConsequetiveOf(T value) => CountTotalOf(value, true, out _);

        public int TotalConsequetiveOf(T value, out int firstIndex) => CountTotalOf(value, true, out firstIndex);

        /// <summary>All equal entries, or only the first run of consecutive ones; firstFoundIndex is -1 when none.</summary>
        protected int CountTotalOf(T value, bool countConsequentiveOnly, out int firstFoundIndex)
        {
            firstFoundIndex = -1;
            if (!IsNotEmpty || values == null)
            {
                return 0;
            }
            int count = 0;
            for (int i = 0; i < length; i++)
            {
                if (AreEqual(values[i], value))
                {
                    if (count == 0)
                    {
                        firstFoundIndex = i;
                    }
                    count++;
                }
                else if (count > 0 && countConsequentiveOnly)
                {
                    break;
                }
            }
            return count;
        }

        public bool Contains(T value, out int firstIndex, out int totalFound)
        {
            totalFound = TotalOf(value, out firstIndex);
            return totalFound > 0;
        }

        public bool ContainsNot(T value, out int firstIndex, out int totalFound) => !Contains(value, out firstIndex, out totalFound);

        public bool ContainsConsequetive(T value, out int firstIndex, out int totalConsequetiveFound)
        {
            totalConsequetiveFound = TotalConsequetiveOf(value, out firstIndex);
            return totalConsequetiveFound > 0;
        }

        public bool ContainsNotConsequetive(T value, out int firstIndex, out int totalConsequetiveFound) =>
            !ContainsConsequetive(value, out firstIndex, out totalConsequetiveFound);

        /// <summary>Removes the first run of consecutive entries equal to the value.</summary>
        public void RemoveConsequetive(T value)
        {
            if (ContainsConsequetive(value, out int firstIndex, out int totalConsequetiveFound))
            {
                RemoveAt(firstIndex, totalConsequetiveFound);
            }
        }

        /// <summary>The storage itself, every slot included, or null before it exists; changes go straight into the collection.</summary>
        public T[]? ToArray() => isInitialized ? values : null;
    }
}
