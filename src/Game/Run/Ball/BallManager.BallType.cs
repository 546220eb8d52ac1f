namespace Vantorelle.Game.Run.Ball;

public static partial class BallManager
{
    /// <summary>The ball kinds; the ball role of kind k is the item k + 99.</summary>
    public enum BallType
    {
        DefaultBall = 1,
        ShieldBall = 2,
        MummyBall = 3,
        SoundBall = 4,
        FloatBall = 5,
        ClownBall = 6,
        MechanicBall = 7,
        BasketBall = 8,
        GhostBall = 9,
        CrystalBall = 10,
        FireBall = 11,
        StarBall = 12,
        NanguaBall = 13,
    }

    /// <summary>Item id of the ball role of a kind.</summary>
    public static int RoleItemId(BallType kind) => (int)kind + 99;
}
