namespace Vantorelle.Game.Core.States;

/// <summary>Registry names of the two application states.</summary>
public static class StatesNames
{
    public const string Game = "GameState";
    public const string Menu = "MenuState";
}
