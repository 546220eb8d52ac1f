namespace Vantorelle.Game.Run.Control;

public static partial class GameInput
{
    /// <summary>Whether touch input is listened to.</summary>
    public static bool m_isListen = true;

    public static void OnPause(bool pause) => m_isListen = !pause;
}
