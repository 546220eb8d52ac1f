/*
 * Pins the contents of the palette table, so that a changed colour or number shows up as a failing
 * test. One test checks counts and index lists over all 95 palettes, one compares three palettes
 * value by value, and one checks that the ball stays visible against the fog. Colours are turned
 * back into byte triples by Rgb, and Values lays a palette out as a flat list, which serves both
 * the value comparison and the search for duplicates. A deliberate palette change has to be
 * carried into these figures.
 */
using Vantorelle.Engine;
using Vantorelle.Engine.Runtime;
using Vantorelle.Game.Look;
using Vantorelle.Game.Scene;

namespace Vantorelle.Game.Tests.Look;

public sealed class PaletteTableTests : IDisposable
{
    private static readonly ColorSet[] Sets = MaterialManager.colorSets;

    public PaletteTableTests() => EngineRuntime.Reset();

    public void Dispose() => EngineRuntime.Reset();

    /// <summary>
    /// Both ends are included: Range(28, 33) gives six indexes.
    /// </summary>
    private static int[] Range(int first, int last) => Enumerable.Range(first, last - first + 1).ToArray();

    /// <summary>
    /// Rounds before the cast, because a float such as 249 / 255 × 255 may land just under 249 and
    /// would be cut to 248.
    /// </summary>
    private static (int, int, int) Rgb(SmartColor c) =>
        ((int)MathF.Round(c.color.R * 255f), (int)MathF.Round(c.color.G * 255f), (int)MathF.Round(c.color.B * 255f));

    /// <summary>The 31 constructor values of a palette, colours as byte triples.</summary>
    private static object[] Values(ColorSet p) => new object[]
    {
        Rgb(p.Primary), Rgb(p.Secondary), Rgb(p.GuiLight), Rgb(p.GuiLightAlt), Rgb(p.GuiMid), Rgb(p.GuiMidAlt), Rgb(p.GuiDark),
        Rgb(p.GuiButtonText), Rgb(p.GuiReveal), Rgb(p.GuiOverlay), p.GuiOverlayAlpha, Rgb(p.EnergyHigh), Rgb(p.Energy), Rgb(p.EnergyLow),
        Rgb(p.PickupDiff), Rgb(p.PickupRefl),
        Particle(p, 0), Particle(p, 1), Particle(p, 2), Particle(p, 3), Particle(p, 4),
        Rgb(p.BallDiff), Rgb(p.BallSpec), Rgb(p.BallSpecAmbi), Rgb(p.BackgroundFog), Rgb(p.ForegroundFog), Rgb(p.EnemySpec),
        p.EnemySpecAmnt, p.EnemyGloss, p.FogStart, p.FogEnd,
    };

    /// <summary>
    /// Wraps the plain particle colour so that the same rounding applies; the alpha is left out.
    /// </summary>
    private static (int, int, int) Particle(ColorSet p, int i) => Rgb(new SmartColor(p.PickupParticles[i]));

    [Fact]
    public void TheTableHoldsEveryStatedShareExactly()
    {
        Assert.Equal(95, Sets.Length);

        // The 63 palettes that share one colour scheme. The comparison below is on the exact index
        // list, so a palette that joins or leaves the scheme fails the test.
        int[] scheme = new[] { 17 }.Concat(Range(28, 33)).Concat(Range(35, 52)).Concat(Range(54, 75)).Concat(Range(77, 84)).Concat(Range(87, 94)).ToArray();
        bool HasScheme(ColorSet p) =>
            Rgb(p.Primary) == (105, 181, 255) && Rgb(p.Secondary) == (255, 124, 230) && Rgb(p.GuiLight) == (50, 50, 50)
            && Rgb(p.GuiMid) == (255, 255, 255) && Rgb(p.GuiButtonText) == (117, 163, 215) && Rgb(p.EnergyHigh) == (255, 255, 255)
            && Rgb(p.Energy) == (255, 156, 255) && Rgb(p.EnergyLow) == (85, 50, 198) && Rgb(p.EnemySpec) == (200, 245, 255);
        Assert.Equal(scheme, Enumerable.Range(0, 95).Where(i => HasScheme(Sets[i])));

        Dictionary<float, int> alphas = Sets.GroupBy(p => p.GuiOverlayAlpha).ToDictionary(g => g.Key, g => g.Count());
        // These two alphas cover 78 palettes; the other 17 may use only the remaining values of
        // the set below.
        Assert.Equal(56, alphas[0.25f]);
        Assert.Equal(22, alphas[0.35f]);
        Assert.Subset(new HashSet<float> { 0.25f, 0.35f, 0.3f, 0.4f, 0.45f, 0.5f, 0.54f, 0.65f }, alphas.Keys.ToHashSet());

        // The three counts add up to 95, so no other specular amount can occur.
        Assert.Equal(84, Sets.Count(p => p.EnemySpecAmnt == 1f));
        Assert.Equal(8, Sets.Count(p => p.EnemySpecAmnt == 1.5f));
        Assert.Equal(3, Sets.Count(p => p.EnemySpecAmnt == 0.3f));
        // Leaves 18 palettes, whose gloss must be one of the other listed values.
        Assert.Equal(77, Sets.Count(p => p.EnemyGloss == 2f));
        Assert.Subset(new HashSet<float> { 2f, 0.1f, 0.25f, 0.5f, 1f, 1.5f }, Sets.Select(p => p.EnemyGloss).ToHashSet());

        var fogs = Sets.GroupBy(p => (p.FogStart, p.FogEnd)).ToDictionary(g => g.Key, g => g.Count());
        // Fog start and end pairs with their counts. They add up to 95, so the list is complete.
        var expectedFogs = new Dictionary<(int, int), int>
        {
            [(5, 45)] = 48, [(5, 40)] = 21, [(10, 25)] = 17, [(5, 25)] = 3, [(10, 30)] = 2, [(15, 25)] = 2, [(20, 25)] = 2,
        };
        // Both sides are sorted because the order in which a dictionary is walked is not something
        // to rely on.
        Assert.Equal(expectedFogs.OrderBy(kv => kv.Key), fogs.OrderBy(kv => kv.Key));

        // These 21 palettes have the pale blue reveal colour; the line after next requires white
        // for all the others.
        int[] reveal = Range(0, 6).Concat(Range(9, 16)).Concat(new[] { 20, 21, 53, 76, 85, 86 }).ToArray();
        Assert.Equal(reveal, Enumerable.Range(0, 95).Where(i => Rgb(Sets[i].GuiReveal) == (202, 253, 255)));
        Assert.All(Enumerable.Range(0, 95).Except(reveal), i => Assert.Equal((255, 255, 255), Rgb(Sets[i].GuiReveal)));

        (int, int, int)[] setOne = { (255, 255, 255), (255, 128, 0), (255, 0, 128), (255, 64, 64), (255, 0, 0) };
        (int, int, int)[] setTwo = { (255, 255, 255), (255, 128, 128), (255, 0, 0), (255, 64, 64), (255, 0, 0) };
        (int, int, int)[] ParticlesOf(ColorSet p) => Enumerable.Range(0, 5).Select(i => Particle(p, i)).ToArray();
        // 81 palettes use the first particle set and ten the second, which leaves four with
        // colours of their own, palette index 1 among them.
        Assert.Equal(81, Sets.Count(p => ParticlesOf(p).SequenceEqual(setOne)));
        Assert.Equal(new[] { 7, 8, 18, 19, 22, 23, 24, 25, 26, 27 }, Enumerable.Range(0, 95).Where(i => ParticlesOf(Sets[i]).SequenceEqual(setTwo)));

        Assert.Equal(new[] { 4, 6, 20, 21 }, Enumerable.Range(0, 95).Where(i => Rgb(Sets[i].EnergyHigh) != (255, 255, 255)));

        var identical = new List<(int, int)>();
        for (int a = 0; a < 95; a++)
        {
            // Starting at a + 1 meets each pair once, smaller index first, in the order the
            // expected list is written.
            for (int b = a + 1; b < 95; b++)
            {
                // The values are boxed, but tuples and numbers compare by content, so this finds
                // palettes that are equal in all 31 values.
                if (Values(Sets[a]).SequenceEqual(Values(Sets[b])))
                {
                    identical.Add((a, b));
                }
            }
        }
        Assert.Equal(new[] { (4, 20), (5, 10), (12, 13), (18, 19), (77, 79), (78, 80) }, identical);
        // Equal palettes are still separate objects, so a check by reference can tell index 4 from
        // index 20.
        Assert.NotSame(Sets[4], Sets[20]);
    }

    /// <summary>
    /// Full values for palette indexes 0, 1 and 75. Each row follows the order of Values exactly,
    /// from Primary down to FogEnd, so a value added there must be added here at the same place.
    /// </summary>
    public static TheoryData<int, object[]> GivenPalettes => new()
    {
        {
            0, new object[]
            {
                (249, 183, 79), (250, 129, 48), (248, 183, 79), (248, 183, 79), (117, 207, 220), (117, 207, 220), (0, 124, 128), (206, 173, 79),
                (202, 253, 255), (0, 0, 0), 0.25f, (255, 255, 255), (90, 255, 255), (55, 200, 255), (255, 47, 4), (255, 47, 4),
                (255, 255, 255), (255, 128, 0), (255, 0, 128), (255, 64, 64), (255, 0, 0), (139, 30, 0), (255, 255, 255), (107, 65, 65),
                (18, 217, 224), (231, 124, 114), (255, 255, 255), 0.3f, 0.1f, 5, 25,
            }
        },
        {
            1, new object[]
            {
                (238, 238, 255), (234, 134, 191), (241, 211, 242), (241, 211, 242), (235, 134, 192), (235, 134, 192), (130, 55, 126), (65, 0, 120),
                (202, 253, 255), (65, 0, 120), 0.65f, (255, 255, 255), (100, 255, 255), (204, 68, 255), (125, 76, 171), (175, 131, 255),
                (255, 255, 255), (255, 192, 255), (138, 84, 169), (210, 145, 255), (188, 132, 235), (4, 16, 255), (236, 236, 236), (148, 87, 87),
                (65, 0, 120), (215, 114, 239), (255, 255, 255), 1f, 0.1f, 5, 25,
            }
        },
        {
            75, new object[]
            {
                (105, 181, 255), (255, 124, 230), (50, 50, 50), (255, 253, 125), (255, 255, 255), (86, 255, 241), (27, 60, 101), (117, 163, 215),
                (255, 255, 255), (0, 0, 0), 0.35f, (255, 255, 255), (255, 156, 255), (85, 50, 198), (123, 18, 190), (255, 230, 100),
                (255, 255, 255), (255, 128, 0), (255, 0, 128), (255, 64, 64), (255, 0, 0), (240, 160, 30), (255, 250, 165), (43, 10, 53),
                (60, 130, 200), (53, 110, 168), (200, 245, 255), 1f, 2f, 5, 40,
            }
        },
    };

    [Theory]
    [MemberData(nameof(GivenPalettes))]
    public void TheFirstWorldsPalettesHoldTheirGivenValues(int index, object[] expected) => Assert.Equal(expected, Values(Sets[index]));

    [Fact]
    public void EveryBallStandsApartFromBothFogsAndEveryFogStartsBeforeItEnds()
    {
        // Straight-line distance between two colours in byte units, alpha ignored; black to white
        // is about 442.
        static float Distance(Color a, Color b) =>
            MathF.Sqrt(((a.R - b.R) * (a.R - b.R)) + ((a.G - b.G) * (a.G - b.G)) + ((a.B - b.B) * (a.B - b.B))) * 255f;
        Assert.All(Enumerable.Range(0, 95), i =>
        {
            ColorSet p = Sets[i];
            Assert.True(p.FogStart < p.FogEnd, "palette index " + i);
            // For palette index 0 the ball (139, 30, 0) and the background fog (18, 217, 224)
            // differ by 121, 187 and 224, a distance of about 316. Its foreground fog is nearer,
            // at about 174, still above the limit of 120.
            Assert.True(Distance(p.BallDiff.color, p.BackgroundFog.color) >= 120f, "ball against the background fog, palette index " + i);
            Assert.True(Distance(p.BallDiff.color, p.ForegroundFog.color) >= 120f, "ball against the foreground fog, palette index " + i);
        });
    }
}
