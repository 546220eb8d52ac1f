/*
 * Merges the events of a MIDI file's tracks into one time-ordered list and walks it once, keeping
 * each channel's program, volume, pan and send as it goes. A melodic note-on waits in a queue
 * until its note-off completes it, while a drum hit becomes a note at once. The finished notes are
 * sorted and given to the private constructor, which measures the longest sounding time.
 */
using Vantorelle.Engine.Audio.Midi;

namespace Vantorelle.Engine.Audio.Synth;

/// <summary>
/// A music file turned into what the synthesizer plays: the notes in sample frames, sorted by
/// start, the length (the file's last tick, where the music loops) and the echo delay, a dotted
/// eighth of the opening tempo. Channel volume (controller 7), pan (10) and echo send (91) apply
/// to the notes that follow them on that channel.
/// </summary>
public sealed class SynthScore
{
    private SynthScore(SynthNote[] notes, long length, int echoDelay)
    {
        Notes = notes;
        Length = length;
        EchoDelay = echoDelay;
        long longest = 0;
        foreach (SynthNote n in notes)
        {
            // Asks the voice's own length rule, so this bound holds for release tails and drums
            // too, not just End - Start.
            longest = Math.Max(longest, SynthVoice.SoundingLength(n));
        }
        LongestNote = longest;
    }

    public IReadOnlyList<SynthNote> Notes { get; }

    /// <summary>Length in sample frames.</summary>
    public long Length { get; }

    /// <summary>The echo's delay in sample frames.</summary>
    public int EchoDelay { get; }

    /// <summary>The longest time any note sounds, release included (sample frames).</summary>
    public long LongestNote { get; }

    public double Seconds => (double)Length / Synthesizer.SampleRate;

    public static SynthScore FromMidi(MidiFile file)
    {
        ArgumentNullException.ThrowIfNull(file);
        MidiTempoMap tempo = file.TempoMap;
        var events = new List<(MidiEvent Event, int Order)>();
        foreach (MidiTrack track in file.Tracks)
        {
            foreach (MidiEvent e in track.Events)
            {
                events.Add((e, events.Count));
            }
        }
        // List.Sort is not stable, so Order breaks ties: a controller written before a note at the
        // same tick must still come first.
        events.Sort((a, b) => a.Event.Tick != b.Event.Tick ? a.Event.Tick.CompareTo(b.Event.Tick) : a.Order.CompareTo(b.Order));

        var program = new int[16];
        var volume = new float[16];
        var pan = new float[16];
        var send = new float[16];
        for (int c = 0; c < 16; c++)
        {
            volume[c] = 100 / 127f;
            send[c] = 40 / 127f;
        }
        // Keyed by channel * 128 + key. A queue, because the same key can be struck again before
        // its first note-off.
        var open = new Dictionary<int, Queue<(long Start, int Velocity, int Program)>>();
        var notes = new List<SynthNote>();
        long Sample(long tick) => (long)Math.Round(tempo.SecondsAt(tick) * Synthesizer.SampleRate);
        foreach ((MidiEvent e, _) in events)
        {
            int c = e.Channel;
            switch (e.Kind)
            {
                case MidiEventKind.Program:
                    program[c] = e.A;
                    break;
                case MidiEventKind.Controller when e.A == 7:
                    volume[c] = e.B / 127f;
                    break;
                case MidiEventKind.Controller when e.A == 10:
                    // Centre 64 gives 0 and 127 gives 1; 0 would give -64/63, hence the clamp.
                    pan[c] = Math.Clamp((e.B - 64) / 63f, -1f, 1f);
                    break;
                case MidiEventKind.Controller when e.A == 91:
                    send[c] = e.B / 127f;
                    break;
                case MidiEventKind.NoteOn when c == SynthInstruments.DrumChannel:
                    if (SynthInstruments.FromDrumKey(e.A) is SynthInstrument drum)
                    {
                        long at = Sample(e.Tick);
                        // The one-sample length is nominal, since a drum's sounding time comes
                        // from its instrument.
                        notes.Add(new SynthNote(at, at + 1, drum, e.A, Velocity(e.B) * volume[c], pan[c], send[c], notes.Count));
                    }
                    break;
                case MidiEventKind.NoteOn:
                {
                    int id = c * 128 + e.A;
                    if (!open.TryGetValue(id, out var queue))
                    {
                        open[id] = queue = new Queue<(long, int, int)>();
                    }
                    // The program is stored at the note-on, so a program change during the note
                    // does not alter its instrument.
                    queue.Enqueue((e.Tick, e.B, program[c]));
                    break;
                }
                case MidiEventKind.NoteOff when c != SynthInstruments.DrumChannel:
                {
                    // The oldest open note of the key ends first; a note-off with nothing open is
                    // ignored.
                    if (open.TryGetValue(c * 128 + e.A, out var queue) && queue.Count > 0)
                    {
                        (long startTick, int velocity, int prog) = queue.Dequeue();
                        long start = Sample(startTick);
                        // At least one sample long, even when both ticks round to the same sample.
                        notes.Add(new SynthNote(start, Math.Max(start + 1, Sample(e.Tick)), SynthInstruments.FromProgram(prog), e.A,
                            Velocity(velocity) * volume[c], pan[c], send[c], notes.Count));
                    }
                    break;
                }
            }
        }
        // Ids count up as notes are added, which gives equal starts a fixed order.
        notes.Sort((a, b) => a.Start != b.Start ? a.Start.CompareTo(b.Start) : a.Id.CompareTo(b.Id));
        long length = Math.Max(1, Sample(file.EndTick));
        // Tempo is in microseconds a quarter: 500000 gives 0.75 * 0.5 = 0.375 s. The clamp keeps
        // extreme tempos within 0.12 to 0.6 s.
        int echo = (int)Math.Round(Math.Clamp(0.75 * file.TempoMap.FirstTempo / 1e6, 0.12, 0.6) * Synthesizer.SampleRate);
        return new SynthScore(notes.ToArray(), length, echo);
    }

    /// <summary>
    /// A curve steeper than linear: velocity 64 gives about 0.33, 127 gives 1.
    /// </summary>
    private static float Velocity(int v) => MathF.Pow(v / 127f, 1.6f);
}
