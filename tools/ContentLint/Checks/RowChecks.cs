using System.Globalization;
using System.Text.RegularExpressions;

namespace Vantorelle.Tools.ContentLint.Checks;

/// <summary>Checks shared by the tables: unique ids, required ids, ranges, colours and number lists.</summary>
internal static partial class RowChecks
{
    public const int Worlds = 53;

    [GeneratedRegex("^[0-9A-Fa-f]{8}$")]
    private static partial Regex ColourCell();

    /// <summary>Ids that several rows share: a lookup by id sees only the last of them.</summary>
    public static void UniqueIds<T>(LintReport report, string table, string noun, IEnumerable<T> rows, Func<T, int> id)
    {
        foreach (IGrouping<int, T> group in rows.GroupBy(id).Where(g => g.Count() > 1))
        {
            report.Table(table, noun + " " + LintTables.Num(group.Key), LintTables.Num(group.Count()) + " rows have this id; lookups by id see only the last");
        }
    }

    /// <summary>Each of <paramref name="required"/> must be the id of some row.</summary>
    public static void Present<T>(LintReport report, string table, string noun, IEnumerable<T> rows, Func<T, int> id, IEnumerable<int> required)
    {
        var have = new HashSet<int>(rows.Select(id));
        foreach (int wanted in required.Where(w => !have.Contains(w)))
        {
            report.Table(table, noun + " " + LintTables.Num(wanted), "has no row");
        }
    }

    public static bool IsWorld(int world) => world >= 1 && world <= Worlds;

    public static void World(LintReport report, string table, string subject, string column, int world)
    {
        if (!IsWorld(world))
        {
            report.Table(table, subject, column + " " + LintTables.Num(world) + " is not a world (1 to 53)");
        }
    }

    /// <summary>A colour cell: eight hexadecimal digits RRGGBBAA.</summary>
    public static void Colour(LintReport report, string table, string subject, string column, string? cell)
    {
        if (cell is null || !ColourCell().IsMatch(cell))
        {
            report.Table(table, subject, column + " \"" + cell + "\" is not a colour of eight hexadecimal digits RRGGBBAA");
        }
    }

    public static void NotEmpty(LintReport report, string table, string subject, string column, string? cell)
    {
        if (string.IsNullOrWhiteSpace(cell))
        {
            report.Table(table, subject, column + " is empty");
        }
    }

    /// <summary>A cell of plain decimal integers joined by <paramref name="separator"/>; null when a part is not one.</summary>
    public static int[]? Numbers(string? cell, char separator)
    {
        if (string.IsNullOrEmpty(cell))
        {
            return null;
        }
        string[] parts = cell.Split(separator);
        var numbers = new int[parts.Length];
        for (int i = 0; i < parts.Length; i++)
        {
            if (parts[i].Length == 0 || !parts[i].All(c => c is >= '0' and <= '9' or '-')
                || !int.TryParse(parts[i], NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out numbers[i]))
            {
                return null;
            }
        }
        return numbers;
    }

    /// <summary>Values that occur more than once in <paramref name="values"/>.</summary>
    public static IEnumerable<int> Repeated(IEnumerable<int> values) => values.GroupBy(v => v).Where(g => g.Count() > 1).Select(g => g.Key);
}
