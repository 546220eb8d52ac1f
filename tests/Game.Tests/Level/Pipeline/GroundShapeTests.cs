using Vantorelle.Game.Core.Util;
using Vantorelle.Game.Level.Pipeline;
using Vantorelle.Game.Level.Pools;
using Vantorelle.Game.Look;
using Vantorelle.Game.Tiles.Board;

namespace Vantorelle.Game.Tests.Level.Pipeline;

public sealed class GroundShapeTests : SegmentFixture
{
    public static TheoryData<string, int, int, PrefabName, float> Shapes => new()
    {
        // rows (top of the map first, "/" between), then the tile's grid row and column
        { "0 0 0 0 0/0 0 1 0 0/0 0 0 0 0", 1, 2, PrefabName.TileO, 0f },
        { "1 1 1 1 1/1 1 1 1 1/1 1 1 1 1", 1, 2, PrefabName.TileX, 0f },
        { "1 1 1 1 1", 0, 0, PrefabName.TileD, 1f },
        { "1 1 1 1 1", 0, 4, PrefabName.TileD, 3f },
        { "1 1 1 1 1", 0, 2, PrefabName.TileI, 0f },
        { "1 1 0 1 1/1 1 1 1 1/1 1 1 1 1", 1, 1, PrefabName.TileX1, 0f },
        { "1 1 0 1 1/1 1 1 1 1/1 1 1 1 1", 1, 3, PrefabName.TileX1, 3f },
        // the corner and side variants, on tile (1, 1)
        { "0 0 1 0 0/0 1 1 1 0/0 0 1 0 0", 1, 2, PrefabName.TileX4, 0f },
        { "1 1 0 0 0/1 1 1 0 0/1 1 0 0 0", 1, 1, PrefabName.TileX2a, 0f },
        { "1 1 0 0 0/1 1 1 0 0/0 1 1 0 0", 1, 1, PrefabName.TileX2b, 0f },
        { "0 1 1 0 0/1 1 1 0 0/1 1 0 0 0", 1, 1, PrefabName.TileX2b, 1f },
        { "0 1 0 0 0/1 1 1 0 0/1 1 0 0 0", 1, 1, PrefabName.TileX3, 2f },
        { "0 0 0 0 0/1 1 1 0 0/1 1 0 0 0", 1, 1, PrefabName.TileT1a, 0f },
        { "0 0 0 0 0/1 1 1 0 0/0 1 1 0 0", 1, 1, PrefabName.TileT1b, 0f },
        { "0 0 0 0 0/1 1 1 0 0/0 1 0 0 0", 1, 1, PrefabName.TileT2, 0f },
        { "0 0 0 0 0/1 1 0 0 0/1 1 0 0 0", 1, 1, PrefabName.TileL, 0f },
        { "0 0 0 0 0/1 1 0 0 0/0 1 0 0 0", 1, 1, PrefabName.TileL1, 0f },
        { "0 1 1 0 0/0 1 1 0 0/0 0 0 0 0", 1, 1, PrefabName.TileL, 2f },
        { "0 1 0 0 0/1 1 1 0 0/0 0 0 0 0", 1, 1, PrefabName.TileT2, 2f },
        { "1 1 1 0 0/1 1 1 0 0/0 0 0 0 0", 1, 1, PrefabName.TileT, 2f },
        // row 0 sees nothing below the segment: open at the bottom
        { "1 1 1 1 1/1 1 1 1 1", 0, 2, PrefabName.TileT, 2f },
        // a jump, an airborne obstacle and a switcher on the right count as empty there
        { "1 1 1 1 1/1 1 2 1 1/1 1 1 1 1", 1, 1, PrefabName.TileT, 1f },
        { "1 1 1 1 1/1 1 47 1 1/1 1 1 1 1", 1, 1, PrefabName.TileT, 1f },
        { "1 1 1 1 1/1 1 89 1 1/1 1 1 1 1", 1, 1, PrefabName.TileT, 1f },
        // fragile by row joins beside only, by column above only, the plain kind everywhere
        { "7 7 0 0 0/7 7 0 0 0", 0, 0, PrefabName.TileD, 1f },
        { "8 8 0 0 0/8 8 0 0 0", 0, 0, PrefabName.TileD, 0f },
        { "3 3 0 0 0/3 3 0 0 0", 0, 0, PrefabName.TileL, 2f },
        { "3 1 0 0 0", 0, 0, PrefabName.TileO, 0f },
        // a top edge blocks the tile above (open there) and the one above it (open below) ...
        { "1 1 1 1 1/1 1 13 1 1/1 1 1 1 1", 1, 2, PrefabName.TileT, 0f },
        { "1 1 1 1 1/1 1 13 1 1/1 1 1 1 1", 2, 2, PrefabName.TileI, 0f },
        // ... but not the corner: the tile above left keeps its corner on the edged tile
        { "1 1 1 1 1/1 1 13 1 1/1 1 1 1 1", 2, 1, PrefabName.TileT, 0f },
    };

    [Theory]
    [MemberData(nameof(Shapes))]
    public void EachPatternOfNeighboursGivesItsTemplateAndTurns(string rows, int row, int column, PrefabName name, float turns)
    {
        Tile tile = Build(rows.Split('/')).Segment[row, column]!;
        Assert.Equal((PrefabType.Ground, name, turns), (tile.PrefabID.prefabType, tile.PrefabID.prefabName, tile.geoRotations));
        Assert.Equal(name == PrefabName.TileO, tile.IsIsolated);
        Assert.Equal(tile.IsFragile ? MaterialName.Fragile : MaterialName.General, tile.MaterialName);
    }

    [Fact]
    public void AMovedTileJoinsNothing()
    {
        Tile?[,] grid = Build(new[] { "1 1 0 0 0" }).Segment;
        Tile left = grid[0, 0]!;
        Tile right = grid[0, 1]!;
        left.SetAsIsolated(false);
        right.SetAsIsolated(false);
        Assert.True(LevelConstructor.AreConnected(left, right, Direction.Right));
        right.SetAsMoved(new MathUtils.IntPair(0, 1), false);
        Assert.False(LevelConstructor.AreConnected(left, right, Direction.Right));
        Assert.False(LevelConstructor.AreConnected(right, left, Direction.Left));
    }

    [Theory]
    [InlineData("1 1 154 154 154", new[] { -2, -2, 3, -1, 3 })]
    [InlineData("0 154 154 154 0", new[] { -2, 2, -1, 2, -2 })]
    [InlineData("154 154 0 0 0", new[] { 1, -1, -2, -2, -2 })]
    [InlineData("154 154 154 154 0", new[] { 2, 2, -1, 2, -2 })]
    [InlineData("1 154 1 1 1", new[] { -2, -3, -2, -2, -2 })]
    public void RotatingTilesOfARunHangUnderItsMiddleTile(string row, int[] expected)
    {
        // expected per column: the parent column of a child, -1 the parent, -3 a lone rotating tile, -2 no rotating tile
        Tile?[,] grid = Build(new[] { row }).Segment;
        for (int c = 0; c < 5; c++)
        {
            Tile? tile = grid[0, c];
            int actual = tile is null || !tile.IsNeedRotation ? -2
                : tile.IsAnimChild ? tile.AnimParentTileNum
                : tile.IsAnimParent ? -1 : -3;
            Assert.True(expected[c] == actual, $"column {c}: expected {expected[c]}, got {actual}");
            if (tile is { IsNeedRotation: true })
            {
                Assert.Equal(PrefabName.TileLv10, tile.PrefabID.prefabName);
            }
        }
    }
}
