using Vantorelle.Engine.Audio;
using Vantorelle.Engine.Audio.Streaming;
using Vantorelle.Engine.Audio.Synth;
using Vantorelle.Engine.Runtime;

namespace Vantorelle.Engine.Tests.Audio;

public class StreamedSynthVoiceTests
{
    private const int Tick = 441;
    private readonly HeadlessHost _host = HeadlessHost.Start();
    private readonly AudioClip _clip = AudioClip.FromBytes("busy", MidiBytes.Busy())!;
    private readonly Dictionary<double, float[]> _straight = new();

    /// <summary>The synthesizer's own render after a seek to <paramref name="target"/> (to the score's end).</summary>
    private float[] Straight(double target)
    {
        if (!_straight.TryGetValue(target, out float[]? all))
        {
            Synthesizer synth = _clip.CreateSynthesizer()!;
            synth.Seek(target);
            all = new float[(int)((_clip.Length - target) * Synthesizer.SampleRate + 1) * 2];
            synth.Render(all);
            _straight[target] = all;
        }
        return all;
    }

    /// <summary>A step of the render side: works until it has nothing more to do.</summary>
    private static void Settle(SynthStream stream)
    {
        while (stream.Produce())
        {
        }
    }

    /// <summary>
    /// A device pulling 10 ms of sound (after a step of the render side unless it is <paramref name="late"/>),
    /// then 10 ms passing. Answers whether the sound was silent; otherwise it must be the
    /// synthesizer's, from a seek to <paramref name="seekedTo"/>, at the time the voice reports.
    /// </summary>
    private bool Pull(StreamedSynthVoice voice, double seekedTo, bool late = false)
    {
        if (!late)
        {
            Settle(voice.Stream);
        }
        float at = voice.Time;
        var block = new float[Tick * 2];
        voice.Stream.ReadInto(block);
        _host.Clock.AdvanceSeconds(Tick / (double)Synthesizer.SampleRate);
        voice.Update();
        if (block.All(v => v == 0f))
        {
            return true;
        }
        int from = (int)Math.Round((at - seekedTo) * Synthesizer.SampleRate);
        Assert.Equal(Straight(seekedTo).AsSpan(from * 2, Tick * 2).ToArray(), block);
        return false;
    }

    [Fact]
    public void TheTimeIsTheClocksAndTheSoundKeepsToItThroughSeeksPausesStopsAndRenderDelays()
    {
        int wakes = 0;
        var voice = new StreamedSynthVoice(_clip, new SynthStream(_clip.CreateSynthesizer()!), () => wakes++);
        voice.Time = 0.5f;
        voice.Play();
        Assert.Equal(1, wakes);
        Assert.Equal(0, voice.Stream.Ring.Written);

        // The render side is late by three device pulls: silence, then the music where the clock is.
        Assert.True(Pull(voice, 0.5, late: true) && Pull(voice, 0.5, late: true) && Pull(voice, 0.5, late: true));
        Assert.Equal(0.53f, voice.Time, 1e-5f);
        for (int i = 0; i < 20; i++)
        {
            Assert.False(Pull(voice, 0.5));
        }

        // A pause holds the time and the sound's place; a resume plays on with no new seek.
        voice.Pause();
        float paused = voice.Time;
        Assert.True(Pull(voice, 0.5) && Pull(voice, 0.5));
        Assert.Equal(paused, voice.Time);
        Assert.Equal(3 * Tick, voice.Stream.SilentFrames);
        voice.Play();
        Assert.Equal(1, wakes);
        Assert.False(Pull(voice, 0.5));

        // The game's own pause stops the music and plays it again at the time it read: the same.
        float read = voice.Time;
        voice.Stop();
        Assert.True(Pull(voice, 0.5));
        voice.Time = read;
        voice.Play();
        Assert.Equal(1, wakes);
        Assert.False(Pull(voice, 0.5));

        // A seek while playing: only a command; the sound follows once rendered.
        voice.Time = 2f;
        Assert.Equal(2, wakes);
        Assert.True(Pull(voice, 2, late: true));
        float last = voice.Time;
        for (int i = 0; i < 30; i++)
        {
            Assert.False(Pull(voice, 2));
            Assert.True(voice.Time > last);
            last = voice.Time;
        }

        // A time set while paused is a seek on the resume.
        voice.Pause();
        voice.Time = 3f;
        voice.Play();
        Assert.Equal(3, wakes);
        Assert.False(Pull(voice, 3));
    }

    [Fact]
    public void AtTheClipsEndTheTimeGoesBackTo0AndTheSoundStops()
    {
        var voice = new StreamedSynthVoice(_clip, new SynthStream(_clip.CreateSynthesizer()!));
        voice.Time = _clip.Length - 0.05f;
        voice.Play();
        for (int i = 0; i < 10; i++)
        {
            Pull(voice, _clip.Length - 0.05f);
        }
        Assert.False(voice.IsPlaying);
        Assert.Equal(0f, voice.Time);
        Assert.False(voice.Stream.IsPlaying);
        Assert.True(Pull(voice, 0));
        voice.Play();
        Assert.False(Pull(voice, 0));
    }

    [Fact]
    public void TheRenderThreadFillsItsStreamsAndStopsWhenDisposed()
    {
        var voice = new StreamedSynthVoice(_clip, new SynthStream(_clip.CreateSynthesizer()!));
        var thread = new SynthRenderThread();
        thread.Add(voice.Stream);
        voice.Time = 1f;
        voice.Play();
        thread.Wake();
        for (int i = 0; i < 5000 && voice.Stream.Ring.Free >= SynthStream.Chunk; i++)
        {
            Thread.Sleep(1);
        }
        Assert.True(voice.Stream.Ring.Free < SynthStream.Chunk, "the thread should fill the ring");
        thread.Remove(voice.Stream);
        thread.Dispose();
        Assert.False(thread.IsAlive);
        thread.Wake();
    }
}
