/*
 * Selects the scroll axes: UIScrollView blocks one only when the other is chosen.
 */
namespace Vantorelle.Engine.Ui;

public enum UIScrollMovement
{
    Horizontal,
    Vertical,
    Unrestricted,
}
