using Vantorelle.Game.Level.Pipeline;
using Vantorelle.Game.Tiles.Board;
using BallComponent = Vantorelle.Game.Run.Ball.Ball;

namespace Vantorelle.Tools.AutoPlay;

/// <summary>
/// The ball games' cells as the route sees them. A bounce plate charges the ball and throws it up in a
/// super jump (a shot); nets, hands and goals let only a charged ball through (a shot, a hoop's throw or
/// a back jump) and kill any other; the invisible hole kills whatever comes over it; an air guard kills a
/// ball that jumps over it (the route keeps off both its sides) and lets one that rolls pass.
/// </summary>
public static class BallGameCells
{
    public const int BouncePlate = (int)TileVal.BeanLv28BouncePlate;

    /// <summary>A cell that lets only a charged ball through: a net, a hand or a goal.</summary>
    public static bool NeedsShot(int code) => (TileVal)code is TileVal.BeanLv28Net or TileVal.BeanSimulationNet or TileVal.BeanLv44_Hand or TileVal.SimulationGoal;

    /// <summary>The report's name of a ball-game cell, else null.</summary>
    public static string? NameOf(int code) => (TileVal)code switch
    {
        TileVal.BeanLv28BouncePlate => "bounce",
        TileVal.BeanLv28Net or TileVal.BeanSimulationNet => "net",
        TileVal.BeanLv44_Hand => "hand",
        TileVal.SimulationGoal => "goal",
        _ => null,
    };

    /// <summary>Whether a ball of this jump kind is charged: a net, hand or goal lets it through.</summary>
    public static bool Charged(BallComponent.JumpState kind) => kind is BallComponent.JumpState.ShootBasketball or BallComponent.JumpState.BackJump;

    /// <summary>Whether the cell's rule kills a ball in the given phase; null when the cell is none of the ball games'.</summary>
    public static bool? Kills(Tile tile, bool airborne, bool charged) => (TileVal)tile.TypeVal switch
    {
        _ when NeedsShot(tile.TypeVal) => !charged,
        TileVal.EnemySimulationDie => true,
        TileVal.SimulationAirKillBall => airborne,
        _ => null,
    };

    /// <summary>Whether the ball on the tile is using it: up from a plate as a shot, or through a net, hand or goal charged.</summary>
    public static bool Entered(Tile tile, BallComponent ball)
    {
        if (tile.TypeVal == BouncePlate)
        {
            return ball.state == BallComponent.State.Jumping && ball.mJumpState == BallComponent.JumpState.ShootBasketball;
        }
        return NeedsShot(tile.TypeVal) && Charged(ball.mJumpState) && !Vantorelle.Game.Run.Control.GameManager.GameOver;
    }
}
