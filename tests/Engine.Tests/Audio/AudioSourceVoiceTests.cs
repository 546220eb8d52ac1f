/*
 * Checks when an AudioSource makes, reuses and disposes its voices. The constructor installs a
 * CountingDevice as the static AudioDevice.Current, so each voice a source asks for is a recorded
 * fake that the tests can look up by clip. The tests prepare or play clips, then compare the
 * number of voices made, their Disposed flags and the bytes allocated on the thread. Dispose
 * resets the static device after each test.
 */
using Vantorelle.Engine.Audio;
using Vantorelle.Engine.Runtime;
using Vantorelle.Engine.Scene;

namespace Vantorelle.Engine.Tests.Audio;

/// <summary>
/// A source's voices made ahead and kept: a pooled sound object lent for a few clips in turn makes
/// each voice once, before play, and plays them without allocating.
/// </summary>
public sealed class AudioSourceVoiceTests : IDisposable
{
    private readonly HeadlessHost _host = HeadlessHost.Start();
    private readonly CountingDevice _device = new();

    public AudioSourceVoiceTests() => AudioDevice.Current = _device;

    public void Dispose() => AudioDevice.Reset();

    private static AudioSource Source()
    {
        AudioSource s = new GameObject("sound").AddComponent<AudioSource>();
        s.PlayOnAwake = false;
        return s;
    }

    [Fact]
    public void VoicesMadeAheadServeEveryClipLaterSetWithoutAllocating()
    {
        AudioClip jump = AudioClip.Silence("jump", 0.5f), fragile = AudioClip.Silence("fragile", 0.5f);
        AudioSource s = Source();
        s.PrepareVoice(jump);
        s.PrepareVoice(fragile);
        // Preparing the same clip again must find the first voice, so Made holds two names after
        // three calls.
        s.PrepareVoice(jump);
        Assert.Equal(["jump", "fragile"], _device.Made);
        Assert.True(s.HasVoiceFor(jump) && s.HasVoiceFor(fragile));

        // The counter covers the current thread alone, so work on other threads cannot disturb the
        // zero expected below.
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 10; i++)
        {
            // Even rounds play jump and odd ones fragile, so the tenth round, i = 9, leaves
            // fragile as the current voice whose volume is checked below.
            s.Clip = i % 2 == 0 ? jump : fragile;
            s.Volume = 0.6f;
            s.Play();
        }
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        Assert.Equal(2, _device.Made.Count);
        Assert.True(s.IsPlaying);
        Assert.Equal(0.6f, _device.Voices.Single(v => v.Clip == fragile).Volume);
    }

    [Fact]
    public void ASourceKeepsTheVoicesOfItsLastClipsAndLetsTheOldestGo()
    {
        // One voice is current and KeptVoices more are kept, so KeptVoices + 2 clips push out
        // exactly one, that of clips[0].
        AudioClip[] clips = Enumerable.Range(0, AudioSource.KeptVoices + 2).Select(i => AudioClip.Silence("c" + i, 1f)).ToArray();
        AudioSource s = Source();
        foreach (AudioClip clip in clips)
        {
            s.Clip = clip;
            s.Play();
        }
        // The current voice and the kept ones stay; the one before them went.
        Assert.Equal(clips.Length, _device.Made.Count);
        Assert.Single(_device.Voices, v => v.Disposed);
        Assert.True(_device.Voices.Single(v => v.Clip == clips[0]).Disposed);
        // The voices between the first and the last are kept but must have been stopped when the
        // source moved on to the next clip.
        Assert.All(clips.Skip(1).SkipLast(1), c => Assert.False(_device.Voices.Single(v => v.Clip == c).IsPlaying));

        // The voice of clips[1] is still kept, so playing it again must leave the count of made
        // voices unchanged.
        s.Clip = clips[1];
        s.Play();
        Assert.Equal(clips.Length, _device.Made.Count);

        EngineObject.Destroy(s.GameObject);
        _host.Step(1f / 60f);
        Assert.All(_device.Voices, v => Assert.True(v.Disposed));
    }

    [Fact]
    public void APieceOfMusicsVoiceIsLetGoWhenTheClipChanges()
    {
        // The score is one note-on followed by 480 ticks, five quarters at 96 ticks each.
        AudioClip music = AudioClip.FromBytes("level", MidiBytes.File(MidiBytes.Track(480, (0, MidiBytes.On(0, 60, 100)))))!;
        Assert.Equal(AudioFormat.Midi, music.Format);
        AudioSource s = Source();
        s.Clip = music;
        s.Play();
        s.Clip = AudioClip.Silence("menu", 1f);
        s.Play();

        // One clip change is enough to dispose a MIDI voice, whereas the sampled clips in the test
        // above keep theirs.
        Assert.True(_device.Voices.Single(v => v.Clip == music).Disposed);
        Assert.False(s.HasVoiceFor(music));
    }

    [Fact]
    public void APreparedSourcesFirstPlayMakesNothing()
    {
        AudioSource s = Source();
        s.Clip = AudioClip.Silence("hit", 0.2f);
        // Without an argument the voice is made for the clip already set on the source, so the
        // clip must be assigned first.
        s.PrepareVoice();
        Assert.Single(_device.Made);

        long before = GC.GetAllocatedBytesForCurrentThread();
        s.Play();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Single(_device.Made);
    }

    /// <summary>
    /// Records each voice it creates and plays no sound.
    /// </summary>
    private sealed class CountingDevice : IAudioDevice
    {
        /// <summary>
        /// Names are added in creation order and repeats are kept, so a voice made twice for one
        /// clip would show.
        /// </summary>
        public List<string> Made { get; } = new();

        public List<Voice> Voices { get; } = new();

        public bool IsAvailable => true;

        public IAudioVoice CreateVoice(AudioClip clip)
        {
            Made.Add(clip.Name);
            var voice = new Voice(clip);
            Voices.Add(voice);
            return voice;
        }

        public void Update()
        {
        }
    }

    /// <summary>
    /// A fake voice with no clock: it never ends by itself, and IsPlaying changes only through
    /// Play, Stop and Dispose.
    /// </summary>
    private sealed class Voice(AudioClip clip) : IAudioVoice
    {
        public AudioClip Clip => clip;

        public bool IsPlaying { get; private set; }

        public bool IsPaused => false;

        public bool Disposed { get; private set; }

        public float Time { get; set; }

        public float Volume { get; set; }

        public float Pitch { get; set; }

        public bool Loop { get; set; }

        public void Play() => IsPlaying = true;

        public void Pause()
        {
        }

        public void Stop() => IsPlaying = false;

        public void Dispose()
        {
            Stop();
            Disposed = true;
        }
    }
}
