namespace Vantorelle.Engine.Ui;

public enum UITextAlignment
{
    /// <summary>By the pivot: left pivots align left, right pivots right, the others centre.</summary>
    Automatic,
    Left,
    Center,
    Right,
}
