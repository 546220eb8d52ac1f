using Vantorelle.Engine.Scene;
using Vantorelle.Engine.Timing;

namespace Vantorelle.Engine.Ui;

/// <summary>
/// Animates one value of its object from <c>From</c> to <c>To</c>: a factor runs 0 to 1 over
/// <see cref="Duration"/> after <see cref="Delay"/>, shaped by <see cref="Method"/> and
/// <see cref="Curve"/>. It plays once, loops or ping-pongs, forward or in reverse, on scaled or
/// unscaled frame time. A one-shot tween that reaches its end disables itself and runs its
/// finished callbacks once.
/// </summary>
public abstract class UITweener : Behaviour
{
    private float _factor;
    private float _delayLeft;
    private bool _started;
    private float _direction = 1f;

    /// <summary>The tween whose finished callbacks are running, or null.</summary>
    public static UITweener? Current { get; private set; }

    public float Duration { get; set; } = 1f;

    public float Delay { get; set; }

    public UITweenStyle Style { get; set; } = UITweenStyle.Once;

    public UITweenMethod Method { get; set; } = UITweenMethod.Linear;

    /// <summary>Optional shaping of the eased factor (0 to 1 in, any value out), like an animation curve.</summary>
    public Func<float, float>? Curve { get; set; }

    /// <summary>When true (the default) the tween runs on real time, unaffected by the time scale.</summary>
    public bool IgnoreTimeScale { get; set; } = true;

    /// <summary>Tweens sharing a group can be found together (for example by a play trigger).</summary>
    public int TweenGroup { get; set; }

    /// <summary>Callbacks run when a one-shot play ends.</summary>
    public List<EventDelegate> OnFinished { get; } = new();

    /// <summary>Progress of the tween, 0 to 1, before easing.</summary>
    public float TweenFactor
    {
        get => _factor;
        set => _factor = Math.Clamp(value, 0f, 1f);
    }

    /// <summary>True while playing towards the end, false towards the beginning.</summary>
    public bool IsForward => _direction > 0f;

    public void PlayForward() => Play(true);

    public void PlayReverse() => Play(false);

    /// <summary>Plays in the given direction from the current factor; enables the tween.</summary>
    public void Play(bool forward)
    {
        _direction = forward ? 1f : -1f;
        if (!Enabled)
        {
            _started = false;
        }
        Enabled = true;
        if (!_started)
        {
            _delayLeft = Delay;
        }
    }

    /// <summary>Back to the start of the current direction; the delay applies again.</summary>
    public void ResetToBeginning()
    {
        _started = false;
        _delayLeft = Delay;
        _factor = _direction < 0f ? 1f : 0f;
        Sample(_factor, false);
    }

    /// <summary>Reverses the direction of play.</summary>
    public void Toggle() => Play(!IsForward);

    /// <summary>Applies the value at a factor (0 to 1) after easing.</summary>
    public void Sample(float factor, bool isFinished)
    {
        float f = Math.Clamp(factor, 0f, 1f);
        f = Ease(Method, f);
        if (Curve is not null)
        {
            f = Curve(f);
        }
        OnUpdate(f, isFinished);
    }

    /// <summary>Sets the animated value for an eased factor.</summary>
    protected abstract void OnUpdate(float factor, bool isFinished);

    /// <summary>Makes the current value the start (<c>From</c>) of the tween.</summary>
    public abstract void SetStartToCurrentValue();

    /// <summary>Makes the current value the end (<c>To</c>) of the tween.</summary>
    public abstract void SetEndToCurrentValue();

    protected override void Update()
    {
        if (!UIRoot.GlobalUpdateEnabled)
        {
            return;
        }
        float delta = IgnoreTimeScale ? Time.UnscaledDeltaTime : Time.DeltaTime;
        _started = true;
        if (_delayLeft > 0f)
        {
            _delayLeft -= delta;
            if (_delayLeft > 0f)
            {
                return;
            }
            delta = -_delayLeft;
            _delayLeft = 0f;
        }
        float step = Duration > 0f ? delta / Duration : 1000f;
        _factor += step * _direction;

        switch (Style)
        {
            case UITweenStyle.Loop:
                if (_factor > 1f)
                {
                    _factor -= MathF.Floor(_factor);
                }
                else if (_factor < 0f)
                {
                    _factor += MathF.Ceiling(-_factor);
                }
                break;
            case UITweenStyle.PingPong:
                if (_factor > 1f)
                {
                    _factor = 1f - (_factor - MathF.Floor(_factor));
                    _direction = -_direction;
                }
                else if (_factor < 0f)
                {
                    _factor = -_factor - MathF.Floor(-_factor);
                    _direction = -_direction;
                }
                break;
        }

        if (Style == UITweenStyle.Once && (Duration <= 0f || (_direction > 0f ? _factor >= 1f : _factor <= 0f)))
        {
            _factor = Math.Clamp(_factor, 0f, 1f);
            Sample(_factor, true);
            Enabled = false;
            _started = false;
            UITweener? previous = Current;
            Current = this;
            try
            {
                EventDelegate.Execute(OnFinished);
            }
            finally
            {
                Current = previous;
            }
            return;
        }
        Sample(_factor, false);
    }

    /// <summary>
    /// Adds a tween of type T to an object (or reuses the one there), set to run from its
    /// current factor over <paramref name="duration"/>, and enables it.
    /// </summary>
    protected static T Begin<T>(GameObject go, float duration)
        where T : UITweener, new()
    {
        T tween = go.GetComponent<T>() ?? go.AddComponent<T>();
        tween._started = false;
        tween.Duration = duration;
        tween._factor = 0f;
        tween._direction = 1f;
        tween.Style = UITweenStyle.Once;
        tween.Enabled = true;
        tween._delayLeft = tween.Delay;
        return tween;
    }

    public static float Ease(UITweenMethod method, float t) => method switch
    {
        UITweenMethod.EaseIn => 1f - MathF.Sin(0.5f * MathF.PI * (1f - t)),
        UITweenMethod.EaseOut => MathF.Sin(0.5f * MathF.PI * t),
        UITweenMethod.EaseInOut => t - (MathF.Sin(t * 2f * MathF.PI) / (2f * MathF.PI)),
        UITweenMethod.BounceIn => 1f - Bounce(1f - t),
        UITweenMethod.BounceOut => Bounce(t),
        _ => t,
    };

    private static float Bounce(float t)
    {
        if (t < 1f / 2.75f)
        {
            return 7.5625f * t * t;
        }
        if (t < 2f / 2.75f)
        {
            t -= 1.5f / 2.75f;
            return (7.5625f * t * t) + 0.75f;
        }
        if (t < 2.5f / 2.75f)
        {
            t -= 2.25f / 2.75f;
            return (7.5625f * t * t) + 0.9375f;
        }
        t -= 2.625f / 2.75f;
        return (7.5625f * t * t) + 0.984375f;
    }
}
