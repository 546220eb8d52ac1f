/*
 * Checks how TileAnimator drives clip obstacles: when a clip starts, pauses, restarts after a
 * restore or is rewound by a clear, and how rows advance once the ball is dead. ClipTile puts a
 * clip player on a tile and registers the tile; board.Pass then runs one frame with the ball at
 * the given y, and the test reads the player's state. TileAnimator, GameManager and the ball's
 * speed are static, so tests set them only while their own AnimBoard exists, between construction
 * and Dispose.
 */
using Vantorelle.Game.Core.Util;
using Vantorelle.Game.Run.Control;
using Vantorelle.Game.Scene;
using Vantorelle.Game.Tiles.Anim;
using Vantorelle.Game.Tiles.Board;
using AnimType = Vantorelle.Game.Tiles.Board.Tile.AnimType;
using BallState = Vantorelle.Game.Run.Ball.Ball;
using ClipPlayer = Vantorelle.Engine.Animation.Animation;

namespace Vantorelle.Game.Tests.Tiles.Anim;

public sealed class TileAnimatorClipTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test, so no two tests share a board.
    /// </summary>
    private readonly AnimBoard board = new();

    public void Dispose() => board.Dispose();

    /// <summary>A clip obstacle registered at segment 0, that row, column 0.</summary>
    private ClipPlayer ClipTile(int row, AnimType type = AnimType.EnemyTower)
    {
        var index = new MathUtils.IntTrio(0, row, 0);
        ClipPlayer clip = AnimBoard.AddClip(board[index]);
        TileAnimator.Add(index, type);
        return clip;
    }

    [Fact]
    public void AClipPlaysOnceWhenItsRowComesWithinTwoBeats()
    {
        Assert.Equal(6f, AnimBoard.Beat); // world 1: clips play 12 rows ahead
        ClipPlayer clip = ClipTile(15); // row centre 15.5
        TileAnimator.Add(new MathUtils.IntTrio(0, 15, 1), AnimType.EnemyTower); // no clip player: stays, does nothing

        // The range limit is inclusive: from 3 the row is 15.5 - 3 = 12.5 ahead and the clip
        // waits, from 3.5 it is exactly 12 ahead and the clip starts.
        board.Pass(3f);
        Assert.False(clip.IsPlaying);

        board.Pass(3.5f);
        Assert.True(clip.IsPlaying);
        Assert.Equal(1f, clip.States[0].Speed);

        // On the next pass the row is 11.5 ahead, still in range, so being stopped and in range
        // must not be enough to start a clip a second time.
        board.Host.StepFor(1.2f);
        board.Pass(4f);
        Assert.False(clip.IsPlaying); // played to its end, not started again
        Assert.Equal(2, TileAnimator.EntryCount);
    }

    [Fact]
    public void PauseStopsEveryClipAndResumeLetsThemRunOn()
    {
        ClipPlayer near = ClipTile(10);
        // Its centre is 19.5 ahead, beyond the 12 rows, so pause and resume are also checked on a
        // clip that distance has not started.
        ClipPlayer far = ClipTile(19);
        board.Pass(0f);
        board.Pass(0f);
        float time = near.States[0].Time;

        TileAnimator.AnimationPause(true);
        board.Host.StepFrames(5);
        Assert.Equal((0f, 0f), (near.States[0].Speed, far.States[0].Speed));
        Assert.Equal(time, near.States[0].Time);

        TileAnimator.AnimationPause(false);
        board.Host.Step();
        Assert.Equal((1f, 1f), (near.States[0].Speed, far.States[0].Speed));
        Assert.True(near.States[0].Time > time);
    }

    [Fact]
    public void AnInPlaceRestoreRestartsClipsFarEnoughAheadAndKeepsTheNearerOnes()
    {
        // With the ball at 0: rows 2, 8 and 14 lie 2.5, 8.5 and 14.5 ahead.
        ClipPlayer near = ClipTile(2);
        ClipPlayer ahead = ClipTile(8);
        ClipPlayer beyond = ClipTile(14);
        foreach (ClipPlayer clip in new[] { near, ahead, beyond })
        {
            clip.Stop();
            clip.States[0].Time = 0.4f; // as the restore left them
        }
        // The next pass uses up this flag. Of the three clips, the one 2.5 ahead plays on from
        // 0.4, the one 8.5 ahead starts again from 0, and the one 14.5 ahead is out of range and
        // stays stopped.
        GameManager.restoreAnimInSitu = true;

        board.Pass(0f);

        Assert.False(GameManager.restoreAnimInSitu);
        Assert.Equal((true, 0.4f), (near.IsPlaying, near.States[0].Time));
        Assert.Equal((true, 0f), (ahead.IsPlaying, ahead.States[0].Time));
        Assert.Equal((false, 0.4f), (beyond.IsPlaying, beyond.States[0].Time));

        // Only the first pass restores: a later clip coming into range plays on from its time.
        board.Pass(3f);
        Assert.Equal((true, 0.4f), (beyond.IsPlaying, beyond.States[0].Time));
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(17, true)]
    public void ClearEmptiesEveryRowAndInWorld17RewindsAndHidesTheClipTiles(int world, bool rewound)
    {
        GameManager.WorldNum = world;
        ClipPlayer clip = ClipTile(10);
        TileAnimator.Add(new MathUtils.IntTrio(1, 4, 2), AnimType.Riser);
        // The marker takes a row of its own, so with the clip's and the riser's there are three;
        // the final count of 3 shows that Clear keeps the rows for reuse.
        TileAnimator.AddSpecial(AnimType.Save);
        board.Pass(0f);
        board.Host.StepFor(0.5f);
        Tile tile = board[0, 10, 0];

        TileAnimator.Clear();

        Assert.Equal(0, TileAnimator.EntryCount);
        // The two conditions are joined, so the world 1 case only shows that the clip is not both
        // at its start and stopped.
        Assert.Equal(rewound, clip.Transform.LocalPosition.X == 0f && !clip.IsPlaying);
        Assert.Equal(rewound, tile.AdditionTransform!.LocalPosition.X < TransformUtils.hideCheckDistance);

        // Rows freed by the clear are taken again.
        TileAnimator.Add(new MathUtils.IntTrio(0, 1, 1), AnimType.Riser);
        Assert.Equal(3, TileAnimator.RowCount);
    }

    [Fact]
    public void AfterTheBallDiesTheRowsKeepComingAtItsLastSpeed()
    {
        var cell = new MathUtils.IntTrio(0, 9, 3);
        board[cell].IsIsolated = true;
        board.Pass(4f);
        BallState.ForwardSpeed = 10f;
        BallState.StartFakingWorldAnimations();
        TileAnimator.Add(cell, AnimType.Mover, new MathUtils.Tri(false), Direction.Right, 4f);

        // The pass argument no longer moves the animator's ball: three frames of 1/60 s at speed
        // 10 add 0.5 to 4. That is half a row past the mover's offset of 4, so the entry is still
        // registered.
        for (int i = 0; i < 3; i++)
        {
            board.Pass(4f); // the dead ball stays where it fell
        }
        Assert.Equal(4.5f, TileAnimator.BallY, 3);
        Assert.True(TileAnimator.IsRegistered(cell));

        // With these, 30 frames or 0.5 s have run, which gives 4 + 5 = 9, well over the one row
        // past the offset that ends the move.
        for (int i = 0; i < 27; i++)
        {
            board.Pass(4f);
        }
        Assert.Equal(9f, TileAnimator.BallY, 3);
        Assert.True(board[cell].IsAirbourne);
    }
}
