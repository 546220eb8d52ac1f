using Vantorelle.Game.Level.Pipeline;

namespace Vantorelle.Tools.ArtBuilder;

/// <summary>
/// content/art/grounds.tsv: the ground family of each world, and from it the family of each
/// palette: the family of the world it opens, else of the first world (by number) whose later stages show it.
/// </summary>
internal static class GroundTable
{
    public static IReadOnlyDictionary<int, string> ReadWorlds(string path)
    {
        var worlds = new Dictionary<int, string>();
        foreach (string line in File.ReadAllLines(path))
        {
            if (line.Length == 0 || line[0] == '#')
            {
                continue;
            }
            string[] c = line.Split('\t');
            if (c.Length < 2 || !int.TryParse(c[0], System.Globalization.NumberStyles.Integer, System.Globalization.CultureInfo.InvariantCulture, out int world)
                || !WorldGround.Families.Contains(c[1]) || !worlds.TryAdd(world, c[1]))
            {
                throw new InvalidDataException(path + ": a row is a world number, once, and a known ground: " + line);
            }
        }
        return worlds;
    }

    /// <summary>The family of every palette (index 0 to <paramref name="palettes"/> - 1).</summary>
    public static string[] ByPalette(IReadOnlyDictionary<int, string> worlds, int palettes)
    {
        var families = Enumerable.Repeat(WorldGround.Plain, palettes).ToArray();
        var claimed = new bool[palettes];
        // Each world's first palette is its own before any other stage claims a palette.
        for (int pass = 0; pass < 2; pass++)
        {
            for (int w = 1; w <= ArtBuild.Worlds; w++)
            {
                if (!worlds.TryGetValue(w, out string? family))
                {
                    continue;
                }
                int stages = pass == 0 ? Math.Min(1, LevelDesigner.GetStageCountFor(w)) : LevelDesigner.GetStageCountFor(w);
                for (int stage = pass; stage < stages; stage++)
                {
                    int palette = LevelDesigner.GetThemeNumberByWorldNumberAddIndex(w, stage) - 1;
                    if (palette >= 0 && palette < palettes && !claimed[palette])
                    {
                        claimed[palette] = true;
                        families[palette] = family;
                    }
                }
            }
        }
        return families;
    }
}
