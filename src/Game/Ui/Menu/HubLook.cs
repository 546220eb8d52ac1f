using Vantorelle.Engine;
using Vantorelle.Engine.Rendering;
using Vantorelle.Engine.Runtime;

namespace Vantorelle.Game.Ui.Menu;

/// <summary>
/// Where the hub reads a level's interface colours and pictures. Until the world look answers
/// them, <see cref="Current"/> derives a colour family from the level number and paints each
/// level's picture as a soft two-tone gradient of it.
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

    /// <summary>The level's full picture (complete content).</summary>
    public virtual Texture2D? WorldShowTexture(int level) => Picture(level);

    /// <summary>The level's small picture (content not complete): the same gradient, greyed.</summary>
    public virtual Texture2D? WorldThumbnailTexture(int level) => Picture(-level);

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
            float s = key > 0 ? 1f : 0.25f;
            texture = Gradient(Hsv(Hue(level) + 0.06f, 0.7f * s, 0.95f), Hsv(Hue(level) - 0.05f, 0.85f * s, 0.3f), "WorldShow/Show" + level);
            m_pictures[key] = texture;
        }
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
