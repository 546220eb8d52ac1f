/*
 * Checks when a tile gives up its pickup and how the gem count, the log and the tile's flags
 * change with it. Each test builds a tile with Gem on the board from RulesBoard, calls TryPickup
 * with the ball's rolling and jumping flags, then reads the outcome from the static GameManager
 * counter. A plain pickup goes through a collect animation before it scores, while the slider,
 * floater and big air kinds score inside the call. A carried pickup is credited to the cell it
 * started on.
 */
using Vantorelle.Game.Core.Util;
using Vantorelle.Game.Run.Control;
using Vantorelle.Game.Tiles.Anim;
using Vantorelle.Game.Tiles.Board;
using A = Vantorelle.Game.Tiles.Board.Tile.AnimType;
using BallKind = Vantorelle.Game.Run.Ball.Ball;
using S = Vantorelle.Game.Run.Ball.Ball.State;
using T = Vantorelle.Game.Tiles.Board.Tile.Type;

namespace Vantorelle.Game.Tests.Tiles.Rules;

public sealed class PickupTests : RulesBoard
{
    /// <summary>
    /// Height runs towards negative z: -0.5 is rolling height, so -1.5 and -3 are higher up. The
    /// slider in the air scores at -0.9 but not at -1.5, while the big air pickup still scores at
    /// -3.
    /// </summary>
    [Theory]
    // Rolling collects from ground and jump tiles, not from the air.
    [InlineData(T.Ground, A.PickupSlider, false, true, false, -0.5f, S.Rolling, true)]
    [InlineData(T.Jump, A.PickupSlider, false, true, false, -0.5f, S.Rolling, true)]
    [InlineData(T.Air, A.PickupSlider, false, true, false, -0.5f, S.Rolling, false)]
    // Jumping collects from the air and from floaters, not a ground pickup.
    [InlineData(T.Air, A.PickupSlider, false, false, true, -0.9f, S.Jumping, true)]
    [InlineData(T.Ground, A.PickupFloater, false, false, true, -0.9f, S.Jumping, true)]
    [InlineData(T.Ground, A.PickupSlider, false, false, true, -0.9f, S.Jumping, false)]
    // Above z -1 only the big air pickup, which needs only a jump.
    [InlineData(T.Air, A.PickupSlider, false, false, true, -1.5f, S.Jumping, false)]
    [InlineData(T.Ground, A.PickupAirBig, false, false, true, -3f, S.Jumping, true)]
    [InlineData(T.Ground, A.PickupAirBig, false, true, false, -0.5f, S.Rolling, false)]
    // The second floor only while rolling there, whatever the height.
    [InlineData(T.Ground, A.PickupSlider, true, false, false, -6.5f, S.SecondFloorRolling, true)]
    [InlineData(T.Ground, A.PickupSlider, true, true, false, -0.5f, S.Rolling, false)]
    public void WhetherTheBallMayCollect(T type, A anim, bool secondFloor, bool rolling, bool jumping, float z, S state, bool scored)
    {
        Tile tile = Gem(2, 2, type, anim);
        tile.IsSecondFloor = secondFloor;
        Ball.state = state;
        BallAt(2.5f, 2.5f, z);

        // One success shows in three places: the return value, one gem counted, and the displayed
        // addition switched off. A refusal must leave the gem displayed and the count at 0.
        Assert.Equal(scored, tile.TryPickup(rolling, jumping, Ball.Transform));
        Assert.Equal(scored ? 1 : 0, GameManager.GemsThisGame);
        Assert.Equal(!scored, tile.IsAdditionDisplayed);
    }

    [Fact]
    public void APlainPickupScoresOnceThroughItsCollectAnimation()
    {
        Tile tile = Gem(2, 2, T.Ground, A.Pickup);
        // The tile needs a running animation entry, because the first TryPickup is expected to
        // turn that entry into PickupCollect and still return false.
        TileAnimator.Add(tile.Index, A.Pickup);

        Assert.False(tile.TryPickup(true, false, null));
        Assert.Equal(A.PickupCollect, TileAnimator.Find(tile.Index)!.Type);
        Assert.False(tile.TryPickup(true, false, null));
        Assert.Equal(0, GameManager.GemsThisGame);

        // ScorePickup is called twice on purpose: the count must stay at 1. From then on TryPickup
        // answers true without adding a gem.
        tile.ScorePickup();
        tile.ScorePickup();
        Assert.True(tile.TryPickup(true, false, null));
        Assert.Equal(1, GameManager.GemsThisGame);
    }

    [Fact]
    public void ScoredOrFallenTilesAnswerWithoutAskingAndOddKindsAreLoggedAndScored()
    {
        Tile fallen = Gem(1, 1, T.Ground, A.PickupSlider);
        fallen.IsFallen = true;
        Tile odd = Gem(1, 2, T.Ground, A.Riser);

        // Only the odd tile adds to the count of 1 below. Riser is no pickup animation, yet it
        // logs an error and scores rather than being refused.
        Assert.False(fallen.TryPickup(true, false, null));
        Assert.True(odd.TryPickup(true, false, null));
        Assert.Contains("TILE: ERROR: Unhandled Pickup case for tile.AnimType of Riser", Log.Errors);
        Assert.Equal(1, GameManager.GemsThisGame);
    }

    [Fact]
    public void APickupCarriedTwoCellsIsCollectedThroughTheCellItStartedOn()
    {
        Tile origin = Gem(2, 0, T.Ground, A.PickupSlider);
        Tile middle = Put(2, 1);
        Tile end = Put(2, 2);
        // The first number of the pair is the column shift. The end tile is moved twice by 1, so
        // its pickup traces back from column 2 to column 0, where origin gets marked as scored.
        middle.SetAsMoved(new MathUtils.IntPair(1, 0), true);
        end.SetAsMoved(new MathUtils.IntPair(1, 0), true);
        end.SetAsMoved(new MathUtils.IntPair(1, 0), true);

        Assert.True(end.TryPickup(true, false, null));
        Assert.True(origin.IsScored);
        Assert.Contains("0, 2, 2 0, 2, 0 True", Log.Lines);
        Assert.Equal(1, GameManager.GemsThisGame);
    }

    private Tile Gem(int row, int column, T type, A anim)
    {
        Tile tile = Put(row, column, type);
        tile.HasPickup = true;
        tile.pickupType = Tile.PickupType.Big;
        tile.animType = anim;
        tile.AdditionTransform = Child(tile.Transform, "gem");
        tile.IsAdditionDisplayed = true;
        return tile;
    }
}
