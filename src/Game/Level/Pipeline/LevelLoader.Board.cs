using Vantorelle.Game.Run.Control;

namespace Vantorelle.Game.Level.Pipeline;

public static partial class LevelLoader
{
    /// <summary>The world board's row count (the first row of the segment being chosen), handed to the rhythm.</summary>
    private static int BoardLength => GameManager.TileBoard.Length;
}
