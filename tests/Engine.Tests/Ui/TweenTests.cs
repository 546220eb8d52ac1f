/*
 * Checks tweens by stepping the test host frame by frame, at 60 frames to the second, and reading
 * the animated value. Fade supplies a sprite with an idle alpha tween; a test sets its options,
 * starts it with PlayForward or PlayReverse and steps. The last test uses Begin instead, which
 * starts tweens on a plain game object, and touches the static time scale and update switch.
 */
using System.Numerics;
using Vantorelle.Engine.Scene;
using Vantorelle.Engine.Timing;
using Vantorelle.Engine.Ui;

namespace Vantorelle.Engine.Tests.Ui;

public class TweenTests
{
    private static (UiScene Ui, UISprite Sprite, TweenAlpha Tween) Fade(float duration)
    {
        var ui = new UiScene();
        UISprite s = ui.AddWidget<UISprite>("bg", ui.Panel.Transform, Vector2.Zero, 100, 100);
        TweenAlpha t = s.GameObject.AddComponent<TweenAlpha>();
        // Switched off so that nothing moves before the test starts the tween.
        t.Enabled = false;
        t.From = 0f;
        t.To = 1f;
        t.Duration = duration;
        return (ui, s, t);
    }

    [Fact]
    public void HalfSecondFadeIsHalfwayAtAQuarterSecondAndFinishesOnce()
    {
        var (ui, sprite, tween) = Fade(0.5f);
        int finished = 0;
        EventDelegate.Add(tween.OnFinished, () => finished++);
        tween.PlayForward();
        ui.Host.StepFrames(15);
        Assert.Equal(0.5f, sprite.Alpha, 3);
        Assert.Equal(0, finished);

        // 45 frames in all are 0.75 s, well past the end, so a callback repeated on later frames
        // would raise the count above one.
        ui.Host.StepFrames(30);
        Assert.Equal(1f, sprite.Alpha);
        Assert.Equal(1, finished);
        Assert.False(tween.Enabled);
    }

    [Fact]
    public void ReversePlayReturnsToTheStartAndResetRestartsWithTheDelay()
    {
        var (ui, sprite, tween) = Fade(0.5f);
        tween.PlayForward();
        ui.Host.StepFrames(40);
        Assert.Equal(1f, sprite.Alpha);
        tween.PlayReverse();
        ui.Host.StepFrames(40);
        Assert.Equal(0f, sprite.Alpha);

        tween.Delay = 0.25f;
        tween.PlayForward();
        // The reset makes the tween wait out the delay from the start: 15 frames use up the 0.25
        // s, and the next 15 cover half of the 0.5 s fade.
        tween.ResetToBeginning();
        ui.Host.StepFrames(15);
        Assert.Equal(0f, sprite.Alpha); // still waiting out the delay
        ui.Host.StepFrames(15);
        Assert.Equal(0.5f, sprite.Alpha, 3);
    }

    [Fact]
    public void LoopAndPingPongKeepRunning()
    {
        var (ui, sprite, tween) = Fade(1f);
        tween.Style = UITweenStyle.PingPong;
        tween.PlayForward();
        ui.Host.StepFrames(90); // 1.5 s: back down to the middle
        Assert.Equal(0.5f, sprite.Alpha, 2);
        Assert.False(tween.IsForward);

        tween.Style = UITweenStyle.Loop;
        // The previous part left the tween halfway and running backwards, so both its position and
        // its direction are set again.
        tween.TweenFactor = 0f;
        tween.PlayForward();
        ui.Host.StepFrames(75); // 1.25 s: wrapped to a quarter
        Assert.Equal(0.25f, sprite.Alpha, 2);
        Assert.True(tween.Enabled);
    }

    [Fact]
    public void ScaledTweensFollowTheTimeScaleAndTheGlobalSwitchPausesAll()
    {
        var ui = new UiScene();
        var go = new GameObject("mover");
        go.Transform.SetParent(ui.Panel.Transform, false);
        TweenPosition move = TweenPosition.Begin(go, 1f, new Vector3(100f, 0f, 0f));
        move.IgnoreTimeScale = false;
        TweenRotation spin = TweenRotation.Begin(go, 1f, new Vector3(0f, 0f, 360f));
        Time.TimeScale = 0.5f;
        ui.Host.StepFrames(30);
        // 30 frames are 0.5 s of real time but 0.25 s at half speed, so the move is at 25 while
        // the spin, which ignores the scale, is at half a turn.
        Assert.Equal(25f, go.Transform.LocalPosition.X, 1);
        Assert.Equal(180f, spin.TweenFactor * 360f, 1);

        UIRoot.GlobalUpdateEnabled = false;
        ui.Host.StepFrames(30);
        Assert.Equal(25f, go.Transform.LocalPosition.X, 1);
        // The switch is static and would stay off for whatever runs next.
        UIRoot.GlobalUpdateEnabled = true;
    }
}
