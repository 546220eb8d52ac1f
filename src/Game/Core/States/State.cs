namespace Vantorelle.Game.Core.States;

/// <summary>An application state: entered and left by the <see cref="StateContainer"/>.</summary>
public abstract class State
{
    public abstract void OnEnter();

    public abstract void OnExit();

    public abstract string GetName();
}
