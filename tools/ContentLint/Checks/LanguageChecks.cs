/*
 * Tests the language list, the country codes and the texts of the error dialogs, and sends what it
 * finds to the report. Run calls three checks that share no results, so their order decides only
 * the order of the findings. The language check takes the expected codes from the game's own
 * Localizer instead of keeping a second list here.
 */
using System.Text.RegularExpressions;
using Vantorelle.Game.Data.Bean;
using Vantorelle.Game.Data.Localization;
using static Vantorelle.Tools.ContentLint.LintTables;

namespace Vantorelle.Tools.ContentLint.Checks;

/// <summary>
/// The language list (one entry per language 0 to 11, entry id = language + 1, the language's
/// code), the country list (unique two-letter codes) and the two storage error dialogs.
/// </summary>
internal static partial class LanguageChecks
{
    /// <summary>
    /// Valid typeid values run from 0 to Languages - 1. The "0 to 11" in the message below is plain
    /// text and does not follow this constant.
    /// </summary>
    public const int Languages = 12;

    /// <summary>The free-space and storage-permission dialogs.</summary>
    public static readonly int[] ErrorDialogs = { 1000, 1001 };

    /// <summary>
    /// Only the letters A to Z count, so "us" and "USA" both fail.
    /// </summary>
    [GeneratedRegex("^[A-Z]{2}$")]
    private static partial Regex CountryCode();

    public static void Run(LintTables t, LintReport report)
    {
        LanguageList(t, report);
        CountryList(t, report);
        ErrorTable(t, report);
    }

    private static void LanguageList(LintTables t, LintReport report)
    {
        const string table = nameof(Language_logogramtable);
        RowChecks.UniqueIds(report, table, "entry", t.Languages, l => l.id);
        // Duplicate typeids need their own check because UniqueIds looks at id alone. Here the
        // first entry wins, unlike lookups by id, where the last one does.
        foreach (int language in RowChecks.Repeated(t.Languages.Select(l => l.typeid)))
        {
            report.Table(table, "language " + Num(language), "has more than one entry; the code and logo come from the first");
        }
        // Without this guard an empty table would give twelve findings, one for each language.
        if (t.Languages.Count > 0)
        {
            var listed = new HashSet<int>(t.Languages.Select(l => l.typeid));
            foreach (int language in Enumerable.Range(0, Languages).Where(l => !listed.Contains(l)))
            {
                report.Table(table, "language " + Num(language), "has no entry");
            }
        }
        foreach (Language_logogramtable entry in t.Languages)
        {
            string subject = "entry " + Num(entry.id);
            // The range is tested before the cast below, because C# casts any integer to an enum
            // without an error. The remaining tests need a real language, so the row is left here.
            if (entry.typeid < 0 || entry.typeid >= Languages)
            {
                report.Table(table, subject, "typeid " + Num(entry.typeid) + " is not a language (0 to 11)");
                continue;
            }
            // The language chosen is id - 1, so both columns must agree. An entry with id 5 and
            // typeid 3 should have id 4; choosing it would select language 4 instead of 3.
            if (entry.id != entry.typeid + 1)
            {
                report.Table(table, subject, "id is not typeid + 1 (" + Num(entry.typeid + 1) + "); choosing it would select language " + Num(entry.id - 1));
            }
            string code = Localizer.GetJaneByLanguage((Localizer.Language)entry.typeid);
            // The comparison is exact, including case. A null logogram also differs and shows as
            // empty quotes in the message.
            if (entry.logogram != code)
            {
                report.Table(table, subject, "logogram \"" + entry.logogram + "\" is not the code of language " + Num(entry.typeid) + " (\"" + code + "\")");
            }
            RowChecks.NotEmpty(report, table, subject, nameof(entry.languageName), entry.languageName);
            RowChecks.NotEmpty(report, table, subject, nameof(entry.logopath), entry.logopath);
        }
    }

    private static void CountryList(LintTables t, LintReport report)
    {
        const string table = nameof(CountryList_country);
        // Null is tested first because IsMatch throws on it.
        foreach (CountryList_country country in t.Countries.Where(c => c.code is null || !CountryCode().IsMatch(c.code)))
        {
            report.Table(table, "row " + Num(country.id), "code \"" + country.code + "\" is not two capital letters");
        }
        // Malformed codes stay in this check, so two rows with "us" are reported for their form
        // and also as duplicates. Null codes are left out, having been reported above.
        foreach (IGrouping<string, CountryList_country> shared in t.Countries.Where(c => c.code is not null).GroupBy(c => c.code, StringComparer.Ordinal).Where(g => g.Count() > 1))
        {
            report.Table(table, "code \"" + shared.Key + "\"", "is listed more than once (rows " + string.Join(", ", shared.Select(c => Num(c.id))) + ")");
        }
    }

    private static void ErrorTable(LintTables t, LintReport report)
    {
        const string table = nameof(Error_errorTable);
        RowChecks.UniqueIds(report, table, "error", t.Errors, e => e.id);
        // There is no guard for an empty table here, so a table without rows is reported once for
        // each of the two dialogs.
        RowChecks.Present(report, table, "error", t.Errors, e => e.id, ErrorDialogs);
        foreach (Error_errorTable error in t.Errors)
        {
            string subject = "error " + Num(error.id);
            // The search is for the exact characters {0}; a formatted mark such as {0:D} does not
            // satisfy it.
            if (error.notes is null || !error.notes.Contains("{0}", StringComparison.Ordinal))
            {
                report.Table(table, subject, "notes \"" + error.notes + "\" has no {0} for the error id");
            }
            t.RequireText(table, subject, "title text", error.titleId);
            t.RequireText(table, subject, "content text", error.contentId);
            t.RequireText(table, subject, "button text", error.yesId);
            if (error.count < 0)
            {
                report.Table(table, subject, "count " + Num(error.count) + " is negative");
            }
        }
    }
}
