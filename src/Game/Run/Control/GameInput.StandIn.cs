namespace Vantorelle.Game.Run.Control;

/// <summary>The run's steering input until it is built: what the ball and the bean rules read and set.</summary>
public static partial class GameInput
{
    /// <summary>Reversed steering.</summary>
    public static bool m_IsReverse;

    /// <summary>Whether the pipe transfer holds the steering.</summary>
    public static bool isPipeTransfer;

    /// <summary>The hold reached, kept at the release (0..1).</summary>
    public static float HoldPercentSmart { get; set; }

    public static void ChangeMouseXPos(bool isStart) => isPipeTransfer = isStart;
}
