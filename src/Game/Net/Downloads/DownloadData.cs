namespace Vantorelle.Game.Net.Downloads;

/// <summary>One download request: its files in order, the time-out, the callbacks and its key (unique within a queue).</summary>
public sealed class DownloadData
{
    public DownloadData(int downloadKey) => m_downloadKey = downloadKey;

    public List<PathData> m_pathDatas = new();

    /// <summary>Milliseconds the connection and every wait for more bytes may take.</summary>
    public int m_timeOut = 5000;

    public OnSuccess? m_onSuccess;

    public OnFailure? m_onFailure;

    public OnProgress? m_onProgress;

    public int m_downloadKey;
}
