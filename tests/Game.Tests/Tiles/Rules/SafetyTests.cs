/*
 * Tests two rules of the tiles: whether a landing counts as safe or maybe safe, and which lasers a
 * trigger switches off. The landing cases set the relevant flags on one tile and compare both
 * answers at once. The laser tests surround a trigger with lasers of different codes and
 * distances, then check the danger type and the position of each one.
 */
using System.Numerics;
using Vantorelle.Game.Level.Pipeline;
using Vantorelle.Game.Tiles.Board;
using D = Vantorelle.Game.Tiles.Board.Tile.DangerType;
using G = Vantorelle.Game.Tiles.Board.Tile.GroundType;
using P = Vantorelle.Game.Tiles.Board.Tile.PickupType;
using T = Vantorelle.Game.Tiles.Board.Tile.Type;

namespace Vantorelle.Game.Tests.Tiles.Rules;

public sealed class SafetyTests : RulesBoard
{
    /// <summary>
    /// No case is both safe and maybe safe. Jump tiles, mobile movers and a big pickup in the air
    /// are safe, but floating pickups are not. Danger alone does not decide: FloaterGround and
    /// CrusherSafe still count as maybe, Crusher does not. A slider turns plain air into maybe, yet
    /// does not help a Crusher or Fragile0 tile.
    /// </summary>
    [Theory]
    [InlineData(T.Jump, P.Null, false, false, false, D.Null, G.Standard, false, true, false)]
    [InlineData(T.Mover, P.Null, true, false, false, D.Null, G.Standard, false, true, false)]
    [InlineData(T.Air, P.Big, false, false, false, D.Null, G.Standard, false, true, false)]
    [InlineData(T.Air, P.BigFloater, false, false, false, D.Null, G.Standard, false, false, false)]
    [InlineData(T.Air, P.StarFloater, false, false, false, D.Null, G.Standard, false, false, false)]
    [InlineData(T.Ground, P.Null, false, false, false, D.Null, G.Standard, false, false, true)]
    [InlineData(T.Enemy, P.Null, false, true, false, D.FloaterGround, G.Standard, false, false, true)]
    [InlineData(T.Enemy, P.Null, false, true, false, D.CrusherSafe, G.Standard, false, false, true)]
    [InlineData(T.Enemy, P.Null, false, true, false, D.Crusher, G.Standard, true, false, false)]
    [InlineData(T.Air, P.Null, false, false, true, D.Null, G.FragileChecker, false, false, true)]
    [InlineData(T.Air, P.Null, false, false, true, D.Null, G.FragileRow, false, false, true)]
    [InlineData(T.Air, P.Null, false, false, true, D.Null, G.Fragile0, true, false, false)]
    [InlineData(T.Air, P.Null, false, false, false, D.Null, G.Standard, true, false, true)]
    [InlineData(T.Air, P.Null, false, false, false, D.Null, G.Standard, false, false, false)]
    public void SafeAndMaybeSafeLandings(T type, P pickup, bool mobileMover, bool dangerous, bool fragile, D danger,
        G ground, bool slider, bool safe, bool maybe)
    {
        Tile tile = Put(3, 2, type, danger: danger);
        // The pickup flag is derived from the kind, so a case cannot claim a pickup while its kind
        // is Null.
        tile.HasPickup = pickup != P.Null;
        tile.pickupType = pickup;
        // One input sets both flags, so these cases do not tell a mover without a mobile trigger
        // apart from a plain tile.
        tile.IsMobileTrigger = tile.IsMover = mobileMover;
        tile.IsDangerous = dangerous;
        tile.IsFragile = fragile;
        tile.groundType = ground;
        tile.IsSlider = slider;

        Assert.Equal((safe, maybe), (tile.IsSafe(), tile.IsMaybeSafe()));
    }

    [Fact]
    public void ATriggerHidesItsOwnColourOfLaserAroundItOnce()
    {
        // With the trigger in row 1, the reach is one row back and three ahead in its own and the
        // next column, plus a fourth row ahead in its own column only.
        Tile trigger = Put(1, 0, T.LaserTrigger, (int)TileVal.TriggerRedLaser);
        var hidden = new List<Tile>();
        var kept = new List<Tile>();
        // Rows 0 to 4 of columns 0 and 1 are within reach, and row 5 of column 0.
        foreach ((int r, int c) in new[] { (0, 0), (0, 1), (1, 1), (4, 0), (4, 1), (5, 0) })
        {
            // Even sums of row and column get the H code and odd sums the V code, so both
            // orientations of the red laser have to be hidden.
            hidden.Add(Laser(r, c, (r + c) % 2 == 0 ? TileVal.EnemyRedLaserH : TileVal.EnemyRedLaserV));
        }
        // Three of these are red but out of reach. The one at (3, 1) is within reach but green, so
        // it stays for its colour alone.
        foreach ((int r, int c, TileVal code) in new[] { (5, 1, TileVal.EnemyRedLaserH), (6, 0, TileVal.EnemyRedLaserH),
            (2, 2, TileVal.EnemyRedLaserH), (3, 1, TileVal.EnemyGreenLaserH) })
        {
            kept.Add(Laser(r, c, code));
        }

        trigger.HidenMatchTriggerLaser();

        Assert.True(trigger.isTrigger);
        // Hiding means two changes: the danger type is cleared, so the tile no longer counts as a
        // laser, and the laser object is moved to the hidden position.
        Assert.All(hidden, t => Assert.Equal((D.Null, Tile.HiddenLaserPosition), (t.dangerType, t.AdditionTransform!.LocalPosition)));
        Assert.All(kept, t => Assert.Equal((D.Laser, Vector3.Zero), (t.dangerType, t.AdditionTransform!.LocalPosition)));
        Assert.Empty(Log.Errors);
    }

    [Fact]
    public void ATriggerOnTheLastRowsSkipsRowsBeyondTheSegmentAndOtherCodesDoNothing()
    {
        // The trigger stands in row 10 of 12, so its reach extends past the last row, 11. Those
        // missing rows must be skipped without an error, while the laser in row 11, one column to
        // the left, is still hidden.
        Tile trigger = Put(Rows - 2, 4, T.LaserTrigger, (int)TileVal.TriggerGreenLaser);
        Tile laser = Laser(Rows - 1, 3, TileVal.EnemyGreenLaserV);
        // It has the trigger type but not a trigger code, so the call must leave isTrigger false.
        Tile plain = Put(0, 0, T.LaserTrigger, (int)TileVal.Ground);

        trigger.HidenMatchTriggerLaser();
        plain.HidenMatchTriggerLaser();

        Assert.Equal(D.Null, laser.dangerType);
        Assert.False(plain.isTrigger);
        Assert.Empty(Log.Errors);
    }

    private Tile Laser(int row, int column, TileVal code)
    {
        Tile tile = Put(row, column, T.Enemy, (int)code, D.Laser);
        // The laser object starts at local zero, which is how the tests recognise one that has not
        // been moved.
        tile.AdditionTransform = Child(tile.Transform, "laser");
        return tile;
    }
}
