using Vantorelle.Game.Level.Pipeline;
using Vantorelle.Game.Run.Control;
using Vantorelle.Game.Scene;

namespace Vantorelle.Game.Look;

public partial class MaterialManager
{
    /// <summary>The 95 world palettes by index (the world table names them by number, index + 1). Built once, never changed.</summary>
    public static readonly ColorSet[] colorSets;

    /// <summary>The palette a world (number 1 to 53) starts with; another number reads palette 1 after the world table's error.</summary>
    public static ColorSet StartingPalette(int worldNum) => colorSets[LevelDesigner.GetStartingThemeIndexFor(worldNum - 1)];

    /// <summary>The palette of the stage the ball has reached in the current world.</summary>
    public static ColorSet CurrentPalette => colorSets[LevelDesigner.CurrentWorldThemeIndex];

    /// <summary>The palette the next world in the level order starts with.</summary>
    public static ColorSet NextStartingPalette => colorSets[LevelDesigner.GetStartingThemeIndexFor(GameManager.GetNextWorldIndex())];
}
