/*
 * Checks that sound passed through a SampleRing and a SynthStream is sample for sample what a
 * Synthesizer renders directly. Settle plays the part of the render side by calling Produce until
 * it has no more work, and Read plays the device, so both sides run on one thread in a fixed
 * order. Direct supplies the expected samples from a separate synthesizer. A test that reads
 * before settling sees the silence of a late render side, and the next Settle must bring the sound
 * back to its place in time.
 */
using Vantorelle.Engine.Audio.Midi;
using Vantorelle.Engine.Audio.Streaming;
using Vantorelle.Engine.Audio.Synth;

namespace Vantorelle.Engine.Tests.Audio;

public class SynthStreamTests
{
    /// <summary>
    /// The score is shared by the tests, while each stream or direct render gets its own
    /// Synthesizer with its own position.
    /// </summary>
    private static readonly SynthScore Score = SynthScore.FromMidi(MidiFile.Parse(MidiBytes.Busy()));

    /// <summary>What the synthesizer renders straight after a seek to <paramref name="seconds"/>, from frame <paramref name="skip"/> on.</summary>
    private static float[] Direct(double seconds, int skip, int frames, bool loop = false)
    {
        var synth = new Synthesizer(Score) { Loop = loop };
        synth.Seek(seconds);
        if (skip > 0)
        {
            // The skipped frames are rendered and thrown away instead of being sought past, so the
            // notes and echo already sounding carry over into the compared part. A frame is two
            // floats, hence the doubling.
            synth.Render(new float[skip * 2]);
        }
        var all = new float[frames * 2];
        synth.Render(all);
        return all;
    }

    /// <summary>A step of the render side: works until it has nothing more to do.</summary>
    private static void Settle(SynthStream stream)
    {
        while (stream.Produce())
        {
        }
    }

    private static float[] Read(SynthStream stream, int frames)
    {
        var block = new float[frames * 2];
        stream.ReadInto(block);
        return block;
    }

    /// <summary>
    /// A test frame whose two values differ in sign and size, so a lost, repeated or swapped sample
    /// cannot compare equal.
    /// </summary>
    private static float[] Frame(int n) => new[] { n + 0.25f, -n - 0.5f };

    [Fact]
    public void TheRingKeepsTheOrderAcrossItsWrapAndNeverOverwritesUnreadFrames()
    {
        // A request for 6 frames gives a capacity of 8.
        var ring = new SampleRing(6);
        Assert.Equal(8, ring.Capacity);
        int written = 0, read = 0;
        // Each five rounds ask for 24 frames in and 22 out of 8 slots, so the pattern meets a full
        // ring, where part of a write is given up, and a read that wants more than is held.
        int[] writes = { 5, 7, 3, 8, 1 }, reads = { 3, 6, 2, 7, 4 };
        for (int round = 0; round < 20; round++)
        {
            int want = writes[round % writes.Length];
            while (want > 0)
            {
                // The span can be shorter than asked, at the end of the buffer or when little is
                // free, so the loop keeps asking until the frames are placed or nothing is free.
                Span<float> span = ring.WriteSpan(want);
                if (span.IsEmpty)
                {
                    break;
                }
                for (int i = 0; i < span.Length / 2; i++)
                {
                    Frame(written + i).CopyTo(span[(2 * i)..]);
                }
                // Spans count floats but Commit counts frames, so the length is halved.
                ring.Commit(span.Length / 2);
                written += span.Length / 2;
                want -= span.Length / 2;
            }
            Assert.InRange(written - read, 0, ring.Capacity);
            var block = new float[reads[round % reads.Length] * 2];
            int got = ring.ReadInto(block);
            // A read returns what is held when that is less than the block: asking for 4 with 2
            // held gives 2.
            Assert.Equal(Math.Min(block.Length / 2, written - read), got);
            for (int i = 0; i < got; i++)
            {
                Assert.Equal(Frame(read + i), block.AsSpan(2 * i, 2).ToArray());
            }
            read += got;
        }
        Assert.True(read > 3 * ring.Capacity, "the test should wrap the ring several times");
        Assert.Throws<ArgumentOutOfRangeException>(() => ring.Commit(ring.Free + 1));
    }

    [Fact]
    public void ASkipDropsEverythingWrittenBeforeItAndFreesItsSlotsAtOnce()
    {
        var ring = new SampleRing(8);
        ring.WriteSpan(6).Fill(1f);
        ring.Commit(6);
        ring.Skip();
        Assert.Equal(8, ring.Free);
        // Writing goes on from slot 6, so the 8 new frames need two spans: 2 up to the end of the
        // buffer and 6 from its start.
        for (int i = 0; i < 2; i++)
        {
            Span<float> fresh = ring.WriteSpan(8);
            fresh.Fill(2f);
            ring.Commit(fresh.Length / 2);
        }

        // The block has room for one frame more than the ring holds, so a frame left from before
        // the skip would raise the count to 9.
        var block = new float[9 * 2];
        Assert.Equal(8, ring.ReadInto(block));
        Assert.All(block.Take(16), v => Assert.Equal(2f, v));
    }

    [Theory]
    [InlineData(0.0, false)]
    [InlineData(2.5, true)]
    public void ThroughTheRingTheSamplesAreThoseOfADirectRender(double from, bool loop)
    {
        // Three seconds read in uneven blocks; from 2.5 s the 4 s score loops on into its start.
        var stream = new SynthStream(new Synthesizer(Score), 4096) { Loop = loop };
        stream.Start(from);
        const int frames = 3 * Synthesizer.SampleRate;
        var heard = new float[frames * 2];
        int[] sizes = { 441, 1000, 333, 2048 };
        for (int done = 0, n = 0; done < frames; n++)
        {
            // The ring is refilled before each block, so the reader never runs dry and
            // SilentFrames must stay 0.
            Settle(stream);
            int size = Math.Min(sizes[n % sizes.Length], frames - done);
            stream.ReadInto(heard.AsSpan(done * 2, size * 2));
            done += size;
        }

        Assert.Equal(0, stream.SilentFrames);
        Assert.Equal(Direct(from, 0, frames, loop), heard);
        // Without this check, two silent buffers would compare equal and the test would prove
        // nothing.
        Assert.True(heard.Max(MathF.Abs) > 0.05f, "the fixture should make sound");
    }

    [Fact]
    public void ASeekPlaysSilenceUntilRenderedThenSoundsWhereTheClockIs()
    {
        var stream = new SynthStream(new Synthesizer(Score));
        stream.Start(0);
        Settle(stream);
        Read(stream, 2000);

        stream.Start(1.5);
        // Start alone renders nothing; the stream becomes ready only after Produce has run.
        Assert.False(stream.IsReady);
        // Nothing of the old place is heard while the seek waits for the render side.
        Assert.All(Read(stream, 1323), v => Assert.Equal(0f, v));
        Settle(stream);
        Assert.True(stream.IsReady);
        // The 1323 frames, 30 ms, that were read as silence are counted, and the sound resumes
        // that far past 1.5 s, not at 1.5 s itself.
        Assert.Equal(1323, stream.SilentFrames);

        Assert.Equal(Direct(1.5, 1323, 3000), Read(stream, 3000));
    }

    [Theory]
    [InlineData(500)]
    [InlineData(60_000)]
    public void ARingRunDryIsMadeUpSoTheSoundStaysOnTime(int dry)
    {
        // A short gap is rendered and dropped; one over a second is skipped by a seek.
        var stream = new SynthStream(new Synthesizer(Score), 4096);
        stream.Start(0.5);
        Settle(stream);
        int held = stream.Ring.Capacity;
        // One read takes the whole ring and then dry frames more, so the tail of the block is
        // silence.
        float[] first = Read(stream, held + dry);
        Assert.All(first.Skip(held * 2), v => Assert.Equal(0f, v));
        Assert.Equal(dry, stream.SilentFrames);

        Settle(stream);
        int to = Synthesizer.SampleRate / 2 + held + dry;
        // For 500 dry frames the expected sound is an unbroken render from 0.5 s with the missed
        // part dropped. For 60,000, more than the 44,100 of one second, it is a fresh seek to the
        // frame reached, so notes begun before that point can sound different.
        float[] expected = dry < Synthesizer.SampleRate ? Direct(0.5, held + dry, 2000) : Direct(to / (double)Synthesizer.SampleRate, 0, 2000);
        Assert.Equal(expected, Read(stream, 2000));
    }

    [Fact]
    public void AHaltKeepsThePlaceAndAResumePlaysOnWithNothingLost()
    {
        var stream = new SynthStream(new Synthesizer(Score));
        stream.Start(1);
        Settle(stream);
        float[] before = Read(stream, 3000);
        stream.Halt();
        // Silence during a halt is intended, so these 5000 frames are not added to SilentFrames
        // and do not move the place in the score.
        Assert.All(Read(stream, 5000), v => Assert.Equal(0f, v));
        Settle(stream);
        stream.Resume();
        float[] after = Read(stream, 3000);

        Assert.Equal(0, stream.SilentFrames);
        // The 3000 frames before the halt and the 3000 after it must join into one unbroken render
        // of 6000.
        Assert.Equal(Direct(1, 0, 6000), before.Concat(after).ToArray());
    }
}
