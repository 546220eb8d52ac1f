/*
 * Checks the static CameraControl on a small hand-built hierarchy: following the ball, shaking,
 * widening the lens, gliding to a stop and switching post effects. The constructor makes the
 * objects first, each test then calls Initialize and, where the rig should follow, StartCamera,
 * and Step drives the frames. Tests move the ball through static fields and read the outcome from
 * the rig, shaker, lens and backdrop transforms. Forward is +Y and up is -Z, so a rig height of 4
 * appears as Z = -4. CameraControl, GameManager and RenderSettings hold static state, so the
 * constructor and Dispose reset what they can reach.
 */
using System.Numerics;
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Engine.Rendering;
using Vantorelle.Engine.Runtime;
using Vantorelle.Engine.Scene;
using Vantorelle.Game.Run.Control;
using Xunit;
using BallComponent = Vantorelle.Game.Run.Ball.Ball;
using CamState = Vantorelle.Game.Run.Control.CameraControl.CameraState;

namespace Vantorelle.Game.Tests.Run.Control;

/// <summary>The camera chain (rig, shaker, lens tagged "MainCamera" with its backdrop) over a ball that the test places.</summary>
public sealed class RunCameraTests : IDisposable
{
    private const float Frame = 1f / 60f;
    private readonly HeadlessHost m_host;
    private readonly Transform m_rig;
    private readonly Transform m_shaker;
    private readonly Camera m_lens;
    private readonly Transform m_backdrop;

    public RunCameraTests()
    {
        m_host = HeadlessHost.Start();
        GameManager.ResetRunState();
        m_rig = new GameObject("CameraRig").Transform;
        m_shaker = new GameObject("Shaker").Transform;
        // Parenting keeps the local pose, so every link starts at zero offset and a shake shows
        // directly in the shaker's LocalPosition, apart from the rig's movement.
        m_shaker.SetParent(m_rig, false);
        var lens = new GameObject("Lens") { Tag = Camera.MainCameraTag };
        lens.Transform.SetParent(m_shaker, false);
        m_lens = lens.AddComponent<Camera>();
        m_backdrop = new GameObject("Backdrop").Transform;
        m_backdrop.SetParent(lens.Transform, false);
        // Trackable is the state in which the rig follows; the glide test turns it off to begin
        // the slowdown.
        BallComponent.IsTrackable = true;
        BallComponent.Position = new Vector3(2.5f, 10f, -0.5f);
    }

    /// <summary>Frames after the run's frame: the ball rolls <paramref name="rowsPerSecond"/> forward, the camera updates.</summary>
    private void Step(int frames, float rowsPerSecond = 0f, float frame = Frame)
    {
        for (int i = 0; i < frames; i++)
        {
            // The order matters: the host advances the frame time first, then the ball moves by
            // the same amount of time, and the camera updates last, so it sees this frame's ball.
            m_host.Step(frame);
            BallComponent.Position += new Vector3(0f, rowsPerSecond * frame, 0f);
            CameraControl.UpdateCamera();
        }
    }

    [Fact]
    public void AShakeIsReplacedOnlyByARequestStrongerThanWhatIsLeftOfIt()
    {
        CameraControl.Initialize(false);
        CameraControl.ShakeCamera(0.8f, false);
        Step(24); // 0.4 s of 0.8 s
        Assert.Equal(0.5f, CameraControl.shakePercent, 2);
        // Half of the 0.8 shake is over, so 0.4 is left. A request of 0.4 is not stronger and
        // changes nothing, while 0.6 is and restarts both strength and timer.
        CameraControl.ShakeCamera(0.4f, false);
        Assert.Equal(0.8f, CameraControl.shakePercentStarting);
        CameraControl.ShakeCamera(0.6f, false);
        Assert.Equal((0.6f, 0.6f), (CameraControl.shakePercentStarting, CameraControl.shakeTimer));

        // One second outlasts the 0.6 s timer; with nothing left to beat, even a request of 0.05
        // starts a shake.
        Step(60);
        Assert.False(CameraControl.isShaking);
        CameraControl.ShakeCamera(0.05f, false);
        Assert.True(CameraControl.isShaking);
    }

    [Fact]
    public void AHalfShakeLastsHalfASecondSwingsAQuarterUnitAlongZSevenTimes()
    {
        CameraControl.Initialize(false);
        CameraControl.ShakeCamera(0.5f, true);
        // Fine frames are needed to count swings: half a second is 300 of them, about 21 for each
        // of the fourteen half-swings.
        const float frame = 1f / 600f;
        int frames = 0;
        int crossings = 0;
        float largest = 0f;
        float last = 0f;
        // The frame cap ends the loop if the shake never does; the duration check below then fails
        // instead of the test hanging.
        while (CameraControl.isShaking && frames < 1000)
        {
            Step(1, 0f, frame);
            frames++;
            float z = m_shaker.LocalPosition.Z;
            largest = MathF.Max(largest, MathF.Abs(z));
            // A crossing is a change of sign between two non-zero samples. Samples of exactly zero
            // are skipped and the last non-zero one is kept, so a swing that lands on zero is
            // neither missed nor counted twice.
            if (last != 0f && MathF.Sign(z) != MathF.Sign(last) && z != 0f)
            {
                crossings++;
            }
            last = z == 0f ? last : z;
            Assert.Equal((0f, 0f), (m_shaker.LocalPosition.X, m_shaker.LocalPosition.Y));
        }
        Assert.InRange(frames * frame, 0.49f, 0.51f);
        Assert.InRange(largest, 0.24f, 0.25f);
        Assert.InRange(crossings, 13, 14); // seven periods: fourteen half-swings
    }

    [Fact]
    public void TheDoubleBallLensWidensAndNarrowsWithTheBackdrop()
    {
        CameraControl.Initialize(false);
        Assert.Equal((60f, 41.5f), (m_lens.FieldOfView, m_backdrop.LocalScale.X));
        CameraControl.SwitchCameraState(CamState.OpenDoubleBall);
        // The backdrop reaches its full 60.5 within these 19 frames. Later frames must leave it
        // there while the lens finishes at 75 and the state falls back to Normal by itself.
        Step(19);
        Assert.Equal(new Vector3(60.5f), m_backdrop.LocalScale);
        Step(60);
        Assert.Equal((75f, CamState.Normal, 60.5f), (m_lens.FieldOfView, CameraControl.mCameraState, m_backdrop.LocalScale.X));

        CameraControl.SwitchCameraState(CamState.CloseDoubleBall);
        Step(60);
        Assert.Equal((60f, CamState.Normal, 41.5f), (m_lens.FieldOfView, CameraControl.mCameraState, m_backdrop.LocalScale.X));

        // Starts beyond the target of 75: a single frame must bring the lens back to exactly 75
        // and end the state, rather than widen it further.
        m_lens.FieldOfView = 80f;
        CameraControl.SwitchCameraState(CamState.OpenDoubleBall);
        Step(1);
        Assert.Equal((75f, CamState.Normal), (m_lens.FieldOfView, CameraControl.mCameraState));
    }

    [Theory]
    [InlineData(true, 5f)]
    [InlineData(false, 4f)]
    public void TheStartPoseHoldsUntilTheCameraStartsThenEasesIntoTheRunningPose(bool portalStart, float startHeight)
    {
        CameraControl.Initialize(portalStart);
        Step(180);
        // Three seconds pass without StartCamera and the rig has not moved: it waits 3 behind the
        // ball's Y of 10, at the start height.
        Assert.Equal(new Vector3(2.5f, 7f, -startHeight), m_rig.Position);
        Assert.Equal(CameraControl.normalQuaternion, m_lens.Transform.LocalRotation);

        CameraControl.StartCamera();
        Step(30, 6f);
        // Midway, the height lies between start and running height. Without a portal both are 4,
        // so the range allows no change at all.
        Assert.InRange(-m_rig.Position.Z, 4f, startHeight);
        Step(40, 6f);
        Vector3 ball = BallComponent.Position;
        // After 70 frames at 6 rows a second the ball has gone from 10 to 17, and the rig trails
        // it by 3.5, at 13.5.
        Assert.Equal(ball.Y - 3.5f, m_rig.Position.Y, 4);
        Assert.Equal(-4f, m_rig.Position.Z);
    }

    [Theory]
    [InlineData(BallComponent.JumpState.ShootBasketball, 1.2f, 1.8f)]
    [InlineData(BallComponent.JumpState.SuperJump, 1.2f, 1.8f)]
    [InlineData(BallComponent.JumpState.Normal, 0f, 0f)]
    [InlineData(BallComponent.JumpState.BackJump, 0f, 0f)]
    public void OnAShotOrASuperJumpTheRigFollowsTheBallUpAndEasesBackToTheOrdinaryHeightOtherJumpsLeaveItAlone(BallComponent.JumpState kind, float leastLift, float mostLift)
    {
        BallComponent ball = new GameObject("Ball").AddComponent<BallComponent>();
        // The kind of jump is set on this component, while the height of the flight goes through
        // the static Position.
        GameManager.theBall = ball;
        CameraControl.Initialize(false);
        CameraControl.StartCamera();
        Step(70, 6f);
        Assert.Equal(-4f, m_rig.Position.Z);

        // three units up and down over a second, as a plate's or a hoop's shot or a super jump flies
        ball.mJumpState = kind;
        float highest = 0f;
        for (int i = 1; i <= 60; i++)
        {
            float p = i / 60f;
            // The curve 12p(1 - p) is 0 at both ends and 3 at p = 0.5; it is subtracted because up
            // is -Z.
            BallComponent.Position = new Vector3(2.5f, BallComponent.Position.Y, BallComponent.GroundHeight - (12f * p * (1f - p)));
            Step(1, 6f);
            highest = MathF.Max(highest, -4f - m_rig.Position.Z);
            // seen from the rig, a shot ball rises no more than 2.3 units over its rolling height: above about
            // 2.4 it leaves the top of the view
            float seenRise = BallComponent.GroundHeight - BallComponent.Position.Z - (-4f - m_rig.Position.Z);
            // Rows that expect no lift are exempt, since there the full rise of 3 is seen.
            Assert.True(seenRise <= 2.3f || leastLift == 0f, "seen " + seenRise + " up at frame " + i);
        }
        Assert.InRange(highest, leastLift, mostLift);
        ball.mJumpState = BallComponent.JumpState.None;
        Step(90, 6f);
        Assert.Equal(-4f, m_rig.Position.Z);
    }

    [Theory]
    [InlineData(true, 2.5f)]
    [InlineData(false, 3.625f)]
    public void AGlideKeepsTheLastSpeedForTwoSecondsAndCentresWhenAsked(bool centring, float endX)
    {
        CameraControl.Initialize(false);
        CameraControl.StartCamera();
        BallComponent.Position = new Vector3(4f, 10f, -0.5f);
        Step(240, 6f);
        // With the ball at X = 4 the rig settles short of it, at 3.625. Without centring the glide
        // must end on this same X, with centring on 2.5.
        Assert.Equal(3.625f, m_rig.Position.X, 2);
        if (centring)
        {
            CameraControl.StartCentering();
        }
        // From here the ball neither counts as trackable nor moves, so any further travel comes
        // from the speed the rig had last.
        BallComponent.IsTrackable = false;
        float y = m_rig.Position.Y;
        Step(1);
        // Full speed is 6 / 60 = 0.1 a frame, scaled by the share of the two seconds still left on
        // slowTimer.
        Assert.Equal(y + (0.1f * (CameraControl.slowTimer / 2f)), m_rig.Position.Y, 3);
        Step(150);
        Assert.True(CameraControl.isStopped);
        Assert.Equal(endX, m_rig.Position.X, 2);
        // Two seconds at 6 would cover 12; a speed falling evenly to zero covers half of that, 6.
        Assert.InRange(m_rig.Position.Y - y, 5.5f, 6.5f); // half the distance of two seconds at full speed
        Vector3 stopped = m_rig.Position;
        Step(30);
        Assert.Equal(stopped, m_rig.Position);
    }

    [Fact]
    public void AfterClearNothingMovesShakesIncluded()
    {
        CameraControl.Initialize(false);
        CameraControl.StartCamera();
        Step(10, 6f);
        CameraControl.Clear();
        // Sampled after Clear, while the ball keeps rolling at 6 below, so a rig that still
        // followed would differ.
        Vector3 rig = m_rig.Position;
        CameraControl.ShakeCamera(0.5f, false);
        CameraControl.SwitchCameraState(CamState.OpenDoubleBall);
        Step(30, 6f);
        Assert.Equal((rig, Vector3.Zero, 60f), (m_rig.Position, m_shaker.LocalPosition, m_lens.FieldOfView));
    }

    [Fact]
    public void AMissingRigIsLoggedAtTheSetUpAndWhileFollowing()
    {
        // Cuts the only link between shaker and rig. The tagged lens still exists, so what
        // Initialize fails to find is the rig alone.
        m_shaker.SetParent(null, true);
        using LogCapture log = Log.Capture();
        CameraControl.Initialize(false);
        Step(1);
        Assert.Contains("CMCT: ERROR: mainCameraGroup NULL passed to CameraControl.Initialize()", log.Errors);
        Assert.Contains("CMCT: DEBUG: mainCamGroup null!", log.Lines);
        Assert.Equal(Vector3.Zero, m_shaker.Position);
    }

    [Fact]
    public void SwitchingPostEffectsTurnsTheFogTheOtherWayAndAFailedSwitchOffSaysWhere()
    {
        CameraControl.Initialize(false);
        RenderSettings.Fog = true;
        CameraControl.TurnOnRetroPostEffects();
        Assert.False(RenderSettings.Fog);
        // With no CameraPostEffectManager on the lens the call throws, but the fog is already back
        // on by then. The message records the step reached, that a camera exists and that the
        // manager is null.
        var failure = Assert.Throws<InvalidOperationException>(CameraControl.TurnOffPostEffects);
        Assert.True(RenderSettings.Fog);
        Assert.StartsWith("==>CameraControl.TurnOffPostEffects==>2==>have camera?True:1==>postEffectManagerNull:True==>", failure.Message);

        // With the component present, the same pair of calls runs through without throwing.
        m_lens.GameObject.AddComponent<Vantorelle.Game.Look.CameraPostEffectManager>();
        CameraControl.TurnOnFilmGrainPostEffects();
        CameraControl.TurnOffPostEffects();
        Assert.True(RenderSettings.Fog);
    }

    public void Dispose()
    {
        GameManager.ResetRunState();
        RenderSettings.Reset();
        EngineRuntime.Reset();
    }
}
