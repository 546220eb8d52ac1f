/*
 * Collects tracks as encoded bytes and joins them into one MIDI file. AddConductor and AddPart
 * each turn their arguments into events of tick, order and data, which Encode sorts and writes
 * with delta times; ToBytes then puts the file header and the track headers around them. Tracks
 * keep the order of the calls, so AddConductor must come first: format 1 expects the tempo map in
 * the first track. Pass the same endTick to each call, or the tracks end apart.
 */
using System.Text;

namespace Vantorelle.Tools.Composer;

/// <summary>
/// Writes a format 1 Standard MIDI File: a conductor track (name, time signature, tempo map) and
/// one track per part. Note-offs are written as note-ons of velocity 0 with running status;
/// every track ends at the same tick, the loop point.
/// </summary>
internal sealed class MidiWriter
{
    public const int TicksPerQuarter = 480;

    private readonly List<byte[]> _tracks = new();

    public void AddConductor(string name, IReadOnlyList<int> beatTempos, long endTick)
    {
        var events = new List<(long Tick, int Order, byte[] Data)>();
        events.Add((0, 0, Meta(0x03, Encoding.ASCII.GetBytes(name))));
        // Four eighths to the bar: a bar is two of the world's beats.
        events.Add((0, 1, Meta(0x58, new byte[] { 4, 3, 24, 8 })));
        for (int k = 0; k < beatTempos.Count; k++)
        {
            // Microseconds per quarter note, stored as three bytes, high byte first: 500000
            // becomes 07 A1 20. Entry k takes effect at tick k * 480.
            int t = beatTempos[k];
            events.Add(((long)k * TicksPerQuarter, 2, Meta(0x51, new[] { (byte)(t >> 16), (byte)(t >> 8), (byte)t })));
        }
        _tracks.Add(Encode(events, endTick));
    }

    /// <summary>
    /// The channel counts from 0 to 15, since it is merged into the low four bits of the status
    /// byte. Program, volume, pan, send and keys are not clamped here and must already be 0 to 127.
    /// </summary>
    public void AddPart(string name, int channel, int program, int volume, int pan, int send, IReadOnlyList<ComposedNote> notes, long endTick)
    {
        var events = new List<(long Tick, int Order, byte[] Data)>
        {
            (0, 0, Meta(0x03, Encoding.ASCII.GetBytes(name))),
            (0, 1, new[] { (byte)(0xC0 | channel), (byte)program }),
            (0, 2, new[] { (byte)(0xB0 | channel), (byte)7, (byte)volume }),
            (0, 3, new[] { (byte)(0xB0 | channel), (byte)10, (byte)pan }),
            (0, 4, new[] { (byte)(0xB0 | channel), (byte)91, (byte)send }),
        };
        foreach (ComposedNote n in notes)
        {
            // Notes starting at or past the loop point are dropped; those sounding across it are
            // cut there. With endTick 1000, a note at 900 of length 200 ends at 1000.
            if (n.Tick >= endTick)
            {
                continue;
            }
            long off = Math.Min(endTick, n.Tick + Math.Max(1, n.Length));
            // At one tick, note-offs go before note-ons so a repeated key sounds again.
            events.Add((off, 5, new[] { (byte)(0x90 | channel), (byte)n.Key, (byte)0 }));
            // The lower bound is 1 because a note-on of velocity 0 would be read as a note-off.
            events.Add((n.Tick, 6, new[] { (byte)(0x90 | channel), (byte)n.Key, (byte)Math.Clamp(n.Velocity, 1, 127) }));
        }
        _tracks.Add(Encode(events, endTick));
    }

    public byte[] ToBytes()
    {
        using var s = new MemoryStream();
        s.Write("MThd"u8);
        WriteBig(s, 6, 4);
        WriteBig(s, 1, 2);
        WriteBig(s, _tracks.Count, 2);
        WriteBig(s, TicksPerQuarter, 2);
        foreach (byte[] track in _tracks)
        {
            s.Write("MTrk"u8);
            WriteBig(s, track.Length, 4);
            s.Write(track);
        }
        return s.ToArray();
    }

    private static byte[] Encode(List<(long Tick, int Order, byte[] Data)> events, long endTick)
    {
        // A stable order: by tick, then kind, then the order of adding.
        var indexed = events.Select((e, i) => (e.Tick, e.Order, i, e.Data)).OrderBy(e => e.Tick).ThenBy(e => e.Order).ThenBy(e => e.i).ToList();
        using var s = new MemoryStream();
        long last = 0;
        int running = 0;
        foreach ((long tick, _, _, byte[] data) in indexed)
        {
            WriteVar(s, tick - last);
            last = tick;
            // Running status: after 90 3C 64, the event 90 3C 00 is written as 3C 00 only. A meta
            // event clears it, so the next channel event carries its status byte again.
            if (data[0] < 0xF0 && data[0] == running)
            {
                s.Write(data, 1, data.Length - 1);
            }
            else
            {
                s.Write(data);
                running = data[0] < 0xF0 ? data[0] : 0;
            }
        }
        // The end marker waits out the ticks left after the last event, which brings the track to
        // endTick.
        WriteVar(s, Math.Max(0, endTick - last));
        s.Write(new byte[] { 0xFF, 0x2F, 0x00 });
        return s.ToArray();
    }

    /// <summary>
    /// The length goes into a single byte, so the body must stay below 128 bytes.
    /// </summary>
    private static byte[] Meta(int type, byte[] body)
    {
        var b = new byte[3 + body.Length];
        b[0] = 0xFF;
        b[1] = (byte)type;
        b[2] = (byte)body.Length;
        body.CopyTo(b, 3);
        return b;
    }

    /// <summary>
    /// Splits the value into groups of seven bits, lowest first, then writes them reversed with the
    /// high bit set on all but the last. 480 is 3 * 128 + 96, giving 83 60; 0 gives a single 00.
    /// Five bytes hold 35 bits, and the value must not be negative.
    /// </summary>
    private static void WriteVar(Stream s, long value)
    {
        Span<byte> buf = stackalloc byte[5];
        int n = 0;
        buf[n++] = (byte)(value & 0x7F);
        while ((value >>= 7) > 0)
        {
            buf[n++] = (byte)(0x80 | (value & 0x7F));
        }
        for (int i = n - 1; i >= 0; i--)
        {
            s.WriteByte(buf[i]);
        }
    }

    /// <summary>
    /// High byte first, as MIDI headers require: 480 in two bytes is 01 E0.
    /// </summary>
    private static void WriteBig(Stream s, int value, int bytes)
    {
        for (int i = bytes - 1; i >= 0; i--)
        {
            s.WriteByte((byte)(value >> (8 * i)));
        }
    }
}
