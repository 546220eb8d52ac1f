namespace Vantorelle.Engine.Ui;

/// <summary>What a pointer (mouse button or touch) did this frame.</summary>
public enum UIPointerPhase
{
    Down,
    Move,
    Up,
}
