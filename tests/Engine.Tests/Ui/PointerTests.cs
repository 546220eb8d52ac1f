using System.Numerics;
using Vantorelle.Engine.Ui;

namespace Vantorelle.Engine.Tests.Ui;

public class PointerTests
{
    [Fact]
    public void ScreenAndUiPointsConvertBothWays()
    {
        var ui = new UiScene();
        // 720 x 1280 window over a 720 x 1280 design: the root's origin is the window centre, one unit a pixel.
        Assert.Equal(new Vector2(360f, 640f), ui.Screen(Vector2.Zero));
        Vector3 p = ui.Camera.ScreenToUIPoint(new Vector2(720f, 1280f));
        Assert.Equal(360f, p.X, 3);
        Assert.Equal(640f, p.Y, 3);

        // A landscape window keeps the design height; a narrower one shows more height.
        UIScreen.SetSize(1440, 1280);
        Assert.Equal(1280, ui.Root.ActiveHeight);
        UIScreen.SetSize(360, 1280);
        Assert.Equal(2560, ui.Root.ActiveHeight);
        ui.Root.UpdateScale();
        Vector3 corner = ui.Camera.ScreenToUIPoint(new Vector2(360f, 1280f));
        Assert.Equal(360f, corner.X, 2);
        Assert.Equal(1280f, corner.Y, 2);
    }

    [Fact]
    public void PressOverOverlappingButtonsReachesOnlyTheTopOne()
    {
        var ui = new UiScene();
        var (_, lowClicks) = ui.AddButton("low", ui.Panel.Transform, Vector2.Zero, 200, 100, depth: 5);
        var (_, highClicks) = ui.AddButton("high", ui.Panel.Transform, new Vector2(50f, 0f), 200, 100, depth: 6);
        UIPanel top = ui.AddPanel("Top", 3);
        var (_, panelClicks) = ui.AddButton("onTopPanel", top.Transform, new Vector2(0f, 200f), 100, 100, depth: 0);
        var (_, underClicks) = ui.AddButton("under", ui.Panel.Transform, new Vector2(0f, 200f), 100, 100, depth: 50);

        ui.Tap(new Vector2(0f, 0f));
        Assert.Equal((0, 1), (lowClicks(), highClicks()));
        ui.Tap(new Vector2(-80f, 0f)); // only the low one is there
        Assert.Equal((1, 1), (lowClicks(), highClicks()));
        // a higher panel wins over any widget depth of a lower panel
        ui.Tap(new Vector2(0f, 200f));
        Assert.Equal((1, 0), (panelClicks(), underClicks()));

        Assert.True(UICamera.IsOverUI);
        ui.Tap(new Vector2(0f, -500f));
        Assert.False(UICamera.IsOverUI);
    }

    [Fact]
    public void DisabledButtonsAndDragsDoNotClick()
    {
        var ui = new UiScene();
        var (button, clicks) = ui.AddButton("b", ui.Panel.Transform, Vector2.Zero, 200, 100);
        button.IsEnabled = false;
        ui.Tap(Vector2.Zero);
        Assert.Equal(0, clicks());
        Assert.Null(UICamera.HoveredObject); // its collider is off: nothing pressable there

        button.IsEnabled = true;
        Vector2 s = ui.Screen(Vector2.Zero);
        UIRoot.Pointer(UIPointerPhase.Down, s);
        UIRoot.Pointer(UIPointerPhase.Move, s + new Vector2(30f, 0f));
        UIRoot.Pointer(UIPointerPhase.Up, s + new Vector2(30f, 0f));
        Assert.Equal(0, clicks());

        ui.Tap(Vector2.Zero);
        Assert.Equal(1, clicks());
    }

    [Fact]
    public void ClippedPartOfAPanelCannotBePressed()
    {
        var ui = new UiScene();
        UIPanel list = ui.AddPanel("List", 1);
        list.Clipping = UIClipping.SoftClip;
        list.BaseClipRegion = new Vector4(0f, 0f, 400f, 200f);
        var (_, inside) = ui.AddButton("inside", list.Transform, Vector2.Zero, 100, 100);
        var (_, outside) = ui.AddButton("outside", list.Transform, new Vector2(0f, 300f), 100, 100);
        ui.Tap(Vector2.Zero);
        ui.Tap(new Vector2(0f, 300f));
        Assert.Equal((1, 0), (inside(), outside()));
    }
}
