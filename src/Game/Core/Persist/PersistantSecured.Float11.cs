/*
 * Fixes the ranged float to -1 through 1 and makes its single step 0.01. The constructors only
 * choose the names and the starting value; clamping, saving and checking are inherited.
 */
namespace Vantorelle.Game.Core.Persist;

public partial class PersistantSecured
{
    /// <summary>A secured float, a signed fraction from -1 to 1, stepping by 0.01.</summary>
    public class Float11 : FloatRanged
    {
        public const float minimum = -1f;
        public const float maximum = 1f;
        /// <summary>
        /// Hides the inherited constant only where this class's name is used. The inherited Append
        /// and Descend see the step through GetOneValue.
        /// </summary>
        public new const float oneValue = 0.01f;

        /// <summary>
        /// With no starting value given, the number starts at the minimum, -1, not at 0.
        /// </summary>
        public Float11(string key) => ConfigureFloatRangedSecured(key, minimum, maximum, null, null);

        public Float11(string key, string? variableName) => ConfigureFloatRangedSecured(key, minimum, maximum, variableName, null);

        public Float11(string key, string? variableName, string? ownerName) =>
            ConfigureFloatRangedSecured(key, minimum, maximum, variableName, ownerName);

        public Float11(string key, float startingValue) => ConfigureFloatRangedSecured(key, minimum, maximum, null, null, startingValue);

        /// <summary>
        /// Lets a plain literal such as 0.5 be passed without a suffix; it is narrowed to float.
        /// </summary>
        public Float11(string key, double startingValue) : this(key, (float)startingValue)
        {
        }

        public Float11(string key, string? variableName, float startingValue) =>
            ConfigureFloatRangedSecured(key, minimum, maximum, variableName, null, startingValue);

        public Float11(string key, string? variableName, double startingValue) : this(key, variableName, (float)startingValue)
        {
        }

        public Float11(string key, string? variableName, string? ownerName, float startingValue) =>
            ConfigureFloatRangedSecured(key, minimum, maximum, variableName, ownerName, startingValue);

        public Float11(string key, string? variableName, string? ownerName, double startingValue) : this(key, variableName, ownerName, (float)startingValue)
        {
        }

        /// <summary>
        /// Without this override Append() would move by 1. From 0.995 one step passes the maximum
        /// and is clamped to 1.
        /// </summary>
        public override float GetOneValue() => oneValue;
    }
}
