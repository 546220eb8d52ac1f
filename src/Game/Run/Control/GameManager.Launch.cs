namespace Vantorelle.Game.Run.Control;

public static partial class GameManager
{
    /// <summary>The ball sensitivity, read from the store at start-up.</summary>
    public static int sensibilityNum { get; set; } = 2;

    /// <summary>Run immortality (a developer switch).</summary>
    public static bool Not_Death { get; set; }
}
