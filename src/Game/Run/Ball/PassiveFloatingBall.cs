namespace Vantorelle.Game.Run.Ball;

/// <summary>A ball kind whose passive prop floats it over one fall.</summary>
public abstract class PassiveFloatingBall : BallBase
{
    public override string? PassivePropName => PropManager.PassiveFloating;

    public override bool IsCanFallBall() => UsePassive();
}
