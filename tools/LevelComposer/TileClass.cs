using Vantorelle.Game.Core.Util;
using Vantorelle.Game.Level.Pipeline;
using Vantorelle.Game.Tiles.Board;

namespace Vantorelle.Tools.LevelComposer;

/// <summary>
/// Sorts a stored tile code into a <see cref="CellKind"/> by the game's own tile code table and kill
/// rules, and names the cells an obstacle spreads its danger to. Anything it does not know is a danger.
/// </summary>
public static class TileClass
{
    /// <summary>The kind of a code as written or stored (markers and stamps count as what they are stored as).</summary>
    public static CellKind Of(int code)
    {
        code = TileValCodes.Stored(code);
        if (code == (int)TileVal.Empty)
        {
            return CellKind.Hole;
        }
        LevelConstructor.TileCodeRow? row = LevelConstructor.GetTileCodeRow(code);
        if (row is null)
        {
            return CellKind.Danger;
        }
        if (Mechanics.IsHoop(code))
        {
            // off its middle the ball falls: the check rolls onto a hoop only straight ahead
            return CellKind.Danger;
        }
        if (code == BallGames.BouncePlate)
        {
            // the plate throws the ball up in a super jump from its centre
            return CellKind.Jump;
        }
        if (BallGames.NeedsShot(code) || code == BallGames.Hole)
        {
            // a net, hand or goal stops all but a shot; the invisible hole takes whatever comes over it
            return CellKind.Danger;
        }
        if (row.Kind == Tile.Type.Bean && Tile.KillRuleOf(row.Danger) is Tile.KillRule.HitNever or Tile.KillRule.HitNotEnemy)
        {
            // A bean the ball eats as it rolls over it: ground to the check, whatever it does to the ball.
            return CellKind.Safe;
        }
        if (row.Danger == Tile.DangerType.SimulationJumpTitle)
        {
            // No piece shows and nothing kills: the ball jumps as from a jump and lands four rows on.
            return CellKind.Jump;
        }
        if (FallsIntoPlace(code))
        {
            // A floating piece that falls into place as the ball comes onto it, and carries it.
            return CellKind.Safe;
        }
        if (row.Danger != Tile.DangerType.Null)
        {
            return row.Danger switch
            {
                // Kill rules that only hit a ball on the ground.
                Tile.DangerType.Riser or Tile.DangerType.Crusher or Tile.DangerType.Binary
                    or Tile.DangerType.BinaryMini => CellKind.GroundDanger,
                _ => CellKind.Danger,
            };
        }
        return row.Kind switch
        {
            Tile.Type.Jump => CellKind.Jump,
            Tile.Type.Ground when row.Anim == Tile.AnimType.Null => CellKind.Safe,
            // A mover's section slides a step its way with the ball on it: ground to the check.
            Tile.Type.Mover or Tile.Type.MoverAuto when row.Direction != Direction.Bottom => CellKind.Safe,
            _ => CellKind.Danger,
        };
    }

    /// <summary>
    /// Whether a code is ground that falls into place under the ball: the falling floater's twins (on
    /// the ground and on the second floor), whose kill rule lands them as the ball comes on, where the
    /// floater itself falls away.
    /// </summary>
    public static bool FallsIntoPlace(int code) =>
        code != (int)TileVal.EnemyFloaterAirFallGround && LevelConstructor.GetTileCodeRow(TileValCodes.Stored(code)) is { } row
        && Tile.KillRuleOf(row.Danger) == Tile.KillRule.HitFallGround;

    /// <summary>How far an obstacle's danger spreads sideways; the check takes both sides, whichever the obstacle faces.</summary>
    public static int Spread(int code) => LevelConstructor.GetTileCodeRow(TileValCodes.Stored(code))?.Danger switch
    {
        Tile.DangerType.Binary => 2,
        Tile.DangerType.BinaryMini => 1,
        _ => 0,
    };

    /// <summary>A whole row: what the check takes for a danger that sweeps its row (sliders, beams).</summary>
    public const int WholeRow = PlayCheck.Width;

    /// <summary>
    /// The cells (rows on, columns over) an obstacle makes dangerous besides its own, as the check
    /// takes them: the sideways reach of hammers and slashers; for the other obstacles the shape of
    /// their spread made square and two-sided (the check does not ask which way they face), and the
    /// whole row for obstacles that slide along it or fire a beam across it.
    /// </summary>
    public static IEnumerable<(int Rows, int Columns)> SpreadCells(int code)
    {
        LevelConstructor.TileCodeRow? row = LevelConstructor.GetTileCodeRow(TileValCodes.Stored(code));
        if (row is null || row.Danger is Tile.DangerType.Null or Tile.DangerType.SimulationJumpTitle or Tile.DangerType.BinaryMiniOffset
            || FallsIntoPlace(code))
        {
            return Array.Empty<(int, int)>();
        }
        int sideways = Spread(code);
        if (sideways > 0)
        {
            return Across(0, sideways);
        }
        switch (row.Danger)
        {
            case Tile.DangerType.Riser or Tile.DangerType.Crusher or Tile.DangerType.CrusherSafe or Tile.DangerType.TallTree
                or Tile.DangerType.PalmTree or Tile.DangerType.FloaterGround or Tile.DangerType.FloaterAir or Tile.DangerType.Pillar
                or Tile.DangerType.PillarSafe or Tile.DangerType.PillarLaser or Tile.DangerType.Spotlight or Tile.DangerType.Laser:
                return Array.Empty<(int, int)>();
            case Tile.DangerType.RadioTower:
                return Square(1);
            case Tile.DangerType.ShintoSafe or Tile.DangerType.ShintoUnsafe or Tile.DangerType.Switcher:
                return Across(0, 1);
            case Tile.DangerType.Roller:
                return Across(0, 2);
            case Tile.DangerType.Turret or Tile.DangerType.TurretOffset when row.Direction is Direction.Left or Direction.Right:
                // The beam goes the way the turret faces, to the row's end.
                return Enumerable.Range(1, WholeRow).Select(d => (0, row.Direction == Direction.Left ? -d : d)).ToArray();
            case Tile.DangerType.Turret:
                // A turret that fires down the track marks its row as one that faces right does: every
                // cell to its right, to the row's end (the left of the row stays open).
                return Enumerable.Range(1, WholeRow).Select(d => (0, d)).ToArray();
            case Tile.DangerType.BinaryOffset:
                // The offset hammer marks the one cell beside it on the side it faces.
                return Across(0, 1);
            case Tile.DangerType.TurretOffset or Tile.DangerType.RiserSlider or Tile.DangerType.TallTreeSlider
                or Tile.DangerType.PalmTreeSlider or Tile.DangerType.SpotlightSlider or Tile.DangerType.LaserSlider
                or Tile.DangerType.PillarSlider or Tile.DangerType.PillarSafeSlider:
                return Across(0, WholeRow);
        }
        Tile.ObstacleRule rule = Tile.GetObstacleRule(row.Danger);
        if (rule.Slider || rule.Roller)
        {
            return Across(0, WholeRow);
        }
        if (!rule.Spreader)
        {
            return Array.Empty<(int, int)>();
        }
        return rule.Spread switch
        {
            Tile.DangerSpreadType.Area or Tile.DangerSpreadType.Cross or Tile.DangerSpreadType.Corners => Square(Math.Max(1, rule.SpreadLength)),
            Tile.DangerSpreadType.OneSide => Across(0, Math.Max(1, rule.SpreadLength)),
            Tile.DangerSpreadType.Offset => Across(0, 1),
            Tile.DangerSpreadType.Connected => Across(0, WholeRow),
            _ => Square(2),
        };
    }

    private static IEnumerable<(int, int)> Across(int rows, int reach)
    {
        for (int d = 1; d <= reach; d++)
        {
            yield return (rows, -d);
            yield return (rows, d);
        }
    }

    private static IEnumerable<(int, int)> Square(int reach)
    {
        for (int r = -reach; r <= reach; r++)
        {
            for (int c = -reach; c <= reach; c++)
            {
                if (r != 0 || c != 0)
                {
                    yield return (r, c);
                }
            }
        }
    }

    /// <summary>Whether a code is an obstacle or a jump: what the rhythm puts on beat rows.</summary>
    public static bool IsBeatEvent(int code)
    {
        if (TileValCodes.Stored(code) == Mechanics.Bridge)
        {
            // The bridge is the way over the holes it spans, not an obstacle the rhythm plays.
            return false;
        }
        CellKind kind = Of(code);
        return kind is CellKind.Jump or CellKind.GroundDanger or CellKind.Danger;
    }

    /// <summary>Whether a code carries an obstacle.</summary>
    public static bool IsDanger(int code) => Of(code) is CellKind.GroundDanger or CellKind.Danger;
}
