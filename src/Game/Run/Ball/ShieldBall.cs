namespace Vantorelle.Game.Run.Ball;

/// <summary>The ShieldBall kind: a passive shield against one hit.</summary>
public sealed class ShieldBall : PassiveShieldBall
{
    public override BallManager.BallType Kind => BallManager.BallType.ShieldBall;
}
