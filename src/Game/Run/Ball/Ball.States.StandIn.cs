/*
 * Numbers the values of the ball's state and mJumpState fields; the fall test, tile touch and
 * run-out branch on the former.
 */
namespace Vantorelle.Game.Run.Ball;

// Stand-in until the ball is built: the states and jump kinds the tile rules read and set.
public partial class Ball
{
    /// <summary>
    /// CanFall lets a ball fall only from Rolling or SecondFloorRolling, and IsJumping lists its
    /// states by name, so a new state counts as neither until added there.
    /// </summary>
    public enum State
    {
        /// <summary>
        /// The state field's value before it is set; CanFall answers false in it.
        /// </summary>
        Null = 0,
        Rolling = 1,
        Jumping = 2,
        BrideUp = 14,
        BrideDown = 16,
        TeleportingStart = 17,
        Teleportinging = 18,
        TeleportingEnd = 19,
        ShangPoLeft = 20,
        ShangPoLefting = 21,
        ShangPoRight = 23,
        ShangPoRighting = 24,
        BackJump = 26,
        ShootBall = 27,
        StartFlyBall = 29,
        FlyBalling = 30,
        EndFlyBall = 31,
        SecondFloorRolling = 32,
        SecondFloorJumping = 33,
        SecondFloorFallDown = 34,
        ChangeXPos = 36,
        ChangeSecondXPos = 37,
        SecondJumping = 38,
        AscenderJump_01 = 39,
        AscenderJump_02 = 40,
        AscenderJump_03 = 41,
        AscenderJump_04 = 42,
    }

    /// <summary>
    /// Numbered apart from State: BackJump is 6 here but 26 there, so never cast between them.
    /// </summary>
    public enum JumpState
    {
        Null = 0,
        SuperJump = 3,
        ShootBasketball = 5,
        BackJump = 6,
    }
}
