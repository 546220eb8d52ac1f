/*
 * Draws the scenery beside the track as flat SVG shapes, shrinking and fading with distance. Near
 * first collects every spot with a lateral position, a depth and a motif, then sorts them and
 * hands each to NearPiece, which turns the motif name into shapes around a foot point. Layout
 * supplies the perspective and Fogged blends colours toward the horizon. The shapes and the random
 * sequence are shared with the rest of Compose, so an extra or missing draw here also moves the
 * ball and the weather drawn later.
 */
using System.Numerics;
using Color = Vantorelle.Engine.Color;

namespace Vantorelle.Tools.ArtBuilder;

internal static partial class WorldScene
{
    /// <summary>The roadside motif on both sides of the track, far ones first; every third spot shows a stage motif.</summary>
    private static void Near(Svg svg, string motif, IReadOnlyList<string> stageMotifs, Tones t, Rng rng, Layout s)
    {
        // Lateral 0 to 5 is the track itself, so negative values stand to its left and values
        // above 5 to its right.
        var spots = new List<(float Lat, float Depth, string Motif)>();
        // Depth starts at 1.5 and stays below 15, with uneven steps so the pieces don't line up
        // like fence posts.
        for (float d = 1.5f; d < Rows - 1; d += rng.Range(1.6f, 2.8f))
        {
            spots.Add((-rng.Range(0.9f, 2.4f), d, Pick(spots.Count)));
            // The right side gets its own depth offset of up to 0.6 either way, so pairs are not
            // mirrored. Pick reads the count before this spot is added, which makes it the spot's
            // own index.
            spots.Add((5f + rng.Range(0.9f, 2.4f), d + rng.Range(-0.6f, 0.6f), Pick(spots.Count)));
        }
        // Later shapes cover earlier ones, so the deepest spot must come first. The sort also
        // decides which piece takes which random height, because NearPiece draws from rng in this
        // order.
        spots.Sort((a, b) => b.Depth.CompareTo(a.Depth));
        foreach ((float lat, float depth, string piece) in spots)
        {
            // The width of one lane in pixels at this depth; 76 must match the factor in Layout.X.
            // At depth 1.5 the scale is 1 / 1.48, giving about 51.
            float k = s.Scale(depth) * 76f;
            Vector2 b = s.At(lat, depth);
            // Fog grows linearly with depth, 0.3 at depth 8, and is held to 0.6 so distant pieces
            // keep some of their own colour.
            float fog = Math.Clamp(depth / Rows, 0f, 1f) * 0.6f;
            NearPiece(svg, piece, t, rng, b, k, fog);
        }

        // Indices 2, 5, 8 take stage motifs 0, 1, 2, wrapping round when the list is shorter. The
        // count check comes first, so an empty list never reaches the modulo by zero.
        string Pick(int i) => stageMotifs.Count > 0 && i % 3 == 2 ? stageMotifs[(i / 3) % stageMotifs.Count] : motif;
    }

    private static Color Fogged(Tones t, Color c, float fog) => Tones.Mix(c, t.Horizon, fog);

    /// <summary>
    /// Screen y grows downward, so b is the foot of the piece and heights are subtracted from b.Y.
    /// Sizes are fractions of k or h, which keeps proportions the same at every depth.
    /// </summary>
    private static void NearPiece(Svg svg, string motif, Tones t, Rng rng, Vector2 b, float k, float fog)
    {
        Color scenery = Fogged(t, Tones.Mix(t.Secondary, t.Dark, 0.45f), fog);
        Color accent = Fogged(t, t.Primary, fog);
        Color shade = Tones.Shade(scenery, 0.3f);
        // Drawn before the switch, so even motifs that ignore h use up one random value.
        float h = k * rng.Range(1.6f, 2.8f);
        switch (motif)
        {
            case "trees":
            case "blossoms":
                svg.Rect(b.X - (k * 0.08f), b.Y - (h * 0.4f), k * 0.16f, h * 0.4f, Fogged(t, Tones.Shade(t.Dark, 0.2f), fog));
                if (motif == "blossoms")
                {
                    Color bloom = Fogged(t, Tones.Tint(t.Secondary, 0.35f), fog);
                    svg.Circle(b.X, b.Y - (h * 0.62f), k * 0.42f, bloom);
                    svg.Circle(b.X - (k * 0.25f), b.Y - (h * 0.5f), k * 0.28f, Tones.Shade(bloom, 0.1f));
                    svg.Circle(b.X + (k * 0.22f), b.Y - (h * 0.75f), k * 0.22f, Tones.Tint(bloom, 0.3f));
                }
                else
                {
                    svg.Polygon(scenery, new Vector2(b.X - (k * 0.42f), b.Y - (h * 0.3f)), new Vector2(b.X, b.Y - h), new Vector2(b.X + (k * 0.42f), b.Y - (h * 0.3f)));
                    // The right half of the same triangle, painted over it as the side away from
                    // the light.
                    svg.Polygon(shade, new Vector2(b.X, b.Y - (h * 0.3f)), new Vector2(b.X, b.Y - h), new Vector2(b.X + (k * 0.42f), b.Y - (h * 0.3f)));
                }
                break;
            case "palms":
            {
                Color trunk = Fogged(t, Tones.Shade(t.Secondary, 0.45f), fog);
                var top = new Vector2(b.X + (k * 0.25f), b.Y - h);
                svg.Line(b.X, b.Y, top.X, top.Y, trunk, k * 0.12f);
                for (int i = 0; i < 5; i++)
                {
                    // Fronds fan out at 18, 54, 90, 126 and 162 degrees.
                    float a = MathF.PI * (0.1f + (i * 0.2f));
                    // Adding 0.25 k cancels the sine at its peak, so no tip rises above the crown
                    // and the outer ones droop, about 0.17 k at 18 degrees. Odd fronds are a fifth
                    // shorter.
                    var tip = top + new Vector2(MathF.Cos(a) * k * 0.7f * (i % 2 == 0 ? 1f : 0.8f), -MathF.Sin(a) * k * 0.25f + (k * 0.25f));
                    svg.Polygon(i % 2 == 0 ? scenery : shade, top, tip, top + new Vector2((tip.X - top.X) * 0.5f, k * 0.12f));
                }
                break;
            }
            case "towers":
            case "lighthouse":
                for (int i = 0; i < 3; i++)
                {
                    // Three stacked blocks narrow from 0.5 k to 0.38 k to 0.26 k and together
                    // reach 0.9 h, where the lamp sits.
                    float w = k * (0.5f - (i * 0.12f)), seg = h * 0.3f;
                    // The extra pixel of height overlaps the block below and hides the seam.
                    svg.Rect(b.X - (w / 2f), b.Y - ((i + 1) * seg), w, seg + 1f, motif == "lighthouse" && i == 1 ? Fogged(t, Tones.Tint(t.Light, 0.4f), fog) : (i % 2 == 0 ? scenery : shade));
                }
                // Half the fog keeps the lamp brighter than the walls at the same distance.
                svg.Circle(b.X, b.Y - (h * 0.9f) - (k * 0.12f), k * 0.14f, Fogged(t, t.Energy, fog * 0.5f));
                if (motif == "lighthouse")
                {
                    var lamp = new Vector2(b.X, b.Y - (h * 0.9f) - (k * 0.12f));
                    svg.Polygon(Tones.Tint(t.Energy, 0.4f), 0.3f, lamp, lamp + new Vector2(k * 2.2f, -k * 0.35f), lamp + new Vector2(k * 2.2f, k * 0.25f));
                }
                break;
            case "city":
            case "forge":
            {
                float w = k * rng.Range(0.6f, 0.9f);
                svg.Rect(b.X - (w / 2f), b.Y - h, w, h, scenery);
                svg.Rect(b.X + (w * 0.15f), b.Y - h, w * 0.35f, h, shade);
                // Forge windows skip the fog and glow at full strength at any depth; city windows
                // fade with the building.
                Color lit = motif == "forge" ? Tones.Mix(t.Danger, t.Energy, 0.4f) : Fogged(t, t.Energy, fog);
                // One column of windows, stopping 0.2 k above the ground. With k = 50 and h = 100
                // the rows start 92.5 above the foot and step by 14, which makes six.
                for (float y = b.Y - h + (k * 0.15f); y < b.Y - (k * 0.2f); y += k * 0.28f)
                {
                    svg.Rect(b.X - (w * 0.35f), y, w * 0.18f, k * 0.12f, lit, 0.85f);
                }
                break;
            }
            case "pyramids":
                svg.Polygon(scenery, new Vector2(b.X - (k * 0.7f), b.Y), new Vector2(b.X, b.Y - (h * 0.6f)), new Vector2(b.X + (k * 0.7f), b.Y));
                svg.Polygon(shade, new Vector2(b.X, b.Y), new Vector2(b.X, b.Y - (h * 0.6f)), new Vector2(b.X + (k * 0.7f), b.Y));
                break;
            case "crystals":
            case "ice":
            {
                Color gem = Fogged(t, motif == "ice" ? Tones.Tint(t.Light, 0.5f) : Tones.Mix(t.Secondary, t.Energy, 0.4f), fog);
                for (int i = -1; i <= 1; i++)
                {
                    // The middle crystal has full height; its neighbours reach 0.6 of it and lean
                    // outward, since i also shifts their tips.
                    float hh = h * (i == 0 ? 1f : 0.6f), x = b.X + (i * k * 0.28f);
                    svg.Polygon(gem, new Vector2(x - (k * 0.14f), b.Y), new Vector2(x - (k * 0.1f), b.Y - (hh * 0.8f)), new Vector2(x + (i * k * 0.08f), b.Y - hh), new Vector2(x + (k * 0.14f), b.Y));
                    svg.Polygon(Tones.Shade(gem, 0.25f), new Vector2(x, b.Y), new Vector2(x + (i * k * 0.08f), b.Y - hh), new Vector2(x + (k * 0.14f), b.Y));
                }
                break;
            }
            case "coral":
            {
                Color coral = Fogged(t, Tones.Mix(t.Danger, t.Secondary, 0.5f), fog);
                svg.Line(b.X, b.Y, b.X, b.Y - h * 0.7f, coral, k * 0.14f);
                // Both branches start on the stem, which ends at 0.7 h; the right one climbs past
                // it to 0.85 h.
                svg.Line(b.X, b.Y - (h * 0.3f), b.X - (k * 0.35f), b.Y - (h * 0.65f), coral, k * 0.11f);
                svg.Line(b.X, b.Y - (h * 0.45f), b.X + (k * 0.32f), b.Y - (h * 0.85f), coral, k * 0.11f);
                svg.Circle(b.X, b.Y - (h * 0.7f), k * 0.1f, Tones.Tint(coral, 0.3f));
                break;
            }
            case "cactus":
            {
                Color cactus = Fogged(t, Tones.Mix(t.Secondary, t.Dark, 0.4f), fog);
                svg.Rect(b.X - (k * 0.1f), b.Y - h * 0.8f, k * 0.2f, h * 0.8f, cactus, 1f, k * 0.1f);
                svg.Rect(b.X - (k * 0.36f), b.Y - (h * 0.62f), k * 0.14f, h * 0.3f, cactus, 1f, k * 0.07f);
                // The crossbar reaches from the arm's outer edge into the trunk, joining the two
                // rounded shapes.
                svg.Rect(b.X - (k * 0.36f), b.Y - (h * 0.36f), k * 0.3f, k * 0.12f, cactus);
                svg.Rect(b.X + (k * 0.22f), b.Y - (h * 0.7f), k * 0.14f, h * 0.28f, cactus, 1f, k * 0.07f);
                svg.Rect(b.X + (k * 0.06f), b.Y - (h * 0.46f), k * 0.3f, k * 0.12f, cactus);
                break;
            }
            case "lanterns":
            {
                Color post = Fogged(t, Tones.Shade(t.Dark, 0.1f), fog);
                svg.Rect(b.X - (k * 0.05f), b.Y - h, k * 0.1f, h, post);
                svg.Rect(b.X - (k * 0.05f), b.Y - h, k * 0.5f, k * 0.07f, post);
                // Left unfogged so the light carries from far away. The halo and the lantern share
                // the centre line b.X + 0.42 k, just inside the end of the arm.
                Color glow = Tones.Mix(t.Danger, t.Energy, 0.5f);
                svg.Circle(b.X + (k * 0.42f), b.Y - h + (k * 0.3f), k * 0.35f, glow, 0.25f);
                svg.Rect(b.X + (k * 0.3f), b.Y - h + (k * 0.12f), k * 0.24f, k * 0.34f, glow, 1f, k * 0.1f);
                break;
            }
            case "pumpkins":
            {
                Color pumpkin = Fogged(t, t.Pickup, fog);
                // Pumpkins are sized from k alone, so all at one depth are equally large.
                float r = k * 0.42f;
                var c = new Vector2(b.X, b.Y - r);
                svg.Rect(c.X - (k * 0.05f), c.Y - r - (k * 0.18f), k * 0.1f, k * 0.22f, Fogged(t, Tones.Shade(t.Secondary, 0.3f), fog));
                // The darker side lobes go down first, so the lighter middle circle covers their
                // inner parts and leaves ribs at the sides.
                svg.Circle(c.X - (r * 0.45f), c.Y, r * 0.75f, Tones.Shade(pumpkin, 0.15f));
                svg.Circle(c.X + (r * 0.45f), c.Y, r * 0.75f, Tones.Shade(pumpkin, 0.15f));
                svg.Circle(c.X, c.Y, r * 0.8f, pumpkin);
                Color face = Tones.Tint(t.Energy, 0.5f);
                svg.Polygon(face, c + new Vector2(-r * 0.45f, -r * 0.1f), c + new Vector2(-r * 0.25f, -r * 0.4f), c + new Vector2(-r * 0.08f, -r * 0.1f));
                svg.Polygon(face, c + new Vector2(r * 0.45f, -r * 0.1f), c + new Vector2(r * 0.25f, -r * 0.4f), c + new Vector2(r * 0.08f, -r * 0.1f));
                svg.Polygon(face, c + new Vector2(-r * 0.45f, r * 0.2f), c + new Vector2(r * 0.45f, r * 0.2f), c + new Vector2(0f, r * 0.45f));
                break;
            }
            case "temple":
                Temple(svg, scenery, shade, b.X, b.Y, k / 100f);
                break;
            case "arcade":
            {
                float cell = k * 0.3f;
                for (int i = 0; i < 4; i++)
                {
                    // Integer division picks the row and the remainder the column, while i adds
                    // half a cell each time. The tops therefore stand 1, 1.5, 3 and 3.5 cells
                    // above the foot; the missing pixel leaves a gap between neighbours.
                    svg.Rect(b.X - cell + ((i % 2) * cell), b.Y - ((i / 2 + 1) * cell) - (i * cell * 0.5f), cell - 1f, cell - 1f, i % 2 == 0 ? accent : scenery);
                }
                break;
            }
            default:
                // An unknown motif name still gives a plain block instead of an empty spot.
                svg.Rect(b.X - (k * 0.3f), b.Y - h * 0.6f, k * 0.6f, h * 0.6f, scenery);
                break;
        }
    }
}
