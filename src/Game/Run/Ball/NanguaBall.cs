namespace Vantorelle.Game.Run.Ball;

/// <summary>The NanguaBall kind: a passive shield against one hit.</summary>
public sealed class NanguaBall : PassiveShieldBall
{
    public override BallManager.BallType Kind => BallManager.BallType.NanguaBall;
}
