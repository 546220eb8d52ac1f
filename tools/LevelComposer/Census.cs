using System.Globalization;
using System.Text;
using Vantorelle.Game.Level.Pipeline;
using Vantorelle.Game.Level.Pools;
using Vantorelle.Game.Tiles.Anim;
using Vantorelle.Game.Tiles.Board;

namespace Vantorelle.Tools.LevelComposer;

/// <summary>
/// What the composed tracks use of the tile vocabulary: per world its codes, their families and the
/// animation routines their kinds are given to; over all worlds the templates that a code places
/// and no world uses.
/// </summary>
public static class Census
{
    /// <summary>The distinct non-zero codes of a world's level and end rows as they are stored.</summary>
    public static SortedSet<int> CodesOf(ComposedWorld world) =>
        new(world.LevelRows.Concat(world.End).SelectMany(r => r).Select(TileValCodes.Stored).Where(c => c != 0));

    /// <summary>The routine class an animation kind of a code's row (or of its obstacle's rule) is run by, when it has one.</summary>
    public static string? RoutineOf(int code)
    {
        LevelConstructor.TileCodeRow? row = LevelConstructor.GetTileCodeRow(code);
        if (row is null)
        {
            return null;
        }
        Tile.AnimType anim = row.Anim;
        if (anim == Tile.AnimType.Null && row.Danger != Tile.DangerType.Null && Tile.GetObstacleRule(row.Danger).Anim is Tile.AnimType ruled)
        {
            anim = ruled;
        }
        return anim != Tile.AnimType.Null && TileAnimator.HasRoutine(anim) ? TileAnimator.RoutineFor(anim).GetType().Name : null;
    }

    /// <summary>
    /// Templates a code places by its obstacle's rule that no world's track uses, leaving out those of
    /// the worlds beyond the 53 that no world adopted (their folders hold templates no world of the game places) and those
    /// whose every placing code the library withholds.
    /// </summary>
    public static IReadOnlyList<PrefabName> UnusedTemplates(IReadOnlyList<ComposedWorld> worlds, IReadOnlySet<int> withheld)
    {
        var used = new HashSet<int>(worlds.SelectMany(CodesOf));
        return Vocabulary.All.Where(c => c.Template is not null)
            .GroupBy(c => c.Template!.Value)
            .Where(g => PlacedByAWorld(g.Key) && !g.Any(c => used.Contains(c.Value)) && !g.All(c => withheld.Contains(c.Value)))
            .Select(g => g.Key).Order().ToList();
    }

    /// <summary>Whether a template lies in a common folder or in the folder of one of the 53 worlds (its own or one it adopted).</summary>
    public static bool PlacedByAWorld(PrefabName template)
    {
        string? path = Vocabulary.PathOf(template);
        if (path is null)
        {
            return false;
        }
        int owner = Vocabulary.OwnerOfPath(path);
        bool common = !path.StartsWith("Level", StringComparison.Ordinal) && !path.StartsWith("Fanmade", StringComparison.Ordinal);
        return common || owner is >= 1 and <= LevelDesigner.WorldCount;
    }

    public static string Text(IReadOnlyList<ComposedWorld> worlds, IReadOnlySet<int> withheld)
    {
        var text = new StringBuilder();
        var all = new SortedSet<int>();
        var routines = new SortedSet<string>(StringComparer.Ordinal);
        foreach (ComposedWorld w in worlds)
        {
            SortedSet<int> codes = CodesOf(w);
            all.UnionWith(codes);
            var families = codes.Select(c => Vocabulary.Of(c)?.Family ?? "?").Select(f => f.StartsWith("obstacle:", StringComparison.Ordinal) ? "obstacle" : f)
                .GroupBy(f => f).OrderBy(g => g.Key, StringComparer.Ordinal).Select(g => g.Key + " " + g.Count());
            var own = codes.Where(c => Vocabulary.Of(c)?.OwnerWorld == w.World.Number).ToList();
            var routinesHere = codes.Select(RoutineOf).OfType<string>().Distinct().Order(StringComparer.Ordinal).ToList();
            routines.UnionWith(routinesHere);
            text.Append(string.Create(CultureInfo.InvariantCulture,
                $"world {w.World.Number}: {codes.Count} codes ({own.Count} of its own); families: {string.Join(", ", families)}\n"));
            text.Append("  codes: ").Append(string.Join(" ", codes.Select(c => c.ToString(CultureInfo.InvariantCulture) + " " + (TileVal)c))).Append('\n');
            text.Append("  routines: ").Append(string.Join(", ", routinesHere)).Append('\n');
        }
        double mean = worlds.Average(w => CodesOf(w).Count);
        text.Append(string.Create(CultureInfo.InvariantCulture, $"over {worlds.Count} worlds: {all.Count} distinct codes, {mean:0.0} a world on average; routines their kinds name: {routines.Count} ({string.Join(", ", routines)})\n"));
        IReadOnlyList<PrefabName> unused = UnusedTemplates(worlds, withheld);
        text.Append(string.Create(CultureInfo.InvariantCulture, $"templates a code places that no world uses: {unused.Count}"));
        text.Append(unused.Count > 0 ? " (" + string.Join(", ", unused) + ")\n" : "\n");
        return text.ToString();
    }
}
