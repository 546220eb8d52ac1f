/*
 * Tests the item, product, token and unlock tables and adds a finding to the report for what
 * breaks a rule, carrying on to the next row instead of stopping. Run builds one set of item ids
 * from Prop_prop and hands it to the product and unlock checks, which test their references
 * against it. The four checks pass nothing else between them, so their order decides only the
 * order of the findings. Rules common to several tables come from RowChecks. The unlock check also
 * reads the experience levels, because these depend on the unlock type of their world.
 */
using Vantorelle.Game.Data.Bean;
using static Vantorelle.Tools.ContentLint.LintTables;

namespace Vantorelle.Tools.ContentLint.Checks;

/// <summary>
/// Items, products, token products and unlock rules: the ids the game names exist, products
/// grant real items, items keep their counts under keys of their own, and unlock rules point at
/// real worlds and items.
/// </summary>
internal static class ItemChecks
{
    /// <summary>
    /// The item ids the inventory names: balls, infinite balls, shields, keys, revives, super hearts,
    /// the Lumen unlock, the timed items, diamonds, role and level fragments and the song levels.
    /// </summary>
    public static readonly int[] NamedItems = { 1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11, 12, 1014, 1015, 2001, 2002, 2003, 2004 };

    /// <summary>The products the shop, offer and diamond screens show by id.</summary>
    public static readonly int[] NamedProducts =
        new[] { 3, 4, 5, 6, 7, 8, 9, 10, 11, 13, 14, 16, 17, 20, 21, 22 }
            .Concat(Enumerable.Range(101, 7))
            .Concat(Enumerable.Range(1014, 6))
            .Concat(new[] { 1023, 1024, 1026, 2002, 2003, 2004 })
            .ToArray();

    /// <summary>The goods ids of the seasonal level set.</summary>
    public static readonly int[] NamedTokens = { 1, 2, 3, 4, 5, 6 };

    public static void Run(LintTables t, LintReport report)
    {
        // The set folds duplicate ids together, since the reference checks ask only whether an
        // item exists; Items reports the duplicates. If the item table is empty, so is the set,
        // and each product is then reported for its prop_id.
        var items = new HashSet<int>(t.Items.Select(i => i.id));
        Items(t, report);
        Products(t, report, items);
        Tokens(t, report);
        Unlocks(t, report, items);
    }

    private static void Items(LintTables t, LintReport report)
    {
        const string table = nameof(Prop_prop);
        RowChecks.UniqueIds(report, table, "item", t.Items, i => i.id);
        // An empty table skips this check, which would otherwise add a finding for each of the
        // eighteen named items.
        if (t.Items.Count > 0)
        {
            RowChecks.Present(report, table, "item", t.Items, i => i.id, NamedItems);
        }
        // Main and backup keys go into one pool because they must differ within an item as well as
        // between items. An item whose key equals its own back_up_key is reported too, with its id
        // listed twice.
        var keys = new List<(string Key, int Item)>();
        foreach (Prop_prop item in t.Items)
        {
            string subject = "item " + Num(item.id);
            RowChecks.NotEmpty(report, table, subject, nameof(item.key), item.key);
            RowChecks.NotEmpty(report, table, subject, nameof(item.back_up_key), item.back_up_key);
            keys.Add((item.key, item.id));
            keys.Add((item.back_up_key, item.id));
        }
        // Empty keys are dropped first: NotEmpty has already reported them, and two of them would
        // otherwise form a shared group. The comparison is ordinal, so keys that differ only in
        // case count as different.
        foreach (IGrouping<string, (string Key, int Item)> shared in keys.Where(k => !string.IsNullOrEmpty(k.Key)).GroupBy(k => k.Key, StringComparer.Ordinal).Where(g => g.Count() > 1))
        {
            report.Table(table, "key \"" + shared.Key + "\"", "is used more than once (items " + string.Join(", ", shared.Select(k => Num(k.Item))) + "); stored counts would overwrite each other");
        }
    }

    private static void Products(LintTables t, LintReport report, HashSet<int> items)
    {
        const string table = nameof(Prop_product);
        RowChecks.UniqueIds(report, table, "product", t.Products, p => p.id);
        if (t.Products.Count > 0)
        {
            RowChecks.Present(report, table, "product", t.Products, p => p.id, NamedProducts);
        }
        // The tests do not depend on each other, so one bad row can give up to four findings.
        foreach (Prop_product product in t.Products)
        {
            string subject = "product " + Num(product.id);
            if (!items.Contains(product.prop_id))
            {
                report.Table(table, subject, "prop_id " + Num(product.prop_id) + " has no row in " + nameof(Prop_prop));
            }
            if (product.count <= 0)
            {
                report.Table(table, subject, "count " + Num(product.count) + " is not positive");
            }
            RowChecks.NotEmpty(report, table, subject, nameof(product.default_price), product.default_price);
            RowChecks.NotEmpty(report, table, subject, nameof(product.product_id_android), product.product_id_android);
        }
    }

    private static void Tokens(LintTables t, LintReport report)
    {
        const string table = nameof(Prop_tokensproduct);
        RowChecks.UniqueIds(report, table, "goods", t.Tokens, p => p.id);
        if (t.Tokens.Count > 0)
        {
            RowChecks.Present(report, table, "goods", t.Tokens, p => p.id, NamedTokens);
        }
        // In this table count is the price in diamonds, not a quantity, so zero would mean goods
        // for free.
        foreach (Prop_tokensproduct goods in t.Tokens.Where(g => g.count <= 0))
        {
            report.Table(table, "goods " + Num(goods.id), "count " + Num(goods.count) + " is not a positive diamond price");
        }
    }

    private static void Unlocks(LintTables t, LintReport report, HashSet<int> items)
    {
        const string table = nameof(Prop_unlock);
        RowChecks.UniqueIds(report, table, "world", t.Unlocks, u => u.id);
        foreach (Prop_unlock rule in t.Unlocks)
        {
            string subject = "world " + Num(rule.id);
            // A row with a bad id gets only this finding from the loop, but it still takes part in
            // the name and experience checks below. The 53 in the message is plain text and has to
            // be changed along with RowChecks.Worlds.
            if (!RowChecks.IsWorld(rule.id))
            {
                report.Table(table, subject, "is not a world number (1 to 53)");
                continue;
            }
            RowChecks.NotEmpty(report, table, subject, nameof(rule.name), rule.name);
            RowChecks.World(report, table, subject, nameof(rule.unlock_level), rule.unlock_level);
            // The World check accepts a rule that names its own id, since that is a real world.
            // World 7 with unlock_level 7 is caught only here.
            if (rule.unlock_level == rule.id)
            {
                report.Table(table, subject, "unlock_level names the world itself");
            }
            if (rule.unlock_process < 0 || rule.unlock_process > 100)
            {
                report.Table(table, subject, "unlock_process " + Num(rule.unlock_process) + " is not a percent from 0 to 100");
            }
            // Zero passes without a row, as a rule that names no item. Other values, negative ones
            // included, must be in the set.
            if (rule.unlock_prop != 0 && !items.Contains(rule.unlock_prop))
            {
                report.Table(table, subject, "unlock_prop " + Num(rule.unlock_prop) + " has no row in " + nameof(Prop_prop));
            }
        }
        // Worlds with the same name would share one lock state. Empty names are left out so that
        // they do not form a group of their own.
        foreach (IGrouping<string, Prop_unlock> shared in t.Unlocks.Where(u => !string.IsNullOrEmpty(u.name)).GroupBy(u => u.name, StringComparer.Ordinal).Where(g => g.Count() > 1))
        {
            report.Table(table, "name \"" + shared.Key + "\"", "is the lock-state key of more than one world (" + string.Join(", ", shared.Select(u => Num(u.id))) + ")");
        }
        // An experience level is tried with tickets; any other unlock type never reaches its screen.
        foreach (Levels_LevelExperience experience in t.Experience)
        {
            // The last match is taken because lookups by id see only the last of several rows. If
            // a world has a row of type 1 and then one of type 4, the 4 counts and nothing is
            // reported here.
            Prop_unlock? rule = t.Unlocks.LastOrDefault(u => u.id == experience.level);
            string type = rule is null ? "missing" : Num(rule.unlock_type);
            // A missing rule fails as well, and the message then ends in "not missing". The 4 in
            // the message is plain text and must change together with TicketsUnlockType.
            if (rule is null || rule.unlock_type != TicketsUnlockType)
            {
                report.Table(nameof(Levels_LevelExperience), "experience " + Num(experience.id),
                    "level " + Num(experience.level) + " is an experience level, so its unlock_type in " + table + " must be 4 (tickets), not " + type);
            }
        }
    }

    /// <summary>The unlock type of the levels tried with tickets.</summary>
    public const int TicketsUnlockType = 4;
}
