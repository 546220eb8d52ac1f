/*
 * Turns the bytes of a Standard MIDI File into tracks of events stamped with absolute ticks, plus
 * a tempo map that converts those ticks to seconds. Parse checks the header chunk, then walks the
 * track chunks in order and hands each body to ReadTrack. ReadTrack decodes events through Byte
 * and ReadVarLength, which advance one shared position by ref, so the order of these reads is the
 * order of the bytes. The constructor runs after the last track is read, because the tempo map
 * gathers changes from every track.
 */
using System.Buffers.Binary;
using System.Text;

namespace Vantorelle.Engine.Audio.Midi;

/// <summary>
/// A Standard MIDI File (format 0 or 1) read into tracks of absolute-tick events. Only metrical
/// time divisions (ticks per quarter note) are accepted. <see cref="Parse"/> throws
/// <see cref="InvalidDataException"/> for damaged bytes.
/// </summary>
public sealed class MidiFile
{
    private MidiFile(int format, int ticksPerQuarter, IReadOnlyList<MidiTrack> tracks)
    {
        Format = format;
        TicksPerQuarter = ticksPerQuarter;
        Tracks = tracks;
        TempoMap = new MidiTempoMap(ticksPerQuarter, tracks);
    }

    public int Format { get; }

    public int TicksPerQuarter { get; }

    public IReadOnlyList<MidiTrack> Tracks { get; }

    public MidiTempoMap TempoMap { get; }

    /// <summary>The last tick of any track: where the music ends (and loops).</summary>
    public long EndTick
    {
        get
        {
            // Stays 0 when there are no tracks or none holds an event.
            long end = 0;
            foreach (MidiTrack t in Tracks)
            {
                end = Math.Max(end, t.LastTick);
            }
            return end;
        }
    }

    public static bool LooksLikeMidi(ReadOnlySpan<byte> bytes) => bytes.Length >= 4 && bytes[..4].SequenceEqual("MThd"u8);

    public static MidiFile Parse(byte[] bytes)
    {
        ArgumentNullException.ThrowIfNull(bytes);
        // 14 bytes are the 8-byte chunk preamble plus three 16-bit fields, so the fixed-offset
        // reads below stay in range.
        if (bytes.Length < 14 || !LooksLikeMidi(bytes))
        {
            throw new InvalidDataException("not a MIDI file (no MThd header)");
        }
        int headerLength = BinaryPrimitives.ReadInt32BigEndian(bytes.AsSpan(4));
        // The sum is done in long so that a huge length cannot wrap past the check; a negative one
        // fails the first test.
        if (headerLength < 6 || 8L + headerLength > bytes.Length)
        {
            throw new InvalidDataException("the MIDI header is cut short");
        }
        int format = BinaryPrimitives.ReadUInt16BigEndian(bytes.AsSpan(8));
        int trackCount = BinaryPrimitives.ReadUInt16BigEndian(bytes.AsSpan(10));
        int division = BinaryPrimitives.ReadUInt16BigEndian(bytes.AsSpan(12));
        if (format > 1)
        {
            throw new InvalidDataException("MIDI format " + format + " is not supported");
        }
        // A set top bit marks time-code division rather than ticks per quarter; zero would become
        // a divisor in the tempo map.
        if ((division & 0x8000) != 0 || division == 0)
        {
            throw new InvalidDataException("only ticks-per-quarter MIDI timing is supported");
        }
        var tracks = new List<MidiTrack>(trackCount);
        // Uses the stated length, not 6, so extra bytes in a longer header are stepped over.
        int pos = 8 + headerLength;
        for (int i = 0; i < trackCount; i++)
        {
            if (pos + 8 > bytes.Length || !bytes.AsSpan(pos, 4).SequenceEqual("MTrk"u8))
            {
                throw new InvalidDataException("MIDI track " + i + " is missing");
            }
            int length = BinaryPrimitives.ReadInt32BigEndian(bytes.AsSpan(pos + 4));
            if (length < 0 || pos + 8L + length > bytes.Length)
            {
                throw new InvalidDataException("MIDI track " + i + " is cut short");
            }
            tracks.Add(ReadTrack(bytes.AsSpan(pos + 8, length), i));
            pos += 8 + length;
        }
        return new MidiFile(format, division, tracks);
    }

    private static MidiTrack ReadTrack(ReadOnlySpan<byte> data, int index)
    {
        var events = new List<MidiEvent>();
        string name = string.Empty;
        long tick = 0;
        int pos = 0;
        // The last channel status byte, reused when an event leaves its own out; 0 means none has
        // been seen yet.
        int running = 0;
        while (pos < data.Length)
        {
            // Each event stores its distance from the one before; summing gives absolute ticks,
            // and skipped events must still add theirs.
            tick += ReadVarLength(data, ref pos, index);
            if (pos >= data.Length)
            {
                throw new InvalidDataException("MIDI track " + index + " ends inside an event");
            }
            int status = data[pos];
            if (status >= 0x80)
            {
                pos++;
            }
            else if (running == 0)
            {
                throw new InvalidDataException("MIDI track " + index + " has data without a status byte");
            }
            else
            {
                // The byte just looked at is data, so the position stays on it for the reads
                // below.
                status = running;
            }
            if (status == 0xFF)
            {
                int type = Byte(data, ref pos, index);
                int length = (int)ReadVarLength(data, ref pos, index);
                if (pos + length > data.Length)
                {
                    throw new InvalidDataException("MIDI track " + index + " has a cut meta event");
                }
                ReadOnlySpan<byte> body = data.Slice(pos, length);
                pos += length;
                if (type == 0x51 && length == 3)
                {
                    // Three bytes, high one first: 07 A1 20 gives 458752 + 41216 + 32 = 500000
                    // microseconds per quarter note, or 120 beats a minute.
                    events.Add(new MidiEvent(tick, MidiEventKind.Tempo, 0, (body[0] << 16) | (body[1] << 8) | body[2], 0));
                }
                else if (type == 0x03)
                {
                    name = Encoding.ASCII.GetString(body);
                }
                else if (type == 0x2F)
                {
                    events.Add(new MidiEvent(tick, MidiEventKind.EndOfTrack, 0, 0, 0));
                    // Leaves the while loop, so bytes after the end marker are ignored.
                    break;
                }
                continue;
            }
            if (status is 0xF0 or 0xF7)
            {
                int length = (int)ReadVarLength(data, ref pos, index);
                pos += length;
                continue;
            }
            // Meta and system-exclusive events continue before this point, so they leave the
            // running status as it was.
            running = status;
            int channel = status & 0x0F;
            int a = Byte(data, ref pos, index) & 0x7F;
            switch (status & 0xF0)
            {
                case 0x80:
                    // The release velocity is dropped, but must be read to reach the next event.
                    Byte(data, ref pos, index);
                    events.Add(new MidiEvent(tick, MidiEventKind.NoteOff, channel, a, 0));
                    break;
                case 0x90:
                    int velocity = Byte(data, ref pos, index) & 0x7F;
                    events.Add(new MidiEvent(tick, velocity == 0 ? MidiEventKind.NoteOff : MidiEventKind.NoteOn, channel, a, velocity));
                    break;
                case 0xB0:
                    events.Add(new MidiEvent(tick, MidiEventKind.Controller, channel, a, Byte(data, ref pos, index) & 0x7F));
                    break;
                case 0xC0:
                    events.Add(new MidiEvent(tick, MidiEventKind.Program, channel, a, 0));
                    break;
                // Channel pressure has a single data byte, already taken into a, so nothing more
                // is read.
                case 0xD0:
                    break;
                default:
                    // Key pressure and pitch bend: two data bytes, not used by the synthesizer.
                    Byte(data, ref pos, index);
                    break;
            }
        }
        return new MidiTrack(name, events);
    }

    private static int Byte(ReadOnlySpan<byte> data, ref int pos, int track)
    {
        if (pos >= data.Length)
        {
            throw new InvalidDataException("MIDI track " + track + " ends inside an event");
        }
        return data[pos++];
    }

    /// <summary>
    /// Reads a number stored seven bits a byte, high part first, where a set top bit means more
    /// follow: 81 48 gives (1 &lt;&lt; 7) | 72 = 200. Four bytes at most keep the result within 28
    /// bits, so the callers' casts to int lose nothing.
    /// </summary>
    private static long ReadVarLength(ReadOnlySpan<byte> data, ref int pos, int track)
    {
        long value = 0;
        for (int i = 0; i < 4; i++)
        {
            int b = Byte(data, ref pos, track);
            value = (value << 7) | (uint)(b & 0x7F);
            if ((b & 0x80) == 0)
            {
                return value;
            }
        }
        throw new InvalidDataException("MIDI track " + track + " has an overlong number");
    }
}
