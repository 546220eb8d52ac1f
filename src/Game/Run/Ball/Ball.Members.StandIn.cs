/*
 * Holds the values through which tile rules steer the ball. Rules write a state and its
 * parameters; UpdateBall notices the changed state on its next frame, and EnterState turns the
 * parameters into a move.
 */
using System.Numerics;
using Vantorelle.Engine.Audio;
using Vantorelle.Game.Tiles.Board;

namespace Vantorelle.Game.Run.Ball;

// Stand-in until the ball is built: the members the tile rules read and set, with no behaviour
// behind the calls beyond the values named.
public partial class Ball
{
    public const float GroundHeight = -0.5f;
    /// <summary>
    /// Up is negative, so this floor lies six units above the ground at -0.5.
    /// </summary>
    public const float SecondHeight = -6.5f;

    public static bool breakEnable;
    public static bool IsLv4OHiddenMode;

    public State state;
    public JumpState mJumpState;

    /// <summary>
    /// Portal, back and second-floor jumps don't count here, though they also follow an arc.
    /// </summary>
    public bool IsJumping => state is State.Jumping or State.StartFlyBall or State.FlyBalling or State.EndFlyBall or State.SecondJumping;

    public float mBallSpeedcoefficient = 1f;
    public float mChangeBallXPostion;
    public float mChangeBallYPostion;
    /// <summary>
    /// X is added to a scripted move's target x; Y, rounded, is the rows ahead to the pipe exit.
    /// </summary>
    public Vector3 m_tempBallPos;
    public float mTempTime;
    public bool mPauseBall;
    public bool mShangPoLeftScaleBall;
    public bool mShangPoRightScaleBall;
    public int mBackTileNumber;
    /// <summary>
    /// Negative means unset; flight ends eight rows past it, so 20 gives row 28.
    /// </summary>
    public int mBackTileRow;
    public bool mIsBackJumping;
    public bool inSuperJump;
    public int mRevserBallNumber = -1;
    public bool invisibleEnable;

    public AudioSource? AccelerateSound;
    public AudioSource? DecelerationSound;
    public AudioSource? SuccessiveJumperSound;
    public AudioSource? TeleportingSound;

    public SnowMode? m_SnowMode;

    public void Jump(Tile currentTile, bool forceJump, bool smartJump) => state = State.Jumping;

    public void EndJump() => inSuperJump = false;

    public void ShowCloneBall() { }

    public void DestroyCloneBall() { }

    public void ShowCollapsingForce() { }

    public void ShowGift(bool isShow) { }

    public void ShowXunYunEffects(bool isShow) { }
}
