namespace Vantorelle.Engine.Ui;

/// <summary>Which point of a widget its position stands for.</summary>
public enum UIWidgetPivot
{
    TopLeft,
    Top,
    TopRight,
    Left,
    Center,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,
}
