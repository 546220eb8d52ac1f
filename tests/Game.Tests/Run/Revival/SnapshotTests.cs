/*
 * Checks when a run in progress is saved for revival and what the save holds: position, row, floor
 * and the clip times of nearby tiles. Tests start a run, tap, then call SaveAt, which puts the
 * ball on a cell and triggers the save step; the result is read from the archiving controller.
 * Later saves update the same data object, so a reference taken after the first save shows each
 * later change. The last test stands apart and checks the static list of ball states behind
 * reversed steering.
 */
using System.Numerics;
using Vantorelle.Engine.Animation;
using Vantorelle.Engine.Scene;
using Vantorelle.Game.Run.Control;
using Vantorelle.Game.Tiles.Board;
using Xunit;
using BallComponent = Vantorelle.Game.Run.Ball.Ball;

namespace Vantorelle.Game.Tests.Run.Revival;

public sealed class SnapshotTests : RevivalFixture
{
    private ArchivingController Controller => GameManager.m_archivingController!;

    /// <summary>The ball rolling on the cell at a progress fraction; then the save step.</summary>
    private Tile SaveAt(int row, int column, float progress, BallComponent.State state = BallComponent.State.Rolling)
    {
        // The ball is placed before UpdateGoals, and the tile, permission flag and ball state are
        // set before the save step, which is called last so that it finds them all in place.
        Tile tile = At(row, column);
        tile.position = new Vector3(column, row, 0f);
        float start = FinishManager.StartingDistance;
        // Progress is turned back into a distance: at 1 the ball stands one unit before the goal,
        // at 0 a full StartingDistance before that point.
        BallComponent.Position = new Vector3(column + 0.5f, FinishManager.GoalAsFloat - 1f - (start * (1f - progress)), -0.5f);
        FinishManager.UpdateGoals();
        BallComponent.TilePosition = new Vantorelle.Game.Core.Util.MathUtils.IntPair(column, row);
        GameManager.currentTile = tile;
        GameManager.canSaveInSituData = true;
        TheBall.state = state;
        GameManager.UpdateArchivingInSituData();
        return tile;
    }

    /// <summary>
    /// Gives the tile two clips with different times. The first stands at 4, so a grid value equal
    /// to the time argument proves that the last clip was read.
    /// </summary>
    private static Animation Clips(Tile tile, float time)
    {
        var clips = new GameObject("clips").AddComponent<Animation>();
        clips.AddClip(new AnimationClip("a").SetCurve("", "localScale.x", AnimationCurve.Linear(0f, 1f, 5f, 1f)));
        clips.AddClip(new AnimationClip("b").SetCurve("", "localScale.x", AnimationCurve.Linear(0f, 1f, 5f, 1f)));
        clips["a"]!.Time = 4f;
        clips["b"]!.Time = time;
        tile.newAnimTrasFromAnimation = clips;
        return clips;
    }

    /// <summary>
    /// The first two rows sit just either side of the 0.1 threshold; the third is far below it and
    /// saves only because a checkpoint exists.
    /// </summary>
    [Theory]
    [InlineData(0.095f, false, false)]
    [InlineData(0.105f, false, true)]
    [InlineData(0.02f, true, true)]
    public void TheFirstSaveComesAfterTenPercentOrRightAfterAnEarlyCheckpoint(float progress, bool checkpoint, bool saved)
    {
        StartRevivalRun();
        Tap();
        if (checkpoint)
        {
            Controller.m_currentArchivingData = new ArchivingData(new Vector3(2.5f, 5.5f, 0f));
        }
        SaveAt(10, 2, progress);
        Assert.Equal(saved, Controller.m_archivingInSituData is not null);
    }

    [Fact]
    public void InTheAirOrOnADeadlyTileTheLastSaveStaysAndTheSecondFloorIsNoted()
    {
        StartRevivalRun();
        Tap();
        SaveAt(10, 2, 0.2f);
        // This reference is kept for the whole test: a skipped save leaves its fields alone, and
        // an accepted one changes them in place.
        ArchivingInSituData saved = Controller.m_archivingInSituData!;
        Assert.Equal((new Vector3(2f, 10f, 0f), 10, ArchivingInSituData.EFloor.One), (saved.m_position, saved.m_rowNumber, saved.m_floor));

        SaveAt(11, 2, 0.21f, BallComponent.State.Jumping);
        Assert.Equal(10, saved.m_rowNumber);
        // The ball is rolling here, so the tile's danger type alone must stop the save, and the
        // row stays 10.
        At(12, 2).dangerType = Tile.DangerType.TallTree;
        SaveAt(12, 2, 0.22f);
        Assert.Equal(10, saved.m_rowNumber);

        At(13, 2).IsSecondFloor = true;
        SaveAt(13, 2, 0.23f, BallComponent.State.SecondFloorRolling);
        Assert.Same(saved, Controller.m_archivingInSituData);
        Assert.Equal((13, ArchivingInSituData.EFloor.Two), (saved.m_rowNumber, saved.m_floor));

        // a tile of the other floor than the ball rolls on (up there over a ground tile, about to drop; on the
        // ground over a second-floor tile, about to fall) saves nothing; back on the ground the floor is the ground
        SaveAt(14, 2, 0.24f, BallComponent.State.SecondFloorRolling);
        At(15, 2).IsSecondFloor = true;
        SaveAt(15, 2, 0.25f);
        Assert.Equal((13, ArchivingInSituData.EFloor.Two), (saved.m_rowNumber, saved.m_floor));
        SaveAt(16, 2, 0.26f);
        Assert.Equal((16, ArchivingInSituData.EFloor.One), (saved.m_rowNumber, saved.m_floor));
    }

    [Fact]
    public void TheGridStartsOneRowBehindKeepsEachTilesLastClipTimeAndZeroOffTheBoard()
    {
        StartRevivalRun();
        Tap();
        Clips(At(9, 0), 0.75f);
        Clips(At(15, 4), 1.5f);
        SaveAt(10, 2, 0.2f);
        // Saved on row 10, the grid begins at row 9, so row 9 lands at index 0 and row 15 at index
        // 6. Cell [1, 2] is the ball's own tile, which has no clips and gives 0.
        float[,] grid = Controller.m_archivingInSituData!.m_animationTime;
        Assert.Equal((0.75f, 1.5f, 0f), (grid[0, 0], grid[6, 4], grid[1, 2]));

        // saved on the first row: the grid's first row lies before the board
        Clips(At(0, 1), 2f);
        // Grid index 0 now stands for row -1 and index 1 for row 0. The array fetched earlier is
        // read again, so the save must refill it and not replace it.
        SaveAt(0, 1, 0.3f);
        Assert.Equal((0f, 2f), (grid[0, 1], grid[1, 1]));
    }

    [Theory]
    [InlineData(ArchivingInSituData.EBallState.reverse, false)]
    [InlineData(ArchivingInSituData.EBallState.None, true)]
    public void EatBeanTurnsReversedSteeringBackOnUnlessTheBallIsOnTheStartReverseBean(ArchivingInSituData.EBallState except, bool reversed)
    {
        // The state list and the reverse flag are static, so both are set to a known start before
        // the call.
        ArchivingInSituData.stateList.Clear();
        ArchivingInSituData.AddState(Vantorelle.Game.Level.Pipeline.TileVal.BeanLv32StartReverse);
        ArchivingInSituData.AddState(ArchivingInSituData.EBallState.reverse);
        ArchivingInSituData.AddState(Vantorelle.Game.Level.Pipeline.TileVal.BeanLv32EndReverse);
        GameInput.m_IsReverse = false;
        ArchivingInSituData.EatBean(except);
        Assert.Equal(reversed, GameInput.m_IsReverse);
        // In both cases a single reverse entry is left; the argument decides only whether steering
        // is switched.
        Assert.Equal(new[] { ArchivingInSituData.EBallState.reverse }, ArchivingInSituData.stateList);
    }
}
