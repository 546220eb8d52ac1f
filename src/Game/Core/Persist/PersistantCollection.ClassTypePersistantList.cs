using System.Globalization;
using Vantorelle.Engine.Diagnostics;

namespace Vantorelle.Game.Core.Persist;

public partial class PersistantCollection
{
    /// <summary>
    /// An ordered list saved under one key: the count under K and element i under "K[i]". It reads
    /// the store once, at its first use, and writes the whole list (every element and the count)
    /// after each change. Optionally it keeps itself sorted ascending, or keeps at most a maximum
    /// number of elements by dropping the oldest on <see cref="Add"/>. Bad indices never throw:
    /// reads answer the invalid value and writes are refused.
    /// </summary>
    public abstract class ClassTypePersistantList<Type> : Persistant.ClassTypePersistant
    {
        private const string Tag = "PSPL";

        /// <summary>A stored count above this is taken for a damaged store and read as an empty list.</summary>
        public const int maxStoredLength = 65536;

        protected Type[]? localValues;
        protected bool autoSort;
        protected bool sorted;
        protected int? maxLength;

        /// <summary>The element count; setting it changes the field only.</summary>
        public int Length { get; set; }

        public bool AutoSort => autoSort;

        public int? MaxLength => maxLength;

        public void ConfigureList(string playerPrefsKey, string? variableName, string? ownerName, bool autoSort, int? maxLength = null)
        {
            ConfigurePersistant(playerPrefsKey, variableName, ownerName);
            this.autoSort = autoSort;
            this.maxLength = maxLength;
            if (autoSort && maxLength.HasValue)
            {
                Log.Error("PSPL: ERROR: Attempt to create an auto-sorted Persistant List WITH a maximum size - these two functions are incompatible.  Check logic that allowed the creation of this invalid listtype");
            }
        }

        // ---- whole list ----

        /// <summary>The list's own array (not a copy), or null while nothing is stored.</summary>
        public Type[]? Get()
        {
            TryLoadValue();
            return localValues;
        }

        /// <summary>As <see cref="Get()"/>; <paramref name="requiredLoading"/> is true when the list was already in memory.</summary>
        public Type[]? Get(out bool requiredLoading)
        {
            requiredLoading = TryLoadValue();
            return localValues;
        }

        public void Set(Type[] newValues) => Set(newValues, false);

        /// <summary>Replaces every element; an equal array writes nothing unless forced. The maximum is not applied here.</summary>
        public void Set(Type[] newValues, bool forceSet)
        {
            TryLoadValue();
            if (newValues == null)
            {
                Log.Module(Tag, LogLevel.Error, "Attempt to set no array on " + Name + "; the list is unchanged");
                return;
            }
            if (!forceSet && IsArrayEqualTo(newValues))
            {
                return;
            }
            localValues = (Type[])newValues.Clone();
            Length = localValues.Length;
            SortAndSave();
        }

        // ---- elements ----

        public Type this[int index]
        {
            get => Get(index);
            set => CanSet(index, value);
        }

        public Type Get(int index) => Get(index, out _);

        /// <summary>A negative index counts from the end (-1 is the last element).</summary>
        public Type Get(int index, out bool requiredLoading)
        {
            TryLoadValue();
            if (IsValidIndex(ref index))
            {
                requiredLoading = true;
                return localValues![index];
            }
            requiredLoading = false;
            return GetInvalidValue();
        }

        public Type GetLast() => Get(-1);

        public Type GetLast(out bool requiredLoading) => Get(-1, out requiredLoading);

        /// <summary>Sets one element; true when the index exists (whether or not the value changed).</summary>
        public bool CanSet(int index, Type newValue)
        {
            TryLoadValue();
            if (!IsValidIndex(ref index))
            {
                return false;
            }
            if (IsValueNotEqualTo(newValue, index))
            {
                localValues![index] = newValue;
                SortAndSave();
            }
            return true;
        }

        public bool CannotSet(int index, Type newValue) => !CanSet(index, newValue);

        public Type Append(int index) => Append(index, GetOneValue());

        public Type Append(int index, Type appendAmmount)
        {
            CanAppend(index, appendAmmount, out Type value);
            return value;
        }

        public bool CanAppend(int index) => CanAppend(index, GetOneValue());

        public bool CanAppend(int index, Type appendAmmount) => CanAppend(index, appendAmmount, out _);

        public bool CanAppend(int index, out Type appendedValue) => CanAppend(index, GetOneValue(), out appendedValue);

        /// <summary>Adds the amount to one element and writes the list; an invalid index is logged as "!4: " and the index.</summary>
        public bool CanAppend(int index, Type appendAmmount, out Type appendedValue)
        {
            TryLoadValue();
            if (IsValidIndex(ref index))
            {
                appendedValue = AppendAndGetValue(index, appendAmmount);
                SortAndSave();
                return true;
            }
            Log.Info("!4: " + index.ToString(CultureInfo.InvariantCulture));
            appendedValue = GetInvalidValue();
            return false;
        }

        public bool CannotAppend(int index) => !CanAppend(index);

        public bool CannotAppend(int index, Type appendAmmount) => !CanAppend(index, appendAmmount);

        public bool CannotAppend(int index, out Type appendedValue) => !CanAppend(index, out appendedValue);

        public bool CannotAppend(int index, Type appendAmmount, out Type appendedValue) => !CanAppend(index, appendAmmount, out appendedValue);

        /// <summary>Appends at the end; at the maximum the oldest element (index 0) is dropped.</summary>
        public void Add(Type newValue)
        {
            TryLoadValue();
            if (localValues == null)
            {
                Set(new[] { newValue });
                return;
            }
            int n = Length + 1;
            int s = 0;
            if (maxLength is int m && m < n)
            {
                s = n - m;
                n = m;
            }
            var newArray = new Type[n];
            for (int i = 0; i < n - 1; i++)
            {
                newArray[i] = localValues[s + i];
            }
            newArray[n - 1] = newValue;
            Set(newArray);
        }

        public void AddNew(Type newValue) => CanAddNew(newValue);

        /// <summary>Adds only a value not held yet; true when it was added.</summary>
        public bool CanAddNew(Type newValue)
        {
            if (Contains(newValue))
            {
                return false;
            }
            Add(newValue);
            return true;
        }

        public bool CannotAddNew(Type newValue) => !CanAddNew(newValue);

        // ---- search ----

        public bool Contains(Type queryValue) => Contains(queryValue, out _);

        public bool Contains(Type queryValue, out int foundAtIndex)
        {
            TryLoadValue();
            if (localValues != null)
            {
                for (int i = 0; i < Length; i++)
                {
                    if (IsValueEqualTo(queryValue, i))
                    {
                        foundAtIndex = i;
                        return true;
                    }
                }
            }
            foundAtIndex = -1;
            return false;
        }

        public bool ContainsNot(Type queryValue) => !Contains(queryValue);

        public bool ContainsNot(Type queryValue, out int foundAtIndex) => !Contains(queryValue, out foundAtIndex);

        /// <summary>Whether the value was held before; an absent value is added.</summary>
        public bool ContainsNew(Type queryValue) => ContainsNew(queryValue, out _);

        public bool ContainsNew(Type queryValue, out int foundAtIndex)
        {
            if (Contains(queryValue, out foundAtIndex))
            {
                return true;
            }
            Add(queryValue);
            return false;
        }

        public bool ContainsNotNew(Type queryValue) => !ContainsNew(queryValue);

        public bool ContainsNotNew(Type queryValue, out int foundAtIndex) => !ContainsNew(queryValue, out foundAtIndex);

        // ---- tests ----

        /// <summary>True while there is no array (an array of length 0 is not empty).</summary>
        public bool IsEmpty()
        {
            TryLoadValue();
            return localValues == null;
        }

        public bool IsNotEmpty() => !IsEmpty();

        /// <summary>False when empty; a negative index is first turned into Length + index and written back.</summary>
        public bool IsValidIndex(ref int queryIndex)
        {
            if (IsEmpty())
            {
                return false;
            }
            if (queryIndex < 0)
            {
                queryIndex = Length + queryIndex;
            }
            return IsValidIndex(queryIndex);
        }

        /// <summary>0 ≤ index &lt; Length; does not load.</summary>
        public bool IsValidIndex(int queryIndex) => 0 <= queryIndex && queryIndex < Length;

        public bool IsValueNotEqualTo(Type queryValue, int index) => !IsValueEqualTo(queryValue, index);

        public bool IsSmallerThanNext(int index) => !IsGreaterThanNext(index);

        /// <summary>Element-wise equality with the list in memory; does not load.</summary>
        public bool IsArrayEqualTo(Type[] queryValues)
        {
            if (queryValues == null || queryValues.Length != Length)
            {
                return false;
            }
            if (Length > 0 && (localValues == null || localValues.Length < Length))
            {
                return false;
            }
            for (int i = 0; i < queryValues.Length; i++)
            {
                if (!IsValueEqualTo(queryValues[i], i))
                {
                    return false;
                }
            }
            return true;
        }

        public bool IsArrayNotEqualTo(Type[] queryValues) => !IsArrayEqualTo(queryValues);

        // ---- sums ----

        public Type GetSum()
        {
            Type sum = GetZeroValue();
            if (IsNotEmpty())
            {
                for (int i = 0; i < Length; i++)
                {
                    sum = GetSummed(sum, i);
                }
            }
            return sum;
        }

        /// <summary>0 when empty; an array of length 0 gives 0 / 0 (not a number).</summary>
        public float GetAverage()
        {
            if (IsEmpty())
            {
                return 0f;
            }
            float sum = 0f;
            for (int i = 0; i < Length; i++)
            {
                sum += GetAsFloat(i);
            }
            return sum / Length;
        }

        /// <summary>The average toward zero; not a number gives 0, beyond the range the nearest limit.</summary>
        public int GetAverageAsInt() => TruncatedToInt(GetAverage());

        // ---- order ----

        /// <summary>A bubble sort in place, then the whole list is written; nothing when already sorted or shorter than two.</summary>
        public void Sort(bool sortAscending = true)
        {
            if (sorted || IsEmpty() || Length < 2)
            {
                return;
            }
            for (int pass = 0; pass < Length - 1; pass++)
            {
                for (int i = 0; i < Length - 1; i++)
                {
                    if (sortAscending != IsSmallerThanNext(i))
                    {
                        (localValues![i], localValues[i + 1]) = (localValues[i + 1], localValues[i]);
                    }
                }
            }
            sorted = true;
            SaveValue();
        }

        public void SortAndSave()
        {
            sorted = false;
            if (autoSort)
            {
                Sort(true);
            }
            SaveValue();
        }

        /// <summary>Deletes the element entries below the count and the count itself.</summary>
        public void Clear()
        {
            if (IsEmpty())
            {
                return;
            }
            for (int i = 0; i < Length; i++)
            {
                PlayerPrefences.DeleteKey(GetPlayerPrefsEntryNameFor(i));
            }
            localValues = null;
            Length = 0;
            sorted = false;
            PlayerPrefences.DeleteKey(playerPrefsKey);
        }

        // ---- text ----

        public string GetAsString() => ConvertToString(null);

        public string GetAsString(int valueIndex) => ConvertToString(valueIndex);

        public override string ToString() => ConvertToString(null);

        public string ToString(int valueIndex) => ConvertToString(valueIndex);

        /// <summary>"Null" without an array; with an index its text or "Invalid" (no wrapping); else "Empty" or the elements joined by ", ".</summary>
        public string ConvertToString(int? valueIndex)
        {
            TryLoadValue();
            if (localValues == null)
            {
                return "Null";
            }
            if (valueIndex is int index)
            {
                return 0 <= index && index < Length ? ValueToString(index, null) : "Invalid";
            }
            if (Length == 0)
            {
                return "Empty";
            }
            var texts = new string[Length];
            for (int i = 0; i < Length; i++)
            {
                texts[i] = ValueToString(i, null);
            }
            return string.Join(", ", texts);
        }

        public string GetPlayerPrefsEntryNameFor(int index)
        {
            // Kept once made: the list is written through whole at each save, which happens in play.
            if (index < 0)
            {
                return string.Format(CultureInfo.InvariantCulture, "{0}[{1}]", playerPrefsKey, index);
            }
            if (!ReferenceEquals(entryNamesKey, playerPrefsKey))
            {
                Array.Clear(entryNames);
                entryNamesKey = playerPrefsKey;
            }
            if (index >= entryNames.Length)
            {
                Array.Resize(ref entryNames, Math.Max(index + 1, entryNames.Length * 2));
            }
            return entryNames[index] ??= string.Format(CultureInfo.InvariantCulture, "{0}[{1}]", playerPrefsKey, index);
        }

        private string?[] entryNames = new string?[4];
        private string? entryNamesKey;

        // ---- store ----

        public override void WriteToPlayerPrefs()
        {
            if (localValues == null)
            {
                return;
            }
            for (int i = 0; i < Length; i++)
            {
                WriteValueToPlayerPrefs(GetPlayerPrefsEntryNameFor(i), i);
            }
            PlayerPrefences.SetInt(playerPrefsKey, Length);
        }

        public override bool ReadFromPlayerPrefs()
        {
            if (!PlayerPrefences.HasKey(playerPrefsKey))
            {
                return false;
            }
            Length = PlayerPrefences.GetInt(playerPrefsKey);
            if (Length <= 0)
            {
                return true;
            }
            if (Length > maxStoredLength)
            {
                Log.Module(Tag, LogLevel.Error, string.Format(CultureInfo.InvariantCulture,
                    "Stored count {0} of {1} is beyond {2}; the store is damaged, reading the list as empty", Length, Name, maxStoredLength));
                Length = 0;
                return true;
            }
            if (localValues == null || localValues.Length != Length)
            {
                localValues = new Type[Length];
            }
            for (int i = 0; i < Length; i++)
            {
                ReadValueFromPlayerPrefs(GetPlayerPrefsEntryNameFor(i), i);
            }
            return true;
        }

        // ---- element type ----

        public abstract Type GetOneValue();

        public abstract Type GetZeroValue();

        public abstract Type GetInvalidValue();

        public abstract Type GetSummed(Type firstValue, int indexOfSecondValue);

        public abstract Type AppendAndGetValue(int index, Type appendAmmount);

        public abstract float GetAsFloat(int index);

        public abstract bool IsValueEqualTo(Type queryValue, int index);

        public abstract bool IsGreaterThanNext(int index);

        public abstract void WriteValueToPlayerPrefs(string playerPrefsValueName, int index);

        public abstract void ReadValueFromPlayerPrefs(string playerPrefsValueName, int index);

        public abstract string ValueToString(int index, string? format);
    }
}
