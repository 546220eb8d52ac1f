namespace Vantorelle.Game.Run.Ball;

public sealed partial class BallManager
{
    /// <summary>The ball kinds, numbered as the ball tables number them; the ball role of kind k is the item k + 99.</summary>
    public enum BallType
    {
        DefaultBall = 1,
        ShieldBall = 2,
        Basketball = 3,
        MummyBall = 4,
        EyeBall = 5,
        MechanicsBall = 6,
        SnowBall = 7,
        SoundBall = 8,
        FloatBall = 9,
        ClownBall = 10,
        FootBall = 11,
        LumenBall = 12,
        NanguaBall = 13,
    }

    /// <summary>The offset from a ball kind to its role's item id.</summary>
    public const int RoleItemOffset = 99;

    /// <summary>Item id of the ball role of a kind.</summary>
    public static int RoleItemId(BallType kind) => (int)kind + RoleItemOffset;
}
