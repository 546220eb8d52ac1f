namespace Vantorelle.Engine.Ui;

/// <summary>Marks a component that takes the keyboard focus when its object is pressed.</summary>
public interface IUISelectable
{
}
