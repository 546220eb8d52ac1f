/*
 * Covers the static run state and the conditions under which a run may start: defaults, per-world
 * counters, screen scaling, blocked taps, the tutorial hold, remote tunables and missing pools.
 * Tests either set the state directly or go through StartRun and Tap from the base fixture. Stored
 * preferences have to be written before the call that reads them. Tests that replace the static
 * Screen window put it back at their end.
 */
using Vantorelle.Engine.Rendering;
using Vantorelle.Engine.Scene;
using Vantorelle.Game.Core.Persist;
using Vantorelle.Game.Core.Util;
using Vantorelle.Game.Run.Control;
using Vantorelle.Game.Run.PlayerState;
using Xunit;

namespace Vantorelle.Game.Tests.Run.Control;

public sealed class RunStateAndStartTests : RunFixture
{
    [Fact]
    public void TheStateStartsAsTheGameFirstSetsItUp()
    {
        Assert.Equal((1, 0), (GameManager.WorldNum, GameManager.WorldIndex));
        // The debug number overrides the world until WorldNum is assigned; the later assignment of
        // 4 wins over 9.
        GameManager.DebugWorldNum = 9;
        Assert.Equal(9, GameManager.WorldNum);
        GameManager.WorldNum = 4;
        Assert.Equal(4, GameManager.WorldNum);
        Assert.Equal(0, GameManager.EnterLevelNum);
        var steps = new List<int>();
        for (int i = 0; i < 3; i++)
        {
            // The next step wraps round: 0 gives 1, 1 gives 2 and 2 gives 0.
            GameManager.sensibilityNum = i;
            steps.Add(GameManager.NextSensibility);
        }
        Assert.Equal([1, 2, 0], steps);

        Ground(10);
        Vantorelle.Game.Run.Ball.Ball.TilePosition = new MathUtils.IntPair(3, 7);
        Assert.Equal((3, 7), (GameManager.BallTilePosition.x, GameManager.BallTilePosition.y));
        // The pair holds x = 3 as the column and y = 7 as the row, while the board and At both
        // take the row first. Swapping them would pick another tile.
        Assert.Same(At(7, 3), GameManager.TileBoard[GameManager.BallTilePosition.y, GameManager.BallTilePosition.x]);
    }

    [Theory]
    [InlineData(4, 5)]
    [InlineData(-9, 1)]
    [InlineData(int.MaxValue, int.MaxValue)]
    public void AStartedRunCountsInItsWorldFromAStoredCountBoundedAtZeroAndStopsAtTheLargest(int stored, int after)
    {
        // A negative count is treated as 0 before adding, so -9 becomes 1, and the largest int
        // stays as it is instead of wrapping to a negative number.
        PlayerPrefences.SetInt("NumberOfGamesByWorld1", stored);

        StartRun(1);
        Tap();

        Assert.True(GameManager.GameStarted);
        Assert.Equal(after, PlayerPrefences.GetInt("NumberOfGamesByWorld1", 0));
    }

    [Theory]
    [InlineData(1080, 1920, 0.5625f, 1f)]
    [InlineData(1080, 2160, 0.5f, 1.125f)]
    public void TheRunStateHoldsTheScreensAspectAgainstNineBySixteen(int width, int height, float current, float divider)
    {
        Screen.Window = new HeadlessWindow(width, height);
        GameManager.ResetRunState();
        Vantorelle.Game.Scene.AspectRatio aspect = GameManager.aspectRatio;
        // The divider is desired over current: 0.5625 / 0.5 = 1.125 on the taller screen. The
        // multiplier is its inverse, about 0.889.
        Assert.Equal((0.5625f, current, divider), (aspect.desired, aspect.current, aspect.divider));
        Assert.Equal(1f / divider, aspect.multiplier, 5);
        Screen.Reset();
    }

    [Theory]
    [InlineData(1440, 2560, 1281, 2275, 1280)]
    [InlineData(1080, 1920, 0, 0, 0)]
    public void TheRenderResolutionIsCappedAndAlternatesByOnePixel(int width, int height, int firstWidth, int storedHeight, int secondWidth)
    {
        var window = new HeadlessWindow(width, height);
        Screen.Window = window;
        var script = new GameObject("cap").AddComponent<GameManagerScript>();
        GameManager.setDesignContentScale(script);
        Assert.Equal((firstWidth, storedHeight), (script.scaleWidth, script.scaleHeight));
        // A second call on the same script changes the width from 1281 to 1280, so the request
        // differs from the one before. The height stays 2275, which is 1280 × 2560 / 1440 = 2275.6
        // cut to a whole number. At 1080 wide nothing is requested.
        GameManager.setDesignContentScale(script);
        Assert.Equal(secondWidth, script.scaleWidth);
        Assert.Equal(secondWidth == 0 ? null : (secondWidth, storedHeight, true), window.RequestedResolution);
        Screen.Reset();
    }

    [Fact]
    public void TapsDuringTheWaitOnAWidgetOrUnderADialogDoNotStartTheRun()
    {
        StartRun();
        Host.Step(Frame);
        Assert.False(GameInput.m_isListen); // the wait is not over: the input does not reach the press
        Tap();
        Assert.True(GameManager.GameStarted);
        Assert.Equal(1, PlayerPrefences.GetInt("HAS_ENTER_1"));

        GameManager.Restart(false);
        Assert.False(GameManager.GameStarted);
        GameManager.isDialogShow = true;
        GameManager.OnPress();
        Assert.False(GameManager.GameStarted);
        // The dialog flag is cleared before PausedStart is set, so each of the two is shown to
        // block the press on its own.
        GameManager.isDialogShow = false;
        GameManager.PausedStart = true;
        GameManager.OnPress();
        Assert.False(GameManager.GameStarted);
    }

    [Fact]
    public void TheTutorialHoldsTheStartOnTheFirstRunAfterThreeGamesAndARestartWhileHeldStaysInPlace()
    {
        for (int i = 0; i < 4; i++)
        {
            // Four recorded starts bring the profile to the point where the tutorial is due, so
            // the tap below is held instead of starting the run.
            PlayerProfiler.OnGameplayStart();
        }
        StartRun();
        Tap();
        Assert.True(GameManager.PausedStart);
        Assert.False(GameManager.GameStarted);
        Assert.Equal(1, PlayerProfiler.TutorialNumber);

        GameManagerScript scene = GameManager.thisScript!;
        GameManager.Restart(true);
        // The same script object shows that the restart reset the run in place and did not build a
        // new scene.
        Assert.Same(scene, GameManager.thisScript);
        Assert.True(GameManager.isInitialized);
        Assert.False(GameManager.PausedStart);
        Tap();
        Assert.True(GameManager.GameStarted); // shown once: the next run starts
    }

    [Fact]
    public void RemoteSwitchesReplaceTheTunablesAndUnparsableOnesKeepThem()
    {
        PlayerPrefences.SetString("SC_livesstarting", "20");
        // This text is not a number, so the delay keeps its 1.5 while the two values around it are
        // replaced.
        PlayerPrefences.SetString("SC_gameoverdelay", "two");
        PlayerPrefences.SetString("SC_android_highqualitymemoryminimum", "3000");
        GameManager.RefreshServerParameters();
        Assert.Equal((20, 1.5f, 3000), (GameManager.StartingLives, GameManager.GameOverDelay, Vantorelle.Game.Look.DeviceQualityChecker.androidHighQualityMemoryMinimum));
    }

    [Fact]
    public void MissingPoolsAreLoggedAndTheRunStartsWithoutABall()
    {
        // The buffers are emptied before StartRun, because the start is what looks for the ball
        // there.
        Vantorelle.Game.Level.Pools.BufferManager.geoBuffers.Clear();
        using var log = Vantorelle.Engine.Diagnostics.Log.Capture();
        StartRun(world: 2);
        Assert.True(GameManager.isInitialized);
        Assert.Null(GameManager.theBall);
        Assert.Contains(log.Errors, e => e.StartsWith("GMMN: ERROR: no General.Ball", StringComparison.Ordinal));
        Tap();
        Host.Step(Frame);
        Assert.True(GameManager.GameStarted);
    }
}
