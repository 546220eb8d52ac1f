/*
 * Rasterises meshes on the CPU into a float colour buffer with a depth buffer beside it.
 * BeginFrame empties both, BeginView decides whether the view counts and stores the matrices and
 * fog that later draws read, and EndView stops further drawing. Each accepted draw reduces its
 * material to a Surface, projects and lights the mesh triangle by triangle, and passes each one to
 * the pixel loop, which tests depth, samples textures, fogs and writes. Pixels then averages the
 * colour buffer down to bytes, so it has to be read before the next BeginFrame.
 */
using System.Numerics;
using Vantorelle.Engine;
using Vantorelle.Engine.Rendering;
using Vantorelle.Game.Look;

namespace Vantorelle.Tools.WorldPortraits;

/// <summary>
/// A small software renderer for the world's portraits: it takes the scene draws of one camera
/// (the run's), shades each triangle as the world look's shaders do (texture times colour, the
/// lit ones by ambient plus the diffuse term, the fog linear in view depth) into a depth-tested
/// picture, and ignores the 2D layer, particles and screen passes. Everything is single-threaded
/// and deterministic, so the same scene gives the same pixels on every build.
/// </summary>
public sealed class SoftRenderer : IRenderer
{
    private readonly int _width;
    private readonly int _height;
    /// <summary>
    /// View depth of the nearest opaque surface at each pixel, row by row from the top;
    /// float.MaxValue where there is none. Blended surfaces are tested against it but don't write
    /// it.
    /// </summary>
    private readonly float[] _depth;
    /// <summary>
    /// Kept as floats and not clamped while drawing, so values above 1 go into the average in
    /// Pixels and are cut only in Byte.
    /// </summary>
    private readonly Vector3[] _colour;
    private RenderView _view;
    private bool _inView;
    private Matrix4x4 _viewProjection;

    public SoftRenderer(int width, int height)
    {
        _width = width;
        _height = height;
        _depth = new float[width * height];
        _colour = new Vector3[width * height];
    }

    /// <summary>Only the views of this camera are drawn (the run camera); null draws every camera.</summary>
    public Func<RenderView, bool> Takes { get; set; } = _ => true;

    /// <summary>The view the picture is drawn from in place of the camera's own, when set (its fog is kept).</summary>
    public (Matrix4x4 View, Matrix4x4 Projection, Vector3 Position)? Eye { get; set; }

    /// <summary>
    /// Counts since BeginFrame the triangles that reach the pixel loop, including those that turn
    /// out to lie wholly outside the picture.
    /// </summary>
    public int Triangles { get; private set; }

    /// <summary>Draws whose origin lies nearer the eye than this (view depth) are left out.</summary>
    public float SkipNearerThan { get; set; } = 2.5f;

    public string DeviceName => "portrait";

    public void BeginFrame(int width, int height)
    {
        // The buffers keep the constructor's size whatever size is passed in; the largest float
        // lets the first surface at a pixel pass the depth test.
        Array.Fill(_depth, float.MaxValue);
        Array.Fill(_colour, Vector3.Zero);
        Triangles = 0;
    }

    public void BeginView(in RenderView view)
    {
        _inView = Takes(view);
        if (!_inView)
        {
            return;
        }
        _view = view;
        if (Eye is { } eye)
        {
            _view = view with { View = eye.View, Projection = eye.Projection, Position = eye.Position };
        }
        // System.Numerics multiplies row vectors from the left, so the view has to come before the
        // projection.
        _viewProjection = _view.View * _view.Projection;
        // A view that doesn't clear draws over what earlier views left, and is still hidden by
        // their depths.
        if (view.ClearColorBuffer)
        {
            Array.Fill(_colour, Rgb(view.ClearColor));
            Array.Fill(_depth, float.MaxValue);
        }
    }

    public void DrawMesh(Mesh mesh, Material material, PropertySet? overrides, in Matrix4x4 world)
    {
        if (_inView)
        {
            Draw(mesh, material, overrides, world);
        }
    }

    public void DrawMeshInstanced(Mesh mesh, Material material, ReadOnlySpan<Matrix4x4> worlds)
    {
        if (!_inView)
        {
            return;
        }
        foreach (Matrix4x4 w in worlds)
        {
            Draw(mesh, material, null, w);
        }
    }

    /// <summary>The picture as RGBA bytes, rows from the top, <paramref name="factor"/> × <paramref name="factor"/> pixels averaged into one.</summary>
    public byte[] Pixels(int factor)
    {
        // Whole blocks only: a buffer 10 wide with factor 4 gives 2 pixels, and the last 2 columns
        // are not read. The factor must be at least 1.
        int w = _width / factor, h = _height / factor;
        var rgba = new byte[w * h * 4];
        float n = factor * factor;
        for (int y = 0; y < h; y++)
        {
            for (int x = 0; x < w; x++)
            {
                Vector3 sum = Vector3.Zero;
                for (int j = 0; j < factor; j++)
                {
                    for (int i = 0; i < factor; i++)
                    {
                        sum += _colour[((y * factor + j) * _width) + (x * factor) + i];
                    }
                }
                sum /= n;
                int o = ((y * w) + x) * 4;
                rgba[o] = Byte(sum.X);
                rgba[o + 1] = Byte(sum.Y);
                rgba[o + 2] = Byte(sum.Z);
                rgba[o + 3] = 255;
            }
        }
        return rgba;
    }

    private static byte Byte(float v) => (byte)Math.Clamp((int)MathF.Round(v * 255f), 0, 255);

    private static Vector3 Rgb(Color c) => new(c.R, c.G, c.B);

    /// <summary>
    /// The override wins, then the material's own value; white is the fallback because it leaves a
    /// texture unchanged when multiplied.
    /// </summary>
    private static Color ColorOf(Material m, PropertySet? o, string name)
    {
        if (o is not null)
        {
            foreach (KeyValuePair<string, Color> kv in o.ColorValues)
            {
                if (kv.Key == name)
                {
                    return kv.Value;
                }
            }
        }
        return m.Properties.ColorValues.Any(kv => kv.Key == name) ? m.GetColor(name) : Color.White;
    }

    private static float FloatOf(Material m, PropertySet? o, string name)
    {
        if (o is not null)
        {
            foreach (KeyValuePair<string, float> kv in o.FloatValues)
            {
                if (kv.Key == name)
                {
                    return kv.Value;
                }
            }
        }
        return m.GetFloat(name);
    }

    /// <summary>
    /// An override that holds null still wins over the material's texture, and Sample then returns
    /// plain white.
    /// </summary>
    private static Texture2D? TextureOf(Material m, PropertySet? o, string name)
    {
        if (o is not null)
        {
            foreach (KeyValuePair<string, Texture2D?> kv in o.TextureValues)
            {
                if (kv.Key == name)
                {
                    return kv.Value;
                }
            }
        }
        return m.GetTexture(name);
    }

    /// <summary>What one material makes of a surface: its colour, lit or not, its texture, opacity.</summary>
    private readonly record struct Surface(Vector3 Tint, Vector3 Glow, bool Lit, Texture2D? Texture, Texture2D? Alt, float AltShare, float Alpha, bool Blend, Vector3? OwnFog);

    private static Surface SurfaceOf(Material m, PropertySet? o)
    {
        string shader = m.Shader.Name;
        Color colour = ColorOf(m, o, Material.ColorProperty);
        Texture2D? texture = TextureOf(m, o, Material.MainTextureProperty);
        bool blend = m.Shader.Blend != BlendMode.Opaque;
        float alpha = colour.A;
        // Only a positive _Alpha scales the opacity: 0.8 with _Alpha 0.5 gives 0.4, while _Alpha 0
        // leaves 0.8.
        if (FloatOf(m, o, "_Alpha") is > 0f and float a)
        {
            alpha *= a;
        }
        // Only the standard and default cases pass on the computed opacity and blending; the named
        // look shaders are drawn opaque. A null last argument means the view's fog colour applies.
        switch (shader)
        {
            case LookShaders.LitBallGeoName:
                return new Surface(Rgb(ColorOf(m, o, "_ColorD")), Rgb(ColorOf(m, o, "_ColorSa")) * 0.45f, true, texture, null, 0f, 1f, false, Rgb(ColorOf(m, o, "_ColorF")));
            case LookShaders.LitPickupName or LookShaders.LitEnemyName:
                return new Surface(Vector3.One, Vector3.Zero, true, texture, null, 0f, 1f, false, null);
            case LookShaders.FullPickupName:
                return new Surface(Rgb(ColorOf(m, o, "_ColorD")), Rgb(ColorOf(m, o, "_ColorR")) * 0.2f, true, texture, null, 0f, 1f, false, null);
            case LookShaders.BackgroundLerpedName:
                return new Surface(Rgb(colour), Vector3.Zero, false, texture, TextureOf(m, o, "_AltTex"), Math.Clamp(FloatOf(m, o, "_Ammount"), 0f, 1f), 1f, false, null);
            case LookShaders.MidgroundName:
                return new Surface(Rgb(colour), Vector3.Zero, false, texture, null, 0f, 1f, false, Rgb(ColorOf(m, o, "_ColorF")));
            case LookShaders.MidgroundLerpedName:
                return new Surface(Rgb(colour), Vector3.Zero, false, texture, TextureOf(m, o, "_AltTex"), Math.Clamp(FloatOf(m, o, "_Ammount"), 0f, 1f), 1f, false, Rgb(ColorOf(m, o, "_ColorF")));
            case LookShaders.FullBallInnerName:
                return new Surface(Rgb(colour), Vector3.Zero, false, texture, null, 0f, 1f, false, null);
            case Shader.StandardName:
                return new Surface(Rgb(colour), Vector3.Zero, true, texture, null, 0f, alpha, blend, null);
            default:
                return new Surface(Rgb(colour), Vector3.Zero, false, texture, null, 0f, alpha, blend, null);
        }
    }

    private void Draw(Mesh mesh, Material material, PropertySet? overrides, in Matrix4x4 world)
    {
        if (material.Shader.Blend == BlendMode.Additive || material.Shader.Name.StartsWith("Particles", StringComparison.Ordinal))
        {
            return;
        }
        // The run's HUD and its fly-in overlay hang a couple of units before the lens: not part of the world.
        if (Vector3.Transform(world.Translation, _view.View).Z < SkipNearerThan)
        {
            return;
        }
        Surface s = SurfaceOf(material, overrides);
        if (s.Alpha <= 0.01f)
        {
            return;
        }
        Vector3[] v = mesh.Vertices;
        Vector2[] uv = mesh.Uv;
        int[] tris = mesh.Triangles;
        // A zero direction would normalise to NaN and spoil every lit pixel, hence the substitute.
        Vector3 light = -Vector3.Normalize(RenderSettings.LightDirection == Vector3.Zero ? new Vector3(0f, 0.5f, 1f) : RenderSettings.LightDirection);
        Vector3 ambient = Rgb(RenderSettings.AmbientLight), lightColour = Rgb(RenderSettings.LightColor);
        // Allocated once outside the loop, since stackalloc memory is freed only when the method
        // returns and would pile up per triangle.
        Span<Vector4> clip = stackalloc Vector4[3];
        Span<Vector3> at = stackalloc Vector3[3];
        Span<Vector2> tex = stackalloc Vector2[3];
        Span<float> depth = stackalloc float[3];
        for (int t = 0; t + 2 < tris.Length; t += 3)
        {
            bool behind = false;
            for (int k = 0; k < 3; k++)
            {
                int i = tris[t + k];
                at[k] = Vector3.Transform(v[i], world);
                clip[k] = Vector4.Transform(new Vector4(at[k], 1f), _viewProjection);
                depth[k] = Vector3.Transform(at[k], _view.View).Z;
                // A mesh with fewer texture coordinates than vertices uses (0, 0) for the rest.
                tex[k] = uv.Length > i ? uv[i] : Vector2.Zero;
                // Triangle divides by W, so a corner at or behind the eye would give an infinite
                // or mirrored position. There is no clipping: one such corner drops the whole
                // triangle.
                behind |= clip[k].W < 0.05f;
            }
            if (behind)
            {
                continue;
            }
            // One world-space normal per triangle gives flat shading. Corners in a line give a
            // zero cross product, which normalises to NaN and is skipped below.
            Vector3 normal = Vector3.Normalize(Vector3.Cross(at[1] - at[0], at[2] - at[0]));
            if (float.IsNaN(normal.X))
            {
                continue;
            }
            // The absolute value lights both sides alike, so neither winding nor the light's sign
            // matters. With ambient 0.3, light 0.8 and a dot product of -0.5, the factor is 0.3 +
            // 0.4 = 0.7.
            float diffuse = MathF.Abs(Vector3.Dot(normal, light));
            Vector3 lit = s.Lit ? ambient + (lightColour * diffuse) : Vector3.One;
            Triangle(clip, tex, depth, s, lit);
        }
    }

    private void Triangle(ReadOnlySpan<Vector4> clip, ReadOnlySpan<Vector2> tex, ReadOnlySpan<float> depth, in Surface s, Vector3 lit)
    {
        Span<Vector2> p = stackalloc Vector2[3];
        Span<float> invW = stackalloc float[3];
        for (int k = 0; k < 3; k++)
        {
            invW[k] = 1f / clip[k].W;
            // Maps -1..1 to pixels and flips y, as rows run downwards: in a 200 × 200 buffer,
            // (0.5, 0.5) lands at (150, 50).
            p[k] = new Vector2(((clip[k].X * invW[k]) + 1f) * 0.5f * _width, (1f - (clip[k].Y * invW[k])) * 0.5f * _height);
        }
        float area = Edge(p[0], p[1], p[2]);
        if (MathF.Abs(area) < 1e-6f)
        {
            return;
        }
        Triangles++;
        // The box is cut to the buffer, which keeps the indices below in range; a triangle wholly
        // outside leaves a minimum above its maximum, and the loops don't run.
        int minX = Math.Max(0, (int)MathF.Floor(MathF.Min(p[0].X, MathF.Min(p[1].X, p[2].X))));
        int maxX = Math.Min(_width - 1, (int)MathF.Ceiling(MathF.Max(p[0].X, MathF.Max(p[1].X, p[2].X))));
        int minY = Math.Max(0, (int)MathF.Floor(MathF.Min(p[0].Y, MathF.Min(p[1].Y, p[2].Y))));
        int maxY = Math.Min(_height - 1, (int)MathF.Ceiling(MathF.Max(p[0].Y, MathF.Max(p[1].Y, p[2].Y))));
        float fogSpan = _view.FogEnd - _view.FogStart;
        Vector3 fogColour = s.OwnFog ?? Rgb(_view.FogColor);
        for (int y = minY; y <= maxY; y++)
        {
            for (int x = minX; x <= maxX; x++)
            {
                var q = new Vector2(x + 0.5f, y + 0.5f);
                // Weights are taken at the pixel's centre. Dividing by the signed area makes them
                // positive inside for either winding, so back faces are drawn too.
                float w0 = Edge(p[1], p[2], q) / area, w1 = Edge(p[2], p[0], q) / area, w2 = Edge(p[0], p[1], q) / area;
                if (w0 < 0f || w1 < 0f || w2 < 0f)
                {
                    continue;
                }
                float iw = (w0 * invW[0]) + (w1 * invW[1]) + (w2 * invW[2]);
                // Corrects the screen weights for perspective. Halfway between corners with W 1
                // and 3, the weights 0.5 and 0.5 become 0.75 and 0.25, in favour of the nearer
                // corner.
                float b0 = w0 * invW[0] / iw, b1 = w1 * invW[1] / iw, b2 = w2 * invW[2] / iw;
                float z = (b0 * depth[0]) + (b1 * depth[1]) + (b2 * depth[2]);
                int o = (y * _width) + x;
                float key = z;
                // At equal depth the surface drawn first stays.
                if (key >= _depth[o])
                {
                    continue;
                }
                Vector2 uv = (b0 * tex[0]) + (b1 * tex[1]) + (b2 * tex[2]);
                Vector4 texel = Sample(s.Texture, uv);
                if (s.Alt is not null && s.AltShare > 0f)
                {
                    texel = Vector4.Lerp(texel, Sample(s.Alt, uv), s.AltShare);
                }
                // The glow is added after lighting, so it shows in full on unlit sides, but the
                // fog still covers it.
                Vector3 c = (new Vector3(texel.X, texel.Y, texel.Z) * s.Tint * lit) + s.Glow;
                if (_view.Fog)
                {
                    // With fog from 10 to 50, depth 20 gives 0.25. An empty or reversed range
                    // gives no fog instead of a division by zero.
                    float fog = fogSpan > 0f ? Math.Clamp((z - _view.FogStart) / fogSpan, 0f, 1f) : 0f;
                    c = Vector3.Lerp(c, fogColour, fog);
                }
                float alpha = texel.W * s.Alpha;
                // Blending mixes with what is already there and leaves the depth alone, so the
                // result depends on draw order: an opaque surface drawn later behind a blended one
                // overwrites it. Opaque surfaces ignore the texture's alpha.
                if (s.Blend)
                {
                    _colour[o] = Vector3.Lerp(_colour[o], c, Math.Clamp(alpha, 0f, 1f));
                }
                else
                {
                    _colour[o] = c;
                    _depth[o] = key;
                }
            }
        }
    }

    /// <summary>
    /// Twice the signed area of a, b, c; the sign tells on which side of the line a-b the point c
    /// lies. (0,0), (4,0), (0,3) give 12.
    /// </summary>
    private static float Edge(Vector2 a, Vector2 b, Vector2 c) => ((b.X - a.X) * (c.Y - a.Y)) - ((b.Y - a.Y) * (c.X - a.X));

    private static Vector4 Sample(Texture2D? t, Vector2 uv)
    {
        if (t is null || t.Width == 0)
        {
            return Vector4.One;
        }
        // Keeps the fraction, so textures repeat: 1.25 becomes 0.25 and -0.25 becomes 0.75. The
        // nearest texel is taken without filtering, and the clamp below catches v = 0, which would
        // otherwise index one row past the end.
        float u = uv.X - MathF.Floor(uv.X), v = uv.Y - MathF.Floor(uv.Y);
        // As the window's back end samples: v = 0 is the picture's last row.
        int x = Math.Clamp((int)(u * t.Width), 0, t.Width - 1), y = Math.Clamp((int)((1f - v) * t.Height), 0, t.Height - 1);
        int i = ((y * t.Width) + x) * 4;
        byte[] px = t.Pixels;
        return new Vector4(px[i] / 255f, px[i + 1] / 255f, px[i + 2] / 255f, px[i + 3] / 255f);
    }

    public void DrawParticles(Material material, ReadOnlySpan<ParticleQuad> particles)
    {
    }

    public void DrawText3D(Font font, string text, float size, Color color, TextAnchor anchor, in Matrix4x4 world)
    {
    }

    /// <summary>
    /// Mesh draws that arrive between views are dropped until BeginView accepts another one.
    /// </summary>
    public void EndView() => _inView = false;

    public RenderImage AcquireImage(int width, int height) => new(width, height);

    public void ReleaseImage(RenderImage image)
    {
    }

    /// <summary>
    /// Screen passes leave the colour buffer untouched, so Pixels returns the scene as the mesh
    /// draws left it.
    /// </summary>
    public void Blit(RenderImage source, RenderImage? target, Material? material)
    {
    }

    public void DrawRect(Rect rect, Color color)
    {
    }

    public void DrawTexture(Texture2D texture, Rect uv, Rect target, Color tint)
    {
    }

    public void DrawText(Font font, string text, Vector2 position, float size, Color color)
    {
    }

    /// <summary>
    /// An estimate of half the size per character, without looking at the font: four characters at
    /// size 10 measure 20 by 10.
    /// </summary>
    public Vector2 MeasureText(Font font, string text, float size) => new(text.Length * size * 0.5f, size);

    public void PushClip(Rect rect)
    {
    }

    public void PopClip()
    {
    }

    public void EndFrame()
    {
    }
}
