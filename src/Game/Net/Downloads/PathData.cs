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

    /// <summary>A file listed with its size in bytes and its digest (MD5, Base64): what lands must match both.</summary>
    public PathData(string url, string savePath, string reservePath, long size, string md5)
        : this(url, savePath, reservePath)
    {
        m_size = size;
        m_md5 = md5 ?? string.Empty;
    }

    public string m_url;

    /// <summary>The listed size in bytes; -1 when not listed.</summary>
    public long m_size = -1;

    /// <summary>Without a listed size: the most bytes taken (the transfer stops there and fails); -1 for no limit.</summary>
    public long m_maxSize = -1;

    /// <summary>The listed digest; empty when not listed.</summary>
    public string m_md5 = string.Empty;

    public string m_savePath;

    public string m_reservePath;
}
