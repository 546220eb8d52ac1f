/*
 * Checks MidiFile.Parse on good and damaged bytes, and AudioClip.FromBytes as the way a game loads
 * the same data. Parse answers damage with an InvalidDataException, while FromBytes turns it into
 * a null clip and a logged error that carries the reason. Inputs come from MidiBytes, from literal
 * headers and from randomly damaged copies of the Busy score.
 */
using Vantorelle.Engine.Audio;
using Vantorelle.Engine.Audio.Midi;
using Vantorelle.Engine.Diagnostics;
using static Vantorelle.Engine.Tests.Audio.MidiBytes;

namespace Vantorelle.Engine.Tests.Audio;

public class MidiFileTests
{
    [Fact]
    public void ReadsNotesWithRunningStatusAndTimesThemThroughTempoChanges()
    {
        // Running status: the second note-on and the velocity-0 note-offs carry no status byte.
        byte[] notes = Track(0,
            (0, On(0, 60, 100)), (0, new byte[] { 64, 90 }), (Ticks, new byte[] { 60, 0 }), (0, new byte[] { 64, 0 }),
            (Ticks * 2, Off(0, 67)));
        // The tempo changes at tick 192, and this track ends at 192 + 384 = 576. The notes end at
        // 288, so EndTick must come from the longer track.
        byte[] conductor = Track(Ticks * 4, (0, Tempo(500_000)), (Ticks * 2, Tempo(1_000_000)));
        MidiFile file = MidiFile.Parse(File(conductor, notes));

        MidiEvent[] events = file.Tracks[1].Events.ToArray();
        Assert.Equal(
            new[] { MidiEventKind.NoteOn, MidiEventKind.NoteOn, MidiEventKind.NoteOff, MidiEventKind.NoteOff, MidiEventKind.NoteOff, MidiEventKind.EndOfTrack },
            events.Select(e => e.Kind));
        // The event had no status byte, so its kind comes from the note-on before it and its two
        // bytes are key and velocity.
        Assert.Equal((64, 90), (events[1].A, events[1].B));
        // Ticks add up the deltas before an event: 0 + 0 + 96 + 0 + 192 = 288.
        Assert.Equal(Ticks * 3, events[4].Tick);
        // Two quarters at 0.5 s, then 1 s a quarter.
        Assert.Equal(1.0, file.TempoMap.SecondsAt(Ticks * 2), 9);
        Assert.Equal(3.0, file.TempoMap.SecondsAt(Ticks * 4), 9);
        Assert.Equal(Ticks * 6, file.EndTick);
    }

    /// <summary>
    /// The rows, in order: two tracks declared but none present; format 2; a division with its top
    /// bit set; a track whose first event starts with a data byte; a chunk that declares 9 bytes
    /// but holds 3; and a complete chunk that stops right after a note-on status.
    /// </summary>
    [Theory]
    [InlineData(new byte[] { (byte)'M', (byte)'T', (byte)'h', (byte)'d', 0, 0, 0, 6, 0, 1, 0, 2, 0, 96 }, "track 0 is missing")]
    [InlineData(new byte[] { (byte)'M', (byte)'T', (byte)'h', (byte)'d', 0, 0, 0, 6, 0, 2, 0, 0, 0, 96 }, "format 2")]
    [InlineData(new byte[] { (byte)'M', (byte)'T', (byte)'h', (byte)'d', 0, 0, 0, 6, 0, 0, 0, 0, 0xE7, 0x28 }, "ticks-per-quarter")]
    [InlineData(new byte[] { (byte)'M', (byte)'T', (byte)'h', (byte)'d', 0, 0, 0, 6, 0, 0, 0, 1, 0, 96, (byte)'M', (byte)'T', (byte)'r', (byte)'k', 0, 0, 0, 3, 0, 0x3C, 0x40 }, "without a status byte")]
    [InlineData(new byte[] { (byte)'M', (byte)'T', (byte)'h', (byte)'d', 0, 0, 0, 6, 0, 0, 0, 1, 0, 96, (byte)'M', (byte)'T', (byte)'r', (byte)'k', 0, 0, 0, 9, 0, 0x90, 0x3C }, "cut short")]
    [InlineData(new byte[] { (byte)'M', (byte)'T', (byte)'h', (byte)'d', 0, 0, 0, 6, 0, 0, 0, 1, 0, 96, (byte)'M', (byte)'T', (byte)'r', (byte)'k', 0, 0, 0, 2, 0, 0x90 }, "ends inside an event")]
    public void DamagedFilesAreRefusedWithTheReason(byte[] bytes, string reason)
    {
        var error = Assert.Throws<InvalidDataException>(() => MidiFile.Parse(bytes));
        Assert.Contains(reason, error.Message, StringComparison.Ordinal);

        using LogCapture log = Log.Capture();
        Assert.Null(AudioClip.FromBytes("Music9", bytes));
        Assert.Contains(log.Errors, e => e.Contains("'Music9': the MIDI file is damaged (") && e.Contains(reason));
    }

    [Fact]
    public void CutOrScrambledFilesNeverThrow()
    {
        byte[] good = Busy();
        // The fixed seed gives the same damage on each run, so a failure can be repeated.
        var random = new Random(7);
        using LogCapture log = Log.Capture();
        for (int i = 0; i < 400; i++)
        {
            // Even rounds cut the file short and odd ones overwrite up to four bytes. Both start
            // at 14, the length of the header chunk, so the damage falls on the tracks and not on
            // the header.
            byte[] bad = i % 2 == 0 ? good[..random.Next(14, good.Length)] : (byte[])good.Clone();
            if (i % 2 == 1)
            {
                for (int k = 0; k < 4; k++)
                {
                    bad[random.Next(14, bad.Length)] = (byte)random.Next(256);
                }
            }
            AudioClip? clip = AudioClip.FromBytes("Music1", bad);
            // Some damage still parses, so either result is accepted, but a clip that loads must
            // also render without throwing.
            if (clip is not null)
            {
                clip.CreateSynthesizer()!.Render(new float[4096]);
            }
        }
    }

    [Fact]
    public void AMidiClipKnowsItsLengthAndCarriesItsScore()
    {
        AudioClip clip = AudioClip.FromBytes("Music3", Busy())!;

        Assert.Equal((AudioFormat.Midi, 2, 44100, "Music3"), (clip.Format, clip.Channels, clip.Frequency, clip.Name));
        // Eight quarters at 120 a minute.
        Assert.Equal(4f, clip.Length, 1e-4f);
        Assert.NotNull(clip.CreateSynthesizer());
        // A silent clip is WAV data with no score, so there is nothing to synthesize.
        Assert.Null(AudioClip.Silence("s", 1f).CreateSynthesizer());
    }
}
