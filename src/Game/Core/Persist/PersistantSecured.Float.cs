/*
 * Gives the secured number its float form: reading and writing the store, and turning a float into
 * an integer key and back through text. ToIntKey appends the position of the decimal point to the
 * digits, and FromIntKey splits that position off again. The two must change together.
 */
using System.Globalization;

namespace Vantorelle.Game.Core.Persist;

public partial class PersistantSecured
{
    /// <summary>
    /// A secured 32-bit float. Its check-string key is the digits of its text (up to 7
    /// significant digits, point removed, sign kept) followed by the point's position in two
    /// digits: 1.5 gives 1501, -2.25 gives -22502, 12 gives 1200. A leading "0." does not
    /// survive, and a value whose text needs an exponent or too many digits keys as 0.
    /// </summary>
    public class Float : ClassTypePersistantSecured<float>
    {
        /// <summary>
        /// Both conversions use this width. Changing it gives the same float a different key, so
        /// check strings saved earlier would no longer match.
        /// </summary>
        public const int DecimalIndexDigits = 2;
        public const float oneValue = 1f;
        public const float zeroValue = 0f;
        public const float invalidValue = -1f;
        public static readonly string DecimalIndexFormat = "D" + DecimalIndexDigits.ToString(CultureInfo.InvariantCulture);

        public Float()
        {
        }

        public Float(string key) => ConfigureSecured(key, null, null);

        public Float(string key, string? variableName) => ConfigureSecured(key, variableName, null);

        public Float(string key, string? variableName, string? ownerName) => ConfigureSecured(key, variableName, ownerName);

        public Float(string key, float startingValue) => ConfigureSecured(key, null, null, startingValue);

        public Float(string key, string? variableName, float startingValue) => ConfigureSecured(key, variableName, null, startingValue);

        public Float(string key, string? variableName, string? ownerName, float startingValue) => ConfigureSecured(key, variableName, ownerName, startingValue);

        public override void WriteValueToPlayerPrefs() => PlayerPrefences.SetFloat(playerPrefsKey, localValue);

        public override float ReadValueFromPlayerPrefs() => localValue = PlayerPrefences.GetFloat(playerPrefsKey);

        public override int ToIntKey(float value)
        {
            // Floats that agree in their first seven significant digits share a key; 0.3f, which
            // is really about 0.300000012, becomes "0.3".
            string text = value.ToString("G7", CultureInfo.InvariantCulture);
            int point = text.IndexOf('.');
            string digits = text.Replace(".", string.Empty, StringComparison.Ordinal);
            // The position counts a minus sign, so "-2.25" has its point at 2. Text without a
            // point gives -1, raised to 0.
            string keyText = digits + Math.Max(point, 0).ToString(DecimalIndexFormat, CultureInfo.InvariantCulture);
            // 10000000 is written as "1E+07", which the parse rejects, so its key is 0.
            return int.TryParse(keyText, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int key) ? key : 0;
        }

        public override float FromIntKey(int intKey)
        {
            string text = intKey.ToString(CultureInfo.InvariantCulture);
            int signLength = intKey < 0 ? 1 : 0;
            // At least one digit must remain in front of the position digits, so keys such as 0
            // and 99 give 0.
            if (text.Length - signLength <= DecimalIndexDigits)
            {
                return 0f;
            }
            int point = int.Parse(text[^DecimalIndexDigits..], CultureInfo.InvariantCulture);
            string rest = text[..^DecimalIndexDigits];
            // For -22502 the position is 2 and the rest "-225", giving "-2.25". Key 1200 has
            // position 0, so its rest, "12", is used whole.
            string valueText = point <= 0 || point >= rest.Length ? rest : rest[..point] + "." + rest[point..];
            return float.Parse(valueText, NumberStyles.Float, CultureInfo.InvariantCulture);
        }
    }
}
