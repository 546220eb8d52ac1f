namespace Vantorelle.Game.Core.States;

/// <summary>What the menu runs each frame.</summary>
public enum GameType
{
    Loading = 0,
    Ready = 1,
    Transitioning = 2,
}
