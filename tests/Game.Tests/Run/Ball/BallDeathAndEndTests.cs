/*
 * Covers how a ball's run starts over and ends: bursting, falling, waiting after Initialize, and
 * the run-out at the end of a world. A test lays ground, makes a ball, usually rolls it, triggers
 * one event and then steps frames through UpdateBall. Results are read from the ball and from
 * static state and counters on Ball, GameManager, CameraControl and ParticleManager, which the
 * fixture resets between tests. Height is Z with negative values upward, and a ball at rest on the
 * ground has Z -0.5.
 */
using Vantorelle.Game.Level.Pools;
using Vantorelle.Game.Look;
using Vantorelle.Game.Run.Control;
using Vantorelle.Game.Tiles.Board;
using BallComponent = Vantorelle.Game.Run.Ball.Ball;
using State = Vantorelle.Game.Run.Ball.Ball.State;

namespace Vantorelle.Game.Tests.Run.Ball;

public sealed class BallDeathAndEndTests : BallFixture
{
    [Fact]
    public void ASecondDestroyDoesNothing()
    {
        Ground();
        BallComponent ball = NewBall();
        Roll(ball);

        ball.Destroy(Tile.DangerType.Riser);
        ball.Destroy(Tile.DangerType.Riser);

        // One shake and one detonation after two calls show that the second Destroy was ignored.
        Assert.Equal((State.Exploding, true, false), (ball.state, ball.HasBurst, BallComponent.IsTrackable));
        Assert.Equal((1, 0.5f), (CameraControl.Shakes, CameraControl.LastShake));
        Assert.Equal((1, PrefabName.Particles_PickupBig), (ParticleManager.Detonations, ParticleManager.LastDetonation));
        Assert.True(Part(ball, "Fragments").ActiveSelf);
        Assert.False(Part(ball, "Geo").ActiveSelf);

        // The fragments get five seconds of frames and two more to disappear; StepUntil throws if
        // they are still shown by then. The ball stays Exploding afterwards.
        StepUntil(ball, () => !Part(ball, "Fragments").ActiveSelf, 5 * 60 + 2);
        Assert.Equal(State.Exploding, ball.state);
    }

    [Fact]
    public void AHeatedBallBurstsWhenItsHeatReachesThreeQuarters()
    {
        Ground();
        BallComponent ball = NewBall();
        Roll(ball);

        // Heat does not burst the ball at once. It builds up frame by frame, and the frame that
        // first brings it to 0.75 is the one that bursts it.
        ball.Destroy(Tile.DangerType.Heat);
        Assert.False(ball.HasBurst);
        while (!ball.HasBurst)
        {
            float before = ball.Heat;
            ball.UpdateBall();
            Assert.Equal(ball.Heat >= 0.75f, ball.HasBurst);
            Assert.True(before < 0.75f);
        }
        Assert.Equal(1, CameraControl.Shakes);
    }

    [Fact]
    public void ACrusherLiftsTheExplodingBall()
    {
        Ground();
        BallComponent ball = NewBall();
        Roll(ball);
        ball.Destroy(Tile.DangerType.Crusher);
        float z = BallComponent.Position.Z;

        ball.UpdateBall();

        // A negative vertical speed means upward, so Z must shrink.
        Assert.Equal(-1f, ball.VerticalSpeed);
        Assert.True(BallComponent.Position.Z < z);
    }

    [Fact]
    public void AFallDropsTheBallAtNinePointEight()
    {
        Ground();
        BallComponent ball = NewBall();
        Roll(ball);

        ball.Fall();
        ball.UpdateBall();

        Assert.Equal((State.Falling, 9.8f, false), (ball.state, ball.FallingSpeed, BallComponent.IsTrackable));
        // One frame of falling takes Z from -0.5 to about -0.337, since 9.8 / 60 is about 0.163
        // and positive Z points down.
        Assert.Equal(-0.5f + (9.8f * Frame), BallComponent.Position.Z, 4);
        Assert.Equal(0, ParticleManager.Detonations);

        float y = BallComponent.Position.Y;
        BallComponent.StartFakingWorldAnimations();
        Host.Step(0.5f);
        // The faked animation goes on from the ball's Y at the velocity set by Roll: half a second
        // at 6 adds 3.
        Assert.Equal(y + (6f * 0.5f), BallComponent.WorldAnimationY, 3);
        BallComponent.ResetStoredPosition();
        Assert.False(BallComponent.IsFakingWorldAnimations);
    }

    /// <summary>
    /// A Z of -6.5 selects the second floor and is kept as the height, while 0 selects the ground
    /// and becomes -0.5. The speed factor 2 survives only for InSitu; the other kinds put it back
    /// to 1.
    /// </summary>
    [Theory]
    [InlineData(-6.5f, EArchivingType.None, State.SecondFloorWaiting, -6.5f, 1f)]
    [InlineData(0f, EArchivingType.None, State.Waiting, -0.5f, 1f)]
    [InlineData(0f, EArchivingType.ArchivingPoint, State.Waiting, -0.5f, 1f)]
    [InlineData(0f, EArchivingType.InSitu, State.Waiting, -0.5f, 2f)]
    public void InitializeWaitsOnTheFloorOfItsZAndKeepsTheSpeedFactorOnlyInPlace(float z, EArchivingType kind, State waiting, float height, float factor)
    {
        Ground();
        BallComponent ball = NewBall();
        // NewBall has already initialized the ball once. These values are changed afterwards so
        // that the second Initialize has something to reset, keep or read again.
        ball.mBallSpeedcoefficient = 2f;
        GameManager.archivingType = kind;
        GameInput.m_IsReverse = true;
        GameManager.Game_Not_Death = true;
        GameManager.sensibilityNum = 1;

        ball.Initialize(1.5f, 10f, z);

        Assert.Equal((waiting, height, factor), (ball.state, BallComponent.Position.Z, ball.mBallSpeedcoefficient));
        Assert.Equal((false, false, true), (GameInput.m_IsReverse, GameManager.Game_Not_Death, BallComponent.IsTrackable));
        // Sensibility 1 scales both slide values by 1.1875, giving a speed of 4.75 and a margin of
        // 0.2375.
        Assert.Equal((1.1875f * 4f, 1.1875f * 0.2f), (ball.slideSpeed, ball.slideMargin));
        Assert.Equal((1, 10), (BallComponent.TilePosition.x, BallComponent.TilePosition.y));
    }

    [Fact]
    public void ResetStoredPositionZeroesThePositionAndTheSpeed()
    {
        Ground();
        BallComponent ball = NewBall(3.2f, 20.7f);
        ball.SetVelocity(7f);

        BallComponent.ResetStoredPosition();

        Assert.Equal((System.Numerics.Vector3.Zero, 0, 0, 0f, 0f, 0f),
            (BallComponent.Position, BallComponent.RowNum, BallComponent.TileNum, BallComponent.RowPercent, BallComponent.Distance, BallComponent.Velocity));
    }

    [Theory]
    [InlineData(false, State.Ending)]
    [InlineData(true, State.EndingJumping)]
    public void TheRunOutCoversTheEndStretchLessThePlaceInTheRowAndEndsTheWorldOnce(bool jumping, State ending)
    {
        // The run-out passes row 109, so the board needs more than its default 60 rows.
        Ground(140);
        BallComponent ball = NewBall(2.5f, 100.25f);
        Roll(ball);
        if (jumping)
        {
            ball.Jump(At(100, 2), true, false);
        }
        ball.SetTargetHorizontalWorldXPos(4f);

        ball.StartWorldEnd(10);

        // From Y 100.25 the distance left is 10 - 1 - 0.25 = 8.75, which puts the end at Y 109.
        Assert.Equal((ending, 8.75f, true), (ball.state, ball.WorldEndLeft, GameManager.Game_Not_Death));
        Assert.True(CameraControl.isCentering);
        StepUntil(ball, () => !BallComponent.IsTrackable);
        // Tracking stops once a quarter of the stretch, about 2.19, is covered. At 6 units a
        // second a frame moves 0.1, so 0.2 allows for two frames.
        Assert.InRange(BallComponent.Position.Y - 100.25f, 8.75f / 4f, (8.75f / 4f) + 0.2f);
        StepUntil(ball, () => ball.state == State.Ended);
        Assert.InRange(BallComponent.Position.Y, 109f, 109.2f);
        // The ball finishes at 2.5, the middle of the five columns, although its target had been
        // set to 4.
        Assert.Equal(2.5f, BallComponent.Position.X);
        Assert.Equal((1, 1), (GameManager.WorldEnds, CameraControl.Shakes));
        Assert.True(Part(ball, "Effects/PortalEnd").ActiveSelf);

        // A further PortalEnd and more frames must not count the world's end again.
        ball.PortalEnd();
        for (int i = 0; i < 10; i++)
        {
            ball.UpdateBall();
        }
        Assert.Equal(1, GameManager.WorldEnds);
    }

    [Fact]
    public void IsJumpingHoldsInTheJumpsAndFlightsOnly()
    {
        Ground();
        BallComponent ball = NewBall();
        var jumping = new[] { State.Jumping, State.StartFlyBall, State.FlyBalling, State.EndFlyBall, State.SecondJumping };
        // The count is pinned so that a new state fails here until someone decides whether it
        // counts as jumping. BackJump and EndingJumping do not.
        Assert.Equal(44, Enum.GetValues<State>().Length);
        foreach (State s in Enum.GetValues<State>())
        {
            ball.state = s;
            Assert.Equal(jumping.Contains(s), ball.IsJumping);
        }
    }
}
