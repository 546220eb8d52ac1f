using System.Globalization;

namespace Vantorelle.Game.Content;

/// <summary>
/// A downloaded picture's descriptor: "save path|width|height", the path relative to the local content
/// base. An empty text leaves every part empty; fewer than three parts, or a width or height that is no
/// decimal integer, fails.
/// </summary>
public sealed class ZelrPathData
{
    public readonly string m_strPath = string.Empty;
    public readonly string m_savePath = string.Empty;
    public readonly int m_width;
    public readonly int m_height;

    public ZelrPathData(string? descriptor)
    {
        if (string.IsNullOrEmpty(descriptor))
        {
            return;
        }
        m_strPath = descriptor;
        string[] parts = descriptor.Split('|');
        if (parts.Length < 3)
        {
            throw new FormatException("picture descriptor '" + descriptor + "' needs a path, a width and a height joined by '|'");
        }
        m_savePath = parts[0];
        m_width = int.Parse(parts[1], NumberStyles.Integer, CultureInfo.InvariantCulture);
        m_height = int.Parse(parts[2], NumberStyles.Integer, CultureInfo.InvariantCulture);
    }

    /// <summary>The whole descriptor text.</summary>
    public string Text => m_strPath;

    public string SavePath => m_savePath;

    public int Width => m_width;

    public int Height => m_height;

    public bool IsEmpty => m_strPath.Length == 0;
}
