using Vantorelle.Game.Level.Pools;
using Vantorelle.Game.Look;

namespace Vantorelle.Game.Run.Ball;

/// <summary>The default ball: no passive prop; a hit bursts it in the big pickup particles.</summary>
public sealed class DefaultBall : BallBase
{
    public override BallManager.BallType Kind => BallManager.BallType.DefaultBall;

    public override bool WearsPaletteColour => true;

    public override void OnDeath(DeathType type)
    {
        if (type == DeathType.COLLIDE)
        {
            ParticleManager.Detonate(PrefabName.Particles_PickupBig);
        }
    }
}
