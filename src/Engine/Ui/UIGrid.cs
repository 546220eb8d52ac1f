using System.Numerics;
using Vantorelle.Engine.Scene;

namespace Vantorelle.Engine.Ui;

/// <summary>
/// Lays its children out in cells of <see cref="CellWidth"/> x <see cref="CellHeight"/>, from
/// the grid's origin rightwards and downwards (cell (x, y) at (x * width, -y * height)), then
/// shifted by <see cref="Pivot"/>. A relayout happens on <see cref="Reposition"/>, or on the
/// next frame after <see cref="RepositionNow"/> is set.
/// </summary>
public class UIGrid : Behaviour
{
    public UIGridArrangement Arrangement { get; set; } = UIGridArrangement.Horizontal;

    public UIGridSorting Sorting { get; set; } = UIGridSorting.None;

    public float CellWidth { get; set; } = 200f;

    public float CellHeight { get; set; } = 200f;

    /// <summary>Cells per row (horizontal) or column (vertical); 0 for one endless line.</summary>
    public int MaxPerLine { get; set; }

    public UIWidgetPivot Pivot { get; set; } = UIWidgetPivot.TopLeft;

    /// <summary>Whether inactive children are left out of the layout.</summary>
    public bool HideInactive { get; set; } = true;

    /// <summary>Set to lay the grid out again on its next frame.</summary>
    public bool RepositionNow { get; set; }

    public Comparison<Transform>? OnCustomSort { get; set; }

    /// <summary>Runs after each relayout.</summary>
    public Action? OnReposition { get; set; }

    /// <summary>The children that take part in the layout, in layout order.</summary>
    public List<Transform> GetChildList()
    {
        var list = new List<Transform>();
        foreach (Transform child in Transform.Children)
        {
            if (!HideInactive || child.GameObject.ActiveInHierarchy)
            {
                list.Add(child);
            }
        }
        Comparison<Transform>? compare = Sorting switch
        {
            UIGridSorting.Alphabetic => (a, b) => string.CompareOrdinal(a.GameObject.Name, b.GameObject.Name),
            UIGridSorting.Horizontal => (a, b) => a.LocalPosition.X.CompareTo(b.LocalPosition.X),
            UIGridSorting.Vertical => (a, b) => b.LocalPosition.Y.CompareTo(a.LocalPosition.Y),
            UIGridSorting.Custom => OnCustomSort,
            _ => null,
        };
        if (compare is not null)
        {
            StableSort(list, compare);
        }
        return list;
    }

    /// <summary>Lays the children out now.</summary>
    public void Reposition()
    {
        RepositionNow = false;
        ResetPosition(GetChildList());
        OnReposition?.Invoke();
    }

    /// <summary>Places the given children, in order, in the cells.</summary>
    protected virtual void ResetPosition(List<Transform> list)
    {
        int x = 0;
        int y = 0;
        int maxX = 0;
        int maxY = 0;
        foreach (Transform t in list)
        {
            float z = t.LocalPosition.Z;
            t.LocalPosition = Arrangement == UIGridArrangement.Horizontal
                ? new Vector3(CellWidth * x, -CellHeight * y, z)
                : new Vector3(CellWidth * y, -CellHeight * x, z);
            maxX = Math.Max(maxX, x);
            maxY = Math.Max(maxY, y);
            if (++x >= MaxPerLine && MaxPerLine > 0)
            {
                x = 0;
                y++;
            }
        }
        if (Pivot == UIWidgetPivot.TopLeft || list.Count == 0)
        {
            return;
        }
        Vector2 po = UIWidget.PivotToOffset(Pivot);
        float fx, fy;
        if (Arrangement == UIGridArrangement.Horizontal)
        {
            fx = maxX * CellWidth * po.X;
            fy = -maxY * CellHeight * (1f - po.Y);
        }
        else
        {
            fx = maxY * CellWidth * po.X;
            fy = -maxX * CellHeight * (1f - po.Y);
        }
        foreach (Transform t in list)
        {
            t.LocalPosition -= new Vector3(fx, fy, 0f);
        }
    }

    protected override void Start() => Reposition();

    protected override void Update()
    {
        if (RepositionNow && UIRoot.GlobalUpdateEnabled)
        {
            Reposition();
        }
    }

    private static void StableSort(List<Transform> list, Comparison<Transform> compare)
    {
        for (int i = 1; i < list.Count; i++)
        {
            Transform item = list[i];
            int j = i - 1;
            while (j >= 0 && compare(list[j], item) > 0)
            {
                list[j + 1] = list[j];
                j--;
            }
            list[j + 1] = item;
        }
    }
}
