using Vantorelle.Game.Level.Pipeline;
using Vantorelle.Game.Tiles.Board;
using BallComponent = Vantorelle.Game.Run.Ball.Ball;

namespace Vantorelle.Tools.AutoPlay;

// The bean cells the plan goes on through: a super-jump pad throws the ball ten rows on as it comes
// onto it (not while it is in the air over it), and a slowing cell halves its speed, in the air too.
public sealed partial class RoutePlanner
{
    /// <summary>The speed factor the slowing cells (world 25's, world 30's cobweb, the hidden one) set.</summary>
    public const float SlowFactor = 0.5f;

    private void ActOnBean(ref Sim s, Tile tile, int row)
    {
        switch (tile.TypeVal)
        {
            case MechanicCells.SuperJumpPad when !s.Air:
                s.Air = true;
                s.ArcStart = MathF.Min(s.Y, row + 0.5f);
                s.ArcLength = BallComponent.SuperJumpLength;
                s.Chain = -1;
                s.Reached = true;
                break;
            case (int)TileVal.BeanLv25Deceleration or MechanicCells.Cobweb or (int)TileVal.BeanSimulationDeceleration:
                s.SpeedFactor = SlowFactor;
                s.Reached |= tile.TypeVal == MechanicCells.Cobweb;
                break;
        }
    }
}
