/*
 * Covers what the ball does on the tiles it meets: jumps of several kinds, fragile ground, movers,
 * pickups, gaps and sliders. Tests mark cells of the fixture's board, roll the ball toward them
 * and step frames until a state or row is reached. At the default velocity of 6 a frame moves the
 * ball 0.1 rows, so a start at 8.2 leaves time to set things up before the jump tile in row 10.
 * Sounds are read from a recording audio device, and calls into tiles from static counters on
 * Tile.
 */
using System.Numerics;
using Vantorelle.Engine.Audio;
using Vantorelle.Engine.Templates;
using Vantorelle.Game.Level.Pools;
using Vantorelle.Game.Run.Control;
using Vantorelle.Game.Tests.Tiles.Board;
using Vantorelle.Game.Tiles.Board;
using BallComponent = Vantorelle.Game.Run.Ball.Ball;
using JumpState = Vantorelle.Game.Run.Ball.Ball.JumpState;
using State = Vantorelle.Game.Run.Ball.Ball.State;

namespace Vantorelle.Game.Tests.Run.Ball;

public sealed class BallJumpAndTileTests : BallFixture
{
    private readonly RecordingAudio audio = new();

    public BallJumpAndTileTests()
    {
        // The device and the pool are static. The pool is emptied before it is filled, so it
        // starts from the same content in each test.
        AudioDevice.Current = audio;
        BufferManager.ResetPoolState();
        SoundPoolFixture.Fill(4);
    }

    public override void Dispose()
    {
        // The statics this class touches are put back first, then the base fixture clears the
        // board and the run state.
        AudioDevice.Reset();
        BufferManager.ResetPoolState();
        TemplateRegistry.Reset();
        GameManager.ResetPieces();
        base.Dispose();
    }

    /// <summary>Rolls over a jump tile at row 10 and answers the rows where the ball landed.</summary>
    private List<int> JumpFromRow10(Action<Tile> kind, out BallComponent ball)
    {
        Ground();
        Tile jump = At(10, 2);
        jump.IsJump = true;
        kind(jump);
        ball = NewBall(2.5f, 8.2f);
        Roll(ball);
        var landings = new List<int>();
        // A lambda cannot capture an out parameter, so the condition reads the ball through a
        // local variable.
        BallComponent b = ball;
        StepUntil(ball, () => b.IsJumping);
        float lastEnd = ball.ArcEndY;
        while (b.IsJumping)
        {
            ball.UpdateBall();
            // In a chain the ball does not leave the jumping state between arcs. A changed ArcEndY
            // therefore marks the landing that starts the next arc, and the end of jumping marks
            // the last one.
            if (ball.ArcEndY != lastEnd || !b.IsJumping)
            {
                landings.Add(BallComponent.RowNum);
                lastEnd = ball.ArcEndY;
            }
        }
        Assert.Equal(State.Rolling, ball.state);
        return landings;
    }

    [Fact]
    public void ANormalJumpFromRowTenLandsOnRowFourteenAtHeightOne()
    {
        float top = 0f;
        Ground();
        At(10, 2).IsJump = true;
        BallComponent ball = NewBall(2.5f, 8.2f);
        Roll(ball);
        StepUntil(ball, () => ball.IsJumping);
        StepUntil(ball, () =>
        {
            // The condition runs before each step, so it also samples the height. The minimum is
            // the highest point, as up is negative.
            top = MathF.Min(top, BallComponent.Position.Z);
            return !ball.IsJumping;
        });

        Assert.Equal((14, JumpState.None), (BallComponent.RowNum, ball.mJumpState));
        // The peak is one unit above the resting height of -0.5. The small range covers frames
        // that step over the exact top.
        Assert.InRange(top, -1.5f, -1.49f);
        Assert.Equal(-0.5f, BallComponent.Position.Z);
        Assert.Equal((1, At(10, 2)), (Tile.JumpCalls, Tile.LastJumpedTile));
        Assert.Equal(new[] { "jump" }, audio.Clips);
    }

    [Fact]
    public void ASuperJumpLandsOnRowTwentyAndATripleChainStepsFourFiveFourFive()
    {
        Assert.Equal(new[] { 20 }, JumpFromRow10(t => t.IsSuperJump = true, out BallComponent super));
        Assert.False(super.inSuperJump);

        // The counter still holds the super jump's call. After the reset it shows that a chain of
        // four arcs calls the tile just once.
        Tile.JumpCalls = 0;
        // From row 10 the chain adds 4, 5, 4 and 5 rows, giving 14, 19, 23 and 28.
        Assert.Equal(new[] { 14, 19, 23, 28 }, JumpFromRow10(t => t.IsSuccessiveJump = true, out _));
        Assert.Equal(1, Tile.JumpCalls);
    }

    /// <summary>
    /// The state before the jump decides only for code 352: with ShootBasketball it stays a shot,
    /// with None it becomes SuperJump. Code 368 turns even ShootBasketball into SuperJump. Landing
    /// clears the state to None in each case.
    /// </summary>
    [Theory]
    [InlineData(352, JumpState.ShootBasketball, JumpState.ShootBasketball)] // charged by the plate's rule: the plate's jump is a shot
    [InlineData(352, JumpState.None, JumpState.SuperJump)]
    [InlineData(368, JumpState.ShootBasketball, JumpState.SuperJump)] // another super jump is no shot
    public void ABouncePlateJumpTakenChargedStaysAShotUntilItLands(int code, JumpState before, JumpState during)
    {
        Ground();
        Tile plate = At(10, 2);
        plate.TypeVal = code;
        plate.IsJump = true;
        plate.IsSuperJump = true;
        BallComponent ball = NewBall(2.5f, 8.2f);
        Roll(ball);
        // Set after Roll and before the plate is reached, so this is the state the jump finds.
        ball.mJumpState = before;
        StepUntil(ball, () => ball.IsJumping);
        Assert.Equal((during, true), (ball.mJumpState, ball.inSuperJump));

        StepUntil(ball, () => !ball.IsJumping);
        Assert.Equal((20, JumpState.None), (BallComponent.RowNum, ball.mJumpState));
    }

    [Fact]
    public void ALongFrameThatCarriesTheBallPastTheCentreIntoTheNextRowStillJumps()
    {
        Ground();
        At(10, 2).IsJump = true;
        BallComponent ball = NewBall(2.5f, 9.45f);
        // This velocity moves the ball 0.95 rows a frame: from 9.45 to 10.40, just short of the
        // centre of row 10, and then to 11.35, already in row 11.
        Roll(ball, 0.95f * 60f);

        ball.UpdateBall();
        Assert.Equal((10, State.Rolling), (BallComponent.RowNum, ball.state));
        ball.UpdateBall();

        // The arc is measured from the jump tile and not from where the ball is noticed: 10.5 + 4
        // = 14.5.
        Assert.Equal((11, State.Jumping, 14.5f), (BallComponent.RowNum, ball.state, ball.ArcEndY));
    }

    /// <summary>
    /// Sound and tile call are independent. Code 488 silences the jump but still calls the tile,
    /// while a simulation jump plays the sound and skips the tile.
    /// </summary>
    [Theory]
    [InlineData(488, false, 0, 1)]
    [InlineData(10, true, 1, 0)]
    public void TheSilentCellPlaysNoJumpSoundAndASimulationJumpLeavesTheTileAlone(int code, bool simulation, int plays, int tileJumps)
    {
        Ground();
        Tile jump = At(10, 2);
        jump.IsJump = true;
        jump.TypeVal = code;
        jump.IsSimulationJump = simulation;
        BallComponent ball = NewBall(2.5f, 8.2f);
        Roll(ball);

        StepUntil(ball, () => ball.IsJumping);

        Assert.Equal(plays, audio.Plays.Count);
        Assert.Equal(tileJumps, Tile.JumpCalls);
    }

    [Fact]
    public void ABackJumpReturnsToTheBackRow()
    {
        Ground();
        BallComponent ball = NewBall(2.5f, 20.5f);
        Roll(ball);
        ball.mBackTileRow = 14;

        ball.BackJump();
        Assert.Equal((State.BackJump, JumpState.BackJump, true), (ball.state, ball.mJumpState, ball.mIsBackJumping));
        // Waits for Rolling because IsJumping is false during a back jump and would end the wait
        // at once.
        StepUntil(ball, () => ball.state == State.Rolling);

        Assert.Equal(14, BallComponent.RowNum);
        Assert.False(ball.mIsBackJumping);
    }

    [Fact]
    public void RollingOverFragileGroundAndAMoverSetsThemOffAndAPickupIsTriedEachFrame()
    {
        Ground();
        At(5, 2).IsFragile = true;
        At(7, 2).IsMover = true;
        Tile done = At(9, 2);
        done.IsMover = true;
        // A mover that has already moved must not be set off again.
        done.IsMoved = true;
        BallComponent ball = NewBall(2.5f, 4.2f);
        Roll(ball);
        Tile.TryPickupCalls = 0;

        StepUntil(ball, () => BallComponent.RowNum == 10);

        Assert.Equal((true, true, true), (At(5, 2).IsActivated, At(7, 2).IsActivated, At(7, 2).IsMoved));
        Assert.False(done.IsActivated);
        Assert.Equal(new[] { "fragile" }, audio.Clips);
        // From 4.2 to row 10 takes about 58 frames at 0.1 a frame, so 50 calls prove a try per
        // frame with some slack.
        Assert.True(Tile.TryPickupCalls >= 5 * 10);
    }

    /// <summary>
    /// The margin is 0.275 at the fixture's sensibility of 2. At X 2.27 the solid cell that ends at
    /// 2 is still within reach; at 2.28 it is not.
    /// </summary>
    [Theory]
    [InlineData(0.27f, false)]
    [InlineData(0.28f, true)]
    public void TheBallFallsOnlyWhenNoSolidCellIsWithinTheSlideMargin(float intoGap, bool falls)
    {
        Ground();
        Gap(10, 2);
        Gap(10, 3);
        BallComponent ball = NewBall(2f + intoGap, 10.5f);
        Roll(ball);

        Assert.Equal(falls, ball.CanFall(null));
        Assert.Equal(0.275f, ball.slideMargin, 5);
    }

    [Fact]
    public void AFallenOrAirborneCellIsNoGroundAndTheBallOnlyFallsWhileRolling()
    {
        Ground();
        At(10, 2).IsFallen = true;
        At(10, 1).IsAirbourne = true;
        At(10, 3).IsAirbourne = true;
        BallComponent ball = NewBall(2.5f, 10.5f);

        // The ball is still waiting here, so it cannot fall whatever lies beneath it. Once rolling
        // it can, and in a jump it again cannot.
        Assert.False(ball.CanFall(At(10, 2)));
        Roll(ball);
        Assert.True(ball.CanFall(At(10, 2)));
        Assert.Same(At(10, 2), ball.m_currentTile);
        ball.Jump(At(10, 2), true, false);
        Assert.False(ball.CanFall(At(10, 2)));
    }

    [Theory]
    [InlineData(3.4f, false)]
    [InlineData(3.51f, true)]
    [InlineData(2.46f, false)]
    [InlineData(2.44f, true)]
    public void OnASlidingRowTheBallStandsWithinHalfACellOfTheSlider(float x, bool falls)
    {
        Ground();
        for (int c = 0; c < 5; c++)
        {
            // The whole row is emptied so that only the slider can hold the ball.
            Gap(10, c);
        }
        Tile slider = NewTile(10, 0);
        Grid[10, 0] = slider;
        slider.IsAirbourne = true;
        slider.IsSlider = true;
        slider.SliderTransform = new Vantorelle.Engine.Scene.GameObject("slider").Transform;
        // The slider's place comes from this transform and not from its column 0. Centred on 2.95
        // it carries the ball from 2.45 to 3.45, so 3.4 and 2.46 hold while 3.51 and 2.44 fall.
        slider.SliderTransform.Position = new Vector3(2.95f, 10.5f, 0f);
        BallComponent ball = NewBall(x, 10.5f);
        Roll(ball);

        Assert.Equal(falls, ball.CanFall(null));
    }

    [Fact]
    public void TheBallMovesForwardByVelocityTimesFactorAndSlidesTowardItsTarget()
    {
        Ground();
        BallComponent ball = NewBall(2.5f, 0.5f);
        Roll(ball, 6f);
        ball.mBallSpeedcoefficient = 1.5f;
        ball.SetTargetHorizontalWorldXPos(4.5f);

        for (int i = 0; i < 60; i++)
        {
            ball.UpdateBall();
        }

        // Sixty frames make one second: 6 * 1.5 = 9 units forward from 0.5.
        Assert.Equal(0.5f + 9f, BallComponent.Position.Y, 3);
        Assert.Equal(4.5f, BallComponent.Position.X);
        // NaN is refused as a target, and the previous one stays in force.
        ball.SetTargetHorizontalWorldXPos(float.NaN);
        Assert.Equal(4.5f, ball.TargetX);
    }
}
