/*
 * Supplies the integer-specific steps of a secured saved value: the PlayerPrefences read and
 * write, and the conversion to and from the check-string key. The constructors hand key, names and
 * optional starting value to ConfigureSecured. The parameterless one configures nothing, leaving
 * that to a derived class such as IntRanged.
 */
using System.Globalization;

namespace Vantorelle.Game.Core.Persist;

public partial class PersistantSecured
{
    /// <summary>A secured 32-bit integer; its key for the check string is the value itself.</summary>
    public class Int : ClassTypePersistantSecured<int>
    {
        public const int oneValue = 1;
        public const int zeroValue = 0;
        public const int invalidValue = -1;

        public Int()
        {
        }

        public Int(string key) => ConfigureSecured(key, null, null);

        public Int(string key, string? variableName) => ConfigureSecured(key, variableName, null);

        public Int(string key, string? variableName, string? ownerName) => ConfigureSecured(key, variableName, ownerName);

        public Int(string key, int startingValue) => ConfigureSecured(key, null, null, startingValue);

        public Int(string key, string? variableName, int startingValue) => ConfigureSecured(key, variableName, null, startingValue);

        public Int(string key, string? variableName, string? ownerName, int startingValue) => ConfigureSecured(key, variableName, ownerName, startingValue);

        public override void WriteValueToPlayerPrefs() => PlayerPrefences.SetInt(playerPrefsKey, localValue);

        /// <summary>
        /// Overwrites localValue with the stored number: 0 for an absent key, -1 while the
        /// PlayerPrefences switch is off.
        /// </summary>
        public override int ReadValueFromPlayerPrefs() => localValue = PlayerPrefences.GetInt(playerPrefsKey);

        /// <summary>
        /// Must stay the inverse of FromIntKey; key 27 is written by SecurityString as "bb".
        /// </summary>
        public override int ToIntKey(int value) => value;

        public override int FromIntKey(int intKey) => intKey;
    }
}
