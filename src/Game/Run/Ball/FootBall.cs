namespace Vantorelle.Game.Run.Ball;

/// <summary>The FootBall kind: a passive float over one fall.</summary>
public sealed class FootBall : PassiveFloatingBall
{
    public override BallManager.BallType Kind => BallManager.BallType.FootBall;
}
