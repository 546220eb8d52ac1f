using System.Globalization;
using System.Text.RegularExpressions;
using Vantorelle.Game.App.Loading;
using Vantorelle.Game.Content.Errors;
using Vantorelle.Game.Data.Bean;
using Vantorelle.Game.Net;
using Vantorelle.Game.Platform;
using Vantorelle.Game.Ui.Common;
using Vantorelle.Game.Ui.Common.Clocks;
using static Vantorelle.Tools.ContentLint.LintTables;

namespace Vantorelle.Tools.ContentLint.Checks;

/// <summary>
/// The text tables: one row per id, every one of the twelve languages filled, and every
/// translation carrying exactly the placeholders of the English text as a valid format text.
/// </summary>
internal static partial class TextChecks
{
    /// <summary>Text ids the game's code asks for by constant.</summary>
    public static readonly (int Id, string Name)[] CodeTexts =
    {
        (LoadingController.LoadingTextId, "LoadingController.LoadingTextId"),
        (NativeUtils.FeedbackSentTextId, "NativeUtils.FeedbackSentTextId"),
        (CloudUtils.LevelRecommendTitleTextId, "CloudUtils.LevelRecommendTitleTextId"),
        (CloudUtils.LevelRecommendSubTitleTextId, "CloudUtils.LevelRecommendSubTitleTextId"),
        (ClockUtils.RechargeInTextId, "ClockUtils.RechargeInTextId"),
        (TimeManager.MinutesWordId, "TimeManager.MinutesWordId"),
        (TimeManager.SecondsWordId, "TimeManager.SecondsWordId"),
        (ExceptionManager.InGameButtonTextId, "ExceptionManager.InGameButtonTextId"),
    };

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

    public static void Run(LintTables t, LintReport report)
    {
        Table(report, nameof(Language_languagetable), t.Texts);
        Table(report, nameof(LanguageCn_languagetable), t.CnTexts);
        if (t.Texts.Count > 0)
        {
            foreach ((int id, string name) in CodeTexts.Where(c => !t.TextIds.Contains(c.Id)))
            {
                report.Table(nameof(Language_languagetable), "text " + Num(id), "has no row; the game asks for it as " + name);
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
