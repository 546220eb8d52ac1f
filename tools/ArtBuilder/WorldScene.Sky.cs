/*
 * Paints what hangs in the sky and what falls in front of the scene, both chosen by the same sky
 * name. Compose calls SkyFill right after the banded sky, so the skyline, ground and track later
 * cover whatever reaches below the horizon. Weather runs last, over the finished picture, and adds
 * the drops or flakes for which SkyFill has only drawn clouds. Stars, Moon, Clouds and Burst are
 * the shared pieces; all but Burst take positions from the common random sequence, so a changed
 * count shifts everything drawn afterwards.
 */
using System.Numerics;
using Color = Vantorelle.Engine.Color;

namespace Vantorelle.Tools.ArtBuilder;

internal static partial class WorldScene
{
    /// <summary>What fills the sky: a sun or moon, stars, weather or particles of the world's theme.</summary>
    private static void SkyFill(Svg svg, string sky, Tones t, Rng rng, float horizon)
    {
        Color light = Tones.Tint(t.Energy, 0.55f);
        // A name without a case draws nothing and leaves the plain banded sky.
        switch (sky)
        {
            case "sun":
            {
                // The centre lies 25 to 95 above the horizon and the radius is 44 to 66, so a low
                // sun dips under it. With an offset of 25 and a radius of 60, the lowest 35 pixels
                // are hidden by the ground.
                float x = rng.Range(90f, 420f), y = horizon - rng.Range(25f, 95f), r = rng.Range(44f, 66f);
                Color sun = Tones.Mix(t.Pickup, new Color(1f, 0.95f, 0.7f), 0.45f);
                svg.Circle(x, y, r * 1.6f, sun, 0.15f);
                svg.Circle(x, y, r * 1.25f, sun, 0.2f);
                svg.Circle(x, y, r, sun);
                // Stripes cut across the lower half, the sunset look.
                for (int i = 0; i < 4; i++)
                {
                    // The colour equals the lowest band of Sky, so the stripes read as gaps in the
                    // disc. For r = 50 they start 7.5, 18.5, 29.5 and 40.5 below the centre and
                    // thicken from 3 to 7.5.
                    svg.Rect(x - r - 2f, y + (r * 0.15f) + (i * r * 0.22f), (r * 2f) + 4f, r * 0.06f + (i * 1.5f), Tones.Mix(t.Horizon, t.Energy, 0.15f));
                }
                Clouds(svg, Tones.Tint(t.Horizon, 0.5f), rng, horizon, 3);
                break;
            }
            case "moon":
                Stars(svg, light, rng, horizon, 40);
                Moon(svg, t, rng, horizon);
                break;
            case "stars":
            case "fireworks":
                Stars(svg, light, rng, horizon, 70);
                if (sky == "fireworks")
                {
                    for (int i = 0; i < 4; i++)
                    {
                        // Compose keeps the horizon at 205 or more, so the upper bound here is at
                        // least 145 and the range stays valid.
                        Burst(svg, i % 2 == 0 ? t.Pickup : t.Energy, new Vector2(rng.Range(60f, 450f), rng.Range(40f, horizon - 60f)), rng.Range(26f, 44f));
                    }
                }
                else
                {
                    Burst(svg, light, new Vector2(rng.Range(80f, 430f), rng.Range(40f, 100f)), 18f);
                }
                break;
            case "aurora":
                Stars(svg, light, rng, horizon, 40);
                for (int band = 0; band < 3; band++)
                {
                    var pts = new List<Vector2>();
                    float y0 = 50f + (band * 35f);
                    // The upper edge runs left to right and starts and ends outside the picture,
                    // at -20 and 524, so no end of the ribbon shows.
                    for (float x = -20f; x <= Size + 20f; x += 32f)
                    {
                        pts.Add(new Vector2(x, y0 + (MathF.Sin((x / 80f) + band) * 20f)));
                    }
                    // The lower edge runs back from right to left, so the joined points enclose a
                    // band; in the same direction the outline would cross itself. The phase shift
                    // of 0.6 makes the thickness vary around 40.
                    for (float x = Size + 20f; x >= -20f; x -= 32f)
                    {
                        pts.Add(new Vector2(x, y0 + 40f + (MathF.Sin((x / 80f) + band + 0.6f) * 20f)));
                    }
                    svg.Polygon(band % 2 == 0 ? t.Energy : Tones.Mix(t.Energy, t.Secondary, 0.5f), 0.35f, pts.ToArray());
                }
                break;
            case "rain":
                Clouds(svg, Tones.Shade(t.Horizon, 0.15f), rng, horizon, 5);
                break;
            case "snow":
                Clouds(svg, Tones.Tint(t.Horizon, 0.4f), rng, horizon, 3);
                break;
            case "lightning":
            {
                Clouds(svg, Tones.Shade(t.Horizon, 0.25f), rng, horizon, 6);
                float x = rng.Range(120f, 400f);
                // Painted after the clouds so that the bolt stands in front of them. Its tip ends
                // 30 above the horizon, whatever height that has.
                svg.Polygon(Tones.Tint(t.Energy, 0.6f), new Vector2(x, 40f), new Vector2(x - 26f, 110f), new Vector2(x - 6f, 108f), new Vector2(x - 30f, horizon - 30f), new Vector2(x + 16f, 96f), new Vector2(x - 4f, 98f), new Vector2(x + 18f, 40f));
                break;
            }
            case "fireflies":
            case "embers":
            case "bubbles":
            case "glints":
            {
                // Fireflies and glints share the last colour.
                Color c = sky switch
                {
                    "embers" => Tones.Mix(t.Danger, t.Energy, 0.5f),
                    "bubbles" => Tones.Tint(t.Horizon, 0.6f),
                    _ => Tones.Tint(t.Energy, 0.4f),
                };
                if (sky != "embers")
                {
                    Stars(svg, light, rng, horizon, 20);
                }
                for (int i = 0; i < 40; i++)
                {
                    // Particles are spread over nearly the whole picture, but those below the
                    // horizon end up under the ground.
                    float x = rng.Range(0f, Size), y = rng.Range(10f, Size - 40f), r = rng.Range(2f, 6f);
                    if (sky == "bubbles")
                    {
                        svg.Ring(x, y, r * 1.6f, 1.6f, c, 0.7f);
                    }
                    else if (sky == "glints")
                    {
                        Burst(svg, c, new Vector2(x, y), r * 1.8f);
                    }
                    else
                    {
                        // A faint wide disc under a small solid one gives the glow.
                        svg.Circle(x, y, r * 2.2f, c, 0.2f);
                        svg.Circle(x, y, r * 0.8f, c);
                    }
                }
                break;
            }
            case "nebula":
                for (int i = 0; i < 6; i++)
                {
                    // Each cloud of light registers its own gradient, and the returned reference
                    // must exist before CircleRef can fill with it.
                    string glow = svg.RadialGradient(i % 2 == 0 ? t.Energy : t.Secondary, t.SkyTop, 0f);
                    svg.CircleRef(rng.Range(40f, 470f), rng.Range(30f, horizon - 20f), rng.Range(60f, 120f), glow);
                }
                // Stars come after the glows so they are not veiled by them.
                Stars(svg, light, rng, horizon, 80);
                break;
            case "petals":
            case "leaves":
            {
                Clouds(svg, Tones.Tint(t.Horizon, 0.5f), rng, horizon, 3);
                Color c = sky == "petals" ? Tones.Tint(t.Secondary, 0.45f) : Tones.Mix(t.Danger, t.Pickup, 0.5f);
                for (int i = 0; i < 45; i++)
                {
                    var p = new Vector2(rng.Range(0f, Size), rng.Range(0f, Size - 30f));
                    // Half a turn covers every orientation, because the rhombus looks the same
                    // when rotated by 180 degrees.
                    float r = rng.Range(3f, 7f), a = rng.Range(0f, MathF.PI);
                    var d = new Vector2(MathF.Cos(a), MathF.Sin(a)) * r;
                    // The perpendicular of d at half its length, so the shape is twice as long as
                    // wide: r = 6 gives 12 by 6.
                    var n = new Vector2(-d.Y, d.X) * 0.5f;
                    svg.Polygon(c, 0.9f, p - d, p + n, p + d, p - n);
                }
                break;
            }
        }
    }

    /// <summary>Rain and snow fall over the whole picture, in front of everything.</summary>
    private static void Weather(Svg svg, string sky, Tones t, Rng rng)
    {
        if (sky == "rain")
        {
            for (int i = 0; i < 110; i++)
            {
                // Each streak runs 6 left and 20 down, so starting beyond the right edge and above
                // the top keeps those borders from looking empty.
                float x = rng.Range(0f, Size + 20f), y = rng.Range(-10f, Size);
                svg.Line(x, y, x - 6f, y + 20f, Tones.Tint(t.Horizon, 0.6f), 2f, 0.65f);
            }
        }
        else if (sky == "snow")
        {
            for (int i = 0; i < 120; i++)
            {
                svg.Circle(rng.Range(0f, Size), rng.Range(0f, Size), rng.Range(1.5f, 4.5f), new Color(1f, 1f, 1f), rng.Range(0.55f, 0.95f));
            }
        }
    }

    private static void Stars(Svg svg, Color c, Rng rng, float horizon, int count)
    {
        for (int i = 0; i < count; i++)
        {
            // Stars keep 10 above the horizon. Each one takes four random values, so 40 stars use
            // 160.
            svg.Circle(rng.Range(0f, Size), rng.Range(0f, horizon - 10f), rng.Range(0.8f, 2.2f), c, rng.Range(0.5f, 1f));
        }
    }

    private static void Moon(Svg svg, Tones t, Rng rng, float horizon)
    {
        // The centre stays at least 80 above the horizon, and the widest halo is 44 * 1.7, about
        // 75, so the moon never touches the skyline's base.
        float x = rng.Range(90f, 420f), y = rng.Range(60f, horizon - 80f), r = rng.Range(30f, 44f);
        Color moon = Tones.Tint(t.Horizon, 0.75f);
        svg.Circle(x, y, r * 1.7f, moon, 0.12f);
        svg.Circle(x, y, r, moon);
        svg.Circle(x + (r * 0.3f), y - (r * 0.25f), r * 0.2f, Tones.Shade(moon, 0.08f));
        svg.Circle(x - (r * 0.35f), y + (r * 0.3f), r * 0.14f, Tones.Shade(moon, 0.08f));
    }

    private static void Clouds(Svg svg, Color c, Rng rng, float horizon, int count)
    {
        for (int i = 0; i < count; i++)
        {
            // x is the left edge, so clouds may be cut off at either side of the picture.
            float x = rng.Range(-20f, Size), y = rng.Range(30f, horizon - 40f), w = rng.Range(60f, 120f);
            // The corner radius is half the height, which rounds the ends fully: w = 100 gives a
            // bar 22 high with radius 11. The two circles make the puffs on its upper side.
            svg.Rect(x, y, w, w * 0.22f, c, 0.8f, w * 0.11f);
            svg.Circle(x + (w * 0.38f), y, w * 0.2f, c, 0.8f);
            svg.Circle(x + (w * 0.62f), y + (w * 0.02f), w * 0.14f, c, 0.8f);
        }
    }

    /// <summary>
    /// The outline alternates long points at r with a waist at 0.18 r on the diagonals; r = 10
    /// gives tips 10 away and inner corners at 1.8 by 1.8. A larger factor makes the sparkle
    /// fatter.
    /// </summary>
    private static void Burst(Svg svg, Color c, Vector2 at, float r)
    {
        // A four-pointed sparkle.
        svg.Polygon(c, at + new Vector2(0f, -r), at + new Vector2(r * 0.18f, -r * 0.18f), at + new Vector2(r, 0f), at + new Vector2(r * 0.18f, r * 0.18f),
            at + new Vector2(0f, r), at + new Vector2(-r * 0.18f, r * 0.18f), at + new Vector2(-r, 0f), at + new Vector2(-r * 0.18f, -r * 0.18f));
    }
}
