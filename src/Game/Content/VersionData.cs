namespace Vantorelle.Game.Content;

/// <summary>
/// A content version "first.second.third". The parts are compared as texts, never as numbers
/// ("1.10.0" and "1.9.0" differ in their second part; "1.2.03" and "1.2.3" in their third).
/// </summary>
public sealed class VersionData
{
    public string m_version;
    public string m_evolution;
    public string m_transformation;
    public string m_modify;

    /// <summary>Keeps the whole text and its first three dot-separated parts; fewer than three parts fail.</summary>
    public VersionData(string version)
    {
        ArgumentNullException.ThrowIfNull(version);
        string[] parts = version.Split('.');
        if (parts.Length < 3)
        {
            throw new FormatException("the version '" + version + "' does not have three parts");
        }
        m_version = version;
        m_evolution = parts[0];
        m_transformation = parts[1];
        m_modify = parts[2];
    }

    public void RefreshVersion() => m_version = m_evolution + "." + m_transformation + "." + m_modify;

    /// <summary>The first part that differs from <paramref name="other"/>; no other version counts as a third-part change.</summary>
    public VersionUpdate Comparison(VersionData? other)
    {
        if (other is null)
        {
            return VersionUpdate.MODIFY;
        }
        if (!string.Equals(m_evolution, other.m_evolution, StringComparison.Ordinal))
        {
            return VersionUpdate.EVOLUTION;
        }
        if (!string.Equals(m_transformation, other.m_transformation, StringComparison.Ordinal))
        {
            return VersionUpdate.TRANSFORMATION;
        }
        return string.Equals(m_modify, other.m_modify, StringComparison.Ordinal) ? VersionUpdate.NULL : VersionUpdate.MODIFY;
    }

    public override string ToString() => m_version;
}
