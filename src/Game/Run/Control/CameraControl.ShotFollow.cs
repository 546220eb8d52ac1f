using Vantorelle.Engine.Timing;
using BallComponent = Vantorelle.Game.Run.Ball.Ball;

namespace Vantorelle.Game.Run.Control;

// On a plate or hoop shot and on a super jump (world 44's shooting pad, world 30's pads) the ball flies
// three units up, above the top of the view: the rig follows it up by a share of its height and eases back
// as it comes down. Otherwise the lift is nought and the camera is the ordinary one. The camera is only
// looked at, never read by the run, so a run plays the same.
public static partial class CameraControl
{
    /// <summary>The share of a shot or super-jumping ball's height above the ground that the rig rises by.</summary>
    public const float ShotFollowShare = 0.6f;

    /// <summary>How fast the rig's lift closes on its target, per second.</summary>
    public const float ShotFollowRate = 6f;

    /// <summary>Below this the lift is taken as gone (the ordinary camera again).</summary>
    public const float ShotLiftSettled = 0.001f;

    /// <summary>How far above its ordinary height the rig stands this frame (world units).</summary>
    public static float shotLift;

    // The lift for this frame: toward the share of the ball's height while it flies a shot, back to nought after.
    private static float ShotLift(float ballZ)
    {
        BallComponent? ball = GameManager.theBall;
        bool shot = ball != null && ball.mJumpState is BallComponent.JumpState.ShootBasketball or BallComponent.JumpState.SuperJump;
        float target = shot ? MathF.Max(0f, BallComponent.GroundHeight - ballZ) * ShotFollowShare : 0f;
        if (target == 0f && shotLift == 0f)
        {
            return 0f;
        }
        shotLift += (target - shotLift) * MathF.Min(1f, ShotFollowRate * Time.DeltaTime);
        if (target == 0f && shotLift < ShotLiftSettled)
        {
            shotLift = 0f;
        }
        return shotLift;
    }
}
