using Vantorelle.Game.Core.Util;

namespace Vantorelle.Game.Run.Control;

public static partial class GameManager
{
    /// <summary>
    /// The ball's tile position in the current run: x the column, y the row (set by the run; a
    /// stand-in until the run controller is built).
    /// </summary>
    public static MathUtils.IntPair BallTilePosition { get; set; }

    public static void ResetBallTile() => BallTilePosition = MathUtils.IntPair.Zero;
}
