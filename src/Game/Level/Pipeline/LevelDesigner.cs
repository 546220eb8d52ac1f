using Vantorelle.Engine;

namespace Vantorelle.Game.Level.Pipeline;

/// <summary>
/// The world table's services used outside the level pipeline: the crown icon colours per world
/// (a default under -1) and the start-up rhythm set-up. A first cut until the pipeline lands.
/// </summary>
public static class LevelDesigner
{
    /// <summary>Key of the colour used for worlds without their own.</summary>
    public const int DefaultWorld = -1;

    public static readonly Dictionary<int, Color> crownBackData = new() { [DefaultWorld] = new Color(0.2f, 0.2f, 0.2f, 1f) };

    public static readonly Dictionary<int, Color> crownFrontData = new() { [DefaultWorld] = new Color(1f, 0.84f, 0f, 1f) };

    /// <summary>Whether <see cref="InitWorldRhythms"/> has run.</summary>
    public static bool RhythmsInitialised { get; private set; }

    public static void InitWorldRhythms() => RhythmsInitialised = true;

    public static void Reset() => RhythmsInitialised = false;
}
