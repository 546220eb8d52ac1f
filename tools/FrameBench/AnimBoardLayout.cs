using System.Numerics;
using Vantorelle.Engine.Scene;
using Vantorelle.Game.Core.Util;
using Vantorelle.Game.Level.Pipeline;
using Vantorelle.Game.Run.Control;
using Vantorelle.Game.Tiles.Board;

namespace Vantorelle.Tools.FrameBench;

/// <summary>
/// The board the tile animation runs over, shared by the anim mode and the animator's tests:
/// segments of tiles in use, each with a ground and a pickup child, at its cell's centre, put on
/// the board one after another and tracked as level segments.
/// </summary>
public static class AnimBoardLayout
{
    /// <summary>Lays <paramref name="segments"/> segments of <paramref name="rows"/> rows; <paramref name="dress"/> adds to each new tile.</summary>
    public static List<Tile?[,]> Lay(int segments, int rows, Action<Tile>? dress = null)
    {
        var grids = new List<Tile?[,]>(segments);
        for (int s = 0; s < segments; s++)
        {
            var grid = new Tile?[rows, SmartBoard.Width];
            for (int r = 0; r < rows; r++)
            {
                for (int c = 0; c < SmartBoard.Width; c++)
                {
                    Tile tile = NewTile(s, r, c, rows);
                    dress?.Invoke(tile);
                    grid[r, c] = tile;
                }
            }
            grids.Add(grid);
            GameManager.TileBoard.AppendSegment(grid);
            SegmentTracker.AddSegment(s, SegmentType.Level, 0, 0, rows, s * rows, 1, false);
        }
        return grids;
    }

    /// <summary>A child object of that name under <paramref name="parent"/>.</summary>
    public static Transform Child(Transform parent, string name)
    {
        var child = new GameObject(name);
        child.Transform.SetParent(parent, worldPositionStays: false);
        return child.Transform;
    }

    private static Tile NewTile(int segment, int row, int column, int rows)
    {
        Tile tile = new GameObject("root").AddComponent<Tile>();
        tile.Index = new MathUtils.IntTrio(segment, row, column);
        tile.IsInUse = true;
        tile.Transform.Position = new Vector3(column + 0.5f, (segment * rows) + row + 0.5f, 0f);
        tile.GeoTransform = Child(tile.Transform, "ground");
        tile.PickupTransform = Child(tile.Transform, "pickup");
        return tile;
    }
}
