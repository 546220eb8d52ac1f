using System.Numerics;
using Vantorelle.Engine.Scene;

namespace Vantorelle.Engine.Ui;

/// <summary>
/// Lays its children out in cells of <see cref="CellWidth"/> x <see cref="CellHeight"/>, from
/// the grid's origin rightwards and downwards (cell (x, y) at (x * width, -y * height)), then
/// shifted by <see cref="Pivot"/>, or snaps each child to the nearest cell corner. A relayout
/// happens on <see cref="Reposition"/>, on <see cref="AddChild"/>, or on the next frame after
/// <see cref="RepositionNow"/> is set. Subclasses may replace the sort, the relayout and the placing.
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

    /// <summary>Spring strength of a smooth relayout.</summary>
    public const float SmoothStrength = 15f;

    /// <summary>
    /// When set, a relayout glides each cell to its place (a <see cref="SpringPosition"/> on
    /// real time) instead of putting it there at once.
    /// </summary>
    public bool AnimateSmoothly { get; set; }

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
        Sort(list);
        return list;
    }

    /// <summary>Puts the children in layout order, by <see cref="Sorting"/>.</summary>
    protected virtual void Sort(List<Transform> list)
    {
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
    }

    /// <summary>Lays the children out now.</summary>
    public virtual void Reposition()
    {
        RepositionNow = false;
        ResetPosition(GetChildList());
        OnReposition?.Invoke();
    }

    /// <summary>Makes an object a child of the grid (keeping its local values) and, unless told not to, lays the grid out.</summary>
    public void AddChild(Transform child, bool reposition = true)
    {
        child.SetParent(Transform, false);
        if (reposition)
        {
            Reposition();
        }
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
            Vector3 p = t.LocalPosition;
            p = Arrangement switch
            {
                UIGridArrangement.Horizontal => new Vector3(CellWidth * x, -CellHeight * y, p.Z),
                UIGridArrangement.Vertical => new Vector3(CellWidth * y, -CellHeight * x, p.Z),
                _ => new Vector3(
                    CellWidth > 0f ? MathF.Round(p.X / CellWidth) * CellWidth : p.X,
                    CellHeight > 0f ? MathF.Round(p.Y / CellHeight) * CellHeight : p.Y,
                    p.Z),
            };
            Place(t, p);
            maxX = Math.Max(maxX, x);
            maxY = Math.Max(maxY, y);
            if (++x >= MaxPerLine && MaxPerLine > 0)
            {
                x = 0;
                y++;
            }
        }
        if (Pivot == UIWidgetPivot.TopLeft || list.Count == 0 || Arrangement == UIGridArrangement.CellSnap)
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
        var shift = new Vector3(-fx, -fy, 0f);
        foreach (Transform t in list)
        {
            Shift(t, shift);
        }
    }

    /// <summary>
    /// Sends a cell to a local position: with a spring when <see cref="AnimateSmoothly"/> is
    /// set, else at once (stopping a spring still running on it).
    /// </summary>
    protected void Place(Transform t, Vector3 localPosition)
    {
        if (AnimateSmoothly)
        {
            SpringPosition.Begin(t.GameObject, localPosition, SmoothStrength).IgnoreTimeScale = true;
            return;
        }
        if (t.GameObject.GetComponent<SpringPosition>() is { } spring)
        {
            spring.Enabled = false;
        }
        t.LocalPosition = localPosition;
    }

    /// <summary>Moves a cell by an offset: the target of its running spring, else its local position.</summary>
    protected static void Shift(Transform t, Vector3 offset)
    {
        if (t.GameObject.GetComponent<SpringPosition>() is { Enabled: true } spring)
        {
            spring.Target += offset;
            return;
        }
        t.LocalPosition += offset;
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
