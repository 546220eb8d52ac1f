/*
 * Drives the ball through its scripted moves: ascender jumps, second floor, flight, pipes, portal,
 * slopes and teleports. A test usually lays ground, sets a ball rolling, writes a start state
 * straight into the ball and steps until the expected state comes up, then compares position, row
 * and flags. Height is Z and up is negative: the ball rolls at -0.5 on the ground, so a higher
 * ball has a smaller Z. Pipes also need beans eaten under the ball each frame, which
 * BeansUnderBall does. The last test measures that the frame update allocates no memory.
 */
using Vantorelle.Game.Look;
using Vantorelle.Game.Run.Control;
using Vantorelle.Game.Tiles.Board;
using BallComponent = Vantorelle.Game.Run.Ball.Ball;
using State = Vantorelle.Game.Run.Ball.Ball.State;

namespace Vantorelle.Game.Tests.Run.Ball;

public sealed class BallScriptedTests : BallFixture
{
    [Fact]
    public void TheAscenderStepsLiftTheBallAboveEachObstacleHeightThenLandIt()
    {
        Ground(120);
        BallComponent ball = NewBall(2.5f, 10.5f);
        Roll(ball);

        ball.state = State.AscenderJump_01;
        // Keeps the smallest Z seen in each state, which is the highest point because up is
        // negative. A missing entry counts as 0, below the rolling height, so the first sample
        // replaces it.
        var highest = new Dictionary<State, float>();
        StepUntil(ball, () =>
        {
            highest[ball.state] = MathF.Min(highest.GetValueOrDefault(ball.state), BallComponent.Position.Z);
            return ball.state == State.Rolling;
        });

        // The three limits get stricter from step to step, so each jump has to go higher than the
        // last limit. The landing must be exactly -0.5, with no leftover from the curve.
        Assert.True(highest[State.AscenderJump_02] < -1.3f && highest[State.AscenderJump_03] < -2.0f && highest[State.AscenderJump_04] < -2.4f);
        Assert.Equal(-0.5f, BallComponent.Position.Z);
    }

    [Fact]
    public void TheSecondFloorJumpRisesToSixAndAHalfAndTheFallDownReturnsToTheGround()
    {
        Ground(120);
        BallComponent ball = NewBall(2.5f, 10.5f);
        Roll(ball);

        ball.state = State.SecondFloorJumping;
        StepUntil(ball, () => ball.state == State.SecondFloorRolling);
        // From Y 10.5 the jump ends in row 14 and at exactly the second floor's height, not merely
        // near it.
        Assert.Equal((-6.5f, 14), (BallComponent.Position.Z, BallComponent.RowNum));

        ball.state = State.SecondFloorFallDown;
        StepUntil(ball, () => ball.state == State.Rolling);
        Assert.Equal(-0.5f, BallComponent.Position.Z);
    }

    [Fact]
    public void AFlightOpensTheOverlaySlowsTheMusicAndClosesOnLanding()
    {
        Ground(120);
        BallComponent ball = NewBall(2.5f, 10.5f);
        Roll(ball);
        ball.mBackTileRow = 10;

        ball.state = State.StartFlyBall;
        // One update is enough to open the overlay; the pitch is then followed frame by frame
        // until the landing.
        ball.UpdateBall();
        Assert.True(GameManager.BallFlyOpen);
        float lowestPitch = 1f;
        StepUntil(ball, () =>
        {
            lowestPitch = MathF.Min(lowestPitch, MusicPlayer.Pitch);
            // Checked on each step, so an overshoot in either direction fails even if the pitch
            // ends at 1.
            Assert.InRange(MusicPlayer.Pitch, 0.9f, 1f);
            return ball.state == State.Rolling;
        });

        Assert.Equal(0.9f, lowestPitch, 3);
        // The landing has to restore the overlay flag, the pitch and the alpha together, or the
        // next stretch would play slowed or veiled.
        Assert.Equal((false, 1f, 0f), (GameManager.BallFlyOpen, MusicPlayer.Pitch, GameManager.BallFlyAlpha));
        Assert.True(BallComponent.RowNum >= 18);
    }

    [Theory]
    [InlineData(3, 6)] // over to another column, up and back down
    [InlineData(1, 2)] // straight ahead in the entrance's column, a short pipe
    [InlineData(0, 9)] // the farthest exit the entrance finds
    public void APipeEndsAtItsExitCellInEitherColumnUpToTheSecondFloorAndBackDown(int exitColumn, int rows)
    {
        // For the case (3, 6) the first pipe runs from row 10, column 1 to row 16, column 3, rows
        // 16 to 45 are second floor, and the second pipe runs from row 40, column 3 to row 46,
        // column 1.
        Ground(120);
        // up at row 10 column 1, the second floor from the exit on, down from row 40 to the ground
        Pipe(10, 1, 628, 10 + rows, exitColumn);
        for (int r = 10 + rows; r < 40 + rows; r++)
        {
            for (int c = 0; c < 5; c++)
            {
                At(r, c).IsSecondFloor = true;
            }
        }
        // Must come after the loop, because Pipe reads the entrance's floor to choose its code; on
        // an unmarked tile it would build a ground entrance.
        Pipe(40, exitColumn, 605, 40 + rows, 4 - exitColumn);
        At(40 + rows, 4 - exitColumn).IsSecondFloor = false;
        BallComponent ball = NewBall(1.5f, 7.5f);
        // EatBean is given no ball, so this one is published before any bean is eaten.
        GameManager.theBall = ball;
        Roll(ball);

        var seen = new List<(State State, int Row, int Column, float Z)>();
        var cameraRising = new List<float>();
        bool hiddenInPipe = false;
        StepUntil(ball, () =>
        {
            BeansUnderBall();
            // ChangeSecondXPos is the way up and ChangeXPos the way down, so the camera and the
            // hiding are sampled only while rising.
            if (ball.state == State.ChangeSecondXPos)
            {
                cameraRising.Add(CameraControl.SecondFloorPos.Z);
                hiddenInPipe |= !ball.IsVisible && !Part(ball, "shadow").ActiveSelf;
            }
            // Records one entry per change of state, with the cell and height at which the state
            // was first seen.
            if (seen.Count == 0 || seen[^1].State != ball.state)
            {
                seen.Add((ball.state, BallComponent.RowNum, BallComponent.TileNum, BallComponent.Position.Z));
            }
            // The second exit is at row 49 at the latest, which leaves room for the jump that
            // follows it to finish.
            return BallComponent.RowNum >= 60;
        });

        // Each pipe ends in rolling, then a jump, then rolling again. Index 2 is therefore the
        // arrival on the second floor and index 6 the arrival on the ground, which the checks
        // below rely on.
        Assert.Equal(new[] { State.Rolling, State.ChangeSecondXPos, State.SecondFloorRolling, State.SecondJumping, State.SecondFloorRolling,
            State.ChangeXPos, State.Rolling, State.Jumping, State.Rolling }, seen.Select(s => s.State));
        // out of each pipe on the exit cell at the exit floor's height, the camera with it
        Assert.Equal((10 + rows, exitColumn, BallComponent.SecondHeight), (seen[2].Row, seen[2].Column, seen[2].Z));
        Assert.Equal((40 + rows, 4 - exitColumn, BallComponent.GroundHeight), (seen[6].Row, seen[6].Column, seen[6].Z));
        Assert.Equal(0f, CameraControl.SecondFloorPos.Z);
        // the camera rises with the ball in the pipe, to the second floor's height at the exit
        Assert.Contains(cameraRising, z => z < -1f && z > -5f);
        Assert.True(cameraRising.Min() < -5f, "the camera stayed low: " + cameraRising.Min());
        Assert.True(hiddenInPipe, "the ball and its shadow show in the pipe");
        Assert.False(GameManager.Game_Not_Death);
        Assert.False(GameInput.mInitiativeChangeX);
        Assert.True(ball.IsVisible);
    }

    [Fact]
    public void ABallPastAPipeExitItNeverTouchedIsLetOutWithAnError()
    {
        Ground(120);
        Pipe(10, 1, 605, 14, 3);
        BallComponent ball = NewBall(1.5f, 7.5f);
        GameManager.theBall = ball;
        Roll(ball);
        StepUntil(ball, () =>
        {
            BeansUnderBall();
            return ball.state == State.ChangeXPos;
        });
        // Changed only once the ball is inside, so the entrance still had an exit to find.
        At(14, 3).type = Tile.Type.Ground; // the exit is no bean any more

        using Vantorelle.Engine.Diagnostics.LogCapture log = Vantorelle.Engine.Diagnostics.Log.Capture();
        StepUntil(ball, () => ball.state == State.Rolling);

        // The ball gets out one row past the exit at 14, and the protection from death given
        // inside the pipe is lifted as well.
        Assert.Equal((15, false), (BallComponent.RowNum, GameManager.Game_Not_Death));
        Assert.Contains(log.Lines, l => l.Contains("BALL: ERROR: Pipe exit at row 14 was not reached", StringComparison.Ordinal));
    }

    /// <summary>
    /// Links two bean tiles as entrance and exit. The entrance code follows the floor it stands on,
    /// 627 for the second floor and 604 for the ground; the exit code decides the exit's floor, 628
    /// making it second floor and anything else ground. Mark the entrance's floor before calling.
    /// </summary>
    private void Pipe(int row, int column, int exitCode, int exitRow, int exitColumn)
    {
        Tile entrance = At(row, column);
        entrance.type = Tile.Type.Bean;
        entrance.TypeVal = At(row, column).IsSecondFloor ? 627 : 604;
        Tile exit = At(exitRow, exitColumn);
        exit.type = Tile.Type.Bean;
        exit.TypeVal = exitCode;
        exit.IsSecondFloor = exitCode == 628;
    }

    // What the run controller does each frame for the tile under the ball.
    private static void BeansUnderBall()
    {
        // The row is published before the bean is eaten, so the bean's effect works with the
        // ball's current row.
        GameManager.BallRowNum = BallComponent.RowNum;
        Tile? tile = BallComponent.TileUnderBall();
        // The ball spends several frames on one tile, so a bean already marked as eaten is
        // skipped.
        if (tile != null && tile.type == Tile.Type.Bean && !tile.isEat)
        {
            tile.EatBean();
        }
    }

    [Fact]
    public void TheClonesCellMirrorsTheBall()
    {
        Ground(120);
        BallComponent ball = NewBall(1.5f, 10.5f);
        Roll(ball);
        ball.ShowCloneBall();
        // On five columns the clone's column is 4 minus the ball's: at X 1.5 the ball is in column
        // 1 and the clone in column 3, in the same row.
        Assert.Equal((3, BallComponent.RowNum), (BallComponent.CloneTilePosition.x, BallComponent.CloneTilePosition.y));
        ball.DestroyCloneBall();
        Assert.False(ball.m_IsCloneMode);
    }

    [Theory]
    [InlineData(true, false, true)]
    [InlineData(false, true, false)]
    public void TheLookFollowsTheQualityAndTheCollapsingForceNeedsMoreThanTheLowest(bool pour, bool sphere, bool disc)
    {
        Ground();
        BallComponent ball = NewBall();
        DeviceQualityChecker.ForceQuality(pour ? DeviceQualityChecker.Quality.Pour : DeviceQualityChecker.Quality.High);

        ball.ResetByQuality();
        ball.ShowCollapsingForce();

        // Pour shows the flat Quad and no force effect; High shows the Geo sphere with the effect.
        // The two shapes are never both active in these cases.
        Assert.Equal((sphere, disc, !pour), (Part(ball, "Geo").ActiveSelf, Part(ball, "Quad").ActiveSelf, Part(ball, "Effects/CollapsingForce").ActiveSelf));
        Assert.Equal(pour ? 0 : 2, (int)ball.m_ballBase!.m_quality);
    }

    [Fact]
    public void TheStartPortalJumpCarriesTheBallFourRowsAndTheHoldRaisesTheWaitingBall()
    {
        Ground();
        BallComponent ball = NewBall();
        ball.m_HasStartPortal = true;
        // Initialized again because the portal flag was set after NewBall had already set the ball
        // up.
        ball.Initialize(2.5f, 0.5f, 0f);
        GameInput.HoldPercentSmart = 0.5f;
        ball.UpdateBall();
        // Half a hold puts the waiting ball at Z 0, which is still 0.5 below its rolling height.
        Assert.Equal(0f, BallComponent.Position.Z, 4);

        Roll(ball);
        Assert.Equal(State.PortalJumping, ball.state);
        StepUntil(ball, () => ball.state == State.Rolling);
        Assert.Equal(4, BallComponent.RowNum);
    }

    [Theory]
    [InlineData(State.ShangPoLeft, State.ShangPoLefting, State.Rolling, 1.5f, -0.5f)]
    [InlineData(State.ShangPoRight, State.ShangPoRighting, State.Rolling, 3.5f, -0.5f)]
    [InlineData(State.BrideUp, State.BrideUp, State.BrideUping, 2.5f, -1.5f)]
    [InlineData(State.ShootBall, State.ShootBalling, State.Rolling, 4.5f, -0.5f)]
    public void AScriptedMoveRunsOverABeatAndHandsOn(State start, State during, State after, float x, float z)
    {
        Ground(120);
        BallComponent ball = NewBall(2.5f, 10.5f);
        Roll(ball);
        // Read by the ShootBall case as its target column; the two slope cases move one column
        // from 2.5 instead.
        ball.mChangeBallXPostion = 4.5f;
        float beat = BallComponent.BeatRows();

        ball.state = start;
        ball.UpdateBall();
        // BrideUp keeps its own state while it runs and hands on to BrideUping, so its start and
        // running states are the same in the data.
        Assert.Equal(during, ball.state);
        StepUntil(ball, () => ball.state == after);

        Assert.Equal((x, z), (BallComponent.Position.X, BallComponent.Position.Z));
        // ShootBall takes two beats and the others one. The 0.2 rows of slack allow for the last
        // frame running past the end.
        float span = start == State.ShootBall ? 2f * beat : beat;
        Assert.InRange(BallComponent.Position.Y - 10.5f, span, span + 0.2f);
        // The steering target must move along with the ball, or the next frame would pull it back
        // to its old column.
        Assert.Equal(x, ball.TargetX);
    }

    [Fact]
    public void ATeleportHidesTheBallAndCarriesItAheadUntilTheExit()
    {
        Ground(120);
        BallComponent ball = NewBall(2.5f, 10.5f);
        Roll(ball);
        ball.mChangeBallYPostion = 16f;

        ball.state = State.TeleportingStart;
        ball.UpdateBall();
        Assert.Equal((State.Teleportinging, false), (ball.state, ball.IsVisible));
        // The ball jumps from 10.5 to the given 16 in a single update; the slack covers that
        // frame's own roll.
        Assert.InRange(BallComponent.Position.Y, 16f, 16.2f);

        // Teleporting does not end by itself here: the exit state is set from outside, as the
        // start was.
        ball.state = State.TeleportingEnd;
        ball.UpdateBall();
        Assert.Equal((State.Rolling, true), (ball.state, ball.IsVisible));
        Assert.True(Part(ball, "Geo").ActiveSelf);
    }

    [Fact]
    public void UpdateBallAllocatesNothing()
    {
        // The tile sounds come from the pools, which this board has none of.
        GameManager.DisableSounds = true;
        // The whole measured path once on a board of its own first: whatever the runtime or the
        // animator sets up on a first jump, fall or move is made here, not by an earlier test.
        Play(Board(), 1500);
        // A fresh board, since the first one was used up by the warm-up run.
        BallComponent ball = Board();
        // A first jump in the warm-up: the runtime sets up that path once.
        for (int i = 0; i < 120; i++)
        {
            ball.SetTargetHorizontalWorldXPos(i % 2 == 0 ? 1.5f : 3.5f);
            ball.UpdateBall();
            ball.CanFall(null);
        }

        // The animator keeps the rows and entries it made for reuse: make the ones the run will need.
        Vantorelle.Game.Tiles.Anim.TileAnimator.Clear();
        // All five are added before any is removed, so five entries exist at once; adding and
        // removing in turn would reuse a single one.
        foreach (int row in new[] { 5, 20, 40, 60, 90 })
        {
            Vantorelle.Game.Tiles.Anim.TileAnimator.Add(At(row, 2).Index, Vantorelle.Game.Tiles.Board.Tile.AnimType.Jump);
        }
        foreach (int row in new[] { 5, 20, 40, 60, 90 })
        {
            Vantorelle.Game.Tiles.Anim.TileAnimator.TryRemove(At(row, 2).Index, false);
        }

        // Counts this thread only, so work on other threads does not disturb the result. The loop
        // is written out rather than using StepUntil, whose delegate could allocate.
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 1500; i++)
        {
            // Switches the target column every 30 frames, as the warm-up does, so that the
            // measured run takes the same paths.
            ball.SetTargetHorizontalWorldXPos(i % 60 < 30 ? 1.5f : 3.5f);
            ball.UpdateBall();
            ball.CanFall(null);
        }
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        // Lays out jumps, a super jump, a mover and a fragile tile in column 2, so the run meets
        // several kinds of tile.
        BallComponent Board()
        {
            Ground(400);
            At(5, 2).IsJump = true;
            At(20, 2).IsJump = true;
            At(60, 2).IsSuperJump = true;
            At(60, 2).IsJump = true;
            At(90, 2).IsMover = true;
            At(40, 2).IsFragile = true;
            At(40, 2).IsIsolated = true; // a lone fragile tile: the ball's frames, not the section's list, are measured
            BallComponent b = NewBall(2.5f, 1.5f);
            Roll(b);
            return b;
        }

        static void Play(BallComponent b, int frames)
        {
            for (int i = 0; i < frames; i++)
            {
                b.SetTargetHorizontalWorldXPos(i % 60 < 30 ? 1.5f : 3.5f);
                b.UpdateBall();
                b.CanFall(null);
            }
        }
    }
}
