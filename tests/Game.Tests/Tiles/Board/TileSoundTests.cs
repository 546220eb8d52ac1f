/*
 * Checks when a tile's own sound, its alternate sound and its named pooled sounds reach the audio
 * device, at what volume, and what is logged when a sound or source is missing. The constructor
 * starts a headless host and installs a recording audio device, so nothing is heard and plays can
 * be read back. A test builds tiles with Obstacle, moves the clock with At, calls the play methods
 * and then reads Played or audio.Plays. The settings, pools, limiter counts and audio device are
 * static state shared between tests, so the setup must come first and Dispose must follow.
 */
using Vantorelle.Engine.Audio;
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Engine.Prefs;
using Vantorelle.Engine.Runtime;
using Vantorelle.Engine.Scene;
using Vantorelle.Engine.Templates;
using Vantorelle.Game.Core.Persist;
using Vantorelle.Game.Level.Pools;
using Vantorelle.Game.Run.Control;
using Vantorelle.Game.Tiles.Board;

namespace Vantorelle.Game.Tests.Tiles.Board;

public sealed class TileSoundTests : IDisposable
{
    private readonly HeadlessHost host;
    private readonly RecordingAudio audio = new();

    /// <summary>
    /// The recording device goes in after the resets and before any tile exists. GameStarted is set
    /// because PlaySound stays silent until the run has begun, which would make the limiter tests
    /// fail for the wrong reason.
    /// </summary>
    public TileSoundTests()
    {
        host = HeadlessHost.Start();
        Prefs.Reset();
        UserSettings.Reset();
        BufferManager.ResetPoolState();
        AudioDevice.Current = audio;
        GameManager.GameStarted = true;
    }

    /// <summary>
    /// The limiter's counts and last play times are static on Tile, so a burst left over from one
    /// test could refuse the first play of the next.
    /// </summary>
    public void Dispose()
    {
        AudioDevice.Reset();
        BufferManager.ResetPoolState();
        TemplateRegistry.Reset();
        Prefs.Reset();
        UserSettings.Reset();
        GameManager.ResetPieces();
        Tile.ResetClassState();
    }

    /// <summary>
    /// Clip names in the order they were played; clearing audio.Plays empties this too.
    /// </summary>
    private IEnumerable<string> Played => audio.Clips;

    /// <summary>A tile with an obstacle sound (its clip named after the tile) and an alternate one.</summary>
    private static Tile Obstacle(string name, Tile.DangerType kind, bool limited = true, int code = 10)
    {
        // Root object, tile and first clip share one name, so an entry in Played identifies the
        // tile that made it.
        var root = new GameObject(name);
        Tile tile = root.AddComponent<Tile>();
        tile.RootTransform = root.Transform;
        tile.dangerType = kind;
        tile.TypeVal = code;
        tile.hasLimitedAudioPlay = limited;
        tile.HasAudio = true;
        tile.HasAltAudio = true;
        tile.AudioPlayer = Source(root, name);
        tile.AltAudioPlayer = Source(root, name + " alt");
        return tile;
    }

    /// <summary>
    /// Puts the source on its own child object named after the clip. PlayOnAwake is turned off so
    /// that only an explicit play call can add to the recording.
    /// </summary>
    private static AudioSource Source(GameObject owner, string clip)
    {
        var holder = new GameObject(clip);
        holder.Transform.SetParent(owner.Transform);
        AudioSource source = holder.AddComponent<AudioSource>();
        source.PlayOnAwake = false;
        source.Clip = AudioClip.Silence(clip, 1f);
        return source;
    }

    /// <summary>
    /// Takes a time on the clock, not a step: At(0.15) followed by At(0.2) advances by 0.05
    /// seconds. Times within a test must therefore rise.
    /// </summary>
    private void At(double seconds) => host.Clock.AdvanceSeconds(seconds - Vantorelle.Engine.Timing.Clock.RealSeconds);

    /// <summary>
    /// At 0 the first two plays fill the limit and t2 is refused. At 0.15 t3 is still refused. At
    /// 0.2 the time since the last counted play is 0.2, so t4 and t5 pass and t6 is refused. Had t3
    /// moved the counted time to 0.15, only 0.05 would have passed and t4 would be refused as well.
    /// </summary>
    [Fact]
    public void AKindPlaysTwiceInABurstThenWaitsMoreThanTheGapSinceItsLastCountedPlay()
    {
        Tile[] tiles = Enumerable.Range(0, 7).Select(i => Obstacle("t" + i, Tile.DangerType.Crusher)).ToArray();

        At(0);
        tiles[0].PlaySound();
        tiles[1].PlaySound();
        tiles[2].PlaySound();
        Assert.Equal(new[] { "t0", "t1" }, Played);

        // Exactly the gap is not enough, and the refused play does not move the last counted time.
        At(0.15);
        tiles[3].PlaySound();
        Assert.Equal(2, audio.Plays.Count);

        At(0.2);
        tiles[4].PlaySound();
        // The count has restarted at 1 instead of going on to 3, which leaves room for just one
        // more play in this burst.
        Assert.Equal(1, Tile.currentPlayingAudioSources![(int)Tile.DangerType.Crusher]);
        tiles[5].PlaySound();
        tiles[6].PlaySound();
        Assert.Equal(new[] { "t0", "t1", "t4", "t5" }, Played);
        Assert.Equal(2, Tile.currentPlayingAudioSources[(int)Tile.DangerType.Crusher]);
        Assert.Equal(0.2f, Tile.timePlayLasts![(int)Tile.DangerType.Crusher]);
    }

    /// <summary>
    /// Crushers and rollers each get their own two plays. Tiles with IsMover ignore their danger
    /// type and draw on one count of five, while tiles with IsMoverAuto stay under the limit of two
    /// for their kind.
    /// </summary>
    [Fact]
    public void KindsDoNotLimitEachOtherAndMoversShareOneLimiterOfFive()
    {
        Tile[] crushers = Enumerable.Range(0, 3).Select(i => Obstacle("c" + i, Tile.DangerType.Crusher)).ToArray();
        Tile[] rollers = Enumerable.Range(0, 3).Select(i => Obstacle("r" + i, Tile.DangerType.Roller)).ToArray();
        // Each mover gets a different danger type, so a limiter kept by kind would let all of them
        // play; only a shared one stops m5.
        Tile[] movers = Enumerable.Range(0, 7).Select(i => Obstacle("m" + i, (Tile.DangerType)i)).ToArray();
        foreach (Tile mover in movers)
        {
            mover.IsMover = true;
        }
        Tile[] autos = Enumerable.Range(0, 3).Select(i => Obstacle("a" + i, Tile.DangerType.Riser)).ToArray();
        foreach (Tile auto in autos)
        {
            auto.IsMoverAuto = true;
        }

        foreach (Tile tile in crushers.Concat(rollers).Concat(movers.Take(6)).Concat(autos))
        {
            tile.PlaySound();
        }
        Assert.Equal(new[] { "c0", "c1", "r0", "r1", "m0", "m1", "m2", "m3", "m4", "a0", "a1" }, Played);

        // This empties the recording but not the limiter. The movers' gap is shorter than the 0.15
        // used by kinds: m5 is refused at 0.1 and accepted at 0.11, where m6 brings the new count
        // to 2.
        audio.Plays.Clear();
        At(0.1);
        movers[5].PlaySound();
        At(0.11);
        movers[5].PlaySound();
        movers[6].PlaySound();
        Assert.Equal(new[] { "m5", "m6" }, Played);
        Assert.Equal(2, Tile.currentMoverPlayingAudioSources);
    }

    /// <summary>
    /// Full volume needs both conditions: code 77 or 78, and no play limit. The last three rows
    /// break one condition at a time and fall back to 0.5.
    /// </summary>
    [Theory]
    [InlineData(77, false, 1f)]
    [InlineData(78, false, 1f)]
    [InlineData(77, true, 0.5f)]
    [InlineData(78, true, 0.5f)]
    [InlineData(10, false, 0.5f)]
    public void OnlyAnUnlimitedLaserTriggerPlaysAtFullVolume(int code, bool limited, float volume)
    {
        Obstacle("t", Tile.DangerType.Crusher, limited, code).PlaySound();

        Assert.Equal(volume, Assert.Single(audio.Plays).Volume);
    }

    /// <summary>
    /// Before the run starts, only PlaySound is held back. The first recorded play is thus the
    /// alternate sound, at 0.5.
    /// </summary>
    [Fact]
    public void ObstacleSoundsWaitForTheRunButTheOtherTwoDoNot()
    {
        Tile tile = Obstacle("t", Tile.DangerType.Crusher);
        tile.TypeVal = 397;
        SoundPoolFixture.Fill(2, volume: 0.8f);
        GameManager.GameStarted = false;

        tile.PlaySound();
        tile.PlayAltSound();
        tile.PlayNewSound(AudioName.Jump);

        Assert.Equal(new[] { "t alt", "jump" }, Played);
        Assert.Equal(0.5f, audio.Plays[0].Volume);
    }

    /// <summary>
    /// Each row has a single cause of silence: sound turned off in the first, DisableSounds in the
    /// second. The run has started and the pool is filled, so neither of those can explain the
    /// empty recording.
    /// </summary>
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void SoundOffOrTheDeveloperSwitchSilencesAllThree(bool soundOn, bool disabled)
    {
        Tile tile = Obstacle("t", Tile.DangerType.Crusher);
        SoundPoolFixture.Fill(2, volume: 0.8f);
        UserSettings.SetSoundTo(soundOn);
        GameManager.DisableSounds = disabled;

        tile.PlaySound();
        tile.PlayAltSound();
        tile.PlayNewSound(AudioName.Jump);

        Assert.Empty(audio.Plays);
    }

    /// <summary>
    /// The pooled source is filled at 0.8, and Fragile keeps that. Jump replaces it by a volume
    /// that depends on the tile's code: 0.25 for 397 and 0.6 for 396.
    /// </summary>
    [Theory]
    [InlineData(AudioName.Jump, 397, 0.25f)]
    [InlineData(AudioName.Jump, 396, 0.6f)]
    [InlineData(AudioName.Fragile, 397, 0.8f)]
    public void ANamedSoundPlaysOnAPooledSoundObjectAtTheTilesRoot(AudioName name, int code, float volume)
    {
        Tile tile = Obstacle("t", Tile.DangerType.Crusher, code: code);
        // Moved away from the origin so that a zero local position below shows the sound object
        // sits at the tile, not at the world's origin.
        tile.Transform.Position = new System.Numerics.Vector3(2f, 30f, 0f);
        SoundPoolFixture.Fill(2, volume: 0.8f);

        tile.PlayNewSound(name);

        (string clip, float played) = Assert.Single(audio.Plays);
        Assert.Equal(name == AudioName.Jump ? "jump" : "fragile", clip);
        Assert.Equal(volume, played);
        // The tile's own two sources are children as well, hence the search by name; Single also
        // fails if a second sound object was attached.
        Transform holder = tile.Transform.Children.Single(c => c.Name == "SoundObject");
        Assert.Equal(System.Numerics.Vector3.Zero, holder.LocalPosition);
    }

    /// <summary>
    /// The tile is unlimited because the clock stands still here, and the limiter would otherwise
    /// refuse its own sound after two plays.
    /// </summary>
    [Fact]
    public void VoicesMadeBeforeTheRunServeEveryNamedSoundOnThePooledCopiesAndTheTilesOwnSounds()
    {
        Tile tile = Obstacle("t", Tile.DangerType.Crusher, limited: false);
        SoundPoolFixture.Fill(2, volume: 0.8f);

        int sources = SoundVoices.PrepareAll();
        int made = audio.Made;
        for (int i = 0; i < 6; i++)
        {
            tile.PlayNewSound(i % 3 == 0 ? AudioName.Fragile : AudioName.Jump);
            tile.PlaySound();
            tile.PlayAltSound();
        }

        Assert.Equal(4, sources);
        // Two pooled copies times two named sounds, plus the tile's own sound and its alternate,
        // gives 6.
        Assert.Equal(2 * 2 + 2, made);
        // Six rounds of three sounds make 18 plays, yet the number of voices made has not grown,
        // so playing reused the prepared ones.
        Assert.Equal(made, audio.Made);
        Assert.Equal(18, audio.Plays.Count);
        Assert.Equal(["fragile", "t", "t alt", "jump", "t", "t alt"], Played.Take(6));
    }

    [Fact]
    public void MissingSoundsAndSourcesAreReportedAndPlayNothing()
    {
        Tile noSound = Obstacle("a", Tile.DangerType.Crusher);
        noSound.HasAudio = false;
        noSound.HasAltAudio = false;
        Tile noSource = Obstacle("b", Tile.DangerType.Wyrm);
        noSource.AudioPlayer = null;
        noSource.AltAudioPlayer = null;
        using LogCapture log = Log.Capture();

        // The order of these four calls matters, because the first three log entries are checked
        // by index.
        noSound.PlaySound();
        noSound.PlayAltSound();
        noSource.PlaySound();
        noSource.PlayAltSound();

        Assert.Empty(audio.Plays);
        Assert.Equal(LogLevel.Log, log.Entries[0].Level);
        Assert.Equal("TILE: ERROR: Attempt to PlaySound() on a tile WITHOUT a predefined sound effect: " + noSound, log.Entries[0].Text);
        Assert.Equal(LogLevel.Error, log.Entries[1].Level);
        Assert.Equal("TILE: ERROR: Attempt to PlayAltSound() on a tile WITHOUT a predefined sound effect: " + noSound, log.Entries[1].Text);
        Assert.Equal(LogLevel.Log, log.Entries[2].Level);
        Assert.Equal("System.Exception: Tile: No Audio Player attached when Has Audio Set to true with danger type: Wyrm", log.Entries[2].Text);
        Assert.Contains(log.Errors, e => e.StartsWith("TILE: ERROR: No alternate Audio Player attached", StringComparison.Ordinal));

        // A sound without its clip plays nothing.
        SoundPoolFixture.Fill(2, volume: 0.8f);
        GameManager.Sounds.Remove(AudioName.Fragile);
        // The earlier errors must go, since the last assertion expects exactly one.
        log.Clear();
        noSource.PlayNewSound(AudioName.Fragile);
        Assert.Empty(audio.Plays);
        Assert.Equal(new[] { "TILE: ERROR: No clip for the sound Fragile" }, log.Errors);
    }

    /// <summary>
    /// Two errors are expected, one for the failed fetch and one naming the sound that could not
    /// play. The call is not wrapped, so an exception would fail the test.
    /// </summary>
    [Fact]
    public void WithoutAPoolOfSoundObjectsANamedSoundIsReportedAndNothingIsThrown()
    {
        Tile noSource = Obstacle("b", Tile.DangerType.Wyrm);
        BufferManager.geoBuffers = new();
        using LogCapture log = Log.Capture();

        noSource.PlayNewSound(AudioName.Jump);

        Assert.Empty(audio.Plays);
        Assert.Contains("BC not getSound", log.Errors);
        Assert.Contains(log.Errors, e => e.StartsWith("TILE: ERROR: No sound object for Jump", StringComparison.Ordinal));
    }
}
