/*
 * Checks the colour arithmetic of SmartColor against worked channel values, in three groups:
 * construction, the Get forms that hand back a result, and the forms that change an object in
 * place. Expected values go through Near from ColorAssert, or through a tolerance written out
 * where a failing case must be named. Named colours such as White are shared objects that in-place
 * calls can change, so the engine runtime is reset before and after each test to keep one test's
 * change out of the next.
 */
using Vantorelle.Engine;
using Vantorelle.Engine.Runtime;
using Vantorelle.Game.Scene;
using static Vantorelle.Game.Tests.Scene.ColorAssert;

namespace Vantorelle.Game.Tests.Scene;

public sealed class SmartColorTests : IDisposable
{
    /// <summary>
    /// One step of a 0 to 255 channel. Multiplying by it gives 128 * B = 0.50196, which is close to
    /// 0.5 but must not be confused with it.
    /// </summary>
    private const float B = 1f / 255f;

    /// <summary>
    /// xUnit builds a new instance for each test case, so this reset and the one in Dispose
    /// surround every case, rows of a theory included.
    /// </summary>
    public SmartColorTests() => EngineRuntime.Reset();

    public void Dispose() => EngineRuntime.Reset();

    /// <summary>
    /// Each row holds a label, a factory and the expected colour. The factory delays construction
    /// until the test body runs, after the reset. Int arguments are divided by 255 and floats are
    /// kept as given, so the argument types alone pick the scale: (51, 0.5f) gives grey 0.2 with
    /// alpha 0.5. Alpha is 1 when left out, and out-of-range channels such as 300 or -1f are stored
    /// unclamped. A blend weight, by contrast, is clamped, so 3f gives the second colour.
    /// </summary>
    public static TheoryData<string, Func<SmartColor>, Color> Constructors()
    {
        var red = new Color(1f, 0f, 0f, 1f);
        // The zero alpha makes the blend rows show that alpha is mixed like the other channels:
        // halfway from red it is 0.5, and at weight 0.25 it is 0.75.
        var clearBlue = new Color(0f, 0f, 1f, 0f);
        return new TheoryData<string, Func<SmartColor>, Color>
        {
            { "int", () => new SmartColor(128), new Color(128 * B, 128 * B, 128 * B, 1f) },
            { "int, int", () => new SmartColor(51, 102), new Color(0.2f, 0.2f, 0.2f, 0.4f) },
            { "int x3", () => new SmartColor(255, 0, 0), new Color(1f, 0f, 0f, 1f) },
            { "int x4", () => new SmartColor(300, 0, 0, 255), new Color(300 * B, 0f, 0f, 1f) },
            { "float", () => new SmartColor(0.3f), new Color(0.3f, 0.3f, 0.3f, 1f) },
            { "float, float", () => new SmartColor(0.3f, 0.7f), new Color(0.3f, 0.3f, 0.3f, 0.7f) },
            { "float x3", () => new SmartColor(0.1f, 0.2f, 1.5f), new Color(0.1f, 0.2f, 1.5f, 1f) },
            { "float x4", () => new SmartColor(0.1f, 0.2f, 0.3f, 0.4f), new Color(0.1f, 0.2f, 0.3f, 0.4f) },
            { "int, float", () => new SmartColor(51, 0.5f), new Color(0.2f, 0.2f, 0.2f, 0.5f) },
            { "int x3, float", () => new SmartColor(0, 51, 255, 0.25f), new Color(0f, 0.2f, 1f, 0.25f) },
            { "float, int", () => new SmartColor(0.5f, 128), new Color(0.5f, 0.5f, 0.5f, 128 * B) },
            { "float x3, int", () => new SmartColor(0.1f, 0.2f, 0.3f, 51), new Color(0.1f, 0.2f, 0.3f, 0.2f) },
            { "colour", () => new SmartColor(new Color(2f, -1f, 0.5f, 0.25f)), new Color(2f, -1f, 0.5f, 0.25f) },
            { "colour, colour", () => new SmartColor(red, clearBlue), new Color(0.5f, 0f, 0.5f, 0.5f) },
            { "colour, colour, weight", () => new SmartColor(red, clearBlue, 0.25f), new Color(0.75f, 0f, 0.25f, 0.75f) },
            { "colour, colour, weight clamped", () => new SmartColor(red, clearBlue, 3f), clearBlue },
            { "smart, smart", () => new SmartColor(new SmartColor(red), new SmartColor(clearBlue)), new Color(0.5f, 0f, 0.5f, 0.5f) },
            { "smart, smart, weight", () => new SmartColor(new SmartColor(red), new SmartColor(clearBlue), 1f), clearBlue },
            { "colour, smart", () => new SmartColor(red, new SmartColor(clearBlue), 0f), red },
            { "smart, colour", () => new SmartColor(new SmartColor(red), clearBlue), new Color(0.5f, 0f, 0.5f, 0.5f) },
        };
    }

    [Theory]
    [MemberData(nameof(Constructors))]
    public void EachConstructorStoresItsChannels(string form, Func<SmartColor> make, Color expected)
    {
        // The comparison allows 1e-5 because int channels pass through a division that floats
        // can't hold exactly. The form label goes into the message so that a failure names the
        // constructor.
        Color actual = make().color;
        Assert.True(
            MathF.Abs(expected.R - actual.R) <= 1e-5f && MathF.Abs(expected.G - actual.G) <= 1e-5f
            && MathF.Abs(expected.B - actual.B) <= 1e-5f && MathF.Abs(expected.A - actual.A) <= 1e-5f,
            "the " + form + " form: expected " + expected + " but got " + actual);
    }

    /// <summary>
    /// Gray is built from 128, so its channels are 0.50196 and an exact comparison with 0.5f has to
    /// fail.
    /// </summary>
    [Fact]
    public void NamedColoursAreSharedAndGrayIs128Of255()
    {
        Near(1f, 1f, 1f, 1f, SmartColor.White.color);
        Near(128 * B, 128 * B, 128 * B, 1f, SmartColor.Gray.color);
        Assert.NotEqual(0.5f, SmartColor.Gray.r);
        Near(0f, 0f, 0f, 0f, SmartColor.Null.color);
        Near(1f, 0f, 1f, 1f, SmartColor.Magenta.color);
    }

    /// <summary>
    /// The mean of (1, 0, 0) is 1/3, and the weight moves each channel toward it: at 0.5 red
    /// becomes 0.5 + 1/6 and the others 1/6. Alpha comes out as 1 even at weight 0, where the
    /// colour itself is untouched.
    /// </summary>
    [Fact]
    public void DesaturateSetsAlphaToOneAndMixesTowardTheMean()
    {
        var c = new Color(1f, 0f, 0f, 0.5f);
        Near(1f / 3f, 1f / 3f, 1f / 3f, 1f, SmartColor.GetDesaturated(c));
        Near(1f, 0f, 0f, 1f, SmartColor.GetDesaturated(c, 0f));
        Near(0.5f + (1f / 6f), 1f / 6f, 1f / 6f, 1f, SmartColor.GetDesaturated(c, 0.5f));
    }

    /// <summary>
    /// The mean is 0.5, and weight 1 adds each channel's distance from it once more: 0.8 goes to
    /// 1.1 and 0.2 to -0.1. Clamping is the default, and passing false keeps the overshoot. A grey
    /// has no distance from its mean, so no weight changes it.
    /// </summary>
    [Fact]
    public void SaturateDivergesFromTheMeanClampedOnlyWhenAsked()
    {
        var c = new Color(0.8f, 0.5f, 0.2f, 0.3f);
        Near(1f, 0.5f, 0f, 1f, SmartColor.GetSaturated(c, 1f));
        Near(1.1f, 0.5f, -0.1f, 1f, SmartColor.GetSaturated(c, 1f, false));
        Near(0.4f, 0.4f, 0.4f, 1f, SmartColor.GetSaturated(new Color(0.4f, 0.4f, 0.4f, 0.2f), 2f));
    }

    /// <summary>
    /// A negative weight turns one operation into the other. Lightening by 2 stops at white, while
    /// darkening by 1.5 runs on to 1 - 1.5 = -0.5. Weight 0 returns the input with its alpha of
    /// 0.2, whereas darkening by 0.5 raises that alpha to 1.
    /// </summary>
    [Fact]
    public void LightenAndDarkenMirrorEachOther()
    {
        var c = new Color(0.2f, 0.4f, 0.6f, 0.2f);
        Near(1f, 1f, 1f, 1f, SmartColor.GetLightened(c, 2f));
        Near(SmartColor.GetDarkened(c, 0.5f), SmartColor.GetLightened(c, -0.5f));
        Near(SmartColor.GetLightened(c, 0.5f), SmartColor.GetDarkened(c, -0.5f));
        Near(c, SmartColor.GetDarkened(c, 0f));
        Near(c, SmartColor.GetLightened(c, 0f));
        Near(0.5f, 0.5f, 0.5f, 1f, SmartColor.GetDarkened(new Color(1f, 1f, 1f, 0.2f), 0.5f));
        Near(-0.5f, -0.5f, -0.5f, 1f, SmartColor.GetDarkened(new Color(1f, 1f, 1f, 0.2f), 1.5f));
        // lightening blends alpha toward opaque with the same weight
        Near(0.6f, 0.7f, 0.8f, 0.6f, SmartColor.GetLightened(c, 0.5f));
    }

    /// <summary>
    /// The optional true extends the factor to alpha: halving takes 0.4 to 0.2, and doubling takes
    /// it to 0.8. The last check proves that none of these calls wrote to c.
    /// </summary>
    [Fact]
    public void BurnHalveMultiplyAndAlphaForms()
    {
        var c = new SmartColor(0.8f, 0.5f, 0.2f, 0.4f);
        Near(0.475f, 0.25f, 0.025f, 1f, c.GetBurnt(0.5f)); // saturated to (0.95, 0.5, 0.05), then halved
        Near(0.4f, 0.25f, 0.1f, 0.4f, c.GetHalfAsColor());
        Near(0.4f, 0.25f, 0.1f, 0.2f, c.GetHalf(true).color);
        Near(1.6f, 1f, 0.4f, 0.4f, c.GetMultAsColor(2f));
        Near(1.6f, 1f, 0.4f, 0.8f, c.GetMult(2f, true).color);
        Near(0.8f, 0.5f, 0.2f, 0.1f, c.GetAlphaMult(0.25f).color);
        Near(0.8f, 0.5f, 0.2f, 0.4f, c.color);
    }

    /// <summary>
    /// Luminosity is the plain sum of red, green and blue, so white gives 3 and its average is 1.
    /// The two half-bright colours tie at 0.5, and the first argument wins despite its lower alpha.
    /// The object forms return the very instance passed in, not a copy.
    /// </summary>
    [Fact]
    public void LuminosityAverageAndLightest()
    {
        Assert.Equal(3f, SmartColor.White.GetLuminosity());
        Assert.Equal(1f, SmartColor.GetAverage(SmartColor.White.color));
        var first = new SmartColor(0.5f, 0f, 0f, 0.2f);
        var second = new SmartColor(0f, 0f, 0.5f, 1f);
        Assert.Same(first, SmartColor.GetLightest(first, second));
        Assert.Same(SmartColor.White, SmartColor.GetLightest(first, SmartColor.White));
        Assert.Equal(first.color, SmartColor.GetLightest(first.color, second.color));
    }

    /// <summary>
    /// Weight 2 goes past the second value: 2 + (6 - 2) * 2 = 10.
    /// </summary>
    [Theory]
    [InlineData(2f, 6f, 0f, 2f)]
    [InlineData(2f, 6f, 1f, 6f)]
    [InlineData(2f, 6f, 0.25f, 3f)]
    [InlineData(2f, 6f, 2f, 10f)]
    public void LerpIsExactAtItsEndsAndUnclampedBetween(float first, float second, float weight, float expected) =>
        Assert.Equal(expected, SmartColor.Lerp(first, second, weight), 5);

    /// <summary>
    /// The result is value + (value - comparison) * weight, so 0.8 against 0.5 becomes 1.1.
    /// Clamping applies even at weight 0, which brings 1.4 down to 1.
    /// </summary>
    [Theory]
    [InlineData(0.8f, 0.5f, 0f, false, 0.8f)]
    [InlineData(0.8f, 0.5f, 1f, false, 1.1f)]
    [InlineData(0.8f, 0.5f, 1f, true, 1f)]
    [InlineData(0.2f, 0.5f, 1f, true, 0f)]
    [InlineData(1.4f, 0.5f, 0f, true, 1f)]
    public void DivergePushesAwayAndClampsOnRequest(float value, float comparison, float weight, bool clamp, float expected) =>
        Assert.Equal(expected, SmartColor.Diverge(value, comparison, weight, clamp), 5);

    /// <summary>
    /// Channels are printed times 255 with one decimal, so alpha 0.5 reads 127.5. An alpha above 1
    /// counts as opaque.
    /// </summary>
    [Fact]
    public void TextFormShowsAlphaOnlyWhenBelowOne()
    {
        Assert.Equal("255.0, 255.0, 255.0", SmartColor.White.ToString());
        Assert.Equal("255.0, 0.0, 0.0, 127.5", new SmartColor(1f, 0f, 0f, 0.5f).ToString());
        Assert.True(new SmartColor(1f, 0f, 0f, 0.5f).HasAlpha);
        Assert.True(new SmartColor(1f, 0f, 0f, 1.5f).HasNotAlpha);
    }

    [Fact]
    public void InPlaceChangesToANamedColourReachEveryUserUntilTheEngineResets()
    {
        Color darkened = SmartColor.White.GetDarkened(0.5f);
        Near(0.5f, 0.5f, 0.5f, 1f, darkened);
        Near(1f, 1f, 1f, 1f, SmartColor.White.color);

        // This holds the same object as White, not a snapshot, so the Darken below shows through
        // it.
        SmartColor seen = SmartColor.White;
        SmartColor.White.Darken(0.5f);
        Near(0.5f, 0.5f, 0.5f, 1f, seen.color);

        EngineRuntime.Reset();
        Near(1f, 1f, 1f, 1f, SmartColor.White.color);
    }

    [Fact]
    public void InPlaceOperationsAnswerTheNewColour()
    {
        var c = new SmartColor(0.8f, 0.5f, 0.2f, 0.5f);
        // Arguments are evaluated left to right, so c.color is read after Saturate has changed it.
        // Swapping them would compare against the old colour.
        Assert.Equal(c.Saturate(1f), c.color);
        Near(1f, 0.5f, 0f, 1f, c.color);
        // The int overload divides by 255, giving 0.2, while the float overload further down
        // stores its argument unchanged.
        c.SetAlphaTo(51);
        Assert.Equal(0.2f, c.a, 5);
        c.MakeInvisible();
        Assert.Equal(0f, c.a);
        // Weight 1 blends alpha fully to opaque as well, which undoes MakeInvisible.
        c.Lighten(1f);
        Near(1f, 1f, 1f, 1f, c.color);
        c.Desaturate(0f);
        c.SetAlphaTo(0.3f);
        Assert.True(c.HasAlpha);
        c.MakeOpaque();
        Assert.False(c.HasAlpha);
    }

    /// <summary>
    /// GetCopy and GetBlended must not hand out or alter the shared named colours, or a later
    /// in-place change would spread to their users.
    /// </summary>
    [Fact]
    public void CopyFormsAreNewObjects()
    {
        SmartColor copy = SmartColor.Red.GetCopy();
        Assert.NotSame(SmartColor.Red, copy);
        Assert.Equal(SmartColor.Red.color, copy.color);
        SmartColor blended = SmartColor.GetBlended(SmartColor.Red, SmartColor.Blue, 0.5f);
        Near(0.5f, 0f, 0.5f, 1f, blended.color);
        Near(1f, 0f, 0f, 1f, SmartColor.Red.color);
    }
}
