using System.Numerics;
using Vantorelle.Engine.Scene;
using Vantorelle.Game.Core.Util;
using Vantorelle.Game.Tiles.Board;

namespace Vantorelle.Game.Tiles.Anim;

/// <summary>
/// The slide of a slider or roller: once the ball is two beats from the row, the tile's sliding
/// part moves along x one column per beat, first towards the start direction, turning at the
/// tile's limits (absent limits: column 0, and the last column its animated children leave room
/// for). The pose is a function of the distance alone.
/// </summary>
internal static class SlideMotion
{
    public const float StartBeats = 2f;

    private const int LastColumn = SmartBoard.Width - 1;

    /// <summary>The column the sliding part stands over at that distance (a fraction while moving).</summary>
    public static float ColumnAt(Tile tile, bool startsRight, float distance)
    {
        float beat = TileAnimator.Beat;
        int start = tile.Index.z;
        int left = tile.leftAnimLimit ?? 0;
        int right = tile.rightAnimLimit ?? (LastColumn - Math.Max(0, tile.animChildrenTotal));
        if (right < left)
        {
            right = left;
        }
        start = Math.Clamp(start, left, right);
        float travelled = Math.Max(0f, ((StartBeats * beat) - distance) / beat);
        int span = right - left;
        if (span == 0 || travelled == 0f)
        {
            return start;
        }
        float cycle = 2f * span;
        float unfolded = (startsRight ? start - left : right - start) + travelled;
        float p = unfolded - (MathF.Floor(unfolded / cycle) * cycle);
        float along = p <= span ? p : cycle - p;
        return startsRight ? left + along : right - along;
    }

    /// <summary>
    /// Moves the tile's sliding part (its <see cref="Tile.SliderTransform"/>, else its ground piece)
    /// to the column of that distance; answers the columns moved from the start, 0 without a part.
    /// A slider that the ball has left behind keeps sliding while its pieces may already have been
    /// handed on to a tile ahead (the pools reuse pieces behind the ball): a part no longer under
    /// the tile's root is that other tile's now and is left where its new tile put it.
    /// </summary>
    public static float Apply(AnimatedTile entry, Tile tile, bool startsRight, float distance)
    {
        Transform? part = tile.SliderTransform ?? tile.GeoTransform;
        if (part is null || part.IsDestroyed || !Owns(tile, part))
        {
            return 0f;
        }
        if (!entry.SlideTaken)
        {
            entry.SlideTaken = true;
            entry.SlideStart = part.Position;
        }
        float moved = ColumnAt(tile, startsRight, distance) - tile.Index.z;
        part.Position = entry.SlideStart + new Vector3(moved, 0f, 0f);
        return moved;
    }

    // An animation child's pieces hang under its parent's ground piece, not under its own root.
    private static bool Owns(Tile tile, Transform part) => tile.IsAnimChild || part.IsChildOf(tile.Transform);

    /// <summary>A slider starts towards its direction: left for <see cref="Direction.Left"/>, otherwise right.</summary>
    public static bool StartsRight(Direction direction) => direction != Direction.Left;
}
