namespace Vantorelle.Game.Core.Persist;

public partial class Persistant
{
    /// <summary>
    /// A saved text. Its invalid value is no text; the store keeps the empty text for it, so a
    /// first load of an absent key writes the empty text. An absent and an empty text are equal;
    /// other texts compare ordinally and case-sensitively.
    /// </summary>
    public class String : ClassTypePersistantBasic<string?>
    {
        public String()
        {
        }

        public String(string key) => ConfigurePersistantBasic(key, null, null);

        public String(string key, string? variableName) => ConfigurePersistantBasic(key, variableName, null);

        public String(string key, string? variableName, string? ownerName) => ConfigurePersistantBasic(key, variableName, ownerName);

        public override string? GetInvalidValue() => null;

        public override bool IsEqualTo(string? queryValue) =>
            string.IsNullOrEmpty(localValue) ? string.IsNullOrEmpty(queryValue) : string.Equals(localValue, queryValue, StringComparison.Ordinal);

        public override void ReadValueFromPlayerPrefs() => localValue = PlayerPrefences.GetString(playerPrefsKey);

        public override void WriteToPlayerPrefs() => PlayerPrefences.SetString(playerPrefsKey, localValue ?? string.Empty);

        public override string ToString() => Get() ?? string.Empty;
    }
}
