namespace Vantorelle.Game.Content;

/// <summary>A listed file found missing or changed: its full local or remote path, its size in bytes and its expected digest.</summary>
public sealed class CheckFileData
{
    public string m_path;
    public int m_scale;
    public string m_md5;

    public CheckFileData(string path, int scale, string md5)
    {
        m_path = path;
        m_scale = scale;
        m_md5 = md5;
    }
}
