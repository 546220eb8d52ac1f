using Vantorelle.Game.Core.Util;

namespace Vantorelle.Game.Level.Pipeline;

/// <summary>The world table's speeds and themes; the theme lookups answer 0 until the world table is built.</summary>
public static class LevelDesigner
{
    /// <summary>The range of world speeds in units per second.</summary>
    public static readonly MathUtils.Range GlobalVelocityRange = new(3.75f, 8f);

    public static int GetStartingThemeIndexFor(int worldIndex) => 0;

    public static int GetStartingThemeNumberFor(int worldNumber) => 0;
}
