using System.Globalization;
using Vantorelle.Game.Level.Pipeline;

namespace Vantorelle.Tools.LevelComposer;

/// <summary>
/// A set of obstacles written once and placed in shapes: "[set]" with "name=", "families=",
/// "difficulty=" (of the gentlest shape), "codes=" (tile codes), "shapes=" and optionally "worlds="
/// (the worlds that may use it, numbers or ranges "a-b"). Each code in each shape becomes a pattern
/// of one beat: the code in the shape's columns of the beat row, plain ground around it.
/// </summary>
public static class ObstacleSet
{
    /// <summary>The shapes: the columns they fill and what they add to the set's difficulty.</summary>
    public static readonly IReadOnlyDictionary<string, (int[] Columns, int Harder)> Shapes = new Dictionary<string, (int[], int)>(StringComparer.Ordinal)
    {
        ["left"] = (new[] { 0 }, 0),
        ["right"] = (new[] { 4 }, 0),
        ["inner-left"] = (new[] { 1 }, 0),
        ["inner-right"] = (new[] { 3 }, 0),
        ["centre"] = (new[] { 2 }, 1),
        ["edges"] = (new[] { 0, 4 }, 1),
        ["pair-left"] = (new[] { 0, 1 }, 2),
        ["pair-right"] = (new[] { 3, 4 }, 2),
        ["gate"] = (new[] { 0, 1, 3, 4 }, 3),
    };

    public static IEnumerable<Pattern> Expand(string file, int line, string name, string[] families, int difficulty,
        string[] codes, string[] shapes, string[]? worlds)
    {
        string where = file + ": set '" + name + "' (ending at line " + line + ")";
        if (codes.Length == 0 || shapes.Length == 0)
        {
            throw new InvalidDataException(where + ": a set names its codes and shapes");
        }
        IReadOnlySet<int>? allowed = worlds is null ? null : Worlds(where, worlds);
        var patterns = new List<Pattern>();
        foreach (string codeText in codes)
        {
            foreach (string shape in shapes)
            {
                if (!Shapes.TryGetValue(shape, out (int[] Columns, int Harder) s))
                {
                    throw new InvalidDataException(where + ": unknown shape '" + shape + "'; shapes are " + string.Join(", ", Shapes.Keys));
                }
                var beat = new List<int[]>();
                for (int r = 0; r < Pattern.BeatRows - 1; r++)
                {
                    beat.Add(new[] { 1, 1, 1, 1, 1 });
                }
                string cells = string.Join(",", Enumerable.Range(0, PlayCheck.Width).Select(c => s.Columns.Contains(c) ? codeText : "1")) + ",";
                beat.Add(PatternLibrary.ParseRow(file, line, cells));
                int harder = Math.Min(PatternLibrary.MaxDifficulty, difficulty + s.Harder);
                patterns.Add(PatternLibrary.Build(file, line, name + "-" + codeText + "-" + shape, families, harder, beat) with
                {
                    Worlds = allowed,
                    SetCode = int.Parse(codeText, CultureInfo.InvariantCulture),
                });
            }
        }
        // A set weighs in a draw like a few written patterns, its own obstacles like more: enough to
        // be the world's signature without crowding out the harder written patterns.
        double share = families.Contains("own") ? OwnShare : EnemyShare;
        return patterns.Select(p => p with { Weight = p.Difficulty * share / patterns.Count }).ToList();
    }

    public const double OwnShare = 40;

    public const double EnemyShare = 15;

    public static IReadOnlySet<int> Worlds(string where, string[] items)
    {
        var set = new HashSet<int>();
        foreach (string item in items)
        {
            string[] ends = item.Split('-');
            if (ends.Length is < 1 or > 2 || !ends.All(e => int.TryParse(e, NumberStyles.None, CultureInfo.InvariantCulture, out int n) && n is >= 1 and <= LevelDesigner.WorldCount))
            {
                throw new InvalidDataException(where + ": '" + item + "' is no world or range of worlds");
            }
            int from = int.Parse(ends[0], CultureInfo.InvariantCulture);
            int to = int.Parse(ends[^1], CultureInfo.InvariantCulture);
            for (int w = from; w <= to; w++)
            {
                set.Add(w);
            }
        }
        return set;
    }
}
