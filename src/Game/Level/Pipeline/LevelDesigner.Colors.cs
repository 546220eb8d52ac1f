/*
 * Builds three colour tables keyed by world number, each with a DefaultWorld entry beside those of
 * particular worlds. Channels are written as bytes and go through Bytes, so a last value of 56
 * becomes an alpha of about 0.22. Each call makes a new dictionary.
 */
using Vantorelle.Engine;

namespace Vantorelle.Game.Level.Pipeline;

public static partial class LevelDesigner
{
    private static Dictionary<int, Color> BuildCrownBackData()
    {
        // Index entries overwrite, so a key written twice would keep the later colour without an
        // error.
        var colours = new Dictionary<int, Color>
        {
            [DefaultWorld] = Bytes(208, 209, 211, 56),
            [3] = Bytes(255, 255, 255, 90),
            [16] = Bytes(208, 209, 211, 56),
            [17] = Bytes(208, 209, 211, 150),
            [18] = Bytes(255, 255, 255, 90),
            [22] = Bytes(255, 255, 255, 100),
            [25] = Bytes(255, 255, 255, 100),
            [26] = Bytes(255, 255, 255, 100),
            [29] = Bytes(208, 209, 211, 145),
            [30] = Bytes(255, 255, 255, 120),
            [31] = Bytes(255, 255, 255, 120),
            [34] = Bytes(69, 73, 81, 56),
            [37] = Bytes(208, 209, 211, 90),
            [40] = Bytes(255, 255, 255, 120),
            [45] = Bytes(255, 255, 255, 120),
            [50] = Bytes(255, 255, 255, 120),
            [51] = Bytes(255, 255, 255, 120),
        };
        return colours;
    }

    /// <summary>
    /// The three entries are equal but separate: a change to DefaultWorld does not reach 16 or 17.
    /// </summary>
    private static Dictionary<int, Color> BuildCrownFrontData() => new()
    {
        [DefaultWorld] = Bytes(250, 177, 0, 255),
        [16] = Bytes(250, 177, 0, 255),
        [17] = Bytes(250, 177, 0, 255),
    };

    /// <summary>
    /// Entry 36 alone is translucent here, with alpha 200 / 255, about 0.78.
    /// </summary>
    private static Dictionary<int, Color> BuildExtendTileColor() => new()
    {
        [DefaultWorld] = Bytes(0, 162, 255, 255),
        [34] = Bytes(0, 162, 255, 255),
        [35] = Bytes(12, 246, 0, 255),
        [36] = Bytes(200, 200, 200, 200),
        [50] = Bytes(130, 68, 98, 255),
    };

    /// <summary>A colour from byte values, each divided by 255.</summary>
    private static Color Bytes(int r, int g, int b, int a) => new(r / 255f, g / 255f, b / 255f, a / 255f);
}
