/*
 * Paints the skyline along the horizon of a world picture. Far chooses a drawing by motif name and
 * goes through it twice, a back layer and then a front one, while the helpers each build one kind
 * of silhouette from polygons, rectangles and circles. Heights are subtracted from the horizon
 * because y grows downward, and later shapes cover earlier ones, so call order is depth order. The
 * helpers that vary their shapes draw from one shared Rng, so adding, removing or reordering a
 * random draw changes the shapes that follow it for the same seed.
 */
using System.Numerics;
using Color = Vantorelle.Engine.Color;

namespace Vantorelle.Tools.ArtBuilder;

internal static partial class WorldScene
{
    /// <summary>The skyline at the horizon in two layers, the back one fainter.</summary>
    private static void Far(Svg svg, string motif, Tones t, Rng rng, float horizon)
    {
        // Distance is shown by fading into the horizon colour: the back layer keeps 65% of it, the
        // front only 35%. With a horizon channel of 1 and a secondary of 0.5, the back gives 0.79
        // and the front 0.545.
        Color back = Tones.Mix(t.Horizon, Tones.Shade(t.Secondary, 0.2f), 0.35f);
        Color front = Tones.Mix(t.Horizon, Tones.Shade(t.Secondary, 0.4f), 0.65f);
        for (int layer = 0; layer < 2; layer++)
        {
            Color c = layer == 0 ? back : front;
            // The front layer is lower so that the back one shows above it: mountains range from
            // 60 to 150 behind and from 42 to 105 in front.
            float scale = layer == 0 ? 1f : 0.7f;
            switch (motif)
            {
                case "mountains":
                case "ice":
                    Peaks(svg, c, rng, horizon, 60f * scale, 150f * scale, 5, snow: motif == "mountains" ? Tones.Tint(t.Horizon, 0.7f) : Tones.Tint(t.Light, 0.6f), sharp: motif == "ice");
                    break;
                case "hills":
                case "clouds":
                    Hills(svg, c, rng, horizon, 30f * scale, 70f * scale);
                    break;
                case "dunes":
                case "mesas":
                    if (motif == "mesas")
                    {
                        Mesas(svg, c, rng, horizon, 40f * scale, 90f * scale);
                    }
                    else
                    {
                        Hills(svg, c, rng, horizon, 18f * scale, 45f * scale);
                    }
                    break;
                case "city":
                case "forge":
                case "arcade":
                    Skyline(svg, c, Tones.Mix(t.Energy, t.Pickup, 0.3f), rng, horizon, 40f * scale, 130f * scale, motif);
                    break;
                case "crystals":
                    Shards(svg, c, Tones.Tint(c, 0.25f), rng, horizon, 50f * scale, 150f * scale);
                    break;
                case "sea":
                    // One low ridge is enough here, because the water painted after the loop takes
                    // the place of a front layer.
                    if (layer == 0)
                    {
                        Hills(svg, c, rng, horizon, 12f, 30f);
                    }
                    break;
                case "volcano":
                    // The cone belongs to the back layer at its own fixed size, and the low front
                    // hills then cover its foot.
                    if (layer == 0)
                    {
                        Volcano(svg, c, t, rng, horizon);
                    }
                    else
                    {
                        Hills(svg, c, rng, horizon, 15f, 35f);
                    }
                    break;
                case "temple":
                    if (layer == 0)
                    {
                        Hills(svg, c, rng, horizon, 20f, 50f);
                    }
                    else
                    {
                        Temple(svg, c, Tones.Tint(c, 0.2f), rng.Range(150f, 360f), horizon, 1.2f);
                    }
                    break;
                case "planets":
                    // Drawn once, before the shards of both layers. Its disc stays at least 64
                    // above the horizon (120 less the largest radius, 56), clear of the tallest
                    // shard at 45.
                    if (layer == 0)
                    {
                        Planet(svg, t, rng, horizon);
                    }
                    Shards(svg, c, Tones.Tint(c, 0.2f), rng, horizon, 15f * scale, 45f * scale);
                    break;
                default:
                    // Motifs with no case above, such as trees or lanterns, pass the table check
                    // in WorldLook and get plain hills here.
                    Hills(svg, c, rng, horizon, 25f * scale, 60f * scale);
                    break;
            }
        }
        if (motif == "sea")
        {
            // Open water to the horizon with bands of glitter.
            svg.Rect(0f, horizon, Size, 60f, Tones.Mix(t.Horizon, t.Energy, 0.25f), 0.8f);
            for (int i = 0; i < 9; i++)
            {
                float y = horizon + 6f + (i * 6f);
                // Starting at least 120 short of the right edge keeps the longest glitter line,
                // also 120, inside the picture.
                float x = rng.Range(0f, Size - 120f);
                svg.Line(x, y, x + rng.Range(40f, 120f), y, Tones.Tint(t.Horizon, 0.5f), 2f, 0.6f);
            }
        }
    }

    private static void Peaks(Svg svg, Color c, Rng rng, float horizon, float min, float max, int count, Color snow, bool sharp)
    {
        float step = Size / count;
        // One extra peak on each side lets slopes run in from beyond the edges, so a count of 5
        // draws seven. The shift of at most 0.6 of a step keeps the peaks in left-to-right order.
        for (int i = -1; i <= count; i++)
        {
            float x = (i * step) + rng.Range(0f, step * 0.6f);
            float h = rng.Range(min, max);
            float w = sharp ? h * 0.55f : h * 1.1f;
            var top = new Vector2(x, horizon - h);
            svg.Polygon(c, new Vector2(x - w, horizon + 2f), top, new Vector2(x + w, horizon + 2f));
            svg.Polygon(Tones.Shade(c, 0.12f), top, new Vector2(x + w, horizon + 2f), new Vector2(x + (w * 0.15f), horizon + 2f));
            float k = 0.28f;
            // The cap's side corners lie exactly on the flanks, since both offsets use k. For h =
            // 100 and w = 110 they sit 30.8 out at height 72, and the middle point dips to 62.
            // Raising k above 0.38 would turn that dip into a notch.
            svg.Polygon(snow, top, new Vector2(x + (w * k), horizon - (h * (1f - k))), new Vector2(x, horizon - (h * 0.62f)), new Vector2(x - (w * k), horizon - (h * (1f - k))));
        }
    }

    private static void Hills(Svg svg, Color c, Rng rng, float horizon, float min, float max)
    {
        // Rolling hills as a faceted strip.
        var points = new List<Vector2> { new(-10f, horizon + 2f) };
        // Steps of at most 60 up to 40 past the right edge leave the last crest no more than 20
        // short of that edge before the strip drops to its closing point.
        for (float x = -10f; x <= Size + 40f; x += rng.Range(30f, 60f))
        {
            points.Add(new Vector2(x, horizon - rng.Range(min, max)));
        }
        points.Add(new Vector2(Size + 40f, horizon + 2f));
        svg.Polygon(c, points.ToArray());
    }

    private static void Mesas(Svg svg, Color c, Rng rng, float horizon, float min, float max)
    {
        // A mesa's foot is 76 to 126 wide, so with these steps neighbours may overlap by up to 16
        // or stand up to 94 apart.
        for (float x = rng.Range(-40f, 20f); x < Size; x += rng.Range(110f, 170f))
        {
            float h = rng.Range(min, max), w = rng.Range(60f, 110f);
            svg.Polygon(c, new Vector2(x, horizon + 2f), new Vector2(x + 14f, horizon - h), new Vector2(x + w, horizon - h), new Vector2(x + w + 16f, horizon + 2f));
            svg.Rect(x + 14f, horizon - h, w - 14f, 6f, Tones.Tint(c, 0.15f));
        }
    }

    private static void Skyline(Svg svg, Color c, Color lights, Rng rng, float horizon, float min, float max, string motif)
    {
        float x = -10f;
        while (x < Size)
        {
            float w = rng.Range(22f, 50f), h = rng.Range(min, max);
            if (motif == "arcade")
            {
                // Stacked blocks like an old game's pixels.
                float cell = 16f;
                // Sizes round up to whole cells, with at least one each way: w = 40 and h = 100
                // become 3 columns and 7 rows.
                int cols = (int)(w / cell) + 1, rows = (int)(h / cell) + 1;
                for (int cy = 0; cy < rows; cy++)
                {
                    for (int cx = 0; cx < cols; cx++)
                    {
                        // Only the top row loses blocks, about half of them, for a ragged roof.
                        // The test order matters, as lower rows take no random number.
                        if (cy == rows - 1 && rng.Value() < 0.5f)
                        {
                            continue;
                        }
                        svg.Rect(x + (cx * cell), horizon - ((cy + 1) * cell), cell - 2f, cell - 2f, (cx + cy) % 3 == 0 ? Tones.Tint(c, 0.12f) : c);
                    }
                }
                // Advances by the rounded width rather than w, or the next stack would overlap
                // this one.
                x += (cols * cell) + 6f;
                continue;
            }
            svg.Rect(x, horizon - h, w, h + 2f, c);
            if (motif == "forge")
            {
                // The chimney is 32 tall but rises 30, so it sinks 2 into the roof, and the puff
                // floats just above it.
                svg.Rect(x + (w * 0.6f), horizon - h - 30f, 8f, 32f, c);
                svg.Circle(x + (w * 0.6f) + 4f, horizon - h - 40f, 9f, Tones.Tint(c, 0.3f), 0.6f);
            }
            else
            {
                for (float wy = horizon - h + 8f; wy < horizon - 8f; wy += 12f)
                {
                    for (float wx = x + 5f; wx < x + w - 6f; wx += 9f)
                    {
                        // About a third of the window places are lit, and the rest draw nothing. A
                        // building with w = 40 and h = 90 has 4 columns and 7 rows of places.
                        if (rng.Value() < 0.35f)
                        {
                            svg.Rect(wx, wy, 4f, 5f, lights, 0.85f);
                        }
                    }
                }
            }
            x += w + rng.Range(2f, 10f);
        }
    }

    private static void Shards(Svg svg, Color c, Color face, Rng rng, float horizon, float min, float max)
    {
        for (float x = rng.Range(-20f, 10f); x < Size + 20f; x += rng.Range(30f, 60f))
        {
            // Width follows height, so tall shards keep their proportions. The lean moves only the
            // tip, leaving the foot in place.
            float h = rng.Range(min, max), w = h * 0.22f, lean = rng.Range(-12f, 12f);
            var tip = new Vector2(x + lean, horizon - h);
            svg.Polygon(c, new Vector2(x - w, horizon + 2f), new Vector2(x - (w * 0.8f), horizon - (h * 0.75f)), tip, new Vector2(x + (w * 0.8f), horizon - (h * 0.75f)), new Vector2(x + w, horizon + 2f));
            svg.Polygon(face, new Vector2(x, horizon + 2f), tip, new Vector2(x + (w * 0.8f), horizon - (h * 0.75f)), new Vector2(x + w, horizon + 2f));
        }
    }

    private static void Volcano(Svg svg, Color c, Tones t, Rng rng, float horizon)
    {
        // Here top is half the crater's width, not a height.
        float x = rng.Range(170f, 340f), h = rng.Range(135f, 165f), top = 30f;
        Color cone = Tones.Mix(c, t.Dark, 0.45f);
        float craterY = horizon - h;
        svg.Polygon(cone, new Vector2(x - 230f, horizon + 2f), new Vector2(x - top, craterY), new Vector2(x + top, craterY), new Vector2(x + 230f, horizon + 2f));
        svg.Polygon(Tones.Shade(cone, 0.18f), new Vector2(x + 4f, craterY), new Vector2(x + top, craterY), new Vector2(x + 230f, horizon + 2f), new Vector2(x + 40f, horizon + 2f));
        // Lava runs down from the crater in widening streams, with a glow above it.
        Color lava = Tones.Mix(t.Pickup, t.Energy, 0.3f);
        svg.Circle(x, craterY, 46f, lava, 0.25f);
        // The points trace one outline from the left lip down the long stream, up between the two,
        // down the short one and back to the right lip. The lowest is 100 below the crater, so
        // even the smallest cone, 135 high, keeps the lava above the horizon.
        svg.Polygon(lava, new Vector2(x - top + 4f, craterY), new Vector2(x - 20f, craterY + 40f), new Vector2(x - 44f, craterY + 95f),
            new Vector2(x - 30f, craterY + 100f), new Vector2(x - 6f, craterY + 36f), new Vector2(x + 6f, craterY + 70f), new Vector2(x + 20f, craterY + 66f),
            new Vector2(x + 10f, craterY + 24f), new Vector2(x + top - 4f, craterY));
        svg.Rect(x - top, craterY - 4f, top * 2f, 8f, Tones.Tint(lava, 0.4f), 1f, 4f);
        svg.Circle(x - 10f, craterY - 34f, 26f, Tones.Mix(t.Horizon, t.Dark, 0.3f), 0.45f);
        svg.Circle(x + 18f, craterY - 66f, 20f, Tones.Mix(t.Horizon, t.Dark, 0.3f), 0.35f);
    }

    private static void Temple(Svg svg, Color c, Color face, float x, float baseY, float scale)
    {
        // A stepped temple with a roofed hall on top.
        for (int i = 0; i < 4; i++)
        {
            float w = (150f - (i * 30f)) * scale, h = 16f * scale;
            // Each step is 1 taller than its spacing, so it overlaps the one below and leaves no
            // seam.
            svg.Rect(x - (w / 2f), baseY - ((i + 1) * h), w, h + 1f, i % 2 == 0 ? c : face);
        }
        // 64 is the four steps of 16, so it must change with the loop above or the hall will float
        // or sink.
        float topY = baseY - (64f * scale);
        for (int i = -1; i <= 1; i++)
        {
            svg.Rect(x + (i * 18f * scale) - (3f * scale), topY - (26f * scale), 6f * scale, 26f * scale, face);
        }
        // The eaves sit 2 below the column tops, before scaling, to close the joint, and the roof
        // is 84 wide over a top step of 60.
        svg.Polygon(c, new Vector2(x - (42f * scale), topY - (24f * scale)), new Vector2(x, topY - (50f * scale)), new Vector2(x + (42f * scale), topY - (24f * scale)));
    }

    private static void Planet(Svg svg, Tones t, Rng rng, float horizon)
    {
        float x = rng.Range(120f, 390f), y = horizon - rng.Range(120f, 160f), r = rng.Range(38f, 56f);
        Color body = Tones.Mix(t.Secondary, t.Horizon, 0.3f);
        float tilt = rng.Range(-25f, 25f);
        svg.Circle(x, y, r, body);
        svg.Circle(x + (r * 0.25f), y + (r * 0.2f), r * 0.8f, Tones.Shade(body, 0.15f));
        svg.Circle(x - (r * 0.3f), y - (r * 0.35f), r * 0.25f, Tones.Tint(body, 0.3f));
        // Drawn last so that the ring passes in front of the disc.
        svg.EllipseRing(x, y, r * 1.7f, r * 0.38f, tilt, 6f, Tones.Tint(t.Energy, 0.3f), 0.85f);
    }
}
