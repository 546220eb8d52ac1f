using System.Reflection;
using Vantorelle.Game.Level.Pipeline;

namespace Vantorelle.Tools.ArtBuilder;

/// <summary>
/// The roadside motifs a world's theme stages build (trees, towers, pyramids, palms, buildings,
/// teslas, flood lights), read from the level pipeline's schedules, so a world's picture shows
/// what its run shows beside the track.
/// </summary>
internal static class StageMotifs
{
    private static readonly LevelDesigner.WorldTheme[] Schedules = Read();

    private static LevelDesigner.WorldTheme[] Read()
    {
        FieldInfo field = typeof(LevelDesigner).GetField("worldThemes", BindingFlags.NonPublic | BindingFlags.Static)
            ?? throw new InvalidOperationException("the level pipeline no longer keeps its world schedules in worldThemes");
        return (LevelDesigner.WorldTheme[])field.GetValue(null)!;
    }

    /// <summary>The motifs of world <paramref name="world"/>'s stages in a fixed order, without <paramref name="except"/>.</summary>
    public static IReadOnlyList<string> For(int world, string except)
    {
        var found = new List<string>();
        if (world < 1 || world > Schedules.Length)
        {
            return found;
        }
        foreach (LevelDesigner.Theme t in Schedules[world - 1].Themes)
        {
            Add(found, t.GenerateTrees, "trees");
            Add(found, t.GenerateTowers || t.GenerateTeslas, "towers");
            Add(found, t.GeneratePyramids, "pyramids");
            Add(found, t.GeneratePalmTrees || t.GenerateAltPalmTrees, "palms");
            Add(found, t.GenerateBuildings, "city");
            Add(found, t.GenerateFloodLights, "lanterns");
        }
        found.Remove(except);
        return found;
    }

    private static void Add(List<string> list, bool flag, string motif)
    {
        if (flag && !list.Contains(motif))
        {
            list.Add(motif);
        }
    }
}
