/*
 * Adds bounds to the secured integer and answers questions about where the value lies between
 * them. Constructors with arguments go through ConfigureIntRangedSecured, which stores the range
 * and then configures the base value. SetInsecured clamps to that range, while the percentage and
 * limit queries start from Get and read the same range. An instance made with the parameterless
 * constructor has to be configured before use.
 */
using Vantorelle.Game.Core.Util;

namespace Vantorelle.Game.Core.Persist;

public partial class PersistantSecured
{
    /// <summary>A secured integer kept inside a range; writes outside it are clamped.</summary>
    public class IntRanged : Int
    {
        /// <summary>
        /// Until configuration replaces it, this 0 to 0 range makes SetInsecured turn any number
        /// into 0.
        /// </summary>
        protected MathUtils.RangeInt range = new(0, 0);

        public IntRanged()
        {
        }

        public IntRanged(string key, int minimum, int maximum) => ConfigureIntRangedSecured(key, minimum, maximum, null, null);

        public IntRanged(string key, int minimum, int maximum, string? variableName) =>
            ConfigureIntRangedSecured(key, minimum, maximum, variableName, null);

        public IntRanged(string key, int minimum, int maximum, string? variableName, string? ownerName) =>
            ConfigureIntRangedSecured(key, minimum, maximum, variableName, ownerName);

        public IntRanged(string key, int minimum, int maximum, int startingValue) =>
            ConfigureIntRangedSecured(key, minimum, maximum, null, null, startingValue);

        public IntRanged(string key, int minimum, int maximum, string? variableName, int startingValue) =>
            ConfigureIntRangedSecured(key, minimum, maximum, variableName, null, startingValue);

        public IntRanged(string key, int minimum, int maximum, string? variableName, string? ownerName, int startingValue) =>
            ConfigureIntRangedSecured(key, minimum, maximum, variableName, ownerName, startingValue);

        public MathUtils.RangeInt Range => range;

        /// <summary>Without a starting value the minimum is the starting value; a given one is not clamped.</summary>
        public void ConfigureIntRangedSecured(string playerPrefsKey, int minimum, int maximum, string? variableName, string? ownerName, int? startingValue = null)
        {
            // Set before ConfigureSecured, so the new bounds are already in place if that call
            // reaches an override that reads range.
            range = new MathUtils.RangeInt(minimum, maximum);
            // Only null falls back: with minimum 5, an omitted start gives 5 but an explicit 0 is
            // passed on as 0.
            ConfigureSecured(playerPrefsKey, variableName, ownerName, startingValue ?? minimum);
        }

        /// <summary>
        /// Raises to the lower bound first, then cuts to the upper: in 0 to 100, -5 becomes 0 and
        /// 130 becomes 100. If Min were above Max, every input would end as Max.
        /// </summary>
        public override void SetInsecured(int newValue) => base.SetInsecured(Math.Min(Math.Max(newValue, range.Min), range.Max));

        public bool SetToMin() => Set(range.Min);

        public bool SetToMax() => Set(range.Max);

        public float GetAsPercent() => range.ToPercent(Get());

        /// <summary>
        /// Virtual because a 0 to 100 range needs no conversion; IntPercentage answers the value
        /// itself.
        /// </summary>
        public virtual int GetAsPercentageInt() => MathUtils.ToPercentageInt(GetAsPercent());

        /// <summary>
        /// Tests equality with the bound, so when both bounds are equal a value there is minimum
        /// and maximum at once.
        /// </summary>
        public bool IsMinimum() => Get() == range.Min;

        public bool IsMaximum() => Get() == range.Max;

        public bool IsNotMinimum() => !IsMinimum();

        public bool IsNotMaximum() => !IsMaximum();

        /// <summary>
        /// The overloads without a flag pass exclusive as true.
        /// </summary>
        public bool IsBelowPercent(float percent) => IsBelowPercent(percent, true);

        public bool IsBelowPercent(float percent, bool exclusive) => PercentLimits.IsBelow(GetAsPercent(), percent, exclusive);

        public bool IsAbovePercent(float percent) => IsAbovePercent(percent, true);

        public bool IsAbovePercent(float percent, bool exclusive) => PercentLimits.IsAbove(GetAsPercent(), percent, exclusive);

        public bool IsBelowPercentageInt(int percentage) => IsBelowPercentageInt(percentage, true);

        /// <summary>
        /// Compares the whole percentage, after any conversion by GetAsPercentageInt, whereas
        /// IsBelowPercent compares the unconverted float.
        /// </summary>
        public bool IsBelowPercentageInt(int percentage, bool exclusive) => PercentLimits.IsBelow(GetAsPercentageInt(), percentage, exclusive);

        public bool IsAbovePercentageInt(int percentage) => IsAbovePercentageInt(percentage, true);

        public bool IsAbovePercentageInt(int percentage, bool exclusive) => PercentLimits.IsAbove(GetAsPercentageInt(), percentage, exclusive);
    }
}
