/*
 * Follows Tile.Display from a tile that is merely described to one with pieces in the scene:
 * ground and addition taken from pools, parented, turned, given materials, switchers and sounds. A
 * case fills the pools, describes the tile with CreateTile, or with AddToTile and CreateEmptyTile,
 * sets flags and then calls Display. Pools have to exist before Display, and the last case leaves
 * its pool out to see the failure. MaterialManager.Materials is static, so the case that sets it
 * also clears it.
 */
using System.Numerics;
using Vantorelle.Engine.Audio;
using Vantorelle.Engine.Rendering;
using Vantorelle.Engine.Scene;
using Vantorelle.Game.Core.Collections;
using Vantorelle.Game.Level.Pools;
using Vantorelle.Game.Look;
using Vantorelle.Game.Tiles.Board;

namespace Vantorelle.Game.Tests.Tiles.Display;

public sealed class TileDisplayTests : DisplayFixture
{
    /// <summary>
    /// Describes a ground tile without taking a piece, so it works with no pool until Display is
    /// called. The turns are quarter turns.
    /// </summary>
    private static Tile Ground(MaterialName material = MaterialName.General, float turns = 0f)
    {
        Tile tile = NewTile();
        tile.CreateTile(PrefabType.Ground, PrefabName.TileX, material, turns);
        return tile;
    }

    [Fact]
    public void ShowingTwiceTakesOnePieceAndLeavesItUnderTheRoot()
    {
        // Three pieces are in the pool, so a second Display that took another one would succeed
        // and be seen in the count.
        BufferManager.GeoBuffer pool = Pool(PrefabType.Ground, PrefabName.TileX, size: 3);
        Tile tile = Ground(turns: 1f);

        tile.Display();
        Transform first = tile.GeoTransform!;
        tile.Display();

        Assert.Same(first, tile.GeoTransform);
        Assert.Same(tile.Transform, first.Parent);
        // One quarter turn reads as 270 degrees about z, which is the same as -90.
        Assert.Equal(270f, first.EulerAngles.Z, 3);
        // The pool handed out one piece: the next one is the second slot's.
        Assert.Equal(1, pool.TotalActive);
        Assert.NotSame(first, pool.Get());
    }

    [Fact]
    public void AnEmptyTileShowsNoGroundAndHangsItsAdditionUnderTheRoot()
    {
        Pool(PrefabType.Enemy, PrefabName.Riser);
        Tile tile = NewTile();
        // The addition is described by its fields here instead of through AddToTile; Display must
        // work from the flag and the prefab id alone.
        tile.HasAddition = true;
        tile.AdditionPrefabID = new PrefabID(PrefabType.Enemy, PrefabName.Riser);
        tile.CreateEmptyTile();

        tile.Display();

        Assert.Null(tile.GeoTransform);
        // With no ground piece to hang from, the addition takes the tile's root as its parent.
        Assert.Same(tile.Transform, tile.AdditionTransform!.Parent);
        Assert.True(tile.IsAdditionDisplayed);
    }

    [Fact]
    public void AReusedTileForgetsThePiecesAndSoundsOfItsPreviousCell()
    {
        Pool(PrefabType.Enemy, PrefabName.Riser);
        // The fields are filled by hand with objects such as an earlier cell would have left, so
        // whatever survives CreateEmptyTile and Display is seen below.
        Tile tile = NewTile();
        var stale = new GameObject("previous ground").Transform;
        tile.GeoTransform = stale;
        tile.AudioPlayer = new GameObject("previous sound").AddComponent<AudioSource>();
        tile.AnimTransform = new GameObject("previous anim").Transform;
        tile.m_tilePool = new TilePool();
        tile.HasAddition = true;
        tile.AdditionPrefabID = new PrefabID(PrefabType.Enemy, PrefabName.Riser);
        tile.CreateEmptyTile();

        tile.Display();

        Assert.Same(tile.Transform, tile.AdditionTransform!.Parent);
        Assert.Null(tile.GeoTransform);
        Assert.Null(tile.AudioPlayer);
        Assert.Null(tile.AnimTransform);
        Assert.Null(tile.m_tilePool);
        // An addition hung on the leftover ground would appear as its child, so the old object
        // must end with none.
        Assert.Equal(0, stale.ChildCount);
    }

    [Theory]
    [InlineData(MaterialName.General, true)]
    [InlineData(MaterialName.Mover, true)]
    [InlineData(MaterialName.FragileActive, false)]
    [InlineData(MaterialName.Enemy, false)]
    public void OnlyTheSharedGroundKeysTakeTheMasterMaterial(MaterialName key, bool takesMaster)
    {
        // The piece brings its own material and the master is registered under the very key the
        // tile uses. A key that keeps "own" therefore does so by rule, not because its master is
        // absent.
        var own = new Material(Shader.Find("Standard"), "own");
        Pool(PrefabType.Ground, PrefabName.TileX, t => t.Add<MeshRenderer>(r => r.SharedMaterial = own));
        var master = new Material(Shader.Find("Standard"), "master");
        var materials = new ArrayUtils.SmartDict<MaterialName, Material?>(false);
        materials.Add(key, master);
        MaterialManager.Materials = materials;
        try
        {
            Tile tile = Ground(key);

            tile.Display();

            Material? shown = tile.GeoTransform!.GameObject.GetComponent<MeshRenderer>()!.SharedMaterial;
            Assert.Equal(takesMaster ? "master" : "own", shown!.Name);
        }
        finally
        {
            // The dictionary is static, so it is cleared even when an assertion fails; otherwise
            // later tiles would find this master.
            MaterialManager.Materials = null;
        }
    }

    [Fact]
    public void AMoverLosesItsGroundSwitchWhileAPlainSwitchableTileGetsOne()
    {
        Pool(PrefabType.Ground, PrefabName.TileX, t => t.Child("state1").Child("state2"));
        // Both tiles ask for a ground switch on the same template. For the mover, Display takes
        // the flag back and builds no switcher, although the state children are there.
        Tile mover = Ground(MaterialName.Mover);
        mover.IsMover = true;
        mover.IsGroundSwitchable = true;
        Tile plain = Ground();
        plain.IsGroundSwitchable = true;

        mover.Display();
        plain.Display();

        Assert.False(mover.IsGroundSwitchable);
        Assert.Null(mover.tileGroundSwitch);
        Assert.Equal(2, plain.tileGroundSwitch!.Length);
        plain.SwitchGround();
        // The template has two states, so one switch from the first reaches the last.
        Assert.True(plain.tileGroundSwitch.isLast);
    }

    [Fact]
    public void APieceShownAgainByAnotherTileReusesItsSwitcherFromTheFirstFrame()
    {
        // A single piece in the pool forces the second tile to receive the one the first tile gave
        // back.
        BufferManager.GeoBuffer pool = Pool(PrefabType.Ground, PrefabName.TileX, t => t.Child("state1").Child("state2").Child("state3"), size: 1);
        Tile first = Ground();
        first.IsGroundSwitchable = true;
        first.Display();
        // Two steps move the switcher off its first frame, so a reuse that did not rewind it would
        // fail the index check below.
        first.tileGroundSwitch!.Next();
        first.tileGroundSwitch.Next();
        var switcher = first.tileGroundSwitch;
        // The tile is reset before the pool reclaims its piece. ResetTile leaves GeoTransform in
        // place, which lets the two tiles' pieces be compared afterwards.
        first.ResetTile();
        pool.Reclaim(false);

        Tile second = Ground();
        second.IsGroundSwitchable = true;
        second.Display();

        Assert.Same(first.GeoTransform, second.GeoTransform);
        Assert.Same(switcher, second.tileGroundSwitch);
        // Visible means placed beyond the hide distance on local x; the states are moved, not
        // deactivated.
        bool Shown(int n) => second.GeoTransform!.Find("state" + n)!.LocalPosition.X > Vantorelle.Game.Scene.TransformUtils.hideCheckDistance;
        Assert.Equal(0, second.tileGroundSwitch!.currentIndex);
        Assert.Equal((true, false, false), (Shown(1), Shown(2), Shown(3)));
        // From the first of three states SwitchGround shows the third and passes over the second.
        second.SwitchGround();
        Assert.Equal((false, false, true), (Shown(1), Shown(2), Shown(3)));
    }

    [Fact]
    public void RotatingAdditionsShownOneAfterAnotherLeanOppositeWays()
    {
        Pool(PrefabType.Enemy, PrefabName.Riser);
        Tile a = NewTile();
        Tile b = NewTile();
        foreach (Tile t in new[] { a, b })
        {
            t.IsNeedRotation = true;
            t.IsAnimSkipped = true;
            t.animType = Tile.AnimType.Rotation;
            t.AddToTile(PrefabType.Enemy, PrefabName.Riser);
            t.CreateEmptyTile();
        }

        a.Display();
        b.Display();

        // The size of the angle is fixed at 30, but which side comes first is left open; what
        // counts is that the next tile shown takes the opposite sign.
        Assert.Equal(30f, Math.Abs(a.yAngle!.Value));
        Assert.Equal(-a.yAngle, b.yAngle);
    }

    [Fact]
    public void AMoverArrowTurnsFromItsGroundsQuarterTurnsToItsDirection()
    {
        Pool(PrefabType.Ground, PrefabName.TileX);
        Pool(PrefabType.Arrow, PrefabName.ArrowMover);
        Tile tile = Ground(MaterialName.Mover, turns: 1f);
        tile.IsMobileTrigger = true;
        tile.direction = Vantorelle.Game.Core.Util.Direction.Bottom;
        tile.AddToTile(PrefabType.Arrow, PrefabName.ArrowMover);

        tile.Display();

        Quaternion turned = tile.AdditionTransform!.LocalRotation;
        // The turn is read back from w as twice its arccosine: 90 degrees gives w of about 0.707.
        // Abs treats a quaternion and its negative alike, and Min keeps rounding above 1 from
        // turning Acos into NaN.
        Assert.Equal(90f, 2f * MathF.Acos(Math.Min(1f, Math.Abs(turned.W))) * 180f / MathF.PI, 2);
        // The case never sets this flag itself.
        Assert.True(tile.IsAdditionSwitchable);
        // The arrow and its ground together face Bottom: two quarter turns in all.
        Quaternion world = tile.AdditionTransform.Rotation;
        Assert.Equal(1f, Math.Abs(Quaternion.Dot(world, Vantorelle.Engine.Scene.EulerMath.FromEuler(0f, 0f, 180f))), 3);
    }

    [Fact]
    public void AMissingSoundChildIsLoggedAndLeavesThePlayerEmpty()
    {
        // The template has a child for the alternate sound but none for the main one, so one
        // lookup fails and the other must still be made.
        Pool(PrefabType.Enemy, PrefabName.Riser, t => t.Child("altSound", c => c.Add<AudioSource>()));
        Tile tile = NewTile();
        tile.HasAudio = true;
        tile.HasAltAudio = true;
        tile.AddToTile(PrefabType.Enemy, PrefabName.Riser);
        tile.CreateEmptyTile();

        tile.Display();

        Assert.Null(tile.AudioPlayer);
        Assert.NotNull(tile.AltAudioPlayer);
        Assert.Contains(Log.Errors, e => e.StartsWith("TILE: ERROR: Attempt to find audio source on a tile which didn't have an audio transform", StringComparison.Ordinal));
    }

    [Fact]
    public void SwitchingATileNeverShownDoesNothing()
    {
        // The switch flags are on but Display never ran, so no piece or switcher exists; each call
        // has to return quietly.
        Tile tile = Ground();
        tile.IsGroundSwitchable = true;
        tile.IsAdditionSwitchable = true;
        tile.IsBeamSwitchable = true;

        tile.SwitchGround();
        tile.SwitchAddition(true);
        tile.SwitchBeam();
        tile.HideBeam();

        Assert.False(tile.IsAdditionSwitched());
        Assert.True(tile.IsAdditionNotSwitched());
        Assert.Empty(Log.Errors);
    }

    [Fact]
    public void AFailingDisplayNamesTheAdditionAndTheStep()
    {
        // No pool holds the addition's template.
        Tile tile = NewTile();
        tile.AddToTile(PrefabType.Enemy, PrefabName.Riser);
        tile.CreateEmptyTile();

        // The failure surfaces as an InvalidOperationException whose text starts with the step
        // reached, the ball's fate and the world number.
        var error = Assert.Throws<InvalidOperationException>(tile.Display);

        Assert.StartsWith("Tile.Display==>5==>BallKilled:False==>worldNum:1==>", error.Message, StringComparison.Ordinal);
        // The name of the addition goes to the log as an entry of its own, not into the checked
        // part of the exception.
        Assert.Contains("display = Riser", Log.Errors);
    }
}
