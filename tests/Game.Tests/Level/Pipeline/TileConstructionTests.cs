/*
 * Checks how LevelConstructor.MakeAsset takes a root from the pool and sets it up as a tile:
 * position, parent, rotation, optional values and mirroring. The overloads are called directly,
 * without the code table, except where DecideType is used to show how a failure in MakeAsset is
 * reported. Some tests replace the shared pool with one holding a single root, so that they know
 * which root will be used.
 */
using System.Numerics;
using Vantorelle.Engine.Scene;
using Vantorelle.Game.Core.Util;
using Vantorelle.Game.Level.Pipeline;
using Vantorelle.Game.Level.Pools;
using Vantorelle.Game.Tests.Tiles.Board;
using Vantorelle.Game.Tiles.Board;

namespace Vantorelle.Game.Tests.Level.Pipeline;

public sealed class TileConstructionTests : TileBuildFixture
{
    /// <summary>
    /// The centre is column + 0.5 and offset + row + 0.5: column 4, row 7 at offset 120 gives (4.5,
    /// 127.5).
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0f, 0.5f, 0.5f)]
    [InlineData(4, 7, 120f, 4.5f, 127.5f)]
    public void ATileStandsAtTheCentreOfItsCellWithTheRootsHeight(int column, int row, float offset, float x, float y)
    {
        BufferManager.bufferedGeoParent!.Position = new Vector3(-1000f, -1000f, -3f);
        Tile tile = LevelConstructor.MakeAsset(1, offset, 0, row, column, false, Tile.Type.Ground);
        Assert.Equal(new Vector3(x, y, -3f), tile.GetPosition());
        Assert.Equal(new Vector3(x, y, -3f), tile.Transform.Position);
        Assert.Same(World, tile.Transform.Parent);
        Assert.Same(tile.Transform, tile.RootTransform);
        Assert.Equal(offset, tile.SegmentOffset);
    }

    [Fact]
    public void ARotatedRootIsStraightenedBeforeItsSetUp()
    {
        // With a single root in the pool, the one rotated here is sure to be the one MakeAsset
        // picks, as Assert.Same confirms.
        var single = new BufferManager.GeoBuffer(RootId, 1);
        single.Fill();
        BufferManager.geoBuffers[PrefabName.Root] = single;
        Transform root = single.Get()!;
        root.LocalEulerAngles = new Vector3(0f, 0f, 90f);

        Tile tile = LevelConstructor.MakeAsset(1, 0f, 0, 0, 2, false, Tile.Type.Ground);
        Assert.Same(root, tile.Transform);
        Assert.Equal(Vector3.Zero, root.LocalEulerAngles);
    }

    [Fact]
    public void OnlyTheAnimationValueFormPassesAValueOn()
    {
        Tile pillar = LevelConstructor.MakeAsset(141, 0f, 0, 0, 0, false, Tile.Type.Enemy, Tile.DangerType.Pillar, 3f);
        Assert.Equal(3f, pillar.animValue);
        Assert.Equal(Tile.DangerType.Pillar, pillar.dangerType);

        // Directions, animations, pickups and ground types go through other overloads, which must
        // leave animValue null rather than 0.
        Tile[] others =
        {
            LevelConstructor.MakeAsset(25, 0f, 0, 0, 1, false, Tile.Type.Enemy, Tile.DangerType.RiserSlider, Direction.Left),
            LevelConstructor.MakeAsset(27, 0f, 0, 0, 2, false, Tile.Type.Ground, Tile.AnimType.Slider, Direction.Left),
            LevelConstructor.MakeAsset(82, 0f, 0, 0, 3, false, Tile.Type.Ground, Tile.PickupType.Big, Tile.GroundType.Fragile0),
        };
        Assert.All(others, t => Assert.Null(t.animValue));
        Assert.Equal(Direction.Left, others[0].direction);
        Assert.Equal(Tile.AnimType.Slider, others[1].animType);
        Assert.Equal(Tile.GroundType.Fragile0, others[2].groundType);
        Assert.True(others[2].HasPickup);
    }

    [Fact]
    public void AFlippedSegmentMirrorsDirectionAndEdgeButNotTheColumn()
    {
        // The flip turns Left into Right and a right edge into a left one, but column 1 still
        // stands at x = 1.5. MakeAsset therefore expects the column where the tile is to stand.
        Tile mover = LevelConstructor.MakeAsset(73, 0f, 0, 0, 1, true, Tile.Type.MoverAuto, Direction.Left, Tile.Edge.TopBottomRight);
        Assert.Equal(1.5f, mover.GetPosition().X);
        Assert.Equal(Direction.Right, mover.direction);
        Assert.Equal(Tile.Edge.TopBottomLeft, mover.edge);
        Assert.True(mover.HasLeftEdge && !mover.HasRightEdge);
    }

    [Fact]
    public void ARootWithoutATileFailsBeforeAnySetUp()
    {
        var bare = new BufferManager.GeoBuffer(new PrefabID(PrefabType.Root, PrefabName.Root), 1);
        // The prefab is swapped before Fill, because the pool makes its roots from the prefab at
        // that point.
        BufferManager.Prefabs![PrefabType.Root][PrefabName.Root] = new GameObject("bare root");
        bare.Fill();
        BufferManager.geoBuffers[PrefabName.Root] = bare;
        Assert.Throws<InvalidOperationException>(() => LevelConstructor.MakeAsset(1, 0f, 0, 0, 0, false, Tile.Type.Ground));
        // The same failure that MakeAsset throws is caught by DecideType and becomes null plus an
        // error, with the exception's text joined straight onto the code.
        Assert.Null(LevelConstructor.DecideType(1, 0f, 0, 0, 0, false));
        Assert.StartsWith("Error DTY_UFK - unable to find TileVal number '1'the tile root", Log.Errors.Last());
    }
}
