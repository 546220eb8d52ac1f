using System.Numerics;
using Vantorelle.Engine.Scene;
using Vantorelle.Engine.Ui;

namespace Vantorelle.Engine.Tests.Ui;

public class ScrollTests
{
    private static readonly UIAtlas Atlas = MakeAtlas();

    private static UIAtlas MakeAtlas()
    {
        var atlas = new UIAtlas("test", new UIImage(8, 8));
        atlas.Add(new UISpriteData("white", 0, 0, 8, 8));
        return atlas;
    }

    /// <summary>A vertical list of 20 rows of 100 units in a 400 x 300 view at the window centre.</summary>
    private static (UiScene Ui, UIScrollView View, UIGrid Grid) List(UIScrollMovement movement = UIScrollMovement.Vertical)
    {
        var ui = new UiScene();
        UIPanel panel = ui.AddPanel("Scroll View", 1);
        panel.Clipping = UIClipping.SoftClip;
        panel.BaseClipRegion = new Vector4(0f, 0f, 400f, 300f);
        UIScrollView view = panel.GameObject.AddComponent<UIScrollView>();
        view.Movement = movement;
        var gridObject = new GameObject("grid");
        gridObject.Transform.SetParent(panel.Transform, false);
        gridObject.Transform.LocalPosition = new Vector3(0f, 100f, 0f);
        UIGrid grid = gridObject.AddComponent<UIGrid>();
        grid.Arrangement = movement == UIScrollMovement.Vertical ? UIGridArrangement.Vertical : UIGridArrangement.Horizontal;
        grid.CellWidth = 100f;
        grid.CellHeight = 100f;
        for (int i = 0; i < 20; i++)
        {
            UISprite row = ui.AddWidget<UISprite>("row" + i, gridObject.Transform, Vector2.Zero, 100, 100);
            row.Atlas = Atlas;
            row.SpriteName = "white";
            row.GameObject.AddComponent<UIBoxCollider>();
            row.GameObject.AddComponent<UIDragScrollView>();
        }
        grid.Reposition();
        view.ResetPosition();
        return (ui, view, grid);
    }

    private static void Drag(UiScene ui, Vector2 fromUi, Vector2 byPixels, int steps = 10)
    {
        Vector2 s = ui.Screen(fromUi);
        UIRoot.Pointer(UIPointerPhase.Down, s);
        for (int i = 1; i <= steps; i++)
        {
            UIRoot.Pointer(UIPointerPhase.Move, s + (byPixels * i / steps));
            ui.Host.Step();
        }
        UIRoot.Pointer(UIPointerPhase.Up, s + byPixels);
    }

    [Fact]
    public void DraggedPastItsEndTheListSpringsBackWithinItsBounds()
    {
        var (ui, view, _) = List();
        Assert.Equal(Vector3.Zero, view.ConstrainOffset);
        int stopped = 0;
        view.OnStoppedMoving = () => stopped++;

        Drag(ui, Vector2.Zero, new Vector2(0f, -400f)); // pull the top of the list down, past its start
        Assert.True(view.ConstrainOffset.Y > 50f, "the drag should have pulled the content past its bounds");
        ui.Host.StepFor(2f);
        Assert.True(view.ConstrainOffset.Length() < 0.5f, "offset left: " + view.ConstrainOffset);
        Vector4 b = view.Bounds;
        Vector4 clip = view.Panel.FinalClipRegion;
        Assert.Equal(clip.Y + (clip.W / 2f), b.W, 0);
        Assert.Equal(1, stopped);

        // the far end too: a long fling upwards stops with the last row at the bottom edge
        Drag(ui, Vector2.Zero, new Vector2(0f, 3000f), steps: 5);
        ui.Host.StepFor(3f);
        Assert.True(view.ConstrainOffset.Length() < 0.5f, "offset left: " + view.ConstrainOffset);
        clip = view.Panel.FinalClipRegion;
        Assert.Equal(clip.Y - (clip.W / 2f), view.Bounds.Y, 0);
    }

    [Fact]
    public void OnlyRowsInsideTheViewAreDrawnAndTheClipIsPushed()
    {
        var (ui, _, _) = List();
        UIDrawList list = UIRoot.BuildDrawList();
        Assert.Equal(UIDrawKind.PushClip, list.Commands[0].Kind);
        Assert.Equal(new UIScreenRect(160f, 490f, 400f, 300f), list.Commands[0].Clip);
        Assert.Equal(UIDrawKind.PopClip, list.Commands[^1].Kind);
        // rows 0 to 2 fill the 300-unit view; row 3 only touches its lower edge
        Assert.Equal(["row0", "row1", "row2"], list.Commands.Where(c => c.Kind == UIDrawKind.Quad).Select(c => c.Source!.Name));
    }

    [Fact]
    public void CentreOnChildSpringsTheNearestRowToTheMiddleAndReportsIt()
    {
        var (ui, view, grid) = List(UIScrollMovement.Horizontal);
        UICenterOnChild centre = grid.GameObject.AddComponent<UICenterOnChild>();
        var centred = new List<string>();
        centre.OnCenter = go => centred.Add(go.Name);
        ui.Host.StepFor(2f);
        centred.Clear();

        Drag(ui, new Vector2(0f, 100f), new Vector2(-230f, 0f)); // a little over two rows to the left
        ui.Host.StepFor(2f);
        Assert.Single(centred);
        Transform row = grid.Transform.Find(centred[0])!;
        Vector3 inView = view.Transform.InverseTransformPoint(row.Position);
        Assert.Equal(view.Panel.FinalClipRegion.X, inView.X, 0);
        Assert.Equal(centre.CenteredObject, row.GameObject);
    }

    [Fact]
    public void CentringFromCodeEndsWithTheStopCallbackLikeADrag()
    {
        var (ui, view, grid) = List(UIScrollMovement.Horizontal);
        UICenterOnChild centre = grid.GameObject.AddComponent<UICenterOnChild>();
        ui.Host.StepFor(2f);
        int stopped = 0;
        view.OnStoppedMoving = () => stopped++;

        Transform target = grid.Transform.Find("row6")!;
        centre.CenterOn(target);
        ui.Host.StepFor(2f);
        Assert.Equal(1, stopped); // a screen that flags the scroll as moving on centring clears the flag here
        Assert.Equal(view.Panel.FinalClipRegion.X, view.Transform.InverseTransformPoint(target.Position).X, 0);

        centre.CenterOn(target); // already centred: the spring ends at once and still reports the stop
        ui.Host.StepFor(0.5f);
        Assert.Equal(2, stopped);
    }
}
