/*
 * Builds MIDI files byte by byte, so tests control each delta time and status byte. The event
 * helpers On, Off, Program and Tempo return raw event bytes, Track puts a variable-length delta
 * before each and closes the track, and File adds the header and the track chunks. Busy combines
 * them all into the longer score that the synthesizer and stream tests share.
 */
namespace Vantorelle.Engine.Tests.Audio;

/// <summary>Small hand-made MIDI files for the tests: 96 ticks to the quarter note.</summary>
internal static class MidiBytes
{
    public const int Ticks = 96;

    public static byte[] File(params byte[][] tracks)
    {
        var b = new List<byte>();
        b.AddRange("MThd"u8.ToArray());
        // The bytes are a header length of 6, format 1, the track count and the division. The
        // count goes into the low byte alone, which limits a file to 255 tracks.
        b.AddRange(new byte[] { 0, 0, 0, 6, 0, 1, 0, (byte)tracks.Length, 0, Ticks });
        foreach (byte[] t in tracks)
        {
            b.AddRange("MTrk"u8.ToArray());
            // Chunk lengths are four bytes, highest first.
            b.AddRange(new[] { (byte)(t.Length >> 24), (byte)(t.Length >> 16), (byte)(t.Length >> 8), (byte)t.Length });
            b.AddRange(t);
        }
        return b.ToArray();
    }

    /// <summary>A track body from (delta ticks, event bytes) pairs, ended by an end-of-track after <paramref name="endDelta"/>.</summary>
    public static byte[] Track(int endDelta, params (int Delta, byte[] Data)[] events)
    {
        var b = new List<byte>();
        foreach ((int delta, byte[] data) in events)
        {
            b.AddRange(Var(delta));
            b.AddRange(data);
        }
        // The end-of-track event needs a delta like any other, and this one sets how long the
        // track lasts after its last event.
        b.AddRange(Var(endDelta));
        b.AddRange(new byte[] { 0xFF, 0x2F, 0 });
        return b.ToArray();
    }

    /// <summary>
    /// Writes seven bits a byte, highest group first, with the top bit set on each byte but the
    /// last. For example, 480 is 3 * 128 + 96 and becomes 0x83 0x60; 0 gives a single zero byte.
    /// The value must not be negative.
    /// </summary>
    private static IEnumerable<byte> Var(int value)
    {
        var b = new List<byte> { (byte)(value & 0x7F) };
        while ((value >>= 7) > 0)
        {
            b.Insert(0, (byte)(0x80 | (value & 0x7F)));
        }
        return b;
    }

    /// <summary>
    /// Microseconds to the quarter note in three bytes, so 500,000 means 0.5 s a quarter and values
    /// must stay below 2^24.
    /// </summary>
    public static byte[] Tempo(int microseconds) => new byte[] { 0xFF, 0x51, 3, (byte)(microseconds >> 16), (byte)(microseconds >> 8), (byte)microseconds };

    /// <summary>
    /// The channel fills the low four bits of the status byte, so it must be 0 to 15; key and
    /// velocity must stay below 128, or they would read as status bytes.
    /// </summary>
    public static byte[] On(int channel, int key, int velocity) => new[] { (byte)(0x90 | channel), (byte)key, (byte)velocity };

    public static byte[] Off(int channel, int key) => new[] { (byte)(0x80 | channel), (byte)key, (byte)0 };

    public static byte[] Program(int channel, int program) => new[] { (byte)(0xC0 | channel), (byte)program };

    /// <summary>
    /// Four seconds at 120 beats a minute that use every instrument: a held pad chord, bass,
    /// lead, pluck, bell and each drum, so the echo and the releases are busy at every time.
    /// </summary>
    public static byte[] Busy()
    {
        var melodic = new List<(int, byte[])>
        {
            (0, Program(0, 80)), (0, Program(1, 25)), (0, Program(2, 89)), (0, Program(3, 38)), (0, Program(4, 11)),
            (0, On(2, 60, 90)), (0, On(2, 64, 90)), (0, On(2, 67, 90)),
        };
        int[] tune = { 72, 74, 76, 79, 77, 76, 74, 72 };
        for (int i = 0; i < 8; i++)
        {
            melodic.Add((0, On(0, tune[i], 100)));
            melodic.Add((0, On(3, 36 + i % 2 * 7, 100)));
            // Channel and key both depend on i: channels 1 and 4 take turns while the key climbs
            // from 84 to 91.
            melodic.Add((0, On(1 + i % 2 * 3, 84 + i, 90)));
            // The notes end 10 ticks before the quarter does, and the controller event below
            // carries the other 10, so each round takes exactly 96 ticks.
            melodic.Add((Ticks - 10, Off(0, tune[i])));
            melodic.Add((0, Off(3, 36 + i % 2 * 7)));
            melodic.Add((0, Off(1 + i % 2 * 3, 84 + i)));
            melodic.Add((10, new byte[] { 0xB0, 10, (byte)(20 + i * 10) }));
        }
        melodic.Add((0, Off(2, 60)));
        melodic.Add((0, Off(2, 64)));
        melodic.Add((0, Off(2, 67)));
        var drums = new List<(int, byte[])>();
        int[] kit = { 36, 42, 38, 42, 36, 46, 39, 49 };
        for (int i = 0; i < 16; i++)
        {
            // Sixteen hits 48 ticks apart put the last at 720; the track's end delta of 48 brings
            // it to 768, level with the other two tracks.
            drums.Add((i == 0 ? 0 : Ticks / 2, On(9, kit[i % 8], 110)));
            drums.Add((0, On(9, 42, 70)));
        }
        return File(
            Track(8 * Ticks, (0, Tempo(500_000))),
            Track(0, melodic.ToArray()),
            Track(Ticks / 2, drums.ToArray()));
    }
}
