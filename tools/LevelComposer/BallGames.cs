using Vantorelle.Game.Level.Pipeline;

namespace Vantorelle.Tools.LevelComposer;

/// <summary>
/// The cells of the ball games (worlds 28, 42 and 44). A bounce plate charges the ball as a basketball
/// and throws it up in a super jump; a hoop throws it two beats on in its column, charged too. Nets,
/// hands and goals let only a charged ball through (a ball that rolls or jumps into one any other way
/// dies), so each needs a plate or a hoop before it in its column, near enough that the shot is still
/// in the air there. The invisible hole kills whatever comes over it; the air guard kills a ball that
/// jumps over it and lets one that rolls pass.
/// </summary>
public static class BallGames
{
    public const int BouncePlate = (int)TileVal.BeanLv28BouncePlate;
    public const int Net = (int)TileVal.BeanLv28Net;
    public const int SimulationNet = (int)TileVal.BeanSimulationNet;
    public const int Hand = (int)TileVal.BeanLv44_Hand;
    public const int Goal = (int)TileVal.SimulationGoal;
    public const int Hole = (int)TileVal.EnemySimulationDie;
    public const int AirGuard = (int)TileVal.SimulationAirKillBall;

    /// <summary>Rows the plate's shot covers, from the plate's centre to the landing centre (a super jump).</summary>
    public const int ShotRows = 10;

    /// <summary>The farthest a net may lie past its plate: the shot is still above the ground in that row.</summary>
    public const int PlateReach = ShotRows - 1;

    /// <summary>The farthest a net may lie past its hoop: the throw's first beat, at the longest beat (seven rows).</summary>
    public const int HoopReach = 7;

    /// <summary>A cell that lets only a charged ball (a shot) through: a net, a hand or a goal.</summary>
    public static bool NeedsShot(int code) => code is Net or SimulationNet or Hand or Goal;

    /// <summary>Whether a net, hand or goal at (row, column) has its plate or hoop before it in its column within reach.</summary>
    public static bool HasPartner(IReadOnlyList<int[]> rows, int row, int column)
    {
        for (int back = 1; back <= PlateReach && row - back >= 0; back++)
        {
            int code = rows[row - back][column];
            if (code == BouncePlate || (back <= HoopReach && Mechanics.IsHoop(code)))
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>Whether the cell lies under a hoop's throw: a net within the throw's first beat in the hoop's column.</summary>
    public static bool UnderThrow(IReadOnlyList<int[]> rows, int row, int column, int hoopRow) =>
        NeedsShot(rows[row][column]) && row - hoopRow <= HoopReach;
}
