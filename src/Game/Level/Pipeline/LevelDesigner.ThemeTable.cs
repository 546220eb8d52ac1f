/*
 * Lists the theme stages of each world and returns them as an array in which world n sits in slot
 * n - 1. Each St call packs one stage and Schedule joins a world's stages, both while the array is
 * being filled, so a bad flag combination throws here and no array is returned. Slot 36 is filled
 * from World37 instead. The listed schedules each open with a stage at row 0, which leaves no row
 * before the first stage.
 */
namespace Vantorelle.Game.Level.Pipeline;

public static partial class LevelDesigner
{
    /// <summary>
    /// The theme schedules of the 53 worlds, each stage as its first row, theme number and flags
    /// (H hammers, S slashers, T trees, W towers, A alternative ground, Y pyramids, P palm trees,
    /// B buildings, F flood lights, G film grain, Q alternative palm trees, R retro). World 37's
    /// schedule depends on the device quality and is built by its own constructor.
    /// </summary>
    private static WorldTheme[] BuildWorldThemes()
    {
        // WorldCount must be at least 53, since slot 52 is written below; a larger count would
        // leave the extra slots at their default value.
        var schedules = new WorldTheme[WorldCount];
        // The stage at row 317 is the one table stage with towers. Row 420 returns to theme 1,
        // palette index 0, and must leave out W and A itself, since flags do not carry over from
        // the stage before.
        schedules[0] = Schedule(
            St(0, 1, H),
            St(110, 4, H),
            St(212, 7, H),
            St(317, 5, H | W | A),
            St(420, 1, H));
        // Buildings pause for the stage at row 755 alone, which omits B, and are back at row 881.
        schedules[1] = Schedule(
            St(0, 76, H | B),
            St(129, 77, H | B),
            St(253, 76, H | B),
            St(380, 77, H | B),
            St(504, 76, H | B),
            St(628, 4, H | B),
            St(755, 3, H),
            St(881, 76, H | B));
        // Slot 22 holds the same rows, themes and flags but is a separate schedule, so an edit
        // here does not change world 23.
        schedules[2] = Schedule(
            St(0, 39, S),
            St(141, 40, S),
            St(281, 39, S),
            St(431, 40, S),
            St(571, 39, S),
            St(716, 40, S),
            St(850, 39, S),
            St(1000, 40, S));
        // Row 412 swaps hammers for slashers and adds flood lights and film grain for one stage;
        // no other table stage sets F.
        schedules[3] = Schedule(
            St(0, 77, H | B),
            St(103, 76, H | B),
            St(207, 77, H | B),
            St(309, 76, H | B),
            St(412, 8, S | B | F | G),
            St(515, 77, H | B),
            St(633, 76, H | B));
        // Hammers run up to row 1175. From row 1176 the stages build slashers, first with pyramids
        // and then, at row 1335, with trees in their place.
        schedules[4] = Schedule(
            St(0, 80, H),
            St(159, 81, H),
            St(304, 82, H),
            St(446, 80, H),
            St(568, 81, H),
            St(717, 83, H),
            St(895, 81, H),
            St(1035, 82, H),
            St(1176, 32, S | Y),
            St(1335, 33, S | T));
        schedules[5] = Schedule(
            St(0, 84, H),
            St(136, 85, H),
            St(268, 84, H),
            St(535, 85, H),
            St(804, 84, H),
            St(1077, 85, H));
        schedules[6] = Schedule(
            St(0, 86, H),
            St(170, 87, H),
            St(320, 86, H),
            St(474, 87, H),
            St(627, 86, H),
            St(782, 87, H),
            St(1110, 86, H));
        schedules[7] = Schedule(
            St(0, 64, S),
            St(134, 65, S),
            St(267, 64, S),
            St(392, 66, S),
            St(657, 64, S),
            St(928, 66, S),
            St(1180, 65, S));
        // P and Q set separate fields, and St does not derive one from the other. The table writes
        // them together wherever either occurs, as at row 358.
        schedules[8] = Schedule(
            St(0, 7, H),
            St(120, 43, S),
            St(240, 33, S | T),
            St(358, 29, S | P | Q),
            St(478, 7, H),
            St(600, 44, S));
        // Flags belong to the stage and not to the theme: theme 6 appears with slashers and grain
        // at row 0, with hammers at row 170 and with plain slashers at row 831.
        schedules[9] = Schedule(
            St(0, 6, S | G),
            St(170, 6, H),
            St(502, 25, S),
            St(666, 25, H | G),
            St(831, 6, S));
        schedules[10] = Schedule(
            St(0, 87, H),
            St(237, 86, H));
        // Themes 55, 56 and 57 carry the same six letters, S, Y, P, B, Q and R, wherever the table
        // uses them, here and in worlds 39 and 50.
        schedules[11] = Schedule(
            St(0, 4, H),
            St(221, 43, H | Y),
            St(441, 57, S | Y | P | B | Q | R),
            St(658, 56, S | Y | P | B | Q | R),
            St(970, 55, S | Y | P | B | Q | R));
        schedules[12] = Schedule(
            St(0, 6, H),
            St(166, 2, H),
            St(292, 6, H),
            St(398, 2, H),
            St(479, 6, H));
        // The first two stages differ in G alone, so film grain covers rows 0 to 20 while theme 92
        // goes on.
        schedules[13] = Schedule(
            St(0, 92, S | G),
            St(21, 92, S),
            St(266, 93, S),
            St(499, 6, S),
            St(615, 92, S),
            St(852, 93, S),
            St(971, 92, S),
            St(1090, 6, S),
            St(1330, 93, S));
        // A has to be repeated on each stage to keep the alternative ground through the whole
        // world; a stage without it would fall back to false.
        schedules[14] = Schedule(
            St(0, 94, S | A),
            St(154, 95, S | A),
            St(291, 94, S | A),
            St(434, 95, S | A),
            St(569, 94, S | A),
            St(782, 95, S | A),
            St(1071, 94, S | A),
            St(1219, 95, S | A));
        schedules[15] = Schedule(
            St(0, 85, H),
            St(146, 84, H),
            St(284, 85, H),
            St(356, 84, H),
            St(425, 85, H),
            St(566, 84, H),
            St(709, 85, H));
        schedules[16] = Schedule(
            St(0, 30, S),
            St(168, 31, S),
            St(336, 30, S),
            St(546, 31, S),
            St(807, 30, S),
            St(952, 31, S));
        // Theme 33 comes with trees at row 126 and with trees and pyramids at row 472, so the two
        // stages share a palette but not their scenery.
        schedules[17] = Schedule(
            St(0, 32, S | Y),
            St(126, 33, S | T),
            St(354, 32, S | Y),
            St(472, 33, S | T | Y),
            St(582, 32, S | Y));
        schedules[18] = Schedule(
            St(0, 36, S),
            St(167, 34, S),
            St(308, 35, S),
            St(451, 36, S),
            St(572, 35, S),
            St(719, 34, S),
            St(854, 36, S));
        schedules[19] = Schedule(
            St(0, 35, S),
            St(135, 36, S),
            St(253, 34, S),
            St(373, 35, S),
            St(475, 34, S),
            St(590, 36, S),
            St(709, 35, S));
        // World 22 uses the same six rows with themes 37 and 38 exchanged. Moving a boundary here
        // leaves the other schedule where it is.
        schedules[20] = Schedule(
            St(0, 38, S),
            St(282, 37, S),
            St(440, 38, S),
            St(601, 37, S),
            St(761, 38, S),
            St(921, 37, S));
        schedules[21] = Schedule(
            St(0, 37, S),
            St(282, 38, S),
            St(440, 37, S),
            St(601, 38, S),
            St(761, 37, S),
            St(921, 38, S));
        schedules[22] = Schedule(
            St(0, 39, S),
            St(141, 40, S),
            St(281, 39, S),
            St(431, 40, S),
            St(571, 39, S),
            St(716, 40, S),
            St(850, 39, S),
            St(1000, 40, S));
        // The rows of world 23 with themes 39 and 40 exchanged, so the two worlds show opposite
        // themes at any given row.
        schedules[23] = Schedule(
            St(0, 40, S),
            St(141, 39, S),
            St(281, 40, S),
            St(431, 39, S),
            St(571, 40, S),
            St(716, 39, S),
            St(850, 40, S),
            St(1000, 39, S));
        schedules[24] = Schedule(
            St(0, 41, S),
            St(188, 42, S),
            St(327, 41, S),
            St(451, 42, S),
            St(574, 41, S),
            St(750, 42, S),
            St(825, 41, S),
            St(982, 42, S));
        // Themes 43 and 44 build slashers alone here and in world 29, whereas world 12 pairs theme
        // 43 with hammers and pyramids.
        schedules[25] = Schedule(
            St(0, 43, S),
            St(140, 44, S),
            St(294, 43, S),
            St(427, 44, S),
            St(598, 43, S),
            St(759, 44, S),
            St(885, 43, S),
            St(1000, 44, S));
        schedules[26] = Schedule(
            St(0, 42, S),
            St(156, 41, S),
            St(352, 42, S),
            St(444, 41, S),
            St(513, 42, S),
            St(705, 41, S),
            St(859, 42, S),
            St(975, 41, S));
        // The stage at row 103 repeats theme 45 with equal flags, so all its settings but the
        // first row match those of the stage before.
        schedules[27] = Schedule(
            St(0, 45, S),
            St(103, 45, S),
            St(558, 46, S),
            St(885, 45, S),
            St(1000, 45, S));
        schedules[28] = Schedule(
            St(0, 44, S),
            St(168, 43, S),
            St(294, 44, S),
            St(411, 43, S),
            St(641, 44, S),
            St(791, 43, S),
            St(874, 44, S),
            St(1009, 43, S));
        schedules[29] = Schedule(
            St(0, 47, S),
            St(121, 48, S),
            St(264, 49, S),
            St(411, 47, S),
            St(539, 48, S),
            St(796, 49, S),
            St(1000, 47, S));
        schedules[30] = Schedule(
            St(0, 49, S),
            St(121, 48, S),
            St(411, 49, S),
            St(556, 47, S),
            St(700, 49, S));
        schedules[31] = Schedule(
            St(0, 50, S),
            St(295, 51, S),
            St(360, 50, S),
            St(321, 50, S),
            St(693, 51, S),
            St(776, 50, S),
            St(990, 50, S));
        schedules[32] = Schedule(
            St(0, 46, S),
            St(321, 45, S));
        // Worlds 34 and 35 alternate the same two themes, 52 and 53, but change at different rows
        // after the start.
        schedules[33] = Schedule(
            St(0, 52, S | A),
            St(145, 53, S | A),
            St(288, 52, S | A),
            St(432, 53, S | A),
            St(714, 52, S | A));
        schedules[34] = Schedule(
            St(0, 52, S | A),
            St(162, 53, S | A),
            St(327, 52, S | A),
            St(401, 53, S | A),
            St(557, 52, S | A));
        // A hammer world among slasher worlds: each stage needs H, because St rejects a stage that
        // names neither hazard.
        schedules[35] = Schedule(
            St(0, 54, H),
            St(145, 2, H),
            St(238, 16, H),
            St(339, 54, H));
        // Does not go through Schedule: World37 is handed straight to WorldTheme, so a change to
        // this world's stages is made there and not in this table.
        schedules[36] = new WorldTheme(World37);
        schedules[37] = Schedule(
            St(0, 51, S),
            St(186, 50, S),
            St(414, 51, S),
            St(527, 50, S));
        // The opening stage lasts 56 rows, 0 to 55. All four stages share one set of flags, so
        // only the theme number changes between them.
        schedules[38] = Schedule(
            St(0, 55, S | Y | P | B | Q | R),
            St(56, 56, S | Y | P | B | Q | R),
            St(252, 55, S | Y | P | B | Q | R),
            St(368, 57, S | Y | P | B | Q | R));
        schedules[39] = Schedule(
            St(0, 58, S | A),
            St(133, 59, S | A),
            St(256, 58, S | A),
            St(478, 59, S | A),
            St(621, 58, S | A),
            St(844, 59, S | A),
            St(1003, 58, S | A));
        schedules[40] = Schedule(
            St(0, 59, S | A),
            St(174, 58, S | A),
            St(290, 59, S | A),
            St(468, 58, S | A),
            St(651, 59, S | A));
        schedules[41] = Schedule(
            St(0, 60, S),
            St(140, 61, S),
            St(415, 60, S),
            St(676, 61, S),
            St(991, 60, S));
        // A single stage at row 0 with nothing after it, so theme 61, palette index 60, is the
        // only one listed for this world.
        schedules[42] = Schedule(
            St(0, 61, S));
        schedules[43] = Schedule(
            St(0, 62, S),
            St(142, 63, S),
            St(437, 62, S),
            St(734, 63, S),
            St(871, 62, S));
        schedules[44] = Schedule(
            St(0, 63, S),
            St(98, 62, S),
            St(310, 63, S));
        schedules[45] = Schedule(
            St(0, 64, S),
            St(184, 65, S),
            St(366, 64, S),
            St(563, 66, S),
            St(808, 65, S),
            St(1191, 64, S));
        schedules[46] = Schedule(
            St(0, 67, S),
            St(164, 50, S),
            St(258, 65, S),
            St(523, 64, S),
            St(762, 65, S),
            St(969, 67, S));
        schedules[47] = Schedule(
            St(0, 69, S),
            St(256, 70, S),
            St(440, 68, S),
            St(602, 70, S),
            St(779, 68, S),
            St(955, 69, S),
            St(1235, 70, S));
        schedules[48] = Schedule(
            St(0, 71, S),
            St(186, 65, S),
            St(361, 69, S),
            St(602, 71, S),
            St(784, 67, S),
            St(952, 71, S));
        // Scenery changes from stage to stage: trees at row 179, then pyramids, palms and
        // buildings at row 319, and none of these at row 467. Row 769 brings back the set of row
        // 319 and adds the retro effect.
        schedules[49] = Schedule(
            St(0, 72, S),
            St(179, 33, S | T),
            St(319, 15, S | Y | P | B | Q),
            St(467, 72, S),
            St(553, 72, S),
            St(624, 60, S),
            St(769, 57, S | Y | P | B | Q | R),
            St(825, 34, S),
            St(916, 73, S),
            St(1010, 72, S));
        // Theme 73 opens the world with slashers alone and returns at row 643 with pyramids,
        // palms, buildings and the retro effect.
        schedules[50] = Schedule(
            St(0, 73, S),
            St(319, 18, S | P | B | Q),
            St(484, 72, S),
            St(643, 73, S | Y | P | B | Q | R));
        // Row 751 combines trees with both palm flags for one stage; row 970 drops them all and
        // goes back to theme 74.
        schedules[51] = Schedule(
            St(0, 74, S),
            St(284, 75, S),
            St(643, 75, S),
            St(751, 22, S | T | P | Q),
            St(970, 74, S));
        schedules[52] = Schedule(
            St(0, 75, S));
        // Slots 0 to 52 have each been assigned once by now; a new world needs its own slot and a
        // matching WorldCount.
        return schedules;
    }
}
