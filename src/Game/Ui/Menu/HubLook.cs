using Vantorelle.Engine;
using Vantorelle.Engine.Rendering;
using Vantorelle.Engine.Runtime;

namespace Vantorelle.Game.Ui.Menu;

/// <summary>
/// Where the hub reads a level's interface colours and pictures. A level's pictures are the world
/// look's packaged ones (each world drawn from its own run by the content tools); without a world
/// look (tools, tests) <see cref="Current"/> paints a sky and a five-lane track in colours derived
/// from the level number, and derives the interface colours the same way.
/// </summary>
public class HubLook
{
    public const string DefaultWorldPath = "Base/Texture/default_world";

    static HubLook() => EngineRuntime.Resetting += () => Current = new HubLook();

    public static HubLook Current { get; set; } = new();

    private readonly Dictionary<int, Texture2D> m_pictures = new();

    /// <summary>The level's base hue (0 to 1), spread so that neighbours differ.</summary>
    public static float Hue(int level) => ((level <= 0 ? 15 : level) * 0.1618034f + 0.55f) % 1f;

    public virtual Color GuiDark(int level) => Hsv(Hue(level), 0.55f, 0.35f);

    public virtual Color GuiMiddleAlternative(int level) => Hsv(Hue(level) + 0.08f, 0.45f, 1f);

    public virtual Color GuiLightAlternative(int level) => Hsv(Hue(level), 0.12f, 1f);

    public virtual Color GuiOverlay(int level) => Hsv(Hue(level), 0.6f, 0.22f);

    public virtual float GuiOverlayAlpha(int level) => 1f;

    /// <summary>The level's full picture (complete content): the world look's show picture.</summary>
    public virtual Texture2D? WorldShowTexture(int level) => Packaged(Vantorelle.Game.Look.MaterialManager.m_materialManager?.WorldShowTextures, level) ?? Picture(level);

    /// <summary>The level's small picture (content not complete): the world look's thumbnail.</summary>
    public virtual Texture2D? WorldThumbnailTexture(int level) => Packaged(Vantorelle.Game.Look.MaterialManager.m_materialManager?.WorldThumbnailTextures, level) ?? Picture(-level);

    /// <summary>The home page's picture behind the game's name: the home page's world.</summary>
    public virtual Texture2D? HomePicture() => WorldShowTexture(LoginViewModule.HomeMusicTrack);

    private static Texture2D? Packaged(IReadOnlyList<Texture2D?>? pictures, int level) =>
        pictures is not null && level >= 1 && level <= pictures.Count ? pictures[level - 1] : null;

    public virtual Texture2D DefaultWorldTexture() => m_pictures.TryGetValue(0, out Texture2D? t) ? t : m_pictures[0] = Gradient(new Color(0.3f, 0.32f, 0.4f, 1f), new Color(0.1f, 0.1f, 0.16f, 1f), DefaultWorldPath);

    private Texture2D? Picture(int key)
    {
        if (key == 0 || Math.Abs(key) > LoginDataModule.MaxLevelNumber)
        {
            return null;
        }
        if (!m_pictures.TryGetValue(key, out Texture2D? texture))
        {
            int level = Math.Abs(key);
            float s = key > 0 ? 1f : 0.2f;
            texture = Scene(level, s, "WorldShow/Show" + level);
            m_pictures[key] = texture;
        }
        return texture;
    }

    public const int PictureSize = 128;

    /// <summary>The horizon of a level's picture, as a share of its height from the top.</summary>
    public const float Horizon = 0.42f;

    /// <summary>
    /// A level's picture: a sky in the level's colours over a five-lane track that runs to the
    /// horizon, its rows lit in the level's light colour, and the ball on the near end.
    /// </summary>
    private static Texture2D Scene(int level, float saturation, string name)
    {
        const int size = PictureSize;
        float hue = Hue(level);
        Color skyTop = Hsv(hue + 0.06f, 0.7f * saturation, 0.95f);
        Color skyLow = Hsv(hue - 0.04f, 0.8f * saturation, 0.45f);
        Color ground = Hsv(hue - 0.05f, 0.85f * saturation, 0.16f);
        Color lane = Hsv(hue + 0.5f, 0.35f * saturation, 0.9f);
        Color ball = new(1f, 1f, 1f, 1f);
        var texture = new Texture2D(size, size, name) { FilterMode = FilterMode.Bilinear, WrapMode = TextureWrapMode.Clamp };
        int horizon = (int)(size * Horizon);
        for (int y = 0; y < size; y++)
        {
            for (int x = 0; x < size; x++)
            {
                Color c;
                if (y < horizon)
                {
                    c = Color.Lerp(skyTop, skyLow, y / (float)horizon);
                }
                else
                {
                    float depth = (y - horizon) / (float)(size - horizon);
                    float half = 0.06f + 0.4f * depth;
                    float u = (x / (float)size - 0.5f) / half;
                    c = Color.Lerp(skyLow, ground, MathF.Min(1f, depth * 3f));
                    if (MathF.Abs(u) <= 1f)
                    {
                        float lanes = (u + 1f) * 2.5f;
                        bool edge = lanes - MathF.Floor(lanes) < 0.08f || MathF.Abs(u) > 0.96f;
                        bool row = (1f / (depth + 0.08f) * 1.6f) % 1f < 0.22f;
                        float light = edge ? 0.85f : row ? 0.45f : 0.22f;
                        c = Color.Lerp(c, lane, light * (0.4f + 0.6f * depth));
                    }
                }
                float bx = x - size * 0.5f, by = y - size * 0.78f;
                if (bx * bx + by * by < 36f)
                {
                    c = ball;
                }
                int i = (y * size + x) * 4;
                texture.Pixels[i] = Byte(c.R);
                texture.Pixels[i + 1] = Byte(c.G);
                texture.Pixels[i + 2] = Byte(c.B);
                texture.Pixels[i + 3] = 255;
            }
        }
        texture.Apply();
        return texture;
    }

    /// <summary>A small vertical gradient, top colour first, drawn smooth when stretched.</summary>
    private static Texture2D Gradient(Color top, Color bottom, string name)
    {
        const int height = 32;
        var texture = new Texture2D(2, height, name) { FilterMode = FilterMode.Bilinear, WrapMode = TextureWrapMode.Clamp };
        for (int y = 0; y < height; y++)
        {
            float t = 1f - y / (float)(height - 1);
            for (int x = 0; x < 2; x++)
            {
                int i = (y * 2 + x) * 4;
                texture.Pixels[i] = Byte(bottom.R + (top.R - bottom.R) * t);
                texture.Pixels[i + 1] = Byte(bottom.G + (top.G - bottom.G) * t);
                texture.Pixels[i + 2] = Byte(bottom.B + (top.B - bottom.B) * t);
                texture.Pixels[i + 3] = 255;
            }
        }
        texture.Apply();
        return texture;
    }

    private static byte Byte(float v) => (byte)Math.Clamp((int)MathF.Round(v * 255f), 0, 255);

    public static Color Hsv(float h, float s, float v)
    {
        h = ((h % 1f) + 1f) % 1f * 6f;
        int sector = (int)h;
        float f = h - sector;
        float p = v * (1f - s), q = v * (1f - s * f), t = v * (1f - s * (1f - f));
        return sector switch
        {
            0 => new Color(v, t, p, 1f),
            1 => new Color(q, v, p, 1f),
            2 => new Color(p, v, t, 1f),
            3 => new Color(p, q, v, 1f),
            4 => new Color(t, p, v, 1f),
            _ => new Color(v, p, q, 1f),
        };
    }
}
