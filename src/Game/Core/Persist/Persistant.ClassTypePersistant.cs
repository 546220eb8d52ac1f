namespace Vantorelle.Game.Core.Persist;

public partial class Persistant
{
    /// <summary>
    /// A value bound to one preferences key: it reads the stored entry on its first use, keeps
    /// it in memory from then on and writes every change through at once. A value that has
    /// loaded never reads the store again, so changes made by other writers are not seen.
    /// </summary>
    public abstract class ClassTypePersistant
    {
        protected bool hasValue;
        protected bool hasNoLocalValue;

        public string Name { get; set; } = string.Empty;

        public string playerPrefsKey { get; set; } = string.Empty;

        /// <summary>Whether the store held the key at the load, or the value was written since. Loads on first use.</summary>
        public bool HasValue
        {
            get
            {
                if (hasValue)
                {
                    return true;
                }
                if (hasNoLocalValue)
                {
                    TryLoadValue();
                    return hasValue;
                }
                return false;
            }
            set => hasValue = value;
        }

        /// <summary>Binds the value to its key and display name and enters the key in the registry.</summary>
        public void ConfigurePersistant(string playerPrefsKey, string? variableName, string? ownerName)
        {
            string key = playerPrefsKey ?? string.Empty;
            string baseName = string.IsNullOrEmpty(variableName) ? key : variableName;
            Name = string.IsNullOrEmpty(ownerName) ? baseName : ownerName + "'s " + baseName;
            this.playerPrefsKey = key;
            hasNoLocalValue = true;
            RegisterKey(key, Name);
        }

        /// <summary>The lazy load: true when the value was already in memory, false when this call read it.</summary>
        public bool TryLoadValue()
        {
            if (!hasNoLocalValue)
            {
                return true;
            }
            // Cleared before the read, so writes the read itself makes (a starting value) see a loaded value.
            hasNoLocalValue = false;
            hasValue = ReadFromPlayerPrefs();
            return false;
        }

        /// <summary>Writes the value in memory through to the store and marks it present and loaded.</summary>
        public void SaveValue()
        {
            WriteToPlayerPrefs();
            hasValue = true;
            hasNoLocalValue = false;
            OnValueChanged();
        }

        public abstract void WriteToPlayerPrefs();

        public abstract bool ReadFromPlayerPrefs();

        public virtual void OnValueChanged()
        {
        }
    }
}
