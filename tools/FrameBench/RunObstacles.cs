using Vantorelle.Engine.Assets;
using Vantorelle.Engine.Scene;
using Vantorelle.Game.Core.Util;
using Vantorelle.Game.Level.Pipeline;
using Vantorelle.Game.Level.Pools;
using Vantorelle.Game.Level.Templates;
using Vantorelle.Game.Run.Control;
using Vantorelle.Game.Tiles.Anim;
using Vantorelle.Game.Tiles.Board;

namespace Vantorelle.Tools.FrameBench;

/// <summary>
/// The dense stretch of the run mode (<c>--run N --dense</c>): every other row carries two level
/// obstacles of the clip kinds (pendulums, ghosts, hammers, figures, wheels, lasers, turrets ...,
/// round the list of every piece whose kind and name agree), each a copy of its world template,
/// registered with the animation engine as a displayed tile is, so their clips play as the ball
/// comes. A segment placed again takes its obstacles off the animator and registers them afresh.
/// With <c>--falling</c> the obstacles are the falling lines and blocks instead, whose clips the
/// animator poses by the ball's distance (<see cref="ClipSampleRoutine"/>).
/// </summary>
internal sealed class RunObstacles
{
    public const string Flag = "--dense";
    public const string FallingFlag = "--falling";

    private readonly List<(Tile.AnimType Kind, PrefabName Piece)> kinds = new();
    private readonly Dictionary<Tile, (Transform Copy, Tile.AnimType Kind)> dressed = new();
    private int next;

    public RunObstacles(bool falling)
    {
        Falling = falling;
        WorldTemplates.Define();
        foreach (PrefabName name in Enum.GetValues<PrefabName>())
        {
            if (Enum.TryParse(name.ToString(), out Tile.AnimType kind) && (falling ? TileAnimator.RoutineFor(kind) is ClipSampleRoutine : TileAnimator.RoutineFor(kind) is ClipRoutine)
                && TemplateFamilies.IsDanger(TemplateFamilies.Of(name)) && WorldTemplates.PathOf(name) is { } path
                && Resources.Load<GameObject>(path) is not null)
            {
                kinds.Add((kind, name));
            }
        }
    }

    public int KindCount => kinds.Count;

    public bool Falling { get; }

    /// <summary>Dresses a placed segment: obstacles on every other row in columns 1 and 3.</summary>
    public void Place(Tile?[,] grid, int segment, int firstRow)
    {
        int rows = grid.GetLength(0);
        SegmentTracker.AddSegment(segment, SegmentType.Level, 0, 0, rows, firstRow, 1, false);
        for (int r = 1; r < rows; r += 2)
        {
            foreach (int c in new[] { 1, 3 })
            {
                Tile tile = grid[r, c]!;
                // A tile keeps its copy from one placing to the next, as a pooled piece comes back:
                // the board's reset forgets the tile's addition, the copy stays under its root.
                if (!dressed.TryGetValue(tile, out (Transform Copy, Tile.AnimType Kind) dress))
                {
                    (Tile.AnimType kind, PrefabName piece) = kinds[next++ % kinds.Count];
                    var copy = (GameObject)EngineObject.Instantiate(Resources.Load<GameObject>(WorldTemplates.PathOf(piece)!)!);
                    copy.Transform.SetParent(tile.RootTransform, false);
                    BufferManager.AddTilePool(copy.Transform, new PrefabID(PrefabType.Enemy, piece));
                    dress = (copy.Transform, kind);
                    dressed[tile] = dress;
                }
                tile.AdditionTransform = dress.Copy;
                tile.animType = dress.Kind;
                tile.newAnimTrasFromAnimation = GameManager.additionDic[dress.Copy].newAnimTrasFromAnimation;
                tile.newAnimTrasFromAnimation?.Stop();
                TileAnimator.Add(tile.Index, tile.animType);
            }
        }
    }

    /// <summary>Takes a segment's obstacles off the animator before the segment is placed again.</summary>
    public static void Lift(Tile?[,] grid)
    {
        foreach (Tile? tile in grid)
        {
            if (tile?.AdditionTransform is not null)
            {
                TileAnimator.TryRemove(tile.Index, false);
            }
        }
    }
}
