/*
 * Tests the world tables and their links to texts, products and items, and adds a finding to the
 * report for what does not fit. Run calls six checks that hand each other no results; each builds
 * the sets it needs from the loaded tables. The world table is the reference for completeness:
 * cards and difficulty groups are compared with the valid ids found there. Ids outside the world
 * range are reported where they occur and left out of those comparisons, which avoids follow-on
 * findings. RowChecks supplies the range, colour and duplicate rules.
 */
using Vantorelle.Game.Data.Bean;
using static Vantorelle.Tools.ContentLint.LintTables;

namespace Vantorelle.Tools.ContentLint.Checks;

/// <summary>
/// The world tables: all 53 worlds with a name text (10000 + world), one menu card each, every
/// world in one difficulty group, and the paid and experience worlds pointing at real worlds
/// and products.
/// </summary>
internal static class WorldChecks
{
    /// <summary>
    /// The name text of a world is this base plus its id, so world 7 uses text 10007. Both the
    /// world and the card checks rely on it.
    /// </summary>
    public const int NameTextBase = 10000;

    public static void Run(LintTables t, LintReport report)
    {
        Worlds(t, report);
        Cards(t, report);
        Groups(t, report);
        Unlimited(t, report);
        Experience(t, report);
        Rewards(t, report);
    }

    private static void Worlds(LintTables t, LintReport report)
    {
        const string table = nameof(Levels_levelTable);
        RowChecks.UniqueIds(report, table, "world", t.Worlds, w => w.id);
        // An empty table would otherwise give 53 findings, one for each missing world.
        if (t.Worlds.Count > 0)
        {
            RowChecks.Present(report, table, "world", t.Worlds, w => w.id, Enumerable.Range(1, RowChecks.Worlds));
        }
        foreach (Levels_levelTable world in t.Worlds)
        {
            string subject = "world " + Num(world.id);
            // A bad id ends the row here, since adding it to NameTextBase would ask for the text
            // of a world that does not exist.
            if (!RowChecks.IsWorld(world.id))
            {
                report.Table(table, subject, "is not a world number (1 to 53)");
                continue;
            }
            t.RequireText(table, subject, "name text", NameTextBase + world.id);
        }
    }

    private static void Cards(LintTables t, LintReport report)
    {
        const string table = nameof(Levels_LevelAttribute);
        RowChecks.UniqueIds(report, table, "card", t.Cards, c => c.id);
        // Only card 1 is required by id. The other cards are matched to worlds through their level
        // column below.
        if (t.Cards.Count > 0)
        {
            RowChecks.Present(report, table, "card", t.Cards, c => c.id, new[] { 1 });
        }
        foreach (int world in RowChecks.Repeated(t.Cards.Select(c => c.level)))
        {
            report.Table(table, "world " + Num(world), "has more than one card");
        }
        var carded = new HashSet<int>(t.Cards.Select(c => c.level));
        // The search starts from the world table, so a world missing there is reported by Worlds
        // and not again here.
        foreach (int world in t.Worlds.Select(w => w.id).Where(w => RowChecks.IsWorld(w) && !carded.Contains(w)))
        {
            report.Table(table, "world " + Num(world), "has no card");
        }
        foreach (Levels_LevelAttribute card in t.Cards)
        {
            string subject = "card " + Num(card.id);
            RowChecks.World(report, table, subject, "level", card.level);
            // The two columns must name the same world: a card with level 12 needs LanguageID
            // 10012. RequireText is still called after a mismatch, because the wrong id may also
            // lack a text.
            if (card.LanguageID != NameTextBase + card.level)
            {
                report.Table(table, subject, "LanguageID " + Num(card.LanguageID) + " is not the name text of world " + Num(card.level) + " (" + Num(NameTextBase + card.level) + ")");
            }
            t.RequireText(table, subject, "LanguageID", card.LanguageID);
            // Despite their names, these five columns hold colour cells, not names or flags, so
            // each needs eight hexadecimal digits.
            RowChecks.Colour(report, table, subject, nameof(card.levelName), card.levelName);
            RowChecks.Colour(report, table, subject, nameof(card.Disabled), card.Disabled);
            RowChecks.Colour(report, table, subject, nameof(card.levelNameEffect), card.levelNameEffect);
            RowChecks.Colour(report, table, subject, nameof(card.EffectDisabled), card.EffectDisabled);
            RowChecks.Colour(report, table, subject, nameof(card.wroldFront), card.wroldFront);
            if (card.FontSize <= 0)
            {
                report.Table(table, subject, "FontSize " + Num(card.FontSize) + " is not positive");
            }
            // The group count can serve as the upper limit because Groups requires the ids to run
            // from 1 to that count. With no groups at all, each card is reported.
            if (card.LevelDifficulty < 1 || card.LevelDifficulty > t.Groups.Count)
            {
                report.Table(table, subject, "LevelDifficulty " + Num(card.LevelDifficulty) + " has no group in " + nameof(Levels_LevelList) + " (1 to " + Num(t.Groups.Count) + ")");
            }
            // The value -1 is allowed besides the languages 0 to 11. The upper limit is written
            // out, so a change to LanguageChecks.Languages has to be repeated here.
            if (card.HideLanguage < -1 || card.HideLanguage > 11)
            {
                report.Table(table, subject, "HideLanguage " + Num(card.HideLanguage) + " is not a language (-1 to 11)");
            }
        }
    }

    private static void Groups(LintTables t, LintReport report)
    {
        const string table = nameof(Levels_LevelList);
        RowChecks.UniqueIds(report, table, "difficulty", t.Groups, g => g.id);
        // Together with UniqueIds this keeps the ids at 1 to n without gaps. Three groups with ids
        // 1, 2 and 4 give a finding for the missing 3. An empty table asks for nothing.
        RowChecks.Present(report, table, "difficulty", t.Groups, g => g.id, Enumerable.Range(1, t.Groups.Count));
        var listed = new List<int>();
        foreach (Levels_LevelList group in t.Groups)
        {
            string subject = "difficulty " + Num(group.id);
            // The cell "3-7-12" becomes 3, 7 and 12. The dash is the separator, so a negative
            // number cannot be written: "-3" splits into an empty part and 3, and the result is
            // null.
            int[]? worlds = RowChecks.Numbers(group.levelNumber, '-');
            if (worlds is null)
            {
                report.Table(table, subject, "levelNumber \"" + group.levelNumber + "\" is not world numbers joined by \"-\"");
                // The worlds of an unreadable cell never reach the list, so they can also be
                // reported below as being in no group. Repairing the cell clears both findings.
                continue;
            }
            foreach (int world in worlds)
            {
                RowChecks.World(report, table, subject, "levelNumber part", world);
            }
            listed.AddRange(worlds);
        }
        foreach (int world in RowChecks.Repeated(listed))
        {
            report.Table(table, "world " + Num(world), "is in more than one difficulty group");
        }
        if (t.Groups.Count > 0)
        {
            var grouped = new HashSet<int>(listed);
            foreach (int world in t.Worlds.Select(w => w.id).Where(w => RowChecks.IsWorld(w) && !grouped.Contains(w)))
            {
                report.Table(table, "world " + Num(world), "is in no difficulty group");
            }
        }
    }

    private static void Unlimited(LintTables t, LintReport report)
    {
        const string table = nameof(Levels_LevelUnlimited);
        foreach (Levels_LevelUnlimited row in t.Unlimited)
        {
            string subject = "row " + Num(row.id);
            RowChecks.World(report, table, subject, "levelNumber", row.levelNumber);
            if (row.diamond_price <= 0)
            {
                report.Table(table, subject, "diamond_price " + Num(row.diamond_price) + " is not positive");
            }
        }
        // World numbers, not row ids, must be unique here, because each world may have only one
        // price.
        foreach (int world in RowChecks.Repeated(t.Unlimited.Select(u => u.levelNumber)))
        {
            report.Table(table, "world " + Num(world), "has more than one price");
        }
    }

    private static void Experience(LintTables t, LintReport report)
    {
        const string table = nameof(Levels_LevelExperience);
        // ToDictionary throws on a repeated key, so rows are grouped by id first. Keeping the last
        // of each group matches what a lookup by id sees; ItemChecks reports the duplicates.
        var products = t.Products.GroupBy(p => p.id).ToDictionary(g => g.Key, g => g.Last());
        var items = new HashSet<int>(t.Items.Select(i => i.id));
        foreach (Levels_LevelExperience row in t.Experience)
        {
            string subject = "experience " + Num(row.id);
            RowChecks.World(report, table, subject, "level", row.level);
            RowChecks.Colour(report, table, subject, nameof(row.title_color), row.title_color);
            RowChecks.Colour(report, table, subject, nameof(row.sub_title_color), row.sub_title_color);
            // The condition is written as a negated range so that NaN is reported too: comparisons
            // with NaN are false, and a test for "at most 0 or above 1" would let it through.
            if (!(row.experience_progress > 0f && row.experience_progress <= 1f))
            {
                report.Table(table, subject, "experience_progress " + row.experience_progress.ToString(System.Globalization.CultureInfo.InvariantCulture) + " is not a fraction above 0 and at most 1");
            }
            // The link is followed in two steps, from the experience level to its product and from
            // there to the item. The item is tested only when the product exists, so a row gets at
            // most one of these two findings.
            if (!products.TryGetValue(row.product_id, out Prop_product? product))
            {
                report.Table(table, subject, "product_id " + Num(row.product_id) + " has no row in " + nameof(Prop_product));
            }
            else if (!items.Contains(product.prop_id))
            {
                report.Table(table, subject, "the item " + Num(product.prop_id) + " of product " + Num(row.product_id) + " has no row in " + nameof(Prop_prop));
            }
        }
        foreach (int world in RowChecks.Repeated(t.Experience.Select(e => e.level)))
        {
            report.Table(table, "world " + Num(world), "has more than one experience level");
        }
    }

    private static void Rewards(LintTables t, LintReport report)
    {
        // Only the level is tested; reward ids may repeat without a finding.
        foreach (Activity_reward row in t.Rewards)
        {
            RowChecks.World(report, nameof(Activity_reward), "reward " + Num(row.id), "level", row.level);
        }
    }
}
