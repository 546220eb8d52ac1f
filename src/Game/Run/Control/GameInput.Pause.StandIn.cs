namespace Vantorelle.Game.Run.Control;

public static partial class GameInput
{
    /// <summary>Whether touch input is held off.</summary>
    public static bool InputPaused;

    public static void OnPause(bool pause) => InputPaused = pause;
}
