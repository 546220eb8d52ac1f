using Vantorelle.Game.Level.Pipeline;
using Vantorelle.Game.Run.Control;
using Vantorelle.Game.Tiles.Board;
using BallComponent = Vantorelle.Game.Run.Ball.Ball;

namespace Vantorelle.Tools.AutoPlay;

/// <summary>
/// What a cell means to a ball passing over it, read from the board with the game's read-only
/// queries only (never the kill test or the fall test, which change tiles and the ball).
/// </summary>
public static class CellRules
{
    /// <summary>Whether the tile's danger hits a ball in the given phase, by the rule of its danger kind.</summary>
    public static bool Kills(Tile tile, bool airborne, bool onSecondFloor, float x = float.NaN, bool charged = false, bool revealed = false)
    {
        if (!onSecondFloor && BallGameCells.Kills(tile, airborne, charged) is bool ballGame)
        {
            return ballGame;
        }
        if (tile.type == Tile.Type.BackwardQuery && tile.TypeVal == (int)Vantorelle.Game.Level.Pipeline.TileVal.BackwardQueryLv26shunyiEnd && !tile.isQuery)
        {
            // the end of a teleport kills a ball that did not come through its start
            return true;
        }
        if ((tile.IsHidden && !revealed) || !tile.CanKillBall())
        {
            return false;
        }
        Tile.DangerType kind = tile.fakeDangerType ?? tile.dangerType;
        if (onSecondFloor)
        {
            // the second floor's danger, as the kill rule of the tile's kind sets it once the ball is up there
            return (tile.secondDangerType ?? SecondDangerOf(Tile.KillRuleOf(kind))) switch
            {
                null or Tile.SecondDangerType.Null => false,
                Tile.SecondDangerType.JumpToDeath => airborne,
                Tile.SecondDangerType.NotJumpToDeath => !airborne,
                _ => true,
            };
        }
        if (Tile.KillRuleOf(kind) == Tile.KillRule.HitBridge && float.IsFinite(x))
        {
            // a bridge carries a ball along its middle
            return MathF.Abs(x - (tile.TileIndex + 0.5f)) >= BridgeMargin;
        }
        return Tile.KillRuleOf(kind) switch
        {
            Tile.KillRule.HitNever or Tile.KillRule.HitNotEnemy or Tile.KillRule.HitFallGround => false,
            // A tile that falls away under a rolling ball (world 37's moving tiles): the ball falls with it.
            Tile.KillRule.HitFallAway => !airborne,
            Tile.KillRule.HitGrounded or Tile.KillRule.HitRoller or Tile.KillRule.HitSideRoller or Tile.KillRule.HitSecondFloorGrounded
                or Tile.KillRule.HitBreakSecondFloor => !airborne,
            Tile.KillRule.HitAirborne or Tile.KillRule.HitFloater or Tile.KillRule.HitSecondFloorJump => airborne,
            Tile.KillRule.HitCrusher => !airborne && tile.dangerType == Tile.DangerType.Crusher,
            Tile.KillRule.HitBreak => !airborne && !BallComponent.breakEnable,
            Tile.KillRule.HitShootWall => !tile.IsShootBall,
            Tile.KillRule.HitShootDoor => !airborne && !tile.IsShootBall,
            Tile.KillRule.HitMargin => !airborne || tile.TypeVal == (int)Vantorelle.Game.Level.Pipeline.TileVal.EnemyPillarLaser
                || tile.AdditionPrefabID.prefabName == Vantorelle.Game.Level.Pools.PrefabName.EnemyPlane,
            Tile.KillRule.HitPillar => PillarKills(tile, airborne),
            // always, tall, bridges, second-floor rolls and ascenders: anything else counts as a danger both ways
            _ => true,
        };
    }

    /// <summary>
    /// The pillar rule as the game's kill test reads it: the low pillar and the safe three-high pillar
    /// hit only a jumping ball; the three-high, the "safe" four-high (148, safe in name only) and the
    /// laser pillar hit every ball; the others hit a rolling ball unless their kind is a safe one. The
    /// slider margin is left out: a pillar that slides counts as a hit wherever it stands.
    /// </summary>
    public static bool PillarKills(Tile tile, bool airborne)
    {
        if (tile.TypeVal is (int)TileVal.EnemyPillar4 or (int)TileVal.EnemyPillar3Safe)
        {
            return airborne;
        }
        return (!airborne && tile.dangerType is not (Tile.DangerType.PillarSafe or Tile.DangerType.PillarSafeSlider))
            || tile.TypeVal is (int)TileVal.EnemyPillar3 or (int)TileVal.EnemyPillar4Safe or (int)TileVal.EnemyPillarLaser;
    }

    /// <summary>How far off a bridge's middle the ball is thrown off it.</summary>
    public const float BridgeMargin = 0.3f;

    /// <summary>The second-floor danger a kill rule gives a tile the ball rolls over up there (none: the tile never kills up there).</summary>
    public static Tile.SecondDangerType? SecondDangerOf(Tile.KillRule rule) => rule switch
    {
        Tile.KillRule.HitSecondFloorGrounded or Tile.KillRule.HitRoller or Tile.KillRule.HitBreakSecondFloor => Tile.SecondDangerType.NotJumpToDeath,
        Tile.KillRule.HitSecondFloorRoll => Tile.SecondDangerType.RollOnDeath,
        Tile.KillRule.HitSecondFloorJump => Tile.SecondDangerType.JumpToDeath,
        _ => null,
    };

    /// <summary>Whether a rolling ball at <paramref name="x"/> stands on row <paramref name="row"/>: its cell or one within the slide margin is solid and shown.</summary>
    public static bool Stands(int row, float x, float margin, bool hiddenRows, int ballRow)
    {
        int column = (int)MathF.Floor(x);
        if (Floor(row, column, hiddenRows, ballRow))
        {
            return true;
        }
        int left = (int)MathF.Floor(x - margin);
        int right = (int)MathF.Floor(x + margin);
        return (left != column && Floor(row, left, hiddenRows, ballRow)) || (right != column && Floor(row, right, hiddenRows, ballRow));
    }

    /// <summary>A solid cell the ball would not drop through; in hidden-row mode a hidden tile beyond the six shown rows counts as floor to come.</summary>
    public static bool Floor(int row, int column, bool hiddenRows, int ballRow)
    {
        if (!GameManager.TileIsSolid(row, column))
        {
            return false;
        }
        Tile? tile = GameManager.TileBoard[row, column];
        return tile != null && (!tile.IsHidden || (hiddenRows && row > ballRow + GameManager.HiddenRowsShownAhead));
    }

    /// <summary>The tile at a cell, or null off the board.</summary>
    public static Tile? At(int row, int column) =>
        GameManager.TileBoard.IsValid(row, column) ? GameManager.TileBoard[row, column] : null;
}
