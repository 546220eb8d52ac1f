/*
 * Keeps a float in one preferences entry, with loading, change checks and stepping done by the
 * base classes. An absent key is written at the first use with the starting value, or -1 without
 * one. Steps follow float precision: adding 1 to 16,777,216 gives the same number, so Set sees no
 * change and writes nothing.
 */
using System.Globalization;

namespace Vantorelle.Game.Core.Persist;

public partial class Persistant
{
    /// <summary>A saved 32-bit float; invalid value -1.0, steps of 1.0.</summary>
    public class Float : ClassTypePersistantNumeric<float>
    {
        public Float()
        {
        }

        public Float(string key) => ConfigurePersistantBasic(key, null, null);

        public Float(string key, string? variableName) => ConfigurePersistantBasic(key, variableName, null);

        public Float(string key, string? variableName, string? ownerName) => ConfigurePersistantBasic(key, variableName, ownerName);

        public Float(string key, float startingValue) => ConfigurePersistantBasic(key, null, null, startingValue);

        public Float(string key, string? variableName, float startingValue) => ConfigurePersistantBasic(key, variableName, null, startingValue);

        public Float(string key, string? variableName, string? ownerName, float startingValue) =>
            ConfigurePersistantBasic(key, variableName, ownerName, startingValue);

        public override void ReadValueFromPlayerPrefs() => localValue = PlayerPrefences.GetFloat(playerPrefsKey);

        /// <summary>
        /// Called by SaveValue after localValue has its new content. A NaN is unequal even to
        /// itself, so setting NaN repeatedly writes each time.
        /// </summary>
        public override void WriteToPlayerPrefs() => PlayerPrefences.SetFloat(playerPrefsKey, localValue);

        /// <summary>Truncated toward zero (-1.7 gives -1); out-of-range floats give the nearest limit.</summary>
        public int GetAsInt() => ToInt(Get());

        public int GetAsInt(out bool requiredLoading) => ToInt(Get(out requiredLoading));

        /// <summary>
        /// This class does not override ToString, so the number's text comes from here, with a
        /// point as decimal separator in any culture.
        /// </summary>
        public string GetAsString() => Get().ToString(CultureInfo.InvariantCulture);

        public string GetAsString(out bool requiredLoading) => Get(out requiredLoading).ToString(CultureInfo.InvariantCulture);

        /// <summary>
        /// The format must suit a float: "F1" turns 2.5 into 2.5, while "D" throws a
        /// FormatException.
        /// </summary>
        public string GetAsString(string format) => Get().ToString(format, CultureInfo.InvariantCulture);

        public string GetAsString(string format, out bool requiredLoading) => Get(out requiredLoading).ToString(format, CultureInfo.InvariantCulture);

        /// <summary>
        /// NaN is answered with 0 first, because the clamp would pass it on to the cast.
        /// </summary>
        private static int ToInt(float value) => float.IsNaN(value) ? 0 : (int)Math.Clamp(MathF.Truncate(value), int.MinValue, int.MaxValue);
    }
}
