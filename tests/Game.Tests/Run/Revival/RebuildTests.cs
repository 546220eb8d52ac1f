/*
 * Checks how a dead run is rebuilt, either at the last checkpoint or in place from a snapshot.
 * Most tests follow one path: DieAfterTheFirstCheckpoint leaves a dead run with a known record,
 * Revive picks the kind and restarts, and the test reads where the ball, board, music, camera and
 * progress came back. Frames are then stepped up to the first press, which starts the run again
 * under the cushion. One test calls RestoreInPlace directly to look at tile clips and reversed
 * steering. The ball's state list and the steering flag are static, so the tests that depend on
 * them set them first.
 */
using System.Numerics;
using Vantorelle.Engine.Animation;
using Vantorelle.Engine.Scene;
using Vantorelle.Game.Level.Pools;
using Vantorelle.Game.Look;
using Vantorelle.Game.Run.Control;
using Vantorelle.Game.Tiles.Board;
using Xunit;
using BallComponent = Vantorelle.Game.Run.Ball.Ball;

namespace Vantorelle.Game.Tests.Run.Revival;

public sealed class RebuildTests : RevivalFixture
{
    private ArchivingController Controller => GameManager.m_archivingController!;

    /// <summary>A run of level 1 with checkpoints at rows 100 and 110; the first reached with the music at 12.5 s and 20.6 % done; then a death.</summary>
    private void DieAfterTheFirstCheckpoint()
    {
        Checkpoints(1, 100, 110);
        StartRevivalRun();
        Tap();
        Vantorelle.Game.Run.Control.MusicPlayer.SetCurrentTime(12.5f);
        // Reach is called directly, without the ball having climbed to row 100, so the progress is
        // written into the record by hand afterwards. The music time has to be set before, since
        // Reach stores it.
        Controller.Reach();
        Controller.m_currentArchivingData!.m_progress = 0.206f;
        GameManager.KillBall(Tile.DangerType.TallTree, false);
    }

    private void Revive(EArchivingType kind)
    {
        // The music is put back to 0, so a later 12.5 or 8 can come from nowhere but the saved
        // record. The kind must be set before ArchivingEndGame, which restarts the run by it.
        Vantorelle.Game.Run.Control.MusicPlayer.SetCurrentTime(0f);
        GameManager.archivingType = kind;
        GameManager.ArchivingEndGame(true);
    }

    [Fact]
    public void ACheckpointRevivalRestartsThreeRowsBehindWithThatMomentsMusicAndProgressAndWaitsUnpausedForTheTap()
    {
        DieAfterTheFirstCheckpoint();
        Revive(EArchivingType.ArchivingPoint);

        // The board restarts three rows behind the checkpoint: 100 - 3 = 97. The ball itself
        // stands at the record's own height, 100.5.
        Assert.Equal(97, BufferManager.lastStartingRowForTests);
        Assert.Equal((2.5f, 100.5f), (GameManager.BallPosition.X, GameManager.BallPosition.Y));
        // the roadside scenery starts two behind the ball, not at the board's restart row
        Assert.Equal(98.5f, MidgroundManager.globalOffset);
        Assert.Equal(12.5f, Vantorelle.Game.Run.Control.MusicPlayer.GetCurrentTime());
        // Progress is shown as a whole percentage with the rest cut off: 0.206 gives 20, where
        // rounding would give 21.
        Assert.Equal(20, GameHud.ShownProgress);
        Assert.Equal(1, GameManager.m_Archiving_Time);
        // The run is ready but not begun, and presses are not listened to yet.
        Assert.Equal((true, false, false, false), (GameManager.isInitialized, GameManager.GameStarted, GameManager.GameOver, GameManager.m_isCanListen));

        // The same two frames pause an in-place revival. A checkpoint revival must still be
        // running after them.
        Host.Step(Frame);
        Host.Step(Frame);
        Assert.False(GameManager.GamePaused);
        // Listening for the press comes on within the next 0.6 seconds, so OnPress is not called
        // before this.
        Host.StepFor(0.6f);
        Assert.True(GameManager.m_isCanListen);

        // the wall of the restart is hidden; the next checkpoint still warns and bursts
        Assert.False(Wall(0).ActiveSelf);
        Assert.True(Wall(1).ActiveSelf);
        GameManager.OnPress();
        Assert.True(GameManager.m_archivingCushion!.IsOpen);
        // The next checkpoint is on row 110, so its lines start eight rows earlier, on 102.
        StepUntil(() => GameManager.BallRowNum >= 102);
        Assert.True(LinesPlaying(Wall(1)));
        StepUntil(() => GameManager.BallRowNum >= 110);
        Assert.True(Burst(Wall(1)).IsPlaying);
        Assert.Equal(110, Controller.m_currentArchivingData!.m_rowNumber);
    }

    [Fact]
    public void AnInPlaceRevivalOnTheSecondFloorStandsHighPausesAFrameLaterAndLeavesTheCountAlone()
    {
        DieAfterTheFirstCheckpoint();
        // The main camera tag lets the camera code find this object. It starts at z -9, so the -6
        // read after the revival shows that the camera was moved to the second floor.
        var lens = new GameObject("Lens") { Tag = Vantorelle.Engine.Rendering.Camera.MainCameraTag };
        lens.AddComponent<Vantorelle.Engine.Rendering.Camera>();
        lens.Transform.LocalPosition = new Vector3(0f, 0f, -9f);
        Controller.m_archivingInSituData = new ArchivingInSituData
        {
            m_position = new Vector3(2f, 60f, 0f), m_rowNumber = 60, m_time = 8f, m_progress = 0.13f, m_floor = ArchivingInSituData.EFloor.Two,
        };
        Revive(EArchivingType.InSitu);

        Assert.Equal(new Vector3(2f, 60f, BallComponent.SecondHeight), GameManager.BallPosition);
        Assert.Equal(-6f, lens.Transform.LocalPosition.Z);
        // Three rows behind the snapshot's row: 60 - 3 = 57.
        Assert.Equal(57, BufferManager.lastStartingRowForTests);
        // The checkpoint revival count stays 0, because this kind is not counted there. Progress
        // 0.13 shows as 13 and the music resumes at the snapshot's 8 seconds.
        Assert.Equal((0, 13, 8f), (GameManager.m_Archiving_Time, GameHud.ShownProgress, Vantorelle.Game.Run.Control.MusicPlayer.GetCurrentTime()));
        // The pause must not be set within the restart itself. It comes during the frames that
        // follow and then holds until the press.
        Assert.False(GameManager.GamePaused);
        Host.Step(Frame);
        Host.Step(Frame);
        Assert.True(GameManager.GamePaused);
        Host.StepFor(0.6f);
        Assert.True(GameManager.GamePaused);
        GameManager.OnPress();
        // One press does three things: it ends the pause, starts the run and opens the cushion.
        Assert.Equal((false, true, true), (GameManager.GamePaused, GameManager.GameStarted, GameManager.m_archivingCushion!.IsOpen));
    }

    [Fact]
    public void AfterAnInPlaceRevivalOnTheSecondFloorTheNextPipeDownEasesTheCameraDownFromThere()
    {
        DieAfterTheFirstCheckpoint();
        var lens = new GameObject("Lens") { Tag = Vantorelle.Engine.Rendering.Camera.MainCameraTag };
        lens.AddComponent<Vantorelle.Engine.Rendering.Camera>();
        Controller.m_archivingInSituData = new ArchivingInSituData
        {
            m_position = new Vector3(2f, 60f, 0f), m_rowNumber = 60, m_time = 8f, m_progress = 0.13f, m_floor = ArchivingInSituData.EFloor.Two,
        };
        Revive(EArchivingType.InSitu);
        // The revival must also set the height that the camera control eases from. If just the
        // lens were moved, the next way down would begin at an old height and the picture would
        // jump.
        Assert.Equal(CameraControl.SecondFloorCameraZ, CameraControl.SecondFloorPos.Z);
        Host.Step(Frame);
        Host.Step(Frame);
        GameManager.OnPress();

        // a pipe down from the ball's cell to the ground seven rows on, in the same column
        BallComponent ball = TheBall;
        ball.mChangeBallXPostion = 2;
        ball.m_tempBallPos = new Vector3(0f, 7f, 0f);
        ball.state = BallComponent.State.ChangeXPos;
        float last = lens.Transform.LocalPosition.Z;
        Assert.Equal(-6f, last);
        var heights = new List<float>();
        // The loop ends when the ball leaves the pipe state, with 30 frames as a limit so that a
        // stuck ball cannot hang the test.
        for (int i = 0; i < 30 && ball.state == BallComponent.State.ChangeXPos; i++)
        {
            Host.Step(Frame);
            float z = lens.Transform.LocalPosition.Z;
            heights.Add(z);
            // A change of 0.5 or more within one frame counts as a jump. The message lists the
            // readings so far, to show where it happened.
            Assert.True(MathF.Abs(z - last) < 0.5f, "the camera jumped from " + last + " to " + z + ": " + string.Join(" ", heights));
            last = z;
        }
        // Going down means a growing z, so the last reading must be above the first. More than
        // five readings show that the move was spread over frames.
        Assert.True(heights.Count > 5 && heights[^1] > heights[0], string.Join(" ", heights));
    }

    /// <summary>
    /// Puts two clips on a tile, with "a" playing at 3 seconds and "b" set to 4. Both lie within
    /// the five-second length and differ from each other and from the saved 0.5, so a restored time
    /// is easy to tell apart. The curves are flat at 1 and leave the scale alone.
    /// </summary>
    private static Animation Clips(Tile tile)
    {
        var clips = new GameObject("clips").AddComponent<Animation>();
        clips.AddClip(new AnimationClip("a").SetCurve("", "localScale.x", AnimationCurve.Linear(0f, 1f, 5f, 1f)));
        clips.AddClip(new AnimationClip("b").SetCurve("", "localScale.x", AnimationCurve.Linear(0f, 1f, 5f, 1f)));
        clips.Play("a");
        clips["a"]!.Time = 3f;
        clips["b"]!.Time = 4f;
        tile.newAnimTrasFromAnimation = clips;
        return clips;
    }

    /// <summary>
    /// Both cases save the reversed state, and the bean tile under the ball decides the outcome:
    /// the start tile leaves steering normal, the end tile brings reversal back.
    /// </summary>
    [Theory]
    [InlineData(Vantorelle.Game.Level.Pipeline.TileVal.BeanLv32StartReverse, false)]
    [InlineData(Vantorelle.Game.Level.Pipeline.TileVal.BeanLv32EndReverse, true)]
    public void InPlaceTheClipsStopAndTakeTheirSavedTimesAZeroIsLeftAloneAndReversedSteeringComesBack(Vantorelle.Game.Level.Pipeline.TileVal beanUnderBall, bool reversed)
    {
        StartRevivalRun();
        Tap();
        var snapshot = new ArchivingInSituData { m_position = new Vector3(2f, 30f, 0f), m_rowNumber = 30 };
        // The first index counts from the row behind the ball, so with the snapshot on row 30 the
        // entry [0, 1] belongs to row 29, column 1. Row 30 gets no saved time and stays at 0.
        snapshot.m_animationTime[0, 1] = 0.5f;
        Animation behind = Clips(At(29, 1));
        Animation zero = Clips(At(30, 1));
        Tile under = At(30, 2);
        under.type = Tile.Type.Bean;
        under.TypeVal = (int)beanUnderBall;
        // The pair takes the column first, while At takes the row first. Both must name the same
        // cell, or the bean is not the tile under the ball.
        BallComponent.TilePosition = new Vantorelle.Game.Core.Util.MathUtils.IntPair(2, 30);
        ArchivingInSituData.stateList.Clear();
        ArchivingInSituData.AddState(ArchivingInSituData.EBallState.reverse);
        // Steering starts normal, so a true at the end can come from nothing but the restore.
        GameInput.m_IsReverse = false;

        GameManager.RestoreInPlace(snapshot);

        Assert.True(GameManager.restoreAnimInSitu);
        // One saved time serves both clips of the tile: 3 and 4 each become 0.5, and the playing
        // clip is switched off.
        Assert.Equal((0.5f, 0.5f, false), (behind["a"]!.Time, behind["b"]!.Time, behind["a"]!.Enabled));
        Assert.Equal((0f, 0f), (zero["a"]!.Time, zero["b"]!.Time));
        Assert.Equal(reversed, GameInput.m_IsReverse);
    }

    [Fact]
    public void ACheckpointRevivalEmptiesTheBallStatesSoReversedSteeringStaysOff()
    {
        DieAfterTheFirstCheckpoint();
        // The state is added after the death, so it is still waiting when the revival begins and
        // would be applied if the list were not emptied.
        ArchivingInSituData.AddState(ArchivingInSituData.EBallState.reverse);
        GameInput.m_IsReverse = true;
        Revive(EArchivingType.ArchivingPoint);
        Assert.Empty(ArchivingInSituData.stateList);
        Assert.False(GameInput.m_IsReverse);
    }

    [Fact]
    public void ARevivalOnACrownPoolLevelReshufflesTheRunsPoolSoACrownStandsInSlotEightOrNine()
    {
        Checkpoints(4, 100, 110);
        StartRevivalRun(world: 4);
        Tap();
        CrownRandom pool = GameManager.m_CrownRandom;
        Controller.Reach();
        GameManager.KillBall(Tile.DangerType.TallTree, false);
        // The shuffle is random, so one pass could put a crown in the right place by luck. Five
        // revivals make that less likely.
        for (int revival = 0; revival < 5; revival++)
        {
            Revive(EArchivingType.ArchivingPoint);

            // The pool is reshuffled in place. Anything that holds the run's pool keeps seeing the
            // current order.
            Assert.Same(pool, GameManager.m_CrownRandom);
            CrownRandom.CrownType[] slots = pool.m_RandomPool;
            Assert.Contains(CrownRandom.CrownType.CROWN, slots[8..]);
            // Still three crowns and two boxes, so a crown gets into the last slots by changing
            // places and not by overwriting another prize.
            Assert.Equal((3, 2), (slots.Count(c => c == CrownRandom.CrownType.CROWN), slots.Count(c => c == CrownRandom.CrownType.BOX)));
            // The ball dies again, so that the next pass revives a dead run.
            GameManager.KillBall(Tile.DangerType.TallTree, false);
        }
    }
}
