namespace Vantorelle.Game.Run.Control;

public static partial class GameManager
{
    /// <summary>Pauses the run.</summary>
    public static void PauseGame() => GamePaused = true;
}
