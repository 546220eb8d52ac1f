using System.Numerics;
using Color = Vantorelle.Engine.Color;

namespace Vantorelle.Tools.ArtBuilder;

/// <summary>
/// Composes a world's picture as SVG: a banded sky, the skyline of its motif at the horizon, the
/// five-lane track running to a vanishing point with tiles, dangers, gems and the ball, the roadside
/// motif on both sides and what fills the sky. Everything takes the world palette's colours; the
/// world number seeds the layout so neighbours differ even where motifs repeat.
/// </summary>
internal static partial class WorldScene
{
    public const float Size = 512f;

    private const int Rows = 16;

    public static string Compose(WorldLook look, Tones t, int seed, IReadOnlyList<string>? stageMotifs = null)
    {
        if (look.TintAmount > 0f)
        {
            t = t.With(c => Tones.Mix(c, look.Tint, look.TintAmount));
        }
        var rng = new Rng(seed);
        var svg = new Svg(Size, Size);
        float horizon = rng.Range(205f, 255f);
        float vanishX = Size / 2f + rng.Range(-70f, 70f);
        var scene = new Layout(horizon, vanishX);

        Sky(svg, t, horizon);
        SkyFill(svg, look.Sky, t, rng, horizon);
        Far(svg, look.Far, t, rng, horizon);
        Ground(svg, t, horizon);
        Track(svg, t, rng, scene);
        Near(svg, look.Near, stageMotifs ?? [], t, rng, scene);
        Haze(svg, t, horizon);
        Ball(svg, t, rng, scene);
        Weather(svg, look.Sky, t, rng);
        return svg.ToString();
    }

    /// <summary>The track's perspective: row depth to screen position.</summary>
    internal readonly record struct Layout(float Horizon, float VanishX)
    {
        public float Scale(float depth) => 1f / (1f + (depth * 0.32f));

        public float Y(float depth) => Horizon + ((Size + 30f - Horizon) * Scale(depth));

        public float CentreX(float depth) => VanishX + ((Size / 2f - VanishX) * Scale(depth));

        /// <summary>The screen x of a lateral position (lanes 0 to 5 span the track) at a depth.</summary>
        public float X(float lateral, float depth) => CentreX(depth) + ((lateral - 2.5f) * 76f * Scale(depth));

        public Vector2 At(float lateral, float depth) => new(X(lateral, depth), Y(depth));
    }

    private static void Sky(Svg svg, Tones t, float horizon)
    {
        // A banded sky in the low-poly manner: flat steps from the fog colour above to the horizon glow.
        Color top = Tones.Shade(t.SkyTop, 0.15f);
        Color low = Tones.Mix(t.Horizon, t.Energy, 0.15f);
        const int bands = 7;
        float h = horizon / bands;
        for (int i = 0; i < bands; i++)
        {
            svg.Rect(0f, i * h, Size, h + 1f, Tones.Mix(top, low, i / (float)(bands - 1)));
        }
    }

    private static void Ground(Svg svg, Tones t, float horizon)
    {
        Color far = Tones.Mix(t.Horizon, Tones.Shade(t.Secondary, 0.35f), 0.45f);
        Color near = Tones.Shade(Tones.Mix(t.Secondary, t.Dark, 0.55f), 0.2f);
        const int bands = 5;
        float h = (Size - horizon) / bands;
        for (int i = 0; i < bands; i++)
        {
            svg.Rect(0f, horizon + (i * h), Size, h + 1f, Tones.Mix(far, near, i / (float)(bands - 1)));
        }
    }

    private static void Haze(Svg svg, Tones t, float horizon)
    {
        // A thin veil of fog over the meeting of sky and ground, as the game's fog does in the distance.
        svg.Rect(0f, horizon - 6f, Size, 14f, t.Horizon, 0.35f);
        svg.Rect(0f, horizon - 2f, Size, 5f, Tones.Tint(t.Horizon, 0.3f), 0.45f);
    }

    private static void Track(Svg svg, Tones t, Rng rng, Layout s)
    {
        Color skirt = Tones.Mix(t.Dark, t.Primary, 0.25f);
        Color top = t.Primary;
        Color alt = Tones.Mix(t.Primary, t.Secondary, 0.35f);
        Color fragile = Tones.Mix(t.Secondary, t.Dark, 0.2f);
        float far = Rows;
        svg.Polygon(skirt, s.At(-0.08f, 0f), s.At(5.08f, 0f), s.At(5.08f, far), s.At(-0.08f, far));
        // The skirt's thickness under the nearest row.
        svg.Polygon(Tones.Shade(t.Primary, 0.6f), s.At(-0.08f, 0f), s.At(5.08f, 0f),
            new Vector2(s.X(5.08f, 0f), s.Y(0f) + 30f), new Vector2(s.X(-0.08f, 0f), s.Y(0f) + 30f));
        int gapRow = rng.Int(6, 12), gapCol = rng.Int(0, 5);
        for (int row = Rows - 1; row >= 0; row--)
        {
            for (int col = 0; col < 5; col++)
            {
                if (row == gapRow && col == gapCol)
                {
                    continue;
                }
                float d0 = row + 0.05f, d1 = row + 0.95f;
                float l = col + 0.05f, r = col + 0.95f;
                Color c = (row + col) % 2 == 0 ? top : alt;
                if ((row * 7 + col * 3 + gapRow) % 11 == 0)
                {
                    c = fragile;
                }
                svg.Polygon(c, s.At(l, d0), s.At(r, d0), s.At(r, d1), s.At(l, d1));
                // A lighter facet along the near edge of each tile.
                svg.Polygon(Tones.Tint(c, 0.25f), 0.6f, s.At(l, d0), s.At(r, d0), s.At(r - 0.06f, d0 + 0.1f), s.At(l + 0.06f, d0 + 0.1f));
            }
        }
        // Dangers and gems along the lanes, far ones first so near ones overlap them.
        var items = new List<(int Row, int Col, bool Gem)>();
        for (int row = 3; row < Rows - 2; row += rng.Int(2, 4))
        {
            items.Add((row, rng.Int(0, 5), rng.Value() < 0.4f));
        }
        for (int i = items.Count - 1; i >= 0; i--)
        {
            (int row, int col, bool gem) = items[i];
            if (gem)
            {
                Gem(svg, t, s, col + 0.5f, row + 0.5f);
            }
            else
            {
                Spikes(svg, t, s, col + 0.5f, row + 0.5f);
            }
        }
    }

    private static void Spikes(Svg svg, Tones t, Layout s, float lat, float depth)
    {
        // A crown of pyramids, the spike family's silhouette.
        float k = s.Scale(depth) * 76f;
        Vector2 b = s.At(lat, depth);
        Color lit = t.Danger, dark = Tones.Shade(t.Danger, 0.4f);
        for (int i = 0; i < 3; i++)
        {
            float x = b.X + ((i - 1) * k * 0.28f);
            float h = k * (i == 1 ? 0.75f : 0.55f);
            svg.Polygon(dark, new Vector2(x - (k * 0.16f), b.Y), new Vector2(x, b.Y - h), new Vector2(x + (k * 0.16f), b.Y));
            svg.Polygon(lit, new Vector2(x - (k * 0.16f), b.Y), new Vector2(x, b.Y - h), new Vector2(x + (k * 0.02f), b.Y));
        }
    }

    private static void Gem(Svg svg, Tones t, Layout s, float lat, float depth)
    {
        float k = s.Scale(depth) * 76f * 0.28f;
        Vector2 c = s.At(lat, depth) - new Vector2(0f, k * 2.2f);
        svg.Rect(c.X - (k * 0.6f), s.Y(depth) - (k * 0.25f), k * 1.2f, k * 0.4f, Tones.Shade(t.Primary, 0.5f), 0.5f, k * 0.2f);
        svg.Polygon(t.Pickup, c + new Vector2(0f, -k), c + new Vector2(k * 0.8f, 0f), c + new Vector2(0f, k * 1.1f), c + new Vector2(-k * 0.8f, 0f));
        svg.Polygon(Tones.Tint(t.Pickup, 0.5f), c + new Vector2(0f, -k), c + new Vector2(k * 0.8f, 0f), c);
        svg.Polygon(Tones.Shade(t.Pickup, 0.3f), c + new Vector2(-k * 0.8f, 0f), c, c + new Vector2(0f, k * 1.1f));
    }

    private static void Ball(Svg svg, Tones t, Rng rng, Layout s)
    {
        float lat = rng.Int(1, 4) + 0.5f;
        const float depth = 1.3f;
        float r = s.Scale(depth) * 76f * 0.5f;
        Vector2 ground = s.At(lat, depth);
        svg.Rect(ground.X - (r * 0.85f), ground.Y - (r * 0.3f), r * 1.7f, r * 0.5f, Tones.Shade(t.Primary, 0.6f), 0.45f, r * 0.25f);
        Vector2 c = ground - new Vector2(0f, r * 1.05f);
        svg.Circle(c.X, c.Y, r, Tones.Shade(t.Ball, 0.25f));
        svg.Circle(c.X - (r * 0.12f), c.Y - (r * 0.12f), r * 0.82f, t.Ball);
        svg.Circle(c.X - (r * 0.35f), c.Y - (r * 0.38f), r * 0.26f, Tones.Tint(t.Ball, 0.7f));
    }
}
