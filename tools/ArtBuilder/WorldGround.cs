using System.Numerics;
using Color = Vantorelle.Engine.Color;

namespace Vantorelle.Tools.ArtBuilder;

/// <summary>
/// The ground texture of one ground family (content/art/grounds.tsv): a pattern across the tile,
/// an edge where it meets its neighbours and a little wear, all in shades of the palette's ground
/// colour (and its energy colour for the glowing families), so that a world reads as its own place
/// at a glance. The tile is the whole picture; nothing crosses its border except on purpose
/// (planks and lane marks run on into the next row).
/// </summary>
internal static class WorldGround
{
    public const string Plain = "tiles";

    /// <summary>Every family the grounds table may name.</summary>
    public static readonly string[] Families =
        ["grass", "rock", "sand", "ice", "stone", "asphalt", "neon", "crystal", "metal", "planks", "lava", "cobble", Plain];

    private const float S = WorldTexture.Size;

    private static Vector2 P(float x, float y) => new(x, y);

    public static void Draw(Svg svg, string family, Color c, Color glow, int seed)
    {
        var rng = new Rng(seed);
        switch (family)
        {
            case "grass": Grass(svg, c, rng); break;
            case "rock": Rock(svg, c, rng); break;
            case "sand": Sand(svg, c, rng); break;
            case "ice": Ice(svg, c, rng); break;
            case "stone": Stone(svg, c, rng); break;
            case "asphalt": Asphalt(svg, c, rng); break;
            case "neon": Neon(svg, c, glow); break;
            case "crystal": Crystal(svg, c); break;
            case "metal": Metal(svg, c); break;
            case "planks": Planks(svg, c, rng); break;
            case "lava": Lava(svg, c, glow, rng); break;
            case "cobble": Cobble(svg, c, rng); break;
            default: Tiles(svg, c); break;
        }
    }

    // Turf: blades in two shades, a soft rounded rim, two worn patches.
    private static void Grass(Svg svg, Color c, Rng rng)
    {
        svg.Rect(0f, 0f, S, S, Tones.Shade(c, 0.14f));
        svg.Rect(2f, 2f, S - 4f, S - 4f, c, radius: 9f);
        for (int i = 0; i < 2; i++)
        {
            svg.Circle(rng.Range(14f, 50f), rng.Range(14f, 50f), rng.Range(5f, 8f), Tones.Mix(c, Tones.Shade(c, 0.3f), 0.35f), 0.6f);
        }
        for (int i = 0; i < 22; i++)
        {
            float x = rng.Range(7f, 57f), y = rng.Range(9f, 58f);
            Color blade = i % 2 == 0 ? Tones.Shade(c, 0.2f) : Tones.Tint(c, 0.28f);
            svg.Line(x, y, x - 2.5f, y - 5f, blade, 1.4f);
            svg.Line(x, y, x + 0.5f, y - 6f, blade, 1.4f);
            svg.Line(x, y, x + 3f, y - 4.5f, blade, 1.4f);
        }
    }

    // Bare rock: three broad facets, chipped corners and a crack.
    private static void Rock(Svg svg, Color c, Rng rng)
    {
        svg.Rect(0f, 0f, S, S, Tones.Shade(c, 0.3f));
        svg.Rect(2f, 2f, S - 4f, S - 4f, c);
        float mx = rng.Range(24f, 40f), my = rng.Range(24f, 40f);
        svg.Polygon(Tones.Tint(c, 0.14f), P(2f, 2f), P(S - 2f, 2f), P(mx, my));
        svg.Polygon(Tones.Shade(c, 0.1f), P(S - 2f, S - 2f), P(2f, S - 2f), P(mx, my));
        svg.Polygon(Tones.Shade(c, 0.3f), P(0f, 0f), P(9f, 0f), P(0f, 7f));
        svg.Polygon(Tones.Shade(c, 0.3f), P(S, S), P(S - 11f, S), P(S, S - 8f));
        svg.Polygon(Tones.Shade(c, 0.3f), P(S, 0f), P(S, 6f), P(S - 5f, 0f));
        Color crack = Tones.Shade(c, 0.38f);
        svg.Line(mx, my, mx + 9f, my + 4f, crack, 1.5f);
        svg.Line(mx + 9f, my + 4f, mx + 13f, my + 15f, crack, 1.5f);
        svg.Line(mx, my, mx - 12f, my - 3f, crack, 1.2f);
    }

    // Sand: wind ripples across the row, a few pebbles, an edge that barely shows.
    private static void Sand(Svg svg, Color c, Rng rng)
    {
        svg.Rect(0f, 0f, S, S, Tones.Shade(c, 0.08f));
        svg.Rect(1f, 1f, S - 2f, S - 2f, c);
        Color ripple = Tones.Shade(c, 0.16f), crest = Tones.Tint(c, 0.3f);
        for (int r = 0; r < 5; r++)
        {
            float y0 = 8f + (r * 11.5f);
            for (int k = 0; k < 8; k++)
            {
                float x1 = k * 8f, x2 = x1 + 8f;
                float y1 = y0 + (MathF.Sin((x1 * 0.2f) + r) * 2.2f), y2 = y0 + (MathF.Sin((x2 * 0.2f) + r) * 2.2f);
                svg.Line(x1 + 1f, y1, x2 - 1f, y2, ripple, 1.6f);
                svg.Line(x1 + 1f, y1 - 1.6f, x2 - 1f, y2 - 1.6f, crest, 1f);
            }
        }
        for (int i = 0; i < 5; i++)
        {
            svg.Circle(rng.Range(6f, 58f), rng.Range(6f, 58f), rng.Range(1.2f, 2.2f), Tones.Shade(c, 0.3f));
        }
    }

    // Ice: a glossy sheen across, blue-grey hairline cracks, a frosted rim with a cold shadow.
    private static void Ice(Svg svg, Color c, Rng rng)
    {
        svg.Rect(0f, 0f, S, S, Tones.Shade(c, 0.22f));
        svg.Rect(2f, 2f, S - 4f, S - 4f, Tones.Tint(c, 0.6f));
        svg.Rect(4f, 4f, S - 8f, S - 8f, Tones.Shade(c, 0.04f));
        svg.Polygon(Tones.Tint(c, 0.7f), 0.8f, P(12f, 4f), P(26f, 4f), P(4f, 26f), P(4f, 12f));
        svg.Polygon(Tones.Tint(c, 0.7f), 0.6f, P(34f, 4f), P(40f, 4f), P(4f, 40f), P(4f, 34f));
        Color crack = Tones.Shade(c, 0.3f);
        float x = rng.Range(30f, 44f), y = rng.Range(30f, 44f);
        svg.Line(x, y, x + 14f, y - 6f, crack, 1.1f);
        svg.Line(x, y, x - 4f, y + 16f, crack, 1.1f);
        svg.Line(x, y, x + 8f, y + 12f, crack, 0.9f);
        svg.Line(x - 4f, y + 16f, x - 14f, y + 19f, crack, 0.9f);
    }

    // Flagstones: four slabs in a running bond, mortar between, chipped corners.
    private static void Stone(Svg svg, Color c, Rng rng)
    {
        Color mortar = Tones.Shade(c, 0.32f);
        svg.Rect(0f, 0f, S, S, mortar);
        (float X, float Y, float W, float H)[] slabs = [(2f, 2f, 36f, 28f), (40f, 2f, 22f, 28f), (2f, 32f, 20f, 30f), (24f, 32f, 38f, 30f)];
        foreach ((float X, float Y, float W, float H) s in slabs)
        {
            svg.Rect(s.X, s.Y, s.W, s.H, Tones.Mix(c, Tones.Tint(c, 0.2f), rng.Value() * 0.6f), radius: 1.5f);
            svg.Rect(s.X, s.Y + s.H - 3f, s.W, 3f, Tones.Shade(c, 0.12f));
        }
        svg.Polygon(mortar, P(38f, 2f), P(32f, 2f), P(38f, 7f));
        svg.Polygon(mortar, P(2f, 62f), P(2f, 55f), P(8f, 62f));
        svg.Circle(rng.Range(30f, 52f), rng.Range(40f, 54f), 1.6f, mortar);
    }

    // Asphalt: grit, lane marks along both sides that join into dashed lines, dark seams.
    private static void Asphalt(Svg svg, Color c, Rng rng)
    {
        Color road = Tones.Shade(c, 0.18f);
        svg.Rect(0f, 0f, S, S, Tones.Shade(c, 0.4f));
        svg.Rect(1.5f, 1.5f, S - 3f, S - 3f, road);
        for (int i = 0; i < 40; i++)
        {
            svg.Rect(rng.Range(3f, 60f), rng.Range(3f, 60f), 1.5f, 1.5f, i % 2 == 0 ? Tones.Shade(c, 0.34f) : Tones.Tint(road, 0.25f));
        }
        Color mark = Tones.Tint(c, 0.75f);
        svg.Rect(4f, 14f, 3f, 36f, mark);
        svg.Rect(S - 7f, 14f, 3f, 36f, mark);
        svg.Rect(20f, 40f, 9f, 6f, Tones.Shade(c, 0.3f), 0.6f, 2f);
    }

    // Neon: a glowing frame and a finer inner grid in the energy colour.
    private static void Neon(Svg svg, Color c, Color glow)
    {
        Color line = Tones.Mix(c, glow, 0.75f);
        svg.Rect(0f, 0f, S, S, line);
        svg.Rect(3f, 3f, S - 6f, S - 6f, Tones.Shade(c, 0.12f));
        Color fine = Tones.Mix(c, glow, 0.35f);
        foreach (float v in new[] { 16f, 32f, 48f })
        {
            svg.Line(v, 5f, v, S - 5f, fine, 1f);
            svg.Line(5f, v, S - 5f, v, fine, 1f);
        }
        foreach (Vector2 p in new[] { P(3f, 3f), P(S - 3f, 3f), P(3f, S - 3f), P(S - 3f, S - 3f) })
        {
            svg.Circle(p.X, p.Y, 3.5f, Tones.Tint(glow, 0.5f));
        }
    }

    // Crystal: a four-faced diamond lit from the top left, a bright bevel.
    private static void Crystal(Svg svg, Color c)
    {
        svg.Rect(0f, 0f, S, S, Tones.Tint(c, 0.4f));
        Vector2 m = P(32f, 32f);
        svg.Polygon(Tones.Tint(c, 0.22f), P(3f, 3f), P(S - 3f, 3f), m);
        svg.Polygon(Tones.Tint(c, 0.08f), P(3f, 3f), P(3f, S - 3f), m);
        svg.Polygon(Tones.Shade(c, 0.08f), P(S - 3f, 3f), P(S - 3f, S - 3f), m);
        svg.Polygon(Tones.Shade(c, 0.18f), P(3f, S - 3f), P(S - 3f, S - 3f), m);
        svg.Polygon(Tones.Tint(c, 0.6f), P(32f, 14f), P(38f, 32f), P(32f, 50f), P(26f, 32f));
    }

    // Tread plate: raised lozenges in rows, a riveted rim.
    private static void Metal(Svg svg, Color c)
    {
        svg.Rect(0f, 0f, S, S, Tones.Shade(c, 0.3f));
        svg.Rect(3f, 3f, S - 6f, S - 6f, Tones.Shade(c, 0.04f));
        for (int row = 0; row < 4; row++)
        {
            for (int col = 0; col < 4; col++)
            {
                float x = 11f + (col * 14f), y = 11f + (row * 14f);
                bool turn = (row + col) % 2 == 0;
                Vector2 a = turn ? P(x - 4f, y + 3f) : P(x - 4f, y - 3f), b = turn ? P(x + 4f, y - 3f) : P(x + 4f, y + 3f);
                svg.Line(a.X + 1f, a.Y + 1f, b.X + 1f, b.Y + 1f, Tones.Shade(c, 0.3f), 3f);
                svg.Line(a.X, a.Y, b.X, b.Y, Tones.Tint(c, 0.3f), 3f);
            }
        }
        foreach (Vector2 p in new[] { P(6f, 6f), P(S - 6f, 6f), P(6f, S - 6f), P(S - 6f, S - 6f) })
        {
            svg.Circle(p.X, p.Y, 2.2f, Tones.Tint(c, 0.45f));
        }
    }

    // Boards running along the track: three planks, dark gaps, grain and nails.
    private static void Planks(Svg svg, Color c, Rng rng)
    {
        Color gap = Tones.Shade(c, 0.45f);
        svg.Rect(0f, 0f, S, S, gap);
        for (int i = 0; i < 3; i++)
        {
            float x = 1.5f + (i * 21f);
            svg.Rect(x, 0f, 19f, S, Tones.Mix(c, Tones.Tint(c, 0.15f), i == 1 ? 0.8f : rng.Value() * 0.4f));
            Color grain = Tones.Shade(c, 0.16f);
            svg.Line(x + 5f, 4f, x + 6f, 30f, grain, 1f);
            svg.Line(x + 13f, 20f, x + 12f, 58f, grain, 1f);
            svg.Circle(x + 9.5f, 5f, 1.5f, gap);
            svg.Circle(x + 9.5f, S - 5f, 1.5f, gap);
        }
        svg.Rect(0f, 0f, S, 1.5f, gap);
    }

    // Cooled basalt: dark plates split by seams that glow in the energy colour.
    private static void Lava(Svg svg, Color c, Color glow, Rng rng)
    {
        svg.Rect(0f, 0f, S, S, Tones.Mix(c, glow, 0.8f));
        float x = rng.Range(26f, 38f), y = rng.Range(24f, 40f);
        Color rockA = Tones.Shade(c, 0.05f), rockB = Tones.Shade(c, 0.18f);
        svg.Polygon(rockA, P(2.5f, 2.5f), P(S - 2.5f, 2.5f), P(S - 2.5f, y - 8f), P(x + 1.5f, y - 1.5f), P(2.5f, y + 3f));
        svg.Polygon(rockB, P(2.5f, y + 6f), P(x - 1.5f, y + 1.5f), P(x + 3f, S - 2.5f), P(2.5f, S - 2.5f));
        svg.Polygon(Tones.Tint(rockA, 0.08f), P(x + 4f, y + 1f), P(S - 2.5f, y - 5f), P(S - 2.5f, S - 2.5f), P(x + 6.5f, S - 2.5f));
    }

    // Wet cobbles: a grid of rounded stones, dark joints, a glint on each.
    private static void Cobble(Svg svg, Color c, Rng rng)
    {
        svg.Rect(0f, 0f, S, S, Tones.Shade(c, 0.38f));
        for (int row = 0; row < 4; row++)
        {
            for (int col = 0; col < 4; col++)
            {
                float x = 1.5f + (col * 15.5f) + rng.Range(-0.8f, 0.8f), y = 1.5f + (row * 15.5f) + rng.Range(-0.8f, 0.8f);
                svg.Rect(x, y, 14f, 14f, Tones.Mix(c, Tones.Tint(c, 0.15f), rng.Value()), radius: 5f);
                svg.Circle(x + 4.5f, y + 4f, 1.6f, Tones.Tint(c, 0.55f));
            }
        }
    }

    // Plain tiles: a bevelled square with a raised centre.
    private static void Tiles(Svg svg, Color c)
    {
        svg.Rect(0f, 0f, S, S, Tones.Shade(c, 0.12f));
        svg.Rect(3f, 3f, S - 6f, S - 6f, c);
        svg.Rect(12f, 12f, S - 24f, S - 24f, Tones.Tint(c, 0.1f));
    }
}
