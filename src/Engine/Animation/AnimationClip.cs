namespace Vantorelle.Engine.Animation;

/// <summary>
/// Named keyframed curves on an object and its children. A curve binds a path below the
/// animated object ("" for the object itself, "a/b" for a child) to a property:
/// "localPosition.x|y|z", "localEulerAngles.x|y|z", "localScale.x|y|z", a colour channel of the
/// renderer's material "material._Color.r|g|b|a", or a float of it "material._Alpha". Material
/// values go through the renderer's property block, so a shared material is never changed.
/// </summary>
public sealed class AnimationClip
{
    private readonly List<Binding> _curves = new();

    public AnimationClip(string name)
    {
        Name = name;
    }

    public string Name { get; set; }

    public WrapMode WrapMode { get; set; } = WrapMode.Once;

    /// <summary>The time of the last key of all curves, unless set.</summary>
    public float Length
    {
        get => _length ?? (_curves.Count == 0 ? 0f : _curves.Max(c => c.Curve.Length));
        set => _length = value;
    }

    public IReadOnlyList<Binding> Curves => _curves;

    private float? _length;

    public AnimationClip SetCurve(string path, string property, AnimationCurve curve)
    {
        _curves.RemoveAll(c => c.Path == path && c.Property == property);
        _curves.Add(new Binding(path ?? string.Empty, property, curve));
        return this;
    }

    public sealed record Binding(string Path, string Property, AnimationCurve Curve);
}
