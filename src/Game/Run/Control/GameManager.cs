namespace Vantorelle.Game.Run.Control;

/// <summary>The run controller's run state, read across the game.</summary>
public static partial class GameManager
{
    public const int DefaultRandomSeed = 35;

    /// <summary>The seed every run starts its random stream from.</summary>
    public static int RandomSeed { get; set; } = DefaultRandomSeed;
}
