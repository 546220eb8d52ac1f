/*
 * Asks tiles whether they kill the ball and checks the answer together with its side effects.
 * ShouldKillBall applies the rule belonging to the tile's danger kind and then steps common to the
 * kinds, for hidden tiles, the second floor and the fall from it; it also reports the kind it used
 * and may mark the tile as fallen. CanKillBall and IsNoObstacle are the tests made ahead of it,
 * and UpdateCollisions runs the collision step as the game does. The ball is shared state, so its
 * position and state are set before each question that depends on them.
 */
using System.Numerics;
using Vantorelle.Game.Level.Pipeline;
using Vantorelle.Game.Run.Control;
using Vantorelle.Game.Tiles.Board;
using BallKind = Vantorelle.Game.Run.Ball.Ball;
using D = Vantorelle.Game.Tiles.Board.Tile.DangerType;
using S = Vantorelle.Game.Run.Ball.Ball.State;

namespace Vantorelle.Game.Tests.Tiles.Rules;

public sealed class KillRuleTests : RulesBoard
{
    private const int Row = 2;
    private const int Col = 2;
    /// <summary>
    /// A negative number stands for null in the case table, so a real margin or second danger must
    /// be zero or more.
    /// </summary>
    private const int NoMargin = -1;
    /// <summary>
    /// Having no second danger is not the same as SecondDangerType.Null: a ball rolling upstairs
    /// over a Riser is spared with none and killed with Null.
    /// </summary>
    private const int NoSecond = -1;
    /// <summary>
    /// The tile code for cases in which the kind alone matters; the safe pillars are the ones in
    /// the table that use other codes.
    /// </summary>
    private const int Ground = (int)TileVal.Ground;
    /// <summary>
    /// Height lies on z and grows towards the negative, so -3 is above -2.5 and -2 is below it.
    /// </summary>
    private const float G = BallKind.GroundHeight;
    private const float Up = BallKind.SecondHeight;

    // The tile stands at row 2, column 2: root and animated part at (2.5, 2.5).
    [Theory]
    // A hidden tile never kills and falls away.
    [InlineData(D.Riser, Ground, false, 2.5f, 2.5f, G, false, true, S.Rolling, NoMargin, NoSecond, false, true)]
    // Crushers: the safe one never, the deadly one only on the ground.
    [InlineData(D.CrusherSafe, Ground, false, 2.5f, 2.5f, G, false, false, S.Rolling, NoMargin, NoSecond, false, false)]
    [InlineData(D.Crusher, Ground, false, 2.5f, 2.5f, G, false, false, S.Rolling, NoMargin, NoSecond, true, false)]
    [InlineData(D.Crusher, Ground, true, 2.5f, 2.5f, G, false, false, S.Jumping, NoMargin, NoSecond, false, false)]
    // Safe pillars: from the four-high code always, from the three-high only jumping.
    [InlineData(D.PillarSafe, (int)TileVal.EnemyPillar4Safe, false, 2.5f, 2.5f, G, false, false, S.Rolling, NoMargin, NoSecond, true, false)]
    [InlineData(D.PillarSafe, (int)TileVal.EnemyPillar4Safe, true, 2.5f, 2.5f, G, false, false, S.Jumping, NoMargin, NoSecond, true, false)]
    [InlineData(D.PillarSafe, (int)TileVal.EnemyPillar3Safe, false, 2.5f, 2.5f, G, false, false, S.Rolling, NoMargin, NoSecond, false, false)]
    [InlineData(D.PillarSafe, (int)TileVal.EnemyPillar3Safe, true, 2.5f, 2.5f, G, false, false, S.Jumping, NoMargin, NoSecond, true, false)]
    // A roller within half a cell of its part on the ground, never jumping.
    [InlineData(D.Roller, Ground, false, 2.95f, 2.5f, G, false, false, S.Rolling, NoMargin, NoSecond, true, false)]
    [InlineData(D.Roller, Ground, false, 3.05f, 2.5f, G, false, false, S.Rolling, NoMargin, NoSecond, false, false)]
    [InlineData(D.Roller, Ground, true, 2.5f, 2.5f, G, false, false, S.Jumping, NoMargin, NoSecond, false, false)]
    // Margins along y; without margins any grounded ball.
    [InlineData(D.Danger, Ground, false, 2.5f, 2.625f, G, false, false, S.Rolling, 0.125f, NoSecond, true, false)]
    [InlineData(D.Danger, Ground, false, 2.5f, 2.65f, G, false, false, S.Rolling, 0.125f, NoSecond, false, false)]
    [InlineData(D.Danger, Ground, false, 2.5f, 2.95f, G, false, false, S.Rolling, NoMargin, NoSecond, true, false)]
    [InlineData(D.Heat, Ground, false, 2.5f, 2.05f, G, false, false, S.Rolling, NoMargin, NoSecond, true, false)]
    [InlineData(D.Heat, Ground, true, 2.5f, 2.5f, G, false, false, S.Jumping, NoMargin, NoSecond, false, false)]
    // Up on the second floor the second-floor danger decides, whatever the rule said.
    [InlineData(D.OneBlockInToOff, Ground, false, 2.5f, 2.5f, Up, false, false, S.SecondFloorRolling, NoMargin, (int)Tile.SecondDangerType.RollOnDeath, true, false)]
    [InlineData(D.Riser, Ground, false, 2.5f, 2.5f, Up, false, false, S.SecondFloorRolling, NoMargin, NoSecond, false, false)]
    [InlineData(D.Riser, Ground, true, 2.5f, 2.5f, Up, false, false, S.SecondFloorJumping, NoMargin, (int)Tile.SecondDangerType.JumpToDeath, false, false)]
    [InlineData(D.OneBlockInToOff, Ground, true, 2.5f, 2.5f, Up, false, false, S.SecondJumping, NoMargin, (int)Tile.SecondDangerType.JumpToDeath, true, false)]
    [InlineData(D.Riser, Ground, false, 2.5f, 2.5f, Up, false, false, S.SecondFloorRolling, NoMargin, (int)Tile.SecondDangerType.Null, true, false)]
    // Falling down from the second floor: nothing kills above -2.5.
    [InlineData(D.ShintoUnsafe, Ground, false, 2.5f, 2.5f, -3f, false, false, S.SecondFloorFallDown, NoMargin, NoSecond, false, false)]
    [InlineData(D.ShintoUnsafe, Ground, false, 2.5f, 2.5f, -2f, false, false, S.SecondFloorFallDown, NoMargin, NoSecond, true, false)]
    // A second-floor cell under a ball rolling on the ground falls away.
    [InlineData(D.Riser, Ground, false, 2.5f, 2.5f, G, true, false, S.Rolling, NoMargin, NoSecond, true, true)]
    [InlineData(D.Riser, Ground, true, 2.5f, 2.5f, -1.5f, true, false, S.Jumping, NoMargin, NoSecond, false, false)]
    public void TheRuleOfTheKindThenTheCommonStepsDecide(D kind, int code, bool jumping, float x, float y, float z,
        bool secondFloor, bool hidden, S state, float marginY, int second, bool kills, bool fallen)
    {
        // The columns of the table are danger kind, tile code, jumping, ball x, y and z, second
        // floor, hidden, ball state, margin, second danger, and then the expected kill and fall.
        Tile tile = Put(Row, Col, Tile.Type.Enemy, code, kind);
        tile.IsSecondFloor = secondFloor;
        tile.IsHidden = hidden;
        // With a margin of 0.125 around y 2.5, a ball at 2.625 lies exactly on the edge and is
        // killed, while 2.65 is 0.15 away and passes. The value is exact in binary, so the edge
        // case does not hang on rounding.
        tile.hitMarginY = marginY < 0 ? null : marginY;
        tile.secondDangerType = second < 0 ? null : (Tile.SecondDangerType)second;
        // The state is set besides the jumping argument because the second-floor steps read it:
        // with JumpToDeath, SecondFloorJumping spares the ball and SecondJumping kills it, though
        // both pass jumping as true.
        Ball.state = state;
        BallAt(x, y, z);

        bool verdict = tile.ShouldKillBall(jumping, BallKind.Position, out D used);

        // The fall is checked with the verdict because the two are independent: a hidden tile
        // falls without killing, and a second-floor cell over a rolling ball does both.
        Assert.Equal((kills, fallen, kind), (verdict, tile.IsFallen, used));
    }

    [Fact]
    public void SecondFloorRulesLeaveTheirDangerForWhenTheBallIsUpThere()
    {
        // One tile for each of two second-floor rules: the first is to leave RollOnDeath behind,
        // the second NotJumpToDeath.
        Tile roll = Put(Row, 0, Tile.Type.Enemy, Ground, D.Enemy_595_Level50_sanjiao);
        Tile grounded = Put(Row, 1, Tile.Type.Enemy, Ground, D.SecondHeat);
        roll.IsSecondFloor = grounded.IsSecondFloor = true;
        BallAt(0.5f, 2.5f, -3f);
        Ball.state = S.Jumping;

        // These calls are needed for their side effect. The ball is not yet up, so neither kills,
        // but each rule stores its second danger on the tile for the questions that follow.
        Assert.False(roll.ShouldKillBall(true, BallKind.Position, out _));
        Assert.False(grounded.ShouldKillBall(true, BallKind.Position, out _));
        Assert.Equal((Tile.SecondDangerType?)Tile.SecondDangerType.RollOnDeath, roll.secondDangerType);
        Assert.Equal((Tile.SecondDangerType?)Tile.SecondDangerType.NotJumpToDeath, grounded.secondDangerType);

        BallAt(0.5f, 2.5f, Up);
        Ball.state = S.SecondJumping;
        // RollOnDeath kills even in SecondJumping, while NotJumpToDeath spares the ball there and
        // kills it once it rolls.
        Assert.True(roll.ShouldKillBall(true, BallKind.Position, out _));
        Assert.False(grounded.ShouldKillBall(true, BallKind.Position, out _));
        Ball.state = S.SecondFloorRolling;
        Assert.True(grounded.ShouldKillBall(false, BallKind.Position, out _));
    }

    [Fact]
    public void AFakeKindDecidesAndANonEnemyKindIsReported()
    {
        Tile tile = Put(Row, Col, Tile.Type.Enemy, Ground, D.Riser);
        // The fake kind takes precedence over the Riser beneath it, both in the verdict and in the
        // kind reported back.
        tile.fakeDangerType = D.Null;
        // The prefab and the animation are set to Null because the logged message names them both.
        tile.PrefabID = Vantorelle.Game.Level.Pools.PrefabID.Null;
        tile.animType = Tile.AnimType.Null;

        Assert.False(tile.CanKillBall());
        Assert.False(tile.ShouldKillBall(false, BallKind.Position, out D used));
        Assert.Equal(D.Null, used);
        // CanKillBall has already said no without logging; the one entry comes from asking
        // ShouldKillBall regardless.
        Assert.Single(Log.Errors, e => e.StartsWith("Error CEH_UAT - attempt to check enemy hit against non-enemy tile tile 2,2 of type Null and anim/enemyType Null", StringComparison.Ordinal));

        tile.fakeDangerType = null;
        // A second danger of Null is enough to make CanKillBall false although the kind is a
        // Riser; with null in its place the Riser counts again.
        tile.secondDangerType = Tile.SecondDangerType.Null;
        Assert.False(tile.CanKillBall());
        tile.secondDangerType = null;
        Assert.True(tile.CanKillBall());
        tile.dangerType = D.Null;
        Assert.False(tile.CanKillBall());
    }

    [Theory]
    [InlineData(D.EnemyExtendTile1, false)]
    [InlineData(D.TurnTile, false)]
    [InlineData(D.TurnTile, true)]
    public void TheRunAsksNoKillTestOfAKindThatIsNoObstacle(D kind, bool secondFloor)
    {
        // The ball sits on the tile; the run's collision step must neither log CEH_UAT nor kill,
        // while a second-floor cell of such a kind is still asked (its fall under a grounded ball).
        Tile tile = Put(Row, Col, Tile.Type.Enemy, Ground, kind);
        tile.IsSecondFloor = secondFloor;
        BallAt(2.5f, 2.5f);

        // CanKillBall alone would let the question through for these kinds. IsNoObstacle is what
        // holds it back, and it does not apply to a second-floor cell.
        Assert.True(tile.CanKillBall());
        Assert.Equal(!secondFloor, tile.IsNoObstacle);
        GameManager.UpdateCollisions(tile, false);

        Assert.False(GameManager.debugBallKilled);
        Assert.Equal(secondFloor, tile.IsFallen);
        // On the second floor the question is asked, so the cell falls and one error is logged;
        // otherwise neither happens.
        Assert.Equal(secondFloor ? 1 : 0, Log.Errors.Count(e => e.StartsWith("Error CEH_UAT", StringComparison.Ordinal)));
    }

    [Fact]
    public void AMissingPartARuleNeedsIsRaisedWithTheStepAndTheParts()
    {
        Tile tile = Put(Row, Col, Tile.Type.Enemy, Ground, D.ChristmasManRoller);
        // This rule measures against the animated part, so taking the part away makes it fail at
        // step 0.
        tile.AnimTransform = null;
        GameManager.WorldNum = 7;

        var e = Assert.Throws<InvalidOperationException>(() => tile.ShouldKillBall(false, BallKind.Position, out _));

        // The message lists which transforms were null, the kind and the world, here 7 as set
        // above. Its start alone is compared, so what follows may vary.
        Assert.StartsWith("===>Tile.ShouldKillBall==>0==>AnimTransformNull:True==>GeoTransformNull:False=>RootTransformNullFalse==>dangerType:ChristmasManRoller==>worldNum:7:percent:0==>ifBallKilled:False==>", e.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void TheLesserRulesReadTheirOwnParts()
    {
        Tile fall = Put(0, 0, Tile.Type.Enemy, (int)TileVal.EnemyFloaterAirFallGround, D.EnemyFloaterAirFallGround);
        // Same kind as the tile before it but with another code: the first falls away, while this
        // one stays and loses its airborne flag. Neither kills.
        Tile other = Put(0, 1, Tile.Type.Enemy, Ground, D.EnemyFloaterAirFallGround);
        other.IsAirbourne = true;
        Tile bridge = Put(0, 2, Tile.Type.Enemy, Ground, D.EnemyLv25Brigde);
        Tile wall = Put(0, 3, Tile.Type.Enemy, Ground, D.EnemyLv28Wall2);
        Tile breaker = Put(0, 4, Tile.Type.Enemy, Ground, D.EnemyDestroy1Left);
        Tile ascender = Put(1, 0, Tile.Type.Enemy, Ground, D.Enemy_825_Level69_AscenderPillar02);
        Tile slider = Put(1, 1, Tile.Type.Enemy, Ground, D.ShintoUnsafe);
        Tile door = Put(1, 2, Tile.Type.Enemy, Ground, D.EnemyLv32Door);
        slider.IsSlider = true;
        // The moving part is put at x 3.5 while the slider's root stays at 1.5, so the distances
        // below can match the part and not the root.
        slider.AnimTransform!.Position = new Vector3(3.5f, 1.5f, 0f);
        BallAt(2.5f, 0.5f);

        Assert.False(fall.ShouldKillBall(false, BallKind.Position, out _));
        Assert.False(other.ShouldKillBall(false, BallKind.Position, out _));
        Assert.Equal((true, false, false), (fall.IsFallen, other.IsFallen, other.IsAirbourne));
        // The bridge measures against its root's local x.
        bridge.Transform.LocalPosition = new Vector3(2.1f, 0.5f, 0f);
        // The ball is at x 2.5. With the root at 2.1 it is 0.4 off and is killed; at 2.3 it is 0.2
        // off and stays on the bridge.
        Assert.True(bridge.ShouldKillBall(false, BallKind.Position, out _));
        bridge.Transform.LocalPosition = new Vector3(2.3f, 0.5f, 0f);
        Assert.False(bridge.ShouldKillBall(false, BallKind.Position, out _));
        // The wall kills a jumping ball too; what spares the ball is the tile's IsShootBall flag.
        Assert.True(wall.ShouldKillBall(true, BallKind.Position, out _));
        wall.IsShootBall = true;
        Assert.False(wall.ShouldKillBall(false, BallKind.Position, out _));
        Assert.True(breaker.ShouldKillBall(false, BallKind.Position, out _));
        // This flag belongs to the ball's class and not to one tile; while it is on, the breaker
        // lets the ball through.
        BallKind.breakEnable = true;
        Assert.False(breaker.ShouldKillBall(false, BallKind.Position, out _));
        // Higher is more negative: at -2.1 the ball clears this pillar, at -1.9 it hits it.
        BallAt(2.5f, 1.5f, -2.1f);
        Assert.False(ascender.ShouldKillBall(true, BallKind.Position, out _));
        BallAt(2.5f, 1.5f, -1.9f);
        Assert.True(ascender.ShouldKillBall(true, BallKind.Position, out _));
        // A slider kills only within half a cell of its moving part.
        BallAt(3.1f, 1.5f);
        // The ball is 0.4 from the part at 3.5; the next position, 2.9, is 0.6 away and passes.
        Assert.True(slider.ShouldKillBall(false, BallKind.Position, out _));
        BallAt(2.9f, 1.5f);
        Assert.False(slider.ShouldKillBall(false, BallKind.Position, out _));
        // exactly half a cell away, on either side, still kills
        BallAt(3.0f, 1.5f);
        Assert.True(slider.ShouldKillBall(false, BallKind.Position, out _));
        BallAt(4.0f, 1.5f);
        Assert.True(slider.ShouldKillBall(false, BallKind.Position, out _));
        // At 0.51 the ball is just outside the half cell.
        BallAt(4.01f, 1.5f);
        Assert.False(slider.ShouldKillBall(false, BallKind.Position, out _));
        // A shoot door kills a rolling ball, never a jumping one, nor one that shoots.
        BallAt(2.5f, 1.5f);
        Assert.True(door.ShouldKillBall(false, BallKind.Position, out _));
        Assert.False(door.ShouldKillBall(true, BallKind.Position, out _));
        door.IsShootBall = true;
        Assert.False(door.ShouldKillBall(false, BallKind.Position, out _));
    }

    [Fact]
    public void EveryKindHasTheRuleCountsOfTheTable()
    {
        // Counts how many kinds fall under each rule. GetValues yields an entry for each declared
        // name, so two names sharing one number are counted twice.
        var counts = Enum.GetValues<D>().GroupBy(Tile.KillRuleOf).ToDictionary(g => g.Key, g => g.Count());
        // The counts add up to 539 kinds. Adding a kind or moving one to another rule changes a
        // number here, so the table must be updated together with the rules.
        var expected = new Dictionary<Tile.KillRule, int>
        {
            [Tile.KillRule.HitGrounded] = 174, [Tile.KillRule.HitAlways] = 115, [Tile.KillRule.HitNever] = 96,
            [Tile.KillRule.HitNotEnemy] = 47, [Tile.KillRule.HitAirborne] = 37, [Tile.KillRule.HitSecondFloorGrounded] = 13,
            [Tile.KillRule.HitSecondFloorRoll] = 11, [Tile.KillRule.HitTall] = 8, [Tile.KillRule.HitFallAway] = 8,
            [Tile.KillRule.HitPillar] = 6, [Tile.KillRule.HitMargin] = 4, [Tile.KillRule.HitBreak] = 4,
            [Tile.KillRule.HitSecondFloorJump] = 2, [Tile.KillRule.HitFloater] = 2, [Tile.KillRule.HitCrusher] = 2,
            [Tile.KillRule.HitRoller] = 1, [Tile.KillRule.HitSideRoller] = 1, [Tile.KillRule.HitFallGround] = 1,
            [Tile.KillRule.HitBreakSecondFloor] = 1, [Tile.KillRule.HitBridge] = 1, [Tile.KillRule.HitShootWall] = 1,
            [Tile.KillRule.HitShootDoor] = 1, [Tile.KillRule.HitAscenderLow] = 1, [Tile.KillRule.HitAscenderMid] = 1,
            [Tile.KillRule.HitAscenderHigh] = 1,
        };
        // Both sides are sorted by rule because a dictionary promises no order. A rule without a
        // kind would be missing from the counted side and fail the comparison.
        Assert.Equal(expected.OrderBy(p => p.Key), counts.OrderBy(p => p.Key));
        // Two single kinds are pinned as well, because totals alone would not notice two kinds
        // trading their rules.
        Assert.Equal(Tile.KillRule.HitNotEnemy, Tile.KillRuleOf((D)600));
        Assert.Equal(Tile.KillRule.HitAlways, Tile.KillRuleOf(D.TetrisDownOneLine05));
    }
}
