using System.Text;

namespace Vantorelle.Game.Core.Persist;

public partial class PersistantSecured
{
    /// <summary>
    /// The check string of a secured value: its integer key written in base 26, least significant
    /// digit first, each digit as a letter from 'a'; a negative key has a leading "-".
    /// </summary>
    public class SecurityString : Persistant.String
    {
        public const int divisionUnit = 26;
        public const int additionUnit = 'a';
        public const string securityStringKeyFormat = "S{0}K";
        public const string securityStringName = "securityString";

        public SecurityString(string ownerPlayerPrefsKey, string? ownerName) =>
            ConfigurePersistantBasic(KeyFor(ownerPlayerPrefsKey), securityStringName, ownerName);

        /// <summary>"S" + the key's characters in reverse order + "K" ("SFX_VOL" gives "SLOV_XFSK").</summary>
        public static string KeyFor(string ownerPlayerPrefsKey)
        {
            char[] reversed = (ownerPlayerPrefsKey ?? string.Empty).ToCharArray();
            Array.Reverse(reversed);
            return string.Format(System.Globalization.CultureInfo.InvariantCulture, securityStringKeyFormat, new string(reversed));
        }

        public static string CalculateSecurityStringFor(int value)
        {
            var text = new StringBuilder();
            if (value < 0)
            {
                text.Append('-');
            }
            long magnitude = Math.Abs((long)value);
            do
            {
                text.Append((char)(magnitude % divisionUnit + additionUnit));
                magnitude /= divisionUnit;
            }
            while (magnitude > 0);
            return text.ToString();
        }

        public static int ReverseSecurityString(string? securityString)
        {
            if (string.IsNullOrEmpty(securityString))
            {
                return 0;
            }
            bool negative = securityString[0] == '-';
            long sum = 0;
            long power = 1;
            for (int i = negative ? 1 : 0; i < securityString.Length; i++)
            {
                sum = unchecked(sum + (securityString[i] - additionUnit) * power);
                power = unchecked(power * divisionUnit);
            }
            return unchecked((int)(negative ? -sum : sum));
        }

        public string GetFor(int value) => CalculateSecurityStringFor(value);

        public void SetFor(int value) => Set(CalculateSecurityStringFor(value));

        public int GetAsInt() => ReverseSecurityString(Get());

        public bool IsEmpty() => string.IsNullOrEmpty(Get());

        /// <summary>False when nothing is stored (<paramref name="securityStringWasEmpty"/> then true); else whether it matches.</summary>
        public bool IsFor(int queryValue, out bool securityStringWasEmpty)
        {
            securityStringWasEmpty = IsEmpty();
            return !securityStringWasEmpty && string.Equals(Get(), CalculateSecurityStringFor(queryValue), StringComparison.Ordinal);
        }
    }
}
