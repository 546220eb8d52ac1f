namespace Vantorelle.Game.Run.Ball;

/// <summary>The SoundBall kind: a passive float over one fall.</summary>
public sealed class SoundBall : PassiveFloatingBall
{
    public override BallManager.BallType Kind => BallManager.BallType.SoundBall;
}
