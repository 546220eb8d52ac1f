using Vantorelle.Game.Look;

namespace Vantorelle.Game.Level.Pipeline;

public static partial class LevelDesigner
{
    /// <summary>
    /// A world's theme schedule with two positions in it: the displayed stage, which follows the
    /// ball and drives recolouring, and the generating stage, which follows the segments built ahead
    /// of the ball and drives what is built. Number, index and transition come from the displayed
    /// stage; the generate and effect flags from the generating one.
    /// </summary>
    public class WorldTheme
    {
        private readonly Theme[] themes;

        /// <summary>Index of the displayed stage; the run controller restores it at a checkpoint.</summary>
        public int themeIndexCurrent;

        /// <summary>Index of the generating stage; the run controller restores it at a checkpoint.</summary>
        public int themeIndexGenerating;

        private readonly int themeIndexFinal;

        private bool themeIndexCurrentIsFinal;

        private bool themeIndexGeneratingIsFinal;

        public WorldTheme(Theme[] worldThemes)
        {
            themes = worldThemes;
            themeIndexFinal = themes.Length - 1;
            Reset();
        }

        /// <summary>
        /// The built-in schedule of world 37, whose variant depends on the device quality at the time
        /// of construction. Any other level logs an error and gets the short variant.
        /// </summary>
        public WorldTheme(int level)
        {
            if (level != World37)
            {
                Vantorelle.Engine.Diagnostics.Log.Error(string.Format(System.Globalization.CultureInfo.InvariantCulture,
                    "Level Designer: Error: WorldTheme(int) builds only the schedule of level {0}, not of level {1}; using level {0}'s",
                    World37, level));
            }
            themes = DeviceQualityChecker.QualityIsHigh() ? World37HighStages() : World37LowStages();
            themeIndexFinal = themes.Length - 1;
            Reset();
        }

        /// <summary>The stages in schedule order.</summary>
        public ReadOnlySpan<Theme> Themes => themes;

        public int StageCount => themes.Length;

        public int ThemeIndexFinal => themeIndexFinal;

        public bool ThemeIndexCurrentIsFinal => themeIndexCurrentIsFinal;

        public bool ThemeIndexGeneratingIsFinal => themeIndexGeneratingIsFinal;

        public int CurrentWorldThemeNumber => themes[themeIndexCurrent].WorldThemeNumber;

        public int CurrentWorldThemeIndex => themes[themeIndexCurrent].WorldThemeIndex;

        public float CurrentWorldTransition => themes[themeIndexCurrent].TransitionTime;

        public int GeneratingWorldThemeNumber => themes[themeIndexGenerating].WorldThemeNumber;

        public int GeneratingWorldThemeIndex => themes[themeIndexGenerating].WorldThemeIndex;

        public bool GenerateTrees => themes[themeIndexGenerating].GenerateTrees;

        public bool GenerateTowers => themes[themeIndexGenerating].GenerateTowers;

        public bool GenerateAltGround => themes[themeIndexGenerating].GenerateAltGround;

        public bool GeneratePyramids => themes[themeIndexGenerating].GeneratePyramids;

        public bool GeneratePalmTrees => themes[themeIndexGenerating].GeneratePalmTrees;

        public bool GenerateHammers => themes[themeIndexGenerating].GenerateHammers;

        public bool GenerateSlashers => themes[themeIndexGenerating].GenerateSlashers;

        public bool GenerateHammersAndSlashers => themes[themeIndexGenerating].GenerateHammersAndSlashers;

        public bool GenerateBuildings => themes[themeIndexGenerating].GenerateBuildings;

        public bool GenerateFloodLights => themes[themeIndexGenerating].GenerateFloodLights;

        public bool FilmGrainEffect => themes[themeIndexGenerating].FilmGrainEffect;

        public bool GreenMonitorEffect => themes[themeIndexGenerating].GreenMonitorEffect;

        public bool ColorMonitorEffect => themes[themeIndexGenerating].ColorMonitorEffect;

        public bool GenerateAltPalmTrees => themes[themeIndexGenerating].GenerateAltPalmTrees;

        public bool GenerateTeslas => themes[themeIndexGenerating].GenerateTeslas;

        public bool RetroEffect => themes[themeIndexGenerating].RetroEffect;

        public int StartingThemeIndex => themes[0].WorldThemeIndex;


        /// <summary>The palette index of stage <paramref name="stage"/> (0 is the first).</summary>
        public int StageThemeIndex(int stage) => themes[stage].WorldThemeIndex;

        public int StartingThemeNumber => themes[0].WorldThemeNumber;

        /// <summary>The palette index of the stage after the displayed one; the displayed one's when it is the last.</summary>
        public int NextWorldThemeIndex
        {
            get
            {
                int i = themeIndexCurrent;
                if (i + 1 < themes.Length)
                {
                    i++;
                }
                return themes[i].WorldThemeIndex;
            }
        }

        public void Reset()
        {
            themeIndexCurrent = 0;
            themeIndexGenerating = 0;
            themeIndexCurrentIsFinal = themeIndexFinal == 0;
            themeIndexGeneratingIsFinal = themeIndexFinal == 0;
        }

        /// <summary>
        /// Advances the displayed stage over every stage whose successor begins at or before the row
        /// (in array order, so a later stage listed with a smaller row is passed with it); true when
        /// it moved.
        /// </summary>
        public bool ShouldChangeTheme(int rowsIntoLevel) =>
            Advance(rowsIntoLevel, ref themeIndexCurrent, ref themeIndexCurrentIsFinal);

        /// <summary>Advances the generating stage by the same rule.</summary>
        public void TryChangeGeneratingTheme(int rowsIntoLevel) =>
            Advance(rowsIntoLevel, ref themeIndexGenerating, ref themeIndexGeneratingIsFinal);

        private bool Advance(int rowsIntoLevel, ref int index, ref bool isFinal)
        {
            if (isFinal || index + 1 >= themes.Length)
            {
                return false;
            }
            bool changed = false;
            while (!isFinal && rowsIntoLevel >= themes[index + 1].Distance)
            {
                index++;
                changed = true;
                if (index == themeIndexFinal)
                {
                    isFinal = true;
                }
            }
            return changed;
        }
    }
}
