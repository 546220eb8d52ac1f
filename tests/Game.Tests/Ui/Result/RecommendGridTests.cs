/*
 * Checks where the recommendation grid puts its children, with and without a native ad at the
 * head. Cells sets the ad flag and the pivot, adds three children and calls Reposition, so
 * positions can be read without stepping a frame. The pivot shift comes on top of the row layout
 * and reaches spring targets and inactive children too.
 */
using System.Numerics;
using Vantorelle.Engine.Scene;
using Vantorelle.Engine.Ui;
using Vantorelle.Game.Tests.App;
using Vantorelle.Game.Ui.Result;

namespace Vantorelle.Game.Tests.Ui.Result;

public sealed class RecommendGridTests : UiFixture
{
    private readonly UIResultRecommendGrid _grid;

    public RecommendGridTests()
    {
        var go = new GameObject("grid");
        go.Transform.SetParent(RootObject.Transform, false);
        _grid = go.AddComponent<UIResultRecommendGrid>();
        _grid.Arrangement = UIGridArrangement.Vertical;
        _grid.Sorting = UIGridSorting.Vertical;
        _grid.CellWidth = 600f;
        _grid.CellHeight = 150f;
    }

    /// <summary>Three cells numbered 3, 2, 1 (so they sort in that order), laid out at once.</summary>
    private List<Transform> Cells(bool hasNativeAd, UIWidgetPivot pivot = UIWidgetPivot.TopLeft)
    {
        _grid.mHasNativeAd = hasNativeAd;
        _grid.Pivot = pivot;
        var cells = new List<Transform>();
        // Each cell's y is its number, and vertical sorting puts the highest first, so the
        // returned list is in layout order.
        for (int n = 3; n >= 1; n--)
        {
            var cell = new GameObject("cell" + n);
            cell.Transform.SetParent(_grid.Transform, false);
            cell.Transform.LocalPosition = new Vector3(0f, n, 0f);
            cells.Add(cell.Transform);
        }
        _grid.Reposition();
        return cells;
    }

    private static float[] Ys(IEnumerable<Transform> cells) => cells.Select(c => c.LocalPosition.Y).ToArray();

    /// <summary>
    /// With the ad the head sits at -87.5 and the next cell 255 below it; after that the usual step
    /// of 150 returns.
    /// </summary>
    [Theory]
    [InlineData(true, new[] { -87.5f, -342.5f, -492.5f })]
    [InlineData(false, new[] { 0f, -150f, -300f })]
    public void ANativeAdHeadGetsItsTallSlot(bool hasNativeAd, float[] expected)
    {
        Assert.Equal(expected, Ys(Cells(hasNativeAd)));
        Assert.False(_grid.RepositionNow);
    }

    [Theory]
    // Three rows of 150: the middle one at the grid's origin.
    [InlineData(false, new[] { 150f, 0f, -150f })]
    // With the native slot the whole span (down to -492.5) is halved: every cell 246.25 higher.
    [InlineData(true, new[] { 158.75f, -96.25f, -246.25f })]
    public void ACentrePivotShiftsEveryChildASpringsTargetIncluded(bool hasNativeAd, float[] expected)
    {
        Assert.Equal(expected, Ys(Cells(hasNativeAd, UIWidgetPivot.Center)));

        // Detaches the first three cells so that the second layout starts empty. The list is
        // copied because SetParent changes Children during the loop.
        foreach (Transform c in _grid.Transform.Children.ToList())
        {
            c.SetParent(null, false);
        }
        _grid.AnimateSmoothly = true;
        List<Transform> cells = Cells(hasNativeAd, UIWidgetPivot.Center);
        // In smooth mode the layout goes into each spring's target, so the pivot shift has to be
        // applied there.
        Assert.Equal(expected, cells.Select(c => c.GameObject.GetComponent<SpringPosition>()!.Target.Y).ToArray());
        // The springs have not moved the cells yet.
        Assert.Equal([3f, 2f, 1f], Ys(cells));
    }

    [Fact]
    public void AChildLeftOutOfTheLayoutIsShiftedToo()
    {
        var hidden = new GameObject("hidden");
        hidden.Transform.SetParent(_grid.Transform, false);
        hidden.SetActive(false);
        Cells(false, UIWidgetPivot.Center);
        // The inactive child gets no row and stays at 0, then takes the same 150 shift as the
        // three rows.
        Assert.Equal(150f, hidden.Transform.LocalPosition.Y);
    }
}
