/*
 * Supplies world 37's theme schedule in two variants, a dense one of 33 stages and a sparse one of
 * 7. The WorldTheme(int) constructor asks for the device quality once, keeps the chosen array and
 * steps two positions through it as rows pass. Starting rows must ascend, because the walk stops
 * at the first successor whose row is not yet reached.
 */
namespace Vantorelle.Game.Level.Pipeline;

public static partial class LevelDesigner
{
    /// <summary>The world whose schedule depends on the device quality.</summary>
    public const int World37 = 37;

    // Every stage but the last shows the retro effect.
    private static Theme[] World37HighStages() => new[]
    {
        St(0, 57, S | Y | P | B | Q | R),
        St(141, 56, S | Y | P | B | Q | R),
        St(144, 55, S | Y | P | B | Q | R),
        St(147, 56, S | Y | P | B | Q | R),
        St(150, 55, S | Y | P | B | Q | R),
        St(153, 56, S | Y | P | B | Q | R),
        St(157, 55, S | Y | P | B | Q | R),
        St(159, 56, S | Y | P | B | Q | R),
        St(161, 55, S | Y | P | B | Q | R),
        St(164, 56, S | Y | P | B | Q | R),
        St(167, 55, S | Y | P | B | Q | R),
        St(170, 56, S | Y | P | B | Q | R),
        St(173, 55, S | Y | P | B | Q | R),
        St(176, 56, S | Y | P | B | Q | R),
        St(179, 55, S | Y | P | B | Q | R),
        St(193, 56, S | Y | P | B | Q | R),
        St(256, 55, S | Y | P | B | Q | R),
        St(291, 56, S | Y | P | B | Q | R),
        St(302, 55, S | Y | P | B | Q | R),
        St(326, 56, S | Y | P | B | Q | R),
        St(330, 55, S | Y | P | B | Q | R),
        St(334, 56, S | Y | P | B | Q | R),
        St(339, 55, S | Y | P | B | Q | R),
        St(398, 56, S | Y | P | B | Q | R),
        St(401, 55, S | Y | P | B | Q | R),
        St(418, 56, S | Y | P | B | Q | R),
        St(556, 55, S | Y | P | B | Q | R),
        St(628, 56, S | Y | P | B | Q | R),
        St(660, 55, S | Y | P | B | Q | R),
        St(695, 56, S | Y | P | B | Q | R),
        St(730, 55, S | Y | P | B | Q | R),
        St(772, 56, S | Y | P | B | Q | R),
        St(834, 57, S | Y | P | B | Q),
    };

    /// <summary>
    /// Seven stages whose starting rows all occur in the high variant too, though row 628 takes 55
    /// here and 56 there. At row 300 this schedule is at index 2 (from row 256), the high one at
    /// index 17 (from row 291), so a saved stage index means something only within the variant it
    /// came from.
    /// </summary>
    private static Theme[] World37LowStages() => new[]
    {
        St(0, 57, S | Y | P | B | Q | R),
        St(141, 56, S | Y | P | B | Q | R),
        St(256, 55, S | Y | P | B | Q | R),
        St(398, 56, S | Y | P | B | Q | R),
        St(628, 55, S | Y | P | B | Q | R),
        St(772, 56, S | Y | P | B | Q | R),
        St(834, 57, S | Y | P | B | Q),
    };
}
