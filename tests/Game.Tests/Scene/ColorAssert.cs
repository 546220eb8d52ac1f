/*
 * Compares colours channel by channel, alpha included, within a tolerance that absorbs float
 * rounding; the overload taking four numbers builds the expected colour and passes it on.
 */
using Vantorelle.Engine;

namespace Vantorelle.Game.Tests.Scene;

internal static class ColorAssert
{
    public static void Near(Color expected, Color actual, float tolerance = 1e-5f) =>
        Assert.True(
            MathF.Abs(expected.R - actual.R) <= tolerance && MathF.Abs(expected.G - actual.G) <= tolerance
            && MathF.Abs(expected.B - actual.B) <= tolerance && MathF.Abs(expected.A - actual.A) <= tolerance,
            "expected " + expected + " but got " + actual);

    public static void Near(float r, float g, float b, float a, Color actual) => Near(new Color(r, g, b, a), actual);
}
