using System.Numerics;
using Vantorelle.Engine.Ui;

namespace Vantorelle.Engine.Tests.Ui;

public class DrawOrderTests
{
    [Fact]
    public void PanelsDrawByDepthThenTheirWidgetsByDepthAndHiddenOnesAreLeftOut()
    {
        var ui = new UiScene();
        UIPanel front = ui.AddPanel("Front", 2);
        UIPanel back = ui.AddPanel("Back", 1);
        var atlas = new UIAtlas("test", new UIImage(8, 8));
        atlas.Add(new UISpriteData("s", 0, 0, 8, 8));
        void Add(UIPanel p, string name, int depth)
        {
            UISprite s = ui.AddWidget<UISprite>(name, p.Transform, Vector2.Zero, 50, 50, depth);
            s.Atlas = atlas;
            s.SpriteName = "s";
        }
        Add(front, "front0", 0);
        Add(back, "back9", 9);
        Add(back, "back3", 3);
        Add(ui.Panel, "base", 100);
        Add(back, "faded", 5);
        back.Transform.Find("faded")!.GetComponent<UISprite>()!.Alpha = 0f;

        string[] Order() => UIRoot.BuildDrawList().Commands.Where(c => c.Kind == UIDrawKind.Quad).Select(c => c.Source!.Name).ToArray();
        Assert.Equal(["base", "back3", "back9", "front0"], Order());

        // the layering of screens: raising a panel's depth brings it to the front
        back.Depth = 3;
        Assert.Equal(["base", "front0", "back3", "back9"], Order());
        back.GameObject.SetActive(false);
        Assert.Equal(["base", "front0"], Order());
    }
}
