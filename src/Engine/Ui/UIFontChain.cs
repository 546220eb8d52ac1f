using System.Text;

namespace Vantorelle.Engine.Ui;

/// <summary>
/// The shipped fonts in fallback order and the split of a text into runs that each one font
/// draws: every character goes to the label's own font when it has the glyph, else to the
/// first font of the chain that has it. The default chain puts Latin and Cyrillic first, then
/// Arabic, then Simplified Chinese, Traditional Chinese, Japanese and Korean.
/// </summary>
public sealed class UIFontChain
{
    /// <summary>Font files of the default chain, in order, as named in the font folder.</summary>
    public static readonly string[] DefaultFiles =
    [
        "NotoSans-Regular.ttf",
        "NotoSansArabic-Regular.ttf",
        "NotoSansCJKSC-Regular.otf",
        "NotoSansCJKTC-Regular.otf",
        "NotoSansCJKJP-Regular.otf",
        "NotoSansCJKKR-Regular.otf",
    ];

    /// <summary>Short names labels may use to prefer one font of the chain.</summary>
    public static readonly IReadOnlyDictionary<string, int> Aliases = new Dictionary<string, int>(StringComparer.OrdinalIgnoreCase)
    {
        ["Latin"] = 0,
        ["Arabic"] = 1,
        ["SC"] = 2,
        ["TC"] = 3,
        ["JP"] = 4,
        ["KR"] = 5,
    };

    private readonly List<(string Name, string Path, HashSet<int> Coverage)> _fonts = new();

    /// <summary>The chain of the default files found in <paramref name="folder"/> (missing ones are skipped with an error).</summary>
    public static UIFontChain LoadDefault(string folder)
    {
        var chain = new UIFontChain();
        foreach (string file in DefaultFiles)
        {
            string path = System.IO.Path.Combine(folder, file);
            if (!File.Exists(path))
            {
                Diagnostics.Log.Error("UIFontChain: font missing: " + path);
                continue;
            }
            chain.Add(System.IO.Path.GetFileNameWithoutExtension(file), path, UIFontCoverage.Read(path));
        }
        return chain;
    }

    /// <summary>Where the shipped fonts lie: assets/Fonts beside the program, or up the folders from it.</summary>
    public static string? FindFontFolder()
    {
        for (DirectoryInfo? d = new(AppContext.BaseDirectory); d is not null; d = d.Parent)
        {
            string candidate = System.IO.Path.Combine(d.FullName, "assets", "Fonts");
            if (File.Exists(System.IO.Path.Combine(candidate, DefaultFiles[0])))
            {
                return candidate;
            }
        }
        return null;
    }

    public int Count => _fonts.Count;

    public string NameAt(int index) => _fonts[index].Name;

    public string PathAt(int index) => _fonts[index].Path;

    public void Add(string name, string path, HashSet<int> coverage) => _fonts.Add((name, path, coverage));

    public bool Covers(int index, int codepoint) => _fonts[index].Coverage.Contains(codepoint);

    /// <summary>Index of the font a label's font name prefers, or -1.</summary>
    public int Preferred(string font)
    {
        if (Aliases.TryGetValue(font, out int i) && i < _fonts.Count && _fonts[i].Name == System.IO.Path.GetFileNameWithoutExtension(DefaultFiles[i]))
        {
            return i;
        }
        for (int k = 0; k < _fonts.Count; k++)
        {
            if (string.Equals(_fonts[k].Name, font, StringComparison.OrdinalIgnoreCase))
            {
                return k;
            }
        }
        return -1;
    }

    /// <summary>The font that draws a character: the preferred one when it has it, else the first that has it, else 0.</summary>
    public int FontFor(int codepoint, int preferred)
    {
        if (preferred >= 0 && Covers(preferred, codepoint))
        {
            return preferred;
        }
        for (int i = 0; i < _fonts.Count; i++)
        {
            if (Covers(i, codepoint))
            {
                return i;
            }
        }
        return 0;
    }

    /// <summary>Whether some font of the chain has a glyph for every character (spaces and controls need none).</summary>
    public bool CoversAll(string text, out int missing)
    {
        foreach (Rune r in text.EnumerateRunes())
        {
            if (r.Value <= 0x20 || Rune.IsControl(r))
            {
                continue;
            }
            bool found = false;
            for (int i = 0; i < _fonts.Count && !found; i++)
            {
                found = Covers(i, r.Value);
            }
            if (!found)
            {
                missing = r.Value;
                return false;
            }
        }
        missing = 0;
        return true;
    }

    /// <summary>The text cut into runs of one font each, in order.</summary>
    public List<(int Font, string Text)> Runs(string text, string font)
    {
        int preferred = Preferred(font);
        var runs = new List<(int, string)>();
        var sb = new StringBuilder();
        int current = -1;
        foreach (Rune r in text.EnumerateRunes())
        {
            // spaces and punctuation stay in the run they are in
            int f = (r.Value == ' ' && current >= 0) ? current : FontFor(r.Value, preferred);
            if (f != current && sb.Length > 0)
            {
                runs.Add((current, sb.ToString()));
                sb.Clear();
            }
            current = f;
            sb.Append(r.ToString());
        }
        if (sb.Length > 0)
        {
            runs.Add((current, sb.ToString()));
        }
        return runs;
    }
}
