/*
 * Holds the built-in tables of LevelDesigner against figures written out here: pacing for each
 * world, the stages of each schedule, and the crown and extend tile colours. World numbers start
 * at 1 while the worldData and worldThemes arrays start at 0, so the tests index them with the
 * number less one. World 37 is the special case, since its schedule depends on the device quality
 * when it is constructed. A deliberate change to a table needs the matching figures changed here
 * too.
 */
using Vantorelle.Engine;
using Vantorelle.Game.Level.Pipeline;
using Vantorelle.Game.Look;
using Vantorelle.Game.Run.Control;

namespace Vantorelle.Game.Tests.Level.Pipeline;

/// <summary>The built-in table of the 53 worlds: pacing, schedules and colours.</summary>
public sealed class WorldTableTests : IDisposable
{
    /// <summary>
    /// The forced quality, the world number and the LevelDesigner state are static and outlive a
    /// test, so they are put back for the tests that follow.
    /// </summary>
    public void Dispose()
    {
        DeviceQualityChecker.Reset();
        GameManager.WorldNum = 1;
        LevelDesigner.Reset();
    }

    // world, goal rows, start, maximum, world fraction, beat, then the figures that follow from them:
    // velocity at row 0, maximum velocity, row of the maximum, static.
    public static TheoryData<int, int, float, float, float, float, float, float, int, bool> Worlds => new()
    {
        { 1, 500, 0.525f, 0.525f, 1f, 6f, 5.98125f, 5.98125f, 500, true },
        { 2, 1006, 0.7f, 0.75f, 1f, 7f, 6.725f, 6.9375f, 1006, false },
        { 3, 1155, 0.85f, 0.9f, 0.9f, 6f, 7.3625f, 7.575f, 1039, false },
        { 4, 720, 0.5f, 0.6f, 1f, 7f, 5.875f, 6.3f, 720, false },
        { 5, 1481, 0.85f, 0.85f, 0.85f, 6f, 7.3625f, 7.3625f, 1258, true },
        { 6, 1200, 0.8f, 0.85f, 1f, 6f, 7.15f, 7.3625f, 1200, false },
        { 7, 1265, 0.7f, 0.8f, 0.9f, 6f, 6.725f, 7.15f, 1138, false },
        { 8, 1319, 0.725f, 0.8f, 0.9f, 6f, 6.83125f, 7.15f, 1187, false },
        { 9, 716, 0.5f, 0.55f, 1f, 6f, 5.875f, 6.0875f, 716, false },
        { 10, 1173, 0.625f, 0.625f, 1f, 7f, 6.40625f, 6.40625f, 1173, true },
        { 11, 410, 0.725f, 0.725f, 1f, 6f, 6.83125f, 6.83125f, 410, true },
        { 12, 980, 1f, 1f, 1f, 6f, 8f, 8f, 980, true },
        { 13, 650, 0.625f, 0.625f, 1f, 7f, 6.40625f, 6.40625f, 650, true },
        { 14, 1590, 0.8f, 0.9f, 1f, 6f, 7.15f, 7.575f, 1590, false },
        { 15, 1385, 0.8f, 1f, 1f, 7f, 7.15f, 8f, 1385, false },
        { 16, 848, 0.8f, 0.9f, 1f, 5f, 7.15f, 7.575f, 848, false },
        { 17, 1079, 0.875f, 0.875f, 1f, 7f, 7.46875f, 7.46875f, 1079, true },
        { 18, 780, 0.65f, 0.65f, 1f, 7f, 6.5125f, 6.5125f, 780, true },
        { 19, 1022, 0.85f, 1f, 1f, 7f, 7.3625f, 8f, 1022, false },
        { 20, 946, 0.7f, 0.75f, 1f, 7f, 6.725f, 6.9375f, 946, false },
        { 21, 1188, 0.85f, 0.875f, 1f, 7f, 7.3625f, 7.46875f, 1188, false },
        { 22, 1070, 0.725f, 0.8f, 1f, 7f, 6.83125f, 7.15f, 1070, false },
        { 23, 1155, 0.85f, 0.9f, 0.9f, 6f, 7.3625f, 7.575f, 1039, false },
        { 24, 1040, 0.725f, 0.8f, 1f, 7f, 6.83125f, 7.15f, 1040, false },
        { 25, 1150, 0.85f, 0.85f, 0.85f, 6f, 7.3625f, 7.3625f, 977, true },
        { 26, 1150, 0.85f, 0.85f, 0.85f, 6f, 7.3625f, 7.3625f, 977, true },
        { 27, 1130, 0.8f, 0.8f, 0.85f, 6f, 7.15f, 7.15f, 960, true },
        { 28, 1142, 0.87f, 1f, 1f, 7f, 7.4475f, 8f, 1142, false },
        { 29, 1050, 0.725f, 0.8f, 0.85f, 6f, 6.83125f, 7.15f, 892, false },
        { 30, 1142, 0.87f, 1f, 1f, 7f, 7.4475f, 8f, 1142, false },
        { 31, 969, 0.65f, 0.8f, 1f, 7f, 6.5125f, 7.15f, 969, false },
        { 32, 1105, 0.85f, 0.9f, 1f, 7f, 7.3625f, 7.575f, 1105, false },
        { 33, 712, 0.6f, 0.7f, 1f, 7f, 6.3f, 6.725f, 712, false },
        { 34, 1130, 0.85f, 0.9f, 1f, 7f, 7.3625f, 7.575f, 1130, false },
        { 35, 728, 0.625f, 0.7f, 1f, 7f, 6.40625f, 6.725f, 728, false },
        { 36, 456, 0.45f, 0.625f, 1f, 7f, 5.6625f, 6.40625f, 456, false },
        { 37, 1118, 0.87f, 0.9f, 0.9f, 6f, 7.4475f, 7.575f, 1006, false },
        { 38, 944, 0.625f, 0.625f, 1f, 7f, 6.40625f, 6.40625f, 944, true },
        { 39, 764, 0.725f, 0.8f, 0.9f, 6f, 6.83125f, 7.15f, 687, false },
        { 40, 1100, 0.8f, 1f, 1f, 7f, 7.15f, 8f, 1100, false },
        { 41, 845, 0.525f, 0.7f, 1f, 7f, 5.98125f, 6.725f, 845, false },
        { 42, 1180, 0.87f, 0.9f, 0.9f, 6f, 7.4475f, 7.575f, 1062, false },
        { 43, 485, 0.625f, 0.625f, 1f, 7f, 6.40625f, 6.40625f, 485, true },
        { 44, 1154, 0.87f, 0.9f, 0.9f, 6f, 7.4475f, 7.575f, 1038, false },
        { 45, 511, 0.725f, 0.8f, 0.9f, 6f, 6.83125f, 7.15f, 459, false },
        { 46, 1355, 0.725f, 0.8f, 0.9f, 6f, 6.83125f, 7.15f, 1219, false },
        { 47, 1145, 0.725f, 0.8f, 0.9f, 6f, 6.83125f, 7.15f, 1030, false },
        { 48, 1660, 0.6f, 0.7f, 1f, 7f, 6.3f, 6.725f, 1660, false },
        { 49, 1021, 0.6f, 0.7f, 1f, 7f, 6.3f, 6.725f, 1021, false },
        { 50, 1108, 0.9f, 1.1f, 1f, 7f, 7.575f, 8.425f, 1108, false },
        { 51, 836, 0.725f, 0.9f, 1f, 7f, 6.83125f, 7.575f, 836, false },
        { 52, 1100, 0.8f, 0.9f, 1f, 7f, 7.15f, 7.575f, 1100, false },
        { 53, 840, 0.725f, 0.8f, 1f, 7f, 6.83125f, 7.15f, 840, false },
    };

    /// <summary>
    /// The last four columns follow from the inputs. World 3 has start 0.85, so 3.75 + 4.25 x 0.85
    /// = 7.3625, and maximum 0.9, so 7.575; 1155 rows x 0.9 = 1039.5 is cut to row 1039. A world is
    /// static when start and maximum are equal, even if its fraction is below 1, as in world 5.
    /// </summary>
    [Theory]
    [MemberData(nameof(Worlds))]
    public void EveryWorldsPacingFollowsFromItsInputsInSinglePrecision(int world, int goal, float start, float maximum,
        float fraction, float beat, float velocityMin, float velocityMax, int rowOfMaxVelocity, bool isStatic)
    {
        // Built from the inputs of the test row, so that both the formula and the stored table
        // entry are held to the same figures. A mistake in only one of them then shows.
        var recomputed = new LevelDesigner.WorldData(world.ToString(System.Globalization.CultureInfo.InvariantCulture),
            goal, start, maximum, fraction, beat);
        LevelDesigner.WorldData row = LevelDesigner.worldData[world - 1];

        foreach (LevelDesigner.WorldData data in new[] { recomputed, row })
        {
            // Compared without a tolerance, so a change in the order or precision of the float
            // arithmetic can fail here although the formula is still right on paper.
            Assert.Equal(velocityMin, data.VelocityMin);
            Assert.Equal(velocityMax, data.VelocityMax);
            Assert.Equal(rowOfMaxVelocity, data.RowOfMaxVelocity);
            Assert.Equal(isStatic, data.VelocityIsStatic);
        }
        Assert.Equal(world.ToString(System.Globalization.CultureInfo.InvariantCulture), row.Name);
        Assert.Equal(goal, row.Length);
        Assert.Equal(beat, row.BeatLength);
        Assert.True(row.IsNotEndless);
        Assert.True(row.FixedDifficulty);
        // Row counting begins at an offset of 3, so time 0 is row 3 in each world.
        Assert.Equal(3, row.RowOf(0));
    }

    /// <summary>
    /// The two arrays have one entry per world, in world order; a world inserted in the middle
    /// shifts all entries after it in both.
    /// </summary>
    [Fact]
    public void SchedulesHaveTheirStageCountsAndStartingThemes()
    {
        int[] stages =
        {
            5, 8, 8, 7, 10, 6, 7, 7, 6, 5, 2, 5, 5, 9, 8, 7, 6, 5, 7, 7, 6, 6, 8, 8, 8, 8, 8, 5, 8, 7, 5, 7, 2, 5, 5, 4,
            33, 4, 4, 7, 5, 5, 1, 5, 3, 6, 6, 7, 6, 10, 4, 5, 1,
        };
        int[] firstThemes =
        {
            1, 76, 39, 77, 80, 84, 86, 64, 7, 6, 87, 4, 6, 92, 94, 85, 30, 32, 36, 35, 38, 37, 39, 40, 41, 43, 42, 45, 44,
            47, 49, 50, 46, 52, 52, 54, 57, 51, 55, 58, 59, 60, 61, 62, 63, 64, 67, 69, 71, 72, 73, 74, 75,
        };
        int listed = 0;
        for (int n = 1; n <= 53; n++)
        {
            LevelDesigner.WorldTheme schedule = LevelDesigner.worldThemes[n - 1];
            // World 37 is expected with 33 stages here, which is its high quality variant.
            Assert.Equal(stages[n - 1], schedule.StageCount);
            Assert.Equal(firstThemes[n - 1], LevelDesigner.GetStartingThemeNumberFor(n));
            // The two lookups count differently: the first takes a world number and returns a
            // theme number, this one takes and returns values that are one lower. For world 2 they
            // give 76 for 2 and 75 for 1.
            Assert.Equal(firstThemes[n - 1] - 1, LevelDesigner.GetStartingThemeIndexFor(n - 1));
            foreach (LevelDesigner.Theme stage in schedule.Themes)
            {
                Assert.Equal(1f, stage.TransitionTime);
                Assert.Equal(stage.WorldThemeNumber - 1, stage.WorldThemeIndex);
                Assert.InRange(stage.WorldThemeNumber, 1, 95);
                // Exactly one of hammers and slashers is set on a stage. The combined flag checked
                // next stays off, so it is no third way to say the same.
                Assert.NotEqual(stage.GenerateHammers, stage.GenerateSlashers);
                Assert.False(stage.GenerateHammersAndSlashers || stage.GreenMonitorEffect || stage.ColorMonitorEffect || stage.GenerateTeslas);
            }
            // World 37 is left out because its stage count varies with quality; the other 52
            // worlds add up to 309.
            listed += n == 37 ? 0 : schedule.StageCount;
        }
        Assert.Equal(309, listed);
    }

    [Fact]
    public void StagesCarryTheirFlagLetters()
    {
        // The notes beside these stages read distance, theme number and flag letters: 317:5 HWA is
        // distance 317, theme 5, with hammers, towers and alt ground on. Indexes are zero-based,
        // so this is the fourth stage of world 1.
        LevelDesigner.Theme towers = LevelDesigner.worldThemes[0].Themes[3]; // 317:5 HWA
        Assert.Equal((317, 5, true, true, true, false), (towers.Distance, towers.WorldThemeNumber, towers.GenerateHammers,
            towers.GenerateTowers, towers.GenerateAltGround, towers.GenerateTrees));

        // Each check also names a flag that must stay off, so that a letter switching on too much
        // is noticed.
        LevelDesigner.Theme grain = LevelDesigner.worldThemes[3].Themes[4]; // 412:8 SBFG
        Assert.Equal((412, true, true, true, true, false), (grain.Distance, grain.GenerateSlashers, grain.GenerateBuildings,
            grain.GenerateFloodLights, grain.FilmGrainEffect, grain.GenerateHammers));

        // Pyramids and palm trees have separate letters from plain trees: this stage has both of
        // the former but no trees, while the world 52 stage below has trees and no pyramids.
        LevelDesigner.Theme retro = LevelDesigner.worldThemes[11].Themes[2]; // 441:57 SYPBQR
        Assert.True(retro.GeneratePyramids && retro.GeneratePalmTrees && retro.GenerateBuildings && retro.GenerateAltPalmTrees && retro.RetroEffect);
        Assert.False(retro.GenerateTrees || retro.FilmGrainEffect);

        LevelDesigner.Theme trees = LevelDesigner.worldThemes[51].Themes[3]; // 751:22 STPQ
        Assert.True(trees.GenerateTrees && trees.GeneratePalmTrees && trees.GenerateAltPalmTrees && !trees.GeneratePyramids);
    }

    [Fact]
    public void World37TakesItsVariantFromTheQualityAtConstruction()
    {
        // The quality has to be forced before each constructor call, since that is when the
        // variant is picked. The high schedule keeps its 33 stages after the switch to low.
        DeviceQualityChecker.ForceQuality(DeviceQualityChecker.Quality.High);
        var high = new LevelDesigner.WorldTheme(37);
        DeviceQualityChecker.ForceQuality(DeviceQualityChecker.Quality.Low);
        var low = new LevelDesigner.WorldTheme(37);

        Assert.Equal(33, high.StageCount);
        Assert.Equal(7, low.StageCount);
        // The low variant spelled out: seven stages, at rising distances from 0.
        Assert.Equal(new[] { 0, 141, 256, 398, 628, 772, 834 }, low.Themes.ToArray().Select(t => t.Distance));
        foreach (LevelDesigner.WorldTheme schedule in new[] { high, low })
        {
            // Both variants end alike: a retro stage with slashers and pyramids, then theme 57 at
            // distance 834 with the retro effect off again. Indexing from the end lets one check
            // serve 33 and 7 stages.
            ReadOnlySpan<LevelDesigner.Theme> stages = schedule.Themes;
            Assert.Equal((834, 57, false), (stages[^1].Distance, stages[^1].WorldThemeNumber, stages[^1].RetroEffect));
            Assert.True(stages[^2].RetroEffect && stages[^2].GenerateSlashers && stages[^2].GeneratePyramids);
        }
        // The quality is still forced to low here, yet the entry in the shared table keeps its 33
        // stages.
        Assert.Equal(33, LevelDesigner.worldThemes[36].StageCount);
    }

    [Fact]
    public void CrownAndExtendTileColoursComeFromTheTable()
    {
        var util = new Vantorelle.Game.Run.PlayerState.DiamondCrownUtil();
        Color byDefault = new(208 / 255f, 209 / 255f, 211 / 255f, 56 / 255f);
        // World 4 is not among the back colour keys listed below, so it gets the default.
        Assert.Equal(byDefault, util.GetCrownBackColorByWorld(4));
        // World 34 has its own key and so its own colour. Channels are bytes divided by 255, so an
        // alpha of 56 is about 0.22.
        Assert.Equal(new Color(69 / 255f, 73 / 255f, 81 / 255f, 56 / 255f), util.GetCrownBackColorByWorld(34));
        Assert.Equal(new Color(1f, 1f, 1f, 120 / 255f), util.GetCrownBackColorByWorld(51));
        // World 9 has no front colour key either, which makes this the default front colour.
        Assert.Equal(new Color(250 / 255f, 177 / 255f, 0f, 1f), util.GetCrownFrontColorByWorld(9));
        // The keys are sorted before comparing, so only the set of worlds counts and not the order
        // of the entries. The key -1 stands beside the world numbers in all three tables.
        Assert.Equal(new[] { -1, 16, 17 }, LevelDesigner.crownFrontData.Keys.Order());
        Assert.Equal(new[] { -1, 3, 16, 17, 18, 22, 25, 26, 29, 30, 31, 34, 37, 40, 45, 50, 51 }, LevelDesigner.crownBackData.Keys.Order());
        Assert.Equal(new[] { -1, 34, 35, 36, 50 }, LevelDesigner.ExtendTileColor.Keys.Order());
        Assert.Equal(new Color(12 / 255f, 246 / 255f, 0f, 1f), LevelDesigner.ExtendTileColor[35]);
        Assert.Equal(new Color(200 / 255f, 200 / 255f, 200 / 255f, 200 / 255f), LevelDesigner.ExtendTileColor[36]);
    }
}
