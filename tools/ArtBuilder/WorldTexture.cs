using System.Numerics;
using Vantorelle.Game.Look;
using Color = Vantorelle.Engine.Color;

namespace Vantorelle.Tools.ArtBuilder;

/// <summary>
/// The small tileable pictures of one palette, one per texture kind. Each keeps the base colour the
/// game falls back to when the picture is missing, so a palette reads the same with and without it;
/// patterns stay inside the tile or wrap on its edges so copies join without seams.
/// </summary>
internal static class WorldTexture
{
    public const int Size = 64;

    /// <summary>The base colour of a kind, the same one the loader paints a missing texture with.</summary>
    public static Color BaseColor(MaterialManager.TextureIdx kind, Vantorelle.Game.Scene.ColorSet p) => kind switch
    {
        MaterialManager.TextureIdx.BallQuad => p.BallDiff.color,
        MaterialManager.TextureIdx.General => p.GuiLightAlt.color,
        MaterialManager.TextureIdx.Fragile => p.GuiMidAlt.color,
        MaterialManager.TextureIdx.FragileActive => p.Secondary.color,
        MaterialManager.TextureIdx.Mover => Tones.Mix(p.GuiDark.color, new Color(1f, 1f, 1f), 0.3f),
        MaterialManager.TextureIdx.MoverAuto => Tones.Mix(p.Primary.color, p.GuiDark.color, 0.3f),
        MaterialManager.TextureIdx.Enemy => Tones.Mix(p.PickupDiff.color, new Color(0f, 0f, 0f), 0.2f),
        _ => p.Camera.color,
    };

    /// <summary>A texture of one kind; the ground (<c>General</c>) wears <paramref name="ground"/>, a family of <see cref="WorldGround"/>.</summary>
    public static string Compose(MaterialManager.TextureIdx kind, Vantorelle.Game.Scene.ColorSet p, string ground = WorldGround.Plain, int seed = 1)
    {
        Color c = BaseColor(kind, p);
        var svg = new Svg(Size, Size);
        const float s = Size;
        switch (kind)
        {
            case MaterialManager.TextureIdx.BallQuad:
                // The flat ball: a faceted disc, clear outside.
                svg.Circle(32f, 32f, 31f, Tones.Shade(c, 0.25f));
                svg.Circle(29f, 29f, 27f, c);
                svg.Polygon(Tones.Tint(c, 0.2f), new Vector2(29f, 2f), new Vector2(56f, 29f), new Vector2(29f, 29f));
                svg.Circle(20f, 19f, 8f, Tones.Tint(c, 0.7f));
                break;
            case MaterialManager.TextureIdx.General:
                // A ground tile in its world's family: pattern, edge and wear.
                WorldGround.Draw(svg, ground, c, p.EnergyHigh.color, seed);
                break;
            case MaterialManager.TextureIdx.Fragile:
                svg.Rect(0f, 0f, s, s, Tones.Shade(c, 0.12f));
                svg.Rect(3f, 3f, s - 6f, s - 6f, c);
                Cracks(svg, Tones.Shade(c, 0.35f), 2.5f);
                break;
            case MaterialManager.TextureIdx.FragileActive:
                svg.Rect(0f, 0f, s, s, Tones.Shade(c, 0.2f));
                svg.Rect(3f, 3f, s - 6f, s - 6f, c);
                Cracks(svg, Tones.Tint(c, 0.7f), 3.5f);
                break;
            case MaterialManager.TextureIdx.Mover:
                svg.Rect(0f, 0f, s, s, c);
                Chevron(svg, Tones.Tint(c, 0.45f), 20f);
                Chevron(svg, Tones.Tint(c, 0.45f), 44f);
                break;
            case MaterialManager.TextureIdx.MoverAuto:
                svg.Rect(0f, 0f, s, s, c);
                Chevron(svg, Tones.Tint(c, 0.4f), 14f);
                Chevron(svg, Tones.Tint(c, 0.4f), 30f);
                Chevron(svg, Tones.Tint(c, 0.4f), 46f);
                break;
            case MaterialManager.TextureIdx.Enemy:
                // Warning stripes at 45 degrees, four to a tile so they wrap.
                svg.Rect(0f, 0f, s, s, c);
                Color stripe = Tones.Shade(c, 0.3f);
                for (int i = -4; i < 4; i++)
                {
                    float x = i * 16f;
                    svg.Polygon(stripe, new Vector2(x, s), new Vector2(x + 8f, s), new Vector2(x + 8f + s, 0f), new Vector2(x + s, 0f));
                }
                break;
            default:
                // The backdrop: flat bands from the camera colour toward the horizon fog, faint facets.
                Color low = Tones.Mix(c, p.ForegroundFog.color, 0.5f);
                for (int i = 0; i < 4; i++)
                {
                    svg.Rect(0f, i * 16f, s, 17f, Tones.Mix(c, low, i / 3f));
                }
                svg.Polygon(Tones.Tint(c, 0.08f), 0.6f, new Vector2(0f, 0f), new Vector2(32f, 24f), new Vector2(64f, 0f));
                break;
        }
        return svg.ToString();
    }

    private static void Cracks(Svg svg, Color c, float width)
    {
        svg.Line(8f, 12f, 26f, 30f, c, width);
        svg.Line(26f, 30f, 22f, 52f, c, width);
        svg.Line(26f, 30f, 48f, 24f, c, width);
        svg.Line(48f, 24f, 56f, 10f, c, width);
        svg.Line(48f, 24f, 54f, 46f, c, width);
    }

    private static void Chevron(Svg svg, Color c, float y)
    {
        svg.Polygon(c, new Vector2(12f, y + 8f), new Vector2(32f, y - 6f), new Vector2(52f, y + 8f), new Vector2(52f, y + 14f), new Vector2(32f, y), new Vector2(12f, y + 14f));
    }
}
