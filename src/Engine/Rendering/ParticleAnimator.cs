using Vantorelle.Engine.Scene;

namespace Vantorelle.Engine.Rendering;

/// <summary>The colour a particle takes over its life: five colours, evenly spaced from birth to death.</summary>
public sealed class ParticleAnimator : Component
{
    public const int ColorCount = 5;

    private Color[] _colors = { Color.White, Color.White, Color.White, Color.White, Color.White };

    /// <summary>Five colours; a shorter array is padded with its last colour, extra colours are ignored.</summary>
    public Color[] ColorAnimation
    {
        get => (Color[])_colors.Clone();
        set
        {
            var colors = new Color[ColorCount];
            for (int i = 0; i < ColorCount; i++)
            {
                colors[i] = value is { Length: > 0 } ? value[Math.Min(i, value.Length - 1)] : Color.White;
            }
            _colors = colors;
        }
    }

    /// <summary>Copies up to five colours into the animation without allocating (a shorter span is padded with its last colour).</summary>
    public void SetColorAnimation(ReadOnlySpan<Color> value)
    {
        for (int i = 0; i < ColorCount; i++)
        {
            _colors[i] = value.Length > 0 ? value[Math.Min(i, value.Length - 1)] : Color.White;
        }
    }

    /// <summary>The colour at a fraction 0..1 of a particle's life.</summary>
    public Color Evaluate(float lifeFraction)
    {
        float t = Math.Clamp(lifeFraction, 0f, 1f) * (ColorCount - 1);
        int i = Math.Min((int)t, ColorCount - 2);
        return Color.Lerp(_colors[i], _colors[i + 1], t - i);
    }

    protected override void OnCloned(Component source, IReadOnlyDictionary<EngineObject, EngineObject> map) =>
        _colors = (Color[])_colors.Clone();
}
