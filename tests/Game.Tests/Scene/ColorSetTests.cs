/*
 * Checks how a palette built from byte triples turns into colours, and which further colours it
 * derives: the score colour, the energy steps and the particle arrays. FirstWorldPalette supplies
 * a full set of arguments, so a test replaces only the triples it is about. Named colours such as
 * SmartColor.White can be changed in place, so the runtime is reset before and after each test.
 */
using Vantorelle.Engine;
using Vantorelle.Engine.Runtime;
using Vantorelle.Game.Scene;
using static Vantorelle.Game.Tests.Scene.ColorAssert;

namespace Vantorelle.Game.Tests.Scene;

public sealed class ColorSetTests : IDisposable
{
    /// <summary>
    /// One byte step as a fraction, so 249 * B is the channel value expected for 249.
    /// </summary>
    private const float B = 1f / 255f;

    public ColorSetTests() => EngineRuntime.Reset();

    public void Dispose() => EngineRuntime.Reset();

    /// <summary>The first world's opening palette, with a few triples replaceable.</summary>
    private static ColorSet FirstWorldPalette(
        (int R, int G, int B)? foregroundFog = null, (int R, int G, int B)? energy = null, (int R, int G, int B)? energyHigh = null,
        float enemySpecular = 0.3f)
    {
        var fg = foregroundFog ?? (231, 124, 114);
        var en = energy ?? (90, 255, 255);
        var hi = energyHigh ?? (255, 255, 255);
        // All arguments go by position, three numbers to a colour, so a number added or left out
        // shifts every colour after it.
        return new ColorSet(
            249, 183, 79, 250, 129, 48, 248, 183, 79, 248, 183, 79, 117, 207, 220, 117, 207, 220, 0, 124, 128, 206, 173, 79, 202, 253, 255, 0, 0, 0,
            0.25f,
            hi.R, hi.G, hi.B, en.R, en.G, en.B, 55, 200, 255,
            255, 47, 4, 255, 47, 4,
            255, 255, 255, 255, 128, 0, 255, 0, 128, 255, 64, 64, 255, 0, 0,
            139, 30, 0, 255, 255, 255, 107, 65, 65,
            18, 217, 224, fg.R, fg.G, fg.B,
            255, 255, 255,
            enemySpecular, 0.1f, 5, 25);
    }

    [Fact]
    public void TriplesBecomeOpaqueColoursAndTheNumbersAreKept()
    {
        ColorSet p = FirstWorldPalette();
        Near(249 * B, 183 * B, 79 * B, 1f, p.Primary.color);
        Near(0f, 124 * B, 128 * B, 1f, p.GuiDark.color);
        Near(55 * B, 200 * B, 255 * B, 1f, p.EnergyLow.color);
        Near(139 * B, 30 * B, 0f, 1f, p.BallDiff.color);
        Near(18 * B, 217 * B, 224 * B, 1f, p.BackgroundFog.color);
        Near(1f, 1f, 1f, 1f, p.EnemySpec.color);
        Assert.Equal((0.25f, 0.3f, 0.1f, 5, 25), (p.GuiOverlayAlpha, p.EnemySpecAmnt, p.EnemyGloss, p.FogStart, p.FogEnd));
        // The specular amount is stored as given: 1.5 is not cut down to 1.
        Assert.Equal(1.5f, FirstWorldPalette(enemySpecular: 1.5f).EnemySpecAmnt);
    }

    [Fact]
    public void CameraIsTheBackgroundFogAndPickupSpecIsACopyOfBallSpec()
    {
        ColorSet p = FirstWorldPalette();
        // Camera and background fog are one object, so changing either changes both. The pickup
        // specular only starts with the ball's value and can then change alone.
        Assert.Same(p.BackgroundFog, p.Camera);
        Assert.NotSame(p.BallSpec, p.PickupSpec);
        Assert.Equal(p.BallSpec.color, p.PickupSpec.color);
    }

    [Theory]
    [InlineData(0, 0, 0, 0.65f, 0.65f, 0.65f)]
    [InlineData(255, 255, 255, 1f, 1f, 1f)]
    // 65 % of the way to white: a channel c becomes 0.65 + 0.35 c
    [InlineData(51, 102, 204, 0.72f, 0.79f, 0.93f)]
    [InlineData(231, 124, 114, 0.96706f, 0.82020f, 0.80647f)]
    public void ScoreIsTheForegroundFogBlendedTowardWhite(int r, int g, int b, float er, float eg, float eb) =>
        Near(er, eg, eb, 1f, FirstWorldPalette(foregroundFog: (r, g, b)).Score.color);

    [Fact]
    public void ScoreBlendsTowardWhiteEvenWhenTheNamedWhiteWasDarkened()
    {
        // This changes the shared white itself. Black fog must still give 0.65, so the blend can't
        // be reading that object.
        SmartColor.White.Darken(0.5f);
        Near(0.65f, 0.65f, 0.65f, 1f, FirstWorldPalette(foregroundFog: (0, 0, 0)).Score.color);
    }

    [Fact]
    public void EnergyStepsAreOneArrayWithTheParticleAlphas()
    {
        ColorSet p = FirstWorldPalette(energy: (0, 0, 0), energyHigh: (255, 255, 255));
        // The middle steps are halfway blends: high (1) and energy (0) give 0.5, and energy (0)
        // with low gives half of each low channel.
        Near(0.5f, 0.5f, 0.5f, 1f, p.EnergyMidHigh.color);
        Near(55 * B / 2f, 200 * B / 2f, 255 * B / 2f, 1f, p.EnergyMidLow.color);
        // Both properties return one array, so a write through one shows in the other. It runs
        // from high to low energy and is fully transparent at both ends.
        Assert.Same(p.EnergyColors, p.EnergyParticles);
        Assert.Equal(new[] { 0f, 1f, 0.6666f, 0.3333f, 0f }, p.EnergyColors.Select(c => c.A));
        Near(1f, 1f, 1f, 0f, p.EnergyColors[0]);
        Near(0.5f, 0.5f, 0.5f, 1f, p.EnergyColors[1]);
        Near(0f, 0f, 0f, 0.6666f, p.EnergyColors[2]);
        Near(55 * B, 200 * B, 255 * B, 0f, p.EnergyColors[4]);

        // The array holds colour values taken at construction, so lightening Energy to white
        // afterwards leaves entry 2 black.
        p.Energy.Lighten(1f);
        Near(0f, 0f, 0f, 0.6666f, p.EnergyColors[2]);
    }

    [Fact]
    public void PickupParticlesKeepTheirTriplesWithFixedAlphas()
    {
        Color[] particles = FirstWorldPalette().PickupParticles;
        // The triples carry no alpha; it is set by place in the array, with 0 at both ends and 128
        // / 255 for the three between.
        Assert.Equal(new[] { 0f, 128 * B, 128 * B, 128 * B, 0f }, particles.Select(c => c.A));
        Near(1f, 1f, 1f, 0f, particles[0]);
        Near(1f, 128 * B, 0f, 128 * B, particles[1]);
        Near(1f, 0f, 0f, 0f, particles[4]);
    }
}
