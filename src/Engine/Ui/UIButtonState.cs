/*
 * Names three button states as plain values, with Normal (zero) the default.
 */
namespace Vantorelle.Engine.Ui;

public enum UIButtonState
{
    Normal,
    Pressed,
    Disabled,
}
