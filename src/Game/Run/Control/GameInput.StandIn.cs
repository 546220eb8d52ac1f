namespace Vantorelle.Game.Run.Control;

/// <summary>The run's steering input: the two values the ball reads and clears.</summary>
public static class GameInput
{
    /// <summary>Reversed steering.</summary>
    public static bool m_IsReverse;

    /// <summary>The hold reached, kept at the release (0..1).</summary>
    public static float HoldPercentSmart { get; set; }
}
