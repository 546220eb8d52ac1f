/*
 * Keeps an integer in one preferences entry, with loading, change checks and stepping done by the
 * base classes. An absent key is written at the first use with the starting value, or -1 without
 * one. The starting value therefore decides the first count: Append on an absent key gives 1 from
 * a start of 0, but 0 without a start.
 */
using System.Globalization;

namespace Vantorelle.Game.Core.Persist;

public partial class Persistant
{
    /// <summary>A saved 32-bit integer; invalid value -1, steps of 1 that wrap at the limits.</summary>
    public class Int : ClassTypePersistantNumeric<int>
    {
        public Int()
        {
        }

        public Int(string key) => ConfigurePersistantBasic(key, null, null);

        public Int(string key, string? variableName) => ConfigurePersistantBasic(key, variableName, null);

        public Int(string key, string? variableName, string? ownerName) => ConfigurePersistantBasic(key, variableName, ownerName);

        public Int(string key, int startingValue) => ConfigurePersistantBasic(key, null, null, startingValue);

        public Int(string key, string? variableName, int startingValue) => ConfigurePersistantBasic(key, variableName, null, startingValue);

        public Int(string key, string? variableName, string? ownerName, int startingValue) =>
            ConfigurePersistantBasic(key, variableName, ownerName, startingValue);

        /// <summary>
        /// Called only when the key exists. A stored -1 looks the same as the invalid value;
        /// HasValue tells them apart at the load.
        /// </summary>
        public override void ReadValueFromPlayerPrefs() => localValue = PlayerPrefences.GetInt(playerPrefsKey);

        public override void WriteToPlayerPrefs() => PlayerPrefences.SetInt(playerPrefsKey, localValue);

        /// <summary>
        /// Above 16,777,216 not every integer fits a float: 16,777,217 becomes 16,777,216.
        /// </summary>
        public float ToFloat() => Get();

        public float ToFloat(out bool requiredLoading) => Get(out requiredLoading);

        public override string ToString() => Get().ToString(CultureInfo.InvariantCulture);

        public string ToString(out bool requiredLoading) => Get(out requiredLoading).ToString(CultureInfo.InvariantCulture);

        /// <summary>
        /// Takes the standard numeric formats, so "D4" turns 7 into 0007.
        /// </summary>
        public string ToString(string format) => Get().ToString(format, CultureInfo.InvariantCulture);

        public string ToString(string format, out bool requiredLoading) => Get(out requiredLoading).ToString(format, CultureInfo.InvariantCulture);
    }
}
