/*
 * Finds characters that players would see without a glyph, in table cells and in the string
 * literals of C# source. Run loads the font chain first, then walks the tables and after them the
 * code files. Both paths end in Missing, which asks the chain for uncovered characters, and
 * Describe, which words them for the report. Findings are gathered per cell or per code line, so
 * one entry lists all the characters missing there.
 */
using System.Globalization;
using System.Reflection;
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Engine.Ui;
using Vantorelle.Game.Data;
using Vantorelle.Game.Data.Bean;
using static Vantorelle.Tools.ContentLint.LintTables;

namespace Vantorelle.Tools.ContentLint.Checks;

/// <summary>
/// Every character of every text cell, and of every string literal of the game's code, has a
/// glyph in the shipped fonts (the UI's own font chain decides, as it does on screen).
/// </summary>
public static class GlyphChecks
{
    /// <summary>The characters of <paramref name="text"/> that no font of the chain draws, each once, in order.</summary>
    public static IEnumerable<int> Missing(UIFontChain fonts, string text)
    {
        var seen = new HashSet<int>();
        string rest = text;
        // The chain names one uncovered character per call, so each is cut out of the text before
        // asking again. If only x is missing, "xyx" yields x once and leaves "y", which ends the
        // loop. Without the cut the same character would come back forever.
        while (!fonts.CoversAll(rest, out int codepoint))
        {
            string ch = char.ConvertFromUtf32(codepoint);
            if (seen.Add(codepoint))
            {
                yield return codepoint;
            }
            rest = rest.Replace(ch, string.Empty, StringComparison.Ordinal);
        }
    }

    /// <summary>"'x' U+0078": how a missing character is named in reports.</summary>
    public static string Describe(int codepoint) =>
        "'" + char.ConvertFromUtf32(codepoint) + "' U+" + codepoint.ToString("X4", CultureInfo.InvariantCulture);

    internal static void Run(LintTables t, string fontFolder, IEnumerable<(string Path, string Text)> code, LintReport report)
    {
        UIFontChain fonts;
        // Whatever loading writes to the log becomes a finding against the font folder. The
        // capture ends with this block, so later log lines are not picked up.
        using (LogCapture log = Log.Capture())
        {
            fonts = UIFontChain.LoadDefault(fontFolder);
            foreach (string line in log.Lines)
            {
                report.File(ContentSource.FontFolder, string.Empty, line);
            }
        }
        // With no font loaded there is nothing to test against, and every character would be
        // reported.
        if (fonts.Count == 0)
        {
            return;
        }
        // Each call gives the noun and id that name a row in the report, such as "world 3". A new
        // table needs its own line here.
        Table(fonts, report, nameof(Levels_levelTable), "world", t.Worlds, r => r.id);
        Table(fonts, report, nameof(Levels_LevelAttribute), "card", t.Cards, r => r.id);
        Table(fonts, report, nameof(Levels_LevelExperience), "experience", t.Experience, r => r.id);
        Table(fonts, report, nameof(Levels_LevelList), "difficulty", t.Groups, r => r.id);
        Table(fonts, report, nameof(Levels_LevelUnlimited), "row", t.Unlimited, r => r.id);
        Table(fonts, report, nameof(Balls_ballsTable), "ball", t.Balls, r => r.id);
        Table(fonts, report, nameof(Balls_ballMessage), "role", t.Roles, r => r.id);
        Table(fonts, report, nameof(Activity_reward), "reward", t.Rewards, r => r.id);
        Table(fonts, report, nameof(Prop_prop), "item", t.Items, r => r.id);
        Table(fonts, report, nameof(Prop_product), "product", t.Products, r => r.id);
        Table(fonts, report, nameof(Prop_tokensproduct), "goods", t.Tokens, r => r.id);
        Table(fonts, report, nameof(Prop_unlock), "world", t.Unlocks, r => r.id);
        Table(fonts, report, nameof(Language_languagetable), "text", t.Texts, r => r.id);
        Table(fonts, report, nameof(LanguageCn_languagetable), "text", t.CnTexts, r => r.id);
        Table(fonts, report, nameof(Language_logogramtable), "entry", t.Languages, r => r.id);
        Table(fonts, report, nameof(CountryList_country), "row", t.Countries, r => r.id);
        Table(fonts, report, nameof(Error_errorTable), "error", t.Errors, r => r.id);
        foreach ((string path, string text) in code)
        {
            Code(fonts, report, path, text);
        }
    }

    /// <summary>The characters of the string literals of one C# file, line by line (comment lines left out).</summary>
    private static void Code(UIFontChain fonts, LintReport report, string path, string text)
    {
        string[] lines = text.Split('\n');
        for (int i = 0; i < lines.Length; i++)
        {
            string line = lines[i];
            // Lines without a quote hold no literal and are dropped before the slower character
            // scan.
            if (line.TrimStart().StartsWith("//", StringComparison.Ordinal) || !line.Contains('"', StringComparison.Ordinal))
            {
                continue;
            }
            string literals = CodeLiterals.Characters(line);
            if (literals.Length == 0)
            {
                continue;
            }
            // Missing is lazy; the array runs it once, so the count and the message use the same
            // result.
            string[] missing = Missing(fonts, literals).Select(Describe).ToArray();
            if (missing.Length > 0)
            {
                report.File(path, "line " + Num(i + 1), "a string has no glyph in the shipped fonts for " + string.Join(", ", missing));
            }
        }
    }

    private static void Table<T>(UIFontChain fonts, LintReport report, string table, string noun, IReadOnlyList<T> rows, Func<T, int> id)
        where T : LocalBean
    {
        // The columns are found by reflection, so a string property added to a bean is checked
        // without a change here. Only public instance properties of type string count; text inside
        // arrays or lists is not looked at.
        PropertyInfo[] texts = typeof(T).GetProperties(BindingFlags.Public | BindingFlags.Instance).Where(p => p.PropertyType == typeof(string)).ToArray();
        foreach (T row in rows)
        {
            foreach (PropertyInfo column in texts)
            {
                // Null and empty cells have no characters to draw and are not findings here.
                if (column.GetValue(row) is not string cell || cell.Length == 0)
                {
                    continue;
                }
                string[] missing = Missing(fonts, cell).Select(Describe).ToArray();
                if (missing.Length > 0)
                {
                    report.Table(table, noun + " " + Num(id(row)), column.Name + " has no glyph in the shipped fonts for " + string.Join(", ", missing));
                }
            }
        }
    }
}
