/*
 * Steps a headless host by chosen time spans to check three timed effects: a score text that rises
 * and fades, an icon that flies to its counter, and a panel that fades and switches itself off.
 * Each test builds its own small scene by hand, advances the clock and compares positions, scales
 * and alpha with values worked out from the elapsed time. StateAtLine listens to the log to catch
 * the score text's state in the middle of a call. Dispose resets the engine runtime so that scenes
 * do not carry over.
 */
using System.Numerics;
using Vantorelle.Engine;
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Engine.Rendering;
using Vantorelle.Engine.Runtime;
using Vantorelle.Engine.Scene;
using Vantorelle.Game.Core.Util.Anim;
using Vantorelle.Game.Level.Pools;
using Vantorelle.Game.Run.Control;

namespace Vantorelle.Game.Tests.Run.Control;

/// <summary>The floating score text, the flying pickup icons and the fading achievement panel.</summary>
public sealed class FloatingTextAndIconTests : IDisposable
{
    private readonly HeadlessHost _host = HeadlessHost.Start();

    public void Dispose() => EngineRuntime.Reset();

    /// <summary>
    /// Builds the text on a child of the animated root, attached before the animator is added. The
    /// starting alpha of 0.3 differs from the values expected later, so a passing alpha check shows
    /// that the animator sets it while keeping the colour.
    /// </summary>
    private static CollectionTextAnimator ScoreText(out TextMesh text)
    {
        var root = new GameObject("PickupText");
        var child = new GameObject("text");
        child.Transform.SetParent(root.Transform, false);
        text = child.AddComponent<TextMesh>();
        text.CharacterSize = 1.5f;
        text.Color = new Color(1f, 0.5f, 0f, 0.3f);
        return root.AddComponent<CollectionTextAnimator>();
    }

    [Fact]
    public void AScoreTextShowsThePointsRisesWhileFadingAndGoesBackToItsPool()
    {
        var ball = new GameObject("ball").Transform;
        ball.Position = new Vector3(2f, 1f, 10f);
        CollectionTextAnimator score = ScoreText(out TextMesh text);
        int refusedBefore = BufferManager.totalTilesDestroyed;

        score.Initialize(ball, new PrefabID(PrefabType.Pickup, PrefabName.Null), 5);
        Assert.Equal("+5", text.Text);
        Assert.Equal(1.5f, text.CharacterSize);
        Assert.Equal(CollectionTextAnimator.ParentName, score.Transform.Parent!.Name);

        // Half a second in total. The motion follows a quarter sine over one second, so at 0.5 s
        // the sine is sin(45°), about 0.707: the text has risen that share of riseDistance along
        // negative z, and its alpha is down to about 0.293.
        _host.Step(0.25f);
        _host.Step(0.25f);
        Vector3 p = score.Transform.Position;
        float risen = MathF.Sin(MathF.PI / 4f) * CollectionTextAnimator.riseDistance;
        Assert.Equal(10f - risen, p.Z, 3);
        Assert.Equal((2f, 1f), (p.X, p.Y));
        Assert.Equal(1f - MathF.Sin(MathF.PI / 4f), text.Color.A, 3);
        Assert.Equal((1f, 0.5f, 0f), (text.Color.R, text.Color.G, text.Color.B));

        // The pool is asked to take the text back (here it has no pool and says so) before the text stops.
        var givenBack = new StateAtLine(score, "BFMN: WARNING: Unable to find a geoBuffer");
        Log.AddSink(givenBack);
        _host.Step(0.25f);
        // Brings the total to 1.05 s, just past the end of the one-second life.
        _host.Step(0.3f);
        Log.RemoveSink(givenBack);
        // One entry means one return to the pool, and Activated means it was made before the state
        // changed.
        Assert.Equal([CollectionTextAnimator.State.Activated], givenBack.States);
        Assert.Equal(CollectionTextAnimator.State.DeActivated, score.state);
        Assert.Equal(refusedBefore + 1, BufferManager.totalTilesDestroyed);
        // A further frame after the end must not give the text back a second time, so the counter
        // stays where it was.
        _host.Step(0.25f);
        Assert.Equal(refusedBefore + 1, BufferManager.totalTilesDestroyed);
    }

    [Fact]
    public void TheExtraScaleGrowsTheTextTowardThreeAndASecondTextSharesTheParent()
    {
        var target = new GameObject("target").Transform;
        CollectionTextAnimator first = ScoreText(out TextMesh firstText);
        first.Initialize(target, PrefabID.Null, 1, 1f);
        // An extra scale of 1 takes the size from 1.5 all the way to the maximum.
        Assert.Equal(CollectionTextAnimator.maxCharacterSize, firstText.CharacterSize);

        CollectionTextAnimator second = ScoreText(out _);
        second.Initialize(target, PrefabID.Null);
        Assert.Same(first.Transform.Parent, second.Transform.Parent);

        // Longer than the text's life. Its own size must be restored by then, or a reused text
        // would start out enlarged.
        _host.StepFor(1.2f);
        Assert.Equal(1.5f, firstText.CharacterSize);

        // A destroyed parent is made again.
        EngineObject.Destroy(first.Transform.Parent!.GameObject);
        _host.Step();
        CollectionTextAnimator third = ScoreText(out _);
        third.Initialize(target, PrefabID.Null);
        Assert.NotNull(third.Transform.Parent);
        Assert.False(third.Transform.Parent!.IsDestroyed);
    }

    [Fact]
    public void AnIconFliesToItsCounterShrinkingAndSwitchesOffThereWhileAnUnknownTypeStays()
    {
        var counter = new GameObject("ballCounter").Transform;
        counter.Position = new Vector3(10f, 0f, 0f);
        GameHud.balls = counter;
        var icon = new GameObject("icon");
        icon.Transform.LocalScale = new Vector3(10f, 10f, 1f);
        icon.AddComponent<IconMover>().type = IconMover.Balls;
        var stray = new GameObject("stray");
        // Type 3 has no counter to fly to, so this icon must neither move nor switch off.
        stray.AddComponent<IconMover>().type = 3;

        _host.Step(1f / 60f);
        // The share of the remaining way covered in one frame: 4 per second at 1/60 s is about
        // 0.067. The icon moves from 0 to about 0.667, and its scale goes from 10 to about 9.37,
        // on the way to 0.6.
        float w = 4f / 60f;
        Assert.Equal(10f * w, icon.Transform.Position.X, 4);
        Assert.Equal(10f + ((0.6f - 10f) * w), icon.Transform.LocalScale.X, 4);
        Assert.Equal(1f, icon.Transform.LocalScale.Z, 4);

        // The icon covers a share of what is left, so it only nears the counter and never lands
        // exactly; it switches off once closer than ArriveDistance.
        _host.StepFor(3f);
        Assert.False(icon.ActiveSelf);
        Assert.True(Vector3.Distance(icon.Transform.Position, counter.Position) < IconMover.ArriveDistance);
        Assert.True(stray.ActiveSelf);
        Assert.Equal(Vector3.Zero, stray.Transform.Position);
    }

    [Fact]
    public void ThePanelStaysOpaqueFor2Point5SecondsFadesAndSwitchesOffAfter3Point5AndRestartsWhenSwitchedOn()
    {
        var panel = new GameObject("InGameAchieve");
        // Kept inactive while the icons and numbers are added, so that the panel first switches on
        // with its lists filled.
        panel.SetActive(false);
        var achieve = panel.AddComponent<InGameAchieve>();
        for (int n = 0; n < 3; n++)
        {
            var icon = new GameObject("icon" + n);
            icon.Transform.SetParent(panel.Transform, false);
            achieve.m_Icon.Add(icon.AddComponent<MeshRenderer>());
            achieve.m_Icon[n]!.SharedMaterial = new Material(Shader.Find("Standard"));
            var number = new GameObject("num" + n);
            number.Transform.SetParent(panel.Transform, false);
            achieve.m_Num.Add(number.AddComponent<TextMesh>());
        }
        panel.SetActive(true);

        // 2.4 seconds, just before the fade begins at 2.5.
        _host.StepFrames(24, 0.1f);
        Assert.True(panel.ActiveSelf);
        Assert.Equal(1f, achieve.m_Num[2]!.Color.A);
        Assert.Equal(1f, achieve.m_Icon[0]!.Material!.GetColor("_Color").A);

        // Now at 3.2 seconds, 0.7 into the one-second fade, so alpha is low but not yet zero;
        // icons and numbers must share the same value.
        _host.StepFrames(8, 0.1f);
        Assert.InRange(achieve.m_Num[0]!.Color.A, 0.001f, 0.5f);
        Assert.Equal(achieve.m_Num[0]!.Color.A, achieve.m_Icon[1]!.Material!.GetColor("_Color").A);

        // 3.6 seconds, past the end at 3.5.
        _host.StepFrames(4, 0.1f);
        Assert.False(panel.ActiveSelf);

        panel.SetActive(true);
        Assert.Equal(0f, achieve.time);
        Assert.Equal(1f, achieve.m_Num[1]!.Color.A);
    }

    /// <summary>The score text's state at each log line that begins with a prefix, taken as the line is written.</summary>
    private sealed class StateAtLine(CollectionTextAnimator score, string prefix) : ILogSink
    {
        public List<CollectionTextAnimator.State> States { get; } = new();

        public void Write(LogLevel level, string text)
        {
            // Write runs inside the logging call, so the state read here is the one the text has
            // at that moment, not after its update has finished.
            if (text.StartsWith(prefix, StringComparison.Ordinal))
            {
                States.Add(score.state);
            }
        }
    }
}
