using System.Numerics;
using Vantorelle.Engine.Scene;
using Vantorelle.Engine.Ui;

namespace Vantorelle.Engine.Tests.Ui;

public class DrawListReuseTests
{
    [Fact]
    public void CopiesOfALabelKeepTheirOwnLines()
    {
        var ui = new UiScene();
        UILabel template = ui.AddWidget<UILabel>("row", ui.Panel.Transform, Vector2.Zero, 400, 60);
        template.Text = "template";
        Assert.Equal(["template"], UIRoot.BuildDrawList().Texts); // laid out and drawn before copying

        UILabel a = EngineObject.Instantiate(template.GameObject, ui.Panel.Transform).GetComponent<UILabel>()!;
        UILabel b = EngineObject.Instantiate(template.GameObject, ui.Panel.Transform).GetComponent<UILabel>()!;
        a.Text = "first";
        b.Text = "second";

        Assert.Equal(["template", "first", "second"], UIRoot.BuildDrawList().Texts);
        Assert.Equal(["template", "first", "second"], UIRoot.BuildDrawList().Texts);
        Assert.Equal(["second"], b.Lines);
        Assert.Equal(["first"], a.Lines);
        Assert.Equal(["template"], template.Lines);
    }

    [Fact]
    public void BuildingAnUnchangedUiAgainAllocatesNothing()
    {
        var ui = new UiScene();
        var atlas = new UIAtlas("a", new UIImage(64, 64));
        atlas.Add(new UISpriteData("s", 0, 0, 32, 32) { BorderLeft = 8, BorderRight = 8, BorderTop = 8, BorderBottom = 8 });
        for (int i = 0; i < 10; i++)
        {
            UISprite s = ui.AddWidget<UISprite>("s" + i, ui.Panel.Transform, new Vector2(0f, i * 70f), 300, 60);
            s.Atlas = atlas;
            s.SpriteName = "s";
            s.Type = i % 2 == 0 ? UISpriteType.Sliced : UISpriteType.Simple;
            UILabel l = ui.AddWidget<UILabel>("l" + i, s.Transform, Vector2.Zero, 280, 40, 1);
            l.Text = "Level " + i + " - best 98%";
        }
        UIPanel clipped = ui.AddPanel("list", 1);
        clipped.Clipping = UIClipping.SoftClip;
        clipped.BaseClipRegion = new Vector4(0f, 0f, 200f, 100f);
        ui.AddWidget<UILabel>("inside", clipped.Transform, Vector2.Zero, 180, 40).Text = "inside";
        ui.AddWidget<UILabel>("outside", clipped.Transform, new Vector2(0f, 400f), 180, 40).Text = "outside";

        int count = UIRoot.BuildDrawList().Count;
        long before = GC.GetAllocatedBytesForCurrentThread();
        UIDrawList again = UIRoot.BuildDrawList();
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        Assert.Equal(count, again.Count);
        Assert.Contains("inside", again.Texts);
        Assert.DoesNotContain("outside", again.Texts);
    }
}
