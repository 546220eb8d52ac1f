using Vantorelle.Game.Level.Pipeline;
using Vantorelle.Game.Run.Control;
using Vantorelle.Game.Tiles.Board;
using BallComponent = Vantorelle.Game.Run.Ball.Ball;

namespace Vantorelle.Tools.AutoPlay;

// The bean cells the plan goes on through: a super-jump pad throws the ball ten rows on as it comes
// onto it (not while it is in the air over it), a slowing or speeding cell sets its speed, in the air
// too, world 40's buttons turn the hidden-row mode on and off, and a door or another level bean acts as
// the ball rolls on over it.
public sealed partial class RoutePlanner
{
    /// <summary>The speed factor the slowing cells (world 25's, world 30's cobweb, the hidden one) set.</summary>
    public const float SlowFactor = 0.5f;

    /// <summary>The speed factor the speed-up cells (world 25's, world 44's shot) set.</summary>
    public const float FastFactor = 2f;

    private void ActOnBean(ref Sim s, Tile tile, int row, float target)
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
                s.Reached |= tile.TypeVal == MechanicCells.Cobweb || Aimed(s, tile, target);
                break;
            case (int)TileVal.BeanLv25Accelerate or (int)TileVal.BeanLv44ShootBall:
                s.SpeedFactor = FastFactor;
                s.Reached |= Aimed(s, tile, target);
                break;
            case MechanicCells.HidingButton when !s.Air:
                // the hidden rows its mode shows come into view ahead of the ball as it rolls on
                s.HiddenOn = true;
                s.ButtonRow = row;
                s.Reached |= Aimed(s, tile, target);
                break;
            case MechanicCells.ShowingButton when !s.Air:
                s.HiddenOn = false;
                s.Reached |= Aimed(s, tile, target);
                break;
            case int code when MechanicCells.RollsOver(code) && !s.Air:
                // a door or another level bean: its rule is done as the ball comes on, and the ball rolls on
                s.Reached |= Aimed(s, tile, target);
                break;
        }
    }

    /// <summary>How near its cell's middle the planned ball must roll for a cell it aims at: the real ball lags the plan a little.</summary>
    public const float SettleMargin = 0.35f;

    // A mechanic not used yet counts as reached only where the finger holds its column and the planned
    // ball has settled into it, not where it slides across a corner on its way elsewhere.
    private bool Aimed(in Sim s, Tile tile, float target) =>
        MechanicCells.Wanted(tile, m_onSecondFloor) && (int)MathF.Floor(target) == tile.TileIndex
        && MathF.Abs(s.X - (tile.TileIndex + 0.5f)) < SettleMargin;

    // A hidden piece the hidden-row mode will have shown by the time the ball is on it (past the reveal of
    // the button the mode came from, a few rows ahead of the ball as it moves on).
    private bool Revealed(Tile tile, int row, in Sim s) =>
        tile.IsHidden && (s.HiddenOn ? row > s.ButtonRow + GameManager.HiddenRowsShownAhead : m_hiddenRows && row > m_startRow + GameManager.HiddenRowsShownAhead);
}
