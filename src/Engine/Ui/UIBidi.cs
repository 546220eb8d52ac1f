using System.Text;

namespace Vantorelle.Engine.Ui;

/// <summary>
/// Display order for lines that hold right-to-left script. The game's Arabic texts are stored
/// already shaped (presentation forms); plain Arabic letters are joined first. The line is laid
/// out right to left while runs of Latin letters and digits inside it keep their own order.
/// </summary>
public static class UIBidi
{
    public static bool IsRtl(int codepoint) =>
        codepoint is >= 0x0590 and <= 0x08FF
        or >= 0xFB1D and <= 0xFDFF
        or >= 0xFE70 and <= 0xFEFF;

    public static bool ContainsRtl(string text)
    {
        foreach (char ch in text)
        {
            if (IsRtl(ch))
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>The line in the order it is drawn from left to right.</summary>
    public static string ToVisual(string line)
    {
        if (!ContainsRtl(line))
        {
            return line;
        }
        line = UIArabicShaper.Shape(line); // plain letters join first; stored presentation forms stay
        // Split into runs: strong left-to-right (letters, digits and what joins them) and the rest.
        var runs = new List<(string Text, bool Ltr)>();
        var sb = new StringBuilder();
        bool? current = null;
        for (int i = 0; i < line.Length; i++)
        {
            char ch = line[i];
            bool ltr = IsLtrStrong(ch) || (current == true && IsLtrJoiner(line, i));
            if (current is not null && ltr != current)
            {
                runs.Add((sb.ToString(), current.Value));
                sb.Clear();
            }
            current = ltr;
            sb.Append(ch);
        }
        if (sb.Length > 0)
        {
            runs.Add((sb.ToString(), current ?? false));
        }
        var result = new StringBuilder(line.Length);
        for (int r = runs.Count - 1; r >= 0; r--)
        {
            (string text, bool ltr) = runs[r];
            if (ltr)
            {
                result.Append(text);
            }
            else
            {
                for (int i = text.Length - 1; i >= 0; i--)
                {
                    result.Append(Mirror(text[i]));
                }
            }
        }
        return result.ToString();
    }

    private static bool IsLtrStrong(char ch) => !IsRtl(ch) && (char.IsLetterOrDigit(ch));

    /// <summary>
    /// Punctuation between two left-to-right characters stays with them ("3.5", "a-b"); a space
    /// only joins two words of letters, so numbers keep their own place in the line.
    /// </summary>
    private static bool IsLtrJoiner(string s, int i)
    {
        char ch = s[i];
        bool nextStrong = i + 1 < s.Length && IsLtrStrong(s[i + 1]);
        if (ch == ' ')
        {
            return nextStrong && i > 0 && char.IsLetter(s[i - 1]) && char.IsLetter(s[i + 1]);
        }
        return ch is '.' or ',' or ':' or '-' or '/' or '%' or '+' or '\'' && nextStrong;
    }

    private static char Mirror(char ch) => ch switch
    {
        '(' => ')',
        ')' => '(',
        '[' => ']',
        ']' => '[',
        '<' => '>',
        '>' => '<',
        '{' => '}',
        '}' => '{',
        '«' => '»',
        '»' => '«',
        _ => ch,
    };
}
