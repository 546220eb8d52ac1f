using Vantorelle.Engine.Diagnostics;
using Vantorelle.Game.Core.Util;
using Vantorelle.Game.Tiles.Anim;
using Vantorelle.Game.Tiles.Board;
using AnimType = Vantorelle.Game.Tiles.Board.Tile.AnimType;

namespace Vantorelle.Game.Tests.Tiles.Anim;

public sealed class TileAnimatorRegistrationTests : IDisposable
{
    private readonly AnimBoard board = new();

    public void Dispose() => board.Dispose();

    private static MathUtils.IntTrio At(int segment, int row, int column) => new(segment, row, column);

    // Tiles register as their rows come into view, in play: the rows and entries they take were made ahead.
    [Fact]
    public void RegisteringTheRowsOfARunAllocatesNothing()
    {
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int segment = 0; segment < 2; segment++)
        {
            for (int row = 0; row < 15; row++)
            {
                for (int column = 0; column < 5; column++)
                {
                    TileAnimator.Add(At(segment, row, column), AnimType.Riser);
                }
            }
        }
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        Assert.Equal((30, 150), (TileAnimator.RowCount, TileAnimator.EntryCount));
    }

    [Fact]
    public void TilesJoinTheRowOfTheirSegmentAndRowAndEmptiedRowsAreReused()
    {
        TileAnimator.Add(At(0, 3, 0), AnimType.Riser);
        TileAnimator.Add(At(0, 3, 4), AnimType.Riser);
        TileAnimator.Add(At(1, 3, 0), AnimType.Riser);
        Assert.Equal(2, TileAnimator.RowCount);
        Assert.Equal((0, 3, 2), (TileAnimator.RowAt(0).Segment, TileAnimator.RowAt(0).Row, TileAnimator.RowAt(0).Count));
        Assert.Equal((1, 3, 1), (TileAnimator.RowAt(1).Segment, TileAnimator.RowAt(1).Row, TileAnimator.RowAt(1).Count));

        // Emptying a row frees it: the next new row takes it rather than adding one.
        TileAnimator.TryRemove(At(1, 3, 0), allowReplacement: true);
        TileAnimator.TryRemove(At(1, 3, 0), allowReplacement: false);
        TileAnimator.Add(At(0, 9, 2), AnimType.Tower);
        Assert.Equal(2, TileAnimator.RowCount);
        Assert.Equal((0, 9), (TileAnimator.RowAt(1).Segment, TileAnimator.RowAt(1).Row));
        Assert.Equal(3, TileAnimator.EntryCount);

        // A removal from a row keeps the others in their order.
        TileAnimator.TryRemove(At(0, 3, 0), false);
        Assert.Equal(At(0, 3, 4), TileAnimator.RowAt(0)[0].Index);
        Assert.False(TileAnimator.IsRegistered(At(0, 3, 0)));
    }

    [Fact]
    public void ARegisteredTileIsResolvedByTheKindAdded()
    {
        using LogCapture log = Log.Capture();
        MathUtils.IntTrio pickup = At(0, 5, 1);
        TileAnimator.Add(pickup, AnimType.Pickup);

        // A plain duplicate is logged and the old kind stays.
        TileAnimator.Add(pickup, AnimType.Riser);
        Assert.Equal(AnimType.Pickup, TileAnimator.Find(pickup)!.Type);
        Assert.Equal(
            new[] { "TLAN: WARNING: Tried to add multiple coppies of tile 0, 5, 1 to animatedRows. New animType: Riser, old animType Pickup" },
            log.Warnings);

        // A collecting kind scores at once and keeps the entry.
        TileAnimator.Add(pickup, AnimType.PickupCollect);
        TileAnimator.Add(pickup, AnimType.StarCollect);
        Assert.True(board[pickup].IsScored);
        Assert.Equal(AnimType.Pickup, TileAnimator.Find(pickup)!.Type);

        // Fragile ground under a gem still falls: the fall replaces the entry with its own values.
        TileAnimator.Add(pickup, AnimType.Faller, new MathUtils.Tri(true), Direction.Left, 4.5f);
        AnimatedTile entry = TileAnimator.Find(pickup)!;
        Assert.Equal((AnimType.Faller, true, Direction.Left, 4.5f), (entry.Type, entry.Alternate.IsTrue, entry.Direction, entry.Offset));

        // A push off the same tile does not cancel the fall; a second fall starts it over.
        TileAnimator.Add(pickup, AnimType.Jump);
        Assert.Equal(AnimType.Faller, TileAnimator.Find(pickup)!.Type);
        TileAnimator.Add(pickup, AnimType.Faller, new MathUtils.Tri(false), Direction.Null, 6f);
        Assert.Equal((false, 6f), (TileAnimator.Find(pickup)!.Alternate.IsTrue, TileAnimator.Find(pickup)!.Offset));
        Assert.Equal(1, TileAnimator.EntryCount);
        Assert.Single(log.Warnings);
    }

    [Fact]
    public void OnlyTilesOnTheBoardAreAnimatedAndSpecialEntriesStandInRowsOfTheirOwn()
    {
        using LogCapture log = Log.Capture();
        board.Host.Step();
        Vantorelle.Game.Run.Control.GameManager.TileBoard[0, 2, 3] = null;

        TileAnimator.Add(At(0, 2, 3), AnimType.Pickup);
        TileAnimator.Add(At(5, 0, 0), AnimType.Jump);

        Assert.Equal(0, TileAnimator.EntryCount);
        Assert.Equal(
            new[] { "TLAN: ERROR: Attempt to animate missing tile 0, 2, 3 as Pickup", "TLAN: ERROR: Attempt to animate missing tile 5, 0, 0 as Jump" },
            log.Errors);

        TileAnimator.AddSpecial(AnimType.Save);
        TileAnimator.AddSpecial(AnimType.Save);
        Assert.Equal(2, TileAnimator.RowCount);
        AnimatedTile special = TileAnimator.RowAt(1)[0];
        Assert.Equal((-1, -1, -1, null, false, Direction.Null), (special.Index.x, special.Index.y, special.Index.z, special.Tile, special.Alternate.IsTrue, special.Direction));

        // The save marker does nothing, stays registered and never asks for a segment's offset.
        board.Pass(0f);
        board.Pass(0f);
        Assert.Equal(2, TileAnimator.EntryCount);
        Assert.Empty(log.Warnings);
    }

    [Fact]
    public void AlterRestartsARegisteredTileAndAddsAnUnregisteredOne()
    {
        MathUtils.IntTrio gem = At(0, 1, 2);
        TileAnimator.Add(gem, AnimType.Pickup);
        board.Pass(0f);

        TileAnimator.Alter(gem, AnimType.PickupCollect);
        for (int i = 0; i < 14; i++)
        {
            board.Pass(0f);
            TileAnimator.Alter(gem, AnimType.PickupCollect); // the ball asks again while it stays on the cell
        }
        Assert.False(board[gem].IsScored);
        Assert.True(TileAnimator.IsRegistered(gem));

        board.Pass(0f); // 15 frames: 0.25 s
        Assert.True(board[gem].IsScored);
        Assert.False(TileAnimator.IsRegistered(gem));

        // A pickup whose animator was skipped is added by the change and still scored.
        MathUtils.IntTrio skipped = At(1, 0, 0);
        TileAnimator.Alter(skipped, AnimType.StarCollect);
        Assert.Equal(AnimType.StarCollect, TileAnimator.Find(skipped)!.Type);
        for (int i = 0; i < 15; i++)
        {
            board.Pass(0f);
        }
        Assert.True(board[skipped].IsScored);
        Assert.Equal(0, TileAnimator.EntryCount);
    }

    [Fact]
    public void AResetTileLeavesTheAnimator()
    {
        TileAnimator.Add(At(0, 4, 4), AnimType.Riser);
        Assert.True(board[0, 4, 4].ResetTile());
        Assert.Equal(0, TileAnimator.EntryCount);
    }
}
