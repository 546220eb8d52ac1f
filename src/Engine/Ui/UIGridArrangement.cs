namespace Vantorelle.Engine.Ui;

public enum UIGridArrangement
{
    /// <summary>Left to right, then the next row down after <see cref="UIGrid.MaxPerLine"/> cells.</summary>
    Horizontal,

    /// <summary>Top to bottom, then the next column after <see cref="UIGrid.MaxPerLine"/> cells.</summary>
    Vertical,

    /// <summary>Each child stays near where it is, moved to the nearest multiple of the cell size (halves to even).</summary>
    CellSnap,
}
