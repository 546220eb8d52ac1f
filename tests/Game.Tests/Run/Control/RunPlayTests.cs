/*
 * Plays whole runs from the first tap to their end: through the finish, off the edge of the board,
 * and out of a start portal. StartRun builds the world, finish rows are set before the tap, and
 * StepUntil then steps frames until the static GameManager flags report the outcome. The
 * constructor listens to the native bridge and collects its tracking reports, which the tests
 * search for level, score and completion.
 */
using System.Numerics;
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Game.Platform;
using Vantorelle.Game.Run.Control;
using Vantorelle.Game.Run.PlayerState;
using Vantorelle.Game.Tiles.Board;
using Xunit;

namespace Vantorelle.Game.Tests.Run.Control;

public sealed class RunPlayTests : RunFixture
{
    private readonly List<string> reports = new();

    public RunPlayTests() => NativeUtils.Instance.Sent += (name, args) =>
    {
        if (name == "reportTrackle")
        {
            // The arguments of one report are joined into a single string, so a test can search it
            // without knowing which argument holds the text.
            reports.Add(string.Join(" ", args));
        }
    };

    [Fact]
    public void AFixtureWorldRunsFromTheTapThroughTheFinishWallToTheFinish()
    {
        StartRun(world: 1, rows: 80);
        Assert.True(GameManager.isInitialized);
        Assert.True(GameManager.PromptStart); // the first level-attribute row's level: no portal
        Assert.Null(GameManager.portalGeo);
        Assert.Equal((2.5f, 2f), (GameManager.BallPosition.X, GameManager.BallPosition.Y));
        // The finish and the world's end are placed before the tap, while the ball is still
        // waiting.
        FinishManager.ShowFinishAt(30);
        GameManager.SetWorldEnd(10, 40);
        Assert.True(GameManager.portal!.ifEnd);

        Tap();
        Assert.True(GameManager.GameStarted);
        StepUntil(() => GameManager.WorldEnds > 0);

        // Reaching the end counts as game over without a death, and the progress is stored under
        // index 0, since world 1 has index 0.
        Assert.Equal((0, true, true, 100), (GameManager.Deaths, GameManager.GameOver, GameManager.gameOverTimeElapsed, FinishManager.ProgressPercentage));
        Assert.Equal(100, ProgressManager.GetLastProgress(0));
        Assert.Contains(reports, r => r.Contains("level=1&score=100&", StringComparison.Ordinal));
        Assert.Single(reports, r => r.StartsWith(TrackleTable.VANTORELLE_GAMES_COMPLETE, StringComparison.Ordinal));
        Assert.Equal(1, GameManager.EnterLevelNum);
    }

    [Fact]
    public void ABallThatRunsOffTheBoardDiesAndTheGameOverStepRunsOnThe49thFrameOfAThirtySecondFrameRun()
    {
        // Twelve rows and no finish leave the ball nowhere to go but over the edge.
        StartRun(world: 1, rows: 12);
        Tap();
        StepUntil(() => GameManager.GameOver);
        Assert.Equal(1, GameManager.Deaths);
        Assert.True(FinishManager.ballDead);

        // A paused frame does not count.
        GameManager.GamePaused = true;
        Host.Step(1f / 32f);
        GameManager.GamePaused = false;
        // The delay is 1.5 seconds, and 48 frames of 1/32 second make exactly 1.5, which is not
        // yet enough. The step needs the time to be exceeded, so it runs on frame 49. A counted
        // paused frame would bring it one frame early.
        for (int frame = 1; frame <= 48; frame++)
        {
            Host.Step(1f / 32f);
            Assert.False(GameManager.gameOverTimeElapsed, $"frame {frame}");
        }
        Host.Step(1f / 32f);
        Assert.True(GameManager.gameOverTimeElapsed);
        Assert.Equal(1, GameManager.EnterLevelNum);
        Assert.Contains(reports, r => r.Contains("level=1&score=", StringComparison.Ordinal));

        // The game-over step hands the run to the router once.
        Assert.Equal(1, EndGameTools.Routed);
    }

    [Fact]
    public void OtherWorldsStartFromAPortalWithTheBallHiddenAndItJumpsOffInSightAtTheFirstTap()
    {
        StartRun(world: 2);
        Assert.False(TheBall.IsVisible, "the ball shows on the portal before the tap");
        Assert.False(BallDrawn(), "the ball's sphere or disc is drawn before the tap");
        Assert.False(GameManager.PromptStart);
        Assert.Equal(new Vector3(2.5f, 2f, 0f), GameManager.portalGeo!.Position);
        Assert.True(GameManager.portal!.GameObject.ActiveSelf);
        Assert.True(GameManager.portal.CommonAnim!.IsPlaying); // opening, then its idle loop
        Assert.Same(TheBall.GameObject, Vantorelle.Game.Look.ParticleManager.defaultTarget);
        Tap();
        Assert.True(TheBall.IsJumping);
        Assert.True(TheBall.IsVisible && BallDrawn(), "the ball jumps off the portal unseen");
        // The start portal's flash was asked for at the ball.
        Assert.Equal(Vantorelle.Game.Level.Pools.PrefabName.PortalStart, Vantorelle.Game.Look.ParticleManager.LastDetonation);
        // The jump and the flash are checked right after the tap; the portal's animation is only
        // expected to have stopped once a further frame has been stepped.
        Host.Step(Frame);
        Assert.False(GameManager.portal.CommonAnim.IsPlaying); // play began: the portal is stopped
        Assert.True(BallDrawn());
    }

    /// <summary>Whether the ball's sphere or its flat stand-in is switched on, whichever the quality draws.</summary>
    private static bool BallDrawn() =>
        TheBall.Transform.Find("Geo")?.GameObject.ActiveSelf == true || TheBall.Transform.Find("Quad")?.GameObject.ActiveSelf == true;
}
