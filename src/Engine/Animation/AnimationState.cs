namespace Vantorelle.Engine.Animation;

/// <summary>One clip on one <see cref="Animation"/>: its play time, speed and wrap mode.</summary>
public sealed class AnimationState
{
    internal AnimationState(string name, AnimationClip clip)
    {
        Name = name;
        Clip = clip;
    }

    public string Name { get; }

    public AnimationClip Clip { get; }

    /// <summary>Playing: the per-frame step advances and applies it.</summary>
    public bool Enabled { get; set; }

    /// <summary>The play time in seconds (read and set at any moment; applied at the next step or sample).</summary>
    public float Time { get; set; }

    public float Speed { get; set; } = 1f;

    public float Weight { get; set; } = 1f;

    /// <summary><see cref="WrapMode.Default"/> uses the clip's mode.</summary>
    public WrapMode WrapMode { get; set; } = WrapMode.Default;

    public float Length => Clip.Length;

    public float NormalizedTime
    {
        get => Length > 0f ? Time / Length : 0f;
        set => Time = value * Length;
    }

    internal WrapMode EffectiveWrap
    {
        get
        {
            WrapMode mode = WrapMode == WrapMode.Default ? Clip.WrapMode : WrapMode;
            return mode == WrapMode.Default ? WrapMode.Once : mode;
        }
    }

    /// <summary>The curve time for the play time under the wrap mode.</summary>
    internal float SampleTime()
    {
        float length = Length;
        if (length <= 0f)
        {
            return 0f;
        }
        switch (EffectiveWrap)
        {
            case WrapMode.Loop:
                float t = Time % length;
                return t < 0f ? t + length : t;
            case WrapMode.PingPong:
                float p = Math.Abs(Time) % (2f * length);
                return p > length ? 2f * length - p : p;
            default:
                return Math.Clamp(Time, 0f, length);
        }
    }
}
