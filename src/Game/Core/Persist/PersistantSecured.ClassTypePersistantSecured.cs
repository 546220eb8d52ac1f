/*
 * Holds one saved number next to a check string computed from an integer form of it. Set stores
 * the number through SetInsecured and then renews the check string through SecureCurrentValue,
 * which acts only while valueChangedSinceSecuring is raised. Get compares the two and, on a
 * mismatch, logs and falls back to the smaller of the actual and expected keys. Subclasses supply
 * the store access and the conversion to and from the integer key. One of the ConfigureSecured
 * overloads has to run first, since the check string is null before it.
 */
using System.Globalization;
using System.Numerics;
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Game.Core.Util;

namespace Vantorelle.Game.Core.Persist;

public partial class PersistantSecured
{
    /// <summary>
    /// A saved number with its check string. <see cref="Get"/> is the guarded read; the
    /// "Insecured" forms and the text conversions read without the check. A write always
    /// loads the stored value first, so a write made before any read is never lost.
    /// </summary>
    public abstract class ClassTypePersistantSecured<T> : Persistant.ClassTypePersistant
        where T : struct, INumber<T>
    {
        /// <summary>
        /// Meaningful only after TryLoadValue, so readers go through GetInsecured or Get instead of
        /// using it directly.
        /// </summary>
        protected T localValue;
        /// <summary>
        /// Null when none was configured; GetStartingValue then gives the invalid value, -1 unless
        /// overridden.
        /// </summary>
        protected Nullable<T> startingValue;
        protected SecurityString securityString = null!;
        protected bool valueChangedSinceSecuring;

        public void ConfigureSecured(string playerPrefsKey, string? variableName, string? ownerName)
        {
            // Must come first, because the check string is built from the playerPrefsKey and Name
            // set up here.
            ConfigurePersistant(playerPrefsKey, variableName, ownerName);
            startingValue = default;
            securityString = new SecurityString(this.playerPrefsKey, Name);
        }

        public void ConfigureSecured(string playerPrefsKey, string? variableName, string? ownerName, T startingValue)
        {
            ConfigurePersistant(playerPrefsKey, variableName, ownerName);
            this.startingValue = new Nullable<T>(startingValue);
            securityString = new SecurityString(this.playerPrefsKey, Name);
        }

        /// <summary>The companion check string (its own saved text).</summary>
        public SecurityString Security => securityString;

        /// <summary>The guarded read: a value that does not match its check string is logged and reset.</summary>
        public T Get()
        {
            if (IsCurrentValueInsecure())
            {
                int actual = GetAsIntKey();
                int expected = GetExpectedIntKey();
                // Taking the smaller key means a mismatch cannot raise the key. Actual 500 with
                // expected 120 gives 120, and actual 80 with expected 120 gives 80.
                int reset = MathUtils.SmallestInt(actual, expected);
                Log.Error(string.Format(CultureInfo.InvariantCulture,
                    "PRST: ERROR: Found unsecured persisted int value of {0} for {1} (expected {2}). Reseting to {3}",
                    actual, Name, expected, reset));
                SetInsecured(FromIntKey(reset));
            }
            return GetInsecured();
        }

        public T GetInsecured()
        {
            TryLoadValue();
            return localValue;
        }

        public T GetInsecured(out bool requiredLoading)
        {
            requiredLoading = TryLoadValue();
            return localValue;
        }

        /// <summary>Writes the value and its check string together; true when the check string was rewritten.</summary>
        public bool Set(T newValue)
        {
            using (PlayerPrefences.Batch())
            {
                // The value goes first because SecureCurrentValue derives the check string from
                // the current value.
                SetInsecured(newValue);
                return SecureCurrentValue();
            }
        }

        /// <summary>Writes the value alone, only when it differs from the stored one (loaded first).</summary>
        public virtual void SetInsecured(T newValue)
        {
            TryLoadValue();
            // An equal value causes no write and leaves the flag as it was, so Set then returns
            // false unless an earlier change is still waiting to be secured. A float NaN equals
            // nothing, itself included, and is written each time.
            if (!IsEqualTo(newValue))
            {
                // Assigned before saving because the subclass writes localValue, not a parameter.
                localValue = newValue;
                SaveValue();
            }
        }

        public bool SecureCurrentValue()
        {
            if (!valueChangedSinceSecuring)
            {
                return false;
            }
            securityString.SetFor(GetAsIntKey());
            valueChangedSinceSecuring = false;
            return true;
        }

        public void Append() => ShiftBy(GetOneValue(), true);

        public void Descend() => ShiftBy(GetOneValue(), false);

        public void Append(T ammount) => ShiftBy(ammount, true);

        public void Descend(T ammount) => ShiftBy(ammount, false);

        /// <summary>
        /// The flag picks between adding and subtracting and does not alter the amount's own sign:
        /// shifting 5 by -2 with false gives 7. The result goes through Set, so the check string is
        /// renewed too.
        /// </summary>
        public void ShiftBy(T ammount, bool ammountIsPositive) => Set(GetSummed(GetInsecured(), ammount, ammountIsPositive));

        public void Reset() => Set(GetStartingValue());

        public void Clear() => Reset();

        public T GetStartingValue() => startingValue.HasValue ? startingValue.Value : GetInvalidValue();

        public int GetStartingValueAsIntKey() => ToIntKey(GetStartingValue());

        public int GetAsIntKey()
        {
            // Called for its loading effect; localValue is read afterwards.
            GetInsecured();
            return ToIntKey(localValue);
        }

        /// <summary>
        /// An empty check string means none has been saved, and the starting value is then what the
        /// stored number is expected to be.
        /// </summary>
        public int GetExpectedIntKey() => securityString.IsEmpty() ? GetStartingValueAsIntKey() : securityString.GetAsInt();

        public bool IsCurrentValueSecure()
        {
            int key = GetAsIntKey();
            if (securityString.IsFor(key, out bool wasEmpty))
            {
                return true;
            }
            // With a starting value of 10 and no check string, a stored 10 passes and a stored 25
            // does not.
            return wasEmpty && key == GetStartingValueAsIntKey();
        }

        public bool IsCurrentValueInsecure() => !IsCurrentValueSecure();

        public bool IsNotEqualTo(T queryValue) => !IsEqualTo(queryValue);

        public float ToFloat() => GetValueAsFloat(GetInsecured());

        public float ToFloat(out bool requiredLoading) => GetValueAsFloat(GetInsecured(out requiredLoading));

        public override string ToString() => GetValueAsString(GetInsecured());

        public string ToString(out bool requiredLoading) => GetValueAsString(GetInsecured(out requiredLoading));

        public string ToString(string format) => GetValueAsString(GetInsecured(), format);

        public string ToString(string format, out bool requiredLoading) => GetValueAsString(GetInsecured(out requiredLoading), format);

        public override void WriteToPlayerPrefs() => WriteValueToPlayerPrefs();

        /// <summary>
        /// The result tells whether the loaded value differs from the starting value, not whether
        /// the key existed. An absent key goes through Reset and so gives false when the starting
        /// value is kept unchanged.
        /// </summary>
        public override bool ReadFromPlayerPrefs()
        {
            if (PlayerPrefences.HasKey(playerPrefsKey))
            {
                localValue = ReadValueFromPlayerPrefs();
            }
            else
            {
                Reset();
            }
            return !IsEqualTo(GetStartingValue());
        }

        /// <summary>
        /// Marks the check string as out of date until SecureCurrentValue rewrites it.
        /// </summary>
        public override void OnValueChanged() => valueChangedSinceSecuring = true;

        // The number forms are the same for the int and the float kind (ints wrap on overflow);
        // a kind with another step, such as the 0-1 float, overrides its own.
        public virtual T GetOneValue() => T.One;

        public virtual T GetZeroValue() => T.Zero;

        public virtual T GetInvalidValue() => -T.One;

        public virtual float GetValueAsFloat(T value) => float.CreateTruncating(value);

        public virtual string GetValueAsString(T value) => value.ToString(null, CultureInfo.InvariantCulture);

        public virtual string GetValueAsString(T value, string format) => value.ToString(format, CultureInfo.InvariantCulture);

        public virtual T GetSummed(T firstValue, T secondValue, bool secondValuePositive) =>
            unchecked(secondValuePositive ? firstValue + secondValue : firstValue - secondValue);

        public virtual bool IsEqualTo(T queryValue) => localValue == queryValue;

        public abstract void WriteValueToPlayerPrefs();

        public abstract T ReadValueFromPlayerPrefs();

        /// <summary>
        /// Paired with FromIntKey: Get compares keys and turns the chosen one back into a value.
        /// Changing this conversion also changes what existing check strings are compared with.
        /// </summary>
        public abstract int ToIntKey(T value);

        public abstract T FromIntKey(int intKey);
    }
}
