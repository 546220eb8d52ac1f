namespace Vantorelle.Game.Run.Ball;

public partial class Ball
{
    /// <summary>The kind of the jump under way (tile rules read and write it).</summary>
    public enum JumpState
    {
        None = 0,
        Normal = 1,
        SimulationJump = 2,
        SuperJump = 3,
        TripleJump = 4,
        ShootBasketball = 5,
        BackJump = 6,
    }
}
