namespace Vantorelle.Game.Run.Ball;

public partial class Ball
{
    /// <summary>
    /// The ball's movement states. Tile rules and saved revival data use these numbers: never
    /// renumber them. The numbers without a tile rule are the ball's inner phases.
    /// </summary>
    public enum State
    {
        Waiting = 0,
        Rolling = 1,
        Jumping = 2,
        Exploding = 3,
        Falling = 4,
        Ending = 5,
        EndingJumping = 6,
        Ended = 7,
        SecondFloorWaiting = 8,
        Hidden = 9,
        PortalJumping = 10,
        PipeIn = 11,
        PipeMoving = 12,
        PipeOut = 13,
        BrideUp = 14,
        BrideUping = 15,
        BrideDown = 16,
        TeleportingStart = 17,
        Teleportinging = 18,
        TeleportingEnd = 19,
        ShangPoLeft = 20,
        ShangPoLefting = 21,
        ShangPoLeftEnd = 22,
        ShangPoRight = 23,
        ShangPoRighting = 24,
        ShangPoRightEnd = 25,
        BackJump = 26,
        ShootBall = 27,
        ShootBalling = 28,
        StartFlyBall = 29,
        FlyBalling = 30,
        EndFlyBall = 31,
        SecondFloorRolling = 32,
        SecondFloorJumping = 33,
        SecondFloorFallDown = 34,
        SecondFloorFalling = 35,
        ChangeXPos = 36,
        ChangeSecondXPos = 37,
        SecondJumping = 38,
        AscenderJump_01 = 39,
        AscenderJump_02 = 40,
        AscenderJump_03 = 41,
        AscenderJump_04 = 42,
        AscenderEnd = 43,
    }
}
