using System.Numerics;

namespace Vantorelle.Engine.Ui;

/// <summary>A widget that draws one sprite of an atlas, simple, sliced, tiled or filled.</summary>
public sealed class UISprite : UIWidget
{
    private float _fillAmount = 1f;

    public UIAtlas? Atlas { get; set; }

    /// <summary>Name of the sprite in the atlas; an unknown name draws nothing.</summary>
    public string? SpriteName { get; set; }

    public UISpriteType Type { get; set; } = UISpriteType.Simple;

    public UIFillDirection FillDirection { get; set; } = UIFillDirection.Horizontal;

    /// <summary>Part shown by a filled sprite, 0 to 1.</summary>
    public float FillAmount
    {
        get => _fillAmount;
        set => _fillAmount = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
    }

    public bool Invert { get; set; }

    /// <summary>Whether a sliced sprite draws its centre part.</summary>
    public bool FillCenter { get; set; } = true;

    public UISpriteData? Sprite => Atlas?.GetSprite(SpriteName);

    /// <summary>Sets the widget's size to the sprite's pixel size.</summary>
    public void MakePixelPerfect()
    {
        if (Sprite is { } s)
        {
            SetDimensions(s.Width, s.Height);
        }
    }

    protected internal override void OnFill(UIDrawContext context)
    {
        UISpriteData? s = Sprite;
        if (Atlas is null || s is null)
        {
            return;
        }
        Vector4 r = LocalRect;
        switch (Type)
        {
            case UISpriteType.Sliced:
                FillSliced(context, s, r);
                break;
            case UISpriteType.Tiled:
                FillTiled(context, s, r);
                break;
            case UISpriteType.Filled:
                FillFilled(context, s, r);
                break;
            default:
                Part(context, s, r.X, r.Y, r.X + r.Z, r.Y + r.W, 0f, 0f, s.Width, s.Height);
                break;
        }
    }

    /// <summary>
    /// Draws the sprite pixels px0..px1 (left to right), py0..py1 (top to bottom, relative to
    /// the sprite) over the local rectangle x0..x1, y0..y1 (bottom to top).
    /// </summary>
    private void Part(UIDrawContext c, UISpriteData s, float x0, float y0, float x1, float y1, float px0, float py0, float px1, float py1)
    {
        UIImage img = Atlas!.Image;
        var uv = new Vector4(
            (s.X + px0) / img.Width,
            (s.Y + py0) / img.Height,
            (s.X + px1) / img.Width,
            (s.Y + py1) / img.Height);
        c.AddQuad(img, x0, y0, x1, y1, uv, Color);
    }

    private void FillSliced(UIDrawContext c, UISpriteData s, Vector4 r)
    {
        if (!s.HasBorder)
        {
            Part(c, s, r.X, r.Y, r.X + r.Z, r.Y + r.W, 0f, 0f, s.Width, s.Height);
            return;
        }
        float bl = s.BorderLeft, br = s.BorderRight, bt = s.BorderTop, bb = s.BorderBottom;
        // A widget smaller than its borders shrinks them in proportion.
        if (bl + br > r.Z && bl + br > 0f)
        {
            float k = r.Z / (bl + br);
            bl *= k;
            br *= k;
        }
        if (bt + bb > r.W && bt + bb > 0f)
        {
            float k = r.W / (bt + bb);
            bt *= k;
            bb *= k;
        }
        Span<float> xs = [r.X, r.X + bl, r.X + r.Z - br, r.X + r.Z];
        Span<float> ys = [r.Y, r.Y + bb, r.Y + r.W - bt, r.Y + r.W]; // bottom to top
        Span<float> us = [0f, s.BorderLeft, s.Width - s.BorderRight, s.Width];
        Span<float> vs = [s.Height, s.Height - s.BorderBottom, s.BorderTop, 0f]; // pixel rows, bottom to top
        for (int j = 0; j < 3; j++)
        {
            for (int i = 0; i < 3; i++)
            {
                if (i == 1 && j == 1 && !FillCenter)
                {
                    continue;
                }
                Part(c, s, xs[i], ys[j], xs[i + 1], ys[j + 1], us[i], vs[j + 1], us[i + 1], vs[j]);
            }
        }
    }

    private void FillTiled(UIDrawContext c, UISpriteData s, Vector4 r)
    {
        float tw = Math.Max(1, s.Width);
        float th = Math.Max(1, s.Height);
        float top = r.Y + r.W;
        for (float y = top; y > r.Y + 0.001f; y -= th)
        {
            float y0 = MathF.Max(r.Y, y - th);
            float ph = y - y0;
            for (float x = r.X; x < r.X + r.Z - 0.001f; x += tw)
            {
                float x1 = MathF.Min(r.X + r.Z, x + tw);
                Part(c, s, x, y0, x1, y, 0f, 0f, x1 - x, ph);
            }
        }
    }

    private void FillFilled(UIDrawContext c, UISpriteData s, Vector4 r)
    {
        float f = _fillAmount;
        if (f <= 0.0001f)
        {
            return;
        }
        switch (FillDirection)
        {
            case UIFillDirection.Horizontal:
            {
                float w = r.Z * f;
                float pw = s.Width * f;
                if (Invert)
                {
                    Part(c, s, r.X + r.Z - w, r.Y, r.X + r.Z, r.Y + r.W, s.Width - pw, 0f, s.Width, s.Height);
                }
                else
                {
                    Part(c, s, r.X, r.Y, r.X + w, r.Y + r.W, 0f, 0f, pw, s.Height);
                }
                break;
            }
            case UIFillDirection.Vertical:
            {
                float h = r.W * f;
                float ph = s.Height * f;
                if (Invert)
                {
                    Part(c, s, r.X, r.Y + r.W - h, r.X + r.Z, r.Y + r.W, 0f, 0f, s.Width, ph);
                }
                else
                {
                    Part(c, s, r.X, r.Y, r.X + r.Z, r.Y + h, 0f, s.Height - ph, s.Width, s.Height);
                }
                break;
            }
            default:
                FillRadial(c, s, r, f);
                break;
        }
    }

    /// <summary>
    /// A full-turn fill, quarter by quarter: each quarter of the rectangle is swept from its
    /// first edge by its share of the angle, measured in the rectangle's own proportions.
    /// </summary>
    private void FillRadial(UIDrawContext c, UISpriteData s, Vector4 r, float f)
    {
        UIImage img = Atlas!.Image;
        Span<Vector3> pos = stackalloc Vector3[4];
        Span<Vector2> uv = stackalloc Vector2[4];
        Span<Vector2> n = stackalloc Vector2[4];
        float cx = r.X + (r.Z * 0.5f), cy = r.Y + (r.W * 0.5f);
        for (int q = 0; q < 4; q++)
        {
            float share = Math.Clamp((f * 4f) - q, 0f, 1f);
            if (share <= 0f)
            {
                break;
            }
            // Quarter from twelve to three o'clock in unit-square terms, then turned q times clockwise.
            float phi = share * MathF.PI * 0.5f;
            Vector2 end = phi <= MathF.PI * 0.25f
                ? new Vector2(MathF.Tan(phi), 1f)
                : new Vector2(1f, 1f / MathF.Tan(phi));
            n[0] = Vector2.Zero;
            n[1] = new Vector2(0f, 1f);
            n[2] = phi > MathF.PI * 0.25f ? new Vector2(1f, 1f) : end;
            n[3] = end;
            for (int k = 0; k < 4; k++)
            {
                Vector2 p = n[k];
                for (int t = 0; t < q; t++)
                {
                    p = new Vector2(p.Y, -p.X);
                }
                if (Invert)
                {
                    p.X = -p.X;
                }
                pos[k] = new Vector3(cx + (p.X * r.Z * 0.5f), cy + (p.Y * r.W * 0.5f), 0f);
                float px = (p.X + 1f) * 0.5f * s.Width;
                float py = (1f - p.Y) * 0.5f * s.Height;
                uv[k] = new Vector2((s.X + px) / img.Width, (s.Y + py) / img.Height);
            }
            c.AddQuad(img, pos, uv, Color);
        }
    }
}
