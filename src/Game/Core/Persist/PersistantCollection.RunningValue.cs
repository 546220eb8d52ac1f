/*
 * Keeps an average as a saved sum and a saved sample count, so new samples can be added without
 * storing the earlier ones. ConfigureFloat creates the two integers, Append and Set change both,
 * and the average is worked out from them on each request. Appending 5 and then 10 to a fresh
 * total leaves 15 and 2, an average of 7.5. Sum and count belong together, so a change to one
 * normally needs a matching change to the other.
 */
using System.Globalization;
using Vantorelle.Engine.Diagnostics;

namespace Vantorelle.Game.Core.Persist;

public partial class PersistantCollection
{
    /// <summary>
    /// A running total and sample count kept across restarts, for all-time averages: two saved
    /// integers under K + "Sum" and K + "Count"; nothing is stored under K itself.
    /// </summary>
    public class RunningValue : Persistant.ClassTypePersistant
    {
        public const int defaultStartingSum = 0;
        public const int defaultStartingCount = 0;
        public const string defaultFormat = "0.0";
        public const string sumSuffix = "Sum";
        public const string countSuffix = "Count";

        protected Persistant.Int sum = null!;
        protected Persistant.Int count = null!;
        /// <summary>
        /// Kept after configuring so that Clear can go back to the same starting point.
        /// </summary>
        protected int startingSum;
        protected int startingCount;

        /// <summary>Configures nothing; call <see cref="ConfigureFloat"/> before any other use.</summary>
        public RunningValue()
        {
        }

        public RunningValue(string key) => ConfigureFloat(key, null, null, null, null);

        public RunningValue(string key, int startingSum) => ConfigureFloat(key, null, null, startingSum, null);

        public RunningValue(string key, string? variableName) => ConfigureFloat(key, variableName, null, null, null);

        public RunningValue(string key, string? variableName, int startingSum) => ConfigureFloat(key, variableName, null, startingSum, null);

        public RunningValue(string key, string? variableName, string? ownerName) => ConfigureFloat(key, variableName, ownerName, null, null);

        public RunningValue(string key, string? variableName, string? ownerName, int startingSum) =>
            ConfigureFloat(key, variableName, ownerName, startingSum, null);

        public RunningValue(string key, int startingSum, int startingCount) => ConfigureFloat(key, null, null, startingSum, startingCount);

        public RunningValue(string key, string? variableName, int startingSum, int startingCount) =>
            ConfigureFloat(key, variableName, null, startingSum, startingCount);

        public RunningValue(string key, string? variableName, string? ownerName, int startingSum, int startingCount) =>
            ConfigureFloat(key, variableName, ownerName, startingSum, startingCount);

        /// <summary>
        /// A null starting number means the default of 0. Calling this again replaces both integers
        /// with new ones bound to the new key, and sum and count are null until the first call.
        /// </summary>
        public void ConfigureFloat(string playerPrefsKey, string? variableName, string? ownerName, int? startingSum = null, int? startingCount = null)
        {
            string key = playerPrefsKey ?? string.Empty;
            // The display name falls back to the key. A variable named Score gives the parts the
            // names "Score's Sum" and "Score's Count".
            string name = string.IsNullOrEmpty(variableName) ? key : variableName;
            ConfigurePersistant(key, name, ownerName);
            this.startingSum = startingSum ?? defaultStartingSum;
            this.startingCount = startingCount ?? defaultStartingCount;
            sum = new Persistant.Int(key + sumSuffix, name + "'s " + sumSuffix, ownerName, this.startingSum);
            count = new Persistant.Int(key + countSuffix, name + "'s " + countSuffix, ownerName, this.startingCount);
        }

        public void Append(int value) => Append(value, 1);

        /// <summary>
        /// The value may be the total of several samples: Append(30, 3) counts as three samples
        /// averaging 10. A countForValue of 0 adjusts the sum without adding a sample.
        /// </summary>
        public void Append(int value, int countForValue)
        {
            sum.Append(value);
            count.Append(countForValue);
        }

        /// <summary>
        /// Replaces the total and the sample count, not the average; for an average of 4 over 5
        /// samples pass 20 and 5.
        /// </summary>
        public void Set(int newTotal, int newCount)
        {
            sum.Set(newTotal);
            count.Set(newCount);
        }

        /// <summary>
        /// Returns to the configured starting numbers, which need not be 0. With a starting sum of
        /// 50 and count of 10, the average after clearing is 5.
        /// </summary>
        public void Clear() => Set(startingSum, startingCount);

        public int GetSum() => sum.Get();

        public int GetSum(out bool requiredLoading) => sum.Get(out requiredLoading);

        public int GetCount() => count.Get();

        public int GetCount(out bool requiredLoading) => count.Get(out requiredLoading);

        public float GetSumAsFloat() => sum.ToFloat();

        public float GetSumAsFloat(out bool requiredLoading) => sum.ToFloat(out requiredLoading);

        public float GetCountAsFloat() => count.ToFloat();

        public float GetCountAsFloat(out bool requiredLoading) => count.ToFloat(out requiredLoading);

        public string GetSumAsString() => sum.ToString();

        public string GetSumAsString(out bool requiredLoading) => sum.ToString(out requiredLoading);

        public string GetCountAsString() => count.ToString();

        public string GetCountAsString(out bool requiredLoading) => count.ToString(out requiredLoading);

        public float GetAverage() => GetAverage(out _);

        /// <summary>Sum / count; 0 when both are 0; a sum without a count is logged and gives the largest float.</summary>
        public float GetAverage(out bool requiredLoading)
        {
            int s = sum.Get(out bool sumInMemory);
            int c = count.Get(out bool countInMemory);
            if (c != 0)
            {
                requiredLoading = true;
                // The cast comes before the division, so 7 over 2 gives 3.5; integer division
                // would give 3.
                return (float)s / c;
            }
            requiredLoading = sumInMemory || countInMemory;
            // With no samples a sum of 0 is the normal empty state and falls through to 0 without
            // a log entry.
            if (s != 0)
            {
                Log.Error(string.Format(CultureInfo.InvariantCulture,
                    "PSRV: ERROR: Error in Persistant.RunningValue.GetAverage - somehow count had a value of 0, while sum had a value of {0}.  Recheck logic to see how this could have happened.  Returning max-float-value average", s));
                return float.MaxValue;
            }
            return 0f;
        }

        /// <summary>The average toward zero; beyond the integer range the nearest limit.</summary>
        public int GetAverageAsInt() => TruncatedToInt(GetAverage());

        /// <summary>
        /// The fraction is dropped, not rounded: 2.9 gives 2 and -2.9 gives -2. The float.MaxValue
        /// returned for a sum without a count becomes int.MaxValue.
        /// </summary>
        public int GetAverageAsInt(out bool requiredLoading) => TruncatedToInt(GetAverage(out requiredLoading));

        public string GetAverageAsString() => GetAverageAsString(defaultFormat);

        public string GetAverageAsString(out bool requiredLoading) => GetAverageAsString(out requiredLoading, defaultFormat);

        public string GetAverageAsString(string? format) => GetAverageAsString(out _, format);

        /// <summary>
        /// A null or empty format falls back to "0.0", so 10 over 3 gives "3.3". The invariant
        /// culture keeps the decimal point the same in each locale.
        /// </summary>
        public string GetAverageAsString(out bool requiredLoading, string? format) =>
            GetAverage(out requiredLoading).ToString(string.IsNullOrEmpty(format) ? defaultFormat : format, CultureInfo.InvariantCulture);

        /// <summary>Nothing is stored under the running value's own key.</summary>
        public override void WriteToPlayerPrefs()
        {
        }

        /// <summary>
        /// There is no value of its own to load; sum and count read their own entries when asked.
        /// </summary>
        public override bool ReadFromPlayerPrefs() => true;
    }
}
