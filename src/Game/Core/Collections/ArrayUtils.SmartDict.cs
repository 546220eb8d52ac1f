/*
 * Stores, finds and changes pairs by key or by position. A by-key call scans keys for a position
 * and then uses that position in values, so each add or removal has to reach both lists or later
 * pairs would be mismatched. By-index access runs through the Try methods, which check the range
 * and log; the plain Get and Set forms wrap them. ErrorString words the messages for failed reads
 * and writes and for refused adds, while Remove and RemoveAt ignore a missing target without
 * logging.
 */
using System.Globalization;
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Game.Core.Util;

namespace Vantorelle.Game.Core.Collections;

public static partial class ArrayUtils
{
    /// <summary>
    /// A key-to-value dictionary kept as two lists paired by position, in insertion order. Lookups scan
    /// from the front, so with duplicates allowed the first pair of a key is the one every by-key
    /// operation sees. Nothing throws: misuse is logged with the "SMDT" tag and answered with a default.
    /// </summary>
    public class SmartDict<KeyType, ValueType>
    {
        /// <summary>
        /// List here is the nested ArrayUtils.List, which hides the System.Collections.Generic one
        /// inside this class.
        /// </summary>
        private readonly List<KeyType> keys;

        private readonly List<ValueType> values;

        /// <summary>
        /// Add consults this flag. AddNew skips a stored key even when duplicates are allowed.
        /// </summary>
        private readonly bool allowDuplicateKeys;

        public SmartDict(bool allowDuplicateKeys)
        {
            keys = new List<KeyType>();
            values = new List<ValueType>();
            this.allowDuplicateKeys = allowDuplicateKeys;
        }

        /// <summary>Works on the given lists themselves, so their owner sees every change.</summary>
        public SmartDict(List<KeyType> startingKeys, List<ValueType> startingValues, bool allowDuplicateKeys)
        {
            // The lists must already match position by position, because lookups take an index
            // from one and use it in the other. The owner must keep them level as well when
            // changing them directly.
            keys = startingKeys;
            values = startingValues;
            this.allowDuplicateKeys = allowDuplicateKeys;
        }

        /// <summary>
        /// Selects the wording in ErrorString, so a new member needs its own case there.
        /// </summary>
        private enum Operation
        {
            Get = 0,
            Set = 1,
            Add = 2,
        }

        /// <summary>
        /// Counted from the keys alone, which stands for the pairs because both lists change
        /// together.
        /// </summary>
        public int Length => keys.Length;

        public int LastIndex => keys.LastIndex;

        /// <summary>The key list's own storage (absent when empty); walk it only up to <see cref="Length"/>.</summary>
        public KeyType[]? Keys => keys.ToArray();

        /// <summary>The value list's own storage (absent when empty); walk it only up to <see cref="Length"/>.</summary>
        public ValueType[]? Values => values.ToArray();

        public ValueType Last => values[LastIndex];

        public ValueType this[KeyType key]
        {
            get
            {
                // A miss gives the default, which looks the same as a stored default: with int
                // values, 0 may mean either. Callers that must tell them apart can use ContainsKey
                // first.
                if (keys.Contains(key, out int i))
                {
                    return values[i];
                }
                Log.Warning(KeyErrorString(key, Operation.Get, default!));
                return default!;
            }
            set
            {
                // Assignment overwrites an existing pair and never creates one; a missing key is
                // logged and the value dropped. Use Add or AddNew to insert.
                if (keys.Contains(key, out int i))
                {
                    values[i] = value;
                    return;
                }
                Log.Warning(KeyErrorString(key, Operation.Set, value));
            }
        }

        /// <summary>Appends the pair and answers its position; a refused duplicate answers the stored key's position.</summary>
        public int Add(KeyType key, ValueType value)
        {
            // With duplicates allowed the scan for the key is skipped. Otherwise, with keys A and
            // B stored at 0 and 1, adding A again logs a warning, returns 0 and leaves A's value
            // as it was; adding C returns 2.
            if (allowDuplicateKeys || keys.ContainsNot(key))
            {
                keys.Add(key);
                values.Add(value);
                return LastIndex;
            }
            Log.Warning(KeyErrorString(key, Operation.Add, value));
            return IndexOfKey(key);
        }

        /// <summary>Appends only when the key is absent; otherwise answers where it is, silently.</summary>
        public int AddNew(KeyType key, ValueType value) =>
            keys.ContainsNot(key, out int foundAtIndex) ? Add(key, value) : foundAtIndex;

        public void Remove(KeyType key)
        {
            // The position is found once, before either list shifts, and used for both removals.
            // If A is stored at 0 and 2, this removes the pair at 0; the later A moves to 1 and
            // becomes the one that lookups see.
            if (keys.Contains(key, out int i))
            {
                keys.RemoveAt(i);
                values.RemoveAt(i);
            }
        }

        public void RemoveAt(int index)
        {
            // One check on keys covers both removals, since the lists have equal length.
            if (keys.ContainsIndex(index))
            {
                keys.RemoveAt(index);
                values.RemoveAt(index);
            }
        }

        public void Clear()
        {
            keys.Clear();
            values.Clear();
        }

        public bool ContainsKey(KeyType key) => keys.Contains(key);

        public bool ContainsKey(KeyType key, out int foundAtIndex) => keys.Contains(key, out foundAtIndex);

        public bool ContainsValue(ValueType value) => values.Contains(value);

        public bool ContainsValue(ValueType value, out int foundAtIndex) => values.Contains(value, out foundAtIndex);

        public bool ContainsNotKey(KeyType key) => !ContainsKey(key);

        public bool ContainsNotKey(KeyType key, out int foundAtIndex) => !ContainsKey(key, out foundAtIndex);

        public bool ContainsNotValue(ValueType value) => !ContainsValue(value);

        public bool ContainsNotValue(ValueType value, out int foundAtIndex) => !ContainsValue(value, out foundAtIndex);

        public bool ContainsIndex(int index) => keys.ContainsIndex(index);

        public bool ContainsNotIndex(int index) => !ContainsIndex(index);

        public int IndexOfKey(KeyType key) => keys.IndexOf(key);

        public int IndexOfValue(ValueType value) => values.IndexOf(value);

        public bool TryGetKeyByIndex(int index, out KeyType keyAtIndex)
        {
            // The key's position is checked before the read, so a bad index ends in a log entry, a
            // default key and false.
            if (keys.ContainsIndex(index))
            {
                keyAtIndex = keys[index];
                return true;
            }
            Log.Error(IndexErrorString(index, Operation.Get, default!));
            keyAtIndex = default!;
            return false;
        }

        public bool TrySetKeyByIndex(int index, KeyType replacementKey)
        {
            // No duplicate check here: the replacement may equal another stored key.
            if (keys.ContainsIndex(index))
            {
                keys[index] = replacementKey;
                return true;
            }
            Log.Error(IndexErrorString(index, Operation.Set, default!));
            return false;
        }

        public bool TryGetValueByIndex(int index, out ValueType valueAtIndex)
        {
            // Checked against values, the list being read; the answer matches a check on keys
            // while the lists stay level.
            if (values.ContainsIndex(index))
            {
                valueAtIndex = values[index];
                return true;
            }
            Log.Error(IndexErrorString(index, Operation.Get, default!));
            valueAtIndex = default!;
            return false;
        }

        public bool TrySetValueByIndex(int index, ValueType replacementValue)
        {
            if (values.ContainsIndex(index))
            {
                values[index] = replacementValue;
                return true;
            }
            Log.Error(IndexErrorString(index, Operation.Set, replacementValue));
            return false;
        }

        public KeyType GetKeyByIndex(int index)
        {
            // The result can be dropped because the Try method has already logged a bad index and
            // set key to its default. Use the overload with indexWasValid when a default key could
            // also be a real one.
            TryGetKeyByIndex(index, out KeyType key);
            return key;
        }

        public KeyType GetKeyByIndex(int index, out bool indexWasValid)
        {
            indexWasValid = TryGetKeyByIndex(index, out KeyType key);
            return key;
        }

        public void SetKeyByIndex(int index, KeyType replacementKey) => TrySetKeyByIndex(index, replacementKey);

        public void SetKeyByIndex(int index, KeyType replacementKey, out bool indexWasValid) =>
            indexWasValid = TrySetKeyByIndex(index, replacementKey);

        public ValueType GetValueByIndex(int index)
        {
            TryGetValueByIndex(index, out ValueType value);
            return value;
        }

        public ValueType GetValueByIndex(int index, out bool indexWasValid)
        {
            indexWasValid = TryGetValueByIndex(index, out ValueType value);
            return value;
        }

        public void SetValueByIndex(int index, ValueType replacementValue) => TrySetValueByIndex(index, replacementValue);

        public void SetValueByIndex(int index, ValueType replacementValue, out bool indexWasValid) =>
            indexWasValid = TrySetValueByIndex(index, replacementValue);

        /// <summary>"Null" when empty, else each key, the pair separator and its value, entries joined by the entry separator.</summary>
        public string ToString(string entrySeperator, string keyToValueSeperator)
        {
            if (Length == 0)
            {
                return "Null";
            }
            var text = new System.Text.StringBuilder();
            for (int i = 0; i < Length; i++)
            {
                // The separator goes before each entry except the first, so none trails: with ", "
                // and "=" two pairs give "a=1, b=2".
                if (i > 0)
                {
                    text.Append(entrySeperator);
                }
                text.Append(TextOf(keys[i])).Append(keyToValueSeperator).Append(TextOf(values[i]));
            }
            return text.ToString();
        }

        /// <summary>
        /// The invariant culture keeps numbers and dates alike on machines with different regional
        /// settings, and a null item becomes empty text.
        /// </summary>
        private static string TextOf<TItem>(TItem item) => Convert.ToString(item, CultureInfo.InvariantCulture) ?? string.Empty;

        /// <summary>
        /// The -1 just fills the index parameter; usingKey is true, so ErrorString never prints it.
        /// </summary>
        private string KeyErrorString(KeyType key, Operation operation, ValueType value) =>
            ErrorString(key, -1, true, operation, value);

        private string IndexErrorString(int index, Operation operation, ValueType value) =>
            ErrorString(default!, index, false, operation, value);

        private string ErrorString(KeyType key, int index, bool usingKey, Operation operation, ValueType value)
        {
            string action;
            string adjective;
            string note = string.Empty;
            switch (operation)
            {
                case Operation.Get:
                    action = "get value from";
                    adjective = "invalid";
                    // ValueType is this class's type parameter, not System.ValueType. For int
                    // values the note ends in "value of 0".
                    note = ".  Returning " + ErrorStrings.FullTypeName(typeof(ValueType)) + " value of " + TextOf(default(ValueType));
                    break;
                case Operation.Set:
                    action = "set value of '" + TextOf(value) + "' for";
                    adjective = "invalid";
                    break;
                case Operation.Add:
                    action = "add a new value of '" + TextOf(value) + "' to";
                    adjective = "duplicate";
                    break;
                default:
                    Log.Error(string.Format(CultureInfo.InvariantCulture,
                        "SMDT: Internal logic error: recieved unhandled Operation case of {0} - please extend the switch statement in SmartDict.ErrorString to include a {0}-case",
                        operation));
                    // Both strings need a value on each path before the final format; here they
                    // stay empty so that the message can still be built after the error is logged.
                    action = string.Empty;
                    adjective = string.Empty;
                    break;
            }
            // The index form shows the range at the time of the call: three pairs give "0 to 2",
            // and an empty dictionary gives "0 to -1".
            string where = usingKey
                ? "key: '" + TextOf(key) + "'"
                : string.Format(CultureInfo.InvariantCulture, "index: {0} (outside of current index range of 0 to {1})", index, Length - 1);
            return string.Format(CultureInfo.InvariantCulture, "SMDT: attempt to {0} a SmartDict using the {1} {2}{3}", action, adjective, where, note);
        }
    }
}
