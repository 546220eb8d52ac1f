using System.Text;

namespace Vantorelle.Tools.TableBuilder;

/// <summary>
/// Writes Arabic letters in their presentation forms (isolated, final, initial, medial, and the
/// lam-alef ligatures), so that a text renderer without shaping shows joined script. The order of
/// the characters stays logical; the UI lays right-to-left lines out itself. Texts without Arabic
/// letters and already shaped texts come back unchanged.
/// </summary>
public static class ArabicShaper
{
    private enum Joining
    {
        None,
        Right,
        Dual,
    }

    /// <summary>Per letter from U+0621: its joining kind and the code of its isolated form (the others follow it).</summary>
    private static readonly Dictionary<char, (Joining Kind, char Isolated)> Letters = BuildLetters();

    public static string Shape(string text)
    {
        if (!text.Any(c => Letters.ContainsKey(c)))
        {
            return text;
        }
        var sb = new StringBuilder(text.Length);
        for (int i = 0; i < text.Length; i++)
        {
            char c = text[i];
            if (!Letters.TryGetValue(c, out var letter))
            {
                sb.Append(c);
                continue;
            }
            bool joinsPrevious = letter.Kind != Joining.None && JoinsForward(Neighbour(text, i, -1));
            int next = NextLetterIndex(text, i);
            if (c == '\u0644' && next >= 0 && LamAlef(text[next]) is { } ligature)
            {
                sb.Append((char)(ligature + (joinsPrevious ? 1 : 0)));
                // Marks between the lam and the alef stay after the ligature.
                sb.Append(text, i + 1, next - i - 1);
                i = next;
                continue;
            }
            bool joinsNext = letter.Kind == Joining.Dual && next >= 0 && Letters[text[next]].Kind != Joining.None;
            if (c == '\u0640')
            {
                sb.Append(c);
                continue;
            }
            int form = (joinsPrevious, joinsNext) switch
            {
                (true, true) => 3,
                (true, false) => 1,
                (false, true) => 2,
                _ => 0,
            };
            sb.Append((char)(letter.Isolated + form));
        }
        return sb.ToString();
    }

    private static bool JoinsForward(char? previous) =>
        previous is { } p && Letters.TryGetValue(p, out var letter) && letter.Kind == Joining.Dual;

    /// <summary>The nearest letter before (step -1) the index, skipping marks; null at a word break.</summary>
    private static char? Neighbour(string text, int index, int step)
    {
        for (int j = index + step; j >= 0 && j < text.Length; j += step)
        {
            if (IsMark(text[j]))
            {
                continue;
            }
            return text[j];
        }
        return null;
    }

    /// <summary>The index of the next Arabic letter after the index, skipping marks; -1 when something else comes first.</summary>
    private static int NextLetterIndex(string text, int index)
    {
        for (int j = index + 1; j < text.Length; j++)
        {
            if (IsMark(text[j]))
            {
                continue;
            }
            return Letters.ContainsKey(text[j]) ? j : -1;
        }
        return -1;
    }

    private static bool IsMark(char c) => c is >= '\u064B' and <= '\u065F' or '\u0670';

    /// <summary>The isolated lam-alef ligature for the alef (its final form is the next code).</summary>
    private static int? LamAlef(char alef) => alef switch
    {
        '\u0622' => 0xFEF5,
        '\u0623' => 0xFEF7,
        '\u0625' => 0xFEF9,
        '\u0627' => 0xFEFB,
        _ => null,
    };

    private static Dictionary<char, (Joining, char)> BuildLetters()
    {
        // Right-joining letters take two codes (isolated, final), dual-joining ones four
        // (isolated, final, initial, medial), in the order of the letters.
        const string right = "\u0622\u0623\u0624\u0625\u0627\u0629\u062F\u0630\u0631\u0632\u0648\u0649";
        var letters = new Dictionary<char, (Joining, char)> { ['\u0621'] = (Joining.None, '\uFE80') };
        int code = 0xFE81;
        foreach (char c in Enumerable.Range(0x0622, 0x063A - 0x0622 + 1).Concat(Enumerable.Range(0x0641, 0x064A - 0x0641 + 1)).Select(x => (char)x))
        {
            bool isRight = right.Contains(c);
            letters[c] = (isRight ? Joining.Right : Joining.Dual, (char)code);
            code += isRight ? 2 : 4;
        }
        letters['\u0640'] = (Joining.Dual, '\u0640');
        return letters;
    }
}
