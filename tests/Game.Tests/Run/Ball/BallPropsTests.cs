/*
 * Checks how passive props and shields turn a deadly hit or fall into a survived one, and when
 * that protection ends. The ball tests write a small ball table, lay ground, create a ball of one
 * kind and set it rolling, then strike it through GameManager and read both the ball's state and
 * the prop's. Time passes only when a test steps frames, so a prop's duration is tested by
 * stepping to just before and just past its end. The table has to be in place before the ball is
 * made. The last test drives PropManager alone, without a ball.
 */
using Vantorelle.Engine.Scene;
using Vantorelle.Game.Run.Ball;
using Vantorelle.Game.Run.Control;
using Vantorelle.Game.Tiles.Board;
using BallComponent = Vantorelle.Game.Run.Ball.Ball;
using State = Vantorelle.Game.Run.Ball.Ball.State;

namespace Vantorelle.Game.Tests.Run.Ball;

public sealed class BallPropsTests : BallFixture
{
    private const string Header = "id\tnote\tpath\tlanguageid\trotationspeed\tprobability\tduration\ttestkey\ttest_type\ttestnum\tprop_id\tsortid\tlevel_num";

    /// <summary>
    /// Writes a table with one unprotected kind and two protected ones. Probability and duration
    /// are strings because they go into the table text as they are, which lets a test pass a value
    /// that is not a number. The default duration of "1" is what the timings in the tests are
    /// measured against.
    /// </summary>
    private void Kinds(string probability, string duration = "1")
    {
        UseTable("Balls_ballsTable", Header,
            "1\tDefaultBall\tPrefab/Ball/DefaultBall\t11001\t8.0\t0\t0.0\tball_trial_1\t1\t3\t100\t1\t-1",
            $"2\tShieldBall\tPrefab/Ball/ShieldBall\t11002\t8.0\t{probability}\t{duration}\tball_trial_2\t1\t3\t101\t2\t3",
            $"9\tFloatBall\tPrefab/Ball/FloatBall\t11009\t6.5\t{probability}\t{duration}\tball_trial_9\t1\t3\t108\t9\t24");
    }

    /// <summary>Steps the frames of the props for the given seconds.</summary>
    private void Props(float seconds)
    {
        for (float t = 0f; t < seconds; t += Frame)
        {
            // PropManager is updated by hand after the host's step, because the prop timers are
            // driven from here; the ball itself is not updated, so only the props age.
            Host.Step(Frame);
            PropManager.Instance.OnUpdate();
        }
    }

    [Fact]
    public void AnArmedPassiveShieldTakesTheFirstHitAndAHitAfterItsDurationKills()
    {
        Kinds("100");
        Ground();
        BallComponent ball = NewBall(ballKind: 2);
        Roll(ball);
        var effect = new GameObject("shield effect");
        // Starts inactive, so finding it active later shows that the hit switched it on.
        effect.SetActive(false);
        ball.m_ballBase!.m_effect = effect;
        Assert.IsType<ShieldBall>(ball.m_ballBase);

        GameManager.KillBall(Tile.DangerType.Riser, false);
        Assert.Equal((State.Rolling, false, true), (ball.state, ball.IsExploded, PropManager.Instance.IsTrigger(PropManager.PassiveShield)));
        Assert.True(effect.ActiveSelf);

        // Half of the one-second duration: the shield has moved on to TriggerStay and still
        // absorbs a hit.
        Props(0.5f);
        GameManager.KillBall(Tile.DangerType.Riser, false);
        Assert.Equal((PropState.TriggerStay, false), (PropManager.Instance.Find(PropManager.PassiveShield)!.State, ball.IsExploded));

        // 0.5 + 0.6 = 1.1 seconds, just past the duration, so the prop is back in Reste and its
        // effect is off.
        Props(0.6f);
        Assert.Equal(PropState.Reste, PropManager.Instance.Find(PropManager.PassiveShield)!.State);
        Assert.False(effect.ActiveSelf);
        GameManager.KillBall(Tile.DangerType.Riser, false);
        // Deaths is 1 after three later hits and one earlier, so absorbed hits are not counted as
        // deaths.
        Assert.Equal((State.Exploding, true, 1), (ball.state, GameManager.GameOver, GameManager.Deaths));
    }

    [Fact]
    public void TheKindsDisplayGoesUnderTheSpinningBallAndCarriesItsPassiveEffect()
    {
        Kinds("100");
        // Defined before the ball is made, under the path the table gives for kind 2, so the ball
        // can build its display from it.
        Vantorelle.Engine.Templates.TemplateRegistry.Define("Prefab/Ball/ShieldBall", t => t.Child("Effect", _ => { }));
        Ground();
        BallComponent ball = NewBall(ballKind: 2);
        Roll(ball);
        GameObject display = ball.KindDisplay!;
        Assert.Same(ball.Transform.Find("Geo"), display.Transform.Parent);
        GameObject effect = display.Transform.Find("Effect")!.GameObject;
        Assert.False(effect.ActiveSelf);

        GameManager.KillBall(Tile.DangerType.Riser, false);
        Assert.True(effect.ActiveSelf);

        // Initializing again must keep the display object already built and only switch its effect
        // off; a second display would leave two under the ball.
        ball.Initialize(2.5f, 0.5f, 0f);
        Assert.Same(display, ball.KindDisplay);
        Assert.False(effect.ActiveSelf);
        Vantorelle.Engine.Templates.TemplateRegistry.Reset();
    }

    /// <summary>
    /// A probability of 0 and one that cannot be read as a number have the same result: the prop
    /// never arms, and the first hit kills.
    /// </summary>
    [Theory]
    [InlineData("0")]
    [InlineData("oops")]
    public void AnUnarmedPassiveShieldLetsTheFirstHitKill(string probability)
    {
        Kinds(probability);
        Ground();
        BallComponent ball = NewBall(ballKind: 2);
        Roll(ball);

        GameManager.KillBall(Tile.DangerType.Riser, false);

        Assert.True(ball.IsExploded);
        Assert.False(PropManager.Instance.IsUsing(PropManager.PassiveShield));
    }

    [Fact]
    public void AnArmedFloatTakesOneFallAndTheDefaultBallHasNoPassiveProp()
    {
        Kinds("100");
        Ground();
        BallComponent ball = NewBall(ballKind: 9);
        Roll(ball);

        GameManager.FallToDeath(false);
        Assert.Equal((State.Rolling, true), (ball.state, PropManager.Instance.IsTrigger(PropManager.PassiveFloating)));
        // 1.2 seconds outlasts the one-second duration, so the second fall finds no protection.
        Props(1.2f);
        GameManager.FallToDeath(false);
        Assert.Equal((State.Falling, true), (ball.state, BallComponent.IsFakingWorldAnimations));

        BallComponent plain = NewBall(ballKind: 1);
        Roll(plain);
        Assert.Equal((false, false), (plain.m_ballBase!.IsCanKillBall(), plain.m_ballBase.IsCanFallBall()));
    }

    [Fact]
    public void TheSnowmanFormFallsBackOnAHitAndItsShieldTakesHitsWhileItLasts()
    {
        // Probability 0 keeps the passive props out of the way, so only the snowman's own shield
        // can absorb a hit.
        Kinds("0");
        Ground();
        BallComponent ball = NewBall();
        Roll(ball);
        ball.m_SnowMode.GetSnowMode();

        // This hit costs the snowman form instead of the ball, and the same hit triggers
        // SnowManShield.
        GameManager.KillBall(Tile.DangerType.Riser, false);
        Assert.Equal(SnowMode.ChangeMode.DefultMode, ball.m_SnowMode.m_ChangeMode);
        Assert.Contains("shakePhone ", Native);
        Assert.True(PropManager.Instance.IsTrigger(PropManager.SnowManShield));
        Props(1.0f);
        GameManager.KillBall(Tile.DangerType.Riser, false);
        Assert.False(ball.IsExploded);

        // The shield still held after 1.0 second and is gone after 1.6, so its length lies between
        // the two and does not come from the table.
        Props(0.6f);
        GameManager.KillBall(Tile.DangerType.Riser, false);
        Assert.True(ball.IsExploded);
    }

    [Theory]
    [InlineData(true, 3)]
    [InlineData(false, 2)]
    public void TheRunsShieldTakesOneHitFlashesAndIsGone(bool free, int stockAfter)
    {
        Kinds("0");
        Ground();
        BallComponent ball = NewBall();
        Roll(ball);
        // With three in stock, UseShield spends one and leaves 2, while UseShieldFree leaves all
        // 3; both must then behave alike.
        PropsShield.AddShield(3);
        if (free)
        {
            PropsShield.UseShieldFree();
        }
        else
        {
            Assert.True(PropsShield.UseShield());
        }
        Assert.True(Part(ball, "Effects/Shield").ActiveSelf);

        GameManager.KillBall(Tile.DangerType.Riser, false);
        // Triggering again while the shield is already spent by the hit must not take another from
        // the stock.
        PropsShield.TriggerShield();
        Assert.Equal((2, stockAfter, false), (PropsShield.ShieldState, PropsShield.ShieldLeft, ball.IsExploded));
        int used = PropsShield.ShieldsUsed;

        // Forty frames are enough for the flash to run out. The used count is read before them and
        // compared after, so the ending must not count the shield a second time.
        for (int i = 0; i < 40; i++)
        {
            Host.Step(Frame);
            PropsShield.UpdateProps();
        }
        Assert.Equal((0, false, false), (PropsShield.ShieldState, PropsShield.IsUseingShield, Part(ball, "Effects/Shield").ActiveSelf));
        Assert.Equal(used, PropsShield.ShieldsUsed);
        GameManager.KillBall(Tile.DangerType.Riser, false);
        Assert.True(ball.IsExploded);
    }

    [Fact]
    public void PropsAnswerInUseAndTriggeredByTheirStateAndUnknownNamesAnswerNo()
    {
        PropManager props = PropManager.Instance;
        props.Register("P", 1f);
        // Only Using and the two trigger states count as in use. TriggerExit already answers no to
        // both, like Reste.
        var cases = new (PropState State, bool Using, bool Trigger)[]
        {
            (PropState.Reste, false, false), (PropState.Using, true, false), (PropState.TriggerEnter, true, true),
            (PropState.TriggerStay, true, true), (PropState.TriggerExit, false, false),
        };
        foreach (var c in cases)
        {
            props.SwitchPropState("P", c.State);
            Assert.Equal((c.Using, c.Trigger), (props.IsUsing("P"), props.IsTrigger("P")));
        }
        // Switching an unregistered name neither throws nor creates a prop: it still answers no
        // after being set to Using.
        props.SwitchPropState("none", PropState.Using);
        Assert.Equal((false, false), (props.IsUsing("none"), props.IsTrigger("none")));
    }
}
