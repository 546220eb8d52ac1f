namespace Vantorelle.Game.Platform;

/// <summary>
/// The remote values the native layer would keep: single values by section and key, and whole
/// sections as JSON texts. Empty on the desktop, so every read answers the empty text (tests put
/// the values they need).
/// </summary>
public sealed class RemoteValueTable
{
    private readonly Dictionary<(string Section, string Key), string> _values = new();
    private readonly Dictionary<string, string> _sections = new(StringComparer.Ordinal);

    public void Set(string section, string key, string value) => _values[(section, key)] = value;

    public void SetSection(string section, string json) => _sections[section] = json;

    public void Clear()
    {
        _values.Clear();
        _sections.Clear();
    }

    /// <summary>The remote value of the key; null when there is none.</summary>
    public string? Value(string section, string key) => _values.TryGetValue((section, key), out string? v) ? v : null;

    /// <summary>The remote section's JSON; null when there is none.</summary>
    public string? Section(string section) => _sections.TryGetValue(section, out string? v) ? v : null;
}
