/*
 * Cross-checks the ball table, the role table and the item table, and writes each mismatch to the
 * report instead of stopping. Run collects the item ids once and hands the set to both passes,
 * Balls first and then Roles. Kinds and RoleItemOffset tie the three tables together: kind 5
 * belongs to item 104. In both passes a row whose kind is out of range gets one finding for that
 * and skips its remaining row checks, while the duplicate checks still see it.
 */
using System.Globalization;
using Vantorelle.Game.Data.Bean;
using static Vantorelle.Tools.ContentLint.LintTables;

namespace Vantorelle.Tools.ContentLint.Checks;

/// <summary>
/// The ball kinds 1 to 13 and their roles: the role of kind k is the item k + 99, and every
/// ball's <c>prop_id</c> must have an item row (the default ball's role, item 100, included).
/// </summary>
internal static class BallChecks
{
    public const int Kinds = 13;

    public const int RoleItemOffset = 99;

    public static void Run(LintTables t, LintReport report)
    {
        var items = new HashSet<int>(t.Items.Select(i => i.id));
        Balls(t, report, items);
        Roles(t, report, items);
    }

    private static bool IsKind(int kind) => kind >= 1 && kind <= Kinds;

    /// <summary>
    /// Kinds outside 1 to 13 are passed over silently, as they have no role item to look up; the
    /// caller reports them itself.
    /// </summary>
    private static void RoleItem(LintReport report, string table, string subject, int kind, HashSet<int> items)
    {
        if (IsKind(kind) && !items.Contains(kind + RoleItemOffset))
        {
            report.Table(table, subject, "role item " + Num(kind + RoleItemOffset) + " has no row in " + nameof(Prop_prop));
        }
    }

    private static void Balls(LintTables t, LintReport report, HashSet<int> items)
    {
        const string table = nameof(Balls_ballsTable);
        RowChecks.UniqueIds(report, table, "ball", t.Balls, b => b.id);
        // With an empty table the search for kinds 1 to 13 is skipped.
        if (t.Balls.Count > 0)
        {
            RowChecks.Present(report, table, "ball", t.Balls, b => b.id, Enumerable.Range(1, Kinds));
        }
        foreach (Balls_ballsTable ball in t.Balls)
        {
            string subject = "ball " + Num(ball.id);
            if (!IsKind(ball.id))
            {
                report.Table(table, subject, "is not a ball kind (1 to 13)");
                continue;
            }
            // This test and the next are independent. Ball 5 with prop_id 105 fails here even if
            // item 105 exists, and gets a second finding if it does not.
            if (ball.prop_id != ball.id + RoleItemOffset)
            {
                report.Table(table, subject, "prop_id " + Num(ball.prop_id) + " is not the role item " + Num(ball.id + RoleItemOffset));
            }
            if (!items.Contains(ball.prop_id))
            {
                report.Table(table, subject, "prop_id " + Num(ball.prop_id) + " has no row in " + nameof(Prop_prop));
            }
            RowChecks.NotEmpty(report, table, subject, nameof(ball.path), ball.path);
            RowChecks.NotEmpty(report, table, subject, nameof(ball.testkey), ball.testkey);
            // NumberStyles.None admits digits only, so "-5", " 50" and "50%" fail to parse and no
            // lower bound is needed. "100" passes and "101" is reported.
            if (!int.TryParse(ball.probability, NumberStyles.None, CultureInfo.InvariantCulture, out int chance) || chance > 100)
            {
                report.Table(table, subject, "probability \"" + ball.probability + "\" is not a whole percent from 0 to 100");
            }
            // Exactly "-1" is accepted as it stands; any other text must be a list such as "1,3",
            // whose numbers are then checked one by one.
            if (ball.level_num != "-1")
            {
                int[]? worlds = RowChecks.Numbers(ball.level_num, ',');
                if (worlds is null)
                {
                    report.Table(table, subject, "level_num \"" + ball.level_num + "\" is neither \"-1\" nor world numbers joined by \",\"");
                }
                else
                {
                    foreach (int world in worlds)
                    {
                        RowChecks.World(report, table, subject, "level_num part", world);
                    }
                }
            }
        }
        // Empty keys are left out, so balls without one are not reported as sharing it. The
        // comparison is ordinal: "a" and "A" are different keys.
        foreach (IGrouping<string, Balls_ballsTable> shared in t.Balls.Where(b => !string.IsNullOrEmpty(b.testkey)).GroupBy(b => b.testkey, StringComparer.Ordinal).Where(g => g.Count() > 1))
        {
            report.Table(table, "testkey \"" + shared.Key + "\"", "is shared by the balls " + string.Join(", ", shared.Select(b => Num(b.id))) + "; their trial runs would be counted together");
        }
    }

    private static void Roles(LintTables t, LintReport report, HashSet<int> items)
    {
        const string table = nameof(Balls_ballMessage);
        foreach (Balls_ballMessage role in t.Roles)
        {
            string subject = "role " + Num(role.id);
            if (!IsKind(role.balltype))
            {
                report.Table(table, subject, "balltype " + Num(role.balltype) + " is not a ball kind (1 to 13)");
                continue;
            }
            RoleItem(report, table, subject, role.balltype, items);
            t.RequireText(table, subject, "title text", role.languageid);
            t.RequireText(table, subject, "subtitle text", role.sublanguageid);
        }
        // Counts over all role rows, including those rejected above, so a bad balltype used twice
        // is reported for both reasons.
        foreach (int kind in RowChecks.Repeated(t.Roles.Select(r => r.balltype)))
        {
            report.Table(table, "ball " + Num(kind), "has more than one role row");
        }
    }
}
