namespace Vantorelle.Game.Run.Ball;

/// <summary>The ClownBall kind: a passive float over one fall.</summary>
public sealed class ClownBall : PassiveFloatingBall
{
    public override BallManager.BallType Kind => BallManager.BallType.ClownBall;
}
