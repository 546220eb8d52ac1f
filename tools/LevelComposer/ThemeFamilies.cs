using Vantorelle.Game.Level.Pipeline;

namespace Vantorelle.Tools.LevelComposer;

/// <summary>
/// The pattern families and the theme stages that may use them. The generic obstacles (risers,
/// hammers or slashers, crushers, tall obstacles) take their look from the stage, so every stage
/// allows them; palm trees need a palm-tree stage. Codes named after one world are not used.
/// </summary>
public static class ThemeFamilies
{
    public static readonly IReadOnlyList<string> Names = new[]
    {
        "ground", "pickup", "gap", "danger", "binary", "crusher", "tall", "slalom", "fragile", "palm",
    };

    public static bool IsKnown(string family) => Names.Contains(family, StringComparer.Ordinal);

    /// <summary>Whether a stage may build a pattern of these families.</summary>
    public static bool Allows(IReadOnlyList<string> families, LevelDesigner.Theme stage) =>
        families.All(f => f switch
        {
            "palm" => stage.GeneratePalmTrees,
            _ => true,
        });
}
