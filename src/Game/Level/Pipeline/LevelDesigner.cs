using System.Globalization;
using Vantorelle.Engine;
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Engine.Runtime;
using Vantorelle.Game.Core.Util;
using Vantorelle.Game.Run.Control;

namespace Vantorelle.Game.Level.Pipeline;

/// <summary>
/// The level pipeline's source of world knowledge: the built-in table of the 53 worlds (pacing,
/// theme schedules, colours) and the answers about the running world, the one at
/// <see cref="GameManager.WorldIndex"/>. The table is built once, on first use.
/// </summary>
public static partial class LevelDesigner
{
    /// <summary>The highest bucket difficulty a layout file may hold.</summary>
    public const int MaxDifficulty = 53;

    /// <summary>Key of the colour used for worlds and themes without their own.</summary>
    public const int DefaultWorld = -1;

    /// <summary>The number of worlds in the table.</summary>
    public const int WorldCount = 53;

    private const string ErrorPrefix = "Level Designer: Error: ";

    /// <summary>The range of world speeds in rows per second that the worlds' fractions map onto.</summary>
    public static readonly MathUtils.Range GlobalVelocityRange;

    /// <summary>Crown back colour by world number; <see cref="DefaultWorld"/> for the rest.</summary>
    public static readonly Dictionary<int, Color> crownBackData;

    /// <summary>Crown front colour by world number; <see cref="DefaultWorld"/> for the rest.</summary>
    public static readonly Dictionary<int, Color> crownFrontData;

    /// <summary>Extend-tile colour by theme number; <see cref="DefaultWorld"/> for the rest.</summary>
    public static readonly Dictionary<int, Color> ExtendTileColor;

    internal static readonly WorldData[] worldData;

    internal static readonly WorldRhythm?[] worldRhythms;

    internal static readonly WorldTheme[] worldThemes;

    static LevelDesigner()
    {
        GlobalVelocityRange = new MathUtils.Range(3.75f, 8f);
        crownBackData = BuildCrownBackData();
        crownFrontData = BuildCrownFrontData();
        ExtendTileColor = BuildExtendTileColor();
        worldData = BuildWorldData();
        worldRhythms = new WorldRhythm?[WorldCount];
        worldThemes = BuildWorldThemes();
        EngineRuntime.Resetting += Reset;
    }

    public static WorldData CurrentWorldData => worldData[RunningIndex];

    public static int WorldLength => CurrentWorldData.Length;

    public static float WorldLengthAsFloat => CurrentWorldData.LengthAsFloat;

    public static bool WorldIsEndless => CurrentWorldData.IsEndless;

    public static bool WorldIsNotEndless => CurrentWorldData.IsNotEndless;

    /// <summary>Whether the first segment is drawn at random (an endless world).</summary>
    public static bool RandomStart => CurrentWorldData.HasRandomStart;

    public static string WorldName => CurrentWorldData.Name;

    public static string NextWorldName => worldData[CheckedIndex(GameManager.GetNextWorldIndex(), "NextWorldName")].Name;

    public static string MaxDifficultyAsChar => GameManager.IntToChar(MaxDifficulty);

    public static float VelocityMin => CurrentWorldData.VelocityMin;

    public static float VelocityMax => CurrentWorldData.VelocityMax;

    public static bool VelocityIsMaxed => CurrentWorldData.VelocityIsMaxed;

    public static bool VelocityIsNotMaxed => CurrentWorldData.VelocityIsNotMaxed;

    public static float Acceleration => CurrentWorldData.Acceleration;

    public static float BeatLength => CurrentWorldData.BeatLength;

    public static WorldTheme CurrentWorldTheme => worldThemes[RunningIndex];

    public static int CurrentWorldThemeNumber => CurrentWorldTheme.CurrentWorldThemeNumber;

    public static int CurrentWorldThemeIndex => CurrentWorldTheme.CurrentWorldThemeIndex;

    public static int NextWorldThemeIndex => CurrentWorldTheme.NextWorldThemeIndex;

    public static float CurrentWorldThemeTransition => CurrentWorldTheme.CurrentWorldTransition;

    public static bool GenerateTrees => CurrentWorldTheme.GenerateTrees;

    public static bool GenerateTowers => CurrentWorldTheme.GenerateTowers;

    public static bool GenerateAltGround => CurrentWorldTheme.GenerateAltGround;

    public static bool GeneratePyramids => CurrentWorldTheme.GeneratePyramids;

    public static bool GeneratePalmTrees => CurrentWorldTheme.GeneratePalmTrees;

    public static bool GenrateAltPalmTrees => CurrentWorldTheme.GenerateAltPalmTrees;

    public static bool GenerateHammers => CurrentWorldTheme.GenerateHammers;

    public static bool GenerateSlashers => CurrentWorldTheme.GenerateSlashers;

    public static bool GenerateHammersAndSlashers => CurrentWorldTheme.GenerateHammersAndSlashers;

    public static bool GenerateBuildings => CurrentWorldTheme.GenerateBuildings;

    public static bool GenerateFloodLights => CurrentWorldTheme.GenerateFloodLights;

    public static bool GenerateTeslas => CurrentWorldTheme.GenerateTeslas;

    public static bool FilmGrainEffect => CurrentWorldTheme.FilmGrainEffect;

    public static bool GreenMonitorEffect => CurrentWorldTheme.GreenMonitorEffect;

    public static bool ColorMonitorEffect => CurrentWorldTheme.ColorMonitorEffect;

    public static bool RetroEffect => CurrentWorldTheme.RetroEffect;

    /// <summary>The running world's index, or world 1's (logged) when the stored world number is out of the table.</summary>
    private static int RunningIndex => CheckedIndex(GameManager.WorldIndex, "the running world");

    /// <summary>The name of a world by its number.</summary>
    public static string GetName(int worldNum)
    {
        if (worldNum < 1 || worldNum > WorldCount)
        {
            Log.Error(string.Format(CultureInfo.InvariantCulture,
                ErrorPrefix + "GetName was given an invalid world number of {0}; valid world numbers range from 1 to {1}. Returning the number as the name",
                worldNum, WorldCount));
            return worldNum.ToString(CultureInfo.InvariantCulture);
        }
        return worldData[worldNum - 1].Name;
    }

    /// <summary>Gives every world its rhythm: one endless period that always chooses a level segment.</summary>
    public static void InitWorldRhythms()
    {
        for (int i = 0; i < worldRhythms.Length; i++)
        {
            var period = new Period(100, new[] { SegmentType.Level });
            worldRhythms[i] = new WorldRhythm(new[] { period });
        }
    }

    /// <summary>Prepares every world for a new run: the pacing latches, the rhythms and the theme stages of all 53.</summary>
    public static void Reset()
    {
        for (int i = 0; i < worldData.Length; i++)
        {
            worldData[i].Reset();
        }
        for (int i = 0; i < worldRhythms.Length; i++)
        {
            worldRhythms[i]?.Reset();
        }
        for (int i = 0; i < worldThemes.Length; i++)
        {
            worldThemes[i].Reset();
        }
    }

    /// <summary>
    /// The type and difficulty of the next segment, which begins at <paramref name="rowNum"/>. Asking
    /// the time of that row can latch the world's velocity at its maximum before the ball gets there.
    /// </summary>
    public static SegmentID GetSegmentChoice(int segmentNum, int rowNum)
    {
        int index = RunningIndex;
        WorldData world = worldData[index];
        float seconds = segmentNum == 0 ? 0f : world.TimeOf(rowNum);
        WorldRhythm? rhythm = worldRhythms[index];
        SegmentType type;
        if (rhythm is null)
        {
            Log.Error(string.Format(CultureInfo.InvariantCulture,
                ErrorPrefix + "world {0} has no rhythm (InitWorldRhythms has not run); choosing a {1} segment",
                index + 1, SegmentType.Level));
            type = SegmentType.Level;
        }
        else
        {
            type = rhythm.ChooseSegmentType(seconds, out bool _);
        }
        int difficulty = world.GetDifficulty(rowNum);
        return new SegmentID(type, difficulty);
    }

    public static float TimeOf(int rowNum) => CurrentWorldData.TimeOf(rowNum);

    public static float GetVelocity(int rowNum) => CurrentWorldData.GetVelocity(rowNum);

    public static int RowOf(int secondsPlayed) => CurrentWorldData.RowOf(secondsPlayed);

    /// <summary>Advances the displayed stage with the ball's row; true when the world should recolour.</summary>
    public static bool ShouldRecolorWorld(int currentRowNum) =>
        CurrentWorldTheme.ShouldChangeTheme(currentRowNum + GameManager.StartOffset);

    /// <summary>Advances the generating stage to the first row of the segment about to be built.</summary>
    public static void TryChangeGeneratingTheme(int generatingRowNum) =>
        CurrentWorldTheme.TryChangeGeneratingTheme(generatingRowNum + GameManager.StartOffset);

    /// <summary>The first palette index of a world by its index (0 to 52); 0 with a logged error outside.</summary>
    public static int GetStartingThemeIndexFor(int worldIndex)
    {
        if (worldIndex < 0 || worldIndex >= worldThemes.Length)
        {
            LogInvalidWorld("GetStartingThemeIndexFor", "world index", worldIndex, 0, worldThemes.Length - 1);
            return 0;
        }
        return worldThemes[worldIndex].StartingThemeIndex;
    }

    /// <summary>The first theme number of a world by its number (1 to 53); 0 with a logged error outside.</summary>
    public static int GetStartingThemeNumberFor(int worldNumber)
    {
        if (worldNumber < 1 || worldNumber > worldThemes.Length)
        {
            LogInvalidWorld("GetStartingThemeNumberFor", "world number", worldNumber, 1, worldThemes.Length);
            return 0;
        }
        return worldThemes[worldNumber - 1].StartingThemeNumber;
    }

    /// <summary>The number of stages in a world's schedule by its number (1 to 53); 0 outside.</summary>
    public static int GetStageCountFor(int worldNumber) =>
        worldNumber < 1 || worldNumber > worldThemes.Length ? 0 : worldThemes[worldNumber - 1].StageCount;

    /// <summary>
    /// The theme number of one stage of a world's schedule (the saved displayed stage of a checkpoint).
    /// An invalid world gives 0, an index outside the schedule the world's starting theme number,
    /// both with a logged error.
    /// </summary>
    public static int GetThemeNumberByWorldNumberAddIndex(int worldNumber, int index)
    {
        if (worldNumber < 1 || worldNumber > worldThemes.Length)
        {
            LogInvalidWorld("GetThemeNumberByWorldNumberAddIndex", "world number", worldNumber, 1, worldThemes.Length);
            return 0;
        }
        WorldTheme schedule = worldThemes[worldNumber - 1];
        if (index < 0 || index >= schedule.StageCount)
        {
            Log.Error(string.Format(CultureInfo.InvariantCulture,
                ErrorPrefix + "GetThemeNumberByWorldNumberAddIndex was given an invalid theme index of {0} for world {1}, whose theme indexes range from 0 to {2}. Returning its starting theme {3} instead",
                index, worldNumber, schedule.StageCount - 1, schedule.StartingThemeNumber));
            return schedule.StartingThemeNumber;
        }
        return schedule.Themes[index].WorldThemeNumber;
    }

    private static void LogInvalidWorld(string query, string what, int value, int first, int last) =>
        Log.Error(string.Format(CultureInfo.InvariantCulture,
            ErrorPrefix + "{0} was given an invalid {1} of {2}; valid {1}s range from {3} to {4}. Returning the starting theme 0 instead",
            query, what, value, first, last));

    private static int CheckedIndex(int index, string what)
    {
        if ((uint)index < (uint)worldData.Length)
        {
            return index;
        }
        Log.Error(string.Format(CultureInfo.InvariantCulture,
            ErrorPrefix + "invalid world index of {0} for {1}; valid world indexes range from 0 to {2}. Using world 1 instead",
            index, what, worldData.Length - 1));
        return 0;
    }
}
