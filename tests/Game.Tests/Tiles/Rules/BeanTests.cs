/*
 * Calls Tile.EatBean on cells of type Bean, whose numeric code selects what happens to the ball.
 * The Bean helper at the end places such a cell; a case then sets the ball's state, position or
 * row, calls EatBean and reads the result from the ball, GameManager, GameInput and the tile's
 * isEat. A cell that has to wait leaves isEat false, so a later call can still act. Much of this
 * state is static, and cases that change BallRowNum set it back to 0 at their end.
 */
using System.Numerics;
using Vantorelle.Engine.Scene;
using Vantorelle.Game.Run.Control;
using Vantorelle.Game.Tiles.Board;
using BallKind = Vantorelle.Game.Run.Ball.Ball;
using J = Vantorelle.Game.Run.Ball.Ball.JumpState;
using S = Vantorelle.Game.Run.Ball.Ball.State;
using T = Vantorelle.Game.Tiles.Board.Tile.Type;

namespace Vantorelle.Game.Tests.Tiles.Rules;

public sealed class BeanTests : RulesBoard
{
    [Fact]
    public void ABouncePlateWaitsForTheJumpToEndThenActsOnce()
    {
        Tile plate = Bean(352);
        Ball.state = S.Jumping;

        // While the ball jumps, the plate does nothing and stays uneaten, which lets the second
        // call act once the ball rolls.
        plate.EatBean();
        Assert.False(plate.isEat);

        Ball.state = S.Rolling;
        plate.EatBean();
        Assert.Equal((true, J.ShootBasketball, 0.25f), (plate.isEat, Ball.mJumpState, CameraControl.LastShake));
    }

    [Theory]
    [InlineData(2.9f, true)]
    [InlineData(2.1f, true)]
    [InlineData(2.91f, false)]
    [InlineData(2.09f, false)]
    public void AHoopScoresWithinFourTenthsOfTheCentreElseTheBallFalls(float x, bool scores)
    {
        // The hoop stands in column 2, so its centre is x 2.5: 2.1 and 2.9 still score, while 2.09
        // and 2.91 miss.
        Tile hoop = Bean(353);
        // The miss effect is built at the path the hoop looks up and switched off first, so
        // finding it active proves that the miss turned it on.
        Transform miss = Child(Child(Child(hoop.AdditionTransform!, "nani"), "part1"), "tx_Miss");
        miss.GameObject.SetActive(false);
        BallAt(x, 2.5f);

        hoop.EatBean();

        Assert.Equal(scores ? S.ShootBall : S.Falling, Ball.state);
        Assert.Equal((!scores, !scores), (GameManager.GameOver, miss.GameObject.ActiveSelf));
        // A miss uses the hoop up just as a hit does.
        Assert.True(hoop.isEat);
    }

    [Theory]
    [InlineData(J.None, true, S.Rolling)]
    [InlineData(J.ShootBasketball, false, S.Rolling)]
    [InlineData(J.BackJump, false, S.Rolling)]
    [InlineData(J.SuperJump, false, S.BackJump)]
    public void NetsKillAnOrdinaryJump(J kind, bool kills, S after)
    {
        foreach (int code in new[] { 355, 364, 495 })
        {
            GameManager.GameOver = false;
            // Each code gets a fresh ball, since a kill leaves the previous one exploded, and the
            // game-over flag is cleared for the same reason.
            BallKind ball = new GameObject("ball " + code).AddComponent<BallKind>();
            GameManager.theBall = ball;
            ball.state = S.Rolling;
            ball.mJumpState = kind;
            Bean(code).EatBean();
            Assert.Equal((kills, kills), (ball.IsExploded, GameManager.GameOver));
            if (!kills)
            {
                Assert.Equal(after, ball.state); // a kill hands the ball to its death
            }
        }
    }

    [Theory]
    [InlineData(12.05f, J.None, false)]
    [InlineData(12.08f, J.None, true)]
    [InlineData(12.08f, J.ShootBasketball, false)]
    public void TheGoalKillsLateInItsCellUnlessTheBallWasThrown(float y, J kind, bool kills)
    {
        Tile goal = Bean(508);
        // The limit lies between y 12.05 and 12.08, and a ball thrown with ShootBasketball passes
        // beyond it. Without a kill the goal stays uneaten.
        Ball.mJumpState = kind;
        BallAt(2.5f, y);

        goal.EatBean();

        Assert.Equal((kills, kills), (goal.isEat, Ball.IsExploded && GameManager.GameOver));
    }

    [Theory]
    [InlineData(493, 2.5f, true)] // by a circle: the middle and the circle's side kill
    [InlineData(493, 2.3f, true)]
    [InlineData(493, 2.7f, false)]
    [InlineData(500, 2.3f, true)]
    [InlineData(1, 2.5f, true)] // without one: the middle and the far side kill
    [InlineData(1, 2.7f, true)]
    [InlineData(1, 2.3f, false)]
    public void AnAirGuardKillsAJumpingBallOnOneSideOfItsMiddleAndLetsARollingOnePass(int left, float x, bool killsJumping)
    {
        // The guard looks at its left neighbour, here column 1. With code 493 there, x 2.3 kills
        // and 2.7 passes; with plain ground the sides swap, and the middle at 2.5 kills in both.
        Put(2, 1, left == 1 ? T.Ground : T.Enemy, left);
        Tile guard = Bean(492);
        BallAt(x, 2.5f);

        Ball.state = S.Rolling;
        guard.EatBean();
        Assert.Equal((true, false), (guard.isEat, GameManager.GameOver));

        // The rolling pass has already eaten the guard, so the mark is removed before the same
        // guard is tried with a jumping ball.
        guard.isEat = false;
        Ball.state = S.Jumping;
        guard.EatBean();
        Assert.Equal((true, killsJumping), (guard.isEat, GameManager.GameOver));
    }

    [Fact]
    public void ASecondReversalCellInTheSameRowDoesNotToggleBack()
    {
        GameManager.BallRowNum = 4;
        Tile start = Bean(386, column: 1);
        Tile again = Bean(386, column: 3);
        Transform sparks = Child(Child(Child(start.AdditionTransform!, "state01"), "tx_chenkpoint_after"), "lizi");
        BallAt(1.5f, 2.5f);

        // The first cell reverses the input and stores ball row 4. The second is met in that same
        // row, so the reversal stays on and the state list keeps one entry.
        start.EatBean();
        again.EatBean();

        Assert.True(GameInput.m_IsReverse);
        Assert.Equal(4, Ball.mRevserBallNumber);
        Assert.Equal(new Vector3(-1f, 0f, 0f), sparks.LocalPosition);
        Assert.Equal(new[] { ArchivingInSituData.EBallState.reverse }, ArchivingInSituData.stateList);

        GameManager.BallRowNum = 6;
        // Code 387 ends the reversal and takes its entry out of the list again.
        Bean(387, row: 4).EatBean();
        Assert.False(GameInput.m_IsReverse);
        Assert.Empty(ArchivingInSituData.stateList);
        GameManager.BallRowNum = 0;
    }

    [Fact]
    public void APipeWaitsForRollingHeightThenCarriesTheBallToItsExit()
    {
        Tile entrance = Bean(604, column: 1);
        Tile exit = Bean(605, row: 6, column: 3);
        // At z -0.6 the ball is not yet at rolling height, so the entrance must wait and stay
        // uneaten.
        BallAt(1.5f, 2.5f, -0.6f);

        entrance.EatBean();
        Assert.False(entrance.isEat);

        BallAt(1.5f, 2.5f, BallKind.GroundHeight);
        entrance.EatBean();
        Assert.True(entrance.isEat && GameManager.Game_Not_Death && GameInput.mInitiativeChangeX);
        // The way to the exit is the difference of the cells: columns 3 - 1 give 2 and rows 6 - 2
        // give 4.
        Assert.Equal((S.ChangeXPos, 1f, 0f, new Vector3(2f, 4f, 0f)),
            (Ball.state, Ball.mChangeBallXPostion, Ball.mChangeBallYPostion, Ball.m_tempBallPos));

        exit.EatBean();
        // The exit undoes what the entrance switched on: the ball rolls again, and both the
        // protection from death and the forced change of x end.
        Assert.Equal((S.Rolling, true, false, false), (Ball.state, exit.IsJump, GameManager.Game_Not_Death, GameInput.mInitiativeChangeX));
        Assert.True(exit.isEat);
    }

    [Fact]
    public void AnAscenderPillarOutOfTurnTakesTheDefaultRule()
    {
        GameManager.BallRowNum = 3;
        Tile third = Bean(827, column: 1);
        Tile second = Bean(826, column: 2);
        Ball.state = S.AscenderJump_01;

        // In AscenderJump_01 neither pillar is the one due, so both are eaten without moving the
        // state on.
        third.EatBean();
        second.EatBean();
        Assert.Equal((S.AscenderJump_01, true, true), (Ball.state, third.isEat, second.isEat));

        Ball.state = S.AscenderJump_02;
        Bean(826, column: 3).EatBean();
        // In AscenderJump_02 code 826 is due: it moves the state on and stores the ball's row, 3,
        // as the row to come back to.
        Assert.Equal((S.AscenderJump_03, 3), (Ball.state, Ball.mBackTileRow));
        GameManager.BallRowNum = 0;
    }

    [Fact]
    public void BoostersAndBrakesSetTheSpeedFactor()
    {
        Bean(307, column: 0).EatBean();
        Assert.Equal(2.0f, Ball.mBallSpeedcoefficient);
        Bean(308, column: 1).EatBean();
        Assert.Equal(0.5f, Ball.mBallSpeedcoefficient);
    }

    [Theory]
    [InlineData(312, S.Rolling, S.BrideUp, true)]
    [InlineData(316, S.Rolling, S.BrideDown, true)]
    [InlineData(550, S.Rolling, S.StartFlyBall, true)]
    [InlineData(824, S.Rolling, S.AscenderJump_01, true)]
    [InlineData(824, S.Jumping, S.Jumping, false)] // the ascender waits for the jump to end
    [InlineData(585, S.Rolling, S.Rolling, false)] // the second floor takes only a jumping ball
    public void StateBeansHandTheBallOnOrWait(int code, S before, S after, bool eaten)
    {
        GameManager.BallRowNum = 2;
        Tile bean = Bean(code);
        Ball.state = before;

        bean.EatBean();

        Assert.Equal((after, eaten), (Ball.state, bean.isEat));
        // The pattern covers both codes, so the check applies to an eaten 550 and an eaten 824
        // alike.
        if (eaten && code is 550 or 824)
        {
            Assert.Equal(2, Ball.mBackTileRow); // the row a fall or a landing comes back to
        }
        GameManager.BallRowNum = 0;
    }

    [Theory]
    [InlineData(514, 2.0f)]
    [InlineData(383, 0.5f)]
    [InlineData(384, 0.5f)]
    public void TheOtherSpeedCellsSetTheirFactor(int code, float factor)
    {
        Tile bean = Bean(code);
        bean.EatBean();
        Assert.Equal((factor, true), (Ball.mBallSpeedcoefficient, bean.isEat));
    }

    [Fact]
    public void TheHiddenModeCellsOfWorldFortyTurnItOnAndOff()
    {
        // The mode is a static flag, so code 470 also leaves it off for whatever runs next.
        Bean(469, column: 1).EatBean();
        Assert.True(BallKind.IsLv4OHiddenMode);
        Bean(470, column: 3).EatBean();
        Assert.False(BallKind.IsLv4OHiddenMode);
    }

    /// <summary>
    /// The addition is a bare child; a case whose cell moves or shows an effect hangs that part
    /// below it before eating.
    /// </summary>
    private Tile Bean(int code, int row = 2, int column = 2)
    {
        Tile tile = Put(row, column, T.Bean, code);
        tile.AdditionTransform = Child(tile.Transform, "bean");
        return tile;
    }
}
