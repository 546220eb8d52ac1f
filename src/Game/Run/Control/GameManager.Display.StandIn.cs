namespace Vantorelle.Game.Run.Control;

// Stand-in until the run controller lands: the two run switches the tile display reads.
public static partial class GameManager
{
    /// <summary>Keeps every piece's own material (a developer switch, off).</summary>
    public static bool DisableMaterialSwitching;

    /// <summary>The ball-killed debug flag the display's failure message carries.</summary>
    public static bool debugBallKilled;
}
