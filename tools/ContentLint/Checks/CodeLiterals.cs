using System.Globalization;
using System.Text;

namespace Vantorelle.Tools.ContentLint.Checks;

/// <summary>Reads the characters of the C# string literals on one line of code, with their \uXXXX escapes read.</summary>
public static class CodeLiterals
{
    /// <summary>The characters inside the line's "..." literals (the quotes left out), escapes decoded.</summary>
    public static string Characters(string line)
    {
        var text = new StringBuilder();
        bool inside = false;
        for (int i = 0; i < line.Length; i++)
        {
            char c = line[i];
            if (!inside)
            {
                if (c == '/' && i + 1 < line.Length && line[i + 1] == '/')
                {
                    break;
                }
                if (c == '\'' && i + 2 < line.Length)
                {
                    // A character literal: '"' must not open a string.
                    int close = line.IndexOf('\'', i + (line[i + 1] == '\\' ? 3 : 2));
                    i = close < 0 ? i : close;
                    continue;
                }
                inside = c == '"';
                continue;
            }
            if (c == '"')
            {
                inside = false;
            }
            else if (c == '\\' && i + 1 < line.Length)
            {
                char next = line[++i];
                if (next == 'u' && i + 4 < line.Length
                    && int.TryParse(line.AsSpan(i + 1, 4), NumberStyles.HexNumber, CultureInfo.InvariantCulture, out int code))
                {
                    text.Append((char)code);
                    i += 4;
                }
            }
            else if (c >= ' ')
            {
                text.Append(c);
            }
        }
        return text.ToString();
    }
}
