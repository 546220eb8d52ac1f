/*
 * Loads the two template path tables and the pool tables from a checkout's assets folder and
 * refuses them at the first bad entry, so PoolTwins.Render works from rows that passed the checks.
 * Read takes the older path table, then the newer one, passing one set of listed names through
 * both, and then goes through the pool files. Parsing is left to PoolTableText; the checks here
 * cover what a parsed row may name and which table it may stand in.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Vantorelle.Game.Level.Pools;

namespace Vantorelle.Tools.PoolTables;

/// <summary>
/// The packaged pool tables and template path tables of a checkout, read with the game's own
/// readers and checked for what the built-in twins must hold: known names and kinds, each path in
/// the table of its set, pool tables only for the levels 0 to 53.
/// </summary>
public sealed partial class TwinSource
{
    public const string PoolFolder = "assets/BufferInfo";
    public const string PathFolder = "assets/PrefabInfo";
    public const string Extension = ".txt";

    /// <summary>
    /// Private, so an instance comes only from Read, after its checks. The lists are kept as
    /// passed, not copied.
    /// </summary>
    private TwinSource(List<PoolTableText.PathRow> older, List<PoolTableText.PathRow> newer, SortedDictionary<int, List<PoolTableText.PoolRow>> pools)
    {
        Older = older;
        Newer = newer;
        Pools = pools;
    }

    /// <summary>The lines of "PrefabInfo/prefabNameToPath", in order.</summary>
    public List<PoolTableText.PathRow> Older { get; }

    /// <summary>The lines of "PrefabInfo/prefabNameToPathNew", in order.</summary>
    public List<PoolTableText.PathRow> Newer { get; }

    /// <summary>The pool tables by level.</summary>
    public SortedDictionary<int, List<PoolTableText.PoolRow>> Pools { get; }

    /// <summary>Reads and checks the tables of the checkout at <paramref name="root"/>; a problem throws a <see cref="PoolTableException"/>.</summary>
    public static TwinSource Read(string root)
    {
        var listed = new HashSet<PrefabName>();
        List<PoolTableText.PathRow> older = ReadPaths(root, BufferManager.prefabPathTable, listed, newer: false);
        List<PoolTableText.PathRow> newer = ReadPaths(root, BufferManager.prefabPathTableNew, listed, newer: true);

        // Sorted by level because Directory.GetFiles promises no order, while the rendered twins
        // are compared with the committed files character by character.
        var pools = new SortedDictionary<int, List<PoolTableText.PoolRow>>();
        string folder = Path.Combine(root, PoolFolder);
        // A missing folder yields no pool tables and no error, unlike a missing path table, which
        // throws.
        foreach (string file in Directory.Exists(folder) ? Directory.GetFiles(folder, "*" + Extension) : [])
        {
            string stem = Path.GetFileNameWithoutExtension(file);
            string resource = "BufferInfo/" + stem;
            Match level = LevelPattern().Match(stem);
            // The pattern alone lets geoBuffer54 to geoBuffer99 through; the limit on the parsed
            // number stops those.
            if (!level.Success || !int.TryParse(level.Groups[1].Value, NumberStyles.None, CultureInfo.InvariantCulture, out int id) || id > 53)
            {
                throw new PoolTableException(resource, "not a pool table of the levels 0 to 53 (geoBuffer0 to geoBuffer53)");
            }
            List<PoolTableText.PoolRow> rows = PoolTableText.ReadPools(resource, File.ReadAllText(file));
            foreach (PoolTableText.PoolRow row in rows)
            {
                RequireName(resource, row.Line, row.Name);
                // An enum can hold a number it has no member for. Such a kind would be rendered as
                // digits after "PrefabType.", which does not compile.
                if (!Enum.IsDefined(row.Kind))
                {
                    throw new PoolTableException(resource, Line(row.Line) + (int)row.Kind + " is not a template kind");
                }
            }
            pools.Add(id, rows);
        }
        return new TwinSource(older, newer, pools);
    }

    private static List<PoolTableText.PathRow> ReadPaths(string root, string resource, HashSet<PrefabName> listed, bool newer)
    {
        string file = Path.Combine(root, "assets", resource + Extension);
        if (!File.Exists(file))
        {
            throw new PoolTableException(resource, "the table is missing");
        }
        List<PoolTableText.PathRow> rows = PoolTableText.ReadPaths(resource, File.ReadAllText(file), listed);
        foreach (PoolTableText.PathRow row in rows)
        {
            RequireName(resource, row.Line, row.Name);
            if (BufferManager.namesWithoutPath.Contains(row.Name))
            {
                throw new PoolTableException(resource, Line(row.Line) + row.Name + " has no template");
            }
            // For example, a newer template in the older table gives true against false and
            // throws, and the message names the table its line belongs in.
            if (BufferManager.IsNewerSet(row.Name) != newer)
            {
                throw new PoolTableException(resource, Line(row.Line) + row.Name + (newer
                    ? " is not one of the newer templates; its line belongs in " + BufferManager.prefabPathTable
                    : " is one of the newer templates; its line belongs in " + BufferManager.prefabPathTableNew));
            }
            // Added after the row's checks, so the names of the older table are already in the set
            // when the newer one is parsed.
            listed.Add(row.Name);
        }
        return rows;
    }

    private static void RequireName(string resource, int line, PrefabName name)
    {
        if (!Enum.IsDefined(name))
        {
            throw new PoolTableException(resource, Line(line) + (int)name + " is not a template name");
        }
    }

    private static string Line(int line) => "line " + line.ToString(CultureInfo.InvariantCulture) + ": ";

    /// <summary>
    /// Leading zeros are refused (geoBuffer07 fails), so a level has one accepted spelling and
    /// pools.Add meets no second file for it.
    /// </summary>
    [GeneratedRegex("^geoBuffer(0|[1-9][0-9]?)$")]
    private static partial Regex LevelPattern();
}
