namespace Vantorelle.Game.Run.Control;

public static partial class GameManager
{
    /// <summary>The seasonal decoration of the home page is on; off until a season brings one.</summary>
    public static bool ActivityEnable { get; set; }
}
