/*
 * Turns the text files of a folder into a checked list of patterns, failing on the first block
 * that breaks a rule. Load feeds each file to Parse, which walks the lines as a small state
 * machine: a header opens a block, keys fill shared locals, and Finish turns them into patterns.
 * Written patterns go straight to Build, while sets go through ObstacleSet.Expand, which calls
 * back into ParseRow and Build for each code and shape. Both routes therefore meet the same row
 * and pattern checks.
 */
using System.Globalization;
using Vantorelle.Game.Level.Pipeline;

namespace Vantorelle.Tools.LevelComposer;

/// <summary>
/// Reads the pattern library, the .txt files of content/levels. A pattern is a block:
/// "[pattern]", "name=", "families=" (comma-separated), "difficulty=" (1 to 5), "data=", then its rows
/// in Tiled row text, top of the map first, ended by an empty line or the end of the file. Lines
/// starting with "#" are comments.
/// </summary>
public static class PatternLibrary
{
    /// <summary>
    /// Also the cap for set members: ObstacleSet.Expand adds the shape's extra and clips, so a set
    /// of difficulty 4 in the "gate" shape (+3) gives 5, not 7.
    /// </summary>
    public const int MaxDifficulty = 5;

    public static IReadOnlyList<Pattern> Load(string folder)
    {
        var patterns = new List<Pattern>();
        // The ordinal sort fixes the order of the patterns, which would otherwise follow the order
        // the file system lists the files in.
        foreach (string path in Directory.GetFiles(folder, "*.txt").Order(StringComparer.Ordinal))
        {
            patterns.AddRange(Parse(Path.GetFileName(path), File.ReadAllText(path)));
        }
        // Names must be unique across the whole folder, not just within a file. Set members count
        // under their expanded names, so a code listed twice in one set is caught here too.
        var names = new HashSet<string>(StringComparer.Ordinal);
        foreach (Pattern p in patterns)
        {
            if (!names.Add(p.Name))
            {
                throw new InvalidDataException(p.File + ": pattern '" + p.Name + "' is defined twice");
            }
        }
        return patterns;
    }

    /// <summary>
    /// Line numbers in messages count from 1, hence i + 1 throughout. A written pattern ends at the
    /// first empty line after "data=", but a set skips empty lines and ends only at the next header
    /// or the end of the text.
    /// </summary>
    public static IReadOnlyList<Pattern> Parse(string file, string text)
    {
        var result = new List<Pattern>();
        string[] lines = text.Replace("\r", string.Empty, StringComparison.Ordinal).Split('\n');
        string? name = null;
        bool isSet = false;
        bool isWithheld = false;
        string[] families = Array.Empty<string>();
        int difficulty = 0;
        List<int[]>? data = null;
        string[] codes = Array.Empty<string>();
        string[] shapes = Array.Empty<string>();
        string[]? worlds = null;
        double? from = null;

        // Closes the open block using the locals Parse has gathered. A null name means no block is
        // open, so calling it again after a block has closed does nothing.
        void Finish(int line)
        {
            if (name is null)
            {
                return;
            }
            if (isWithheld)
            {
                name = null;
                return;
            }
            if (isSet)
            {
                // The set's "from" is copied to each member here because Expand takes no such
                // argument; "worlds" is passed in and applied there.
                result.AddRange(ObstacleSet.Expand(file, line, name, families, difficulty, codes, shapes, worlds).Select(p => p with { From = from }));
            }
            else
            {
                // A block that never reached "data=" gets an empty list, which Build rejects, so a
                // pattern without rows cannot slip through.
                Pattern built = Build(file, line, name, families, difficulty, data ?? new List<int[]>());
                built = built with { From = from };
                result.Add(worlds is null ? built : built with { Worlds = ObstacleSet.Worlds(file + ": pattern '" + name + "'", worlds) });
            }
            name = null;
            data = null;
        }

        for (int i = 0; i < lines.Length; i++)
        {
            string line = lines[i].Trim();
            // Tested before the row state, so a comment between two rows neither ends the pattern
            // nor counts as a row.
            if (line.StartsWith('#'))
            {
                continue;
            }
            // Once "data=" is seen, lines are rows until an empty one. A header directly below the
            // rows is thus read as a row and fails in ParseRow.
            if (data is not null)
            {
                if (line.Length == 0)
                {
                    Finish(i + 1);
                    continue;
                }
                data.Add(ParseRow(file, i + 1, line));
                continue;
            }
            if (line.Length == 0)
            {
                continue;
            }
            if (line is "[pattern]" or "[set]" or "[withheld]")
            {
                Finish(i + 1);
                // Empty rather than null: the block is now open but not yet named. Build refuses a
                // written pattern whose name is still empty.
                name = string.Empty;
                isSet = line == "[set]";
                isWithheld = line == "[withheld]";
                families = Array.Empty<string>();
                difficulty = 0;
                codes = Array.Empty<string>();
                shapes = Array.Empty<string>();
                worlds = null;
                from = null;
                continue;
            }
            int eq = line.IndexOf('=', StringComparison.Ordinal);
            if (name is null || eq < 0)
            {
                throw new InvalidDataException(file + ":" + (i + 1) + ": unexpected line '" + line + "'");
            }
            string key = line[..eq].Trim();
            string value = line[(eq + 1)..].Trim();
            // The guards tie keys to the kind of block; "shapes" in a pattern or "data" in a set
            // falls through to the unknown key error.
            switch (key)
            {
                case "name":
                    name = value;
                    break;
                case "families":
                    families = value.Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
                    break;
                case "difficulty":
                    difficulty = int.Parse(value, CultureInfo.InvariantCulture);
                    break;
                case "data" when !isSet:
                    data = new List<int[]>();
                    break;
                case "reason" or "check" when isWithheld:
                    break;
                case "codes" when isSet || isWithheld:
                    codes = List(value);
                    break;
                case "shapes" when isSet:
                    shapes = List(value);
                    break;
                case "worlds":
                    worlds = List(value);
                    break;
                case "from" when !isWithheld:
                    from = double.Parse(value, NumberStyles.Float, CultureInfo.InvariantCulture);
                    // Written as a negated range so that NaN, which fails both comparisons, is
                    // rejected along with 1 and above.
                    if (from is not (>= 0 and < 1))
                    {
                        throw new InvalidDataException(file + ":" + (i + 1) + ": from is a share of the goal, 0 to below 1");
                    }
                    break;
                default:
                    throw new InvalidDataException(file + ":" + (i + 1) + ": unknown key '" + key + "'");
            }
        }
        // Closes a last block that no empty line or header has ended.
        Finish(lines.Length);
        return result;
    }

    /// <summary>
    /// The codes the library withholds: "[withheld]" blocks with "codes=", "reason=" and "check=", codes whose
    /// obstacles the tracks leave out for the reason given (the census does not count their templates as unused).
    /// </summary>
    public static IReadOnlySet<int> Withheld(string folder) =>
        new SortedSet<int>(WithheldBlock.Read(folder).SelectMany(b => b.Codes));

    private static string[] List(string value) => value.Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);

    internal static int[] ParseRow(string file, int line, string text)
    {
        // The trailing comma leaves an empty last field, so "1,1,1,1,1," splits into six fields:
        // five codes and nothing after them.
        string[] fields = text.Split(',');
        if (fields.Length != PlayCheck.Width + 1 || fields[PlayCheck.Width].Trim().Length != 0)
        {
            throw new InvalidDataException(file + ":" + line + ": a row is five codes, each followed by a comma");
        }
        var row = new int[PlayCheck.Width];
        for (int c = 0; c < PlayCheck.Width; c++)
        {
            if (!int.TryParse(fields[c].Trim(), NumberStyles.None, CultureInfo.InvariantCulture, out row[c]) || !TileValCodes.IsDefined(row[c]))
            {
                throw new InvalidDataException(file + ":" + line + ": '" + fields[c].Trim() + "' is not a tile code");
            }
            if (TileValCodes.IsSegmentStart(row[c]))
            {
                throw new InvalidDataException(file + ":" + line + ": segment starts are placed by the composer");
            }
        }
        return row;
    }

    /// <summary>
    /// Takes rows in file order, top first, and checks everything before creating the pattern. The
    /// line is where the block ended and serves only the messages.
    /// </summary>
    internal static Pattern Build(string file, int line, string name, string[] families, int difficulty, List<int[]> topFirst)
    {
        string where = file + ": pattern '" + name + "' (ending at line " + line + ")";
        if (name.Length == 0)
        {
            throw new InvalidDataException(where + ": no name");
        }
        if (families.Length == 0 || families.Any(f => !ThemeFamilies.IsKnown(f)))
        {
            throw new InvalidDataException(where + ": families must be some of " + string.Join(", ", ThemeFamilies.Names));
        }
        if (difficulty < 1 || difficulty > MaxDifficulty)
        {
            throw new InvalidDataException(where + ": difficulty must be 1 to " + MaxDifficulty);
        }
        if (topFirst.Count == 0 || topFirst.Count % Pattern.BeatRows != 0)
        {
            throw new InvalidDataException(where + ": rows must be whole beats of " + Pattern.BeatRows);
        }
        // The bottom row of the text is played first, so the rows are reversed. With ten rows, the
        // tenth becomes row 0 and the fifth becomes row 5, the two beat rows.
        int[][] rows = Enumerable.Reverse(topFirst).ToArray();
        for (int r = 0; r < rows.Length; r++)
        {
            if (r % Pattern.BeatRows != 0 && rows[r].Any(TileClass.IsBeatEvent))
            {
                throw new InvalidDataException(where + ": obstacles and jumps belong on the beat row (the bottom row of each beat)");
            }
        }
        return new Pattern(name, file, families, difficulty, rows);
    }
}
