namespace Vantorelle.Game.Content;

/// <summary>
/// One listed file of the content table: its number within its section, its path relative to
/// the section's base folder, the Base64 MD5 digest of its bytes and its size in bytes (0 when the table gives none).
/// The path comes from the content server: check it with <see cref="IsSafePath"/> before it
/// names a file to read or write.
/// </summary>
public sealed class FileData
{
    public int m_index;
    public string m_path = string.Empty;
    public string m_md5 = string.Empty;
    public int m_scale;

    /// <summary>Whether <see cref="m_path"/> stays inside the base folder it is joined to.</summary>
    public bool HasSafePath => IsSafePath(m_path);

    /// <summary>
    /// A relative path that cannot leave its base folder: not rooted, no drive letter, no
    /// backslash and no ".." segment.
    /// </summary>
    public static bool IsSafePath(string? path)
    {
        if (path is null)
        {
            return false;
        }
        if (path.StartsWith('/') || path.Contains('\\') || path.Contains(':') || Path.IsPathRooted(path))
        {
            return false;
        }
        foreach (string segment in path.Split('/'))
        {
            if (segment == "..")
            {
                return false;
            }
        }
        return true;
    }
}
