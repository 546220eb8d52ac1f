namespace Vantorelle.Game.Content;

/// <summary>One build unit of the resource bundles: its folder, and whether it gets a common bundle of what its bundles share.</summary>
public sealed class BuildUnitInfo
{
    public bool m_isHaveCommon;
    public string m_commonDirectory = string.Empty;
    public string m_directory;
    public bool m_needGenerateCommon;

    public BuildUnitInfo(string directory, bool needGenerateCommon)
    {
        m_directory = directory;
        m_needGenerateCommon = needGenerateCommon;
    }
}
