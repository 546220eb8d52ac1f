/*
 * Keeps an on/off setting in one preferences entry and leaves caching, change checks and saving to
 * the base classes. Constructors only bind the key; the first use reads the store, and an absent
 * key is then written with the starting value, or false without one. The number and text forms go
 * through Get, so even ToString can cause that first load and write.
 */
namespace Vantorelle.Game.Core.Persist;

public partial class Persistant
{
    /// <summary>A saved flag, stored as the integer 1 or 0; any stored integer but 1 reads false.</summary>
    public class Bool : ClassTypePersistantBasic<bool>
    {
        /// <summary>
        /// Binds no key: until ConfigurePersistantBasic is called, Get on a new object loads
        /// nothing and answers false.
        /// </summary>
        public Bool()
        {
        }

        public Bool(string key) => ConfigurePersistantBasic(key, null, null);

        public Bool(string key, string? variableName) => ConfigurePersistantBasic(key, variableName, null);

        public Bool(string key, string? variableName, string? ownerName) => ConfigurePersistantBasic(key, variableName, ownerName);

        public Bool(string key, bool startingValue) => ConfigurePersistantBasic(key, null, null, startingValue);

        public Bool(string key, string? variableName, bool startingValue) => ConfigurePersistantBasic(key, variableName, null, startingValue);

        public Bool(string key, string? variableName, string? ownerName, bool startingValue) =>
            ConfigurePersistantBasic(key, variableName, ownerName, startingValue);

        public override bool GetInvalidValue() => false;

        public override bool IsEqualTo(bool queryValue) => localValue == queryValue;

        /// <summary>
        /// The base calls this only when the key exists. A stored 5 reads false, and Set(false)
        /// then sees no change and leaves the 5 in place.
        /// </summary>
        public override void ReadValueFromPlayerPrefs() => localValue = PlayerPrefences.GetInt(playerPrefsKey) == 1;

        public override void WriteToPlayerPrefs() => PlayerPrefences.SetInt(playerPrefsKey, localValue ? 1 : 0);

        public float ToInt() => Get() ? 1f : 0f;

        public float ToInt(out bool requiredLoading) => Get(out requiredLoading) ? 1f : 0f;

        public float ToFloat() => ToInt();

        public float ToFloat(out bool requiredLoading) => ToInt(out requiredLoading);

        /// <summary>
        /// False gives -1, so multiplying by the result flips a sign where ToInt would give zero.
        /// </summary>
        public float ToIntSign() => Get() ? 1f : -1f;

        public float ToIntSign(out bool requiredLoading) => Get(out requiredLoading) ? 1f : -1f;

        public float ToFloatSign() => ToIntSign();

        public float ToFloatSign(out bool requiredLoading) => ToIntSign(out requiredLoading);

        public override string ToString() => Get() ? "True" : "False";

        public string ToString(out bool requiredLoading) => Get(out requiredLoading) ? "True" : "False";
    }
}
