using System.Numerics;
using Vantorelle.Engine.Scene;
using Vantorelle.Engine.Timing;

namespace Vantorelle.Engine.Rendering;

/// <summary>
/// A simple CPU particle emitter. While <see cref="Emit"/> is on it emits
/// <see cref="EmissionRate"/> particles a second; <see cref="EmitBurst"/> adds some at once.
/// Particles live between <see cref="MinLifetime"/> and <see cref="MaxLifetime"/> seconds, move
/// by their velocity and gravity and take their colour from the object's
/// <see cref="ParticleAnimator"/> over their life (else <see cref="StartColor"/>).
/// </summary>
public sealed class ParticleEmitter : Behaviour, ISceneDrawable, ICustomDraw
{
    private Particle[] _particles = Array.Empty<Particle>();
    private ParticleQuad[] _quads = Array.Empty<ParticleQuad>();
    private int _count;
    private float _emitDebt;
    private Random _random = new(1);
    private ParticleAnimator? _animator;

    // What the last collect gathered, drawn when the camera flushes.
    private Material? _drawMaterial;
    private int _drawCount;

    private bool _emit;

    /// <summary>
    /// The emit switch: continuous emission on or off (particles already out live on). Switching
    /// it on also emits <see cref="BurstOnEmit"/> particles at once.
    /// </summary>
    public bool Emit
    {
        get => _emit;
        set
        {
            bool starting = value && !_emit;
            _emit = value;
            if (starting && BurstOnEmit > 0)
            {
                EmitBurst(BurstOnEmit);
            }
        }
    }

    /// <summary>Particles emitted at once each time <see cref="Emit"/> is switched on (a one-shot burst).</summary>
    public int BurstOnEmit { get; set; }

    /// <summary>The visibility switch of the drawing.</summary>
    public bool Visible { get; set; } = true;

    public float EmissionRate { get; set; } = 10f;

    public float MinLifetime { get; set; } = 1f;

    /// <summary>The longest particle life in seconds.</summary>
    public float MaxLifetime { get; set; } = 1f;

    public float MinSize { get; set; } = 0.1f;

    public float MaxSize { get; set; } = 0.1f;

    /// <summary>Start velocity in the simulation space's axes (local: the object's).</summary>
    public Vector3 StartVelocity { get; set; }

    /// <summary>Half extents of a random addition to the start velocity.</summary>
    public Vector3 RandomVelocity { get; set; } = Vector3.One;

    /// <summary>Half extents of the box around the object's origin where particles are born.</summary>
    public Vector3 EmitterExtents { get; set; }

    public Vector3 Gravity { get; set; }

    public Color StartColor { get; set; } = Color.White;

    public int MaxParticles { get; set; } = 1000;

    public SimulationSpace SimulationSpace { get; set; } = SimulationSpace.Local;

    public Material? Material { get; set; }

    public int ParticleCount => _count;

    public bool IsPlaying => Emit || _count > 0;

    public int Seed
    {
        set => _random = new Random(value);
    }

    bool ISceneDrawable.IsVisible => Visible && IsActiveAndEnabled && _count > 0;

    public void Play() => Emit = true;

    /// <summary>Stops emitting; with <paramref name="clear"/> also removes the particles out.</summary>
    public void Stop(bool clear = false)
    {
        Emit = false;
        if (clear)
        {
            Clear();
        }
    }

    public void Clear() => _count = 0;

    /// <summary>Emits <paramref name="count"/> particles at once.</summary>
    public void EmitBurst(int count)
    {
        for (int i = 0; i < count; i++)
        {
            Spawn();
        }
    }

    /// <summary>Advances the particles by <paramref name="seconds"/> (the per-frame step uses the frame time).</summary>
    public void Simulate(float seconds)
    {
        if (seconds <= 0f)
        {
            return;
        }
        if (Emit && EmissionRate > 0f)
        {
            _emitDebt += EmissionRate * seconds;
            int n = (int)_emitDebt;
            _emitDebt -= n;
            EmitBurst(n);
        }
        for (int i = 0; i < _count; i++)
        {
            ref Particle p = ref _particles[i];
            p.Age += seconds;
            if (p.Age >= p.Lifetime)
            {
                _particles[i] = _particles[_count - 1];
                _count--;
                i--;
                continue;
            }
            p.Velocity += Gravity * seconds;
            p.Position += p.Velocity * seconds;
        }
    }

    protected override void Update() => Simulate(Time.DeltaTime);

    void ISceneDrawable.Collect(RenderCollector collector)
    {
        if (_quads.Length < _count)
        {
            _quads = new ParticleQuad[_particles.Length];
        }
        Matrix4x4 world = Transform.LocalToWorldMatrix;
        _animator ??= GameObject.GetComponent<ParticleAnimator>();
        for (int i = 0; i < _count; i++)
        {
            Particle p = _particles[i];
            Vector3 pos = SimulationSpace == SimulationSpace.Local ? Vector3.Transform(p.Position, world) : p.Position;
            Color c = _animator is not null && !_animator.IsDestroyed ? _animator.Evaluate(p.Age / p.Lifetime) * StartColor : StartColor;
            _quads[i] = new ParticleQuad(pos, p.Size, c);
        }
        Material material = Material ??= new Material(Shader.Find(Shader.ParticlesName), "Particles");
        _drawMaterial = material;
        _drawCount = _count;
        collector.AddCustom(material.RenderQueue, world.Translation, this);
    }

    void ICustomDraw.Draw(IRenderer renderer) =>
        renderer.DrawParticles(_drawMaterial!, new ReadOnlySpan<ParticleQuad>(_quads, 0, _drawCount));

    protected override void OnCloned(Component source, IReadOnlyDictionary<EngineObject, EngineObject> map)
    {
        // A copy is made when its pool fills, before play: its storage and material are made now, so
        // its first burst in a run allocates nothing.
        int capacity = ExpectedParticles();
        _particles = new Particle[capacity];
        _quads = new ParticleQuad[capacity];
        Material ??= new Material(Shader.Find(Shader.ParticlesName), "Particles");
        _count = 0;
        _animator = null;
        _drawMaterial = null;
        _drawCount = 0;
        _random = new Random(1);
    }

    private void Spawn()
    {
        if (_count >= MaxParticles)
        {
            return;
        }
        if (_count == _particles.Length)
        {
            Array.Resize(ref _particles, Math.Min(MaxParticles, Math.Max(16, _particles.Length * 2)));
        }
        Vector3 local = new(Rand(EmitterExtents.X), Rand(EmitterExtents.Y), Rand(EmitterExtents.Z));
        Vector3 velocity = StartVelocity + new Vector3(Rand(RandomVelocity.X), Rand(RandomVelocity.Y), Rand(RandomVelocity.Z));
        if (SimulationSpace == SimulationSpace.World)
        {
            local = Transform.TransformPoint(local);
            velocity = Transform.TransformDirection(velocity);
        }
        float life = MinLifetime + (float)_random.NextDouble() * Math.Max(0f, MaxLifetime - MinLifetime);
        float size = MinSize + (float)_random.NextDouble() * Math.Max(0f, MaxSize - MinSize);
        _particles[_count++] = new Particle { Position = local, Velocity = velocity, Age = 0f, Lifetime = Math.Max(1e-4f, life), Size = size };
    }

    /// <summary>The particles out at most in steady emission plus one burst, within 16 and <see cref="MaxParticles"/>.</summary>
    private int ExpectedParticles()
    {
        float steady = EmissionRate > 0f ? (EmissionRate * Math.Max(MaxLifetime, 0f)) + 1f : 0f;
        int expected = (int)Math.Min(MaxParticles, Math.Ceiling(steady) + Math.Max(0, BurstOnEmit));
        return Math.Clamp(expected, Math.Min(16, Math.Max(0, MaxParticles)), Math.Max(0, MaxParticles));
    }

    private float Rand(float extent) => extent == 0f ? 0f : ((float)_random.NextDouble() * 2f - 1f) * extent;

    private struct Particle
    {
        public Vector3 Position;
        public Vector3 Velocity;
        public float Age;
        public float Lifetime;
        public float Size;
    }
}
