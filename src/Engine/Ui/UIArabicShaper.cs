using System.Text;

namespace Vantorelle.Engine.Ui;

/// <summary>
/// Turns Arabic letters into their joined presentation forms (isolated, initial, medial,
/// final, and the lam-alef ligatures), so that texts written in plain Arabic letters draw
/// joined with fonts that are used glyph by glyph. Text already in presentation forms passes
/// through unchanged.
/// </summary>
public static class UIArabicShaper
{
    // For each letter from U+0621: the number of presentation forms (0: none, 1: isolated only,
    // 2: isolated and final, 4: all four); U+063B to U+0640 have none.
    private static readonly int[] FormCounts =
    [
        1, 2, 2, 2, 2, 4, 2, 4, 2, 4, 4, 4, 4, 4, 2, 2, 2, 2, 4, 4, 4, 4, 4, 4, 4, 4, // 0621..063A
        0, 0, 0, 0, 0, 0, // 063B..0640 (0640 the joining stroke, handled apart)
        4, 4, 4, 4, 4, 4, 4, 2, 2, 4, // 0641..064A
    ];

    private static readonly int[] FirstForm = BuildFirstForms();

    private static int[] BuildFirstForms()
    {
        var first = new int[FormCounts.Length];
        int next = 0xFE80;
        for (int i = 0; i < FormCounts.Length; i++)
        {
            first[i] = FormCounts[i] == 0 ? 0 : next;
            next += FormCounts[i];
        }
        return first;
    }

    private static int Index(char c) => c is >= '\u0621' and <= '\u064A' ? c - 0x0621 : -1;

    private static bool IsTransparent(char c) => c is >= '\u064B' and <= '\u065F' or '\u0670';

    /// <summary>Whether the letter joins to the letter after it.</summary>
    private static bool JoinsForward(char c) => c == '\u0640' || (Index(c) is int i and >= 0 && FormCounts[i] == 4);

    /// <summary>Whether the letter joins to the letter before it.</summary>
    private static bool JoinsBackward(char c) => c == '\u0640' || (Index(c) is int i and >= 0 && FormCounts[i] >= 2);

    public static bool NeedsShaping(string text)
    {
        foreach (char c in text)
        {
            if (Index(c) >= 0)
            {
                return true;
            }
        }
        return false;
    }

    public static string Shape(string text)
    {
        if (!NeedsShaping(text))
        {
            return text;
        }
        var sb = new StringBuilder(text.Length);
        for (int i = 0; i < text.Length; i++)
        {
            char c = text[i];
            int index = Index(c);
            if (index < 0 || FormCounts[index] == 0)
            {
                sb.Append(c);
                continue;
            }
            char prev = Neighbour(text, i, -1);
            char next = Neighbour(text, i, +1);
            bool joinPrev = prev != '\0' && JoinsForward(prev);
            if (c == '\u0644' && LamAlef(next) is int lig)
            {
                sb.Append((char)(lig + (joinPrev ? 1 : 0)));
                i = SkipTo(text, i, next);
                continue;
            }
            bool joinNext = FormCounts[index] == 4 && next != '\0' && JoinsBackward(next);
            int form = FormCounts[index] switch
            {
                4 => joinPrev && joinNext ? 3 : joinPrev ? 1 : joinNext ? 2 : 0,
                2 => joinPrev ? 1 : 0,
                _ => 0,
            };
            sb.Append((char)(FirstForm[index] + form));
        }
        return sb.ToString();
    }

    private static int? LamAlef(char next) => next switch
    {
        '\u0622' => 0xFEF5,
        '\u0623' => 0xFEF7,
        '\u0625' => 0xFEF9,
        '\u0627' => 0xFEFB,
        _ => null,
    };

    private static char Neighbour(string s, int i, int step)
    {
        for (int k = i + step; k >= 0 && k < s.Length; k += step)
        {
            if (!IsTransparent(s[k]))
            {
                return s[k];
            }
        }
        return '\0';
    }

    private static int SkipTo(string s, int i, char target)
    {
        for (int k = i + 1; k < s.Length; k++)
        {
            if (s[k] == target)
            {
                return k;
            }
        }
        return i;
    }
}
