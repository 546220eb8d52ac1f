/*
 * Reads two tab-separated tables under the repository root into lookups by world number. Both
 * readers skip the header line and blank lines and parse numbers culture-free, so a malformed
 * number throws. ComposerBuild.ComposeAll takes both results: a world without a group stops the
 * build, while one without a gem row counts as zero gems.
 */
using System.Globalization;

namespace Vantorelle.Tools.LevelComposer;

/// <summary>The worlds' difficulty groups (1 gentlest to 5), read from content/tables/Levels_LevelList.tsv ("id", "notes", worlds joined by "-").</summary>
public static class DifficultyGroups
{
    public const string TablePath = "content/tables/Levels_LevelList.tsv";

    /// <summary>Group by world number, and each group's worlds in table order.</summary>
    public static (Dictionary<int, int> GroupOf, SortedDictionary<int, int[]> Worlds) Read(string root)
    {
        var groupOf = new Dictionary<int, int>();
        var worlds = new SortedDictionary<int, int[]>();
        // Carriage returns go first, so a CRLF file leaves no line holding only "\r", which the
        // length filter would let through.
        string[] lines = File.ReadAllText(Path.Combine(root, TablePath)).Replace("\r", string.Empty, StringComparison.Ordinal).Split('\n');
        foreach (string line in lines.Skip(1).Where(l => l.Length > 0))
        {
            string[] cells = line.Split('\t');
            int id = int.Parse(cells[0], CultureInfo.InvariantCulture);
            // A third cell of "3-7-12" gives worlds 3, 7 and 12.
            int[] members = cells[2].Split('-').Select(s => int.Parse(s, CultureInfo.InvariantCulture)).ToArray();
            worlds[id] = members;
            foreach (int w in members)
            {
                // A world listed under two groups keeps the later row's id here, yet stays in both
                // member arrays.
                groupOf[w] = id;
            }
        }
        return (groupOf, worlds);
    }

    public const string LevelTablePath = "content/tables/Levels_levelTable.tsv";

    /// <summary>The gems each world holds: the "diamonds" column of content/tables/Levels_levelTable.tsv.</summary>
    public static Dictionary<int, int> Gems(string root)
    {
        var gems = new Dictionary<int, int>();
        string[] lines = File.ReadAllText(Path.Combine(root, LevelTablePath)).Replace("\r", string.Empty, StringComparison.Ordinal).Split('\n');
        // Found by exact header text, so the column may move but not be renamed.
        int column = Array.IndexOf(lines[0].Split('\t'), "diamonds");
        foreach (string line in lines.Skip(1).Where(l => l.Length > 0))
        {
            string[] cells = line.Split('\t');
            gems[int.Parse(cells[0], CultureInfo.InvariantCulture)] = int.Parse(cells[column], CultureInfo.InvariantCulture);
        }
        return gems;
    }
}
