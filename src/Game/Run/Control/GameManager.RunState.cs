namespace Vantorelle.Game.Run.Control;

public static partial class GameManager
{
    public const int DefaultStartingLives = 15;

    /// <summary>The row the ball has reached in the current run (set by the run; a stand-in until the run controller is built).</summary>
    public static int BallRowNum { get; set; }

    /// <summary>The ball count given at a fresh start.</summary>
    public static int StartingLives { get; set; } = DefaultStartingLives;

    public static void ResetRunState()
    {
        BallRowNum = 0;
        StartingLives = DefaultStartingLives;
    }
}
