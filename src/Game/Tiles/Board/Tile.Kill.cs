using System.Globalization;
using System.Numerics;
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Engine.Scene;
using Vantorelle.Game.Level.Pipeline;
using Vantorelle.Game.Level.Pools;
using Vantorelle.Game.Run.Control;
using BallKind = Vantorelle.Game.Run.Ball.Ball;

namespace Vantorelle.Game.Tiles.Board;

// Whether the tile under the ball kills it now: the rule of the obstacle kind, then the slider
// check, the second floor and the fall from it. Runs every frame and allocates nothing unless it fails.
public partial class Tile
{
    public const float EnemySliderHitMargin = 0.5f;
    public const float EnemyBridgeHitMargin = 0.3f;
    public const float FallDownHeight = -2.5f;

    private static readonly KillRule[] killRules = BuildKillRules();

    /// <summary>The kill rule of an obstacle kind; <see cref="DangerType.Null"/> and unknown values take HitNotEnemy.</summary>
    public static KillRule KillRuleOf(DangerType kind)
    {
        int i = (int)kind;
        return i >= 0 && i < killRules.Length ? killRules[i] : KillRule.HitNotEnemy;
    }

    /// <summary>Whether the tile carries any danger: its fake kind, else its second-floor danger, else its own kind.</summary>
    public bool CanKillBall()
    {
        if (fakeDangerType.HasValue)
        {
            return fakeDangerType.Value != DangerType.Null;
        }
        if (secondDangerType.HasValue)
        {
            return secondDangerType.Value != SecondDangerType.Null;
        }
        return dangerType != DangerType.Null;
    }

    /// <summary>
    /// Whether the tile's danger is of a kind that is no obstacle (kill rule HitNotEnemy: extending and
    /// turning tiles, the cubes, white and black tiles, ...) with no second-floor danger and off the
    /// second floor. The kill test of such a tile can only log "Error CEH_UAT" and answer false, so
    /// the run does not ask it: a ball rolling over one would log the error every frame.
    /// </summary>
    public bool IsNoObstacle =>
        !secondDangerType.HasValue && !IsSecondFloor && KillRuleOf(fakeDangerType ?? dangerType) == KillRule.HitNotEnemy;

    /// <summary>
    /// Whether the tile kills the ball now. <paramref name="dangerTypeUsed"/> receives the kind the
    /// decision used (the fake kind when there is one), also when the answer is false. A hidden
    /// tile never kills and is marked fallen.
    /// </summary>
    public bool ShouldKillBall(bool ballJumping, Vector3 ballPos, out DangerType dangerTypeUsed)
    {
        DangerType used = fakeDangerType ?? dangerType;
        dangerTypeUsed = used;
        if (IsHidden)
        {
            IsFallen = true;
            return false;
        }
        int step = 0;
        try
        {
            bool verdict = RuleVerdict(used, ballJumping, ballPos);
            step = 2;
            if (verdict && IsSlider && AnimTransform is not null)
            {
                verdict = MathF.Abs(AnimTransform.Position.X - ballPos.X) <= EnemySliderHitMargin;
            }
            step = 3;
            BallKind? ball = GameManager.theBall;
            Vector3 now = BallKind.Position;
            if (now.Z <= BallKind.SecondHeight)
            {
                verdict = secondDangerType switch
                {
                    null => false,
                    SecondDangerType.RollOnDeath => true,
                    SecondDangerType.JumpToDeath => ball?.state == BallKind.State.SecondJumping,
                    SecondDangerType.NotJumpToDeath => ball?.state != BallKind.State.SecondJumping,
                    _ => verdict,
                };
            }
            else if (IsSecondFloor && !ballJumping)
            {
                IsFallen = true;
            }
            if (ball?.state == BallKind.State.SecondFloorFallDown && !(now.Z > FallDownHeight))
            {
                verdict = false;
            }
            return verdict;
        }
        catch (Exception e)
        {
            throw new InvalidOperationException(string.Format(CultureInfo.InvariantCulture,
                "===>Tile.ShouldKillBall==>{0}==>AnimTransformNull:{1}==>GeoTransformNull:{2}=>RootTransformNull{3}==>dangerType:{4}==>worldNum:{5}:percent:{6}==>ifBallKilled:{7}==>{8}",
                step, AnimTransform is null, GeoTransform is null, RootTransform is null, used, GameManager.WorldNum,
                FinishManager.ProgressPercent, GameManager.debugBallKilled, e.Message), e);
        }
    }

    private bool RuleVerdict(DangerType used, bool j, Vector3 p)
    {
        switch (KillRuleOf(used))
        {
            case KillRule.HitGrounded:
                return !j;
            case KillRule.HitAirborne:
                return j;
            case KillRule.HitAlways:
                return true;
            case KillRule.HitNever:
                return false;
            case KillRule.HitNotEnemy:
                Log.Error(string.Format(CultureInfo.InvariantCulture,
                    "Error CEH_UAT - attempt to check enemy hit against non-enemy tile {0} of type {1} and anim/enemyType {2}",
                    GameObject.Name, PrefabID, animType));
                return false;
            case KillRule.HitMargin:
                return (!j && MarginHit(p)) || AdditionPrefabID.prefabName == PrefabName.EnemyPlane
                    || TypeVal == (int)TileVal.EnemyPillarLaser;
            case KillRule.HitSecondFloorGrounded:
                return SecondFloorOr(SecondDangerType.NotJumpToDeath, !j);
            case KillRule.HitFloater:
                return j && GeoTransform is not null && MathF.Abs(GeoTransform.Position.Y - p.Y) <= EnemyHitMarginDepth;
            case KillRule.HitCrusher:
                return !j && dangerType == DangerType.Crusher;
            case KillRule.HitRoller:
                return SecondFloorOr(SecondDangerType.NotJumpToDeath,
                    !j && AnimTransform is not null && MathF.Abs(AnimTransform.Position.X - p.X) <= EnemyRollerHitMargin);
            case KillRule.HitSideRoller:
                return !j && MathF.Abs(Required(AnimTransform).Position.X - p.X) <= EnemyRollerHitMargin;
            case KillRule.HitTall:
                return !j || (GeoTransform is not null && MathF.Abs(GeoTransform.Position.Y - p.Y) <= EnemyHitMarginDepth);
            case KillRule.HitPillar:
                return PillarHit(j);
            case KillRule.HitFallGround:
                if (TypeVal == (int)TileVal.EnemyFloaterAirFallGround)
                {
                    IsFallen = true;
                }
                else
                {
                    IsAirbourne = false;
                }
                return false;
            case KillRule.HitFallAway:
                IsFallen = true;
                return false;
            case KillRule.HitBreak:
                return !j && !BallKind.breakEnable;
            case KillRule.HitBreakSecondFloor:
                return SecondFloorOr(SecondDangerType.NotJumpToDeath, !j && !BallKind.breakEnable);
            case KillRule.HitBridge:
                return MathF.Abs(BallKind.Position.X - Required(RootTransform).LocalPosition.X) >= EnemyBridgeHitMargin;
            case KillRule.HitShootWall:
                return !IsShootBall;
            case KillRule.HitShootDoor:
                return !IsShootBall && !j;
            case KillRule.HitSecondFloorRoll:
                return SecondFloorOr(SecondDangerType.RollOnDeath, true);
            case KillRule.HitSecondFloorJump:
                return SecondFloorOr(SecondDangerType.JumpToDeath, j);
            case KillRule.HitAscenderLow:
                return BallKind.Position.Z > -1.3f;
            case KillRule.HitAscenderMid:
                return BallKind.Position.Z > -2.0f;
            case KillRule.HitAscenderHigh:
                return BallKind.Position.Z > -2.4f;
            default:
                return false;
        }
    }

    /// <summary>On the second floor the rule gives no verdict but leaves its danger there; elsewhere <paramref name="otherwise"/>.</summary>
    private bool SecondFloorOr(SecondDangerType danger, bool otherwise)
    {
        if (IsSecondFloor)
        {
            secondDangerType = danger;
            return false;
        }
        return otherwise;
    }

    private bool MarginHit(Vector3 p)
    {
        if (RootTransform is not null && hitMarginY.HasValue)
        {
            return MathF.Abs(RootTransform.Position.Y - p.Y) <= hitMarginY.Value;
        }
        if (RootTransform is not null && hitMarginX.HasValue)
        {
            return MathF.Abs(RootTransform.Position.X - p.X) <= hitMarginX.Value;
        }
        return true;
    }

    private bool PillarHit(bool j)
    {
        if (TypeVal is (int)TileVal.EnemyPillar4 or (int)TileVal.EnemyPillar3Safe)
        {
            return j;
        }
        return (!j && dangerType != DangerType.PillarSafe && dangerType != DangerType.PillarSafeSlider)
            || TypeVal is (int)TileVal.EnemyPillar3 or (int)TileVal.EnemyPillar4Safe or (int)TileVal.EnemyPillarLaser;
    }

    private static Transform Required(Transform? part) =>
        part ?? throw new InvalidOperationException("a part the rule needs is missing");
}
