namespace Vantorelle.Game.Run.Ball;

/// <summary>The EyeBall kind: a passive float over one fall.</summary>
public sealed class EyeBall : PassiveFloatingBall
{
    public override BallManager.BallType Kind => BallManager.BallType.EyeBall;
}
