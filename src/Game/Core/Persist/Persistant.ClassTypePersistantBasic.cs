namespace Vantorelle.Game.Core.Persist;

public partial class Persistant
{
    /// <summary>One saved value of a plain type with an optional starting value.</summary>
    public abstract class ClassTypePersistantBasic<T> : ClassTypePersistant
    {
        protected T localValue = default!;
        protected Nullable<T> startingValue;

        public void ConfigurePersistantBasic(string playerPrefsKey, string? variableName, string? ownerName)
        {
            ConfigurePersistant(playerPrefsKey, variableName, ownerName);
            startingValue = default;
            localValue = GetInvalidValue();
        }

        public void ConfigurePersistantBasic(string playerPrefsKey, string? variableName, string? ownerName, T startingValue)
        {
            ConfigurePersistant(playerPrefsKey, variableName, ownerName);
            this.startingValue = new Nullable<T>(startingValue);
            localValue = startingValue;
        }

        public T Get()
        {
            TryLoadValue();
            return localValue;
        }

        /// <summary>As <see cref="Get()"/>; <paramref name="requiredLoading"/> is true when the value was already in memory.</summary>
        public T Get(out bool requiredLoading)
        {
            requiredLoading = TryLoadValue();
            return localValue;
        }

        /// <summary>Writes only when the value changes.</summary>
        public void Set(T newValue)
        {
            TryLoadValue();
            if (IsNotEqualTo(newValue))
            {
                localValue = newValue;
                SaveValue();
            }
        }

        /// <summary>Back to the starting value (or the invalid one), written whether or not it changed.</summary>
        public void Reset()
        {
            localValue = startingValue.HasValue ? startingValue.Value : GetInvalidValue();
            SaveValue();
        }

        public void Clear() => Reset();

        public bool IsNotEqualTo(T queryValue) => !IsEqualTo(queryValue);

        public override bool ReadFromPlayerPrefs()
        {
            if (PlayerPrefences.HasKey(playerPrefsKey))
            {
                ReadValueFromPlayerPrefs();
                return true;
            }
            Reset();
            return false;
        }

        public abstract T GetInvalidValue();

        public abstract bool IsEqualTo(T queryValue);

        public abstract void ReadValueFromPlayerPrefs();
    }
}
