/*
 * Checks the life of components through the frame loop: the order of their callbacks, destruction
 * at the end of the frame, and frames that go on after an exception. Two more tests cover copying
 * objects, where references and callback lists must belong to the copy. Callbacks write to a
 * journal, and its order is what most of the loop tests compare.
 */
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Engine.Runtime;
using Vantorelle.Engine.Scene;

namespace Vantorelle.Engine.Tests.Scene;

public class FrameLoopTests
{
    private readonly HeadlessHost _host = HeadlessHost.Start();

    [Fact]
    public void ComponentOnAnInactiveObjectWaitsForActivationThenStartsOnce()
    {
        var journal = new List<string>();
        var go = new GameObject("go");
        // The object is turned off before the component is added, so that even Awake has to wait
        // for the activation.
        go.SetActive(false);
        var r = go.AddComponent<Recorder>();
        r.Journal = journal;
        _host.Step();
        Assert.Empty(journal);

        go.SetActive(true);
        _host.Step();
        _host.Step();
        Assert.Equal(
            new[]
            {
                "r.Awake", "r.OnEnable",
                "r.Start", "r.Update", "r.LateUpdate",
                "r.Update", "r.LateUpdate",
            },
            journal);

        journal.Clear();
        go.SetActive(false);
        go.SetActive(true);
        _host.Step();
        // Turning the object off and on again repeats OnEnable, but neither Awake nor Start.
        Assert.Equal(new[] { "r.OnDisable", "r.OnEnable", "r.Update", "r.LateUpdate" }, journal);
    }

    [Fact]
    public void DestroyTakesEffectAtFrameEnd()
    {
        var journal = new List<string>();
        var go = new GameObject("victim");
        var child = new GameObject("child");
        child.Transform.SetParent(go.Transform);
        var r = go.AddComponent<Recorder>();
        r.Journal = journal;
        var killer = new GameObject("killer").AddComponent<ActionBehaviour>();
        killer.OnUpdate = () =>
        {
            EngineObject.Destroy(go);
            // The object converts to true while alive, so this shows that Destroy only marks it
            // and that code later in the same frame can still use it.
            journal.Add(go ? "alive after Destroy" : "dead too soon");
        };
        _host.Step();
        Assert.Contains("alive after Destroy", journal);
        Assert.Equal("r.OnDestroy", journal[^1]);
        // The variable still holds a reference; it is the engine's own == that reports a destroyed
        // object as null, which Assert.Null would not see. The child goes with its parent.
        Assert.True(go == null);
        Assert.True(child == null);
        Assert.Null(GameObject.Find("victim"));
        journal.Clear();
        _host.Step();
        Assert.DoesNotContain("r.Update", journal);
    }

    [Fact]
    public void ThrowingCallbackIsLoggedAndTheFrameGoesOn()
    {
        using var log = Log.Capture();
        var journal = new List<string>();
        var bad = new GameObject("bad").AddComponent<Recorder>();
        bad.Journal = journal;
        bad.Label = "bad";
        bad.ThrowInUpdate = true;
        var good = new GameObject("good").AddComponent<Recorder>();
        good.Journal = journal;
        good.Label = "good";
        _host.Step();
        Assert.Contains("good.Update", journal);
        Assert.Contains("good.LateUpdate", journal);
        // The exception costs only the callback that threw: the same behaviour still gets its
        // LateUpdate in this frame.
        Assert.Contains("bad.LateUpdate", journal);
        // One error is expected, naming both the object and the exception's message.
        Assert.Single(log.Errors, e => e.Contains("bad") && e.Contains("boom"));
    }

    [Fact]
    public void InstantiateCopiesTheTreeWithItsNameAndRedirectsInnerReferences()
    {
        var template = new GameObject("Tile");
        var top = new GameObject("Top");
        top.Transform.SetParent(template.Transform, false);
        var pointer = template.AddComponent<ActionBehaviour>();
        pointer.Target = top.Transform;
        // Both references point into the copied tree, Target to a child and Outside to the root's
        // own transform, so both must lead into the copy afterwards.
        pointer.Outside = template.Transform;

        GameObject copy = EngineObject.Instantiate(template);
        // The copy keeps the plain name, with nothing added to it.
        Assert.Equal("Tile", copy.Name);
        Transform? copiedTop = copy.Transform.Find("Top");
        Assert.NotNull(copiedTop);
        Assert.NotSame(top.Transform, copiedTop);
        var copiedPointer = copy.GetComponent<ActionBehaviour>()!;
        Assert.Same(copiedTop, copiedPointer.Target);
        Assert.Same(copy.Transform, copiedPointer.Outside);
    }

    [Fact]
    public void ACopysCallbackListIsItsOwn()
    {
        var template = new GameObject("Button");
        var button = template.AddComponent<Vantorelle.Engine.Ui.UIButton>();
        int templateCalls = 0;
        // This callback is added before the copy is made, so the copy's list starts with it. Its
        // own addition makes two, while the template's list stays at one.
        Vantorelle.Engine.Ui.EventDelegate.Add(button.OnClick, () => templateCalls++);

        GameObject copy = EngineObject.Instantiate(template);
        var copied = copy.GetComponent<Vantorelle.Engine.Ui.UIButton>()!;
        int copyCalls = 0;
        Vantorelle.Engine.Ui.EventDelegate.Add(copied.OnClick, () => copyCalls++);

        Assert.NotSame(button.OnClick, copied.OnClick);
        Assert.Single(button.OnClick);
        Assert.Equal(2, copied.OnClick.Count);
        Vantorelle.Engine.Ui.EventDelegate.Execute(button.OnClick);
        // Running the template's list calls its one callback and leaves the copy's counter at 0.
        Assert.Equal((1, 0), (templateCalls, copyCalls));
    }
}
