/*
 * Names the hit tests: KillRuleOf picks one for a danger kind and RuleVerdict runs it.
 */
namespace Vantorelle.Game.Tiles.Board;

public partial class Tile
{
    /// <summary>The rule by which an obstacle kind decides whether it hits the ball.</summary>
    public enum KillRule
    {
        HitGrounded = 0,
        HitAirborne,
        HitAlways,
        HitNever,
        HitNotEnemy,
        HitMargin,
        /// <summary>
        /// On the second floor this answers false but stores NotJumpToDeath in secondDangerType,
        /// which ShouldKillBall reads afterwards.
        /// </summary>
        HitSecondFloorGrounded,
        HitFloater,
        HitCrusher,
        HitRoller,
        HitSideRoller,
        HitTall,
        HitPillar,
        HitFallGround,
        HitFallAway,
        HitBreak,
        HitBreakSecondFloor,
        HitBridge,
        HitShootWall,
        HitShootDoor,
        HitSecondFloorRoll,
        HitSecondFloorJump,
        /// <summary>
        /// Ignores jumping; hits while the ball's Z is above -1.3, so -1.0 hits and -1.5 does not.
        /// </summary>
        HitAscenderLow,
        HitAscenderMid,
        HitAscenderHigh,
    }
}
