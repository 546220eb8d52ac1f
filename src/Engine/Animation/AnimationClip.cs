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
        get
        {
            if (_length is float set)
            {
                return set;
            }
            float longest = 0f;
            for (int i = 0; i < _curves.Count; i++)
            {
                longest = Math.Max(longest, _curves[i].Curve.Length);
            }
            return longest;
        }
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

    /// <summary>One curve; the parts of its property name are split once, so applying it each frame allocates nothing.</summary>
    public sealed record Binding(string Path, string Property, AnimationCurve Curve)
    {
        private const string MaterialPrefix = "material.";

        /// <summary>The property without its axis ("localPosition" of "localPosition.x").</summary>
        internal string Head { get; } = Property.LastIndexOf('.') is int dot and >= 0 ? Property[..dot] : Property;

        /// <summary>The axis letter after the last dot, or 0 without one.</summary>
        internal char Axis { get; } = Property.LastIndexOf('.') >= 0 ? Property[^1] : '\0';

        /// <summary>A material value's name ("_Color" of "material._Color.a", "_Alpha" of "material._Alpha"); null for a transform curve.</summary>
        internal string? MaterialValue { get; } = MaterialValueOf(Property, out _);

        /// <summary>The colour channel of a material colour curve ('r', 'g', 'b' or 'a'), or 0 for a float.</summary>
        internal char Channel { get; } = MaterialValueOf(Property, out char channel) is null ? '\0' : channel;

        private static string? MaterialValueOf(string property, out char channel)
        {
            channel = '\0';
            if (!property.StartsWith(MaterialPrefix, StringComparison.Ordinal))
            {
                return null;
            }
            string rest = property[MaterialPrefix.Length..];
            int channelDot = rest.LastIndexOf('.');
            if (channelDot > 0 && rest.Length - channelDot == 2 && "rgba".Contains(rest[^1]))
            {
                channel = rest[^1];
                return rest[..channelDot];
            }
            return rest;
        }
    }
}
