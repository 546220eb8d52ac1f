/*
 * Checks that the run itself drives the static MusicPlayer and the crown pool, with no test
 * calling play or stop. The settings are reset before the player is initialised, and the track is
 * loaded before StartRun, so the first tap finds it ready. Settings are reset again after each
 * test because they outlive the fixture.
 */
using Vantorelle.Game.Core.Persist;
using Vantorelle.Game.Run.Control;
using Vantorelle.Game.Tiles.Board;

namespace Vantorelle.Game.Tests.Run.Control;

/// <summary>The run's music and crown pool through the run itself: first tap, pause, death.</summary>
public sealed class RunMusicTests : RunFixture
{
    public RunMusicTests()
    {
        UserSettings.Reset();
        MusicPlayer.init();
    }

    public override void Dispose()
    {
        base.Dispose();
        UserSettings.Reset();
    }

    [Fact]
    public void TheMusicStartsAtTheFirstTapPausesWithTheRunAndStopsAtTheDeath()
    {
        MusicPlayer.loadGameMusic(1);
        StartRun(1);
        Host.StepFor(1f);
        Assert.Equal(Player.State.Ready, MusicPlayer.m_Player!.mState);

        Tap();
        Assert.Equal(("Music1", Player.State.Playing, MusicPlayer.PlayVolume), (MusicPlayer.Source!.Clip?.Name, MusicPlayer.m_Player.mState, MusicPlayer.Source.Volume));
        Host.StepFor(2f);
        Assert.Equal(2f, MusicPlayer.GetCurrentTime(), 1);

        MusicPlayer.Pause();
        // One second passes while paused; the position must still read 2 afterwards, not 3.
        Host.StepFor(1f);
        MusicPlayer.Unpause();
        Assert.Equal(2f, MusicPlayer.GetCurrentTime(), 1);

        GameManager.KillBall(Tile.DangerType.TallTree, false);
        Assert.Equal((Player.State.Ready, 0f), (MusicPlayer.m_Player.mState, MusicPlayer.GetCurrentTime()));
    }

    [Fact]
    public void WithTheMusicOffTheFirstTapPlaysNothing()
    {
        UserSettings.SetMusicTo(false);
        MusicPlayer.loadGameMusic(1);
        StartRun(1);
        Tap();
        Assert.Equal((Player.State.Ready, null), (MusicPlayer.m_Player!.mState, MusicPlayer.Source!.Clip?.Name));
    }

    [Fact]
    public void ACrownPoolLevelSetsThePoolUpAndReshufflesItAfterTheStartWait()
    {
        StartRun(4);
        CrownRandom pool = GameManager.m_CrownRandom;
        Assert.False(pool.CrownRandomNeedInit);
        // One crown is drawn before the tap, so that Index 0 afterwards points to the reshuffle
        // and not to an untouched pool. The pool object itself is kept.
        pool.GetCrownTypeOnCreate(out _);
        Tap();
        Assert.Equal(0, pool.Index);
        Assert.Same(pool, GameManager.m_CrownRandom);
    }
}
