/*
 * Stores an int-to-int map as two parallel lists, where the key at index i belongs to the value at
 * index i. The constructors only hand their settings to ConfigureDict, and the overrides are the
 * storage operations, each forwarded to one or both lists. CreateKeysAndValues has to run before
 * any of them, because both lists are null until then. Code that adds, removes or reorders entries
 * must treat the two lists alike, or keys end up paired with the wrong values.
 */
namespace Vantorelle.Game.Core.Persist;

public partial class PersistantCollection
{
    /// <summary>A saved map of 32-bit integer keys to 32-bit integer values over two <see cref="IntList"/>s.</summary>
    public class IntDict : ClassTypePersistantDict<int, int>
    {
        public const int defaultDefaultValue = 0;
        public const int oneValueInt = 1;

        protected IntList keys = null!;
        protected IntList values = null!;

        /// <summary>
        /// Left unstated, sorting is off and the default value is 0; the longer overloads replace
        /// these one by one.
        /// </summary>
        public IntDict(string key) => ConfigureDict(key, null, null, false, defaultDefaultValue, oneValueInt);

        public IntDict(string key, string? variableName) => ConfigureDict(key, variableName, null, false, defaultDefaultValue, oneValueInt);

        public IntDict(string key, string? variableName, string? ownerName) =>
            ConfigureDict(key, variableName, ownerName, false, defaultDefaultValue, oneValueInt);

        public IntDict(string key, bool autoSort) => ConfigureDict(key, null, null, autoSort, defaultDefaultValue, oneValueInt);

        public IntDict(string key, string? variableName, bool autoSort) => ConfigureDict(key, variableName, null, autoSort, defaultDefaultValue, oneValueInt);

        public IntDict(string key, string? variableName, string? ownerName, bool autoSort) =>
            ConfigureDict(key, variableName, ownerName, autoSort, defaultDefaultValue, oneValueInt);

        public IntDict(string key, int defaultValue) => ConfigureDict(key, null, null, false, defaultValue, oneValueInt);

        public IntDict(string key, string? variableName, int defaultValue) => ConfigureDict(key, variableName, null, false, defaultValue, oneValueInt);

        public IntDict(string key, string? variableName, string? ownerName, int defaultValue) =>
            ConfigureDict(key, variableName, ownerName, false, defaultValue, oneValueInt);

        public IntDict(string key, bool autoSort, int defaultValue) => ConfigureDict(key, null, null, autoSort, defaultValue, oneValueInt);

        public IntDict(string key, string? variableName, bool autoSort, int defaultValue) =>
            ConfigureDict(key, variableName, null, autoSort, defaultValue, oneValueInt);

        public IntDict(string key, string? variableName, string? ownerName, bool autoSort, int defaultValue) =>
            ConfigureDict(key, variableName, ownerName, autoSort, defaultValue, oneValueInt);

        /// <summary>The two lists are made with their keys only, so each one's display name is its key.</summary>
        public override void CreateKeysAndValues(string keysPlayerPrefsKey, string keysVariableName, string valuesPlayerPrefsKey, string valuesVariableName)
        {
            // The one-argument IntList constructor passes autoSort as false, so neither list sorts
            // itself. A list sorting alone would move its entries without moving their partners in
            // the other list.
            keys = new IntList(keysPlayerPrefsKey);
            values = new IntList(valuesPlayerPrefsKey);
        }

        public override int[]? GetStoredKeys() => keys.Get();

        public override int[]? GetStoredValues() => values.Get();

        public override void SetStoredKeys(int[] newKeys) => keys.Set(newKeys);

        public override void SetStoredValues(int[] newValues) => values.Set(newValues);

        public override void SetStoredValue(int index, int newValue) => values.CanSet(index, newValue);

        public override int AppendStoredValue(int index, int appendAmmount) => values.Append(index, appendAmmount);

        /// <summary>
        /// The index found here is the one to use with SetStoredValue and AppendStoredValue, since
        /// a key and its value share their position.
        /// </summary>
        public override bool ContainsStoredKey(int queryKey, out int foundAtIndex) => keys.Contains(queryKey, out foundAtIndex);

        public override bool ContainsStoredValue(int queryValue, out int foundAtIndex) => values.Contains(queryValue, out foundAtIndex);

        public override void AddKeyValue(int newKey, int newValue)
        {
            // Nothing here looks for newKey first, so adding the same key twice appends two pairs.
            // Both lists must grow together to keep their indexes aligned.
            keys.Add(newKey);
            values.Add(newValue);
        }

        public override void ClearStored()
        {
            keys.Clear();
            values.Clear();
        }

        /// <summary>
        /// Strict comparison, so equal keys give false; it is signed, so -5 comes before 3.
        /// </summary>
        public override bool IsKeyLesserThan(int queryKey, int comparissonKey) => queryKey < comparissonKey;

        public override bool IsValueEqualTo(int queryValue, int comparissonValue) => queryValue == comparissonValue;
    }
}
