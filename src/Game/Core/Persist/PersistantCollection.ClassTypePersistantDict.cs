using System.Globalization;
using Vantorelle.Engine.Diagnostics;

namespace Vantorelle.Game.Core.Persist;

public partial class PersistantCollection
{
    /// <summary>
    /// A saved map kept as two saved lists paired by index: the keys under K + "Keys" and the
    /// values under K + "Values". Nothing is stored under K itself. Each list loads at its own
    /// first use. A lookup of an absent key answers the default value and never writes.
    /// </summary>
    public abstract class ClassTypePersistantDict<KeyType, ValueType> : Persistant.ClassTypePersistant
    {
        public const string keysSuffix = "Keys";
        public const string valuesSuffix = "Values";
        public const string stringFormat = "{0}:{1}";

        protected bool autoSort;
        protected bool sorted;
        protected ValueType defaultValue = default!;
        protected ValueType oneValue = default!;

        public ValueType DefaultValue => defaultValue;

        public void ConfigureDict(string playerPrefsKey, string? variableName, string? ownerName, bool autoSort, ValueType defaultValue, ValueType oneValue)
        {
            string key = playerPrefsKey ?? string.Empty;
            string name = string.IsNullOrEmpty(variableName) ? key : variableName;
            ConfigurePersistant(key, name, ownerName);
            CreateKeysAndValues(key + keysSuffix, name + "'s " + keysSuffix, key + valuesSuffix, name + "'s " + valuesSuffix);
            this.autoSort = autoSort;
            this.defaultValue = defaultValue;
            this.oneValue = oneValue;
        }

        /// <summary>The number of stored keys.</summary>
        public int Length => GetStoredKeys()?.Length ?? 0;

        // ---- lookup and change ----

        public ValueType this[KeyType key]
        {
            get => Get(key);
            set => Set(key, value);
        }

        public ValueType Get(KeyType key) => Get(key, out _);

        /// <summary>The value, or the default value when the key is absent (<paramref name="requiredLoading"/> then false).</summary>
        public ValueType Get(KeyType key, out bool requiredLoading)
        {
            TryLoadValue();
            if (Contains(key, out int index))
            {
                requiredLoading = true;
                return GetValueByIndex(index);
            }
            requiredLoading = false;
            return defaultValue;
        }

        /// <summary>Changes the value of a held key (writing only a different value) or adds the pair.</summary>
        public void Set(KeyType key, ValueType newValue)
        {
            if (Contains(key, out int index))
            {
                if (!IsValueEqualTo(GetValueByIndex(index), newValue))
                {
                    SetStoredValue(index, newValue);
                }
                return;
            }
            AddKeyValueAndSort(key, newValue);
        }

        public void Add(KeyType newKey, ValueType newValue) => CanAdd(newKey, newValue);

        /// <summary>Adds a new pair; a held key is refused and logged.</summary>
        public bool CanAdd(KeyType newKey, ValueType newValue)
        {
            if (Contains(newKey))
            {
                Log.Error(string.Format(CultureInfo.InvariantCulture,
                    "PSID: ERROR: Attempted to add duplicate key of {0} to Persistant.IntDict {1}\nCurrent values are: {2}", newKey, Name, ToString()));
                return false;
            }
            AddKeyValueAndSort(newKey, newValue);
            return true;
        }

        public bool CannotAdd(KeyType newKey, ValueType newValue) => !CanAdd(newKey, newValue);

        public ValueType Append(KeyType key) => Append(key, oneValue);

        /// <summary>Grows the key's value by the amount; a new key starts at the amount itself.</summary>
        public ValueType Append(KeyType key, ValueType appendAmmount)
        {
            if (Contains(key, out int index))
            {
                return AppendStoredValue(index, appendAmmount);
            }
            AddKeyValueAndSort(key, appendAmmount);
            return appendAmmount;
        }

        public void AddKeyValueAndSort(KeyType newKey, ValueType newValue)
        {
            AddKeyValue(newKey, newValue);
            sorted = false;
            if (autoSort)
            {
                SortKeys(true);
            }
        }

        /// <summary>Bubble-sorts the pairs by key; nothing when already sorted or fewer than two keys.</summary>
        public void SortKeys(bool sortAscending = true)
        {
            KeyType[]? storedKeys = GetStoredKeys();
            if (sorted || storedKeys == null || storedKeys.Length < 2)
            {
                return;
            }
            var newKeys = (KeyType[])storedKeys.Clone();
            ValueType[] newValues = (ValueType[]?)GetStoredValues()?.Clone() ?? System.Array.Empty<ValueType>();
            int length = newKeys.Length;
            for (int pass = 0; pass < length - 1; pass++)
            {
                for (int i = 0; i < length - 1; i++)
                {
                    if (sortAscending != IsKeyLesserThan(newKeys[i], newKeys[i + 1]))
                    {
                        (newKeys[i], newKeys[i + 1]) = (newKeys[i + 1], newKeys[i]);
                        // A damaged store may hold fewer values than keys; those keys have no value to move.
                        if (i + 1 < newValues.Length)
                        {
                            (newValues[i], newValues[i + 1]) = (newValues[i + 1], newValues[i]);
                        }
                    }
                }
            }
            sorted = true;
            SetStoredKeys(newKeys);
            SetStoredValues(newValues);
        }

        public void Clear() => ClearStored();

        // ---- reads ----

        public KeyType[]? GetKeys() => GetStoredKeys();

        public ValueType[]? GetValues() => GetStoredValues();

        public KeyType GetKeyByIndex(int index)
        {
            KeyType[]? keys = GetStoredKeys();
            return keys != null && 0 <= index && index < keys.Length ? keys[index] : default!;
        }

        /// <summary>The value of pair <paramref name="index"/>; the default value where the store holds none.</summary>
        public ValueType GetValueByIndex(int index)
        {
            ValueType[]? values = GetStoredValues();
            return values != null && 0 <= index && index < values.Length ? values[index] : defaultValue;
        }

        public bool Contains(KeyType queryKey) => ContainsStoredKey(queryKey, out _);

        public bool Contains(KeyType queryKey, out int foundAtIndex) => ContainsStoredKey(queryKey, out foundAtIndex);

        public bool ContainsNot(KeyType queryKey) => !Contains(queryKey);

        public bool ContainsNot(KeyType queryKey, out int foundAtIndex) => !Contains(queryKey, out foundAtIndex);

        public bool ContainsValue(ValueType queryValue) => ContainsStoredValue(queryValue, out _);

        public bool ContainsValue(ValueType queryValue, out int foundAtIndex) => ContainsStoredValue(queryValue, out foundAtIndex);

        public bool ContainsNotValue(ValueType queryValue) => !ContainsValue(queryValue);

        public bool ContainsNotValue(ValueType queryValue, out int foundAtIndex) => !ContainsValue(queryValue, out foundAtIndex);

        public bool IsEmpty() => Length == 0;

        public bool IsNotEmpty() => !IsEmpty();

        public bool IsValidIndex(int queryIndex) => IsNotEmpty() && 0 <= queryIndex && queryIndex < Length;

        // ---- text ----

        public string GetAsString() => ConvertToString(null);

        public string GetAsString(int index) => ConvertToString(index);

        public override string ToString() => ConvertToString(null);

        public string ToString(int index) => ConvertToString(index);

        /// <summary>With an index the pair as "key:value" or "Invalid"; else "Empty" or every pair joined by ", ".</summary>
        public string ConvertToString(int? valueIndex)
        {
            if (valueIndex is int index)
            {
                return IsValidIndex(index) ? KeyValueAsString(index) : "Invalid";
            }
            int length = Length;
            if (length == 0)
            {
                return "Empty";
            }
            var texts = new string[length];
            for (int i = 0; i < length; i++)
            {
                texts[i] = KeyValueAsString(i);
            }
            return string.Join(", ", texts);
        }

        public string KeyValueAsString(int preVerifiedIndex) =>
            string.Format(CultureInfo.InvariantCulture, stringFormat, GetKeyByIndex(preVerifiedIndex), GetValueByIndex(preVerifiedIndex));

        // ---- own key: nothing is stored there ----

        public override void WriteToPlayerPrefs()
        {
        }

        public override bool ReadFromPlayerPrefs() => false;

        // ---- storage of an instance ----

        public abstract void CreateKeysAndValues(string keysPlayerPrefsKey, string keysVariableName, string valuesPlayerPrefsKey, string valuesVariableName);

        public abstract KeyType[]? GetStoredKeys();

        public abstract ValueType[]? GetStoredValues();

        public abstract void SetStoredKeys(KeyType[] newKeys);

        public abstract void SetStoredValues(ValueType[] newValues);

        public abstract void SetStoredValue(int index, ValueType newValue);

        public abstract ValueType AppendStoredValue(int index, ValueType appendAmmount);

        public abstract bool ContainsStoredKey(KeyType queryKey, out int foundAtIndex);

        public abstract bool ContainsStoredValue(ValueType queryValue, out int foundAtIndex);

        public abstract void AddKeyValue(KeyType newKey, ValueType newValue);

        public abstract void ClearStored();

        public abstract bool IsKeyLesserThan(KeyType queryKey, KeyType comparissonKey);

        public abstract bool IsValueEqualTo(ValueType queryValue, ValueType comparissonValue);
    }
}
