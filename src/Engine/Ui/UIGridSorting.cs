namespace Vantorelle.Engine.Ui;

/// <summary>The order in which a grid places its children.</summary>
public enum UIGridSorting
{
    /// <summary>Hierarchy order.</summary>
    None,

    /// <summary>By object name, ordinal.</summary>
    Alphabetic,

    /// <summary>By local x, smallest first.</summary>
    Horizontal,

    /// <summary>By local y, highest first.</summary>
    Vertical,

    /// <summary>By <see cref="UIGrid.OnCustomSort"/>.</summary>
    Custom,
}
