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
    public const int Net = (int)TileVal.BeanLv28Net;
    public const int SimulationNet = (int)TileVal.BeanSimulationNet;
    public const int Hand = (int)TileVal.BeanLv44_Hand;
    public const int Goal = (int)TileVal.SimulationGoal;
    public const int Hole = (int)TileVal.EnemySimulationDie;
    public const int AirGuard = (int)TileVal.SimulationAirKillBall;

    /// <summary>A cell that lets only a charged ball through.</summary>
    public static bool NeedsShot(int code) => code is Net or SimulationNet or Hand or Goal;

    /// <summary>The report's name of a ball-game cell, else null.</summary>
    public static string? NameOf(int code) => code switch
    {
        BouncePlate => "bounce",
        Net or SimulationNet => "net",
        Hand => "hand",
        Goal => "goal",
        _ => null,
    };

    /// <summary>Whether a ball of this jump kind is charged: a net, hand or goal lets it through.</summary>
    public static bool Charged(BallComponent.JumpState kind) => kind is BallComponent.JumpState.ShootBasketball or BallComponent.JumpState.BackJump;

    /// <summary>Whether the cell's rule kills a ball in the given phase; null when the cell is none of the ball games'.</summary>
    public static bool? Kills(Tile tile, bool airborne, bool charged) => tile.TypeVal switch
    {
        Net or SimulationNet or Hand or Goal => !charged,
        Hole => true,
        AirGuard => airborne,
        _ => null,
    };

    /// <summary>Whether the ball on the tile is using it: up from a plate as a shot, or through a net, hand or goal charged.</summary>
    public static bool Entered(Tile tile, BallComponent ball) => tile.TypeVal switch
    {
        BouncePlate => ball.state == BallComponent.State.Jumping && ball.mJumpState == BallComponent.JumpState.ShootBasketball,
        Net or SimulationNet or Hand or Goal => Charged(ball.mJumpState) && !Vantorelle.Game.Run.Control.GameManager.GameOver,
        _ => false,
    };
}
