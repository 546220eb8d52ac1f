/*
 * Loads each table once, in the constructor, and keeps its rows in read-only lists for the checks
 * to compare with one another. Load turns a failure into entries in the shared report instead of
 * letting the exception out, so one broken table does not stop the rest from loading. Once the
 * language table is in, its ids are gathered into a set, and RequireText answers from that set
 * when a check follows a text reference.
 */
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Game.Data;
using Vantorelle.Game.Data.Bean;

namespace Vantorelle.Tools.ContentLint;

/// <summary>
/// The rows of every managed table, loaded through <see cref="LocalModelManager"/> exactly as the
/// game loads them. A table that logs anything while loading, reads short or has no rows is
/// reported against its packaged file; its rows (possibly none) are still handed to the checks.
/// </summary>
public sealed class LintTables
{
    private readonly LintReport _report;

    public LintTables(LocalModelManager tables, LintReport report)
    {
        // Must be set before the first Load, which writes its findings here.
        _report = report;
        // The getter is passed as a lambda so that it runs inside Load, under its log capture and
        // its catch. The row type's name doubles as the table name: Levels_levelTable is reported
        // against assets/Base/ExcelData/Levels_levelTable.bytes.
        Worlds = Load(nameof(Levels_levelTable), () => tables.GetLevels_levelTableModelInstance().modelImpl);
        Cards = Load(nameof(Levels_LevelAttribute), () => tables.GetLevels_LevelAttributeModelInstance().modelImpl);
        Experience = Load(nameof(Levels_LevelExperience), () => tables.GetLevels_LevelExperienceModelInstance().modelImpl);
        Groups = Load(nameof(Levels_LevelList), () => tables.GetLevels_LevelListModelInstance().modelImpl);
        Unlimited = Load(nameof(Levels_LevelUnlimited), () => tables.GetLevels_LevelUnlimitedModelInstance().modelImpl);
        Balls = Load(nameof(Balls_ballsTable), () => tables.GetBalls_ballsTableModelInstance().modelImpl);
        Roles = Load(nameof(Balls_ballMessage), () => tables.GetBalls_ballMessageModelInstance().modelImpl);
        Rewards = Load(nameof(Activity_reward), () => tables.GetActivity_rewardModelInstance().modelImpl);
        Items = Load(nameof(Prop_prop), () => tables.GetProp_propModelInstance().modelImpl);
        Products = Load(nameof(Prop_product), () => tables.GetProp_productModelInstance().modelImpl);
        Tokens = Load(nameof(Prop_tokensproduct), () => tables.GetProp_tokensproductModelInstance().modelImpl);
        Unlocks = Load(nameof(Prop_unlock), () => tables.GetProp_unlockModelInstance().modelImpl);
        Texts = Load(nameof(Language_languagetable), () => tables.GetLanguage_languagetableModelInstance().modelImpl);
        CnTexts = Load(nameof(LanguageCn_languagetable), () => tables.GetLanguageCn_languagetableModelInstance().modelImpl);
        Languages = Load(nameof(Language_logogramtable), () => tables.GetLanguage_logogramtableModelInstance().modelImpl);
        Countries = Load(nameof(CountryList_country), () => tables.GetCountryList_countryModelInstance().modelImpl);
        Errors = Load(nameof(Error_errorTable), () => tables.GetError_errorTableModelInstance().modelImpl);

        // Needs Texts to be loaded already. If that table came back empty the set stays empty too,
        // and RequireText then reports each id it is given.
        foreach (Language_languagetable row in Texts)
        {
            TextIds.Add(row.id);
        }
    }

    public IReadOnlyList<Levels_levelTable> Worlds { get; }

    public IReadOnlyList<Levels_LevelAttribute> Cards { get; }

    public IReadOnlyList<Levels_LevelExperience> Experience { get; }

    public IReadOnlyList<Levels_LevelList> Groups { get; }

    public IReadOnlyList<Levels_LevelUnlimited> Unlimited { get; }

    public IReadOnlyList<Balls_ballsTable> Balls { get; }

    public IReadOnlyList<Balls_ballMessage> Roles { get; }

    public IReadOnlyList<Activity_reward> Rewards { get; }

    public IReadOnlyList<Prop_prop> Items { get; }

    public IReadOnlyList<Prop_product> Products { get; }

    public IReadOnlyList<Prop_tokensproduct> Tokens { get; }

    public IReadOnlyList<Prop_unlock> Unlocks { get; }

    public IReadOnlyList<Language_languagetable> Texts { get; }

    public IReadOnlyList<LanguageCn_languagetable> CnTexts { get; }

    public IReadOnlyList<Language_logogramtable> Languages { get; }

    public IReadOnlyList<CountryList_country> Countries { get; }

    public IReadOnlyList<Error_errorTable> Errors { get; }

    /// <summary>The text ids that have a row in the language table.</summary>
    public HashSet<int> TextIds { get; } = new();

    /// <summary>Reports a text id a table refers to that has no row in the language table.</summary>
    public void RequireText(string table, string subject, string what, int id)
    {
        // The problem goes against the source .tsv of the table that holds the reference, not
        // against the language table.
        if (!TextIds.Contains(id))
        {
            _report.Table(table, subject, what + " " + Num(id) + " has no row in " + nameof(Language_languagetable));
        }
    }

    /// <summary>
    /// The invariant culture keeps numbers in the messages the same on machines with different
    /// regional settings.
    /// </summary>
    internal static string Num(int value) => value.ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>
    /// Runs one getter and returns the rows it produced. A getter that throws yields an empty list,
    /// so callers can loop over the result without a null check.
    /// </summary>
    private IReadOnlyList<T> Load<T>(string table, Func<LocalModel<T, int>> load)
        where T : LocalBean
    {
        string file = LintReport.PackagedTable(table);
        using LogCapture log = Log.Capture();
        LocalModel<T, int> model;
        try
        {
            model = load();
        }
        catch (Exception e)
        {
            // Returning here skips the loop over the captured log, so a load that throws adds just
            // this one problem.
            _report.File(file, string.Empty, "does not load: " + e.Message);
            return Array.Empty<T>();
        }
        // Each captured line becomes a problem of its own, so one table can add several.
        foreach (string line in log.Lines)
        {
            _report.File(file, string.Empty, "does not load: " + line);
        }
        IReadOnlyList<T> rows = model.GetAllElement();
        // A short read is reported here only if nothing was logged, since logged lines are already
        // in the report. With 12 rows held, the message names row 13.
        if (!model.ReadResult && !log.Lines.Any())
        {
            _report.File(file, string.Empty, "does not load: the file ends inside row " + Num(rows.Count + 1));
        }
        else if (model.ReadResult && rows.Count == 0)
        {
            // Reached only after a complete read; a failed read that gave no rows is not also
            // called empty.
            _report.File(file, string.Empty, "has no rows");
        }
        return rows;
    }
}
