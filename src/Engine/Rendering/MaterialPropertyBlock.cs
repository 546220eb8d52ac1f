using System.Numerics;

namespace Vantorelle.Engine.Rendering;

/// <summary>
/// Values that override a material on one renderer only, without copying the material. The
/// renderer keeps its own copy: <c>SetPropertyBlock</c> copies in, <c>GetPropertyBlock</c> copies out.
/// </summary>
public sealed class MaterialPropertyBlock
{
    public PropertySet Properties { get; } = new();

    public bool IsEmpty => Properties.IsEmpty;

    public void SetColor(string name, Color value) => Properties.Colors[name] = value;

    public Color GetColor(string name) => Properties.Colors.TryGetValue(name, out Color c) ? c : Color.Clear;

    public void SetFloat(string name, float value) => Properties.Floats[name] = value;

    public float GetFloat(string name) => Properties.Floats.TryGetValue(name, out float f) ? f : 0f;

    public void SetVector(string name, Vector4 value) => Properties.Vectors[name] = value;

    public Vector4 GetVector(string name) => Properties.Vectors.TryGetValue(name, out Vector4 v) ? v : Vector4.Zero;

    public void SetTexture(string name, Texture2D? value) => Properties.Textures[name] = value;

    public Texture2D? GetTexture(string name) => Properties.Textures.TryGetValue(name, out Texture2D? t) ? t : null;

    public void Clear() => Properties.Clear();
}
