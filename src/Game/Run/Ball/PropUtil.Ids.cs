/*
 * Holds the item ids by which the rest of PropUtil finds item rows, stores counts and picks the
 * grant path in addProp. Renumbering one makes it read a different stored count.
 */
namespace Vantorelle.Game.Run.Ball;

public static partial class PropUtil
{
    public const int ID_BALL = 1;
    public const int ID_INFINITE = 2;
    public const int ID_SHIELD = 3;
    public const int ID_KEY = 4;
    public const int ID_FUHUO = 5;
    public const int ID_SUPER_HEART = 6;
    public const int ID_UNLOCK_LUMEN_BY_VELLMAR = 7;
    /// <summary>
    /// The matching property setter can only store 0, so a count above 0 comes from a grant through
    /// addProp.
    /// </summary>
    public const int ID_UNLIMITED_REVIVE_FOR_TWO_HOURS = 8;
    public const int ID_UNLIMITED_REVIVE_FOR_24_HOURS = 9;
    public const int ID_UNLIMITED_BALL_FOR_24_HOURS = 10;
    public const int ID_REVIVE_PRIVILEGE_FOR_14_DAYS = 11;
    public const int ID_DIAMOND = 12;

    // Ball roles: the ball kind + 99.
    public const int ID_SHIELDBALL = 101;
    /// <summary>
    /// For example, 102 - 99 gives ball kind 3, so id and kind must change together.
    /// </summary>
    public const int ID_Basketball = 102;
    public const int ID_MummyBall = 103;
    public const int ID_EyeBall = 104;
    public const int ID_MechanicsBall = 105;
    public const int ID_SnowBall = 106;
    public const int ID_SoundBall = 107;
    public const int ID_FloatBall = 108;
    public const int ID_ClownBall = 109;
    public const int ID_FootBall = 110;
    public const int ID_LumenBall = 111;
    public const int ID_NanguaBall = 112;

    /// <summary>
    /// A new item that is no song level must likewise stay at 2000 or below.
    /// </summary>
    public const int ID_ROLE_FRAG = 1014;
    public const int ID_LEVEL_FRAG = 1015;

    // Song levels: every item id above 2000.
    public const int ID_LUMEN_REMIX = 2001;
    public const int ID_HAZE = 2002;
    public const int ID_HAZE_REMIX = 2003;
    public const int ID_HAPPY_BIRTHDAY = 2004;

    /// <summary>The ball count when nothing readable is stored.</summary>
    public const int DefaultBallCount = 10;
}
