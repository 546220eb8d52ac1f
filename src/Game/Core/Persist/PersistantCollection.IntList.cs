/*
 * Supplies the int-specific operations for the generic saved list: arithmetic, comparison,
 * conversion and the store access for one slot. The constructors pass their settings to
 * ConfigureList, while the overrides work on localValues, the inherited in-memory array. That
 * array must exist and the index must be inside it before an override that takes an index is
 * called, as none of them checks.
 */
using System.Globalization;

namespace Vantorelle.Game.Core.Persist;

public partial class PersistantCollection
{
    /// <summary>A saved list of 32-bit integers; invalid value -1, sums wrap at the limits.</summary>
    public class IntList : ClassTypePersistantList<int>
    {
        public const int oneValue = 1;
        public const int zeroValue = 0;
        /// <summary>
        /// -1 is also a number the list can hold, so seeing it does not by itself prove that an
        /// entry is missing.
        /// </summary>
        public const int invalidValue = -1;

        public IntList(string key) => ConfigureList(key, null, null, false);

        public IntList(string key, string? variableName) => ConfigureList(key, variableName, null, false);

        public IntList(string key, string? variableName, string? ownerName) => ConfigureList(key, variableName, ownerName, false);

        public IntList(string key, bool autoSort) => ConfigureList(key, null, null, autoSort);

        public IntList(string key, string? variableName, bool autoSort) => ConfigureList(key, variableName, null, autoSort);

        public IntList(string key, string? variableName, string? ownerName, bool autoSort) => ConfigureList(key, variableName, ownerName, autoSort);

        public IntList(string key, int maxLength) => ConfigureList(key, null, null, false, maxLength);

        public IntList(string key, string? variableName, int maxLength) => ConfigureList(key, variableName, null, false, maxLength);

        public IntList(string key, string? variableName, string? ownerName, int maxLength) =>
            ConfigureList(key, variableName, ownerName, false, maxLength);

        public override int GetOneValue() => oneValue;

        public override int GetZeroValue() => zeroValue;

        public override int GetInvalidValue() => invalidValue;

        /// <summary>
        /// Adds one slot to a running total; int.MaxValue plus 1 wraps to int.MinValue instead of
        /// throwing.
        /// </summary>
        public override int GetSummed(int firstValue, int indexOfSecondValue) => unchecked(firstValue + localValues![indexOfSecondValue]);

        /// <summary>
        /// Changes only the slot in memory and returns the new amount; writing it to the store is a
        /// separate step, WriteValueToPlayerPrefs.
        /// </summary>
        public override int AppendAndGetValue(int index, int appendAmmount) =>
            localValues![index] = unchecked(localValues[index] + appendAmmount);

        public override float GetAsFloat(int index) => localValues![index];

        public override bool IsValueEqualTo(int queryValue, int index) => queryValue == localValues![index];

        /// <summary>
        /// Reads index + 1, so the last usable index is the length minus 2. Equal neighbours give
        /// false.
        /// </summary>
        public override bool IsGreaterThanNext(int index) => localValues![index] > localValues[index + 1];

        public override void WriteValueToPlayerPrefs(string playerPrefsValueName, int index) =>
            PlayerPrefences.SetInt(playerPrefsValueName, localValues![index]);

        public override void ReadValueFromPlayerPrefs(string playerPrefsValueName, int index) =>
            localValues![index] = PlayerPrefences.GetInt(playerPrefsValueName);

        public override string ValueToString(int index, string? format) => localValues![index].ToString(CultureInfo.InvariantCulture);
    }
}
