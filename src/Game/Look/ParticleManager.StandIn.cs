using Vantorelle.Game.Level.Pools;

namespace Vantorelle.Game.Look;

// Stand-in until the particles are built: an explosion at the default target is only counted.
public static class ParticleManager
{
    public static int detonations;

    public static void Detonate(PrefabName particles) => detonations++;
}
