using Vantorelle.Game.Level.Pools;

namespace Vantorelle.Game.Look;

/// <summary>The explosion particles: detonations are only noted until the particles are built.</summary>
public static class ParticleManager
{
    public static int Detonations;
    public static PrefabName LastDetonation;

    /// <summary>The same count under the name the tile rules' tests read.</summary>
    public static int detonations
    {
        get => Detonations;
        set => Detonations = value;
    }

    public static void Detonate(PrefabName explosion)
    {
        Detonations++;
        LastDetonation = explosion;
    }

    public static void Reset()
    {
        Detonations = 0;
        LastDetonation = default;
    }
}
