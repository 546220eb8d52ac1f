namespace Vantorelle.Game.Content.Errors;

/// <summary>Called with the error id when the player answers the in-game error dialog.</summary>
public delegate void ErrorEvent(int errorId);
