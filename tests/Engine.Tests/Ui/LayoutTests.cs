using System.Numerics;
using Vantorelle.Engine.Scene;
using Vantorelle.Engine.Timing;
using Vantorelle.Engine.Ui;

namespace Vantorelle.Engine.Tests.Ui;

public class LayoutTests
{
    private static UIGrid Grid(UiScene ui, int cells, Action<UIGrid> setUp)
    {
        var go = new GameObject("grid");
        go.Transform.SetParent(ui.Panel.Transform, false);
        UIGrid grid = go.AddComponent<UIGrid>();
        setUp(grid);
        for (int i = 0; i < cells; i++)
        {
            ui.AddWidget<UIWidget>("cell" + i, go.Transform, new Vector2(0f, 0f), 50, 50);
        }
        grid.Reposition();
        return grid;
    }

    [Fact]
    public void SevenCellsInThreeColumnsFillRowByRow()
    {
        var ui = new UiScene();
        UIGrid grid = Grid(ui, 7, g =>
        {
            g.CellWidth = 100f;
            g.CellHeight = 80f;
            g.MaxPerLine = 3;
        });
        Vector3[] expected =
        [
            new(0, 0, 0), new(100, 0, 0), new(200, 0, 0),
            new(0, -80, 0), new(100, -80, 0), new(200, -80, 0),
            new(0, -160, 0),
        ];
        Assert.Equal(expected, grid.Transform.Children.Select(c => c.LocalPosition));
    }

    [Fact]
    public void GridSortsByPositionSkipsInactiveAndCentresByPivot()
    {
        var ui = new UiScene();
        UIGrid grid = Grid(ui, 3, g =>
        {
            g.CellWidth = 100f;
            g.Sorting = UIGridSorting.Horizontal;
            g.Pivot = UIWidgetPivot.Center;
        });
        Transform[] cells = grid.Transform.Children.ToArray();
        // A role scroll puts its items at x = sort id before the relayout.
        cells[0].LocalPosition = new Vector3(3f, 0f, 0f);
        cells[1].LocalPosition = new Vector3(1f, 0f, 0f);
        cells[2].LocalPosition = new Vector3(2f, 0f, 0f);
        grid.Reposition();
        Assert.Equal([100f, -100f, 0f], cells.Select(c => c.LocalPosition.X));

        cells[2].GameObject.SetActive(false);
        grid.RepositionNow = true;
        ui.Host.Step();
        Assert.Equal([50f, -50f], new[] { cells[0].LocalPosition.X, cells[1].LocalPosition.X });
    }

    [Theory]
    [InlineData(149f, -41f, 100f, -80f)]
    [InlineData(50f, -40f, 0f, 0f)]
    [InlineData(150f, 40f, 200f, 0f)] // halves go to the even multiple
    [InlineData(250f, 120f, 200f, 160f)]
    [InlineData(-50f, -120f, 0f, -160f)]
    public void CellSnapMovesEachChildToTheNearestCellCorner(float x, float y, float snappedX, float snappedY)
    {
        var ui = new UiScene();
        UIGrid grid = Grid(ui, 1, g =>
        {
            g.Arrangement = UIGridArrangement.CellSnap;
            g.CellWidth = 100f;
            g.CellHeight = 80f;
            g.Pivot = UIWidgetPivot.Center; // a snapping grid keeps its cells where they are
        });
        Transform cell = grid.Transform.Children[0];
        cell.LocalPosition = new Vector3(x, y, 3f);
        grid.Reposition();
        Assert.Equal(new Vector3(snappedX, snappedY, 3f), cell.LocalPosition);
    }

    [Fact]
    public void AddedChildrenAreLaidOutAtOnceKeepingTheirScale()
    {
        var ui = new UiScene();
        UIGrid grid = Grid(ui, 2, g =>
        {
            g.Arrangement = UIGridArrangement.Vertical;
            g.CellHeight = 150f;
        });
        var item = new GameObject("item");
        item.Transform.LocalPosition = new Vector3(500f, 500f, 0f);
        grid.AddChild(item.Transform);
        Assert.Same(grid.Transform, item.Transform.Parent);
        Assert.Equal(new Vector3(0f, -300f, 0f), item.Transform.LocalPosition);
        Assert.Equal(Vector3.One, item.Transform.LocalScale);
    }

    [Fact]
    public void ASmoothRelayoutGlidesOnRealTimeAndThePivotShiftMovesTheTargets()
    {
        var ui = new UiScene();
        UIGrid grid = Grid(ui, 3, g =>
        {
            g.Arrangement = UIGridArrangement.Vertical;
            g.CellHeight = 100f;
        });
        Transform[] cells = grid.Transform.Children.ToArray();
        grid.AnimateSmoothly = true;
        grid.Pivot = UIWidgetPivot.Left; // centred on the middle cell: targets 100, 0, -100
        cells[0].LocalPosition = new Vector3(0f, -400f, 0f);
        grid.Sorting = UIGridSorting.Vertical; // the moved cell now sorts last
        Time.TimeScale = 0f;
        grid.Reposition();
        Assert.Equal(-400f, cells[0].LocalPosition.Y);

        ui.Host.StepFrames(6); // 0.1 s at strength 15 covers 1 - e^-1.5 of the way
        float y = cells[0].LocalPosition.Y;
        Assert.InRange(y, -400f + (300f * 0.77f), -400f + (300f * 0.78f));

        ui.Host.StepFrames(120);
        Assert.Equal([-100f, 100f, 0f], cells.Select(c => c.LocalPosition.Y));
        Assert.All(cells, c => Assert.False(c.GameObject.GetComponent<SpringPosition>()!.Enabled));

        // turned off again, a relayout puts the cells in place at once
        grid.AnimateSmoothly = false;
        grid.Pivot = UIWidgetPivot.TopLeft;
        grid.Reposition();
        Assert.Equal([-200f, 0f, -100f], cells.Select(c => c.LocalPosition.Y));
        Time.TimeScale = 1f;
    }
}

