/*
 * Renders one shared score, parsed from MIDI bytes built in memory, and compares samples,
 * positions and end flags across separate Synthesizer instances. The score is static, but playback
 * state lives in each synthesizer, so the tests don't disturb each other. Buffers hold two floats
 * per frame, while positions and the count returned by Render are in frames, so an index must be
 * doubled when going from one to the other. The expected numbers rest on 44100 frames a second and
 * a score four seconds long.
 */
using Vantorelle.Engine.Audio.Midi;
using Vantorelle.Engine.Audio.Synth;

namespace Vantorelle.Engine.Tests.Audio;

public class SynthesizerTests
{
    private static readonly SynthScore Score = SynthScore.FromMidi(MidiFile.Parse(MidiBytes.Busy()));

    private static float[] Render(Synthesizer synth, double seconds, int block = 1024)
    {
        var all = new float[(int)(seconds * Synthesizer.SampleRate) * 2];
        for (int done = 0; done < all.Length; done += block)
        {
            // The last block is cut to what is left: 3 seconds make 264600 floats, so blocks of
            // 734 end with one of 360.
            synth.Render(all.AsSpan(done, Math.Min(block, all.Length - done)));
        }
        return all;
    }

    [Fact]
    public void TheScoreHoldsEveryInstrumentAndTheChannelSettings()
    {
        Assert.Equal(Enum.GetValues<SynthInstrument>().ToHashSet(), Score.Notes.Select(n => n.Instrument).ToHashSet());
        SynthNote pad = Score.Notes.First(n => n.Instrument == SynthInstrument.Pad);
        Assert.Equal((0L, 4L * 44100), (pad.Start, pad.End));
        // The pan controller moves the notes after it: the fourth tune note is panned by the third controller.
        SynthNote[] tune = Score.Notes.Where(n => n.Instrument == SynthInstrument.Lead).ToArray();
        Assert.Equal(0f, tune[0].Pan);
        // Controller value 40 lies 24 below the centre of 64, which gives -24/63, about -0.381.
        Assert.Equal((40 - 64) / 63f, tune[3].Pan, 1e-5f);
        Assert.Equal((long)(0.25 * 44100), Score.Notes.Where(n => n.Instrument == SynthInstrument.ClosedHat).Skip(1).First().Start);
    }

    [Fact]
    public void TwoRendersAreIdenticalWhateverTheBlockSizes()
    {
        float[] a = Render(new Synthesizer(Score), 3, 1024);
        float[] b = Render(new Synthesizer(Score), 3, 734);

        Assert.Equal(a, b);
        Assert.True(a.Max(MathF.Abs) > 0.05f, "the fixture should make sound");
    }

    [Theory]
    [InlineData(2.0)]
    [InlineData(0.03)]
    [InlineData(3.4)]
    public void ASeekSoundsLikeAStraightPlayFromThere(double t)
    {
        // Capped at 4 seconds so that neither render runs past the end: from 3.4 the seeking one
        // plays only 0.6 seconds.
        float[] straight = Render(new Synthesizer(Score), Math.Min(4, t + 1));
        var seeking = new Synthesizer(Score);
        seeking.Seek(t);
        Assert.Equal((long)Math.Round(t * 44100), seeking.Position);
        float[] after = Render(seeking, Math.Min(4, t + 1) - t);

        int from = (int)Math.Round(t * 44100) * 2;
        // Skips the first 2205 frames (50 ms, 4410 floats) after the seek; only the samples after
        // that must match.
        int settle = 44100 / 20 * 2;
        double worst = 0;
        for (int i = settle; i < after.Length; i++)
        {
            worst = Math.Max(worst, Math.Abs(after[i] - straight[from + i]));
        }
        Assert.True(worst < 1e-4, "largest difference " + worst);
    }

    [Fact]
    public void AtTheEndItLoopsOnOrStopsWithSilence()
    {
        var once = new Synthesizer(Score);
        once.Seek(3.9);
        var tail = new float[44100];
        int frames = once.Render(tail);
        // From 3.9 seconds only 4410 frames remain, though the buffer has room for 22050.
        Assert.Equal(4410, frames);
        Assert.True(once.Ended);
        Assert.All(tail.Skip(frames * 2), v => Assert.Equal(0f, v));

        var looping = new Synthesizer(Score) { Loop = true };
        looping.Seek(3.9);
        Assert.Equal(22050, looping.Render(tail));
        Assert.False(looping.Ended);
        // The wrap happens inside one call: 4410 frames finish the score and the other 17640 come
        // from its start.
        Assert.Equal(22050 - 4410, looping.Position);
        // The start plays again after the wrap: the opening kick is heard.
        Assert.True(tail.Skip(4410 * 2).Take(2000).Max(MathF.Abs) > 0.05f);
    }

    [Fact]
    public void SteadyPlayAllocatesNothing()
    {
        var synth = new Synthesizer(Score) { Loop = true };
        var block = new float[2048];
        // One render before the measurement keeps first-call allocations out of the count. The 400
        // blocks of 1024 frames last about 9.3 seconds, so the loop's wrap is measured too.
        synth.Render(block);
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 400; i++)
        {
            synth.Render(block);
        }
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
