namespace Vantorelle.Game.Run.Control;

// Stand-in until the run's input is built: the steering reversal and the pipe-transfer switch.
public static class GameInput
{
    public static bool m_IsReverse;
    public static bool isPipeTransfer;

    public static void ChangeMouseXPos(bool isStart) => isPipeTransfer = isStart;
}
