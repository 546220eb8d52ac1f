namespace Vantorelle.Engine.Ui;

public enum UIFillDirection
{
    /// <summary>From the left edge (from the right when inverted).</summary>
    Horizontal,

    /// <summary>From the bottom edge (from the top when inverted).</summary>
    Vertical,

    /// <summary>A full turn from twelve o'clock, clockwise (anticlockwise when inverted).</summary>
    Radial360,
}
