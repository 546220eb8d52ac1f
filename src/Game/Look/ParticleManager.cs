using Vantorelle.Engine;
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Engine.Rendering;
using Vantorelle.Engine.Runtime;
using Vantorelle.Engine.Scene;
using Vantorelle.Game.Core.Util;
using Vantorelle.Game.Level.Pools;
using Vantorelle.Game.Scene;

namespace Vantorelle.Game.Look;

/// <summary>
/// The run's short particle effects (pickup bursts, portal flashes, the heat explosion): a
/// detonation takes the next pooled object of the kind, puts it at the target under the
/// "_Explosions" holder, switches its emitters and fireworks on and colours its particles in the
/// current palette's energy colours; its <see cref="ParticleRecycler"/> gives it back.
/// </summary>
public static class ParticleManager
{
    public const string explosionsParentName = "_Explosions";

    public static GameObject? defaultTarget;
    public static GameObject? explosionsParent;
    public static bool initialized;

    /// <summary>Detonations asked for since the last reset, and the kind of the last one (diagnostics).</summary>
    public static int Detonations;
    public static PrefabName LastDetonation;

    // Kinds whose pool handed out nothing, reported once each.
    private static readonly HashSet<PrefabName> reportedEmpty = new();

    // Reused by the walk over an effect's hierarchy, so a detonation allocates nothing.
    private static readonly List<Transform> walk = new(32);
    private static readonly List<ParticleEmitter> emitters = new(4);
    private static readonly List<Firework> fireworks = new(2);
    private static readonly List<ParticleAnimator> animators = new(4);

    static ParticleManager() => EngineRuntime.Resetting += Reset;

    /// <summary>Where detonations without a target of their own play: the ball.</summary>
    public static void Initialize(GameObject? target)
    {
        defaultTarget = target;
        initialized = true;
        // The holder is made with the run, with room for the effects out at once, so a detonation
        // in play neither makes it nor grows its list of children.
        if (!EngineObject.IsAlive(explosionsParent))
        {
            explosionsParent = new GameObject(explosionsParentName);
        }
        explosionsParent!.Transform.EnsureChildCapacity(EffectsOutAtOnce);
    }

    /// <summary>Effects the holder makes room for when the run starts (more still fit; the list then grows).</summary>
    public const int EffectsOutAtOnce = 32;

    public static void Detonate(PrefabName explosion) => DetonateExplosion(explosion, defaultTarget);

    /// <summary>Plays the effect of <paramref name="explosion"/> at <paramref name="target"/>.</summary>
    public static void DetonateExplosion(PrefabName explosion, GameObject? target)
    {
        Detonations++;
        LastDetonation = explosion;
        if (!initialized)
        {
            Log.Error(ErrorStrings.FunctionNotInitialized("Detonate", "ParticleManager"));
            return;
        }
        if (!ExplosionIsValid(explosion))
        {
            Log.Error(EngineObject.IsAlive(target)
                ? "Error DTN_UFE - attempt to detonate undefined explosion type: " + explosion + " at " + target!.Name
                : "Error DTN_UFE - attempt to detonate undefined explosion type: " + explosion);
            return;
        }
        Transform? effect = BufferManager.IfGeoBuffersContain(explosion)
            ? BufferManager.GetGeo(PrefabType.Particles, explosion)
            : null;
        if (effect is null)
        {
            if (reportedEmpty.Add(explosion))
            {
                Log.Error("PTMN: ERROR: the pool of " + explosion + " handed out no effect; nothing is shown");
            }
            return;
        }
        if (EngineObject.IsAlive(target))
        {
            TransformUtils.Align(effect, target!.Transform);
        }
        ParticleRecycler recycler = effect.GameObject.GetComponent<ParticleRecycler>() ?? effect.GameObject.AddComponent<ParticleRecycler>();
        recycler.Initialize(explosion);
        if (!EngineObject.IsAlive(explosionsParent))
        {
            explosionsParent = new GameObject(explosionsParentName);
        }
        effect.SetParent(explosionsParent!.Transform, worldPositionStays: true);
        StartEffect(effect);
    }

    /// <summary>Whether the loaded particle templates hold the kind.</summary>
    public static bool ExplosionIsValid(PrefabName explosion) =>
        BufferManager.Prefabs is { } prefabs
        && prefabs.TryGetValue(PrefabType.Particles, out Dictionary<PrefabName, GameObject?>? group)
        && group.ContainsKey(explosion);

    private static void StartEffect(Transform effect)
    {
        Color[] colors = MaterialManager.GetCurrentEnergyParticleColors();
        walk.Clear();
        walk.Add(effect);
        effect.CollectDescendants(walk, includeInactive: false);
        for (int i = 0; i < walk.Count; i++)
        {
            GameObject part = walk[i].GameObject;
            part.GetComponents(emitters);
            for (int e = 0; e < emitters.Count; e++)
            {
                if (emitters[e].Enabled)
                {
                    emitters[e].Emit = true;
                }
            }
            part.GetComponents(fireworks);
            for (int f = 0; f < fireworks.Count; f++)
            {
                if (fireworks[f].Enabled)
                {
                    fireworks[f].emit = true;
                }
            }
            part.GetComponents(animators);
            for (int a = 0; a < animators.Count; a++)
            {
                animators[a].SetColorAnimation(colors);
            }
        }
        walk.Clear();
        emitters.Clear();
        fireworks.Clear();
        animators.Clear();
    }

    public static void Reset()
    {
        defaultTarget = null;
        explosionsParent = null;
        initialized = false;
        Detonations = 0;
        LastDetonation = default;
        reportedEmpty.Clear();
    }
}
