/*
 * Adds limits to the secured float and answers questions about where the value lies between them.
 * ConfigureFloatRangedSecured sets the range and starting value, SetInsecured clamps what is
 * written, and the percentage tests build on the guarded Get. A query can therefore log and reset
 * a mismatched value.
 */
using Vantorelle.Game.Core.Util;

namespace Vantorelle.Game.Core.Persist;

public partial class PersistantSecured
{
    /// <summary>A secured float kept inside a range; writes outside it are clamped.</summary>
    public class FloatRanged : Float
    {
        /// <summary>
        /// Until it is configured, the range is 0 to 0 and clamps ordinary numbers to 0.
        /// </summary>
        protected MathUtils.Range range = new(0f, 0f);

        public FloatRanged()
        {
        }

        public FloatRanged(string key, float minimum, float maximum) => ConfigureFloatRangedSecured(key, minimum, maximum, null, null);

        public FloatRanged(string key, float minimum, float maximum, string? variableName) =>
            ConfigureFloatRangedSecured(key, minimum, maximum, variableName, null);

        public FloatRanged(string key, float minimum, float maximum, string? variableName, string? ownerName) =>
            ConfigureFloatRangedSecured(key, minimum, maximum, variableName, ownerName);

        public FloatRanged(string key, float minimum, float maximum, float startingValue) =>
            ConfigureFloatRangedSecured(key, minimum, maximum, null, null, startingValue);

        public FloatRanged(string key, float minimum, float maximum, string? variableName, float startingValue) =>
            ConfigureFloatRangedSecured(key, minimum, maximum, variableName, null, startingValue);

        public FloatRanged(string key, float minimum, float maximum, string? variableName, string? ownerName, float startingValue) =>
            ConfigureFloatRangedSecured(key, minimum, maximum, variableName, ownerName, startingValue);

        public MathUtils.Range Range => range;

        /// <summary>Without a starting value the minimum is the starting value; a given one is not clamped.</summary>
        public void ConfigureFloatRangedSecured(string playerPrefsKey, float minimum, float maximum, string? variableName, string? ownerName, float? startingValue = null)
        {
            range = new MathUtils.Range(minimum, maximum);
            // Always passes a starting value, so the -1 fallback of GetStartingValue is not
            // reached this way; a range of 2 to 8 starts at 2.
            ConfigureSecured(playerPrefsKey, variableName, ownerName, startingValue ?? minimum);
        }

        /// <summary>
        /// Set, Reset and ShiftBy all end here, so each of them is clamped: in a range of 0 to 1,
        /// 1.7 becomes 1 and -3 becomes 0. A number loaded from the store does not pass through
        /// here.
        /// </summary>
        public override void SetInsecured(float newValue) => base.SetInsecured(MathF.Min(MathF.Max(newValue, range.Min), range.Max));

        public virtual float GetAsPercent() => range.ToPercent(Get());

        public int GetAsPercentageInt() => MathUtils.ToPercentageInt(GetAsPercent());

        /// <summary>
        /// Exact equality works for clamped values because clamping assigns the limit itself.
        /// </summary>
        public bool IsMinimum() => Get() == range.Min;

        public bool IsMaximum() => Get() == range.Max;

        public bool IsBelowPercent(float percent) => IsBelowPercent(percent, true);

        /// <summary>
        /// The short overload passes exclusive as true.
        /// </summary>
        public bool IsBelowPercent(float percent, bool exclusive) => PercentLimits.IsBelow(GetAsPercent(), percent, exclusive);

        public bool IsAbovePercent(float percent) => IsAbovePercent(percent, true);

        public bool IsAbovePercent(float percent, bool exclusive) => PercentLimits.IsAbove(GetAsPercent(), percent, exclusive);

        public bool IsBelowPercentageInt(int percentage) => IsBelowPercentageInt(percentage, true);

        /// <summary>
        /// Compares whole percentages, so values that convert to the same integer cannot be told
        /// apart here; IsBelowPercent compares the float.
        /// </summary>
        public bool IsBelowPercentageInt(int percentage, bool exclusive) => PercentLimits.IsBelow(GetAsPercentageInt(), percentage, exclusive);

        public bool IsAbovePercentageInt(int percentage) => IsAbovePercentageInt(percentage, true);

        public bool IsAbovePercentageInt(int percentage, bool exclusive) => PercentLimits.IsAbove(GetAsPercentageInt(), percentage, exclusive);
    }
}
