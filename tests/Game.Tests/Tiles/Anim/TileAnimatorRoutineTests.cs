/*
 * Checks the routines TileAnimator runs for movers, fallers, jump tiles and collected pickups, and
 * what it passes to a routine and does with its result. A test registers an entry, calls
 * board.Pass once per frame with a ball y, and compares the tile's transforms and flags with the
 * values before. Movers and the start of a fall depend on the ball's position, while the drop, the
 * dip and the collecting run on frame time at 1/60 s a pass. A routine that returns true has its
 * entry removed, and the two probe classes at the end use this to test the animator apart from the
 * real routines.
 */
using System.Numerics;
using Vantorelle.Engine.Scene;
using Vantorelle.Game.Core.Util;
using Vantorelle.Game.Scene;
using Vantorelle.Game.Tiles.Anim;
using Vantorelle.Game.Tiles.Board;
using AnimType = Vantorelle.Game.Tiles.Board.Tile.AnimType;

namespace Vantorelle.Game.Tests.Tiles.Anim;

public sealed class TileAnimatorRoutineTests : IDisposable
{
    /// <summary>
    /// A ball y, from which movers and fallers measure progress: with 7.2, a move is complete and
    /// ordinary fragile ground falls when the ball reaches 8.2.
    /// </summary>
    private const float Offset = 7.2f;
    private readonly AnimBoard board = new();

    public void Dispose() => board.Dispose();

    private static readonly MathUtils.IntTrio Cell = new(0, 8, 1);

    /// <summary>
    /// The slide is the progress held between 0 and 1, applied to each axis of the direction: -3
    /// gives no movement, 0.5 to the right gives (0.5, 0), and 3 towards TopLeft gives (-1, 1)
    /// rather than (-3, 3).
    /// </summary>
    [Theory]
    // ball y past the offset, expected slide along the direction, move finished
    [InlineData(Direction.Right, 0f, 0f, 0f, false)]
    [InlineData(Direction.Right, -3f, 0f, 0f, false)]
    [InlineData(Direction.Right, 0.5f, 0.5f, 0f, false)]
    [InlineData(Direction.Top, 0.25f, 0f, 0.25f, false)]
    [InlineData(Direction.Left, 1f, -1f, 0f, true)]
    [InlineData(Direction.TopLeft, 3f, -1f, 1f, true)]
    public void AMoverSlidesItsGroundPieceByTheBallsProgressPastTheOffset(Direction direction, float past, float dx, float dy, bool finished)
    {
        Tile tile = board[Cell];
        tile.IsIsolated = true;
        Vector3 start = tile.GeoTransform!.Position;
        TileAnimator.Add(Cell, AnimType.Mover, new MathUtils.Tri(false), direction, Offset);

        board.Pass(Offset + past);

        Vector3 moved = tile.GeoTransform.Position - start;
        Assert.Equal(dx, moved.X, 4);
        Assert.Equal(dy, moved.Y, 4);
        Assert.Equal(0f, moved.Z, 4);
        // Finishing sets the airborne flag and removes the entry in the same pass, so exactly one
        // of the two values is true in each case.
        Assert.Equal((finished, !finished), (tile.IsAirbourne, TileAnimator.IsRegistered(Cell)));
    }

    [Fact]
    public void AMoverFinishesItsMoveOnceAndCarriesTheSectionsPieces()
    {
        Tile tile = board[Cell];
        tile.IsIsolated = true;
        Tile neighbour = board[0, 8, 2];
        // Parenting is what carries the neighbour: it has no entry of its own, yet it must shift
        // by the same 0.5 as the mover.
        neighbour.GeoTransform!.SetParent(tile.GeoTransform, worldPositionStays: true);
        Vector3 neighbourStart = neighbour.GeoTransform.Position;
        TileAnimator.Add(Cell, AnimType.Mover, new MathUtils.Tri(false), Direction.Right, Offset);

        board.Pass(Offset + 0.5f);
        Assert.False(tile.IsAirbourne);
        Assert.Equal(neighbourStart.X + 0.5f, neighbour.GeoTransform.Position.X, 4);

        board.Pass(Offset + 1f);
        Assert.True(tile.IsAirbourne);
        // Lowered by hand so that the next pass would show a second finish by raising it again.
        tile.IsAirbourne = false;
        board.Pass(Offset + 2f);
        Assert.False(tile.IsAirbourne); // the entry is gone, so the move is not finished again
    }

    /// <summary>
    /// The limit of one row is inclusive, so 0.99 leaves the ground standing and 1 drops it. A true
    /// Tri skips the wait, and the ground falls even with the ball 4 rows short of the offset.
    /// </summary>
    [Theory]
    [InlineData(false, 0.99f, false)]
    [InlineData(false, 1f, true)]
    [InlineData(false, 5f, true)]
    [InlineData(true, -4f, true)]
    public void FragileGroundFallsOnceTheBallIsARowPastTheOffsetOrAtOnce(bool instant, float past, bool fallen)
    {
        TileAnimator.Add(Cell, AnimType.Faller, new MathUtils.Tri(instant), Direction.Null, Offset);
        board.Pass(Offset + past);
        Assert.Equal(fallen, board[Cell].IsFallen);
    }

    [Fact]
    public void FallenGroundDropsForASecondAndIsHidden()
    {
        Tile tile = board[Cell];
        Vector3 start = tile.GeoTransform!.Position;
        TileAnimator.Add(Cell, AnimType.Faller, new MathUtils.Tri(false), Direction.Null, Offset);
        board.Pass(Offset + 1f);
        // Lowered by hand to reveal a repeated fall; the ball stays past the limit during all the
        // passes that follow.
        tile.IsFallen = false;

        for (int i = 0; i < 30; i++)
        {
            board.Pass(Offset + 1f);
        }
        Assert.False(tile.IsFallen); // the section fell only once
        // Z grows downwards here. The pass that starts the fall adds no drop time, so 30 further
        // frames make 0.5 s and the drop is 0.5 * 9.8 * 0.5² = 1.225.
        Assert.Equal(0.5f * 9.8f * 0.25f, tile.GeoTransform.Position.Z - start.Z, 2);

        for (int i = 0; i < 29; i++)
        {
            board.Pass(Offset + 1f);
        }
        // 59 frames have run since the fall began, about 0.983 s, so the drop must still be in
        // progress.
        Assert.True(TileAnimator.IsRegistered(Cell));
        board.Pass(Offset + 1f);
        board.Pass(Offset + 1f); // a second of frames, give or take the rounding of their sum
        Assert.False(TileAnimator.IsRegistered(Cell));
        // Hidden pieces are recognised by a local x below hideCheckDistance, so the ground is
        // moved away when its entry leaves.
        Assert.True(tile.GeoTransform.LocalPosition.X < TransformUtils.hideCheckDistance);
    }

    [Fact]
    public void AJumpTileDipsAndComesBack()
    {
        Tile tile = board[Cell];
        Vector3 start = tile.GeoTransform!.Position;
        TileAnimator.Add(Cell, AnimType.Jump);

        // The peak is kept over all frames because the dip reverses before the entry ends; the
        // last position alone would not show its depth.
        float deepest = 0f;
        for (int i = 0; i < 17; i++)
        {
            board.Pass(0f);
            deepest = Math.Max(deepest, tile.GeoTransform.Position.Z - start.Z);
        }
        Assert.Equal(0.1f, deepest, 3);
        Assert.True(TileAnimator.IsRegistered(Cell));

        board.Pass(0f); // 18 frames: 0.3 s
        // Exact equality is intended: the last frame must put the start position back, since any
        // remainder would add up each time the tile is jumped on.
        Assert.Equal(start, tile.GeoTransform.Position);
        Assert.False(TileAnimator.IsRegistered(Cell));
    }

    [Fact]
    public void ACollectedPickupRisesShrinksAndIsScoredWithItsPoseGivenBack()
    {
        Tile tile = board[Cell];
        Transform part = tile.PickupTransform!;
        // A scale other than 1 shows that the shrinking is relative to the part's own scale and
        // that this scale, not 1, is given back.
        part.LocalScale = new Vector3(2f, 2f, 2f);
        Vector3 start = part.Position;
        TileAnimator.Add(Cell, AnimType.Pickup);
        TileAnimator.Alter(Cell, AnimType.PickupCollect);

        for (int i = 0; i < 9; i++)
        {
            board.Pass(0f);
        }
        // Nine of the 15 frames are 60% of the 0.25 s: the part has risen 0.6, with negative z
        // upwards, and its scale is 2 * (1 - 0.6) = 0.8.
        Assert.Equal(-0.6f, part.Position.Z - start.Z, 3);
        Assert.Equal(0.8f, part.LocalScale.X, 3);
        Assert.False(tile.IsScored);

        for (int i = 0; i < 6; i++)
        {
            board.Pass(0f);
        }
        Assert.True(tile.IsScored);
        Assert.Equal((start, new Vector3(2f, 2f, 2f)), (part.Position, part.LocalScale));
        Assert.False(TileAnimator.IsRegistered(Cell));
    }

    [Fact]
    public void RowsAreMeasuredFromTheirSegmentsOffset()
    {
        // Segment 1 row 2 is board row 22: with the ball at 10 its centre is 12.5 rows ahead.
        var cell = new MathUtils.IntTrio(1, 2, 0);
        Tile tile = board[cell];
        var probe = new DistanceProbe();
        TileAnimator.Add(cell, AnimType.Riser);
        // Replaces the riser's routine on the entry itself, so the pass reports its arguments to
        // the probe.
        TileAnimator.Find(cell)!.Routine = probe;

        board.Pass(10f);
        Assert.Equal(12.5f, probe.Distance, 4);
        Assert.Equal(AnimBoard.Frame, probe.DeltaTime, 5);
        Assert.Same(tile, TileAnimator.Find(cell)!.Tile);
    }

    [Fact]
    public void EntriesThatFinishLeaveEvenWhenARoutineChangedTheirRow()
    {
        // The last entry's routine drops the middle one and finishes, so it no longer stands
        // where it finished; the kept entry is the one that did not finish.
        var first = new MathUtils.IntTrio(0, 6, 0);
        var middle = new MathUtils.IntTrio(0, 6, 1);
        var last = new MathUtils.IntTrio(0, 6, 2);
        var kept = new MathUtils.IntTrio(0, 6, 3);
        foreach (MathUtils.IntTrio cell in new[] { first, middle, last, kept })
        {
            TileAnimator.Add(cell, AnimType.Riser);
        }
        TileAnimator.Find(first)!.Routine = new FinishingProbe(null);
        // Dropping the middle entry moves this one from index 2 to 1 and the kept one from 3 to 2.
        // Removing finished entries by the index at which they ran could therefore take out the
        // kept one.
        TileAnimator.Find(last)!.Routine = new FinishingProbe(middle);

        board.Pass(0f);

        Assert.Equal(1, TileAnimator.EntryCount);
        Assert.True(TileAnimator.IsRegistered(kept));
    }

    /// <summary>
    /// Finishes on its first run; given an index, it first removes that entry while the animator is
    /// still working through the row.
    /// </summary>
    private sealed class FinishingProbe(MathUtils.IntTrio? drop) : AnimRoutine
    {
        public override bool Run(AnimatedTile entry, float distance, float deltaTime)
        {
            if (drop is { } index)
            {
                TileAnimator.TryRemove(index, false);
            }
            return true;
        }
    }

    /// <summary>
    /// Stores the arguments of its latest run and returns false, so its entry stays registered and
    /// can still be looked up after the pass.
    /// </summary>
    private sealed class DistanceProbe : AnimRoutine
    {
        public float Distance;
        public float DeltaTime;

        public override bool Run(AnimatedTile entry, float distance, float deltaTime)
        {
            Distance = distance;
            DeltaTime = deltaTime;
            return false;
        }
    }
}
