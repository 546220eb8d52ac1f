using System.Globalization;
using System.Text.RegularExpressions;
using Vantorelle.Game.Data.Bean;
using static Vantorelle.Tools.ContentLint.LintTables;

namespace Vantorelle.Tools.ContentLint.Checks;

/// <summary>
/// The text tables: one row per id, every one of the twelve languages filled, every translation
/// carrying exactly the placeholders of the English text as a valid format text, and a row for every
/// id the game's code asks for by a constant (<see cref="TextLookups"/>).
/// </summary>
internal static partial class TextChecks
{
    /// <summary>The language columns in language order, English first.</summary>
    public static readonly string[] Columns =
    {
        "english", "spanish", "chinesesimplified", "chinesetraditional", "japanese", "french",
        "german", "italian", "dutch", "russian", "arabic", "korean",
    };

    [GeneratedRegex(@"\{(\d+)(?:,\s*-?\d+)?(?::[^{}]*)?\}")]
    private static partial Regex Placeholder();

    public static string[] Cells(LanguageRowBean r) =>
        new[] { r.english, r.spanish, r.chinesesimplified, r.chinesetraditional, r.japanese, r.french, r.german, r.italian, r.dutch, r.russian, r.arabic, r.korean };

    public static void Run(LintTables t, IReadOnlyList<TextLookups.Use> uses, LintReport report)
    {
        Table(report, nameof(Language_languagetable), t.Texts);
        Table(report, nameof(LanguageCn_languagetable), t.CnTexts);
        if (t.Texts.Count > 0)
        {
            foreach (IGrouping<int, TextLookups.Use> asked in uses.Where(u => !t.TextIds.Contains(u.Id)).GroupBy(u => u.Id).OrderBy(g => g.Key))
            {
                report.Table(nameof(Language_languagetable), "text " + Num(asked.Key), "has no row; the game asks for it in " + string.Join(", ", asked.Select(u => u.Site)));
            }
        }
    }

    private static void Table(LintReport report, string table, IEnumerable<LanguageRowBean> rows)
    {
        RowChecks.UniqueIds(report, table, "text", rows, r => r.id);
        foreach (LanguageRowBean row in rows)
        {
            Row(report, table, row);
        }
    }

    private static void Row(LintReport report, string table, LanguageRowBean row)
    {
        string subject = "text " + Num(row.id);
        string[] cells = Cells(row);
        SortedSet<int> english = Indices(cells[0]);
        for (int i = 0; i < cells.Length; i++)
        {
            if (string.IsNullOrWhiteSpace(cells[i]))
            {
                report.Table(table, subject, Columns[i] + " is empty");
                continue;
            }
            if (i > 0)
            {
                SortedSet<int> here = Indices(cells[i]);
                foreach (int missing in english.Except(here))
                {
                    report.Table(table, subject, Columns[i] + " lacks {" + Num(missing) + "} of the English text");
                }
                foreach (int extra in here.Except(english))
                {
                    report.Table(table, subject, Columns[i] + " has {" + Num(extra) + "}, which the English text lacks");
                }
            }
            // Texts with placeholders go through string formatting, where a stray brace throws.
            SortedSet<int> marks = Indices(cells[i]);
            if ((english.Count > 0 || marks.Count > 0) && !Formats(cells[i], Math.Max(english.Count == 0 ? 0 : english.Max + 1, marks.Count == 0 ? 0 : marks.Max + 1)))
            {
                report.Table(table, subject, Columns[i] + " is not a valid format text (unpaired braces or a bad placeholder)");
            }
        }
    }

    private static SortedSet<int> Indices(string? text) =>
        new(text is null ? Enumerable.Empty<int>() : Placeholder().Matches(text).Select(m => int.Parse(m.Groups[1].Value, CultureInfo.InvariantCulture)));

    /// <summary>Whether the text formats with <paramref name="arguments"/> arguments as the screens format it.</summary>
    private static bool Formats(string text, int arguments)
    {
        try
        {
            _ = string.Format(CultureInfo.InvariantCulture, text, Enumerable.Repeat<object?>(0, arguments).ToArray());
            return true;
        }
        catch (FormatException)
        {
            return false;
        }
    }
}
