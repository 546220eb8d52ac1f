/*
 * Checks the small operations that give a tile its pieces: naming the ground template and
 * material, attaching an addition, emptying the ground and hiding the whole tile. The tiles are
 * bare components on a fresh object, without the full type set-up, so each test sets only the
 * state it needs. Flags that an operation is expected to clear are switched on first, since a flag
 * that was already off would prove nothing.
 */
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Engine.Runtime;
using Vantorelle.Engine.Scene;
using Vantorelle.Game.Level.Pools;
using Vantorelle.Game.Look;
using Vantorelle.Game.Tiles.Board;

namespace Vantorelle.Game.Tests.Tiles.Board;

public sealed class TilePiecesTests
{
    /// <summary>
    /// The test runner creates a new instance for each case, so the headless engine is started
    /// before every one of them, ahead of any GameObject.
    /// </summary>
    public TilePiecesTests() => HeadlessHost.Start();

    private static Tile NewTile() => new GameObject("root").AddComponent<Tile>();

    [Fact]
    public void CreateTileNamesTheGroundPieceItsMaterialAndTurns()
    {
        Tile tile = NewTile();

        tile.CreateTile(PrefabType.Ground, PrefabName.TileL, MaterialName.Fragile, 3f);

        Assert.Equal(new PrefabID(PrefabType.Ground, PrefabName.TileL), tile.PrefabID);
        Assert.Equal(MaterialName.Fragile, tile.MaterialName);
        Assert.Equal(3f, tile.geoRotations);
        // An ordinary ground template leaves the animation at its default; only the moving
        // templates in the next test set one.
        Assert.Equal(default, tile.animType);

        // Without a material argument only the template type changes, and name and material stay.
        // The second call passes a material and replaces that too.
        tile.ChangePrefabTypeTo(PrefabType.Jump);
        Assert.Equal(new PrefabID(PrefabType.Jump, PrefabName.TileL), tile.PrefabID);
        Assert.Equal(MaterialName.Fragile, tile.MaterialName);
        tile.ChangePrefabTypeTo(PrefabType.Ground, MaterialName.MoverAuto);
        Assert.Equal(new PrefabID(PrefabType.Ground, PrefabName.TileL), tile.PrefabID);
        Assert.Equal(MaterialName.MoverAuto, tile.MaterialName);
    }

    [Theory]
    [InlineData(PrefabName.MoveJumpLeft, Tile.AnimType.MoveJumpLeft)]
    [InlineData(PrefabName.MoveJumpRight, Tile.AnimType.MoveJumpRight)]
    [InlineData(PrefabName.GroundTileLeft, Tile.AnimType.GroundTileLeft)]
    [InlineData(PrefabName.GroundTileRight, Tile.AnimType.GroundTileRight)]
    [InlineData(PrefabName.GroundTileBefore, Tile.AnimType.GroundTileBefore)]
    [InlineData(PrefabName.GroundTileAfter, Tile.AnimType.GroundTileAfter)]
    [InlineData(PrefabName.TileX, Tile.AnimType.Crusher)]
    public void TheMovingGroundTemplatesGiveTheirAnimation(PrefabName ground, Tile.AnimType expected)
    {
        Tile tile = NewTile();
        // Crusher serves as a marker. The TileX row expects it back, which shows that an ordinary
        // template does not touch the animation, while the other rows must overwrite it.
        tile.animType = Tile.AnimType.Crusher;

        tile.CreateTile(PrefabType.Ground, ground, MaterialName.General, 0f);

        Assert.Equal(expected, tile.animType);
    }

    [Fact]
    public void AnEmptyTileHasNoGroundPieceButItsAdditionIsStillChecked()
    {
        Tile tile = NewTile();
        // The tile gets a ground piece first, so that the Null template below is the result of
        // emptying it and not the initial state.
        tile.CreateTile(PrefabType.Ground, PrefabName.TileX, MaterialName.General, 1f);
        tile.AdditionPrefabID = new PrefabID(PrefabType.Pickup, PrefabName.PickupBig);
        // The addition is assigned directly, without AddToTile, so HasPickup can only become true
        // through the check inside CreateEmptyTile.
        tile.HasAddition = true;
        tile.CanHaveMiniPickup = true;

        tile.CreateEmptyTile();

        Assert.Equal(PrefabID.Null, tile.PrefabID);
        Assert.True(tile.HasPickup);
        Assert.False(tile.CanHaveMiniPickup);
    }

    [Theory]
    [InlineData(PrefabType.Enemy, false)]
    [InlineData(PrefabType.Arrow, false)]
    [InlineData(PrefabType.LaserTrigger, false)]
    [InlineData(PrefabType.Bean, false)]
    [InlineData(PrefabType.BackwardQuery, false)]
    [InlineData(PrefabType.Pickup, true)]
    public void TheAdditionKindsAreTakenAsTheyAre(PrefabType kind, bool pickup)
    {
        Tile tile = NewTile();
        // Switched on beforehand, because a big pickup has to rule out a mini pickup on the same
        // tile, whereas the other additions leave the permission alone.
        tile.CanHaveMiniPickup = true;
        using LogCapture log = Log.Capture();

        tile.AddToTile(kind, PrefabName.Riser);

        Assert.True(tile.HasAddition);
        Assert.Equal(new PrefabID(kind, PrefabName.Riser), tile.AdditionPrefabID);
        Assert.Equal(pickup, tile.HasPickup);
        Assert.Equal(!pickup, tile.CanHaveMiniPickup);
        Assert.Empty(log.Entries);
    }

    [Fact]
    public void AnUnexpectedAdditionIsLoggedAndKept()
    {
        Tile tile = NewTile();
        tile.CreateTile(PrefabType.Ground, PrefabName.TileX, MaterialName.General, 0f);
        // Three different numbers show which parts the message prints: for (2, 7, 3) it reads (7,
        // 3), so the first one is left out.
        tile.Index = new Game.Core.Util.MathUtils.IntTrio(2, 7, 3);
        using LogCapture log = Log.Capture();

        tile.AddToTile(PrefabType.Particles, PrefabName.Particles_PickupBig);

        Assert.Equal(new[] { "TILE: ERROR: Attempt to add unexpected addition of Particles.Particles_PickupBig to Tile Ground.TileX @ (7, 3) - check Tile.AddAdditionPrefabToTile() function's logic" },
            log.Errors);
        // The error is only a report: the addition is stored and flagged as usual, so the caller
        // still gets a tile with that piece.
        Assert.Equal(new PrefabID(PrefabType.Particles, PrefabName.Particles_PickupBig), tile.AdditionPrefabID);
        Assert.True(tile.HasAddition);
        Assert.False(tile.HasPickup);
    }

    [Fact]
    public void HidingSwitchesTheTilesObjectOffAndShowingOnAgain()
    {
        Tile tile = NewTile();
        var piece = new GameObject("piece");
        // The piece is a child, so it vanishes and returns with its parent. That is why
        // ActiveInHierarchy is read for it, and ActiveSelf for the tile's own object.
        piece.Transform.SetParent(tile.Transform);

        tile.HideRoot(true);
        Assert.True(tile.IsHidden);
        Assert.False(tile.GameObject.ActiveSelf);
        Assert.False(piece.ActiveInHierarchy);

        tile.HideRoot(false);
        Assert.False(tile.IsHidden);
        Assert.True(tile.GameObject.ActiveSelf);
        Assert.True(piece.ActiveInHierarchy);
    }
}
