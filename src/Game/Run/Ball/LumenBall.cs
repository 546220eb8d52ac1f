namespace Vantorelle.Game.Run.Ball;

/// <summary>The LumenBall kind: a passive shield against one hit.</summary>
public sealed class LumenBall : PassiveShieldBall
{
    public override BallManager.BallType Kind => BallManager.BallType.LumenBall;
}
