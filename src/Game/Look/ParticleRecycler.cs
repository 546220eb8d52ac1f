using Vantorelle.Engine.Rendering;
using Vantorelle.Engine.Scene;
using Vantorelle.Game.Core.Util;
using Vantorelle.Game.Level.Pools;

namespace Vantorelle.Game.Look;

/// <summary>
/// Gives a detonated effect back to its pool once its longest particle life has passed (3 s for
/// an effect without emitters). The lifetime is fixed at the object's first detonation; an effect
/// handed out again while still out keeps its running timer.
/// </summary>
public sealed class ParticleRecycler : Behaviour
{
    public static float defaultDestructionTime = 3f;

    private static readonly List<Transform> walk = new(32);
    private static readonly List<ParticleEmitter> emitters = new(4);

    public TimePeices.Ticker? destructionTimer = new();
    public bool initialized;

    // Whether the timer's length was fixed by a first detonation.
    private bool lifeFixed;
    public bool destructionOrdered;
    public PrefabName prefabName;

    public void Initialize(PrefabName explosion)
    {
        prefabName = explosion;
        if (destructionTimer is null)
        {
            destructionTimer = new TimePeices.Ticker(LongestLife());
            lifeFixed = true;
        }
        else if (!lifeFixed)
        {
            destructionTimer.InitializeTicker(LongestLife());
            lifeFixed = true;
        }
        initialized = true;
        destructionOrdered = false;
    }

    protected override void Update()
    {
        if (!initialized || destructionOrdered || destructionTimer is null || !destructionTimer.Tick())
        {
            return;
        }
        destructionOrdered = true;
        destructionTimer.ResetAll();
        BufferManager.GiveGeo(Transform, new PrefabID(PrefabType.Particles, prefabName), true);
        initialized = false;
    }

    private float LongestLife()
    {
        float longest = 0f;
        bool any = false;
        walk.Clear();
        walk.Add(Transform);
        Transform.CollectDescendants(walk, includeInactive: false);
        for (int i = 0; i < walk.Count; i++)
        {
            walk[i].GameObject.GetComponents(emitters);
            for (int e = 0; e < emitters.Count; e++)
            {
                if (emitters[e].Enabled)
                {
                    any = true;
                    longest = MathF.Max(longest, emitters[e].MaxLifetime);
                }
            }
        }
        walk.Clear();
        emitters.Clear();
        return any ? longest : defaultDestructionTime;
    }
}
