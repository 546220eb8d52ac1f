/*
 * Fixes the bounds of IntRanged at 0 and 100, so the number held already is its percentage. Each
 * constructor first runs IntRanged's parameterless one implicitly, then configures once through
 * ConfigureIntRangedSecured. The inherited whole-percentage comparisons call the virtual
 * GetAsPercentageInt and so use the held number directly, with no float conversion.
 */
namespace Vantorelle.Game.Core.Persist;

public partial class PersistantSecured
{
    /// <summary>A secured whole percentage from 0 to 100.</summary>
    public class IntPercentage : IntRanged
    {
        public const int minimum = 0;
        public const int maximum = 100;

        /// <summary>
        /// No starting value is passed, so ConfigureIntRangedSecured falls back to the minimum, 0.
        /// </summary>
        public IntPercentage(string key) => ConfigureIntRangedSecured(key, minimum, maximum, null, null);

        public IntPercentage(string key, string? variableName) => ConfigureIntRangedSecured(key, minimum, maximum, variableName, null);

        public IntPercentage(string key, string? variableName, string? ownerName) =>
            ConfigureIntRangedSecured(key, minimum, maximum, variableName, ownerName);

        public IntPercentage(string key, int startingValue) => ConfigureIntRangedSecured(key, minimum, maximum, null, null, startingValue);

        public IntPercentage(string key, string? variableName, int startingValue) =>
            ConfigureIntRangedSecured(key, minimum, maximum, variableName, null, startingValue);

        public IntPercentage(string key, string? variableName, string? ownerName, int startingValue) =>
            ConfigureIntRangedSecured(key, minimum, maximum, variableName, ownerName, startingValue);

        /// <summary>The value itself.</summary>
        public override int GetAsPercentageInt() => Get();
    }
}
