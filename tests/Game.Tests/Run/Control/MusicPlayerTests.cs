/*
 * Exercises the static MusicPlayer against the packaged tracks, driving time by hand through a
 * headless host. The constructor rebuilds the shared state in a fixed order: engine, singletons,
 * resources, level data, log capture, and finally MusicPlayer.init, so that the player starts on
 * clean slots and its log lines are caught. Tests then request menu, run or preview music, step
 * the clock, and read back the clip name, the playhead and the remembered level number. Dispose
 * puts back the replaced static hooks, because they outlive a test instance.
 */
using Vantorelle.Engine.Assets;
using Vantorelle.Engine.Audio;
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Engine.Runtime;
using Vantorelle.Game.Content;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Look;
using Vantorelle.Game.Run.Control;
using Vantorelle.Game.Tests.Content;
using Vantorelle.Game.Ui.Menu;

namespace Vantorelle.Game.Tests.Run.Control;

/// <summary>The music player over the packaged tracks, headless (every voice keeps time with the clock).</summary>
public sealed class MusicPlayerTests : IDisposable
{
    // Levels 50 and 51 stand for levels delivered by the content update; every other level is built in.
    private const int DownloadedA = 50, DownloadedB = 51;

    /// <summary>
    /// Moves the engine clock; the playhead advances only when a test steps this host.
    /// </summary>
    private readonly HeadlessHost host;
    private readonly LogCapture log;

    public MusicPlayerTests()
    {
        host = HeadlessHost.Start();
        SingletonSlots.ResetAll();
        Resources.Reset();
        var levels = new LoginDataModule();
        // Taking both numbers out of the built-in set is what sends them down the player's
        // downloaded-level path.
        levels.m_buildLevels.Remove(DownloadedA);
        levels.m_buildLevels.Remove(DownloadedB);
        Singleton<DataModuleManager>.GetSingleton().RegisterDataModule(levels);
        log = Log.Capture();
        MusicPlayer.init();
    }

    /// <summary>
    /// LockStateOf and MaterialManager.Instance are replaced by single tests, so they are set back
    /// here whether or not the test passed.
    /// </summary>
    public void Dispose()
    {
        log.Dispose();
        SelectView.LockStateOf = _ => SelectView.LockUnlocked;
        MaterialManager.Instance = new MaterialManager.Facade();
        EngineRuntime.Reset();
        SingletonSlots.ResetAll();
    }

    /// <summary>
    /// Gives the name of the clip assigned to the source, or null without one. It says nothing
    /// about whether the clip is sounding; tests that care check the time or mState as well. It
    /// needs init to have made the source.
    /// </summary>
    private static string? Playing => MusicPlayer.Source!.Clip?.Name;

    private static float Time => MusicPlayer.GetCurrentTime();

    /// <summary>
    /// Level 12 is the only experience level here. While locked it falls back to Music36, and once
    /// unlocked it plays its own Music12.
    /// </summary>
    [Theory]
    [InlineData(SelectView.LockLocked, "Music36")]
    [InlineData(SelectView.LockUnlocked, "Music12")]
    public void AnExperienceLevelPlaysTheDefaultTrackUntilItIsUnlocked(int lockState, string track)
    {
        MusicPlayer.IsExperienceLevel = level => level == 12;
        SelectView.LockStateOf = _ => lockState;
        MusicPlayer.PlaySceneMenuMusic(12);
        Assert.Equal(track, Playing);
    }

    [Fact]
    public void TheSameBuiltInMenuTrackRestartsFromItsStartAndAnotherReplacesIt()
    {
        MusicPlayer.PlaySceneMenuMusic(3);
        host.StepFor(2f);
        Assert.Equal(2f, Time, 2);

        // The skip of 5 s is ignored because Music3 is already the clip: the playhead goes from 2
        // to 0, not to 5.
        MusicPlayer.PlaySceneMenuMusic(3, 5f);
        Assert.Equal(("Music3", 0f), (Playing, Time));

        // A different track honours its skip, so the time starts at 1.5 and the remembered level
        // becomes 4.
        MusicPlayer.PlaySceneMenuMusic(4, 1.5f);
        Assert.Equal(("Music4", 1.5f, 4), (Playing, Time, MusicPlayer.mLastComeInNumber));
        Assert.Equal(MusicPlayer.PlayVolume, MusicPlayer.Source!.Volume);
    }

    [Fact]
    public void DownloadedLevelsShareTheDefaultClipWhichOnlyTheSameLevelAgainRestartsAtTheSkip()
    {
        MusicPlayer.PlaySceneMenuMusic(DownloadedA);
        host.StepFor(3f);
        Assert.Equal(("Music36", DownloadedA), (Playing, MusicPlayer.mLastComeInNumber));

        // Another downloaded level finds the default clip playing and lets it run.
        MusicPlayer.PlaySceneMenuMusic(DownloadedB, 7f);
        // The skip of 7 is dropped and the playhead stays at 3. The remembered level also stays
        // 50, which is why the next request for 50 counts as the same level again.
        Assert.Equal(3f, Time, 2);
        Assert.Equal(DownloadedA, MusicPlayer.mLastComeInNumber);

        MusicPlayer.PlaySceneMenuMusic(DownloadedA, 7f);
        Assert.Equal(("Music36", 7f), (Playing, Time));
    }

    [Fact]
    public void TheRunOfTheTrackTheMenuPlaysReplaysItFromItsStartAndARevivalMovesItToTheSavedTime()
    {
        MusicPlayer.PlaySceneMenuMusic(9);
        AudioClip menuClip = MusicPlayer.Source!.Clip!;
        host.StepFor(4f);
        MusicPlayer.Stop();
        // A marker clip: if loadGameMusic(9) loaded anything, the name would change. It stays,
        // since the menu's clip for level 9 is still in the source and will be reused.
        MusicPlayer.mGameMusic = AudioClip.Silence("Prepared", 60f);
        MusicPlayer.loadGameMusic(9);
        Assert.Equal("Prepared", MusicPlayer.mGameMusic.Name);

        // The skip of 12 has no effect on the reused menu clip, which starts at 0.
        MusicPlayer.PlayScencGameMusic(9, 12f);
        Assert.Same(menuClip, MusicPlayer.Source.Clip);
        Assert.Equal(0f, Time);
        // The returned 0 is not the new time: the playhead stood at 0 before the call and is at
        // 21.5 after it.
        Assert.Equal(0f, MusicPlayer.SetCurrentTime(21.5f));
        Assert.Equal(21.5f, Time);
    }

    [Fact]
    public void ARunOfAnotherLevelPlaysItsPreparedTrackFromTheSkip()
    {
        MusicPlayer.PlaySceneMenuMusic(9);
        MusicPlayer.Stop();
        MusicPlayer.loadGameMusic(2);
        // Outside bundle mode the load finishes within the call, so progress is already 1 without
        // a frame being stepped.
        Assert.Equal(("Music2", 1f), (MusicPlayer.mGameMusic?.Name, MusicPlayer.mAssetsLoadProcess));

        MusicPlayer.PlayScencGameMusic(2, 6f);
        Assert.Equal(("Music2", 6f, 2, Player.State.Playing), (Playing, Time, MusicPlayer.mLastComeInNumber, MusicPlayer.m_Player!.mState));
    }

    [Fact]
    public void APreviewPlaysOnlyForADownloadedLevelNotYetPreviewed()
    {
        MusicPlayer.PlaySceneMenuMusic(5);
        // Level 6 is built in, so the request changes nothing: the menu track stays and
        // mTryPlayMusic keeps its idle value of -1.
        MusicPlayer.PlaySceneTryMusic(6);
        Assert.Equal(("Music5", -1), (Playing, MusicPlayer.mTryPlayMusic));

        // No downloaded tracks are packaged, so the preview plays the default track.
        MusicPlayer.PlaySceneTryMusic(DownloadedA, 2f);
        Assert.Equal(("Music36", 2f, DownloadedA), (Playing, Time, MusicPlayer.mTryPlayMusic));
        host.StepFor(1f);
        // The repeated preview is ignored. The time reads 2 + 1 = 3; a restart would have put it
        // back to 2.
        MusicPlayer.PlaySceneTryMusic(DownloadedA, 2f);
        Assert.Equal(3f, Time, 2);
    }

    [Fact]
    public void PausingTwiceKeepsTheFirstTimeAndAStopMakesTheResumeStartOver()
    {
        MusicPlayer.PlaySceneMenuMusic(7);
        host.StepFor(2f);
        MusicPlayer.Pause();
        // A second passes while paused, so a second Pause that saved the time afresh, or a clock
        // that ran on, would show up as something other than 2.
        host.StepFor(1f);
        MusicPlayer.Pause();
        Assert.True(MusicPlayer.IsPaused);
        Assert.Equal(2f, MusicPlayer.m_Player!.m_AudioPlayerTime, 2);

        MusicPlayer.Unpause();
        host.StepFor(0.5f);
        Assert.Equal(2.5f, Time, 2);

        MusicPlayer.Pause();
        // Stop drops the time that Pause saved, so the following Unpause has nothing to return to
        // and plays from 0.
        MusicPlayer.Stop();
        Assert.Equal((Player.State.Ready, 0f), (MusicPlayer.m_Player.mState, MusicPlayer.m_Player.m_AudioPlayerTime));
        MusicPlayer.Unpause();
        Assert.Equal((0f, Player.State.Playing), (Time, MusicPlayer.m_Player.mState));
    }

    [Fact]
    public void ThePlayerIsMadeOnceAndKeepsItsObjectAndItsMusicAcrossSceneChanges()
    {
        MusicPlayerInstance first = MusicPlayer.mInstance!;
        MusicPlayer.init();
        Assert.Same(first, MusicPlayer.mInstance);
        MusicPlayer.PlaySceneMenuMusic(2);
        SceneManager.Register("Other", () => { });
        SceneManager.LoadSceneNow("Other");
        host.StepFor(1f);

        // Exactly one root of this name proves two things: the second init made no second object,
        // and the scene change did not destroy the first.
        Assert.Single(EngineRuntime.Scene.Roots, r => r.Name == MusicPlayer.instanceName);
        Assert.Equal(("Music2", false, true), (Playing, MusicPlayer.Source!.PlayOnAwake, MusicPlayer.Source.Loop));
        Assert.Equal(1f, Time, 2);
        // Dispose does not name the scene registrations, so this test removes its own.
        SceneManager.ClearRegistrations();
    }

    [Fact]
    public void WithoutAClipTheTimeIsZeroAndCannotBeSet()
    {
        Assert.Null(MusicPlayer.Source!.Clip);
        Assert.Equal(0f, MusicPlayer.SetCurrentTime(5f));
        Assert.Equal(0f, MusicPlayer.GetCurrentTime());
    }

    [Theory]
    [InlineData(1f, 10f)]
    [InlineData(0.95f, 9.5f)]
    public void TheMusicKeepsTimeWithTheFramesAtItsPitch(float pitch, float expected)
    {
        // The playhead advances by stepped time multiplied by pitch: 10 s at 0.95 gives 9.5.
        MusicPlayer.PlaySceneMenuMusic(1);
        MusicPlayer.setPitch(pitch);
        host.StepFor(10f);
        Assert.Equal(expected, Time, 2);
    }

    [Fact]
    public void ANewMenuTrackReleasesThePreviousOneExceptTracksZeroAndOne()
    {
        MusicPlayer.PlaySceneMenuMusic(1);
        AudioClip one = MusicPlayer.Source!.Clip!;
        MusicPlayer.PlaySceneMenuMusic(5);
        AudioClip five = MusicPlayer.Source.Clip!;
        MusicPlayer.PlaySceneMenuMusic(8);

        // Identity shows what was released: loading Music1 again returns the cached object, while
        // Music5, unloaded when level 8 replaced it, comes back as a new one.
        Assert.Same(one, Resources.Load<AudioClip>("Base/Music/Music1"));
        Assert.NotSame(five, Resources.Load<AudioClip>("Base/Music/Music5"));
        Assert.Contains("UNLOAD music for menu  5", log.Lines);
    }

    [Fact]
    public void AMissingTrackIsLoggedOnceAndTheDefaultTrackPlaysInItsPlace()
    {
        // A private resource root holding only Music36 makes every other track missing. The unique
        // folder name keeps parallel or repeated runs apart.
        string root = Path.Combine(Path.GetTempPath(), "vt-music-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Path.Combine(root, "Base", "Music"));
        File.Copy(Path.Combine(Resources.DefaultRoot, "Base", "Music", "Music36.mid"), Path.Combine(root, "Base", "Music", "Music36.mid"));
        try
        {
            Resources.Root = root;
            MusicPlayer.PlaySceneMenuMusic(36);
            host.StepFor(2f);
            // The default clip already plays, yet a missing track is no clip that plays: the default starts over.
            MusicPlayer.PlaySceneMenuMusic(4, 1f);
            Assert.Equal(("Music36", 1f, 4), (Playing, Time, MusicPlayer.mLastComeInNumber));
            // Going to 5 and back makes the player look for Music4 a second time, yet the log must
            // still hold just one warning for it.
            MusicPlayer.PlaySceneMenuMusic(5);
            MusicPlayer.PlaySceneMenuMusic(4);
            Assert.Single(log.Warnings, l => l.Contains("Base/Music/Music4 is missing", StringComparison.Ordinal));

            // The default track has to vanish from the disk, from the player's own field and from
            // the resource cache; left in any of them, it could still be found. The run then has
            // no clip at all, and the time reads 0.
            File.Delete(Path.Combine(root, "Base", "Music", "Music36.mid"));
            MusicPlayer.mDefaultMusic = null;
            Resources.Unload("Base/Music/Music36");
            MusicPlayer.Stop();
            MusicPlayer.loadGameMusic(9);
            MusicPlayer.PlayScencGameMusic(9);
            Assert.Equal((null, 0f), (Playing, Time));
        }
        finally
        {
            // The root is moved off the temporary folder before the folder is deleted, and both
            // happen even when an assertion fails.
            Resources.Reset();
            Directory.Delete(root, true);
        }
    }

    [Fact]
    public void InBundleModeARunTrackArrivesInALaterFrameAndAMissingBundleGivesTheDefaultTrack()
    {
        using var bundles = new BundleFolder();
        // The bundle carries the bytes of Music7 under the name Music50, so a clip called Music50
        // can only have come from the bundle.
        bundles.Add("Pack/Music/Music50", ".mid", Resources.LoadBytes("Base/Music/Music7")!);
        MaterialManager.Instance = new BundleMode();
        Assert.Equal((true, false), (MusicPlayer.ifAssetMusicExists(DownloadedA), MusicPlayer.ifAssetMusicExists(DownloadedB)));
        // A leftover value, so that the 0 asserted after the load call shows that the load resets
        // the progress.
        MusicPlayer.mAssetsLoadProcess = 0.25f;

        MusicPlayer.loadGameMusic(DownloadedA);
        Assert.Equal((0f, null), (MusicPlayer.mAssetsLoadProcess, MusicPlayer.mGameMusic?.Name));
        // The bundle load completes during a frame: before this step there is no clip and progress
        // is 0; after it the clip, progress 1 and level 50 are all set.
        host.Step();
        Assert.Equal(("Music50", 1f, DownloadedA), (MusicPlayer.mGameMusic?.Name, MusicPlayer.mAssetsLoadProcess, MusicPlayer.mLastComeInNumber));
        Assert.Contains("Pack/Music/Music50", AssetBundleManager.CachedKeys);

        // Track 51 has no bundle: the load completes at once and the previous bundle is released.
        MusicPlayer.loadGameMusic(DownloadedB);
        Assert.Equal(("Music36", DownloadedB), (MusicPlayer.mGameMusic?.Name, MusicPlayer.mLastComeInNumber));
        Assert.Contains("unloadGameMusic Number= 50", log.Lines);
        Assert.Empty(AssetBundleManager.CachedKeys);
    }

    /// <summary>
    /// Switches the player's lookups to bundles. It only counts once assigned to
    /// MaterialManager.Instance, which Dispose sets back to a plain Facade.
    /// </summary>
    private sealed class BundleMode : MaterialManager.Facade
    {
        public override bool IsReadZelr => true;
    }
}
