/*
 * Checks the end of a level: progress measured against the goal, the finish wall from showing to
 * shattering, the reports sent on completion, and which level follows. Wall tests place or show
 * something relative to the ball and call FinishManager.UpdateGoals by hand, because the wall
 * advances one state per call. The level-end tests call GameManager's end methods directly and
 * read the level number, the clear flag and the pool's reclaim count.
 */
using System.Numerics;
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Game.Run.Control;
using Vantorelle.Game.Run.PlayerState;
using Vantorelle.Game.Ui.Menu;
using Xunit;
using BallComponent = Vantorelle.Game.Run.Ball.Ball;

namespace Vantorelle.Game.Tests.Run.Control;

public sealed class FinishAndWallTests : RunFixture
{
    [Fact]
    public void ADeathAt63Point7PercentSaves63AndFreezesThePercentage()
    {
        StartRun();
        Tap();
        float start = FinishManager.StartingDistance;
        // Leaves 36.3 % of the starting distance to go, so progress is 63.7 %. The expected 63
        // shows that the value is cut down, not rounded to 64.
        BallComponent.Position = new Vector3(2.5f, FinishManager.GoalAsFloat - 1f - (start * (1f - 0.637f)), -0.5f);
        FinishManager.UpdateGoals();
        Assert.Equal(63, FinishManager.ProgressPercentage);
        GameManager.KillBall(Vantorelle.Game.Tiles.Board.Tile.DangerType.TallTree, false);
        Assert.Equal(63, ProgressManager.GetLastProgress(0));
        // Moving the dead ball onto the goal would give 100 % if progress were still measured; it
        // must stay at the value saved on death.
        BallComponent.Position = new Vector3(2.5f, FinishManager.GoalAsFloat, -0.5f);
        FinishManager.UpdateGoals();
        Assert.Equal(63, FinishManager.ProgressPercentage);
    }

    [Fact]
    public void AWallShownAtTheBallSmashesOnTheThirdUpdateAndIsGoneAtFourSecondsWithItsBlocksInPose()
    {
        StartRun();
        Tap();
        int row = (int)GameManager.BallPosition.Y + 1;
        FinishManager.ShowFinishAt(row);
        FinishManager.GoalWall wall = FinishManager.finish;
        // Vector3 is a value type, so this array keeps the poses from before the shatter for
        // comparison at the end.
        Vector3[] poses = Array.ConvertAll(wall.wallTiles, b => b.transform.LocalPosition);
        var states = new List<FinishManager.GoalWall.State>();
        for (int i = 0; i < 3; i++)
        {
            FinishManager.UpdateGoals();
            states.Add(wall.state);
        }
        Assert.Equal([FinishManager.GoalWall.State.Visible, FinishManager.GoalWall.State.Ready, FinishManager.GoalWall.State.Shattering], states);
        Assert.True(FinishManager.GoalReached);
        Assert.Equal(100, FinishManager.ProgressPercentage);

        GameManager.isInitialized = false; // the wall alone from here: the run-out does not end the level
        // 400 frames at 1/60 s are about 6.7 seconds, a ceiling that ends the loop if the wall
        // never disappears.
        for (int i = 0; i < 400 && wall.IsShown; i++)
        {
            Host.Step(1f / 60f);
            FinishManager.UpdateGoals();
        }
        // The timer may run past four seconds by at most two of these frames before the wall goes.
        Assert.InRange(wall.shatterTimer, 4f, 4f + (1f / 30f));
        // The blocks must be back in their starting pose once the wall is offscreen, so that it
        // can be shown again whole.
        Assert.Equal(poses, Array.ConvertAll(wall.wallTiles, b => b.transform.LocalPosition));
        Assert.Equal(FinishManager.GoalWall.State.Offscreen, wall.state);
    }

    [Theory]
    [InlineData(true, 1f, 1.35f)]
    [InlineData(false, 1f, 1.5f)]
    public void ABlockAtTheWallsEdgeWaitsItsRiseDelay(bool topRow, float proximity, float delay)
    {
        var go = new Vantorelle.Engine.Scene.GameObject("block");
        var tile = new FinishManager.WallTile(go.Transform, topRow ? 0 : 1);
        // Cancels the offset that SetHitPoint adds for a hit at x 0: (0 + 2.5) / -5 is -0.5, so
        // xPercent becomes 1.5 and the proximity comes out as exactly 1.
        tile.xPercent = proximity - ((0f + 2.5f) / -5f);
        tile.SetHitPoint(0f);
        Assert.Equal(proximity, tile.proximity, 4);
        Assert.Equal(delay, tile.riseDelay, 4);
    }

    [Fact]
    public void ADeadBallLeavesAReadyWallStandingAndASecondShowWarns()
    {
        StartRun();
        Tap();
        int row = (int)GameManager.BallPosition.Y + 1;
        FinishManager.ShowFinishAt(row);
        // Two updates bring the wall to Ready. A living ball would shatter it on the third, so the
        // kill has to come between.
        FinishManager.UpdateGoals();
        FinishManager.UpdateGoals();
        GameManager.KillBall(Vantorelle.Game.Tiles.Board.Tile.DangerType.TallTree, false);
        FinishManager.UpdateGoals();
        Assert.Equal(FinishManager.GoalWall.State.Ready, FinishManager.finish.state);

        using var log = Log.Capture();
        FinishManager.ShowFinishAt(row + 5);
        Assert.Contains($"FGGW: WARNING: Asked to show finish goal twice, once at {row} and again at {row + 5}", log.Warnings);
    }

    [Fact]
    public void TheFinishReportsTheCompletionOnceAndThePluginRowOnlyForErrors()
    {
        var rows = new List<string>();
        Vantorelle.Game.Platform.NativeUtils.Instance.Sent += (name, args) => rows.Add(string.Join(" ", args));
        StartRun();
        Tap();
        GameManager.OnWorldEnd();
        // Clears the flags the first ending set, so the second call runs the ending again within
        // the same run.
        GameManager.GameOver = false;
        GameManager.gameOverTimeElapsed = false;
        // Only the second ending gets an error code and a reason, so exactly one plugin row is
        // expected, while the level score row appears for both endings.
        NativeMission.EndMissionCall = reasons =>
        {
            reasons.Append("no disk");
            return 2;
        };
        GameManager.OnWorldEnd();
        Assert.Single(rows, r => r.StartsWith(Vantorelle.Game.Platform.TrackleTable.VANTORELLE_GAMES_COMPLETE, StringComparison.Ordinal));
        Assert.Single(rows, r => r.Contains("errornum=2&errorreason=no disk", StringComparison.Ordinal));
        Assert.Equal(2, rows.Count(r => r.Contains("level=1&score=", StringComparison.Ordinal)));
    }

    [Fact]
    public void EndGameReplaysInPlaceMovesOnOrGoesToALevelAndTheWorldClearsOnce()
    {
        StartRun();
        Tap();
        GameManager.EndGame(false);
        Assert.Equal((1, true, false), (GameManager.WorldNum, GameManager.isInitialized, GameManager.GameStarted));
        Assert.False(GameManager.worldNeedsClearing); // cleared by the restart's build

        GameManager.EndGame(true);
        Assert.Equal((2, false), (GameManager.WorldNum, GameManager.isInitialized)); // asks the switcher to rebuild
        GameManager.EndGame(7);
        Assert.Equal(7, GameManager.WorldNum);

        int reclaims = Vantorelle.Game.Level.Pools.BufferManager.Reclaims;
        // The first call clears the world and drops the mark; the second finds nothing to do, so
        // the reclaim count grows by one, not two.
        GameManager.TryClearWorld();
        GameManager.TryClearWorld();
        Assert.Equal(reclaims + 1, Vantorelle.Game.Level.Pools.BufferManager.Reclaims);
        Assert.False(GameManager.ballActive);

        GameManager.ExitGame(); // no switcher in the scene: the world is still marked and cleared
        Assert.True(GameManager.worldNeedsClearing);
    }

    [Fact]
    public void TheNextLevelWrapsAndALevelOutOfTheOrderGivesTheFirst()
    {
        List<int> order = LoginDataModule.GetLevelNumbersByCondition(false);
        // The last level in the order has no successor and wraps to the first. 999 is not in the
        // order and takes the same fallback.
        GameManager.WorldNum = order[^1];
        Assert.Equal(order[0], GameManager.GetNextWorldNum());
        GameManager.WorldNum = 999;
        Assert.Equal(order[0], GameManager.GetNextWorldNum());
        // 0 to 25 map to A to Z; one step outside on either side gives a word instead of a letter.
        Assert.Equal(["MIN", "A", "Z", "MAX"], new[] { -1, 0, 25, 26 }.Select(GameManager.IntToChar));
    }
}
