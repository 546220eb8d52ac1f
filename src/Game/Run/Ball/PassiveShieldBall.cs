namespace Vantorelle.Game.Run.Ball;

/// <summary>A ball kind whose passive prop is a shield against one hit.</summary>
public abstract class PassiveShieldBall : BallBase
{
    public override string? PassivePropName => PropManager.PassiveShield;

    public override bool IsCanKillBall() => UsePassive();
}
