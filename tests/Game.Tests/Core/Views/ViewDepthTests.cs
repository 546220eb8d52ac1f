using Vantorelle.Engine.Scene;
using Vantorelle.Engine.Ui;
using Vantorelle.Game.Core.Views;
using Vantorelle.Game.Tests.App;

namespace Vantorelle.Game.Tests.Core.Views;

public sealed class ViewDepthTests : UiFixture
{
    private List<UIPanel> Screen(string name, params int[] authored)
    {
        var panels = new List<UIPanel>();
        Register(name, () =>
        {
            var root = new GameObject(name);
            foreach (int depth in authored)
            {
                panels.Add(AddPanel<UIPanel>(panels.Count == 0 ? root : panels[^1].GameObject, "panel", depth));
            }
            panels[^1].GameObject.SetActive(false);
            return root;
        });
        return panels;
    }

    private static int[] Depths(List<UIPanel> panels) => panels.Select(p => p.Depth).ToArray();

    [Fact]
    public void EachOpeningStacksPanelsAboveEverythingBeforeFromTheirAuthoredDepths()
    {
        List<UIPanel> a = Screen("A", 0, 2, 5);
        List<UIPanel> b = Screen("B", 0, 1);

        Views.OpenView("A");
        Assert.Equal(new[] { 10001, 10003, 10006 }, Depths(a));
        Views.OpenView("B");
        Assert.Equal(new[] { 10007, 10008 }, Depths(b));
        Assert.Equal(10008, Views.GetCurrentDepth(ViewLayer.VL_NORMAL));

        Views.CloseView("A");
        Views.OpenView("A");
        Assert.Equal(new[] { 10009, 10011, 10014 }, Depths(a));

        Views.CloseAllView();
        Views.OpenView("B");
        Assert.Equal(new[] { 10001, 10002 }, Depths(b));
    }

    [Fact]
    public void SwitchingTheUiOffStopsTheToolkitAndHidesTheCamera()
    {
        Views.SetUIRootActive(false);
        Assert.False(UIRoot.GlobalUpdateEnabled);
        Assert.False(Camera.GameObject.ActiveSelf);

        Views.SetUIRootActive(true);
        Assert.True(UIRoot.GlobalUpdateEnabled);
        Assert.True(Camera.GameObject.ActiveSelf);
    }
}
