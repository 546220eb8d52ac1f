namespace Vantorelle.Game.Content;

/// <summary>The content file table of one content version: the theme section and the asset-bundle section.</summary>
public sealed class RepositorysData
{
    public string m_version = string.Empty;
    public RepositoryThemeData m_themeData = new();
    public RepositoryAssetBundleData m_assetBundleData = new();
}
