namespace Vantorelle.Game.Run.Ball;

/// <summary>The SnowBall kind: a passive shield against one hit.</summary>
public sealed class SnowBall : PassiveShieldBall
{
    public override BallManager.BallType Kind => BallManager.BallType.SnowBall;
}
