using System.Globalization;

namespace Vantorelle.Game.Content;

/// <summary>
/// A downloaded picture's descriptor: "save path|width|height", the path relative to the local content
/// base. An empty text leaves every part empty; a width or height that is no decimal integer fails.
/// </summary>
public sealed class ZelrPathData
{
    public ZelrPathData(string? descriptor)
    {
        Text = descriptor ?? string.Empty;
        if (Text.Length == 0)
        {
            return;
        }
        string[] parts = Text.Split('|');
        if (parts.Length < 3)
        {
            throw new FormatException("picture descriptor '" + Text + "' needs a path, a width and a height joined by '|'");
        }
        SavePath = parts[0];
        Width = int.Parse(parts[1], NumberStyles.Integer, CultureInfo.InvariantCulture);
        Height = int.Parse(parts[2], NumberStyles.Integer, CultureInfo.InvariantCulture);
    }

    public string Text { get; }

    public string SavePath { get; } = string.Empty;

    public int Width { get; }

    public int Height { get; }

    public bool IsEmpty => Text.Length == 0;
}
