using Vantorelle.Engine;
using Vantorelle.Game.Core.Util;
using Vantorelle.Game.Run.Control;

namespace Vantorelle.Game.Level.Pipeline;

/// <summary>
/// The world table's services used outside the level pipeline: speeds, themes, the crown icon
/// colours per world (a default under -1), the start-up rhythm set-up and the segment choice of
/// the built-in table. The theme lookups answer 0 until the world table is built.
/// </summary>
public static class LevelDesigner
{
    /// <summary>Key of the colour used for worlds without their own.</summary>
    public const int DefaultWorld = -1;

    /// <summary>The highest bucket difficulty a layout file may hold.</summary>
    public const int MaxDifficulty = 53;

    /// <summary>Whether the running world opens with a random start segment; every world of the table has a goal length, so none does.</summary>
    public static bool RandomStart => false;

    public static string MaxDifficultyAsChar => GameManager.IntToChar(MaxDifficulty);

    /// <summary>
    /// The type and difficulty of the next segment: every world's rhythm asks for level segments
    /// of the world's own difficulty, its index.
    /// </summary>
    public static SegmentID GetSegmentChoice(int segmentNum, int rowNum) => new(SegmentType.Level, GameManager.WorldIndex);

    /// <summary>The range of world speeds in units per second.</summary>
    public static readonly MathUtils.Range GlobalVelocityRange = new(3.75f, 8f);

    public static readonly Dictionary<int, Color> crownBackData = new() { [DefaultWorld] = new Color(0.2f, 0.2f, 0.2f, 1f) };

    public static readonly Dictionary<int, Color> crownFrontData = new() { [DefaultWorld] = new Color(1f, 0.84f, 0f, 1f) };

    /// <summary>Whether <see cref="InitWorldRhythms"/> has run.</summary>
    public static bool RhythmsInitialised { get; private set; }

    public static int GetStartingThemeIndexFor(int worldIndex) => 0;

    public static int GetStartingThemeNumberFor(int worldNumber) => 0;

    public static void InitWorldRhythms() => RhythmsInitialised = true;

    public static void Reset() => RhythmsInitialised = false;
}
