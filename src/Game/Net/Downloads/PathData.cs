namespace Vantorelle.Game.Net.Downloads;

/// <summary>One file of a download: where it comes from, where it goes, and where it goes when that place is taken.</summary>
public sealed class PathData
{
    public PathData(string url, string savePath)
        : this(url, savePath, string.Empty)
    {
    }

    public PathData(string url, string savePath, string reservePath)
    {
        m_url = url ?? string.Empty;
        m_savePath = savePath ?? string.Empty;
        m_reservePath = reservePath ?? string.Empty;
    }

    public string m_url;

    public string m_savePath;

    public string m_reservePath;
}
