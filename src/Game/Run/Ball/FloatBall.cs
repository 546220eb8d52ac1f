namespace Vantorelle.Game.Run.Ball;

/// <summary>The FloatBall kind: a passive float over one fall.</summary>
public sealed class FloatBall : PassiveFloatingBall
{
    public override BallManager.BallType Kind => BallManager.BallType.FloatBall;
}
