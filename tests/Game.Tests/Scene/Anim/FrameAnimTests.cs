/*
 * Checks the frame switcher, which shows one child at a time by moving the others far out along
 * local x instead of deactivating them. Frames builds children with recognisable positions, the
 * tests step, shift, hide or clear a sequence, and InView turns the resulting positions into one
 * flag per frame. The same checks cover sequences collected by name, sets of sequences, and single
 * frames with renderers. Misuse is checked through captured log lines, whose texts must match
 * exactly.
 */
using System.Numerics;
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Engine.Rendering;
using Vantorelle.Engine.Runtime;
using Vantorelle.Engine.Scene;
using Vantorelle.Game.Scene.Anim;

namespace Vantorelle.Game.Tests.Scene.Anim;

public class FrameAnimTests
{
    /// <summary>
    /// The offset that hiding adds to local x. A frame at x = 3 goes to -99997, and showing it
    /// subtracts the same amount.
    /// </summary>
    private const float Out = -100000f;

    /// <summary>
    /// The engine host has to run before a test creates its first GameObject.
    /// </summary>
    public FrameAnimTests() => HeadlessHost.Start();

    /// <summary>Children of one parent, child i at local x = i + 1 so that each position is recognisable.</summary>
    private static Transform[] Frames(int count)
    {
        var parent = new GameObject("parent").Transform;
        var frames = new Transform[count];
        for (int i = 0; i < count; i++)
        {
            frames[i] = new GameObject("frame" + i).Transform;
            frames[i].SetParent(parent, false);
            frames[i].LocalPosition = new Vector3(i + 1, 7f, 9f);
        }
        return frames;
    }

    /// <summary>
    /// The limit is half the hiding offset, so small positions count as in view and the same
    /// positions moved out, near -100000, do not.
    /// </summary>
    private static bool[] InView(Transform[] frames) => frames.Select(f => f.LocalPosition.X > -50000f).ToArray();

    [Fact]
    public void MovingOutAndBackNeverDrifts()
    {
        var t = new GameObject("t").Transform;
        t.LocalPosition = new Vector3(3f, 1f, 2f);
        FrameAnim.MoveHide(t, true);
        Assert.Equal(new Vector3(3f + Out, 1f, 2f), t.LocalPosition);
        // A second hide must not add the offset again, otherwise one show would leave the object
        // at -99997.
        FrameAnim.Hide(t, true);
        Assert.Equal(3f + Out, t.LocalPosition.X);
        FrameAnim.Show(t, true);
        Assert.Equal(new Vector3(3f, 1f, 2f), t.LocalPosition);

        // This x lies exactly halfway between in place and moved out, where the hidden check could
        // go either way. Hiding and showing must still cancel out.
        t.LocalPosition = new Vector3(-50000f, 0f, 0f);
        FrameAnim.MoveHide(t, true);
        FrameAnim.MoveHide(t, false);
        Assert.Equal(-50000f, t.LocalPosition.X);

        // A null transform is accepted and must not throw.
        FrameAnim.MoveHide(null, true);
    }

    [Fact]
    public void ASequenceShowsOnlyItsCurrentFrameAndWrapsWhenStepping()
    {
        Transform[] frames = Frames(3);
        // The first argument is the starting index, so the middle frame is in view from
        // construction on.
        var seq = new FrameAnim.Sequence(1, frames);
        Assert.Equal(new[] { false, true, false }, InView(frames));
        Assert.Equal(2f, frames[1].LocalPosition.X);

        // From index 1 the first step reaches the last frame, 2, which is not yet a loop; only the
        // second step, back to 0, sets hasLooped.
        seq.Next();
        Assert.False(seq.hasLooped);
        seq.Next();
        Assert.Equal(0, seq.currentIndex);
        Assert.True(seq.hasLooped);
        Assert.Equal(new[] { true, false, false }, InView(frames));
        Assert.Equal(new Vector3(1f, 7f, 9f), frames[0].LocalPosition);
    }

    /// <summary>
    /// With three frames, 0 - 1 wraps to 2, 0 - 3 comes back to 0, and 2 + 4 = 6 gives 0. In C# -1
    /// % 3 is -1, so a plain remainder would not do for negative shifts.
    /// </summary>
    [Theory]
    [InlineData(0, -1, 2)]
    [InlineData(0, -3, 0)]
    [InlineData(2, 4, 0)]
    public void ShiftingWrapsAroundTheEnds(int start, int by, int expected)
    {
        Transform[] frames = Frames(3);
        var seq = new FrameAnim.Sequence(start, frames);
        seq.Shift(by);
        Assert.Equal(expected, seq.currentIndex);
        Assert.Equal(Enumerable.Range(0, 3).Select(i => i == expected).ToArray(), InView(frames));
    }

    [Fact]
    public void ShowingAFrameThatDoesNotExistIsReportedAndChangesNothing()
    {
        Transform[] frames = Frames(3);
        var seq = new FrameAnim.Sequence(frames);
        using LogCapture log = Log.Capture();
        // Valid indices are 0 to 2. The call is logged and dropped, so the frame shown and the
        // current index stay as they were.
        seq.Show(5);
        Assert.Contains(
            "Error OOR - recieved a 'Show(number)' with a value of 5 out the expected range of 0 to 2  (variable type: System.Int32)",
            log.Errors);
        Assert.Equal(new[] { true, false, false }, InView(frames));
        Assert.Equal(0, seq.currentIndex);
    }

    [Fact]
    public void HideAndSaveRestoresTheFrameThatWasCurrent()
    {
        Transform[] frames = Frames(3);
        var seq = new FrameAnim.Sequence(1, frames);
        // With saving on, Hide remembers index 1, and the next Show brings that frame back
        // whatever number it is given; here the 2 is passed over.
        seq.SetSaveHidden(true);
        seq.Hide();
        Assert.Equal(new[] { false, false, false }, InView(frames));
        Assert.False(seq.isLast);

        seq.Show(2);
        Assert.Equal(new[] { false, true, false }, InView(frames));
        Assert.True(seq.IsShown);
    }

    [Fact]
    public void BlankFramesShowNothing()
    {
        Transform[] frames = Frames(2);
        // One blank is added to the two real frames, which makes the length 3. The blank comes
        // last: index 2 has no transform, so nothing is in view there, and the next step wraps to
        // index 0.
        var seq = new FrameAnim.Sequence(false, 1, frames);
        Assert.Equal(3, seq.Length);
        Assert.False(seq.isLast);
        seq.Next();
        Assert.False(seq.isLast);
        seq.Next();
        Assert.True(seq.isLast);
        Assert.Equal(new[] { false, false }, InView(frames));
        seq.Next();
        Assert.True(seq.isFirst);
        Assert.Equal(new[] { true, false }, InView(frames));
    }

    [Fact]
    public void AnAutomaticSequenceOrdersActiveChildrenByTheNumberAfterThePrefix()
    {
        // Children are added out of order and with near misses. "State0" matches despite its
        // capital, "other" and "st" lack the prefix, and "stateX" matches without a number and so
        // sorts last.
        var parent = new GameObject("stateHolder").Transform;
        foreach (string name in new[] { "state2", "State0", "stateX", "other", "state1", "state3", "st" })
        {
            new GameObject(name).Transform.SetParent(parent, false);
        }
        // Deactivated before the sequence is built, because the children are collected in the
        // constructor; this leaves four of the seven.
        parent.Find("state3")!.GameObject.SetActive(false);

        var seq = new FrameAnim.SequenceAuto(parent, "state");
        Assert.Equal(4, seq.Length);
        var order = new List<string>();
        for (int i = 0; i < seq.Length; i++)
        {
            seq.Show(i);
            order.Add(seq.GetCurrentRoot()!.Name);
        }
        Assert.Equal(new[] { "State0", "state1", "state2", "stateX" }, order);
    }

    [Fact]
    public void ASetShowsOneFrameOfOneSequence()
    {
        Transform[] first = Frames(3);
        Transform[] second = Frames(3);
        // The numbers pick sequence 1 and its frame 2. Each sequence shows its own first frame
        // when built alone, so the set has to hide the one not chosen.
        var set = new FrameAnim.SequenceSet(1, 2, new[] { new FrameAnim.Sequence(first), new FrameAnim.Sequence(second) });
        Assert.Equal(new[] { false, false, false }, InView(first));
        Assert.Equal(new[] { false, false, true }, InView(second));
        Assert.Equal((1, 2), (set.GetCurrentSequenceIndex(), set.GetCurrentFrameIndex()));
        Assert.True(set.CheckIfLastFrame());

        // Previous moves to the sequence before and starts it at frame 0, although frame 2 was
        // showing. ShowLastFrame then stays inside that sequence.
        set.Previous();
        Assert.Equal(new[] { true, false, false }, InView(first));
        Assert.Equal(new[] { false, false, false }, InView(second));
        set.ShowLastFrame();
        Assert.Equal(new[] { false, false, true }, InView(first));
    }

    [Fact]
    public void EmptyAndUnbuiltSwitchersDoNothing()
    {
        using LogCapture log = Log.Capture();
        // Null entries are dropped, which leaves a sequence that is built but empty; calls on it
        // do nothing and log nothing.
        var empty = new FrameAnim.Sequence(new Transform?[] { null, null });
        Assert.True(empty.isInitialized);
        Assert.True(empty.isEmpty);
        empty.Show();
        empty.Hide();
        empty.Next();
        Assert.Empty(log.Lines);

        // A sequence made without frames is not built at all. Show stays silent on it, while Next
        // and Hide each log one error.
        var unbuilt = new FrameAnim.Sequence();
        unbuilt.Show(1);
        Assert.Empty(log.Lines);
        unbuilt.Next();
        unbuilt.Hide();
        Assert.Equal(
            new[]
            {
                "Error NIN - attempt to call function 'Next.Frame(Sequence/SequenceSet ParentClass)' befores it was full initialized",
                "Error NIN - attempt to call function 'Hide.Frame(Sequence/SequenceSet ParentClass)' befores it was full initialized",
            },
            log.Errors);
    }

    [Fact]
    public void ClearingBringsEveryFrameBackAndUnbuildsTheSequence()
    {
        Transform[] frames = Frames(3);
        // The leading true starts the sequence with every frame moved out, so Clear has to bring
        // back all three and not just the ones around a current frame.
        var seq = new FrameAnim.Sequence(true, frames);
        Assert.Equal(new[] { false, false, false }, InView(frames));
        seq.Clear();
        Assert.Equal(new[] { 1f, 2f, 3f }, frames.Select(f => f.LocalPosition.X));
        Assert.True(seq.isNotInitialized);
    }

    [Fact]
    public void AStartBeyondTheFramesDoesNotBreakStepping()
    {
        Transform[] frames = Frames(2);
        // Index 5 matches neither of the two frames, so nothing is in view until the first step
        // lands on 0.
        var seq = new FrameAnim.Sequence(5, frames);
        Assert.Equal(new[] { false, false }, InView(frames));
        seq.Next();
        Assert.Equal(0, seq.currentIndex);
        Assert.Equal(new[] { true, false }, InView(frames));
    }

    [Fact]
    public void FramesWithRenderersReportVisibilityAndRetextureOnce()
    {
        var drawn = new GameObject("drawn");
        MeshRenderer renderer = drawn.AddComponent<MeshRenderer>();
        renderer.SharedMaterial = new Material("Standard");
        var bare = new GameObject("bare");

        var frame = new FrameAnim.Frame(drawn);
        Assert.True(frame.renderable);
        Assert.True(frame.CheckIfVisible());
        frame.Hide();
        Assert.False(frame.CheckIfVisible());
        // An object without a renderer never counts as visible, even when nothing has hidden it.
        Assert.False(new FrameAnim.Frame(bare).CheckIfVisible());

        // The drawn object was hidden through the earlier frame and not shown again, yet a new
        // frame over it reports visible. One visible renderer is enough for a group, and disabling
        // it turns the answer to false.
        var both = new FrameAnim.Frame(new[] { bare, drawn });
        Assert.True(both.CheckIfVisible());
        renderer.Enabled = false;
        Assert.False(both.CheckIfVisible());

        var texture = new Texture2D(2, 2);
        // With the shared material the texture is set on the existing material itself, which is
        // also what comes back, so other users of that material would change too.
        Material? last = both.Retexture(texture, useSharedMaterial: true);
        Assert.Same(renderer.SharedMaterial, last);
        Assert.Same(texture, renderer.SharedMaterial!.MainTexture);
    }
}
