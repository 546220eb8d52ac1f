using System.Numerics;
using Vantorelle.Engine.Scene;
using Vantorelle.Engine.Ui;

namespace Vantorelle.Engine.Tests.Ui;

public class PlayTweenTests
{
    /// <summary>
    /// A "+N" reward mark: the player's object fades in over 0.5 s, its label child grows over
    /// 1 s, a glow child pulses in a loop, and a child of another group slides.
    /// </summary>
    private sealed class Mark
    {
        public Mark()
        {
            Ui = new UiScene();
            Root = Ui.AddWidget<UISprite>("ball_add_tweener", Ui.Panel.Transform, Vector2.Zero, 100, 100);
            Label = Ui.AddWidget<UILabel>("label_ball_add", Root.Transform, Vector2.Zero, 100, 40);
            UIWidget glow = Ui.AddWidget<UIWidget>("glow", Root.Transform, Vector2.Zero, 100, 100);
            UIWidget other = Ui.AddWidget<UIWidget>("other", Root.Transform, Vector2.Zero, 10, 10);

            Fade = Tween<TweenAlpha>(Root.GameObject, 0.5f, 1);
            Fade.From = 0f;
            Fade.To = 1f;
            Grow = Tween<TweenScale>(Label.GameObject, 1f, 1);
            Grow.From = Vector3.Zero;
            Grow.To = Vector3.One;
            Pulse = Tween<TweenAlpha>(glow.GameObject, 0.3f, 1);
            Pulse.Style = UITweenStyle.PingPong;
            Slide = Tween<TweenPosition>(other.GameObject, 0.2f, 2);
            Slide.To = new Vector3(50f, 0f, 0f);

            Player = Root.GameObject.AddComponent<UIPlayTween>();
            Player.TweenGroup = 1;
            EventDelegate.Add(Player.OnFinished, () =>
            {
                Finished++;
                FinishedBy = UIPlayTween.Current;
            });
        }

        public UiScene Ui { get; }

        public UISprite Root { get; }

        public UILabel Label { get; }

        public TweenAlpha Fade { get; }

        public TweenScale Grow { get; }

        public TweenAlpha Pulse { get; }

        public TweenPosition Slide { get; }

        public UIPlayTween Player { get; }

        public int Finished { get; private set; }

        public UIPlayTween? FinishedBy { get; private set; }

        private static T Tween<T>(GameObject go, float duration, int group)
            where T : UITweener, new()
        {
            T t = go.AddComponent<T>();
            t.Enabled = false;
            t.Duration = duration;
            t.TweenGroup = group;
            return t;
        }
    }

    [Fact]
    public void PlaysTheWholeGroupAndFinishesOnceWhenTheLastOneShotTweenEnds()
    {
        var m = new Mark();
        m.Player.PlayForward();
        Assert.True(m.Player.IsPlaying);
        m.Ui.Host.StepFrames(36); // 0.6 s: the fade is done, the label still grows
        Assert.Equal(1f, m.Root.Alpha);
        Assert.Equal(0.6f, m.Label.Transform.LocalScale.X, 2);
        Assert.Equal(0, m.Finished);

        m.Ui.Host.StepFrames(30);
        Assert.Equal(1, m.Finished);
        Assert.Same(m.Player, m.FinishedBy);
        Assert.Null(UIPlayTween.Current);
        Assert.False(m.Player.IsPlaying);
        Assert.True(m.Pulse.Enabled); // the loop was started and keeps going
        Assert.False(m.Slide.Enabled); // another group
        Assert.Equal(Vector3.Zero, m.Slide.Transform.LocalPosition);

        m.Ui.Host.StepFrames(120);
        Assert.Equal(1, m.Finished);

        m.Player.PlayReverse();
        m.Ui.Host.StepFrames(66);
        Assert.Equal(0f, m.Root.Alpha);
        Assert.Equal(Vector3.Zero, m.Label.Transform.LocalScale);
        Assert.Equal(2, m.Finished);
    }

    [Fact]
    public void ACopyOfThePlayerFinishesForItsOwnTweens()
    {
        var m = new Mark();
        GameObject copy = EngineObject.Instantiate(m.Root.GameObject, m.Ui.Panel.Transform);
        UIPlayTween player = copy.GetComponent<UIPlayTween>()!;
        int finished = 0;
        EventDelegate.Add(player.OnFinished, () => finished++);

        player.PlayForward();
        m.Ui.Host.StepFrames(66);

        Assert.Equal(1, finished);
        Assert.False(player.IsPlaying);
        Assert.False(m.Player.IsPlaying);
    }

    [Fact]
    public void ResetOnPlayStartsOverAndAReplayMidwayFinishesOnce()
    {
        var m = new Mark();
        m.Player.PlayForward();
        m.Ui.Host.StepFrames(70);
        Assert.Equal(1, m.Finished);

        // played again without a reset, the tweens stand at their end and finish on the next frame
        m.Player.PlayForward();
        m.Ui.Host.Step();
        Assert.Equal(2, m.Finished);

        m.Player.ResetOnPlay = true;
        m.Player.PlayForward();
        Assert.Equal(0f, m.Root.Alpha);
        m.Ui.Host.StepFrames(30);
        Assert.Equal(0.5f, m.Label.Transform.LocalScale.X, 2);
        m.Player.PlayForward(); // start over halfway through
        m.Ui.Host.StepFrames(50);
        Assert.Equal(2, m.Finished);
        m.Ui.Host.StepFrames(20);
        Assert.Equal(3, m.Finished);
        m.Ui.Host.StepFrames(60);
        Assert.Equal(3, m.Finished);
    }

    [Fact]
    public void NothingToWaitForFinishesAtOnceAndInactiveObjectsAreLeftAlone()
    {
        var m = new Mark();
        m.Label.GameObject.SetActive(false);
        m.Player.PlayForward();
        Assert.False(m.Grow.Enabled);
        m.Ui.Host.StepFrames(32);
        Assert.Equal(1, m.Finished); // the fade alone was waited for

        m.Player.TweenGroup = 7;
        m.Player.PlayForward();
        Assert.Equal(2, m.Finished);

        // the player's own tweens only, aimed at another object
        m.Player.TweenGroup = 2;
        m.Player.IncludeChildren = false;
        m.Player.TweenTarget = m.Slide.GameObject;
        m.Player.PlayForward();
        m.Ui.Host.StepFrames(13);
        Assert.Equal(new Vector3(50f, 0f, 0f), m.Slide.Transform.LocalPosition);
        Assert.Equal(3, m.Finished);
    }
}
