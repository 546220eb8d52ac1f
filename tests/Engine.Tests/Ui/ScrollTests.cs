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

    /// <summary>How far the content has moved up from where it stood, in panel units.</summary>
    private static float Moved(UIScrollView view) => view.Transform.LocalPosition.Y;

    /// <summary>The content's lowest point over the view's lower edge (0 when the last row stands on it).</summary>
    private static float LastRowAboveEdge(UIScrollView view)
    {
        Vector4 clip = view.Panel.FinalClipRegion;
        return view.Bounds.Y - (clip.Y - (clip.W / 2f));
    }

    [Fact]
    public void TheWheelOverARowMovesTheListANotchAtATimeAndStopsAtEitherEnd()
    {
        var (ui, view, _) = List();
        int stopped = 0;
        view.OnStoppedMoving = () => stopped++;
        Vector2 over = ui.Screen(Vector2.Zero);
        float start = Moved(view);

        UIRoot.Wheel(over, -1f); // toward the player: the rows below come up
        Assert.Equal(start + view.WheelStep, Moved(view), 1);
        Assert.Equal(1, stopped);
        UIRoot.Wheel(over, 1f);
        Assert.Equal(start, Moved(view), 1);

        UIRoot.Wheel(over, 5f); // already at the top: held there
        Assert.Equal(start, Moved(view), 1);
        for (int i = 0; i < 30; i++)
        {
            UIRoot.Wheel(over, -1f);
        }
        Assert.Equal(0f, LastRowAboveEdge(view), 1); // the last row stands on the view's lower edge, no further
        Assert.Equal(Vector3.Zero, view.ConstrainOffset);

        // Outside the list, or while the pointer holds the list, the wheel does nothing.
        float before = Moved(view);
        UIRoot.Wheel(ui.Screen(new Vector2(300f, 0f)), 3f);
        UIRoot.Pointer(UIPointerPhase.Down, over);
        UIRoot.Wheel(over, 3f);
        UIRoot.Pointer(UIPointerPhase.Up, over);
        Assert.Equal(before, Moved(view), 1);
    }

    [Fact]
    public void TheWheelOverABackdropNamingTheListMovesItAndASidewaysListLetsTheTurnPass()
    {
        var (ui, view, _) = List();
        // A backdrop beside the view (a sibling, not under the list) passes drags and turns to the list it names.
        UISprite backdrop = ui.AddWidget<UISprite>("bg", ui.RootObject.Transform, Vector2.Zero, 720, 1280, -1);
        backdrop.GameObject.AddComponent<UIBoxCollider>();
        backdrop.GameObject.AddComponent<UIDragScrollView>().ScrollView = view;
        float start = Moved(view);

        UIRoot.Wheel(ui.Screen(new Vector2(300f, 0f)), -2f);
        Assert.Equal(start + (2f * view.WheelStep), Moved(view), 1);
        Drag(ui, new Vector2(300f, 0f), new Vector2(0f, -100f)); // back down by 100 pixels
        ui.Host.StepFor(2f);
        Assert.True(Moved(view) < start + (2f * view.WheelStep) - 50f, "the drag on the backdrop did not move the list");

        var (side, sideways, _) = List(UIScrollMovement.Horizontal);
        Vector3 at = sideways.Transform.LocalPosition;
        UIRoot.Wheel(side.Screen(Vector2.Zero), -3f);
        Assert.Equal(at, sideways.Transform.LocalPosition);
    }

    [Fact]
    public void DraggingAndTurningTheWheelOverAListMakeNoGarbage()
    {
        var (ui, view, _) = List();
        // A pressable area behind the list whose object has no widget of its own: the pointer's
        // depth look-up walks the widgets under it.
        var holder = new GameObject("holder");
        holder.Transform.SetParent(ui.Panel.Transform, false);
        UIBoxCollider area = holder.AddComponent<UIBoxCollider>();
        area.FitWidget = false;
        area.Size = new Vector3(2000f, 2000f, 0f);
        ui.AddWidget<UIWidget>("holder art", holder.Transform, Vector2.Zero, 10, 10);
        Vector2 s = ui.Screen(Vector2.Zero);
        void Round()
        {
            UIRoot.Pointer(UIPointerPhase.Down, s);
            for (int i = 1; i <= 10; i++)
            {
                UIRoot.Pointer(UIPointerPhase.Move, s + new Vector2(0f, i * 8f));
                ui.Host.Step();
            }
            UIRoot.Pointer(UIPointerPhase.Up, s + new Vector2(0f, 80f));
            ui.Host.StepFor(1f);
            UIRoot.Wheel(s, -1f);
            UIRoot.Wheel(s, 1f);
            ui.Host.Step();
        }
        Round();
        Round();
        long before = GC.GetAllocatedBytesForCurrentThread();
        Round();
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        Assert.True(allocated == 0, allocated + " bytes for a drag, its glide and two wheel turns");
        Assert.NotEqual(Vector4.Zero, view.Bounds);
    }
}
