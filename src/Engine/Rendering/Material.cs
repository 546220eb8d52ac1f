using System.Numerics;

namespace Vantorelle.Engine.Rendering;

/// <summary>
/// A shader with named colour, float, vector and texture values and a render queue. One material
/// is shared by every renderer given it; <c>Renderer.Material</c> makes a per-object copy on first
/// access so that changes to it stay on that object.
/// </summary>
public sealed class Material
{
    public const string ColorProperty = "_Color";
    public const string MainTextureProperty = "_MainTex";

    private Shader _shader;
    private int? _renderQueue;

    /// <summary>The place of this material among the opaque draws, given by the draw queue when it first collects it (0: not yet).</summary>
    internal int DrawRank { get; set; }

    /// <summary>The engine reset the rank was given under; a rank from before the last reset counts as none.</summary>
    internal int DrawRankEpoch { get; set; }

    public Material(Shader shader, string? name = null)
    {
        _shader = shader ?? Shader.Default;
        Name = name ?? _shader.Name;
        Properties.Colors[ColorProperty] = Color.White;
    }

    public Material(string shaderName, string? name = null)
        : this(Shader.Find(shaderName), name)
    {
    }

    /// <summary>A copy of another material: shader, queue and every value.</summary>
    public Material(Material source)
    {
        _shader = source._shader;
        _renderQueue = source._renderQueue;
        Name = source.Name;
        Properties.CopyFrom(source.Properties);
    }

    public string Name { get; set; }

    public Shader Shader
    {
        get => _shader;
        set { _shader = value ?? Shader.Default; Version++; }
    }

    /// <summary>The queue set on this material, else its shader's.</summary>
    public int RenderQueue
    {
        get => _renderQueue ?? _shader.RenderQueue;
        set { _renderQueue = value; Version++; }
    }

    public PropertySet Properties { get; } = new();

    /// <summary>Moves on every change (used by the back end's caches and by tests).</summary>
    public int Version { get; private set; }

    public Color Color
    {
        get => GetColor(ColorProperty);
        set => SetColor(ColorProperty, value);
    }

    public Texture2D? MainTexture
    {
        get => GetTexture(MainTextureProperty);
        set => SetTexture(MainTextureProperty, value);
    }

    public bool HasProperty(string name) => Properties.Has(name) || Properties.Vectors.ContainsKey(name + "_ST");

    public void SetColor(string name, Color value) { Properties.Colors[name] = value; Version++; }

    /// <summary>The colour of that name; black with zero alpha when absent (as the classic engines do).</summary>
    public Color GetColor(string name) => Properties.Colors.TryGetValue(name, out Color c) ? c : Color.Clear;

    public void SetFloat(string name, float value) { Properties.Floats[name] = value; Version++; }

    public float GetFloat(string name) => Properties.Floats.TryGetValue(name, out float f) ? f : 0f;

    public void SetVector(string name, Vector4 value) { Properties.Vectors[name] = value; Version++; }

    public Vector4 GetVector(string name) => Properties.Vectors.TryGetValue(name, out Vector4 v) ? v : Vector4.Zero;

    public void SetTexture(string name, Texture2D? value) { Properties.Textures[name] = value; Version++; }

    public Texture2D? GetTexture(string name) => Properties.Textures.TryGetValue(name, out Texture2D? t) ? t : null;

    /// <summary>The offset of a texture property, kept as the zw of "name_ST".</summary>
    public Vector2 GetTextureOffset(string name)
    {
        Vector4 st = GetTextureST(name);
        return new Vector2(st.Z, st.W);
    }

    public void SetTextureOffset(string name, Vector2 offset)
    {
        Vector4 st = GetTextureST(name);
        SetVector(name + "_ST", new Vector4(st.X, st.Y, offset.X, offset.Y));
    }

    public Vector2 GetTextureScale(string name)
    {
        Vector4 st = GetTextureST(name);
        return new Vector2(st.X, st.Y);
    }

    public void SetTextureScale(string name, Vector2 scale)
    {
        Vector4 st = GetTextureST(name);
        SetVector(name + "_ST", new Vector4(scale.X, scale.Y, st.Z, st.W));
    }

    public override string ToString() => Name + " (" + _shader.Name + ")";

    private Vector4 GetTextureST(string name) =>
        Properties.Vectors.TryGetValue(name + "_ST", out Vector4 st) ? st : new Vector4(1, 1, 0, 0);
}
