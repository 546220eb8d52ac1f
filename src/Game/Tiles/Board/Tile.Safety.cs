using System.Numerics;
using Vantorelle.Game.Level.Pipeline;
using Vantorelle.Game.Run.Control;

namespace Vantorelle.Game.Tiles.Board;

// Safe landings ahead of the ball, and the laser trigger that hides the lasers around it.
public partial class Tile
{
    /// <summary>Where a hidden laser's piece goes: far out of sight.</summary>
    public static readonly Vector3 HiddenLaserPosition = new(0f, 0f, 10000f);

    /// <summary>The tile is certainly a safe place to land.</summary>
    public bool IsSafe()
    {
        if (type == Type.Jump || (IsMobileTrigger && IsMover))
        {
            return true;
        }
        return HasPickup && pickupType != PickupType.BigFloater && pickupType != PickupType.StarFloater;
    }

    /// <summary>The tile may be a safe place to land.</summary>
    public bool IsMaybeSafe()
    {
        if (type == Type.Ground)
        {
            return true;
        }
        if (IsDangerous)
        {
            return dangerType is DangerType.FloaterGround or DangerType.CrusherSafe;
        }
        if (IsFragile)
        {
            return groundType is GroundType.FragileChecker or GroundType.FragileRow;
        }
        return IsSlider;
    }

    /// <summary>
    /// Fires a red or green laser trigger: hides the matching lasers from the row behind to three
    /// rows ahead in the three columns around it, and the one four rows ahead in its own column.
    /// </summary>
    public void HidenMatchTriggerLaser()
    {
        if (TypeVal != (int)TileVal.TriggerRedLaser && TypeVal != (int)TileVal.TriggerGreenLaser)
        {
            return;
        }
        TileVal code = (TileVal)TypeVal;
        int r = RowIndex;
        int c = TileIndex;
        hidenLaser(r, c - 1, code);
        hidenLaser(r, c + 1, code);
        for (int i = -1; i < rangeRow; i++)
        {
            hidenLaser(r + i, c - 1, code);
            hidenLaser(r + i, c, code);
            hidenLaser(r + i, c + 1, code);
        }
        hidenLaser(r + rangeRow, c, code);
        isTrigger = true;
    }

    /// <summary>Hides the laser of this tile's segment at (row, column) when the trigger code chooses it.</summary>
    public void hidenLaser(int _row, int _col, TileVal _tileval)
    {
        SmartBoard board = GameManager.TileBoard;
        Tile?[,]? current = board.CurrentSegment;
        if (_row < 0 || current is null || _row >= current.GetLength(0) || _col < 0 || _col > 4)
        {
            return;
        }
        TileVal first;
        TileVal second;
        switch (_tileval)
        {
            case TileVal.TriggerRedLaser:
                first = TileVal.EnemyRedLaserH;
                second = TileVal.EnemyRedLaserV;
                break;
            case TileVal.TriggerGreenLaser:
                first = TileVal.EnemyGreenLaserH;
                second = TileVal.EnemyGreenLaserV;
                break;
            default:
                return;
        }
        if (!board.IsValid(SegmentIndex, _row, _col))
        {
            return;
        }
        Tile? laser = board[SegmentIndex, _row, _col];
        if (laser == null || (laser.TypeVal != (int)first && laser.TypeVal != (int)second))
        {
            return;
        }
        if (laser.AdditionTransform is not null)
        {
            laser.AdditionTransform.LocalPosition = HiddenLaserPosition;
        }
        laser.dangerType = DangerType.Null;
    }
}
