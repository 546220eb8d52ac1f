namespace Vantorelle.Game.Run.Ball;

/// <summary>The MummyBall kind: a passive shield against one hit.</summary>
public sealed class MummyBall : PassiveShieldBall
{
    public override BallManager.BallType Kind => BallManager.BallType.MummyBall;
}
