/*
 * Holds the settings of one stage as an immutable value. The constructor copies most arguments
 * straight into fields and derives the rest: the palette index from the theme number, and hammers
 * from slashers. The default constants feed its optional parameters, so a caller names just what
 * differs from a plain hammer stage. St fills it for table stages.
 */
namespace Vantorelle.Game.Level.Pipeline;

public static partial class LevelDesigner
{
    /// <summary>
    /// One stage of a world's theme schedule: the row where it begins, the theme number (palette and
    /// theme variants) and what is built and shown while it holds. Every stage builds exactly one of
    /// hammers and slashers.
    /// </summary>
    public readonly struct Theme
    {
        /// <summary>
        /// Optional parameter defaults are compiled into the calling code, so after a change to one
        /// of these constants the callers must be rebuilt too.
        /// </summary>
        public const bool defaultGenerateTrees = false;
        public const bool defaultGenerateTowers = false;
        public const bool defaultGenerateAltGround = false;
        public const bool defaultGeneratePyramids = false;
        public const bool defaultGeneratePalmTrees = false;
        /// <summary>
        /// Agrees with what the constructor yields when useSlashers is left at false: hammers on,
        /// slashers off.
        /// </summary>
        public const bool defaultGenerateHammers = true;
        public const bool defaultGenerateSlashers = false;
        public const bool defaultGenerateHammersAndSlashers = false;
        public const bool defaultGenerateBuildings = false;
        public const bool defaultGenerateFloodLights = false;
        public const bool defaultFilmGrainEffect = false;
        public const bool defualtGenerateAltPalmTrees = false;
        public const bool defualtGenerateTeslas = false;
        public const bool defaultRetroEffects = false;
        public const bool defaultGreenMonitorEffect = false;
        public const bool defaultColorMonitorEffect = false;

        /// <summary>Theme number, from 1.</summary>
        public readonly int WorldThemeNumber;

        /// <summary>The palette index, <see cref="WorldThemeNumber"/> - 1.</summary>
        public readonly int WorldThemeIndex;

        /// <summary>First row of the stage.</summary>
        public readonly int Distance;

        /// <summary>
        /// St passes 1 here for every stage it makes.
        /// </summary>
        public readonly float TransitionTime;
        public readonly bool GenerateTrees;
        public readonly bool GenerateTowers;
        public readonly bool GenerateAltGround;
        public readonly bool GeneratePyramids;
        public readonly bool GeneratePalmTrees;
        /// <summary>
        /// Derived, with no parameter of its own. The opposition to GenerateSlashers holds for
        /// values made by the constructor; default(Theme) skips it and has both false.
        /// </summary>
        public readonly bool GenerateHammers;
        public readonly bool GenerateSlashers;
        /// <summary>
        /// The constructor sets this to false whatever its arguments are.
        /// </summary>
        public readonly bool GenerateHammersAndSlashers;
        public readonly bool GenerateBuildings;
        public readonly bool GenerateFloodLights;
        public readonly bool FilmGrainEffect;
        public readonly bool GreenMonitorEffect;
        public readonly bool ColorMonitorEffect;
        public readonly bool GenerateAltPalmTrees;
        public readonly bool GenerateTeslas;
        public readonly bool RetroEffect;

        /// <summary>
        /// The first argument is a row, not a time, and ends up in Distance. Nothing is
        /// range-checked here, so the caller must pass a theme number of at least 1. Pass the
        /// optional flags by name, as St does: they are all bool, so a swapped pair would still
        /// compile.
        /// </summary>
        public Theme(int themeTime, int worldThemeNumber, float transitionTime,
            bool useTrees = defaultGenerateTrees,
            bool useTowers = defaultGenerateTowers,
            bool useAltGround = defaultGenerateAltGround,
            bool usePyramids = defaultGeneratePyramids,
            bool usePalmTrees = defaultGeneratePalmTrees,
            bool useSlashers = defaultGenerateSlashers,
            bool useBuildings = defaultGenerateBuildings,
            bool useFloodLights = defaultGenerateFloodLights,
            bool useFilmGrainEffect = defaultFilmGrainEffect,
            bool useAltPalmTrees = defualtGenerateAltPalmTrees,
            bool useTeslas = defualtGenerateTeslas,
            bool useRetroEffects = defaultRetroEffects,
            bool useGreenMonitorEffects = defaultGreenMonitorEffect,
            bool useColorMonitorEffect = defaultColorMonitorEffect)
        {
            Distance = themeTime;
            WorldThemeNumber = worldThemeNumber;
            // Theme 1 gives index 0 and theme 76 gives 75; a theme number of 0 would give -1.
            WorldThemeIndex = worldThemeNumber - 1;
            TransitionTime = transitionTime;
            GenerateTrees = useTrees;
            GenerateTowers = useTowers;
            GenerateAltGround = useAltGround;
            GeneratePyramids = usePyramids;
            GeneratePalmTrees = usePalmTrees;
            // One argument sets both fields, so no call can ask for both hazards or for neither.
            GenerateHammers = !useSlashers;
            GenerateSlashers = useSlashers;
            GenerateHammersAndSlashers = false;
            GenerateBuildings = useBuildings;
            GenerateFloodLights = useFloodLights;
            FilmGrainEffect = useFilmGrainEffect;
            GenerateAltPalmTrees = useAltPalmTrees;
            GenerateTeslas = useTeslas;
            RetroEffect = useRetroEffects;
            GreenMonitorEffect = useGreenMonitorEffects;
            ColorMonitorEffect = useColorMonitorEffect;
        }
    }
}
