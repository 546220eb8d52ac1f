/*
 * Drives transform and material values of an object's tree from keyframed clips. AddClip wraps a
 * clip in a state holding its time and speed, the Play overloads enable one state, and Update
 * calls Step, which advances the enabled states and applies each. Applying goes from Apply through
 * Resolve, which finds the scene objects the clip's curves point at and caches them per clip, to
 * Write, which sets one value. Values are overwritten, not blended, so where two enabled states
 * drive the same property the later one in the list wins.
 */
using System.Numerics;
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Engine.Rendering;
using Vantorelle.Engine.Scene;

namespace Vantorelle.Engine.Animation;

/// <summary>
/// Plays named clips on its object and children. Each frame the playing states advance by the
/// frame time × their speed and their curves are applied. <see cref="Play(string)"/> plays one
/// clip (others stop, its time is kept), <see cref="Stop()"/> stops and rewinds,
/// <see cref="PlayFromStart"/> plays from 0. States are listed in the order clips were added.
/// </summary>
public sealed class Animation : Behaviour
{
    private List<AnimationState> _states = new();
    /// <summary>
    /// Bound objects per clip, in the order of the clip's curves; Resolve binds a clip again once
    /// one of its objects has been destroyed.
    /// </summary>
    private Dictionary<AnimationClip, Target[]> _targets = new();
    /// <summary>
    /// Scratch block shared by the material writes; Write leaves it empty when done.
    /// </summary>
    private MaterialPropertyBlock _block = new();

    /// <summary>The clip <see cref="Play()"/> plays.</summary>
    public AnimationClip? Clip { get; set; }

    public bool PlayAutomatically { get; set; } = true;

    public IReadOnlyList<AnimationState> States => _states;

    public int ClipCount => _states.Count;

    public bool IsPlaying
    {
        get
        {
            for (int i = 0; i < _states.Count; i++)
            {
                if (_states[i].Enabled)
                {
                    return true;
                }
            }
            return false;
        }
    }

    public AnimationState? this[string name]
    {
        get
        {
            for (int i = 0; i < _states.Count; i++)
            {
                if (_states[i].Name == name)
                {
                    return _states[i];
                }
            }
            return null;
        }
    }

    /// <summary>
    /// A state already using the name is dropped with its play time, and the new one goes to the
    /// end of the list, stopped at time 0. This keeps names unique, which the lookup by name relies
    /// on. The first clip added becomes the default unless one is set.
    /// </summary>
    public AnimationState AddClip(AnimationClip clip, string? name = null)
    {
        name ??= clip.Name;
        _states.RemoveAll(s => s.Name == name);
        var state = new AnimationState(name, clip);
        _states.Add(state);
        Clip ??= clip;
        return state;
    }

    /// <summary>
    /// Leaves Clip alone: if the removed clip is still the default, Play() adds it again.
    /// </summary>
    public void RemoveClip(string name) => _states.RemoveAll(s => s.Name == name);

    public bool IsPlayingClip(string name) => this[name]?.Enabled ?? false;

    /// <summary>Plays the default clip.</summary>
    public bool Play()
    {
        if (Clip is null)
        {
            return false;
        }
        // Searches by clip, not by name, because a state may have been added under a name other
        // than its clip's own.
        for (int i = 0; i < _states.Count; i++)
        {
            if (_states[i].Clip == Clip)
            {
                return Play(_states[i].Name);
            }
        }
        return Play(AddClip(Clip).Name);
    }

    /// <summary>Plays the clip of that name and stops the others; false (and an error line) for an unknown name.</summary>
    public bool Play(string name)
    {
        AnimationState? state = this[name];
        if (state is null)
        {
            Log.Error("Animation on '" + Name + "': no clip named '" + name + "'");
            return false;
        }
        foreach (AnimationState s in _states)
        {
            // Only states that were playing are rewound; the chosen one keeps its time, so playing
            // it again resumes where it stood.
            if (s != state && s.Enabled)
            {
                s.Enabled = false;
                s.Time = 0f;
            }
        }
        state.Enabled = true;
        return true;
    }

    public bool PlayFromStart(string name)
    {
        AnimationState? state = this[name];
        if (state is not null)
        {
            state.Time = 0f;
        }
        return Play(name);
    }

    /// <summary>Stops every clip and rewinds it.</summary>
    public void Stop()
    {
        foreach (AnimationState s in _states)
        {
            s.Enabled = false;
            s.Time = 0f;
        }
    }

    public void Stop(string name)
    {
        AnimationState? s = this[name];
        if (s is not null)
        {
            s.Enabled = false;
            s.Time = 0f;
        }
    }

    /// <summary>
    /// Leaves Enabled as it is, so a playing state carries on from 0 at the next step.
    /// </summary>
    public void Rewind()
    {
        foreach (AnimationState s in _states)
        {
            s.Time = 0f;
        }
    }

    /// <summary>Applies the playing states at their current times without advancing them.</summary>
    public void Sample()
    {
        foreach (AnimationState s in _states)
        {
            if (s.Enabled)
            {
                Apply(s);
            }
        }
    }

    /// <summary>Advances the playing states by <paramref name="seconds"/> and applies them.</summary>
    public void Step(float seconds)
    {
        for (int i = 0; i < _states.Count; i++)
        {
            AnimationState s = _states[i];
            if (!s.Enabled)
            {
                continue;
            }
            s.Time += seconds * s.Speed;
            WrapMode mode = s.EffectiveWrap;
            // Decided on the unwrapped time, before the rewind below. With length 1, time 0.95 and
            // a step of 0.1, Time becomes 1.05 and the state has ended. Played backwards, it ends
            // on reaching 0, so a negative speed needs a start time above 0 to show more than the
            // first frame.
            bool ended = mode == WrapMode.Once && (s.Speed >= 0f ? s.Time >= s.Length : s.Time <= 0f);
            // Applied before the rewind, so the final pose is written even when the step
            // overshoots: SampleTime clamps 1.05 to 1. After the reset the objects stay in that
            // pose.
            Apply(s);
            if (ended)
            {
                s.Enabled = false;
                s.Time = 0f;
            }
        }
    }

    protected override void Start()
    {
        if (PlayAutomatically && Clip is not null)
        {
            Play();
        }
    }

    protected override void Update() => Step(Timing.Time.DeltaTime);

    protected override void OnCloned(Component source, IReadOnlyDictionary<EngineObject, EngineObject> map)
    {
        // The copy gets states, targets and a block of its own, so its play times run apart from
        // the source's and its curves drive its own tree. The clips themselves are shared.
        var states = new List<AnimationState>();
        foreach (AnimationState s in ((Animation)source)._states)
        {
            states.Add(new AnimationState(s.Name, s.Clip) { Enabled = s.Enabled, Time = s.Time, Speed = s.Speed, WrapMode = s.WrapMode, Weight = s.Weight });
        }
        _states = states;
        _targets = new Dictionary<AnimationClip, Target[]>();
        _block = new MaterialPropertyBlock();
        // The copy's tree is whole now: its clips find their objects here rather than at their first
        // play in a run. A clip missing an object is left to its first play, which says so.
        for (int i = 0; i < _states.Count; i++)
        {
            AnimationClip clip = _states[i].Clip;
            // Two states may share a clip, which is then bound once.
            if (!_targets.ContainsKey(clip) && Bind(clip, report: false) is { } bound)
            {
                _targets[clip] = bound;
            }
        }
    }

    private void Apply(AnimationState state)
    {
        float t = state.SampleTime();
        Target[] targets = Resolve(state.Clip);
        for (int i = 0; i < targets.Length; i++)
        {
            Target target = targets[i];
            if (target.Transform is null || target.Transform.IsDestroyed)
            {
                continue;
            }
            float value = target.Binding.Curve.Evaluate(t);
            Write(target, value);
        }
    }

    private Target[] Resolve(AnimationClip clip)
    {
        if (_targets.TryGetValue(clip, out Target[]? found) && AllAlive(found))
        {
            return found;
        }
        // Not null, since Bind gives null only when report is false.
        Target[] result = Bind(clip, report: true)!;
        _targets[clip] = result;
        return result;
    }

    /// <summary>The objects the clip's curves drive; with <paramref name="report"/> a missing one is logged and left empty, else the answer is null.</summary>
    private Target[]? Bind(AnimationClip clip, bool report)
    {
        IReadOnlyList<AnimationClip.Binding> curves = clip.Curves;
        var result = new Target[curves.Count];
        for (int i = 0; i < curves.Count; i++)
        {
            AnimationClip.Binding b = curves[i];
            // An empty path means the animated object itself.
            Transform? t = string.IsNullOrEmpty(b.Path) ? Transform : Transform.Find(b.Path);
            if (t is null)
            {
                if (!report)
                {
                    return null;
                }
                Log.Warning("Animation on '" + Name + "': clip '" + clip.Name + "' has no object at '" + b.Path + "'");
            }
            result[i] = new Target(b, t);
        }
        return result;
    }

    /// <summary>
    /// A target that was never found counts as alive. A missing object is therefore warned about at
    /// binding, not on each frame, and is not looked for again until the clip is bound anew.
    /// </summary>
    private static bool AllAlive(Target[] targets)
    {
        for (int i = 0; i < targets.Length; i++)
        {
            if (targets[i].Transform is { IsDestroyed: true })
            {
                return false;
            }
        }
        return true;
    }

    private void Write(Target target, float value)
    {
        Transform tr = target.Transform!;
        AnimationClip.Binding binding = target.Binding;
        char axis = binding.Axis;
        switch (binding.Head)
        {
            case "localPosition":
                tr.LocalPosition = With(tr.LocalPosition, axis, value);
                return;
            case "localEulerAngles":
                tr.LocalEulerAngles = With(tr.LocalEulerAngles, axis, value);
                return;
            case "localScale":
                tr.LocalScale = With(tr.LocalScale, axis, value);
                return;
        }
        string? name = binding.MaterialValue;
        if (name is null)
        {
            // Neither a known transform property nor a material value: the curve has no effect.
            return;
        }
        Renderer? renderer = tr.GameObject.GetComponent<Renderer>();
        if (renderer is null)
        {
            return;
        }
        // Starts from the renderer's current overrides, so setting one value keeps the others.
        renderer.GetPropertyBlock(_block);
        if (binding.Channel != '\0')
        {
            // A channel curve changes one part of a colour, so the rest comes from the renderer's
            // override, else the shared material, else white. With red (1, 0, 0, 1), a
            // "material._Color.a" curve at 0.5 gives (1, 0, 0, 0.5), and a following "g" curve
            // builds on that result.
            Color c = _block.Properties.Colors.TryGetValue(name, out Color own) ? own : renderer.SharedMaterial?.GetColor(name) ?? Color.White;
            c = binding.Channel switch
            {
                'r' => c with { R = value },
                'g' => c with { G = value },
                'b' => c with { B = value },
                _ => c with { A = value },
            };
            _block.SetColor(name, c);
        }
        else
        {
            _block.SetFloat(name, value);
        }
        renderer.SetPropertyBlock(_block);
        _block.Clear();
    }

    /// <summary>
    /// An unknown axis, or none, returns the vector unchanged.
    /// </summary>
    private static Vector3 With(Vector3 v, char axis, float value) => axis switch
    {
        'x' => v with { X = value },
        'y' => v with { Y = value },
        'z' => v with { Z = value },
        _ => v,
    };

    /// <summary>
    /// One curve and the object it drives; Transform is null when the path led to nothing, and
    /// Apply skips it.
    /// </summary>
    private readonly record struct Target(AnimationClip.Binding Binding, Transform? Transform);
}
