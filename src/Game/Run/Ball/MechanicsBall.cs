namespace Vantorelle.Game.Run.Ball;

/// <summary>The MechanicsBall kind: a passive shield against one hit.</summary>
public sealed class MechanicsBall : PassiveShieldBall
{
    public override BallManager.BallType Kind => BallManager.BallType.MechanicsBall;
}
