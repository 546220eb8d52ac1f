namespace Vantorelle.Game.Run.Ball;

/// <summary>The Basketball kind: a passive float over one fall.</summary>
public sealed class Basketball : PassiveFloatingBall
{
    public override BallManager.BallType Kind => BallManager.BallType.Basketball;
}
