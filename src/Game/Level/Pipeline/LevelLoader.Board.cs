namespace Vantorelle.Game.Level.Pipeline;

public static partial class LevelLoader
{
    /// <summary>
    /// The world board's row count (the first row of the segment being chosen), handed to the
    /// rhythm. The board is not built yet, so this is 0; the board's own length replaces it here.
    /// </summary>
    private static int BoardLength => 0;
}
