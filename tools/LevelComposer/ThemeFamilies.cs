using Vantorelle.Game.Level.Pipeline;

namespace Vantorelle.Tools.LevelComposer;

/// <summary>
/// The pattern families and the theme stages that may use them. The generic obstacles (risers,
/// hammers or slashers, crushers, tall obstacles) take their look from the stage, so every stage
/// allows them; palm trees need a palm-tree stage; the card obstacles belong to world 23. Worlds 1 and
/// 23 keep to the templates their shipped pool tables hold: world 23 to its card obstacles, gaps and
/// fragile ground, world 1 to no tall obstacle where a stage would build it as a tower, tesla or building.
/// </summary>
public static class ThemeFamilies
{
    public static readonly IReadOnlyList<string> Names = new[]
    {
        "ground", "pickup", "gap", "danger", "binary", "crusher", "tall", "slalom", "fragile", "palm", "cards",
        "own", "enemy", "edged", "mover", "bean", "mechanic",
    };

    /// <summary>Whether a pattern is a mechanic (pipes, teleports, bridges...): it comes at any difficulty and early in its worlds.</summary>
    public static bool IsMechanic(Pattern pattern) => pattern.Families.Contains("mechanic");

    /// <summary>Worlds whose pool tables are given: they take no template their tables lack.</summary>
    public static bool HasGivenTable(int world) => world is 1 or CardWorld;

    /// <summary>Whether a stage of a world may build a pattern: its worlds, then its families.</summary>
    public static bool Allows(Pattern pattern, LevelDesigner.Theme stage, int world) =>
        (pattern.Worlds is null || pattern.Worlds.Contains(world)) && Allows(pattern.Families, stage, world);

    public static bool IsKnown(string family) => Names.Contains(family, StringComparer.Ordinal);

    /// <summary>The world whose own obstacles the card family uses.</summary>
    public const int CardWorld = 23;

    /// <summary>Whether a stage of a world may build a pattern of these families.</summary>
    public static bool Allows(IReadOnlyList<string> families, LevelDesigner.Theme stage, int world) =>
        families.All(f => f switch
        {
            "cards" => world == CardWorld,
            "own" => true,
            _ when world == CardWorld => f is "gap" or "fragile" or "slalom" or "edged",
            "enemy" or "mover" or "bean" or "mechanic" => !HasGivenTable(world),
            "palm" => stage.GeneratePalmTrees,
            "tall" when world == 1 => !(stage.GenerateTowers || stage.GenerateTeslas || stage.GenerateBuildings),
            _ => true,
        });
}
