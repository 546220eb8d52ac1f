namespace Vantorelle.Game.Content;

public partial class ReplaceController
{
    /// <summary>The loaded local content table, or none.</summary>
    public RepositorysData? m_localData;

    /// <summary>The fetched remote content table, or none.</summary>
    public RepositorysData? m_httpData;

    /// <summary>Downloads a level's missing files; with nothing to download from, it fails at once.</summary>
    public virtual void DownLoad(int level, Action? onRequest, Action onSuccess, Action<Exception> onFailure, Action<float> onProgress) =>
        onFailure(new InvalidOperationException("no content downloads on this build"));

    /// <summary>Cancels that level's download (none runs).</summary>
    public virtual void UnDownLoad(int level)
    {
    }
}
