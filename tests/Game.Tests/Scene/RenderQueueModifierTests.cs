/*
 * Tests that a RenderQueueModifier keeps its child renderers just in front of or just behind a UI
 * widget. The constructor builds one panel of depth 5 with a widget, Follower builds an object
 * with two renderers and the modifier, and stepping the host lets panels assign their queues
 * before the results are read. The expected numbers count up from 3000 in panel order, so they
 * change when a panel is added below.
 */
using Vantorelle.Engine.Rendering;
using Vantorelle.Engine.Runtime;
using Vantorelle.Engine.Scene;
using Vantorelle.Engine.Ui;
using Vantorelle.Game.Scene;

namespace Vantorelle.Game.Tests.Scene;

public sealed class RenderQueueModifierTests
{
    private readonly HeadlessHost _host = HeadlessHost.Start();
    private readonly Material _shared = new(Shader.UnlitName, "Shared");
    private readonly UIPanel _panel;
    private readonly UIWidget _widget;

    public RenderQueueModifierTests()
    {
        // Panels are registered statically; one left over from another test would take a place in
        // the drawing order and shift the expected queues.
        UIRoot.ResetAll();
        _panel = Panel("Panel", 5);
        var w = new GameObject("Widget");
        w.Transform.SetParent(_panel.Transform, false);
        _widget = w.AddComponent<UIWidget>();
    }

    private static UIPanel Panel(string name, int depth)
    {
        UIPanel p = new GameObject(name).AddComponent<UIPanel>();
        p.Depth = depth;
        return p;
    }

    /// <summary>
    /// The type and target are set after the component is added, which is early enough because the
    /// modifier first acts when the host is stepped. Both parts start on _shared, so a private copy
    /// is easy to detect.
    /// </summary>
    private (RenderQueueModifier Modifier, MeshRenderer[] Renderers) Follower(RenderQueueModifier.RenderType type, UIWidget? target)
    {
        var root = new GameObject("Follower");
        var renderers = new MeshRenderer[2];
        for (int i = 0; i < renderers.Length; i++)
        {
            var go = new GameObject("Part" + i);
            go.Transform.SetParent(root.Transform, false);
            renderers[i] = go.AddComponent<MeshRenderer>();
            renderers[i].SharedMaterial = _shared;
        }
        RenderQueueModifier m = root.AddComponent<RenderQueueModifier>();
        m.type = type;
        m.target = target;
        return (m, renderers);
    }

    /// <summary>
    /// The only panel draws at 3000, so Front gives 3001 and Back gives 2999.
    /// </summary>
    [Theory]
    [InlineData(RenderQueueModifier.RenderType.Front, 3001)]
    [InlineData(RenderQueueModifier.RenderType.Back, 2999)]
    public void TheQueueBesideTheWidgetsDrawCallIsWrittenOnceToOwnMaterials(RenderQueueModifier.RenderType type, int expected)
    {
        (RenderQueueModifier m, MeshRenderer[] rs) = Follower(type, _widget);
        _host.Step();
        Assert.Equal(expected, m.lastQueue);
        Assert.All(rs, r => Assert.Equal(expected, r.SharedMaterial!.RenderQueue));
        Assert.All(rs, r => Assert.NotSame(_shared, r.SharedMaterial));
        Assert.Equal(RenderQueue.Geometry, _shared.RenderQueue);

        // The version rises when a material is written, so equal versions after three more frames
        // show that an unchanged queue is not written again.
        int[] versions = rs.Select(r => r.SharedMaterial!.Version).ToArray();
        _host.StepFrames(3);
        Assert.Equal(versions, rs.Select(r => r.SharedMaterial!.Version));
    }

    [Fact]
    public void TheQueueFollowsThePanelsPlaceInTheDrawingOrder()
    {
        (RenderQueueModifier m, MeshRenderer[] rs) = Follower(RenderQueueModifier.RenderType.Front, _widget);
        _host.Step();
        // Depth 1 draws before depth 5, so the new panel takes 3000 and pushes the widget's panel
        // to 3001; Front then gives 3002.
        Panel("Below", 1);
        _host.Step();
        Assert.Equal(3002, rs[1].SharedMaterial!.RenderQueue);
        Assert.Equal(3002, m.lastQueue);
    }

    [Fact]
    public void NothingIsWrittenUntilTheWidgetHasADrawCall()
    {
        (RenderQueueModifier m, MeshRenderer[] rs) = Follower(RenderQueueModifier.RenderType.Front, _widget);
        // A disabled widget has no draw call, and neither has one under an inactive panel. In both
        // cases lastQueue stays 0 and the shared material is left in place.
        _widget.Enabled = false;
        _host.StepFrames(2);
        Assert.Equal(0, m.lastQueue);
        Assert.Same(_shared, rs[0].SharedMaterial);

        _widget.Enabled = true;
        _panel.GameObject.SetActive(false);
        _host.Step();
        Assert.Equal(0, m.lastQueue);

        _panel.GameObject.SetActive(true);
        _host.Step();
        Assert.Equal(3001, rs[0].SharedMaterial!.RenderQueue);

        // Losing the target does not undo anything: the last queue written stays.
        m.target = null;
        _host.Step();
        Assert.Equal(3001, m.lastQueue);
    }

    [Fact]
    public void OnlyRenderersActiveAtStartAreFollowed()
    {
        (RenderQueueModifier m, MeshRenderer[] rs) = Follower(RenderQueueModifier.RenderType.Back, _widget);
        // Switched off before the first step, which is when the modifier collects its renderers,
        // so this part is left out. The late one is added after that step and is missed as well.
        rs[1].GameObject.SetActive(false);
        _host.Step();
        var late = new GameObject("Late");
        late.Transform.SetParent(m.Transform, false);
        MeshRenderer added = late.AddComponent<MeshRenderer>();
        added.SharedMaterial = _shared;
        // Moves the widget's panel to 3001 so that followed renderers must be written again; Back
        // gives 3000, and the two left out still hold _shared.
        Panel("Below", 1);
        _host.Step();

        Assert.Equal(new[] { rs[0] }, m.renderers);
        Assert.Equal(3000, rs[0].SharedMaterial!.RenderQueue);
        Assert.Same(_shared, rs[1].SharedMaterial);
        Assert.Same(_shared, added.SharedMaterial);
    }
}
