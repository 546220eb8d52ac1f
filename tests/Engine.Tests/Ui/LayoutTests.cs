using System.Numerics;
using Vantorelle.Engine.Scene;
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
}
